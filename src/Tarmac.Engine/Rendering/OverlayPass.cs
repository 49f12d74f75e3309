namespace Tarmac.Engine.Rendering;

/// <summary>
/// The immediate-mode overlay, drawn on top of everything once a frame. Components add to it from their
/// overlay hook; the window draws the commands, headless runs keep them for tests to read. Rectangles are in screen
/// pixels with the origin bottom left; <see cref="OverlayGui"/> offers labels, buttons and scroll views on top of it.
/// </summary>
public sealed class OverlayPass
{
    private readonly List<OverlayCommand> _commands = [];
    private readonly List<Rect> _clips = [];

    /// <summary>The commands of the last frame, in drawing order.</summary>
    public IReadOnlyList<OverlayCommand> Commands => _commands;

    /// <summary>How many overlay passes have run; exactly one a frame.</summary>
    public long PassCount { get; private set; }

    /// <summary>How text is measured for layout: an estimate headless; the window sets one measured with its font.</summary>
    public ITextMetrics TextMetrics { get; set; } = EstimatedTextMetrics.Instance;

    /// <summary>The screen rectangle that commands added now are clipped to; null when nothing clips.</summary>
    public Rect? Clip => _clips.Count > 0 ? _clips[^1] : null;

    public void DrawRect(Rect screenRect, Color color, Sprite? picture = null) => _commands.Add(new OverlayCommand(screenRect, color, picture, null, Clip));

    /// <summary>Text laid out by <see cref="TextLayout"/>; its first line starts at the rectangle's top left.</summary>
    public void DrawText(Rect screenRect, OverlayText text) => _commands.Add(new OverlayCommand(screenRect, Color.White, null, text, Clip));

    /// <summary>Clips what follows to <paramref name="screenRect"/> within the current clip, until <see cref="PopClip"/>; the frame's end drops every clip.</summary>
    public void PushClip(Rect screenRect) => _clips.Add(Clip is { } outer ? outer.Intersect(screenRect) : screenRect);

    /// <summary>Ends the innermost clip; nothing when none is open.</summary>
    public void PopClip()
    {
        if (_clips.Count > 0)
        {
            _clips.RemoveAt(_clips.Count - 1);
        }
    }

    internal void Begin()
    {
        PassCount++;
        _commands.Clear();
        _clips.Clear();
    }
}
