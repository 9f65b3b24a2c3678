using SkiaSharp;

namespace Ruvo.ContentGen.Backgrounds;

// The canvas of one background with the small drawing words every piece is made of: gradients,
// soft glows, blurred shapes. Colours pass through the hour's light, so one piece serves day and night.
public sealed class Painter(SKCanvas canvas, Random random, Hour hour)
{
    public const int W = 1280, H = 720;
    public readonly SKCanvas C = canvas;
    public readonly Random R = random;
    public readonly Hour Hour = hour;
    public bool Night => Hour == Hour.Night;
    // The light surfaces are seen in: the hour's, unless the place keeps its own lights on all night.
    public Hour LitAs { get; set; } = hour;

    public float Next(float min, float max) => min + (float)R.NextDouble() * (max - min);
    public T Pick<T>(IReadOnlyList<T> items) => items[R.Next(items.Count)];

    // A surface colour under the hour's ambient light.
    public SKColor Lit(SKColor c) => Colour.Mul(c, Light.Ambient(LitAs));

    public void Fill(SKPath path, SKColor c)
    {
        using var p = new SKPaint { Color = c, IsAntialias = true };
        C.DrawPath(path, p);
    }

    public void Rect(SKRect r, SKColor c)
    {
        using var p = new SKPaint { Color = c, IsAntialias = true };
        C.DrawRect(r, p);
    }

    public void RoundRect(SKRect r, float radius, SKColor c)
    {
        using var p = new SKPaint { Color = c, IsAntialias = true };
        C.DrawRoundRect(r, radius, radius, p);
    }

    public void Circle(float x, float y, float radius, SKColor c)
    {
        using var p = new SKPaint { Color = c, IsAntialias = true };
        C.DrawCircle(x, y, radius, p);
    }

    public void Line(float x0, float y0, float x1, float y1, float width, SKColor c)
    {
        using var p = new SKPaint { Color = c, IsAntialias = true, StrokeWidth = width, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        C.DrawLine(x0, y0, x1, y1, p);
    }

    // Top-to-bottom gradient through evenly spaced colours.
    public void VGrad(SKRect r, params SKColor[] colours) => Grad(r, new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom), colours);

    public void HGrad(SKRect r, params SKColor[] colours) => Grad(r, new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Top), colours);

    void Grad(SKRect r, SKPoint a, SKPoint b, SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(a, b, colours, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        C.DrawRect(r, p);
    }

    public void PathGrad(SKPath path, float top, float bottom, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        C.DrawPath(path, p);
    }

    // A light added on top: a radial falloff in screen blend, the way lamps and bokeh read.
    public void Glow(float x, float y, float radius, SKColor c, float strength = 1f)
    {
        if (radius <= 0) return;
        var centre = c.WithAlpha((byte)Math.Clamp(255 * strength, 0, 255));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [centre, centre.WithAlpha((byte)(centre.Alpha * 0.35f)), c.WithAlpha(0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen, IsAntialias = true };
        C.DrawCircle(x, y, radius, p);
    }

    // A shape with soft edges, for haze, mist, clouds and shadows.
    public void Soft(SKPath path, SKColor c, float blur, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var p = new SKPaint { Color = c, MaskFilter = mask, BlendMode = mode, IsAntialias = true };
        C.DrawPath(path, p);
    }

    public void SoftOval(float x, float y, float rx, float ry, SKColor c, float blur, SKBlendMode mode = SKBlendMode.SrcOver)
    {
        using var path = Ellipse(x, y, rx, ry);
        Soft(path, c, blur, mode);
    }

    // An ellipse of four curves. Skia takes a blurred oval or rectangle through a mask cache shared
    // by all threads, so the same picture could come out a little different from run to run; a
    // plain path is always blurred afresh.
    public static SKPath Ellipse(float x, float y, float rx, float ry)
    {
        const float k = 0.5523f;
        var path = new SKPath();
        path.MoveTo(x + rx, y);
        path.CubicTo(x + rx, y + ry * k, x + rx * k, y + ry, x, y + ry);
        path.CubicTo(x - rx * k, y + ry, x - rx, y + ry * k, x - rx, y);
        path.CubicTo(x - rx, y - ry * k, x - rx * k, y - ry, x, y - ry);
        path.CubicTo(x + rx * k, y - ry, x + rx, y - ry * k, x + rx, y);
        path.Close();
        return path;
    }

    // A beam of light from a point, widening and fading as it goes.
    public void Beam(float x, float y, float angle, float length, float spread, SKColor c, float strength)
    {
        float dx = MathF.Sin(angle), dy = MathF.Cos(angle);
        float ex = x + dx * length, ey = y + dy * length;
        float px = dy * spread, py = -dx * spread;
        using var path = new SKPath();
        path.MoveTo(x - px * 0.06f, y - py * 0.06f);
        path.LineTo(x + px * 0.06f, y + py * 0.06f);
        path.LineTo(ex + px, ey + py);
        path.LineTo(ex - px, ey - py);
        path.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(ex, ey),
            [c.WithAlpha((byte)(255 * strength)), c.WithAlpha((byte)(90 * strength)), c.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        using var p = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen, MaskFilter = blur, IsAntialias = true };
        C.DrawPath(path, p);
    }

    public static SKPath Poly(params float[] xy)
    {
        var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        return path;
    }
}
