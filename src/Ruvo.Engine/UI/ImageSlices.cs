using System.Numerics;

namespace Ruvo.Engine.UI;

// Nine-slice drawing: corners keep their pixel size, edges stretch one way, the centre both.
internal static class ImageSlices
{
    public static void Emit(UIDrawList list, in Matrix4x4 world, Rect rect, Sprite sprite, Rect uv, Color color)
    {
        // Border: left, bottom, right, top in sprite pixels, which are reference pixels here.
        var b = sprite.border;
        float sx = Shrink(b.X + b.Z, rect.width), sy = Shrink(b.Y + b.W, rect.height);
        float left = b.X * sx, right = b.Z * sx, bottom = b.Y * sy, top = b.W * sy;

        Span<float> xs = stackalloc float[] { rect.xMin, rect.xMin + left, rect.xMax - right, rect.xMax };
        Span<float> ys = stackalloc float[] { rect.yMin, rect.yMin + bottom, rect.yMax - top, rect.yMax };
        float tw = sprite.texture.width > 0 ? sprite.texture.width : 1;
        float th = sprite.texture.height > 0 ? sprite.texture.height : 1;
        Span<float> us = stackalloc float[] { uv.xMin, uv.xMin + b.X / tw, uv.xMax - b.Z / tw, uv.xMax };
        // Rows of the picture run downward: the rect's bottom edge is the uv range's end.
        Span<float> vs = stackalloc float[] { uv.yMax, uv.yMax - b.Y / th, uv.yMin + b.W / th, uv.yMin };

        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var local = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                var cellUv = new Rect(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                UIQuad.Add(list, world, local, sprite.texture, cellUv, color);
            }
    }

    // Borders wider than the rect shrink together so the corners still meet.
    static float Shrink(float borders, float size) => borders > size && borders > 0 ? size / borders : 1f;
}
