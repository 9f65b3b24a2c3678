/*
 * Paints one complete street scene, a lit shop front with furniture on the pavement, in fixed
 * pixel coordinates centred on x 640. Draw works from back to front: sky, upper storeys, sign
 * band, Interior, pavement, then the bin, crates, tables and chairs, with rain last. Reordering
 * these steps changes what covers what. Outdoor surfaces mostly pass through p.Lit to follow the
 * hour, while Interior uses raw colours so the shop looks the same day and night. The furniture
 * helpers take x as the middle and y as the floor line.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// A 24-hour convenience store seen from the pavement: the bright glass front and, before it,
// the plastic tables where people eat cup noodles at night.
public static class StoreFront
{
    /// <summary>
    /// The glass ends and the pavement begins at this height. Draw and Interior both use it, but
    /// the furniture and fridges have their own fixed heights and do not move with it.
    /// </summary>
    const float GROUND = 470;

    public static void Draw(Painter p, Place place)
    {
        // The building covers everything from y 30 down, so only a thin strip of this sky stays
        // visible.
        Sky.Draw(p, new SKRect(0, 0, Painter.W, Painter.H), 200, place.Weather);
        // The building: two dark storeys over the shop, a few windows lit.
        p.VGrad(new SKRect(0, 30, Painter.W, 150), p.Lit(Hex(0x8A7E8C)), p.Lit(Hex(0x6E6476)));
        for (int i = 0; i < 9; i++)
        {
            var window = new SKRect(40 + i * 140, 48, 130 + i * 140, 112);
            // At night windows 1, 4 and 7 stay dark and the other six are lit.
            bool lit = p.Night ? i % 3 != 1 : false;
            p.VGrad(window, lit ? Hex(0xFFE2A8) : p.Lit(Hex(0xA8B8D8)), lit ? Hex(0xFFB870) : p.Lit(Hex(0x7888B0)));
        }
        // Drawn after the windows because it overlaps the last two.
        Signage.Board(p, new SKRect(1040, 52, 1240, 108), "코인노래방", Hex(0x2A1A48), Hex(0xFF7AD0));
        // The chain's sign band over the glass.
        p.Rect(new SKRect(0, 150, Painter.W, 214), Hex(0x1FA890));
        p.Rect(new SKRect(0, 214, Painter.W, 222), Hex(0xFF7AA8));
        Signage.Text(p, 470, 182, 520, 44, "하루마트 편의점", SKColors.White);
        Signage.Board(p, new SKRect(860, 160, 1000, 204), "24시", Hex(0xFFD84F), Hex(0x2A2A3A), 22);
        // Comes before Interior, whose opaque backdrop then hides the lower half, leaving the glow
        // on the facade.
        p.Glow(640, 182, 700, Hex(0x9FFFE8), p.Night ? 0.3f : 0.1f);
        Interior(p);
        // The pavement, washed in the shop's light.
        p.VGrad(new SKRect(0, GROUND, Painter.W, Painter.H), p.Lit(Hex(0xA8A4B4)), p.Lit(Hex(0x6E6A80)));
        // Gaps widen towards the viewer for perspective: lines fall at 484, about 502, then about
        // 525. The constant 14 keeps the step from shrinking to nothing near GROUND.
        for (float y = GROUND + 14; y < Painter.H; y += (y - GROUND) * 0.28f + 14) p.Line(0, y, Painter.W, y, 1.5f, p.Lit(Hex(0x5E5A70)).WithAlpha(110));
        // Joints fan out from the centre: the one for i = 4 runs from x 880 at the glass to 1240
        // at the bottom edge.
        for (int i = -12; i <= 12; i++) p.Line(640 + i * 60, GROUND, 640 + i * 150, Painter.H, 1.5f, p.Lit(Hex(0x5E5A70)).WithAlpha(90));
        // The pool of shop light goes down before the furniture, so it brightens only the ground.
        p.SoftOval(640, GROUND + 60, 640, 90, Hex(0xE8FFF8).WithAlpha((byte)(p.Night ? 110 : 40)), 40, SKBlendMode.Screen);
        Bin(p, 60, 560);
        Crates(p, 1210, 540);
        Table(p, 250, 600, Hex(0x2E9A5E));
        Table(p, 1030, 610, Hex(0x2E9A5E));
        // Chairs stand lower in the picture than the tables, so they are drawn later and overlap
        // them. Each pair faces its table.
        Chair(p, 120, 640, Hex(0xF2F2F4), false);
        Chair(p, 380, 650, Hex(0xE84F4F), true);
        Chair(p, 900, 655, Hex(0xF2F2F4), false);
        Chair(p, 1160, 645, Hex(0xE84F4F), true);
        if (p.Night) for (int i = 0; i < 6; i++) p.Glow(p.Next(0, Painter.W), p.Next(10, 40), p.Next(20, 50), p.Pick(Props.Neons), 0.3f);
        if (place.Weather == Weather.Rain) Sky.Rain(p, new SKRect(0, 0, Painter.W, Painter.H), 300);
    }

    // Through the glass: the fridges, the aisles and the counter, under white light at every hour.
    static void Interior(Painter p)
    {
        var glass = new SKRect(0, 222, Painter.W, GROUND);
        p.VGrad(glass, Hex(0xF6FAFC), Hex(0xDCE6EE));
        for (int i = 0; i < 4; i++)
        {
            var fridge = new SKRect(20 + i * 120, 240, 130 + i * 120, 450);
            p.Rect(fridge, Hex(0xC8CCD8));
            // Bottles stand on y, in four rows from 282 to 408 with six to a row.
            for (float y = 282; y < 450; y += 42)
                for (float x = fridge.Left + 8; x < fridge.Right - 14; x += 17)
                    p.RoundRect(new SKRect(x, y - 30, x + 12, y), 3, p.Pick(Props.Neons).WithAlpha(210));
        }
        // A second painter set to Day keeps the shelves in daylight colours at any hour, while
        // sharing the same canvas and random sequence.
        for (int i = 0; i < 2; i++) Props.Shelf(new Painter(p.C, p.R, Hour.Day), new SKRect(560 + i * 190, 290, 720 + i * 190, GROUND), Hex(0xE8EAF0), 4, goods: true);
        p.Rect(new SKRect(960, 360, 1260, GROUND), Hex(0xF4F6FA));
        p.Rect(new SKRect(960, 352, 1260, 364), Hex(0x1FA890));
        // Laid over the goods but under the mullions and door, so the frame stays crisp against
        // the glare.
        p.Glow(640, 260, 900, SKColors.White, 0.35f);
        // The glass itself: mullions, the door and the reflection of the street.
        for (float x = 0; x <= Painter.W; x += 213) p.Rect(new SKRect(x - 4, 222, x + 4, GROUND), Hex(0x9AA0B0));
        p.Rect(new SKRect(0, GROUND - 8, Painter.W, GROUND), Hex(0x7A8090));
        using (var gleam = Painter.Poly(140, 222, 260, 222, 160, GROUND, 40, GROUND)) p.Soft(gleam, SKColors.White.WithAlpha(70), 8, SKBlendMode.Screen);
        using (var gleam = Painter.Poly(820, 222, 880, 222, 800, GROUND, 740, GROUND)) p.Soft(gleam, SKColors.White.WithAlpha(50), 8, SKBlendMode.Screen);
        Signage.Board(p, new SKRect(672, 300, 752, 330), "당기세요", Hex(0x1FA890), SKColors.White, 4);
    }

    // A round plastic table, a cup of noodles and a carton of banana milk on it.
    static void Table(Painter p, float x, float y, SKColor top)
    {
        p.SoftOval(x, y + 6, 120, 18, SKColors.Black.WithAlpha(80), 10);
        // Legs start at y - 70, behind the table top drawn next, which hides their upper ends; the
        // feet splay out by a fifth.
        foreach (float dx in new[] { -70f, -25f, 25f, 70f }) p.Line(x + dx, y - 70, x + dx * 1.2f, y, 6, p.Lit(Darker(top, 0.7f)));
        using (var rim = Painter.Ellipse(x, y - 74, 118, 30)) p.Fill(rim, p.Lit(Darker(top, 0.75f)));
        // The face is smaller than the rim and 6 higher, leaving a darker edge about 9 deep at the
        // front. The gradient spans exactly the height of the ellipse.
        using (var face = Painter.Ellipse(x, y - 80, 114, 27)) p.PathGrad(face, y - 107, y - 53, p.Lit(Mix(top, SKColors.White, 0.25f)), p.Lit(top));
        p.RoundRect(new SKRect(x - 40, y - 124, x - 8, y - 86), 4, p.Lit(Hex(0xF4F0E8)));
        p.Rect(new SKRect(x - 40, y - 112, x - 8, y - 102), p.Lit(Hex(0xE8324F)));
        p.SoftOval(x - 24, y - 132, 8, 10, SKColors.White.WithAlpha(80), 6);
        p.RoundRect(new SKRect(x + 20, y - 116, x + 42, y - 86), 3, p.Lit(Hex(0xFFE27A)));
        p.Rect(new SKRect(x + 26, y - 124, x + 36, y - 116), p.Lit(Hex(0xFFF6D8)));
    }

    static void Chair(Painter p, float x, float y, SKColor c, bool facingLeft)
    {
        var lit = p.Lit(c);
        // The backrest goes on the side opposite to the facing: a chair facing left has it 30 to
        // the right.
        float back = facingLeft ? x + 30 : x - 30;
        p.SoftOval(x, y + 4, 46, 10, SKColors.Black.WithAlpha(70), 8);
        foreach (float dx in new[] { -34f, 34f }) p.Line(x + dx, y - 50, x + dx * 1.1f, y, 5, Darker(lit, 0.85f));
        p.RoundRect(new SKRect(back - 24, y - 130, back + 24, y - 52), 14, Darker(lit, 0.92f));
        for (int i = 0; i < 3; i++) p.Rect(new SKRect(back - 14, y - 116 + i * 16, back + 14, y - 110 + i * 16), Darker(lit, 0.75f));
        // The seat comes last to cover the tops of the legs and the lower edge of the backrest.
        using var seat = Painter.Ellipse(x, y - 52, 44, 14);
        p.Fill(seat, lit);
    }

    static void Bin(Painter p, float x, float y)
    {
        p.RoundRect(new SKRect(x - 30, y - 110, x + 30, y), 6, p.Lit(Hex(0x4A5A6A)));
        // The lid is 4 wider on each side and overlaps the body by 6, so no gap shows.
        p.RoundRect(new SKRect(x - 34, y - 118, x + 34, y - 104), 4, p.Lit(Hex(0x3A4858)));
        Signage.Text(p, x, y - 60, 50, 16, "재활용", p.Lit(Hex(0xE8F0F4)));
    }

    static void Crates(Painter p, float x, float y)
    {
        for (int i = 0; i < 3; i++)
        {
            // Crates stack upwards from y, 40 apart with a gap of 2: at y 540 they span 500 to
            // 538, 460 to 498 and 420 to 458.
            var crate = new SKRect(x - 50, y - (i + 1) * 40, x + 50, y - i * 40 - 2);
            p.Rect(crate, p.Lit(Hex(0x3A7AD0)));
            for (int k = 1; k < 4; k++) p.Rect(new SKRect(crate.Left + k * 25 - 3, crate.Top + 8, crate.Left + k * 25 + 3, crate.Bottom - 8), p.Lit(Hex(0x2A5AA0)));
        }
    }
}
