using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>The chainable settings of a tween.</summary>
public sealed partial class TweenHandle
{
    /// <summary>The ease of the progress (default <see cref="Ease.OutQuad"/>); clears a curve set before.</summary>
    public TweenHandle SetEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>A curve from progress (0 to 1) to eased progress, used instead of the ease; null goes back to the ease.</summary>
    public TweenHandle SetCurve(Curve? curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Seconds to wait before starting (once, not per loop); only before the tween has started.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        if (HasStarted)
        {
            _runner.Runtime.Log.Warning($"{DescribeForLog()}: a delay set after the tween started is ignored.");
        }
        else
        {
            _delayLeft = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        }

        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all (negative: without end; 0 counts as 1).</summary>
    public TweenHandle SetLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        _loops = count < 0 ? -1 : Math.Max(1, count);
        _loopKind = kind;
        return this;
    }

    public TweenHandle SetUpdate(TweenUpdate update)
    {
        Update = update;
        return this;
    }

    public TweenHandle SetIgnoreTimeScale(bool ignore)
    {
        IgnoreTimeScale = ignore;
        return this;
    }

    /// <summary>Makes <paramref name="owner"/> (or nothing) the component with which this tween dies.</summary>
    public TweenHandle SetOwner(Component? owner)
    {
        if (IsActive && owner != Owner)
        {
            _runner.ChangeOwner(Owner, owner);
            Owner = owner;
        }

        return this;
    }

    /// <summary>Adds an action run once when the tween completes (not when it is killed without completing).</summary>
    public TweenHandle OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Holds the tween where it is; <see cref="Play"/> resumes it.</summary>
    public TweenHandle Pause()
    {
        IsPaused = IsActive;
        return this;
    }

    public TweenHandle Play()
    {
        IsPaused = false;
        return this;
    }
}
