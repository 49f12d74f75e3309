using System.Numerics;

namespace Tarmac.Engine.Rendering;

/// <summary>
/// A picture to draw: an SVG file under the resource folders, with its natural size in pixels. At scale 1 a
/// picture covers its pixel size / <see cref="PixelsPerUnit"/> world units around its pivot.
/// </summary>
public sealed class Sprite(string resourcePath, string filePath, float pixelWidth, float pixelHeight)
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The path it was loaded under, such as "Textures/Loading/plane".</summary>
    public string ResourcePath { get; } = resourcePath;

    /// <summary>The picture file on disk, which the window rasterises.</summary>
    public string FilePath { get; } = filePath;

    public float PixelWidth { get; } = pixelWidth;

    public float PixelHeight { get; } = pixelHeight;

    /// <summary>The point the picture turns around, as a fraction of its size from the lower left (default the centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public Vector2 WorldSize => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    public override string ToString() => ResourcePath;
}
