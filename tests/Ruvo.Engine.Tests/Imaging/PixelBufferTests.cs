/*
 * Pins down PixelBuffer's memory layout, its argument checks and its vertical flip. Colours are
 * written as 0xRRGGBBAA, and the PNG tests compare images through the same GetPixel and Rgba.
 */
using Ruvo.Engine.Imaging;

namespace Ruvo.Engine.Tests.Imaging;

public class PixelBufferTests
{
    [Fact]
    public void PixelsAreStoredAsRgbaBytesRowByRow()
    {
        var image = new PixelBuffer(3, 2);
        image.SetPixel(1, 1, 0x11223344);
        // Pixel (1, 1) of a 3-wide image starts at (1 * 3 + 1) * 4 = 16, red first.
        Assert.Equal(new byte[] { 0x11, 0x22, 0x33, 0x44 }, image.Rgba[16..20]);
        Assert.Equal(0x11223344u, image.GetPixel(1, 1));
        // Without its own range check x = 3 would land on pixel (0, 1), which lies inside the
        // buffer.
        Assert.Throws<ArgumentOutOfRangeException>(() => image.GetPixel(3, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => image.SetPixel(0, -1, 0));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 2, 15)]
    [InlineData(2, 2, 17)]
    public void RejectsSizesThatDoNotMatch(int width, int height, int bytes)
    {
        Assert.ThrowsAny<ArgumentException>(() => new PixelBuffer(width, height, new byte[bytes]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void FlipVerticallyReversesTheRows(int height)
    {
        var image = new PixelBuffer(2, height);
        for (int y = 0; y < height; y++)
        {
            // The columns get different values, so a flip that also mixed up columns would show.
            // Height 1 must stay unchanged, and height 5 leaves row 2 in place.
            image.SetPixel(0, y, (uint)y);
            image.SetPixel(1, y, (uint)y << 8);
        }
        image.FlipVertically();
        for (int y = 0; y < height; y++)
        {
            Assert.Equal((uint)(height - 1 - y), image.GetPixel(0, y));
            Assert.Equal((uint)(height - 1 - y) << 8, image.GetPixel(1, y));
        }
    }
}
