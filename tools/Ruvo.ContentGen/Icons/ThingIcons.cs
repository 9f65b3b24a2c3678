/*
 * Paints a small picture of an item, chosen by the words in its name, onto the IconPainter it is
 * given. Accessory, Cosmetic and Gift test the name from top to bottom and call the drawing for
 * the first word found, or a general drawing tinted by Accent when no word fits. Each drawing
 * paints from back to front, so the order of its statements is the stacking order. Canvas
 * rotations sit between Save and Restore, so the next shape starts upright. The class keeps no
 * state beyond its fixed colours; the scarf's dots come from the caller's Random.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Icons.IconPainter;

namespace Ruvo.ContentGen.Icons;

// Accessories, cosmetics and gifts: each picked by the words of its name, with a plain ring,
// compact or wrapped present for a name none of them fits.
public static class ThingIcons
{
    /// <summary>
    /// Shared so that pieces match: a change to Gold recolours the hairpin, bag, watch, ring,
    /// perfume and fountain pen together, and Leaf serves the bouquet, the cake and the succulent.
    /// </summary>
    static readonly SKColor Gold = Hex(0xe8c45a), RoseGold = Hex(0xf0a890), Silver = Hex(0xdfe4ee), Leaf = Hex(0x6cbf7a);

    /// <summary>
    /// Contains is case-sensitive and matches inside words, so names must arrive in lower case.
    /// There is no test for "ring": a ring gets its picture by falling through to the last branch.
    /// The Random advances only when a scarf is drawn.
    /// </summary>
    public static void Accessory(IconPainter p, string name, Random r)
    {
        if (name.Contains("hairpin")) Hairpin(p);
        else if (name.Contains("earring")) Earrings(p);
        else if (name.Contains("bag")) Bag(p);
        else if (name.Contains("necklace")) Necklace(p);
        else if (name.Contains("watch")) Watch(p);
        else if (name.Contains("scarf")) Scarf(p, r);
        else if (name.Contains("tiara")) Tiara(p);
        else Ring(p, Accent(name));
    }

    /// <summary>
    /// Blush and the last branch share one drawing and differ only in the colour of the pan, fixed
    /// for blush and taken from the name otherwise.
    /// </summary>
    public static void Cosmetic(IconPainter p, string name)
    {
        if (name.Contains("lip")) LipTint(p);
        else if (name.Contains("blush")) Compact(p, Hex(0xffb08a));
        else if (name.Contains("nail")) NailPolish(p);
        else if (name.Contains("perfume")) Perfume(p);
        else Compact(p, Accent(name));
    }

    /// <summary>
    /// The order decides for names with several of these words: "sketch pencil" gives the
    /// sketchbook, because "sketch" is tested before "pen", which "pencil" also contains. Put a
    /// narrower word above a wider one when adding a gift.
    /// </summary>
    public static void Gift(IconPainter p, string name, Random r)
    {
        if (name.Contains("flower") || name.Contains("bouquet")) Bouquet(p);
        else if (name.Contains("letter")) Letter(p);
        else if (name.Contains("pick")) GuitarPicks(p);
        else if (name.Contains("vinyl") || name.Contains("record")) Vinyl(p);
        else if (name.Contains("macaron")) Macarons(p);
        else if (name.Contains("cake")) Cake(p);
        else if (name.Contains("sketch")) Sketchbook(p);
        else if (name.Contains("pen")) FountainPen(p);
        else if (name.Contains("towel")) Towel(p);
        else if (name.Contains("sneaker")) Sneaker(p);
        else if (name.Contains("succulent") || name.Contains("plant")) Succulent(p);
        else if (name.Contains("coffee")) Coffee(p);
        else Present(p, Accent(name));
    }

    // A pastel hue of the name, for things without a look of their own.
    static SKColor Accent(string name)
    {
        // FNV-1a over the UTF-16 characters, relying on uint multiplication wrapping round. It
        // depends on nothing but the name, so an item keeps its hue from run to run, which
        // string.GetHashCode does not promise.
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        // Only the hue varies, from 0 to 359; saturation 45 and value 95 are percentages that keep
        // each result pale and bright.
        return SKColor.FromHsv(h % 360, 45, 95);
    }

    /// <summary>
    /// The star goes on after the bar and hides part of it, so the bar seems to run behind.
    /// </summary>
    static void Hairpin(IconPainter p)
    {
        using var bar = RoundRect(40, 150, 216, 166, 8);
        p.Shape(bar, Silver, 3);
        using var star = Star(104, 120, 62, 28, 5, -0.15f);
        p.Shape(star, Gold);
        p.Sparkle(176, 84, 16, SKColors.White);
    }

    static void Earrings(IconPainter p)
    {
        // The same earring twice, 40 to either side of x = 128. The bead is painted after the hook
        // to cover its lower end at y = 110, and the heart hangs below.
        foreach (float x in new[] { 88f, 168f })
        {
            using var hook = new SKPath();
            hook.MoveTo(x, 110);
            hook.CubicTo(x, 60, x + 34, 60, x + 26, 90);
            p.Stroke(hook, Dark(RoseGold, 0.2f), 5);
            p.Dot(x, 114, 7, RoseGold, shaded: true);
            using var heart = Heart(x, 160, 34);
            p.Shape(heart, Hex(0xff8fb0));
        }
    }

    /// <summary>
    /// The strap comes first so that the body, whose top is at y = 110, covers the strap's ends at
    /// y = 120.
    /// </summary>
    static void Bag(IconPainter p)
    {
        var tan = Hex(0xc8925a);
        using var strap = new SKPath();
        strap.MoveTo(70, 120);
        strap.CubicTo(70, 20, 186, 20, 186, 120);
        p.Stroke(strap, Dark(tan, 0.3f), 9);
        using var body = RoundRect(50, 110, 206, 214, 24);
        p.Shape(body, tan);
        using var flap = new SKPath();
        flap.MoveTo(50, 134); flap.QuadTo(50, 110, 74, 110); flap.LineTo(182, 110); flap.QuadTo(206, 110, 206, 134);
        // The lower edge of the flap bends toward y = 180 but reaches only halfway there from 134,
        // to y = 157. The clasp at y = 150 with radius 8 therefore sits on that edge.
        flap.QuadTo(128, 180, 50, 134); flap.Close();
        p.Shape(flap, Dark(tan, 0.12f));
        p.Dot(128, 150, 8, Gold, shaded: true);
    }

    static void Necklace(IconPainter p)
    {
        for (int i = 0; i <= 16; i++)
        {
            // The angle runs from 0.12 to 0.88 of a half turn, leaving the string open at the top.
            // With y growing downward, bead 0 lies near (42, 110) and bead 8, at a quarter turn,
            // at (128, 180): the lowest point, hence the larger pearl there.
            float a = MathF.PI * (0.12f + 0.76f * i / 16f);
            p.Dot(128 - MathF.Cos(a) * 92, 70 + MathF.Sin(a) * 110, i == 8 ? 16 : 11, Hex(0xfbf6ee), shaded: true);
        }
    }

    static void Watch(IconPainter p)
    {
        var leather = Hex(0x8a5a3a);
        using var strap = RoundRect(100, 24, 156, 232, 18);
        p.Shape(strap, leather);
        // Holes at y = 44, 60 and 76. They must precede the face, which begins at y = 70 and lies
        // over the strap.
        for (float y = 44; y < 84; y += 16) p.Dot(128, y, 3.5f, Dark(leather, 0.4f));
        using var face = Circle(128, 128, 58);
        p.Shape(face, Gold, 5);
        using var dial = Circle(128, 128, 46);
        p.Shape(dial, Hex(0xfffaf0), 2, gloss: false);
        // The hands read four o'clock: the long one points straight up, the shorter one about 119
        // degrees clockwise from it. The gold dot then covers the point where they meet.
        p.Line(128, 128, 128, 96, Hex(0x3a2e5c), 5);
        p.Line(128, 128, 150, 140, Hex(0x3a2e5c), 4);
        p.Dot(128, 128, 5, Gold);
    }

    static void Scarf(IconPainter p, Random r)
    {
        var navy = Hex(0x2e3c6e);
        using var tails = Poly(112, 120, 144, 120, 190, 226, 150, 236, 128, 160, 106, 236, 66, 226);
        using var loop = Ellipse(128, 92, 84, 50);
        using var knot = Ellipse(128, 122, 24, 20);
        // The tails lie over the loop and the knot over both. Each part gets its own dots before
        // the next is painted, so a part hides the dots of those beneath it as cloth would.
        foreach (var part in new[] { loop, tails, knot })
        {
            p.Shape(part, part == knot ? Dark(navy, 0.1f) : navy);
            var sheet = part;
            p.Inside(sheet, () =>
            {
                // The dots are scattered over one rectangle, x 40 to 216 and y 40 to 236,
                // whichever part is being filled; the path given to Inside is what bounds them.
                // Each dot takes two draws from the Random, x before y.
                for (int i = 0; i < 40; i++) p.Dot(40 + (float)r.NextDouble() * 176, 40 + (float)r.NextDouble() * 196, 3, SKColors.White);
            });
        }
    }

    static void Tiara(IconPainter p)
    {
        using var band = new SKPath();
        band.MoveTo(34, 190);
        band.QuadTo(128, 150, 222, 190);
        band.LineTo(212, 206);
        band.QuadTo(128, 170, 44, 206);
        band.Close();
        using var crown = Poly(48, 188, 60, 120, 92, 160, 128, 60, 164, 160, 196, 120, 208, 188);
        // The crown goes down before the band, which covers its straight lower edge at y = 188.
        p.Shape(crown, Silver);
        p.Shape(band, Silver);
        foreach (var (x, y, s) in new[] { (128f, 112f, 16f), (62f, 132f, 10f), (194f, 132f, 10f), (96f, 172f, 8f), (160f, 172f, 8f) })
        {
            // A diamond of half height s and half width 0.8 s: the large gem, s = 16, spans y 96
            // to 128 below the middle peak.
            using var gem = Poly(x, y - s, x + s * 0.8f, y, x, y + s, x - s * 0.8f, y);
            p.Shape(gem, Hex(0xd8f0ff), 2);
        }
        p.Sparkle(150, 70, 18, SKColors.White);
    }

    static void Ring(IconPainter p, SKColor gem)
    {
        using var ring = Circle(128, 150, 70);
        // One circle stroked twice: the gold line of 12 on a darker one of 18 leaves a rim of 3 on
        // either side. The stone follows, hiding the top of the band near y = 80.
        p.Stroke(ring, Dark(Gold, 0.2f), 18);
        p.Stroke(ring, Gold, 12);
        using var stone = Poly(128, 40, 160, 70, 128, 104, 96, 70);
        p.Shape(stone, gem);
    }

    static void LipTint(IconPainter p)
    {
        var cherry = Hex(0xd8284a);
        using var body = RoundRect(88, 96, 168, 228, 14);
        p.Shape(body, Hex(0xfbe4ec));
        using var tint = RoundRect(96, 150, 160, 220, 10);
        p.Shape(tint, cherry, 2);
        // The cap reaches down to y = 100, over the body's top edge at 96, so it has to be painted
        // after the body.
        using var cap = RoundRect(84, 30, 172, 100, 16);
        p.Shape(cap, Hex(0x3a2e5c));
        p.Line(100, 44, 100, 86, SKColors.White.WithAlpha(120), 5);
    }

    /// <summary>
    /// The colour of the pan is the only thing that changes between compacts; the heart pressed
    /// into the powder is a lighter tint of it, so it shows on whatever hue arrives.
    /// </summary>
    static void Compact(IconPainter p, SKColor pan)
    {
        using var lid = Ellipse(128, 86, 88, 48);
        p.Shape(lid, Hex(0xffd6e4));
        using var mirror = Ellipse(128, 86, 70, 34);
        p.Shape(mirror, Hex(0xeaf4ff), 2);
        using var bottom = Ellipse(128, 170, 92, 54);
        p.Shape(bottom, Hex(0xffc4d8));
        using var powder = Ellipse(128, 168, 70, 38);
        p.Shape(powder, pan, 2);
        using var heart = Heart(128, 166, 18);
        p.Fill(heart, Light(pan, 0.4f));
    }

    static void NailPolish(IconPainter p)
    {
        using var bottle = RoundRect(68, 118, 188, 228, 30);
        p.Shape(bottle, Hex(0xffc8d8));
        // The cap ends at y = 122, just below the bottle's top at 118, and hides the join because
        // it is painted later.
        using var cap = RoundRect(104, 28, 152, 122, 10);
        p.Shape(cap, Hex(0xf0f0f4));
        using var label = Heart(128, 172, 22);
        p.Fill(label, SKColors.White.WithAlpha(200));
    }

    static void Perfume(IconPainter p)
    {
        using var bottle = new SKPath();
        bottle.MoveTo(128, 92);
        // The two curves mirror each other about x = 128: 220 pairs with 36 and 222 with 34. Move
        // the control points in pairs to keep the bottle even.
        bottle.CubicTo(220, 92, 222, 226, 128, 226);
        bottle.CubicTo(34, 226, 36, 92, 128, 92);
        bottle.Close();
        p.Shape(bottle, Hex(0xff9cc0).WithAlpha(235));
        using var neck = RoundRect(112, 72, 144, 98, 4);
        p.Shape(neck, Gold, 3);
        using var cap = RoundRect(100, 28, 156, 76, 14);
        p.Shape(cap, Gold);
        Flower(p, 128, 164, 16, SKColors.White);
    }

    static void Bouquet(IconPainter p)
    {
        // Each leaf is built upright and the canvas turned about the leaf's own centre, so x and y
        // stay its position whatever the angle.
        foreach (var (x, y, a) in new[] { (70f, 100f, -0.6f), (186f, 100f, 0.6f), (128f, 70f, 0f) })
        {
            using var leaf = Ellipse(x, y, 18, 40);
            p.C.Save();
            p.C.RotateRadians(a, x, y);
            p.Shape(leaf, Leaf, 3);
            p.C.Restore();
        }
        foreach (var (x, y, c) in new[] { (96f, 96f, 0xff7ba5u), (160f, 96f, 0xffb3c8u), (128f, 110f, 0xffd36eu), (84f, 132f, 0xc9b8e8u), (172f, 132f, 0xff9b8au), (128f, 76f, 0xff7ba5u) })
            Flower(p, x, y, 18, Hex(c));
        // The wrap follows the leaves and flowers to cover their lower parts, and the bow is tied
        // on top of it.
        using var wrap = Poly(64, 124, 192, 124, 140, 232, 116, 232);
        p.Shape(wrap, Hex(0xd8cdf6));
        ClothesIcons.Bow(p, 128, 170, Hex(0xff7ba5));
    }

    static void Letter(IconPainter p)
    {
        using var envelope = RoundRect(34, 68, 222, 196, 14);
        p.Shape(envelope, Hex(0xfff4ea));
        using var flap = Poly(38, 74, 218, 74, 128, 146);
        p.Shape(flap, Hex(0xffe2d4), 3);
        // The seal covers the tip of the flap at (128, 146).
        using var seal = Heart(128, 144, 24);
        p.Shape(seal, Hex(0xff6f98));
    }

    static void GuitarPicks(IconPainter p)
    {
        foreach (var (x, y, a, c) in new[] { (88f, 100f, -0.4f, 0xff8fb0u), (168f, 110f, 0.35f, 0x9cc8eau), (128f, 168f, 0f, 0xffd36eu) })
        {
            using var pick = new SKPath();
            // The outline is written relative to (x, y), with its point 50 below, and mirrored
            // left and right. Turning about (x, y) tilts a pick in place, and later picks overlap
            // earlier ones.
            pick.MoveTo(x, y + 50);
            pick.CubicTo(x - 70, y - 10, x - 40, y - 52, x, y - 46);
            pick.CubicTo(x + 40, y - 52, x + 70, y - 10, x, y + 50);
            pick.Close();
            p.C.Save();
            p.C.RotateRadians(a, x, y);
            p.Shape(pick, Hex(c));
            p.C.Restore();
        }
    }

    static void Vinyl(IconPainter p)
    {
        using var sleeve = RoundRect(30, 40, 176, 186, 10);
        p.Shape(sleeve, Hex(0xc9b8e8));
        using var heart = Heart(102, 108, 30);
        p.Fill(heart, Hex(0xff7ba5));
        using var disc = Circle(156, 144, 82);
        p.Shape(disc, Hex(0x2a2436));
        // Grooves at radii 34, 43, 52, 61, 70 and 79: outside the label's 26 and inside the disc's
        // 82.
        for (float r = 34; r < 80; r += 9)
        {
            using var groove = Circle(156, 144, r);
            p.Stroke(groove, SKColors.White.WithAlpha(30), 1.5f);
        }
        using var label = Circle(156, 144, 26);
        p.Shape(label, Hex(0xff7ba5), 2);
        p.Dot(156, 144, 5, Hex(0x2a2436));
    }

    static void Macarons(IconPainter p)
    {
        using var box = RoundRect(28, 136, 228, 224, 18);
        p.Shape(box, Hex(0xfff0f5));
        foreach (var (x, y, c) in new[] { (72f, 136f, 0xffb3c8u), (128f, 120f, 0xc9e8b8u), (184f, 136f, 0xc9b8e8u) })
        {
            // Bottom shell, filling, top shell: the top is painted last and overlaps the filling,
            // which shows at its sides.
            using var bottom = Ellipse(x, y + 18, 34, 16);
            p.Shape(bottom, Hex(c), 3);
            using var cream = RoundRect(x - 30, y + 2, x + 30, y + 12, 5);
            p.Fill(cream, Hex(0xfffaf0));
            using var top = Ellipse(x, y - 6, 34, 18);
            p.Shape(top, Hex(c), 3);
        }
        // The outer shells reach down to 136 + 18 + 16 = 170, so the ribbon, from y = 182 to 190,
        // crosses the box clear of them.
        p.Line(28, 186, 228, 186, Hex(0xff7ba5), 8);
    }

    static void Cake(IconPainter p)
    {
        using var plate = Ellipse(128, 210, 104, 22);
        p.Shape(plate, Hex(0xf4f4fa), 3);
        using var sponge = RoundRect(46, 110, 210, 208, 16);
        p.Shape(sponge, Hex(0xffe6b8));
        using var cream = RoundRect(46, 146, 210, 162, 4);
        p.Fill(cream, Hex(0xfffaf4));
        using var icing = new SKPath();
        icing.MoveTo(46, 126); icing.QuadTo(46, 100, 72, 100); icing.LineTo(184, 100); icing.QuadTo(210, 100, 210, 126);
        // Runs right to left, each pass adding a drip 20 wide. The control point at y = 142 pulls
        // its middle down to y = 134, halfway from 126.
        for (float x = 210; x > 46; x -= 20) icing.QuadTo(x - 10, 142, x - 20, 126);
        icing.Close();
        p.Shape(icing, Hex(0xfff6fa), 3);
        foreach (float x in new[] { 84f, 128f, 172f })
        {
            using var berry = new SKPath();
            berry.MoveTo(x, 104);
            berry.CubicTo(x - 26, 84, x - 16, 58, x, 62);
            berry.CubicTo(x + 16, 58, x + 26, 84, x, 104);
            berry.Close();
            p.Shape(berry, Hex(0xf03e5a), 3);
            using var leaf = Star(x, 62, 10, 4, 5);
            p.Fill(leaf, Leaf);
        }
    }

    static void Sketchbook(IconPainter p)
    {
        using var cover = RoundRect(44, 44, 204, 224, 12);
        p.Shape(cover, Hex(0x9cc8ea));
        using var page = RoundRect(60, 70, 190, 210, 8);
        p.Shape(page, Hex(0xfffdf8), 2, gloss: false);
        // Nine coils, at x = 64 to 192, over the top edge of the cover.
        for (float x = 64; x < 200; x += 16)
        {
            using var coil = Ellipse(x, 46, 5, 12);
            p.Stroke(coil, Hex(0x8a8aa0), 3);
        }
        using var doodle = Heart(124, 138, 30);
        p.Stroke(doodle, Hex(0xff7ba5), 4);
        p.C.Save();
        // Pencil and tip are drawn upright under a single turn of about 40 degrees, so they stay
        // joined.
        p.C.RotateRadians(0.7f, 180, 170);
        using var pencil = RoundRect(170, 90, 192, 230, 4);
        p.Shape(pencil, Hex(0xffd36e));
        using var tip = Poly(170, 230, 192, 230, 181, 252);
        p.Shape(tip, Hex(0xf6d2b0), 2);
        p.C.Restore();
    }

    static void FountainPen(IconPainter p)
    {
        p.C.Save();
        // The parts are laid out upright about x = 128 and turned together by about 45 degrees
        // clockwise, which brings the nib from (128, 236) to about (52, 205), at the lower left.
        p.C.RotateRadians(0.78f, 128, 128);
        using var barrel = RoundRect(108, 20, 148, 170, 18);
        p.Shape(barrel, Hex(0x2e3c6e));
        using var ring = RoundRect(106, 130, 150, 142, 3);
        p.Shape(ring, Gold, 2);
        using var clip = RoundRect(142, 34, 152, 110, 4);
        p.Shape(clip, Gold, 2);
        using var nib = Poly(112, 170, 144, 170, 128, 236);
        p.Shape(nib, Gold, 3);
        p.Line(128, 186, 128, 226, Dark(Gold, 0.5f), 2);
        p.C.Restore();
    }

    static void Towel(IconPainter p)
    {
        using var towel = RoundRect(40, 60, 216, 210, 22);
        p.Shape(towel, Hex(0x9cdcd8));
        p.Inside(towel, () =>
        {
            // The stripes run the full 0 to 256 and are drawn through Inside with the towel's
            // path, so they need not know its width or rounded corners.
            using var stripe = RoundRect(0, 160, 256, 178, 0);
            p.Fill(stripe, SKColors.White);
            using var stripe2 = RoundRect(0, 186, 256, 194, 0);
            p.Fill(stripe2, SKColors.White);
        });
        p.Line(40, 110, 216, 110, Dark(Hex(0x9cdcd8), 0.25f), 3);
        using var star = Star(128, 84, 14, 6);
        p.Fill(star, SKColors.White);
    }

    static void Sneaker(IconPainter p)
    {
        using var sole = RoundRect(24, 176, 232, 206, 14);
        p.Shape(sole, Hex(0xf4f0f8));
        using var upper = new SKPath();
        upper.MoveTo(34, 180); upper.LineTo(40, 110); upper.QuadTo(60, 90, 96, 100);
        upper.LineTo(150, 132); upper.QuadTo(224, 140, 228, 180); upper.Close();
        p.Shape(upper, SKColors.White);
        using var swoosh = new SKPath();
        swoosh.MoveTo(70, 162); swoosh.QuadTo(150, 170, 200, 140); swoosh.QuadTo(160, 184, 70, 162); swoosh.Close();
        p.Shape(swoosh, Hex(0xff7ba5), 2);
        // Three laces, each 14 right of and 8 below the one before, close to the slope of the
        // upper between (96, 100) and (150, 132).
        for (int i = 0; i < 3; i++) p.Line(100 + i * 14, 108 + i * 8, 116 + i * 14, 100 + i * 8, Hex(0x9cc8ea), 4);
    }

    static void Succulent(IconPainter p)
    {
        foreach (var (x, y, a, s) in new[] { (92f, 110f, -0.9f, 1f), (164f, 110f, 0.9f, 1f), (110f, 92f, -0.35f, 1.1f), (146f, 92f, 0.35f, 1.1f), (128f, 86f, 0f, 1.2f) })
        {
            using var leaf = Ellipse(x, y, 18 * s, 38 * s);
            p.C.Save();
            // The pivot lies 30 below the leaf's centre, near its base, so the tips fan out while
            // the bases stay together behind the rim.
            p.C.RotateRadians(a, x, y + 30);
            // The mix goes 0.3, 0.4, 0.5 as the scale goes 1, 1.1, 1.2, so the colour shifts from
            // the outer leaves to the large middle one, painted last.
            p.Shape(leaf, Mix(Leaf, Hex(0x9cd8a8), s - 1f + 0.3f), 3);
            p.C.Restore();
        }
        using var pot = Poly(62, 136, 194, 136, 176, 226, 80, 226);
        p.Shape(pot, Hex(0xe08a5e));
        using var rim = RoundRect(54, 128, 202, 152, 8);
        p.Shape(rim, Hex(0xea9a6e));
    }

    static void Coffee(IconPainter p)
    {
        // The handle is a whole circle centred on the mug's right edge, x = 190; the mug painted
        // over it leaves the outer half.
        using var handle = Circle(190, 158, 26);
        p.Stroke(handle, Hex(0xf4f0f8), 14);
        p.Stroke(handle, Dark(Hex(0xf4f0f8), 0.2f), 2);
        using var mug = RoundRect(56, 110, 190, 226, 26);
        p.Shape(mug, Hex(0xf4f0f8));
        using var coffee = Ellipse(123, 118, 58, 10);
        p.Fill(coffee, Hex(0x6a4430));
        using var dripper = Poly(70, 56, 176, 56, 146, 112, 100, 112);
        p.Shape(dripper, Hex(0xffb3c8));
        using var heart = Heart(123, 172, 20);
        p.Fill(heart, Hex(0xff7ba5));
        for (int i = 0; i < 3; i++)
        {
            using var steam = new SKPath();
            // Three wisps at x = 96, 122 and 148, which end at y = 44, above the dripper's rim at
            // 56.
            steam.MoveTo(96 + i * 26, 44);
            steam.QuadTo(86 + i * 26, 30, 96 + i * 26, 16);
            p.Stroke(steam, Hex(0xc9b8e8), 4);
        }
    }

    static void Present(IconPainter p, SKColor colour)
    {
        using var box = RoundRect(46, 100, 210, 222, 12);
        p.Shape(box, colour);
        using var lid = RoundRect(36, 82, 220, 118, 10);
        p.Shape(lid, Light(colour, 0.2f));
        // The ribbon follows box and lid because it crosses both.
        using var ribbon = RoundRect(116, 82, 140, 222, 2);
        p.Shape(ribbon, Hex(0xff7ba5), 2);
        ClothesIcons.Bow(p, 128, 78, Hex(0xff7ba5));
    }

    static void Flower(IconPainter p, float x, float y, float r, SKColor colour)
    {
        for (int i = 0; i < 5; i++)
        {
            // Subtracting a quarter turn puts the first petal straight up; the rest follow every
            // 72 degrees. With r = 18 the petals have radius 10.8 at 12.6 from the centre, so
            // neighbours overlap, the flower reaches 1.3 r, and the dot covers the middle.
            float a = i * MathF.Tau / 5 - MathF.PI / 2;
            using var petal = Circle(x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.7f, r * 0.6f);
            p.Shape(petal, colour, 2);
        }
        p.Dot(x, y, r * 0.38f, Hex(0xffd36e), shaded: true);
    }
}
