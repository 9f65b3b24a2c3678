using System.Buffers.Binary;
using SkiaSharp;
using static Ruvo.ContentGen.Icons.IconPainter;

namespace Ruvo.ContentGen.Icons;

// The game's own icon: a pink heart with the logo's first syllable on a rounded lavender tile.
// Drawn as paths at each size, so the small ones stay sharp. The window uses the PNG in the
// content; the releases use the sizes and containers each desktop asks for.
public static class AppIcon
{
    /// <summary>Where the window's icon sits under the Image folder, without extension.</summary>
    public const string WINDOW_ICON = IconGenerator.TITLE_FOLDER + "/app_icon";
    public const int WINDOW_SIZE = 256;

    // The freedesktop icon theme's sizes; Windows and macOS take theirs from these.
    static readonly int[] PngSizes = [16, 32, 48, 64, 128, 256, 512, 1024];
    static readonly int[] IcoSizes = [16, 32, 48, 256];
    // The icns entry types that hold a PNG of each size.
    static readonly (string Type, int Size)[] IcnsEntries = [("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static SKBitmap Draw(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColors.Transparent);
        c.Scale(size / 1024f);
        var p = new IconPainter(c);

        using var tile = RoundRect(40, 40, 984, 984, 220);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 40), new SKPoint(0, 984), [Hex(0xd9c8ff), Hex(0xb08cf0)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawPath(tile, paint);
        p.Stroke(tile, Hex(0x8a63d2), 16);

        using var heart = Heart(512, 560, 380);
        p.Stroke(heart, SKColors.White, 56);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 200), new SKPoint(0, 900), [Hex(0xffa6c6), Hex(0xe8508a)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
            c.DrawPath(heart, paint);

        using var font = new SKFont(InterfaceArt.LogoTypeface(), 400) { Embolden = true, Subpixel = true };
        string syllable = InterfaceArt.LOGO_TEXT[..1];
        using var word = font.GetTextPath(syllable, new SKPoint(512 - font.MeasureText(syllable) / 2, 660));
        p.Stroke(word, Hex(0xc2306e), 28);
        using (var white = new SKPaint { Color = SKColors.White, IsAntialias = true })
            c.DrawPath(word, white);
        p.Sparkle(800, 230, 70, SKColors.White);
        c.Flush();
        return bitmap;
    }

    /// <summary>
    /// Writes ruvo-SIZE.png for every theme size, ruvo.ico (Windows) and ruvo.icns (macOS) into
    /// `outDir`; returns the files written.
    /// </summary>
    public static List<string> WriteRelease(string outDir)
    {
        Directory.CreateDirectory(outDir);
        var pngs = PngSizes.ToDictionary(s => s, s => { using var b = Draw(s); return IconGenerator.Png(b); });
        var files = new List<string>();
        foreach (var (size, bytes) in pngs)
            files.Add(Write(outDir, $"ruvo-{size}.png", bytes));
        files.Add(Write(outDir, "ruvo.ico", Ico(IcoSizes.Select(s => (s, pngs[s])).ToList())));
        files.Add(Write(outDir, "ruvo.icns", Icns(IcnsEntries.Select(e => (e.Type, pngs[e.Size])).ToList())));
        return files;
    }

    // An icon directory whose images are PNGs, which Windows reads since Vista; 256 is written as 0.
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var stream = new MemoryStream();
        var header = new byte[6 + 16 * images.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Count);
        int offset = header.Length;
        for (int i = 0; i < images.Count; i++)
        {
            var entry = header.AsSpan(6 + 16 * i);
            entry[0] = entry[1] = (byte)(images[i].Size >= 256 ? 0 : images[i].Size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += images[i].Png.Length;
        }
        stream.Write(header);
        foreach (var (_, png) in images) stream.Write(png);
        return stream.ToArray();
    }

    // Apple's icon family: "icns" and the total length, then each entry's type, length and PNG,
    // all lengths big-endian and counting their own eight header bytes.
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        int total = 8 + entries.Sum(e => 8 + e.Png.Length);
        var bytes = new byte[total];
        "icns"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), total);
        int at = 8;
        foreach (var (type, png) in entries)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(bytes, at);
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(bytes, at + 8);
            at += 8 + png.Length;
        }
        return bytes;
    }

    static string Write(string dir, string name, byte[] bytes)
    {
        string path = Path.Combine(dir, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
