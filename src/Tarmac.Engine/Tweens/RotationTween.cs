using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// Drives the object's local rotation through Euler angles in degrees, each angle blended on its own and without
/// wrapping: from 0 to 270 turns three quarters, from 0 to -90 a quarter the other way.
/// </summary>
public sealed class RotationTween : WidgetTween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>
    /// Re-targets the rotation tween on <paramref name="target"/> (or adds one): from the current local Euler angles
    /// (each read in [0, 360)) to <paramref name="localEulerDegrees"/>.
    /// </summary>
    public static RotationTween Start(SceneObject target, float duration, Vector3 localEulerDegrees)
    {
        var tween = Retarget<RotationTween>(target, duration);
        tween.From = target.Transform.LocalEulerAngles;
        tween.To = localEulerDegrees;
        tween.PlayFromStart();
        return tween;
    }

    protected override void Apply(float blend) => Transform.LocalEulerAngles = Vector3.Lerp(From, To, blend);
}
