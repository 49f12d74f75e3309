/*
 * Tests the camera follower on two bare objects, without loading a flight scene. Build links a
 * camera to a plane, and each test then changes offsets, limits or the plane's position and steps
 * the host to see where the camera ends up. The cases cover the gradual change of offset, the
 * clamping to limits, the state in which the camera stays put, and the timed easing of the height
 * limits.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Game.Flight;

namespace Tarmac.Game.Tests.Flight;

public sealed class FollowPlayerTests
{
    [Fact]
    public void A_new_offset_reaches_the_camera_a_tenth_of_a_unit_per_step_never_as_a_jump()
    {
        using var game = new GameHost();
        var (camera, _) = Build(game);
        game.Host.Step();
        // Current and target offset start equal, so the next line leaves exactly 7 units on X to
        // be covered.
        camera.AddPos_intime = camera.AddPos = new Vector3(0f, 0f, -15f);
        camera.AddPos = new Vector3(7f, 0f, -15f);

        var previous = camera.AddPos_intime;
        var frames = 0;
        // The cap of 200 frames turns an offset that never arrives into a failed assertion instead
        // of an endless loop.
        while (camera.AddPos_intime != camera.AddPos && frames < 200)
        {
            game.Host.Step();
            Assert.True(Vector3.Distance(previous, camera.AddPos_intime) <= (FollowPlayer.OffsetStep * 2f) + 1e-4f, "at most 0.1 per step (two steps a frame at most here)");
            previous = camera.AddPos_intime;
            frames++;
        }

        Assert.Equal(camera.AddPos, camera.AddPos_intime);
        // 7 units at 0.1 a step: 70 steps of 0.02 s, 1.4 s, about 84 frames.
        Assert.InRange(frames, 82, 86);
    }

    [Fact]
    public void The_camera_follows_the_plane_within_its_limits_keeping_its_depth()
    {
        using var game = new GameHost();
        var (camera, plane) = Build(game);
        camera.MinCameraX = -5f;
        camera.MaxCameraX = 20f;
        camera.MinCameraY = 1f;
        camera.MaxCameraY = 4f;
        // Far outside both limits, so X must stop at its maximum of 20 and Y at its minimum of 1,
        // while Z keeps the -15 from Build.
        plane.Transform.Position = new Vector3(100f, -50f, 0f);
        game.Host.RunFor(5f);
        Assert.Equal(new Vector3(20f, 1f, -15f), camera.Transform.Position);

        // In this state the camera no longer follows. Had it followed, the plane at zero would
        // have drawn it to X 0, which lies within the limits, so an unchanged 20 shows that it
        // stayed.
        camera.m_CameraState = FollowPlayer.CameraState.HeiDongSystemControl;
        plane.Transform.Position = Vector3.Zero;
        game.Host.RunFor(1f);
        Assert.Equal(new Vector3(20f, 1f, -15f), camera.Transform.Position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void An_ease_of_the_height_limits_without_duration_sets_both_right_after_the_wait(float duration)
    {
        using var game = new GameHost();
        var (camera, _) = Build(game);
        camera.MinCameraY = 0f;
        camera.MaxCameraY = 5f;
        camera.EaseCameraHeightLimits(10.8f, 12f, duration, 1f);
        game.Host.RunFor(0.9f);
        // At 0.9 s the wait of 1 s is still running and the old limits hold; at 1.1 s both have
        // switched. A zero or negative duration must not divide or ease backwards.
        Assert.Equal((0f, 5f), (camera.MinCameraY, camera.MaxCameraY));
        game.Host.RunFor(0.2f);
        Assert.Equal((10.8f, 12f), (camera.MinCameraY, camera.MaxCameraY));
    }

    [Fact]
    public void An_ease_of_the_height_limits_interpolates_linearly_over_its_duration()
    {
        using var game = new GameHost();
        var (camera, _) = Build(game);
        camera.MinCameraY = 0f;
        camera.MaxCameraY = 10f;
        camera.EaseCameraHeightLimits(20f, 30f, 4f, 0f);
        // Halfway through the 4 s, the minimum has gone from 0 to 10 and the maximum from 10 to
        // 20. Both move 5 units a second, so the tolerance of 0.3 allows for 0.06 s.
        game.Host.RunFor(2f);
        Assert.Equal(10f, camera.MinCameraY, 0.3f);
        Assert.Equal(20f, camera.MaxCameraY, 0.3f);
        game.Host.RunFor(2.1f);
        Assert.Equal((20f, 30f), (camera.MinCameraY, camera.MaxCameraY));
    }

    private static (FollowPlayer Camera, SceneObject Plane) Build(GameHost game)
    {
        var plane = new SceneObject(game.Runtime, "Plane");
        var cameraObject = new SceneObject(game.Runtime, "Camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -15f);
        var camera = cameraObject.AddComponent(new FollowPlayer { player = plane.Transform });
        return (camera, plane);
    }
}
