using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarmac.Tools.TextOutlines;

/// <summary>
/// A line of text turned into one outline per letter, laid out left to right from x = 0 on a baseline at y = 0
/// (y grows downwards, as in SVG).
/// </summary>
internal sealed partial class GlyphRun
{
    private GlyphRun(IReadOnlyList<SKPath> letters, float width)
    {
        Letters = letters;
        Width = width;
    }

    public IReadOnlyList<SKPath> Letters { get; }

    public float Width { get; }

    /// <summary>
    /// The letters of <paramref name="text"/>, each grown outwards by half of <paramref name="embolden"/> pixels (thin
    /// faces read better bold at a child's glance); a character the face lacks is an error naming it.
    /// </summary>
    public static GlyphRun Shape(string text, FontFace face, float size, float letterSpacing, float embolden = 0f)
    {
        using var typeface = SKTypeface.FromFile(face.Path, face.Index)
            ?? throw new InvalidOperationException($"cannot open the font {face.Path}");
        using var font = new SKFont(typeface, size);
        var letters = new List<SKPath>();
        var x = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font.GetGlyph(rune.Value);
            if (glyph == 0)
            {
                throw new InvalidOperationException($"the font {face.Path} has no letter U+{rune.Value:X4}");
            }

            var advance = font.GetGlyphWidths([glyph], out _)[0];
            var path = Embolden(font.GetGlyphPath(glyph) ?? new SKPath(), embolden);
            path.Transform(SKMatrix.CreateTranslation(x + (embolden / 2f), 0f));
            letters.Add(path);
            x += advance + letterSpacing + embolden;
        }

        return new GlyphRun(letters, x - letterSpacing);
    }

    private static SKPath Embolden(SKPath glyph, float width)
    {
        if (width <= 0f || glyph.IsEmpty)
        {
            return glyph;
        }

        using var paint = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        using var builder = new SKPathBuilder();
        paint.GetFillPath(glyph, builder);
        var grown = builder.Detach();
        glyph.Dispose();
        return grown.Simplify() ?? grown;
    }

    /// <summary>SVG path data with coordinates rounded to a tenth of a pixel.</summary>
    public static string PathData(SKPath path)
        => Number().Replace(path.ToSvgPathData(), static m =>
            " " + Math.Round(double.Parse(m.Value, CultureInfo.InvariantCulture), 1).ToString("0.#", CultureInfo.InvariantCulture)).Trim();

    [GeneratedRegex(@"\s*-?\d*\.?\d+(?:[eE][-+]?\d+)?")]
    private static partial Regex Number();
}
