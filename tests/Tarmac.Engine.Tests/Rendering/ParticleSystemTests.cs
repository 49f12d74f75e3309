/*
 * Checks particle emission, bursts, stopping, limits, colours, simulation spaces, gravity and size
 * over lifetime. MakeSystem adds a configured system to a shared headless host, a test adjusts its
 * settings before time runs, and stepping the host then advances the particles. Emit adds
 * particles at once, without waiting for a frame. The random seed is fixed, so runs repeat.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    // A delta that float arithmetic sums exactly, so emission counts are exact.
    private const float Frame = 0.0625f;
    private readonly HeadlessHost _host = new(new RuntimeOptions { RandomSeed = 7 });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Three a second for 2 seconds is 32 frames of 0.0625 and must give 6. The long lifetime set
    /// in Configure keeps any from dying before the count.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 10)]
    [InlineData(10f, 0.5f, 5)]
    [InlineData(3f, 2f, 6)]
    [InlineData(0f, 2f, 0)]
    public void Emission_rate_gives_that_many_particles_a_second(float rate, float seconds, int expected)
    {
        var system = MakeSystem();
        system.EmissionRate = rate;

        _host.RunFor(seconds, Frame);

        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void Bursts_fire_once_per_loop_at_their_time()
    {
        var system = MakeSystem();
        system.EmissionRate = 0f;
        system.Duration = 1f;
        system.Bursts.Add(new ParticleBurst(0f, 5));
        system.Bursts.Add(new ParticleBurst(0.5f, 3));

        var counts = new List<int>();
        foreach (var until in new[] { 0.25f, 0.75f, 1.25f, 2.25f })
        {
            // RunFor takes a length, so the current time is subtracted to stop at each absolute
            // time.
            _host.RunFor(until - _host.Time, Frame);
            counts.Add(system.ParticleCount);
        }

        // Nothing dies, so the counts add up: 5 at the start, 3 at 0.5, 5 at 1, then 3 at 1.5 and
        // 5 at 2, which makes 21.
        Assert.Equal([5, 8, 13, 21], counts);
    }

    [Fact]
    public void A_system_that_does_not_loop_stops_after_its_duration_and_dies_with_its_last_particle()
    {
        var system = MakeSystem();
        system.Looping = false;
        system.Duration = 0.5f;
        system.StartLifetime = 0.5f;

        _host.RunFor(0.5f, Frame);
        Assert.False(system.IsPlaying);
        // Emission is over, but particles born during it are still within their 0.5 second life.
        Assert.True(system.IsAlive());

        // The last particle is born no later than 0.5, so by 1 second every one has expired.
        _host.RunFor(0.5f, Frame);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void Stop_with_children_stops_emitting_everywhere_and_lets_live_particles_play_out()
    {
        var parent = MakeSystem();
        var child = MakeSystem();
        child.Transform.SetParent(parent.Transform);
        parent.StartLifetime = child.StartLifetime = 0.5f;
        _host.RunFor(0.25f, Frame);

        // Without children only the parent stops; the plain Stop below reaches the child as well.
        parent.Stop(withChildren: false);
        Assert.True(child.IsPlaying);

        parent.Stop();
        var left = parent.ParticleCount + child.ParticleCount;
        Assert.False(child.IsPlaying);
        Assert.True(parent.IsAlive());
        // Once stopped, the parent may count as alive on its own only while it holds particles.
        Assert.False(parent.IsAlive(withChildren: false) && parent.ParticleCount == 0);

        _host.Step(Frame);
        // The total may fall but not rise, as nothing new is emitted, and at least one particle
        // must outlive the stop.
        Assert.InRange(parent.ParticleCount + child.ParticleCount, 1, left);
        _host.RunFor(0.5f, Frame);
        Assert.False(parent.IsAlive());

        parent.Play();
        Assert.True(child.IsPlaying);
    }

    [Fact]
    public void Stop_with_clear_and_max_particles_bound_what_is_alive()
    {
        var system = MakeSystem();
        system.EmissionRate = 1000f;
        // At 1000 a second, half a second asks for 500 particles, so the limit of 30 decides the
        // count.
        system.MaxParticles = 30;
        _host.RunFor(0.5f, Frame);
        Assert.Equal(30, system.ParticleCount);

        // Clearing removes live particles at once, without a further step.
        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // A second host with the same seed has its own random sequence, so equal positions come
        // from the seed and not from shared state.
        using var other = new HeadlessHost(new RuntimeOptions { RandomSeed = 7 });
        var a = MakeSystem();
        var b = other.Runtime.Build(() => new SceneObject(other.Runtime, "fx").AddComponent(Configure(new ParticleSystem())));

        _host.RunFor(1f, Frame);
        other.RunFor(1f, Frame);

        Assert.Equal(a.Particles.Select(p => p.Position), b.Particles.Select(p => p.Position));
        // Guards against a generator that returns the same value each time, which would make the
        // comparison above pass for nothing.
        Assert.NotEqual(a.Particles[0].Velocity, a.Particles[1].Velocity);
    }

    [Fact]
    public void A_new_start_colour_reaches_only_particles_born_after_it()
    {
        var system = MakeSystem();
        _host.RunFor(0.5f, Frame);
        var before = system.ParticleCount;
        system.StartColor = Color.White.WithAlpha(0.25f);
        _host.RunFor(0.5f, Frame);

        // Take and Skip split old from new because none die here and the list is in order of
        // birth.
        Assert.All(system.Particles.Take(before), p => Assert.Equal(1f, p.Color.A));
        Assert.All(system.Particles.Skip(before), p => Assert.Equal(0.25f, p.Color.A));
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 10f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void Local_particles_move_with_their_system_and_world_ones_stay_behind(SimulationSpace space, float expectedX)
    {
        var system = MakeSystem();
        system.SimulationSpace = space;
        // With no speed and a point shape, particles stay where they were born, so the drawn X
        // shows only the effect of moving the system.
        system.StartSpeed = 0f;
        system.Shape = EmissionShape.Point;
        _host.RunFor(0.25f, Frame);
        // Stopping keeps the live particles but prevents new ones from being born at the new
        // position.
        system.Stop();

        system.Transform.Position = new Vector3(10f, 0f, 0f);
        var drawn = new List<DrawnParticle>();
        system.CollectDrawn(drawn);

        Assert.NotEmpty(drawn);
        Assert.All(drawn, p => Assert.Equal(expectedX, p.Position.X, 4));
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_the_cone_sends_them_up()
    {
        var system = MakeSystem();
        system.Shape = EmissionShape.Cone;
        system.ConeAngle = 10f;
        system.StartSpeed = 2f;
        system.GravityModifier = 1f;
        system.EmissionRate = 0f;
        system.Emit(4);

        // A particle at the cone's edge has a sideways speed of 2 * sin(10°), about 0.35, and an
        // upward speed of 2 * cos(10°), about 1.97, which is why 1.96 is the lower bound.
        var spread = 2f * MathF.Sin(10f * MathF.PI / 180f);
        Assert.All(system.Particles, p => Assert.True(p.Velocity.Y > 1.96f && MathF.Abs(p.Velocity.X) <= spread + 1e-4f, $"{p.Velocity}"));
        _host.RunFor(1f, Frame);
        Assert.All(system.Particles, p => Assert.True(p.Velocity.Y < -5f, $"{p.Velocity}"));
    }

    [Fact]
    public void Size_over_lifetime_scales_the_drawn_size_by_age_and_leaves_the_particle_as_born()
    {
        var system = MakeSystem();
        system.EmissionRate = 0f;
        system.StartSize = 0.5f;
        system.StartLifetime = 2f;
        // The keys and their slopes of 2 form a straight line from 1 to 3. At age 1 of 2 seconds
        // the curve is read at 0.5 and gives 2, so a start size of 0.5 is drawn as 1.
        system.SizeOverLifetime = new Curve(new CurveKey(0f, 1f, 2f, 2f), new CurveKey(1f, 3f, 2f, 2f));
        system.Emit(1);
        _host.RunFor(1f, Frame);

        var drawn = new List<DrawnParticle>();
        system.CollectDrawn(drawn);

        Assert.Equal(1f, Assert.Single(drawn).Size, 3);
        // The curve applies only to what is drawn; the stored size stays as it was at birth.
        Assert.Equal(0.5f, system.Particles[0].Size);
    }

    private ParticleSystem MakeSystem()
        => new SceneObject(_host.Runtime, "fx").AddComponent(Configure(new ParticleSystem()));

    /// <summary>
    /// The lifetime and duration of 100 seconds outlast the test runs, so nothing dies or loops
    /// unless a test shortens them.
    /// </summary>
    private static ParticleSystem Configure(ParticleSystem system)
    {
        system.EmissionRate = 10f;
        system.StartLifetime = 100f;
        system.Duration = 100f;
        return system;
    }
}
