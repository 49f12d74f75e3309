namespace Tarmac.Engine.Physics;

/// <summary>
/// A joint whose own body a motor can drive relative to the connected body: the wheel, hinge and slider joints. The
/// motor settings apply at once; each kind states the units of its speed and names the motor's most effort.
/// </summary>
public abstract class MotorJoint : Joint
{
    private bool _useMotor;
    private float _motorSpeed;
    private float _maxMotorEffort = 1000f;

    public bool UseMotor
    {
        get => _useMotor;
        set => SetLiveValue(ref _useMotor, value);
    }

    /// <summary>
    /// Target speed relative to the connected body: degrees per second, counter-clockwise positive, for the turning
    /// joints (hinge, wheel); units per second along the axis for the slider.
    /// </summary>
    public float MotorSpeed
    {
        get => _motorSpeed;
        set => SetLiveValue(ref _motorSpeed, float.IsFinite(value) ? value : _motorSpeed);
    }

    /// <summary>The most the motor gives: a torque for the turning joints, a force for the slider; never negative.</summary>
    private protected float MaxMotorEffort
    {
        get => _maxMotorEffort;
        set => SetLiveValue(ref _maxMotorEffort, float.IsFinite(value) ? MathF.Abs(value) : _maxMotorEffort);
    }
}
