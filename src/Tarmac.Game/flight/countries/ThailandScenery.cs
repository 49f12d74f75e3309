/*
 * Describes Thailand's backdrop purely as data: one CountryScenery holding the sky and sun
 * settings and four layers of ground and props. Nothing is drawn or placed here; a FlightRoute
 * takes such an object as its Scenery, and RouteRules.Faults reads the same object when it checks
 * which encounters suit the country.
 */
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Countries;

/// <summary>
/// Thailand seen from the flight: green jungle hills under a warm sky, golden stupas and a temple with tiered red roofs
/// among coconut palms and banana plants, and a river with a long-tail boat and an elephant by the runway.
/// </summary>
public static class ThailandScenery
{
    /// <summary>
    /// Built once when the class is first used and then shared, so a change made to it at run time
    /// would show for every user. Unlike Russia's data it leaves IsCold unset, the flag
    /// RouteRules.Faults asks for before it accepts an IceSnow encounter.
    /// </summary>
    public static CountryScenery Data { get; } = new()
    {
        Name = "Thailand",
        Folder = "Textures/Scenery/Thailand/",
        SunViewport = (0.76f, 0.8f),
        SunSize = 0.24f,
        Background = Color.FromHex("#FDF0D6"),
        Layers =
        [
            new SceneryLayer
            {
                // Layers run from far to near: Depth falls 220, 70, 28, 4 while SortingOrder rises
                // -900, -700, -600, -500, so nearer ground covers what lies behind it. Keep the
                // two in step when adding a layer.
                Name = "Far Jungle",
                Depth = 220f,
                SortingOrder = -900,
                Ground = "FarJungle",
                GroundTop = 16f,
                Reach = 320f,
                FirstPropOffset = 50f,
                Props = [new("Chedi", 0.5f, 120f, -12f), new("PalmFar", 0.5f, 150f, -13f)],
            },
            new SceneryLayer
            {
                Name = "Temples",
                Depth = 70f,
                SortingOrder = -700,
                Ground = "MidJungle",
                GroundTop = 6f,
                Reach = 120f,
                FirstPropOffset = 25f,
                Props =
                [
                    new("Temple", 1f, 4f, -2f), new("Chedi", 0.9f, 40f, -2f), new("PalmFar", 1f, 30f, -2f),
                    new("Chedi", 1f, 2f, -2f), new("Chedi", 0.7f, 60f, -2f),
                ],
            },
            new SceneryLayer
            {
                Name = "Palm Groves",
                Depth = 28f,
                SortingOrder = -600,
                Ground = "MidJungle",
                GroundTop = 1.5f,
                Reach = 70f,
                FirstPropOffset = 16f,
                Props = [new("PalmFar", 0.8f, 3f, -1.6f), new("Banana", 0.9f, 40f, -1.6f), new("Chedi", 0.5f, 35f, -1.6f), new("PalmFar", 0.7f, 50f, -1.6f)],
            },
            new SceneryLayer
            {
                Name = "River",
                Depth = 4f,
                SortingOrder = -500,
                Ground = "River",
                GroundTop = RunwayBuilder.SurfaceY + 0.4f,
                Reach = 40f,
                FirstPropOffset = 5f,
                Props =
                [
                    new("Palm", 0.9f, 5f, -0.6f), new("Longtail", 1f, 9f, -1.5f), new("Elephant", 1f, 10f, -0.6f),
                    new("ChediNear", 0.8f, 8f, -0.6f), new("Palm", 0.8f, 12f, -0.6f, FlipX: true),
                ],
            },
        ],
    };
}
