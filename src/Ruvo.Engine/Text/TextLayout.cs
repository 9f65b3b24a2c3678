using System.Text;

namespace Ruvo.Engine.Text;

/// <summary>
/// Lays a string out into positioned glyphs inside a rect: colour tags, hard line breaks, word wrap at spaces
/// (long words break between characters), and horizontal/vertical alignment. An instance keeps its buffers, so
/// re-running it every frame allocates nothing once they have grown to fit.
/// </summary>
public sealed class TextLayout
{
    private const char Space = ' ';
    private const char NewLine = '\n';

    private readonly RichTextParser _parser = new();
    private Character[] _characters = new Character[64];
    private int _characterCount;
    private LineRange[] _ranges = new LineRange[8];
    private TextLine[] _lines = new TextLine[8];
    private int _lineCount;
    private PositionedGlyph[] _glyphs = new PositionedGlyph[64];
    private int _glyphCount;

    private string? _lastText;
    private TextLayoutSettings _lastSettings;

    public ReadOnlySpan<PositionedGlyph> Glyphs => _glyphs.AsSpan(0, _glyphCount);

    public int GlyphCount => _glyphCount;

    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, _lineCount);

    public int LineCount => _lineCount;

    /// <summary>Width of the widest line when only hard line breaks apply.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>Height of the laid-out lines at the current wrap width: the first line's full ascent-to-descent plus one line advance per further line.</summary>
    public float PreferredHeight { get; private set; }

    public void Build(string? text, in TextLayoutSettings settings)
    {
        text ??= "";
        if (_lastText is not null && settings == _lastSettings && string.Equals(text, _lastText, StringComparison.Ordinal))
            return;
        _lastText = text;
        _lastSettings = settings;

        _characterCount = _lineCount = _glyphCount = 0;
        PreferredWidth = PreferredHeight = 0;
        if (settings.Font is null || text.Length == 0)
            return;

        _parser.Parse(text, settings.RichText, settings.Color);
        ShapeCharacters(text, settings.Font, settings.FontSize);
        BreakLines(settings.WordWrap && settings.Width > 0, settings.Width);
        PlaceGlyphs(settings);
    }

    // Resolves each drawable character to its glyph and pixel advance, and measures the unwrapped width.
    private void ShapeCharacters(string text, FontFile font, float fontSize)
    {
        float scale = font.Scale(fontSize);
        float lineWidth = 0, widest = 0;
        foreach (var run in _parser.Runs)
        {
            for (int i = run.Start; i < run.End;)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i, run.End - i), out var rune, out int consumed);
                i += consumed;
                int codepoint = rune.Value;
                if (codepoint == '\r')
                    continue;
                if (codepoint == NewLine)
                {
                    Add(new Character(NewLine, 0, 0, run.Color));
                    lineWidth = 0;
                    continue;
                }
                int glyph = font.GlyphIndex(codepoint);
                float advance = font.AdvanceWidth(glyph) * scale;
                Add(new Character(codepoint, glyph, advance, run.Color));
                lineWidth += advance;
                widest = Math.Max(widest, lineWidth);
            }
        }
        PreferredWidth = widest;
    }

    // Greedy line filling. A line that overflows breaks at its last space run (which is dropped), or between
    // characters when a single word is wider than the rect; a wrapped line never starts with spaces.
    private void BreakLines(bool wrap, float width)
    {
        var chars = _characters.AsSpan(0, _characterCount);
        int i = 0;
        bool wrapped = false;
        while (true)
        {
            if (wrapped)
                while (i < chars.Length && chars[i].Codepoint == Space)
                    i++;
            int start = i, breakAt = -1;
            float x = 0, widthAtBreak = 0;
            while (true)
            {
                if (i == chars.Length)
                {
                    AddLine(start, i, x);
                    return;
                }
                ref readonly var c = ref chars[i];
                if (c.Codepoint == NewLine)
                {
                    AddLine(start, i, x);
                    i++;
                    wrapped = false;
                    break;
                }
                if (c.Codepoint == Space)
                {
                    if (i > start && chars[i - 1].Codepoint != Space)
                    {
                        breakAt = i;
                        widthAtBreak = x;
                    }
                }
                else if (wrap && i > start && x + c.Advance > width)
                {
                    if (breakAt >= 0)
                    {
                        AddLine(start, breakAt, widthAtBreak);
                        i = breakAt;
                    }
                    else
                        AddLine(start, i, x);
                    wrapped = true;
                    break;
                }
                x += c.Advance;
                i++;
            }
        }
    }

    private void PlaceGlyphs(in TextLayoutSettings settings)
    {
        var font = settings.Font;
        float size = settings.FontSize;
        float lineAdvance = font.LineHeight(size) * settings.LineSpacing;
        // With the ascender-to-descender scale convention, one line's glyph box is exactly the font size tall.
        PreferredHeight = size + (_lineCount - 1) * lineAdvance;
        float top = settings.VerticalAlignment switch
        {
            VerticalAlignment.Middle => (settings.Height - PreferredHeight) / 2,
            VerticalAlignment.Bottom => settings.Height - PreferredHeight,
            _ => 0,
        };
        float firstBaseline = top + font.AscentPixels(size);

        if (_glyphs.Length < _characterCount)
            Array.Resize(ref _glyphs, Math.Max(_characterCount, _glyphs.Length * 2));
        if (_lines.Length < _lineCount)
            Array.Resize(ref _lines, _ranges.Length);

        for (int line = 0; line < _lineCount; line++)
        {
            var range = _ranges[line];
            float x = settings.HorizontalAlignment switch
            {
                HorizontalAlignment.Center => (settings.Width - range.Width) / 2,
                HorizontalAlignment.Right => settings.Width - range.Width,
                _ => 0,
            };
            float baseline = firstBaseline + line * lineAdvance;
            _lines[line] = new TextLine(_glyphCount, range.End - range.Start, x, baseline, range.Width);
            for (int i = range.Start; i < range.End; i++)
            {
                ref readonly var c = ref _characters[i];
                _glyphs[_glyphCount++] = new PositionedGlyph(c.Codepoint, c.GlyphIndex, x, baseline, c.Advance, c.Color, line);
                x += c.Advance;
            }
        }
    }

    private void Add(Character character)
    {
        if (_characterCount == _characters.Length)
            Array.Resize(ref _characters, _characters.Length * 2);
        _characters[_characterCount++] = character;
    }

    private void AddLine(int start, int end, float width)
    {
        if (_lineCount == _ranges.Length)
            Array.Resize(ref _ranges, _ranges.Length * 2);
        _ranges[_lineCount++] = new LineRange(start, end, width);
    }

    private readonly record struct Character(int Codepoint, int GlyphIndex, float Advance, uint Color);

    private readonly record struct LineRange(int Start, int End, float Width);
}
