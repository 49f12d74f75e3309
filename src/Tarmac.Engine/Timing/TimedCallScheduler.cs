using Tarmac.Engine.Core;

namespace Tarmac.Engine.Timing;

/// <summary>
/// Timed calls of a script's own named operations: once after a delay, or repeating. They are a kind of
/// their own: stopping a script's routines never cancels them; only cancelling by name or destroying the
/// script does. Due calls run after the routines of the frame, at the earliest in the next frame.
/// </summary>
internal sealed class TimedCallScheduler(Runtime runtime)
{
    private const double TimeEpsilon = 1e-6;
    private readonly List<TimedCall> _calls = [];

    public void Schedule(Script owner, string name, Action operation, float delaySeconds, float? repeatSeconds)
    {
        _calls.Add(new TimedCall(owner, name, operation)
        {
            Due = runtime.Clock.PreciseTime + Math.Max(0f, delaySeconds),
            Repeat = repeatSeconds,
            ScheduledFrame = runtime.Clock.FrameCount,
        });
    }

    public void Cancel(Script owner, string? name)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && (name is null || call.Name == name))
            {
                call.IsCancelled = true;
            }
        }
    }

    public bool IsPending(Script owner, string? name)
        => _calls.Exists(c => !c.IsCancelled && c.Owner == owner && (name is null || c.Name == name));

    public void Tick()
    {
        var now = runtime.Clock.PreciseTime;
        var frame = runtime.Clock.FrameCount;
        var count = _calls.Count;
        var anyDone = false;
        for (var i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (call.Owner.IsDestroyed)
            {
                call.IsCancelled = true;
            }

            if (call.IsCancelled)
            {
                anyDone = true;
                continue;
            }

            if (call.ScheduledFrame >= frame || now + TimeEpsilon < call.Due)
            {
                continue;
            }

            if (call.Repeat is { } repeat)
            {
                // A repeat of 0 would fire without end in one frame; it fires once a frame instead.
                call.Due = repeat > 0 ? call.Due + repeat : now;
                call.ScheduledFrame = frame;
            }
            else
            {
                call.IsCancelled = true;
                anyDone = true;
            }

            try
            {
                call.Operation();
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, call.Owner.DescribeForLog());
            }
        }

        if (anyDone)
        {
            _calls.RemoveAll(static c => c.IsCancelled);
        }
    }

    private sealed class TimedCall(Script owner, string name, Action operation)
    {
        public Script Owner { get; } = owner;

        public string Name { get; } = name;

        public Action Operation { get; } = operation;

        public double Due { get; set; }

        public float? Repeat { get; set; }

        public long ScheduledFrame { get; set; }

        public bool IsCancelled { get; set; }
    }
}
