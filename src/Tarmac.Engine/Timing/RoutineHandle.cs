using Tarmac.Engine.Core;

namespace Tarmac.Engine.Timing;

/// <summary>A started routine. It stops by <see cref="Stop"/>, by name or all on its owner, or with its object.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(Script owner, IEnumerator<Wait?> body, string? name)
    {
        Owner = owner;
        Body = body;
        Name = name;
    }

    public Script Owner { get; }

    /// <summary>The name it was started under, if any.</summary>
    public string? Name { get; }

    /// <summary>True until the routine has finished, failed or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait?> Body { get; }

    internal Wait? Current { get; set; }

    /// <summary>Frame in which the routine last ran a step; it never runs twice in one frame.</summary>
    internal long LastFrame { get; set; }

    /// <summary>For timed waits: the clock value (game or real) at which it may resume.</summary>
    internal double Due { get; set; }

    /// <summary>The nested routine this one waits for.</summary>
    internal RoutineHandle? Child { get; set; }

    internal RoutineHandle? Parent { get; set; }

    /// <summary>Stops the routine (and the nested routine it waits for); it runs no further step.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Child?.Stop();
        Child = null;
    }

    internal void Finish() => IsRunning = false;
}
