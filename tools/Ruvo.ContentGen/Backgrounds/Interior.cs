using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// A room in one-point perspective from a standing eye: the back wall faces us, the side walls,
// ceiling and floor run to the vanishing point at eye height.
public sealed class Interior(SKRect back, SKRect outer)
{
    public readonly SKRect Back = back;
    // The frame the room fills: the screen, or a mirror that shows the room again.
    public readonly SKRect Outer = outer;
    public float EyeY => Back.Top + Back.Height * 0.62f;
    public float EyeX => Back.MidX;

    public static Interior Standard => new(new SKRect(190, 70, 1090, 470), new SKRect(0, 0, Painter.W, Painter.H));

    // Where a point of the back wall's edge meets the screen's edge, by moving away from the eye.
    public float Out(float backX, float backY, float toY) => EyeX + (backX - EyeX) * (toY - EyeY) / (backY - EyeY);

    public void Shell(Painter p, SKColor wall, SKColor side, SKColor ceiling, SKColor floor, bool planks = true)
    {
        var b = Back;
        var o = Outer;
        // An underlay of the walls' tone, so the seams where the panels meet never let the canvas through.
        p.Rect(o, p.Lit(Darker(side, 0.9f)));
        // Ceiling and side walls are the frame's corners joined to the back wall's corners.
        using (var ceil = Painter.Poly(o.Left, o.Top, o.Right, o.Top, b.Right, b.Top, b.Left, b.Top))
            p.PathGrad(ceil, o.Top, b.Top, p.Lit(Darker(ceiling, 0.9f)), p.Lit(ceiling));
        using (var l = Painter.Poly(o.Left, o.Top, b.Left, b.Top, b.Left, b.Bottom, o.Left, o.Bottom))
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(o.Left, 0), new SKPoint(b.Left, 0), [p.Lit(Darker(side, 0.88f)), p.Lit(side)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            p.C.DrawPath(l, paint);
        }
        using (var r = Painter.Poly(o.Right, o.Top, b.Right, b.Top, b.Right, b.Bottom, o.Right, o.Bottom))
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(o.Right, 0), new SKPoint(b.Right, 0), [p.Lit(Darker(side, 0.82f)), p.Lit(Darker(side, 0.96f))], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            p.C.DrawPath(r, paint);
        }
        p.VGrad(b, p.Lit(Mix(wall, SKColors.White, 0.12f)), p.Lit(wall));
        Floor(p, floor, planks);
        // Soft shadow where walls meet, so the box reads as a room and not as flat panels.
        p.SoftOval(b.Left, b.MidY, 14, b.Height * 0.6f, SKColors.Black.WithAlpha(40), 14);
        p.SoftOval(b.Right, b.MidY, 14, b.Height * 0.6f, SKColors.Black.WithAlpha(40), 14);
    }

    public void Floor(Painter p, SKColor floor, bool planks)
    {
        var b = Back;
        var o = Outer;
        using var path = Painter.Poly(b.Left, b.Bottom, b.Right, b.Bottom, o.Right, o.Bottom, o.Left, o.Bottom);
        p.PathGrad(path, b.Bottom, o.Bottom, p.Lit(Mix(floor, SKColors.White, 0.08f)), p.Lit(Darker(floor, 0.8f)));
        if (planks)
        {
            p.C.Save();
            p.C.ClipPath(path, antialias: true);
            var seam = Darker(p.Lit(floor), 0.78f).WithAlpha(120);
            for (int i = -14; i <= 14; i++)
            {
                float bx = EyeX + i * b.Width / 22f;
                p.Line(bx, b.Bottom, Out(bx, b.Bottom, o.Bottom), o.Bottom, 1.4f, seam);
            }
            // Cross joints, closer together as they recede.
            for (int k = 1; k < 9; k++)
            {
                float t = k / 9f;
                float y = b.Bottom + (o.Bottom - b.Bottom) * t * t;
                p.Line(Out(b.Left, b.Bottom, y), y, Out(b.Right, b.Bottom, y), y, 1, seam.WithAlpha(60));
            }
            p.C.Restore();
        }
        // The sheen of the wall's light on a polished floor.
        p.SoftOval(EyeX, b.Bottom + 40, b.Width * 0.4f, 40, SKColors.White.WithAlpha((byte)(p.Night ? 18 : 40)), 24, SKBlendMode.Screen);
        p.Rect(new SKRect(b.Left, b.Bottom - 10, b.Right, b.Bottom), p.Lit(Darker(floor, 0.7f)));
    }

    // Soft stripes of a paler tone on the back wall, so a plain wall never reads as a flat box.
    public void Wallpaper(Painter p, SKColor stripe)
    {
        var b = Back;
        for (float x = b.Left + 12; x < b.Right; x += 44)
            p.Rect(new SKRect(x, b.Top, x + 16, b.Bottom - 10), p.Lit(stripe).WithAlpha(70));
        p.VGrad(new SKRect(b.Left, b.Top, b.Right, b.Top + 60), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0));
    }

    // Panels under a chair rail on the back wall.
    public void Wainscot(Painter p, SKColor panel, float height = 130)
    {
        var b = Back;
        var r = new SKRect(b.Left, b.Bottom - height, b.Right, b.Bottom - 10);
        p.VGrad(r, p.Lit(Mix(panel, SKColors.White, 0.1f)), p.Lit(panel));
        p.Rect(new SKRect(r.Left, r.Top - 6, r.Right, r.Top + 2), p.Lit(Mix(panel, SKColors.White, 0.35f)));
        p.Rect(new SKRect(r.Left, r.Top + 2, r.Right, r.Top + 5), p.Lit(Darker(panel, 0.8f)));
        int n = (int)(b.Width / 110);
        float w = b.Width / n;
        for (int i = 0; i < n; i++)
        {
            var inner = new SKRect(b.Left + i * w + 12, r.Top + 18, b.Left + (i + 1) * w - 12, r.Bottom - 16);
            using var paint = new SKPaint { Color = p.Lit(Darker(panel, 0.86f)), Style = SKPaintStyle.Stroke, StrokeWidth = 2, IsAntialias = true };
            p.C.DrawRoundRect(inner, 4, 4, paint);
            paint.Color = p.Lit(Mix(panel, SKColors.White, 0.3f)).WithAlpha(150);
            inner.Offset(1.5f, 1.5f);
            p.C.DrawRoundRect(inner, 4, 4, paint);
        }
    }

    // A window in the back wall with the sky and city behind it; by day it throws light onto the floor.
    public void Window(Painter p, SKRect r, Weather weather, int panes = 3, bool curtains = true, SKColor? frame = null)
    {
        var f = frame ?? Hex(0xFFFFFF);
        p.C.Save();
        p.C.ClipRect(r);
        Sky.Draw(p, r, r.Bottom - r.Height * 0.18f, weather);
        Sky.Skyline(p, r.Left, r.Right, r.Bottom + 4, r.Height * 0.45f, 2);
        if (weather == Weather.Rain) Sky.Rain(p, r, (int)(r.Width * r.Height / 900));
        if (weather == Weather.Snow) Sky.Snow(p, r, (int)(r.Width * r.Height / 1400));
        p.C.Restore();
        var fc = p.Lit(f);
        using var stroke = new SKPaint { Color = fc, Style = SKPaintStyle.Stroke, StrokeWidth = 10, IsAntialias = true };
        p.C.DrawRect(r, stroke);
        for (int i = 1; i < panes; i++) p.Rect(new SKRect(r.Left + r.Width * i / panes - 3, r.Top, r.Left + r.Width * i / panes + 3, r.Bottom), fc);
        p.Rect(new SKRect(r.Left - 14, r.Bottom, r.Right + 14, r.Bottom + 9), Mix(fc, SKColors.White, 0.2f));
        p.Rect(new SKRect(r.Left - 10, r.Bottom + 9, r.Right + 10, r.Bottom + 13), Darker(fc, 0.75f));
        if (curtains)
        {
            var cloth = p.Lit(Hex(0xF7E6EC));
            foreach (float side in new[] { r.Left - 34, r.Right - 6 })
            {
                var c = new SKRect(side, r.Top - 16, side + 40, r.Bottom + 30);
                p.HGrad(c, cloth, Darker(cloth, 0.88f), cloth, Darker(cloth, 0.9f));
            }
            p.Rect(new SKRect(r.Left - 50, r.Top - 22, r.Right + 50, r.Top - 14), p.Lit(Hex(0xC9A27E)));
        }
        if (!p.Night)
        {
            float y = Back.Bottom;
            using var shaft = Painter.Poly(r.Left, r.Bottom, r.Right, r.Bottom, Out(r.Right, y, y + 160) + 60, y + 160, Out(r.Left, y, y + 160) + 60, y + 160);
            p.Soft(shaft, Light.Horizon(p.Hour).WithAlpha(40), 18, SKBlendMode.Screen);
        }
        else p.Glow(r.MidX, r.MidY, r.Width * 0.6f, Hex(0x4B5BBF), 0.25f);
    }

    // Recessed lights in the ceiling, two rows running toward the back.
    public void CeilingLights(Painter p, SKColor c, int rows = 2)
    {
        for (int k = 0; k < 3; k++)
        {
            float y = Back.Top * (0.25f + 0.3f * k);
            for (int i = 0; i < rows; i++)
            {
                float bx = Back.Left + Back.Width * (i + 1) / (rows + 1);
                float x = EyeX + (bx - EyeX) * (EyeY - y) / (EyeY - Back.Top);
                float w = 40 * (1 - k * 0.25f);
                p.SoftOval(x, y, w, 5, c, 2);
                p.Glow(x, y + 6, w * 2.2f, c, 0.35f);
            }
        }
    }
}
