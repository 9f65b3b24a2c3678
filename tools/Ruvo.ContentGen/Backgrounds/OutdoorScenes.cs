/*
 * Paints outdoor backgrounds onto a Painter, one public method per kind of place, choosing details
 * from the place's tags, its weather and the hour. Each scene works back to front, because later
 * strokes cover earlier ones: sky first, then skyline and ground, then objects, with weather near
 * the end. Every scene but the palace finishes with Glows, so its light lies over everything else.
 * The street builds its perspective from Lerp, Ease, Scale and Quad, which place depths and facade
 * details as fractions. Scenes share only constants and sign tables, so they can be called in any
 * order.
 */
using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// Places under the sky. The horizon sits at a standing eye's height, a little below the middle.
public static class OutdoorScenes
{
    /// <summary>
    /// Many coordinates below are plain numbers chosen to fit 400, such as the sea's lower edge at
    /// 520 or the pond's bank at 360. Changing this constant moves only the shapes written in terms
    /// of it, so those numbers must be moved along with it.
    /// </summary>
    const float HORIZON = 400;
    static readonly SKRect Screen = new(0, 0, Painter.W, Painter.H);

    /// <summary>
    /// Called after the scene's objects so that rain and snow fall in front of them. The type is
    /// written Backgrounds.Weather because the bare name Weather means this method inside the
    /// class.
    /// </summary>
    static void Weather(Painter p, Place place)
    {
        // A storm tag wins over the weather value, so a stormy place with rain gets only the
        // storm.
        if (Stormy(place)) Sky.Storm(p, Screen);
        else if (place.Weather == Backgrounds.Weather.Rain) Sky.Rain(p, Screen, 520);
        // Snow is tested on its own, not as part of the chain above, so a place tagged as a storm
        // whose weather is snow gets both.
        if (place.Weather == Backgrounds.Weather.Snow) Sky.Snow(p, Screen, 300);
    }

    static bool Stormy(Place place) => place.Has("storm") || place.Has("typhoon");

    /// <summary>
    /// Runs last in the scenes that use it. Night gets coloured bokeh in a band from 160 to 460,
    /// and other hours get one light leak, orange in the evening and pale pink otherwise.
    /// </summary>
    static void Glows(Painter p, Place place)
    {
        if (Stormy(place)) return; // no sun leaks through a typhoon
        if (p.Night) Sky.Bokeh(p, new SKRect(0, 160, Painter.W, 460), 16, [Hex(0xFFD27A), Hex(0xFF7AB6), Hex(0x7AD8FF)]);
        else Sky.LightLeak(p, p.R.Next(2) == 0, p.Hour == Hour.Evening ? Hex(0xFFA070) : Hex(0xFFF0F6), 0.45f);
    }

    public static void Rooftop(Painter p, Place place)
    {
        // The sky covers the whole screen, so it has to come before anything else or it would
        // paint over it.
        Sky.Draw(p, Screen, HORIZON, place.Weather);
        Sky.Skyline(p, -20, Painter.W + 20, HORIZON + 10, 200);
        // Concrete roof with tiles running away from us.
        using (var roof = Painter.Poly(0, HORIZON + 40, Painter.W, HORIZON + 40, Painter.W, Painter.H, 0, Painter.H))
            p.PathGrad(roof, HORIZON + 40, Painter.H, p.Lit(Hex(0xD8D0D8)), p.Lit(Hex(0xB0A6B4)));
        // Joints are 60 apart at the roof's far edge and 190 apart at the bottom, which makes them
        // fan out toward the viewer. Twelve on each side are needed for the far edge: 640 - 12 *
        // 60 = -80 and 640 + 12 * 60 = 1360.
        for (int i = -12; i <= 12; i++) p.Line(640 + i * 60, HORIZON + 40, 640 + i * 190, Painter.H, 1.2f, p.Lit(Hex(0x9A90A0)).WithAlpha(90));
        // Squaring k widens the rows as they come closer: y is 450, 480, 530, 600 and 690, so the
        // gaps grow from 30 to 90.
        for (int k = 1; k < 6; k++) { float y = HORIZON + 40 + k * k * 10f; p.Line(0, y, Painter.W, y, 1, p.Lit(Hex(0x9A90A0)).WithAlpha(70)); }
        // The parapet and a rail along it.
        p.VGrad(new SKRect(0, HORIZON + 10, Painter.W, HORIZON + 44), p.Lit(Hex(0xEDE6EE)), p.Lit(Hex(0xC6BCC8)));
        var rail = p.Lit(Hex(0x8E86A0));
        p.Line(0, HORIZON - 40, Painter.W, HORIZON - 40, 4, rail);
        // The posts end at 412, two pixels inside the parapet that starts at 410, so no gap shows
        // between them.
        for (float x = 20; x < Painter.W; x += 80) p.Line(x, HORIZON - 40, x, HORIZON + 12, 3, rail);
        var tarp = place.Weather == Backgrounds.Weather.Rain;
        var snow = place.Weather == Backgrounds.Weather.Snow;
        foreach (var (x, s) in new[] { (80f, 150f), (200f, 110f), (1090f, 160f), (1210f, 120f) })
        {
            Props.Plant(p, x, 640, s, Hex(0xE0A07A));
            // The snow cap scales with the plant: for s = 150 it sits at y = 505 and is 60 across
            // from its centre. It follows the plant so that it lies on top of it.
            if (snow) p.SoftOval(x, 640 - s * 0.9f, s * 0.4f, 10, SKColors.White.WithAlpha(220), 4);
        }
        // The rain tarp is drawn after the plants, so it covers the two on the left, at x = 80 and
        // 200. An alpha of 220 lets them show through faintly.
        if (tarp)
        {
            using var t = Painter.Poly(20, 520, 280, 500, 300, 660, 0, 680);
            p.PathGrad(t, 500, 680, p.Lit(Hex(0x4A80D8)).WithAlpha(220), p.Lit(Hex(0x2A5AB0)).WithAlpha(220));
        }
        // An evening roof gets a bench even when the place has no bench tag.
        if (place.Has("bench") || place.Hour == Hour.Evening) Bench(p, 960, 560);
        if (place.Has("blanket")) p.RoundRect(new SKRect(420, 560, 700, 600), 18, p.Lit(Hex(0xF7B8CC)));
        // Water tank on its legs, a rooftop signature.
        var tank = p.Lit(Hex(0xCFC6D8));
        p.RoundRect(new SKRect(1000, 170, 1130, 300), 14, tank);
        p.VGrad(new SKRect(1000, 170, 1130, 190), Mix(tank, SKColors.White, 0.3f), tank);
        p.Line(1020, 300, 1015, 360, 4, tank);
        p.Line(1110, 300, 1115, 360, 4, tank);
        if (p.Night || p.Hour is Hour.Evening)
        {
            // The two strings meet at (640, 150), so they read as one line across the screen. Move
            // that point in both calls together.
            Props.FairyLights(p, -10, 120, 640, 150, 30, Hex(0xFFD27A));
            Props.FairyLights(p, 640, 150, 1290, 110, 30, Hex(0xFFB0D0));
            // Their warm light pooling on the roof.
            for (int i = 0; i < 4; i++) p.Glow(200 + i * 290, HORIZON + 90, 260, Hex(0xFFC98A), 0.22f);
        }
        Weather(p, place);
        Glows(p, place);
    }

