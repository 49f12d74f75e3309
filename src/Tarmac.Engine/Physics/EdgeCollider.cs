using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// An open line through points in the object's local space: a ground or a wall with no inside. Points closer together
/// than <see cref="PhysicsWorld.MinimumShapeSize"/> (after scaling) merge; with fewer than two left it takes part in nothing.
/// </summary>
public sealed class EdgeCollider : Collider
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points = value?.Where(AetherConvert.IsFinite).ToArray() ?? [];
            ShapeDirty = true;
        }
    }

    internal override void BuildShapes(Affine2 toBody, List<Shape> shapes)
    {
        var line = new Vertices(_points.Length);
        foreach (var p in _points)
        {
            var mapped = toBody.Apply(p + Offset).ToAether();
            if (line.Count == 0 || (mapped - line[^1]).Length() >= PhysicsWorld.MinimumShapeSize)
            {
                line.Add(mapped);
            }
        }

        if (line.Count == 2)
        {
            shapes.Add(new EdgeShape(line[0], line[1]));
        }
        else if (line.Count > 2)
        {
            shapes.Add(new ChainShape(line, false));
        }
    }
}
