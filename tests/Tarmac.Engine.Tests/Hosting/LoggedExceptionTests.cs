/*
 * Pins down how a HeadlessHost turns exceptions that the engine catches and logs into test
 * failures. A throw inside a component hook does not reach the caller as it is; it becomes a log
 * entry, and Step then throws an UnexpectedLoggedException with the entries whose type was not
 * declared. Entries made outside a frame surface at Dispose instead, unless
 * FailsOnUnexpectedExceptions is false. Thrower supplies such exceptions on demand, on creation or
 * in a chosen frame.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Tests.Physics;
using Xunit.Sdk;

namespace Tarmac.Engine.Tests.Hosting;

public sealed class LoggedExceptionTests
{
    [Fact]
    public void An_assertion_failing_in_a_contact_hook_fails_the_run_at_the_frame_that_logged_it()
    {
        using var host = new HeadlessHost();
        var zone = PhysicsScene.Zone(host, "zone", Vector2.Zero, new Vector2(2f, 2f));
        // The visitor overlaps the zone from the start, so the first hook is a trigger-enter and
        // this comparison fails inside it.
        zone.After = kind => Assert.Equal("trigger-exit", kind);
        PhysicsScene.Box(host, "visitor", Vector2.Zero, BodyType.Kinematic, 0.5f);

        var failure = Assert.Throws<UnexpectedLoggedException>(() => host.Step(PhysicsScene.Step));

        var entry = Assert.Single(failure.Entries);
        Assert.IsType<EqualException>(entry.Exception);
        Assert.StartsWith("ContactProbe on 'zone'", entry.Text, StringComparison.Ordinal);
        // The probe had noted the event before After threw, so it is listed although the hook
        // failed.
        Assert.Equal(["trigger-enter:visitor"], zone.Events);
    }

    [Fact]
    public void A_declared_exception_type_and_its_subtypes_pass_and_any_other_type_still_fails()
    {
        using var host = new HeadlessHost();
        host.ExpectLoggedException<ArgumentException>();
        var thrower = new SceneObject(host.Runtime, "thrower").AddComponent(new Thrower());

        thrower.Next = new ArgumentException("declared");
        host.Step();
        // ArgumentNullException derives from ArgumentException, so the one declaration covers it.
        thrower.Next = new ArgumentNullException("value", "a subtype");
        host.Step();
        thrower.Next = new InvalidOperationException("not declared");
        var failure = Assert.Throws<UnexpectedLoggedException>(() => host.Step());

        Assert.Contains("Thrower on 'thrower': InvalidOperationException: not declared", Assert.Single(failure.Entries).Text, StringComparison.Ordinal);
        // The log keeps the two allowed exceptions as well, while the failure carries just the
        // undeclared one.
        Assert.Equal(3, host.Log.Count(e => e.Level == LogLevel.Exception));
        // An entry fails one step only: this frame logs nothing new and passes, although the
        // undeclared exception is still in the log.
        host.Step();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exception_logged_outside_a_frame_fails_at_dispose_unless_the_host_only_builds(bool strict)
    {
        var host = new HeadlessHost { FailsOnUnexpectedExceptions = strict };
        // AddComponent returns normally although OnCreate throws, and no frame follows, so Dispose
        // is the first call that can report the entry.
        new SceneObject(host.Runtime, "thrower").AddComponent(new Thrower { OnCreateThrows = true });

        var failure = Record.Exception(host.Dispose);

        // Record.Exception gives null when Dispose does not throw, and the type test is then
        // false, as expected for the host that is not strict.
        Assert.Equal(strict, failure is UnexpectedLoggedException);
        Assert.Single(host.Log, e => e.Exception is InvalidOperationException);
    }

    private sealed class Thrower : Component
    {
        public Exception? Next { get; set; }

        public bool OnCreateThrows { get; init; }

        protected internal override void OnCreate()
        {
            if (OnCreateThrows)
            {
                throw new InvalidOperationException("broken on creation");
            }
        }

        protected internal override void OnFrame()
        {
            if (Next is { } next)
            {
                // Clearing Next before the throw makes each exception fire in one frame only;
                // otherwise the next step would throw it again.
                Next = null;
                throw next;
            }
        }
    }
}
