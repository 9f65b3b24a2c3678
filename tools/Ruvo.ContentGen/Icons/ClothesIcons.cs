/*
 * Draws wardrobe icons for tops, bottoms and hair onto an IconPainter, using fixed coordinates
 * mirrored about x = 128. Top and Bottom choose an outline from the type and note, fill it, draw
 * the pattern through p.Inside, and then lay details over it according to the look's marks. Hair
 * works from back to front around a small face. Later shapes cover earlier ones, so the order of
 * the calls is part of the picture. The outline helpers each return a new SKPath, which the caller
 * must dispose.
 */
using Ruvo.ContentGen.Avatars;
using SkiaSharp;
using static Ruvo.ContentGen.Icons.IconPainter;

namespace Ruvo.ContentGen.Icons;

// Hair, tops and bottoms, drawn flat-lay in the colours and details the wardrobe reads from
// each item's note, so an icon shows the piece the avatar wears.
public static class ClothesIcons
{
    /// <summary>
    /// Marks add up, so one top can have several patterns and details at once. An unknown type is
    /// drawn as a shirt. The random numbers are used only for flowers and dots, in that order, so a
    /// new draw placed before them would move them for the same seed.
    /// </summary>
    public static void Top(IconPainter p, string type, string note, GarmentLook look, Random r)
    {
        var colour = Rgb(look.Base);
        var accent = Rgb(look.Accent);
        var trim = Rgb(look.Trim);
        var marks = look.Marks;
        // The note matters only for a dress, and the match is case-sensitive.
        using var body = type switch
        {
            "onepiece" => Dress(note.Contains("off-shoulder", StringComparison.Ordinal)),
            "hoodie" => Hoodie(),
            _ => Shirt(),
        };
        if (type == "hoodie")
            using (var hood = Ellipse(128, 54, 46, 26)) p.Shape(hood, Dark(colour, 0.18f));
        // The hood has to be drawn before this, so that the body covers its lower part.
        p.Shape(body, colour);
        p.Inside(body, () =>
        {
            // Patterns come first and stay inside the outline. Stripes sit at y = 78, 100 and so
            // on to 210, seven in all.
            if (marks.Contains("stripes"))
                for (float y = 78; y < 230; y += 22) Band(p, y, 9, accent);
            // Each flower takes two random numbers, x and then y, which keep its centre between 60
            // and 196 across and 70 and 220 down.
            if (marks.Contains("flowers"))
                for (int i = 0; i < 14; i++) Flower(p, 60 + (float)r.NextDouble() * 136, 70 + (float)r.NextDouble() * 150, 6, SKColors.White);
            if (marks.Contains("dots"))
                for (int i = 0; i < 18; i++) p.Dot(50 + (float)r.NextDouble() * 156, 60 + (float)r.NextDouble() * 160, 4, trim);
            // Draws 14 short ribs, from x = 74 to 178, just above the hem at 218.
            if (marks.Contains("knit"))
                for (float x = 74; x < 186; x += 8) p.Line(x, 198, x, 216, Dark(colour, 0.2f), 2.5f);
            if (marks.Contains("sidestripes"))
            {
                p.Line(44, 96, 70, 190, SKColors.White, 6);
                p.Line(212, 96, 186, 190, SKColors.White, 6);
            }
            // The belt sits at the dress's narrowest part, near y = 118. It uses the trim colour
            // if the look has any mark, else a darker shade of the cloth.
            if (type == "onepiece")
                Band(p, 116, 10, marks.Count > 0 ? trim : Dark(colour, 0.15f));
        });
        if (marks.Contains("lapels"))
        {
            // The V of the garment beneath goes first, so that the two lapels overlap its edges.
            using var inner = Poly(108, 52, 148, 52, 128, 132);
            p.Shape(inner, accent, 3, gloss: false);
            using var left = Poly(100, 52, 128, 140, 104, 150, 86, 70);
            using var right = Poly(156, 52, 128, 140, 152, 150, 170, 70);
            p.Shape(left, Dark(colour, 0.12f), 3);
            p.Shape(right, Dark(colour, 0.12f), 3);
        }
        if (marks.Contains("sailor"))
        {
            using var collar = Poly(100, 52, 156, 52, 176, 64, 168, 104, 128, 128, 88, 104, 80, 64);
            p.Shape(collar, accent, 3);
            p.Line(92, 96, 128, 118, SKColors.White, 3);
            p.Line(164, 96, 128, 118, SKColors.White, 3);
        }
        // One bow is drawn even when both marks are present, and the sailor's trim colour then
        // wins over the accent.
        if (marks.Contains("bow") || marks.Contains("sailor"))
            Bow(p, 128, 126, marks.Contains("sailor") ? trim : accent);
        if (marks.Contains("collar") || marks.Contains("frill"))
        {
            // Both marks share the collar shape. With frill it takes a pale tint of the cloth in
            // place of white, even if collar is also set.
            using var left = Poly(100, 52, 128, 84, 104, 92, 88, 62);
            using var right = Poly(156, 52, 128, 84, 152, 92, 168, 62);
            var c = marks.Contains("frill") ? Light(colour, 0.55f) : SKColors.White;
            p.Shape(left, c, 3);
            p.Shape(right, c, 3);
            // Nine dots run along the frill in a slight arc: y is 84 in the middle at x = 128 and
            // 79.6 at the ends, x = 84 and 172.
            if (marks.Contains("frill"))
                for (float x = 84; x <= 172; x += 11) p.Dot(x, 70 + MathF.Abs(x - 128) * -0.1f + 14, 6, c, shaded: true);
        }
        if (marks.Contains("zip"))
        {
            p.Line(128, 66, 128, 214, Light(colour, 0.6f), 4);
            using var pull = RoundRect(123, 82, 133, 100, 3);
            p.Shape(pull, SKColors.Silver, 2);
        }
        if (marks.Contains("print"))
        {
            using var star = Star(128, 130, 26, 11);
            p.Fill(star, Rgb(look.Accent));
        }
        if (marks.Contains("buttons") || marks.Contains("gold"))
        {
            // Gold wins over pearl, and pearl alone draws nothing, since only "buttons" or "gold"
            // lead here.
            var button = marks.Contains("gold") ? Hex(0xe8c45a) : marks.Contains("pearl") ? Hex(0xfbf6ee) : trim;
            // Lapels push the row from the centre to x = 146. A collar makes it start lower, at
            // 104 in place of 92, which leaves four buttons instead of five.
            float x = marks.Contains("lapels") ? 146 : 128;
            for (float y = marks.Contains("collar") ? 104 : 92; y < 206; y += 26) p.Dot(x, y, 5.5f, button, shaded: true);
        }
        if (marks.Contains("goldtrim"))
        {
            // One line along the hem and two that meet in a V at the neck.
            p.Line(72, 208, 184, 208, Hex(0xe8c45a), 6);
            p.Line(100, 54, 128, 80, Hex(0xe8c45a), 5);
            p.Line(156, 54, 128, 80, Hex(0xe8c45a), 5);
        }
        if (type == "hoodie")
        {
            // The pocket and cords go on last, so a print or zip does not hide them.
            using var pocket = RoundRect(92, 158, 164, 200, 12);
            p.Stroke(pocket, Dark(colour, 0.3f), 3);
            p.Line(116, 62, 112, 110, Light(colour, 0.7f), 3);
            p.Line(140, 62, 144, 110, Light(colour, 0.7f), 3);
        }
    }

