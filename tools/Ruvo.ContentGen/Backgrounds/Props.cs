/*
 * Draws furniture, stage gear and audience onto the canvas of a Painter, placed by a floor point,
 * a hanging point or a rectangle. Pieces are painted back to front, so the order of the draw calls
 * decides what covers what. Colours sent through Painter.Lit follow the light of the hour, while
 * glowing bulbs and neon keep their raw colours and add light with Painter.Glow. Several pieces
 * take sizes, colours and gaps from the painter's one random sequence, so adding, dropping or
 * reordering a draw there changes whatever is painted after it.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// Furniture and fittings, each drawn standing on the floor line `y` (or hung at `y`), shaded
// from the top so they sit in the same soft light.
public static class Props
{
    /// <summary>
    /// Sofa takes its cushion colours by index from here and Painter.Pick chooses by count, so
    /// reordering or extending the list recolours scenes.
    /// </summary>
    public static readonly SKColor[] Pastels = [Hex(0xF7A8C4), Hex(0xA8D8F0), Hex(0xC9B6F2), Hex(0xFFD59E), Hex(0xA9E4C9), Hex(0xFFB3A7)];
    /// <summary>
    /// Stage and ShootSet in ShowScenes index the first five entries without wrapping, so a shorter
    /// list would throw there.
    /// </summary>
    public static readonly SKColor[] Neons = [Hex(0xFF4FB3), Hex(0x3FE0FF), Hex(0xB46BFF), Hex(0xFFD84F), Hex(0x59FFB0)];

    /// <summary>
    /// SoftOval takes radii, so a piece 100 wide gets a shadow 120 wide that shows 10 beyond both
    /// sides. It has to be painted before the piece, which then covers its upper half.
    /// </summary>
    static void Shadow(Painter p, float x, float y, float w) => p.SoftOval(x, y, w * 0.6f, 10, SKColors.Black.WithAlpha(70), 8);

    /// <summary>
    /// The point is the middle of the sofa at floor level. Widths follow `w`, but heights are
    /// fixed, with the back reaching 150 above the floor.
    /// </summary>
    public static void Sofa(Painter p, float x, float y, float w, SKColor c)
    {
        Shadow(p, x, y, w);
        var lit = p.Lit(c);
        p.RoundRect(new SKRect(x - w / 2, y - 150, x + w / 2, y - 40), 26, Darker(lit, 0.85f));
        p.RoundRect(new SKRect(x - w / 2 + 16, y - 78, x + w / 2 - 16, y - 12), 16, lit);
        // A highlight on the top 18 pixels of the seat, ending in the seat's own colour so no seam
        // shows. Its square corners lie under the arms painted next.
        p.VGrad(new SKRect(x - w / 2 + 16, y - 78, x + w / 2 - 16, y - 60), Mix(lit, SKColors.White, 0.25f), lit);
        // The arms are centred on the ends of `w` and are 60 wide, so a sofa of 300 really spans
        // 360.
        foreach (float s in new[] { -1f, 1f })
            p.RoundRect(new SKRect(x + s * w / 2 - 30, y - 104, x + s * w / 2 + 30, y - 8), 22, Darker(lit, 0.92f));
        p.RoundRect(new SKRect(x - w * 0.32f, y - 128, x - w * 0.08f, y - 74), 18, p.Lit(Pastels[1]));
        p.RoundRect(new SKRect(x + w * 0.1f, y - 124, x + w * 0.3f, y - 76), 18, p.Lit(Pastels[0]));
    }

    /// <summary>
    /// Leaves come first and the pot last, so the rim hides the lower ends of the leaves. A plant
    /// uses two random numbers per leaf, 22 in total.
    /// </summary>
    public static void Plant(Painter p, float x, float y, float size, SKColor pot)
    {
        Shadow(p, x, y, size);
        var leaf = p.Lit(Hex(0x5DBB8A));
        for (int i = 0; i < 11; i++)
        {
            // Minus a quarter turn points up because y grows downwards; the spread of 1.2 radians
            // lets leaves lean about 69 degrees to either side.
            float a = -MathF.PI / 2 + p.Next(-1.2f, 1.2f), len = size * p.Next(0.7f, 1.3f);
            // Leaves fan out from the pot's rim, squeezed sideways to 0.6. With size 100, an
            // upright leaf of length 100 is centred 155 above the floor: 55 for the pot and 100
            // for the leaf.
            float ex = x + MathF.Cos(a) * len * 0.6f, ey = y - size * 0.55f + MathF.Sin(a) * len;
            // The leaf is built around the origin, then moved and turned into place. Without the
            // matching Restore the next leaf would inherit this one's move and turn.
            p.C.Save();
            p.C.Translate(ex, ey);
            p.C.RotateRadians(a + MathF.PI / 2);
            using var path = new SKPath();
            path.AddOval(new SKRect(-size * 0.12f, -size * 0.3f, size * 0.12f, size * 0.3f));
            // The gradient lies in the leaf's own turned coordinates, so the pale end is the outer
            // tip whichever way the leaf leans.
            p.PathGrad(path, -size * 0.3f, size * 0.3f, Mix(leaf, Hex(0xD8F5C8), 0.35f), Darker(leaf, 0.7f));
            p.C.Restore();
        }
        using var potPath = Painter.Poly(x - size * 0.32f, y - size * 0.55f, x + size * 0.32f, y - size * 0.55f, x + size * 0.24f, y, x - size * 0.24f, y);
        p.PathGrad(potPath, y - size * 0.55f, y, p.Lit(Mix(pot, SKColors.White, 0.2f)), p.Lit(Darker(pot, 0.8f)));
    }

    /// <summary>
    /// `height` reaches the top of the shade, which hangs 40 down from there. A lamp that is on
    /// skips Lit for its shade, so the hour does not dim it.
    /// </summary>
    public static void FloorLamp(Painter p, float x, float y, float height, bool on)
    {
        Shadow(p, x, y, 50);
        var metal = p.Lit(Hex(0xC9A27E));
        p.Line(x, y, x, y - height, 4, metal);
        p.RoundRect(new SKRect(x - 22, y - 4, x + 22, y + 2), 3, metal);
        using var shade = Painter.Poly(x - 24, y - height, x + 24, y - height, x + 34, y - height + 40, x - 34, y - height + 40);
        p.PathGrad(shade, y - height, y - height + 40, on ? Hex(0xFFF1D0) : p.Lit(Hex(0xF3E2C8)), on ? Hex(0xFFD79A) : p.Lit(Hex(0xD9C1A0)));
        if (on)
        {
            // Screen blend brightens what is already on the canvas, so the glows come after the
            // lamp, and whatever is painted later in front of it is not lit by them.
            p.Glow(x, y - height + 30, 190, Hex(0xFFC977), 0.55f);
            p.Glow(x, y, 120, Hex(0xFFC977), 0.25f);
        }
    }

    public static void Desk(Painter p, float x, float y, float w, SKColor wood, bool lamp)
    {
        Shadow(p, x, y, w);
        var top = p.Lit(wood);
        p.Rect(new SKRect(x - w / 2 + 8, y - 76, x - w / 2 + 18, y), Darker(top, 0.7f));
        p.Rect(new SKRect(x + w / 2 - 18, y - 76, x + w / 2 - 8, y), Darker(top, 0.7f));
        // The drawer block ends 24 above the floor and covers the upper part of the right leg, so
        // it must follow the legs.
        p.Rect(new SKRect(x + w * 0.05f, y - 76, x + w / 2 - 8, y - 24), Darker(top, 0.85f));
        // The top reaches 2 pixels below where the legs start and hides the joints.
        p.VGrad(new SKRect(x - w / 2, y - 86, x + w / 2, y - 74), Mix(top, SKColors.White, 0.25f), top);
        if (!lamp) return;
        float lx = x - w * 0.3f;
        p.Line(lx, y - 86, lx + 14, y - 140, 3, p.Lit(Hex(0x6C6A80)));
        p.Line(lx + 14, y - 140, lx + 34, y - 150, 3, p.Lit(Hex(0x6C6A80)));
        using var head = Painter.Poly(lx + 24, y - 160, lx + 50, y - 150, lx + 44, y - 136);
        p.Fill(head, p.Lit(Hex(0xF2C14E)));
        // This asks for the real hour, not LitAs, so at night the lamp shines even in a place that
        // keeps its own lights on; at other hours it stands there unlit.
        if (p.Night)
        {
            p.Glow(lx + 40, y - 110, 210, Hex(0xFFC06A), 0.6f);
            // The pool of light on the desk top, right under the lamp's head.
            p.SoftOval(lx + 44, y - 88, 70, 8, Hex(0xFFE2A8).WithAlpha(160), 8, SKBlendMode.Screen);
        }
    }

    // Shelves of books, or of boxed goods when `goods` is set.
    public static void Shelf(Painter p, SKRect r, SKColor wood, int rows = 4, bool goods = false)
    {
        p.Rect(r, p.Lit(Darker(wood, 0.75f)));
        float rowH = r.Height / rows;
        for (int k = 0; k < rows; k++)
        {
            // The board is 6 thick and ends flush with its row: a shelf 200 high with four rows
            // has boards at 44 to 50, 94 to 100 and so on, the last one touching the bottom edge.
            float floorY = r.Top + rowH * (k + 1) - 6;
            // The step is taken in the body, by an item or by a gap. Both are wider than zero,
            // which is what ends the loop.
            for (float x = r.Left + 8; x < r.Right - 16;)
            {
                float w = goods ? p.Next(16, 28) : p.Next(7, 16), h = rowH * (goods ? p.Next(0.4f, 0.65f) : p.Next(0.5f, 0.85f));
                // About one place in seven stays empty, one and a half items wide. Width and
                // height are drawn from the random sequence before this test, so a gap uses them
                // up too.
                if (p.R.Next(7) == 0) { x += w * 1.5f; continue; }
                var item = p.Lit(goods ? Mix(p.Pick(Neons), SKColors.White, p.Next(0.1f, 0.4f)) : Mix(p.Pick(Pastels), Hex(0x8A7FA8), p.Next(0, 0.35f)));
                p.VGrad(new SKRect(x, floorY - h, x + w, floorY), Mix(item, SKColors.White, 0.15f), item);
                // A white label across the middle fifth of the box.
                if (goods) p.Rect(new SKRect(x + 3, floorY - h * 0.6f, x + w - 3, floorY - h * 0.4f), SKColors.White.WithAlpha(200));
                x += w + (goods ? 2 : 1);
            }
            p.Rect(new SKRect(r.Left, floorY, r.Right, floorY + 6), p.Lit(Mix(wood, SKColors.White, 0.15f)));
        }
    }

    public static void Frame(Painter p, SKRect r, SKColor art, SKColor frame)
    {
        // The shadow is a tenth larger than the frame and shifted down and right. The opaque frame
        // then covers its middle and leaves a soft rim.
        p.SoftOval(r.MidX + 4, r.MidY + 6, r.Width * 0.55f, r.Height * 0.55f, SKColors.Black.WithAlpha(40), 8);
        p.Rect(r, p.Lit(frame));
        // The border takes 6 on each side, so a rectangle needs to be more than 12 wide and high
        // to show any picture.
        var inner = new SKRect(r.Left + 6, r.Top + 6, r.Right - 6, r.Bottom - 6);
        p.VGrad(inner, p.Lit(Mix(art, SKColors.White, 0.45f)), p.Lit(art));
        p.Circle(inner.MidX, inner.MidY + inner.Height * 0.1f, inner.Width * 0.22f, p.Lit(Mix(art, SKColors.White, 0.7f)));
        p.SoftOval(inner.MidX - inner.Width * 0.1f, inner.Top + inner.Height * 0.3f, inner.Width * 0.35f, inner.Height * 0.18f, SKColors.White.WithAlpha(50), 6);
    }

    // A poster of the group: five soft silhouettes over a pastel gradient.
    public static void Poster(Painter p, SKRect r, SKColor a, SKColor b)
    {
        p.SoftOval(r.MidX + 4, r.MidY + 6, r.Width * 0.55f, r.Height * 0.55f, SKColors.Black.WithAlpha(40), 8);
        p.VGrad(r, p.Lit(a), p.Lit(b));
        for (int i = 0; i < 5; i++)
        {
            // The figures stand at 10, 30, 50, 70 and 90 percent of the width, with heads at
            // alternating heights. Bodies take 17 percent each, so on a poster 200 wide they are
            // 34 wide, 40 apart, with gaps of 6.
            float x = r.Left + r.Width * (i + 0.5f) / 5, top = r.Top + r.Height * (i % 2 == 0 ? 0.42f : 0.38f);
            var c = p.Lit(Mix(Hex(0x3A3560), a, 0.3f));
            p.Circle(x, top, r.Width * 0.06f, c);
            p.RoundRect(new SKRect(x - r.Width * 0.085f, top + r.Width * 0.07f, x + r.Width * 0.085f, r.Bottom - r.Height * 0.12f), 6, c);
        }
        p.Rect(new SKRect(r.Left + r.Width * 0.15f, r.Top + r.Height * 0.12f, r.Right - r.Width * 0.15f, r.Top + r.Height * 0.2f), p.Lit(SKColors.White).WithAlpha(200));
    }

    // A neon tube drawn twice: a wide coloured halo and a white-hot core.
    public static void Neon(Painter p, SKPath path, SKColor c, float width = 4)
    {
        // With the default width of 4 the halo is 16 wide before blurring, the tube 4 and the core
        // 1.4. No colour passes through Lit, so the neon looks the same at any hour.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        using var halo = new SKPaint { Color = c.WithAlpha(200), Style = SKPaintStyle.Stroke, StrokeWidth = width * 4, MaskFilter = blur, BlendMode = SKBlendMode.Screen, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        p.C.DrawPath(path, halo);
        using var tube = new SKPaint { Color = Mix(c, SKColors.White, 0.3f), Style = SKPaintStyle.Stroke, StrokeWidth = width, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        p.C.DrawPath(path, tube);
        // The same paint is reused for the core, so these changes must come after the tube is
        // drawn.
        tube.Color = SKColors.White.WithAlpha(200);
        tube.StrokeWidth = width * 0.35f;
        p.C.DrawPath(path, tube);
    }

    // A neon sign: a heart, a star, a note or a cup, framed or not.
    public static void NeonSign(Painter p, float x, float y, float size, SKColor c, int shape)
    {
        using var path = new SKPath();
        // Larger numbers wrap round, so 5 gives the star like 1. The remainder of a negative
        // number can be negative: -1 ends in the default, the cup.
        switch (shape % 4)
        {
            case 0:
                // The heart starts at its lower tip, climbs over the left lobe to the dip and
                // comes back down over the right one.
                path.MoveTo(x, y + size * 0.45f);
                path.CubicTo(x - size * 0.9f, y - size * 0.1f, x - size * 0.35f, y - size * 0.75f, x, y - size * 0.25f);
                path.CubicTo(x + size * 0.35f, y - size * 0.75f, x + size * 0.9f, y - size * 0.1f, x, y + size * 0.45f);
                break;
            case 1:
                for (int i = 0; i < 10; i++)
                {
                    // Ten corners, 36 degrees apart, start at the top and alternate between outer
                    // and inner radius: 55 and 24 for a size of 100.
                    float a = -MathF.PI / 2 + i * MathF.PI / 5, rr = i % 2 == 0 ? size * 0.55f : size * 0.24f;
                    if (i == 0) path.MoveTo(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
                    else path.LineTo(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
                }
                path.Close();
                break;
            case 2:
                path.AddOval(new SKRect(x - size * 0.35f, y + size * 0.1f, x, y + size * 0.35f));
                // MoveTo starts a new contour at the right edge of the note's head, so the stem
                // and flag are not joined to the oval by a stray line.
                path.MoveTo(x, y + size * 0.22f);
                path.LineTo(x, y - size * 0.45f);
                path.LineTo(x + size * 0.35f, y - size * 0.3f);
                break;
            default:
                path.AddRoundRect(new SKRect(x - size * 0.35f, y - size * 0.25f, x + size * 0.2f, y + size * 0.35f), 6, 6);
                // Half a turn clockwise from the top draws just the right side of the oval, which
                // makes the cup's handle.
                path.AddArc(new SKRect(x + size * 0.08f, y - size * 0.12f, x + size * 0.4f, y + size * 0.18f), -90, 180);
                break;
        }
        Neon(p, path, c);
    }

    // A string of little bulbs hanging between two points.
    public static void FairyLights(Painter p, float x0, float y0, float x1, float y1, float sag, SKColor c)
    {
        using var wire = new SKPath();
        wire.MoveTo(x0, y0);
        // A quadratic curve gets halfway to its control point, so the control is lowered by twice
        // the sag. Between two ends at height 10, a sag of 30 puts the control at 70 and the
        // middle of the wire at 40.
        wire.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + sag * 2, x1, y1);
        using var stroke = new SKPaint { Color = SKColors.Black.WithAlpha(110), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, IsAntialias = true };
        p.C.DrawPath(wire, stroke);
        // A span of 650 gives 19 + 4 = 23 parts and 22 bulbs, as the two ends are skipped; strings
        // that meet at a point therefore put no double bulb there. The absolute value allows the
        // ends in either order.
        int n = (int)(MathF.Abs(x1 - x0) / 34) + 4;
        bool on = p.Night || p.Hour is Hour.Evening or Hour.Dawn;
        for (int i = 1; i < n; i++)
        {
            float t = i / (float)n;
            // This is the curve of QuadTo worked out by hand. Its control point must stay equal to
            // the wire's above, or the bulbs drift off the wire.
            float x = (1 - t) * (1 - t) * x0 + 2 * t * (1 - t) * (x0 + x1) / 2 + t * t * x1;
            float y = (1 - t) * (1 - t) * y0 + 2 * t * (1 - t) * ((y0 + y1) / 2 + sag * 2) + t * t * y1;
            // Unlit bulbs are still drawn, in a plain colour under the hour's light and without a
            // glow.
            p.Circle(x, y + 3, 3.2f, on ? Mix(c, SKColors.White, 0.5f) : p.Lit(Hex(0xF5EAD0)));
            if (on) p.Glow(x, y + 3, 22, c, 0.5f);
        }
    }

    // A tall mirror with the room's light in it; bulbs around it for a dressing table.
    public static void Mirror(Painter p, SKRect r, SKColor room, bool bulbs)
    {
        p.VGrad(r, Mix(p.Lit(room), SKColors.White, 0.35f), p.Lit(Darker(room, 0.85f)));
        using (var streak = Painter.Poly(r.Left + r.Width * 0.15f, r.Top, r.Left + r.Width * 0.35f, r.Top, r.Left + r.Width * 0.1f, r.Bottom, r.Left - r.Width * 0.1f, r.Bottom))
        {
            // The slanted streak leaves the mirror at the lower left and its blur spreads further,
            // so it is clipped to the glass. Restore lifts the clip, which would otherwise cut off
            // everything drawn later.
            p.C.Save();
            p.C.ClipRect(r);
            p.Soft(streak, SKColors.White.WithAlpha(60), 10, SKBlendMode.Screen);
            p.C.Restore();
        }
        using var frame = new SKPaint { Color = p.Lit(Hex(0xE8E2EA)), Style = SKPaintStyle.Stroke, StrokeWidth = 6, IsAntialias = true };
        p.C.DrawRect(r, frame);
        if (!bulbs) return;
        // Bulbs sit 8 outside the glass along the top and both sides, not along the bottom. A
        // mirror 200 high gets five on each side, at 26, 60, 94, 128 and 162 from its top.
        for (float x = r.Left + 12; x < r.Right; x += 34) Bulb(p, x, r.Top - 8);
        for (float y = r.Top + 26; y < r.Bottom - 10; y += 34) { Bulb(p, r.Left - 8, y); Bulb(p, r.Right + 8, y); }
    }

    /// <summary>
    /// Raw colours, because the bulb is itself a light and does not follow the hour.
    /// </summary>
    static void Bulb(Painter p, float x, float y)
    {
        p.Circle(x, y, 6, Hex(0xFFF6E0));
        p.Glow(x, y, 30, Hex(0xFFD89A), 0.6f);
    }

    /// <summary>
    /// Everything scales with the height: at 220 the box is 121 wide and the large cone has a
    /// radius of about 40.
    /// </summary>
    public static void Speaker(Painter p, float x, float y, float h)
    {
        float w = h * 0.55f;
        Shadow(p, x, y, w);
        p.RoundRect(new SKRect(x - w / 2, y - h, x + w / 2, y), 6, p.Lit(Hex(0x2A2838)));
        p.Circle(x, y - h * 0.3f, w * 0.33f, p.Lit(Hex(0x454257)));
        p.Circle(x, y - h * 0.3f, w * 0.12f, p.Lit(Hex(0x1C1B26)));
        p.Circle(x, y - h * 0.72f, w * 0.17f, p.Lit(Hex(0x454257)));
    }

    // The heads and shoulders of an audience, with light sticks when the show is on.
    public static void Crowd(Painter p, float y, SKColor c, bool sticks, int rows = 3)
    {
        for (int row = 0; row < rows; row++)
        {
            // Later rows are lower, larger and darker, and overlap the ones before, which gives
            // depth. From y 560 the rows lie at 560, 594 and 628 with sizes 22, 28 and 34.
            float ry = y + row * 34, size = 22 + row * 6;
            // Rows begin and end near or beyond the picture's edges. The random steps make the
            // number of people, and so of random draws, differ from row to row.
            for (float x = -20 + p.Next(0, 30); x < Painter.W + 30; x += size * p.Next(1.3f, 1.8f))
            {
                var body = Mix(c, SKColors.Black, row * 0.25f);
                p.Circle(x, ry - size * 0.4f, size * 0.45f, body);
                p.RoundRect(new SKRect(x - size * 0.85f, ry, x + size * 0.85f, ry + size * 2), size * 0.6f, body);
                // About one in three holds a stick. With `sticks` off the random number is not
                // drawn at all, so the switch also changes where the later people stand.
                if (sticks && p.R.Next(3) == 0)
                {
                    float sx = x + p.Next(-10, 10), sy = ry - size * 1.3f - p.Next(0, 20);
                    var stick = p.Pick(Neons);
                    p.Line(x, ry, sx, sy, 3, Mix(stick, SKColors.White, 0.4f));
                    p.Glow(sx, sy, 20, stick, 0.7f);
                }
            }
        }
    }

    // A lighting truss across the top with spots hanging from it.
    public static void Truss(Painter p, float y, float left, float right)
    {
        var steel = Hex(0x3B3A4E);
        p.Rect(new SKRect(left, y - 8, right, y - 4), steel);
        p.Rect(new SKRect(left, y + 10, right, y + 14), steel);
        // Braces slant from the upper rail to the lower one, 11 across in every 22.
        for (float x = left; x < right; x += 22) p.Line(x, y - 6, x + 11, y + 12, 2, steel);
    }

    /// <summary>
    /// `y` is the top of the housing and the lens sits 26 lower. Stage starts its beams at that
    /// lens, so a change here needs one there.
    /// </summary>
    public static void Spot(Painter p, float x, float y, SKColor c)
    {
        p.RoundRect(new SKRect(x - 12, y, x + 12, y + 26), 5, Hex(0x262535));
        p.Circle(x, y + 26, 9, Mix(c, SKColors.White, 0.7f));
        p.Glow(x, y + 26, 46, c, 0.8f);
    }

    // A clothes rail with hangers of soft colours.
    public static void ClothesRack(Painter p, float x, float y, float w)
    {
        Shadow(p, x, y, w);
        var metal = p.Lit(Hex(0xB8B4C8));
        p.Line(x - w / 2, y, x - w / 2, y - 230, 3, metal);
        p.Line(x + w / 2, y, x + w / 2, y - 230, 3, metal);
        p.Line(x - w / 2, y - 230, x + w / 2, y - 230, 4, metal);
        // Garments are 20 wide at the top and 32 at the hem but hang 14 to 22 apart, so each
        // overlaps the one before it.
        for (float cx = x - w / 2 + 14; cx < x + w / 2 - 10; cx += p.Next(14, 22))
        {
            var cloth = p.Lit(Mix(p.Pick(Pastels), SKColors.White, p.Next(0, 0.3f)));
            // Hems end between 122 and 62 above the floor.
            float len = p.Next(100, 160);
            using var path = Painter.Poly(cx - 10, y - 222, cx + 10, y - 222, cx + 16, y - 222 + len, cx - 16, y - 222 + len);
            p.PathGrad(path, y - 222, y - 222 + len, Mix(cloth, SKColors.White, 0.2f), Darker(cloth, 0.85f));
        }
    }

    public static void Table(Painter p, float x, float y, float w, SKColor top, SKColor cloth)
    {
        Shadow(p, x, y, w);
        p.Line(x, y - 70, x, y, 5, p.Lit(Hex(0x5A4A44)));
        p.Line(x - 24, y, x + 24, y, 4, p.Lit(Hex(0x5A4A44)));
        p.SoftOval(x, y - 76, w / 2, 12, p.Lit(top), 1);
        // A fully transparent cloth colour means a bare table. The cloth starts at the middle of
        // the oval top, so the far half of the top stays visible above it.
        if (cloth.Alpha > 0)
        {
            using var path = Painter.Poly(x - w / 2, y - 76, x + w / 2, y - 76, x + w / 2 + 6, y - 30, x - w / 2 - 6, y - 30);
            p.PathGrad(path, y - 76, y - 30, p.Lit(cloth), p.Lit(Darker(cloth, 0.88f)));
        }
    }

    /// <summary>
    /// `y` is where the cord meets the shade, and the cord runs up from there. The glow is stronger
    /// when the real hour is night, whatever LitAs says.
    /// </summary>
    public static void Pendant(Painter p, float x, float y, float cord, SKColor glow)
    {
        p.Line(x, y - cord, x, y, 1.5f, SKColors.Black.WithAlpha(120));
        using var shade = Painter.Poly(x - 6, y, x + 6, y, x + 24, y + 22, x - 24, y + 22);
        p.Fill(shade, p.Lit(Hex(0x3D3A4A)));
        p.Circle(x, y + 22, 7, Hex(0xFFF2D6));
        p.Glow(x, y + 30, 130, glow, p.Night ? 0.7f : 0.45f);
    }
}
