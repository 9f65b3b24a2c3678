/*
 * Computes checksums a byte at a time through a 256-entry table, over one span with Compute or
 * over several by chaining Start, Update and Finish.
 */
namespace Ruvo.Engine.Imaging;

/// <summary>The CRC-32 that PNG chunks carry (reflected polynomial 0xEDB88320); saves check their files with it too.</summary>
public static class Crc32
{
    private static readonly uint[] Table = BuildTable();

    public static uint Compute(ReadOnlySpan<byte> data) => Finish(Update(Start, data));

    public const uint Start = 0xFFFFFFFFu;

    /// <summary>
    /// Takes and returns the unfinished value, so PngEncoder can feed a chunk's type, then its
    /// body, without joining them.
    /// </summary>
    public static uint Update(uint crc, ReadOnlySpan<byte> data)
    {
        uint[] table = Table;
        foreach (byte b in data)
            crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    public static uint Finish(uint crc) => crc ^ 0xFFFFFFFFu;

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // For n = 128, seven rounds shift down to 1 and the eighth leaves 0xEDB88320.
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
