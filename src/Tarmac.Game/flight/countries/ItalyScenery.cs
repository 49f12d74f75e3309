/*
 * Gives the Italy flight its scenery as a single static object of four layers, ordered from the
 * far hills to the canal by the runway. FlightRoutes.Italy stores it in the route, and
 * FlightLayout passes it to SceneryBuilder and takes the camera's background colour from it. No
 * layer sets a Sea: the canal is a ground picture with props, and the route accordingly lists no
 * Fish encounter.
 */
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// Italy seen from the flight: a warm evening haze over green rolling hills with hill towns and cypresses, the leaning
/// tower and a domed cathedral among vineyards, villas and olive trees nearer, and a canal with gondolas by the runway.
/// </summary>
public static class ItalyScenery
{
    /// <summary>
    /// One shared instance, created on first initialization. Two layers, Landmarks and Olive Hills,
    /// use the same MidHills ground and differ by depth, top and reach, so replacing that picture
    /// changes both. The canal's top is computed from RunwayBuilder.SurfaceY and moves with the
    /// runway, while the hills' tops are fixed numbers.
    /// </summary>
    public static CountryScenery Data { get; } = new()
    {
        Name = "Italy",
        Folder = "Textures/Scenery/Italy/",
        SunViewport = (0.74f, 0.78f),
        SunSize = 0.22f,
        Background = Color.FromHex("#FFE6CF"),
        Layers =
        [
            new SceneryLayer
            {
                // Even this farthest layer has props, so it sets a FirstPropOffset. Their last
                // numbers, -13 to -15, lie far below the -1.2 to -1.6 used in the two middle
                // layers, so entries copied between layers need new values. The Canal layer
                // likewise names CypressNear where the hills use Cypress.
                Name = "Far Hills",
                Depth = 220f,
                SortingOrder = -900,
                Ground = "FarHills",
                GroundTop = 16f,
                Reach = 320f,
                FirstPropOffset = 30f,
                Props = [new("HillTown", 1f, 20f, -13f), new("Cypress", 0.5f, 2f, -14f), new("Cypress", 0.4f, 110f, -14f), new("HillTown", 0.8f, 150f, -15f)],
            },
            new SceneryLayer
            {
                Name = "Landmarks",
                Depth = 70f,
                SortingOrder = -700,
                Ground = "MidHills",
                GroundTop = 6f,
                Reach = 120f,
                FirstPropOffset = 25f,
                Props =
                [
                    new("LeaningTower", 1f, 8f, -1.5f), new("Cypress", 1f, 2f, -1.5f), new("Cypress", 0.8f, 40f, -1.5f),
                    new("Duomo", 1f, 10f, -1.5f), new("Cypress", 0.9f, 50f, -1.5f), new("Villa", 1f, 60f, -1.2f),
                ],
            },
            new SceneryLayer
            {
                Name = "Olive Hills",
                Depth = 28f,
                SortingOrder = -600,
                Ground = "MidHills",
                GroundTop = 1.5f,
                Reach = 70f,
                FirstPropOffset = 14f,
                Props =
                [
                    new("Villa", 0.7f, 2f, -1.6f), new("Cypress", 0.8f, 30f, -1.6f), new("Olive", 0.9f, 45f, -1.6f),
                    new("Cypress", 0.7f, 1f, -1.6f), new("Cypress", 0.6f, 60f, -1.6f),
                ],
            },
            new SceneryLayer
            {
                Name = "Canal",
                Depth = 4f,
                SortingOrder = -500,
                Ground = "Canal",
                GroundTop = RunwayBuilder.SurfaceY + 0.4f,
                Reach = 40f,
                FirstPropOffset = 5f,
                Props =
                [
                    new("Lamp", 0.9f, 6f, -0.2f), new("Gondola", 1f, 8f, -1.5f), new("MooringPoles", 1f, 10f, -1.6f),
                    new("CypressNear", 0.8f, 9f, -0.2f), new("Gondola", 0.9f, 12f, -1.5f, FlipX: true), new("Lamp", 0.9f, 14f, -0.2f),
                ],
            },
        ],
    };
}
