using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>Drives the object's local position.</summary>
public sealed class PositionTween : WidgetTween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>
    /// Re-targets the position tween already on <paramref name="target"/> (or adds one): from the current local position
    /// to <paramref name="localPosition"/> over <paramref name="duration"/> seconds, from factor 0, forward, enabled.
    /// </summary>
    public static PositionTween Start(SceneObject target, float duration, Vector3 localPosition)
    {
        var tween = Retarget<PositionTween>(target, duration);
        tween.From = target.Transform.LocalPosition;
        tween.To = localPosition;
        tween.PlayFromStart();
        return tween;
    }

    protected override void Apply(float blend) => Transform.LocalPosition = Vector3.Lerp(From, To, blend);
}
