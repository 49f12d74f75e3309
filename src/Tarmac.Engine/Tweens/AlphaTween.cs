using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tweens;

/// <summary>Drives the alpha of every <see cref="ITintable"/> component on the object, keeping their colours.</summary>
public sealed class AlphaTween : WidgetTween
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    /// <summary>
    /// Re-targets the alpha tween on <paramref name="target"/> (or adds one): from the alpha of its first tintable
    /// component (1 without one) to <paramref name="alpha"/>.
    /// </summary>
    public static AlphaTween Start(SceneObject target, float duration, float alpha)
    {
        var tween = Retarget<AlphaTween>(target, duration);
        tween.From = target.GetComponent<ITintable>()?.Color.A ?? 1f;
        tween.To = alpha;
        tween.PlayFromStart();
        return tween;
    }

    protected override void Apply(float blend)
    {
        var alpha = From + ((To - From) * blend);
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITintable tint && !components[i].IsDestroyed)
            {
                tint.Color = tint.Color with { A = alpha };
            }
        }
    }
}
