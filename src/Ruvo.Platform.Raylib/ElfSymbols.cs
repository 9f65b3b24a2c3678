/*
 * Reads a whole ELF file into memory and walks its section headers for symbol tables, without
 * loading it as a library. Find checks the header, then pairs each symbol table with the string
 * section it links to and looks every symbol's name up there. Slice bounds each range taken from
 * the file's own numbers, and NameAt turns a name offset into text.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ruvo.Platform.Raylib;

// Offsets of named functions in a 64-bit little-endian ELF file's full symbol table, private
// symbols included (the dynamic table lists only the exported ones).
internal static class ElfSymbols
{
    const uint SymbolTable = 2;

    // The offsets of those of `names` the file defines; empty when it is no such file or stripped.
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return found;
        }
        // The length check comes first so that the header reads below, which end at byte 62, stay
        // inside the file.
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
            return found;
        var span = file.AsSpan();
        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int i = 0; i < count; i++)
        {
            var section = Slice(span, sectionsAt + (ulong)(i * entrySize), 64);
            if (section.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            // The section's link field is the index of the header of its string table, which holds
            // the names.
            var strings = Slice(span, sectionsAt + (ulong)(BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]) * entrySize), 64);
            if (strings.IsEmpty)
                continue;
            var nameBytes = Slice(span, BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]));
            var symbols = Slice(span, BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]));
            // A symbol entry is 24 bytes, and a partial one at the end is ignored.
            for (int at = 0; at + 24 <= symbols.Length; at += 24)
            {
                var name = NameAt(nameBytes, BinaryPrimitives.ReadUInt32LittleEndian(symbols[at..]));
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbols[(at + 8)..]);
                // Undefined symbols have value 0 and are skipped; if a name occurs twice, the last
                // one wins.
                if (value != 0 && name.Length > 0 && names.Contains(name))
                    found[name] = value;
            }
        }
        return found;
    }

    /// <summary>
    /// Subtracting instead of adding offset and length avoids overflow: in a 100-byte file, offset
    /// 90 with length 20 fails as 20 &gt; 10 and gives an empty span.
    /// </summary>
    static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ulong offset, ulong length) =>
        offset <= (ulong)file.Length && length <= (ulong)file.Length - offset ? file.Slice((int)offset, (int)length) : default;

    static string NameAt(ReadOnlySpan<byte> names, uint offset)
    {
        if (offset >= names.Length)
            return "";
        var rest = names[(int)offset..];
        // Names end at a zero byte; one without it runs to the end of the table.
        int end = rest.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
    }
}
