/*
 * Writes and reads the binary glTF layout: a 12-byte header with magic, version and total length,
 * then chunks that start with an 8-byte length and type. Pack builds such a file from JSON and
 * binary bytes. TryParse goes the other way and, on failure, returns false with a reason in error
 * and a default container.
 */
using System.Buffers.Binary;

namespace Ruvo.Vrm.Reader;

// The two chunks of a binary glTF file, checked against the lengths its header claims.
internal readonly record struct GlbContainer(ReadOnlyMemory<byte> Json, ReadOnlyMemory<byte> Binary)
{
    const uint Magic = 0x46546C67;      // "glTF"
    const uint JsonChunk = 0x4E4F534A;  // "JSON"
    const uint BinaryChunk = 0x004E4942; // "BIN\0"

    // Chunks padded to four bytes, the JSON with spaces and the binary with zeros.
    public static byte[] Pack(ReadOnlySpan<byte> json, ReadOnlySpan<byte> binary)
    {
        // Rounds up to a multiple of four: 5 becomes 8, while 8 stays 8.
        int jsonLength = (json.Length + 3) & ~3, binaryLength = (binary.Length + 3) & ~3;
        // 5 JSON bytes and 3 binary bytes give 12 + 8 + 8 + 8 + 4 = 40; without binary data its
        // chunk is left out.
        int total = 12 + 8 + jsonLength + (binary.IsEmpty ? 0 : 8 + binaryLength);
        var file = new byte[total];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, Magic);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(span[8..], (uint)total);
        BinaryPrimitives.WriteUInt32LittleEndian(span[12..], (uint)jsonLength);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], JsonChunk);
        // The fill comes before the copy, so spaces survive only behind the JSON.
        span.Slice(20, jsonLength).Fill((byte)' ');
        json.CopyTo(span[20..]);
        if (!binary.IsEmpty)
        {
            int at = 20 + jsonLength;
            BinaryPrimitives.WriteUInt32LittleEndian(span[at..], (uint)binaryLength);
            BinaryPrimitives.WriteUInt32LittleEndian(span[(at + 4)..], BinaryChunk);
            binary.CopyTo(span[(at + 8)..]);
        }
        return file;
    }

    public static bool TryParse(ReadOnlyMemory<byte> file, out GlbContainer container, out string error)
    {
        container = default;
        var span = file.Span;
        // The length test comes first because reading four bytes from a shorter span throws.
        if (span.Length < 4 || BinaryPrimitives.ReadUInt32LittleEndian(span) != Magic)
        {
            error = span.Length > 0 && (span[0] == '{' || span[0] == ' ' || span[0] == 0xEF)
                ? "a text glTF, not a binary one (.vrm files are glTF binaries)"
                : "not a glTF binary (no glTF header)";
            return false;
        }
        // 20 bytes are the file header plus the first chunk's header.
        if (span.Length < 20)
        {
            error = $"truncated: only {span.Length} bytes";
            return false;
        }
        uint version = BinaryPrimitives.ReadUInt32LittleEndian(span[4..]);
        if (version != 2)
        {
            error = $"glTF version {version} (only 2 is read)";
            return false;
        }
        long declared = BinaryPrimitives.ReadUInt32LittleEndian(span[8..]);
        if (declared > span.Length)
        {
            error = $"truncated: the header says {declared} bytes but there are {span.Length}";
            return false;
        }

        ReadOnlyMemory<byte> json = default, binary = default;
        int pos = 12;
        while (pos + 8 <= declared)
        {
            // Held as a long so that the sum below cannot overflow on a huge claimed length.
            long length = BinaryPrimitives.ReadUInt32LittleEndian(span[pos..]);
            uint type = BinaryPrimitives.ReadUInt32LittleEndian(span[(pos + 4)..]);
            if (pos + 8 + length > declared)
            {
                error = $"truncated: a chunk of {length} bytes at byte {pos} runs past the end";
                return false;
            }
            // A slice of the caller's memory, not a copy, so that memory must stay unchanged while
            // the container is used.
            var body = file.Slice(pos + 8, (int)length);
            if (type == JsonChunk && json.IsEmpty)
                json = body;
            else if (type == BinaryChunk && binary.IsEmpty)
                binary = body;
            // The cast fits, as the check above keeps length within the file.
            pos += 8 + (int)length;
        }
        if (json.IsEmpty)
        {
            error = "no JSON chunk";
            return false;
        }
        container = new GlbContainer(json, binary);
        error = "";
        return true;
    }
}
