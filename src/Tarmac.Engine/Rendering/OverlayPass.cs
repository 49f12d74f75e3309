namespace Tarmac.Engine.Rendering;

/// <summary>
/// The immediate-mode overlay, drawn on top of everything once a frame. Components add to it from their
/// overlay hook; the window draws the commands, headless runs keep them for tests to read.
/// </summary>
public sealed class OverlayPass
{
    private readonly List<OverlayCommand> _commands = [];

    /// <summary>The commands of the last frame, in drawing order.</summary>
    public IReadOnlyList<OverlayCommand> Commands => _commands;

    /// <summary>How many overlay passes have run; exactly one a frame.</summary>
    public long PassCount { get; private set; }

    public void DrawRect(Rect screenRect, Color color, Sprite? picture = null) => _commands.Add(new OverlayCommand(screenRect, color, picture));

    internal void Begin()
    {
        PassCount++;
        _commands.Clear();
    }
}
