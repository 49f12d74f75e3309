using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// A picture to draw: an SVG file under the resource folders, or a downloaded PNG or JPEG (<see cref="Encoded"/>), with
/// its natural size in pixels. At scale 1 a picture covers its pixel size / <see cref="PixelsPerUnit"/> world units
/// around its pivot.
/// </summary>
public sealed class Sprite(string resourcePath, string filePath, float pixelWidth, float pixelHeight)
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The path it was loaded under, such as "Textures/Loading/plane".</summary>
    public string ResourcePath { get; } = resourcePath;

    /// <summary>The picture file on disk, which the window rasterises; for a download, a key of its own that no file has.</summary>
    public string FilePath { get; } = filePath;

    /// <summary>The PNG or JPEG bytes of a downloaded picture, whose size was checked before anything decodes them; null for an SVG file.</summary>
    public byte[]? Encoded { get; init; }

    public float PixelWidth { get; } = pixelWidth;

    public float PixelHeight { get; } = pixelHeight;

    /// <summary>The point the picture turns around, as a fraction of its size from the lower left (default the centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public Vector2 WorldSize => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    public override string ToString() => ResourcePath;
}
