using SkiaSharp;
using Svg.Skia;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// A parsed SVG file (or a decoded PNG or JPEG download, held as a picture of that one image), ready to be rasterised at any size. Parsing needs no window, so the natural
/// size can be read headless. Parsing may be called from any thread (one parse runs at a time); a parsed picture may
/// be rasterised on several threads at once. Dispose it, once no rasterising runs, to free the Skia picture it holds.
/// </summary>
public sealed class SvgPicture : IDisposable
{
    // Svg.Skia keeps static state while it converts a document (a static set of visited elements), so parses take turns.
    private static readonly Lock ParseLock = new();

    private readonly SKPicture _picture;

    private SvgPicture(string name, SKPicture picture)
    {
        Name = name;
        _picture = picture;
        Bounds = picture.CullRect;
    }

    /// <summary>The file path (or the name given to <see cref="TryParse"/>), for log lines.</summary>
    public string Name { get; }

    /// <summary>Natural width in SVG user units (pixels): the root's width, else its viewBox width.</summary>
    public float Width => Bounds.Width;

    /// <summary>Natural height in SVG user units (pixels): the root's height, else its viewBox height.</summary>
    public float Height => Bounds.Height;

    internal SKRect Bounds { get; }

    internal SKPicture Picture => _picture;

    /// <summary>
    /// Loads an SVG file. Returns null and a one-line reason in <paramref name="error"/> when the file
    /// is missing, unreadable, not SVG, or has no positive size; never throws for bad content.
    /// </summary>
    public static SvgPicture? TryLoad(string path, out string error)
    {
        if (!File.Exists(path))
        {
            error = $"picture not found: {path}";
            return null;
        }
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"picture unreadable: {path}: {e.Message}";
            return null;
        }
        return TryParse(text, path, out error);
    }

    /// <summary>
    /// Parses SVG markup; <paramref name="name"/> only labels the picture and its errors.
    /// Same failure contract as <see cref="TryLoad"/>.
    /// </summary>
    public static SvgPicture? TryParse(string svgText, string name, out string error)
    {
        if (string.IsNullOrWhiteSpace(svgText))
        {
            error = $"picture is empty: {name}";
            return null;
        }
        lock (ParseLock)
        {
            return Parse(svgText, name, out error);
        }
    }

    /// <summary>
    /// Decodes a downloaded PNG or JPEG (whose size the engine has checked) into a picture of that image at its pixel
    /// size. Same failure contract as <see cref="TryLoad"/>.
    /// </summary>
    public static SvgPicture? TryDecode(byte[] encoded, string name, out string error)
    {
        using var image = SKImage.FromEncodedData(encoded);
        if (image is null || image.Width <= 0 || image.Height <= 0)
        {
            error = $"picture cannot be decoded: {name}";
            return null;
        }

        using var recorder = new SKPictureRecorder();
        var bounds = SKRect.Create(image.Width, image.Height);
        recorder.BeginRecording(bounds).DrawImage(image, bounds, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var picture = recorder.EndRecording();
        error = string.Empty;
        return new SvgPicture(name, picture);
    }

    private static SvgPicture? Parse(string svgText, string name, out string error)
    {
        using var svg = new SKSvg();
        try
        {
            SKPicture? picture = svg.FromSvg(svgText);
            if (picture is null || svg.SourceDocument is null)
            {
                error = $"picture is not SVG: {name}";
                return null;
            }
            SKRect bounds = picture.CullRect;
            if (!(bounds.Width > 0 && bounds.Height > 0) || !float.IsFinite(bounds.Width) || !float.IsFinite(bounds.Height))
            {
                error = $"picture has no size (set width/height or viewBox): {name}";
                return null;
            }
            error = string.Empty;
            return new SvgPicture(name, Detach(picture, bounds));
        }
        // Svg.Skia reports bad markup with several exception types (XmlException, NullReferenceException, ...).
        catch (Exception e)
        {
            error = $"picture is broken: {name}: {e.Message}";
            return null;
        }
    }

    /// <summary>
    /// A Skia picture that lives on without the parse: the document and drawing model Svg.Skia keeps beside its
    /// picture are many small managed objects, and hundreds of pictures kept parsed made every full collection slow.
    /// </summary>
    private static SKPicture Detach(SKPicture parsed, SKRect bounds)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.DrawPicture(parsed);
        return recorder.EndRecording();
    }

    public void Dispose() => _picture.Dispose();
}