    /// <summary>
    /// Any type other than "skirt" is drawn as trousers. The random numbers are used only for
    /// tweed.
    /// </summary>
    public static void Bottom(IconPainter p, string type, string note, GarmentLook look, Random r)
    {
        var colour = Rgb(look.Base);
        var accent = Rgb(look.Accent);
        var marks = look.Marks;
        bool skirt = type == "skirt";
        // "long" in the note counts only for skirts, and "wide" below only for trousers.
        bool longSkirt = skirt && note.Contains("long", StringComparison.Ordinal);
        using var body = skirt ? Skirt(longSkirt) : Trousers(note.Contains("wide", StringComparison.Ordinal));
        p.Shape(body, colour);
        p.Inside(body, () =>
        {
            if (marks.Contains("tartan"))
            {
                // The lines are partly transparent, so crossings show both colours as in woven
                // cloth. The upright ones lean 20 to the right, and a thin red line follows 12
                // below each broad one.
                for (float x = 20; x < 240; x += 30) p.Line(x, 40, x + 20, 240, accent.WithAlpha(170), 8);
                for (float y = 70; y < 240; y += 30) p.Line(20, y, 236, y, accent.WithAlpha(150), 7);
                for (float y = 82; y < 240; y += 30) p.Line(20, y, 236, y, Hex(0xc8303c).WithAlpha(160), 2);
            }
            if (marks.Contains("tweed"))
                for (int i = 0; i < 220; i++) p.Dot(40 + (float)r.NextDouble() * 176, 46 + (float)r.NextDouble() * 180, 1.6f, Light(colour, 0.45f));
            // Tartan skirts get pleats even without the mark. The seven folds are 14 apart at the
            // waist and 27 at the hem, so the outer right one runs from x = 170 to 209 and follows
            // the flare.
            if (skirt && (marks.Contains("pleats") || marks.Contains("tartan")))
                for (float x = -3; x <= 3; x++) p.Line(128 + x * 14, 58, 128 + x * 27, longSkirt ? 236 : 208, Dark(colour, 0.3f), 2.5f);
            if (marks.Contains("sidestripes"))
            {
                p.Line(82, 60, 74, 226, SKColors.White, 6);
                p.Line(174, 60, 182, 226, SKColors.White, 6);
            }
            if (marks.Contains("goldtrim") || marks.Contains("edging"))
            {
                // Gold trim wins over plain edging when both are set.
                var hem = marks.Contains("goldtrim") ? Hex(0xe8c45a) : Rgb(look.Accent);
                using var hemLine = new SKPath();
                hemLine.MoveTo(30, 202);
                hemLine.QuadTo(128, 228, 226, 202);
                p.Stroke(hemLine, hem, 9);
            }
            // Drawn after the patterns so that it covers the tops of the pleats. The band is 12
            // high, so centres of 50 and 42 put its upper edge on the waistline, at 44 for skirts
            // and 36 for trousers.
            Band(p, skirt ? 50 : 42, 12, Dark(colour, 0.15f));
        });
        if (!skirt)
        {
            // The front seam ends at y = 100, just above the point at 104 where the legs part.
            p.Line(128, 50, 128, 100, Dark(colour, 0.3f), 2.5f);
            if (note.Contains("jeans", StringComparison.Ordinal))
            {
                // Jeans: the seams and pockets in a light top-stitch.
                var stitch = Hex(0xe8b060);
                p.Line(84, 56, 104, 74, stitch, 2);
                p.Line(172, 56, 152, 74, stitch, 2);
            }
        }
        if (note.Contains("cargo", StringComparison.Ordinal))
        {
            // Cargo: a pocket with a flap on each leg.
            foreach (float x in new[] { 70f, 160f })
            {
                using var pocket = RoundRect(x, 120, x + 28, 158, 4);
                p.Shape(pocket, Dark(colour, 0.1f), 3);
                p.Line(x, 128, x + 28, 128, Dark(colour, 0.35f), 2);
            }
        }
    }

