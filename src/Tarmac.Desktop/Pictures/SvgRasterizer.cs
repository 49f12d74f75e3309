using SkiaSharp;

namespace Tarmac.Desktop.Pictures;

/// <summary>Turns an <see cref="SvgPicture"/> into pixels with Skia. Needs no window; pictures may be rasterised on several threads at once.</summary>
public static class SvgRasterizer
{
    // PERF: a large picture (a screen-wide sky) is drawn in bands of rows side by side: alone it was the longest wait
    // of a scene's first frame. Each band is a whole number of rows, so every pixel is drawn exactly as in one piece.
    private const int BandedFromPixels = 512 * 512;
    private const int MostBands = 4;
    private const int FewestRowsPerBand = 128;

    /// <summary>
    /// Draws the whole picture stretched to exactly <paramref name="widthPixels"/> x
    /// <paramref name="heightPixels"/> (the caller keeps the aspect if it wants to) on a transparent
    /// background, antialiased.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A size is zero or negative.</exception>
    public static PixelBuffer Rasterize(SvgPicture picture, int widthPixels, int heightPixels)
    {
        var bands = (long)widthPixels * heightPixels < BandedFromPixels ? 1 : Math.Clamp(heightPixels / FewestRowsPerBand, 1, MostBands);
        return Rasterize(picture, widthPixels, heightPixels, bands);
    }

    /// <summary>As <see cref="Rasterize(SvgPicture, int, int)"/>, drawn in <paramref name="bands"/> bands of rows at once.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A size or the number of bands is zero or negative.</exception>
    public static PixelBuffer Rasterize(SvgPicture picture, int widthPixels, int heightPixels, int bands)
    {
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bands);
        var buffer = new PixelBuffer(widthPixels, heightPixels);
        try
        {
            bands = Math.Min(bands, heightPixels);
            if (bands == 1)
            {
                DrawRows(picture, buffer, 0, heightPixels);
            }
            else
            {
                Parallel.For(0, bands, band => DrawRows(picture, buffer, band * heightPixels / bands, (band + 1) * heightPixels / bands));
            }

            return buffer;
        }
        catch
        {
            buffer.Dispose();
            throw;
        }
    }

    /// <summary>Draws the rows from <paramref name="top"/> up to <paramref name="bottom"/> of the whole picture into the buffer.</summary>
    private static unsafe void DrawRows(SvgPicture picture, PixelBuffer buffer, int top, int bottom)
    {
        var info = new SKImageInfo(buffer.Width, buffer.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        SKRect bounds = picture.Bounds;

        // Skia writes straight into the buffer: no second copy of a 2048 px picture. Every band draws on the whole
        // buffer, clipped to its rows, so each pixel keeps its place (dithering and coverage depend on it).
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, (IntPtr)buffer.Pixels, buffer.Stride);
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0f, top, buffer.Width, bottom));
        canvas.Scale(buffer.Width / bounds.Width, buffer.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture.Picture);
        canvas.Flush();
    }
}
