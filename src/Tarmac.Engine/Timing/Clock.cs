namespace Tarmac.Engine.Timing;

/// <summary>
/// Game time (scaled) and real time, in seconds since the engine started. Inside a physics step
/// (its hooks, contact hooks and the routines resumed after it) <see cref="Time"/> is the time of that
/// step and <see cref="DeltaTime"/> the fixed step, so delays started there count from the step.
/// </summary>
public sealed class Clock
{
    /// <summary>The longest frame the game sees; a hitch of a second plays as 0.1 s.</summary>
    public const float MaxFrameDelta = 0.1f;

    /// <summary>The physics step, in seconds of game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    private double _frameTime;
    private double _stepTime;
    private float _timeScale = 1f;

    /// <summary>Game time in seconds: the frame's, or the current physics step's inside a step.</summary>
    public float Time => (float)PreciseTime;

    /// <summary><see cref="Time"/> in double precision, which timed waits compare against.</summary>
    public double PreciseTime => IsInPhysicsStep ? _stepTime : _frameTime;

    /// <summary>Game seconds of this frame (capped, scaled), or the fixed step inside a physics step.</summary>
    public float DeltaTime => IsInPhysicsStep ? FixedDeltaTime : FrameDelta;

    /// <summary>Scaled game seconds of this frame, also inside a physics step.</summary>
    public float FrameDelta { get; private set; }

    /// <summary>Unscaled seconds of this frame (capped).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Unscaled seconds since start; real-time waits count against it, also while paused.</summary>
    public double RealTime { get; private set; }

    /// <summary>Game time at which the last physics step ran.</summary>
    public double FixedTime => _stepTime;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    public bool IsInPhysicsStep { get; private set; }

    /// <summary>Multiplies game time; 0 pauses it (real-time waits still run). Negative values count as 0.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal void BeginFrame(float rawDelta)
    {
        var delta = float.IsFinite(rawDelta) ? Math.Clamp(rawDelta, 0f, MaxFrameDelta) : 0f;
        FrameCount++;
        UnscaledDeltaTime = delta;
        FrameDelta = delta * _timeScale;
        RealTime += delta;
        _frameTime += FrameDelta;
    }

    /// <summary>Enters the next physics step when the steps have fallen behind game time.</summary>
    internal bool TryBeginStep()
    {
        if (_stepTime + FixedDeltaTime > _frameTime + 1e-9)
        {
            return false;
        }

        _stepTime += FixedDeltaTime;
        IsInPhysicsStep = true;
        return true;
    }

    internal void EndStep() => IsInPhysicsStep = false;

    /// <summary>Drops physics steps that cannot be caught up this frame.</summary>
    internal void SkipStepsBehind()
    {
        if (_frameTime - _stepTime > FixedDeltaTime)
        {
            _stepTime = _frameTime - (_frameTime - _stepTime) % FixedDeltaTime;
        }
    }
}
