/*
 * Turns the drive state and the blocked flags into wheel torque, drag and rotation freezes, and
 * rights the body when it tips. Drive and KeepUpright run on each physics step, while the blocking
 * setters and LockWheels act when called. Frozen wheels turn again once SetState enters a coast or
 * a drive.
 */
using System.Numerics;
using Tarmac.Engine.Physics;

namespace Tarmac.Game.Kit;

public partial class CarMoveTool2D
{
    public void SetBlockedLeft(bool b)
    {
        if (b == m_blockedLeft)
        {
            return;
        }

        m_blockedLeft = b;
        if (!b)
        {
            return;
        }

        // Written straight to the field, so SetState's brake hook, sound and delayed lock do not
        // run; HoldWheels freezes the wheels at once instead.
        m_state = MoveState.Brake;
        OnHold();
        if (carBody is not null)
        {
            var v = carBody.Velocity;
            carBody.Velocity = new Vector2(Math.Min(v.X, 10f), Math.Min(v.Y, 10f));
        }

        HoldWheels();
    }

    public void SetBlockedRight(bool b)
    {
        if (b == m_blockedRight)
        {
            return;
        }

        m_blockedRight = b;
        if (b)
        {
            HoldWheels();
        }
    }

    /// <summary>Freezes both wheels' rotation: the end of a brake.</summary>
    public void LockWheels() => SetWheels(drag: null, frozen: true);

    private void HoldWheels() => SetWheels(drag: 100f, frozen: true);

    private void Drive()
    {
        var sign = m_state switch
        {
            MoveState.MoveLeft when !m_blockedLeft => 1f,
            MoveState.MoveRight when !m_blockedRight => -1f,
            _ => 0f,
        };
        if (sign == 0f)
        {
            return;
        }

        if (!isWater)
        {
            AddWheelTorque(sign * m_CarDynamic);
            return;
        }

        // In water a fixed torque is joined by a push of opposite sign: MoveLeft gives torque 10
        // and force -13 along X.
        AddWheelTorque(sign * 10f);
        var push = new Vector2(-sign * 13f, 0f);
        frontWheel?.AddForce(push);
        backWheel?.AddForce(push);
    }

    /// <summary>
    /// The front wheel's spin gates both wheels: at driveSpeed 8 torque stops above 800 in either
    /// direction, and with no front wheel neither gets any.
    /// </summary>
    private void AddWheelTorque(float torque)
    {
        if (frontWheel is null || MathF.Abs(frontWheel.AngularVelocity) > driveSpeed * 100f)
        {
            return;
        }

        frontWheel.AddTorque(torque);
        backWheel?.AddTorque(torque);
    }

    private void KeepUpright()
    {
        if (carBody is null)
        {
            return;
        }

        // Wraps the angle so the torque turns the short way: 300 becomes -60 and gives +60 times
        // the mass, while 350 becomes -10 and gets none.
        var angle = Transform.EulerAngles.Z % 360f;
        if (angle < 0f)
        {
            angle += 360f;
        }

        if (angle > 180f)
        {
            angle -= 360f;
        }

        if (angle is > 45f or < -45f)
        {
            carBody.AddTorque(-(angle * carBody.Mass));
        }
    }

    /// <summary>
    /// A null argument leaves that setting as it is.
    /// </summary>
    private void SetWheels(float? drag, bool? frozen)
    {
        Apply(frontWheel, drag, frozen);
        Apply(backWheel, drag, frozen);
    }

    private static void Apply(RigidBody? wheel, float? drag, bool? frozen)
    {
        if (wheel is null)
        {
            return;
        }

        if (drag is { } d)
        {
            wheel.AngularDrag = d;
        }

        if (frozen is { } f)
        {
            wheel.FreezeRotation = f;
        }
    }
}
