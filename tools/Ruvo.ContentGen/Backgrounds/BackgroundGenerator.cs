using SkiaSharp;

namespace Ruvo.ContentGen.Backgrounds;

// Draws one place into a PNG, the same bytes for the same name every time. The pieces are laid
// out on a 1280x720 plan and drawn at 1920x1080, so a full-screen window shows them sharp.
public static class BackgroundGenerator
{
    public const float SCALE = 1.5f;

    public static SKBitmap Draw(Place place)
    {
        var bitmap = new SKBitmap(new SKImageInfo((int)(Painter.W * SCALE), (int)(Painter.H * SCALE), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // Left clear, so a corner no piece covers shows up as a hole instead of passing for a shadow.
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(SCALE);
        var p = new Painter(canvas, new Random(Seed(place.Name)), place.Hour);
        Action<Painter, Place> scene = place.Kind switch
        {
            Kind.Room => IndoorScenes.Room,
            Kind.Studio => IndoorScenes.Studio,
            Kind.Recording => IndoorScenes.Recording,
            Kind.Cafe => IndoorScenes.Cafe,
            Kind.Restaurant => IndoorScenes.Restaurant,
            Kind.Shop => IndoorScenes.Shop,
            Kind.Car => IndoorScenes.Car,
            Kind.Cinema => IndoorScenes.Cinema,
            Kind.Rooftop => OutdoorScenes.Rooftop,
            Kind.Street => OutdoorScenes.Street,
            Kind.Outdoor => OutdoorScenes.Landscape,
            Kind.Palace => OutdoorScenes.Palace,
            Kind.Amusement => OutdoorScenes.Amusement,
            Kind.Greenhouse => OutdoorScenes.Greenhouse,
            Kind.Stage => ShowScenes.Stage,
            Kind.Backstage => ShowScenes.Backstage,
            Kind.ShootSet => ShowScenes.ShootSet,
            _ => ShowScenes.Rink,
        };
        scene(p, place);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] Png(Place place)
    {
        using var bitmap = Draw(place);
        // Every pixel is painted, so the file drops its alpha: a quarter smaller.
        using var pixels = bitmap.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var data = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))!;
        return data.ToArray();
    }

    // FNV-1a of the name: stable across runs and platforms, unlike string.GetHashCode.
    public static int Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return (int)(h & 0x7FFFFFFF);
    }

    // Writes every place's picture; returns the bytes written.
    public static long WriteAll(IReadOnlyList<Place> places, string outDir)
    {
        Directory.CreateDirectory(outDir);
        long total = 0;
        Parallel.ForEach(places, place =>
        {
            var bytes = Png(place);
            File.WriteAllBytes(Path.Combine(outDir, place.Name + ".png"), bytes);
            Interlocked.Add(ref total, bytes.Length);
        });
        return total;
    }

    // All backgrounds on one sheet, each a quarter size with its name, to judge them side by side.
    public static void ContactSheet(IReadOnlyList<Place> places, string path)
    {
        const int cellW = Painter.W / 4, cellH = Painter.H / 4, label = 18, columns = 6;
        int rows = (places.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cellW * columns, (cellH + label) * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x20, 0x1C, 0x2C));
        var cells = new SKBitmap[places.Count];
        Parallel.For(0, places.Count, i => cells[i] = Draw(places[i]));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var sampling = new SKPaint { IsAntialias = true };
        for (int i = 0; i < places.Count; i++)
        {
            float x = i % columns * cellW, y = i / columns * (cellH + label);
            using var image = SKImage.FromBitmap(cells[i]);
            canvas.DrawImage(image, new SKRect(x, y, x + cellW, y + cellH), new SKSamplingOptions(SKCubicResampler.Mitchell), sampling);
            canvas.DrawText($"{places[i].Name} ({places[i].Kind}, {places[i].Hour})", x + 4, y + cellH + 13, font, text);
            cells[i].Dispose();
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
