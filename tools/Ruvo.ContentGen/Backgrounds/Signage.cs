using SkiaSharp;

namespace Ruvo.ContentGen.Backgrounds;

// Korean lettering on signs and banners, drawn with the game's Korean font so the streets read
// as Seoul. The font comes from fonts-nanum, the package the game itself needs for its text.
public static class Signage
{
    static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/nanum/NanumSquareB.ttf",
        "/usr/share/fonts/truetype/nanum/NanumGothicBold.ttf",
    ];

    static readonly Lazy<SKTypeface> Face = new(Load);

    public static SKTypeface Typeface => Face.Value;

    static SKTypeface Load()
    {
        foreach (var path in Candidates)
            if (File.Exists(path) && SKTypeface.FromFile(path) is { } face) return face;
        throw new FileNotFoundException("No Korean font for the signs: install fonts-nanum (NanumSquareB.ttf).");
    }

    // A board with one line of text, shrunk to fit its width.
    public static void Board(Painter p, SKRect r, string text, SKColor board, SKColor ink, float radius = 6)
    {
        p.RoundRect(r, radius, board);
        Text(p, r.MidX, r.MidY, r.Width * 0.86f, r.Height * 0.62f, text, ink);
    }

    // A tall sign hung from a facade, one syllable under the other, the way Korean shop signs stack.
    public static void Vertical(Painter p, SKRect r, string text, SKColor board, SKColor ink)
    {
        p.RoundRect(r, 4, board);
        float step = r.Height / text.Length;
        for (int i = 0; i < text.Length; i++)
            Text(p, r.MidX, r.Top + step * (i + 0.5f), r.Width * 0.8f, step * 0.78f, text[i].ToString(), ink);
    }

    // Text that glows in the dark: a soft halo of its colour under crisp letters.
    public static void Neon(Painter p, float x, float y, float height, string text, SKColor c)
    {
        p.Glow(x, y, height * text.Length * 0.45f, c, 0.35f);
        Text(p, x, y, float.MaxValue, height, text, Colour.Mix(c, SKColors.White, 0.55f));
    }

    // Centred on (x, y), at most maxWidth wide and height tall.
    public static void Text(Painter p, float x, float y, float maxWidth, float height, string text, SKColor ink)
    {
        using var font = new SKFont(Face.Value, height) { Subpixel = true, Edging = SKFontEdging.Antialias };
        float width = font.MeasureText(text);
        if (width > maxWidth) font.Size = height * maxWidth / width;
        font.MeasureText(text, out var bounds);
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        p.C.DrawText(text, x - bounds.MidX, y - bounds.MidY, SKTextAlign.Left, font, paint);
    }
}
