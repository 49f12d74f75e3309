using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// Puts an area marker under an object of a long scene so that it only works while near the view: the marker shows
/// the object's picture (or an empty one stretched over an area), unseen and a little larger, so the object wakes just
/// before it comes into sight.
/// </summary>
public static class VisibilityMarkers
{
    public const string MarkerName = "Visible Range";
    public const string EventMarkerName = "Visible Event";

    /// <summary>An empty picture one unit square, stretched over the area a marker watches.</summary>
    public const string AreaPicture = "Textures/Kit/VisibleArea";

    /// <summary>How much larger than the picture the marker's area is.</summary>
    public const float AreaScale = 1.5f;

    /// <summary>
    /// A marker under <paramref name="target"/> covering <paramref name="area"/>; one that follows the target while it is
    /// awake when the target moves on its own (a drifting boat), else one that stays where it was put.
    /// </summary>
    public static Component Add(SceneObject target, Sprite? area, bool follow)
    {
        var marker = new SceneObject(target.Runtime, MarkerName) { Layer = target.Layer };
        marker.Transform.SetParent(target.Transform, keepWorld: false);
        marker.Transform.LocalScale = new Vector3(AreaScale, AreaScale, 1f);
        marker.AddComponent(new SpriteRenderer { Sprite = area, Color = Color.White.WithAlpha(0f) });
        return follow
            ? marker.AddComponent(new VisibleRange_BTool { _Target = target, _FollwTarget = target, follow = true })
            : marker.AddComponent(new VisibleRange { _Target = target });
    }

    /// <summary>
    /// A marker under <paramref name="carrier"/> over <paramref name="area"/> (world units, made larger as every marker)
    /// that keeps <paramref name="work"/> switched on only while the area is in sight. The work is switched off now and
    /// comes on with the first view of the area, so work that never comes near the camera never runs.
    /// </summary>
    public static VisibleEvent SwitchWhileSeen(LayoutKit kit, SceneObject carrier, Rect area, Component work)
    {
        var marker = new SceneObject(carrier.Runtime, EventMarkerName) { Layer = carrier.Layer };
        marker.Transform.SetParent(carrier.Transform, keepWorld: false);
        var scale = carrier.Transform.LossyScale;
        marker.Transform.Position = new Vector3(area.Center, carrier.Transform.Position.Z);
        marker.Transform.LocalScale = new Vector3(area.Width * AreaScale / scale.X, area.Height * AreaScale / scale.Y, 1f);
        marker.AddComponent(new SpriteRenderer { Sprite = kit.LoadPicture(AreaPicture), Color = Color.White.WithAlpha(0f) });
        work.Enabled = false;
        return marker.AddComponent(new VisibleEvent
        {
            Event_BecameVisible = () => Switch(work, true),
            Event_BecameInvisible = () => Switch(work, false),
        });
    }

    private static void Switch(Component work, bool on)
    {
        if (!work.IsDestroyed)
        {
            work.Enabled = on;
        }
    }
}
