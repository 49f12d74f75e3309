namespace Tarmac.Desktop.Pictures;

/// <summary>
/// One picture rasterised at one texture size on a worker thread: its pixels cut to what is not clear, ready for the
/// main thread to upload. <see cref="Pixels"/> is null when the picture is entirely clear or failed (<see cref="Error"/>).
/// </summary>
internal sealed class RasterJob
{
    // Most of a texture's cost is its area: margins are cut only when that saves a good part of it.
    private const double CropWhenKeptBelow = 0.9;

    private RasterJob(PixelBuffer? pixels, PictureRegion region, string error)
    {
        Pixels = pixels;
        Region = region;
        Error = error;
        if (pixels?.OpaqueRows() is { Count: > 0 } rows)
        {
            OpaqueRows = ((float)rows.Top / pixels.Height, (float)(rows.Top + rows.Count) / pixels.Height);
        }
    }

    public PixelBuffer? Pixels { get; }

    public PictureRegion Region { get; }

    /// <summary>The pixels' longest band of fully opaque rows, as fractions of their height; null when there is none.</summary>
    public (float Top, float Bottom)? OpaqueRows { get; }

    /// <summary>Why there is nothing to upload, for the log; empty when the picture was drawn or is simply clear.</summary>
    public string Error { get; }

    /// <summary>Starts rasterising on the thread pool; <paramref name="picture"/> parses the picture at most once for every job.</summary>
    public static Task<RasterJob> Start(Lazy<(SvgPicture? Picture, string Error)> picture, string path, int width, int height)
    {
        ParseQueue.Add(picture, isWanted: true);
        return Task.Run(() => Run(picture, path, width, height));
    }

    private static RasterJob Run(Lazy<(SvgPicture? Picture, string Error)> parsed, string path, int width, int height)
    {
        var (picture, error) = parsed.Value;
        if (picture is null)
        {
            return new RasterJob(null, PictureRegion.Whole, error);
        }

        PixelBuffer pixels;
        try
        {
            pixels = SvgRasterizer.Rasterize(picture, width, height);
        }
        // A picture Skia cannot draw must not stop the game; it is simply not shown.
        catch (Exception e)
        {
            return new RasterJob(null, PictureRegion.Whole, $"picture could not be rasterised at {width}x{height}: {path}: {e.Message}");
        }

        var (x, y, w, h) = pixels.OpaqueBounds();
        if (w == 0)
        {
            pixels.Dispose();
            return new RasterJob(null, PictureRegion.Whole, string.Empty);
        }

        // One clear pixel stays around the cut, so the filtered edge still fades out as the whole picture's would.
        (x, y) = (Math.Max(0, x - 1), Math.Max(0, y - 1));
        (w, h) = (Math.Min(width, x + w + 2) - x, Math.Min(height, y + h + 2) - y);

        if ((double)w * h >= CropWhenKeptBelow * width * height)
        {
            return new RasterJob(pixels, PictureRegion.Whole, string.Empty);
        }

        using (pixels)
        {
            var region = new PictureRegion((float)x / width, (float)y / height, (float)(x + w) / width, (float)(y + h) / height);
            return new RasterJob(pixels.Crop(x, y, w, h), region, string.Empty);
        }
    }
}