    /// <summary>
    /// The cut comes from the item's name through Wardrobe.CutFor, and it decides what hangs behind
    /// the head, how long the back hair is and what ornaments go on top.
    /// </summary>
    public static void Hair(IconPainter p, string name, (System.Numerics.Vector3 Hair, System.Numerics.Vector3 Tip) shade)
    {
        var hair = Rgb(shade.Hair);
        var cut = Wardrobe.CutFor(name);
        var ribbon = Hex(0xf0c850);
        // Behind the face: the back hair and whatever hangs from it.
        switch (cut)
        {
            // Tails and bun come before the back hair, which then hides their roots.
            case HairCut.Ponytail:
                using (var tail = Tail(184, 60, 206, 214, 22)) p.Shape(tail, hair);
                break;
            case HairCut.TwinTail:
                using (var left = Tail(68, 72, 40, 220, 22)) p.Shape(left, hair);
                using (var right = Tail(188, 72, 216, 220, 22)) p.Shape(right, hair);
                break;
            case HairCut.TopBun:
                using (var bun = Circle(128, 34, 28)) p.Shape(bun, hair);
                break;
        }
        // This is the y at which the sides of the back hair end, so a larger number means longer
        // hair. Cuts that gather the hair elsewhere stop at 150, and those not listed get 200.
        float length = cut switch
        {
            HairCut.Bob => 172,
            HairCut.LongStraight or HairCut.LongWave or HairCut.PrincessCurl => 236,
            HairCut.HalfUp => 222,
            HairCut.Ponytail or HairCut.TwinTail or HairCut.TopBun or HairCut.SideBraid => 150,
            _ => 200,
        };
        // Only the long wave and the princess curl are wavy, and both have a length of 236, below
        // the last fixed bend in BackHair. A bob flares out more at its ends.
        using (var back = BackHair(length, cut == HairCut.Bob ? 10 : 4, cut == HairCut.LongWave || cut == HairCut.PrincessCurl))
            p.Shape(back, hair);
        if (cut == HairCut.PrincessCurl)
            foreach (var (x, y) in new[] { (64f, 226f), (90f, 234f), (172f, 232f), (196f, 222f) })
                using (var curl = Circle(x, y, 15)) p.Shape(curl, hair, 3);

        // The neck goes before the face so that the chin overlaps it, and both cover the back
        // hair.
        using (var neck = RoundRect(112, 150, 144, 190, 10)) p.Shape(neck, Hex(0xf6d2c2), 3, gloss: false);
        using (var face = Ellipse(128, 120, 46, 52)) p.Shape(face, Hex(0xffe8dc), 3, gloss: false);
        p.Dot(104, 136, 8, Hex(0xffb4c0).WithAlpha(150));
        p.Dot(152, 136, 8, Hex(0xffb4c0).WithAlpha(150));
        Eye(p, 108, 122);
        Eye(p, 148, 122);

        // The fringe follows the face, so its points fall over the forehead.
        using (var bangs = Bangs()) p.Shape(bangs, hair);
        // The light band across the crown.
        using (var band = new SKPath())
        {
            band.MoveTo(82, 70);
            band.QuadTo(128, 48, 174, 70);
            p.Stroke(band, Light(hair, 0.45f).WithAlpha(170), 6);
        }
        switch (cut)
        {
            case HairCut.SideBraid:
                // Each knot sits 3 further left and 18 lower than the one before and is 1
                // narrower, from (74, 150) down to (62, 222).
                for (int i = 0; i < 5; i++)
                    using (var knot = Ellipse(74 - i * 3, 150 + i * 18, 15 - i, 12)) p.Shape(knot, hair, 3);
                break;
            case HairCut.HalfUp:
                using (var knot = Circle(128, 44, 14)) p.Shape(knot, Dark(hair, 0.1f), 3);
                break;
            case HairCut.TwinTail:
                // The bows go on last because they hide the place where each tail leaves the head,
                // close to (68, 72) and (188, 72).
                Bow(p, 66, 70, ribbon);
                Bow(p, 190, 70, ribbon);
                break;
            case HairCut.Ponytail:
                using (var band2 = RoundRect(172, 52, 190, 70, 6)) p.Shape(band2, Hex(0xf28aa8), 2);
                break;
        }
    }

