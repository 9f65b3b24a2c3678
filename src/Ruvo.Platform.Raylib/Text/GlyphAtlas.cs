using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
// Inside Ruvo.Platform.Raylib the bare name Raylib means this namespace, not the binding class.
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib.Text;

/// <summary>
/// Rasterises glyphs of one font on first use, at any pixel size, into shared atlas pages, so any syllable typed
/// at run time can be drawn. Pages are gray+alpha textures holding white with coverage as alpha (straight alpha,
/// raylib's default blend), sampled bilinearly without mipmaps.
/// Textures are created and filled while glyphs are looked up, so lookups and <see cref="Dispose"/> belong on the
/// window thread with the window open; without a window lookups fail and nothing is cached.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    public const int DefaultPageSize = 2048;

    // Transparent texels around every glyph, so bilinear sampling at a glyph's edge never reaches its neighbour.
    private const int Gutter = 1;

    private readonly byte[] _font;
    private readonly int _ascender;
    private readonly int _descender;
    private readonly int _lineGap;
    private readonly int _pageSize;
    private readonly List<ShelfPacker> _packers = [];
    private readonly List<Texture2D> _pages = [];
    // A null value remembers a codepoint the font lacks, so it is not rasterised again every frame.
    private readonly Dictionary<(int Codepoint, int PixelSize), AtlasGlyph?> _glyphs = [];
    private readonly List<int> _pending = [];
    private bool _disposed;

    private GlyphAtlas(byte[] font, int ascender, int descender, int lineGap, int pageSize)
    {
        _font = font;
        _ascender = ascender;
        _descender = descender;
        _lineGap = lineGap;
        _pageSize = pageSize;
    }

    /// <summary>The largest pixel size a glyph can be requested at; bigger ones would crowd a page.</summary>
    public int MaxPixelSize => _pageSize / 4;

    /// <summary>The atlas pages created so far, for debugging views.</summary>
    public IReadOnlyList<Texture2D> Pages => _pages;

    /// <summary>
    /// Wraps a .ttf/.otf file, or face <paramref name="collectionIndex"/> of a .ttc. Needs no window.
    /// Returns null when the bytes are not a font raylib can read or the page size is unreasonable.
    /// </summary>
    public static GlyphAtlas? Create(byte[] fontData, int collectionIndex = 0, int pageSize = DefaultPageSize)
    {
        if (pageSize is < 256 or > 8192)
            return null;

        byte[]? face = SfntFile.ExtractFace(fontData, collectionIndex);
        if (face is null || !SfntFile.TryReadLineMetrics(face, out int ascender, out int descender, out int lineGap))
            return null;

        return CanOpen(face) ? new GlyphAtlas(face, ascender, descender, lineGap, pageSize) : null;
    }

    /// <summary>
    /// Line metrics at <paramref name="pixelSize"/>. The ascent is truncated to whole pixels exactly as raylib does
    /// when it measures glyph offsets from the line top, so lineTop + Ascent is the baseline the glyphs sit on.
    /// </summary>
    public FontLineMetrics GetLineMetrics(int pixelSize)
    {
        float scale = pixelSize / (float)(_ascender - _descender);
        float ascent = (int)(_ascender * scale);
        return new FontLineMetrics(ascent, pixelSize - ascent, _lineGap * scale);
    }

    /// <summary>
    /// Finds or rasterises the glyph. False when the font has no glyph for it, the size is outside
    /// 1..<see cref="MaxPixelSize"/>, or there is no open window to upload to.
    /// </summary>
    public bool TryGetGlyph(int codepoint, int pixelSize, out AtlasGlyph glyph)
    {
        glyph = default;
        if (!_glyphs.TryGetValue((codepoint, pixelSize), out AtlasGlyph? found))
        {
            if (!CanRasterise(pixelSize) || !Rune.IsValid(codepoint))
                return false;

            _pending.Clear();
            _pending.Add(codepoint);
            Rasterise(pixelSize);
            found = _glyphs[(codepoint, pixelSize)];
        }

        if (found is null)
            return false;

        glyph = found.Value;
        return true;
    }

    /// <summary>
    /// Rasterises every glyph of <paramref name="text"/> not yet in the atlas in one pass through raylib, so the
    /// cost (tens of microseconds a glyph) lands when a line is set rather than spread over its reveal.
    /// </summary>
    public void Prepare(ReadOnlySpan<char> text, int pixelSize)
    {
        if (!CanRasterise(pixelSize))
            return;

        _pending.Clear();
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (!_glyphs.ContainsKey((rune.Value, pixelSize)) && !_pending.Contains(rune.Value))
                _pending.Add(rune.Value);
        }

        if (_pending.Count > 0)
            Rasterise(pixelSize);
    }

    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        // After CloseWindow the GL context, and every texture with it, is already gone.
        if (RL.IsWindowReady())
        {
            foreach (Texture2D page in _pages)
                RL.UnloadTexture(page);
        }

        _pages.Clear();
        _packers.Clear();
        _glyphs.Clear();
    }

    // stb_truetype can reject files whose tables look fine from outside; a throwaway rasterisation finds out without a window.
    private static bool CanOpen(byte[] face)
    {
        int space = ' ';
        GlyphInfo* glyphs;
        fixed (byte* data = face)
            glyphs = RL.LoadFontData(data, face.Length, 16, &space, 1, FontType.Default);

        if (glyphs is null)
            return false;

        RL.UnloadFontData(glyphs, 1);
        return true;
    }

    private bool CanRasterise(int pixelSize) =>
        !_disposed && pixelSize >= 1 && pixelSize <= MaxPixelSize && RL.IsWindowReady();

    private void Rasterise(int pixelSize)
    {
        int count = _pending.Count;
        GlyphInfo* glyphs;
        fixed (byte* data = _font)
        fixed (int* codepoints = CollectionsMarshal.AsSpan(_pending))
            glyphs = RL.LoadFontData(data, _font.Length, pixelSize, codepoints, count, FontType.Default);

        try
        {
            for (int i = 0; i < count; i++)
                _glyphs[(_pending[i], pixelSize)] = glyphs is null ? null : Place(glyphs[i]);
        }
        finally
        {
            if (glyphs is not null)
                RL.UnloadFontData(glyphs, count);
        }
    }

    private AtlasGlyph? Place(in GlyphInfo info)
    {
        Image image = info.Image;
        // raylib leaves the image empty for codepoints the font lacks, and for blank glyphs other than U+0020.
        if (image.Data is null || image.Format != PixelFormat.UncompressedGrayscale)
            return null;

        int width = image.Width;
        int height = image.Height;
        var coverage = new ReadOnlySpan<byte>(image.Data, width * height);
        if (!coverage.ContainsAnyExcept((byte)0))
            return new AtlasGlyph(default, default, info.OffsetX, info.OffsetY, info.AdvanceX);

        if (!TryReserve(width + 2 * Gutter, height + 2 * Gutter, out int page, out int x, out int y))
            return null;

        var source = new Rectangle(x + Gutter, y + Gutter, width, height);
        Upload(_pages[page], source, coverage);
        return new AtlasGlyph(_pages[page], source, info.OffsetX, info.OffsetY, info.AdvanceX);
    }

    private static void Upload(Texture2D page, Rectangle area, ReadOnlySpan<byte> coverage)
    {
        byte[] pixels = ArrayPool<byte>.Shared.Rent(coverage.Length * 2);
        try
        {
            for (int i = 0; i < coverage.Length; i++)
            {
                pixels[2 * i] = 255;
                pixels[2 * i + 1] = coverage[i];
            }

            fixed (byte* data = pixels)
                RL.UpdateTextureRec(page, area, data);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }

    private bool TryReserve(int width, int height, out int page, out int x, out int y)
    {
        for (page = 0; page < _packers.Count; page++)
        {
            if (_packers[page].TryPack(width, height, out x, out y))
                return true;
        }

        x = y = 0;
        if (width > _pageSize || height > _pageSize || !TryAddPage())
            return false;

        page = _packers.Count - 1;
        return _packers[page].TryPack(width, height, out x, out y);
    }

    private bool TryAddPage()
    {
        // Start fully transparent: the gutters rely on it, and GL leaves a texture created without data undefined.
        nuint size = (nuint)_pageSize * (nuint)_pageSize * 2;
        void* blank = NativeMemory.AllocZeroed(size);
        Texture2D texture;
        try
        {
            var image = new Image
            {
                Data = blank,
                Width = _pageSize,
                Height = _pageSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            texture = RL.LoadTextureFromImage(image);
        }
        finally
        {
            NativeMemory.Free(blank);
        }

        if (texture.Id == 0)
            return false;

        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        _pages.Add(texture);
        _packers.Add(new ShelfPacker(_pageSize, _pageSize));
        return true;
    }
}
