using Tarmac.Engine.Timing;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>One physics step of the world, as the runtime's step worker.</summary>
public sealed partial class PhysicsWorld
{
    private void RunStep()
    {
        if (_bodies.Count == 0 && _colliders.Count == 0 && _joints.Count == 0)
        {
            return;
        }

        Sync();
        const float dt = Clock.FixedDeltaTime;
        PrepareMotion(dt);
        _world.Step(dt, ref _iterations);
        FinishMoves();
        WriteBack();
        _tracker.BeginCollect();
        _tracker.CollectContacts(_world);
        _triggerPass.Run(_world, _colliders, _tracker);
        _tracker.FinishCollect();
        _tracker.Dispatch();
    }

    /// <summary>Gravity scale (the library has none) and the velocities that carry pending moves through the step.</summary>
    private void PrepareMotion(float dt)
    {
        var gravity = _world.Gravity;
        foreach (var rigidBody in _bodies)
        {
            if (rigidBody.Handle is not { } handle || !handle.Body.Enabled)
            {
                continue;
            }

            var body = handle.Body;
            var scale = rigidBody.GravityScale;

            // Only while awake: the extra force would otherwise keep a resting body from ever sleeping.
            if (body.BodyType == ABodyType.Dynamic && scale != 1f && scale != 0f && body.Awake)
            {
                body.ApplyForce(gravity * (body.Mass * (scale - 1f)));
            }

            if (rigidBody.PendingMovePosition is null && rigidBody.PendingMoveRotation is null)
            {
                continue;
            }

            handle.MovedThisStep = true;
            handle.SavedVelocity = body.LinearVelocity;
            handle.SavedAngularVelocity = body.AngularVelocity;
            if (body.BodyType == ABodyType.Static)
            {
                continue;
            }

            if (rigidBody.PendingMovePosition is { } target)
            {
                body.LinearVelocity = (target.ToAether() - body.Position) / dt;
            }

            if (rigidBody.PendingMoveRotation is { } angle)
            {
                body.AngularVelocity = ShortestTurn(body.Rotation, angle) / dt;
            }
        }
    }

    /// <summary>Puts moved bodies exactly on their targets and gives them back their own velocities.</summary>
    private void FinishMoves()
    {
        foreach (var rigidBody in _bodies)
        {
            if (rigidBody.Handle is not { MovedThisStep: true } handle)
            {
                continue;
            }

            var body = handle.Body;
            var position = rigidBody.PendingMovePosition?.ToAether() ?? body.Position;
            var angle = rigidBody.PendingMoveRotation is { } target ? body.Rotation + ShortestTurn(body.Rotation, target) : body.Rotation;
            body.SetTransform(position, angle);
            body.LinearVelocity = handle.SavedVelocity;
            body.AngularVelocity = handle.SavedAngularVelocity;
            rigidBody.ClearPendingMoves();
        }
    }

    /// <summary>
    /// Copies simulated bodies that moved to their transforms, parents before children, so a body under a moving parent
    /// keeps its own world pose; bodies that do not move themselves but were carried by a parent follow it instead.
    /// </summary>
    private void WriteBack()
    {
        _writeOrder.Clear();
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].Handle is { } handle && handle.Body.Enabled)
            {
                _writeOrder.Add((handle.Depth(), i, handle));
            }
        }

        _writeOrder.Sort(static (x, y) => x.Depth != y.Depth ? x.Depth.CompareTo(y.Depth) : x.Order.CompareTo(y.Order));
        foreach (var (_, _, handle) in _writeOrder)
        {
            if (MovesItself(handle))
            {
                handle.WriteToTransform();
            }
            else if (handle.Transform.ChangeStamp != handle.SyncedStamp)
            {
                handle.TeleportToTransform();
            }

            handle.MovedThisStep = false;
        }

        // What changed from here on was the world's own doing, not the game's: no teleports or rebuilds for it.
        foreach (var (_, _, handle) in _writeOrder)
        {
            handle.SyncedStamp = handle.Transform.ChangeStamp;
        }

        foreach (var collider in _colliders)
        {
            collider.SyncedStamp = collider.Transform.ChangeStamp;
        }
    }

    private static bool MovesItself(BodyHandle handle)
    {
        var body = handle.Body;
        return body.BodyType switch
        {
            ABodyType.Dynamic => body.Awake || handle.MovedThisStep || handle.Transform.ChangeStamp != handle.SyncedStamp,
            ABodyType.Kinematic => handle.MovedThisStep || body.LinearVelocity != AVec.Zero || body.AngularVelocity != 0f,
            _ => handle.MovedThisStep,
        };
    }

    private static float ShortestTurn(float from, float to)
    {
        var delta = to - from;
        return delta - (MathF.Round(delta / (2f * MathF.PI)) * 2f * MathF.PI);
    }
}
