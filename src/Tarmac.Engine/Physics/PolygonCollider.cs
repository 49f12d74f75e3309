using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// A closed outline of points in the object's local space (any winding, concave allowed, not self-crossing). It is split
/// into convex parts once per outline; contacts still report once for the whole collider. An outline that cannot be
/// used is reported in the log and the collider takes part in nothing.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    private List<Vector2[]>? _parts;

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points = value?.ToArray() ?? [];
            _parts = null;
            ShapeDirty = true;
        }
    }

    /// <summary>How many convex parts the outline was split into (0 when it is unusable).</summary>
    public int PartCount => Parts().Count;

    internal override void BuildShapes(Affine2 toBody, List<Shape> shapes)
    {
        foreach (var part in Parts())
        {
            var mapped = new Vertices(part.Length);
            foreach (var p in part)
            {
                mapped.Add(toBody.Apply(p + Offset).ToAether());
            }

            ShapeGeometry.AddConvex(mapped, Density, shapes);
        }
    }

    private List<Vector2[]> Parts() => _parts ??= Split();

    private List<Vector2[]> Split()
    {
        if (_points.Length < 3 || !Array.TrueForAll(_points, AetherConvert.IsFinite))
        {
            Runtime.Log.Warning($"{DescribeForLog()}: a polygon needs at least 3 points that are numbers; it takes part in nothing.");
            return [];
        }

        var outline = new Vertices(_points.Select(p => p.ToAether()));
        if (MathF.Abs(outline.GetSignedArea()) < 1e-9f || !outline.IsSimple())
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the polygon outline is flat or crosses itself; it takes part in nothing.");
            return [];
        }

        outline.ForceCounterClockWise();
        if (outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex())
        {
            return [ToNumerics(outline)];
        }

        try
        {
            return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false).ConvertAll(ToNumerics);
        }
        catch (Exception e)
        {
            Runtime.Log.Warning($"{DescribeForLog()}: the polygon could not be split into convex parts ({e.Message}); it takes part in nothing.");
            return [];
        }
    }

    private static Vector2[] ToNumerics(Vertices part) => part.Select(p => p.ToNumerics()).ToArray();
}
