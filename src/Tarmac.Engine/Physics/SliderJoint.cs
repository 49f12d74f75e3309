using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using APrismaticJoint = nkast.Aether.Physics2D.Dynamics.Joints.PrismaticJoint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Lets this body slide along <see cref="Axis"/> of the connected body without turning relative to it, optionally
/// between limits and driven by a motor. Translations count from where the joint was made.
/// </summary>
public sealed class SliderJoint : LimitedMotorJoint
{
    private Vector2 _axis = Vector2.UnitX;

    /// <summary>The slide direction in the connected object's local space (world space without one).</summary>
    public Vector2 Axis
    {
        get => _axis;
        set => SetShapeValue(ref _axis, value);
    }

    /// <summary>The most force the motor gives, in newtons.</summary>
    public float MaxMotorForce
    {
        get => MaxMotorEffort;
        set => MaxMotorEffort = value;
    }

    public float Translation => Built is APrismaticJoint { World: not null } joint ? joint.JointTranslation : 0f;

    public float Speed => Built is APrismaticJoint { World: not null } joint ? joint.JointSpeed : 0f;

    private protected override AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB)
        => new APrismaticJoint(a, b, anchorA, anchorB, WorldAxis(_axis, Vector2.UnitX), true);

    private protected override void ApplySettings(AJoint joint)
    {
        var slider = (APrismaticJoint)joint;
        var (lower, upper) = Limits;
        slider.LimitEnabled = UseLimits;
        slider.SetLimits(lower, upper);
        slider.MotorEnabled = UseMotor;
        slider.MotorSpeed = MotorSpeed;
        slider.MaxMotorForce = MaxMotorEffort;
    }
}
