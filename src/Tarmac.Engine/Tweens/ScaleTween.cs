using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>Drives the object's local scale.</summary>
public sealed class ScaleTween : WidgetTween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    /// <summary>Re-targets the scale tween on <paramref name="target"/> (or adds one): from the current local scale to <paramref name="localScale"/>.</summary>
    public static ScaleTween Start(SceneObject target, float duration, Vector3 localScale)
    {
        var tween = Retarget<ScaleTween>(target, duration);
        tween.From = target.Transform.LocalScale;
        tween.To = localScale;
        tween.PlayFromStart();
        return tween;
    }

    protected override void Apply(float blend) => Transform.LocalScale = Vector3.Lerp(From, To, blend);
}
