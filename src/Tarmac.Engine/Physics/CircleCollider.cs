using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tarmac.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around the offset; under uneven scale it takes the larger of x and y.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in the object's local units.</summary>
    public float Radius
    {
        get => _radius;
        set => SetShapeValue(ref _radius, float.IsFinite(value) ? MathF.Abs(value) : _radius);
    }

    internal override void BuildShapes(Affine2 toBody, List<Shape> shapes)
    {
        var radius = _radius * MathF.Max(toBody.ScaleX, toBody.ScaleY);
        if (!(radius * 2f >= PhysicsWorld.MinimumShapeSize))
        {
            return;
        }

        shapes.Add(new CircleShape(radius, Density) { Position = toBody.Apply(Offset).ToAether() });
    }
}
