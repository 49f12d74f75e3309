using System.Numerics;

namespace Tarmac.Engine.Animation;

/// <summary>
/// A bone's local transform relative to its parent bone: position in world units, rotation in degrees
/// (counter-clockwise positive) and scale. The bone's frame is scaled, then rotated, then moved.
/// </summary>
public readonly record struct BonePose(float X, float Y, float RotationDegrees, float ScaleX, float ScaleY)
{
    public static BonePose Identity => new(0f, 0f, 0f, 1f, 1f);

    /// <summary>Blends each part numerically (rotation too, so a keyed full turn stays a full turn).</summary>
    public static BonePose Lerp(BonePose a, BonePose b, float t)
        => new(
            a.X + ((b.X - a.X) * t),
            a.Y + ((b.Y - a.Y) * t),
            a.RotationDegrees + ((b.RotationDegrees - a.RotationDegrees) * t),
            a.ScaleX + ((b.ScaleX - a.ScaleX) * t),
            a.ScaleY + ((b.ScaleY - a.ScaleY) * t));

    /// <summary>The matrix taking points in this bone's frame to its parent's frame (row vectors, as System.Numerics).</summary>
    public Matrix3x2 ToMatrix()
        => Matrix3x2.CreateScale(ScaleX, ScaleY)
            * Matrix3x2.CreateRotation(RotationDegrees * (MathF.PI / 180f))
            * Matrix3x2.CreateTranslation(X, Y);
}
