using System.Buffers.Binary;
using System.IO.Compression;

namespace Ruvo.Engine.Imaging;

/// <summary>Writes 8-bit RGBA PNGs, choosing each row's filter by the smallest sum of absolute filtered values.</summary>
internal static class PngEncoder
{
    private const int BytesPerPixel = 4;

    // Measured on a 720p screenshot: level 2 takes what level 1 does (about 20 ms) for 40% of its size; level 6
    // saves a further quarter but takes half as long again.
    private static readonly ZLibCompressionOptions Compression = new() { CompressionLevel = 2 };

    public static byte[] Encode(PixelBuffer image)
    {
        ArgumentNullException.ThrowIfNull(image);
        int stride = image.Width * BytesPerPixel;
        var output = new MemoryStream(image.Rgba.Length / 8 + 1024);
        output.Write(PngDecoder.Signature);

        Span<byte> ihdr = stackalloc byte[PngHeader.Length];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr[4..], image.Height);
        ihdr[8] = 8;
        ihdr[9] = 6;
        WriteChunk(output, "IHDR"u8, ihdr);

        // The IDAT length is only known once compressed, so write a placeholder and patch it.
        long start = output.Position;
        output.Write([0, 0, 0, 0, (byte)'I', (byte)'D', (byte)'A', (byte)'T']);
        using (var deflater = new ZLibStream(output, Compression, leaveOpen: true))
        {
            byte[] candidates = new byte[PngFilters.Count * (stride + 1)];
            byte[] zeroRow = new byte[stride];
            ReadOnlySpan<byte> previous = zeroRow;
            for (int y = 0; y < image.Height; y++)
            {
                ReadOnlySpan<byte> row = image.Rgba.AsSpan(y * stride, stride);
                deflater.Write(FilterRow(row, previous, candidates, stride));
                previous = row;
            }
        }

        long end = output.Position;
        byte[] buffer = output.GetBuffer();
        BinaryPrimitives.WriteInt32BigEndian(buffer.AsSpan((int)start), (int)(end - start - 8));
        uint crc = Crc32.Compute(buffer.AsSpan((int)start + 4, (int)(end - start - 4)));
        Span<byte> crcBytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crcBytes, crc);
        output.Write(crcBytes);

        WriteChunk(output, "IEND"u8, []);
        return output.ToArray();
    }

    /// <summary>Filters the row every way and returns the cheapest, filter byte first.</summary>
    private static ReadOnlySpan<byte> FilterRow(ReadOnlySpan<byte> row, ReadOnlySpan<byte> previous, byte[] candidates, int stride)
    {
        int best = 0;
        long bestScore = long.MaxValue;
        for (int type = 0; type < PngFilters.Count; type++)
        {
            Span<byte> candidate = candidates.AsSpan(type * (stride + 1), stride + 1);
            candidate[0] = (byte)type;
            PngFilters.Filter(type, row, previous, BytesPerPixel, candidate[1..]);
            long score = PngFilters.Score(candidate[1..]);
            if (score < bestScore)
            {
                best = type;
                bestScore = score;
            }
        }
        return candidates.AsSpan(best * (stride + 1), stride + 1);
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        output.Write(word);
        output.Write(type);
        output.Write(body);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Finish(Crc32.Update(Crc32.Update(Crc32.Start, type), body)));
        output.Write(word);
    }
}
