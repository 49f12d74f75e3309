/*
 * Checks the camera's conversions between world and screen, and that the projection used for
 * drawing agrees with them. MakeCamera places a main camera of orthographic size 5 in the shared
 * headless host, and a test then switches it to perspective or turns it as needed. Screen points
 * have their origin at the bottom left of a 1280 by 720 window, and their Z is the distance in
 * front of the camera.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_orthographic_camera_of_size_5_maps_its_view_onto_the_window()
    {
        var camera = MakeCamera(new Vector3(0, 0, -10));

        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        var top = camera.WorldToScreenPoint(new Vector3(0, 5, 0));
        // The size is half the view's height, so half its width is 5 * 1280 / 720, about 8.89.
        var right = camera.WorldToScreenPoint(new Vector3(5 * 1280f / 720f, 0, 0));

        Assert.Equal(new Vector3(640, 360, 10), centre);
        Assert.Equal(720f, top.Y, 3);
        Assert.Equal(1280f, right.X, 2);
    }

    [Theory]
    [InlineData(true, 100f, 200f, 10f)]
    [InlineData(false, 100f, 200f, 15f)]
    [InlineData(false, 1280f, 0f, 3f)]
    public void Screen_and_world_conversions_round_trip_at_a_depth(bool orthographic, float x, float y, float depth)
    {
        var camera = MakeCamera(new Vector3(2, 1, -15));
        camera.IsOrthographic = orthographic;

        // The depth goes in as Z and must come back as Z, so the round trip checks three
        // components, not just the pixel.
        var world = camera.ScreenToWorldPoint(new Vector3(x, y, depth));
        var back = camera.WorldToScreenPoint(world);

        Assert.True(Vector3.Distance(new Vector3(x, y, depth), back) < 1e-2f, $"{back}");
    }

    [Fact]
    public void A_perspective_camera_shows_more_world_the_farther_it_stands()
    {
        var camera = MakeCamera(new Vector3(0, 0, -10));
        camera.IsOrthographic = false;
        var near = camera.ScreenToWorldPoint(new Vector3(1280, 720, 10));
        camera.Transform.Position = new Vector3(0, 0, -20);
        var far = camera.ScreenToWorldPoint(new Vector3(1280, 720, 20));

        Assert.Equal(near.Y * 2f, far.Y, 3);
        // The camera sits at Y 0, so the window's top edge gives half the visible height: 10 *
        // tan(30°), about 5.77, which means a vertical field of view of 60 degrees. At depth 20 it
        // doubles to about 11.55.
        Assert.Equal(10f * MathF.Tan(MathF.PI / 6f), near.Y, 3);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    [InlineData(false, 30f)]
    public void The_drawn_projection_agrees_with_the_camera_for_world_points_and_for_a_models_own_points(bool orthographic, float turnDegrees)
    {
        var camera = MakeCamera(new Vector3(2, 1, -15));
        camera.IsOrthographic = orthographic;
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turnDegrees * MathF.PI / 180f);
        // Vectors multiply from the left, so the scale applies first, then the turn, then the
        // move. The scale is uneven so that a wrong order would show.
        var model = Matrix4x4.CreateScale(2f, 3f, 1f) * Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(5f, -2f, 4f);
        var projection = camera.DrawnProjection();

        foreach (var local in new[] { Vector3.Zero, new Vector3(1f, 2f, 0f), new Vector3(-3f, 0.5f, 2f) })
        {
            var world = Vector3.Transform(local, model);
            var expected = camera.WorldToScreenPoint(world);
            Assert.True(Vector3.Distance(expected, projection.Project(world)) < 1e-2f, $"{projection.Project(world)} against {expected}");
            // Through(model) takes the model's local points directly and must land on the same
            // pixel and depth as transforming each point to world space first.
            Assert.True(Vector3.Distance(expected, projection.Through(model).Project(local)) < 1e-2f, $"{projection.Through(model).Project(local)} against {expected}");
        }
    }

    private Camera MakeCamera(Vector3 position)
    {
        var o = new SceneObject(_host.Runtime, "camera");
        o.Transform.Position = position;
        return o.AddComponent(new Camera { OrthographicSize = 5f, IsMain = true });
    }
}
