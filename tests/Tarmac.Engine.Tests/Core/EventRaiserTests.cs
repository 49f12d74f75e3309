/*
 * Tests that EventRaiser calls each handler of a multicast delegate separately, so one that throws
 * doesn't stop those after it, and that each failure is logged under a component's name.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tests.Core;

public sealed class EventRaiserTests
{
    [Fact]
    public void Every_handler_runs_in_order_and_a_failure_names_the_handlers_component_else_the_raiser()
    {
        using var host = new HeadlessHost();
        // Announces the exceptions the handlers log on purpose.
        host.ExpectLoggedException<InvalidOperationException>();
        var raiser = new SceneObject(host.Runtime, "relay").AddComponent(new Relay());
        var listener = new SceneObject(host.Runtime, "listener").AddComponent(new Listener());
        var heard = new List<string>();
        Action<string>? handlers = null;
        // This lambda's target is not a component, so its failure is logged under the raiser,
        // Relay. The next handler is a method on Listener, so that failure names Listener instead.
        handlers += _ => throw new InvalidOperationException("lambda");
        handlers += listener.Throw;
        // Comes last, so "ping" is heard only if both failures before it were contained.
        handlers += text => heard.Add(text);

        EventRaiser.Raise(host.Runtime.Log, handlers, raiser, h => h("ping"));

        Assert.Equal(["ping"], heard);
        var failures = host.Log.Where(e => e.Level == LogLevel.Exception).Select(e => e.Text).ToList();
        Assert.Equal(2, failures.Count);
        Assert.StartsWith("Relay on 'relay': InvalidOperationException: lambda", failures[0], StringComparison.Ordinal);
        Assert.StartsWith("Listener on 'listener': InvalidOperationException: method", failures[1], StringComparison.Ordinal);
    }

    private sealed class Relay : Component;

    private sealed class Listener : Component
    {
        public void Throw(string text) => throw new InvalidOperationException("method");
    }
}
