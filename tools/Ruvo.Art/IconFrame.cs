/*
 * Turns a square picture into a framed portrait with transparent surroundings. Rounded and Round
 * return functions that a picture can keep and run later on its finished bitmap; both go through
 * Framed with a different outline. Framed layers shadow, clipped picture, coloured ring, white
 * line and optional hearts, with sizes given as fractions of the width so the frame scales with
 * the picture.
 */
using SkiaSharp;

namespace Ruvo.Art;

// The soft frames of the portraits: the picture cut to a rounded square or a circle, with a white
// inner line and a ring of the friend's colour; outside the frame stays transparent.
public static class IconFrame
{
    public static Func<SKBitmap, SKBitmap> Rounded(SKColor colour, bool hearts = false) =>
        source => Framed(source, colour, size => SKRoundRect(size, size * 0.2f), hearts);

    /// <summary>
    /// Half the full size is more than the inset square can hold, so Skia shrinks the radius to
    /// fit, which gives a circle: at 256 the side is about 240.6 and the radius drops from 128 to
    /// 120.3.
    /// </summary>
    public static Func<SKBitmap, SKBitmap> Round(SKColor colour) =>
        source => Framed(source, colour, size => SKRoundRect(size, size / 2f), hearts: false);

    static SKRoundRect SKRoundRect(float size, float radius)
    {
        // The margin leaves room for the shadow to show outside the outline.
        float inset = size * 0.03f;
        return new SKRoundRect(new SKRect(inset, inset, size - inset, size - inset), radius, radius);
    }

    static SKBitmap Framed(SKBitmap source, SKColor colour, Func<float, SKRoundRect> shape, bool hearts)
    {
        // The width serves as both sides, so the source has to be square; a taller one would lose
        // its bottom.
        int size = source.Width;
        var result = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Transparent);
        var outline = shape(size);

        using (var shadow = new SKPaint { Color = new SKColor(0x40, 0x20, 0x50, 70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.012f) })
        {
            // The shadow is drawn before the clip is set, which would otherwise cut off the part
            // that shows outside the outline.
            canvas.Save();
            canvas.Translate(0, size * 0.01f);
            canvas.DrawRoundRect(outline, shadow);
            canvas.Restore();
        }
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        using (var image = SKImage.FromBitmap(source))
            canvas.DrawImage(image, 0, 0);
        canvas.Restore();

        float ring = size * 0.035f;
        using (var outer = new SKPaint { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ring })
        {
            var r = new SKRoundRect(outline.Rect, outline.Radii[0].X, outline.Radii[0].Y);
            // A stroke is centred on its path, so moving in by half the ring puts its outer edge
            // on the outline. Deflate changes the rectangle itself, hence the copy of the outline.
            r.Deflate(ring / 2f, ring / 2f);
            canvas.DrawRoundRect(r, outer);
        }
        using (var inner = new SKPaint { Color = SKColors.White.WithAlpha(230), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.012f })
        {
            var r = new SKRoundRect(outline.Rect, outline.Radii[0].X, outline.Radii[0].Y);
            // The ring's full width plus half of this line's own starts the white line exactly
            // where the ring ends.
            r.Deflate(ring + size * 0.006f, ring + size * 0.006f);
            canvas.DrawRoundRect(r, inner);
        }
        if (hearts)
        {
            Heart(canvas, size * 0.83f, size * 0.2f, size * 0.11f, new SKColor(0xff, 0x5c, 0x8a));
            Heart(canvas, size * 0.7f, size * 0.1f, size * 0.06f, new SKColor(0xff, 0x9c, 0xb8));
        }
        return result;
    }

    // A heart centred at (x, y), `r` across half its width, with a white edge.
    public static void Heart(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(x, y + r * 0.9f);
        path.CubicTo(x - r * 1.6f, y - r * 0.1f, x - r * 0.7f, y - r * 1.3f, x, y - r * 0.45f);
        path.CubicTo(x + r * 0.7f, y - r * 1.3f, x + r * 1.6f, y - r * 0.1f, x, y + r * 0.9f);
        path.Close();
        using var edge = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.25f, StrokeJoin = SKStrokeJoin.Round };
        // The edge goes under the fill, which covers its inner half, so about 0.125 r of white
        // remains visible around the heart.
        canvas.DrawPath(path, edge);
        using var fill = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, fill);
    }
}
