/*
 * Tests how GestureInputManager passes finger events from a GestureRecognizer to its subscribers,
 * and when it holds a press back because it landed on tagged UI. The constructor builds the
 * recognizer, the UI root and the manager, and subscribes handlers that write to _heard. Tests
 * place widgets and send touches in design units from the screen centre, then compare _heard with
 * the expected order.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Physics;
using Tarmac.Engine.UI;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Tests.Kit;

public sealed class GestureInputManagerTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly SceneObject _uiRoot;
    private readonly GestureInputManager _manager;
    private readonly List<string> _heard = [];

    public GestureInputManagerTests()
    {
        var recognizer = new SceneObject(_game.Runtime, "gestures").AddComponent<GestureRecognizer>();
        _uiRoot = new SceneObject(_game.Runtime, "UI Root") { Layer = 5 };
        _uiRoot.AddComponent<UIRoot>();
        // The recognizer is given in the initializer so that the manager already has it when it is
        // attached.
        _manager = new SceneObject(_game.Runtime, "input").AddComponent(new GestureInputManager { recognizer = recognizer });
        _manager.AddFingerDown((id, _) => _heard.Add($"down {id}"));
        _manager.AddFingerUp((id, _, _) => _heard.Add($"up {id}"));
        // One step before the first touch gives the new components a frame to start.
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_finger_landing_on_a_ui_widget_is_dropped_but_its_lift_over_the_scene_is_passed_on()
    {
        Widget(0, 0, GestureInputManager.UiTag);

        Down(Screen(0, 0));
        // The widget is 120 wide around the centre and so ends at 60, which puts a lift at 400
        // well outside it. The lift is reported although its press was dropped, so subscribers can
        // receive an up without a down.
        Up(Screen(400, 0));

        Assert.Equal(["up 0"], _heard);
    }

    [Theory]
    [InlineData("untagged widget")]
    [InlineData("nothing")]
    public void A_finger_over_anything_else_reaches_every_subscriber(string under)
    {
        if (under == "untagged widget")
        {
            Widget(0, 0, SceneObject.Untagged);
        }

        // This handler is added after the one from the constructor, and the expected list shows
        // that handlers run in the order they were added.
        _manager.AddFingerDown((_, _) => _heard.Add("second"));
        Down(Screen(0, 0));
        Up(Screen(0, 0));

        Assert.Equal(["down 0", "second", "up 0"], _heard);
    }

    [Fact]
    public void Removing_a_stranger_keeps_the_others_and_a_handler_added_twice_runs_until_removed_twice()
    {
        var twice = 0;
        // The delegate is kept in a variable because removal has to be given an equal delegate,
        // which a second lambda would not be.
        GestureInputManager.FingerDownHandler counter = (_, _) => twice++;
        _manager.RemoveFingerDown((_, _) => _heard.Add("never added"));
        _manager.AddFingerDown(counter);
        _manager.AddFingerDown(counter);

        // The counter runs twice for tap 1, once for tap 2 and not at all for tap 3, which makes
        // 3.
        Tap(1);
        _manager.RemoveFingerDown(counter);
        Tap(2);
        _manager.RemoveFingerDown(counter);
        Tap(3);

        Assert.Equal(3, twice);
        Assert.Equal(["down 1", "up 1", "down 2", "up 2", "down 3", "up 3"], _heard);
    }

    private void Tap(int id)
    {
        Down(Screen(0, 0), id);
        Up(Screen(0, 0), id);
    }

    private void Widget(float x, float y, string tag)
    {
        var o = new SceneObject(_game.Runtime, "button") { Layer = 5, Tag = tag };
        o.Transform.SetParent(_uiRoot.Transform, keepWorld: false);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        o.AddComponent(new UISprite { Size = new Vector2(120f) });
        o.AddComponent(new BoxCollider { Size = new Vector2(120f) });
    }

    /// <summary>
    /// Turns an offset from the centre in design units into pixels, scaling both axes by screen
    /// height over design height. (0, 0) becomes the middle of the screen.
    /// </summary>
    private Vector2 Screen(float x, float y)
    {
        var screen = _game.Runtime.Screen;
        var s = screen.Height / UIRoot.DefaultDesignHeight;
        return new Vector2((screen.Width / 2f) + (x * s), (screen.Height / 2f) + (y * s));
    }

    /// <summary>
    /// Each touch gets a step of its own, so a press and its release are handled in separate
    /// frames.
    /// </summary>
    private void Down(Vector2 p, int id = 0)
    {
        _game.Host.TouchDown(id, p.X, p.Y);
        _game.Host.Step();
    }

    private void Up(Vector2 p, int id = 0)
    {
        _game.Host.TouchUp(id, p.X, p.Y);
        _game.Host.Step();
    }
}
