/*
 * Checks the simulated surface: idle waves, the kick and ripple of a splash, its particles and
 * sound, and the window of nodes that is simulated around the camera. Most tests set the water's
 * fields, run a step, call Splash directly with a position and a velocity, and read the node
 * arrays or the objects made. The default rig has 40 nodes 1 unit apart, node i at x = i - 19.5,
 * with the surface resting at height 2. A rig has no camera unless the test adds one, which
 * decides whether splashes sound and which nodes are active.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Apron.Water;
using static Tarmac.Game.Apron.Water.Water;

namespace Tarmac.Game.Tests.Apron.Water;

public sealed class WaterSurfaceTests
{
    [Fact]
    public void Idle_waves_push_the_node_under_their_cursor_each_step_and_start_over_after_a_lap()
    {
        // 40 nodes in two waves of 20: at 50 nodes a second the cursor moves one node per 0.02 s step.
        using var rig = new WaterRig();
        rig.Water._IdleWaveNum = 2;
        rig.Water._IdleWaveForce = 0.01f;
        rig.Water._IdleWavesSpeed = 50f;

        var pushed = new List<int>();
        // The 21 steps cover the 19 pushes of one lap and the first two of the next.
        for (var step = 1; step <= 21; step++)
        {
            rig.Steps(1);
            var a = rig.Water._Accelerations;
            // The node with the largest acceleration is taken as the one just pushed; the second
            // wave must push the node 20 further on in the same step.
            pushed.Add(Enumerable.Range(0, 20).MaxBy(i => a[i]));
            Assert.Equal(pushed[^1] + 20, Enumerable.Range(20, 20).MaxBy(i => a[i]));
        }

        // The lap ends when the cursor reaches node 19; the next push is at node 1 again.
        Assert.Equal([.. Enumerable.Range(1, 19), 1, 2], pushed);
    }

    [Fact]
    public void A_splash_dips_the_nearest_node_and_the_ripple_spreads_while_the_ends_stay_at_rest()
    {
        using var rig = new WaterRig();
        rig.Steps(1);

        // Node 20 sits at x = 0.5 and node 19 at -0.5, so 0.4 is nearest to node 20.
        rig.Water.Splash(0.4f, new Vector2(0f, -20f));
        // A tenth of the speed, held to 0.05 of the limit of 30: -1.5, of which 0.8 goes into the node.
        Assert.Equal(-1.2f, rig.Water._Velocities[20], 4);

        rig.Steps(1);
        var ys = rig.Water._NodeYs;
        // Velocities count per step, not per second: -1.2 a second would lower the node by only
        // 0.024 in a 0.02 s step, and this check would fail.
        Assert.True(ys[20] < rig.SurfaceY - 0.5f, $"{ys[20]}");
        Assert.True(ys[19] < rig.SurfaceY && ys[21] < rig.SurfaceY);

        rig.Steps(25);
        Assert.True(ys[30] != rig.SurfaceY, "the ripple reached node 30");
        // Exact equality is meant: the end nodes are held at rest, not merely little moved.
        Assert.Equal(rig.SurfaceY, ys[0]);
        Assert.Equal(rig.SurfaceY, ys[39]);
        var mesh = rig.Water.GetComponent<MeshRenderer>()!.Mesh;
        // The mesh has two vertices per node, bottom at 2i and top at 2i + 1, so node 30 owns 60
        // and 61. Only the top one follows the ripple.
        Assert.Equal(ys[30], mesh.Vertices[61].Y);
        Assert.Equal(-rig.SurfaceY, mesh.Vertices[60].Y);
    }

    /// <summary>
    /// The nodes run from -19.5 to 19.5. A crossing at 19.6 would still be nearest to node 39, so
    /// the case shows that positions outside are refused and not pulled in to the end.
    /// </summary>
    [Theory]
    [InlineData(-19.5f, 0)]
    [InlineData(19.5f, 39)]
    [InlineData(19.6f, -1)]
    [InlineData(-30f, -1)]
    public void A_crossing_at_an_end_kicks_that_end_node_and_one_outside_kicks_nothing(float x, int node)
    {
        using var rig = new WaterRig();
        rig.Water._Splash = WaterRig.SplashTemplate();
        rig.Water._SplashRate = 1f;
        rig.Steps(1);

        rig.Water.Splash(x, new Vector2(0f, -10f));

        var kicked = Enumerable.Range(0, 40).Where(i => rig.Water._Velocities[i] != 0f).ToList();
        Assert.Equal(node < 0 ? [] : [node], kicked);
        Assert.Equal(node < 0 ? 0 : 1, rig.Runtime.FindComponents<ParticleSystem>().Count);
    }

    [Fact]
    public void A_splash_flies_at_the_node_with_the_splash_colour_speed_and_lifetime_and_goes_after_it()
    {
        using var rig = new WaterRig();
        rig.Water._Splash = WaterRig.SplashTemplate();
        rig.Water._SplashRate = 1f;
        rig.Water._SplashColor = Color.FromHex("#FFFFFF");
        rig.Steps(1);

        rig.Water.Splash(0f, new Vector2(4f, -10f));

        var splash = Assert.Single(rig.Runtime.FindComponents<ParticleSystem>());
        // x = 0 lies halfway between nodes 19 and 20 and goes to the even one. vx 0.4 and vy -1: strength 0.8 + 0.5 + 4;
        // speed (2.5 + 1)^2 + 5.
        Assert.Equal(5.3f, splash.StartLifetime, 4);
        Assert.Equal(17.25f, splash.StartSpeed, 4);
        Assert.True(splash.IsPlaying);
        // Node 20 sits at x = 0.5, and the splash starts half a unit below the rest height of 2.
        Assert.Equal(new Vector3(0.5f, 1.5f, 0f), splash.Transform.LocalPosition);
        // Euler angles are read from 0 to 360 here, so a turn of -18 degrees shows as 342.
        Assert.Equal(360f - 18f, splash.Transform.LocalEulerAngles.Z, 2);

        // Just past the lifetime of 5.3 s, by which time the splash must have been removed.
        rig.Host.RunFor(5.4f, WaterRig.Step);
        Assert.Empty(rig.Runtime.FindComponents<ParticleSystem>());
    }

    [Fact]
    public void A_splash_sounds_only_while_the_water_is_seen_and_not_again_within_a_gap_drawn_between_015_and_03_s()
    {
        using var rig = new WaterRig();
        rig.Water._Splash = WaterRig.SplashTemplate();
        rig.Water._SplashRate = 1f;
        rig.Water._SplashAudios = [.. WaterBuilder.SplashSounds.Select(rig.Sound)];
        // vy -0.1: strength 0.5 + 0.4, so volume 0.45.
        var kick = new Vector2(0f, -1f);
        // Waits 0.4 s, longer than the longest gap, so the silence below comes from the missing
        // camera and not from a gap.
        rig.Steps(20);

        rig.Water.Splash(0f, kick);
        Assert.Empty(rig.Audio.Plays);

        rig.AddCamera();
        // The renderer counts as seen only from the frame after the camera is added.
        rig.Steps(1);
        rig.Water.Splash(0f, kick);
        var play = Assert.Single(rig.Audio.Plays);
        Assert.Contains(play.ClipName, WaterBuilder.SplashSounds);
        Assert.Equal(0.45f, play.Volume, 4);
        Assert.Equal(["Audio:" + play.ClipName], rig.SoundHolders());

        // 7 steps are 0.14 s, under the shortest gap of 0.15 s, so this splash has to be silent.
        // The 9 steps after it bring the total to 0.32 s, over the longest gap of 0.3 s, so the
        // next has to sound.
        rig.Steps(7);
        rig.Water.Splash(0f, kick);
        Assert.Single(rig.Audio.Plays);
        rig.Steps(9);
        rig.Water.Splash(0f, kick);
        Assert.Equal(2, rig.Audio.Plays.Count());

        // 0.22 s after a sound, the gap drawn for the next splash is sometimes shorter and sometimes longer.
        var sounded = new List<bool>();
        for (var i = 0; i < 30; i++)
        {
            // 16 steps are 0.32 s, so the first splash of each round sounds whatever gap was
            // drawn. The second comes 11 steps, or 0.22 s, later and sounds only if the gap drawn
            // was shorter. The rig's random seed is fixed, so the outcome repeats from run to run.
            rig.Steps(16);
            rig.Water.Splash(0f, kick);
            rig.Steps(11);
            var before = rig.Audio.Plays.Count();
            rig.Water.Splash(0f, kick);
            sounded.Add(rig.Audio.Plays.Count() > before);
        }

        Assert.Contains(true, sounded);
        Assert.Contains(false, sounded);
        rig.Steps(25);
        Assert.Empty(rig.SoundHolders());
    }

    [Fact]
    public void In_animation_mode_crossings_do_nothing_while_idle_waves_still_run()
    {
        using var rig = new WaterRig();
        rig.Water._Type = WaterType.Animation;
        rig.Water._IdleWaveNum = 1;
        rig.Water._IdleWaveForce = 0.05f;
        rig.Water._IdleWavesSpeed = 50f;
        rig.Steps(1);

        rig.Water.Splash(0f, new Vector2(0f, -30f));
        // The idle wave has already pushed node 1 in the step above, so the first two nodes are
        // left out; a velocity on any other node would have to come from the splash.
        Assert.All(rig.Water._Velocities.Skip(2), v => Assert.Equal(0f, v));
        rig.Steps(10);

        Assert.Contains(rig.Water._NodeYs, y => y != rig.SurfaceY);
    }

    [Fact]
    public void The_camera_beyond_the_limits_freezes_the_surface_and_near_it_a_window_around_it_is_simulated()
    {
        using var rig = new WaterRig(edges: 99, width: 99f);
        rig.Water._MaxActiveNodes = 20;
        var camera = new SceneObject(rig.Runtime, "Main Camera");
        camera.AddComponent(new Camera { IsMain = true });
        // The nodes reach from -49.5 to 49.5, so a camera at 80 stands well beyond the right end.
        camera.Transform.Position = new Vector3(80f, 0f, -10f);
        rig.Steps(1);
        Assert.Equal((0, 0), rig.Water.ActiveRange);

        // The kick is kept while the surface is frozen: the node stays put now and rises only once
        // the camera comes near, which the last check relies on.
        rig.Water._Velocities[50] = 0.5f;
        rig.Steps(1);
        Assert.Equal(rig.SurfaceY, rig.Water._NodeYs[50]);

        camera.Transform.Position = new Vector3(0.5f, 0f, -10f);
        rig.Steps(1);
        // Node 50 sits at x = 0.5; ten nodes of 1 unit on each side of it.
        Assert.Equal((40, 60), rig.Water.ActiveRange);
        Assert.True(rig.Water._NodeYs[50] > rig.SurfaceY);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void Water_of_few_nodes_steps_without_failing_and_holds_its_ends(int edges)
    {
        using var rig = new WaterRig(edges: edges, width: 4f);
        rig.Steps(1);

        // With one edge, edges / 2 is 0, so the kick lands on an end node itself, which must still
        // be at rest afterwards.
        rig.Water._Velocities[edges / 2] = -0.3f;
        rig.Steps(20);

        Assert.Equal(rig.SurfaceY, rig.Water._NodeYs[0]);
        Assert.Equal(rig.SurfaceY, rig.Water._NodeYs[edges]);
        Assert.All(rig.Water._NodeYs, y => Assert.True(float.IsFinite(y)));
    }
}
