using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Physics;

/// <summary>
/// A 2D shape of the physics world, in its object's local space and carried by its object's world transform
/// (position, z angle and world scale). It rides the nearest <see cref="RigidBody"/> on its object or above it; with
/// none it is a static shape. Shape changes, scale changes included, are applied outside the world step; a shape
/// smaller than <see cref="PhysicsWorld.MinimumShapeSize"/> takes part in nothing until it grows again.
/// A trigger collider does not push: it reports overlaps through the trigger hooks.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector2 _offset;
    private float _density = 1f;
    private float _friction = 0.4f;
    private float _bounciness;

    /// <summary>Overlaps report through the trigger hooks and nothing is pushed.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => SetShapeValue(ref _isTrigger, value);
    }

    /// <summary>Shift of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => SetShapeValue(ref _offset, AetherConvert.IsFinite(value) ? value : _offset);
    }

    /// <summary>Kilograms per square unit; a body's mass is the sum over its colliders unless the body sets it.</summary>
    public float Density
    {
        get => _density;
        set => SetShapeValue(ref _density, float.IsFinite(value) ? Math.Max(0f, value) : _density);
    }

    /// <summary>Friction coefficient, usually 0 to 1.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = float.IsFinite(value) ? Math.Max(0f, value) : _friction;
            foreach (var f in Fixtures)
            {
                f.Friction = _friction;
            }
        }
    }

    /// <summary>Restitution: 0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = float.IsFinite(value) ? Math.Max(0f, value) : _bounciness;
            foreach (var f in Fixtures)
            {
                f.Restitution = _bounciness;
            }
        }
    }

    /// <summary>The nearest rigid body on this object or above it, or null for a static collider.</summary>
    public RigidBody? AttachedBody => Object.GetComponentInParent<RigidBody>();

    /// <summary>True while the shape is in the world (enabled, big enough, its body simulated).</summary>
    public bool IsInWorld => Fixtures.Count > 0 && Host is { } host && host.Body.Enabled;

    /// <summary>The world-space box around the shape as it is now; empty when it is not in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Runtime.Physics.Prepare();
            if (!IsInWorld)
            {
                return default;
            }

            var box = new AABB();
            var first = true;
            var xf = Host!.Body.GetTransform();
            foreach (var f in Fixtures)
            {
                for (var child = 0; child < f.Shape.ChildCount; child++)
                {
                    f.Shape.ComputeAABB(out var part, ref xf, child);
                    if (first)
                    {
                        box = part;
                        first = false;
                    }
                    else
                    {
                        box.Combine(ref part);
                    }
                }
            }

            return new Rect(box.LowerBound.X, box.LowerBound.Y, box.Width, box.Height);
        }
    }

    internal int Id { get; set; }

    internal BodyHandle? Host { get; set; }

    internal List<Fixture> Fixtures { get; } = [];

    /// <summary>The map from the object's local space to the host body's frame that the fixtures were built with.</summary>
    internal Affine2 BuiltAffine { get; set; }

    internal bool ShapeDirty { get; set; } = true;

    internal long SyncedStamp { get; set; } = -1;

    internal int TopologyVersion { get; set; } = -1;

    internal int FilterLayer { get; set; } = -1;

    internal int FilterVersion { get; set; } = -1;

    /// <summary>True when the world point lies inside the shape (never for edges).</summary>
    public bool ContainsPoint(Vector2 worldPoint)
    {
        Runtime.Physics.Prepare();
        if (!IsInWorld || !AetherConvert.IsFinite(worldPoint))
        {
            return false;
        }

        var p = worldPoint.ToAether();
        foreach (var f in Fixtures)
        {
            if (f.TestPoint(ref p))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds the library shapes for this collider, mapped into the body's frame by <paramref name="toBody"/>.</summary>
    internal abstract void BuildShapes(Affine2 toBody, List<Shape> shapes);

    /// <summary>Gives a fixture of this collider its material and trigger flag.</summary>
    internal void Dress(Fixture fixture)
    {
        fixture.Tag = this;
        fixture.IsSensor = _isTrigger;
        fixture.Friction = _friction;
        fixture.Restitution = _bounciness;
    }

    protected internal override void OnEnable() => Runtime.Physics.Register(this);

    protected internal override void OnDisable() => Runtime.Physics.Unregister(this);

    /// <summary>Stores a value that changes the shape; the fixtures are rebuilt before the next step or query.</summary>
    private protected void SetShapeValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        ShapeDirty = true;
    }
}
