namespace Tarmac.Engine.Physics;

/// <summary>A spring between the two anchors, pulling them back to <see cref="LengthJoint.Distance"/>.</summary>
public sealed class SpringJoint : LengthJoint
{
    private float _frequency = 2f;
    private float _dampingRatio = 0.2f;

    /// <summary>How stiff the spring is, as its frequency in hertz (a small positive value at the least).</summary>
    public float Frequency
    {
        get => _frequency;
        set => SetLiveValue(ref _frequency, float.IsFinite(value) ? Math.Max(0.01f, value) : _frequency);
    }

    /// <summary>0 oscillates freely, 1 settles without overshoot.</summary>
    public float DampingRatio
    {
        get => _dampingRatio;
        set => SetLiveValue(ref _dampingRatio, float.IsFinite(value) ? Math.Max(0f, value) : _dampingRatio);
    }

    private protected override (float Frequency, float Damping) Spring => (_frequency, _dampingRatio);
}
