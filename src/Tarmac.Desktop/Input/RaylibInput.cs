using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Input;

namespace Tarmac.Desktop.Input;

/// <summary>
/// Feeds the window's mouse and keyboard to the engine once a frame: the left mouse button is finger 0, and the
/// keys the game knows pass through as they go down and up. Escape is the game's back key, never a way to quit.
/// </summary>
public sealed class RaylibInput(InputState input)
{
    private const int MouseFinger = 0;

    private static readonly (KeyboardKey Raylib, Key Game)[] KeyMap =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.T, Key.T),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.F12, Key.F12),
    ];

    private bool _isPressed;
    private Vector2 _lastPosition;

    /// <summary>Queues this frame's mouse and key events; <paramref name="windowHeight"/> turns window pixels into screen points.</summary>
    public void Poll(int windowHeight)
    {
        Feed(ReadMouse(), windowHeight);
        foreach (var (raylibKey, gameKey) in KeyMap)
        {
            if (Raylib.IsKeyPressed(raylibKey))
            {
                input.QueueKey(gameKey, down: true);
            }

            if (Raylib.IsKeyReleased(raylibKey))
            {
                input.QueueKey(gameKey, down: false);
            }
        }
    }

    /// <summary>Queues a scripted finger event as if the window had seen it.</summary>
    public void Apply(ScriptedTouch touch, int windowHeight)
        => input.QueueTouch(new TouchEvent(touch.Action, touch.Id, WindowCoordinates.ToScreen(touch.WindowX, touch.WindowY, windowHeight)));

    /// <summary>Queues finger 0's events for one frame of the mouse, in screen points.</summary>
    public void Feed(MouseSample mouse, int windowHeight)
    {
        var position = WindowCoordinates.ToScreen(mouse.WindowPosition.X, mouse.WindowPosition.Y, windowHeight);
        // A button found held counts as a press even when its going down was polled in a turn that was not read.
        if ((mouse.WentDown || mouse.IsDown) && !_isPressed)
        {
            _isPressed = true;
            input.QueueTouch(new TouchEvent(TouchAction.Down, MouseFinger, position));
        }
        else if (_isPressed && mouse.IsDown && position != _lastPosition)
        {
            input.QueueTouch(new TouchEvent(TouchAction.Move, MouseFinger, position));
        }

        // A press and release within one frame gives both events; the engine shows them over two frames.
        if (_isPressed && (mouse.WentUp || !mouse.IsDown))
        {
            _isPressed = false;
            input.QueueTouch(new TouchEvent(TouchAction.Up, MouseFinger, position));
        }

        _lastPosition = position;
    }

    private static MouseSample ReadMouse()
        => new(
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left));
}
