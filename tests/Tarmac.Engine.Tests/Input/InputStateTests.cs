/*
 * Checks the input state that a runtime shows per frame. Touches and keys queued on the host
 * appear in Runtime.Input at the next Step, and the tests read phases, deltas and key flags after
 * each one.
 */
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Input;

namespace Tarmac.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The property reads the list anew at each assert, so the tests do not depend on whether the
    /// input keeps one list or replaces it between frames.
    /// </summary>
    private IReadOnlyList<Touch> Touches => _host.Runtime.Input.Touches;

    [Fact]
    public void A_touch_goes_through_began_moved_stationary_and_ended_with_its_deltas()
    {
        _host.TouchDown(0, 10, 10);
        _host.Step();
        Assert.Equal(TouchPhase.Began, Touches.Single().Phase);

        _host.TouchMove(0, 15, 12);
        _host.Step();
        // The delta is the way since the previous frame: from (10, 10) to (15, 12) is (5, 2).
        Assert.Equal((TouchPhase.Moved, 5f, 2f), (Touches[0].Phase, Touches[0].DeltaPosition.X, Touches[0].DeltaPosition.Y));

        _host.Step();
        Assert.Equal(TouchPhase.Stationary, Touches[0].Phase);

        _host.TouchUp(0, 15, 12);
        _host.Step();
        Assert.Equal(TouchPhase.Ended, Touches[0].Phase);
        // An ended touch stays listed for one frame, so code that polls can see it, and is gone in
        // the next.
        _host.Step();
        Assert.Empty(Touches);
    }

    [Fact]
    public void A_tap_within_one_frame_is_seen_as_began_then_ended_and_fingers_are_kept_apart()
    {
        _host.TouchDown(0, 1, 1);
        _host.TouchUp(0, 1, 1);
        _host.TouchDown(1, 50, 50);
        _host.Step();
        // The up of finger 0 is already queued, but showing it now would hide the Began, so it
        // waits for the next frame.
        Assert.Equal([(0, TouchPhase.Began), (1, TouchPhase.Began)], Touches.Select(t => (t.Id, t.Phase)));

        _host.Step();
        Assert.Equal([(0, TouchPhase.Ended), (1, TouchPhase.Stationary)], Touches.Select(t => (t.Id, t.Phase)));
    }

    [Fact]
    public void Keys_are_pressed_held_and_released_by_frame()
    {
        _host.Key(Key.Escape, down: true);
        _host.Step();
        Assert.True(_host.Runtime.Input.WasKeyPressed(Key.Escape));
        // With no new key event, the pressed flag drops after its one frame while the held flag
        // stays.
        _host.Step();
        Assert.False(_host.Runtime.Input.WasKeyPressed(Key.Escape));
        Assert.True(_host.Runtime.Input.IsKeyHeld(Key.Escape));
        _host.Key(Key.Escape, down: false);
        _host.Step();
        Assert.True(_host.Runtime.Input.WasKeyReleased(Key.Escape));
    }
}
