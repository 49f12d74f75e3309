using System.Numerics;
using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Draws the overlay's commands in order: rectangles through the quad painter, text runs in the label font, each
/// command cut to its clip rectangle with the scissor.
/// </summary>
public sealed class OverlayPainter(QuadPainter quads, LabelFont font)
{
    /// <summary>Extra pixels between glyphs, the same when measuring and drawing.</summary>
    public const float Spacing = 0f;

    public ITextMetrics Metrics { get; } = new LabelFontMetrics(font);

    public void Draw(IReadOnlyList<OverlayCommand> commands, int screenHeight)
    {
        foreach (var command in commands)
        {
            if (command.Text is { } text)
            {
                foreach (var run in text.Runs)
                {
                    font.Include(run.Text);
                }
            }
        }

        font.Refresh();
        Rect? scissor = null;
        foreach (var command in commands)
        {
            if (command.Clip != scissor)
            {
                SetScissor(command.Clip, screenHeight);
                scissor = command.Clip;
            }

            if (command.Text is { } text)
            {
                DrawText(command.ScreenRect, text, screenHeight);
            }
            else
            {
                quads.DrawOverlay(command, screenHeight);
            }
        }

        if (scissor is not null)
        {
            Raylib.EndScissorMode();
        }
    }

    private void DrawText(Rect rect, OverlayText text, int screenHeight)
    {
        if (!(text.FontSize >= 1f))
        {
            return;
        }

        var topLeft = new Vector2(rect.X, screenHeight - rect.Y - rect.Height);
        foreach (var run in text.Runs)
        {
            var at = topLeft + run.Offset;
            if (at.Y > screenHeight || at.Y + text.LineHeight < 0f)
            {
                continue;
            }

            Raylib.DrawTextEx(font.Font, run.Text, at, text.FontSize, Spacing, ColorBytes.From(run.Color));
        }
    }

    private static void SetScissor(Rect? clip, int screenHeight)
    {
        if (clip is not { } c)
        {
            Raylib.EndScissorMode();
            return;
        }

        // The scissor counts from the window's top left; the overlay's rectangles from its bottom left.
        Raylib.BeginScissorMode((int)MathF.Floor(c.X), (int)MathF.Floor(screenHeight - c.Y - c.Height), (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
    }
}
