using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ARevoluteJoint = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Lets this body turn about <see cref="Joint.Anchor"/> relative to the connected body, optionally between limits and
/// driven by a motor. Angles count from the pose the two had when the joint was made.
/// </summary>
public sealed class HingeJoint : LimitedMotorJoint
{
    /// <summary>The most torque the motor gives, in newton-metres.</summary>
    public float MaxMotorTorque
    {
        get => MaxMotorEffort;
        set => MaxMotorEffort = value;
    }

    /// <summary>The current angle in degrees relative to the starting pose.</summary>
    public float Angle => Built is ARevoluteJoint { World: not null } joint ? joint.JointAngle * AetherConvert.RadiansToDegrees : 0f;

    /// <summary>The current turning speed relative to the connected body, degrees per second.</summary>
    public float Speed => Built is ARevoluteJoint { World: not null } joint ? joint.JointSpeed * AetherConvert.RadiansToDegrees : 0f;

    private protected override AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB) => new ARevoluteJoint(a, b, anchorA, anchorB, true);

    private protected override void ApplySettings(AJoint joint)
    {
        var hinge = (ARevoluteJoint)joint;
        var (lower, upper) = Limits;
        hinge.LimitEnabled = UseLimits;
        hinge.SetLimits(lower * AetherConvert.DegreesToRadians, upper * AetherConvert.DegreesToRadians);
        hinge.MotorEnabled = UseMotor;
        hinge.MotorSpeed = MotorSpeed * AetherConvert.DegreesToRadians;
        hinge.MaxMotorTorque = MaxMotorEffort;
    }
}
