using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ARevoluteJoint = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarmac.Engine.Physics;

/// <summary>
/// Lets this body turn about <see cref="Joint.Anchor"/> relative to the connected body, optionally between limits and
/// driven by a motor. Angles count from the pose the two had when the joint was made.
/// </summary>
public sealed class HingeJoint : Joint
{
    private bool _useLimits;
    private float _lowerAngle;
    private float _upperAngle;
    private bool _useMotor;
    private float _motorSpeed;
    private float _maxMotorTorque = 1000f;

    public bool UseLimits
    {
        get => _useLimits;
        set => SetLiveValue(ref _useLimits, value);
    }

    /// <summary>Lowest angle in degrees (the lower of the two limits wins if they are given the wrong way round).</summary>
    public float LowerAngle
    {
        get => _lowerAngle;
        set => SetLiveValue(ref _lowerAngle, float.IsFinite(value) ? value : _lowerAngle);
    }

    public float UpperAngle
    {
        get => _upperAngle;
        set => SetLiveValue(ref _upperAngle, float.IsFinite(value) ? value : _upperAngle);
    }

    public bool UseMotor
    {
        get => _useMotor;
        set => SetLiveValue(ref _useMotor, value);
    }

    /// <summary>Target speed in degrees per second, counter-clockwise positive.</summary>
    public float MotorSpeed
    {
        get => _motorSpeed;
        set => SetLiveValue(ref _motorSpeed, float.IsFinite(value) ? value : _motorSpeed);
    }

    public float MaxMotorTorque
    {
        get => _maxMotorTorque;
        set => SetLiveValue(ref _maxMotorTorque, float.IsFinite(value) ? MathF.Abs(value) : _maxMotorTorque);
    }

    /// <summary>The current angle in degrees relative to the starting pose.</summary>
    public float Angle => Built is ARevoluteJoint { World: not null } joint ? joint.JointAngle * AetherConvert.RadiansToDegrees : 0f;

    /// <summary>The current turning speed relative to the connected body, degrees per second.</summary>
    public float Speed => Built is ARevoluteJoint { World: not null } joint ? joint.JointSpeed * AetherConvert.RadiansToDegrees : 0f;

    private protected override AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB) => new ARevoluteJoint(a, b, anchorA, anchorB, true);

    private protected override void ApplySettings(AJoint joint)
    {
        var hinge = (ARevoluteJoint)joint;
        hinge.LimitEnabled = _useLimits;
        hinge.SetLimits(MathF.Min(_lowerAngle, _upperAngle) * AetherConvert.DegreesToRadians, MathF.Max(_lowerAngle, _upperAngle) * AetherConvert.DegreesToRadians);
        hinge.MotorEnabled = _useMotor;
        hinge.MotorSpeed = _motorSpeed * AetherConvert.DegreesToRadians;
        hinge.MaxMotorTorque = _maxMotorTorque;
    }
}
