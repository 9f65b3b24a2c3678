/*
 * Paints whole backgrounds for concert stages, backstage rooms and tents, film or press sets and
 * an ice rink. A scene reads its variant from the words of the Place, in its name or its
 * description, so rewording a description can change the picture. It then paints from far to near
 * at fixed positions on a canvas of 1280 by 720: wall or sky, floor, fittings, people, and light
 * on top. Props and Sky supply many of the pieces. The scenes hold no state of their own, but they
 * advance the painter's random sequence, so an extra random draw alters what follows it.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// Stages, the spaces behind them and the sets where the group is filmed.
public static class ShowScenes
{
    /// <summary>
    /// The variants can combine, for instance an outdoor showcase. Place.Has matches whole words
    /// with an optional plural, so "clubs" counts as "club".
    /// </summary>
    public static void Stage(Painter p, Place place)
    {
        bool outdoor = place.Has("festival") || place.Has("campus") || place.Has("outdoor");
        bool showcase = place.Has("showcase"), club = place.Has("club") || place.Has("basement");
        // Both words are needed, in any order and not necessarily side by side. The empty hall is
        // a picture of its own and nothing below is added to it.
        if (place.Has("hall") && place.Has("empty"))
        {
            EmptyHall.Draw(p);
            return;
        }
        // Showcase wins over club when both words occur. Outdoors the colour goes unused, as the
        // sky replaces this gradient.
        var top = showcase ? Hex(0x1A1E4A) : club ? Hex(0x2A1A2A) : Hex(0x120E34);
        if (outdoor) Sky.Draw(p, new SKRect(0, 0, Painter.W, Painter.H), 440, place.Weather);
        else p.VGrad(new SKRect(0, 0, Painter.W, Painter.H), top, Hex(0x2A1650), Hex(0x0A0820));
        if (club)
        {
            // Neighbouring rows are shifted by 30, half a brick: row 40 starts at about 54.5 and
            // row 62 at about 24.5, because y / 22 grows by one per row.
            for (float y = 40; y < 430; y += 22)
                for (float x = (y / 22 % 2) * 30; x < Painter.W; x += 60)
                    p.Rect(new SKRect(x + 2, y + 2, x + 58, y + 20), Hex(0x5A3034).WithAlpha(200));
            // The speakers reach down to 470, but the floor painted later starts at 440 and covers
            // their lowest 30 pixels.
            Props.Speaker(p, 150, 470, 220);
            Props.Speaker(p, 1130, 470, 220);
        }
        else
        {
            // The LED screen behind the stage.
            var screen = new SKRect(220, 70, 1060, 380);
            // Outdoors there is no wall, so a dark frame stands between the sky and the screen.
            if (outdoor) p.Rect(new SKRect(200, 40, 1080, 440), Hex(0x24203A));
            p.VGrad(screen, showcase ? Hex(0xDDE6FF) : Hex(0x4A3AD0), showcase ? Hex(0x9AB0F0) : Hex(0xFF6FB0));
            if (showcase)
            {
                // The lit banner: the group's name and the night it stands for.
                p.RoundRect(new SKRect(400, 150, 880, 290), 10, Hex(0xFFFFFF).WithAlpha(235));
                p.Glow(640, 215, 320, SKColors.White, 0.5f);
                Signage.Text(p, 640, 200, 440, 54, "넥스트도어", Hex(0x3A4EA8));
                // The weather plays no part in the wording; the word "winter" alone selects it.
                Signage.Text(p, 640, 258, 440, 28, place.Has("winter") ? "WINTER SHOWCASE · 겨울 쇼케이스" : "NEXT DOOR 1st SHOWCASE", Hex(0x6A80D8));
            }
            else
                for (int i = 0; i < 5; i++) p.Glow(screen.Left + screen.Width * (i + 0.5f) / 5, screen.MidY, 110, Props.Neons[i], 0.4f);
            // Thin dark lines every 5 pixels give the screen its LED look. They come last so that
            // they also cross the banner.
            for (float y = screen.Top; y < screen.Bottom; y += 5) p.Line(screen.Left, y, screen.Right, y, 1, SKColors.Black.WithAlpha(26));
        }
        // The stage floor, glossy, catching the lights.
        using (var floor = Painter.Poly(0, 440, Painter.W, 440, Painter.W, Painter.H, 0, Painter.H))
            p.PathGrad(floor, 440, Painter.H, Hex(0x2A2440), Hex(0x0E0C1A));
        // A sheen at the back of the stage, from 440 to 500 before blurring. It must follow the
        // floor, which would paint over it.
        p.SoftOval(640, 470, 500, 30, (showcase ? Hex(0xE8EEFF) : Hex(0xB46BFF)).WithAlpha(120), 20, SKBlendMode.Screen);
        Props.Truss(p, 40, 0, Painter.W);
        int spots = club ? 4 : 8;
        for (int i = 0; i < spots; i++)
        {
            // Spots are spread evenly from 80 to 1200: eight of them stand 160 apart, four about
            // 373. The division needs at least two spots.
            float x = 80 + i * (1120f / (spots - 1));
            var c = showcase ? Hex(0xE8EEFF) : Props.Neons[i % Props.Neons.Length];
            Props.Spot(p, x, 50, c);
            // An angle of 0 points straight down. The first term turns each beam towards the
            // middle, 0.4 radians to the right at x 80 and as much to the left at 1200, and the
            // random part loosens the pattern. The beam starts at 76, the spot's 50 plus the 26
            // down to its lens.
            p.Beam(x, 76, (640 - x) / 1400f + p.Next(-0.15f, 0.15f), 520, 90, c, showcase ? 0.35f : 0.45f);
        }
        // Haze, confetti or paper snow, the crowd at the front.
        p.SoftOval(640, 300, 700, 120, Hex(0xB0A0FF).WithAlpha(28), 60, SKBlendMode.Screen);
        // Snow falls for snowy weather or the word "winter" and takes the place of confetti. A
        // club gets neither, unless one of those applies.
        if (place.Weather == Weather.Snow || place.Has("winter")) Sky.Snow(p, new SKRect(0, 60, Painter.W, 560), 240);
        else if (!club)
            for (int i = 0; i < 70; i++)
            {
                float x = p.Next(0, Painter.W), y = p.Next(60, 460);
                // A scrap is drawn around the origin so that it turns about its own middle, and
                // Restore stops the turns from adding up.
                p.C.Save();
                p.C.Translate(x, y);
                p.C.RotateDegrees(p.Next(0, 180));
                p.Rect(new SKRect(-4, -2, 4, 2), p.Pick(Props.Neons).WithAlpha(200));
                p.C.Restore();
            }
        // The crowd holds light sticks unless the stage is seen from the wings; there the text
        // must mention a light as well.
        Props.Crowd(p, 560, Hex(0x1A1430), sticks: !place.Has("wings") || place.Has("light"), 3);
        // The curtain edges are nearest to the viewer, so they go over the stage and the crowd.
        if (place.Has("wings")) Wing(p);
        Sky.Bokeh(p, new SKRect(0, 0, Painter.W, 440), 20, showcase ? [Hex(0xE8EEFF), Hex(0xFFE0F0)] : Props.Neons);
    }

    // The corridor behind the showcase stage: a plain mirror wall for a last look, the cue sheets
    // pinned beside the door and the red light that says the stage is live.
    static void CorridorWall(Painter p, SKRect b)
    {
        // The mirror and board are measured from the wall's left and the door from its right. The
        // board ends at 620 and the door begins 220 before the right edge, so a wall narrower than
        // 840 would make them overlap.
        Props.Mirror(p, new SKRect(b.Left + 30, b.Top + 60, b.Left + 360, b.Bottom - 60), Hex(0x6A6490), bulbs: false);
        var board = new SKRect(b.Left + 400, b.Top + 70, b.Left + 620, b.Top + 300);
        p.Rect(board, p.Lit(Hex(0xB89A74)));
        for (int i = 0; i < 4; i++)
        {
            // The remainder gives the column and the whole division the row. Sheet 3 is in column
            // 1, row 1, and so starts at 14 + 104 = 118 across and 14 + 106 = 120 down, inside a
            // board of 220 by 230.
            var sheet = new SKRect(board.Left + 14 + i % 2 * 104, board.Top + 14 + i / 2 * 106, board.Left + 110 + i % 2 * 104, board.Top + 112 + i / 2 * 106);
            p.Rect(sheet, p.Lit(Hex(0xF8F6F0)));
            p.Circle(sheet.MidX, sheet.Top + 6, 4, Hex(0xE8324F));
            // The lines end 0, 14 or 28 short of the margin in turn, like uneven text.
            for (int line = 0; line < 6; line++) p.Rect(new SKRect(sheet.Left + 8, sheet.Top + 22 + line * 12, sheet.Right - 8 - line % 3 * 14, sheet.Top + 26 + line * 12), p.Lit(Hex(0x8A8A9A)));
        }
        Signage.Text(p, board.MidX, board.Bottom + 24, board.Width, 20, "큐시트 · 리허설 14:00", p.Lit(Hex(0xE8E4F0)));
        var door = new SKRect(b.Right - 220, b.Top + 60, b.Right - 70, b.Bottom - 10);
        p.Rect(door, p.Lit(Hex(0x2E2A40)));
        p.Rect(new SKRect(door.Right - 24, door.MidY - 4, door.Right - 10, door.MidY + 4), p.Lit(Hex(0xC8C8D8)));
        // The sign starts 50 above the door, and the door 60 below the top of the wall, which
        // leaves 10 free above the sign.
        Signage.Board(p, new SKRect(door.Left, door.Top - 50, door.Right, door.Top - 12), "ON AIR 무대", Hex(0xE8324F), SKColors.White, 4);
        p.Glow(door.MidX, door.Top - 30, 160, Hex(0xFF4F4F), 0.5f);
    }

    // A dark curtain edge at the side, as seen from the wings.
    static void Wing(Painter p)
    {
        // Both edges are solid at the picture's border and fade to nothing inwards, the left one
        // over 150 pixels and the right one over 90.
        p.HGrad(new SKRect(0, 0, 150, Painter.H), Hex(0x0A0814), Hex(0x1A1428), Hex(0x0A0814).WithAlpha(0));
        p.HGrad(new SKRect(Painter.W - 90, 0, Painter.W, Painter.H), Hex(0x0A0814).WithAlpha(0), Hex(0x0A0814));
    }

    public static void Backstage(Painter p, Place place)
    {
        // A tent is a complete scene that ends in its own return; the rest of the method paints
        // indoor rooms.
        bool tent = place.Has("tent") || place.Has("festival") || place.Has("campus");
        if (tent)
        {
            Sky.Draw(p, new SKRect(0, 0, Painter.W, Painter.H), 400, place.Weather);
            // The ridge lies above the top of the picture and the eaves at 40, so the sky shows as
            // two triangles in the upper corners.
            using var canvas = Painter.Poly(0, 40, 640, -40, Painter.W, 40, Painter.W, 470, 0, 470);
            p.PathGrad(canvas, -40, 470, p.Lit(Hex(0xFBF8F4)), p.Lit(Hex(0xDCD4CE)));
            // The canvas sags between its poles: each panel is lighter in the middle.
            p.C.Save();
            // The clip keeps the panel shading below the slope of the roof. It must be lifted
            // before the ground is painted, which lies outside the canvas shape.
            p.C.ClipPath(canvas, antialias: true);
            for (int i = 0; i < 6; i++)
                p.HGrad(new SKRect(i * 213, -40, (i + 1) * 213, 470), SKColors.Black.WithAlpha(26), SKColors.White.WithAlpha(30), SKColors.Black.WithAlpha(26));
            p.C.Restore();
            // Poles stand at the same multiples of 213 as the panel edges, on the dark seams
            // between them.
            for (int i = 1; i < 6; i++) p.Line(i * 213, 0, i * 213, 470, 4, p.Lit(Hex(0xB8B0AA)));
            // Plastic floor tiles laid over the grass.
            using (var ground = Painter.Poly(0, 470, Painter.W, 470, Painter.W, Painter.H, 0, Painter.H))
                p.PathGrad(ground, 470, Painter.H, p.Lit(Hex(0xC8B8A8)), p.Lit(Hex(0x9A8A80)));
            // Seams 70 apart at the back are 180 apart at the bottom edge, spreading from the
            // middle to suggest depth.
            for (int i = -10; i <= 10; i++) p.Line(640 + i * 70, 470, 640 + i * 180, Painter.H, 1.5f, p.Lit(Hex(0x8A7A70)).WithAlpha(120));
            // The square makes the gaps grow towards the viewer: the lines fall at 479, 506, 551,
            // 614 and 695.
            for (int k = 1; k < 6; k++) { float y = 470 + k * k * 9f; p.Line(0, y, Painter.W, y, 1.5f, p.Lit(Hex(0x8A7A70)).WithAlpha(90)); }
            if (place.Weather == Weather.Rain) p.SoftOval(640, 600, 500, 30, SKColors.White.WithAlpha(40), 20, SKBlendMode.Screen);
            // The two strings meet at 640, 10, under the ridge.
            Props.FairyLights(p, -10, 60, 640, 10, 30, Hex(0xFFD27A));
            Props.FairyLights(p, 640, 10, 1290, 60, 30, Hex(0xFFD27A));
            p.Glow(640, 200, 520, Hex(0xFFE2B0), 0.3f);
            // Either word brings the staircase and the waiting room sign instead of the make-up
            // table and mirror.
            bool stair = place.Has("stair") || place.Has("steel");
            // The campus tent has a make-up table with a plain mirror; the festival's is all cases and the stair.
            if (!stair)
            {
                Props.Mirror(p, new SKRect(470, 190, 810, 330), Hex(0xE8DCD4), bulbs: false);
                p.Rect(new SKRect(440, 330, 840, 348), p.Lit(Hex(0xF2EEF4)));
                // Six bottles draw on five neon colours, so the index has to wrap.
                for (int i = 0; i < 6; i++) p.RoundRect(new SKRect(480 + i * 52, 314, 494 + i * 52, 332), 4, Props.Neons[i % Props.Neons.Length]);
            }
            else Signage.Board(p, new SKRect(470, 200, 810, 260), "출연자 대기실", p.Lit(Hex(0x2E2C3A)), p.Lit(Hex(0xFFE27A)));
            // The last two chairs are moved 560 to the right: they stand at 160, 230, 300, 930 and
            // 1000, leaving the middle open.
            for (int i = 0; i < 5; i++) FoldingChair(p, 160 + i * 70 + (i > 2 ? 560 : 0), 600);
            foreach (float x in new[] { 1100f, 1200f })
            {
                p.SoftOval(x, 580, 50, 8, SKColors.Black.WithAlpha(70), 6);
                p.RoundRect(new SKRect(x - 45, 470, x + 45, 580), 4, p.Lit(Hex(0x2E2C3A)));
                p.Rect(new SKRect(x - 45, 470, x + 45, 480), p.Lit(Hex(0xA8A8C0)));
                p.Rect(new SKRect(x - 45, 520, x + 45, 526), p.Lit(Hex(0xF77FA8)));
            }
            if (stair) SteelStair(p, 980, 470);
            Props.ClothesRack(p, 240, 470, 180);
            // Short faint streaks over the upper part of the tent. They use random numbers only
            // when it rains.
            if (place.Weather == Weather.Rain)
                for (int i = 0; i < 60; i++) { float x = p.Next(0, Painter.W), y = p.Next(0, 400); p.Line(x, y, x, y + 10, 2, SKColors.White.WithAlpha(40)); }
            Sky.LightLeak(p, true, Hex(0xFFE8D0), 0.35f);
            return;
        }
        var room = Interior.Standard;
        // The fittings on the back wall are measured from this rectangle, while racks, cases and
        // cables stand at fixed picture positions.
        var b = room.Back;
        bool dressing = place.Has("dressing") || place.Has("make");
        room.Shell(p, Hex(0x5A5478), Hex(0x4A4668), Hex(0x3A3658), Hex(0x4A4058), planks: false);
        if (dressing)
        {
            // Only the dressing room has the make-up mirror ringed with bulbs.
            var mirror = new SKRect(b.Left + 60, b.Top + 50, b.Right - 60, b.Top + 250);
            Props.Mirror(p, mirror, Hex(0x8A80B0), bulbs: true);
            p.Rect(new SKRect(b.Left + 40, b.Top + 250, b.Right - 40, b.Top + 268), p.Lit(Hex(0xF2EEF4)));
            // The bottles keep a fixed spacing of 100 and end 796 from the wall's left, whatever
            // its width. They come after the table top because they overlap its edge by 2 pixels.
            for (int i = 0; i < 8; i++) p.RoundRect(new SKRect(b.Left + 80 + i * 100, b.Top + 232, b.Left + 96 + i * 100, b.Top + 252), 4, Props.Neons[i % Props.Neons.Length]);
        }
        else CorridorWall(p, b);
        Props.ClothesRack(p, 160, 620, 220);
        if (!dressing)
        {
            // Road cases and cables along the corridor.
            foreach (float x in new[] { 960f, 1110f })
            {
                p.Rect(new SKRect(x - 70, 520, x + 70, 640), Hex(0x24222E));
                p.Rect(new SKRect(x - 70, 520, x + 70, 530), Hex(0x8A8AA0));
            }
            for (int i = 0; i < 4; i++)
            {
                using var cable = new SKPath();
                cable.MoveTo(300, 660 - i * 8);
                // Later cables start higher, at 660 down to 636, but end lower, at 650 up to 662,
                // so they cross on the floor instead of running side by side.
                cable.CubicTo(500, 600 + i * 10, 700, 700 - i * 6, 1000, 650 + i * 4);
                using var paint = new SKPaint { Color = Hex(0x141220), Style = SKPaintStyle.Stroke, StrokeWidth = 5, IsAntialias = true };
                p.C.DrawPath(cable, paint);
            }
        }
        else Props.ClothesRack(p, 1100, 620, 240);
        Sky.Bokeh(p, new SKRect(0, 0, Painter.W, 320), 12, [Hex(0xFFE0B0), Hex(0xFFF3D8)]);
    }

    /// <summary>
    /// The set is a press conference, a photo shoot or, with neither word, a pink studio. Press is
    /// tested first and wins when both words occur.
    /// </summary>
    public static void ShootSet(Painter p, Place place)
    {
        bool press = place.Has("press") || place.Has("conference"), photo = place.Has("photo");
        p.VGrad(new SKRect(0, 0, Painter.W, Painter.H), Hex(0x2E2A40), Hex(0x1A1828));
        // The cyclorama: a seamless backdrop curving into the floor.
        var backdrop = press ? Hex(0xCFE2F6) : photo ? Hex(0xF8F8FA) : Hex(0xF9D4E4);
        using (var cyc = new SKPath())
        {
            cyc.MoveTo(180, 40);
            cyc.LineTo(1100, 40);
            cyc.LineTo(1100, 400);
            // The wall edge bends outwards from 400 and reaches the picture's side at 520, so wall
            // and floor are one shape under one gradient, without a corner line.
            cyc.QuadTo(1100, 470, 1280, 520);
            cyc.LineTo(1280, Painter.H);
            cyc.LineTo(0, Painter.H);
            cyc.LineTo(0, 520);
            cyc.QuadTo(180, 470, 180, 400);
            cyc.Close();
            p.PathGrad(cyc, 40, Painter.H, Mix(backdrop, SKColors.White, 0.4f), backdrop, Darker(backdrop, 0.9f));
        }
        if (press)
        {
            var banner = new SKRect(300, 80, 980, 200);
            p.VGrad(banner, Hex(0xA8C8EE), Hex(0x86AEE0));
            // Flakes are confined to the banner as part of its design, whatever the weather of the
            // place.
            Sky.Snow(p, banner, 40);
            p.RoundRect(new SKRect(520, 124, 760, 156), 8, SKColors.White.WithAlpha(220));
            p.Rect(new SKRect(260, 380, 1020, 450), Hex(0xF4F6FA));
            p.Rect(new SKRect(260, 380, 1020, 390), Hex(0x8AAEDC));
            // Four microphones, 170 apart from 380 to 890, start at the table's upper edge and
            // lean slightly left.
            for (int i = 0; i < 4; i++) { float x = 380 + i * 170; p.Line(x, 380, x - 10, 350, 3, Hex(0x2A2A3A)); p.Circle(x - 10, 346, 6, Hex(0x2A2A3A)); }
            // Two rows of chair backs in the foreground, the nearer one shifted by 40 so the
            // chairs do not line up.
            for (int row = 0; row < 2; row++)
                for (float x = 30 + row * 40; x < Painter.W; x += 90)
                    p.RoundRect(new SKRect(x, 560 + row * 70, x + 60, 600 + row * 70), 8, Hex(0x3A3A52));
        }
        else if (photo)
        {
            // A brick wall piece of the set on the right.
            var wall = new SKRect(840, 140, 1060, 470);
            p.Rect(wall, Hex(0xB8604A));
            // Every other row is shifted by half a brick: 140 / 20 is 7, which is odd, so the
            // first row starts 18 in. Math.Min trims the last brick at the wall's edge, where one
            // from 1057 would otherwise run to 1091 instead of 1060.
            for (float y = wall.Top; y < wall.Bottom; y += 20)
                for (float x = wall.Left + (y / 20 % 2) * 18; x < wall.Right; x += 36)
                    p.Rect(new SKRect(x + 1, y + 1, Math.Min(x + 35, wall.Right), y + 19), Hex(0xC8705A));
            p.RoundRect(new SKRect(880, 180, 1020, 220), 8, Hex(0xF4F0E8));
        }
        else
        {
            for (int i = 0; i < 5; i++) p.SoftOval(260 + i * 190, 160 + (i % 2) * 90, 70, 70, Props.Neons[i].WithAlpha(80), 30);
            // A radius of 80 on a square of 160 makes this a full circle.
            p.RoundRect(new SKRect(560, 300, 720, 460), 80, Hex(0xFFFFFF).WithAlpha(150));
        }
        // Softboxes and a camera on its tripod, in silhouette at the sides.
        foreach (float x in new[] { 110f, 1170f })
        {
            // The pole runs 10 pixels up into the softbox, which is painted afterwards and hides
            // its end.
            p.Line(x, 660, x, 240, 4, Hex(0x1A1826));
            p.Line(x, 660, x - 50, 700, 4, Hex(0x1A1826));
            p.Line(x, 660, x + 50, 700, 4, Hex(0x1A1826));
            var box = new SKRect(x - 80, 120, x + 80, 250);
            p.RoundRect(box, 6, Hex(0x1A1826));
            p.VGrad(new SKRect(box.Left + 8, box.Top + 8, box.Right - 8, box.Bottom - 8), SKColors.White, Hex(0xF0EEF8));
            p.Glow(box.MidX, box.MidY, 320, Hex(0xFFF6F0), 0.5f);
        }
        // The camera on its tripod is left out at a press conference, where chairs fill the
        // foreground.
        if (!press)
        {
            p.Line(300, 700, 340, 470, 4, Hex(0x1A1826));
            p.Line(380, 700, 340, 470, 4, Hex(0x1A1826));
            p.RoundRect(new SKRect(290, 420, 400, 480), 8, Hex(0x1A1826));
            p.Circle(400, 450, 22, Hex(0x2A2838));
            p.Glow(300, 430, 10, Hex(0xFF4F4F), 0.9f);
        }
        Sky.LightLeak(p, false, Hex(0xFFE0EE), 0.4f);
    }

    public static void Rink(Painter p, Place place)
    {
        p.VGrad(new SKRect(0, 0, Painter.W, 360), Hex(0x141A44), Hex(0x2E2E70));
        // The roof's light rig and the stands, seats picked out by the glow.
        Props.Truss(p, 30, 0, Painter.W);
        // Nine lamps, 140 apart from 80. The pale streaks on the ice below use the same x
        // positions, so the two must move together.
        for (int i = 0; i < 9; i++) { p.Circle(80 + i * 140, 46, 8, Hex(0xF4F6FF)); p.Glow(80 + i * 140, 46, 70, Hex(0xE8EEFF), 0.5f); }
        for (int row = 0; row < 6; row++)
        {
            float y = 150 + row * 30;
            p.Rect(new SKRect(0, y, Painter.W, y + 22), Mix(Hex(0x24245A), Hex(0x3A3A80), row / 6f));
            // Odd rows are shifted by half a seat. Where row plus seat number divides by 7 the
            // seat is dark, for example seat 6 in row 1, which scatters gaps diagonally without
            // using random numbers.
            for (float x = (row % 2) * 12; x < Painter.W; x += 24)
                p.RoundRect(new SKRect(x + 3, y + 4, x + 19, y + 18), 4, (row + (int)(x / 24)) % 7 == 0 ? Hex(0x1A1838) : Mix(Hex(0x3FA0E0), Hex(0x6A5AD0), row / 6f).WithAlpha(200));
        }
        Sky.Bokeh(p, new SKRect(0, 60, Painter.W, 320), 26, Props.Neons);
        // Boards with pastel panels and the glass above them.
        p.Rect(new SKRect(0, 300, Painter.W, 346), Hex(0xC8D8F0).WithAlpha(60));
        for (float x = 0; x < Painter.W; x += 160) p.Line(x, 300, x, 346, 2, Hex(0xE8F0FF).WithAlpha(120));
        p.VGrad(new SKRect(0, 346, Painter.W, 396), Hex(0xF4F6FC), Hex(0xD8DEF0));
        for (int i = 0; i < 8; i++)
            p.RoundRect(new SKRect(20 + i * 160, 354, 150 + i * 160, 386), 6, Mix(Props.Neons[i % Props.Neons.Length], SKColors.White, 0.55f));
        p.Rect(new SKRect(0, 340, Painter.W, 348), Hex(0x3FA0E0));
        p.Rect(new SKRect(0, 394, Painter.W, 400), Hex(0xE84F6A));
        // The ice: cool and glossy, with the coloured lights lying on it and the boards mirrored.
        p.VGrad(new SKRect(0, 400, Painter.W, Painter.H), Hex(0xB8C8EC), Hex(0x8A9CD8));
        // The boards' panels mirrored near the top of the ice. The colours use the same index and
        // mix as the panels above, so a change to one needs the other.
        for (int i = 0; i < 8; i++) p.SoftOval(60 + i * 160 + p.Next(-30, 30), 410, 60, 10, Mix(Props.Neons[i % Props.Neons.Length], SKColors.White, 0.55f).WithAlpha(90), 8);
        // C# evaluates arguments from left to right, so even swapping the order of these random
        // values would move the pools of light.
        for (int i = 0; i < 10; i++) p.SoftOval(p.Next(100, 1180), p.Next(450, 680), p.Next(90, 170), p.Next(16, 30), Props.Neons[i % Props.Neons.Length].WithAlpha(110), 24, SKBlendMode.Screen);
        for (int i = 0; i < 9; i++) p.SoftOval(80 + i * 140, 470, 14, 50, SKColors.White.WithAlpha(70), 12, SKBlendMode.Screen);
        for (int i = 0; i < 12; i++) p.Line(p.Next(0, 1280), p.Next(420, 700), p.Next(0, 1280), p.Next(420, 700), 1, SKColors.White.WithAlpha(70));
        // Here just the weather counts; unlike on the stage, the word "winter" alone brings no
        // snow.
        if (place.Weather == Weather.Snow) Sky.Snow(p, new SKRect(0, 0, Painter.W, Painter.H), 120);
    }

    /// <summary>
    /// The point is the middle of the chair at floor level. The seat is 50 above it and the back
    /// ends at 110.
    /// </summary>
    static void FoldingChair(Painter p, float x, float y)
    {
        var metal = p.Lit(Hex(0x5A5A72));
        p.SoftOval(x, y, 30, 6, SKColors.Black.WithAlpha(60), 5);
        p.RoundRect(new SKRect(x - 22, y - 110, x + 22, y - 70), 4, metal);
        p.Rect(new SKRect(x - 24, y - 50, x + 24, y - 42), metal);
        p.Line(x - 20, y - 70, x - 20, y, 3, metal);
        p.Line(x + 20, y - 70, x + 20, y, 3, metal);
    }

    static void SteelStair(Painter p, float x, float y)
    {
        var steel = p.Lit(Hex(0x5A5A70));
        // Twelve treads, each 10 further right and 30 higher than the last. From a floor at 470
        // the top one reaches 132.
        for (int i = 0; i < 12; i++) p.Rect(new SKRect(x + i * 10, y - i * 30 - 8, x + i * 10 + 120, y - i * 30), steel);
        // The rails rise 360 over 120, the same slope as the treads' 30 over 10, so they follow
        // both ends of the steps. A change to one slope needs the other.
        p.Line(x, y, x + 120, y - 360, 5, steel);
        p.Line(x + 120, y, x + 240, y - 360, 5, steel);
    }
}
