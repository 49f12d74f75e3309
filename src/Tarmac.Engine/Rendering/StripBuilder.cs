using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Turns a polyline into a ribbon in the x-y plane: for each point, two vertices (left, then right of the direction
/// of travel) half the width apart from it. Consecutive pairs form the strip's quads. Points closer than a
/// hair to the previous one are skipped, so a standing object makes no degenerate ribbon.
/// </summary>
public static class StripBuilder
{
    private const float MinSegment = 1e-5f;

    // PERF: strips are rebuilt every frame; the kept points reuse one list per thread (runtimes may draw side by side).
    [ThreadStatic]
    private static List<Vector3>? _kept;

    /// <summary>
    /// Appends the vertex pairs to <paramref name="into"/>. <paramref name="widthAt"/> and <paramref name="colorAt"/>
    /// take the fraction of the length from the first point (0) to the last (1). Fewer than two distinct points add nothing.
    /// </summary>
    public static void Build(ReadOnlySpan<Vector3> points, Func<float, float> widthAt, Func<float, Color> colorAt, List<StripVertex> into)
    {
        var kept = _kept ??= [];
        kept.Clear();
        foreach (var p in points)
        {
            if (!IsFinite(p))
            {
                continue;
            }

            if (kept.Count == 0 || Planar(p - kept[^1]).Length() > MinSegment)
            {
                kept.Add(p);
            }
        }

        if (kept.Count < 2)
        {
            return;
        }

        var total = 0f;
        for (var i = 1; i < kept.Count; i++)
        {
            total += Planar(kept[i] - kept[i - 1]).Length();
        }

        var along = 0f;
        for (var i = 0; i < kept.Count; i++)
        {
            if (i > 0)
            {
                along += Planar(kept[i] - kept[i - 1]).Length();
            }

            var t = along / total;
            var side = SideAt(kept, i) * (MathF.Max(0f, widthAt(t)) * 0.5f);
            var color = colorAt(t);
            into.Add(new StripVertex(kept[i] + side, color));
            into.Add(new StripVertex(kept[i] - side, color));
        }
    }

    // The unit normal (to the left of travel) at a point: the mean of its two segments' directions where it has both.
    private static Vector3 SideAt(List<Vector3> points, int i)
    {
        var before = i > 0 ? Vector2.Normalize(Flat(points[i] - points[i - 1])) : Vector2.Zero;
        var after = i < points.Count - 1 ? Vector2.Normalize(Flat(points[i + 1] - points[i])) : Vector2.Zero;
        var direction = before + after;
        if (direction.LengthSquared() < 1e-8f)
        {
            direction = after != Vector2.Zero ? after : before;
        }

        direction = Vector2.Normalize(direction);
        return new Vector3(-direction.Y, direction.X, 0f);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector3 Planar(Vector3 v) => new(v.X, v.Y, 0f);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
