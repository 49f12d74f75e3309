using System.Buffers.Binary;

namespace Tarmac.Engine.Web;

/// <summary>
/// The format and pixel size of a PNG or JPEG, read from its header without decoding it, so that a picture too big
/// to decode safely is refused first. A file that is cut short (no PNG end chunk, no JPEG end marker) is refused too.
/// </summary>
public readonly record struct PictureHeader(PictureFormat Format, int Width, int Height)
{
    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] PngEnd = [0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    /// <summary>The header of <paramref name="bytes"/>; null with the reason in <paramref name="problem"/> when it is neither a whole PNG nor a whole JPEG.</summary>
    public static PictureHeader? Read(ReadOnlySpan<byte> bytes, out string problem)
    {
        var header = bytes.StartsWith(PngSignature) ? ReadPng(bytes, out problem)
            : bytes.Length > 2 && bytes[0] == 0xFF && bytes[1] == 0xD8 ? ReadJpeg(bytes, out problem)
            : Refuse("it is neither PNG nor JPEG", out problem);
        if (header is { Width: <= 0 } or { Height: <= 0 })
        {
            return Refuse("its size is zero", out problem);
        }

        return header;
    }

    private static PictureHeader? ReadPng(ReadOnlySpan<byte> bytes, out string problem)
    {
        // Signature, then the IHDR chunk: length, type, width, height (big-endian).
        if (bytes.Length < 24 + PngEnd.Length || !bytes[12..16].SequenceEqual("IHDR"u8))
        {
            return Refuse("its PNG header is broken", out problem);
        }

        if (!bytes.EndsWith(PngEnd))
        {
            return Refuse("the PNG is cut short", out problem);
        }

        problem = string.Empty;
        return new PictureHeader(PictureFormat.Png, Side(bytes[16..20]), Side(bytes[20..24]));
    }

    private static PictureHeader? ReadJpeg(ReadOnlySpan<byte> bytes, out string problem)
    {
        if (!bytes.EndsWith((ReadOnlySpan<byte>)[0xFF, 0xD9]))
        {
            return Refuse("the JPEG is cut short", out problem);
        }

        var at = 2;
        while (at + 4 <= bytes.Length)
        {
            if (bytes[at] != 0xFF)
            {
                return Refuse("its JPEG markers are broken", out problem);
            }

            var marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }

            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]);
            if (IsFrameStart(marker) && at + 9 <= bytes.Length)
            {
                problem = string.Empty;
                return new PictureHeader(PictureFormat.Jpeg, BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 5)..]));
            }

            if (length < 2)
            {
                return Refuse("its JPEG markers are broken", out problem);
            }

            at += 2 + length;
        }

        return Refuse("the JPEG has no frame header", out problem);
    }

    // SOF0 to SOF15, except DHT (C4), JPG (C8) and DAC (CC), which share the range.
    private static bool IsFrameStart(byte marker) => marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC;

    private static int Side(ReadOnlySpan<byte> bigEndian) => (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(bigEndian), int.MaxValue);

    private static PictureHeader? Refuse(string reason, out string problem)
    {
        problem = reason;
        return null;
    }
}
