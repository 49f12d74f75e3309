using System.Numerics;
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Flight.Scenery;

/// <summary>
/// The airstrip of a flight scene: a runway strip whose top edge is the ground the plane rolls on, its threshold
/// stripes at both ends, edge lights along it, a windsock flapping beside it and, if asked, a small control tower
/// behind its far end. The windsock's flip-book runs only while it is in sight: one runway is far off the whole flight.
/// </summary>
public static class RunwayBuilder
{
    /// <summary>World y of the runway's surface: the ground line of every flight scene.</summary>
    public const float SurfaceY = 3f;

    /// <summary>World z of the strip: the plane's own plane, drawn behind it.</summary>
    public const float Depth = 0.5f;

    public const int StripOrder = -60;

    public const string WindsockName = "Windsock";

    /// <summary>The windsock's pictures, shown in turn this many a second.</summary>
    public const int WindsockFrames = 4;
    public const float WindsockFramesPerSecond = 7f;

    private const string Folder = "Textures/Flight/Runway/";
    private const float LightSpacing = 6f;
    private const float WindsockFromStart = 44f;
    private const float WindsockScale = 1.3f;

    // Where the pole stands in its picture, from the picture's centre (at scale 1).
    private static readonly Vector2 WindsockFoot = new(-0.74f, -1.46f);

    /// <summary>
    /// The object "Runway" holding the strip from <paramref name="startX"/> to <paramref name="endX"/>; the tower, if
    /// wanted, stands at <paramref name="towerX"/>, or near the far end when that is not given.
    /// </summary>
    public static SceneObject Build(Runtime runtime, float startX, float endX, bool withTower = true, float? towerX = null)
    {
        var kit = SceneryBuilder.Kit(runtime);
        var root = new SceneObject(runtime, "Runway");
        var tile = kit.LoadPicture(Folder + "Strip");
        var threshold = kit.LoadPicture(Folder + "Threshold");
        if (tile is not null)
        {
            var width = tile.WorldSize.X;
            var height = tile.WorldSize.Y;
            var i = 0;
            for (var x = startX; x < endX; x += width)
            {
                kit.PictureChild(root.Transform, $"Strip {++i}", tile, new Vector3(x + (width / 2f), SurfaceY - (height / 2f), Depth), StripOrder, 1.002f);
            }
        }

        if (threshold is not null)
        {
            var half = threshold.WorldSize / 2f;
            kit.PictureChild(root.Transform, "Threshold Start", threshold, new Vector3(startX + half.X + 1f, SurfaceY - half.Y, Depth - 0.01f), StripOrder + 1);
            kit.PictureChild(root.Transform, "Threshold End", threshold, new Vector3(endX - half.X - 1f, SurfaceY - half.Y, Depth - 0.01f), StripOrder + 1);
        }

        if (kit.LoadPicture(Folder + "EdgeLight") is { } light)
        {
            var n = 0;
            for (var x = startX + 2f; x < endX - 1f; x += LightSpacing)
            {
                kit.PictureChild(root.Transform, $"Edge Light {++n}", light, new Vector3(x, SurfaceY + (light.WorldSize.Y / 2f) - 0.05f, Depth + 0.3f), StripOrder - 1);
            }
        }

        Windsock(kit, root.Transform, startX + WindsockFromStart);
        if (withTower && kit.LoadPicture(Folder + "Tower") is { } tower)
        {
            kit.PictureChild(root.Transform, "Control Tower", tower, new Vector3(towerX ?? (endX - 6f), SurfaceY + (tower.WorldSize.Y / 2f) - 0.1f, 3f), StripOrder - 10);
        }

        return root;
    }

    private static void Windsock(LayoutKit kit, Transform root, float x)
    {
        var frames = Enumerable.Range(1, WindsockFrames).Select(i => kit.LoadPicture($"{Folder}{WindsockName}{i}")).ToArray();
        var foot = WindsockFoot * WindsockScale;
        var sock = kit.PictureChild(root, WindsockName, frames[0], new Vector3(x - foot.X, SurfaceY - foot.Y - 0.05f, 2f), StripOrder - 5, WindsockScale);
        var animator = sock.Object.AddComponent(new ParameterAnimator { SpriteTarget = sock });
        animator.AddState("Flap").Showing(frames).FramesPerSecond = WindsockFramesPerSecond;
        sock.Object.AddComponent(new AutoAnimatorEnable());
    }
}
