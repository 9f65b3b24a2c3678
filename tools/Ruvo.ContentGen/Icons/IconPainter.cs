/*
 * Wraps one canvas with the drawing steps that the icons are built from. Shape does the main work:
 * it fills a path with a gradient, lays Gloss over it through the clip in Inside, then draws the
 * rim with Stroke. The static helpers mix colours or build paths, and the caller must dispose each
 * path it gets. To cast a shadow, drawing has to happen inside the action given to WithShadow.
 */
using System.Numerics;
using SkiaSharp;

namespace Ruvo.ContentGen.Icons;

// The look every icon shares: shapes filled with a top-lit gradient, a darker rim of their own
// colour, a gloss on the upper left, all over one soft drop shadow drawn first.
public sealed class IconPainter(SKCanvas canvas)
{
    public const int SIZE = 256;
    /// <summary>
    /// Open to callers for transforms and text; the painter borrows the canvas and does not dispose
    /// it.
    /// </summary>
    public readonly SKCanvas C = canvas;
    static readonly SKColor ShadowColour = new(70, 40, 90, 80);

    /// <summary>
    /// Takes parts from 0 to 1 and clamps before the cast, which cuts off fractions: 0.5 gives 127
    /// and 1.2 gives 255.
    /// </summary>
    public static SKColor Rgb(Vector3 c) => new((byte)Math.Clamp(c.X * 255, 0, 255), (byte)Math.Clamp(c.Y * 255, 0, 255), (byte)Math.Clamp(c.Z * 255, 0, 255));

    /// <summary>
    /// Each cast keeps the low eight bits, so 0xff7ba5 becomes 255, 123, 165, fully opaque.
    /// </summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// A t of 0 gives a and 1 gives b. t is not clamped, so callers keep it in that range.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// White is opaque, so a see-through colour also grows more solid: alpha 100 at t = 0.5 becomes
    /// 177.
    /// </summary>
    public static SKColor Light(SKColor c, float t) => Mix(c, SKColors.White, t);

    /// <summary>
    /// The dark target takes the colour's own alpha, so transparency is kept; a red of 255 at t =
    /// 0.45 falls to 158.
    /// </summary>
    public static SKColor Dark(SKColor c, float t) => Mix(c, new SKColor(40, 24, 56, c.Alpha), t);

    // One soft shadow under everything the action draws, cast down and a little to the right.
    public void WithShadow(Action draw)
    {
        using var filter = SKImageFilter.CreateDropShadow(3, 7, 6, 6, ShadowColour);
        using var layer = new SKPaint { ImageFilter = filter };
        // The layer collects the whole drawing and the filter runs at Restore, on the finished
        // outline. Without it, shapes would cast shadows on one another.
        C.SaveLayer(layer);
        draw();
        C.Restore();
    }

    // A shape in `colour`: gradient body, rim and gloss.
    public void Shape(SKPath path, SKColor colour, float rim = 4f, bool gloss = true)
    {
        var b = path.Bounds;
        // Lighter at the top, the plain colour at 55 percent and darker at the bottom; the end
        // point sits a quarter of the width to the right, which slants the light.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left + b.Width * 0.25f, b.Bottom),
                   [Light(colour, 0.28f), colour, Dark(colour, 0.16f)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { Shader = shader, IsAntialias = true })
            C.DrawPath(path, fill);
        if (gloss)
            Gloss(path);
        // Drawn after the gloss so the highlight doesn't wash it out. Zero must skip the call,
        // since Skia draws a zero-width stroke as a hairline.
        if (rim > 0)
            Stroke(path, Dark(colour, 0.45f), rim);
    }

    // A flat fill, for details laid on a shape.
    public void Fill(SKPath path, SKColor colour)
    {
        using var p = new SKPaint { Color = colour, IsAntialias = true };
        C.DrawPath(path, p);
    }

    /// <summary>
    /// The stroke is centred on the path, so half the width falls outside it: a rim of 4 adds 2
    /// pixels all round.
    /// </summary>
    public void Stroke(SKPath path, SKColor colour, float width)
    {
        using var p = new SKPaint { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        C.DrawPath(path, p);
    }

    public void Line(float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.LineTo(x1, y1);
        Stroke(path, colour, width);
    }

    public void Dot(float x, float y, float r, SKColor colour, bool shaded = false)
    {
        using var path = Circle(x, y, r);
        // The rim is a quarter of the radius but at least 1.5: r = 20 gives 5, r = 4 gives 1.5.
        if (shaded) Shape(path, colour, Math.Max(1.5f, r * 0.25f));
        else Fill(path, colour);
    }

    // Details clipped to a shape: stripes, checks and prints stay inside the garment.
    public void Inside(SKPath path, Action draw)
    {
        // A clip can only shrink, so Restore is what lifts it; it also undoes any transform made
        // by the action.
        C.Save();
        C.ClipPath(path, antialias: true);
        draw();
        C.Restore();
    }

    void Gloss(SKPath path)
    {
        var b = path.Bounds;
        Inside(path, () =>
        {
            // Both stops are white and only the alpha fades, from 110 to 0, so the edge of the
            // highlight doesn't turn grey.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.2f), Math.Max(b.Width, b.Height) * 0.55f,
                [new SKColor(255, 255, 255, 110), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp);
            using var p = new SKPaint { Shader = shader, IsAntialias = true };
            C.DrawRect(b, p);
        });
    }

    // A four-pointed sparkle, the game's mark of something special.
    public void Sparkle(float x, float y, float r, SKColor colour)
    {
        using var path = new SKPath();
        // Each side bends towards the centre, its control point, so the middle of a side is only r
        // / 4 from the centre on each axis.
        path.MoveTo(x, y - r);
        path.QuadTo(x, y, x + r, y);
        path.QuadTo(x, y, x, y + r);
        path.QuadTo(x, y, x - r, y);
        path.QuadTo(x, y, x, y - r);
        path.Close();
        Fill(path, colour);
    }

    public static SKPath Circle(float x, float y, float r) => Ellipse(x, y, r, r);

    // The backgrounds' four-curve ellipse: Skia's own oval blurs through a cache shared between threads.
    public static SKPath Ellipse(float x, float y, float rx, float ry) => Backgrounds.Painter.Ellipse(x, y, rx, ry);

    /// <summary>
    /// Takes x, y pairs: an empty list or an odd count throws an index error.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return p;
    }

    public static SKPath Star(float x, float y, float outer, float inner, int points = 5, float turn = 0)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Starts straight up, as y grows downwards, and steps half a point at a time: 36
            // degrees for five points. A positive turn, in radians, goes clockwise.
            float a = turn - MathF.PI / 2 + i * MathF.PI / points;
            if (i == 0) p.MoveTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            else p.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// The two curves mirror each other, so a change to one needs its match in the other. The notch
    /// is 0.35 of the size above y and the tip 0.9 below: Heart(212, 40, 30) runs from 29.5 to 67
    /// on the centre line.
    /// </summary>
    public static SKPath Heart(float x, float y, float size)
    {
        var p = new SKPath();
        p.MoveTo(x, y + size * 0.9f);
        p.CubicTo(x - size * 1.3f, y + size * 0.05f, x - size * 0.75f, y - size * 0.95f, x, y - size * 0.35f);
        p.CubicTo(x + size * 0.75f, y - size * 0.95f, x + size * 1.3f, y + size * 0.05f, x, y + size * 0.9f);
        p.Close();
        return p;
    }
}
