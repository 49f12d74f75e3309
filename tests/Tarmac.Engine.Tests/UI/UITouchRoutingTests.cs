/*
 * Plays touches through a UIScene and checks which objects hear which events, and in what order.
 * AddWidget gives a widget an EventRecorder, and the tests compare its list with the expected
 * sequence; others listen through UIEventListener or UIButton. Down, Move, Up and Stroke step the
 * host after each queued touch, so the events have been delivered by the time they return. Widgets
 * are 120 design pixels wide unless stated, and the window is 1280x720, so design and screen
 * pixels have the same size. UIEventSystem.CurrentTouch is set during a handler call and null
 * afterwards.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.UI;

namespace Tarmac.Engine.Tests.UI;

public sealed class UITouchRoutingTests : IDisposable
{
    private readonly UIScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(UIClickMode.Always, "still", true)]
    [InlineData(UIClickMode.Always, "wander and come back", true)]
    [InlineData(UIClickMode.Always, "release outside", false)]
    [InlineData(UIClickMode.BasedOnMovement, "still", true)]
    [InlineData(UIClickMode.BasedOnMovement, "small jiggle", true)]
    [InlineData(UIClickMode.BasedOnMovement, "wander and come back", false)]
    [InlineData(UIClickMode.None, "still", false)]
    public void A_release_clicks_as_the_touch_click_mode_allows(UIClickMode mode, string path, bool clicks)
    {
        var button = _scene.AddWidget("button", 0, 0);
        var recorder = button.GetComponent<EventRecorder>()!;
        // The mode is set from inside the press handler, because CurrentTouch is there to be
        // changed only while an event is being delivered.
        recorder.OnPressDown = () => UIEventSystem.CurrentTouch!.ClickMode = mode;

        // The button reaches 60 pixels from its centre, so 6 and 40 both stay on it and differ
        // only in the distance moved, while 300 is well off it. In movement mode 6 still counts as
        // a click and 40 does not, even though the finger comes back.
        _scene.Stroke(path switch
        {
            "still" => [_scene.Screen(0, 0)],
            "small jiggle" => [_scene.Screen(0, 0), _scene.Screen(6, 0), _scene.Screen(0, 0)],
            "wander and come back" => [_scene.Screen(0, 0), _scene.Screen(40, 0), _scene.Screen(0, 0)],
            _ => [_scene.Screen(0, 0), _scene.Screen(300, 0)],
        });

        Assert.Equal(clicks, recorder.Events.Contains("click"));
        // Holds in every case: the release is reported whether or not it makes a click.
        Assert.Equal("press up", recorder.Events.Last(e => e.StartsWith("press", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_press_starts_in_always_mode()
    {
        var recorder = _scene.AddWidget("button", 0, 0).GetComponent<EventRecorder>()!;
        recorder.OnPressDown = () => UIEventSystem.CurrentTouch!.ClickMode = UIClickMode.None;
        _scene.Stroke(_scene.Screen(0, 0));
        // Without the hook the second press keeps whatever mode it starts with.
        recorder.OnPressDown = null;

        _scene.Stroke(_scene.Screen(0, 0), _scene.Screen(40, 0), _scene.Screen(0, 0));

        // The first stroke gives no click in None mode. The second wanders 40 pixels and would
        // give none in movement mode, so exactly one click shows that the press began in Always.
        Assert.Single(recorder.Events, "click");
    }

    [Fact]
    public void A_drag_in_movement_mode_is_reported_and_clicks_no_more()
    {
        var recorder = _scene.AddWidget("button", 0, 0).GetComponent<EventRecorder>()!;
        recorder.OnPressDown = () => UIEventSystem.CurrentTouch!.ClickMode = UIClickMode.BasedOnMovement;

        _scene.Stroke(_scene.Screen(0, 0), _scene.Screen(5, 0), _scene.Screen(30, 0), _scene.Screen(10, 0));

        // The move to 5 is too short to report. The move to 30 brings both the start and the first
        // drag, and the move back to 10 the second.
        Assert.Equal(["press down", "drag start", "drag", "drag", "drag end", "press up"], recorder.Events);
        // The sum equals the whole way from press to release, so the first 5 pixels are not lost:
        // 30 - 20 = 10.
        Assert.Equal(new Vector2(10, 0), recorder.Dragged);
    }

    [Fact]
    public void Press_and_drags_stay_with_the_pressed_object_when_the_finger_leaves_it()
    {
        var pressed = _scene.AddWidget("pressed", -200, 0).GetComponent<EventRecorder>()!;
        var other = _scene.AddWidget("other", 200, 0).GetComponent<EventRecorder>()!;

        _scene.Stroke(_scene.Screen(-200, 0), _scene.Screen(0, 0), _scene.Screen(200, 0), _scene.Screen(500, 100));

        Assert.Equal(["press down", "drag start", "drag", "drag", "drag", "drag end", "press up"], pressed.Events);
        // From (-200, 0) to (500, 100), summed over three drags. The second one ends on the other
        // widget, which still hears nothing.
        Assert.Equal(new Vector2(700, 100), pressed.Dragged);
        Assert.Empty(other.Events);
    }

    [Fact]
    public void A_release_over_another_object_clicks_neither()
    {
        var pressed = _scene.AddWidget("pressed", -200, 0).GetComponent<EventRecorder>()!;
        var other = _scene.AddWidget("other", 200, 0).GetComponent<EventRecorder>()!;

        _scene.Stroke(_scene.Screen(-200, 0), _scene.Screen(200, 0));

        Assert.DoesNotContain("click", pressed.Events);
        Assert.Empty(other.Events);
    }

    [Fact]
    public void Two_fingers_are_followed_each_on_its_own()
    {
        var left = _scene.AddWidget("left", -200, 0).GetComponent<EventRecorder>()!;
        var right = _scene.AddWidget("right", 200, 0).GetComponent<EventRecorder>()!;

        _scene.Down(_scene.Screen(-200, 0), id: 0);
        _scene.Down(_scene.Screen(200, 0), id: 1);
        // Finger 0 ends at x = -100, beyond the left button's edge at -140, so that button gets a
        // drag but no click. Finger 1 is lifted in between without having moved, and its click
        // must not be disturbed.
        _scene.Move(_scene.Screen(-100, 0), id: 0);
        _scene.Up(_scene.Screen(200, 0), id: 1);
        _scene.Up(_scene.Screen(-100, 0), id: 0);

        Assert.Equal(["press down", "press up", "click"], right.Events);
        Assert.Equal(["press down", "drag start", "drag", "drag end", "press up"], left.Events);
    }

    [Fact]
    public void Events_go_to_every_enabled_handler_and_a_throwing_one_is_logged()
    {
        // Has to be announced before the stroke that raises the exception.
        _scene.Host.ExpectLoggedException<InvalidOperationException>();
        var button = _scene.AddWidget("button", 0, 0);
        var first = button.GetComponent<EventRecorder>()!;
        // The recorder notes the press before it runs this hook, so it throws after its own entry
        // is written.
        first.OnPressDown = () => throw new InvalidOperationException("boom");
        var disabled = button.AddComponent(new EventRecorder { Enabled = false });
        var second = button.AddComponent<EventRecorder>();

        _scene.Stroke(_scene.Screen(0, 0));

        Assert.Equal(["press down", "press up", "click"], second.Events);
        // The handler that threw on the press is still called for the later events of the same
        // touch.
        Assert.Contains("click", first.Events);
        Assert.Empty(disabled.Events);
        Assert.Contains(_scene.Host.Log, e => e.Text.Contains("boom", StringComparison.Ordinal) && e.Text.Contains("EventRecorder on 'button'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drag_on_an_item_without_drag_handlers_goes_to_the_nearest_ancestor_that_has_one()
    {
        var list = _scene.AddWidget("list", 0, 0, size: 400);
        // Built by hand, since AddWidget would add an EventRecorder, which handles drags, and the
        // drag would then stop at the item.
        var item = new SceneObject(_scene.Runtime, "item") { Layer = UIScene.UILayer };
        item.Transform.SetParent(list.Transform, keepWorld: false);
        // Depth 1 puts the item in front of the list, whose depth is 0, so the press lands on the
        // item.
        item.AddComponent(new UISprite { Size = new Vector2(100), Depth = 1 });
        item.AddComponent(new BoxCollider { Size = new Vector2(100) });
        var clicks = 0;
        // The listener has a click delegate but none for drags, and so does not hold the drag back
        // from the list.
        UIEventListener.Get(item).onClick = _ => clicks++;

        // Ends at y = 120, outside the item's half size of 50 but inside the list's 200. This
        // stroke therefore drags without clicking, and the one click comes from the next stroke.
        _scene.Stroke(_scene.Screen(0, 0), _scene.Screen(0, 120));
        _scene.Stroke(_scene.Screen(0, 0));

        // No press entries: the item stays the pressed object, and only the drag is passed up.
        Assert.Equal(["drag start", "drag", "drag end"], list.GetComponent<EventRecorder>()!.Events);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_current_touch_tells_the_handlers_who_and_where()
    {
        var button = _scene.AddWidget("button", 100, 50);
        UITouch? seen = null;
        (int Id, Vector2 Position, Vector3? World)? atPress = null;
        button.GetComponent<EventRecorder>()!.OnPressDown = () =>
        {
            seen = UIEventSystem.CurrentTouch;
            // Copies the values during the press, so the checks below do not depend on what the
            // touch object holds later.
            atPress = (seen!.Id, seen.Position, seen.WorldPoint);
        };

        _scene.Down(_scene.Screen(110, 40), id: 3);

        Assert.Equal(3, atPress!.Value.Id);
        Assert.Equal(_scene.Screen(110, 40), atPress.Value.Position);
        Assert.Same(_scene.Root.Camera, seen!.Camera);
        Assert.Same(button, seen.Pressed);
        var world = atPress.Value.World!.Value;
        // A world unit is 100 design pixels, so (110, 40) becomes (1.1, 0.4). This is the point
        // under the finger, not the button's centre at (1, 0.5).
        Assert.Equal(1.1f, world.X, 3);
        Assert.Equal(0.4f, world.Y, 3);
        Assert.Null(UIEventSystem.CurrentTouch);
    }

    [Fact]
    public void Listener_delegates_hear_the_events_and_Get_adds_one_listener_only()
    {
        var button = _scene.AddWidget("button", 0, 0);
        var heard = new List<string>();
        var listener = UIEventListener.Get(button);
        listener.onPress = (o, down) => heard.Add($"{o.Name} press {down}");
        listener.onClick = o => heard.Add($"{o.Name} click");
        // Set through further Get calls: had Get added a new listener, the delegates would be
        // spread over several components and the count below would not be one.
        UIEventListener.Get(button).onDragStart = o => heard.Add("drag start");
        UIEventListener.Get(button).onDrag = (o, d) => heard.Add($"drag {d.X}");
        UIEventListener.Get(button).onDragEnd = o => heard.Add("drag end");

        _scene.Stroke(_scene.Screen(0, 0), _scene.Screen(20, 0));

        Assert.Single(button.GetComponents<UIEventListener>());
        // The finger moves 20 pixels and stays on the button, so in the default Always mode the
        // drag does not stop the click, which comes last.
        Assert.Equal(["button press True", "drag start", "drag 20", "drag end", "button press False", "button click"], heard);
    }

    [Fact]
    public void A_button_runs_its_click_actions_and_shows_its_press_look_while_held()
    {
        _scene.Host.ExpectLoggedException<InvalidOperationException>();
        var o = _scene.AddWidget("button", 0, 0);
        var button = o.AddComponent(new UIButton { PressedScale = 0.5f, PressedColor = new Color(0.5f, 0.5f, 0.5f) });
        var sprite = o.GetComponent<UISprite>()!;
        // Set after the button was added, so the colour restored on release has to be the one the
        // sprite had when pressed.
        sprite.Color = Color.White.WithAlpha(0.8f);
        var ran = new List<int>();
        button.ClickActions.Add(() => ran.Add(1));
        // Stands between two working actions to show that the third still runs after the second
        // throws.
        button.ClickActions.Add(() => throw new InvalidOperationException("broken action"));
        button.ClickActions.Add(() => ran.Add(3));

        _scene.Down(_scene.Screen(0, 0));
        Assert.Equal(0.5f, o.Transform.LocalScale.X, 4);
        // The pressed colour changes red, green and blue, while the sprite keeps its own alpha of
        // 0.8.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.8f), sprite.Color);
        _scene.Up(_scene.Screen(0, 0));

        Assert.Equal([1, 3], ran);
        Assert.Equal(1f, o.Transform.LocalScale.X, 4);
        Assert.Equal(Color.White.WithAlpha(0.8f), sprite.Color);
        Assert.Contains(_scene.Host.Log, e => e.Text.Contains("broken action", StringComparison.Ordinal));
    }

    [Fact]
    public void The_UI_hears_a_touch_before_the_gesture_recognizer()
    {
        var heard = new List<string>();
        var recognizer = new SceneObject(_scene.Runtime, "gestures").AddComponent<GestureRecognizer>();
        // Both listeners write to one list, so the order within the single frame of the touch can
        // be compared.
        recognizer.FingerDown += (_, _) => heard.Add("finger down");
        UIEventListener.Get(_scene.AddWidget("button", 0, 0)).onPress = (_, _) => heard.Add("press");

        _scene.Down(_scene.Screen(0, 0));

        Assert.Equal(["press", "finger down"], heard);
    }

    [Fact]
    public void A_destroyed_pressed_object_gets_nothing_more()
    {
        var button = _scene.AddWidget("button", 0, 0);
        var recorder = button.GetComponent<EventRecorder>()!;
        _scene.Down(_scene.Screen(0, 0));

        // Destroyed while the finger is still down, so the move and the release arrive for a touch
        // whose target is gone.
        button.DestroyNow();
        _scene.Move(_scene.Screen(100, 0));
        _scene.Up(_scene.Screen(100, 0));

        Assert.Equal(["press down"], recorder.Events);
        // The touch itself must still be dropped on release, even with no object left to tell.
        Assert.Empty(_scene.Runtime.UIEvents.Touches);
    }
}
