/*
 * Parses the 13-byte IHDR body and derives the layout figures decoding needs, such as channels,
 * filter distance and bytes per row. TryParse is the gate: the row and offset arithmetic in
 * PngDecoder relies on the limits it enforces, so a header should come from there and not from the
 * constructor.
 */
using System.Buffers.Binary;

namespace Ruvo.Engine.Imaging;

/// <summary>The IHDR fields a decoder needs, validated against the combinations PNG allows.</summary>
internal readonly record struct PngHeader(int Width, int Height, int BitDepth, int ColorType, bool Interlaced)
{
    public const int Length = 13;

    /// <summary>16384 x 16384 pixels: larger than any picture the game uses, and small enough to allocate.</summary>
    public const long MaxPixels = 16384L * 16384L;

    /// <summary>
    /// A palette image has one channel because its samples are indexes. After TryParse, the last
    /// arm can only be type 6.
    /// </summary>
    public int Channels => ColorType switch
    {
        0 => 1,
        2 => 3,
        3 => 1,
        4 => 2,
        _ => 4,
    };

    public int BitsPerPixel => Channels * BitDepth;

    /// <summary>The byte distance the filters look back: one whole pixel, at least one byte.</summary>
    public int FilterStride => Math.Max(1, BitsPerPixel / 8);

    /// <summary>
    /// Rounds up to whole bytes and leaves out the filter byte: 10 pixels at 1 bit take (10 + 7) /
    /// 8 = 2. It is long because TryParse calls it before the row length is known to fit an array.
    /// </summary>
    public long RowBytes(int width) => ((long)width * BitsPerPixel + 7) / 8;

    /// <summary>
    /// On failure the header is left at default and error says why; on success error is empty.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<byte> ihdr, out PngHeader header, out string error)
    {
        header = default;
        if (ihdr.Length != Length)
        {
            error = "bad IHDR length";
            return false;
        }

        uint width = BinaryPrimitives.ReadUInt32BigEndian(ihdr);
        uint height = BinaryPrimitives.ReadUInt32BigEndian(ihdr[4..]);
        int bitDepth = ihdr[8];
        int colorType = ihdr[9];
        if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue)
        {
            error = "bad image size";
            return false;
        }
        if (colorType is not (0 or 2 or 3 or 4 or 6))
        {
            error = $"unsupported colour type {colorType}";
            return false;
        }
        if (!IsAllowedDepth(colorType, bitDepth))
        {
            error = $"unsupported bit depth {bitDepth} for colour type {colorType}";
            return false;
        }
        if (ihdr[10] != 0)
        {
            error = "unsupported compression method";
            return false;
        }
        if (ihdr[11] != 0)
        {
            error = "unsupported filter method";
            return false;
        }
        if (ihdr[12] > 1)
        {
            error = "unsupported interlace method";
            return false;
        }
        header = new PngHeader((int)width, (int)height, bitDepth, colorType, ihdr[12] == 1);
        // Both limits are needed. One row of 2^28 pixels in 16-bit RGBA is just within MaxPixels,
        // yet takes 2^31 bytes, more than an array can hold.
        if ((long)width * height > MaxPixels || header.RowBytes(header.Width) + 1 > Array.MaxLength)
        {
            header = default;
            error = "image too large";
            return false;
        }

        error = "";
        return true;
    }

    /// <summary>
    /// Expects a colour type that has already been checked, so the last arm stands for 2, 4 and 6.
    /// </summary>
    private static bool IsAllowedDepth(int colorType, int bitDepth) => colorType switch
    {
        0 => bitDepth is 1 or 2 or 4 or 8 or 16,
        3 => bitDepth is 1 or 2 or 4 or 8,
        _ => bitDepth is 8 or 16,
    };
}
