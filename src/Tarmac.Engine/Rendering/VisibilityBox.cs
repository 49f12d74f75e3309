using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>A world-space axis-aligned box grown point by point; empty until the first point.</summary>
internal struct VisibilityBox
{
    public VisibilityBox()
    {
    }

    public Vector3 Min { get; private set; } = new(float.PositiveInfinity);

    public Vector3 Max { get; private set; } = new(float.NegativeInfinity);

    public readonly bool IsEmpty => !(Min.X <= Max.X && Min.Y <= Max.Y && Min.Z <= Max.Z);

    public readonly Vector3 Center => (Min + Max) * 0.5f;

    public readonly Vector3 HalfSize => (Max - Min) * 0.5f;

    /// <summary>Takes in a point. A NaN from a broken transform leaves a box that no view overlaps, so it is never seen.</summary>
    public void Add(Vector3 point)
    {
        Min = Vector3.Min(Min, point);
        Max = Vector3.Max(Max, point);
    }

    /// <summary>Adds a cube of half-size <paramref name="radius"/> around the point.</summary>
    public void Add(Vector3 point, float radius)
    {
        var r = new Vector3(MathF.Abs(radius));
        Add(point - r);
        Add(point + r);
    }

    /// <summary>Grows the box by <paramref name="margin"/> on every side (in x and y, where widths lie).</summary>
    public void Pad(float margin)
    {
        if (IsEmpty || !(margin > 0f))
        {
            return;
        }

        var m = new Vector3(margin, margin, 0f);
        Min -= m;
        Max += m;
    }
}
