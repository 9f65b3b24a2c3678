using SkiaSharp;

namespace Ruvo.ContentGen.Preview;

// Every picture of a built content folder in one image for review: folder by folder, each picture
// fitted into its cell over a checkerboard (so transparency shows) with its path below it and,
// given the story, the script line it illustrates.
public static class ContactSheet
{
    const int Cell = 200, Label = 18, Columns = 10;
    const int CaptionedCell = 360, CaptionLine = 15, CaptionLines = 4, CaptionedColumns = 6;

    public static int Write(string picturesDir, string sheetPath, IReadOnlyDictionary<string, string>? captions = null)
    {
        int cell = captions is null ? Cell : CaptionedCell, columns = captions is null ? Columns : CaptionedColumns;
        int label = captions is null ? Label : Label + CaptionLine * CaptionLines;
        // Captioned cells are shaped for the full-screen pictures they mostly hold.
        int high = captions is null ? Cell : cell * 9 / 16;
        // Pictures of one folder (Image/Illust) are looked up under that folder's name.
        string folder = Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(picturesDir)));
        var files = Directory.GetFiles(picturesDir, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(picturesDir, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        int rows = Math.Max(1, (files.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(cell * columns, (high + label) * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x20, 0x1C, 0x2C));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var captionFont = new SKFont(Backgrounds.Signage.Typeface, 12);
        using var captionInk = new SKPaint { Color = new SKColor(0xFF, 0xE2, 0xEE), IsAntialias = true };
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var light = new SKPaint { Color = new SKColor(0xf4, 0xf0, 0xf8) };
        using var dark = new SKPaint { Color = new SKColor(0xe0, 0xda, 0xea) };
        for (int i = 0; i < files.Count; i++)
        {
            float x = i % columns * cell, y = i / columns * (high + label);
            for (int cy = 0; cy < high; cy += 20)
                for (int cx = 0; cx < cell; cx += 20)
                    canvas.DrawRect(x + cx, y + cy, 20, Math.Min(20, high - cy), (cx + cy) / 20 % 2 == 0 ? light : dark);
            using var bitmap = SKBitmap.Decode(Path.Combine(picturesDir, files[i]));
            if (bitmap is not null)
            {
                float scale = Math.Min((float)cell / bitmap.Width, (float)high / bitmap.Height);
                float w = bitmap.Width * scale, h = bitmap.Height * scale;
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, new SKRect(x + (cell - w) / 2, y + (high - h) / 2, x + (cell + w) / 2, y + (high + h) / 2),
                    new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
            canvas.DrawText(files[i], x + 3, y + high + 13, font, text);
            string key = files[i][..^4];
            if (captions is not null && (captions.TryGetValue(key, out var caption) || captions.TryGetValue(folder + "/" + key, out caption)))
            {
                var lines = Wrap(caption, captionFont, cell - 8);
                for (int l = 0; l < Math.Min(lines.Count, CaptionLines); l++)
                    canvas.DrawText(lines[l], x + 3, y + high + Label + 11 + l * CaptionLine, captionFont, captionInk);
            }
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(sheetPath, data.ToArray());
        return files.Count;
    }

    // Breaks a caption into lines of at most `width`, between any two characters: Korean
    // wraps inside words as readily as between them.
    static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        int start = 0;
        for (int end = 1; end <= text.Length; end++)
            if (font.MeasureText(text.AsSpan(start, end - start)) > width)
            {
                lines.Add(text[start..(end - 1)]);
                start = end - 1;
            }
        if (start < text.Length) lines.Add(text[start..]);
        return lines;
    }
}
