using System.Buffers.Binary;
using System.Text;

namespace Tarmac.Engine.Tests.Audio;

/// <summary>Builds small WAV files in memory, correct or broken in one chosen way.</summary>
internal static class WavBytes
{
    /// <summary>A PCM file of <paramref name="frames"/> frames of a quiet ramp, optionally with a LIST chunk of odd size before the data.</summary>
    public static byte[] Pcm(int channels, int sampleRate, int frames, int bits = 16, bool oddChunkFirst = false)
    {
        var blockAlign = channels * bits / 8;
        var data = new byte[frames * blockAlign];
        for (var i = 0; i < data.Length; i++)
        {
            data[i] = (byte)(i % 7);
        }

        var chunks = new List<byte[]> { Chunk("fmt ", Format(1, channels, sampleRate, bits, blockAlign)) };
        if (oddChunkFirst)
        {
            chunks.Add(Chunk("LIST", [1, 2, 3]));
        }

        chunks.Add(Chunk("data", data));
        return Riff(chunks);
    }

    /// <summary>A RIFF/WAVE file from the given chunks, in order.</summary>
    public static byte[] Riff(IEnumerable<byte[]> chunks)
    {
        var body = chunks.SelectMany(static c => c).ToArray();
        var file = new byte[12 + body.Length];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(file, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)(4 + body.Length));
        Encoding.ASCII.GetBytes("WAVE").CopyTo(file, 8);
        body.CopyTo(file, 12);
        return file;
    }

    /// <summary>A chunk with its id, size and body, padded to an even length.</summary>
    public static byte[] Chunk(string id, byte[] body, uint? declaredSize = null)
    {
        var chunk = new byte[8 + body.Length + (body.Length & 1)];
        Encoding.ASCII.GetBytes(id).CopyTo(chunk, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(chunk.AsSpan(4), declaredSize ?? (uint)body.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    public static byte[] Format(int tag, int channels, int sampleRate, int bits, int blockAlign)
    {
        var fmt = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)tag);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), (uint)sampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(8), (uint)(sampleRate * blockAlign));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)blockAlign);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        return fmt;
    }

    /// <summary>A 40-byte extensible fmt body whose sub-format is <paramref name="subTag"/>.</summary>
    public static byte[] ExtensibleFormat(int subTag, int channels, int sampleRate, int bits)
    {
        var fmt = new byte[40];
        Format(0xFFFE, channels, sampleRate, bits, channels * bits / 8).CopyTo(fmt, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(18), (ushort)bits);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), (ushort)subTag);
        return fmt;
    }
}
