using System.Numerics;

namespace Tarmac.Engine.Physics;

/// <summary>
/// A 2D affine map for row vectors: (x, y) goes to (x·M11 + y·M21 + Tx, x·M12 + y·M22 + Ty). Collider shapes
/// are carried from their object's local space into their body's frame with it, scale and mirroring included.
/// </summary>
internal readonly record struct Affine2(float M11, float M12, float M21, float M22, float Tx, float Ty)
{
    private const float Tolerance = 1e-5f;

    public float Determinant => (M11 * M22) - (M12 * M21);

    /// <summary>How much the map stretches the local x axis.</summary>
    public float ScaleX => MathF.Sqrt((M11 * M11) + (M12 * M12));

    public float ScaleY => MathF.Sqrt((M21 * M21) + (M22 * M22));

    /// <summary>The xy part of a world matrix (z is dropped: the physics plane is z-independent).</summary>
    public static Affine2 FromWorld(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Follows this map with the inverse of a rigid pose, giving coordinates in that pose's frame.</summary>
    public Affine2 IntoFrame(Vector2 position, float angleRadians)
    {
        var c = MathF.Cos(angleRadians);
        var s = MathF.Sin(angleRadians);

        // Rotating by -angle: (x, y) -> (x·c + y·s, -x·s + y·c).
        static (float X, float Y) Rotate(float x, float y, float c, float s) => ((x * c) + (y * s), (-x * s) + (y * c));
        var (a11, a12) = Rotate(M11, M12, c, s);
        var (a21, a22) = Rotate(M21, M22, c, s);
        var (tx, ty) = Rotate(Tx - position.X, Ty - position.Y, c, s);
        return new Affine2(a11, a12, a21, a22, tx, ty);
    }

    public Vector2 Apply(Vector2 p) => new((p.X * M11) + (p.Y * M21) + Tx, (p.X * M12) + (p.Y * M22) + Ty);

    public Vector2 ApplyToDirection(Vector2 d) => new((d.X * M11) + (d.Y * M21), (d.X * M12) + (d.Y * M22));

    /// <summary>Equal up to float drift, so a body moving with its colliders never rebuilds them.</summary>
    public bool NearlyEquals(Affine2 other)
        => Close(M11, other.M11) && Close(M12, other.M12) && Close(M21, other.M21) && Close(M22, other.M22)
            && Close(Tx, other.Tx) && Close(Ty, other.Ty);

    private static bool Close(float a, float b) => MathF.Abs(a - b) <= Tolerance * (1f + MathF.Abs(a));
}
