/*
 * Draws a brand's badge on the first request and keeps the sprite for later ones. For each pixel,
 * Draw takes signed distances to the seal, its ring and the brand's mark, has Coverage turn them
 * into weights from 0 to 1, and blends the accent colour towards white by them. Bubbles and Hanger
 * supply the mark, joining their strokes by taking the largest distance.
 */
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Services.Ads;

// The brand's badge, drawn pixel by pixel: a round seal in the brand colour with three rising
// bubbles for the drink, a coat hanger for the clothes.
static class BrandLogo
{
    const int SIZE = 128;

    static readonly Dictionary<CommercialBrand, Sprite> Drawn = new();

    public static Sprite Get(CommercialBrand brand)
    {
        if (!Drawn.TryGetValue(brand, out var sprite))
            Drawn[brand] = sprite = Draw(brand);
        return sprite;
    }

    static Sprite Draw(CommercialBrand brand)
    {
        var texture = new Texture2D(SIZE, SIZE);
        var centre = new Vector2(SIZE / 2f);
        for (int y = 0; y < SIZE; y++)
            for (int x = 0; x < SIZE; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The seal's radius is 62, two pixels short of the edge. A pixel 61.5 from the
                // centre is opaque, one at 62 half covered, one at 62.5 clear.
                float seal = Coverage(SIZE / 2f - 2 - Vector2.Distance(p, centre));
                float ring = Coverage(3f - MathF.Abs(Vector2.Distance(p, centre) - (SIZE / 2f - 10)));
                float mark = Coverage(brand.IsDrink ? Bubbles(p) : Hanger(p));
                var c = Color.Lerp(brand.Accent, Color.white, MathF.Max(ring * 0.8f, mark));
                texture.SetPixel(x, y, c.WithAlpha(seal));
            }
        texture.Apply();
        return Sprite.Create(texture);
    }

    // Positive inside a shape, in pixels; one pixel of soft edge.
    static float Coverage(float distance) => Math.Clamp(distance + 0.5f, 0f, 1f);

    static float Bubbles(Vector2 p)
    {
        float Ring(Vector2 c, float r) => 4f - MathF.Abs(Vector2.Distance(p, c) - r);
        return MathF.Max(Ring(new Vector2(54, 44), 16), MathF.Max(Ring(new Vector2(80, 70), 10), Ring(new Vector2(52, 88), 7)));
    }

    static float Hanger(Vector2 p)
    {
        float Segment(Vector2 a, Vector2 b)
        {
            var ab = b - a;
            // Clamping keeps the nearest point on the segment and rounds its ends. The end points
            // must differ, or the division is by zero.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return 4f - Vector2.Distance(p, a + ab * t);
        }
        var top = new Vector2(64, 52);
        float hook = 4f - MathF.Abs(Vector2.Distance(p, new Vector2(64, 40)) - 10f);
        // Past Y 40 the circle gives way to a straight stroke from its end at (74, 40) to the
        // shoulders' meeting point.
        if (p.Y > 40)
            hook = Segment(new Vector2(74, 40), top);
        return MathF.Max(hook, MathF.Max(Segment(top, new Vector2(30, 84)), MathF.Max(Segment(top, new Vector2(98, 84)), Segment(new Vector2(30, 84), new Vector2(98, 84)))));
    }
}
