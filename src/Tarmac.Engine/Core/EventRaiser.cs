using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Core;

/// <summary>
/// The one way the engine and the game raise a delegate that several parts may subscribe to: each handler is
/// called on its own, so one that throws neither silences the handlers after it nor reaches the raiser. A failure
/// is logged under the handler's own component (the delegate's target, when that is a component), else under the
/// raiser, so the log blames the subscriber and not the relay.
/// </summary>
public static class EventRaiser
{
    /// <summary>
    /// Calls <paramref name="call"/> once per handler of <paramref name="handlers"/>, in subscription order; null raises
    /// nothing. Handlers added or removed by a handler take effect at the next raise.
    /// </summary>
    public static void Raise<T>(Logger log, T? handlers, Component raiser, Action<T> call)
        where T : Delegate
        => Raise(log, handlers, raiser, null, call);

    /// <summary>As the other overload, for a raiser that is no component: <paramref name="raiser"/> names it in the log.</summary>
    public static void Raise<T>(Logger log, T? handlers, string raiser, Action<T> call)
        where T : Delegate
        => Raise(log, handlers, null, raiser, call);

    private static void Raise<T>(Logger log, T? handlers, Component? raiserComponent, string? raiserName, Action<T> call)
        where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                var owner = handler.Target as Component ?? raiserComponent;
                // The public overloads give either a raiser component or a raiser name.
                log.Exception(e, owner?.DescribeForLog() ?? raiserName!);
            }
        }
    }
}
