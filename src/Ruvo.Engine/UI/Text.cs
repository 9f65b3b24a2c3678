using System.Numerics;
using Ruvo.Engine.Text;

namespace Ruvo.Engine.UI;

// A string laid out in its rect. The layout is kept and redone only when the text, the rect's
// size or a setting changes, so a steady label costs nothing but its glyph items.
public class Text : Graphic
{
    // Glyphs outside colour tags carry this marker and take the Text's colour when drawn, so a
    // colour change (a fade) needs no new layout. Nobody writes this near-invisible magenta.
    const uint UntaggedColor = 0xFF00FF01;
    const float FitTolerance = 0.5f;

    string _text = "";
    TextLayout _layout = new();
    internal TextEditOverlay _overlay;

    public Font? font;
    public int fontSize = 14;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public float lineSpacing = 1f;
    public bool supportRichText = true;

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    // The font drawn with: this text's own, else the game's.
    public Font? activeFont => font ?? Font.Default;

    // Width of the widest line when only line breaks in the text apply.
    public float preferredWidth => Layout(CurrentRect())?.PreferredWidth ?? 0f;

    // Height of the lines as wrapped at the rect's current width.
    public float preferredHeight => Layout(CurrentRect())?.PreferredHeight ?? 0f;

    internal override bool DrawsOutsideRect =>
        horizontalOverflow == HorizontalWrapMode.Overflow || verticalOverflow == VerticalWrapMode.Overflow;

    Rect CurrentRect() => transform is RectTransform rt ? rt.rect : default;

    internal TextLayout? Layout(Rect rect)
    {
        var f = activeFont;
        if (f is null || fontSize <= 0)
            return null;
        var settings = new TextLayoutSettings(f.metrics, fontSize)
        {
            Width = rect.width,
            Height = rect.height,
            WordWrap = horizontalOverflow == HorizontalWrapMode.Wrap,
            HorizontalAlignment = Horizontal(alignment),
            VerticalAlignment = Vertical(alignment),
            LineSpacing = lineSpacing,
            RichText = supportRichText,
            Color = UntaggedColor,
        };
        _layout.Build(_text, settings);
        return _layout;
    }

    internal override void Emit(UIDrawList list, in Matrix4x4 world, Rect rect, float groupAlpha, Color? solid)
    {
        var layout = Layout(rect);
        var f = activeFont;
        if (layout is null || f is null)
            return;
        float size = fontSize * UISpace.Scale(world);
        var baseColor = solid ?? DrawColor(groupAlpha);
        float fade = DrawAlpha(groupAlpha);
        bool truncate = verticalOverflow == VerticalWrapMode.Truncate;
        float ascent = f.metrics.AscentPixels(fontSize);
        var glyphs = layout.Glyphs;
        var lines = layout.Lines;
        for (int i = 0; i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            if (g.Codepoint == ' ')
                continue;
            if (truncate && g.Line > 0 && !LineFits(lines[g.Line].Baseline - ascent, rect.height))
                continue;
            var pen = UISpace.LocalToScreen(new Vector2(rect.xMin + g.X, rect.yMax - g.Y), world);
            var c = solid ?? (g.Color == UntaggedColor ? baseColor : TagColor(g.Color, fade));
            if (c.a > 0)
                list.AddGlyph(f, g.Codepoint, size, pen, c);
        }
        if (solid is null && _overlay.active)
            EmitOverlay(list, world, rect, layout, ascent, baseColor, groupAlpha);
    }

    bool LineFits(float top, float height) => top >= -FitTolerance && top + fontSize <= height + FitTolerance;

    // A tag's colour, tinted like the text, fading with the text's own alpha.
    Color TagColor(uint rgba, float fade)
    {
        var c = Color.FromRgba(rgba);
        return new Color(c.r * _stateTint.r, c.g * _stateTint.g, c.b * _stateTint.b, c.a * fade);
    }

    void EmitOverlay(UIDrawList list, in Matrix4x4 world, Rect rect, TextLayout layout, float ascent, Color textColor, float groupAlpha)
    {
        var glyphs = layout.Glyphs;
        float thickness = MathF.Max(1f, fontSize / 16f);
        for (int i = Math.Max(0, glyphs.Length - _overlay.markedGlyphs); i < glyphs.Length; i++)
        {
            ref readonly var g = ref glyphs[i];
            // Below the baseline, clear of the bottom strokes of Hangul.
            float underline = g.Y + fontSize * 0.15f;
            LayoutBox(list, world, rect, g.X, underline, g.Advance, thickness, textColor);
        }
        if (!_overlay.caretVisible)
            return;
        float x, baseline;
        if (glyphs.Length > 0)
        {
            ref readonly var last = ref glyphs[^1];
            x = last.X + last.Advance;
            baseline = last.Y;
        }
        else
        {
            x = Horizontal(alignment) switch
            {
                HorizontalAlignment.Center => rect.width / 2,
                HorizontalAlignment.Right => rect.width - _overlay.caretWidth,
                _ => 0f,
            };
            float top = Vertical(alignment) switch
            {
                VerticalAlignment.Middle => (rect.height - fontSize) / 2,
                VerticalAlignment.Bottom => rect.height - fontSize,
                _ => 0f,
            };
            baseline = top + ascent;
        }
        var caret = _overlay.caretColor;
        LayoutBox(list, world, rect, x, baseline - ascent, _overlay.caretWidth, fontSize, caret with { a = caret.a * groupAlpha });
    }

    // A box given in layout coordinates (from the rect's top-left, y down).
    static void LayoutBox(UIDrawList list, in Matrix4x4 world, Rect rect, float x, float top, float width, float height, Color color) =>
        UIQuad.Add(list, world, new Rect(rect.xMin + x, rect.yMax - top - height, width, height), null, UIQuad.FullUv, color);

    static HorizontalAlignment Horizontal(TextAnchor a) => ((int)a % 3) switch
    {
        1 => HorizontalAlignment.Center,
        2 => HorizontalAlignment.Right,
        _ => HorizontalAlignment.Left,
    };

    static VerticalAlignment Vertical(TextAnchor a) => ((int)a / 3) switch
    {
        1 => VerticalAlignment.Middle,
        2 => VerticalAlignment.Bottom,
        _ => VerticalAlignment.Top,
    };

    // A copy must not share the original's layout buffers.
    protected internal override void OnCloned() => _layout = new TextLayout();
}
