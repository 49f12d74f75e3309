namespace Tarmac.Engine.Timing;

/// <summary>
/// What a routine waits for. Routines are iterators that yield these; <c>yield return null</c> is the same
/// as <see cref="NextFrame"/>. A routine resumes at the earliest in the frame after the
/// one in which it last ran, except for <see cref="EndOfFrame"/> (this frame's end) and <see cref="PhysicsStep"/> (every step).
/// </summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    /// <summary>Resume in the next frame.</summary>
    public static Wait NextFrame { get; } = new FrameWait();

    /// <summary>Resume after the frame has been drawn (after the overlay pass).</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Resume after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new PhysicsStepWait();

    /// <summary>Resume once this many seconds of game time have passed (0 or less: the next frame).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, realTime: false);

    /// <summary>Resume once this many seconds of real time have passed; runs while game time is paused.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, realTime: true);

    /// <summary>Resume in the first frame in which the condition holds (checked once a frame).</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    /// <summary>Run the routine nested, now, and resume when it has finished.</summary>
    public static Wait For(IEnumerator<Wait?> routine) => new NestedWait(routine);

    /// <summary>Resume when an already started routine has finished.</summary>
    public static Wait For(RoutineHandle routine) => new HandleWait(routine);
}

internal sealed class FrameWait : Wait;

internal sealed class EndOfFrameWait : Wait;

internal sealed class PhysicsStepWait : Wait;

internal sealed class SecondsWait(float seconds, bool realTime) : Wait
{
    public float Duration { get; } = seconds;

    public bool IsRealTime { get; } = realTime;
}

internal sealed class UntilWait(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

internal sealed class NestedWait(IEnumerator<Wait?> routine) : Wait
{
    public IEnumerator<Wait?> Routine { get; } = routine;
}

internal sealed class HandleWait(RoutineHandle routine) : Wait
{
    public RoutineHandle Routine { get; } = routine;
}