    /// <summary>
    /// Runs from the left of the neck down the left sleeve, along the hem and up the right side.
    /// Each point has a mirror point whose x adds up to 256 with it, so move both together. The
    /// neckline is a curve that dips to y = 68.
    /// </summary>
    static SKPath Shirt()
    {
        var s = new SKPath();
        s.MoveTo(100, 52); s.LineTo(60, 62); s.LineTo(26, 114); s.LineTo(56, 136); s.LineTo(72, 120);
        s.LineTo(70, 218); s.LineTo(186, 218); s.LineTo(184, 120); s.LineTo(200, 136); s.LineTo(230, 114);
        s.LineTo(196, 62); s.LineTo(156, 52); s.QuadTo(128, 84, 100, 52); s.Close();
        return s;
    }

    /// <summary>
    /// Like the shirt, but with long sleeves that end near y = 190.
    /// </summary>
    static SKPath Hoodie()
    {
        var s = new SKPath();
        s.MoveTo(100, 56); s.LineTo(58, 66); s.LineTo(30, 184); s.LineTo(58, 192); s.LineTo(74, 128);
        s.LineTo(70, 218); s.LineTo(186, 218); s.LineTo(182, 128); s.LineTo(198, 192); s.LineTo(226, 184);
        s.LineTo(198, 66); s.LineTo(156, 56); s.QuadTo(128, 78, 100, 56); s.Close();
        return s;
    }

