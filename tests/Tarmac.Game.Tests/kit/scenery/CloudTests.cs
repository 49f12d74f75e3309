/*
 * Exercises the three ways clouds move: CloudMove on a fixed band, CloudMoveTool between two set
 * limits, and CloudSmartMove on a band around the camera, plus ScreenCloud, which sets up a
 * CloudMoveTool from the screen's shape. Each test puts a cloud just short of or just past an
 * edge, steps the host and reads where it lands. Speed, height, size and hiding are drawn at
 * random, so the checks use ranges, repeated tries or a branch on the outcome.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit.Scenery;

public sealed class CloudTests : IDisposable
{
    private readonly KitTouchScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private Runtime Runtime => _scene.Runtime;

    [Fact]
    public void A_cloud_past_the_right_end_of_its_band_starts_again_at_the_left_end_at_depth_0_with_a_new_speed()
    {
        var cloud = new SceneObject(Runtime, "cloud");
        // Starts a thousandth short of 2048, so one step at the lowest speed of 1 is enough to
        // cross the end.
        cloud.Transform.Position = new Vector3(2047.999f, 3f, 7f);
        var move = cloud.AddComponent(new CloudMove { _MinSpeed = 1f, _MaxSpeed = 2f });
        var speeds = new HashSet<float>();

        for (var lap = 0; lap < 5; lap++)
        {
            _scene.Game.Host.Step();
            Assert.Equal(new Vector3(-2048f, 3f, 0f), cloud.Transform.LocalPosition);
            Assert.InRange(move.m_speed, 1f, 2f);
            speeds.Add(move.m_speed);
            // Goes back to the edge with z 7 again, so every lap has to bring the depth back to 0,
            // not just the first.
            cloud.Transform.LocalPosition = new Vector3(2047.999f, 3f, 7f);
        }

        // Two equal draws are possible, so five laps need only give two different speeds between
        // them.
        Assert.True(speeds.Count > 1, "each wrap draws a new speed");
    }

    /// <summary>
    /// Right goes from 9.99 past 10 to -10, and Left mirrors it. The value 2 is neither direction,
    /// so that cloud must keep both its x of 9.99 and its depth of 4, while a wrap sets the depth
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(CloudMoveTool.MoveDirection.Right, 9.99f, -10f)]
    [InlineData(CloudMoveTool.MoveDirection.Left, -9.99f, 10f)]
    [InlineData((CloudMoveTool.MoveDirection)2, 9.99f, 9.99f)]
    public void A_directed_cloud_wraps_from_the_limit_it_crosses_to_the_other_and_an_unknown_direction_stays(CloudMoveTool.MoveDirection direction, float startX, float expectedX)
    {
        var cloud = new SceneObject(Runtime, "cloud");
        cloud.Transform.Position = new Vector3(startX, 1f, 4f);
        cloud.AddComponent(new CloudMoveTool { _Direction = direction, _MoveMinX = -10, _MoveMaxX = 10, _MinSpeed = 1f, _MaxSpeed = 1f });

        _scene.Game.Host.Step();

        Assert.Equal(expectedX, cloud.Transform.LocalPosition.X, 4);
        Assert.Equal(direction is CloudMoveTool.MoveDirection.Right or CloudMoveTool.MoveDirection.Left ? 0f : 4f, cloud.Transform.LocalPosition.Z);
    }

    /// <summary>
    /// The band is 80 at 4:3 and grows in proportion: 1280x720 is 1.7778, which divided by 1.3333
    /// gives 1.3333, and 80 times that is 106.67. At 2:1 the factor is 1.5, giving 120.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 80f)]
    [InlineData(1280, 720, 106.6667f)]
    [InlineData(1440, 720, 120f)]
    public void The_band_around_the_camera_scales_with_the_screen_aspect_relative_to_four_thirds(int width, int height, float band)
    {
        Runtime.Screen.Resize(width, height);
        var (cloud, _) = SmartCloud(Vector3.Zero);
        _scene.Game.Host.Step();

        Assert.Equal(band, cloud._MoveWidth, 2);
    }

    [Fact]
    public void A_cloud_leaving_the_band_comes_back_on_the_other_side_at_its_height_above_the_camera_and_a_new_size()
    {
        Runtime.Screen.Resize(1024, 768); // band 80, half 40
        _scene.Camera.Transform.Position = new Vector3(100f, 20f, -10f);
        var (cloud, _) = SmartCloud(new Vector3(100f, 0f, 3f));
        _scene.Game.Host.Step();
        // The band runs from 60 to 140 around the camera's x of 100, so 141 is one unit past the
        // right edge.
        cloud.Transform.Position = new Vector3(141f, 0f, 3f);
        _scene.Game.Host.StepFrames(2); // at least one physics step; a second only drifts it by 0.01

        // The left edge is 100 - 40 = 60. The slack covers one more physics step of drift, 0.5 *
        // 0.02 = 0.01, and a little rounding.
        Assert.InRange(cloud.Transform.Position.X, 60f, 60.011f);
        // The height is the camera's 20 plus the drawn offset, so the 0 the cloud was placed at is
        // overwritten by the wrap.
        Assert.Equal(20f + cloud.m_heightOffset, cloud.Transform.Position.Y, 3);
        Assert.Equal(3f, cloud.Transform.Position.Z);
        Assert.InRange(cloud.m_heightOffset, -6f, 11f);
        Assert.InRange(cloud.Transform.LocalScale.X, 0.8f, 1.2f);
        Assert.Equal(cloud.Transform.LocalScale.X, cloud.Transform.LocalScale.Y);

        // A wrap may hide the cloud, and a hidden cloud does not move, so the return from the left
        // is tried only when it can still be seen.
        if (!cloud.m_hidden)
        {
            // One physics step: drifting right, a cloud put back on the right edge leaves again on the next.
            cloud.Transform.Position = new Vector3(59f, 0f, 3f);
            _scene.Game.Host.Step(0.02f);
            Assert.True(cloud.m_hidden || cloud.Transform.Position.X is >= 140f and < 140.011f, $"fell behind on the left: back in on the right, not at {cloud.Transform.Position.X}");
        }
    }

    [Fact]
    public void A_hidden_cloud_stays_still_and_unseen_for_three_seconds_then_shows_at_the_left_edge_of_the_band()
    {
        Runtime.Screen.Resize(1024, 768);
        var (cloud, renderer) = SmartCloud(Vector3.Zero);
        _scene.Game.Host.Step();
        // Hiding is a matter of chance on each wrap, so the cloud is pushed past the right edge, 0
        // + 40, until it happens. At three in ten, 200 misses in a row are practically impossible.
        for (var tries = 0; tries < 200 && !cloud.m_hidden; tries++)
        {
            cloud.Transform.Position = new Vector3(41f, 0f, 0f);
            _scene.Game.Host.StepFrames(2);
        }

        Assert.True(cloud.m_hidden, "three wraps in ten hide the cloud");
        Assert.False(renderer.Enabled);
        var heldAt = cloud.Transform.Position;
        // The camera moves while the cloud is hidden. The later checks at x 10 - 40 = -30 and y 2
        // plus the offset therefore show that the place is worked out on reappearing, not on
        // hiding.
        _scene.Camera.Transform.Position = new Vector3(10f, 2f, -10f);
        _scene.Game.Host.RunFor(2.9f);
        Assert.Equal(heldAt, cloud.Transform.Position);
        Assert.False(renderer.Enabled);

        _scene.Game.Host.RunFor(0.2f);
        Assert.False(cloud.m_hidden);
        Assert.True(renderer.Enabled);
        Assert.InRange(cloud.Transform.Position.X, -30f, -29.9f); // camera x 10 - 40, plus a step or two of drift
        Assert.Equal(2f + cloud.m_heightOffset, cloud.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_screen_cloud_drifts_left_and_wraps_just_past_the_view_as_the_window_is_shaped()
    {
        Runtime.Screen.Resize(1280, 720); // half view 8.89
        var renderer = new SceneObject(Runtime, "cloud").AddComponent(new SpriteRenderer());
        // The result is read straight after the call, without a step: limits of 10 either side,
        // beyond the half view of 8.89, and a speed range of 0.1 around the 0.5 passed in.
        var tool = ScreenCloud.DriftLeft(renderer, _scene.Camera, 0.5f);

        Assert.Equal(CloudMoveTool.MoveDirection.Left, tool._Direction);
        Assert.Equal((-10, 10), (tool._MoveMinX, tool._MoveMaxX));
        Assert.Equal((0.4f, 0.6f), (tool._MinSpeed, tool._MaxSpeed));
    }

    /// <summary>
    /// Equal lowest and highest speeds fix the drift at 0.5 units a second, which the tests rely on
    /// for their position ranges.
    /// </summary>
    private (CloudSmartMove Cloud, SpriteRenderer Renderer) SmartCloud(Vector3 at)
    {
        var o = new SceneObject(Runtime, "cloud");
        o.Transform.Position = at;
        var renderer = o.AddComponent(new SpriteRenderer());
        return (o.AddComponent(new CloudSmartMove { _MinSpeed = 0.5f, _MaxSpeed = 0.5f }), renderer);
    }
}
