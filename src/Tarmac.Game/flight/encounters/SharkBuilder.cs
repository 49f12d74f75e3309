using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Flight.Scenery;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Encounters;

/// <summary>
/// Builds a shark under a sea's surface, swimming to and fro in a box around a point of the route. Sizes are in the
/// sea's picture units (they grow with the layer's scale), so the shark and its box look alike in a near or a far sea.
/// </summary>
public static class SharkBuilder
{
    public const string SkeletonPath = "Animations/Shark";
    public const string SwimAnimation = "swim";

    private const float Size = 0.8f;
    private const float BoxHalfWidth = 5f;

    /// <summary>How deep the shark's middle swims: its back stays under the surface, its belly above the nearer layers.</summary>
    private const float ShallowDepth = 0.6f;
    private const float DeepDepth = 1.4f;

    /// <summary>About 1.5 a second.</summary>
    private const float SpeedPerStep = 0.03f;

    /// <summary>Seen through the water, the shark takes on some of its colour.</summary>
    private const float WaterTint = 0.3f;

    public static SharkScript Build(LayoutKit kit, Transform parent, float x, SceneryLayer sea)
    {
        var scale = sea.Scale;
        var top = sea.SeaSurfaceY - (ShallowDepth * scale);
        var bottom = sea.SeaSurfaceY - (DeepDepth * scale);
        var half = BoxHalfWidth * scale;
        var middle = (top + bottom) / 2f;
        var shark = kit.Child(parent, "Shark", new Vector3(x - half, middle, sea.Depth), Size * scale);
        var skeleton = shark.AddComponent(new Skeleton { Data = kit.LoadSkeleton(SkeletonPath), SortingOrder = sea.SortingOrder + 1 });
        skeleton.Color = Color.Lerp(Color.White, sea.Sea?.WaterColor ?? Color.White, WaterTint);
        skeleton.State.SetAnimation(0, SwimAnimation, true);
        return shark.AddComponent(new SharkScript
        {
            minX = x - half,
            maxX = x + half,
            minY = bottom,
            maxY = top,
            target = new Vector3(x + half, middle, sea.Depth),
            speed = SpeedPerStep * scale,
        });
    }
}
