using System.Numerics;

namespace Ruvo.Engine;

public enum UIDrawKind { Quad, Glyph, PushClip, PopClip }

// One thing the UI asks the window to draw. Positions are in reference-screen pixels
// (1280x720, origin top-left, y down), already through every transform.
public struct UIDrawItem
{
    public UIDrawKind kind;
    // Quad: corners top-left, top-right, bottom-right, bottom-left, and their texture coordinates.
    public Vector2 p0, p1, p2, p3;
    public Vector2 uv0, uv1, uv2, uv3;
    public Texture? texture;   // none: plain colour
    public Color color;
    // Glyph: the pen position on the baseline, the size in reference pixels, the font.
    public int codepoint;
    public float fontSize;
    public Font? font;
    // PushClip: the clip rectangle (x, y, width, height) in reference-screen pixels.
    public Rect clip;
}

// Everything the UI draws in one frame, in drawing order (canvases by sorting order).
public sealed class UIDrawList
{
    UIDrawItem[] _items = new UIDrawItem[1024];
    int _count;

    public int Count => _count;
    public ReadOnlySpan<UIDrawItem> Items => _items.AsSpan(0, _count);

    public void Clear() => _count = 0;

    public ref UIDrawItem Add(UIDrawKind kind)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        ref var item = ref _items[_count++];
        item = default;
        item.kind = kind;
        return ref item;
    }

    public void AddQuad(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Texture? texture, Rect uv, Color color)
    {
        ref var q = ref Add(UIDrawKind.Quad);
        q.p0 = topLeft; q.p1 = topRight; q.p2 = bottomRight; q.p3 = bottomLeft;
        // Texture rows run top to bottom, like the pictures they come from.
        q.uv0 = new Vector2(uv.xMin, uv.yMin); q.uv1 = new Vector2(uv.xMax, uv.yMin);
        q.uv2 = new Vector2(uv.xMax, uv.yMax); q.uv3 = new Vector2(uv.xMin, uv.yMax);
        q.texture = texture;
        q.color = color;
    }

    public void AddGlyph(Font font, int codepoint, float fontSize, Vector2 pen, Color color)
    {
        ref var g = ref Add(UIDrawKind.Glyph);
        g.font = font; g.codepoint = codepoint; g.fontSize = fontSize; g.p0 = pen; g.color = color;
    }

    public void PushClip(Rect clip) => Add(UIDrawKind.PushClip).clip = clip;

    public void PopClip() => Add(UIDrawKind.PopClip);
}
