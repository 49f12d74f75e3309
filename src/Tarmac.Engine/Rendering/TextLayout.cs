using System.Numerics;
using System.Text;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// Breaks marked-up text into lines of coloured runs: at line breaks in the text and, when wrapping, before a word
/// that would pass the width (between any two wide characters, and inside a word longer than a whole line).
/// </summary>
public static class TextLayout
{
    /// <summary>
    /// The text laid out in a box of <paramref name="box"/> pixels: from its top left, or centred in it when the style
    /// says so; a wrapping style breaks lines at the box's width. <paramref name="height"/> is the height of all lines.
    /// </summary>
    public static OverlayText Lay(string text, OverlayTextStyle style, Vector2 box, ITextMetrics metrics, out float height)
    {
        var lines = Break(text, style, box.X, metrics);
        var lineHeight = metrics.LineHeight(style.FontSize);
        height = lines.Count * lineHeight;
        var top = style.Centered ? (box.Y - height) / 2f : 0f;
        var runs = new List<OverlayTextRun>();
        for (var i = 0; i < lines.Count; i++)
        {
            var left = style.Centered ? (box.X - lines[i].Width) / 2f : 0f;
            foreach (var (piece, color, x) in lines[i].Runs)
            {
                runs.Add(new OverlayTextRun(piece.ToString(), color, new Vector2(left + x, top + (i * lineHeight))));
            }
        }

        return new OverlayText(runs, style.FontSize, lineHeight);
    }

    /// <summary>How tall the text stands when wrapped at <paramref name="wrapWidth"/> pixels.</summary>
    public static float Height(string text, OverlayTextStyle style, float wrapWidth, ITextMetrics metrics)
        => Break(text, style with { WordWrap = true }, wrapWidth, metrics).Count * metrics.LineHeight(style.FontSize);

    private static List<Line> Break(string text, OverlayTextStyle style, float wrapWidth, ITextMetrics metrics)
    {
        var width = style.WordWrap ? MathF.Max(0f, wrapWidth) : float.PositiveInfinity;
        var lines = new List<Line> { new() };
        foreach (var (piece, color) in TextMarkup.Parse(text, style.Color))
        {
            foreach (var token in Tokens(piece))
            {
                if (token == "\n")
                {
                    lines.Add(new Line());
                    continue;
                }

                var line = lines[^1];
                var isSpace = char.IsWhiteSpace(token[0]);
                if (isSpace && line.Wrapped && line.Width == 0f)
                {
                    continue;
                }

                var tokenWidth = metrics.MeasureWidth(token, style.FontSize);
                if (!isSpace && line.Width > 0f && line.Width + tokenWidth > width)
                {
                    line = new Line { Wrapped = true };
                    lines.Add(line);
                }

                if (!isSpace && tokenWidth > width)
                {
                    line = SplitLongWord(token, color, style.FontSize, width, metrics, lines);
                    continue;
                }

                line.Append(token, color, tokenWidth);
            }
        }

        return lines;
    }

    private static Line SplitLongWord(string word, Color color, float fontSize, float width, ITextMetrics metrics, List<Line> lines)
    {
        var line = lines[^1];
        foreach (var rune in word.EnumerateRunes())
        {
            var glyph = rune.ToString();
            var glyphWidth = metrics.MeasureWidth(glyph, fontSize);
            if (line.Width > 0f && line.Width + glyphWidth > width)
            {
                line = new Line { Wrapped = true };
                lines.Add(line);
            }

            line.Append(glyph, color, glyphWidth);
        }

        return line;
    }

    /// <summary>Line breaks, runs of spaces, words, and single wide characters.</summary>
    private static IEnumerable<string> Tokens(string text)
    {
        var current = new StringBuilder();
        var currentIsSpace = false;
        foreach (var rune in text.EnumerateRunes())
        {
            var isBreak = rune.Value == '\n';
            var isWide = EstimatedTextMetrics.IsWide(rune.Value);
            var isSpace = !isBreak && Rune.IsWhiteSpace(rune);
            if (current.Length > 0 && (isBreak || isWide || isSpace != currentIsSpace))
            {
                yield return current.ToString();
                current.Clear();
            }

            if (isBreak || isWide)
            {
                yield return isBreak ? "\n" : rune.ToString();
                continue;
            }

            if (rune.Value == '\r')
            {
                continue;
            }

            current.Append(rune.ToString());
            currentIsSpace = isSpace;
        }

        if (current.Length > 0)
        {
            yield return current.ToString();
        }
    }

    private sealed class Line
    {
        public List<(StringBuilder Text, Color Color, float X)> Runs { get; } = [];

        public float Width { get; private set; }

        public bool Wrapped { get; init; }

        public void Append(string token, Color color, float tokenWidth)
        {
            if (Runs.Count > 0 && Runs[^1].Color == color)
            {
                Runs[^1].Text.Append(token);
            }
            else
            {
                Runs.Add((new StringBuilder(token), color, Width));
            }

            Width += tokenWidth;
        }
    }
}
