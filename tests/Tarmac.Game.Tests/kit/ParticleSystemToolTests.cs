/*
 * Tests ParticleSystemTool, which plays a particle system with its children and fades it out
 * before stopping it. The host is stepped by Clock.FixedDeltaTime, 1/50 s, so durations can be
 * checked as step counts. StepCounter supplies that count and a callback in which a test can watch
 * the system while a fade runs. The fade works on StartColor, so it affects particles at birth,
 * and the colour is put back at the end.
 */
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Timing;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class ParticleSystemToolTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ParticleSystem _system;
    private readonly ParticleSystem _child;
    private readonly ParticleSystemTool _tool;
    private readonly StepCounter _counter;

    public ParticleSystemToolTests()
    {
        var o = new SceneObject(_host.Runtime, "fx");
        _system = o.AddComponent(new ParticleSystem { StartColor = new Color(1f, 0.5f, 0.25f), EmissionRate = 50f, StartLifetime = 10f, Duration = 100f });
        _tool = o.AddComponent(new ParticleSystemTool());
        var child = new SceneObject(_host.Runtime, "child");
        child.Transform.SetParent(o.Transform);
        // The child does not start by itself, so when it is playing the tool must have started it.
        _child = child.AddComponent(new ParticleSystem { PlayOnAwake = false });
        _counter = new SceneObject(_host.Runtime, "counter").AddComponent(new StepCounter());
        _host.Step(Clock.FixedDeltaTime);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Play_starts_the_system_with_its_children()
    {
        // Stopped first, so that the IsPlaying check below depends on Play.
        _system.Stop();

        _tool.Play();

        Assert.True(_system.IsPlaying);
        Assert.True(_child.IsPlaying);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 0.5f)]
    public void The_fade_stops_everything_after_about_a_second_whatever_its_length(float disapperTime, float alphaAtStop)
    {
        _tool.Play();
        _tool.disapperTime = disapperTime;
        var lastAlpha = 1f;
        // -1 means that the stop has not been seen yet.
        var stoppedAt = -1;
        var start = _counter.Steps;
        // The alpha has to be sampled while the system still plays, because StartColor is restored
        // by the time the run ends. The first step that finds it stopped fixes the count.
        _counter.EachStep = () =>
        {
            if (stoppedAt < 0 && !_system.IsPlaying)
            {
                stoppedAt = _counter.Steps - start;
            }
            else if (stoppedAt < 0)
            {
                lastAlpha = _system.StartColor.A;
            }
        };

        _tool.FadeOutAndStop();
        _host.RunFor(1.5f, Clock.FixedDeltaTime);

        // One second is 50 steps, with up to two more allowed. The stop does not wait for
        // disapperTime: with 2 s the alpha has lost just 1/2 by then, which gives the 0.5 in the
        // second case.
        Assert.InRange(stoppedAt, 50, 52);
        Assert.False(_child.IsPlaying);
        Assert.Equal(alphaAtStop, lastAlpha, 1);
        Assert.Equal(new Color(1f, 0.5f, 0.25f), _system.StartColor);
    }

    [Fact]
    public void Particles_born_during_the_fade_are_fainter_and_those_alive_keep_their_alpha()
    {
        // At 50 particles per second this leaves some alive before the fade. Their lifetime of 10
        // s outlasts the test, so the first "before" entries stay the same particles and the rest
        // were born during the fade.
        _host.RunFor(0.2f, Clock.FixedDeltaTime);
        var before = _system.ParticleCount;

        _tool.FadeOutAndStop();
        _host.RunFor(0.6f, Clock.FixedDeltaTime);

        Assert.All(_system.Particles.Take(before), p => Assert.Equal(1f, p.Color.A));
        var born = _system.Particles.Skip(before).Select(p => p.Color.A).ToList();
        Assert.NotEmpty(born);
        Assert.All(born, a => Assert.True(a < 1f));
        Assert.True(born[^1] < born[0]);
    }

    [Fact]
    public void Two_fades_each_restore_the_colour_they_read_so_the_later_one_wins()
    {
        _tool.FadeOutAndStop();
        _tool.FadeOutAndStop();
        _host.Step(Clock.FixedDeltaTime);
        // A single fade would have lowered the alpha by 1/50 to 0.98 in this step, so a value
        // below 0.97 shows that both fades are at work.
        var twice = _system.StartColor.A;

        _host.RunFor(1.5f, Clock.FixedDeltaTime);

        // The second read the alpha after the first had already lowered it by one step (1 / 50).
        Assert.True(twice < 0.97f, $"{twice}");
        Assert.Equal(0.98f, _system.StartColor.A, 4);
        Assert.False(_system.IsPlaying);
    }
}
