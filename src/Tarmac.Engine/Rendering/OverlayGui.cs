using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Input;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Labels, buttons and scroll views drawn into the overlay from a component's overlay hook. Rectangles here are in
/// screen pixels with the origin at the top left and y downwards (inside a scroll view: in its content, from the
/// content's top left); they are turned into the overlay's bottom-left screen points in one place. Input is the frame's
/// touches: a button is pressed in the frame a touch goes down on it; a touch that went down in a scroll view and moves
/// drags its content.
/// </summary>
public sealed class OverlayGui(Runtime runtime)
{
    private readonly List<Group> _groups = [];
    private long _pass = -1;

    /// <summary>The look of button captions; the font size is given with each button.</summary>
    public static Color ButtonFill { get; } = new(0.18f, 0.2f, 0.26f, 0.82f);

    public static Color ScrollViewFill { get; } = new(1f, 1f, 1f, 0.78f);

    private OverlayPass Overlay => runtime.Overlay;

    private float ScreenHeight => runtime.Screen.Height;

    /// <summary>Draws text (colour markup allowed) in <paramref name="rect"/>; a wrapping style breaks it at the rect's width.</summary>
    public void Label(Rect rect, string text, OverlayTextStyle style)
    {
        var screen = ToScreen(rect);
        if (text.Length == 0 || !(style.FontSize > 0f) || IsClippedAway(screen))
        {
            return;
        }

        var laid = TextLayout.Lay(text, style, new Vector2(rect.Width, rect.Height), Overlay.TextMetrics, out _);
        Overlay.DrawText(screen, laid);
    }

    /// <summary>How tall <paramref name="text"/> stands in this style when wrapped at <paramref name="width"/> pixels.</summary>
    public float CalcHeight(string text, OverlayTextStyle style, float width)
        => TextLayout.Height(text, style, width, Overlay.TextMetrics);

    /// <summary>A filled box with a centred caption; true in the frame a touch goes down inside it (and inside any clip).</summary>
    public bool Button(Rect rect, string caption, float fontSize)
    {
        if (!(rect.Width > 0f && rect.Height > 0f))
        {
            return false;
        }

        Sync();
        var screen = ToScreen(rect);
        var visible = Overlay.Clip is { } clip ? clip.Intersect(screen) : screen;
        Overlay.DrawRect(screen, ButtonFill);
        Label(rect, caption, new OverlayTextStyle(fontSize, Color.White, Centered: true));
        foreach (var touch in runtime.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && visible.Contains(touch.Position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Opens a scroll view over <paramref name="view"/> showing a content area of <paramref name="contentSize"/> pixels,
    /// moved by <paramref name="offset"/> (how far the content is scrolled right and down). Returns the offset after this
    /// frame's drags, kept between 0 and how far the content overhangs the view. Until <see cref="EndScrollView"/>,
    /// rectangles are in the content and clipped to the view.
    /// </summary>
    public Vector2 BeginScrollView(Rect view, Vector2 contentSize, Vector2 offset)
    {
        Sync();
        var screen = ToScreen(view);
        foreach (var touch in runtime.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Moved && screen.Contains(touch.StartPosition))
            {
                // Content follows the finger: up the screen (y up) scrolls further down the content.
                offset += new Vector2(-touch.DeltaPosition.X, touch.DeltaPosition.Y);
            }
        }

        var overhang = Vector2.Max(Vector2.Zero, contentSize - new Vector2(view.Width, view.Height));
        offset = Vector2.Clamp(offset, Vector2.Zero, overhang);
        Overlay.DrawRect(screen, ScrollViewFill);
        Overlay.PushClip(screen);
        _groups.Add(new Group(Origin + new Vector2(view.X, view.Y) - offset));
        return offset;
    }

    /// <summary>Closes the innermost scroll view; nothing when none is open.</summary>
    public void EndScrollView()
    {
        Sync();
        if (_groups.Count > 0)
        {
            _groups.RemoveAt(_groups.Count - 1);
            Overlay.PopClip();
        }
    }

    /// <summary>A rectangle of the current group (top-left coordinates) as overlay screen points (origin bottom left).</summary>
    public Rect ToScreen(Rect rect)
    {
        Sync();
        var topLeft = Origin + new Vector2(rect.X, rect.Y);
        return new Rect(topLeft.X, ScreenHeight - topLeft.Y - rect.Height, rect.Width, rect.Height);
    }

    private Vector2 Origin => _groups.Count > 0 ? _groups[^1].Origin : Vector2.Zero;

    /// <summary>Scroll views left open by an earlier frame end with it (the overlay drops its clips each frame too).</summary>
    private void Sync()
    {
        if (_pass != Overlay.PassCount)
        {
            _pass = Overlay.PassCount;
            _groups.Clear();
        }
    }

    private bool IsClippedAway(Rect screen) => Overlay.Clip is { } clip && clip.Intersect(screen) is { Width: <= 0f } or { Height: <= 0f };

    private readonly record struct Group(Vector2 Origin);
}