    public static void Street(Painter p, Place place)
    {
        // A drama tag gives the same narrow street as an alley tag.
        bool alley = place.Has("alley") || place.Has("drama"), busking = place.Has("busking");
        float gap = alley ? 240 : 340; // half the width of the street at the far end
        // The vanishing point is 40 above HORIZON. Road, pavements, facades and lamps all converge
        // using vx and vy, while the sky still uses HORIZON.
        float vx = 640, vy = HORIZON - 40;
        p.Rect(Screen, p.Lit(Hex(0x8E8AA0)));
        Sky.Draw(p, Screen, HORIZON, place.Weather);
        // The skyline only needs to fill the opening at the end of the street, from 260 to 1020 on
        // a wide one, since the facades cover the sides.
        Sky.Skyline(p, vx - gap - 40, vx + gap + 40, vy + 10, 120, 2);
        // Road and pavements.
        using (var road = Painter.Poly(vx - gap * 0.35f, vy, vx + gap * 0.35f, vy, Painter.W + 200, Painter.H, -200, Painter.H))
            p.PathGrad(road, vy, Painter.H, p.Lit(Hex(0x8E8AA0)), p.Lit(Hex(0x5E5A70)));
        // Each pavement reuses the road's edge as its inner edge, from gap * 0.35 at the far end
        // to 200 beyond the screen at the bottom. Change both together or a gap opens between
        // them.
        using (var walkL = Painter.Poly(vx - gap * 0.35f, vy, vx - gap * 0.45f, vy, -400, Painter.H, -200, Painter.H)) p.Fill(walkL, p.Lit(Hex(0xC8BEC8)));
        using (var walkR = Painter.Poly(vx + gap * 0.35f, vy, vx + gap * 0.45f, vy, Painter.W + 400, Painter.H, Painter.W + 200, Painter.H)) p.Fill(walkR, p.Lit(Hex(0xC8BEC8)));
        if (!alley)
            // Centre line dashes, longer and wider as they come closer.
            for (float t = 0.04f; t < 1; t += 0.12f)
            {
                // Squaring t gives the perspective. The dash at t = 0.04 covers 0.0016 to 0.0081
                // of the road's height, while the one at t = 0.52 covers 0.27 to 0.32, about eight
                // times as long.
                float y0 = vy + (Painter.H - vy) * t * t, y1 = vy + (Painter.H - vy) * (t + 0.05f) * (t + 0.05f);
                float w0 = 1 + 8 * t * t, w1 = 1 + 8 * (t + 0.05f) * (t + 0.05f);
                using var dash = Painter.Poly(vx - w0, y0, vx + w0, y0, vx + w1, y1, vx - w1, y1);
                p.Fill(dash, p.Lit(Hex(0xF4F0E8)).WithAlpha(200));
            }
        // Night alone is enough for reflections, even in dry weather.
        bool wet = p.Night || place.Weather == Backgrounds.Weather.Rain;
        // Buildings on both sides, receding; each storey shrinks toward the vanishing point.
        foreach (int side in new[] { -1, 1 })
        {
            // Blocks are counted from the screen's edge inward, so k = 0 is the nearest building
            // and the last one touches the far end of the street.
            float near = side < 0 ? 0 : Painter.W;
            int blocks = alley ? 5 : 4;
            for (int k = 0; k < blocks; k++)
            {
                float t0 = k / (float)blocks, t1 = (k + 1) / (float)blocks;
                // Ease turns even steps of depth into shrinking widths. With four blocks it gives
                // 0, 0.58, 0.88, 0.98 and 1, so on a wide street the nearest left facade runs from
                // x = 0 to about 282 of the 487 available.
                float x0 = Lerp(near, vx + side * gap * 0.45f, Ease(t0)), x1 = Lerp(near, vx + side * gap * 0.45f, Ease(t1));
                // Position and scale both follow Ease in a straight line, so the rooflines of
                // neighbouring blocks join into one line toward the vanishing point. One block's
                // t1 is the next block's t0, which leaves no seam.
                float s0 = Scale(t0), s1 = Scale(t1);
                // At scale 1 the wide street's roof is at 360 - 520 = -160 and its foot 60 below
                // the screen, so the nearest facade runs off both edges. At the far end the scale
                // is 0.14 and the roof is at about 287.
                float top0 = vy - (alley ? 460 : 520) * s0, top1 = vy - (alley ? 460 : 520) * s1;
                float bot0 = vy + (Painter.H - vy + 60) * s0, bot1 = vy + (Painter.H - vy + 60) * s1;
                // Left blocks get even numbers and right blocks odd ones, so each building has its
                // own index for Pastel.
                var wall = Pastel(p, place, k * 2 + (side > 0 ? 1 : 0));
                using var facade = Painter.Poly(x0, top0, x1, top1, x1, bot1, x0, bot0);
                p.PathGrad(facade, top0, bot0, p.Lit(Mix(wall, SKColors.White, 0.15f)), p.Lit(Darker(wall, 0.85f)));
                using (var cornice = Quad(x0, x1, top0, top1, bot0, bot1, 0, 1, 0, 0.025f))
                    p.Fill(cornice, p.Lit(Mix(wall, SKColors.White, 0.5f)));
                // Windows in rows across the facade.
                for (int row = 0; row < 4; row++)
                {
                    // The rows start at 0.12, 0.32, 0.52 and 0.72 of the facade's height. The
                    // lowest reaches 0.82, so the awning or sign drawn later overlaps it.
                    float f0 = 0.12f + row * 0.2f, f1 = f0 + 0.1f;
                    for (int col = 0; col < 2; col++)
                    {
                        float u0 = 0.15f + col * 0.45f, u1 = u0 + 0.28f;
                        // The frame is a slightly larger quad laid under the window, so only its
                        // rim stays visible.
                        using var frame = Quad(x0, x1, top0, top1, bot0, bot1, u0 - 0.02f, u1 + 0.02f, f0 - 0.012f, f1 + 0.015f);
                        p.Fill(frame, p.Lit(Mix(wall, SKColors.White, 0.55f)));
                        using var win = Quad(x0, x1, top0, top1, bot0, bot1, u0, u1, f0, f1);
                        // Windows light up only at night or in the evening, and then not all of
                        // them. Their colours skip p.Lit, as those of other light sources here do,
                        // while unlit glass goes through it.
                        bool lit = (p.Night || p.Hour == Hour.Evening) && p.R.Next(3) != 0;
                        float wy0 = Lerp(top0, bot0, f0), wy1 = Lerp(top0, bot0, f1);
                        if (lit) p.PathGrad(win, wy0, wy1, Hex(0xFFE6A8), Hex(0xFFB86A));
                        else p.PathGrad(win, wy0, wy1, p.Lit(Hex(0xD8ECFA)), p.Lit(Hex(0x8AA8D8)));
                        // A half-drawn blind in some, so the rows never repeat exactly.
                        if (p.R.Next(3) == 0)
                        {
                            // The blind hangs from the window's top edge and covers between 0.3
                            // and 0.6 of its height.
                            using var blind = Quad(x0, x1, top0, top1, bot0, bot1, u0, u1, f0, f0 + (f1 - f0) * p.Next(0.3f, 0.6f));
                            p.Fill(blind, lit ? Hex(0xF2C890) : p.Lit(Hex(0xF4ECE4)));
                        }
                        if (lit) p.Glow((x0 + x1) / 2, (wy0 + wy1) / 2, 40 * s0, Hex(0xFFC46A), 0.4f);
                    }
                }
                // The shop front at street level, an awning or a neon sign.
                using (var shop = Quad(x0, x1, top0, top1, bot0, bot1, 0.05f, 0.95f, 0.82f, 0.98f))
                    p.PathGrad(shop, Lerp(top0, bot0, 0.82f), Lerp(top0, bot0, 0.98f), p.Night ? Hex(0xFFE6B8).WithAlpha(220) : p.Lit(Hex(0xE4EEF6)), p.Night ? Hex(0xFFC890).WithAlpha(220) : p.Lit(Hex(0xB8C8DC)));
                using (var doorway = Quad(x0, x1, top0, top1, bot0, bot1, 0.62f, 0.8f, 0.84f, 0.98f))
                    p.Fill(doorway, p.Lit(Darker(wall, 0.6f)).WithAlpha(200));
                // The farthest block gets no hanging sign: it is under 2% of the facade run, too
                // thin to carry one.
                if (k < blocks - 1) HangingSign(p, place, Lerp(x0, x1, 0.3f), Lerp(top0, bot0, 0.2f), s0, k * 2 + (side > 0 ? 1 : 0));
                float signX = Lerp(x0, x1, 0.5f), signY = Lerp(top0, bot0, 0.72f);
                // Lit streets and busking streets get neon over the shop, others a striped awning.
                // The colour index wraps around Props.Neons, which therefore must not be empty,
                // and is shifted by two on the right so the sides differ.
                if (p.Night || busking || p.Hour == Hour.Evening)
                    Props.NeonSign(p, signX, signY, 46 * s0 + 10, Props.Neons[(k + (side > 0 ? 2 : 0)) % Props.Neons.Length], k + side);
                else
                {
                    using var awning = Quad(x0, x1, top0, top1, bot0, bot1, 0.02f, 0.98f, 0.76f, 0.82f);
                    p.Fill(awning, p.Lit(Mix(Props.Neons[(k + 1) % Props.Neons.Length], SKColors.White, 0.35f)));
                    // Stripes on the awning and a dark doorway below it.
                    for (int st = 0; st < 6; st++)
                    {
                        // Stripes are 0.08 wide and start every 0.16, so stripe and gap are equal.
                        // The sixth ends at 0.90, leaving one last gap before the awning's end at
                        // 0.98.
                        using var stripe = Quad(x0, x1, top0, top1, bot0, bot1, 0.02f + st * 0.16f, 0.1f + st * 0.16f, 0.76f, 0.82f);
                        p.Fill(stripe, SKColors.White.WithAlpha(120));
                    }
                }
            }
        }
        // Lamps along the kerb.
        for (int k = 0; k < 3; k++)
            foreach (int side in new[] { -1, 1 })
            {
                // Lamps stand at depths 0.15, 0.43 and 0.71 and use the same Ease and Scale as the
                // facades, so they stay in step with them. The nearest has s of about 0.67 and a
                // pole 220 high, the farthest 0.16 and 53.
                float t = 0.15f + k * 0.28f, s = Scale(t);
                float x = Lerp(side < 0 ? 120 : Painter.W - 120, vx + side * gap * 0.36f, Ease(t)), foot = vy + (Painter.H - vy) * s;
                float top = foot - 330 * s;
                p.Line(x, foot, x, top, 4 * s + 1, p.Lit(Hex(0x4A4660)));
                p.Circle(x, top, 8 * s + 2, p.Night || p.Hour == Hour.Evening ? Hex(0xFFF0C8) : p.Lit(Hex(0xE8E4F0)));
                if (p.Night || p.Hour == Hour.Evening) p.Glow(x, top, 90 * s + 20, Hex(0xFFC46A), 0.7f);
                // Only the nearest lamp on the right carries a plate, and only when StreetName
                // returns a name; the pattern both rejects null and names the value.
                if (k == 0 && side > 0 && StreetName(place) is { } street)
                {
                    // The blue street-name plate on the nearest lamp, so the player knows the neighbourhood.
                    var plate = new SKRect(x - 190 * s, top + 40 * s, x - 4 * s, top + 84 * s);
                    Signage.Board(p, plate, street, p.Lit(Hex(0x1F4FA0)), SKColors.White, 4);
                }
            }
        if (wet)
            // Reflections of the lights on wet asphalt: soft vertical smears.
            for (int i = 0; i < 26; i++)
            {
                // Smears start 60 below the far end of the road, which keeps them off the sky.
                float x = p.Next(100, Painter.W - 100), y = p.Next(vy + 60, Painter.H - 40);
                p.SoftOval(x, y, 6, 40, p.Pick(Props.Neons).WithAlpha(90), 8, SKBlendMode.Screen);
            }
        if (busking)
        {
            Props.FairyLights(p, 0, 90, Painter.W, 110, 40, Hex(0xFFD27A));
            Props.Speaker(p, 640, 520, 80);
            Props.Crowd(p, 560, Hex(0x3A3050), sticks: false, 2);
        }
        if (place.Has("umbrella")) Umbrella(p, 860, 430);
        Weather(p, place);
        Glows(p, place);
    }

