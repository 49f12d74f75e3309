using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Tarmac.Engine.Core;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Joins the <see cref="RigidBody"/> on this object to <see cref="ConnectedBody"/> (or, with none, to a fixed point of the
/// world). The joint is made at the next physics step (or query) from where both bodies are then, and made again when a
/// setting of its shape (bodies, anchors, axes) changes; motor, limit and spring settings apply at once. Speeds and
/// angles are relative to the connected body, in degrees, counter-clockwise positive.
/// </summary>
public abstract class Joint : Component
{
    private RigidBody? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConnectedAnchor = true;
    private bool _collideConnected;
    private bool _warned;
    private Body? _builtA;
    private Body? _builtB;

    /// <summary>The other body; null holds this one to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get => _connectedBody;
        set => SetShapeValue(ref _connectedBody, value);
    }

    /// <summary>Where the joint holds this body, in this object's local space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set => SetShapeValue(ref _anchor, value);
    }

    /// <summary>Where it holds the connected body, in that object's local space (a world point when there is none).</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set => SetShapeValue(ref _connectedAnchor, value);
    }

    /// <summary>
    /// For hinge, wheel, fixed and slider joints: the connected anchor is taken where <see cref="Anchor"/> lies when the
    /// joint is made, and <see cref="ConnectedAnchor"/> is ignored. Distance and spring joints always use both anchors.
    /// </summary>
    public bool AutoConnectedAnchor
    {
        get => _autoConnectedAnchor;
        set => SetShapeValue(ref _autoConnectedAnchor, value);
    }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool CollideConnected
    {
        get => _collideConnected;
        set
        {
            _collideConnected = value;
            if (Built is { } joint)
            {
                joint.CollideConnected = value;
            }
        }
    }

    /// <summary>The rigid body this joint moves (the one on its own object).</summary>
    public RigidBody? Body => GetComponent<RigidBody>();

    /// <summary>True while the joint is in the world.</summary>
    public bool IsConnected => Built is { World: not null };

    internal AJoint? Built { get; private set; }

    private protected virtual bool AnchorsMeet => true;

    private bool Dirty { get; set; } = true;

    /// <summary>Makes the library joint between <paramref name="a"/> (connected) and <paramref name="b"/> (own) at world anchors.</summary>
    private protected abstract AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB);

    /// <summary>Pushes motor, limit and spring settings to the library joint.</summary>
    private protected abstract void ApplySettings(AJoint joint);

    internal void Sync(PhysicsWorld physics, World world)
    {
        var own = Body;
        if (own is null)
        {
            WarnOnce($"{DescribeForLog()}: there is no RigidBody on its object, so it joins nothing.");
        }

        var ownBody = own?.Handle?.Body;
        var connectedBody = _connectedBody is null ? physics.GroundBody : _connectedBody.Handle?.Body;
        if (Built is not null && (Built.World is null || Dirty || _builtA != connectedBody || _builtB != ownBody))
        {
            Break(world);
        }

        if (Built is not null || ownBody is null || connectedBody is null)
        {
            return;
        }

        if (ownBody == connectedBody)
        {
            WarnOnce($"{DescribeForLog()}: it is connected to its own body, so it joins nothing.");
            return;
        }

        var anchorB = WorldPoint(Transform, _anchor);
        var anchorA = AnchorsMeet && _autoConnectedAnchor ? anchorB
            : _connectedBody is null ? _connectedAnchor : WorldPoint(_connectedBody.Transform, _connectedAnchor);
        var joint = Create(connectedBody, ownBody, anchorA.ToAether(), anchorB.ToAether());
        joint.CollideConnected = _collideConnected;
        world.Add(joint);
        ApplySettings(joint);
        Built = joint;
        _builtA = connectedBody;
        _builtB = ownBody;
        Dirty = false;
    }

    /// <summary>Takes the joint out of the world (it is made again when it is next synced).</summary>
    internal void Break(World world)
    {
        if (Built is { World: not null } joint)
        {
            world.Remove(joint);
        }

        Built = null;
    }

    protected internal override void OnEnable() => Runtime.Physics.Register(this);

    protected internal override void OnDisable() => Runtime.Physics.Unregister(this);

    /// <summary>Stores a value that changes the joint's make-up; it is made again before the next step.</summary>
    private protected void SetShapeValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Dirty = true;
    }

    /// <summary>Stores a live setting and pushes it to the joint in the world, waking both bodies.</summary>
    private protected void SetLiveValue<T>(ref T field, T value)
    {
        field = value;
        if (Built is { World: not null } joint)
        {
            ApplySettings(joint);
            Wake(joint.BodyA);
            Wake(joint.BodyB);
        }
    }

    /// <summary>A direction given in the connected object's local space (world space with none), as a world unit vector.</summary>
    private protected AVec WorldAxis(Vector2 axis, Vector2 fallback)
    {
        var direction = axis.LengthSquared() > 1e-12f && AetherConvert.IsFinite(axis) ? axis : fallback;
        if (_connectedBody is not null)
        {
            var turned = _connectedBody.Transform.TransformDirection(new Vector3(direction, 0f));
            direction = new Vector2(turned.X, turned.Y);
        }

        return direction.LengthSquared() > 1e-12f ? Vector2.Normalize(direction).ToAether() : fallback.ToAether();
    }

    private static Vector2 WorldPoint(Core.Transform transform, Vector2 local)
    {
        var p = transform.TransformPoint(new Vector3(local, 0f));
        return new Vector2(p.X, p.Y);
    }

    private static void Wake(Body body)
    {
        if (body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static)
        {
            body.Awake = true;
        }
    }

    private void WarnOnce(string message)
    {
        if (!_warned)
        {
            _warned = true;
            Runtime.Log.Warning(message);
        }
    }
}
