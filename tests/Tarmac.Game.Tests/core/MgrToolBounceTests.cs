/*
 * Checks the tool's motion effects: the press bounce, the soft bounce, the scale pulse and the
 * task that moves an item to a new parent. A test creates its own GameHost first, takes the tool
 * from App, starts effects and then steps the host, sampling the object's scale or position after
 * each frame. Time moves only with those steps, so limits are given in game seconds, some with a
 * few frames of tolerance.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Tweens;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Core;

public sealed class MgrToolBounceTests
{
    /// <summary>
    /// Length of one default step, used as tolerance because a wait is noticed only when a frame
    /// runs.
    /// </summary>
    private const float Frame = HeadlessHost.DefaultDelta;

    [Fact]
    public void A_second_press_of_the_same_object_within_half_a_second_shows_no_bounce()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var button = new SceneObject("Button");

        tool.PressBounce(button, 0f);
        game.Host.RunFor(0.3f);
        tool.PressBounce(button, 0f);
        var scales = Record(game, button, 1f);

        // Still the time of the first press: a press that is turned down does not restart the half
        // second.
        Assert.Equal(0f, tool.LastPressTime);

        // The only bounce started at 0 s and is long over by 0.75 s; a second one from 0.3 s would still run.
        Assert.All(scales.Where(s => s.Time >= 0.75f), s => Assert.Equal(Vector3.One, s.Scale));
    }

    [Fact]
    public void A_press_half_a_second_or_more_after_the_last_bounce_bounces_again()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var button = new SceneObject("Button");

        tool.PressBounce(button, 0f);
        game.Host.RunFor(0.5f);
        var secondPress = game.Host.Time;
        tool.PressBounce(button, 0f);
        var scales = Record(game, button, 1f);

        Assert.Equal(secondPress, tool.LastPressTime);
        // The first bounce is over by 0.75 s, so a scale away from the final one after 0.8 s can
        // only come from the second press.
        Assert.Contains(scales, s => s.Time > 0.8f && s.Scale != scales[^1].Scale);
    }

    [Fact]
    public void The_half_second_counts_from_when_the_press_started_not_from_the_end_of_its_delay()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var button = new SceneObject("Button");

        // The bounce itself starts at 0.4 s, so the next press at 0.5 s comes just 0.1 s later. It
        // still counts, because the half second runs from this call at 0 s.
        tool.PressBounce(button, 0.4f);
        game.Host.RunFor(0.5f);
        var secondPress = game.Host.Time;
        tool.PressBounce(button, 0f);

        Assert.Equal(secondPress, tool.LastPressTime);
    }

    [Fact]
    public void Presses_of_different_objects_all_bounce_and_the_last_one_is_remembered()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var first = new SceneObject("First");
        var second = new SceneObject("Second");

        tool.PressBounce(first, 0f);
        tool.PressBounce(second, 0f);
        Assert.Same(second, tool.LastPressed);
        game.Host.StepFrames(5);
        var swellFirst = first.Transform.LocalScale.X;
        var swellSecond = second.Transform.LocalScale.X;
        // The first object was pressed less than half a second ago but is no longer the last one
        // pressed, so this press is accepted.
        tool.PressBounce(first, 0f);

        Assert.True(swellFirst > 1.1f, $"first at {swellFirst}");
        Assert.True(swellSecond > 1.1f, $"second at {swellSecond}");
        Assert.Same(first, tool.LastPressed);
        Assert.Equal(game.Host.Time, tool.LastPressTime);
    }

    [Theory]
    [InlineData(false, 1.3f)]
    [InlineData(true, 1.1f)]
    public void A_bounce_swells_by_its_table_and_ends_exactly_on_its_base_scale(bool soft, float largestFactor)
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var button = new SceneObject("Button");
        // A base other than one shows that the table holds factors and not sizes: the press bounce
        // must peak between 2.48 and 2.6, the soft one between 2.08 and 2.2.
        var baseScale = new Vector3(2f, 2f, 1f);
        button.Transform.LocalScale = baseScale;

        Bounce(tool, soft, button, 0f);
        var scales = Record(game, button, 1f);

        // Each step is re-targeted when its wait ends, a frame before its tween would arrive.
        Assert.InRange(scales.Max(s => s.Scale.X) / baseScale.X, largestFactor - 0.06f, largestFactor + 1e-4f);
        // After the swell the object must also dip below its base, to between 0.9 and 0.97 of it,
        // before it settles.
        Assert.InRange(scales.Min(s => s.Scale.X) / baseScale.X, 0.9f - 1e-4f, 0.97f);
        Assert.Equal(baseScale, scales[^1].Scale);
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 1f)]
    public void The_press_bounce_takes_its_base_after_the_delay_and_the_soft_bounce_before_it(bool soft, float expectedEnd)
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var button = new SceneObject("Button");

        Bounce(tool, soft, button, 0.2f);
        game.Host.RunFor(0.1f);
        var grown = new Vector3(3f, 3f, 1f);
        // Changed halfway through the delay to reveal when the base is read. The press bounce
        // reads it after the delay and ends at 3; the soft bounce read it at the call and returns
        // to 1.
        button.Transform.LocalScale = grown;
        var scales = Record(game, button, 1.5f);

        // Until the delay has passed the bounce must not touch the scale.
        Assert.All(scales.Where(s => s.Time < 0.2f), s => Assert.Equal(grown, s.Scale));
        Assert.Equal(new Vector3(expectedEnd, expectedEnd, 1f), scales[^1].Scale);
    }

    /// <summary>
    /// Presses of A and B (and pulses of A, "P") one gap apart, as a child taps two objects in turn; every one must
    /// start from the object's rest size, so neither grows past a full swell of it nor ends anywhere but at it.
    /// </summary>
    [Theory]
    [InlineData("ABA", 0.05f)]
    [InlineData("ABA", 0.12f)]
    [InlineData("ABA", 0.3f)]
    [InlineData("ABA", 0.45f)]
    [InlineData("AA", 0.1f)]
    [InlineData("AA", 0.3f)]
    [InlineData("AA", 0.6f)]
    [InlineData("ABAB", 0.05f)]
    [InlineData("ABAB", 0.12f)]
    [InlineData("ABAB", 0.25f)]
    [InlineData("ABABABABABABABAB", 0.12f)]
    [InlineData("AP", 0.05f)]
    [InlineData("AP", 0.2f)]
    [InlineData("AP", 0.36f)]
    [InlineData("PA", 0.1f)]
    [InlineData("APBA", 0.12f)]
    public void Overlapping_bounces_and_pulses_start_from_the_rest_size_and_end_exactly_on_it(string presses, float gap)
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        // The two objects rest at different sizes, so a rest size remembered for the wrong object
        // would show in the final scale.
        var restA = new Vector3(2f, 2f, 1f);
        var restB = new Vector3(0.5f, 0.5f, 1f);
        a.Transform.LocalScale = restA;
        b.Transform.LocalScale = restB;
        var largestA = 0f;
        var largestB = 0f;

        foreach (var press in presses)
        {
            switch (press)
            {
                case 'A':
                    tool.PressBounce(a, 0f);
                    break;
                case 'B':
                    tool.PressBounce(b, 0f);
                    break;
                default:
                    tool.ScalePulse(a, 0.2f, 1.2f);
                    break;
            }

            // Steps up to the next press and samples the largest size in each frame. The small
            // margin keeps float rounding from adding an extra frame.
            var next = game.Host.Time + gap;
            while (game.Host.Time < next - 1e-5f)
            {
                game.Host.Step();
                largestA = MathF.Max(largestA, a.Transform.LocalScale.X);
                largestB = MathF.Max(largestB, b.Transform.LocalScale.X);
            }
        }

        // Gives the last effect time to finish before the resting sizes are compared.
        game.Host.RunFor(1f);

        // 1.3 is the full swell of one press. A pulse that took a fully swollen object as its base
        // could reach 1.3 x 1.2 = 1.56 and would break this limit.
        Assert.InRange(largestA / restA.X, 1f, 1.3f + 1e-4f);
        Assert.InRange(largestB / restB.X, 1f, 1.3f + 1e-4f);
        Assert.Equal(restA, a.Transform.LocalScale);
        Assert.Equal(restB, b.Transform.LocalScale);
    }

    [Fact]
    public void A_scale_pulse_replaces_the_running_scale_tween_and_starts_back_after_a_tenth_of_a_second()
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var pump = new SceneObject("Pump");
        // A long tween that is still running when the pulse starts. After three frames the scale
        // is on its way to 5, and that in-between value is the base to which the pulse must
        // return.
        var earlier = ScaleTween.Start(pump, 10f, new Vector3(5f));
        game.Host.StepFrames(3);
        var baseScale = pump.Transform.LocalScale;

        tool.ScalePulse(pump, 0.2f, 1.2f);
        Assert.True(earlier.IsDestroyed);
        var scales = Record(game, pump, 0.8f);

        var peak = scales.MaxBy(s => s.Scale.X);
        Assert.InRange(peak.Time, 0.1f - Frame, 0.1f + (2 * Frame));
        // The pulse asks for 1.2, but the way back begins before the outward tween arrives, so the
        // peak stays below 1.15.
        Assert.True(peak.Scale.X < baseScale.X * 1.15f, $"the swell finished before the return ({peak.Scale.X})");
        Assert.Equal(baseScale.X, scales[^1].Scale.X, 4);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(-2f, 1.5f)]
    public void A_move_task_carries_the_item_into_its_new_parent_with_a_hop_and_then_runs_its_action(float height, float duration)
    {
        using var game = new GameHost();
        var tool = App.GetTool();
        var parent = new SceneObject("Slot");
        parent.Transform.Position = new Vector3(1f, 2f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var item = new SceneObject("Wheel");
        item.Transform.Position = new Vector3(4f, 1f, 0f);
        var hop = TestAppTemplate.AddChild(item, "Body");
        // Negative until the action has run; the wait below relies on that.
        var doneAt = -1f;

        tool.StartMoveTask(parent.Transform, item, hop, height, duration, 0.25f, () => doneAt = game.Host.Time);

        Assert.True(game.Host.RunUntil(() => item.Transform.Parent == parent.Transform, 1f));
        Assert.InRange(game.Host.Time, 0.25f, 0.25f + (2 * Frame));
        // The parent is moved and scaled, so keeping the world position takes a new local one: (4,
        // 1) becomes (1.5, -0.5) under a parent at (1, 2) with scale 2.
        Assert.True(Vector3.Distance(new Vector3(4f, 1f, 0f), item.Transform.Position) < 1e-4f, "the item jumped when it changed parent");

        var lift = new List<float>();
        Assert.True(game.Host.RunUntil(
            () =>
            {
                // The condition doubles as a sampler. It measures the body's height against the
                // item, which separates the hop from the item's own travel.
                lift.Add(hop.Transform.Position.Y - item.Transform.Position.Y);
                return doneAt >= 0f;
            },
            duration + 0.5f));
        Assert.InRange(doneAt, 0.25f + duration, 0.25f + duration + (4 * Frame));
        game.Host.RunFor(0.2f);

        // A negative height makes the body dip instead of rise, so its furthest point is then the
        // minimum.
        var furthest = height > 0 ? lift.Max() : lift.Min();
        Assert.Equal(height, furthest, 1);
        // Local zero means that the item has come to rest exactly on its new parent.
        Assert.True(Vector3.Distance(Vector3.Zero, item.Transform.LocalPosition) < 1e-4f, $"item ends at {item.Transform.LocalPosition}");
        Assert.Equal(0f, hop.Transform.Position.Y - item.Transform.Position.Y, 2);
    }

    /// <summary>
    /// Lets one theory run both kinds of bounce.
    /// </summary>
    private static void Bounce(MgrTool tool, bool soft, SceneObject target, float delay)
    {
        if (soft)
        {
            tool.SoftBounce(target, delay);
        }
        else
        {
            tool.PressBounce(target, delay);
        }
    }

    /// <summary>
    /// Steps first and samples afterwards, so the state at the call itself is not included. The
    /// times are the host's own clock, not counted from the start of the recording.
    /// </summary>
    private static List<(float Time, Vector3 Scale)> Record(GameHost game, SceneObject target, float seconds)
    {
        var samples = new List<(float, Vector3)>();
        var end = game.Host.Time + seconds;
        while (game.Host.Time < end - 1e-5f)
        {
            game.Host.Step();
            samples.Add((game.Host.Time, target.Transform.LocalScale));
        }

        return samples;
    }
}
