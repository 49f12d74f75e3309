namespace Tarmac.Engine.Physics;

/// <summary>
/// A motor joint that can also be held between two limits: angles in degrees for the hinge, translations along the
/// axis in units for the slider, counted from the pose the joint was made in. Given the wrong way round, the lower of
/// the two is the lower limit. Limit settings apply at once.
/// </summary>
public abstract class LimitedMotorJoint : MotorJoint
{
    private bool _useLimits;
    private float _lowerLimit;
    private float _upperLimit;

    public bool UseLimits
    {
        get => _useLimits;
        set => SetLiveValue(ref _useLimits, value);
    }

    public float LowerLimit
    {
        get => _lowerLimit;
        set => SetLiveValue(ref _lowerLimit, float.IsFinite(value) ? value : _lowerLimit);
    }

    public float UpperLimit
    {
        get => _upperLimit;
        set => SetLiveValue(ref _upperLimit, float.IsFinite(value) ? value : _upperLimit);
    }

    /// <summary>The two limits in order, lower first.</summary>
    private protected (float Lower, float Upper) Limits => (MathF.Min(_lowerLimit, _upperLimit), MathF.Max(_lowerLimit, _upperLimit));
}
