/*
 * Paints decorative light and weather over a canvas, each effect as a record whose parameters
 * describe its look. Paint takes positions, sizes and strengths from the area's size and, except
 * for leaks and beams, from its seeded random numbers, so the same seed and order of calls repeat
 * the same picture. Most pixel sizes are meant for a height of 720 and are scaled by area.Height /
 * 720. Soft builds the blurred paints that most of the shapes are drawn with.
 */
using SkiaSharp;

namespace Ruvo.Art;

// A light effect painted over the rendered frame, in picture pixels.
public abstract record Effect
{
    public abstract void Paint(SKCanvas canvas, Canvas2D area);

    /// <summary>
    /// Screen as the default blend makes an effect brighten what lies under it; SrcOver is passed
    /// where a shape should cover it. The caller disposes the paint.
    /// </summary>
    protected static SKPaint Soft(SKColor colour, float blur, SKBlendMode blend = SKBlendMode.Screen) => new()
    {
        Color = colour,
        IsAntialias = true,
        BlendMode = blend,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}

// Out-of-focus lights: soft discs with a brighter rim, within a band of the picture's height.
public sealed record Bokeh(SKColor Colour, int Count, float MinRadius = 10f, float MaxRadius = 38f, float Top = 0f, float Bottom = 1f, float Alpha = 0.32f) : Effect
{
    public override void Paint(SKCanvas canvas, Canvas2D area)
    {
        for (int i = 0; i < Count; i++)
        {
            float r = area.Range(MinRadius, MaxRadius) * area.Height / 720f;
            float x = area.Range(0, area.Width);
            float y = area.Range(Top, Bottom) * area.Height;
            // With the default Alpha of 0.32 this gives 36 to 81 of 255, so the discs differ in
            // strength.
            byte a = (byte)(255 * Alpha * area.Range(0.45f, 1f));
            var hue = Shift(Colour, area.Range(-14f, 14f));
            using var fill = Soft(hue.WithAlpha(a), r * 0.12f);
            canvas.DrawCircle(x, y, r, fill);
            // The stroke is centred at 0.94 r and 0.12 r wide, so it runs from 0.88 r to r and
            // ends flush with the disc.
            using var rim = Soft(hue.WithAlpha((byte)(a / 2)), r * 0.06f);
            rim.Style = SKPaintStyle.Stroke;
            rim.StrokeWidth = r * 0.12f;
            canvas.DrawCircle(x, y, r * 0.94f, rim);
        }
    }

    static SKColor Shift(SKColor c, float degrees)
    {
        c.ToHsv(out float h, out float s, out float v);
        // The added 360 keeps the hue positive, as % keeps the sign in C#: hue 5 shifted by -14
        // becomes 351.
        return SKColor.FromHsv((h + degrees + 360f) % 360f, s, v);
    }
}

// Light spilling in from outside the frame: a large soft glow centred at (X, Y) in fractions.
public sealed record LightLeak(SKColor Colour, float X, float Y, float Radius = 0.55f, float Alpha = 0.45f) : Effect
{
    public override void Paint(SKCanvas canvas, Canvas2D area)
    {
        // The radius follows the width alone, so the glow stays round. The centre may lie outside
        // the frame: X = 1.05 at a width of 1280 puts it at 1344.
        float r = Radius * area.Width;
        var centre = new SKPoint(X * area.Width, Y * area.Height);
        using var shader = SKShader.CreateRadialGradient(centre, r,
            [Colour.WithAlpha((byte)(255 * Alpha)), Colour.WithAlpha((byte)(255 * Alpha * 0.35f)), SKColors.Transparent], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Screen };
        canvas.DrawRect(0, 0, area.Width, area.Height, paint);
    }
}

// Beams of stage light from above, fanning down from (X, 0) in fractions of the width.
public sealed record Beams(SKColor Colour, float X, int Count = 3, float Spread = 0.35f, float Alpha = 0.22f) : Effect
{
    public override void Paint(SKCanvas canvas, Canvas2D area)
    {
        for (int i = 0; i < Count; i++)
        {
            // Spreads the beams evenly from 0 to 1, so three get 0, 0.5 and 1. A single beam takes
            // the middle, which also avoids dividing by zero.
            float t = Count == 1 ? 0.5f : i / (float)(Count - 1);
            // Spread reaches that fraction of the width to either side: X = 0.25 with Spread =
            // 0.25 at 1280 lands the outer beams at 0 and 640. The tops stay within 4% of the
            // width, so the beams seem to leave one place.
            float bottom = (X + (t - 0.5f) * Spread * 2f) * area.Width;
            float top = X * area.Width + (t - 0.5f) * area.Width * 0.04f;
            float half = area.Width * 0.07f;
            using var path = new SKPath();
            path.MoveTo(top - 6, -10);
            path.LineTo(top + 6, -10);
            path.LineTo(bottom + half, area.Height);
            path.LineTo(bottom - half, area.Height);
            path.Close();
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, area.Height),
                [Colour.WithAlpha((byte)(255 * Alpha)), Colour.WithAlpha((byte)(255 * Alpha * 0.25f))], SKShaderTileMode.Clamp);
            // The shader supplies the colour and the fade; opaque white keeps the paint's own
            // alpha from weakening it.
            using var paint = Soft(SKColors.White, area.Width * 0.012f);
            paint.Shader = shader;
            canvas.DrawPath(path, paint);
        }
    }
}

