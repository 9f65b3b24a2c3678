/*
 * Finds a Vorbis file's channels, rate and length from page headers, without decoding audio.
 * TryRead checks the first page and takes the format from the packet in it, then LastGranule
 * searches backwards for the length. Both go through TryReadPage, which accepts a page only if it
 * fits in the data and its CRC matches. Bad input gives false and a reason, but a missing length
 * only gives 0 frames.
 */
using System.Buffers.Binary;

namespace Ruvo.Engine.Imaging;

/// <summary>
/// Reads channels and rate from an Ogg Vorbis identification header, and the length from the granule position (the
/// sample count so far) of the stream's last complete page.
/// </summary>
internal static class OggVorbisReader
{
    /// <summary>
    /// The fixed part of a page header; the segment table follows it, then the body.
    /// </summary>
    private const int PageHeaderSize = 27;
    private const int IdentificationSize = 30;

    private static readonly uint[] CrcTable = BuildCrcTable();

    public static bool TryRead(ReadOnlySpan<byte> data, out AudioFileInfo? info, out string error)
    {
        info = null;
        if (data.Length < 4 || !data.StartsWith("OggS"u8))
        {
            error = "not an Ogg file";
            return false;
        }
        if (!TryReadPage(data, 0, out OggPage first))
        {
            error = "truncated or corrupt first page";
            return false;
        }

        ReadOnlySpan<byte> packet = data.Slice(first.BodyStart, first.BodyLength);
        // An identification packet starts with type 1 and "vorbis"; the version, channel count and
        // rate follow at offsets 7, 11 and 12.
        if (packet.Length < 7 || packet[0] != 1 || !packet.Slice(1, 6).SequenceEqual("vorbis"u8))
        {
            error = "unsupported Ogg codec";
            return false;
        }
        if (packet.Length < IdentificationSize)
        {
            error = "truncated";
            return false;
        }
        uint version = BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]);
        int channels = packet[11];
        uint sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);
        // The rate is unsigned in the file but stored as an int, hence the upper limit.
        if (version != 0 || channels == 0 || sampleRate == 0 || sampleRate > int.MaxValue)
        {
            error = "bad Vorbis header";
            return false;
        }

        info = new AudioFileInfo(channels, (int)sampleRate, LastGranule(data, first.Serial));
        error = "";
        return true;
    }

    /// <summary>Searches back from the end for the last intact page of the stream that ends a packet.</summary>
    private static long LastGranule(ReadOnlySpan<byte> data, uint serial)
    {
        int end = data.Length;
        while (end > 0)
        {
            int at = data[..end].LastIndexOf("OggS"u8);
            if (at < 0)
                break;
            // "OggS" can turn up inside audio data, or start a page that was cut off; the CRC and
            // length checks reject those. Other streams' pages are skipped by serial, and a
            // granule of -1 marks a page on which no packet ends.
            if (TryReadPage(data, at, out OggPage page) && page.Serial == serial && page.Granule >= 0)
                return page.Granule;
            // The search range shrinks to before this match, so the loop must end.
            end = at;
        }
        return 0;
    }

    /// <summary>
    /// Expects the caller to have found "OggS" at this offset. Lengths are checked before each
    /// read, so a truncated page returns false instead of throwing.
    /// </summary>
    private static bool TryReadPage(ReadOnlySpan<byte> data, int at, out OggPage page)
    {
        page = default;
        if (data.Length - at < PageHeaderSize || data[at + 4] != 0)
            return false;
        int segments = data[at + 26];
        if (data.Length - at - PageHeaderSize < segments)
            return false;
        int bodyLength = 0;
        // The body length is the sum of the segment table: two entries of 255 and 10 give 265
        // bytes, and a page of 27 + 2 + 265 = 294.
        foreach (byte lacing in data.Slice(at + PageHeaderSize, segments))
            bodyLength += lacing;
        int pageLength = PageHeaderSize + segments + bodyLength;
        if (data.Length - at < pageLength)
            return false;

        ReadOnlySpan<byte> bytes = data.Slice(at, pageLength);
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes[22..]) != PageCrc(bytes))
            return false;
        page = new OggPage(
            BinaryPrimitives.ReadInt64LittleEndian(bytes[6..]),
            BinaryPrimitives.ReadUInt32LittleEndian(bytes[14..]),
            at + PageHeaderSize + segments,
            bodyLength);
        return true;
    }

    /// <summary>Ogg's CRC-32 (polynomial 0x04C11DB7, not reflected), taken with the page's own CRC field as zero.</summary>
    private static uint PageCrc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (int i = 0; i < page.Length; i++)
        {
            byte b = i is >= 22 and < 26 ? (byte)0 : page[i];
            // Shifts bind tighter than ^, so this is (crc << 8) ^ table entry, the entry chosen by
            // the top byte of crc mixed with b.
            crc = crc << 8 ^ CrcTable[(crc >> 24 ^ b) & 0xFF];
        }
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // The byte starts in the top bits because this CRC runs highest bit first. For n = 1
            // the set bit reaches the top after seven shifts, and the eighth gives 0x04C11DB7.
            uint c = n << 24;
            for (int k = 0; k < 8; k++)
                c = (c & 0x80000000u) != 0 ? c << 1 ^ 0x04C11DB7u : c << 1;
            table[n] = c;
        }
        return table;
    }

    private readonly record struct OggPage(long Granule, uint Serial, int BodyStart, int BodyLength);
}
