/*
 * Exercises the timed services of the tool manager: delays, end-of-frame callbacks, repeating
 * tasks and the press bounce, plus its gesture switch. A case builds a GameHost first, because
 * App.GetTool() answers for the game that is running, then queues work and moves time on by
 * stepping the host. Callbacks write counts, names or times into locals, and the asserts read
 * those after the stepping. Times are therefore only as fine as one frame, which is why the ranges
 * allow a frame or two of lateness.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Hosting;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrToolTimingTests
{
    /// <summary>
    /// The length of one host step in seconds, used as the tolerance wherever a callback can only
    /// be noticed at the next frame.
    /// </summary>
    private const float Frame = HeadlessHost.DefaultDelta;

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_delay_of_zero_or_less_runs_on_the_next_frame_never_in_the_same_call(float seconds)
    {
        using var game = new GameHost();
        var ran = 0;

        App.GetTool().Delay(seconds, () => ran++);

        // A callback run inside Delay itself would already have counted here, before the caller
        // could finish its own work.
        Assert.Equal(0, ran);
        game.Host.Step();
        Assert.Equal(1, ran);
        // Five more frames show that the delay is used up after one run.
        game.Host.StepFrames(5);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Delays_run_independently_once_each_when_their_time_has_passed()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var runs = new List<(string Name, float Time)>();

        // The longer delay is queued first, so the expected order can only come from the due times
        // and not from the order of the calls.
        tool.Delay(0.5f, () => runs.Add(("late", game.Host.Time)));
        tool.Delay(0.2f, () => runs.Add(("early", game.Host.Time)));
        // A delay without a callback falls due together with "early"; it must neither throw nor
        // keep the others from running.
        tool.Delay(0.2f, null);
        game.Host.RunFor(1.5f);

        Assert.Equal(["early", "late"], runs.Select(r => r.Name));
        Assert.InRange(runs[0].Time, 0.2f, 0.2f + Frame + 1e-4f);
        Assert.InRange(runs[1].Time, 0.5f, 0.5f + Frame + 1e-4f);
    }

    [Fact]
    public void NextFrame_runs_at_the_end_of_the_frame_in_which_it_was_asked_for()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var journal = new List<string>();
        var probe = new SceneObject("Probe").AddComponent<FrameProbe>();
        var asked = false;
        probe.EachFrame = () =>
        {
            // Without this guard the second frame would ask again and add "next 2" to the journal.
            if (!asked)
            {
                asked = true;
                tool.NextFrame(() => journal.Add($"next {game.Runtime.Clock.FrameCount}"));
            }
        };
        probe.EachLateFrame = () => journal.Add($"late {game.Runtime.Clock.FrameCount}");

        game.Host.StepFrames(2);

        // The callback is asked for during the update of frame 1, yet its entry follows "late 1"
        // and still carries frame count 1, so it runs after the late pass and before frame 2
        // begins.
        Assert.Equal(["late 1", "next 1", "late 2"], journal);
    }

    [Fact]
    public void StopAll_cancels_pending_delays_bounces_and_repeating_tasks_and_the_tool_works_on_afterwards()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var owner = new SceneObject("Owner");
        var target = new SceneObject("Button");
        var ran = new List<string>();
        tool.Delay(0.3f, () => ran.Add("delay"));
        tool.NextFrame(() => ran.Add("next frame"));
        tool.AddRepeatingTask(owner, () => ran.Add("task"), 0.1f, 0.1f);
        tool.PressBounce(target, 0.2f);

        tool.StopAll();
        // Queued after StopAll, so it has to survive: a tool that stayed stopped would leave the
        // list empty, and a late cancel would drop this entry too.
        tool.Delay(0.1f, () => ran.Add("after"));
        game.Host.RunFor(1f);

        Assert.Equal(["after"], ran);
        Assert.Empty(tool.Tasks);
        // A cancelled bounce must not leave the button at a scale between its pressed and its
        // normal size.
        Assert.Equal(System.Numerics.Vector3.One, target.Transform.LocalScale);
    }

    [Fact]
    public void A_repeating_task_fires_first_within_its_longest_interval_then_every_drawn_interval()
    {
        // The fixed seed makes the drawn intervals the same in every run, so the bounds on their
        // number and spread below cannot fail by chance.
        using var game = new GameHost(seed: 7);
        var tool = App.GetTool();
        var firings = new List<float>();
        var reported = new List<float>();
        tool.AddRepeatingTask(new SceneObject("Owner"), () => firings.Add(game.Host.Time), 2f, 5f);
        var task = tool.Tasks[0];
        // Hooked up before the first step, so reported gets an entry for each firing from the
        // first on. Its first entry belongs to the first wait, which has no gap before it, hence
        // the Skip(1) in the last comparison.
        task.floatAction = reported.Add;
        // The timer counts up from a random start towards the interval, so the difference is what
        // is left to wait: an interval of 4 with the timer at 1.5 fires after 2.5 seconds.
        var firstWait = task.interval - task.timer;

        game.Host.RunFor(60f);

        // The first firing comes after a random part of the first interval.
        Assert.InRange(task.interval - firstWait, 0f, 2f);
        Assert.InRange(firings[0], firstWait, firstWait + (2 * Frame) + 1e-3f);
        // Pairs each firing with the one after it: firings at 3, 6.5 and 9 give gaps of 3.5 and
        // 2.5.
        var gaps = firings.Zip(firings.Skip(1), (a, b) => b - a).ToList();
        // A first wait of at most 5 seconds leaves 55 of the 60, which holds 11 gaps even if each
        // were the longest 5 seconds, frame lateness aside.
        Assert.True(gaps.Count >= 11, $"only {gaps.Count} gaps");
        Assert.All(gaps, g => Assert.InRange(g, 2f, 5f + (2 * Frame) + 1e-3f));
        // One interval drawn once and kept would give gaps that differ by no more than frame
        // rounding.
        Assert.True(gaps.Max() - gaps.Min() > 1f, "the intervals are not drawn anew");

        // Each firing reports the interval that has just elapsed.
        Assert.All(gaps.Zip(reported.Skip(1)), p => Assert.InRange(p.First - p.Second, 0f, (2 * Frame) + 1e-3f));
    }

    [Fact]
    public void New_tasks_start_at_random_points_of_their_first_interval()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var owner = new SceneObject("Owner");

        for (var i = 0; i < 6; i++)
        {
            tool.AddRepeatingTask(owner, null, 2f, 5f);
        }

        // The random start is bounded by the shorter limit of 2, so it cannot lie beyond even the
        // shortest interval that may be drawn.
        Assert.All(tool.Tasks, t => Assert.InRange(t.timer, 0f, 2f));
        Assert.True(tool.Tasks.Max(t => t.timer) - tool.Tasks.Min(t => t.timer) > 0.5f, "every task starts at the same point");
    }

    [Fact]
    public void A_task_whose_owner_is_destroyed_goes_and_the_next_task_still_advances_in_that_frame()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var doomed = new SceneObject("Doomed");
        var ran = 0;
        // An interval of 100 seconds keeps both tasks from firing, so only removal and the advance
        // of the timer are seen.
        tool.AddRepeatingTask(doomed, () => ran++, 100f, 100f);
        tool.AddRepeatingTask(new SceneObject("Survivor"), null, 100f, 100f);
        game.Host.Step();
        var survivor = tool.Tasks[1];
        var timerBefore = survivor.timer;

        doomed.Destroy();
        game.Host.Step();

        Assert.Same(survivor, Assert.Single(tool.Tasks));
        // Exactly one frame must have been added. If removing the first task shifted the list
        // under the running loop, the survivor would be skipped and its timer would stand still
        // for that frame.
        Assert.Equal(timerBefore + Frame, survivor.timer, 5);
        Assert.Equal(0, ran);
    }

    /// <summary>
    /// The rows read: which method is called, the state before, the flag passed, the state
    /// expected. Disabling with the flag false leaves an enabled recognizer on, as in the second
    /// row, and a false flag never switches anything the other way.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, true)]
    [InlineData(false, false, true, true)]
    [InlineData(false, false, false, false)]
    public void Gestures_are_switched_only_when_the_flag_is_set_also_on_an_inactive_object(
        bool disable, bool startEnabled, bool flag, bool expectedEnabled)
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        RemoveAppRecognizer(game);
        var holder = new SceneObject("Gestures");
        var recognizer = holder.AddComponent<StandInRecognizer>();
        recognizer.Enabled = startEnabled;
        // A recognizer that starts disabled also sits on an inactive object, so enabling it works
        // only if the tool's search includes inactive objects.
        holder.SetActive(startEnabled);

        if (disable)
        {
            tool.DisableGestures(flag);
        }
        else
        {
            tool.EnableGestures(flag);
        }

        Assert.Equal(expectedEnabled, recognizer.Enabled);
    }

    [Fact]
    public void Switching_gestures_without_a_recognizer_does_nothing()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        RemoveAppRecognizer(game);

        tool.DisableGestures(true);
        tool.EnableGestures(true);
        game.Host.Step();

        Assert.Empty(game.Runtime.FindComponents<GestureRecognizer>(includeInactive: true));
    }

    // The App spawns the run's recognizer; these cases bring their own or none.
    private static void RemoveAppRecognizer(GameHost game)
    {
        foreach (var recognizer in game.Runtime.FindComponents<GestureRecognizer>(includeInactive: true))
        {
            recognizer.Object.DestroyNow();
        }
    }

    private sealed class StandInRecognizer : GestureRecognizer;
}
