/*
 * Composes the title SVG around a lettering that is already laid out. The lettering's extent sets
 * the canvas size and baseline, then the trail, the letters and the plane are written in that
 * order, so each covers the one before. Coordinates are formatted in the current culture, which
 * must use a decimal dot; Main sets this before calling.
 */
namespace Tarmac.Tools.TextOutlines;

/// <summary>The title picture: the lettering with a little plane swooping over its right end on a dotted trail.</summary>
internal static class TitleArtwork
{
    private const float Pad = 24f;
    private const float HeadRoom = 70f;

    // A small plane, nose to the right, about 150 x 76 pixels.
    private const string Plane =
        "<g stroke=\"#2B2D42\" stroke-width=\"5\" stroke-linejoin=\"round\" stroke-linecap=\"round\">" +
        "<path d=\"M24 32 L14 6 Q12 0 19 0 L34 0 Q40 0 44 6 L60 28 Z\" fill=\"#EF476F\"/>" +
        "<rect x=\"10\" y=\"24\" width=\"134\" height=\"36\" rx=\"18\" fill=\"#FFF7E8\"/>" +
        "<path d=\"M12 48 L142 48\" stroke=\"#3A86FF\" stroke-width=\"6\" stroke-linecap=\"butt\"/>" +
        "<rect x=\"10\" y=\"24\" width=\"134\" height=\"36\" rx=\"18\" fill=\"none\"/>" +
        "<path d=\"M64 46 L94 46 L76 72 Q73 76 68 74 L58 68 Z\" fill=\"#FFD23F\"/>" +
        "<circle cx=\"86\" cy=\"37\" r=\"5\" fill=\"#A9E3FF\" stroke-width=\"3\"/>" +
        "<circle cx=\"102\" cy=\"37\" r=\"5\" fill=\"#A9E3FF\" stroke-width=\"3\"/>" +
        "<path d=\"M118 31 Q132 30 138 40 L118 40 Z\" fill=\"#A9E3FF\" stroke-width=\"3\"/>" +
        "</g>";

    public static string Svg(Lettering lettering)
    {
        var (top, bottom) = lettering.VerticalExtent();
        // Half the ring sticks out at each end, hence one full RingWidth; the extra 60 widens only
        // the right side, for the plane.
        var width = MathF.Ceiling(lettering.Run.Width + lettering.RingWidth + (2f * Pad) + 60f);
        var height = MathF.Ceiling(bottom - top + (2f * Pad) + HeadRoom);
        // Top is measured from the baseline with y downwards, so subtracting it puts the
        // lettering's upper edge at 24 + 70 = 94.
        var baseline = Pad + HeadRoom - top;
        var left = Pad + (lettering.RingWidth / 2f);
        var planeX = width - 170f;
        // The control point lies above the canvas at y = -17.5, but the curve between y = 38.5 and
        // 52.5 only climbs to about 14, so the dots stay in view.
        var trail = $"M{left + 20f:0.#} {HeadRoom * 0.55f:0.#} Q{width * 0.45f:0.#} {-HeadRoom * 0.25f:0.#} {planeX:0.#} {HeadRoom * 0.75f:0.#}";
        return string.Concat(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"0 0 {width} {height}\">" +
            $"<path d=\"{trail}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"12\" stroke-linecap=\"round\" stroke-dasharray=\"1 24\"/>" +
            lettering.Draw("letter", left, baseline) +
            $"<g transform=\"translate({planeX:0.#} 8) rotate(-10 75 38)\">{Plane}</g>" +
            "</svg>\n");
    }
}
