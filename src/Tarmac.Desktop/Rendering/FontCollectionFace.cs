using System.Buffers.Binary;

namespace Tarmac.Desktop.Rendering;

/// <summary>
/// Turns one face of a TrueType collection (.ttc) into a standalone font file in memory: raylib reads only single
/// fonts, and given a collection it silently falls back to its built-in font.
/// </summary>
public static class FontCollectionFace
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int TableRecordSize = 16;

    /// <summary>True when the bytes start like a collection.</summary>
    public static bool IsCollection(ReadOnlySpan<byte> file)
        => file.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(file) == CollectionTag;

    /// <summary>The face at <paramref name="index"/> as a .ttf file; null when the collection is damaged or has no such face.</summary>
    public static byte[]? Extract(ReadOnlySpan<byte> file, int index = 0)
    {
        if (!IsCollection(file) || index < 0 || index >= BinaryPrimitives.ReadUInt32BigEndian(file[8..]) || 12 + (4 * (index + 1)) > file.Length)
        {
            return null;
        }

        var faceOffset = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(12 + (4 * index))..]);
        if (faceOffset < 0 || faceOffset + 12 > file.Length)
        {
            return null;
        }

        var tableCount = BinaryPrimitives.ReadUInt16BigEndian(file[(faceOffset + 4)..]);
        var headerLength = 12 + (tableCount * TableRecordSize);
        if (faceOffset + headerLength > file.Length)
        {
            return null;
        }

        var tables = new List<(int Record, int Offset, int Length)>();
        var total = headerLength;
        for (var i = 0; i < tableCount; i++)
        {
            var record = faceOffset + 12 + (i * TableRecordSize);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 8)..]);
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 12)..]);
            if (offset < 0 || length < 0 || (long)offset + length > file.Length)
            {
                return null;
            }

            tables.Add((record, offset, length));
            total += (length + 3) & ~3;
        }

        var output = new byte[total];
        file.Slice(faceOffset, headerLength).CopyTo(output);
        var at = headerLength;
        for (var i = 0; i < tables.Count; i++)
        {
            var (_, offset, length) = tables[i];
            file.Slice(offset, length).CopyTo(output.AsSpan(at));
            BinaryPrimitives.WriteUInt32BigEndian(output.AsSpan(12 + (i * TableRecordSize) + 8), (uint)at);
            at += (length + 3) & ~3;
        }

        return output;
    }
}
