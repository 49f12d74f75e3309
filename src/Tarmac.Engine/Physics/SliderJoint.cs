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
public sealed class SliderJoint : Joint
{
    private Vector2 _axis = Vector2.UnitX;
    private bool _useLimits;
    private float _lowerTranslation;
    private float _upperTranslation;
    private bool _useMotor;
    private float _motorSpeed;
    private float _maxMotorForce = 1000f;

    /// <summary>The slide direction in the connected object's local space (world space without one).</summary>
    public Vector2 Axis
    {
        get => _axis;
        set => SetShapeValue(ref _axis, value);
    }

    public bool UseLimits
    {
        get => _useLimits;
        set => SetLiveValue(ref _useLimits, value);
    }

    /// <summary>Lowest translation along the axis, in units (the lower of the two limits wins if given the wrong way round).</summary>
    public float LowerTranslation
    {
        get => _lowerTranslation;
        set => SetLiveValue(ref _lowerTranslation, float.IsFinite(value) ? value : _lowerTranslation);
    }

    public float UpperTranslation
    {
        get => _upperTranslation;
        set => SetLiveValue(ref _upperTranslation, float.IsFinite(value) ? value : _upperTranslation);
    }

    public bool UseMotor
    {
        get => _useMotor;
        set => SetLiveValue(ref _useMotor, value);
    }

    /// <summary>Target speed along the axis in units per second.</summary>
    public float MotorSpeed
    {
        get => _motorSpeed;
        set => SetLiveValue(ref _motorSpeed, float.IsFinite(value) ? value : _motorSpeed);
    }

    /// <summary>The most force the motor gives, in newtons.</summary>
    public float MaxMotorForce
    {
        get => _maxMotorForce;
        set => SetLiveValue(ref _maxMotorForce, float.IsFinite(value) ? MathF.Abs(value) : _maxMotorForce);
    }

    public float Translation => Built is APrismaticJoint { World: not null } joint ? joint.JointTranslation : 0f;

    public float Speed => Built is APrismaticJoint { World: not null } joint ? joint.JointSpeed : 0f;

    private protected override AJoint Create(Body a, Body b, AVec anchorA, AVec anchorB)
        => new APrismaticJoint(a, b, anchorA, anchorB, WorldAxis(_axis, Vector2.UnitX), true);

    private protected override void ApplySettings(AJoint joint)
    {
        var slider = (APrismaticJoint)joint;
        slider.LimitEnabled = _useLimits;
        slider.SetLimits(MathF.Min(_lowerTranslation, _upperTranslation), MathF.Max(_lowerTranslation, _upperTranslation));
        slider.MotorEnabled = _useMotor;
        slider.MotorSpeed = _motorSpeed;
        slider.MaxMotorForce = _maxMotorForce;
    }
}
