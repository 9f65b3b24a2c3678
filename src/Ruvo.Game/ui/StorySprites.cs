using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;

namespace Ruvo.Game.Ui;

// The art of the story screens, drawn in code once per run: the shared panel shapes, kept
// one per size, and what only the story needs (picture stand-ins, the lock, the next mark).
public static class StorySprites
{
    static readonly Dictionary<string, Sprite> Made = new();

    public static Sprite Rounded(int radius) => Cached($"rounded{radius}", () => UISprites.RoundedPanel(radius));

    public static Sprite SoftShadow(int radius, int blur) => Cached($"shadow{radius}_{blur}", () => UISprites.SoftShadow(radius, blur));

    // A disc, scaled whole (not nine-sliced), so it stays round at any size.
    public static Sprite Circle(int diameter = 64) => Cached($"circle{diameter}", () => Sprite.Create(Rounded(diameter / 2).texture));

    public static Sprite Gradient(Color top, Color bottom) => Cached($"grad{top}{bottom}", () => UISprites.Gradient(top, bottom));

    // The stand-in for a picture the content does not hold: a soft diagonal wash of three
    // pastels with a few blurred light spots, picked by the picture's name so each one differs.
    public static Sprite Placeholder(string name) => Cached("placeholder:" + name, () =>
    {
        var palettes = new[]
        {
            (Color.Hex("#ffd9e6"), Color.Hex("#e7dcff"), Color.Hex("#d3eefc")),
            (Color.Hex("#dff3ff"), Color.Hex("#f1e4ff"), Color.Hex("#ffe6ef")),
            (Color.Hex("#fff0da"), Color.Hex("#ffdbe8"), Color.Hex("#e6dcff")),
            (Color.Hex("#e4f8f0"), Color.Hex("#dcecff"), Color.Hex("#f3e0ff")),
        };
        int seed = 17;
        foreach (char c in name)
            seed = seed * 31 + c;
        var (a, b, c3) = palettes[(int)((uint)seed % palettes.Length)];
        var rng = new Random(seed);
        var spots = Enumerable.Range(0, 5).Select(_ => new Vector3(rng.Next(0, 320), rng.Next(0, 180), rng.Next(24, 60))).ToArray();
        const int w = 320, h = 180;
        return Sprite.Create(new Texture2D(Draw(w, h, (x, y) => 0f, (x, y) =>
        {
            float t = Math.Clamp((x / (float)w + y / (float)h) / 2f, 0f, 1f);
            var col = t < 0.5f ? Color.Lerp(a, b, t * 2f) : Color.Lerp(b, c3, t * 2f - 1f);
            foreach (var s in spots)
            {
                float d = Vector2.Distance(new Vector2(x, y), new Vector2(s.X, s.Y)) / s.Z;
                if (d < 1f)
                    col = Color.Lerp(col, Color.white, (1f - d) * (1f - d) * 0.45f);
            }
            return col;
        })) { name = "placeholder " + name });
    });

    // A padlock: a shackle ring over a rounded body.
    public static Sprite Lock() => Cached("lock", () => Sprite.Create(new Texture2D(Draw(64, 64, (x, y) =>
    {
        float body = RoundedAlpha(x - 10, y - 26, 44, 34, 8, 1f);
        float dx = x + 0.5f - 32f, dy = y + 0.5f - 26f;
        float ring = dy < 0 || Math.Abs(dy) < 4 ? Math.Clamp(5f - Math.Abs(MathF.Sqrt(dx * dx + dy * dy) - 13f), 0f, 1f) : 0f;
        return Math.Max(body, y < 28 ? ring : 0f);
    })) { name = "lock" }));

    // A small down-pointing triangle: "touch to go on".
    public static Sprite NextMark() => Cached("next", () => Sprite.Create(new Texture2D(Draw(32, 24, (x, y) =>
    {
        float half = 15f * (1f - (y + 0.5f) / 22f);
        return y < 22 ? Math.Clamp(half - Math.Abs(x + 0.5f - 16f) + 0.5f, 0f, 1f) : 0f;
    })) { name = "next" }));

    static Sprite Cached(string key, Func<Sprite> make)
    {
        if (!Made.TryGetValue(key, out var sprite))
            Made[key] = sprite = make();
        return sprite;
    }

    // White pixels with the given alpha, or colours from `colour` with it.
    static PixelBuffer Draw(int w, int h, Func<int, int, float> alpha, Func<int, int, Color>? colour = null)
    {
        var pixels = new PixelBuffer(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (colour is null)
                {
                    pixels.SetPixel(x, y, 0xFFFFFF00u | (uint)(Math.Clamp(alpha(x, y), 0f, 1f) * 255f));
                    continue;
                }
                var c = colour(x, y);
                float a = alpha(x, y);
                pixels.SetPixel(x, y, (c with { a = a > 0f ? a : c.a }).ToRgba());
            }
        return pixels;
    }

    // Signed distance outside a rounded rectangle of size w x h with corner radius r.
    static float RoundedDistance(int x, int y, int w, int h, float r)
    {
        float dx = MathF.Max(MathF.Abs(x + 0.5f - w / 2f) - (w / 2f - r), 0f);
        float dy = MathF.Max(MathF.Abs(y + 0.5f - h / 2f) - (h / 2f - r), 0f);
        return MathF.Sqrt(dx * dx + dy * dy) - r;
    }

    static float RoundedAlpha(int x, int y, int w, int h, float r, float soft)
    {
        if (x < 0 || y < 0 || x >= w || y >= h)
            return 0f;
        return Math.Clamp(0.5f - RoundedDistance(x, y, w, h, r - 0.5f) / soft, 0f, 1f);
    }
}
