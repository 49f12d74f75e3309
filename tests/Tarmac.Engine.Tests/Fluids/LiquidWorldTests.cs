/*
 * Covers the liquid simulation at two levels. The particle tests drive a LiquidWorld directly:
 * they spawn drops, step it by hand in fixed steps of 0.02 s, and read Particles or the list or
 * answer object that a query fills. The last two tests go through a HeadlessHost, where a spawner
 * and a particle group on one object feed the world of a LiquidManager as frames are stepped. The
 * ray test uses a host just for the physics scene that holds its wall.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Fluids;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Fluids;

public sealed class LiquidWorldTests
{
    private const float Step = 0.02f;

    [Fact]
    public void A_drop_falls_under_gravity_lands_on_the_floor_and_goes_at_the_end_of_its_lifetime()
    {
        var world = new LiquidWorld { FloorY = 0f };
        Assert.True(world.Spawn(new Vector2(0f, 1f), new Vector2(2f, 0f), 1f, Color.White));

        world.Step(Step);
        var first = world.Particles[0];
        // Gravity changes the velocity first and the new velocity then moves the drop, so y
        // already falls by 9.81 * 0.02 * 0.02 = 0.0039 in the first step; moving first would leave
        // it at 1.
        Assert.Equal(2f * Step, first.Position.X, 4);
        Assert.Equal(1f - (9.81f * Step * Step), first.Position.Y, 4);
        Assert.Equal(-9.81f * Step, first.Velocity.Y, 3);

        // Falling 1 unit takes about 0.45 s, or 23 steps, so after 31 steps (0.62 s) the drop has
        // landed while its lifetime of 1 s still runs.
        for (var i = 0; i < 30; i++)
        {
            world.Step(Step);
        }

        var landed = world.Particles[0];
        // A drop at rest has its centre one radius above the floor, not on it.
        Assert.Equal(world.ParticleRadius, landed.Position.Y, 4);
        Assert.Equal(0f, landed.Velocity.Y);
        Assert.InRange(landed.Velocity.X, 0.1f, 2f);

        // Twenty more steps make 51, or 1.02 s, one step past the lifetime, which leaves room for
        // rounding in the summed time.
        for (var i = 0; i < 20; i++)
        {
            world.Step(Step);
        }

        Assert.Equal(0, world.Count);
    }

    [Fact]
    public void Crowded_drops_push_apart_and_a_full_world_refuses_more()
    {
        // With gravity off, the push between the drops is what moves them apart from their
        // starting gap of 0.05.
        var world = new LiquidWorld { Gravity = Vector2.Zero, MaxParticles = 3 };
        Assert.True(world.Spawn(new Vector2(0f, 0f), Vector2.Zero, 5f, Color.White));
        Assert.True(world.Spawn(new Vector2(0.05f, 0f), Vector2.Zero, 5f, Color.White));
        Assert.True(world.Spawn(new Vector2(0f, 0.05f), Vector2.Zero, 5f, Color.White));
        // The position is valid and far from the others, so the full count of 3 is the reason for
        // the refusal.
        Assert.False(world.Spawn(new Vector2(3f, 3f), Vector2.Zero, 5f, Color.White));
        // A fresh world holds no drops yet, so here the NaN position is what gets refused.
        Assert.False(new LiquidWorld().Spawn(new Vector2(float.NaN, 0f), Vector2.Zero, 5f, Color.White));

        for (var i = 0; i < 50; i++)
        {
            world.Step(Step);
        }

        var p = world.Particles;
        Assert.True(Vector2.Distance(p[0].Position, p[1].Position) > 0.15f, $"{p[0].Position} {p[1].Position}");
        Assert.True(Vector2.Distance(p[0].Position, p[2].Position) > 0.15f, $"{p[0].Position} {p[2].Position}");
    }

    /// <summary>
    /// The drops at x = 1, 2 and 3 lie 0.05 off the ray and within their radius of 0.1, while the
    /// fourth at y = 0.5 is missed. HitEverything therefore gives the wall and three drops,
    /// HitAnything settles for the wall although drops lie nearer, and FindNearest picks the drop
    /// at x = 1 over the wall.
    /// </summary>
    [Theory]
    [InlineData(LiquidRayMode.HitEverything, true, 1, 3)]
    [InlineData(LiquidRayMode.HitEverything, false, 1, 0)]
    [InlineData(LiquidRayMode.HitAnything, true, 1, 0)]
    [InlineData(LiquidRayMode.FindNearest, true, 0, 1)]
    public void A_ray_reports_colliders_first_then_the_drops_it_crosses(LiquidRayMode mode, bool queryParticles, int fixtures, int particles)
    {
        using var host = new HeadlessHost();
        var wall = new SceneObject(host.Runtime, "wall");
        wall.Transform.Position = new Vector3(8f, 0f, 0f);
        wall.AddComponent(new BoxCollider { Size = new Vector2(1f, 1f) });
        var world = new LiquidWorld { ParticleRadius = 0.1f };
        foreach (var x in new[] { 1f, 2f, 3f })
        {
            world.Spawn(new Vector2(x, 0.05f), Vector2.Zero, 5f, Color.White);
        }

        world.Spawn(new Vector2(4f, 0.5f), Vector2.Zero, 5f, Color.White);
        var answer = new LiquidRayAnswer();

        // No frame has been stepped, so the ray must find the wall from its transform and collider
        // as they were just set.
        world.RayCast(Vector2.Zero, new Vector2(10f, 0f), mode, queryParticles, host.Runtime.Physics, answer);

        Assert.Equal(fixtures, answer.FixtureHitCount);
        Assert.Equal(particles, answer.ParticleHitCount);
        // Hits lie one after another in a flat list, NumbersPerHit entries each; index 6 is the
        // first hit's fraction along the ray.
        Assert.Equal((fixtures + particles) * LiquidRayAnswer.NumbersPerHit, answer.Numbers.Count);
        // The exact entry point is 1 - sqrt(0.1² - 0.05²) = 0.913, as the drop sits beside the
        // ray, so its fraction of 0.0913 matches 0.09 to two decimals only.
        if (mode == LiquidRayMode.FindNearest)
        {
            // The drop at x = 1 is entered where the ray meets its disc, a tenth of the way along.
            Assert.Equal(0.9f / 10f, answer.Numbers[6], 2);
        }
        else if (fixtures > 0)
        {
            // The wall is 1 wide and centred at x = 8, so its near face is at 7.5, and 7.5 / 10 =
            // 0.75.
            Assert.Equal(0.75f, answer.Numbers[6], 2);
        }
    }

    [Fact]
    public void A_box_query_finds_the_drops_inside_it()
    {
        var world = new LiquidWorld { Gravity = Vector2.Zero };
        world.Spawn(new Vector2(0f, 0f), Vector2.Zero, 5f, Color.White);
        world.Spawn(new Vector2(5f, 5f), Vector2.Zero, 5f, Color.White);
        var found = new List<int>();

        world.QueryBox(new Vector2(4f, 4f), new Vector2(6f, 6f), found);

        // The result holds indexes into the particles, not positions: the drop at (5, 5) was
        // spawned second and has index 1.
        Assert.Equal([1], found);
    }

    [Fact]
    public void A_spawner_pours_its_rate_into_the_scene_liquid_while_spawning_and_its_group_aims_it()
    {
        using var host = new HeadlessHost();
        var liquid = new SceneObject(host.Runtime, "liquid").AddComponent(new LiquidManager());
        var target = new SceneObject(host.Runtime, "target");
        target.Transform.Position = new Vector3(0f, 10f, 0f);
        var nozzle = new SceneObject(host.Runtime, "nozzle");
        var group = nozzle.AddComponent(new LiquidParticleGroup { AimTarget = target, AimSpeed = 4f, LifetimeSeconds = 10f });
        var spawner = nozzle.AddComponent(new LiquidSpawner { Rate = 100f });
        liquid.World.Gravity = Vector2.Zero;
        // Spawning has not been started in this frame; if it poured anyway, two extra drops would
        // bring the total to about 102, outside the range checked below.
        host.Step(Step);

        spawner.StartSpawning();
        for (var i = 0; i < 50; i++)
        {
            host.Step(Step);
        }

        // A rate of 100 over 50 frames of 0.02 s makes 100 drops, and their lifetime of 10 s keeps
        // them from expiring before the count.
        Assert.InRange(liquid.World.Count, 99, 101);
        // The target is straight above the nozzle, so the direction (0, 1) times the AimSpeed of 4
        // gives this velocity.
        Assert.Equal(new Vector2(0f, 4f), group.LinearVelocity);
        // Crowded at the nozzle they fan out, but the stream as a whole goes where the group aims.
        var mean = liquid.World.Particles.Aggregate(Vector2.Zero, (sum, p) => sum + p.Velocity) / liquid.World.Count;
        Assert.True(mean.Y > 3f && MathF.Abs(mean.X) < 0.5f, $"{mean}");

        // The count is taken one frame after the stop, so the test leaves open whether that frame
        // may still pour.
        spawner.StopSpawning();
        host.Step(Step);
        var count = liquid.World.Count;
        host.Step(Step);
        Assert.Equal(count, liquid.World.Count);
    }

    [Fact]
    public void A_spawner_without_a_liquid_in_the_scene_warns_once_and_spawns_nothing()
    {
        using var host = new HeadlessHost();
        var nozzle = new SceneObject(host.Runtime, "nozzle");
        nozzle.AddComponent(new LiquidParticleGroup());
        nozzle.AddComponent(new LiquidSpawner()).StartSpawning();

        // A warning repeated in each frame would leave five entries, and Assert.Single would fail.
        for (var i = 0; i < 5; i++)
        {
            host.Step(Step);
        }

        Assert.Single(host.Log, e => e.Text.Contains("no liquid manager"));
    }
}