    // Shop names of 성수동's workshops and cafés by day; the bars and noodle shops that light up
    // at night; 홍대's karaoke and live clubs around the busking street.
    static readonly string[] DaySigns = ["수제화", "카페", "꽃집", "빵집", "공방", "책방", "분식", "세탁"];
    static readonly string[] NightSigns = ["노래방", "포차", "치킨", "호프", "국밥", "편의점", "분식", "커피"];
    static readonly string[] BuskingSigns = ["노래방", "라이브", "떡볶이", "홍대", "공연장", "카페", "옷가게", "PC방"];

    /// <summary>
    /// Busking is tested first, so a place with both tags takes its street name. Null means no
    /// plate is drawn.
    /// </summary>
    static string? StreetName(Place place) => place.Has("busking") ? "홍대 걷고싶은거리" : place.Has("성수동") ? "성수동 카페거리" : null;

    // A tall sign standing out from the facade, read face-on down the street.
    static void HangingSign(Painter p, Place place, float x, float top, float scale, int index)
    {
        // Busking streets keep their own names at any hour; elsewhere the evening already uses the
        // night list.
        var names = place.Has("busking") ? BuskingSigns : p.Night || p.Hour == Hour.Evening ? NightSigns : DaySigns;
        // Street passes at most index 7, in an alley, and each list holds eight names, so no name
        // repeats within one street. Shortening a list keeps the lookup valid but brings repeats.
        string name = names[index % names.Length];
        // The board grows with the name, at 0.9 of its width per character. At scale 1, three
        // characters give a width of 66 and a height of about 188.
        float w = 58 * scale + 8, h = w * 0.9f * name.Length + 10;
        var board = new SKRect(x - w / 2, top, x + w / 2, top + h);
        bool lit = p.Night || p.Hour == Hour.Evening;
        var colour = Props.Neons[index % Props.Neons.Length];
        p.Line(x - w / 2 - 4 * scale, top + 6, x + w / 2, top + 6, 2 + 2 * scale, p.Lit(Hex(0x4A4660)));
        if (lit) p.Glow(board.MidX, board.MidY, h * 0.8f, colour, 0.35f);
        // A lit sign has a darkened board with pale letters in its own colour. By day the board is
        // the colour lightened a little, with white letters.
        Signage.Vertical(p, board, name, lit ? Darker(colour, 0.45f) : p.Lit(Mix(colour, SKColors.White, 0.15f)), lit ? Mix(colour, SKColors.White, 0.6f) : SKColors.White);
    }

