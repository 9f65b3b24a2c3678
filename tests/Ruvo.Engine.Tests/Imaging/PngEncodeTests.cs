/*
 * Encodes images with Png.Encode and requires the engine's own reader to return the same size and
 * bytes. Noise in odd shapes tests correctness alone, while a picture with regular areas also
 * tests that the output gets small. Both go through AssertRoundTrip.
 */
using Ruvo.Engine.Imaging;

namespace Ruvo.Engine.Tests.Imaging;

public class PngEncodeTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 9)]
    [InlineData(9, 1)]
    [InlineData(31, 17)]
    public void RandomPixelsSurviveARoundTrip(int width, int height)
    {
        var image = new PixelBuffer(width, height);
        // Fills alpha at random too; the seed depends on the size, so each case repeats exactly.
        new Random(width * 1000 + height).NextBytes(image.Rgba);
        AssertRoundTrip(image);
    }

    [Fact]
    public void SmoothAndFlatAreasSurviveARoundTrip()
    {
        // Gradients, flat bands and edges make the encoder pick different filters from row to row.
        var image = new PixelBuffer(64, 48);
        for (int y = 0; y < 48; y++)
        {
            for (int x = 0; x < 64; x++)
            {
                // Three bands of 16 rows. The last alternates 8-pixel squares of white with alpha
                // 0, whose colour must survive, and x * y spread over blue and green: (55, 47) is
                // 0x000A19C0.
                uint pixel = y < 16 ? (uint)(x * 4) << 24 | (uint)(y * 5) << 16 | 0x80FF
                    : y < 32 ? 0x336699FF
                    : (x / 8 + y / 8) % 2 == 0 ? 0xFFFFFF00 : (uint)(x * y) << 8 | 0xC0;
                image.SetPixel(x, y, pixel);
            }
        }
        byte[] png = AssertRoundTrip(image);
        // The limit is 3072 of 12288 bytes, which merely storing the pixels would miss.
        Assert.True(png.Length < image.Rgba.Length / 4, $"{png.Length} bytes for {image.Rgba.Length} raw");
    }

    private static byte[] AssertRoundTrip(PixelBuffer image)
    {
        byte[] png = Png.Encode(image);
        Assert.True(Png.TryReadSize(png, out int width, out int height));
        Assert.Equal((image.Width, image.Height), (width, height));
        Assert.True(Png.TryDecode(png, out PixelBuffer? decoded, out string error), error);
        Assert.Equal(image.Rgba, decoded!.Rgba);
        return png;
    }
}
