using System.Numerics;
using Tarmac.Engine.Core;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Makes its object a body of the 2D physics world. Colliders on this object and on objects below it (down to the
/// next rigid body) are its shapes. Each physics step the engine teleports the body to its transform if the transform
/// changed, steps the world, and writes dynamic bodies back to their transforms in world space (x, y and the z angle).
/// A disabled component, like one that is not simulated, takes no part in the world: its colliders neither collide
/// nor report, and queries do not find them. Angles are in degrees, counter-clockwise positive.
/// </summary>
public sealed partial class RigidBody : Component
{
    private BodyType _type = BodyType.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float? _mass;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _gravityScale = 1f;
    private bool _freezeRotation;
    private bool _simulated = true;

    public BodyType Type
    {
        get => _type;
        set
        {
            if (_type == value)
            {
                return;
            }

            _type = value;
            if (Handle is { } handle)
            {
                handle.Body.BodyType = ToLibrary(value);
                PhysicsWorld.FitMass(handle);
                WakeUp();
            }
        }
    }

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector2 Velocity
    {
        get => Handle?.Body.LinearVelocity.ToNumerics() ?? _velocity;
        set
        {
            if (!AetherConvert.IsFinite(value))
            {
                Warn($"{DescribeForLog()}: ignored a velocity that is not a number ({value}).");
                return;
            }

            _velocity = value;
            if (Handle is { } handle)
            {
                handle.Body.LinearVelocity = value.ToAether();
            }
        }
    }

    /// <summary>Angular velocity in degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Handle is { } handle ? handle.Body.AngularVelocity * AetherConvert.RadiansToDegrees : _angularVelocity;
        set
        {
            if (!float.IsFinite(value))
            {
                Warn($"{DescribeForLog()}: ignored an angular velocity that is not a number.");
                return;
            }

            _angularVelocity = value;
            if (Handle is { } handle)
            {
                handle.Body.AngularVelocity = value * AetherConvert.DegreesToRadians;
            }
        }
    }

    /// <summary>
    /// Mass in kilograms. Unset, it follows the colliders (density × area); set, it is spread over them in proportion
    /// to their own mass. Kinematic and static bodies report 0. Values that are not positive are refused with a warning.
    /// </summary>
    public float Mass
    {
        get
        {
            EnsureInWorld();
            return Handle?.Body.Mass ?? _mass ?? 0f;
        }

        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
            {
                Warn($"{DescribeForLog()}: ignored a mass of {value}; a mass must be positive.");
                return;
            }

            _mass = value;
            if (Handle is { } handle)
            {
                PhysicsWorld.FitMass(handle);
            }
        }
    }

    /// <summary>Linear damping (per second): 0 keeps speed, larger values slow the body down.</summary>
    public float Drag
    {
        get => _drag;
        set => Apply(ref _drag, value, static (b, v) => b.LinearDamping = v);
    }

    /// <summary>Angular damping (per second).</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set => Apply(ref _angularDrag, value, static (b, v) => b.AngularDamping = v);
    }

    /// <summary>Multiplies the world's gravity for this body: 0 floats, 2 falls twice as fast, negative rises.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set => Apply(ref _gravityScale, value, static (b, v) =>
        {
            b.IgnoreGravity = v == 0f;
            if (b.BodyType != ABodyType.Static)
            {
                b.Awake = true;
            }
        });
    }

    /// <summary>Keeps the body from turning, whatever hits it.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Handle is { } handle)
            {
                handle.Body.FixedRotation = value;
            }
        }
    }

    /// <summary>When false the body is out of the world (its contacts exit at once) until set again.</summary>
    public bool IsSimulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value)
            {
                return;
            }

            _simulated = value;
            if (Handle is { } handle)
            {
                Runtime.Physics.SetSimulated(handle, value);
            }
        }
    }

    /// <summary>The body's world position; its transform's until the body is in the world.</summary>
    public Vector2 Position => Handle?.Body.Position.ToNumerics() ?? BodyHandle.PoseOf(Transform).Position;

    /// <summary>The body's world angle in degrees.</summary>
    public float Rotation => (Handle?.Body.Rotation ?? BodyHandle.PoseOf(Transform).Angle) * AetherConvert.RadiansToDegrees;

    /// <summary>True while the world has put the body to sleep (it wakes when touched, moved or pushed).</summary>
    public bool IsSleeping => Handle is { } handle && !handle.Body.Awake;

    internal BodyHandle? Handle { get; set; }

    internal Vector2? PendingMovePosition { get; private set; }

    internal float? PendingMoveRotation { get; private set; }

    internal float? ExplicitMass => _mass;

    internal static ABodyType ToLibrary(BodyType type) => type switch
    {
        BodyType.Kinematic => ABodyType.Kinematic,
        BodyType.Static => ABodyType.Static,
        _ => ABodyType.Dynamic,
    };

    /// <summary>Gives a newly made library body every setting stored here.</summary>
    internal void ApplySettingsTo(ABody body)
    {
        body.LinearVelocity = _velocity.ToAether();
        body.AngularVelocity = _angularVelocity * AetherConvert.DegreesToRadians;
        body.LinearDamping = _drag;
        body.AngularDamping = _angularDrag;
        body.IgnoreGravity = _gravityScale == 0f;
        body.FixedRotation = _freezeRotation;
        body.Enabled = _simulated;
    }

    /// <summary>Keeps the motion of a body leaving the world, for when it comes back.</summary>
    internal void RememberMotion(ABody body)
    {
        _velocity = body.LinearVelocity.ToNumerics();
        _angularVelocity = body.AngularVelocity * AetherConvert.RadiansToDegrees;
    }

    internal void ClearPendingMoves()
    {
        PendingMovePosition = null;
        PendingMoveRotation = null;
    }

    protected internal override void OnEnable() => Runtime.Physics.Register(this);

    protected internal override void OnDisable() => Runtime.Physics.Unregister(this);

    /// <summary>Logs through the object's runtime, or the thread's while the component is not on an object yet.</summary>
    private void Warn(string message) => (Object?.Runtime ?? Core.Runtime.Current)?.Log.Warning(message);

    private void Apply(ref float field, float value, Action<ABody, float> push)
    {
        if (!float.IsFinite(value))
        {
            Warn($"{DescribeForLog()}: ignored a setting that is not a number.");
            return;
        }

        field = value;
        if (Handle is { } handle)
        {
            push(handle.Body, value);
        }
    }
}
