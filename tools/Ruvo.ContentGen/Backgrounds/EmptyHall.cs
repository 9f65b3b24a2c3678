using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

// A small concert hall after hours: the house lights off, the seats empty, and one work light
// on a stand throwing its warm cone over the narrow stair at the side of the stage.
public static class EmptyHall
{
    const float EDGE = 430; // the front edge of the stage
    const float LAMP_X = 330, LAMP_Y = 190;

    public static void Draw(Painter p)
    {
        p.VGrad(new SKRect(0, 0, Painter.W, Painter.H), Hex(0x0C0A16), Hex(0x141020), Hex(0x08060E));
        // The closed curtain at the back, its folds barely picked out.
        for (int i = 0; i < 24; i++)
            p.HGrad(new SKRect(i * 54, 40, i * 54 + 54, EDGE - 40), Hex(0x1A0A14), Hex(0x2E1220), Hex(0x1A0A14));
        p.Rect(new SKRect(0, 0, Painter.W, 48), Hex(0x07050C));
        // The stage floor and its black front.
        p.VGrad(new SKRect(0, EDGE - 40, Painter.W, EDGE), Hex(0x2A2430), Hex(0x1C1822));
        p.Rect(new SKRect(0, EDGE, Painter.W, EDGE + 60), Hex(0x0E0C14));
        Stair(p);
        Seats(p);
        WorkLight(p);
        p.Glow(980, 80, 18, Hex(0x59FFB0), 0.8f); // the exit sign's green, the only other light
        Signage.Board(p, new SKRect(940, 68, 1020, 92), "비상구", Hex(0x1F9A5E), SKColors.White, 3);
    }

    // Five plain steps from the house floor up to the stage.
    static void Stair(Painter p)
    {
        const float left = 380, width = 120;
        for (int i = 0; i < 5; i++)
        {
            float top = EDGE + 60 - (i + 1) * 24, x = left - i * 8;
            p.Rect(new SKRect(x, top, x + width, top + 24), Hex(0x2A2430));
            p.Rect(new SKRect(x, top, x + width, top + 4), Hex(0x6A5A58));
        }
        p.Line(left + width + 6, EDGE + 60, left + width - 30, EDGE - 60, 4, Hex(0x4A4450));
    }

    // Rows of folded seats falling away into the dark.
    static void Seats(Painter p)
    {
        for (int row = 0; row < 4; row++)
        {
            float y = 540 + row * 56, w = 62 + row * 8;
            for (float x = -20 + (row % 2) * w / 2; x < Painter.W + w; x += w + 6)
            {
                float light = Math.Clamp(1 - MathF.Abs(x - LAMP_X) / 700f, 0, 1) * (1 - row * 0.2f);
                var seat = Mix(Hex(0x1E0C14), Hex(0x7A2A3A), light * 0.8f);
                p.RoundRect(new SKRect(x, y, x + w, y + 70), 14, seat);
                p.RoundRect(new SKRect(x + 6, y + 6, x + w - 6, y + 18), 6, Mix(seat, SKColors.White, 0.08f));
            }
        }
    }

    // A bare bulb in a cage on a tall stand; its cone falls on the stair and the stage edge.
    static void WorkLight(Painter p)
    {
        p.Line(LAMP_X, LAMP_Y, LAMP_X, EDGE - 40, 4, Hex(0x3A3440));
        p.Line(LAMP_X, EDGE - 40, LAMP_X - 40, EDGE - 30, 4, Hex(0x3A3440));
        p.Line(LAMP_X, EDGE - 40, LAMP_X + 40, EDGE - 30, 4, Hex(0x3A3440));
        using (var cone = Painter.Poly(LAMP_X - 10, LAMP_Y, LAMP_X + 10, LAMP_Y, 620, EDGE + 120, 120, EDGE + 120))
            p.Soft(cone, Hex(0xFFD89A).WithAlpha(60), 30, SKBlendMode.Screen);
        p.SoftOval(440, EDGE + 10, 260, 60, Hex(0xFFC878).WithAlpha(70), 30, SKBlendMode.Screen);
        p.Glow(LAMP_X, LAMP_Y, 260, Hex(0xFFD08A), 0.55f);
        p.Circle(LAMP_X, LAMP_Y, 11, Hex(0xFFF6E0));
        for (int i = -1; i <= 1; i++) p.Line(LAMP_X + i * 8, LAMP_Y - 14, LAMP_X + i * 8, LAMP_Y + 14, 1.5f, Hex(0x4A4450));
        p.Glow(LAMP_X, LAMP_Y, 40, SKColors.White, 0.9f);
    }
}
