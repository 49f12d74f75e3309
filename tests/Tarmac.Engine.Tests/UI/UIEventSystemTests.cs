/*
 * Checks UIEventSystem.IsOverWidget, the query that tells whether a screen point lies on a
 * touchable widget, in a scene built by hand in world units. The constructor sets up a main
 * camera, a UI root and one button; tests that need a UI camera with known settings add it through
 * AddUICamera. ScreenPointOf then turns a world position into the screen point to ask about. xUnit
 * makes a new instance for each test case, so a changed button or camera does not carry over.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Engine.Tests.UI;

public sealed class UIEventSystemTests : IDisposable
{
    private const int UILayer = 5;

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _root;
    private readonly SceneObject _button;

    public UIEventSystemTests()
    {
        var world = new SceneObject(_host.Runtime, "Main Camera");
        world.Transform.Position = new Vector3(0, 0, -10);
        world.AddComponent(new Camera { IsMain = true });

        _root = new SceneObject(_host.Runtime, "UI Root") { Layer = UILayer };
        _root.AddComponent<UIRoot>();
        _button = new SceneObject(_host.Runtime, "button") { Layer = UILayer };
        _button.Transform.SetParent(_root.Transform);
        _button.Transform.Position = new Vector3(0.5f, 0.25f, 0f);
        _button.AddComponent<UISprite>();
        // Reaches 0.2 units from the centre, so it covers x 0.3 to 0.7 and y 0.05 to 0.45. The
        // offsets in the tests are measured against these edges.
        _button.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 0.4f) });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Nothing_is_over_a_widget_while_no_UI_camera_exists()
    {
        // Projected by the main camera, so the point does fall on the button as that camera sees
        // it and the answer does not come from asking about an empty spot.
        var onButton = Camera.MainOf(_host.Runtime)!.WorldToScreenPoint(_button.Transform.Position);

        Assert.False(UIEventSystem.IsOverWidget(_host.Runtime, new Vector2(onButton.X, onButton.Y)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_point_on_a_widget_collider_is_over_it_and_one_beside_it_is_not(bool orthographic)
    {
        var camera = AddUICamera(orthographic);

        Assert.True(UIEventSystem.IsOverWidget(_host.Runtime, ScreenPointOf(camera, _button.Transform.Position)));
        // 0.15 off on both axes is still within the half size of 0.2.
        Assert.True(UIEventSystem.IsOverWidget(_host.Runtime, ScreenPointOf(camera, _button.Transform.Position + new Vector3(0.15f, -0.15f, 0))));
        // 0.3 to the right gives x = 0.8, past the edge at 0.7.
        Assert.False(UIEventSystem.IsOverWidget(_host.Runtime, ScreenPointOf(camera, _button.Transform.Position + new Vector3(0.3f, 0, 0))));
        Assert.False(UIEventSystem.IsOverWidget(_host.Runtime, ScreenPointOf(camera, Vector3.Zero)));
    }

    [Theory]
    [InlineData("layer outside the event mask")]
    [InlineData("widget disabled")]
    [InlineData("collider disabled")]
    [InlineData("widget inactive")]
    [InlineData("UI camera disabled")]
    [InlineData("not a widget")]
    public void A_widget_that_cannot_be_touched_is_not_counted(string change)
    {
        var camera = AddUICamera(orthographic: true);
        // Taken before the change below, so that every case asks about the same point, even the
        // one that disables the camera.
        var point = ScreenPointOf(camera, _button.Transform.Position);
        switch (change)
        {
            case "layer outside the event mask":
                // Sets every bit but the one for layer 5, so the camera still takes events, just
                // not the button's.
                camera.EventMask = ~(1 << UILayer);
                break;
            case "widget disabled":
                _button.GetComponent<UISprite>()!.Enabled = false;
                break;
            case "collider disabled":
                _button.GetComponent<Collider>()!.Enabled = false;
                break;
            case "widget inactive":
                _button.SetActive(false);
                break;
            case "UI camera disabled":
                camera.Enabled = false;
                break;
            case "not a widget":
                // The collider stays behind, which shows that a collider alone does not count as a
                // widget.
                _button.GetComponent<UISprite>()!.DestroyNow();
                break;
        }

        Assert.False(UIEventSystem.IsOverWidget(_host.Runtime, point));
    }

    [Fact]
    public void A_texture_widget_counts_like_a_sprite()
    {
        var camera = AddUICamera(orthographic: true);
        _button.GetComponent<UISprite>()!.DestroyNow();
        _button.AddComponent<UITexture>();

        Assert.True(UIEventSystem.IsOverWidget(_host.Runtime, ScreenPointOf(camera, _button.Transform.Position)));
    }

    private Camera AddUICamera(bool orthographic)
    {
        var o = new SceneObject(_host.Runtime, "Camera") { Layer = UILayer };
        o.Transform.SetParent(_root.Transform);
        o.Transform.Position = new Vector3(0, 0, -10);
        // Both masks hold the UI layer's bit alone. In the orthographic case a size of 1 shows y
        // from -1 to 1, which holds the whole button.
        return o.AddComponent(new Camera { IsOrthographic = orthographic, OrthographicSize = 1f, CullingMask = 1 << UILayer, EventMask = 1 << UILayer });
    }

    private static Vector2 ScreenPointOf(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
