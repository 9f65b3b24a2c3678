using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// The boys' living room: wider than any other room, its back wall off to the right so the
// balcony door fills half of it. By day the console and the laundry, at night a floor lamp over
// the low table, in the typhoon the rain on the glass and the weather map on the television.
public static class Dormitory
{
    public static void Draw(Painter p, Place place)
    {
        bool storm = place.Has("storm") || place.Has("typhoon");
        var room = new Interior(new SKRect(330, 60, 1210, 450), new SKRect(0, 0, Painter.W, Painter.H));
        var b = room.Back;
        var wall = Hex(0xEDE4D8);
        room.Shell(p, wall, Darker(wall, 0.93f), Mix(wall, SKColors.White, 0.5f), Hex(0xB78A64));
        room.Wainscot(p, Mix(wall, SKColors.White, 0.3f), 90);
        var balcony = new SKRect(b.Left + 430, b.Top + 30, b.Right - 30, b.Bottom - 16);
        room.Window(p, balcony, place.Weather, panes: 2, curtains: !storm, frame: Hex(0xE8E8EE));
        if (storm) Storm(p, balcony);
        // The typhoon darkens the room at any hour; the lamp is what lights it.
        if (storm) p.Rect(new SKRect(0, 0, Painter.W, Painter.H), Hex(0x0A0F3A).WithAlpha(90));
        Tv(p, b.Left + 260, b.Bottom + 20, storm);
        Props.Shelf(p, new SKRect(b.Left + 20, b.Top + 60, b.Left + 100, b.Bottom - 10), Hex(0xC9A27E), 4);
        if (!p.Night && !storm) Laundry(p, 290, 600);
        Props.FloorLamp(p, 100, 640, 300, on: p.Night || storm);
        Props.Sofa(p, 1000, 660, 420, Hex(0x9FC3E8));
        LowTable(p, 600, 660, storm);
        if (!storm) IndoorScenes.Finish(p, place);
    }

    // The typhoon behind the balcony glass, and the drops that cling to it.
    static void Storm(Painter p, SKRect glass)
    {
        p.C.Save();
        p.C.ClipRect(glass);
        Sky.Storm(p, glass);
        for (int i = 0; i < 40; i++) p.Circle(p.Next(glass.Left, glass.Right), p.Next(glass.Top, glass.Bottom), p.Next(1.5f, 4), SKColors.White.WithAlpha(90));
        p.C.Restore();
    }

    // The television on its low cabinet: a game by day, the typhoon's path in the storm.
    static void Tv(Painter p, float x, float y, bool storm)
    {
        p.Rect(new SKRect(x - 150, y - 50, x + 150, y), p.Lit(Hex(0xE8D6C0)));
        p.Rect(new SKRect(x - 150, y - 50, x + 150, y - 44), p.Lit(Hex(0xC9A27E)));
        var screen = new SKRect(x - 130, y - 210, x + 130, y - 62);
        p.RoundRect(new SKRect(screen.Left - 6, screen.Top - 6, screen.Right + 6, screen.Bottom + 6), 6, Hex(0x1E1C2A));
        if (storm)
        {
            p.VGrad(screen, Hex(0x3A6AB0), Hex(0x2A4A90));
            using (var land = Painter.Poly(screen.Left + 150, screen.Top, screen.Left + 200, screen.Top + 30, screen.Left + 170, screen.Top + 90, screen.Left + 190, screen.Bottom, screen.Left + 120, screen.Bottom, screen.Left + 130, screen.Top + 40))
                p.Fill(land, Hex(0x7AB87A));
            for (int k = 0; k < 3; k++)
            {
                using var swirl = new SKPaint { Color = SKColors.White.WithAlpha((byte)(200 - k * 50)), Style = SKPaintStyle.Stroke, StrokeWidth = 4, IsAntialias = true };
                p.C.DrawArc(new SKRect(screen.Left + 40 - k * 12, screen.Bottom - 80 - k * 12, screen.Left + 90 + k * 12, screen.Bottom - 30 + k * 12), k * 110, 240, false, swirl);
            }
            p.Rect(new SKRect(screen.Left, screen.Top, screen.Right, screen.Top + 26), Hex(0xE8324F));
            Signage.Text(p, screen.MidX, screen.Top + 13, screen.Width - 20, 18, "태풍 특보", SKColors.White);
        }
        else
        {
            p.VGrad(screen, Hex(0x4A6AD0), Hex(0xB46BFF));
            Props.NeonSign(p, screen.MidX, screen.MidY, 50, Props.Neons[3], 1);
            p.RoundRect(new SKRect(x - 40, y - 36, x - 6, y - 20), 6, Hex(0xF4F4F8));
            p.RoundRect(new SKRect(x + 6, y - 36, x + 40, y - 20), 6, Hex(0x2A2A3A));
        }
        p.Glow(screen.MidX, screen.MidY, 200, storm ? Hex(0x7AA8FF) : Hex(0x9A7CFF), p.Night || storm ? 0.6f : 0.25f);
    }

    // The low table of the living room: a pot of noodles in the storm, otherwise two bowls of
    // tteokbokki and the lyric notebook.
    static void LowTable(Painter p, float x, float y, bool storm)
    {
        p.SoftOval(x, y, 190, 16, SKColors.Black.WithAlpha(70), 12);
        p.Rect(new SKRect(x - 170, y - 50, x - 156, y), p.Lit(Hex(0x8A6446)));
        p.Rect(new SKRect(x + 156, y - 50, x + 170, y), p.Lit(Hex(0x8A6446)));
        p.RoundRect(new SKRect(x - 180, y - 66, x + 180, y - 48), 6, p.Lit(Hex(0xC9966A)));
        if (storm)
        {
            p.RoundRect(new SKRect(x - 60, y - 110, x + 60, y - 66), 10, p.Lit(Hex(0xE8B040)));
            p.Line(x - 60, y - 100, x - 90, y - 104, 6, p.Lit(Hex(0x3A3040)));
            p.Line(x + 60, y - 100, x + 90, y - 104, 6, p.Lit(Hex(0x3A3040)));
            for (int i = 0; i < 3; i++) p.SoftOval(x - 30 + i * 30, y - 140 - i * 8, 10, 26, SKColors.White.WithAlpha(70), 10);
            return;
        }
        foreach (float dx in new[] { -110f, 110f })
        {
            using var bowl = Painter.Ellipse(x + dx, y - 74, 44, 14);
            p.Fill(bowl, p.Lit(Hex(0xF4F0EA)));
            using var sauce = Painter.Ellipse(x + dx, y - 76, 34, 9);
            p.Fill(sauce, p.Lit(Hex(0xD8402A)));
        }
        p.C.Save();
        p.C.RotateDegrees(-6, x, y - 70);
        p.Rect(new SKRect(x - 40, y - 78, x + 40, y - 64), p.Lit(Hex(0xF8F4E8)));
        p.Line(x, y - 78, x, y - 64, 1.5f, p.Lit(Hex(0x8A8A9A)));
        p.C.Restore();
    }

    static void Laundry(Painter p, float x, float y)
    {
        var metal = p.Lit(Hex(0xC8C8D4));
        p.Line(x - 80, y, x - 60, y - 170, 3, metal);
        p.Line(x + 80, y, x + 60, y - 170, 3, metal);
        p.Line(x - 70, y - 150, x + 70, y - 150, 3, metal);
        for (int i = 0; i < 4; i++)
            p.RoundRect(new SKRect(x - 64 + i * 34, y - 150, x - 38 + i * 34, y - 90 - (i % 2) * 16), 4, p.Lit(Props.Neons[i]).WithAlpha(200));
    }
}
