/*
 * Turns each reported touch into handler calls, keeping one UITouch per id in _touches from press
 * to release. Follow routes by phase: Began creates the state, later phases move it, and Ended
 * also releases it. Press picks the target once; Move and Release work from that stored choice,
 * and Send makes the calls. CurrentTouch is set before any handler runs, and Receive clears it
 * after each touch.
 */
using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;

namespace Tarmac.Engine.UI;

/// <summary>Following one touch from press to release and sending its events.</summary>
public sealed partial class UIEventDispatcher
{
    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Press(touch);
            return;
        }

        if (!_touches.TryGetValue(touch.Id, out var state))
        {
            return;
        }

        CurrentTouch = state;
        // Runs for Ended too, so the last position counts towards the drag and the click test
        // before Release reads them.
        Move(state, touch);
        if (touch.Phase == TouchPhase.Ended)
        {
            Release(state);
        }
    }

    private void Press(Touch touch)
    {
        var state = new UITouch(touch.Id, touch.Position);
        _touches[touch.Id] = state;
        CurrentTouch = state;
        if (FindTouched(touch.Position) is { } hit)
        {
            state.Pressed = hit.Object;
            state.Camera = hit.Camera;
            state.WorldPoint = hit.WorldPoint;
            Send<IPressHandler>(hit.Object, static h => h.OnPress(true));
        }
    }

    private void Move(UITouch state, Touch touch)
    {
        var delta = touch.Position - state.Position;
        state.Position = touch.Position;
        // Sums path length, not displacement: 30 pixels out and 30 back adds 60, over the default
        // click threshold of 40, though the touch is back at its start.
        state.TotalMovement += delta.Length();
        if (state.Pressed is not { } pressed)
        {
            return;
        }

        if (state.Camera is { IsDestroyed: false } camera)
        {
            state.WorldPoint = CrossingOfPlane(camera, touch.Position, pressed.Transform.Position.Z) ?? state.WorldPoint;
        }

        if (!state.IsDragging)
        {
            if (Vector2.Distance(touch.Position, state.StartPosition) <= DragThresholdPixels)
            {
                return;
            }

            state.IsDragging = true;
            state.DragTarget = DragTargetOf(pressed);
            // With the default threshold of 12, a touch pressed at x = 100 that moves to 108 sends
            // nothing; at 115 the drag starts with a delta of 15, not 7.
            delta = touch.Position - state.StartPosition;
            if (state.DragTarget is { } starting)
            {
                Send<IDragStartHandler>(starting, static h => h.OnDragStart());
            }
        }

        if (state.DragTarget is { } target && delta != Vector2.Zero)
        {
            Send<IDragHandler>(target, h => h.OnDrag(delta));
        }
    }

    private void Release(UITouch state)
    {
        _touches.Remove(state.Id);
        if (state.Pressed is not { } pressed)
        {
            return;
        }

        if (state.IsDragging && state.DragTarget is { } dragged)
        {
            Send<IDragEndHandler>(dragged, static h => h.OnDragEnd());
        }

        Send<IPressHandler>(pressed, static h => h.OnPress(false));
        var clicks = state.ClickMode switch
        {
            UIClickMode.Always => true,
            UIClickMode.BasedOnMovement => state.TotalMovement < ClickThresholdPixels,
            _ => false,
        };
        // This second hit test runs after the drag end and press up handlers, so anything they
        // moved, disabled or destroyed affects whether the click is sent.
        if (clicks && FindTouched(state.Position)?.Object == pressed)
        {
            Send<IClickHandler>(pressed, static h => h.OnClick());
        }
    }

    private static SceneObject? DragTargetOf(SceneObject pressed)
    {
        for (var t = pressed.Transform; t is not null; t = t.Parent)
        {
            if (HandlesDrags(t.Object))
            {
                return t.Object;
            }
        }

        return null;
    }

    private static bool HandlesDrags(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            // A listener implements every drag interface, so a type test alone would always match
            // and keep drags from an ancestor.
            var handles = component is UIEventListener listener
                ? listener.HandlesDrags
                : component is IDragStartHandler or IDragHandler or IDragEndHandler;
            if (handles && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    private void Send<THandler>(SceneObject target, Action<THandler> call)
        where THandler : class
    {
        if (target.IsDestroyed)
        {
            return;
        }

        // Iterates over a copy because a handler may add or remove components; the state checks
        // below run just before each call, so a component disabled by an earlier handler is
        // skipped.
        foreach (var component in target.Components.ToArray())
        {
            if (component is THandler handler && component.IsActiveAndEnabled && !component.IsDestroyed)
            {
                _runtime.Invoke(component, _ => call(handler));
            }
        }
    }
}
