/*
 * Describes the Brazil flight's backdrop as four layers from the far mountains to the beach, held
 * in one static object. FlightRoutes.Brazil puts that object in its route, and FlightLayout reads
 * it from there when the scene is built: the whole of it for SceneryBuilder, the Background for
 * the camera and the SeaLayer for the fish encounter. Nothing here depends on the route's length,
 * since FlightLayout supplies the start and end x along which the scenery is built.
 */
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// Brazil seen from the flight: rounded green mountains far off, the mountain with the open-armed statue and the
/// sugar-loaf rocks over the rainforest, a blue bay with sailboats and beach balls bobbing on its waves, and a beach promenade with palms and parasols by
/// the runway.
/// </summary>
public static class BrazilScenery
{
    /// <summary>
    /// Built when the type is first initialized and shared by its readers afterwards. The colours
    /// are parsed from their hex strings in that same step, so a failure there would surface as a
    /// type initialization error at the first use of Data, not when a layer is drawn.
    /// </summary>
    public static CountryScenery Data { get; } = new()
    {
        Name = "Brazil",
        Folder = "Textures/Scenery/Brazil/",
        SunViewport = (0.22f, 0.8f),
        SunSize = 0.22f,
        Background = Color.FromHex("#FFF0D6"),
        Layers =
        [
            new SceneryLayer
            {
                // The mountains stand alone, without props or sea. The water is in the third
                // layer, at depth 28 and with its top at 1.5, nearer than the rainforest at 70.
                // Removing its Sea would affect more than the boats and balls, because this route
                // has a Fish encounter at x = 485 whose builder is given the scenery's SeaLayer.
                Name = "Far Mountains",
                Depth = 220f,
                SortingOrder = -900,
                Ground = "FarHills",
                GroundTop = 20f,
                Reach = 320f,
            },
            new SceneryLayer
            {
                Name = "Rainforest",
                Depth = 70f,
                SortingOrder = -700,
                Ground = "Rainforest",
                GroundTop = 6f,
                Reach = 120f,
                FirstPropOffset = 20f,
                Props =
                [
                    new("Corcovado", 1f, 20f, -2.5f), new("JungleTree", 1f, 25f, -2.5f), new("SugarLoaf", 1f, 15f, -2.5f),
                    new("JungleTree", 0.8f, 35f, -2.5f),
                ],
            },
            new SceneryLayer
            {
                Name = "Bay",
                Depth = 28f,
                SortingOrder = -600,
                Ground = "Bay",
                GroundTop = 1.5f,
                Reach = 70f,
                FirstPropOffset = 16f,
                Sea = new SeaScenery
                {
                    WaterColor = Color.FromHex("#39B7D8"),
                    Floats =
                    [
                        SeaFloat.Sailboat(30f, 0.4f, 0.7f),
                        SeaFloat.BeachBall(75f, 0.2f, 0.6f),
                        SeaFloat.Sailboat(120f, -0.5f, 0.5f),
                        SeaFloat.Sailboat(230f, 0.6f, 0.7f),
                        SeaFloat.BeachBall(330f, -0.2f, 0.6f),
                        SeaFloat.Sailboat(420f, 0.4f, 0.6f),
                        SeaFloat.Sailboat(520f, -0.3f, 0.5f),
                    ],
                },
            },
            new SceneryLayer
            {
                Name = "Beach",
                Depth = 4f,
                SortingOrder = -500,
                Ground = "Promenade",
                GroundTop = RunwayBuilder.SurfaceY + 0.4f,
                Reach = 40f,
                FirstPropOffset = 5f,
                Props =
                [
                    new("Palm", 0.9f, 4f, -1.2f), new("Parasol", 0.9f, 6f, -1.5f), new("BeachBall", 1f, 9f, -1.5f),
                    new("Toucan", 1f, 8f, -1.3f), new("Palm", 0.8f, 12f, -1.2f, FlipX: true), new("Parasol", 0.8f, 14f, -1.5f),
                ],
            },
        ],
    };
}
