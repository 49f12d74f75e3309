using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Tarmac.Engine.Core;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// A body in the physics library and the transform that places it: a <see cref="RigidBody"/>'s, or the static
/// body the engine makes for a collider that has no rigid body on its object or above it.
/// </summary>
internal sealed class BodyHandle
{
    private const float SamePoseTolerance = 1e-5f;

    public BodyHandle(Body body, Transform transform, RigidBody? owner)
    {
        Body = body;
        Transform = transform;
        Owner = owner;
        SyncedStamp = transform.ChangeStamp;
    }

    public Body Body { get; }

    public Transform Transform { get; }

    /// <summary>The rigid body component; null for a collider's own static body.</summary>
    public RigidBody? Owner { get; }

    /// <summary>The colliders whose fixtures sit on this body.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>The transform's change stamp when body and transform last agreed.</summary>
    public long SyncedStamp { get; set; }

    /// <summary>Fixtures changed, so an explicit mass must be spread over them again.</summary>
    public bool MassDirty { get; set; }

    /// <summary>Moved by <see cref="RigidBody.MovePosition"/> or <see cref="RigidBody.MoveRotation"/> in the current step.</summary>
    public bool MovedThisStep { get; set; }

    /// <summary>The velocities a move replaced for the length of the step.</summary>
    public AVec SavedVelocity { get; set; }

    public float SavedAngularVelocity { get; set; }

    /// <summary>The 2D pose of a transform: world x, y and the world z angle in radians.</summary>
    public static (Vector2 Position, float Angle) PoseOf(Transform transform)
    {
        var m = transform.WorldMatrix;
        var q = transform.Rotation;
        var angle = MathF.Abs(q.X) < 1e-6f && MathF.Abs(q.Y) < 1e-6f
            ? 2f * MathF.Atan2(q.Z, q.W)
            : transform.EulerAngles.Z * AetherConvert.DegreesToRadians;
        return (new Vector2(m.M41, m.M42), angle);
    }

    /// <summary>Moves the body to where its transform is (a teleport that wakes it) and records the stamp.</summary>
    public void TeleportToTransform()
    {
        var (position, angle) = PoseOf(Transform);
        var current = Body.Rotation;

        // Keep the body's turn count, so hinge angles do not jump by whole turns.
        var delta = angle - current;
        delta -= MathF.Round(delta / (2f * MathF.PI)) * 2f * MathF.PI;
        var target = current + delta;
        var at = Body.Position.ToNumerics();
        if (Vector2.DistanceSquared(at, position) > SamePoseTolerance * SamePoseTolerance || MathF.Abs(delta) > SamePoseTolerance)
        {
            Body.SetTransform(position.ToAether(), target);
        }

        if (Body.BodyType != ABodyType.Static)
        {
            Body.Awake = true;
        }

        SyncedStamp = Transform.ChangeStamp;
    }

    /// <summary>Copies the body's pose to its transform in world space (z position and the x, y angles are kept).</summary>
    public void WriteToTransform()
    {
        var p = Body.Position;
        var t = Transform;
        t.Position = new Vector3(p.X, p.Y, t.Position.Z);
        var q = t.Rotation;
        if (MathF.Abs(q.X) < 1e-6f && MathF.Abs(q.Y) < 1e-6f)
        {
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation);
        }
        else
        {
            var e = t.EulerAngles;
            t.EulerAngles = new Vector3(e.X, e.Y, Body.Rotation * AetherConvert.RadiansToDegrees);
        }
    }

    /// <summary>How deep the transform sits in its hierarchy; parents are written back before children.</summary>
    public int Depth()
    {
        var depth = 0;
        for (var p = Transform.Parent; p is not null; p = p.Parent)
        {
            depth++;
        }

        return depth;
    }
}
