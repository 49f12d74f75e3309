/*
 * Builds the whole WAV in memory, header fields at fixed offsets and then two bytes per sample,
 * and leaves saving to the caller.
 */
using System.Buffers.Binary;

namespace Tarmac.Tools.SoundGen.Synth;

/// <summary>Encodes a track as a 16-bit mono PCM WAV file: a fixed 44-byte header and rounded, clamped samples.</summary>
internal static class WavWriter
{
    public static byte[] Encode(Track track)
    {
        const int headerSize = 44;
        var dataSize = track.Length * 2;
        var file = new byte[headerSize + dataSize];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes, so it is 44 - 8 = 36 plus the data.
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(36 + dataSize));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], Track.SampleRate);
        // Bytes per second, 44100 * 2 = 88200; it must agree with the 2-byte frame and 16 bits
        // written below.
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], Track.SampleRate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], (uint)dataSize);
        for (var i = 0; i < track.Length; i++)
        {
            // Full scale 1.0 becomes 32767 and -1.0 becomes -32767; a mix peaking at 1.5 is held
            // at 32767, since the cast alone would not saturate.
            var value = (short)Math.Clamp(Math.Round(track.Samples[i] * 32767.0), short.MinValue + 1, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(headerSize + i * 2)..], value);
        }

        return file;
    }
}
