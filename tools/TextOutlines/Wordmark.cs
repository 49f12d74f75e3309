/*
 * Shapes the fixed text, gives each character a colour and sizes the SVG to the lettering plus
 * padding. Bounce stays at its zero default, so the letters sit level.
 */
namespace Tarmac.Tools.TextOutlines;

/// <summary>The studio's wordmark for the splash: "tarmac play", the first word in ocean blue, the second in cherry.</summary>
internal static class Wordmark
{
    private const string Text = "tarmac play";
    private const float Pad = 16f;

    public static string Svg()
    {
        var run = GlyphRun.Shape(Text, FontFace.Latin, 120f, letterSpacing: 2f);
        // One colour per character, space included, because Draw picks colours by letter index and
        // the run keeps an outline for the space too.
        var colours = Text.Select(static c => c == ' ' ? "#FFFFFF" : "#3A86FF").ToArray();
        // The space is at index 6, so indexes 7 to 10 are recoloured.
        for (var i = Text.IndexOf(' ', StringComparison.Ordinal) + 1; i < Text.Length; i++)
        {
            colours[i] = "#EF476F";
        }

        var lettering = new Lettering { Run = run, Colours = colours, RingWidth = 22f, LetterLine = 5f };
        var (top, bottom) = lettering.VerticalExtent();
        var width = MathF.Ceiling(run.Width + lettering.RingWidth + (2f * Pad));
        var height = MathF.Ceiling(bottom - top + (2f * Pad));
        return string.Concat(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">" +
            lettering.Draw("mark", Pad + (lettering.RingWidth / 2f), Pad - top) +
            "</svg>\n");
    }
}
