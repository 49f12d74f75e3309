using System.Runtime.InteropServices;

namespace Tarmac.Desktop.Pictures;

/// <summary>
/// A rasterised picture in native memory: RGBA8, unpremultiplied alpha, rows top to bottom, 4 * <see cref="Width"/>
/// bytes per row with no padding, the layout of raylib's R8G8B8A8 images. Native, so a large picture leaves no
/// garbage on the managed heap and its memory goes back as soon as it is uploaded; dispose it then.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    public PixelBuffer(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = (byte*)NativeMemory.AllocZeroed(checked((nuint)width * (nuint)height * 4));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes per row.</summary>
    public int Stride => Width * 4;

    /// <summary>The pixel bytes, R, G, B, A per pixel; null once disposed.</summary>
    public byte* Pixels { get; private set; }

    /// <summary>
    /// The smallest rectangle holding every pixel that is not fully clear, in pixels (x, y from the top left, width,
    /// height); empty when the whole picture is clear.
    /// </summary>
    public (int X, int Y, int Width, int Height) OpaqueBounds()
    {
        int top = -1, bottom = -1, left = Width, right = -1;
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels + ((long)y * Stride);
            var first = -1;
            for (var x = 0; x < Width; x++)
            {
                if (row[(x * 4) + 3] != 0)
                {
                    first = x;
                    break;
                }
            }

            if (first < 0)
            {
                continue;
            }

            var last = Width - 1;
            while (row[(last * 4) + 3] == 0)
            {
                last--;
            }

            top = top < 0 ? y : top;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, last);
        }

        return top < 0 ? (0, 0, 0, 0) : (left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>The longest run of rows whose every pixel is fully opaque: its first row and length (0 when none is).</summary>
    public (int Top, int Count) OpaqueRows()
    {
        (int Top, int Count) best = (0, 0);
        var runTop = 0;
        for (var y = 0; y <= Height; y++)
        {
            if (y < Height && IsOpaqueRow(Pixels + ((long)y * Stride)))
            {
                continue;
            }

            if (y - runTop > best.Count)
            {
                best = (runTop, y - runTop);
            }

            runTop = y + 1;
        }

        return best;
    }

    /// <summary>A copy of a rectangle of this picture (inside it).</summary>
    public PixelBuffer Crop(int x, int y, int width, int height)
    {
        var crop = new PixelBuffer(width, height);
        for (var row = 0; row < height; row++)
        {
            var from = new ReadOnlySpan<byte>(Pixels + ((long)(y + row) * Stride) + (x * 4), width * 4);
            from.CopyTo(new Span<byte>(crop.Pixels + ((long)row * crop.Stride), width * 4));
        }

        return crop;
    }

    private bool IsOpaqueRow(byte* row)
    {
        for (var x = 0; x < Width; x++)
        {
            if (row[(x * 4) + 3] != 255)
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose()
    {
        if (Pixels is not null)
        {
            NativeMemory.Free(Pixels);
            Pixels = null;
        }

        GC.SuppressFinalize(this);
    }

    ~PixelBuffer() => Dispose();
}
