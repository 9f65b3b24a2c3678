using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;

namespace Ruvo.Game.Ui;

// The shapes the screens are drawn with, made in code: white (or grey-shaded) masks that an
// image tints with its colour. Rounded rectangles are nine-sliced, so one sprite serves every size.
public static class UISprites
{
    // A rounded square for nine-slicing, anti-aliased over one pixel.
    public static Sprite RoundedPanel(int radius)
    {
        int size = radius * 2 + 2;
        var pixels = Draw(size, size, (x, y) => Coverage(RoundedBoxDistance(x, y, size, size, radius)));
        return Sprite.Create(new Texture2D(pixels) { name = "rounded" }, new Vector4(radius, radius, radius, radius));
    }

    // A rounded outline `thickness` wide for nine-slicing, anti-aliased on both edges.
    public static Sprite Ring(int radius, float thickness)
    {
        int size = radius * 2 + 2;
        var pixels = Draw(size, size, (x, y) =>
        {
            float d = RoundedBoxDistance(x, y, size, size, radius);
            return Coverage(d) * Coverage(-d - thickness);
        });
        return Sprite.Create(new Texture2D(pixels) { name = "ring" }, new Vector4(radius, radius, radius, radius));
    }

    public static Sprite Gradient(Color top, Color bottom, int height = 256)
    {
        var pixels = new PixelBuffer(4, height);
        for (int y = 0; y < height; y++)
        {
            uint c = Color.Lerp(top, bottom, y / (height - 1f)).ToRgba();
            for (int x = 0; x < 4; x++)
                pixels.SetPixel(x, y, c);
        }
        return Sprite.Create(new Texture2D(pixels) { name = "gradient" });
    }

    public static Sprite Circle(int diameter = 64) => RoundedPanel(diameter / 2);

    // A blurred rounded rectangle to lay under a panel: the panel's edge sits `blur` pixels in
    // from the sprite's edge, so the shadow image is the panel's rectangle grown by `blur`.
    public static Sprite SoftShadow(int radius, int blur)
    {
        int size = (radius + blur) * 2 + 2;
        var pixels = Draw(size, size, (x, y) =>
        {
            float d = RoundedBoxDistance(x, y, size, size, radius + blur) + blur;
            float t = Math.Clamp((d + blur * 0.6f) / (blur * 1.6f), 0f, 1f);
            return (1f - t) * (1f - t);
        });
        int border = radius + blur;
        return Sprite.Create(new Texture2D(pixels) { name = "shadow" }, new Vector4(border, border, border, border));
    }

    // A pill button of one height with a darker lip along its bottom edge; the pressed form
    // has the face sunk onto the lip and shaded, so a press reads as a push.
    public static Sprite PillButton(int height, bool pressed)
    {
        const int lip = 4;
        int radius = height / 2;
        int width = radius * 2 + 2;
        int sink = pressed ? lip - 1 : 0;
        var pixels = new PixelBuffer(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Rows count from the top; the face is the pill minus the lip, moved down when sunk.
                float body = Coverage(RoundedBoxDistance(x, y, width, height, radius));
                float face = Coverage(RoundedBoxDistance(x, y - sink, width, height - lip, radius));
                float shine = 1f - 0.07f * (y - sink) / (height - lip);
                float faceShade = (pressed ? 0.86f : 1f) * shine;
                float shade = face * faceShade + (1f - face) * 0.78f;
                float alpha = MathF.Max(body, face);
                pixels.SetPixel(x, y, Rgba(shade, shade, shade, alpha));
            }
        return Sprite.Create(new Texture2D(pixels) { name = pressed ? "pill pressed" : "pill" }, new Vector4(radius, 0, radius, 0));
    }

    // A gold coin with a rim, a face and a small shine, in its own colours (tint it white).
    public static Sprite Coin(int diameter = 48)
    {
        float r = diameter / 2f;
        var rim = Color.Hex("#e9a23b");
        var face = Color.Hex("#ffd36e");
        var mark = Color.Hex("#f4b646");
        var pixels = Paint(diameter, diameter, (x, y) =>
        {
            float dx = x + 0.5f - r, dy = y + 0.5f - r;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            var c = d < r * 0.72f ? face : rim;
            // A diamond stamped in the face.
            if (MathF.Abs(dx) + MathF.Abs(dy) < r * 0.36f)
                c = mark;
            if (MathF.Sqrt((dx + r * 0.3f) * (dx + r * 0.3f) + (dy + r * 0.32f) * (dy + r * 0.32f)) < r * 0.13f)
                c = Color.white;
            return c.WithAlpha(Coverage(d - r + 0.5f));
        });
        return Sprite.Create(new Texture2D(pixels) { name = "coin" });
    }

    // A heart, point down, for title lines and love marks.
    public static Sprite Heart(int size = 32)
    {
        var pixels = Draw(size, size, (x, y) =>
        {
            // The classic heart curve, y up, sampled 4x4 per pixel for a smooth edge.
            int inside = 0;
            for (int sy = 0; sy < 4; sy++)
                for (int sx = 0; sx < 4; sx++)
                {
                    float u = ((x + (sx + 0.5f) / 4f) / size - 0.5f) * 2.5f;
                    float v = -((y + (sy + 0.5f) / 4f) / size - 0.5f) * 2.5f + 0.15f;
                    float a = u * u + v * v - 1f;
                    if (a * a * a - u * u * v * v * v <= 0f)
                        inside++;
                }
            return inside / 16f;
        });
        return Sprite.Create(new Texture2D(pixels) { name = "heart" });
    }

    // A white mask with the given coverage per pixel (rows from the top).
    static PixelBuffer Draw(int width, int height, Func<int, int, float> alpha) =>
        Paint(width, height, (x, y) => Color.white.WithAlpha(Math.Clamp(alpha(x, y), 0f, 1f)));

    static PixelBuffer Paint(int width, int height, Func<int, int, Color> color)
    {
        var pixels = new PixelBuffer(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels.SetPixel(x, y, color(x, y).ToRgba());
        return pixels;
    }

    // Signed distance from a pixel centre to a rounded rectangle filling a width x height box.
    static float RoundedBoxDistance(int x, int y, int width, int height, float radius)
    {
        float dx = MathF.Max(MathF.Abs(x + 0.5f - width / 2f) - (width / 2f - radius), 0f);
        float dy = MathF.Max(MathF.Abs(y + 0.5f - height / 2f) - (height / 2f - radius), 0f);
        return MathF.Sqrt(dx * dx + dy * dy) - (radius - 0.5f);
    }

    static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    static uint Rgba(float r, float g, float b, float a) =>
        new Color(Math.Clamp(r, 0f, 1f), Math.Clamp(g, 0f, 1f), Math.Clamp(b, 0f, 1f), Math.Clamp(a, 0f, 1f)).ToRgba();
}
