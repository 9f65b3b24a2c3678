using System.Numerics;

namespace Ruvo.Engine.UI;

internal static class UIQuad
{
    public static readonly Rect FullUv = new(0, 0, 1, 1);

    // A rectangle in a graphic's local space (y up), drawn through its world transform.
    public static void Add(UIDrawList list, in Matrix4x4 world, Rect local, Texture? texture, Rect uv, Color color)
    {
        if (local.width <= 0 || local.height <= 0 || color.a <= 0)
            return;
        var q = UISpace.Quad(world, local);
        list.AddQuad(q.TopLeft, q.TopRight, q.BottomRight, q.BottomLeft, texture, uv, color);
    }

    // Texture coordinates of a sprite's rectangle; sprite rectangles count rows from the top,
    // like the pictures (and the draw list's coordinates).
    public static Rect UvOf(Sprite sprite)
    {
        var t = sprite.texture;
        if (t.width <= 0 || t.height <= 0)
            return FullUv;
        var r = sprite.rect;
        return new Rect(r.x / t.width, r.y / t.height, r.width / t.width, r.height / t.height);
    }
}
