using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>The one place where vectors and angles cross between our surface and the physics library.</summary>
internal static class AetherConvert
{
    public const float DegreesToRadians = MathF.PI / 180f;

    public const float RadiansToDegrees = 180f / MathF.PI;

    public static AVec ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVec v) => new(v.X, v.Y);

    public static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
