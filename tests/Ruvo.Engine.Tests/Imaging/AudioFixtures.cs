/*
 * Builds small WAV, Ogg and QOA byte arrays for the audio tests. Wav joins chunks made by
 * RiffChunk, Fmt and FmtExtensible; OggPage wraps a body such as VorbisIdentification in a page
 * with a valid checksum; Qoa writes a file header and its frames. The private helpers at the end
 * fix the byte order: little-endian for WAV and Ogg, big-endian for QOA. Values are written as
 * given without being validated, so callers can also produce files a reader must refuse.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ruvo.Engine.Tests.Imaging;

/// <summary>Builds WAV, Ogg and QOA headers byte by byte; no encoder for them is at hand.</summary>
internal static class AudioFixtures
{
    public static byte[] Wav(params byte[][] chunks)
    {
        // The RIFF size covers "WAVE" and the chunks but not the 8 bytes before them. Chunks keep
        // the caller's order, so data may come before fmt.
        byte[] body = [.. "WAVE"u8, .. chunks.SelectMany(c => c)];
        return [.. "RIFF"u8, .. Le32((uint)body.Length), .. body];
    }

    /// <summary>A RIFF chunk, padded to an even length; <paramref name="declaredSize"/> may lie.</summary>
    public static byte[] RiffChunk(string id, byte[] body, uint? declaredSize = null) =>
        [.. Encoding.ASCII.GetBytes(id), .. Le32(declaredSize ?? (uint)body.Length), .. body, .. body.Length % 2 == 1 ? [(byte)0] : Array.Empty<byte>()];

    public static byte[] Fmt(ushort encoding, ushort channels, uint rate, ushort bits) =>
        RiffChunk("fmt ", FmtBody(encoding, channels, rate, bits));

    /// <summary>WAVE_FORMAT_EXTENSIBLE, with <paramref name="subFormat"/> leading the KSDATAFORMAT GUID.</summary>
    public static byte[] FmtExtensible(ushort subFormat, ushort channels, uint rate, ushort bits) =>
        RiffChunk("fmt ", [
            .. FmtBody(0xFFFE, channels, rate, bits), 22, 0, .. Le16(bits), .. Le32(0x3F),
            .. Le16(subFormat), 0, 0, 0, 0, 0x10, 0, 0x80, 0, 0, 0xAA, 0, 0x38, 0x9B, 0x71,
        ]);

    /// <summary>
    /// The body must be at most 65024 bytes, since the number of lacing values has to fit in one
    /// byte.
    /// </summary>
    public static byte[] OggPage(byte flags, long granule, uint serial, uint sequence, byte[] body)
    {
        var lacing = new List<byte>();
        int left = body.Length;
        for (; left >= 255; left -= 255)
            lacing.Add(255);
        // The closing value is below 255 and is written even when it is 0, because that is what
        // ends the packet: 600 bytes give 255, 255, 90, and 255 bytes give 255, 0.
        lacing.Add((byte)left);
        byte[] page = [.. "OggS"u8, 0, flags, .. Le64(granule), .. Le32(serial), .. Le32(sequence), 0, 0, 0, 0, (byte)lacing.Count, .. lacing, .. body];
        // The checksum is taken while its own four bytes at offset 22 are still zero, as Ogg
        // requires, and stored only afterwards.
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(22), OggCrc(page));
        return page;
    }

    public static byte[] VorbisIdentification(byte channels, uint rate, uint version = 0) =>
        [1, .. "vorbis"u8, .. Le32(version), channels, .. Le32(rate), 0, 0, 0, 0, 0, 0xF4, 1, 0, 0, 0, 0, 0, 0xB8, 1];

    /// <summary>
    /// Each frame's Size includes its 8-byte header, so it must be at least 8 or the array length
    /// turns negative. The rate is cut to 24 bits. Sample counts and sizes are not checked against
    /// each other.
    /// </summary>
    public static byte[] Qoa(uint samples, params (byte Channels, uint Rate, ushort Samples, ushort Size)[] frames) =>
    [
        .. "qoaf"u8, .. Be32(samples),
        .. frames.SelectMany(f => (byte[])[
            f.Channels, (byte)(f.Rate >> 16), (byte)(f.Rate >> 8), (byte)f.Rate,
            (byte)(f.Samples >> 8), (byte)f.Samples, (byte)(f.Size >> 8), (byte)f.Size, .. new byte[f.Size - 8],
        ]),
    ];

    private static byte[] FmtBody(ushort encoding, ushort channels, uint rate, ushort bits)
    {
        // Integer division: 6 channels of 24 bits give 18 bytes per frame, while one 4-bit channel
        // gives 0.
        int blockAlign = channels * bits / 8;
        return [.. Le16(encoding), .. Le16(channels), .. Le32(rate), .. Le32((uint)(rate * blockAlign)), .. Le16((ushort)blockAlign), .. Le16(bits)];
    }

    /// <summary>Ogg's CRC, bit by bit: polynomial 0x04C11DB7, MSB first, no inversion.</summary>
    private static uint OggCrc(ReadOnlySpan<byte> data)
    {
        uint crc = 0;
        foreach (byte b in data)
        {
            crc ^= (uint)b << 24;
            for (int k = 0; k < 8; k++)
                crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        }
        return crc;
    }

    private static byte[] Le16(ushort v) => [(byte)v, (byte)(v >> 8)];

    private static byte[] Le32(uint v) => [(byte)v, (byte)(v >> 8), (byte)(v >> 16), (byte)(v >> 24)];

    /// <summary>
    /// The shift keeps the sign, so a granule of -1 becomes eight 0xFF bytes.
    /// </summary>
    private static byte[] Le64(long v) => [.. Le32((uint)v), .. Le32((uint)(v >> 32))];

    private static byte[] Be32(uint v) => [(byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v];
}
