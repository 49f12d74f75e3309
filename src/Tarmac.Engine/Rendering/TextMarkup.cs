namespace Tarmac.Engine.Rendering;

/// <summary>
/// Colour markup in overlay text: <c>&lt;color=#RRGGBBAA&gt;…&lt;/color&gt;</c> (or <c>#RRGGBB</c>), nestable. A tag that
/// does not parse, and a closing tag with nothing open, stay in the text as written.
/// </summary>
public static class TextMarkup
{
    private const string OpenPrefix = "<color=";
    private const string Close = "</color>";

    /// <summary>The text without its tags, as pieces in their colours (<paramref name="baseColor"/> outside any tag), in order.</summary>
    public static List<(string Text, Color Color)> Parse(string text, Color baseColor)
    {
        var pieces = new List<(string, Color)>();
        var colors = new Stack<Color>();
        var current = baseColor;
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] != '<')
            {
                i++;
                continue;
            }

            if (string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0 && colors.Count > 0)
            {
                Flush(text, start, i, current, pieces);
                current = colors.Pop();
                i += Close.Length;
                start = i;
            }
            else if (TryOpen(text, i, out var color, out var length))
            {
                Flush(text, start, i, current, pieces);
                colors.Push(current);
                current = color;
                i += length;
                start = i;
            }
            else
            {
                i++;
            }
        }

        Flush(text, start, text.Length, current, pieces);
        return pieces;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, Color.White).Select(static p => p.Text));

    private static bool TryOpen(string text, int at, out Color color, out int length)
    {
        color = default;
        length = 0;
        if (string.CompareOrdinal(text, at, OpenPrefix, 0, OpenPrefix.Length) != 0)
        {
            return false;
        }

        var end = text.IndexOf('>', at + OpenPrefix.Length);
        if (end < 0)
        {
            return false;
        }

        var hex = text[(at + OpenPrefix.Length)..end];
        if (!hex.StartsWith('#') || (hex.Length != 7 && hex.Length != 9) || !hex.Skip(1).All(char.IsAsciiHexDigit))
        {
            return false;
        }

        color = Color.FromHex(hex);
        length = end + 1 - at;
        return true;
    }

    private static void Flush(string text, int from, int to, Color color, List<(string, Color)> pieces)
    {
        if (to > from)
        {
            pieces.Add((text[from..to], color));
        }
    }
}
