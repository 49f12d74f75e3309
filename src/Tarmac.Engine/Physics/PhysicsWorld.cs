using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Tarmac.Engine.Core;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// The 2D physics world of a runtime, in world units (1 unit = 1 metre), y up, gravity (0, -9.81). It steps once in every
/// physics step of the frame, after the physics-step hooks and step tweens: transforms changed since the last step are
/// written to their bodies, the world steps, simulated dynamic bodies (and kinematic ones moving by velocity or
/// <see cref="RigidBody.MovePosition"/>) are written back to their transforms, then the contact hooks run: enter, stay
/// (pairs that were already touching), exit. Bodies and shapes change only outside the world's own step, and a collider
/// that is disabled, destroyed or deactivated sends its exits at once.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A layer mask that selects every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>Shapes smaller than this (in world units, after scaling) take part in nothing.</summary>
    public const float MinimumShapeSize = 0.005f;

    private readonly Runtime _runtime;
    private readonly World _world;
    private readonly ContactTracker _tracker;
    private readonly TriggerPass _triggerPass = new();
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Joint> _joints = [];
    private readonly List<Shape> _shapes = [];
    private readonly List<(int Depth, int Order, BodyHandle Handle)> _writeOrder = [];
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    private int _topologyVersion;
    private int _nextColliderId = 1;
    private bool _busy;

    internal PhysicsWorld(Runtime runtime)
    {
        _runtime = runtime;
        _world = new World(new AVec(0f, -9.81f));
        GroundBody = _world.CreateBody(AVec.Zero, 0f, ABodyType.Static);
        _tracker = new ContactTracker(runtime);
        _world.ContactManager.BeginContact = _tracker.OnBeginContact;
        Layers = new LayerCollisionMatrix(runtime.Log);
        runtime.AddPhysicsStepWorker(RunStep);
    }

    /// <summary>Acceleration of every body with gravity scale 1, in units per second squared; changing it wakes all bodies.</summary>
    public Vector2 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set
        {
            if (!AetherConvert.IsFinite(value))
            {
                _runtime.Log.Warning($"physics: ignored a gravity that is not a number ({value}).");
                return;
            }

            _world.Gravity = value.ToAether();
            foreach (var body in _bodies)
            {
                body.WakeUp();
            }
        }
    }

    /// <summary>Which layers collide with which; contacts and triggers follow it from the next step.</summary>
    public LayerCollisionMatrix Layers { get; }

    /// <summary>The fixed body that joints without a connected body hold on to.</summary>
    internal Body GroundBody { get; }

    /// <summary>True while the two colliders touch (or overlap, as a trigger pair) as of the last step's contacts.</summary>
    public bool AreTouching(Collider a, Collider b) => _tracker.IsTouching(a, b, false) || _tracker.IsTouching(a, b, true);

    /// <summary>Spreads a body's explicit mass over its fixtures in proportion to their own (density × area).</summary>
    internal static void FitMass(BodyHandle handle)
    {
        handle.MassDirty = false;
        var body = handle.Body;
        if (handle.Owner?.ExplicitMass is not { } mass || body.BodyType != ABodyType.Dynamic)
        {
            return;
        }

        var total = 0f;
        foreach (var fixture in body.FixtureList)
        {
            total += fixture.Shape.MassData.Mass;
        }

        if (total > 0f)
        {
            var factor = mass / total;
            foreach (var fixture in body.FixtureList)
            {
                fixture.Shape.Density *= factor;
            }

            body.ResetMassData();
        }
        else
        {
            body.Mass = mass;
        }
    }

    /// <summary>Brings bodies, shapes and joints up to date with the scene now (queries and new bodies need it).</summary>
    internal void Prepare() => Sync();

    internal void Register(RigidBody body)
    {
        if (!_bodies.Contains(body))
        {
            _bodies.Add(body);
        }
    }

    internal void Unregister(RigidBody body)
    {
        _bodies.Remove(body);
        body.ClearPendingMoves();
        if (body.Handle is not { } handle)
        {
            return;
        }

        Hold(() =>
        {
            EnsureUnlocked(body.Object);
            foreach (var collider in handle.Colliders.ToArray())
            {
                Detach(collider, release: true);
            }

            body.RememberMotion(handle.Body);
            _world.Remove(handle.Body);
            body.Handle = null;
            _topologyVersion++;
        });
    }

    internal void Register(Collider collider)
    {
        if (collider.Id == 0)
        {
            collider.Id = _nextColliderId++;
        }

        if (!_colliders.Contains(collider))
        {
            _colliders.Add(collider);
        }

        collider.ShapeDirty = true;
        collider.TopologyVersion = -1;
    }

    internal void Unregister(Collider collider)
    {
        _colliders.Remove(collider);
        Hold(() => Detach(collider, release: true));
    }

    internal void Register(Joint joint)
    {
        if (!_joints.Contains(joint))
        {
            _joints.Add(joint);
        }
    }

    internal void Unregister(Joint joint)
    {
        _joints.Remove(joint);
        joint.Break(_world);
    }

    /// <summary>Takes a body out of the world or puts it back; leaving sends its colliders' exits first.</summary>
    internal void SetSimulated(BodyHandle handle, bool simulated)
    {
        EnsureUnlocked(handle.Transform.Object);
        if (!simulated)
        {
            Hold(() =>
            {
                foreach (var collider in handle.Colliders.ToArray())
                {
                    _tracker.Release(collider);
                }
            });
        }

        handle.Body.Enabled = simulated;
        if (simulated && handle.Body.BodyType != ABodyType.Static)
        {
            handle.Body.Awake = true;
        }
    }

    internal void EnsureUnlocked(SceneObject sceneObject)
    {
        if (_world.IsLocked)
        {
            throw new InvalidOperationException($"'{sceneObject.Name}': the physics world cannot change while the physics library is stepping it.");
        }
    }

    /// <summary>Runs a structural change with syncing held off, so hooks it fires cannot re-enter half-done work.</summary>
    private void Hold(Action change)
    {
        var wasBusy = _busy;
        _busy = true;
        try
        {
            change();
        }
        finally
        {
            _busy = wasBusy;
        }
    }

    /// <summary>Takes a collider's fixtures off its body (and drops the collider's own static body).</summary>
    private void Detach(Collider collider, bool release)
    {
        if (release)
        {
            _tracker.Release(collider);
        }

        if (collider.Host is not { } host)
        {
            return;
        }

        EnsureUnlocked(collider.Object);
        RemoveFixtures(collider, host);
        host.Colliders.Remove(collider);
        if (host.Owner is null)
        {
            _world.Remove(host.Body);
        }

        collider.Host = null;
    }

    private static void RemoveFixtures(Collider collider, BodyHandle host)
    {
        foreach (var fixture in collider.Fixtures)
        {
            if (fixture.Body == host.Body)
            {
                host.Body.Remove(fixture);
            }
        }

        collider.Fixtures.Clear();
        if (host.Owner is not null)
        {
            host.MassDirty = true;
        }
    }
}