    /// <summary>
    /// The two necklines share the skirt part. Each must start at the upper left and leave the pen
    /// at the upper right, because the shared curves go on from there and the last curve leads back
    /// to the same neckline.
    /// </summary>
    static SKPath Dress(bool offShoulder)
    {
        var s = new SKPath();
        if (offShoulder)
        {
            s.MoveTo(78, 58); s.QuadTo(128, 78, 178, 58); s.LineTo(170, 80);
        }
        else
        {
            s.MoveTo(100, 34); s.LineTo(112, 34); s.QuadTo(128, 62, 144, 34); s.LineTo(156, 34);
        }
        s.QuadTo(168, 84, 154, 118); s.QuadTo(196, 170, 212, 218); s.QuadTo(128, 238, 44, 218);
        s.QuadTo(60, 170, 102, 118);
        if (offShoulder) { s.QuadTo(88, 84, 86, 80); }
        else s.QuadTo(88, 84, 100, 34);
        s.Close();
        return s;
    }

    static SKPath Trousers(bool wide)
    {
        // A wide cut moves only the outer hem corners, from 186 to 200 and from 70 to 56; the
        // waist and inner legs stay.
        float spread = wide ? 14 : 0;
        return Poly(80, 36, 176, 36, 186 + spread, 226, 138, 226, 128, 104, 118, 226, 70 - spread, 226);
    }

    static SKPath Skirt(bool longSkirt)
    {
        var s = new SKPath();
        // A long skirt hangs narrower: its hem runs from x = 70 to 186 at y = 232, against 38 to
        // 218 at y = 204 for a short one. The hem curve sags 10 below that in the middle.
        float hem = longSkirt ? 232 : 204, flare = longSkirt ? 58 : 90;
        s.MoveTo(90, 44); s.LineTo(166, 44); s.LineTo(128 + flare, hem);
        s.QuadTo(128, hem + 20, 128 - flare, hem); s.Close();
        return s;
    }

    /// <summary>
    /// Goes from the crown down the right side, across the ends and up the left side as its mirror
    /// image. The bends of a wavy outline lie at fixed heights down to y = 206, so a wavy call
    /// needs a length greater than that.
    /// </summary>
    static SKPath BackHair(float length, float spread, bool wavy)
    {
        var s = new SKPath();
        s.MoveTo(128, 40);
        s.CubicTo(182, 40, 200, 76, 198, 118);
        if (wavy)
        {
            s.QuadTo(216, 150, 200, 176); s.QuadTo(222, 206, 200 + spread, length);
        }
        else s.LineTo(200 + spread, length);
        s.QuadTo(128, length + 16, 56 - spread, length);
        if (wavy)
        {
            s.QuadTo(34, 206, 56, 176); s.QuadTo(40, 150, 58, 118);
        }
        else s.LineTo(58, 118);
        s.CubicTo(56, 76, 74, 40, 128, 40);
        s.Close();
        return s;
    }

