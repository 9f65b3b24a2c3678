using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Platform.Raylib.Text;
using RL = Raylib_cs.Raylib;
using Font = Ruvo.Engine.Font;

namespace Ruvo.Platform.Raylib;

// Draws the frame's UI over the scene, straight into the window at its real size: quads are
// scaled from reference pixels, and glyphs are rasterised at the size they appear on screen
// (font size times the window's scale) and placed on whole pixels, so text stays sharp at any
// window size. Everything is clipped to the letterboxed screen.
internal sealed class UIRenderPass : IDisposable
{
    readonly TextureCache _textures;
    readonly UIDrawList _list = new();
    readonly Dictionary<Font, GlyphAtlas?> _atlases = new(ReferenceEqualityComparer.Instance);
    readonly List<(int X, int Y, int W, int H)> _clips = new();
    // The window's scale at the last frame: glyphs are rasterised at the size they appear.
    float _scale;

    public UIRenderPass(TextureCache textures, float scale)
    {
        _textures = textures;
        _scale = scale;
    }

    // Puts the glyphs of `text` into the atlas at the pixel size DrawGlyph will ask for.
    public void Prepare(Font font, string text, int fontSize)
    {
        if (Atlas(font) is { } atlas)
            atlas.Prepare(text, RasterSize(atlas, fontSize, _scale));
    }

    static int RasterSize(GlyphAtlas atlas, float fontSize, float scale) =>
        Math.Min((int)MathF.Round(fontSize * scale), atlas.MaxPixelSize);

    public void Draw(Letterbox box)
    {
        _scale = box.Scale;
        _list.Clear();
        UIRenderer.Build(_list);
        if (_list.Count == 0)
            return;

        Rlgl.DrawRenderBatchActive();
        // Mirrored quads wind the other way; the UI draws both sides.
        Rlgl.DisableBackfaceCulling();
        _clips.Clear();
        _clips.Add(box.ToWindowPixels(new Rect(0f, 0f, Screen.ReferenceWidth, Screen.ReferenceHeight)));
        Scissor(_clips[0]);
        foreach (ref readonly var item in _list.Items)
        {
            switch (item.kind)
            {
                case UIDrawKind.Quad:
                    DrawQuad(item, box);
                    break;
                case UIDrawKind.Glyph:
                    DrawGlyph(item, box);
                    break;
                case UIDrawKind.PushClip:
                    PushClip(box.ToWindowPixels(item.clip));
                    break;
                case UIDrawKind.PopClip:
                    // The screen's own clip stays.
                    if (_clips.Count > 1)
                        _clips.RemoveAt(_clips.Count - 1);
                    Scissor(_clips[^1]);
                    break;
            }
        }
        RL.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    // A nested clip shows only what both clips let through.
    void PushClip((int X, int Y, int W, int H) clip)
    {
        var outer = _clips[^1];
        int x0 = Math.Max(outer.X, clip.X), y0 = Math.Max(outer.Y, clip.Y);
        int x1 = Math.Min(outer.X + outer.W, clip.X + clip.W), y1 = Math.Min(outer.Y + outer.H, clip.Y + clip.H);
        var inner = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        _clips.Add(inner);
        Scissor(inner);
    }

    static void Scissor((int X, int Y, int W, int H) r) => RL.BeginScissorMode(r.X, r.Y, r.W, r.H);

    void DrawQuad(in UIDrawItem q, Letterbox box)
    {
        var texture = _textures.Get(q.texture);
        var c = RaylibColors.From(q.color);
        if (c.A == 0)
            return;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        // Textures in graphics memory have v = 0 at the bottom; the UI counts from the top.
        Vertex(box.ToWindow(q.p0), q.uv0);
        Vertex(box.ToWindow(q.p3), q.uv3);
        Vertex(box.ToWindow(q.p2), q.uv2);
        Vertex(box.ToWindow(q.p1), q.uv1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(Vector2 position, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, 1f - uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    void DrawGlyph(in UIDrawItem g, Letterbox box)
    {
        if ((g.font ?? Font.Default) is not { } font || Atlas(font) is not { } atlas)
            return;
        int size = (int)MathF.Round(g.fontSize * box.Scale);
        if (size < 1)
            return;
        // Past the atlas's largest size the glyph is scaled up from that; big text is rare.
        int raster = RasterSize(atlas, g.fontSize, box.Scale);
        if (!atlas.TryGetGlyph(g.codepoint, raster, out var glyph) || glyph.IsEmpty)
            return;
        float stretch = size / (float)raster;
        var pen = box.ToWindow(g.p0);
        float ascent = atlas.GetLineMetrics(raster).Ascent;
        var dest = new Rectangle(
            MathF.Round(pen.X) + glyph.OffsetX * stretch,
            MathF.Round(pen.Y) + (glyph.OffsetY - ascent) * stretch,
            glyph.Source.Width * stretch,
            glyph.Source.Height * stretch);
        RL.DrawTexturePro(glyph.Texture, glyph.Source, dest, Vector2.Zero, 0f, RaylibColors.From(g.color));
    }

    GlyphAtlas? Atlas(Font font)
    {
        if (_atlases.TryGetValue(font, out var atlas))
            return atlas;
        atlas = GlyphAtlas.Create(font.data, font.collectionIndex);
        if (atlas is null)
            Log.Error($"font {font.path}: cannot rasterise its glyphs; its text is not drawn");
        _atlases[font] = atlas;
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
            atlas?.Dispose();
        _atlases.Clear();
    }
}
