/*
 * Tests Png.TryDecode and Png.TryReadSize on accepted and refused files. PngBuilder supplies small
 * images whose bytes and expected pixels are written out by hand, while PngFixtures supplies files
 * from other encoders whose pixels follow formulas. Between them they cover colour types, bit
 * depths, transparency, row filters and interlacing. Refused files must give a null image and a
 * message naming the problem. Pixels are compared as 0xRRGGBBAA numbers.
 */
using Ruvo.Engine.Imaging;
using static Ruvo.Engine.Tests.Imaging.PngBuilder;

namespace Ruvo.Engine.Tests.Imaging;

public class PngDecodeTests
{
    /// <summary>
    /// Entries 0x0A141E, 0x28323C and 0x46505A; index 3 and above are out of range.
    /// </summary>
    private static readonly byte[] ThreeColours = Chunk("PLTE", [10, 20, 30, 40, 50, 60, 70, 80, 90]);

    /// <summary>
    /// Low-depth grey is stretched to the full range: a 2-bit 1 becomes 0x55, a 4-bit 7 becomes
    /// 0x77. Transparency is matched on the stored sample before that, and before 16 bits are cut
    /// to 8: 0xABCD turns transparent while 0xABCE stays opaque, though both show as 0xAB. A
    /// palette entry beyond the end of tRNS is opaque. Ten 1-bit pixels take two bytes, and the six
    /// spare bits must not leak into the next row. The split case puts each compressed byte in its
    /// own IDAT, so even the zlib header is divided.
    /// </summary>
    public static TheoryData<string, byte[], uint, uint, uint[]> HandBuilt => new()
    {
        { "grey 8", Image(3, 1, 8, 0, [[0, 128, 255]]), 3, 1, [0x000000FF, 0x808080FF, 0xFFFFFFFF] },
        {
            "grey 8 with tRNS", Image(3, 1, 8, 0, [[0, 128, 255]], Chunk("tRNS", [0, 128])), 3, 1,
            [0x000000FF, 0x80808000, 0xFFFFFFFF]
        },
        {
            "grey 1, rows padded to a byte", Image(10, 2, 1, 0, [[0b1011_0000, 0b0100_0000], [0b0100_1111, 0b1000_0000]]), 10, 2,
            [
                0xFFFFFFFF, 0x000000FF, 0xFFFFFFFF, 0xFFFFFFFF, 0x000000FF, 0x000000FF, 0x000000FF, 0x000000FF, 0x000000FF, 0xFFFFFFFF,
                0x000000FF, 0xFFFFFFFF, 0x000000FF, 0x000000FF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0x000000FF,
            ]
        },
        { "grey 2", Image(4, 1, 2, 0, [[0b00_01_10_11]]), 4, 1, [0x000000FF, 0x555555FF, 0xAAAAAAFF, 0xFFFFFFFF] },
        {
            "grey 4 with tRNS on the raw sample", Image(3, 1, 4, 0, [[0x07, 0xF0]], Chunk("tRNS", [0, 7])), 3, 1,
            [0x000000FF, 0x77777700, 0xFFFFFFFF]
        },
        {
            "grey 16 keeps the high byte; tRNS matches all 16 bits", Image(3, 1, 16, 0, [[0x12, 0x34, 0xAB, 0xCD, 0xAB, 0xCE]], Chunk("tRNS", [0xAB, 0xCD])), 3, 1,
            [0x121212FF, 0xABABAB00, 0xABABABFF]
        },
        {
            "rgb 8 with tRNS", Image(2, 1, 8, 2, [[1, 2, 3, 4, 5, 6]], Chunk("tRNS", [0, 1, 0, 2, 0, 3])), 2, 1,
            [0x01020300, 0x040506FF]
        },
        {
            "rgb 16 with tRNS", Image(1, 2, 16, 2, [[0x11, 0x22, 0x33, 0x44, 0x55, 0x66], [0xAA, 0xBB, 0xCC, 0xDD, 0xEE, 0xFF]], Chunk("tRNS", [0xAA, 0xBB, 0xCC, 0xDD, 0xEE, 0xFF])), 1, 2,
            [0x113355FF, 0xAACCEE00]
        },
        {
            "palette 8, tRNS shorter than the palette", Image(3, 1, 8, 3, [[0, 1, 2]], ThreeColours, Chunk("tRNS", [0, 100])), 3, 1,
            [0x0A141E00, 0x28323C64, 0x46505AFF]
        },
        {
            "palette 1", Image(9, 2, 1, 3, [[0x80, 0x80], [0x7F, 0x00]], Chunk("PLTE", [0, 0, 0, 255, 0, 0])), 9, 2,
            [
                0xFF0000FF, 0x000000FF, 0x000000FF, 0x000000FF, 0x000000FF, 0x000000FF, 0x000000FF, 0x000000FF, 0xFF0000FF,
                0x000000FF, 0xFF0000FF, 0xFF0000FF, 0xFF0000FF, 0xFF0000FF, 0xFF0000FF, 0xFF0000FF, 0xFF0000FF, 0x000000FF,
            ]
        },
        { "palette index past the end shows opaque black", Image(2, 1, 8, 3, [[2, 200]], ThreeColours), 2, 1, [0x46505AFF, 0x000000FF] },
        { "grey+alpha 8", Image(2, 1, 8, 4, [[100, 50, 200, 255]]), 2, 1, [0x64646432, 0xC8C8C8FF] },
        { "grey+alpha 16", Image(1, 1, 16, 4, [[0xAB, 0xCD, 0x12, 0x34]]), 1, 1, [0xABABAB12] },
        { "rgba 8", Image(2, 1, 8, 6, [[1, 2, 3, 4, 250, 251, 252, 0]]), 2, 1, [0x01020304, 0xFAFBFC00] },
        { "rgba 16", Image(1, 1, 16, 6, [[1, 2, 3, 4, 5, 6, 7, 8]]), 1, 1, [0x01030507] },
        {
            // Only the first Adam7 pass holds a pixel, so the data is the same as a plain image's.
            "interlaced 1x1", File(Ihdr(1, 1, 8, 6, interlace: 1), Chunk("IDAT", Rows([9, 8, 7, 6])), Iend), 1, 1, [0x09080706]
        },
        {
            "ancillary chunks are skipped, IDAT may be split",
            File([Ihdr(2, 1, 8, 0), Chunk("tEXt", "Title\0x"u8.ToArray()), .. Rows([5, 6]).Select(b => Chunk("IDAT", [b])), Iend]), 2, 1,
            [0x050505FF, 0x060606FF]
        },
    };

