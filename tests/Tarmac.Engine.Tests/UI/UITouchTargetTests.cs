/*
 * Checks which object a screen point picks when colliders overlap, are disabled, clipped or
 * hidden, or are seen by different cameras. Most tests ask UIEvents.FindTouched or
 * UIEventSystem.IsOverWidget directly, without queuing a touch; a few play a stroke and read the
 * EventRecorder. Widgets come from UIScene.AddWidget and are seen by the UI camera, while
 * WorldObject makes sprites for the world camera, which looks from z = -10, so a smaller z is
 * nearer. ScreenOf gives the screen point at which a camera sees a world position.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Engine.Tests.UI;

public sealed class UITouchTargetTests : IDisposable
{
    private readonly UIScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_disabled_collider_is_not_touched_and_the_one_behind_it_is()
    {
        var front = _scene.AddWidget("front", 0, 0, depth: 2);
        var back = _scene.AddWidget("back", 0, 0, depth: 1);
        front.GetComponent<Collider>()!.Enabled = false;

        _scene.Stroke(_scene.Screen(0, 0));

        Assert.Empty(front.GetComponent<EventRecorder>()!.Events);
        Assert.Contains("click", back.GetComponent<EventRecorder>()!.Events);
    }

    [Theory]
    [InlineData("widget depth")]
    [InlineData("sorting layer")]
    [InlineData("sorting order")]
    [InlineData("nearest z")]
    public void The_front_most_of_overlapping_colliders_is_touched(string rule)
    {
        var a = WorldObject("a", z: 0f);
        var b = WorldObject("b", z: 0f);
        // The order expected by the last two cases; the first two replace it.
        var (front, back) = (b, a);
        switch (rule)
        {
            case "widget depth":
                (front, back) = (_scene.AddWidget("front", 0, 0, depth: 3), _scene.AddWidget("back", 0, 0, depth: 1));
                // Moves the back widget nearer to the camera, so that depth has to win over
                // distance.
                back.Transform.LocalPosition = new Vector3(0, 0, -50);
                break;
            case "sorting layer":
                a.GetComponent<SpriteRenderer>()!.SortingLayer = 2;
                // The object in the lower layer gets the higher order, so the layer has to be
                // compared before the order.
                b.GetComponent<SpriteRenderer>()!.SortingOrder = 9;
                (front, back) = (a, b);
                break;
            case "sorting order":
                b.GetComponent<SpriteRenderer>()!.SortingOrder = 1;
                // The object with the lower order is the nearer one, so the order has to be
                // compared before z.
                a.Transform.Position = new Vector3(0, 0, -1);
                break;
            case "nearest z":
                // Layer and order are equal here, which leaves distance to decide.
                b.Transform.Position = new Vector3(0, 0, -1);
                break;
        }

        var point = rule == "widget depth" ? _scene.Screen(0, 0) : ScreenOf(_scene.WorldCamera, Vector3.Zero);
        var touched = _scene.Runtime.UIEvents.FindTouched(point);

        Assert.Same(front, touched?.Object);
        Assert.NotSame(back, touched?.Object);
    }

    [Fact]
    public void The_game_can_put_in_its_own_depth_rule()
    {
        var first = WorldObject("first", z: 0f);
        WorldObject("second", z: -1f);
        // The second object is nearer and would win by the built-in rule, so finding the first
        // shows that the new rule is in use.
        _scene.Runtime.UIEvents.DepthRule = new ByName();

        Assert.Same(first, _scene.Runtime.UIEvents.FindTouched(ScreenOf(_scene.WorldCamera, Vector3.Zero))?.Object);
    }

    [Fact]
    public void A_perspective_world_camera_touches_a_collider_where_its_ray_crosses_the_collider_plane()
    {
        _scene.WorldCamera.IsOrthographic = false;
        var far = WorldObject("far", z: 20f);
        // Seen from z = -10 the object is 30 units away, so it appears at 6/30 = 0.2 across and
        // 3/30 = 0.1 up. The ray through that spot passes z = 0 at (2, 1), far from the collider,
        // and meets it only at z = 20.
        far.Transform.Position = new Vector3(6f, 3f, 20f);
        var onIt = ScreenOf(_scene.WorldCamera, far.Transform.Position);
        // Where (6, 3) would be seen if the collider lay at z = 0: the collider is not there on screen.
        var wherePlaneZeroWouldBe = ScreenOf(_scene.WorldCamera, new Vector3(6f, 3f, 0f));

        Assert.Same(far, _scene.Runtime.UIEvents.FindTouched(onIt)?.Object);
        // This ray has slopes 0.6 and 0.3 and reaches z = 20 at (18, 9), far outside the
        // collider's half size of 0.6 around (6, 3).
        Assert.Null(_scene.Runtime.UIEvents.FindTouched(wherePlaneZeroWouldBe));
        _scene.Stroke(onIt);
        Assert.Contains("click", far.GetComponent<EventRecorder>()!.Events);
    }

    [Fact]
    public void The_UI_camera_is_asked_before_the_world_cameras_and_each_finds_only_its_own_objects()
    {
        var world = WorldObject("world", z: 0f);
        var widget = _scene.AddWidget("widget", 0, 0);
        var centre = _scene.Screen(0, 0);

        Assert.Same(widget, _scene.Runtime.UIEvents.FindTouched(centre)?.Object);
        // With the widget inactive the UI camera finds nothing at the point, and the search goes
        // on to the world camera.
        widget.SetActive(false);
        Assert.Same(world, _scene.Runtime.UIEvents.FindTouched(centre)?.Object);
        // An empty mask shuts out every layer, so the world object is no longer found either.
        _scene.WorldCamera.EventMask = 0;
        Assert.Null(_scene.Runtime.UIEvents.FindTouched(centre));
    }

    [Theory]
    [InlineData("visible", true)]
    [InlineData("widget transparent", false)]
    [InlineData("panel transparent", false)]
    [InlineData("clipped by panel", false)]
    [InlineData("collider disabled", false)]
    [InlineData("widget disabled", false)]
    [InlineData("layer outside the event mask", false)]
    [InlineData("UI camera disabled", false)]
    [InlineData("no widget", false)]
    public void Over_a_widget_needs_a_touchable_visible_widget(string change, bool over)
    {
        var panelObject = new SceneObject(_scene.Runtime, "panel") { Layer = UIScene.UILayer };
        panelObject.Transform.SetParent(_scene.RootObject.Transform, keepWorld: false);
        var panel = panelObject.AddComponent<UIPanel>();
        // Covers x 40 to 160, so the point at 100 asked about below is its centre and the one at
        // 200 is off it in every case.
        var button = _scene.AddWidget("button", 100, 0, parent: panelObject.Transform);
        switch (change)
        {
            case "widget transparent":
                button.GetComponent<UISprite>()!.Color = Color.White.WithAlpha(0f);
                break;
            case "panel transparent":
                panel.Alpha = 0f;
                break;
            case "clipped by panel":
                // The clip area runs from x = -300 to 50. It leaves a strip of the button visible
                // from 40 to 50, so what counts is whether the point is clipped, not whether the
                // whole widget is.
                panel.ClipRect = new Rect(-300, -300, 350, 600);
                break;
            case "collider disabled":
                button.GetComponent<Collider>()!.Enabled = false;
                break;
            case "widget disabled":
                button.GetComponent<UISprite>()!.Enabled = false;
                break;
            case "layer outside the event mask":
                // Layer 3 alone, which leaves out the UI layer, 5.
                _scene.Root.Camera!.EventMask = 1 << 3;
                break;
            case "UI camera disabled":
                _scene.Root.Camera!.Enabled = false;
                break;
            case "no widget":
                button.GetComponent<UISprite>()!.DestroyNow();
                break;
        }

        Assert.Equal(over, UIEventSystem.IsOverWidget(_scene.Runtime, _scene.Screen(100, 0)));
        Assert.False(UIEventSystem.IsOverWidget(_scene.Runtime, _scene.Screen(200, 0)));
    }

    [Fact]
    public void Nothing_is_over_a_widget_while_no_UI_camera_exists()
    {
        _scene.AddWidget("button", 0, 0);
        // Destroys the camera's whole object, while the button and its collider stay in place. The
        // point comes from the window size, so it needs no camera.
        _scene.Root.Camera!.Object.DestroyNow();

        Assert.False(UIEventSystem.IsOverWidget(_scene.Runtime, _scene.Screen(0, 0)));
    }

    [Fact]
    public void A_texture_widget_is_touched_like_a_sprite()
    {
        var o = _scene.AddWidget("photo", 0, 0);
        o.GetComponent<UISprite>()!.DestroyNow();
        o.AddComponent(new UITexture { Size = new Vector2(120) });

        // (50, 50) is near the corner of a 120 pixel square, which reaches 60 from the centre. The
        // collider is the one AddWidget made for the sprite.
        Assert.True(UIEventSystem.IsOverWidget(_scene.Runtime, _scene.Screen(50, 50)));
    }

    /// <summary>
    /// Makes a sprite with a collider of 1.2 world units at x = y = 0. It keeps the default layer,
    /// not the UI layer, so the world camera's masks let it through.
    /// </summary>
    private SceneObject WorldObject(string name, float z)
    {
        var o = new SceneObject(_scene.Runtime, name);
        o.Transform.Position = new Vector3(0, 0, z);
        o.AddComponent(new SpriteRenderer());
        o.AddComponent(new BoxCollider { Size = new Vector2(1.2f) });
        o.AddComponent<EventRecorder>();
        return o;
    }

    private static Vector2 ScreenOf(Camera camera, Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    private sealed class ByName : ITouchDepthRule
    {
        /// <summary>
        /// A negative result puts a in front, so the name that sorts first is touched. Ordinal
        /// comparison does not depend on the culture of the machine.
        /// </summary>
        public int Compare(in TouchCandidate a, in TouchCandidate b) => string.CompareOrdinal(a.Object.Name, b.Object.Name);
    }
}
