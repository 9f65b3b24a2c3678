/*
 * Expands unfiltered PNG rows into 8-bit RGBA. Convert picks a routine by colour type, and each
 * one walks the source samples while moving the output by step, which spreads the pixels of an
 * interlaced row to their final columns. Samples of 16 bits keep only their high byte, while
 * transparency is matched at full depth. The key and palette are taken at construction, so the
 * colours must be complete by then.
 */
namespace Ruvo.Engine.Imaging;

/// <summary>Turns one unfiltered scanline of any colour type and bit depth into RGBA8 pixels.</summary>
internal sealed class PngRowConverter(PngHeader header, PngColours colours)
{
    private readonly int _depth = header.BitDepth;
    private readonly int _colorType = header.ColorType;
    /// <summary>
    /// Compared with whole samples, so it must be packed as Grey and Rgb pack them: the plain value
    /// for grey, and red, green and blue in 16-bit fields for RGB.
    /// </summary>
    private readonly long _key = colours.TransparentKey;
    private readonly byte[] _palette = colours.Palette;

    /// <summary>Writes <paramref name="count"/> pixels to <paramref name="rgba"/> from <paramref name="offset"/>, <paramref name="step"/> bytes apart.</summary>
    public void Convert(ReadOnlySpan<byte> row, int count, byte[] rgba, int offset, int step)
    {
        switch (_colorType)
        {
            case 0:
                Grey(row, count, rgba, offset, step);
                break;
            case 2:
                Rgb(row, count, rgba, offset, step);
                break;
            case 3:
                Indexed(row, count, rgba, offset, step);
                break;
            case 4:
                GreyAlpha(row, count, rgba, offset, step);
                break;
            default:
                RgbAlpha(row, count, rgba, offset, step);
                break;
        }
    }

    private void Grey(ReadOnlySpan<byte> row, int count, byte[] rgba, int offset, int step)
    {
        // Spreads low depths over the full range: the factor is 255, 85 or 17 for 1, 2 or 4 bits,
        // so the top 4-bit sample 15 becomes 255.
        int scale = _depth < 8 ? 255 / ((1 << _depth) - 1) : 1;
        for (int i = 0, o = offset; i < count; i++, o += step)
        {
            int sample;
            byte value;
            if (_depth == 16)
            {
                // The key test needs all 16 bits: 0x1234 and 0x12FF are both drawn as 0x12, but
                // only one of them can match the key.
                sample = row[i * 2] << 8 | row[i * 2 + 1];
                value = row[i * 2];
            }
            else
            {
                sample = _depth == 8 ? row[i] : Packed(row, i);
                value = (byte)(sample * scale);
            }
            rgba[o] = rgba[o + 1] = rgba[o + 2] = value;
            rgba[o + 3] = sample == _key ? (byte)0 : (byte)255;
        }
    }

    private void Rgb(ReadOnlySpan<byte> row, int count, byte[] rgba, int offset, int step)
    {
        for (int i = 0, o = offset; i < count; i++, o += step)
        {
            long sample;
            if (_depth == 16)
            {
                int s = i * 6;
                rgba[o] = row[s];
                rgba[o + 1] = row[s + 2];
                rgba[o + 2] = row[s + 4];
                sample = (long)(row[s] << 8 | row[s + 1]) << 32 | (long)(row[s + 2] << 8 | row[s + 3]) << 16 | (uint)(row[s + 4] << 8 | row[s + 5]);
            }
            else
            {
                int s = i * 3;
                rgba[o] = row[s];
                rgba[o + 1] = row[s + 1];
                rgba[o + 2] = row[s + 2];
                // The same field layout as at 16 bits, so one comparison serves both depths. The
                // cast to long comes first because shifting an int by 32 would leave it unshifted.
                sample = (long)row[s] << 32 | (long)row[s + 1] << 16 | row[s + 2];
            }
            rgba[o + 3] = sample == _key ? (byte)0 : (byte)255;
        }
    }

    private void Indexed(ReadOnlySpan<byte> row, int count, byte[] rgba, int offset, int step)
    {
        for (int i = 0, o = offset; i < count; i++, o += step)
        {
            // Palette entries are four bytes in RGBA order, so index 5 reads bytes 20 to 23. The
            // array has to cover each index the depth can express, 1024 bytes at 8 bits.
            int p = (_depth == 8 ? row[i] : Packed(row, i)) * 4;
            rgba[o] = _palette[p];
            rgba[o + 1] = _palette[p + 1];
            rgba[o + 2] = _palette[p + 2];
            rgba[o + 3] = _palette[p + 3];
        }
    }

    private void GreyAlpha(ReadOnlySpan<byte> row, int count, byte[] rgba, int offset, int step)
    {
        // One or two, as this colour type allows only depths 8 and 16. PNG stores the high byte
        // first, so the first byte of a sample is the one to keep.
        int bytes = _depth / 8;
        for (int i = 0, o = offset; i < count; i++, o += step)
        {
            int s = i * 2 * bytes;
            rgba[o] = rgba[o + 1] = rgba[o + 2] = row[s];
            rgba[o + 3] = row[s + bytes];
        }
    }

    private void RgbAlpha(ReadOnlySpan<byte> row, int count, byte[] rgba, int offset, int step)
    {
        // Source and output have the same layout here and the pixels are adjacent, so the row is
        // copied whole. The last Adam7 pass qualifies too, since its column step is 1.
        if (_depth == 8 && step == 4)
        {
            row[..(count * 4)].CopyTo(rgba.AsSpan(offset));
            return;
        }
        int bytes = _depth / 8;
        for (int i = 0, o = offset; i < count; i++, o += step)
        {
            int s = i * 4 * bytes;
            rgba[o] = row[s];
            rgba[o + 1] = row[s + bytes];
            rgba[o + 2] = row[s + 2 * bytes];
            rgba[o + 3] = row[s + 3 * bytes];
        }
    }

    /// <summary>Sample <paramref name="index"/> of a row packed at 1, 2 or 4 bits, most significant bits first.</summary>
    private int Packed(ReadOnlySpan<byte> row, int index)
    {
        // At depth 2, index 5 starts at bit 10: byte 1, shifted right by 8 - 2 - 2 = 4 and masked
        // with 3.
        int bit = index * _depth;
        return row[bit >> 3] >> (8 - _depth - (bit & 7)) & ((1 << _depth) - 1);
    }
}