    /// <summary>
    /// The curve over the crown goes from left to right, and the zigzag back to the left forms the
    /// points of the fringe.
    /// </summary>
    static SKPath Bangs()
    {
        var s = new SKPath();
        s.MoveTo(76, 132);
        s.CubicTo(62, 62, 100, 44, 128, 44);
        s.CubicTo(156, 44, 196, 62, 180, 132);
        s.LineTo(170, 98); s.LineTo(160, 112); s.LineTo(150, 90); s.LineTo(136, 106); s.LineTo(124, 86);
        s.LineTo(110, 108); s.LineTo(98, 92); s.LineTo(86, 112);
        s.Close();
        return s;
    }

    // A full tail of hair from its root (x0, y0), swelling outwards and tapering to its tip (x1, y1).
    static SKPath Tail(float x0, float y0, float x1, float y1, float width)
    {
        // The sign turns the bulge away from the head. The left twin tail goes from x = 68 to 40
        // and gets -1, the right one from 188 to 216 and gets 1, so the two are mirror images. A
        // tip straight below its root counts as right.
        float side = x1 >= x0 ? 1 : -1, dy = y1 - y0;
        var s = new SKPath();
        s.MoveTo(x0, y0 - width * 0.5f);
        s.CubicTo(x0 + side * width * 2.2f, y0 + dy * 0.2f, x1 + side * width * 1.4f, y1 - dy * 0.35f, x1, y1);
        s.CubicTo(x1 - side * width * 0.6f, y1 - dy * 0.3f, x0 - side * width * 0.2f, y0 + dy * 0.45f, x0 - side * width * 0.7f, y0 + width * 0.6f);
        s.Close();
        return s;
    }

    static void Eye(IconPainter p, float x, float y)
    {
        using var eye = Ellipse(x, y, 7, 10);
        p.Fill(eye, Hex(0x4a2e3a));
        // The highlight sits at the upper left in both eyes, as if lit from one side, so it is not
        // mirrored.
        p.Dot(x - 2, y - 4, 2.6f, SKColors.White);
    }

    /// <summary>
    /// The y is the middle of the band: 78 with a height of 9 covers 73.5 to 82.5. It runs across
    /// the whole icon, so call it within p.Inside to keep it to the garment.
    /// </summary>
    static void Band(IconPainter p, float y, float height, SKColor colour)
    {
        using var band = RoundRect(0, y - height / 2, IconPainter.SIZE, y + height / 2, 0);
        p.Fill(band, colour);
    }

    static void Flower(IconPainter p, float x, float y, float r, SKColor colour)
    {
        for (int i = 0; i < 5; i++)
        {
            // Five petals stand 72 degrees apart, the first to the right of the centre. With r = 6
            // each has a radius of 4.2, so neighbours overlap.
            float a = i * MathF.Tau / 5;
            p.Dot(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.7f, colour);
        }
        p.Dot(x, y, r * 0.5f, Hex(0xf4b030));
    }

    /// <summary>
    /// Two triangles meet at (x, y), reaching 24 to each side, and the knot is drawn last to cover
    /// their tips.
    /// </summary>
    public static void Bow(IconPainter p, float x, float y, SKColor colour)
    {
        using var left = Poly(x, y, x - 24, y - 14, x - 24, y + 14);
        using var right = Poly(x, y, x + 24, y - 14, x + 24, y + 14);
        p.Shape(left, colour, 3);
        p.Shape(right, colour, 3);
        p.Dot(x, y, 6, colour, shaded: true);
    }
}
