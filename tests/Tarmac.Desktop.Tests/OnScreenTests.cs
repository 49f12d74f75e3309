using System.Numerics;
using Tarmac.Desktop.Rendering;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Tests;

public sealed class OnScreenTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Off-screen sprites are left out of the draw queue before anything measures them, so the test must keep every
    /// sprite of which a sliver shows, in either kind of view, and drop those wholly beside or behind the camera.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0f, 0f, true)]
    [InlineData(true, 9.3f, 0f, 0f, true)]
    [InlineData(true, 9.5f, 0f, 0f, false)]
    [InlineData(true, 0f, 5.4f, 0f, true)]
    [InlineData(true, 0f, -5.6f, 0f, false)]
    [InlineData(false, 0f, 0f, 0f, true)]
    [InlineData(false, 0f, 0f, 40f, true)]
    [InlineData(false, 0f, 0f, -20f, false)]
    [InlineData(false, 12f, 0f, 0f, false)]
    public void A_sprite_counts_as_on_screen_while_any_of_it_lies_in_view(bool orthographic, float x, float y, float z, bool expected)
    {
        var screen = _host.Runtime.Screen;
        var eye = new SceneObject(_host.Runtime, "camera");
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = eye.AddComponent(new Camera { IsOrthographic = orthographic, OrthographicSize = 5f, FieldOfView = 60f });
        var picture = new SceneObject(_host.Runtime, "picture");
        picture.Transform.Position = new Vector3(x, y, z);
        var sprite = picture.AddComponent(new SpriteRenderer { Sprite = new Sprite("Textures/square", "square.svg", 100, 100) });

        Assert.Equal(expected, QuadPainter.IsOnScreen(sprite, camera, screen.Width, screen.Height));
    }

    [Fact]
    public void A_sprite_without_a_picture_is_never_on_screen()
    {
        var screen = _host.Runtime.Screen;
        var camera = new SceneObject(_host.Runtime, "camera").AddComponent(new Camera());
        var sprite = new SceneObject(_host.Runtime, "empty").AddComponent(new SpriteRenderer());

        Assert.False(QuadPainter.IsOnScreen(sprite, camera, screen.Width, screen.Height));
    }
}
