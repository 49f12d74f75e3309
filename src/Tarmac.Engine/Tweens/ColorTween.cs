using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tweens;

/// <summary>Drives the colour (alpha included) of every <see cref="ITintable"/> component on the object.</summary>
public sealed class ColorTween : WidgetTween
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    /// <summary>
    /// Re-targets the colour tween on <paramref name="target"/> (or adds one): from the colour of its first tintable
    /// component (white without one) to <paramref name="color"/>.
    /// </summary>
    public static ColorTween Start(SceneObject target, float duration, Color color)
    {
        var tween = Retarget<ColorTween>(target, duration);
        tween.From = target.GetComponent<ITintable>()?.Color ?? Color.White;
        tween.To = color;
        tween.PlayFromStart();
        return tween;
    }

    protected override void Apply(float blend)
    {
        var color = Color.Lerp(From, To, blend);
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITintable tint && !components[i].IsDestroyed)
            {
                tint.Color = color;
            }
        }
    }
}
