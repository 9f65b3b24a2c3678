/*
 * Writes PNG files from explicit parts so that decoder tests control each byte. Rows or Zlib
 * produce compressed data, Chunk frames it with length, type and CRC, and File puts the signature
 * in front; Image does all this for an ordinary picture. Neither the order of chunks nor their
 * contents are validated, which lets tests build broken files with correct CRCs. FixCrcs instead
 * repairs the CRCs of an existing array in place.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Ruvo.Engine.Tests.Imaging;

/// <summary>Assembles PNG files chunk by chunk, independently of the engine's encoder, so tests can state exact bytes.</summary>
internal static class PngBuilder
{
    public static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] File(params byte[][] chunks) => [.. Signature, .. chunks.SelectMany(c => c)];

    /// <summary>
    /// The type must be four ASCII characters, since the body is placed at offset 8. The length
    /// field counts the body alone, while the CRC covers type and body but not the length.
    /// </summary>
    public static byte[] Chunk(string type, byte[] body)
    {
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        var chunk = new byte[12 + body.Length];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, (uint)body.Length);
        typeBytes.CopyTo(chunk, 4);
        body.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + body.Length), Crc([.. typeBytes, .. body]));
        return chunk;
    }

    /// <summary>
    /// Bytes 10 and 11, the compression and filter methods, stay 0, the only values PNG defines.
    /// Sizes are unsigned so that tests can ask for 0x80000000.
    /// </summary>
    public static byte[] Ihdr(uint width, uint height, byte bitDepth, byte colorType, byte interlace = 0)
    {
        var body = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(body, width);
        BinaryPrimitives.WriteUInt32BigEndian(body.AsSpan(4), height);
        body[8] = bitDepth;
        body[9] = colorType;
        body[12] = interlace;
        return Chunk("IHDR", body);
    }

    /// <summary>Scanlines with filter type 0, zlib-compressed.</summary>
    public static byte[] Rows(params byte[][] rows) => Zlib([.. rows.SelectMany(r => (byte[])[0, .. r])]);

    public static byte[] Zlib(byte[] raw)
    {
        var output = new MemoryStream();
        // The stream has to be disposed before the output is read, because closing it writes the
        // last block and the zlib checksum.
        using (var z = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
            z.Write(raw);
        return output.ToArray();
    }

    /// <summary>
    /// With an empty body this is 12 bytes long; tests rely on that when they cut it off or count
    /// back to the IDAT CRC.
    /// </summary>
    public static readonly byte[] Iend = Chunk("IEND", []);

    /// <summary>A whole image with filter-0 rows; <paramref name="extra"/> chunks go between IHDR and IDAT.</summary>
    public static byte[] Image(uint width, uint height, byte bitDepth, byte colorType, byte[][] rows, params byte[][] extra) =>
        File([Ihdr(width, height, bitDepth, colorType), .. extra, Chunk("IDAT", Rows(rows)), Iend]);

    /// <summary>Recomputes every chunk's CRC, so damaged bodies reach the decoder's deeper checks.</summary>
    public static void FixCrcs(byte[] png)
    {
        int pos = Signature.Length;
        while (png.Length - pos >= 12)
        {
            uint length = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(pos));
            // A length that runs past the array ends the walk, leaving the remaining bytes as they
            // are. Testing before the casts to int keeps a damaged length such as 0xFFFFFFFF from
            // becoming a negative offset.
            if (length > png.Length - pos - 12)
                return;
            uint crc = Crc(png.AsSpan(pos + 4, 4 + (int)length));
            BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(pos + 8 + (int)length), crc);
            pos += 12 + (int)length;
        }
    }

    /// <summary>Bitwise CRC-32, deliberately not the engine's table version.</summary>
    private static uint Crc(ReadOnlySpan<byte> data)
    {
        // Starts with all bits set and is inverted at the end, as PNG's CRC-32 demands; an empty
        // IEND chunk gives 0xAE426082.
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }
}
