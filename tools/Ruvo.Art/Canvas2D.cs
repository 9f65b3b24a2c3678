using Ruvo.Engine;
using Ruvo.Platform.Raylib.Text;
using SkiaSharp;

namespace Ruvo.Art;

// The size of the picture being painted, its random numbers and its Korean typeface.
public sealed class Canvas2D(int width, int height, int seed)
{
    static SKTypeface? _korean;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Random Random { get; } = new(seed);

    // The game's own Korean font (found as the window finds it); Skia's default when there is
    // none (the text then shows boxes, and a line says so).
    public static SKTypeface Korean()
    {
        if (_korean is not null)
            return _korean;
        var found = FontLocator.Locate(Resources.Root, face => Ruvo.Engine.Text.FontFile.Load(face)?.HasGlyph('한') == true);
        if (found.Font is { } font && SKTypeface.FromFile(font.Path, font.CollectionIndex) is { } typeface)
            return _korean = typeface;
        Console.Error.WriteLine($"ruvo-art: no Korean font: {found.Error}");
        return _korean = SKTypeface.Default;
    }

    public float Range(float min, float max) => min + (float)Random.NextDouble() * (max - min);

    public static SKFont Font(float size, bool bold = false) => new(Korean(), size) { Edging = SKFontEdging.Antialias, Subpixel = true, Embolden = bold };

    public static void Text(SKCanvas canvas, string text, float x, float y, float size, SKColor color, bool bold = false, SKTextAlign align = SKTextAlign.Left)
    {
        using var font = Font(size, bold);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, x, y, align, font, paint);
    }
}
