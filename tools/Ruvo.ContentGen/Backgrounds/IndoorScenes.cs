/*
 * Paints the interior backgrounds: the generator picks one of the public scenes by the place's
 * kind and calls it with a painter and the place. A scene reads keywords from the place to choose
 * its variant, then paints back to front: shell, wall dressing, window, furniture, light. Since
 * later strokes cover earlier ones, the order of calls is part of the picture. Positions taken
 * from room.Back follow the back wall, while plain numbers are fixed points on the 1280x720 plan,
 * so moving a wall shifts the first kind and not the second. Room, Cafe, Restaurant and Shop hand
 * over to Finish for the closing light, apart from a few early returns; Studio, Recording, Car and
 * Cinema set their own.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// Rooms of the agency and of everyday life. Furniture keeps to the sides so the middle, where
// the characters stand, stays calm.
public static class IndoorScenes
{
    /// <summary>
    /// Draws the office, lobby, hospital, karaoke booth, kitchen, hyper lobby or bedroom in one
    /// method. The shared shell comes first, then one branch of furniture, then Finish. A place may
    /// match several keywords, so the order of the tests decides which one wins.
    /// </summary>
    public static void Room(Painter p, Place place)
    {
        // These flags can be true together, and the chains below rank them: office before lobby,
        // lobby before hospital, then karaoke, then kitchen. A new kind of room needs a place in
        // the wall, floor, window and furniture chains, and in the bedroom test as well.
        bool office = place.Has("office"), lobby = place.Has("lobby"), hospital = place.Has("hospital"), karaoke = place.Has("karaoke");
        bool kitchen = place.Has("kitchen"), dorm = place.Has("dormitory") || place.Has("dorm");
        if (dorm && !kitchen)
        {
            // Dormitory lays its own shell and calls Finish itself outside a storm, so the return
            // keeps the closing light from being laid on twice. A dormitory kitchen doesn't come
            // here: it goes on as an ordinary kitchen.
            Dormitory.Draw(p, place);
            return;
        }
        // The bedroom is whatever no other keyword claims, so an unknown name ends up here. The
        // condition has to agree with the last else of the furniture chain, or a bedroom would be
        // framed for one room and furnished as another.
        bool bedroom = !office && !lobby && !hospital && !karaoke && !kitchen && !place.Has("hyper");
        // Each kind of room is seen from its own spot: a deep galley kitchen, a small flat whose
        // bed runs along the right wall, the rest from the middle of the room.
        var room = kitchen ? Frame(new SKRect(380, 110, 900, 420))
            : bedroom ? Frame(new SKRect(110, 90, 920, 480))
            : Interior.Standard;
        var b = room.Back;
        // The first matching flag gives the colour, and the bedroom's pink is the fallback. The
        // hyper colour is set afterwards and so overrides even a lobby's, since such a place may
        // carry both keywords.
        var wall = office ? Hex(0xF1E3D3) : lobby ? Hex(0xF4EEF6) : hospital ? Hex(0xE6F0EE) : karaoke ? Hex(0x43306E) : kitchen ? Hex(0xFBF1E4) : Hex(0xF9E6EA);
        if (place.Has("hyper")) wall = Hex(0xE8EAF2);
        var floor = hospital || place.Has("hyper") ? Hex(0xDCD8E2) : karaoke ? Hex(0x2E2448) : Hex(0xC9976F);
        // Side walls and ceiling are derived from the wall colour, 0.95 as a darkening factor and
        // a half mix with white, so a new wall colour needs no others chosen with it.
        room.Shell(p, wall, Darker(wall, 0.95f), Mix(wall, SKColors.White, 0.5f), floor, planks: !hospital && !karaoke && !place.Has("hyper"));
        // Paper goes on before the wainscot, which has to cover its lower part. The office gets
        // wood panels but no paper; karaoke and hospital walls stay bare.
        if (!karaoke && !hospital && !office) room.Wallpaper(p, Mix(wall, SKColors.White, 0.55f));
        if (!karaoke && !hospital) room.Wainscot(p, office ? Hex(0xB98A66) : Mix(wall, SKColors.White, 0.45f));
        room.CeilingLights(p, p.Night ? Hex(0xFFCF8A).WithAlpha(120) : Hex(0xFFF6E8));

        if (karaoke)
        {
            // The booth has no window, so it leaves before the window and the furniture chain. It
            // has to call Finish here because the return skips the call at the end of the method.
            Karaoke(p, room);
            Finish(p, place);
            return;
        }
        // The LED wall takes the place of the window, so a hyper lobby shows no weather. It stops
        // 170 above the foot of the back wall, leaving room for the reception desk and the plant.
        if (place.Has("hyper")) LedWall(p, new SKRect(b.Left + 90, b.Top + 40, b.Right - 90, b.Bottom - 170));
        else
        {
            // The window is off-centre so a character's head never meets a mullion.
            float wx = office || lobby ? b.Left + 60 : kitchen ? b.Left + 170 : bedroom ? b.Left + 250 : b.Left + 330;
            // The width leaves room for what hangs beside it. In the office the glass ends at
            // b.Left + 480 and the shelf begins at b.Left + 520. In the bedroom it runs from 360
            // to 720, and the shelf starts exactly there, at b.Right - 200 = 720. Widening a
            // window means moving its neighbour.
            var window = kitchen ? new SKRect(wx, b.Top + 30, wx + 220, b.Top + 150) : new SKRect(wx, b.Top + 40, wx + (office ? 420 : 360), b.Top + 230);
            room.Window(p, window, place.Weather, curtains: !office && !lobby);
        }
        if (office)
        {
            // Frames are 80 wide on a pitch of 100, so 20 of wall shows between them and the third
            // ends at b.Right - 50.
            for (int i = 0; i < 3; i++) GoldRecord(p, new SKRect(b.Right - 330 + i * 100, b.Top + 60, b.Right - 250 + i * 100, b.Top + 160));
            Piano(p, b.Right - 110, b.Bottom + 110);
            Props.Shelf(p, new SKRect(b.Left + 520, b.Top + 40, b.Left + 640, b.Bottom - 140), Hex(0x9C6B45), 3);
            Props.Plant(p, 90, 610, 150, Hex(0xE9E2D8));
            // Evening and night add a warm pool around the piano, on top of the smaller glow its
            // own lamp gives inside Piano. At night it is stronger, 0.6 against 0.35.
            if (p.Night || p.Hour == Hour.Evening) p.Glow(b.Right - 110, b.Bottom - 80, 260, Hex(0xFFB86A), p.Night ? 0.6f : 0.35f);
        }
        else if (lobby && !place.Has("hyper"))
        {
            for (int i = 0; i < 3; i++) Props.Poster(p, new SKRect(b.Right - 370 + i * 115, b.Top + 40, b.Right - 285 + i * 115, b.Top + 160), Hex(0xA8D8F0), Hex(0xF7A8C4));
            Reception(p, b.Right - 160, b.Bottom + 90);
            Props.Sofa(p, 170, 600, 260, Hex(0xB8A6E6));
        }
        else if (place.Has("hyper"))
        {
            // A hyper lobby lands here because the branch above excludes it. Its desk stands on
            // the left instead of the right, and there are no posters, since the LED wall fills
            // that space.
            Reception(p, b.Left + 120, b.Bottom + 80);
            Props.Plant(p, 1180, 620, 190, Hex(0xF2F2F2));
        }
        else if (hospital)
        {
            // The bed is centred on 220 and reaches 210 to each side, from 10 to 430. The drip
            // stand at 420 therefore stands just inside its right edge and has to be drawn after
            // it.
            Bed(p, 220, 610, Hex(0xF3F6F8), Hex(0xBFE3E0));
            DripStand(p, 420, 560);
            Props.Plant(p, 1150, 600, 120, Hex(0xE6D8C8));
        }
        else if (kitchen)
        {
            // The counter spans the whole back wall, so it goes first and the fridge then covers
            // its left end. The pot's body begins at b.Left + 130, exactly where the fridge stops;
            // moving either one alone would hide part of the pot or open a gap.
            Counter(p, room);
            // The fridge at the end of the galley.
            p.RoundRect(new SKRect(b.Left + 8, b.Top + 16, b.Left + 130, b.Bottom - 10), 8, p.Lit(Hex(0xE4E8EE)));
            p.Rect(new SKRect(b.Left + 8, b.Top + 150, b.Left + 130, b.Top + 154), p.Lit(Hex(0xB8BCC8)));
            p.Rect(new SKRect(b.Left + 112, b.Top + 70, b.Left + 118, b.Top + 130), p.Lit(Hex(0x9A9EAA)));
            Props.Pendant(p, 560, 40, 50, Hex(0xFFD28F));
            Props.Pendant(p, 720, 40, 50, Hex(0xFFD28F));
        }
        else
        {
            // Centred on 1060, the bed covers 850 to 1270 while the back wall ends at 920, so most
            // of it stands in front of the right wall. That is why the bedroom's frame is pushed
            // to the left.
            Bed(p, 1060, 620, Hex(0xFFF4F6), Hex(0xF7B8CC));
            Props.Desk(p, 200, 590, 280, Hex(0xE8C9A8), lamp: true);
            Props.Shelf(p, new SKRect(b.Right - 200, b.Top + 50, b.Right - 40, b.Top + 200), Hex(0xE8C9A8), 2);
            Props.FairyLights(p, b.Left + 10, b.Top + 22, b.Right - 10, b.Top + 22, 18, Hex(0xFFD39A));
            Props.Plant(p, b.Left + 290, b.Bottom - 6, 70, Hex(0xF6C7A8));
            if (p.Night) p.Glow(1000, 470, 40, Hex(0x9BC8FF), 0.8f); // the phone on the bed
        }
        // Finish comes last so that its veil and light fall on the furniture too. Anything drawn
        // after it would stand out from the rest of the room.
        Finish(p, place);
    }

    /// <summary>
    /// Builds a room whose near opening is the full picture, so only the back wall has to be given.
    /// The nearer that wall is to the edges, the shallower the room looks.
    /// </summary>
    static Interior Frame(SKRect back) => new(back, new SKRect(0, 0, Painter.W, Painter.H));

    // Light leaks by day, a deep blue veil with warm pools at night.
    public static void Finish(Painter p, Place place)
    {
        // The test is on LitAs, not Hour, because Shop sets LitAs to Day for the convenience
        // store: at night it then gets the light leak and not the blue veil. The random draw is
        // made in the else branch alone, so the two cases leave the random sequence at different
        // points before the bokeh.
        if (p.LitAs == Hour.Night) p.Rect(new SKRect(0, 0, Painter.W, Painter.H), Hex(0x0A0F3A).WithAlpha(40));
        else Sky.LightLeak(p, p.R.Next(2) == 0, p.Hour == Hour.Evening ? Hex(0xFF9A6A) : Hex(0xFFD6E6), 0.4f);
        Sky.Bokeh(p, new SKRect(0, 0, Painter.W, 320), 10, p.Night ? Props.Neons : [Hex(0xFFF3D8), Hex(0xFFD6E6)], 10, 28);
    }

    /// <summary>
    /// Draws either a dance studio with a mirror wall or, for a rehearsal, a dark stage wall with a
    /// steel stair and floor marks. The mirror holds a second, smaller room drawn with the same
    /// calls as a real one. It brings its own night veil and light leak, so it doesn't call Finish.
    /// </summary>
    public static void Studio(Painter p, Place place)
    {
        var room = Interior.Standard;
        var b = room.Back;
        bool rehearsal = place.Has("rehearsal");
        var wall = Hex(0xEDE8F4);
        room.Shell(p, wall, Hex(0xDAD2E8), Hex(0xF8F6FC), Hex(0xD9A877));
        // The mirror wall shows the room again, a little paler and further away.
        var mirror = new SKRect(b.Left, b.Top + 30, b.Right, b.Bottom - 14);
        if (rehearsal)
        {
            // The dark wall is laid over the pale one from Shell and stops 10 above its foot, the
            // same height the stair stands on.
            p.VGrad(new SKRect(b.Left, b.Top, b.Right, b.Bottom - 10), p.Lit(Hex(0x4B4A63)), p.Lit(Hex(0x2E2D40)));
            Staircase(p, b.Right - 260, b.Bottom - 10);
            for (int i = 0; i < 6; i++)
            {
                // Six crosses, 100 apart from x = 380 to 880, alternate between y = 520 and y =
                // 570, so they form two staggered rows on the floor.
                float x = 380 + i * 100, y = 520 + (i % 2) * 50;
                p.Line(x - 18, y, x + 18, y, 5, Hex(0xFFE066).WithAlpha(220));
                p.Line(x, y - 12, x, y + 12, 5, Hex(0xFFE066).WithAlpha(220));
            }
        }
        else
        {
            // In the mirror: the wall behind us with its windows, the ceiling strips and the floor.
            p.C.Save();
            // The clip is needed because the reflection overruns the glass: the foot of the light
            // streak, for one, starts 80 left of the mirror. The matching Restore has to come
            // before the seams and the rest of the room, or they would be cut to the mirror as
            // well.
            p.C.ClipRect(mirror);
            // The reflected room uses the mirror as its near opening and a back wall set in by 170
            // at the sides and 40 above and below. Its depth therefore follows the mirror's size.
            var seen = new Interior(new SKRect(b.Left + 170, mirror.Top + 40, b.Right - 170, mirror.Bottom - 40), mirror);
            seen.Shell(p, Hex(0xF4E4EE), Hex(0xE4DAEC), Hex(0xFAF8FC), Hex(0xD9A877));
            for (int i = 0; i < 3; i++)
                seen.Window(p, new SKRect(seen.Back.Left + 40 + i * 180, seen.Back.Top + 30, seen.Back.Left + 170 + i * 180, seen.Back.Top + 170), place.Weather, panes: 2, curtains: false);
            // Each strip is lower and shorter than the one before, 300, 240, then 180, which makes
            // them recede toward the reflected back wall. The real ceiling below uses the same
            // trick with four strips.
            for (int k = 0; k < 3; k++) p.SoftOval(640, mirror.Top + 10 + k * 12, 300 - k * 60, 3, SKColors.White, 2);
            Props.Speaker(p, seen.Back.Left + 40, seen.Back.Bottom + 30, 90);
            Props.Speaker(p, seen.Back.Right - 40, seen.Back.Bottom + 30, 90);
            // This thin wash, 70 of 255, is what makes the reflection paler than the room. It has
            // to follow the reflected furniture, or the speakers would look as solid as the real
            // ones.
            p.Rect(mirror, Hex(0xDDE8F4).WithAlpha(70));
            using (var streak = Painter.Poly(mirror.Left + 120, mirror.Top, mirror.Left + 260, mirror.Top, mirror.Left + 60, mirror.Bottom, mirror.Left - 80, mirror.Bottom))
                p.Soft(streak, SKColors.White.WithAlpha(60), 12, SKBlendMode.Screen);
            p.C.Restore();
            // Seams fall at one, two and three quarters of the width. The next step would land on
            // the right edge itself, and stopping 10 short keeps it out even if the float sum
            // comes up slightly low.
            for (float x = mirror.Left + mirror.Width / 4; x < mirror.Right - 10; x += mirror.Width / 4) p.Rect(new SKRect(x - 2, mirror.Top, x + 2, mirror.Bottom), p.Lit(Hex(0xE8E4F0)));
            p.Rect(new SKRect(b.Left, b.Top + 250, b.Right, b.Top + 257), p.Lit(Hex(0xD9B48E)));
        }
        bool lightsOff = p.Night;
        if (lightsOff)
        {
            // The veil darkens the wall, floor and mirror, and the bulbs come after it so they
            // keep their full brightness. The speakers and bottles are also drawn later, so this
            // veil doesn't touch them.
            p.Rect(new SKRect(0, 0, Painter.W, Painter.H), Hex(0x0A0D30).WithAlpha(120));
            for (float x = b.Left + 30; x < b.Right; x += 60) { p.Circle(x, b.Top + 16, 5, Hex(0xFFF2D6)); p.Glow(x, b.Top + 20, 60, Hex(0xFFCF8A), 0.6f); }
            p.Glow(640, b.Top + 60, 600, Hex(0x6F7BFF), 0.2f);
        }
        else
            for (int k = 0; k < 4; k++)
                p.SoftOval(640, 14 + k * 14, 420 - k * 70, 4, SKColors.White, 2);
        Props.Speaker(p, 90, 620, 190);
        Props.Speaker(p, 1190, 620, 190);
        for (int i = 0; i < 3; i++) WaterBottle(p, b.Left + 40 + i * 22, b.Bottom + 20);
        Sky.LightLeak(p, true, lightsOff ? Hex(0x8A7BFF) : Hex(0xFFE0EE), 0.35f);
    }

    /// <summary>
    /// Draws the control room: foam walls, the booth behind glass, then the desk across the
    /// foreground. It sets its own night veil and doesn't call Finish.
    /// </summary>
    public static void Recording(Painter p, Place place)
    {
        var room = Interior.Standard;
        var b = room.Back;
        var wall = Hex(0x4A3F66);
        room.Shell(p, wall, Hex(0x3E3558), Hex(0x2E2744), Hex(0x6B4E3E));
        // Foam panels on the walls.
        for (float y = b.Top + 14; y < b.Bottom - 30; y += 44)
            for (float x = b.Left + 14; x < b.Right - 30; x += 44)
                p.VGrad(new SKRect(x, y, x + 38, y + 38), p.Lit(Hex(0x5B4F7C)), p.Lit(Hex(0x3E3458)));
        // The pane is painted over foam tiles already there, which saves the tile loop from having
        // to step around it. The tiles are 38 wide on a pitch of 44, and the 6 left between them
        // shows the wall colour as a groove.
        var glass = new SKRect(b.Left + 210, b.Top + 50, b.Right - 210, b.Top + 270);
        p.VGrad(glass, Hex(0x2A2145), Hex(0x3A2D5A));
        // The booth behind the glass: a lamp and a microphone.
        p.Glow(glass.MidX + 90, glass.Top + 60, 200, Hex(0xFFB870), p.Night ? 0.8f : 0.55f);
        // The glow is already down, so the microphone reads as a dark shape against it. Its
        // colours skip p.Lit, which keeps it a silhouette at any hour.
        p.Line(glass.MidX - 40, glass.Bottom, glass.MidX - 40, glass.Top + 90, 4, Hex(0x1A1528));
        p.RoundRect(new SKRect(glass.MidX - 56, glass.Top + 50, glass.MidX - 24, glass.Top + 100), 14, Hex(0x1A1528));
        p.Circle(glass.MidX - 40, glass.Top + 70, 30, Hex(0x1A1528).WithAlpha(120));
        // A stroke is centred on its path, so 6 of its 12 units lie inside the glass and 6
        // outside, covering the edge of the gradient.
        using (var frame = new SKPaint { Color = Hex(0x221C33), Style = SKPaintStyle.Stroke, StrokeWidth = 12, IsAntialias = true })
            p.C.DrawRect(glass, frame);
        using (var gleam = Painter.Poly(glass.Left + 40, glass.Top, glass.Left + 110, glass.Top, glass.Left + 20, glass.Bottom, glass.Left - 50, glass.Bottom))
        {
            // The slanted gleam ends 50 left of the glass at the bottom, so it is clipped to the
            // pane. The clip is lifted at once, because the desk reaches far beyond the glass.
            p.C.Save();
            p.C.ClipRect(glass);
            p.Soft(gleam, SKColors.White.WithAlpha(30), 6, SKBlendMode.Screen);
            p.C.Restore();
        }
        // The mixing desk in front, its meters glowing.
        using (var desk = Painter.Poly(150, 470, 1130, 470, 1280, 600, 0, 600))
            p.PathGrad(desk, 470, 600, Hex(0x3A3450), Hex(0x1C1828));
        for (int i = 0; i < 28; i++)
        {
            // Bars are 29 apart, from x = 240 to 1023. The height also sets the colour: h = 8 is 8
            // / 28, about 0.29 of the way from green to orange, and the tallest come out nearly
            // pure orange. If the range of h changes, the divisor has to change with it.
            float x = 240 + i * 29, h = p.Next(8, 28);
            p.RoundRect(new SKRect(x, 490 - h, x + 8, 490), 2, Mix(Hex(0x59FFB0), Hex(0xFF7A59), h / 28));
            p.Circle(x + 4, 510, 4, Hex(0xC9C6D8));
        }
        foreach (float x in new[] { 200f, 1080f })
        {
            p.RoundRect(new SKRect(x - 60, 360, x + 60, 460), 6, Hex(0x1A1726));
            p.Circle(x, 400, 26, Hex(0x2C2840));
        }
        p.Glow(640, 480, 420, Hex(0x59FFB0), 0.12f);
        // The veil has to come before the pendant on the next line, so the lamp stays bright over
        // a darkened room.
        if (p.Night) p.Rect(new SKRect(0, 0, Painter.W, Painter.H), Hex(0x060820).WithAlpha(90));
        else p.Glow(640, 0, 500, Hex(0xFFD6E6), 0.2f);
        Props.Pendant(p, 640, 26, 26, Hex(0xFFC980));
    }

    public static void Cafe(Painter p, Place place)
    {
        var room = Interior.Standard;
        var b = room.Back;
        // The wall colour tests dessert first, then letter, then hanok, but the layout below tests
        // hanok first. A place with both dessert and hanok would get lattice doors in a pink room.
        bool dessert = place.Has("dessert"), letter = place.Has("letter"), hanok = place.Has("hanok") || place.Has("tea");
        var wall = dessert ? Hex(0xFAD6E0) : letter ? Hex(0xEFE0CC) : hanok ? Hex(0xF0E4CE) : Hex(0xF6EBDD);
        room.Shell(p, wall, Darker(wall, 0.94f), Hex(0xFFF8F0), hanok ? Hex(0x9A6E4C) : Hex(0xC58E62));
        if (!hanok)
        {
            room.Wallpaper(p, Mix(wall, SKColors.White, 0.5f));
            room.Wainscot(p, letter ? Hex(0xA8784E) : Mix(wall, SKColors.White, 0.4f), 110);
        }
        if (hanok)
        {
            // Lattice doors opened onto a courtyard in the rain.
            var court = new SKRect(b.Left + 130, b.Top + 20, b.Right - 130, b.Bottom - 20);
            // The opening leaves 130 free on each side, and the lattice loops fill just those two
            // strips with bars every 16 units. The 130 appears in all of these lines and has to
            // change in all of them together.
            room.Window(p, court, place.Weather, panes: 4, curtains: false, frame: Hex(0x7A5236));
            for (float x = b.Left; x < b.Left + 130; x += 16) p.Line(x, b.Top, x, b.Bottom, 3, p.Lit(Hex(0x7A5236)));
            for (float x = b.Right - 130; x < b.Right; x += 16) p.Line(x, b.Top, x, b.Bottom, 3, p.Lit(Hex(0x7A5236)));
            for (float y = b.Top; y < b.Bottom; y += 16) { p.Line(b.Left, y, b.Left + 130, y, 3, p.Lit(Hex(0x7A5236))); p.Line(b.Right - 130, y, b.Right, y, 3, p.Lit(Hex(0x7A5236))); }
            for (int i = 0; i < 3; i++) p.SoftOval(560 + i * 60, 430 - i * 16, 14, 40, SKColors.White.WithAlpha(60), 12);
            Props.Table(p, 640, 560, 300, Hex(0x8A5A3C), SKColors.Transparent);
        }
        else
        {
            room.Window(p, new SKRect(b.Left + 40, b.Top + 40, b.Left + 560, b.Top + 300), place.Weather, panes: 4, curtains: false, frame: Hex(0xF4F0EA));
            var caseTop = b.Bottom - 150;
            p.RoundRect(new SKRect(b.Right - 300, caseTop, b.Right - 20, b.Bottom), 8, p.Lit(Hex(0xE9D6C0)));
            p.VGrad(new SKRect(b.Right - 290, caseTop + 10, b.Right - 30, b.Bottom - 40), p.Lit(Hex(0xFFF6EC)).WithAlpha(230), p.Lit(Hex(0xF1E2D4)));
            for (int i = 0; i < 6; i++)
            {
                // Six cakes on a pitch of 42 end at b.Right - 30, exactly the inner edge of the
                // case. They alternate between two heights 40 apart, and the lower ones end at
                // caseTop + 92, above the glass's foot at caseTop + 110.
                float x = b.Right - 270 + i * 42, y = caseTop + 30 + (i % 2) * 40;
                var cake = dessert ? Hex(0xFF9CB6) : Hex(0xE2B07A);
                p.RoundRect(new SKRect(x, y, x + 30, y + 22), 6, p.Lit(cake));
                p.Rect(new SKRect(x, y + 8, x + 30, y + 11), p.Lit(SKColors.White));
                if (dessert) p.Circle(x + 15, y - 2, 5, p.Lit(Hex(0xE8324F)));
            }
            // The case's label and the hours on the glass, in the café's own hand.
            Signage.Board(p, new SKRect(b.Right - 280, b.Bottom - 34, b.Right - 40, b.Bottom - 8), dessert ? "오늘의 케이크" : letter ? "느린 우체통 · 엽서" : "오늘의 원두 · 스콘", p.Lit(Hex(0x4A3A34)), p.Lit(Hex(0xFFF2DA)), 4);
            Signage.Text(p, b.Left + 300, b.Top + 270, 200, 18, "영업중 10:00 – 22:00", p.Lit(Hex(0xFFFFFF)).WithAlpha(200));
            if (letter)
            {
                // The shelf hangs from caseTop, so a taller case shortens it instead of running
                // into it. The plain café's smaller shelf is measured from the top of the wall.
                Props.Shelf(p, new SKRect(b.Right - 290, b.Top + 30, b.Right - 40, caseTop - 20), Hex(0x9C6B45), 3);
                Postbox(p, 110, 610);
            }
            else
            {
                Props.Shelf(p, new SKRect(b.Right - 280, b.Top + 40, b.Right - 50, b.Top + 150), Hex(0xD9B48E), 2);
                Props.Plant(p, 100, 620, 170, Hex(0xF2E6DA));
            }
            for (int i = 0; i < 3; i++) Props.Pendant(p, 420 + i * 220, 40, 30 + i * 6, Hex(0xFFD39A));
            Props.Table(p, 260, 600, 130, dessert ? Hex(0xF4EFF2) : Hex(0xD7A777), SKColors.Transparent);
            Props.Table(p, 1040, 620, 140, dessert ? Hex(0xF4EFF2) : Hex(0xD7A777), SKColors.Transparent);
        }
        Finish(p, place);
    }

    /// <summary>
    /// Draws a candlelit dining room for "dining" or "candle", and a plain tiled eatery for any
    /// other restaurant. The two share just the room's frame and Finish.
    /// </summary>
    public static void Restaurant(Painter p, Place place)
    {
        var room = Interior.Standard;
        var b = room.Back;
        bool fine = place.Has("dining") || place.Has("candle");
        if (fine)
        {
            room.Shell(p, Hex(0x5A3A3C), Hex(0x4A2F33), Hex(0x3A2428), Hex(0x5E3C2C));
            room.Wainscot(p, Hex(0x3E2622), 160);
            room.Window(p, new SKRect(b.Left + 80, b.Top + 40, b.Left + 380, b.Top + 250), place.Weather, curtains: true);
            room.Window(p, new SKRect(b.Right - 380, b.Top + 40, b.Right - 80, b.Top + 250), place.Weather, curtains: true);
            p.Glow(640, 40, 200, Hex(0xFFD38A), 0.7f);
            // The beads of the chandelier step 10 to the right and take their height from the sine
            // of the index in radians, so they look scattered without using a random draw. For
            // example, i = 1 sits at x = 590 and about 10 below the middle line.
            for (int i = 0; i < 12; i++) p.Circle(580 + i * 10, 40 + MathF.Sin(i) * 12, 3, Hex(0xFFF1C8));
            foreach (float x in new[] { 200f, 1080f })
            {
                Props.Table(p, x, 620, 220, SKColors.White, Hex(0xF8F4EE));
                p.Line(x - 10, 540, x - 10, 515, 4, Hex(0xFFF6E0));
                p.Glow(x - 10, 512, 70, Hex(0xFFB54F), 0.9f);
            }
        }
        else
        {
            room.Shell(p, Hex(0xF3EAD6), Hex(0xE6DCC4), Hex(0xFAF5EA), Hex(0xB8A58C), planks: false);
            // White tiles below, a faded menu board above, windows misted over.
            p.C.Save();
            // The tiled band is 140 high and the tiles step by 24, so the sixth row starts at 120
            // and runs 3 past the band. The clip trims it, and does the same for a last column
            // that doesn't fit.
            p.C.ClipRect(new SKRect(b.Left, b.Bottom - 150, b.Right, b.Bottom - 10));
            p.Rect(new SKRect(b.Left, b.Bottom - 150, b.Right, b.Bottom - 10), p.Lit(Hex(0xD8E4E0)));
            for (float y = b.Bottom - 150; y < b.Bottom - 10; y += 24)
                for (float x = b.Left; x < b.Right; x += 24)
                    p.Rect(new SKRect(x + 1, y + 1, x + 23, y + 23), p.Lit(y > b.Bottom - 60 ? Hex(0x9CC8C0) : Hex(0xFDFBF6)));
            p.C.Restore();
            var menu = new SKRect(b.Left + 380, b.Top + 30, b.Right - 60, b.Top + 120);
            p.Rect(menu, p.Lit(Hex(0xF5E4B8)));
            // Seven red bars, with shorter brown ones under them in the next loop, stand for
            // dishes and prices. The pitch of 64 is fixed, so the columns need 454 units and don't
            // shrink with the board.
            for (int i = 0; i < 7; i++) p.Rect(new SKRect(menu.Left + 20 + i * 64, menu.Top + 20, menu.Left + 70 + i * 64, menu.Top + 30), p.Lit(Hex(0xB64A3A)).WithAlpha(180));
            for (int i = 0; i < 7; i++) p.Rect(new SKRect(menu.Left + 20 + i * 64, menu.Top + 48, menu.Left + 60 + i * 64, menu.Top + 54), p.Lit(Hex(0x6A5A50)).WithAlpha(160));
            var window = new SKRect(b.Left + 30, b.Top + 40, b.Left + 330, b.Top + 270);
            room.Window(p, window, place.Weather, panes: 2, curtains: false, frame: Hex(0xB8B8C0));
            // The mist goes over the finished window in two layers, a flat wash and a softer,
            // whiter patch in the middle, so the weather outside still shows through faintly.
            p.Rect(window, SKColors.White.WithAlpha(110));
            p.SoftOval(window.MidX, window.MidY, window.Width * 0.4f, window.Height * 0.35f, SKColors.White.WithAlpha(70), 20);
            foreach (float x in new[] { 190f, 1090f })
            {
                Props.Table(p, x, 620, 240, Hex(0xD8D8DE), SKColors.Transparent);
                // Plastic stools around it, and the bowls on it.
                foreach (var (dx, c) in new[] { (-120f, Hex(0xE8584A)), (120f, Hex(0x4A8AE8)) })
                {
                    // dx is the stool's offset from the table's middle, one on each side. The
                    // stools come after the table so they overlap it, and their legs spread 4
                    // outward at the foot.
                    p.SoftOval(x + dx, 640, 34, 6, SKColors.Black.WithAlpha(60), 5);
                    p.RoundRect(new SKRect(x + dx - 28, 590, x + dx + 28, 602), 5, p.Lit(c));
                    p.Line(x + dx - 20, 602, x + dx - 24, 640, 5, p.Lit(Darker(c, 0.8f)));
                    p.Line(x + dx + 20, 602, x + dx + 24, 640, 5, p.Lit(Darker(c, 0.8f)));
                }
                p.RoundRect(new SKRect(x - 30, 530, x + 30, 548), 8, p.Lit(Hex(0x3A3440)));
                p.SoftOval(x, 531, 28, 5, p.Lit(Hex(0xF2E4C8)), 1);
                p.Glow(x, 520, 40, SKColors.White, 0.4f);
                p.SoftOval(x, 490, 12, 30, SKColors.White.WithAlpha(70), 10);
            }
            room.CeilingLights(p, Hex(0xF4FFF8));
        }
        Finish(p, place);
    }

    /// <summary>
    /// Draws one of several shops. The arcade and the tables outside the convenience store return
    /// early with light of their own; the others go on to the ceiling lights, one branch of goods
    /// and Finish.
    /// </summary>
    public static void Shop(Painter p, Place place)
    {
        var room = Interior.Standard;
        var b = room.Back;
        // The flavour is a single word, so the flags below exclude one another even when a name
        // holds several of them. A shop that matches none gets the flower stands at the end, but
        // with the neutral wall, as the green one needs the word itself.
        var flavour = place.First("convenience", "arcade", "record", "music", "instrument", "sneaker", "shoe", "flower");
        bool convenience = flavour == "convenience", arcade = flavour == "arcade", record = flavour == "record";
        bool music = flavour is "music" or "instrument", sneaker = flavour is "sneaker" or "shoe", flower = flavour == "flower";
        // The night store's scenes sit at the plastic tables outside, not among the shelves.
        if (convenience && place.Has("outside"))
        {
            // StoreFront paints the whole picture, so nothing may be drawn before this point. The
            // return also comes before LitAs is changed, so the view from outside keeps its real
            // hour.
            StoreFront.Draw(p, place);
            return;
        }
        // A 24-hour store is as bright inside at night as by day; only its window is dark.
        if (convenience) p.LitAs = Hour.Day;
        var wall = arcade ? Hex(0x2A2150) : convenience ? Hex(0xF4F8FA) : record ? Hex(0x6A4E46) : flower ? Hex(0xEAF2E2) : Hex(0xEFE6E0);
        room.Shell(p, wall, Darker(wall, 0.92f), Mix(wall, SKColors.White, 0.3f), arcade ? Hex(0x2A2048) : convenience ? Hex(0xE4E8F0) : Hex(0xB78A64), planks: !arcade);
        if (arcade)
        {
            for (int i = 0; i < 6; i++)
            {
                float x = b.Left + 40 + i * 150;
                // Cabinets whose left edge falls between 480 and 760 are left out to keep the
                // middle open. x is the left edge, not the centre, so a cabinet just left of 480
                // still reaches 100 further in.
                if (x > 480 && x < 760) continue;
                Cabinet(p, x, b.Bottom + 40, Props.Neons[i % Props.Neons.Length]);
            }
            Props.NeonSign(p, 640, b.Top + 60, 70, Props.Neons[0], 0);
            Props.NeonSign(p, 380, b.Top + 80, 50, Props.Neons[1], 1);
            Props.NeonSign(p, 900, b.Top + 80, 50, Props.Neons[3], 2);
            // The arcade ends with its own neon bokeh and returns without Finish, so neither the
            // blue veil nor the light leak mutes the signs.
            Sky.Bokeh(p, new SKRect(0, 0, Painter.W, 400), 24, Props.Neons);
            return;
        }
        room.CeilingLights(p, convenience ? SKColors.White : Hex(0xFFE6C4), 3);
        if (convenience)
        {
            // The chain's colour bands along the top of the walls.
            p.Rect(new SKRect(b.Left, b.Top, b.Right, b.Top + 14), p.Lit(Hex(0x3FC8B0)));
            p.Rect(new SKRect(b.Left, b.Top + 14, b.Right, b.Top + 22), p.Lit(Hex(0xFF7AA8)));
            // The side bands widen from 22 at the wall's corner to 40 at the picture's edge, which
            // carries the stripe toward the viewer in perspective. They meet the back wall's band
            // at the same corner, so the two heights have to match there.
            using (var bandL = Painter.Poly(0, 0, b.Left, b.Top, b.Left, b.Top + 22, 0, 40)) p.Fill(bandL, p.Lit(Hex(0x3FC8B0)));
            using (var bandR = Painter.Poly(Painter.W, 0, b.Right, b.Top, b.Right, b.Top + 22, Painter.W, 40)) p.Fill(bandR, p.Lit(Hex(0x3FC8B0)));
            // The back wall is divided by hand: two fridges end at b.Left + 370, the window begins
            // at b.Left + 390 and ends at b.Right - 390, and the shelves begin at b.Right - 360.
            // Changing one width means moving its neighbours.
            for (int i = 0; i < 2; i++) Fridge(p, new SKRect(b.Left + 20 + i * 180, b.Top + 40, b.Left + 190 + i * 180, b.Bottom - 10));
            for (int i = 0; i < 2; i++) Props.Shelf(p, new SKRect(b.Right - 360 + i * 180, b.Top + 90, b.Right - 200 + i * 180, b.Bottom - 10), Hex(0xE8EAF0), 4, goods: true);
            var window = new SKRect(b.Left + 390, b.Top + 50, b.Right - 390, b.Top + 260);
            room.Window(p, window, place.Weather, panes: 2, curtains: false, frame: Hex(0xD8DCE6));
            // The street's neon in the glass.
            p.C.Save();
            // The signs are clipped to the pane so that their glow stops at the frame and they
            // seem to hang across the street, not inside the shop.
            p.C.ClipRect(window);
            if (p.Night) { Props.NeonSign(p, window.Left + 36, window.Bottom - 50, 30, Props.Neons[0], 0); Props.NeonSign(p, window.Right - 34, window.Bottom - 80, 28, Props.Neons[1], 3); }
            p.C.Restore();
            p.Rect(new SKRect(b.Left + 360, b.Bottom - 100, b.Right - 380, b.Bottom - 10), p.Lit(Hex(0xF4F6FA)));
            p.Rect(new SKRect(b.Left + 360, b.Bottom - 108, b.Right - 380, b.Bottom - 96), p.Lit(Hex(0x3FC8B0)));
        }
        else if (music)
        {
            // The extra 80 after the fourth guitar opens the middle of the row: offsets run 50,
            // 160, 270, 380, then 570, 680, 790, 900, a gap of 190 instead of 110.
            for (int i = 0; i < 8; i++) Guitar(p, b.Left + 50 + i * 110 + (i > 3 ? 80 : 0), b.Top + 60, p.Pick(new[] { Hex(0xD9763C), Hex(0x8B3A2E), Hex(0xF2D2A0), Hex(0x3A6FB0) }));
            Piano(p, b.Right - 190, b.Bottom + 80);
        }
        else if (record)
        {
            Props.Shelf(p, new SKRect(b.Left + 20, b.Top + 30, b.Left + 300, b.Bottom - 10), Hex(0x4A3530), 5);
            Props.Shelf(p, new SKRect(b.Right - 300, b.Top + 30, b.Right - 20, b.Bottom - 10), Hex(0x4A3530), 5);
            for (int i = 0; i < 4; i++) Props.Frame(p, new SKRect(b.Left + 340 + i * 60, b.Top + 40, b.Left + 390 + i * 60, b.Top + 90), p.Pick(Props.Neons), Hex(0x2A2024));
            p.Glow(640, b.Top + 40, 300, Hex(0xFFB870), 0.4f);
        }
        else if (sneaker)
        {
            for (int k = 0; k < 5; k++)
            {
                // y is the shelf's top edge, which is also where a shoe's sole rests. The two
                // upper shelves are filled across, while the three lower ones start no shoe
                // between 500 and 780, where a character would hide it.
                float y = b.Top + 50 + k * 58;
                p.Rect(new SKRect(b.Left + 20, y, b.Right - 20, y + 6), p.Lit(SKColors.White));
                p.Glow(640, y + 6, 500, Hex(0xFFF1D8), 0.08f);
                for (float x = b.Left + 40; x < b.Right - 60; x += 70)
                    if (x < 500 || x > 780 || k < 2) Shoe(p, x, y, p.Pick(Props.Neons));
            }
        }
        else
        {
            // Flowers in pots along tiered stands.
            for (int k = 0; k < 4; k++)
                for (float x = b.Left + 20 + k * 14; x < b.Right - 20; x += 46)
                {
                    // The two upper tiers, k = 2 and 3, leave out pots between 460 and 820, so the
                    // middle of the wall stays calm; the two lower tiers run the full width.
                    if (k > 1 && x > 460 && x < 820) continue;
                    // k = 0 is the lowest tier, and each one above starts 60 higher and 14 further
                    // in. Blossoms reach at most 32 above their pot, and the next tier's pots end
                    // 34 above it, so flowers don't run into the pots over them.
                    float y = b.Bottom - 20 - k * 60;
                    p.Rect(new SKRect(x, y, x + 34, y + 26), p.Lit(Hex(0xC9805C)));
                    for (int f = 0; f < 5; f++) p.Circle(x + 17 + p.Next(-14, 14), y - p.Next(2, 22), p.Next(6, 10), p.Lit(p.Pick(new[] { Hex(0xFF8FB1), Hex(0xFFD166), Hex(0xFFFFFF), Hex(0xC9A0FF), Hex(0xFF6F61) })));
                }
        }
        Finish(p, place);
    }

    /// <summary>
    /// Draws the view from inside a van: the sky and city first, then the body over them, which
    /// hides whatever spills past the window. It doesn't use Finish.
    /// </summary>
    public static void Car(Painter p, Place place)
    {
        bool drive = place.Has("drive");
        // A wide window across the top: the city slides by as streaks of light.
        var window = new SKRect(0, 40, Painter.W, 400);
        Sky.Draw(p, window, 400, place.Weather);
        Sky.Skyline(p, -20, Painter.W + 20, 400, 260, 2);
        if (drive || p.Night)
        {
            // A drive gets the dark band and the streaks even by day, and so does a parked car at
            // night. The band comes first because the streaks are blended with Screen, which shows
            // up better on a dark ground.
            p.Rect(new SKRect(0, 300, Painter.W, 400), Hex(0x14183E).WithAlpha(150));
            for (int i = 0; i < 18; i++)
            {
                float x = p.Next(0, Painter.W), y = p.Next(220, 360), w = p.Next(80, 260);
                var c = p.Pick(new[] { Hex(0xFFC46A), Hex(0xFF5F7E), Hex(0xFFF1C8), Hex(0x7AD8FF) });
                p.SoftOval(x, y, w, 3, c.WithAlpha(200), 4, SKBlendMode.Screen);
                p.Glow(x, y, 30, c, 0.5f);
            }
            if (drive)
                for (int i = 0; i < 14; i++) { float x = 60 + i * 90; p.Line(x, 250, x + 40, 330, 3, Hex(0xFFE3A0).WithAlpha(140)); p.Glow(x, 250, 24, Hex(0xFFD27A), 0.7f); }
        }
        else Sky.Bokeh(p, new SKRect(0, 200, Painter.W, 380), 18, [Hex(0xFFFFFF), Hex(0xFFE0EE)]);
        // The van's body: roof, pillars and the seats.
        var trim = p.Lit(Hex(0x3B3648));
        p.VGrad(new SKRect(0, 0, Painter.W, 50), p.Lit(Hex(0x56506A)), trim);
        // The two pillars mirror each other about the middle of the picture, so a change to one
        // belongs in the other too. They are drawn after the streaks, which may start right at the
        // edge.
        using (var pillarL = Painter.Poly(0, 0, 120, 40, 70, 420, 0, 460)) p.Fill(pillarL, trim);
        using (var pillarR = Painter.Poly(Painter.W, 0, Painter.W - 120, 40, Painter.W - 70, 420, Painter.W, 460)) p.Fill(pillarR, trim);
        p.Rect(new SKRect(600, 40, 640, 400), trim);
        // The lower body starts at 390, 10 above the window's foot, so no seam can open between
        // glass and trim.
        p.VGrad(new SKRect(0, 390, Painter.W, Painter.H), p.Lit(Hex(0x4A4358)), p.Lit(Hex(0x2A2534)));
        foreach (float x in new[] { 240f, 1040f })
        {
            // Back, headrest and light strip overlap in that order: the headrest dips 20 into the
            // back, and the strip then covers the join from 370 down.
            p.RoundRect(new SKRect(x - 150, 360, x + 150, 720), 40, p.Lit(Hex(0x6B6080)));
            p.RoundRect(new SKRect(x - 70, 300, x + 70, 380), 24, p.Lit(Hex(0x7A6F90)));
            p.VGrad(new SKRect(x - 140, 370, x + 140, 420), p.Lit(Hex(0x8B80A2)), p.Lit(Hex(0x6B6080)));
        }
        using (var glass = Painter.Poly(160, 40, 400, 40, 200, 400, 0, 400))
            p.Soft(glass, SKColors.White.WithAlpha(24), 10, SKBlendMode.Screen);
        if (place.Weather == Weather.Rain) Sky.Rain(p, window, 140);
    }

    /// <summary>
    /// Draws the hall as seen from the seats. No colour here goes through p.Lit and the place is
    /// not read, so the hall keeps the same dark palette whatever the hour.
    /// </summary>
    public static void Cinema(Painter p, Place place)
    {
        p.VGrad(new SKRect(0, 0, Painter.W, Painter.H), Hex(0x2A0E1A), Hex(0x12060C));
        var screen = new SKRect(260, 60, 1020, 380);
        // The halo goes down before the screen, so it shows around the picture and doesn't wash
        // out the film.
        p.Glow(640, 220, 700, Hex(0xCFD6E8), 0.35f);
        p.VGrad(screen, Hex(0xE8ECF2), Hex(0x9CA3B0));
        // A black-and-white film: a figure by a window.
        p.Rect(new SKRect(700, 120, 900, 300), Hex(0xF6F8FA));
        p.Line(800, 120, 800, 300, 6, Hex(0x6A707C));
        p.Circle(480, 220, 32, Hex(0x4A505C));
        p.RoundRect(new SKRect(440, 250, 520, 380), 30, Hex(0x4A505C));
        foreach (float x in new[] { 0f, 1020f })
        {
            // Each curtain is 260 wide, which brings the left one to the screen's left edge at 260
            // and starts the right one at its right edge, 1020. A wider screen would need narrower
            // curtains.
            var curtain = new SKRect(x, 0, x + 260, Painter.H);
            p.HGrad(curtain, Hex(0x8A1630), Hex(0x5C0C20), Hex(0x9A1C38), Hex(0x5C0C20), Hex(0x8A1630));
        }
        p.HGrad(new SKRect(0, 0, Painter.W, 44), Hex(0x5C0C20), Hex(0x9A1C38), Hex(0x5C0C20));
        p.Beam(640, -10, 0, 260, 160, Hex(0xD8E0FF), 0.25f);
        for (int row = 0; row < 4; row++)
        {
            // Rows go from far to near, each 70 lower and with seats 10 wider. A seat is 90 tall,
            // so the next row covers the bottom 20 of the one behind, which works just in this
            // order.
            float y = 440 + row * 70, w = 70 + row * 10;
            // x is the middle of a seat. Odd rows shift by half a seat so that the backs are
            // staggered, and the loop runs one seat past the right edge so no gap is left there.
            for (float x = -w / 2 + (row % 2) * w / 2; x < Painter.W + w; x += w + 8)
            {
                p.RoundRect(new SKRect(x - w / 2, y, x + w / 2, y + 90), 18, Mix(Hex(0xA01E3A), Hex(0x3A0A14), 0.4f + row * 0.12f));
                p.RoundRect(new SKRect(x - w / 2 + 6, y + 4, x + w / 2 - 6, y + 20), 10, Hex(0xC23A56).WithAlpha(120));
            }
        }
        Sky.Bokeh(p, new SKRect(0, 0, Painter.W, 200), 8, [Hex(0xFFD6A0)], 6, 14);
    }

    // Helpers for a single place each, kept next to the scene that uses them.
    static void GoldRecord(Painter p, SKRect r)
    {
        // The disc is sized from the frame's width alone: a frame 80 wide gives radii of 28.8, 24
        // and 6.4. A frame lower than about three quarters of its width would let the disc spill
        // over.
        p.Rect(r, p.Lit(Hex(0x2D2A3A)));
        p.Circle(r.MidX, r.MidY, r.Width * 0.36f, p.Lit(Hex(0xE8C15A)));
        p.Circle(r.MidX, r.MidY, r.Width * 0.3f, p.Lit(Hex(0xD4A93E)));
        p.Circle(r.MidX, r.MidY, r.Width * 0.08f, p.Lit(Hex(0xF6E7B6)));
        p.Glow(r.MidX - 8, r.MidY - 10, 24, SKColors.White, 0.5f);
    }

    /// <summary>
    /// x is the middle and y the floor line, as in Reception, Bed, DripStand, WaterBottle and
    /// Postbox, so a piece is set down by the point where it stands.
    /// </summary>
    static void Piano(Painter p, float x, float y)
    {
        p.SoftOval(x, y, 140, 14, SKColors.Black.WithAlpha(80), 10);
        p.RoundRect(new SKRect(x - 130, y - 230, x + 130, y), 8, p.Lit(Hex(0x3A2A2A)));
        p.VGrad(new SKRect(x - 130, y - 230, x + 130, y - 210), p.Lit(Hex(0x5A4444)), p.Lit(Hex(0x3A2A2A)));
        p.Rect(new SKRect(x - 126, y - 120, x + 126, y - 100), p.Lit(Hex(0xF8F4EC)));
        // Dark keys come every 12 units, 4 wide and 12 long on a keyboard 20 deep, so a strip of
        // white is left below them.
        for (float k = x - 122; k < x + 122; k += 12) p.Rect(new SKRect(k + 7, y - 120, k + 11, y - 108), p.Lit(Hex(0x1E1818)));
        if (p.Night || p.Hour == Hour.Evening)
        {
            // The lamp is there just in the evening and at night, and its colours skip p.Lit so
            // the hour doesn't dull it.
            p.Line(x + 80, y - 230, x + 80, y - 270, 3, Hex(0xB8965A));
            p.SoftOval(x + 92, y - 272, 22, 8, Hex(0x2E5A3A), 1);
            p.Glow(x + 92, y - 250, 160, Hex(0xFFC47A), 0.7f);
        }
    }

    static void Reception(Painter p, float x, float y)
    {
        p.SoftOval(x, y, 200, 16, SKColors.Black.WithAlpha(70), 12);
        p.RoundRect(new SKRect(x - 180, y - 130, x + 180, y), 10, p.Lit(Hex(0xF8F6FA)));
        p.VGrad(new SKRect(x - 180, y - 136, x + 180, y - 120), p.Lit(Hex(0xD9B48E)), p.Lit(Hex(0xB88E68)));
        p.Rect(new SKRect(x - 170, y - 70, x + 170, y - 64), p.Lit(Hex(0xF7A8C4)));
    }

    static void LedWall(Painter p, SKRect r)
    {
        p.VGrad(r, Hex(0x2A1A5A), Hex(0x5A2A8A));
        for (int i = 0; i < 4; i++)
        {
            // The four figures stand at one, three, five and seven eighths of the wall, so the
            // gaps follow its width. Their own size is fixed at 80 across, so a wall under 320
            // would make them overlap.
            float x = r.Left + r.Width * (i + 0.5f) / 4;
            p.Glow(x, r.MidY, 140, Props.Neons[i], 0.5f);
            p.Circle(x, r.Top + r.Height * 0.35f, 22, Hex(0x1A1030).WithAlpha(200));
            p.RoundRect(new SKRect(x - 40, r.Top + r.Height * 0.48f, x + 40, r.Bottom), 20, Hex(0x1A1030).WithAlpha(200));
        }
        // The fine lines come after the figures so that they cross them too, which makes the whole
        // reads as one lit panel.
        for (float y = r.Top; y < r.Bottom; y += 4) p.Line(r.Left, y, r.Right, y, 1, SKColors.Black.WithAlpha(30));
        p.Glow(r.MidX, r.Bottom + 40, 500, Hex(0xB46BFF), 0.25f);
    }

    static void Bed(Painter p, float x, float y, SKColor sheet, SKColor blanket)
    {
        p.SoftOval(x, y, 220, 16, SKColors.Black.WithAlpha(70), 12);
        p.RoundRect(new SKRect(x - 200, y - 200, x + 200, y - 110), 30, p.Lit(Hex(0xE2C4A4)));
        // Sheet, blanket and pillow are stacked in this order. The blanket starts 24 below the
        // sheet's top edge, which leaves a strip of sheet showing, and the pillow ends 4 above the
        // blanket.
        p.RoundRect(new SKRect(x - 210, y - 120, x + 210, y), 18, p.Lit(sheet));
        p.RoundRect(new SKRect(x - 210, y - 96, x + 210, y - 8), 22, p.Lit(blanket));
        p.VGrad(new SKRect(x - 200, y - 96, x + 200, y - 80), Mix(p.Lit(blanket), SKColors.White, 0.3f), p.Lit(blanket));
        p.RoundRect(new SKRect(x - 160, y - 150, x - 40, y - 100), 20, p.Lit(SKColors.White));
    }

    static void DripStand(Painter p, float x, float y)
    {
        var metal = p.Lit(Hex(0xC4C8D2));
        p.Line(x, y, x, y - 300, 3, metal);
        p.Line(x - 30, y, x + 30, y, 3, metal);
        p.Line(x - 24, y - 300, x + 24, y - 300, 3, metal);
        p.RoundRect(new SKRect(x + 8, y - 296, x + 30, y - 250), 6, p.Lit(Hex(0xE6F4FA)).WithAlpha(220));
    }

    static void Counter(Painter p, Interior room)
    {
        var b = room.Back;
        var door = p.Lit(Hex(0xF6F3EE));
        var handle = p.Lit(Hex(0xB89A7A));
        p.Rect(new SKRect(b.Left, b.Bottom - 140, b.Right, b.Bottom - 10), p.Lit(Hex(0xE4DED6)));
        p.VGrad(new SKRect(b.Left, b.Bottom - 152, b.Right, b.Bottom - 136), p.Lit(Hex(0xD9B48E)), p.Lit(Hex(0xB88E68)));
        const int doors = 8;
        // The doors divide the wall evenly: the kitchen's 520 gives 65 each, and taking 6 off both
        // sides leaves doors 53 wide with 12 between them.
        float w = b.Width / doors;
        for (int i = 0; i < doors; i++)
        {
            var d = new SKRect(b.Left + i * w + 6, b.Bottom - 128, b.Left + (i + 1) * w - 6, b.Bottom - 20);
            p.VGrad(d, Mix(door, SKColors.White, 0.4f), door);
            p.RoundRect(new SKRect(d.MidX - 16, d.Top + 10, d.MidX + 16, d.Top + 15), 2, handle);
        }
        // Wall cupboards on both sides of the window, with mugs on an open shelf below.
        foreach (float left in new[] { b.Left + 10, b.Right - 260 })
        {
            // A pair of doors, 120 wide on a pitch of 125, takes up 245 of the 250 that the shelf
            // below it spans. The mugs end at the shelf's top edge, so both have to move together.
            for (int i = 0; i < 2; i++)
            {
                var d = new SKRect(left + i * 125, b.Top + 40, left + i * 125 + 120, b.Top + 140);
                p.VGrad(d, Mix(door, SKColors.White, 0.4f), Darker(door, 0.95f));
                p.RoundRect(new SKRect(d.MidX - 3, d.Bottom - 30, d.MidX + 3, d.Bottom - 10), 2, handle);
            }
            p.Rect(new SKRect(left, b.Top + 190, left + 250, b.Top + 196), p.Lit(Hex(0xC9A27E)));
            for (int i = 0; i < 5; i++)
                p.RoundRect(new SKRect(left + 20 + i * 46, b.Top + 166, left + 44 + i * 46, b.Top + 190), 5, p.Lit(Props.Neons[i % Props.Neons.Length]));
        }
        // The stove with the pot and its steam.
        float px = b.Left + 180;
        p.Rect(new SKRect(px - 80, b.Bottom - 158, px + 80, b.Bottom - 150), p.Lit(Hex(0x2A2834)));
        p.RoundRect(new SKRect(px - 50, b.Bottom - 214, px + 50, b.Bottom - 156), 12, p.Lit(Hex(0xE86A5A)));
        p.RoundRect(new SKRect(px - 56, b.Bottom - 220, px + 56, b.Bottom - 208), 5, p.Lit(Hex(0xC9584A)));
        for (int i = 0; i < 3; i++) p.SoftOval(px - 20 + i * 20, b.Bottom - 260 - i * 18, 12, 30, SKColors.White.WithAlpha(90), 9);
        // The plant's foot is at b.Bottom - 152, the top of the worktop, so it stands on the
        // counter.
        Props.Plant(p, b.Right - 330, b.Bottom - 152, 60, Hex(0xF6C7A8));
    }

    /// <summary>
    /// Adds the booth's contents to a shell that Room has already drawn, and leaves Finish to Room.
    /// Most colours skip p.Lit, because the booth is lit by its screen and beams and not by the
    /// hour.
    /// </summary>
    static void Karaoke(Painter p, Interior room)
    {
        var b = room.Back;
        var screen = new SKRect(b.Left + 220, b.Top + 40, b.Right - 220, b.Top + 260);
        p.RoundRect(screen, 6, Hex(0x14102A));
        p.VGrad(new SKRect(screen.Left + 8, screen.Top + 8, screen.Right - 8, screen.Bottom - 8), Hex(0x4A3AD0), Hex(0xFF6FB0));
        p.Glow(screen.MidX, screen.MidY, 500, Hex(0x8A6BFF), 0.35f);
        // The song's title and its lyrics running along the bottom, coloured as they are sung.
        Signage.Text(p, screen.MidX, screen.Top + 60, screen.Width * 0.8f, 34, "봄날의 약속", SKColors.White);
        Signage.Text(p, screen.MidX, screen.Bottom - 70, screen.Width * 0.8f, 24, "너에게 닿을 때까지 노래할게", Hex(0x7FF0FF));
        Signage.Text(p, screen.MidX, screen.Bottom - 34, screen.Width * 0.8f, 24, "오늘 밤 이 노래가 끝나도", SKColors.White.WithAlpha(220));
        // A padded bench along three walls, a low table with the microphones, the tambourine and the song book.
        Props.Sofa(p, 180, 620, 300, Hex(0xB4305E));
        Props.Sofa(p, 1100, 620, 300, Hex(0xB4305E));
        p.RoundRect(new SKRect(470, 560, 810, 600), 8, Hex(0x221A38));
        p.Rect(new SKRect(490, 600, 500, 650), Hex(0x17122A));
        p.Rect(new SKRect(780, 600, 790, 650), Hex(0x17122A));
        foreach (float x in new[] { 560f, 620f })
        {
            // Each microphone is drawn lying flat and then turned about its own point. Save and
            // Restore keep the second turn from adding to the first. At -70 and -110 degrees both
            // heads point up and lean toward each other.
            p.C.Save();
            p.C.RotateDegrees(x < 600 ? -70 : -110, x, 572);
            p.RoundRect(new SKRect(x - 40, 566, x + 10, 578), 5, Hex(0x2C2C3A));
            p.Circle(x + 18, 572, 12, Hex(0xC8C8D8));
            p.C.Restore();
        }
        p.Circle(720, 572, 24, Hex(0xF2D27A));
        p.Circle(720, 572, 17, Hex(0xFFF2D6));
        // Six jingles sit 60 degrees apart at a radius of 21, inside the rim between the skin's 17
        // and the frame's 24.
        for (int i = 0; i < 6; i++) { double a = i * Math.PI / 3; p.Circle(720 + 21 * (float)Math.Cos(a), 572 + 21 * (float)Math.Sin(a), 4, Hex(0xD8D8E8)); }
        p.RoundRect(new SKRect(500, 552, 540, 566), 2, Hex(0x3FC8B0));
        // The coin slot by the door, the booth's one bright thing besides the screen.
        p.RoundRect(new SKRect(b.Right - 80, b.Top + 150, b.Right - 30, b.Top + 230), 6, Hex(0x2A2244));
        Signage.Text(p, b.Right - 55, b.Top + 170, 44, 16, "500원", Hex(0xFFD84F));
        // The beams fan out evenly at -0.9, -0.3, 0.3 and 0.9 from one point under the ceiling,
        // and the ball drawn next covers the spot where they meet.
        for (int i = 0; i < 4; i++) p.Beam(640, 10, -0.9f + i * 0.6f, 520, 80, Props.Neons[i], 0.3f);
        p.Circle(640, 14, 16, Hex(0xE8E8F8));
        Sky.Bokeh(p, new SKRect(0, 0, Painter.W, 420), 30, Props.Neons);
    }

    /// <summary>
    /// x is the left end of the lowest tread and y the floor. Nine treads each go 18 right and 30
    /// up, and the far rail ends at x + 250, so the caller's b.Right - 260 keeps the stair on the
    /// back wall.
    /// </summary>
    static void Staircase(Painter p, float x, float y)
    {
        var steel = p.Lit(Hex(0x8A8AA0));
        for (int i = 0; i < 9; i++) p.Rect(new SKRect(x + i * 18, y - i * 30 - 10, x + i * 18 + 90, y - i * 30), steel);
        p.Line(x, y - 60, x + 160, y - 300, 4, steel);
        p.Line(x + 90, y - 60, x + 250, y - 300, 4, steel);
    }

    static void WaterBottle(Painter p, float x, float y)
    {
        p.RoundRect(new SKRect(x - 7, y - 40, x + 7, y), 4, p.Lit(Hex(0xBDE6FA)).WithAlpha(220));
        p.Rect(new SKRect(x - 4, y - 48, x + 4, y - 40), p.Lit(Hex(0x3FA0E0)));
    }

    static void Postbox(Painter p, float x, float y)
    {
        p.RoundRect(new SKRect(x - 34, y - 150, x + 34, y), 30, p.Lit(Hex(0xD83A3A)));
        p.Rect(new SKRect(x - 20, y - 110, x + 20, y - 104), p.Lit(Hex(0x4A1A1A)));
        p.VGrad(new SKRect(x - 30, y - 146, x - 10, y - 20), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0));
    }

    static void Fridge(Painter p, SKRect r)
    {
        p.Rect(r, p.Lit(Hex(0xC8CCD8)));
        var glass = new SKRect(r.Left + 8, r.Top + 8, r.Right - 8, r.Bottom - 8);
        p.VGrad(glass, Hex(0xEAF6FF), Hex(0xCFE4F4));
        // y is the foot of a row of bottles, 34 tall on a pitch of 50. The limit of 14 before the
        // right edge is a bottle's width, so the last one still fits inside the glass.
        for (float y = glass.Top + 40; y < glass.Bottom; y += 50)
            for (float x = glass.Left + 6; x < glass.Right - 14; x += 18)
                p.RoundRect(new SKRect(x, y - 34, x + 14, y), 4, p.Pick(Props.Neons).WithAlpha(200));
        p.Glow(glass.MidX, glass.MidY, glass.Height * 0.6f, SKColors.White, 0.3f);
    }

    /// <summary>
    /// y is the top of the neck, not the floor, because guitars hang: neck, two overlapping circles
    /// for the body and the hole on top, about 180 in all.
    /// </summary>
    static void Guitar(Painter p, float x, float y, SKColor body)
    {
        var lit = p.Lit(body);
        p.Rect(new SKRect(x - 4, y, x + 4, y + 110), p.Lit(Hex(0x3A2A20)));
        p.Circle(x, y + 150, 30, lit);
        p.Circle(x, y + 118, 22, lit);
        p.Circle(x, y + 140, 9, p.Lit(Hex(0x241A14)));
        p.Glow(x - 10, y + 130, 26, SKColors.White, 0.25f);
    }

    /// <summary>
    /// x is the heel and y the sole, with the toe pointing right. The upper stays white, so the
    /// colour passed in shows just in the sole and the stripe.
    /// </summary>
    static void Shoe(Painter p, float x, float y, SKColor c)
    {
        using var path = Painter.Poly(x, y, x + 44, y, x + 50, y - 10, x + 26, y - 14, x + 14, y - 28, x, y - 26);
        p.Fill(path, p.Lit(SKColors.White));
        p.Rect(new SKRect(x, y - 4, x + 48, y), p.Lit(c));
        p.Line(x + 12, y - 20, x + 30, y - 10, 3, p.Lit(c));
    }

    /// <summary>
    /// Here x is the left edge, unlike the pieces placed by their middle, and the cabinet takes 100
    /// from there. Its body skips p.Lit, so it stays dark around the lit screen.
    /// </summary>
    static void Cabinet(Painter p, float x, float y, SKColor c)
    {
        p.SoftOval(x + 50, y, 60, 10, SKColors.Black.WithAlpha(90), 8);
        p.RoundRect(new SKRect(x, y - 300, x + 100, y), 10, Hex(0x1C1838));
        p.VGrad(new SKRect(x + 10, y - 270, x + 90, y - 170), Mix(c, SKColors.White, 0.3f), Darker(c, 0.6f));
        p.Glow(x + 50, y - 220, 140, c, 0.5f);
        Props.Neon(p, RoundedBar(x + 6, y - 296, x + 94, y - 284), c, 2.5f);
        for (int i = 0; i < 3; i++) p.Circle(x + 25 + i * 25, y - 140, 8, Props.Neons[(i + 2) % Props.Neons.Length]);
    }

    /// <summary>
    /// The corner radius is fixed at 6, half the height of the cabinet's 12-unit bar, which gives
    /// that bar fully round ends.
    /// </summary>
    static SKPath RoundedBar(float l, float t, float r, float b)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(l, t, r, b), 6, 6);
        return path;
    }
}
