/*
 * Supplies the paints that the painters of this class draw with, and paints the potted plant and
 * the storm tarp. TarpAndPot lays the tarp along the top edge and then calls Pot for the plant at
 * the bottom; Bud and Bloom call the same Pot at a larger size. Pot measures its parts as
 * fractions of `size` and paints from back to front. Fill and Stroke make a new paint on each
 * call, which the caller must dispose.
 */
using SkiaSharp;

namespace Ruvo.Art;

// Things painted into pictures: what the avatars cannot hold, and the small pictures that are
// objects rather than people (notes, posters, screens).
public static partial class Props
{
    /// <summary>
    /// A blur of 0 or less leaves the mask filter out, so the shape keeps a sharp edge. A positive
    /// blur is a Gaussian sigma and spreads the shape beyond its own bounds.
    /// </summary>
    static SKPaint Fill(SKColor colour, float blur = 0f) => new()
    {
        Color = colour,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    /// <summary>
    /// Round caps add half the width at both ends of an open line: a marker 14 wide reaches 7
    /// pixels further each way.
    /// </summary>
    static SKPaint Stroke(SKColor colour, float width) => new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    // The storm picture: the wet tarp sagging over the top edge, and the pot with its bud.
    public static void TarpAndPot(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        using (var tarp = new SKPath())
        {
            // The outline starts 10 pixels outside the picture, so only the sagging lower edge is
            // seen and the sides leave no seam.
            tarp.MoveTo(-10, -10);
            tarp.LineTo(w + 10, -10);
            tarp.LineTo(w + 10, h * 0.1f);
            // The two curves meet at the middle without a kink, because both control points lie on
            // one straight line through that point: 0.25 of the width and 0.07 of the height away
            // on either side. Move one and the other must follow.
            tarp.QuadTo(w * 0.75f, h * 0.2f, w * 0.5f, h * 0.13f);
            tarp.QuadTo(w * 0.25f, h * 0.06f, -10, h * 0.16f);
            tarp.Close();
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.2f),
                [new SKColor(0x1e, 0x3c, 0x78, 250), new SKColor(0x2e, 0x5a, 0xa8, 235)], SKShaderTileMode.Clamp);
            // The shader replaces the paint's colour but is still scaled by its alpha, so opaque
            // white keeps the gradient's own 250 and 235.
            using var paint = Fill(SKColors.White);
            paint.Shader = shader;
            canvas.DrawPath(tarp, paint);
        }
        Pot(canvas, w * 0.5f, h * 0.985f, h * 0.2f, bloom: false);
    }

    // A small terracotta pot whose bottom centre is (x, y), `size` high, with a bud or a flower.
    public static void Pot(SKCanvas canvas, float x, float y, float size, bool bloom)
    {
        // `size` works as a scale: clay and rim take 0.56 of it, and an open flower reaches 1.24.
        // Bloom passes 0.78 of the height with the base at 0.98, so its petals end about 0.01
        // below the top edge; a larger size would cut them off.
        float s = size;
        using (var shadow = Fill(new SKColor(0, 0, 0, 70), s * 0.06f))
            canvas.DrawOval(x, y - s * 0.02f, s * 0.42f, s * 0.06f, shadow);
        // The stem starts at half the size, behind the rim, which is painted last and hides the
        // lower end.
        using (var stem = Stroke(new SKColor(0x4c, 0x9a, 0x4a), s * 0.05f))
        {
            using var path = new SKPath();
            path.MoveTo(x, y - s * 0.5f);
            path.CubicTo(x - s * 0.05f, y - s * 0.7f, x + s * 0.06f, y - s * 0.85f, x, y - s * 1.02f);
            canvas.DrawPath(path, stem);
        }
        using (var leaf = Fill(new SKColor(0x5c, 0xb8, 0x5a)))
        {
            // Each leaf is turned about the point where it meets the stem, so it stays attached
            // while its outer end hangs down. The Save and Restore keep the first turn out of the
            // second.
            canvas.Save();
            canvas.RotateDegrees(-35, x, y - s * 0.7f);
            canvas.DrawOval(x - s * 0.14f, y - s * 0.7f, s * 0.15f, s * 0.06f, leaf);
            canvas.Restore();
            canvas.Save();
            canvas.RotateDegrees(30, x, y - s * 0.78f);
            canvas.DrawOval(x + s * 0.14f, y - s * 0.78f, s * 0.14f, s * 0.055f, leaf);
            canvas.Restore();
        }
        if (bloom)
        {
            // One upright petal is drawn five times, at 0, 72, 144, 216 and 288 degrees. Restoring
            // on each pass keeps the turns from adding up.
            for (int i = 0; i < 5; i++)
            {
                canvas.Save();
                canvas.RotateDegrees(i * 72, x, y - s * 1.05f);
                using var petal = Fill(new SKColor(0xff, 0xfb, 0xf6));
                canvas.DrawOval(x, y - s * 1.05f - s * 0.09f, s * 0.07f, s * 0.1f, petal);
                // The orange ends exactly at the petal's tip: 0.16 + 0.03 equals 0.09 + 0.1.
                using var edge = Fill(new SKColor(0xff, 0xb0, 0x70, 110));
                canvas.DrawOval(x, y - s * 1.05f - s * 0.16f, s * 0.05f, s * 0.03f, edge);
                canvas.Restore();
            }
            // Drawn after the petals, the yellow disc covers the spot where their inner ends meet.
            using var heart = Fill(new SKColor(0xff, 0xd2, 0x4a));
            canvas.DrawCircle(x, y - s * 1.05f, s * 0.045f, heart);
        }
        else
        {
            using var bud = Fill(new SKColor(0x6c, 0xc0, 0x5c));
            canvas.DrawOval(x, y - s * 1.06f, s * 0.05f, s * 0.08f, bud);
            using var tip = Fill(new SKColor(0xf0, 0xf8, 0xe8));
            canvas.DrawOval(x, y - s * 1.12f, s * 0.025f, s * 0.03f, tip);
            using var drop = Fill(new SKColor(0xe0, 0xf0, 0xff, 230));
            canvas.DrawCircle(x + s * 0.02f, y - s * 1.17f, s * 0.018f, drop);
        }
        // The clay narrows from 0.6 of the size at the top to 0.44 at the foot.
        using var body = new SKPath();
        body.MoveTo(x - s * 0.3f, y - s * 0.5f);
        body.LineTo(x + s * 0.3f, y - s * 0.5f);
        body.LineTo(x + s * 0.22f, y);
        body.LineTo(x - s * 0.22f, y);
        body.Close();
        using (var clay = Fill(new SKColor(0xd0, 0x70, 0x48)))
            canvas.DrawPath(body, clay);
        using (var shade = Fill(new SKColor(0x90, 0x40, 0x28, 120)))
            canvas.DrawRect(x + s * 0.06f, y - s * 0.42f, s * 0.2f, s * 0.42f, shade);
        // The rim is 0.68 wide, 0.04 more than the clay on each side, and covers its straight top
        // edge.
        using var rim = Fill(new SKColor(0xe0, 0x84, 0x58));
        canvas.DrawRoundRect(x - s * 0.34f, y - s * 0.56f, s * 0.68f, s * 0.12f, s * 0.03f, s * 0.03f, rim);
    }
}
