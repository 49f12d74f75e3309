/*
 * Checks how the recognizer turns touches queued on a headless host into finger events. The
 * constructor adds one recognizer and subscribes handlers that write each event as a line into
 * _events, so a test queues touches, steps frames and compares the whole list, which fixes the
 * order as well as the content. Fingers, IsFingerDown and PositionOf are read between steps to
 * check the state the recognizer holds. The later tests cover disabling, destruction and handlers
 * that throw or switch the recognizer off.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Gestures;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Logging;

namespace Tarmac.Engine.Tests.Gestures;

public sealed class GestureRecognizerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GestureRecognizer _recognizer;
    private readonly List<string> _events = [];

    public GestureRecognizerTests()
    {
        _recognizer = new SceneObject(_host.Runtime, "gestures").AddComponent<GestureRecognizer>();
        _recognizer.FingerDown += (id, at) => _events.Add($"down {id} {at.X},{at.Y}");
        _recognizer.FingerUp += (id, at, held) => _events.Add($"up {id} {at.X},{at.Y} {held:0.00}");
        _recognizer.FingerDragged += (id, at) => _events.Add($"drag {id} {at.X},{at.Y}");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_finger_is_reported_down_then_followed_and_reported_up_with_how_long_it_was_held()
    {
        _host.TouchDown(3, 100, 200);
        _host.Step();
        Assert.Equal(["down 3 100,200"], _events);
        Assert.True(_recognizer.IsFingerDown(3));
        var finger = Assert.Single(_recognizer.Fingers);
        Assert.Equal(new Vector2(100, 200), finger.StartPosition);

        _host.TouchMove(3, 150, 210);
        // With these 29 frames the finger has been down for 30, and the up in the next one reports
        // 0.50 s, which puts a default frame at about 1/60 s.
        _host.StepFrames(29);
        Assert.Equal(new Vector2(150, 210), _recognizer.PositionOf(3));
        // The start position stays where the finger went down, while PositionOf follows the move.
        Assert.Equal(new Vector2(100, 200), _recognizer.Fingers[0].StartPosition);

        _host.TouchUp(3, 160, 220);
        _host.Step();

        // The finger held still for 28 frames is not dragged again; the move in the frame of the up is not a drag.
        Assert.Equal(["down 3 100,200", "drag 3 150,210", "up 3 160,220 0.50"], _events);
        Assert.False(_recognizer.IsFingerDown(3));
        Assert.Null(_recognizer.PositionOf(3));
        Assert.Empty(_recognizer.Fingers);
    }

    [Fact]
    public void Two_fingers_are_tracked_apart_and_lifting_one_keeps_the_other()
    {
        _host.TouchDown(0, 10, 10);
        _host.TouchDown(1, 500, 300);
        _host.Step();
        // The up of finger 1 is queued before the move of finger 0, yet the drag is expected
        // first: within this frame finger 0 is reported before finger 1, whatever the queue order.
        _host.TouchUp(1, 520, 310);
        _host.TouchMove(0, 40, 10);
        _host.Step();

        Assert.Equal(["down 0 10,10", "down 1 500,300", "drag 0 40,10", "up 1 520,310 0.02"], _events);
        Assert.Equal(0, Assert.Single(_recognizer.Fingers).Id);
        Assert.Equal(new Vector2(40, 10), _recognizer.PositionOf(0));
    }

    [Fact]
    public void A_tap_within_one_frame_still_gives_a_down_and_an_up()
    {
        _host.TouchDown(0, 1, 2);
        _host.TouchUp(0, 1, 2);
        // The down and the up are spread over two frames, hence two steps and a held time of one
        // frame, about 0.017 s, printed as 0.02.
        _host.StepFrames(2);

        Assert.Equal(["down 0 1,2", "up 0 1,2 0.02"], _events);
    }

    [Fact]
    public void A_disabled_recognizer_raises_nothing_and_drops_the_fingers_it_held()
    {
        _host.TouchDown(0, 10, 10);
        _host.Step();
        _recognizer.Enabled = false;
        // The list is empty straight after the assignment, with no step in between, and the
        // dropped finger gets no up event.
        Assert.Empty(_recognizer.Fingers);

        _host.TouchDown(1, 20, 20);
        // Finger 0 is lifted while nothing listens, so its down stays without a matching up even
        // after the recognizer is enabled again.
        _host.TouchUp(0, 10, 10);
        _host.StepFrames(2);
        _recognizer.Enabled = true;
        _host.TouchUp(1, 20, 20);
        _host.StepFrames(2);

        // Finger 1 went down while it was disabled, so its up is not reported either.
        Assert.Equal(["down 0 10,10"], _events);

        // A new finger goes through the full cycle, which shows that the recognizer works again;
        // Tap steps the frames itself, so the events are there when it returns.
        _host.Tap(50, 60, id: 2);
        Assert.Equal(["down 0 10,10", "down 2 50,60", "up 2 50,60 0.02"], _events);
    }

    [Fact]
    public void A_destroyed_recognizer_stops_listening_to_touches()
    {
        _recognizer.Object.Destroy();
        // A frame passes between the destruction and the tap, so the test says nothing about
        // touches that arrive in the same frame as the destroy.
        _host.Step();

        _host.Tap(5, 5);

        Assert.Empty(_events);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_with_its_component_and_the_others_still_run()
    {
        // The host fails a step that logs an exception of an undeclared type, so without this line
        // the Step below would throw before the asserts are reached.
        _host.ExpectLoggedException<InvalidOperationException>();
        var thrower = new SceneObject(_host.Runtime, "listener").AddComponent<ThrowingListener>();
        // Subscribing the method itself makes the component the target of the delegate, and that
        // is the component the log entry has to name.
        _recognizer.FingerDown += thrower.Throw;
        var after = 0;
        // This handler is added after the thrower, so it reaches 1 only if the exception does not
        // end the round of handlers, as it would in a plain multicast call.
        _recognizer.FingerDown += (_, _) => after++;

        _host.TouchDown(0, 1, 1);
        _host.Step();

        Assert.Equal(1, after);
        Assert.Single(_events);
        Assert.Contains(_host.Log, e => e.Level == LogLevel.Exception && e.Text.StartsWith("ThrowingListener on 'listener'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_handler_that_disables_the_recognizer_stops_the_rest_of_the_frame()
    {
        // The recording handler from the constructor was added first, so it still notes finger 0
        // before this one switches the recognizer off; finger 1 of the same frame is then dropped.
        _recognizer.FingerDown += (_, _) => _recognizer.Enabled = false;

        _host.TouchDown(0, 1, 1);
        _host.TouchDown(1, 2, 2);
        _host.Step();

        Assert.Equal(["down 0 1,1"], _events);
    }

    private sealed class ThrowingListener : Component
    {
        public void Throw(int id, Vector2 at) => throw new InvalidOperationException("boom");
    }
}
