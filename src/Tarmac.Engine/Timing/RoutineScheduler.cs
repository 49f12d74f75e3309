using Tarmac.Engine.Core;

namespace Tarmac.Engine.Timing;

/// <summary>
/// Runs every routine of the engine in the order they were started. Routines started while the scheduler
/// ticks join the next tick. A step that throws is logged with its owner's name and ends that routine.
/// </summary>
internal sealed class RoutineScheduler(Runtime runtime)
{
    private const double TimeEpsilon = 1e-6;
    private readonly List<RoutineHandle> _routines = [];

    public int Count => _routines.Count;

    public RoutineHandle Start(Script owner, IEnumerator<Wait?> body, string? name)
    {
        var handle = new RoutineHandle(owner, body, name);
        _routines.Add(handle);
        Advance(handle);
        return handle;
    }

    /// <summary>Resumes routines waiting on frames, times and conditions (step 6 of the frame).</summary>
    public void TickFrame() => Tick(IsDueInFrame, oncePerFrame: true);

    /// <summary>Resumes routines waiting for the physics step that just ran; these may run once per step.</summary>
    public void TickPhysicsStep() => Tick(static (_, h) => h.Current is PhysicsStepWait, oncePerFrame: false);

    /// <summary>Resumes routines waiting for the end of this frame, also those that began waiting in it.</summary>
    public void TickEndOfFrame() => Tick(static (_, h) => h.Current is EndOfFrameWait, oncePerFrame: false);

    public void StopOwnedBy(Script owner, string? name = null)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
            {
                routine.Stop();
            }
        }
    }

    public void StopAll()
    {
        foreach (var routine in _routines)
        {
            routine.Stop();
        }

        _routines.Clear();
    }

    private void Tick(Func<RoutineScheduler, RoutineHandle, bool> isDue, bool oncePerFrame)
    {
        var frame = runtime.Clock.FrameCount;
        var count = _routines.Count;
        var anyFinished = false;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsRunning)
            {
                anyFinished = true;
                continue;
            }

            if (routine.Child is not null || (oncePerFrame && routine.LastFrame >= frame) || !isDue(this, routine))
            {
                continue;
            }

            Advance(routine);
            anyFinished |= !routine.IsRunning;
        }

        if (anyFinished)
        {
            _routines.RemoveAll(static r => !r.IsRunning);
        }
    }

    private bool IsDueInFrame(RoutineHandle routine) => routine.Current switch
    {
        null or FrameWait => true,
        SecondsWait seconds => (seconds.IsRealTime ? runtime.Clock.RealTime : runtime.Clock.PreciseTime) + TimeEpsilon >= routine.Due,
        UntilWait until => Check(routine, until.Condition),
        HandleWait handle => !handle.Routine.IsRunning,
        _ => false,
    };

    private static bool IsDueInFrame(RoutineScheduler scheduler, RoutineHandle routine) => scheduler.IsDueInFrame(routine);

    private bool Check(RoutineHandle routine, Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception e)
        {
            runtime.Log.Exception(e, routine.Owner.DescribeForLog());
            routine.Stop();
            return false;
        }
    }

    /// <summary>Runs the routine to its next wait, and its parent on when it finishes.</summary>
    private void Advance(RoutineHandle routine)
    {
        while (true)
        {
            routine.LastFrame = runtime.Clock.FrameCount;
            bool more;
            try
            {
                more = routine.IsRunning && routine.Body.MoveNext();
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, routine.Owner.DescribeForLog());
                more = false;
            }

            if (!more || !routine.IsRunning)
            {
                routine.Finish();
                var parent = routine.Parent;
                if (parent is null || !parent.IsRunning || parent.Child != routine)
                {
                    return;
                }

                // The parent goes on at once, in the same step as its nested routine ended.
                parent.Child = null;
                routine = parent;
                continue;
            }

            var wait = routine.Body.Current;
            routine.Current = wait;
            switch (wait)
            {
                case SecondsWait seconds:
                    routine.Due = (seconds.IsRealTime ? runtime.Clock.RealTime : runtime.Clock.PreciseTime) + seconds.Duration;
                    return;
                case NestedWait nested:
                    var child = new RoutineHandle(routine.Owner, nested.Routine, null) { Parent = routine };
                    routine.Child = child;
                    _routines.Add(child);
                    routine = child;
                    continue;
                default:
                    return;
            }
        }
    }
}
