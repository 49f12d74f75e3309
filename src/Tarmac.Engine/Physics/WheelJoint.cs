using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Put on a wheel: it spins freely about <see cref="Joint.Anchor"/> and rides a spring along <see cref="SuspensionAxis"/>
/// of the connected body (the chassis). The motor turns the wheel relative to the chassis: a negative speed turns it
/// clockwise, which rolls a car towards +x.
/// </summary>
public sealed class WheelJoint : MotorJoint
{
    private Vector2 _axis = Vector2.UnitY;
    private float _frequency = 4f;
    private float _damping = 0.7f;

    /// <summary>The direction the suspension moves in, in the chassis object's local space (world space without one).</summary>
    public Vector2 SuspensionAxis
    {
        get => _axis;
        set => SetShapeValue(ref _axis, value);
    }

    /// <summary>The most torque the motor gives, in newton-metres; with speed 0 it brakes.</summary>
    public float MaxMotorTorque
    {
        get => MaxMotorEffort;
        set => MaxMotorEffort = value;
    }

    /// <summary>Suspension spring frequency in hertz; 0 leaves the wheel free along the axis.</summary>
    public float SuspensionFrequency
    {
        get => _frequency;
        set => SetLiveValue(ref _frequency, float.IsFinite(value) ? Math.Max(0f, value) : _frequency);
    }

    /// <summary>Suspension damping ratio: 0 bounces, 1 settles without overshoot.</summary>
    public float SuspensionDamping
    {
        get => _damping;
        set => SetLiveValue(ref _damping, float.IsFinite(value) ? Math.Max(0f, value) : _damping);
    }

    /// <summary>The wheel's spin relative to the chassis, degrees per second.</summary>
    public float WheelSpeed => Built is AWheelJoint { World: not null } joint
        ? (joint.BodyB.AngularVelocity - joint.BodyA.AngularVelocity) * AetherConvert.RadiansToDegrees
        : 0f;

    /// <summary>How far the wheel has moved along the suspension axis from where the joint was made, in units.</summary>
    public float SuspensionTranslation => Built is AWheelJoint { World: not null } joint ? joint.JointTranslation : 0f;

    private protected override AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB)
        => new AWheelJoint(a, b, anchorB, WorldAxis(_axis, Vector2.UnitY), true) { LocalAnchorA = a.GetLocalPoint(anchorA) };

    private protected override void ApplySettings(AJoint joint)
    {
        var wheel = (AWheelJoint)joint;
        wheel.MotorEnabled = UseMotor;
        wheel.MotorSpeed = MotorSpeed * AetherConvert.DegreesToRadians;
        wheel.MaxMotorTorque = MaxMotorEffort;
        wheel.Frequency = _frequency;
        wheel.DampingRatio = _damping;
    }
}
