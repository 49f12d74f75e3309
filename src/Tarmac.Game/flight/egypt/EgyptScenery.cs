/*
 * Holds Egypt's backdrop as one data object and offers a way to turn it into scene objects.
 * EgyptLayout puts Data into its route, from which FlightLayout builds the whole flight; Build
 * instead passes the same Data to SceneryBuilder for just the scenery of one stretch. Both paths
 * read the one object, so an edit to a layer reaches both.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;

namespace Tarmac.Game.Flight.Egypt;

/// <summary>
/// Egypt seen from the flight: a warm hazy sky with a big sun, pale far dunes, golden pyramids and an obelisk in
/// the middle distance, and near the runway sand with palms, an oasis and a camel.
/// </summary>
public static class EgyptScenery
{
    /// <summary>
    /// Created once and shared by EgyptLayout.Route and Build. The last layer's GroundTop is
    /// computed from RunwayBuilder.SurfaceY, 0.4 above it, so the near sand follows when the runway
    /// height changes; the other three tops are fixed numbers.
    /// </summary>
    public static CountryScenery Data { get; } = new()
    {
        Name = "Egypt",
        Folder = "Textures/Scenery/Egypt/",
        SunViewport = (0.78f, 0.8f),
        SunSize = 0.24f,
        Background = Color.FromHex("#FDEBC0"),
        Layers =
        [
            new SceneryLayer
            {
                // Depth, SortingOrder, GroundTop and Reach match the Thai and Russian layers one
                // for one, so the countries differ in art, props and FirstPropOffset only.
                // MidDunes serves two layers, told apart by depth and by a top of 6 against 1.5.
                Name = "Far Dunes",
                Depth = 220f,
                SortingOrder = -900,
                Ground = "FarDunes",
                GroundTop = 16f,
                Reach = 320f,
                FirstPropOffset = 40f,
                Props = [new("PyramidFar", 1f, 90f, -3f), new("PyramidFar", 0.7f, 160f, -3f), new("PyramidFar", 0.85f, 120f, -3f)],
            },
            new SceneryLayer
            {
                Name = "Pyramids",
                Depth = 70f,
                SortingOrder = -700,
                Ground = "MidDunes",
                GroundTop = 6f,
                Reach = 120f,
                FirstPropOffset = 30f,
                Props =
                [
                    new("Pyramid", 1f, -8f, -1f), new("PyramidSmall", 1f, 30f, -1f), new("Obelisk", 1f, 45f, -0.5f),
                    new("Pyramid", 0.85f, 60f, -1f), new("PyramidSmall", 0.9f, -5f, -1f), new("PyramidSmall", 0.7f, 55f, -1f),
                ],
            },
            new SceneryLayer
            {
                Name = "Palm Dunes",
                Depth = 28f,
                SortingOrder = -600,
                Ground = "MidDunes",
                GroundTop = 1.5f,
                Reach = 70f,
                FirstPropOffset = 20f,
                Props = [new("Palm", 0.8f, 1f, -1.6f), new("Palm", 0.65f, 40f, -1.8f, FlipX: true), new("Oasis", 0.9f, 60f, -1.8f), new("Palm", 0.7f, 75f, -1.6f)],
            },
            new SceneryLayer
            {
                Name = "Desert",
                Depth = 4f,
                SortingOrder = -500,
                Ground = "NearGround",
                GroundTop = RunwayBuilder.SurfaceY + 0.4f,
                Reach = 40f,
                FirstPropOffset = 6f,
                Props =
                [
                    new("Palm", 1f, 0.5f, -0.8f), new("Palm", 0.8f, 9f, -0.8f, FlipX: true), new("Camel", 1.1f, 14f, -0.8f),
                    new("Oasis", 1f, 11f, -0.9f), new("Palm", 0.9f, 22f, -0.8f, FlipX: true), new("Palm", 0.75f, 16f, -0.8f),
                ],
            },
        ],
    };

    /// <summary>The scenery from <paramref name="startX"/> to <paramref name="endX"/> of the route.</summary>
    public static SceneObject Build(Runtime runtime, float startX, float endX) => SceneryBuilder.Build(runtime, Data, startX, endX);
}
