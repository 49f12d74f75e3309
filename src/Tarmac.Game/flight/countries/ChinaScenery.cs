using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// China seen from the flight: tall misty mountains far off, the great wall with its watchtowers winding over green
/// ridges, pagodas, pavilions and pines, tea hills with bamboo, and rice paddies with lanterns and a panda by the runway.
/// </summary>
public static class ChinaScenery
{
    /// <summary>The wall's band has room above its ridge for the watchtowers, so its top edge sits higher than the ridge.</summary>
    private const float WallBandTop = 11.5f;

    public static CountryScenery Data { get; } = new()
    {
        Name = "China",
        Folder = "Textures/Scenery/China/",
        SunViewport = (0.8f, 0.82f),
        SunSize = 0.2f,
        IsCold = true,
        Background = Color.FromHex("#E6F4E4"),
        Layers =
        [
            new SceneryLayer
            {
                Name = "Far Mountains",
                Depth = 220f,
                SortingOrder = -900,
                Ground = "FarMountains",
                GroundTop = 20f,
                Reach = 320f,
                FirstPropOffset = 60f,
                Props = [new("Pagoda", 0.4f, 260f, -35f)],
            },
            new SceneryLayer
            {
                Name = "Great Wall",
                Depth = 70f,
                SortingOrder = -700,
                Ground = "GreatWall",
                GroundTop = WallBandTop,
                Reach = 120f,
                FirstPropOffset = 30f,
                Props = [new("Pagoda", 1f, 70f, -14f), new("Pine", 1f, 50f, -14f), new("Pavilion", 1f, 80f, -14f)],
            },
            new SceneryLayer
            {
                Name = "Tea Hills",
                Depth = 28f,
                SortingOrder = -600,
                Ground = "TeaHills",
                GroundTop = 1.5f,
                Reach = 70f,
                FirstPropOffset = 12f,
                Props =
                [
                    new("Bamboo", 0.8f, 2f, -1.6f), new("Pavilion", 0.7f, 40f, -1.6f), new("Pine", 0.8f, 30f, -1.6f),
                    new("Bamboo", 0.7f, 50f, -1.6f),
                ],
            },
            new SceneryLayer
            {
                Name = "Rice Fields",
                Depth = 4f,
                SortingOrder = -500,
                Ground = "RiceField",
                GroundTop = RunwayBuilder.SurfaceY + 0.4f,
                Reach = 40f,
                FirstPropOffset = 5f,
                Props =
                [
                    new("BambooNear", 0.8f, 5f, -0.8f), new("Panda", 1f, 9f, -0.9f), new("Lantern", 1f, 12f, -0.8f),
                    new("BambooNear", 0.6f, 10f, -0.8f), new("Lantern", 0.9f, 14f, -0.8f),
                ],
            },
        ],
    };
}
