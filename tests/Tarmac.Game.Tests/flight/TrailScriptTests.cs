/*
 * Tests the script that switches a plane's trails and exhaust, using objects built by hand on a
 * headless host. The constructor makes four trails and one particle system and hands them to the
 * script, and each test then stops or starts them by call or by key. A stopped trail first fades
 * in AlphaClose and only then reaches Close, so the tests check both the state right after the
 * stop and the state once the fade is over.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Input;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Game.Flight;
using Tarmac.Game.Kit;
using State = Tarmac.Game.Kit.TrailRandererBigTool.TrailState;

namespace Tarmac.Game.Tests.Flight;

public sealed class TrailScriptTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TrailRandererBigTool[] _trails;
    private readonly ParticleSystem _exhaust;
    private readonly TrailScript _script;

    public TrailScriptTests()
    {
        _trails = Enumerable.Range(0, 4).Select(i =>
        {
            var o = new SceneObject(_host.Runtime, $"trail {i}");
            // The trail lives for 1 s and its alpha runs from 1 to 0 along its length. That 1 s is
            // also the fade time expected after a stop.
            o.AddComponent(new TrailRenderer { Time = 1f, ColorGradient = new Gradient([new(Color.White, 0f)], [new(1f, 0f), new(0f, 1f)]) });
            return o.AddComponent(new TrailRandererBigTool());
        }).ToArray();
        var smoke = new SceneObject(_host.Runtime, "exhaust");
        _exhaust = smoke.AddComponent(new ParticleSystem());
        var particles = smoke.AddComponent(new ParticleSystemTool());
        _script = new SceneObject(_host.Runtime, "plane").AddComponent(new TrailScript { trailRandererBigTools = _trails, particleSystemsTools = [particles] });
        // One fixed step lets the new components start up before a test sets their states by hand.
        _host.Step(Clock.FixedDeltaTime);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(State.None, State.AlphaClose)]
    [InlineData(State.Open, State.AlphaClose)]
    [InlineData(State.AlphaClose, State.AlphaClose)]
    [InlineData(State.Close, State.Close)]
    public void Stopping_fades_only_the_trails_that_show(State before, State after)
    {
        foreach (var trail in _trails)
        {
            trail.trailRendererState = before;
            // Half a second differs from the full fade time of 1 s, so the final check can tell a
            // fade that was restarted from one left alone. None and Open must end with 1,
            // AlphaClose and Close with 0.5.
            trail.m_remainingTime = 0.5f;
        }

        _script.StopTrails();

        Assert.All(_trails, t => Assert.Equal(after, t.trailRendererState));
        // A fade already under way keeps its own clock.
        Assert.All(_trails, t => Assert.Equal(before == State.AlphaClose ? 0.5f : after == State.AlphaClose ? 1f : 0.5f, t.m_remainingTime));
    }

    [Fact]
    public void The_keys_t_and_p_stop_and_start_trails_and_exhaust()
    {
        // Started by hand, so that finding it stopped later is the work of the T key.
        _exhaust.Play(withChildren: true);
        _host.Runtime.Input.QueueKey(Key.T, true);
        _host.Step();
        Assert.All(_trails, t => Assert.Equal(State.AlphaClose, t.trailRendererState));

        _host.Runtime.Input.QueueKey(Key.T, false);
        // 1.5 s outlasts the 1 s fade, so the trails have had time to go from AlphaClose to Close.
        _host.RunFor(1.5f);
        Assert.All(_trails, t => Assert.Equal(State.Close, t.trailRendererState));
        Assert.False(_exhaust.IsPlaying);

        _host.Runtime.Input.QueueKey(Key.P, true);
        _host.Step();
        Assert.All(_trails, t => Assert.Equal(State.Open, t.trailRendererState));
        Assert.True(_exhaust.IsPlaying);
    }
}
