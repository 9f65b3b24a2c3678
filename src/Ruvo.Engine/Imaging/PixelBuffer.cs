/*
 * Holds a picture as one byte array of four bytes a pixel, with access by pixel and an in-place
 * flip. Both constructors check the size first, so Rgba.Length equals Width * Height * 4, which
 * the index arithmetic in the other methods relies on.
 */
namespace Ruvo.Engine.Imaging;

/// <summary>An 8-bit RGBA picture in memory: row-major, top row first, straight (not premultiplied) alpha.</summary>
public sealed class PixelBuffer
{
    public PixelBuffer(int width, int height)
    {
        CheckSize(width, height);
        Width = width;
        Height = height;
        Rgba = new byte[width * height * 4];
    }

    /// <summary>
    /// Keeps the given array without copying, so later changes by the caller show in the picture.
    /// </summary>
    public PixelBuffer(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        // Must come before the length test, whose int product could overflow for an unchecked
        // size.
        CheckSize(width, height);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"expected {width * height * 4} bytes for {width}x{height}, got {rgba.Length}", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>The pixel at (x, y) as 0xRRGGBBAA.</summary>
    public uint GetPixel(int x, int y)
    {
        int i = IndexOf(x, y);
        return (uint)Rgba[i] << 24 | (uint)Rgba[i + 1] << 16 | (uint)Rgba[i + 2] << 8 | Rgba[i + 3];
    }

    /// <summary>Sets the pixel at (x, y) from 0xRRGGBBAA.</summary>
    public void SetPixel(int x, int y, uint rgba)
    {
        int i = IndexOf(x, y);
        Rgba[i] = (byte)(rgba >> 24);
        Rgba[i + 1] = (byte)(rgba >> 16);
        Rgba[i + 2] = (byte)(rgba >> 8);
        Rgba[i + 3] = (byte)rgba;
    }

    /// <summary>Swaps rows top to bottom in place; GPU read-backs arrive bottom row first.</summary>
    public void FlipVertically()
    {
        int stride = Width * 4;
        Span<byte> all = Rgba;
        // Rows up to 4096 bytes (1024 pixels) use the stack; wider ones go to the heap to spare
        // it.
        Span<byte> scratch = stride <= 4096 ? stackalloc byte[stride] : new byte[stride];
        // The indices meet in the middle, so an odd height leaves its centre row alone: with 5
        // rows, 0 and 4 swap, then 1 and 3.
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            Span<byte> a = all.Slice(top * stride, stride);
            Span<byte> b = all.Slice(bottom * stride, stride);
            a.CopyTo(scratch);
            b.CopyTo(a);
            scratch.CopyTo(b);
        }
    }

    private int IndexOf(int x, int y)
    {
        // The cast turns a negative value into a huge one, so one comparison covers both ends.
        // Each axis needs its own check, as x = Width would otherwise land in the next row.
        if ((uint)x >= (uint)Width)
            throw new ArgumentOutOfRangeException(nameof(x));
        if ((uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(y));
        return (y * Width + x) * 4;
    }

    private static void CheckSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        // Computed as long because 40000 x 40000 x 4 is 6.4 billion, which would wrap around in an
        // int.
        if ((long)width * height * 4 > Array.MaxLength)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is too large for one buffer");
    }
}