    public static void Landscape(Painter p, Place place)
    {
        // The tags are ranked: sea wins over field, and both over the rest. A place tagged beach
        // and park gets only the beach, because the park's trees belong to the last branch.
        bool sea = place.Has("sea") || place.Has("beach"), field = place.Has("field"), hill = place.Has("hill") || place.Has("wall");
        bool river = !sea && !field && (place.Has("river") || place.Has("riverside") || place.Has("park") || place.Has("festival") || place.Has("fireworks") || place.Has("han"));
        Sky.Draw(p, Screen, HORIZON, place.Weather);
        // The ground under everything, so no band between the water and the grass is left bare.
        p.Rect(new SKRect(0, HORIZON, Painter.W, Painter.H), p.Lit(sea ? Hex(0xD8C4B8) : Hex(0x7EC07A)));
        // Bursts are drawn before skyline and land, so the city stands in front of them.
        if (place.Has("fireworks")) Fireworks(p);
        if (sea)
        {
            if (p.Hour is Hour.Dawn or Hour.Evening or Hour.Morning)
            {
                // The sun is drawn before the water, which then hides everything below 400. Of a
                // disc centred at 396 with radius 26, the part from 370 to 400 remains.
                p.Glow(820, HORIZON, 260, Hex(0xFFE0B0), 0.9f);
                p.Circle(820, HORIZON - 4, 26, Hex(0xFFF2DA));
            }
            p.VGrad(new SKRect(0, HORIZON, Painter.W, 520), p.Lit(Hex(0x7A8CB8)), p.Lit(Hex(0x9CA8C8)));
            // The streaks spread out as they near the shore. The last ones fall beyond the water's
            // edge at 520 and are covered by the sand painted next.
            for (int i = 0; i < 12; i++) { float y = HORIZON + 10 + i * i * 1.2f; p.SoftOval(p.Next(100, 1180), y, p.Next(80, 220), 2 + i * 0.3f, SKColors.White.WithAlpha(120), 2); }
            using var sand = new SKPath();
            sand.MoveTo(0, 530);
            sand.CubicTo(400, 500, 800, 540, Painter.W, 510);
            sand.LineTo(Painter.W, Painter.H);
            sand.LineTo(0, Painter.H);
            sand.Close();
            p.PathGrad(sand, 500, Painter.H, p.Lit(Hex(0xEAD8C8)), p.Lit(Hex(0xC8B4A8)));
            p.SoftOval(640, 518, 700, 8, SKColors.White.WithAlpha(160), 4);
            // This reflection shares x = 820 with the sun, so the two must move together.
            p.SoftOval(820, 450, 30, 60, Hex(0xFFE6C0).WithAlpha(150), 14, SKBlendMode.Screen);
        }
        else if (field)
        {
            for (int row = 0; row < 9; row++)
            {
                // Rows start at 300 and end at 636, with growing steps. Each band is filled down
                // to the bottom of the screen, so the next must be drawn over it, from far to
                // near.
                float y = HORIZON - 100 + row * row * 4 + row * 10;
                using var band = new SKPath();
                band.MoveTo(-20, y + 20);
                band.CubicTo(400, y - 30, 900, y + 40, Painter.W + 20, y);
                band.LineTo(Painter.W + 20, Painter.H);
                band.LineTo(-20, Painter.H);
                band.Close();
                var g = Mix(Hex(0x4E9A5A), Hex(0x9ED47A), row % 2 == 0 ? 0.7f : 0.3f);
                p.PathGrad(band, y - 20, y + 80, p.Lit(g), p.Lit(Darker(g, 0.8f)));
            }
        }
        else
        {
            Sky.Skyline(p, -20, Painter.W + 20, HORIZON + 6, 170);
            if (river)
            {
                // The water takes half its upper colour from the horizon's colour at this hour, so
                // river and sky agree. It runs to 470, just below the flat grass edge that covers
                // its straight end.
                p.VGrad(new SKRect(0, HORIZON + 6, Painter.W, 470), p.Lit(Mix(Light.Horizon(p.Hour), Hex(0x6A84C8), 0.5f)), p.Lit(Hex(0x5A74B0)));
                if (p.Night)
                    for (int i = 0; i < 30; i++) p.SoftOval(p.Next(0, Painter.W), p.Next(HORIZON + 14, 466), p.Next(4, 14), 2, Hex(0xFFD27A).WithAlpha(180), 2, SKBlendMode.Screen);
                else
                    for (int i = 0; i < 16; i++) p.SoftOval(p.Next(0, Painter.W), p.Next(HORIZON + 14, 466), p.Next(30, 90), 1.5f, SKColors.White.WithAlpha(120), 1);
                Bridge(p, HORIZON - 10);
            }
            using var grass = new SKPath();
            // A hill slopes from 420 on the left down to 500 on the right; otherwise the bank
            // stays nearly level around 466.
            grass.MoveTo(0, hill ? 420 : 466);
            grass.CubicTo(400, hill ? 440 : 460, 900, hill ? 470 : 476, Painter.W, hill ? 500 : 466);
            grass.LineTo(Painter.W, Painter.H);
            grass.LineTo(0, Painter.H);
            grass.Close();
            p.PathGrad(grass, 460, Painter.H, p.Lit(Hex(0x9ED88A)), p.Lit(Hex(0x5EA86A)));
            if (hill) CityWall(p);
            if (place.Has("park")) { CherryTree(p, 150, 600, 1.2f); CherryTree(p, 1120, 620, 1.1f); }
            else { Tree(p, 120, 620, 1.1f); Tree(p, 1160, 600, 1); }
            if (place.Has("festival") || place.Has("site")) FestivalGrounds(p);
            if (river && !hill)
            {
                // The riverside path sweeping past, with its centre line.
                using var path = new SKPath();
                path.MoveTo(-20, 500);
                path.CubicTo(400, 486, 900, 492, Painter.W + 20, 482);
                path.LineTo(Painter.W + 20, 540);
                path.CubicTo(900, 556, 400, 546, -20, 566);
                path.Close();
                p.PathGrad(path, 482, 566, p.Lit(Hex(0xE8D4C8)), p.Lit(Hex(0xC8B0A8)));
                using var line = new SKPath();
                // Each point of this line is midway between the path's two edges: 533 lies between
                // 500 and 566, and 511 between 482 and 540. Reshape the edges and the line has to
                // be averaged again.
                line.MoveTo(-20, 533);
                line.CubicTo(400, 516, 900, 524, Painter.W + 20, 511);
                using var dash = SKPathEffect.CreateDash([24, 18], 0);
                using var paint = new SKPaint { Color = p.Lit(SKColors.White).WithAlpha(200), Style = SKPaintStyle.Stroke, StrokeWidth = 3, PathEffect = dash, IsAntialias = true };
                p.C.DrawPath(line, paint);
            }
            if (place.Has("bench")) Bench(p, 880, 500);
        }
        Weather(p, place);
        Glows(p, place);
    }

