using System.Numerics;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// Rounds drawn sizes up to a few texture sizes, so that a sprite whose size changes a little every
/// frame reuses one texture instead of rasterising again.
/// </summary>
public static class TextureSizeBucket
{
    /// <summary>The smallest step, and so the smallest texture side.</summary>
    public const int MinStep = 32;

    /// <summary>The largest texture side the cache makes.</summary>
    public const int MaxSide = 2048;

    /// <summary>
    /// The texture side for a drawn side of <paramref name="pixels"/>: the next multiple of a step that
    /// is an eighth of the largest power of two not above it (at least <see cref="MinStep"/>), so a
    /// texture is at most 12.5 % larger than asked and each doubling of size has eight buckets.
    /// Capped at <paramref name="maxSide"/>. Zero, negative or NaN sizes give 0.
    /// </summary>
    public static int RoundUp(float pixels, int maxSide = MaxSide)
    {
        if (!(pixels > 0))
        {
            return 0;
        }
        int n = (int)MathF.Ceiling(MathF.Min(pixels, maxSide));
        int step = Math.Max(MinStep, (1 << BitOperations.Log2((uint)n)) / 8);
        return Math.Min(maxSide, (n + step - 1) / step * step);
    }

    /// <summary>
    /// The texture size for a drawn size. A size over <paramref name="maxSide"/> on either axis is
    /// first scaled down on both axes, keeping its aspect. Gives (0, 0) when there is nothing to draw.
    /// </summary>
    public static (int Width, int Height) ForDrawnSize(float widthPixels, float heightPixels, int maxSide = MaxSide)
    {
        if (!(widthPixels > 0 && heightPixels > 0) || float.IsInfinity(widthPixels) || float.IsInfinity(heightPixels))
        {
            return (0, 0);
        }
        float longest = MathF.Max(widthPixels, heightPixels);
        if (longest > maxSide)
        {
            float shrink = maxSide / longest;
            widthPixels *= shrink;
            heightPixels *= shrink;
        }
        return (RoundUp(widthPixels, maxSide), RoundUp(heightPixels, maxSide));
    }
}
