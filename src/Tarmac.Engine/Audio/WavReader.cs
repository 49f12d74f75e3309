/*
 * Turns the first bytes of a WAV file into a WavHeader, or into a reason phrased to fit inside a
 * log line. The path overload opens the file and hands it to the stream overload, which checks the
 * 12-byte RIFF/WAVE start and then walks the chunks in file order. A fmt chunk is decoded and
 * checked as it is met, and its result is held until the data chunk ends the walk. The fmt chunk
 * must therefore come before the data chunk, and chunks after the data are not looked at.
 */
using System.Buffers.Binary;

namespace Tarmac.Engine.Audio;

/// <summary>
/// Reads the header of a RIFF/WAVE file without reading its samples: the "fmt " chunk and the position of the
/// "data" chunk. Integer PCM (8, 16, 24, 32 bits) and float (32, 64 bits) are accepted, plain or extensible.
/// </summary>
public static class WavReader
{
    private const ushort ExtensibleTag = 0xFFFE;
    private const int MaxChannels = 8;
    private const int MaxSampleRate = 384_000;

    /// <summary>Reads the header of the file; false with a reason (for a log line) when it is not a usable WAV.</summary>
    public static bool TryRead(string filePath, out WavHeader header, out string error)
    {
        // Only I/O and access failures become a reason; other exceptions, such as the one for an
        // empty path, reach the caller.
        try
        {
            using var stream = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 4096);
            return TryRead(stream, out header, out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            header = default;
            error = $"the file cannot be read ({e.Message})";
            return false;
        }
    }

    /// <summary>Reads a header from the start of a seekable stream; the stream's length bounds every chunk.</summary>
    public static bool TryRead(Stream stream, out WavHeader header, out string error)
    {
        header = default;
        Span<byte> head = stackalloc byte[12];
        // The RIFF size in bytes 4 to 7 is not checked, since chunks are measured against the
        // stream's real length.
        if (!ReadExactly(stream, head) || !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8))
        {
            error = "it is not a WAV file (no RIFF/WAVE header)";
            return false;
        }

        Format? format = null;
        // Four bytes of id, then a little-endian size. Allocated once outside the loop, because
        // stackalloc memory is freed only when the method returns.
        Span<byte> chunk = stackalloc byte[8];
        while (ReadExactly(stream, chunk))
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var body = stream.Position;
            var left = stream.Length - body;
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size > left)
                {
                    error = "the fmt chunk is truncated";
                    return false;
                }

                if (!TryReadFormat(stream, size, out var read, out error))
                {
                    return false;
                }

                // A later fmt chunk replaces an earlier one.
                format = read;
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                return TryFinish(format, body, size, left, out header, out error);
            }

            // Chunks are padded to an even size.
            var next = body + size + (size & 1);
            // The sum is a long, so a huge declared size cannot wrap. With a body at 20 and a size
            // of 17, the next chunk starts at 38.
            if (next > stream.Length)
            {
                break;
            }

            // An absolute position also skips fmt bytes left unread beyond the first 40.
            stream.Position = next;
        }

        // Also reached when a chunk before the data runs past the end of the stream.
        error = format is null ? "it has no fmt chunk" : "it has no data chunk";
        return false;
    }

    private static bool TryFinish(Format? format, long body, uint size, long left, out WavHeader header, out string error)
    {
        header = default;
        if (format is not { } f)
        {
            error = "its data chunk comes before the fmt chunk";
            return false;
        }

        if (size > left)
        {
            error = $"the data chunk is truncated ({size} bytes declared, {left} present)";
            return false;
        }

        // At least one whole frame is needed: 16-bit stereo has 4-byte blocks, so 3 bytes of data
        // are refused.
        if (size < f.BlockAlign)
        {
            error = "it has no samples";
            return false;
        }

        header = new WavHeader(f.Encoding, f.Channels, f.SampleRate, f.Bits, f.BlockAlign, body, size);
        error = "";
        return true;
    }

    private static bool TryReadFormat(Stream stream, uint size, out Format format, out string error)
    {
        format = default;
        if (size < 16)
        {
            error = "the fmt chunk is too short";
            return false;
        }

        Span<byte> fmt = stackalloc byte[40];
        // The minimum is taken before the cast, so a large size neither turns negative nor
        // overruns the buffer.
        var length = (int)Math.Min(size, 40u);
        if (!ReadExactly(stream, fmt[..length]))
        {
            error = "the fmt chunk is truncated";
            return false;
        }

        var tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        // The sub-format tag occupies bytes 24 and 25, hence 26. A shorter extensible chunk keeps
        // 0xFFFE and is refused as format tag 65534.
        if (tag == ExtensibleTag && length >= 26)
        {
            // The sub-format GUID begins with the plain format tag.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
        }

        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        var blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        // The cast accepts any number; Problem then refuses values the enum does not define.
        var encoding = (WavEncoding)tag;
        var problem = Problem(encoding, channels, rate, bits, blockAlign);
        if (problem is not null)
        {
            error = problem;
            return false;
        }

        error = "";
        format = new Format(encoding, channels, (int)rate, bits, blockAlign);
        return true;
    }

    /// <summary>
    /// Returns the first mismatch found, or null when the format is usable. The rate limit is what
    /// lets the caller cast the rate to int.
    /// </summary>
    private static string? Problem(WavEncoding encoding, int channels, uint rate, int bits, int blockAlign)
    {
        var bitsFit = encoding switch
        {
            WavEncoding.Pcm => bits is 8 or 16 or 24 or 32,
            WavEncoding.Float => bits is 32 or 64,
            _ => false,
        };
        // Tested before the bit depth, so an unknown encoding is reported as such and not as a
        // wrong number of bits.
        if (encoding is not (WavEncoding.Pcm or WavEncoding.Float))
        {
            return $"its encoding (format tag {(int)encoding}) is not PCM or float";
        }

        if (channels is 0 or > MaxChannels)
        {
            return $"it declares {channels} channels";
        }

        if (rate is 0 or > MaxSampleRate)
        {
            return $"it declares a sample rate of {rate} Hz";
        }

        if (!bitsFit)
        {
            return $"it declares {bits} bits per sample for {encoding}";
        }

        // Two channels of 16 bits need 2 * 16 / 8 = 4 bytes per block.
        return blockAlign != channels * bits / 8 ? $"its block size ({blockAlign}) does not match {channels} channels of {bits} bits" : null;
    }

    /// <summary>
    /// False when the stream ends before the buffer is full, which is how the chunk walk normally
    /// runs out; other I/O errors still throw.
    /// </summary>
    private static bool ReadExactly(Stream stream, Span<byte> buffer)
    {
        try
        {
            stream.ReadExactly(buffer);
            return true;
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }

    private readonly record struct Format(WavEncoding Encoding, int Channels, int SampleRate, int Bits, int BlockAlign);
}