    public static void Palace(Painter p, Place place)
    {
        Sky.Draw(p, Screen, HORIZON, place.Weather);
        var dark = p.Lit(Hex(0x3A2A30));
        // The pavilion: stone base, red columns, a roof with upturned eaves.
        p.Rect(new SKRect(330, 330, 950, 360), p.Lit(Hex(0xB8B0A8)));
        // Seven columns stand 92 apart and are 12 wide. Their reflections below use x = 366 + i *
        // 92, the middle of each column, so the spacing must match.
        for (int i = 0; i < 7; i++) p.Rect(new SKRect(360 + i * 92, 220, 372 + i * 92, 330), p.Lit(Hex(0xB03A2E)));
        using (var roof = new SKPath())
        {
            roof.MoveTo(240, 180);
            roof.QuadTo(300, 215, 380, 210);
            roof.LineTo(900, 210);
            roof.QuadTo(980, 215, 1040, 180);
            roof.LineTo(960, 140);
            roof.LineTo(320, 140);
            roof.Close();
            p.PathGrad(roof, 140, 215, Mix(dark, Hex(0x4A5A70), 0.3f), dark);
        }
        p.Rect(new SKRect(330, 205, 950, 222), p.Lit(Hex(0x3A8A6A)));
        for (int i = 0; i < 12; i++) p.Rect(new SKRect(340 + i * 50, 208, 360 + i * 50, 220), p.Lit(Hex(0xE8C15A)));
        p.Glow(640, 280, 380, Hex(0xFFB46A), 0.55f);
        // The pond mirrors everything above it.
        p.VGrad(new SKRect(0, 360, Painter.W, Painter.H), Hex(0x141C44), Hex(0x0A0E26));
        p.C.Save();
        // The clip keeps the blurred reflections from spilling onto the bank above 360. Without
        // the matching Restore, the lanterns hung around y = 110 would be cut away as well.
        p.C.ClipRect(new SKRect(0, 360, Painter.W, Painter.H));
        p.SoftOval(640, 420, 340, 40, Hex(0xFFB46A).WithAlpha(90), 20, SKBlendMode.Screen);
        for (int i = 0; i < 7; i++) p.SoftOval(366 + i * 92, 420, 6, 50, Hex(0xB03A2E).WithAlpha(100), 6);
        for (int i = 0; i < 20; i++) p.SoftOval(p.Next(100, 1180), p.Next(380, 500), p.Next(40, 120), 1.5f, SKColors.White.WithAlpha(50), 1);
        p.C.Restore();
        // Lanterns strung along the bank.
        for (int i = 0; i < 14; i++)
        {
            // The sine makes the string sway between 98 and 122. The same offset is added to each
            // lantern's reflection at 470.
            float x = 40 + i * 92, y = 110 + MathF.Sin(i * 0.8f) * 12;
            p.RoundRect(new SKRect(x - 12, y, x + 12, y + 30), 10, Hex(0xFF8A5A));
            p.Glow(x, y + 15, 50, Hex(0xFFB46A), 0.8f);
            p.SoftOval(x, 470 + (y - 110), 8, 20, Hex(0xFFB46A).WithAlpha(120), 6, SKBlendMode.Screen);
        }
        Tree(p, 90, 380, 1.3f);
        Tree(p, 1200, 370, 1.2f);
        Weather(p, place);
    }

