/*
 * Holds the America flight's scenery as plain data, with no logic of its own. FlightRoutes.America
 * carries it into the route, from which FlightLayout passes it to SceneryBuilder, gives its
 * Background to the camera and hands its SeaLayer to the fish builder. The layers are listed from
 * far to near, and depth, sorting order and reach step together, so a layer added or moved should
 * keep its place in all three sequences.
 */
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// America seen from the flight: a city skyline far off, a bay with a big red suspension bridge, the statue with its
/// torch and sailboats bobbing and drifting on its waves, skyscrapers and park trees nearer, and a street with a yellow taxi by the runway.
/// </summary>
public static class AmericaScenery
{
    /// <summary>
    /// The initializer runs once and later reads return the same object, so a change made through
    /// one reader would show for the others. Of the four GroundTop values just the street's follows
    /// RunwayBuilder.SurfaceY, staying 0.4 above it when the runway height changes; 22, 6 and 1.5
    /// are absolute.
    /// </summary>
    public static CountryScenery Data { get; } = new()
    {
        Name = "America",
        Folder = "Textures/Scenery/America/",
        SunViewport = (0.82f, 0.8f),
        SunSize = 0.2f,
        Background = Color.FromHex("#E4EEFF"),
        Layers =
        [
            new SceneryLayer
            {
                // This farthest layer has a ground and no props, so it sets no FirstPropOffset.
                // From here Depth falls 220, 70, 28, 4 while SortingOrder rises -900, -700, -600,
                // -500. The Bay below carries the Sea, which matters because EncounterPlacement
                // gives this route a Fish encounter.
                Name = "Skyline",
                Depth = 220f,
                SortingOrder = -900,
                Ground = "Skyline",
                GroundTop = 22f,
                Reach = 320f,
            },
            new SceneryLayer
            {
                Name = "Bay",
                Depth = 70f,
                SortingOrder = -700,
                Ground = "Bay",
                GroundTop = 6f,
                Reach = 120f,
                FirstPropOffset = 20f,
                Props = [new("Bridge", 1f, 70f, -4.6f), new("Statue", 1f, 110f, -4.4f)],
                Sea = new SeaScenery
                {
                    WaterColor = Color.FromHex("#6FB7E8"),
                    Floats =
                    [
                        SeaFloat.Sailboat(40f, 0.5f, 0.9f), SeaFloat.Sailboat(150f, -0.4f, 0.7f),
                        SeaFloat.Sailboat(260f, 0.6f, 0.9f), SeaFloat.Sailboat(380f, 0.3f, 0.7f),
                        SeaFloat.Sailboat(500f, -0.5f, 0.8f),
                    ],
                },
            },
            new SceneryLayer
            {
                Name = "City Park",
                Depth = 28f,
                SortingOrder = -600,
                Ground = "Park",
                GroundTop = 1.5f,
                Reach = 70f,
                FirstPropOffset = 10f,
                Props =
                [
                    new("Skyscraper", 1f, 1f, -1.4f), new("Skyscraper", 0.8f, 20f, -1.4f), new("ParkTree", 0.9f, 2f, -1.6f),
                    new("ParkTree", 0.7f, 30f, -1.6f), new("Skyscraper", 0.9f, 50f, -1.4f),
                ],
            },
            new SceneryLayer
            {
                Name = "Street",
                Depth = 4f,
                SortingOrder = -500,
                Ground = "Street",
                GroundTop = RunwayBuilder.SurfaceY + 0.4f,
                Reach = 40f,
                FirstPropOffset = 5f,
                Props =
                [
                    new("ParkTreeNear", 0.8f, 5f, -0.5f), new("Taxi", 1f, 9f, -1.3f), new("Hydrant", 1f, 10f, -1.1f),
                    new("ParkTreeNear", 0.9f, 12f, -0.5f), new("Taxi", 0.9f, 14f, -1.3f, FlipX: true),
                ],
            },
        ],
    };
}