    [Theory]
    [MemberData(nameof(HandBuilt))]
    public void DecodesHandBuiltImages(string name, byte[] png, uint width, uint height, uint[] expected)
    {
        Assert.True(Png.TryDecode(png, out PixelBuffer? image, out string error), $"{name}: {error}");
        Assert.Equal((int)width, image!.Width);
        Assert.Equal((int)height, image.Height);
        Assert.Equal(expected, Pixels(image));
    }

    /// <summary>
    /// The 8-bit and 16-bit files share one expected pattern, because a sample v stored as v * 257
    /// has v as its high byte.
    /// </summary>
    public static TheoryData<string, string> PatternFixtures => new()
    {
        { "rgba 8 interlaced", PngFixtures.Rgba8Interlaced },
        { "rgba 16 interlaced", PngFixtures.Rgba16Interlaced },
        { "rgb 8, every filter", PngFixtures.Rgb8AllFilters },
    };

    [Theory]
    [MemberData(nameof(PatternFixtures))]
    public void DecodesImagesFromOtherEncoders(string name, string base64)
    {
        Assert.True(Png.TryDecode(PngFixtures.Bytes(base64), out PixelBuffer? image, out string error), $"{name}: {error}");
        // The case name decides whether alpha is expected. The space in "rgb " matters, as it
        // keeps the "rgba" cases out; a new opaque fixture needs a name with that prefix.
        bool opaque = name.StartsWith("rgb ", StringComparison.Ordinal);
        for (int y = 0; y < image!.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                // An RGB file stores no alpha, so the formula's alpha is replaced by 255.
                uint expected = opaque ? PngFixtures.Pattern(x, y) | 0xFF : PngFixtures.Pattern(x, y);
                Assert.True(expected == image.GetPixel(x, y), $"{name} at ({x},{y}): {image.GetPixel(x, y):X8} != {expected:X8}");
            }
        }
    }

    /// <summary>
    /// Six rows with the filter type cycling by row use all five types, and the sixth row returns
    /// to type 0. With two bytes per pixel, a filter that looked only one byte to the left would
    /// give wrong samples.
    /// </summary>
    [Fact]
    public void DecodesSixteenBitGreyThroughEveryFilter()
    {
        Assert.True(Png.TryDecode(PngFixtures.Bytes(PngFixtures.Grey16AllFilters), out PixelBuffer? image, out string error), error);
        Assert.Equal((9, 6), (image!.Width, image.Height));
        for (int y = 0; y < 6; y++)
        {
            for (int x = 0; x < 9; x++)
            {
                // Keeps the high byte: pixel (1, 0) is 4099 = 0x1003, which shows as 0x101010FF.
                uint v = (uint)PngFixtures.Grey16(x, y) >> 8;
                Assert.Equal(v << 24 | v << 16 | v << 8 | 0xFF, image.GetPixel(x, y));
            }
        }
    }

    /// <summary>
    /// Ten pixels of 2 bits do not fill whole bytes, and neither do the interlace passes: the first
    /// has just 2 pixels, 4 bits, per row. Each pass row must therefore start on a new byte.
    /// </summary>
    [Fact]
    public void DecodesInterlacedPackedPalette()
    {
        Assert.True(Png.TryDecode(PngFixtures.Bytes(PngFixtures.Palette2Interlaced), out PixelBuffer? image, out string error), error);
        Assert.Equal((10, 9), (image!.Width, image.Height));
        for (int y = 0; y < 9; y++)
        {
            for (int x = 0; x < 10; x++)
                Assert.Equal(PngFixtures.Palette2[(x + 2 * y) % 4], image.GetPixel(x, y));
        }
    }

    /// <summary>
    /// Each case pairs a file with the fragment its error must contain. Most are built with correct
    /// CRCs, so that the decoder gets past the checksum to the fault under test.
    /// </summary>
    public static TheoryData<string, byte[], string> Broken
    {
        get
        {
            byte[] valid = Image(2, 2, 8, 0, [[1, 2], [3, 4]]);
            byte[] badIhdrCrc = (byte[])valid.Clone();
            // Skips the signature (8), length and type (8) and the IHDR body (13) to reach the
            // first byte of its CRC.
            badIhdrCrc[8 + 8 + 13] ^= 1;
            byte[] badIdatCrc = (byte[])valid.Clone();
            // IEND takes the last 12 bytes, so the 13th from the end is the last byte of the IDAT
            // CRC.
            badIdatCrc[^13] ^= 0x80;
            // 0x80000000 is one more than an int can hold, so the length has to be refused before
            // it is used as an offset.
            byte[] hugeLength = [.. Signature, 0x80, 0, 0, 0, .. "IHDR"u8, .. new byte[20]];
            // The expected messages also fix the order of checks. A cut signature is "truncated",
            // while wrong or no bytes are "not a PNG". 20000 x 20000 is refused for its size
            // although its data is short as well; 16384 x 16384 gets past that limit and must fail
            // on the missing data. The preset dictionary case has a valid zlib header checksum
            // (0x7820 = 31 * 992), so the header cannot be turned down for that.
            return new()
            {
                { "empty", [], "not a PNG" },
                { "a GIF", "GIF89a, not a PNG at all"u8.ToArray(), "not a PNG" },
                { "half a signature", Signature[..5], "truncated" },
                { "signature only", Signature, "truncated" },
                { "no IEND", valid[..^12], "truncated" },
                { "bad IHDR CRC", badIhdrCrc, "bad CRC in IHDR" },
                { "bad IDAT CRC", badIdatCrc, "bad CRC in IDAT" },
                { "chunk length over 2^31", hugeLength, "bad chunk length" },
                { "IHDR not first", File(Chunk("tEXt", [65, 0, 66]), Ihdr(1, 1, 8, 0), Chunk("IDAT", Rows([0])), Iend), "IHDR missing" },
                { "two IHDRs", File(Ihdr(1, 1, 8, 0), Ihdr(1, 1, 8, 0), Chunk("IDAT", Rows([0])), Iend), "duplicate IHDR" },
                { "colour type 5", Image(1, 1, 8, 5, [[0]]), "unsupported colour type 5" },
                { "16-bit palette", Image(1, 1, 16, 3, [[0, 0]], ThreeColours), "unsupported bit depth 16" },
                { "3-bit grey", Image(1, 1, 3, 0, [[0]]), "unsupported bit depth 3" },
                { "interlace method 2", File(Ihdr(1, 1, 8, 0, interlace: 2), Chunk("IDAT", Rows([0])), Iend), "unsupported interlace" },
                { "zero width", Image(0, 1, 8, 0, [[]]), "bad image size" },
                { "width over 2^31", Image(0x80000000, 1, 8, 0, [[0]]), "bad image size" },
                { "20000 x 20000", Image(20000, 20000, 8, 0, [[0]]), "image too large" },
                { "palette type without PLTE", Image(1, 1, 8, 3, [[0]]), "missing PLTE" },
                { "empty PLTE", Image(1, 1, 8, 3, [[0]], Chunk("PLTE", [])), "bad PLTE" },
                { "no IDAT", File(Ihdr(1, 1, 8, 0), Iend), "no image data" },
                { "unknown critical chunk", Image(1, 1, 8, 0, [[0]], Chunk("ABCD", [])), "unsupported critical chunk ABCD" },
                { "filter type 5", File(Ihdr(1, 1, 8, 0), Chunk("IDAT", Zlib([5, 0])), Iend), "bad filter type 5" },
                { "IDAT not zlib", File(Ihdr(1, 1, 8, 0), Chunk("IDAT", [1, 2, 3, 4, 5, 6, 7]), Iend), "corrupt image data" },
                { "zlib preset dictionary", File(Ihdr(1, 1, 8, 0), Chunk("IDAT", [0x78, 0x20, 1, 2, 3, 4, 0x63, 0, 0]), Iend), "corrupt image data" },
                { "zlib window over 32K", File(Ihdr(1, 1, 8, 0), Chunk("IDAT", [0x88, 0x1D, 0x63, 0, 0]), Iend), "corrupt image data" },
                { "too few rows", File(Ihdr(2, 2, 8, 0), Chunk("IDAT", Rows([1, 2])), Iend), "truncated image data" },
                // Must be refused before a gigabyte is allocated for it.
                { "16384 x 16384 from a few bytes", Image(16384, 16384, 8, 6, [[0]]), "truncated image data" },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void RefusesBrokenFiles(string name, byte[] png, string expectedError)
    {
        Assert.False(Png.TryDecode(png, out PixelBuffer? image, out string error), name);
        // A refusal must not hand out a partly decoded image.
        Assert.Null(image);
        Assert.Contains(expectedError, error, StringComparison.Ordinal);
    }

    [Fact]
    public void ReadsSizeFromHeaderAlone()
    {
        // No IDAT or IEND follows, so a reader that wanted the whole file would fail here.
        // Signature and IHDR chunk together are 33 bytes.
        byte[] headerOnly = File(Ihdr(640, 360, 8, 6));
        Assert.True(Png.TryReadSize(headerOnly, out int width, out int height));
        Assert.Equal((640, 360), (width, height));

        byte[] badCrc = (byte[])headerOnly.Clone();
        // The file ends with the IHDR chunk, so its last byte belongs to the CRC. The size is not
        // to be reported when that checksum is wrong, even though width and height are intact.
        badCrc[^1] ^= 1;
        Assert.False(Png.TryReadSize(badCrc, out _, out _));
        Assert.False(Png.TryReadSize(headerOnly[..^1], out _, out _));
        // The CRC is correct here, so the zero width itself must cause the refusal.
        Assert.False(Png.TryReadSize(File(Ihdr(0, 5, 8, 6)), out _, out _));
        Assert.False(Png.TryReadSize("GIF89a..............................."u8, out _, out _));
    }

    /// <summary>
    /// Flattens the image row by row, so pixel (x, y) sits at y * Width + x, the order in which the
    /// expected arrays are written. Going through GetPixel makes an entry one 0xRRGGBBAA number
    /// instead of four bytes.
    /// </summary>
    internal static uint[] Pixels(PixelBuffer image)
    {
        var pixels = new uint[image.Width * image.Height];
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
                pixels[y * image.Width + x] = image.GetPixel(x, y);
        }
        return pixels;
    }
}
