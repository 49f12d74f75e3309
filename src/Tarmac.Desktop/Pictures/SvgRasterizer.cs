using SkiaSharp;

namespace Tarmac.Desktop.Pictures;

/// <summary>Turns an <see cref="SvgPicture"/> into pixels with Skia. Needs no window; pictures may be rasterised on several threads at once.</summary>
public static class SvgRasterizer
{
    /// <summary>
    /// Draws the whole picture stretched to exactly <paramref name="widthPixels"/> x
    /// <paramref name="heightPixels"/> (the caller keeps the aspect if it wants to) on a transparent
    /// background, antialiased.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A size is zero or negative.</exception>
    public static unsafe PixelBuffer Rasterize(SvgPicture picture, int widthPixels, int heightPixels)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var buffer = new PixelBuffer(widthPixels, heightPixels);
        try
        {
            var info = new SKImageInfo(widthPixels, heightPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            SKRect bounds = picture.Bounds;

            // Skia writes straight into the buffer: no second copy of a 2048 px picture.
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (IntPtr)buffer.Pixels, buffer.Stride);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(widthPixels / bounds.Width, heightPixels / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture.Picture);
            canvas.Flush();
            return buffer;
        }
        catch
        {
            buffer.Dispose();
            throw;
        }
    }
}
