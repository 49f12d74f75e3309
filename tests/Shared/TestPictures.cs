using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Tarmac.Tests.Web;

/// <summary>Pictures made in code for the download tests: a real PNG of one colour, and a JPEG header of any size.</summary>
internal static class TestPictures
{
    /// <summary>A whole PNG of <paramref name="width"/> x <paramref name="height"/> opaque pixels of one colour.</summary>
    public static byte[] Png(int width, int height, byte red = 0xF2, byte green = 0xA9, byte blue = 0x3B)
    {
        using var raw = new MemoryStream();
        var row = new byte[1 + (width * 4)];
        for (var x = 0; x < width; x++)
        {
            row[1 + (x * 4)] = red;
            row[2 + (x * 4)] = green;
            row[3 + (x * 4)] = blue;
            row[4 + (x * 4)] = 0xFF;
        }

        using (var zlib = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                zlib.Write(row);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 6;
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>A JPEG's frame of markers with the given size (start, a frame header, end): enough for a size check, not for a decoder.</summary>
    public static byte[] JpegHeader(int width, int height)
        =>
        [
            0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x06, (byte)'J', (byte)'F', (byte)'I', (byte)'F',
            0xFF, 0xC0, 0x00, 0x0B, 0x08, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 0x01, 0x01, 0x11, 0x00,
            0xFF, 0xD9,
        ];

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }
}
