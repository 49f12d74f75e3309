using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tarmac.Tools.TextOutlines;

/// <summary>
/// Draws a line of letters in the game's sticker look: a soft shadow, a bold ink ring, a white sticker border and
/// each letter in its own colour with an ink line and a shaded lower band. Letters can bounce (alternate lifts and
/// tilts) for a playful line.
/// </summary>
internal sealed class Lettering
{
    public const string Ink = "#2B2D42";
    public const string White = "#FFFFFF";

    public required GlyphRun Run { get; init; }

    public required IReadOnlyList<string> Colours { get; init; }

    /// <summary>Width of the ink ring around the whole line (the white border is a little under two thirds of it).</summary>
    public float RingWidth { get; init; } = 34f;

    public float LetterLine { get; init; } = 6f;

    /// <summary>Height of the shaded band along the bottom of each letter.</summary>
    public float ShadeDepth { get; init; } = 7f;

    /// <summary>How far alternate letters rise and fall, in pixels, and how far they tilt, in degrees.</summary>
    public float BounceLift { get; init; }

    public float BounceTilt { get; init; }

    /// <summary>SVG elements for the line, drawn with its baseline's left end at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public string Draw(string idPrefix, float x, float y)
    {
        var letters = Run.Letters.Select(Place).ToArray();
        var all = string.Concat(letters.Select(static d => $"<path d=\"{d}\"/>"));
        var svg = new StringBuilder();
        svg.Append(Invariant($"<g transform=\"translate({x:0.#} {y:0.#})\" stroke-linejoin=\"round\" stroke-linecap=\"round\">"));
        svg.Append(Invariant($"<g fill=\"{Ink}\" stroke=\"{Ink}\" stroke-width=\"{RingWidth:0.#}\" opacity=\"0.16\" transform=\"translate(0 {RingWidth * 0.35f:0.#})\">{all}</g>"));
        svg.Append(Invariant($"<g fill=\"{Ink}\" stroke=\"{Ink}\" stroke-width=\"{RingWidth:0.#}\">{all}</g>"));
        svg.Append(Invariant($"<g fill=\"{White}\" stroke=\"{White}\" stroke-width=\"{RingWidth * 0.62f - LetterLine:0.#}\">{all}</g>"));
        for (var i = 0; i < letters.Length; i++)
        {
            var id = $"{idPrefix}{i}";
            var colour = Colours[i % Colours.Count];
            svg.Append(Invariant($"<clipPath id=\"{id}\"><path d=\"{letters[i]}\"/></clipPath>"));
            svg.Append(Invariant($"<g clip-path=\"url(#{id})\"><path d=\"{letters[i]}\" fill=\"{Ink}\" opacity=\"0.14\"/>"));
            svg.Append(Invariant($"<path d=\"{letters[i]}\" fill=\"{colour}\" transform=\"translate(0 {-ShadeDepth:0.#})\"/></g>"));
            svg.Append(Invariant($"<path d=\"{letters[i]}\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"{LetterLine:0.#}\"/>"));
        }

        svg.Append("</g>");
        return svg.ToString();
    }

    /// <summary>The line's extent around its baseline: (top, bottom) in pixels with y downwards, ring included.</summary>
    public (float Top, float Bottom) VerticalExtent()
    {
        var top = Run.Letters.Min(static p => p.TightBounds.Top);
        var bottom = Run.Letters.Max(static p => p.TightBounds.Bottom);
        var margin = RingWidth / 2f + BounceLift + 4f;
        return (top - margin, bottom + margin + (RingWidth * 0.35f));
    }

    private string Place(SKPath letter, int index)
    {
        if (BounceLift == 0f && BounceTilt == 0f)
        {
            return GlyphRun.PathData(letter);
        }

        var sign = index % 2 == 0 ? -1f : 1f;
        var bounds = letter.TightBounds;
        var turn = SKMatrix.CreateRotationDegrees(sign * BounceTilt, bounds.MidX, bounds.MidY);
        var lift = SKMatrix.CreateTranslation(0f, sign * BounceLift);
        using var placed = new SKPath(letter);
        placed.Transform(SKMatrix.Concat(lift, turn));
        return GlyphRun.PathData(placed);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
