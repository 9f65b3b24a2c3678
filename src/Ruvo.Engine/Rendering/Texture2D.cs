/*
 * Wraps a PixelBuffer as a texture whose size follows the buffer. SetPixel and SetPixels change
 * pixels without touching version, so a batch of edits must end with Apply to be uploaded; Replace
 * calls it itself.
 */
using Ruvo.Engine.Imaging;

namespace Ruvo.Engine;

// A picture held in memory; the window uploads it when `version` changes.
public sealed class Texture2D : Texture
{
    PixelBuffer _pixels;

    public Texture2D(int width, int height) => _pixels = new PixelBuffer(width, height);

    /// <summary>
    /// Keeps the given buffer rather than copying its pixels.
    /// </summary>
    public Texture2D(PixelBuffer pixels) => _pixels = pixels;

    public override int width => _pixels.Width;
    public override int height => _pixels.Height;
    public PixelBuffer pixels => _pixels;

    public Color GetPixel(int x, int y) => Color.FromRgba(_pixels.GetPixel(x, y));

    public void SetPixel(int x, int y, Color c) => _pixels.SetPixel(x, y, c.ToRgba());

    // Copies a block of pixels (row-major RGBA, top row first) into this texture at (x, y).
    public void SetPixels(int x, int y, PixelBuffer source)
    {
        for (int row = 0; row < source.Height && y + row < height; row++)
        {
            // Bytes per row, four per pixel: a 4-wide source at x = 6 in an 8-wide texture copies
            // 2 pixels, 8 bytes.
            int count = Math.Min(source.Width, width - x) * 4;
            if (count <= 0)
                return;
            Buffer.BlockCopy(source.Rgba, row * source.Width * 4, _pixels.Rgba, ((y + row) * width + x) * 4, count);
        }
    }

    public void Replace(PixelBuffer pixels)
    {
        _pixels = pixels;
        Apply();
    }

    public void Apply() => version++;

    public byte[] EncodeToPNG() => Png.Encode(_pixels);

    public static Texture2D? LoadPng(byte[] data, string nameForLog)
    {
        if (!Png.TryDecode(data, out var image, out var error))
        {
            Log.Error($"{nameForLog}: unreadable picture: {error}");
            return null;
        }
        return new Texture2D(image!) { name = nameForLog };
    }
}
