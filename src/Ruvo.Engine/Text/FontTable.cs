/*
 * Reads numbers and byte ranges at offsets counted from the table's own start. Each read passes
 * through Slice, which turns an out-of-range offset into the FontFormatException that
 * FontFile.Load catches. Copies and sub-tables share the one file array.
 */
using System.Buffers.Binary;

namespace Ruvo.Engine.Text;

// A bounds-checked big-endian view of one table (or any byte range) of a font file.
internal readonly struct FontTable
{
    private readonly byte[] _data;
    private readonly int _start;

    public FontTable(byte[] data, int start, int length, string name)
    {
        // Adding as long keeps a large start plus length from wrapping negative and passing the
        // check.
        if (start < 0 || length < 0 || (long)start + length > data.Length)
            throw new FontFormatException($"'{name}' lies outside the file ({data.Length} bytes)");
        _data = data;
        _start = start;
        Length = length;
        Name = name;
    }

    public int Length { get; }

    public string Name { get; }

    public ushort U16(long at) => BinaryPrimitives.ReadUInt16BigEndian(Slice(at, 2));

    public short I16(long at) => BinaryPrimitives.ReadInt16BigEndian(Slice(at, 2));

    public uint U32(long at) => BinaryPrimitives.ReadUInt32BigEndian(Slice(at, 4));

    public bool Contains(long at, long count) => at >= 0 && count >= 0 && at + count <= Length;

    public ReadOnlySpan<byte> Bytes(long at, int count) => Slice(at, count);

    /// <summary>A sub-range of this table, for cmap subtables and the like.</summary>
    public FontTable Sub(long at, string name)
    {
        // An offset equal to Length is accepted and gives an empty table, whose first read then
        // throws.
        if (at < 0 || at > Length)
            throw new FontFormatException($"'{name}' lies outside '{Name}'");
        // No length is given, so the sub-table runs to the end of its parent.
        return new FontTable(_data, _start + (int)at, Length - (int)at, name);
    }

    private ReadOnlySpan<byte> Slice(long at, int count)
    {
        if (!Contains(at, count))
            throw new FontFormatException($"'{Name}' is truncated ({Length} bytes, needed {at + count})");
        return new ReadOnlySpan<byte>(_data, _start + (int)at, count);
    }
}
