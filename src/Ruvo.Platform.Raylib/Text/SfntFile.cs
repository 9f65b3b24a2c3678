using System.Buffers.Binary;

namespace Ruvo.Platform.Raylib.Text;

/// <summary>
/// Just enough of the sfnt container to hand raylib a single face and to read line metrics;
/// outlines and glyph lookup stay with stb_truetype inside raylib.
/// </summary>
internal static class SfntFile
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int DirectoryHeaderSize = 12;
    private const int TableRecordSize = 16;

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= DirectoryHeaderSize && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>
    /// Returns a standalone font for face <paramref name="index"/>, or null when the data is not a font or has no such face.
    /// raylib always opens the face at offset 0, so a collection face becomes its own file: a copy of its table
    /// directory goes in front of the whole collection with every table offset moved past that copy.
    /// </summary>
    public static byte[]? ExtractFace(byte[] data, int index)
    {
        if (!IsCollection(data))
            return index == 0 && IsFont(data, 0) ? data : null;

        uint faceCount = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        if (index < 0 || index >= faceCount || DirectoryHeaderSize + 4L * (index + 1) > data.Length)
            return null;

        uint directory = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(DirectoryHeaderSize + 4 * index));
        if (!IsFont(data, directory))
            return null;

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan((int)directory + 4));
        int directorySize = DirectoryHeaderSize + TableRecordSize * tableCount;
        if (directory + (long)directorySize > data.Length)
            return null;

        var face = new byte[directorySize + data.Length];
        data.AsSpan((int)directory, directorySize).CopyTo(face);
        data.CopyTo(face, directorySize);
        for (int i = 0; i < tableCount; i++)
        {
            Span<byte> record = face.AsSpan(DirectoryHeaderSize + TableRecordSize * i, TableRecordSize);
            uint offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            uint length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((long)offset + length > data.Length)
                return null;
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], offset + (uint)directorySize);
        }

        return face;
    }

    /// <summary>Reads ascender, descender and line gap (font units) from 'hhea', the same values stb_truetype scales by.</summary>
    public static bool TryReadLineMetrics(ReadOnlySpan<byte> font, out int ascender, out int descender, out int lineGap)
    {
        ascender = descender = lineGap = 0;
        if (!TryFindTable(font, "hhea"u8, out int offset, out int length) || length < 10)
            return false;

        ascender = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 4)..]);
        descender = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 6)..]);
        lineGap = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 8)..]);
        return ascender - descender > 0;
    }

    private static bool IsFont(ReadOnlySpan<byte> data, long start)
    {
        if (start < 0 || start + DirectoryHeaderSize > data.Length)
            return false;

        uint version = BinaryPrimitives.ReadUInt32BigEndian(data[(int)start..]);
        // TrueType 1.0, "OTTO" (CFF outlines) and Apple's "true".
        return version is 0x00010000 or 0x4F54544F or 0x74727565;
    }

    private static bool TryFindTable(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag, out int offset, out int length)
    {
        offset = length = 0;
        if (!IsFont(font, 0))
            return false;

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (int i = 0; i < tableCount; i++)
        {
            int record = DirectoryHeaderSize + TableRecordSize * i;
            if (record + TableRecordSize > font.Length)
                return false;
            if (!font.Slice(record, 4).SequenceEqual(tag))
                continue;

            uint start = BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]);
            uint size = BinaryPrimitives.ReadUInt32BigEndian(font[(record + 12)..]);
            if ((long)start + size > font.Length)
                return false;
            offset = (int)start;
            length = (int)size;
            return true;
        }

        return false;
    }
}
