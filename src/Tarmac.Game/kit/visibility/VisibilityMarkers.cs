using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Kit;

/// <summary>
/// Puts an area marker under an object of a long scene so that it only works while near the view: the marker shows
/// the object's picture, unseen and a little larger, so the object wakes just before it comes into sight.
/// </summary>
public static class VisibilityMarkers
{
    public const string MarkerName = "Visible Range";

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
}
