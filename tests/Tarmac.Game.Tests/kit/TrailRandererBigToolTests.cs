/*
 * Checks how TrailRandererBigTool fades a trail by lowering its gradient's alpha keys, hides it,
 * and opens it again. The constructor builds the trail, the tool and a StepCounter, then runs one
 * step in which the tool records the trail's time and alphas. Tests move the tool with SetState
 * and Open: AlphaClose counts m_remainingTime down over physics steps, and Close follows with the
 * trail's time at 0. StepCounter samples the gradient inside each physics step.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Game.Kit;
using State = Tarmac.Game.Kit.TrailRandererBigTool.TrailState;

namespace Tarmac.Game.Tests.Kit;

public sealed class TrailRandererBigToolTests : IDisposable
{
    /// <summary>
    /// Each key is alpha, then time; time 0 is the head and 1 the tail. The zero alpha at 0.25
    /// covers a key with nothing to fade.
    /// </summary>
    private static readonly GradientAlphaKey[] Authored = [new(1f, 0f), new(0f, 0.25f), new(0.8f, 0.5f), new(0.6f, 1f)];

    private readonly HeadlessHost _host = new();
    private readonly TrailRenderer _trail;
    private readonly TrailRandererBigTool _tool;
    private readonly StepCounter _counter;

    public TrailRandererBigToolTests()
    {
        var o = new SceneObject(_host.Runtime, "trail");
        _trail = o.AddComponent(new TrailRenderer { Time = 1.5f, ColorGradient = new Gradient([new(Color.White, 0f)], Authored) });
        _tool = o.AddComponent(new TrailRandererBigTool { Order = 7 });
        // Made after the tool, so in each physics step the counter sees the gradient as the tool
        // has just left it.
        _counter = new SceneObject(_host.Runtime, "counter").AddComponent(new StepCounter());
        _host.Step(Clock.FixedDeltaTime);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_frame_takes_the_trails_order_time_and_alpha_keys()
    {
        Assert.Equal(7, _trail.SortingOrder);
        Assert.Equal(1.5f, _tool.start_time);
        Assert.Equal(Authored, _tool.alphaKeys);
        Assert.Equal([1f, 0f, 0.8f, 0.6f], _tool.start_color_Alpha);
        Assert.Equal(State.None, _tool.trailRendererState);
    }

    /// <summary>
    /// Close is the one state missing from these rows, as it is the only one that Open accepts.
    /// </summary>
    [Theory]
    [InlineData(State.None)]
    [InlineData(State.Open)]
    [InlineData(State.AlphaClose)]
    public void Opening_a_trail_that_is_not_hidden_logs_and_changes_nothing(State from)
    {
        _tool.SetState(from);

        _tool.Open();

        Assert.Equal(from, _tool.trailRendererState);
        Assert.True(_host.Runtime.Log.Contains(LogLevel.Error, "开启异常"));
    }

    [Fact]
    public void A_fade_runs_tail_first_and_hides_the_trail_on_the_step_its_time_runs_out()
    {
        _tool.SetState(State.AlphaClose);
        var steps = new List<float[]>();
        // -1 means not closed yet; the first physics step of the fade counts as 1.
        var closedAt = -1;
        var start = _counter.Steps;
        _counter.EachStep = () =>
        {
            steps.Add(_trail.ColorGradient.AlphaKeys.Select(k => k.Alpha).ToArray());
            if (closedAt < 0 && _tool.trailRendererState == State.Close)
            {
                closedAt = _counter.Steps - start;
            }
        };

        _host.RunUntil(() => closedAt > 0, 3f, Clock.FixedDeltaTime);

        // The tail key (time 1) is gone after one step, the head key (time 0) only at the end; a zero key stays 0.
        Assert.Equal(0f, steps[0][3]);
        Assert.Equal(1f - 0.02f, steps[0][0], 4);
        // The key at time 0.5 has half of the one-second fade, 25 steps of 0.02 s, so each takes
        // 0.8 / 25 = 0.032.
        Assert.Equal(0.8f - (0.8f / 25f), steps[0][2], 4);
        Assert.All(steps.SkipLast(1), a => Assert.Equal(0f, a[1]));
        Assert.Equal(ExpectedStepsToClose(1f), closedAt);
        Assert.InRange(closedAt, 50, 51);
        // The closing step puts the authored alphas back, so the last faded values are in the
        // sample before it.
        Assert.Equal(0f, steps[^2][0], 4);
    }

    [Fact]
    public void A_finished_fade_puts_the_authored_alphas_back_with_the_trail_time_at_zero_and_open_shows_it_again()
    {
        _tool.SetState(State.AlphaClose);
        _host.RunFor(1.2f, Clock.FixedDeltaTime);

        Assert.Equal(State.Close, _tool.trailRendererState);
        Assert.Equal(Authored, _trail.ColorGradient.AlphaKeys);
        Assert.Equal(0f, _trail.Time);

        _tool.Open();
        Assert.Equal(State.Open, _tool.trailRendererState);
        // Hiding works through the trail's time, so Open only has to bring back the 1.5 s recorded
        // on the first frame.
        Assert.Equal(1.5f, _trail.Time);
    }

    [Fact]
    public void A_longer_fade_length_slows_the_head_keys_but_not_the_tail()
    {
        _tool.disapperTime = 2f;
        _tool.SetState(State.AlphaClose);

        // (1 - time) / 2 clamped to [0.02, 2]: 0.5 s at the head down to 0.02 s at the tail.
        Assert.Equal(new[] { 0.5f, 0.375f, 0.25f, 0.02f }, _tool.time_KeyDisapper);
        // Alpha 1 over 0.5 s is 1 * 0.02 / 0.5 = 0.04 per step, against 0.02 with the one-second
        // fade. m_remainingTime still starts at the full 2 s.
        Assert.Equal(0.04f, _tool.speed_KeyDisapper[0], 5);
        Assert.Equal(0f, _tool.speed_KeyDisapper[1]);
        Assert.Equal(2f, _tool.m_remainingTime);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.015f)]
    public void A_fade_shorter_than_a_step_hides_the_trail_on_the_next_step(float seconds)
    {
        _tool.disapperTime = seconds;
        _tool.SetState(State.AlphaClose);

        // Crossed bounds [0.02, seconds]: the tail key (below 0.02) takes 0.02, the others the fade length.
        Assert.Equal(new[] { seconds, seconds, seconds, 0.02f }, _tool.time_KeyDisapper);
        _host.Step(Clock.FixedDeltaTime);
        Assert.Equal(State.Close, _tool.trailRendererState);
        Assert.Equal(Authored, _trail.ColorGradient.AlphaKeys);
    }

    /// <summary>
    /// Repeats the countdown in float instead of dividing, because rounding decides whether one
    /// second takes 50 or 51 steps. A remainder of exactly zero takes one more step.
    /// </summary>
    private static int ExpectedStepsToClose(float seconds)
    {
        var remaining = seconds;
        var steps = 0;
        do
        {
            remaining -= Clock.FixedDeltaTime;
            steps++;
        }
        while (!(remaining < 0f));

        return steps;
    }
}
