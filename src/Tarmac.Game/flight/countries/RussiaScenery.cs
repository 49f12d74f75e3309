using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// Russia in winter seen from the flight: a pale low sun over snowy hills, the cathedral with its bright onion domes and
/// the red tower with its star among snowy firs and birches, log houses nearer, and snow with a snowman and a nesting
/// doll by the runway.
/// </summary>
public static class RussiaScenery
{
    public static CountryScenery Data { get; } = new()
    {
        Name = "Russia",
        Folder = "Textures/Scenery/Russia/",
        SunViewport = (0.2f, 0.74f),
        SunSize = 0.18f,
        IsCold = true,
        Background = Color.FromHex("#EEF4FB"),
        Layers =
        [
            new SceneryLayer
            {
                Name = "Far Snow",
                Depth = 220f,
                SortingOrder = -900,
                Ground = "FarSnow",
                GroundTop = 16f,
                Reach = 320f,
                FirstPropOffset = 40f,
                Props = [new("Fir", 0.5f, 4f, -5f), new("Fir", 0.4f, 120f, -5f), new("Fir", 0.45f, 160f, -6f)],
            },
            new SceneryLayer
            {
                Name = "Domes",
                Depth = 70f,
                SortingOrder = -700,
                Ground = "SnowHills",
                GroundTop = 6f,
                Reach = 120f,
                FirstPropOffset = 25f,
                Props =
                [
                    new("Cathedral", 1f, 6f, -1.5f), new("Fir", 1f, 30f, -1.5f), new("KremlinTower", 1f, 4f, -1.5f),
                    new("Fir", 0.8f, 50f, -1.5f), new("Birch", 1f, 60f, -1.5f),
                ],
            },
            new SceneryLayer
            {
                Name = "Village",
                Depth = 28f,
                SortingOrder = -600,
                Ground = "SnowHills",
                GroundTop = 1.5f,
                Reach = 70f,
                FirstPropOffset = 14f,
                Props = [new("Izba", 0.8f, 2f, -1.6f), new("Fir", 0.8f, 30f, -1.6f), new("Birch", 0.8f, 1f, -1.6f), new("Fir", 0.6f, 50f, -1.6f)],
            },
            new SceneryLayer
            {
                Name = "Snow",
                Depth = 4f,
                SortingOrder = -500,
                Ground = "SnowGround",
                GroundTop = RunwayBuilder.SurfaceY + 0.4f,
                Reach = 40f,
                FirstPropOffset = 5f,
                Props =
                [
                    new("FirNear", 0.8f, 5f, -0.8f), new("Snowman", 1f, 9f, -0.8f), new("Matryoshka", 1f, 12f, -0.8f),
                    new("FirNear", 1f, 10f, -0.8f), new("Snowman", 0.8f, 14f, -0.8f),
                ],
            },
        ],
    };
}
