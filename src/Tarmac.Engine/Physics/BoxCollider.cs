using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> (local units) centred on the offset; scaled and turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    /// <summary>Full width and height in the object's local units (negative values count as their size).</summary>
    public Vector2 Size
    {
        get => _size;
        set => SetShapeValue(ref _size, AetherConvert.IsFinite(value) ? Vector2.Abs(value) : _size);
    }

    internal override void BuildShapes(Affine2 toBody, List<Shape> shapes)
    {
        var width = toBody.ApplyToDirection(new Vector2(_size.X, 0f)).Length();
        var height = toBody.ApplyToDirection(new Vector2(0f, _size.Y)).Length();
        if (!(width >= PhysicsWorld.MinimumShapeSize && height >= PhysicsWorld.MinimumShapeSize))
        {
            return;
        }

        var h = _size / 2f;
        var corners = new Vertices(4)
        {
            toBody.Apply(Offset + new Vector2(-h.X, -h.Y)).ToAether(),
            toBody.Apply(Offset + new Vector2(h.X, -h.Y)).ToAether(),
            toBody.Apply(Offset + new Vector2(h.X, h.Y)).ToAether(),
            toBody.Apply(Offset + new Vector2(-h.X, h.Y)).ToAether(),
        };
        ShapeGeometry.AddConvex(corners, Density, shapes);
    }
}
