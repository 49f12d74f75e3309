using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// Ready-made tweens of transforms and tints. Each reads its start value when it starts (after its delay), has no
/// owner until <see cref="TweenHandle.SetOwner"/> gives one, and stops quietly when its object is destroyed.
/// </summary>
public sealed partial class TweenRunner
{
    /// <summary>The property under which the position tweens (local, world, relative) replace each other.</summary>
    public const string PositionProperty = "position";

    public const string ScaleProperty = "scale";

    public const string RotationProperty = "rotation";

    public const string AlphaProperty = "alpha";

    public const string ColorProperty = "color";

    /// <summary>Moves the local position (in the parent's space) to <paramref name="to"/>.</summary>
    public TweenHandle MoveLocal(Transform t, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        var from = Vector3.Zero;
        return Run(null, t, PositionProperty, duration, e => t.LocalPosition = Vector3.Lerp(from, to, e), () => from = t.LocalPosition);
    }

    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public TweenHandle Move(Transform t, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        var from = Vector3.Zero;
        return Run(null, t, PositionProperty, duration, e => t.Position = Vector3.Lerp(from, to, e), () => from = t.Position);
    }

    /// <summary>Moves the local position by <paramref name="offset"/> (in the parent's space) from where it is when the tween starts.</summary>
    public TweenHandle MoveBy(Transform t, Vector3 offset, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        var from = Vector3.Zero;
        return Run(null, t, PositionProperty, duration, e => t.LocalPosition = from + (offset * e), () => from = t.LocalPosition);
    }

    public TweenHandle ScaleTo(Transform t, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        var from = Vector3.One;
        return Run(null, t, ScaleProperty, duration, e => t.LocalScale = Vector3.Lerp(from, to, e), () => from = t.LocalScale);
    }

    /// <summary>Turns the local Euler angles (degrees) to <paramref name="toDegrees"/>, each angle on its own, without wrapping.</summary>
    public TweenHandle RotateTo(Transform t, Vector3 toDegrees, float duration)
    {
        ArgumentNullException.ThrowIfNull(t);
        var from = Vector3.Zero;
        return Run(null, t, RotationProperty, duration, e => t.LocalEulerAngles = Vector3.Lerp(from, toDegrees, e), () => from = t.LocalEulerAngles);
    }

    /// <summary>Fades the tint's alpha to <paramref name="alpha"/>, keeping its colour.</summary>
    public TweenHandle FadeTo(ITintable tint, float alpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(tint);
        var from = 1f;
        return Run(null, tint, AlphaProperty, duration, e => tint.Color = tint.Color with { A = from + ((alpha - from) * e) }, () => from = tint.Color.A);
    }

    public TweenHandle ColorTo(ITintable tint, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(tint);
        var from = Color.White;
        return Run(null, tint, ColorProperty, duration, e => tint.Color = Color.Lerp(from, to, e), () => from = tint.Color);
    }
}
