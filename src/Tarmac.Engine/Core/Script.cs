using Tarmac.Engine.Timing;

namespace Tarmac.Engine.Core;

/// <summary>
/// A component with routines and timed calls. Routines stop when the object is deactivated or destroyed
/// (not when the script is disabled); timed calls are separate and stop only when cancelled or destroyed.
/// Routines and operations that are started or called by name are registered here first: a name with
/// nothing registered does nothing.
/// </summary>
public abstract class Script : Component
{
    private Dictionary<string, Func<IEnumerator<Wait?>>>? _namedRoutines;
    private Dictionary<string, Action>? _namedOperations;

    /// <summary>Starts the routine and runs it at once to its first wait.</summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait?> routine, string? name = null)
    {
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            // As with a deactivated object's routines, nothing runs.
            Runtime.Log.Warning($"{DescribeForLog()}: a routine cannot start while the object is inactive.");
            var stopped = new RoutineHandle(this, routine, name);
            stopped.Stop();
            return stopped;
        }

        return Runtime.Routines.Start(this, routine, name);
    }

    /// <summary>Starts the routine registered under the name; null when none is.</summary>
    public RoutineHandle? StartRoutine(string name)
        => _namedRoutines is not null && _namedRoutines.TryGetValue(name, out var factory) ? StartRoutine(factory(), name) : null;

    public void StopRoutine(RoutineHandle? routine) => routine?.Stop();

    /// <summary>Stops every running routine started under the name.</summary>
    public void StopRoutine(string name) => Runtime.Routines.StopOwnedBy(this, name);

    public void StopAllRoutines() => Runtime.Routines.StopOwnedBy(this);

    /// <summary>Calls the named operation once after the delay in game seconds.</summary>
    public void CallLater(string name, float delaySeconds)
    {
        if (_namedOperations is not null && _namedOperations.TryGetValue(name, out var operation))
        {
            Runtime.TimedCalls.Schedule(this, name, operation, delaySeconds, null);
        }
    }

    /// <summary>Calls the named operation after the delay and then every interval.</summary>
    public void CallRepeating(string name, float delaySeconds, float intervalSeconds)
    {
        if (_namedOperations is not null && _namedOperations.TryGetValue(name, out var operation))
        {
            Runtime.TimedCalls.Schedule(this, name, operation, delaySeconds, intervalSeconds);
        }
    }

    public void CancelCall(string name) => Runtime.TimedCalls.Cancel(this, name);

    public void CancelAllCalls() => Runtime.TimedCalls.Cancel(this, null);

    public bool IsCallPending(string name) => Runtime.TimedCalls.IsPending(this, name);

    public bool IsAnyCallPending() => Runtime.TimedCalls.IsPending(this, null);

    /// <summary>Makes a routine startable by name.</summary>
    protected void RegisterRoutine(string name, Func<IEnumerator<Wait?>> routine)
        => (_namedRoutines ??= [])[name] = routine;

    /// <summary>Makes an operation callable by name, later or repeatedly.</summary>
    protected void RegisterOperation(string name, Action operation)
        => (_namedOperations ??= [])[name] = operation;
}
