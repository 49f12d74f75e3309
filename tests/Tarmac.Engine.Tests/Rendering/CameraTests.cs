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
        Assert.Equal(10f * MathF.Tan(MathF.PI / 6f), near.Y, 3);
    }

    private Camera MakeCamera(Vector3 position)
    {
        var o = new SceneObject(_host.Runtime, "camera");
        o.Transform.Position = position;
        return o.AddComponent(new Camera { OrthographicSize = 5f, IsMain = true });
    }
}
