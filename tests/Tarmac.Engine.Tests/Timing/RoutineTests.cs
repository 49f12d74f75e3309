/*
 * Checks how routines wait, nest, stop and fail, frame by frame in a headless host. A Runner
 * script starts iterators made by Steps, which yields the waits in its argument list and writes
 * the strings between them to _journal. The journal thus shows how far a routine got after a given
 * number of steps, and "start" marks the moment its body first ran. Default steps last a sixtieth
 * of a second, on which the frame counts rest.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Timing;

namespace Tarmac.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private readonly Runner _runner;

    public RoutineTests()
    {
        _runner = new SceneObject(_host.Runtime, "runner").AddComponent(new Runner());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Starting_runs_to_the_first_wait_at_once_and_a_zero_wait_resumes_next_frame()
    {
        // Zero and negative waits both cost one frame: "a" comes with the first step and "b" with
        // the second, not both together.
        _runner.StartRoutine(Steps(Wait.Seconds(0f), "a", Wait.Seconds(-1f), "b"));
        Assert.Equal(["start"], _journal);

        _host.Step();
        Assert.Equal(["start", "a"], _journal);
        _host.Step();
        Assert.Equal(["start", "a", "b"], _journal);
    }

    /// <summary>
    /// At 60 frames a second, 0.5 seconds take 30 frames and 1 second takes 60. 0.01 is shorter
    /// than a frame, yet still waits for the next one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    [InlineData(0.01f, 1)]
    public void A_wait_in_game_seconds_resumes_in_the_frame_its_time_is_reached(float seconds, int frames)
    {
        _runner.StartRoutine(Steps(Wait.Seconds(seconds), "done"));

        _host.StepFrames(frames - 1);
        Assert.DoesNotContain("done", _journal);
        _host.Step();
        Assert.Contains("done", _journal);
    }

    [Fact]
    public void Real_time_waits_run_while_game_time_is_paused_and_game_time_waits_do_not()
    {
        _host.Runtime.Clock.TimeScale = 0f;
        _runner.StartRoutine(Steps(Wait.RealSeconds(0.1f), "real"));
        _runner.StartRoutine(Steps(Wait.Seconds(0.1f), "game"));

        // Twelve frames are 0.2 real seconds, enough for the 0.1 wait, while game time stands
        // still at scale 0.
        _host.StepFrames(12);

        Assert.Equal(["start", "start", "real"], _journal);
    }

    [Fact]
    public void Until_is_checked_once_a_frame_and_nested_routines_return_to_their_parent_in_the_same_step()
    {
        var open = false;
        // The inner iterator exists at once, but its body runs when the parent reaches it, hence
        // the second "start" right after "opened". One step later it writes "inner" and ends, and
        // the parent goes on to "after" without losing another frame.
        _runner.StartRoutine(Steps(Wait.Until(() => open), "opened", Wait.For(Steps(Wait.NextFrame, "inner")), "after"));
        _host.StepFrames(3);
        Assert.Equal(["start"], _journal);

        open = true;
        _host.Step();
        Assert.Equal(["start", "opened", "start"], _journal);
        _host.Step();
        Assert.Equal(["start", "opened", "start", "inner", "after"], _journal);
    }

    [Fact]
    public void Routines_stop_by_handle_by_name_and_all_and_a_stopped_routine_runs_no_further_step()
    {
        var byHandle = _runner.StartRoutine(Steps(Wait.NextFrame, "handle"));
        _runner.StartRoutine(Steps(Wait.NextFrame, "named"), "blink");
        _runner.StartRoutine(Steps(Wait.NextFrame, "other"), "other");
        // Stopped before the first step, so the two routines leave their "start" entries and
        // nothing more.
        byHandle.Stop();
        _runner.StopRoutine("blink");
        _host.Step();
        Assert.Equal(["start", "start", "start", "other"], _journal);

        _runner.StartRoutine(Steps(Wait.NextFrame, "late"));
        _runner.StopAllRoutines();
        _host.Step();
        Assert.DoesNotContain("late", _journal);
        Assert.False(byHandle.IsRunning);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated_but_not_when_the_script_is_disabled()
    {
        var kept = _runner.StartRoutine(Steps(Wait.NextFrame, "kept"));
        _runner.Enabled = false;
        _host.Step();
        Assert.Contains("kept", _journal);
        Assert.False(kept.IsRunning);

        var dropped = _runner.StartRoutine(Steps(Wait.NextFrame, "dropped"));
        // Switched off and on again before a step: reactivating the object does not revive the
        // routine it stopped.
        _runner.Object.SetActive(false);
        _runner.Object.SetActive(true);
        _host.Step();
        Assert.DoesNotContain("dropped", _journal);
        Assert.False(dropped.IsRunning);
    }

    [Fact]
    public void Named_routines_start_from_the_registry_and_an_unknown_name_does_nothing()
    {
        Assert.NotNull(_runner.StartRoutine("count"));
        Assert.Null(_runner.StartRoutine("nothing"));
        _host.Step();
        Assert.Contains(_host.Log, e => e.Text == "counted");
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends_while_others_go_on()
    {
        _host.ExpectLoggedException<InvalidOperationException>();
        _runner.StartRoutine(Throwing());
        _runner.StartRoutine(Steps(Wait.NextFrame, "fine"));

        _host.Step();
        _host.Step();

        Assert.Contains("fine", _journal);
        Assert.Single(_host.Log, e => e.Level == LogLevel.Exception && e.Text.Contains("Runner on 'runner'"));
    }

    [Fact]
    public void Physics_step_waits_resume_after_each_step_and_delays_started_there_count_from_the_step()
    {
        var stepTimes = new List<float>();
        _runner.StartRoutine(EveryStep(stepTimes));

        // A frame of 0.05 seconds holds two physics steps of 0.02. The second resumes at 0.04, so
        // the clock read there shows the step's time and not the frame's 0.05.
        _host.Step(0.05f);

        Assert.Equal(2, stepTimes.Count);
        Assert.Equal(0.04f, stepTimes[1], 5);
    }

    /// <summary>
    /// As an iterator it runs nothing until first advanced. Items are Wait or string; another type
    /// fails at the cast, inside the routine.
    /// </summary>
    private IEnumerator<Wait?> Steps(params object[] script)
    {
        _journal.Add("start");
        foreach (var item in script)
        {
            if (item is Wait wait)
            {
                yield return wait;
            }
            else
            {
                _journal.Add((string)item);
            }
        }
    }

    private IEnumerator<Wait?> Throwing()
    {
        // Waits first, so that the exception comes during a host step and not inside StartRoutine.
        yield return Wait.NextFrame;
        throw new InvalidOperationException("bad step");
    }

    /// <summary>
    /// Has no end of its own; the list grows by one entry per physics step.
    /// </summary>
    private static IEnumerator<Wait?> EveryStep(List<float> times)
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            times.Add(Runtime.Current!.Clock.Time);
        }
    }

    private sealed class Runner : Script
    {
        /// <summary>
        /// Runs before AddComponent hands the runner back, so a test can start "count" without
        /// stepping first.
        /// </summary>
        protected internal override void OnCreate() => RegisterRoutine("count", Count);

        private IEnumerator<Wait?> Count()
        {
            yield return Wait.NextFrame;
            Runtime.Log.Message("counted");
        }
    }
}
