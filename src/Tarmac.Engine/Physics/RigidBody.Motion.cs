using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>Pushing and moving a rigid body.</summary>
public sealed partial class RigidBody
{
    /// <summary>A force in newtons at the centre of mass, for the next physics step (or this one, inside a step hook).</summary>
    public void AddForce(Vector2 force) => Push(force, null, static (b, f, _) => b.ApplyForce(f));

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint) => Push(force, worldPoint, static (b, f, p) => b.ApplyForce(f, p));

    /// <summary>An instant change of momentum (newton-seconds) at the centre of mass.</summary>
    public void AddImpulse(Vector2 impulse) => Push(impulse, null, static (b, f, _) => b.ApplyLinearImpulse(f));

    public void AddImpulseAtPosition(Vector2 impulse, Vector2 worldPoint) => Push(impulse, worldPoint, static (b, f, p) => b.ApplyLinearImpulse(f, p));

    /// <summary>A torque in newton-metres, counter-clockwise positive, for the next physics step.</summary>
    public void AddTorque(float torque) => Push(new Vector2(torque, 0f), null, static (b, f, _) => b.ApplyTorque(f.X));

    public void AddAngularImpulse(float impulse) => Push(new Vector2(impulse, 0f), null, static (b, f, _) => b.ApplyAngularImpulse(f.X));

    /// <summary>
    /// Moves the body to a world position over the next physics step, sweeping through what lies between (meant for
    /// kinematic bodies; a dynamic body is carried there too). The transform follows after the step.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (!AetherConvert.IsFinite(position))
        {
            Warn($"{DescribeForLog()}: ignored a move to a position that is not a number.");
            return;
        }

        PendingMovePosition = position;
    }

    /// <summary>Turns the body to a world angle (degrees) over the next physics step.</summary>
    public void MoveRotation(float angleDegrees)
    {
        if (!float.IsFinite(angleDegrees))
        {
            Warn($"{DescribeForLog()}: ignored a turn to an angle that is not a number.");
            return;
        }

        PendingMoveRotation = angleDegrees * AetherConvert.DegreesToRadians;
    }

    public void WakeUp()
    {
        if (Handle is { } handle && handle.Body.BodyType != ABodyType.Static)
        {
            handle.Body.Awake = true;
        }
    }

    /// <summary>Makes the library body now if this component is live but the world has not seen it yet.</summary>
    private void EnsureInWorld()
    {
        if (Handle is null && IsActiveAndEnabled)
        {
            Runtime.Physics.Prepare();
        }
    }

    private void Push(Vector2 amount, Vector2? point, Action<ABody, AVec, AVec> apply)
    {
        if (!AetherConvert.IsFinite(amount) || (point is { } p && !AetherConvert.IsFinite(p)))
        {
            Warn($"{DescribeForLog()}: ignored a force, impulse or torque that is not a number.");
            return;
        }

        // Made this frame: bring the world up to date so the push is not lost.
        EnsureInWorld();

        if (Handle is { } handle && handle.Body.Enabled)
        {
            apply(handle.Body, amount.ToAether(), (point ?? default).ToAether());
        }
    }
}
