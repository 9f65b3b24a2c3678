namespace Ruvo.Engine.Imaging;

/// <summary>PNG encoding for screenshots and decoding for sprites, without native libraries.</summary>
public static class Png
{
    /// <summary>Encodes <paramref name="image"/> as an 8-bit RGBA PNG.</summary>
    public static byte[] Encode(PixelBuffer image) => PngEncoder.Encode(image);

    /// <summary>
    /// Decodes any standard PNG (every colour type and bit depth, tRNS, Adam7) to 8-bit RGBA; 16-bit samples keep their
    /// high byte. On failure returns false with a short reason; never throws.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out PixelBuffer? image, out string error) =>
        PngDecoder.TryDecode(data, out image, out error);

    /// <summary>Reads the picture's size from its IHDR chunk without decoding it.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> data, out int width, out int height) =>
        PngDecoder.TryReadSize(data, out width, out height);
}