    public static void Amusement(Painter p, Place place)
    {
        Sky.Draw(p, Screen, HORIZON, place.Weather);
        // The ferris wheel to one side, the carousel to the other.
        float cx = 950, cy = 230, r = 200;
        var steel = p.Lit(Hex(0xE8E0F0));
        using (var ring = new SKPaint { Color = steel, Style = SKPaintStyle.Stroke, StrokeWidth = 4, IsAntialias = true }) p.C.DrawCircle(cx, cy, r, ring);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen cabins sit 22.5 degrees apart on the rim. Each hangs down from its rim point
            // rather than being centred on it.
            float a = i * MathF.PI / 8, x = cx + MathF.Cos(a) * r, y = cy + MathF.Sin(a) * r;
            p.Line(cx, cy, x, y, 2, steel.WithAlpha(180));
            p.RoundRect(new SKRect(x - 12, y, x + 12, y + 22), 6, p.Lit(Props.Neons[i % Props.Neons.Length]));
            if (p.Hour is Hour.Evening or Hour.Night) p.Glow(x, y, 26, Props.Neons[i % Props.Neons.Length], 0.6f);
        }
        // The legs run to 460, but the ground painted later covers them from 400 down, so they
        // seem to stand behind the horizon.
        p.Line(cx, cy, cx - 80, HORIZON + 60, 6, steel);
        p.Line(cx, cy, cx + 80, HORIZON + 60, 6, steel);
        using (var top = Painter.Poly(140, 300, 260, 230, 380, 300)) p.Fill(top, p.Lit(Hex(0xF77FA8)));
        p.Rect(new SKRect(150, 300, 370, 320), p.Lit(Hex(0xFFD27A)));
        for (int i = 0; i < 6; i++) p.Line(160 + i * 40, 320, 160 + i * 40, 420, 4, p.Lit(Hex(0xFFE8B0)));
        p.Rect(new SKRect(140, 420, 380, 440), p.Lit(Hex(0xC97AB0)));
        Tree(p, 560, HORIZON + 10, 0.7f);
        Tree(p, 700, HORIZON + 16, 0.6f);
        // Paved ground with a path of pastel tiles running away from us, hedges along it.
        p.VGrad(new SKRect(0, HORIZON, Painter.W, Painter.H), p.Lit(Hex(0xE4D4DC)), p.Lit(Hex(0xB8A4B8)));
        using (var path = Painter.Poly(600, HORIZON, 680, HORIZON, 1000, Painter.H, 280, Painter.H))
            p.PathGrad(path, HORIZON, Painter.H, p.Lit(Hex(0xF6E6D6)), p.Lit(Hex(0xE0C4B0)));
        // The joints end on the path's edges because they repeat its shape: half the width is 40
        // at the horizon and grows by 320 to the bottom.
        for (int k = 1; k < 8; k++) { float y = HORIZON + k * k * 5.5f, t = (y - HORIZON) / (Painter.H - HORIZON); p.Line(600 - 320 * t, y, 680 + 320 * t, y, 1.5f, p.Lit(Hex(0xC8A898)).WithAlpha(120)); }
        foreach (int side in new[] { -1, 1 })
            for (int k = 0; k < 4; k++)
            {
                // The hedges keep clear of the path: at t = 0.1 they are 126 from the centre,
                // where the path reaches 72, and at t = 0.85 they are 396 against 312.
                float t = 0.1f + k * 0.25f, y = HORIZON + (Painter.H - HORIZON) * t, x = 640 + side * (60 + 360 * t + 30);
                p.SoftOval(x + side * 30 * (1 + t), y, 50 * (0.5f + t), 20 * (0.5f + t), p.Lit(Mix(Hex(0x6ABF7A), Hex(0xA8E08A), k / 4f)), 3);
                float lamp = x + side * 10;
                p.Line(lamp, y, lamp, y - 180 * (0.4f + t), 2 + 3 * t, p.Lit(Hex(0x5A5070)));
                p.Circle(lamp, y - 180 * (0.4f + t), 4 + 6 * t, Hex(0xFFF0C8));
                if (p.Hour is Hour.Evening or Hour.Night) p.Glow(lamp, y - 180 * (0.4f + t), 40 + 60 * t, Hex(0xFFC46A), 0.7f);
            }
        Props.FairyLights(p, -10, 60, 640, 120, 40, Hex(0xFFD27A));
        Props.FairyLights(p, 640, 120, 1290, 70, 40, Hex(0xFFB0D0));
        Weather(p, place);
        Glows(p, place);
    }

    public static void Greenhouse(Painter p, Place place)
    {
        Sky.Draw(p, Screen, HORIZON, place.Weather);
        // Glass arches and their thin white ribs.
        var rib = p.Lit(SKColors.White).WithAlpha(200);
        for (int i = 0; i < 9; i++)
        {
            using var arch = new SKPath();
            float w = 720 - i * 60, top = 20 + i * 22;
            arch.MoveTo(640 - w, HORIZON + 40);
            // A quadratic curve peaks halfway between its ends and its control point, so the outer
            // arch, with ends at 440 and control at -140, tops out at 150. Inner arches are
            // narrower, lower and thinner, which gives depth.
            arch.QuadTo(640, top - 160, 640 + w, HORIZON + 40);
            using var paint = new SKPaint { Color = rib, Style = SKPaintStyle.Stroke, StrokeWidth = 3 - i * 0.2f, IsAntialias = true };
            p.C.DrawPath(arch, paint);
        }
        // These ribs reach 440, and the floor painted next hides everything from 400 down, so they
        // meet it cleanly.
        for (int i = -8; i <= 8; i++) p.Line(640 + i * 30, 10, 640 + i * 160, HORIZON + 40, 1.5f, rib.WithAlpha(120));
        p.VGrad(new SKRect(0, HORIZON, Painter.W, Painter.H), p.Lit(Hex(0xC8B89A)), p.Lit(Hex(0x9A8A70)));
        foreach (var (x, s) in new[] { (90f, 1.4f), (260f, 1.1f), (1030f, 1.2f), (1200f, 1.5f) }) BananaTree(p, x, 600, s);
        for (int i = 0; i < 6; i++) Props.Plant(p, 420 + i * 90, HORIZON + 60, 80, Hex(0xC9805C));
        for (int i = 0; i < 5; i++) p.SoftOval(p.Next(200, 1080), p.Next(250, 450), p.Next(200, 380), 40, SKColors.White.WithAlpha(50), 30);
        Weather(p, place);
        Glows(p, place);
    }

    // Helpers shared by the outdoor places.
    static float Lerp(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// Rises fast and then levels off: 0.25 gives 0.58, 0.5 gives 0.88 and 1 gives 1. Expects t
    /// from 0 to 1.
    /// </summary>
    static float Ease(float t) => 1 - (1 - t) * (1 - t) * (1 - t);
    /// <summary>
    /// Runs from 1 at the viewer to 0.14 at the far end, so distant things never shrink to nothing.
    /// </summary>
    static float Scale(float t) => 1 - Ease(t) * 0.86f;

    /// <summary>
    /// Cuts a patch out of a slanted facade. The u values run from edge 0 to edge 1 and the f
    /// values from roof to foot; top and bottom are interpolated at each u before f is applied, so
    /// the patch leans with the wall. The caller disposes the path.
    /// </summary>
    static SKPath Quad(float x0, float x1, float top0, float top1, float bot0, float bot1, float u0, float u1, float f0, float f1)
    {
        float xa = Lerp(x0, x1, u0), xb = Lerp(x0, x1, u1);
        float ta = Lerp(top0, top1, u0), tb = Lerp(top0, top1, u1), ba = Lerp(bot0, bot1, u0), bb = Lerp(bot0, bot1, u1);
        return Painter.Poly(xa, Lerp(ta, ba, f0), xb, Lerp(tb, bb, f0), xb, Lerp(tb, bb, f1), xa, Lerp(ta, ba, f1));
    }

    /// <summary>
    /// The brick building is index 2, the second block on the left. Neighbours on one side differ
    /// by 2 in i, so with an added offset of 0 or 1 they cannot share a pastel.
    /// </summary>
    static SKColor Pastel(Painter p, Place place, int i)
    {
        SKColor[] bricks = [Hex(0xC8705A), Hex(0xB86450), Hex(0xD8907A)];
        SKColor[] pastels = [Hex(0xF4D6DE), Hex(0xDCD6F4), Hex(0xF8E8D0), Hex(0xD6ECF0), Hex(0xEFDCEC)];
        // One brick building among the pastel ones when the place names one.
        return place.Has("brick") && i == 2 ? bricks[p.R.Next(bricks.Length)] : pastels[(i + p.R.Next(2)) % pastels.Length];
    }

    /// <summary>
    /// Here x is the bench's middle and y the ground its legs stand on.
    /// </summary>
    static void Bench(Painter p, float x, float y)
    {
        var wood = p.Lit(Hex(0xB07A52));
        p.SoftOval(x, y + 4, 120, 10, SKColors.Black.WithAlpha(60), 8);
        p.Rect(new SKRect(x - 110, y - 40, x + 110, y - 30), wood);
        p.Rect(new SKRect(x - 110, y - 80, x + 110, y - 68), wood);
        p.Rect(new SKRect(x - 110, y - 60, x + 110, y - 50), wood);
        p.Line(x - 96, y - 30, x - 96, y, 5, p.Lit(Hex(0x4A4660)));
        p.Line(x + 96, y - 30, x + 96, y, 5, p.Lit(Hex(0x4A4660)));
    }

    /// <summary>
    /// Here y is the canopy's rim, not the ground: the handle hangs 90 below it.
    /// </summary>
    static void Umbrella(Painter p, float x, float y)
    {
        using var canopy = new SKPath();
        canopy.MoveTo(x - 70, y);
        canopy.QuadTo(x, y - 80, x + 70, y);
        canopy.Close();
        p.PathGrad(canopy, y - 60, y, p.Lit(Hex(0xF7A8C4)), p.Lit(Hex(0xD87AA0)));
        p.Line(x, y, x, y + 90, 3, p.Lit(Hex(0x4A4660)));
    }

    static void Tree(Painter p, float x, float y, float s)
    {
        p.Line(x, y, x, y - 180 * s, 14 * s, p.Lit(Hex(0x6A5048)));
        for (int i = 0; i < 9; i++)
        {
            // The crown is scattered around a point 200 * s above the foot of the trunk, and the
            // offsets and radii scale with s so a small tree keeps its shape.
            float cx = x + p.Next(-80, 80) * s, cy = y - 200 * s + p.Next(-70, 50) * s, r = p.Next(40, 70) * s;
            var leaf = p.Lit(Mix(Hex(0x5AAE6A), Hex(0xA8E08A), p.Next(0, 1)));
            p.SoftOval(cx, cy, r, r * 0.85f, leaf, 3);
            // Sunlit from the upper left.
            p.SoftOval(cx - r * 0.25f, cy - r * 0.3f, r * 0.55f, r * 0.4f, p.Lit(Hex(0xD8F5B0)).WithAlpha(110), r * 0.2f);
        }
    }

    static void CherryTree(Painter p, float x, float y, float s)
    {
        p.Line(x, y, x + 10 * s, y - 200 * s, 16 * s, p.Lit(Hex(0x6A4A48)));
        p.Line(x + 10 * s, y - 170 * s, x + 90 * s, y - 260 * s, 7 * s, p.Lit(Hex(0x6A4A48)));
        for (int i = 0; i < 14; i++)
        {
            float cx = x + p.Next(-110, 130) * s, cy = y - 240 * s + p.Next(-80, 60) * s, r = p.Next(36, 64) * s;
            var petal = p.Lit(Mix(Hex(0xF7B8CC), Hex(0xFFE8F0), p.Next(0, 1)));
            p.SoftOval(cx, cy, r, r * 0.8f, petal, 4);
        }
        // Loose petals ignore s and fall between fixed heights of 200 and 700, so they drift
        // across the scene whatever the tree's size.
        for (int i = 0; i < 40; i++) p.Circle(x + p.Next(-300, 400), p.Next(200, 700), 2.5f, p.Lit(Hex(0xFFD0E0)).WithAlpha(200));
    }

    static void BananaTree(Painter p, float x, float y, float s)
    {
        p.Line(x, y, x, y - 220 * s, 12 * s, p.Lit(Hex(0x7A8A50)));
        for (int i = 0; i < 7; i++)
        {
            // The quarter turn taken off here is added back in the rotation, so leaves fan from
            // -1.35 to 1.35 radians around straight up.
            float a = -MathF.PI / 2 + (i - 3) * 0.45f;
            // Each leaf is drawn upright from the crown as its origin and then turned. Save and
            // Restore must stay paired inside the loop, or the turns would add up from leaf to
            // leaf.
            p.C.Save();
            p.C.Translate(x, y - 220 * s);
            p.C.RotateRadians(a + MathF.PI / 2);
            using var leaf = new SKPath();
            leaf.AddOval(new SKRect(-26 * s, -180 * s, 26 * s, 0));
            p.PathGrad(leaf, -180 * s, 0, p.Lit(Hex(0x8ED07A)), p.Lit(Hex(0x3E8A50)));
            p.C.Restore();
        }
    }

    static void Bridge(Painter p, float y)
    {
        var deck = p.Lit(Hex(0x6A6A90));
        p.Rect(new SKRect(-10, y, Painter.W + 10, y + 10), deck);
        // The step of 150 equals the arch's span, so each arch begins where the last one ended.
        // Its control point is 40 above the deck, which makes it 20 high.
        for (float x = 40; x < Painter.W; x += 150)
        {
            p.Rect(new SKRect(x, y + 10, x + 12, y + 24), deck);
            using var arch = new SKPath();
            arch.MoveTo(x, y);
            arch.QuadTo(x + 75, y - 40, x + 150, y);
            using var paint = new SKPaint { Color = deck, Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
            p.C.DrawPath(arch, paint);
        }
        if (p.Night || p.Hour == Hour.Evening)
            for (float x = 10; x < Painter.W; x += 28) p.Glow(x, y + 2, 14, Hex(0xFFD27A), 0.8f);
    }

    static void CityWall(Painter p)
    {
        using var wall = new SKPath();
        wall.MoveTo(-10, 400);
        wall.CubicTo(300, 380, 700, 420, 1290, 440);
        wall.LineTo(1290, 480);
        wall.CubicTo(700, 460, 300, 430, -10, 450);
        wall.Close();
        p.PathGrad(wall, 380, 480, p.Lit(Hex(0xD8CCC0)), p.Lit(Hex(0xA8988C)));
        for (float x = 0; x < Painter.W; x += 40)
        {
            // The battlements follow a straight line from 396 to nearly 436 that approximates the
            // wall's curved top, and reach 2 below y to overlap it. They are 24 wide with gaps of
            // 16.
            float y = 400 + x / Painter.W * 40 - 4;
            p.Rect(new SKRect(x, y - 14, x + 24, y + 2), p.Lit(Hex(0xC8BCB0)));
        }
    }

    static void Fireworks(Painter p)
    {
        for (int i = 0; i < 4; i++)
        {
            // The lowest burst reaches 260 + 110 = 370, which keeps the sparks above the horizon.
            float cx = p.Next(200, 1080), cy = p.Next(90, 260), r = p.Next(60, 110);
            var c = p.Pick(Props.Neons);
            p.Glow(cx, cy, r * 1.4f, c, 0.35f);
            for (int k = 0; k < 28; k++)
            {
                float a = k * MathF.PI * 2 / 28, x = cx + MathF.Cos(a) * r, y = cy + MathF.Sin(a) * r;
                // Rays start at 0.3 of the radius, leaving the centre to the glow alone.
                p.Line(cx + MathF.Cos(a) * r * 0.3f, cy + MathF.Sin(a) * r * 0.3f, x, y, 1.5f, Mix(c, SKColors.White, 0.4f).WithAlpha(180));
                p.Circle(x, y, 2.2f, SKColors.White);
            }
        }
    }

    static void FestivalGrounds(Painter p)
    {
        // A huge stage far away, flags and food trucks closer.
        p.Rect(new SKRect(780, 220, 1180, 420), p.Lit(Hex(0x3A3A52)));
        p.VGrad(new SKRect(820, 250, 1140, 380), p.Lit(Hex(0x7A8CFF)), p.Lit(Hex(0xF77FA8)));
        p.Rect(new SKRect(770, 200, 1190, 222), p.Lit(Hex(0x2A2A3E)));
        // Flagpoles come before the food trucks, which then stand in front of them.
        for (int i = 0; i < 10; i++)
        {
            float x = 60 + i * 70;
            p.Line(x, 480, x, 300, 3, p.Lit(Hex(0x6A6680)));
            using var flag = Painter.Poly(x, 300, x + 36, 312, x, 326);
            p.Fill(flag, p.Lit(Props.Neons[i % Props.Neons.Length]));
        }
        foreach (float x in new[] { 300f, 560f })
        {
            p.RoundRect(new SKRect(x, 400, x + 180, 490), 10, p.Lit(Hex(0xF8F0E8)));
            p.Rect(new SKRect(x + 20, 420, x + 120, 456), p.Lit(Hex(0xFFD27A)));
            p.Rect(new SKRect(x - 6, 394, x + 186, 406), p.Lit(Hex(0xF77FA8)));
        }
    }
}
