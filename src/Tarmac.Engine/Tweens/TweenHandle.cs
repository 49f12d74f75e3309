using Tarmac.Engine.Core;

namespace Tarmac.Engine.Tweens;

/// <summary>
/// One tween of the <see cref="TweenRunner"/>. The setters return the handle so they chain; they take effect
/// from the next advance. A tween starts at its first advance after its delay (the frame or physics step after
/// the one it was made in, at the earliest) and ends when it completes, is killed, its owner is destroyed or its
/// target's object is destroyed; an ended handle does nothing more.
/// </summary>
public sealed partial class TweenHandle
{
    // Frame deltas are floats; a sum of them may fall a hair short of the duration it was meant to fill.
    private const double EndTolerance = 1e-6;

    private readonly TweenRunner _runner;
    private readonly Action<float> _apply;
    private readonly Action? _start;
    private readonly SceneObject? _targetObject;
    private readonly Component? _targetComponent;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _delayLeft;
    private int _loops = 1;
    private LoopKind _loopKind;
    private Action? _completed;
    private double _elapsed;

    internal TweenHandle(TweenRunner runner, Component? owner, object? target, string property, float duration, Action<float> apply, Action? start)
    {
        _runner = runner;
        Owner = owner;
        Target = target;
        Property = property;
        Duration = duration;
        _apply = apply;
        _start = start;
        (_targetObject, _targetComponent) = target switch
        {
            SceneObject o => (o, null),
            Component c => (c.Object, c),
            Transform t => (t.Object, (Component?)null),
            _ => (null, null),
        };
    }

    /// <summary>The component whose destruction kills this tween; null for none.</summary>
    public Component? Owner { get; private set; }

    /// <summary>What the tween drives; with <see cref="Property"/> it names the value (one tween per pair).</summary>
    public object? Target { get; }

    public string Property { get; }

    /// <summary>Seconds of one play (one loop).</summary>
    public float Duration { get; }

    public TweenUpdate Update { get; private set; }

    /// <summary>Advances by real time, also while the game is slowed or paused (per-frame tweens only).</summary>
    public bool IgnoreTimeScale { get; private set; }

    /// <summary>Not yet completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Active and not paused (also while it waits out its delay).</summary>
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>True from the first advance after the delay.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Seconds played since the delay ended, over all loops.</summary>
    public float Elapsed => (float)_elapsed;

    /// <summary>The object the target belongs to (the target itself, a transform's or a component's object).</summary>
    internal SceneObject? TargetObject => _targetObject;

    internal long CreatedFrame { get; init; }

    internal long CreatedStep { get; init; }

    /// <summary>
    /// Ends the tween now. With <paramref name="complete"/> it first starts (if it has not), applies the value of its
    /// end (after the last loop) and runs the completion actions; without, it stays where it is.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (!complete)
        {
            End(runCompletion: false);
            return;
        }

        if (!HasStarted)
        {
            Start();
        }

        if (IsActive)
        {
            Complete();
        }
    }

    public override string ToString() => DescribeForLog();

    internal string DescribeForLog()
    {
        var on = Target switch
        {
            null => "nothing",
            Component c => c.DescribeForLog(),
            Transform t => $"'{t.Object.Name}'",
            SceneObject o => $"'{o.Name}'",
            _ => Target.ToString(),
        };
        return Owner is null ? $"tween of {Property} on {on}" : $"tween of {Property} on {on} owned by {Owner.DescribeForLog()}";
    }

    internal void Advance(float delta)
    {
        if (_targetObject is { IsDestroyed: true } || _targetComponent is { IsDestroyed: true } || Owner is { IsDestroyed: true })
        {
            End(runCompletion: false);
            return;
        }

        if (!HasStarted)
        {
            if (_delayLeft > 0f)
            {
                _delayLeft -= delta;
                if (_delayLeft > 0f)
                {
                    return;
                }

                delta = -_delayLeft;
                _delayLeft = 0f;
            }

            Start();
            if (!IsActive)
            {
                return;
            }
        }

        _elapsed += delta;
        if (Duration <= 0f)
        {
            // Without a length there is nothing to play: the end at once, or each advance when endless.
            if (_loops < 0)
            {
                TryApply(1f);
            }
            else
            {
                Complete();
            }

            return;
        }

        if (_loops > 0 && _elapsed >= (Duration * (double)_loops) - EndTolerance)
        {
            Complete();
            return;
        }

        var cycles = _elapsed / Duration;
        var loop = Math.Floor(cycles);
        var progress = cycles - loop;
        if (_loopKind == LoopKind.Yoyo && ((long)loop & 1) == 1)
        {
            progress = 1.0 - progress;
        }

        TryApply((float)progress);
    }

    /// <summary>Ends without completing; the runner calls this for kills by owner, by target and by a newer tween.</summary>
    internal void End(bool runCompletion)
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        IsPaused = false;
        _runner.OnEnded(this);
        if (runCompletion && _completed is not null)
        {
            EventRaiser.Raise(_runner.Runtime.Log, _completed, DescribeForLog(), static h => h());
        }
    }

    private void Start()
    {
        HasStarted = true;
        if (Target is not null)
        {
            _runner.Claim(this);
        }

        if (_start is null)
        {
            return;
        }

        try
        {
            _start();
        }
        catch (Exception e)
        {
            _runner.Runtime.Log.Exception(e, DescribeForLog());
            End(runCompletion: false);
        }
    }

    private void Complete()
    {
        // A yoyo with an even number of plays ends where it began.
        var end = _loops > 0 && _loopKind == LoopKind.Yoyo && _loops % 2 == 0 ? 0f : 1f;
        if (TryApply(end))
        {
            End(runCompletion: true);
        }
    }

    private bool TryApply(float progress)
    {
        var eased = _curve?.Evaluate(progress) ?? Easing.Evaluate(_ease, progress);
        try
        {
            _apply(eased);
            return true;
        }
        catch (Exception e)
        {
            _runner.Runtime.Log.Exception(e, DescribeForLog());
            End(runCompletion: false);
            return false;
        }
    }
}
