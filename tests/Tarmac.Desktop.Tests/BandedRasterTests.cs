using Tarmac.Desktop.Pictures;

namespace Tarmac.Desktop.Tests;

public sealed class BandedRasterTests
{
    // Gradients, a clip path, antialiased curves, strokes and a half-clear fill, all crossing the bands' edges.
    private const string Picture =
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="640" height="480" viewBox="0 0 640 480">
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5BBCF0"/><stop offset="1" stop-color="#CBEFFF"/></linearGradient>
        <clipPath id="c"><circle cx="300" cy="240" r="170"/><rect x="20" y="100" width="300" height="70" rx="35"/></clipPath></defs>
        <rect width="640" height="480" fill="url(#g)"/>
        <g clip-path="url(#c)"><rect x="0" y="0" width="640" height="480" fill="#FFFFFF" fill-opacity="0.6"/></g>
        <path d="M -10 470 C 150 300 330 420 470 330 C 600 250 640 300 650 290" fill="none" stroke="#2B2D42" stroke-width="7.3" stroke-linecap="round"/>
        <ellipse cx="500" cy="119.7" rx="90.4" ry="60.2" fill="#FFD23F" stroke="#2B2D42" stroke-width="3"/>
        </svg>
        """;

    /// <summary>
    /// Skia may antialias a clip path's edge a little differently under another clip, so a few edge pixels may differ
    /// slightly; a band drawn at the wrong rows, or rows left out, would differ in whole rows.
    /// </summary>
    [Fact]
    public void A_picture_drawn_in_bands_side_by_side_looks_as_when_drawn_whole()
    {
        using var picture = SvgPicture.TryParse(Picture, "bands", out var error);
        Assert.True(picture is not null, error);

        using var whole = SvgRasterizer.Rasterize(picture, 1000, 701, bands: 1);
        using var banded = SvgRasterizer.Rasterize(picture, 1000, 701, bands: 4);

        var a = Bytes(whole);
        var b = Bytes(banded);
        var (differing, largest) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            var difference = Math.Abs(a[i] - b[i]);
            differing += difference > 0 ? 1 : 0;
            largest = Math.Max(largest, difference);
        }

        Assert.True(differing <= a.Length / 1000 && largest <= 64, $"{differing} of {a.Length} bytes differ, by up to {largest}");
    }

    private static unsafe ReadOnlySpan<byte> Bytes(PixelBuffer pixels) => new(pixels.Pixels, pixels.Stride * pixels.Height);
}
