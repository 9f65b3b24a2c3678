/*
 * Paints the sky and what fills the air: gradient, stars, moon, clouds, a distant skyline, and
 * overlays such as storm, rain, snow, bokeh and light leaks. Draw builds the backdrop through
 * Stars, Moon and Clouds, and Skyline calls Windows for each tower; the other public methods stand
 * alone and paint over whatever the canvas already holds. Nothing is stored here: canvas, hour and
 * random numbers come from the Painter passed in. Calls therefore run back to front, and an extra
 * p.R draw shifts the random results that follow it.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// Skies and what hangs in them, the city on the horizon, weather and the camera's own light.
public static class Sky
{
    public static void Draw(Painter p, SKRect area, float horizon, Weather weather)
    {
        var sky = Light.Sky(p.Hour);
        // Rain pulls each colour towards grey-blue by 45%, but only 15% at night, so the dark sky
        // stays dark.
        if (weather == Weather.Rain) sky = sky.Select(c => Mix(c, Hex(0x8C93B0), p.Night ? 0.15f : 0.45f)).ToArray();
        p.VGrad(new SKRect(area.Left, area.Top, area.Right, horizon), sky);
        if (p.Hour is Hour.Evening or Hour.Dawn)
            p.Glow(area.MidX + p.Next(-260, 260), horizon, 420, Mix(Light.Horizon(p.Hour), SKColors.White, 0.4f), 0.8f);
        // Starry weather brings 260 stars at any hour; a plain night gets 90, even in rain, when
        // the moon is left out.
        if (p.Night || weather == Weather.Stars) Stars(p, area, horizon, weather == Weather.Stars ? 260 : 90);
        if (p.Night && weather != Weather.Rain) Moon(p, area.Left + area.Width * p.Next(0.12f, 0.3f), area.Top + p.Next(60, 120));
        if (!p.Night) Clouds(p, area, horizon, weather == Weather.Rain ? 10 : 6);
    }

    static void Stars(Painter p, SKRect area, float horizon, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = p.Next(area.Left, area.Right), y = p.Next(area.Top, horizon - 20);
            // Fade runs from 1 at the top towards 0 at the horizon. Halfway down it is 0.5, giving
            // an alpha between 114 and 165; the peak of 250 still fits a byte.
            float fade = 1 - (y - area.Top) / (horizon - area.Top);
            float r = p.Next(0.6f, 1.7f);
            p.Circle(x, y, r, SKColors.White.WithAlpha((byte)(80 + 170 * fade * p.Next(0.4f, 1))));
            if (r > 1.5f) p.Glow(x, y, 9, Hex(0xCFE0FF), 0.5f);
        }
    }

    static void Moon(Painter p, float x, float y)
    {
        p.Glow(x, y, 150, Hex(0x8FA6FF), 0.35f);
        // A crescent cut out of the disc, so the sky shows through where the shadow is.
        using var disc = Painter.Ellipse(x, y, 26, 26);
        // The bite sits up and to the right and reaches past the disc's edge, which leaves the lit
        // crescent at lower left, where the last glow is centred.
        using var bite = Painter.Ellipse(x + 11, y - 6, 23, 23);
        using var crescent = disc.Op(bite, SKPathOp.Difference);
        p.Fill(crescent, Hex(0xFFF6DC));
        p.Glow(x - 8, y + 4, 40, Hex(0xFFF6DC), 0.35f);
    }

    static void Clouds(Painter p, SKRect area, float horizon, int count)
    {
        var tint = p.Hour switch
        {
            Hour.Evening => Hex(0xFFD0C0),
            Hour.Dawn => Hex(0xF4DAE8),
            _ => SKColors.White,
        };
        for (int i = 0; i < count; i++)
        {
            // The height range needs a horizon more than 90 below the area's top, or its bounds
            // cross.
            float cx = p.Next(area.Left - 60, area.Right + 60), cy = p.Next(area.Top + 30, horizon - 60);
            float w = p.Next(120, 260);
            using var path = new SKPath();
            for (int k = 0; k < 5; k++)
            {
                float bx = cx + (k - 2) * w * 0.22f + p.Next(-10, 10), r = w * p.Next(0.14f, 0.24f);
                // Each puff rises r above cy but drops only half of that, so the cloud is rounder
                // on top than underneath.
                path.AddOval(new SKRect(bx - r * 1.3f, cy - r, bx + r * 1.3f, cy + r * 0.5f));
            }
            path.AddRect(new SKRect(cx - w * 0.5f, cy - 8, cx + w * 0.5f, cy + w * 0.06f));
            p.Soft(path, Mix(tint, Hex(0xC8D4F0), 0.25f).WithAlpha(150), 8);
            // The offset moves a copy, so the darker first path stays put and shows as shade at
            // the lower right.
            using var top = new SKPath(path);
            top.Offset(-4, -6);
            p.Soft(top, tint.WithAlpha(210), 5);
        }
    }

    // Layers of towers, hazier as they recede; windows lit at dusk and night.
    public static void Skyline(Painter p, float left, float right, float ground, float height, int layers = 3)
    {
        // The sky palette must hold at least three colours, because sky[2] serves as the haze tint
        // below.
        var sky = Light.Sky(p.Hour);
        for (int layer = 0; layer < layers; layer++)
        {
            float depth = (layers - layer) / (float)layers; // 1 far .. near
            var baseColour = p.Night ? Mix(Hex(0x141A44), Hex(0x2C2F6A), depth) : Mix(Hex(0x7F8DB8), sky[2], depth * 0.7f);
            if (p.Hour == Hour.Evening) baseColour = Mix(Hex(0x5A4577), sky[2], depth * 0.55f);
            float x = left - p.Next(0, 40);
            // Nearer layers stand taller: with three layers and height 100, the limit is 72.5 for
            // the farthest and about 91 for the nearest.
            float tallest = height * (0.45f + 0.55f * (1 - depth * 0.5f));
            while (x < right)
            {
                float w = p.Next(34, 90), h = p.Next(0.25f, 1f) * tallest;
                // About one tower in nine breaks the limit by a quarter, so near ones can rise
                // above the height passed in.
                if (p.R.Next(9) == 0) h = tallest * 1.25f;
                var r = new SKRect(x, ground - h, x + w, ground + 2);
                p.Rect(r, baseColour);
                if (p.R.Next(4) == 0) p.Line(r.MidX, r.Top, r.MidX, r.Top - p.Next(10, 30), 2, baseColour);
                Windows(p, r, depth);
                // The step may be negative to let towers overlap, but widths start at 34, so x
                // still advances and the loop ends.
                x += w + p.Next(-6, 4);
            }
        }
        if (!p.Night) p.VGrad(new SKRect(left, ground - height * 0.6f, right, ground + 2), sky[2].WithAlpha(0), sky[2].WithAlpha(120));
    }

    static void Windows(Painter p, SKRect r, float depth)
    {
        bool lit = p.Night || p.Hour == Hour.Evening;
        float size = 3 + 2 * (1 - depth);
        for (float y = r.Top + 6; y < r.Bottom - 6; y += size * 2.2f)
            for (float x = r.Left + 4; x < r.Right - size - 2; x += size * 2)
            {
                // After dusk about two windows in three are skipped as unlit; by day each one is
                // drawn as a faint white pane.
                if (lit && p.R.Next(3) != 0) continue;
                var c = lit ? Mix(Hex(0xFFD27A), Hex(0xFFF1C2), p.Next(0, 1)).WithAlpha((byte)(170 + 60 * (1 - depth)))
                            : SKColors.White.WithAlpha((byte)(40 + 30 * (1 - depth)));
                p.Rect(new SKRect(x, y, x + size, y + size * 1.2f), c);
            }
    }

    // A typhoon over `area`: the light drops to slate, low clouds roll in, lightning forks behind
    // them and the rain comes sideways on the wind.
    public static void Storm(Painter p, SKRect area)
    {
        // This translucent wash dims what is already painted, so the scene has to be drawn before
        // the storm.
        p.Rect(area, Hex(0x1A2040).WithAlpha(130));
        for (int i = 0; i < 7; i++)
            p.SoftOval(area.Left + area.Width * (i + 0.5f) / 7, area.Top + area.Height * 0.08f, area.Width * 0.12f, area.Height * 0.1f, Hex(0x2A2E48).WithAlpha(160), area.Width * 0.03f);
        float bx = area.Left + area.Width * 0.64f, by = area.Top, step = area.Height * 0.07f;
        p.Glow(bx, by + step, area.Width * 0.3f, Hex(0xD8E0FF), 0.4f);
        using (var bolt = new SKPath())
        {
            bolt.MoveTo(bx, by);
            bolt.LineTo(bx - step * 0.5f, by + step);
            bolt.LineTo(bx - step * 0.1f, by + step * 1.1f);
            bolt.LineTo(bx - step * 0.8f, by + step * 2.4f);
            using var paint = new SKPaint { Color = Hex(0xF4F6FF), Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
            p.C.DrawPath(bolt, paint);
        }
        // The number of streaks follows the area, keeping density equal at any size: 900 by 600
        // gives 300.
        int count = (int)(area.Width * area.Height / 1800);
        for (int i = 0; i < count; i++)
        {
            // Streaks drift right by up to 28, so starting 60 outside the left edge keeps that
            // side from looking bare.
            float x = p.Next(area.Left - 60, area.Right), y = p.Next(area.Top, area.Bottom), len = p.Next(20, 46);
            p.Line(x, y, x + len * 0.6f, y + len, 1.4f, SKColors.White.WithAlpha((byte)p.Next(50, 120)));
        }
    }

    public static void Rain(Painter p, SKRect area, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // These streaks lean left instead, hence the extra 80 on the right.
            float x = p.Next(area.Left, area.Right + 80), y = p.Next(area.Top, area.Bottom), len = p.Next(14, 34);
            p.Line(x, y, x - len * 0.25f, y + len, 1.2f, SKColors.White.WithAlpha((byte)p.Next(40, 100)));
        }
    }

    public static void Snow(Painter p, SKRect area, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = p.Next(area.Left, area.Right), y = p.Next(area.Top, area.Bottom), r = p.Next(1.2f, 3.6f);
            p.SoftOval(x, y, r, r, SKColors.White.WithAlpha((byte)p.Next(150, 230)), r * 0.5f);
        }
    }

    // Out-of-focus lights: soft discs with a brighter rim, the lens look of the whole game.
    public static void Bokeh(Painter p, SKRect area, int count, IReadOnlyList<SKColor> colours, float minR = 8, float maxR = 26)
    {
        for (int i = 0; i < count; i++)
        {
            float x = p.Next(area.Left, area.Right), y = p.Next(area.Top, area.Bottom), r = p.Next(minR, maxR);
            var c = p.Pick(colours);
            // Screen blending can only lighten, so overlapping discs build up brightness rather
            // than hide the scene.
            p.SoftOval(x, y, r, r, c.WithAlpha((byte)p.Next(40, 90)), 2.5f, SKBlendMode.Screen);
            p.Glow(x, y, r * 1.6f, c, 0.18f);
        }
    }

    // A warm leak of light from a corner, as if the lens caught the sun or a spotlight.
    public static void LightLeak(Painter p, bool left, SKColor c, float strength = 0.55f)
    {
        float x = left ? -40 : Painter.W + 40;
        p.Glow(x, p.Next(-40, 140), p.Next(420, 560), c, strength);
        // A smaller white core sits 160 further into the frame, at x 120 for the left side, with
        // about a third of the strength.
        p.Glow(x + (left ? 160 : -160), p.Next(40, 220), 180, SKColors.White, strength * 0.35f);
    }
}
