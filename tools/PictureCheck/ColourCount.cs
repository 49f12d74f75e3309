using SkiaSharp;

namespace Tarmac.Tools.PictureCheck;

/// <summary>What a PNG decoded to: its size and how many distinct RGB colours it uses (alpha ignored).</summary>
internal sealed record ColourCount(int Width, int Height, int DistinctColours)
{
    /// <summary>Decodes <paramref name="path"/> as a PNG; null with a reason when it cannot.</summary>
    public static ColourCount? TryRead(string path, out string error)
    {
        if (!File.Exists(path))
        {
            error = "file not found";
            return null;
        }
        using SKCodec? codec = SKCodec.Create(path, out SKCodecResult result);
        if (codec is null)
        {
            error = $"not a decodable picture ({result})";
            return null;
        }
        if (codec.EncodedFormat != SKEncodedImageFormat.Png)
        {
            error = $"not a PNG ({codec.EncodedFormat})";
            return null;
        }
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        SKCodecResult decoded = codec.GetPixels(info, bitmap.GetPixels());
        if (decoded != SKCodecResult.Success)
        {
            error = $"PNG does not decode ({decoded})";
            return null;
        }
        error = string.Empty;
        return new ColourCount(info.Width, info.Height, CountDistinctRgb(bitmap.GetPixelSpan()));
    }

    private static int CountDistinctRgb(ReadOnlySpan<byte> rgba)
    {
        // One bit per possible 24-bit colour: 2 MiB, and no hashing per pixel.
        var seen = new ulong[(1 << 24) / 64];
        int count = 0;
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int colour = rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2];
            ulong bit = 1UL << (colour & 63);
            ref ulong word = ref seen[colour >> 6];
            if ((word & bit) == 0)
            {
                word |= bit;
                count++;
            }
        }
        return count;
    }
}
