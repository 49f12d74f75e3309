using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;

namespace Tarmac.Engine.Gestures;

/// <summary>
/// The finger recognizer: one per run, on an object that survives scene loads. While enabled it receives the frame's
/// touches in step 4 (after the UI event system) and raises <see cref="FingerDown"/>, <see cref="FingerDragged"/> and
/// <see cref="FingerUp"/>, in the order the fingers went down. Disabling the component is how the game pauses gesture input: a disabled recognizer
/// raises nothing and forgets the fingers it held without raising their ups; a finger that went down while it was
/// disabled is never reported. A handler that throws is logged with its component's name and the others still run.
/// Tap, swipe and pinch come later. Subclasses that override <see cref="OnEnable"/> or <see cref="OnDisable"/>
/// must call the base, which subscribes to and leaves the touches.
/// </summary>
public class GestureRecognizer : Script
{
    private readonly List<Finger> _fingers = [];
    private readonly Action<IReadOnlyList<Touch>> _touchConsumer;
    private Runtime? _subscribedTo;

    public GestureRecognizer() => _touchConsumer = ReceiveTouches;

    /// <summary>A finger went down: its id and screen position (pixels, origin bottom left).</summary>
    public event Action<int, Vector2>? FingerDown;

    /// <summary>A finger that is down moved: its id and new screen position.</summary>
    public event Action<int, Vector2>? FingerDragged;

    /// <summary>A finger went up: its id, where it left the screen, and how long it was down in real seconds.</summary>
    public event Action<int, Vector2, float>? FingerUp;

    /// <summary>The fingers down now, in the order they went down; the list is the recognizer's own, read it, do not keep it.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    public bool IsFingerDown(int id) => IndexOf(id) >= 0;

    /// <summary>Where the finger is now, or null when it is not down.</summary>
    public Vector2? PositionOf(int id) => IndexOf(id) is var index and >= 0 ? _fingers[index].Position : null;

    protected internal override void OnEnable()
    {
        _subscribedTo = Runtime;
        _subscribedTo.Input.AddTouchConsumer(_touchConsumer);
    }

    protected internal override void OnDisable()
    {
        _subscribedTo?.Input.RemoveTouchConsumer(_touchConsumer);
        _subscribedTo = null;
        _fingers.Clear();
    }

    private void ReceiveTouches(IReadOnlyList<Touch> touches)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // A handler may disable or destroy the recognizer; from then on it reports nothing.
            if (!IsActiveAndEnabled)
            {
                return;
            }

            var touch = touches[i];
            var index = IndexOf(touch.Id);
            switch (touch.Phase)
            {
                case TouchPhase.Began when index < 0:
                    _fingers.Add(new Finger(touch.Id, touch.Position, touch.Position, Runtime.Clock.RealTime));
                    RaiseFingerDown(touch.Id, touch.Position);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary when index >= 0:
                    var moved = _fingers[index].Position != touch.Position;
                    _fingers[index] = _fingers[index] with { Position = touch.Position };
                    if (moved)
                    {
                        EventRaiser.Raise(Runtime.Log, FingerDragged, this, h => h(touch.Id, touch.Position));
                    }

                    break;
                case TouchPhase.Ended when index >= 0:
                    var heldSeconds = (float)(Runtime.Clock.RealTime - _fingers[index].StartTimeSeconds);
                    _fingers.RemoveAt(index);
                    RaiseFingerUp(touch.Id, touch.Position, heldSeconds);
                    break;
            }
        }
    }

    private void RaiseFingerDown(int id, Vector2 position)
        => EventRaiser.Raise(Runtime.Log, FingerDown, this, h => h(id, position));

    private void RaiseFingerUp(int id, Vector2 position, float heldSeconds)
        => EventRaiser.Raise(Runtime.Log, FingerUp, this, h => h(id, position, heldSeconds));

    private int IndexOf(int id)
    {
        for (var i = 0; i < _fingers.Count; i++)
        {
            if (_fingers[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }
}
