using System.Buffers.Binary;

namespace Ruvo.Engine.Imaging;

/// <summary>The palette and the tRNS transparency a PNG declares, gathered while its chunks are read.</summary>
internal sealed class PngColours
{
    public PngColours()
    {
        // Indices past the palette's end show opaque black rather than failing the whole picture.
        for (int i = 3; i < Palette.Length; i += 4)
            Palette[i] = 255;
    }

    /// <summary>256 RGBA entries.</summary>
    public byte[] Palette { get; } = new byte[256 * 4];

    public bool HasPalette { get; private set; }

    /// <summary>The grey sample, or packed 16-bit-per-channel RGB sample, that tRNS marks fully transparent; -1 for none.</summary>
    public long TransparentKey { get; private set; } = -1;

    public bool TrySetPalette(ReadOnlySpan<byte> body, out string error)
    {
        if (HasPalette || body.Length == 0 || body.Length % 3 != 0 || body.Length > 256 * 3)
        {
            error = "bad PLTE";
            return false;
        }
        for (int i = 0; i < body.Length / 3; i++)
        {
            Palette[i * 4] = body[i * 3];
            Palette[i * 4 + 1] = body[i * 3 + 1];
            Palette[i * 4 + 2] = body[i * 3 + 2];
        }
        HasPalette = true;
        error = "";
        return true;
    }

    /// <summary>Applies a tRNS chunk; one of the wrong size or for a type that has alpha is ignored, as it is ancillary.</summary>
    public void SetTransparency(PngHeader header, ReadOnlySpan<byte> body)
    {
        switch (header.ColorType)
        {
            case 0 when body.Length >= 2:
                TransparentKey = BinaryPrimitives.ReadUInt16BigEndian(body);
                break;
            case 2 when body.Length >= 6:
                TransparentKey = (long)BinaryPrimitives.ReadUInt16BigEndian(body) << 32
                    | (long)BinaryPrimitives.ReadUInt16BigEndian(body[2..]) << 16
                    | BinaryPrimitives.ReadUInt16BigEndian(body[4..]);
                break;
            case 3:
                for (int i = 0; i < body.Length && i < 256; i++)
                    Palette[i * 4 + 3] = body[i];
                break;
        }
    }
}
