/*
 * Draws the PNG files under a folder into one sheet and returns how many it found. Paths are made
 * relative with forward slashes and sorted by ordinal, so their order does not depend on the
 * culture or the separator. The index in that list alone then fixes a picture's cell, ten to a
 * row.
 */
using SkiaSharp;

namespace Ruvo.ContentGen.Preview;

// Every picture of a built content folder in one image for review: folder by folder, each picture
// fitted into its cell over a checkerboard (so transparency shows) with its path below it.
public static class ContactSheet
{
    const int Cell = 200, Label = 18, Columns = 10;

    public static int Write(string picturesDir, string sheetPath)
    {
        var files = Directory.GetFiles(picturesDir, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(picturesDir, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        // Rounds up, so 23 files take 3 rows; the minimum of 1 keeps the bitmap from having zero
        // height when there are no pictures.
        int rows = Math.Max(1, (files.Count + Columns - 1) / Columns);
        using var sheet = new SKBitmap(Cell * Columns, (Cell + Label) * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x20, 0x1C, 0x2C));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var light = new SKPaint { Color = new SKColor(0xf4, 0xf0, 0xf8) };
        using var dark = new SKPaint { Color = new SKColor(0xe0, 0xda, 0xea) };
        for (int i = 0; i < files.Count; i++)
        {
            float x = i % Columns * Cell, y = i / Columns * (Cell + Label);
            for (int cy = 0; cy < Cell; cy += 20)
                for (int cx = 0; cx < Cell; cx += 20)
                    canvas.DrawRect(x + cx, y + cy, 20, 20, (cx + cy) / 20 % 2 == 0 ? light : dark);
            using var bitmap = SKBitmap.Decode(Path.Combine(picturesDir, files[i]));
            // A file that does not decode keeps its bare checkerboard and its label, and still
            // counts in the result.
            if (bitmap is not null)
            {
                // The smaller ratio keeps the shape, and also enlarges small pictures: 400 x 100
                // becomes 200 x 50, with 75 free above and below.
                float scale = Math.Min((float)Cell / bitmap.Width, (float)Cell / bitmap.Height);
                float w = bitmap.Width * scale, h = bitmap.Height * scale;
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, new SKRect(x + (Cell - w) / 2, y + (Cell - h) / 2, x + (Cell + w) / 2, y + (Cell + h) / 2),
                    new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
            canvas.DrawText(files[i], x + 3, y + Cell + 13, font, text);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(sheetPath, data.ToArray());
        return files.Count;
    }
}
