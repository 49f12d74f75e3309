/*
 * Checks delayed and repeating calls that a script schedules by registered name. Caller maps
 * "Ping" to a counter when it is created; tests schedule that name, advance the headless host and
 * read Pings.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;

namespace Tarmac.Engine.Tests.Timing;

public sealed class TimedCallTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Caller _caller;

    public TimedCallTests() => _caller = new SceneObject(_host.Runtime, "caller").AddComponent(new Caller());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_call_later_runs_once_after_its_delay()
    {
        _caller.CallLater("Ping", 0.5f);
        Assert.True(_caller.IsCallPending("Ping"));

        // 29 frames are 0.483 seconds, just short of 0.5; the next 31 pass it and leave room for
        // an unwanted second call.
        _host.StepFrames(29);
        Assert.Equal(0, _caller.Pings);
        _host.StepFrames(31);
        Assert.Equal(1, _caller.Pings);
        Assert.False(_caller.IsCallPending("Ping"));
    }

    [Fact]
    public void A_repeating_call_fires_every_interval_until_cancelled_by_name()
    {
        _caller.CallRepeating("Ping", 0.1f, 0.25f);
        // Calls fall at 0.1, 0.35, 0.6 and 0.85 seconds; the fifth, at 1.1, is past the 1.05 run.
        _host.RunFor(1.05f);
        Assert.Equal(4, _caller.Pings);

        _caller.CancelCall("Ping");
        _host.RunFor(1f);
        Assert.Equal(4, _caller.Pings);
    }

    [Fact]
    public void Stopping_routines_leaves_timed_calls_but_destroying_the_script_cancels_them()
    {
        _caller.CallLater("Ping", 0.1f);
        _caller.StopAllRoutines();
        _host.RunFor(0.2f);
        Assert.Equal(1, _caller.Pings);

        _caller.CallLater("Ping", 0.1f);
        // Pings can still be read afterwards, and staying at 1 shows the pending call was dropped.
        _caller.Destroy();
        _host.RunFor(0.2f);
        Assert.Equal(1, _caller.Pings);
    }

    [Fact]
    public void An_unregistered_name_schedules_nothing()
    {
        _caller.CallLater("Nope", 0f);
        Assert.False(_caller.IsCallPending("Nope"));
    }

    private sealed class Caller : Script
    {
        public int Pings { get; private set; }

        protected internal override void OnCreate() => RegisterOperation("Ping", () => Pings++);
    }
}
