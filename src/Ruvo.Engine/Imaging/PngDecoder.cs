/*
 * Turns PNG bytes into an RGBA pixel buffer, or reads just the image size. TryDecode first walks
 * the chunks, which checks framing and CRCs, parses the header, collects colour data and joins the
 * IDAT bodies into one zlib stream. It then weighs the claimed size against the compressed length
 * before allocating pixels, and inflates pass by pass: each row is read, unfiltered against the
 * row before it and converted straight into its final place. A plain image counts as a single
 * pass, so both layouts share one loop. TryReadSize works alone and looks only at the signature
 * and the first chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ruvo.Engine.Imaging;

/// <summary>Reads any standard PNG into 8-bit RGBA. Bad input yields an error string, never an exception.</summary>
internal static class PngDecoder
{
    /// <summary>Deflate cannot expand data more than about 1032 to 1, so a longer claim means data is missing.</summary>
    private const long MaxInflateRatio = 1032;

    // Adam7: first column, first row, column step and row step of each of the seven passes.
    private static readonly (int X, int Y, int Dx, int Dy)[] Adam7 =
    [
        (0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2),
    ];

    /// <summary>
    /// One pass that starts at the origin and steps by one pixel, which lets a non-interlaced image
    /// run through the same loops as Adam7.
    /// </summary>
    private static readonly (int X, int Y, int Dx, int Dy)[] Progressive = [(0, 0, 1, 1)];

    public static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static bool TryDecode(ReadOnlySpan<byte> data, out PixelBuffer? image, out string error)
    {
        image = null;
        if (!TryReadChunks(data, out PngHeader header, out PngColours colours, out byte[] compressed, out error))
            return false;

        (int X, int Y, int Dx, int Dy)[] passes = header.Interlaced ? Adam7 : Progressive;
        // The exact inflated size is each row's packed bytes plus one filter byte: a plain 10 x 10
        // image in 8-bit RGBA needs 10 * (40 + 1) = 410.
        long rawLength = 0;
        foreach (var pass in passes)
        {
            (int w, int h) = PassSize(header, pass);
            // An empty pass has no rows in the stream, not even filter bytes, so a zero width must
            // not add h bytes here.
            if (w > 0 && h > 0)
                rawLength += h * (header.RowBytes(w) + 1);
        }
        // This comes before the pixel buffer is allocated, so a tiny file claiming a huge picture
        // is refused cheaply. Ten compressed bytes allow at most 10 * 1032 + 64 = 10384 raw bytes.
        if (rawLength > compressed.Length * MaxInflateRatio + 64)
        {
            error = "truncated image data";
            return false;
        }

        var result = new PixelBuffer(header.Width, header.Height);
        try
        {
            using var inflater = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
            if (!TryInflatePasses(inflater, header, colours, passes, result, out error))
                return false;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            // Broken deflate data raises the first; zlib's own refusals (a preset dictionary, say) the second.
            error = "corrupt image data";
            return false;
        }

        // Set only after all passes succeed, so a failed decode leaves the caller with null and
        // not a half-filled picture.
        image = result;
        return true;
    }

    /// <summary>
    /// True vouches only for the size and the IHDR CRC. Colour type, bit depth and the pixel limit
    /// are left to PngHeader.TryParse, so TryDecode may still refuse the same file.
    /// </summary>
    public static bool TryReadSize(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = height = 0;
        // Signature 8, chunk length, type and CRC 12, body 13: with these 33 bytes present, none
        // of the slices below can run out of range.
        if (data.Length < Signature.Length + 12 + PngHeader.Length || !data.StartsWith(Signature))
            return false;
        ReadOnlySpan<byte> chunk = data[Signature.Length..];
        if (BinaryPrimitives.ReadUInt32BigEndian(chunk) != PngHeader.Length || !chunk.Slice(4, 4).SequenceEqual("IHDR"u8))
            return false;
        ReadOnlySpan<byte> fields = chunk.Slice(8, PngHeader.Length);
        uint w = BinaryPrimitives.ReadUInt32BigEndian(fields);
        uint h = BinaryPrimitives.ReadUInt32BigEndian(fields[4..]);
        if (w == 0 || h == 0 || w > int.MaxValue || h > int.MaxValue)
            return false;
        // The CRC covers the type and body but not the length field, hence the start at 4.
        if (Crc32.Compute(chunk.Slice(4, 4 + PngHeader.Length)) != BinaryPrimitives.ReadUInt32BigEndian(chunk[(8 + PngHeader.Length)..]))
            return false;
        width = (int)w;
        height = (int)h;
        return true;
    }

    /// <summary>Walks every chunk up to IEND, checking CRCs, and gathers what decoding needs.</summary>
    private static bool TryReadChunks(
        ReadOnlySpan<byte> data, out PngHeader header, out PngColours colours, out byte[] compressed, out string error)
    {
        header = default;
        colours = new PngColours();
        compressed = [];
        // A file cut off inside the signature passes this test and is reported as truncated by the
        // loop below; empty data is "not a PNG".
        if (data.IsEmpty || (!data.StartsWith(Signature) && !(data.Length < Signature.Length && Signature.StartsWith(data))))
        {
            error = "not a PNG";
            return false;
        }

        // Only positions are kept here, so the joined buffer can be allocated once at its exact
        // size.
        var imageData = new List<Range>();
        long compressedLength = 0;
        bool haveHeader = false;
        int pos = Signature.Length;
        while (true)
        {
            // A chunk takes at least 12 bytes, for its length, type and CRC. The difference is
            // negative when the signature itself was cut short.
            if (data.Length - pos < 12)
            {
                error = "truncated";
                return false;
            }
            uint length = BinaryPrimitives.ReadUInt32BigEndian(data[pos..]);
            if (length > int.MaxValue)
            {
                error = "bad chunk length";
                return false;
            }
            // Once this passes, the whole chunk lies inside data, so the casts and position sums
            // below cannot overflow.
            if (data.Length - pos - 12 < length)
            {
                error = "truncated";
                return false;
            }
            ReadOnlySpan<byte> type = data.Slice(pos + 4, 4);
            int bodyStart = pos + 8;
            ReadOnlySpan<byte> body = data.Slice(bodyStart, (int)length);
            uint storedCrc = BinaryPrimitives.ReadUInt32BigEndian(data[(bodyStart + (int)length)..]);
            if (Crc32.Compute(data.Slice(pos + 4, 4 + (int)length)) != storedCrc)
            {
                error = $"bad CRC in {ChunkName(type)}";
                return false;
            }
            pos = bodyStart + (int)length + 4;

            bool isHeader = type.SequenceEqual("IHDR"u8);
            // Equal flags mean a second IHDR (both true) or another chunk ahead of the first (both
            // false). Past this point the header is known before PLTE or tRNS needs it.
            if (haveHeader == isHeader)
            {
                error = isHeader ? "duplicate IHDR" : "IHDR missing";
                return false;
            }
            if (isHeader)
            {
                if (!PngHeader.TryParse(body, out header, out error))
                    return false;
                haveHeader = true;
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                // Only palette images use PLTE; for the others it is a mere suggestion.
                if (header.ColorType == 3 && !colours.TrySetPalette(body, out error))
                    return false;
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                colours.SetTransparency(header, body);
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                imageData.Add(new Range(bodyStart, bodyStart + (int)length));
                compressedLength += length;
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
            else if ((type[0] & 0x20) == 0)
            {
                // Bit 0x20 is the lower-case bit of an ASCII letter. A capital first letter marks
                // a chunk the picture cannot be drawn correctly without; others, such as tEXt, are
                // skipped once their CRC has matched.
                error = $"unsupported critical chunk {ChunkName(type)}";
                return false;
            }
        }

        if (imageData.Count == 0)
        {
            error = "no image data";
            return false;
        }
        if (header.ColorType == 3 && !colours.HasPalette)
        {
            error = "missing PLTE";
            return false;
        }
        if (compressedLength > Array.MaxLength)
        {
            error = "image too large";
            return false;
        }

        // IDAT boundaries may fall anywhere in the zlib stream, so the bodies are joined in file
        // order before inflating.
        compressed = new byte[compressedLength];
        int offset = 0;
        foreach (Range range in imageData)
        {
            ReadOnlySpan<byte> part = data[range];
            part.CopyTo(compressed.AsSpan(offset));
            offset += part.Length;
        }
        error = "";
        return true;
    }

    private static bool TryInflatePasses(
        Stream inflater, PngHeader header, PngColours colours, (int X, int Y, int Dx, int Dy)[] passes,
        PixelBuffer image, out string error)
    {
        // No pass is wider than the full image, so two buffers of this size serve them all,
        // swapping roles after each row. Index 0 holds the filter byte.
        int maxRow = (int)header.RowBytes(header.Width) + 1;
        byte[] current = new byte[maxRow];
        byte[] previous = new byte[maxRow];
        var converter = new PngRowConverter(header, colours);
        foreach (var pass in passes)
        {
            (int w, int h) = PassSize(header, pass);
            if (w == 0 || h == 0)
                continue;
            int rowLength = (int)header.RowBytes(w) + 1;
            // The first row of each pass is filtered against zeros, but after a swap this buffer
            // still holds a row of the pass before.
            Array.Clear(previous);
            for (int r = 0; r < h; r++)
            {
                Span<byte> line = current.AsSpan(0, rowLength);
                // A decompression stream may return fewer bytes than asked for, so a single Read
                // could leave the row incomplete.
                if (inflater.ReadAtLeast(line, rowLength, throwOnEndOfStream: false) < rowLength)
                {
                    error = "truncated image data";
                    return false;
                }
                if (!PngFilters.Unfilter(line[0], line[1..], previous.AsSpan(1, rowLength - 1), header.FilterStride))
                {
                    error = $"bad filter type {line[0]}";
                    return false;
                }
                // With width 16 and pass (4, 0, 8, 8), row 1 starts at (8 * 16 + 4) * 4 = 528 and
                // its pixels lie 32 bytes apart. The header's pixel limit keeps these offsets
                // within int.
                converter.Convert(line[1..], w, image.Rgba, ((pass.Y + r * pass.Dy) * header.Width + pass.X) * 4, pass.Dx * 4);
                (current, previous) = (previous, current);
            }
        }
        error = "";
        return true;
    }

    private static (int Width, int Height) PassSize(PngHeader header, (int X, int Y, int Dx, int Dy) pass) =>
        (Extent(header.Width, pass.X, pass.Dx), Extent(header.Height, pass.Y, pass.Dy));

    /// <summary>
    /// Counts the positions start, start + step and so on below size, rounding up. For start 4 and
    /// step 8, size 13 gives (9 + 7) / 8 = 2, columns 4 and 12; size 4 gives none.
    /// </summary>
    private static int Extent(int size, int start, int step) => size > start ? (size - start + step - 1) / step : 0;

    /// <summary>
    /// Names the chunk in error texts only if all its bytes are ASCII letters, so binary garbage
    /// does not end up in a message.
    /// </summary>
    private static string ChunkName(ReadOnlySpan<byte> type)
    {
        foreach (byte b in type)
        {
            if (!char.IsAsciiLetter((char)b))
                return "chunk";
        }
        return System.Text.Encoding.ASCII.GetString(type);
    }
}