// Falling flakes (snow, paper snow) or streaks (rain), over the whole frame.
public sealed record Flakes(SKColor Colour, int Count, float Size = 4f, bool Rain = false, float Alpha = 0.8f) : Effect
{
    public override void Paint(SKCanvas canvas, Canvas2D area)
    {
        float k = area.Height / 720f;
        for (int i = 0; i < Count; i++)
        {
            float x = area.Range(0, area.Width), y = area.Range(0, area.Height);
            // Nearer flakes are larger and more blurred.
            float depth = area.Range(0.3f, 1f);
            // Depth also sets the opacity, so far flakes are fainter: at 0.3 and the default Alpha
            // the result is 61 of 255.
            byte a = (byte)(255 * Alpha * depth);
            if (Rain)
            {
                using var streak = Soft(Colour.WithAlpha((byte)(a * 0.6f)), 0.6f * k, SKBlendMode.SrcOver);
                streak.StrokeWidth = 1.6f * depth * k;
                streak.Style = SKPaintStyle.Stroke;
                // The streak leans left by 18% of its drop. At a height of 720 and depth 1 it
                // falls 38 pixels and drifts about 7.
                float len = 38f * depth * k;
                canvas.DrawLine(x, y, x - len * 0.18f, y + len, streak);
            }
            else
            {
                using var flake = Soft(Colour.WithAlpha(a), Size * depth * 0.5f * k, SKBlendMode.SrcOver);
                canvas.DrawCircle(x, y, Size * depth * k, flake);
            }
        }
    }
}

// Small four-pointed glints.
public sealed record Sparkles(SKColor Colour, int Count, float Size = 14f, float Top = 0f, float Bottom = 1f) : Effect
{
    public override void Paint(SKCanvas canvas, Canvas2D area)
    {
        float k = area.Height / 720f;
        for (int i = 0; i < Count; i++)
        {
            float x = area.Range(0, area.Width), y = area.Range(Top, Bottom) * area.Height;
            float s = Size * area.Range(0.4f, 1f) * k;
            using var paint = Soft(Colour.WithAlpha((byte)(255 * area.Range(0.5f, 0.95f))), s * 0.08f);
            using var path = new SKPath();
            path.MoveTo(x, y - s);
            // Each side bends towards the centre, its control point, which hollows the shape into
            // four points. The side arms reach 0.55 of the upright ones.
            path.QuadTo(x, y, x + s * 0.55f, y);
            path.QuadTo(x, y, x, y + s);
            path.QuadTo(x, y, x - s * 0.55f, y);
            path.QuadTo(x, y, x, y - s);
            canvas.DrawPath(path, paint);
            using var glow = Soft(Colour.WithAlpha(90), s * 0.5f);
            canvas.DrawCircle(x, y, s * 0.35f, glow);
        }
    }
}

// Rising bubbles of a fizzy drink: thin rings with a highlight.
public sealed record Bubbles(SKColor Colour, int Count, float MinRadius = 4f, float MaxRadius = 22f) : Effect
{
    public override void Paint(SKCanvas canvas, Canvas2D area)
    {
        float k = area.Height / 720f;
        for (int i = 0; i < Count; i++)
        {
            float r = area.Range(MinRadius, MaxRadius) * k;
            float x = area.Range(0, area.Width), y = area.Range(0, area.Height);
            using var ring = Soft(Colour.WithAlpha((byte)area.Range(110, 200)), r * 0.05f, SKBlendMode.SrcOver);
            ring.Style = SKPaintStyle.Stroke;
            // Keeps the ring of a small bubble visible: a radius of 4 would give a line of 0.48
            // pixels, so 1 is used.
            ring.StrokeWidth = Math.Max(1f, r * 0.12f);
            canvas.DrawCircle(x, y, r, ring);
            using var fill = Soft(Colour.WithAlpha(40), r * 0.2f, SKBlendMode.Screen);
            canvas.DrawCircle(x, y, r, fill);
            using var shine = Soft(SKColors.White.WithAlpha(220), r * 0.08f, SKBlendMode.SrcOver);
            // The highlight sits up and to the left, about 0.54 r from the centre, and with its
            // radius of 0.2 r stays inside the ring.
            canvas.DrawCircle(x - r * 0.38f, y - r * 0.38f, r * 0.2f, shine);
        }
    }
}
