using System.Numerics;
using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>Single-axis moves and rotations along a chosen path.</summary>
public sealed partial class TweenRunner
{
    /// <summary>
    /// Turns the local Euler angles (degrees) to <paramref name="toDegrees"/> along <paramref name="path"/>. With
    /// <see cref="RotatePath.Shortest"/> each angle takes the shorter arc from its value at the start, so 350 to 10 passes
    /// through 0; a half turn goes the positive way.
    /// </summary>
    public TweenHandle RotateTo(Transform t, Vector3 toDegrees, float duration, RotatePath path)
    {
        ArgumentNullException.ThrowIfNull(t);
        if (path == RotatePath.Direct)
        {
            return RotateTo(t, toDegrees, duration);
        }

        var from = Vector3.Zero;
        var turn = Vector3.Zero;
        return Run(null, t, RotationProperty, duration, e => t.LocalEulerAngles = from + (turn * e), () =>
        {
            from = t.LocalEulerAngles;
            turn = new Vector3(ShortestTurn(from.X, toDegrees.X), ShortestTurn(from.Y, toDegrees.Y), ShortestTurn(from.Z, toDegrees.Z));
        });
    }

    /// <summary>
    /// Moves one component of the local position to <paramref name="to"/>; the other two stay free for anything else to
    /// change while it runs. The property is per axis ("position.x"...), so moves of different axes run together. With
    /// <paramref name="snapping"/> the value is rounded to whole units at each advance; without, it moves smoothly.
    /// </summary>
    public TweenHandle MoveLocalAxis(Transform t, Axis axis, float to, float duration, bool snapping = false)
    {
        ArgumentNullException.ThrowIfNull(t);
        var from = 0f;
        return Run(null, t, PositionProperty + "." + axis.ToString().ToLowerInvariant(), duration, e =>
        {
            var value = from + ((to - from) * e);
            t.LocalPosition = WithAxis(t.LocalPosition, axis, snapping ? MathF.Round(value) : value);
        }, () => from = AxisOf(t.LocalPosition, axis));
    }

    /// <summary>The signed turn in (-180, 180] from one angle to another (degrees).</summary>
    public static float ShortestTurn(float fromDegrees, float toDegrees)
    {
        var turn = (toDegrees - fromDegrees) % 360f;
        if (turn > 180f)
        {
            turn -= 360f;
        }
        else if (turn <= -180f)
        {
            turn += 360f;
        }

        return turn;
    }

    private static float AxisOf(Vector3 v, Axis axis) => axis switch
    {
        Axis.X => v.X,
        Axis.Y => v.Y,
        _ => v.Z,
    };

    private static Vector3 WithAxis(Vector3 v, Axis axis, float value) => axis switch
    {
        Axis.X => v with { X = value },
        Axis.Y => v with { Y = value },
        _ => v with { Z = value },
    };
}
