using Raylib_cs;
using Tarmac.Engine.Rendering;

namespace Tarmac.Desktop.Rendering;

/// <summary>Overlay text measured with the label font, so the engine's line breaks match what the window draws.</summary>
public sealed class LabelFontMetrics(LabelFont font) : ITextMetrics
{
    public float MeasureWidth(string text, float fontSize)
    {
        if (text.Length == 0 || !(fontSize > 0f))
        {
            return 0f;
        }

        // A character the atlas lacks would be measured as the fallback glyph.
        font.Include(text);
        font.Refresh();
        return Raylib.MeasureTextEx(font.Font, text, fontSize, OverlayPainter.Spacing).X;
    }

    public float LineHeight(float fontSize) => fontSize * EstimatedTextMetrics.LineSpacing;
}
