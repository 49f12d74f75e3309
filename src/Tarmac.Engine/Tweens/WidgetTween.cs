using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// A component that drives one property of its object from <c>From</c> to <c>To</c> while it is enabled. Enabling it
/// plays it from its current <see cref="Factor"/> in its current direction (the first advance is in the next frame);
/// the delay is waited when it first plays, after <see cref="ResetToBeginning"/> and after a <c>Start</c>. A
/// <see cref="TweenStyle.Once"/> tween that reaches its end (either direction) disables itself and then raises
/// <see cref="Finished"/>; a loop starts over and a ping-pong turns back. A duration of 0 jumps to the end at the next
/// advance. It advances with the frame's tweens, by the scaled frame delta unless it ignores the time scale.
/// </summary>
public abstract class WidgetTween : Component
{
    // Frame deltas are floats; a sum of them may fall a hair short of the duration it was meant to fill.
    private const double EndTolerance = 1e-6;

    private float _duration = 1f;
    private float _delay;
    private bool _waitingForDelay = true;
    private float _delayWaited;
    private long _playFrame = long.MaxValue;

    /// <summary>Seconds from one end to the other; negative or not a number counts as 0.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    /// <summary>Seconds waited before playing from the beginning; negative or not a number counts as 0.</summary>
    public float Delay
    {
        get => _delay;
        set => _delay = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Maps the factor (0 to 1) to the blend of From and To; used instead of <see cref="Ease"/> when set.</summary>
    public Curve? Curve { get; set; }

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    /// <summary>Advances by real time, also while the game is slowed or paused.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Raw progress from 0 (From) to 1 (To), before the ease.</summary>
    public float Factor { get; private set; }

    /// <summary>Playing towards To (true) or back towards From.</summary>
    public bool IsForward { get; private set; } = true;

    internal bool IsListed { get; set; }

    /// <summary>Raised when a <see cref="TweenStyle.Once"/> tween reaches its end, after it disabled itself.</summary>
    public event Action? Finished;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Sets the direction and enables the tween; it plays on from its current factor.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
    }

    /// <summary>Puts the factor back at the start of the current direction, applies that value and waits the delay again.</summary>
    public void ResetToBeginning()
    {
        Factor = IsForward ? 0f : 1f;
        RestartDelay();
        Sample(Factor);
    }

    /// <summary>Applies the value for <paramref name="factor"/> (clamped to [0, 1]) now, leaving <see cref="Factor"/> as it is.</summary>
    public void Sample(float factor)
    {
        if (Object is null || IsDestroyed)
        {
            return;
        }

        var t = factor > 0f ? Math.Min(factor, 1f) : 0f;
        Apply(Curve?.Evaluate(t) ?? Easing.Evaluate(Ease, t));
    }

    /// <summary>Sets the driven property to From blended towards To by <paramref name="blend"/> (which may overshoot).</summary>
    protected abstract void Apply(float blend);

    /// <summary>The tween of that type on the object (the first, or a new one) with the duration set, for a re-targeting start.</summary>
    protected static T Retarget<T>(SceneObject target, float duration)
        where T : WidgetTween, new()
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = target.GetComponent<T>() ?? target.AddComponent<T>();
        tween.Duration = duration;
        return tween;
    }

    /// <summary>After From and To are set: factor 0, forward, the delay again, enabled.</summary>
    protected void PlayFromStart()
    {
        Factor = 0f;
        IsForward = true;
        RestartDelay();
        _playFrame = Runtime.Clock.FrameCount;
        Enabled = true;
    }

    protected internal sealed override void OnEnable()
    {
        _playFrame = Runtime.Clock.FrameCount;
        Runtime.Tweens.Register(this);
    }

    internal void Advance(float delta, long frame)
    {
        if (frame <= _playFrame)
        {
            return;
        }

        if (_waitingForDelay)
        {
            _delayWaited += delta;
            if (_delayWaited < _delay)
            {
                return;
            }

            delta = _delayWaited - _delay;
            _waitingForDelay = false;
        }

        var step = _duration > 0f ? delta / (double)_duration : double.PositiveInfinity;
        switch (Style)
        {
            case TweenStyle.Loop:
                AdvanceLoop(step);
                break;
            case TweenStyle.PingPong:
                AdvancePingPong(step);
                break;
            default:
                AdvanceOnce(step);
                break;
        }
    }

    private void AdvanceOnce(double step)
    {
        var factor = IsForward ? Factor + step : Factor - step;
        if (IsForward ? factor < 1.0 - EndTolerance : factor > EndTolerance)
        {
            Factor = (float)factor;
            Sample(Factor);
            return;
        }

        Factor = IsForward ? 1f : 0f;
        Sample(Factor);
        Enabled = false;
        RaiseFinished();
    }

    private void AdvanceLoop(double step)
    {
        if (double.IsInfinity(step))
        {
            Factor = IsForward ? 1f : 0f;
        }
        else
        {
            var factor = IsForward ? Factor + step : Factor - step;
            Factor = (float)(factor - Math.Floor(factor));
        }

        Sample(Factor);
    }

    private void AdvancePingPong(double step)
    {
        if (double.IsInfinity(step))
        {
            Factor = IsForward ? 1f : 0f;
            IsForward = !IsForward;
        }
        else
        {
            // Phase over one round trip: [0, 1) out towards To, [1, 2) back towards From.
            var phase = (IsForward ? Factor : 2.0 - Factor) + step;
            phase -= 2.0 * Math.Floor(phase / 2.0);
            IsForward = phase < 1.0;
            Factor = (float)(IsForward ? phase : 2.0 - phase);
        }

        Sample(Factor);
    }

    private void RestartDelay()
    {
        _waitingForDelay = true;
        _delayWaited = 0f;
    }

    private void RaiseFinished() => EventRaiser.Raise(Runtime.Log, Finished, this, static h => h());
}
