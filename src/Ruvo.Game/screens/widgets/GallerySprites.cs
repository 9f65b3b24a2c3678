using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;

namespace Ruvo.Game.Screens.Widgets;

// Shapes the gallery draws with, made in code: a rounded panel for nine-slicing, a soft
// vertical gradient for the backdrop, and a round knob.
static class GallerySprites
{
    public static Sprite RoundedPanel(int radius)
    {
        int size = radius * 2 + 2;
        var pixels = new PixelBuffer(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Distance outside a rounded square, anti-aliased over one pixel.
                float dx = MathF.Max(MathF.Abs(x + 0.5f - size / 2f) - 1f, 0f);
                float dy = MathF.Max(MathF.Abs(y + 0.5f - size / 2f) - 1f, 0f);
                float d = MathF.Sqrt(dx * dx + dy * dy) - (radius - 0.5f);
                float alpha = Math.Clamp(0.5f - d, 0f, 1f);
                pixels.SetPixel(x, y, 0xFFFFFF00u | (uint)(alpha * 255f));
            }
        return Sprite.Create(new Texture2D(pixels) { name = "rounded" }, new Vector4(radius, radius, radius, radius));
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
}
