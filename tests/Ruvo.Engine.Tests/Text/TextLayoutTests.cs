/*
 * Checks TextLayout by building short texts and comparing the resulting glyphs, lines and sizes
 * with numbers worked out by hand. Most tests share one synthetic font whose advances are
 * multiples of half a pixel, so expected floats can be compared exactly. A test derives its
 * settings from Settings with a "with" expression, runs Build, then reads the layout directly or
 * through Lines, which turns the glyphs back into text with a bar between lines.
 * AssertLinesAreConsistent adds the structural rules that hold whatever the text. The last test
 * repeats the wrapping checks with a real Korean font when it is installed.
 */
using System.Text;
using Ruvo.Engine.Text;

namespace Ruvo.Engine.Tests.Text;

public class TextLayoutTests
{
    private const string NanumGothic = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";
    private const uint White = 0xFFFFFFFF;

    // At 16 px the scale is exactly 1/64: letters are 5 px, a space 2.5 px, Hangul and the emoji 10 px,
    // anything missing 6 px; lines are 20 px apart with the baseline 12.5 px below a line's top.
    private static readonly FontFile Font = FontFile.Load(new TestFontBuilder
    {
        Glyphs =
        [
            (' ', 160),
            .. Enumerable.Range('a', 26).Select(c => (c, 320)),
            .. "가나다한글".Select(c => ((int)c, 640)),
            (0x1F600, 640),
        ],
        Subtables = [(3, 10, 12)],
    }.Build())!;

    /// <summary>
    /// Must stay below Font: static initialisers run in textual order, so above it this would
    /// capture a null font. No width is set here, so a test that wants wrapping supplies its own.
    /// </summary>
    private static readonly TextLayoutSettings Settings = new(Font, 16);

    private static TextLayout Build(string text, TextLayoutSettings settings)
    {
        var layout = new TextLayout();
        layout.Build(text, settings);
        return layout;
    }

    /// <summary>
    /// Rebuilds the text from the glyphs, not from the input, so dropped spaces, hidden tags and
    /// newlines, which have no glyph, are missing from the result. "aa\n\nbb" gives "aa||bb", the
    /// empty middle being a line with no glyphs. ConvertFromUtf32 throws on a surrogate code point,
    /// so the lone surrogate case is measured without this helper.
    /// </summary>
    private static string Lines(TextLayout layout) => string.Join("|", layout.Lines.ToArray().Select(line =>
        string.Concat(layout.Glyphs.Slice(line.FirstGlyph, line.GlyphCount).ToArray().Select(g => char.ConvertFromUtf32(g.Codepoint)))));

    // Lines partition the glyphs in order, and each line's glyphs sit side by side from its X on its baseline.
    private static void AssertLinesAreConsistent(TextLayout layout)
    {
        // Index of the first glyph not yet claimed by a line. A gap or overlap between two lines
        // shows up as a wrong FirstGlyph on the later one.
        int next = 0;
        for (int i = 0; i < layout.LineCount; i++)
        {
            var line = layout.Lines[i];
            Assert.Equal(next, line.FirstGlyph);
            float x = line.X;
            foreach (var glyph in layout.Glyphs.Slice(line.FirstGlyph, line.GlyphCount))
            {
                // The tuple compares floats exactly, so a glyph's X has to equal line.X plus the
                // advances before it, summed in this same order. Only the total width below is
                // given a tolerance.
                Assert.Equal((x, line.Baseline, i), (glyph.X, glyph.Y, glyph.Line));
                x += glyph.Advance;
            }
            Assert.Equal(line.Width, x - line.X, 3);
            next += line.GlyphCount;
        }
        // Without this, glyphs left over after the last line would go unnoticed.
        Assert.Equal(layout.GlyphCount, next);
    }

    /// <summary>
    /// The widths follow from the font's advances. "aaa bbb" is 15 + 2.5 + 15 = 32.5 px and fits in
    /// 40, but " ccc" would bring it to 50, so ccc wraps. Four letters fill 20 px exactly and stay
    /// together, while at 19.9 px the fourth moves down.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 40, true, "aaa bbb|ccc")]
    [InlineData("aaaaaaaaaa", 20, true, "aaaa|aaaa|aa")] // a word longer than the line breaks between letters
    [InlineData("ab cdefghij", 20, true, "ab|cdef|ghij")]
    [InlineData("aaa    bbb", 20, true, "aaa|bbb")] // the spaces at a wrap are dropped
    [InlineData("  aa", 100, true, "  aa")] // but typed leading spaces stay
    [InlineData("aa\n  bb", 100, true, "aa|  bb")]
    [InlineData("aa\n\nbb", 100, true, "aa||bb")]
    [InlineData("aa\n", 100, true, "aa|")]
    [InlineData("a\r\nb", 100, true, "a|b")]
    [InlineData("aaaa", 20, true, "aaaa")] // exactly fits
    [InlineData("aaaa", 19.9f, true, "aaa|a")]
    [InlineData("가나 다한 글", 25, true, "가나|다한|글")] // Korean wraps at spaces too
    [InlineData("가나다한글", 25, true, "가나|다한|글")]
    [InlineData("aaa bbb ccc", 10, false, "aaa bbb ccc")]
    [InlineData("aaa bbb ccc", 0, true, "aaa bbb ccc")] // no width: nothing to wrap against
    public void WrapsLines(string text, float width, bool wrap, string expected)
    {
        var layout = Build(text, Settings with { Width = width, WordWrap = wrap });

        Assert.Equal(expected, Lines(layout));
        Assert.Equal(expected.Split('|').Length, layout.LineCount);
        AssertLinesAreConsistent(layout);
    }

    // Member data rather than attributes: attribute strings cannot carry the lone surrogate.
    public static TheoryData<string, float, float, float, int, float> PreferredSizes => new()
    {
        { "ab 가?", 0, 1, 28.5f, 1, 16 }, // missing '?' advances like glyph 0; the space by its own width
        { "a\U0001F600\uD800", 0, 1, 21, 1, 16 }, // a lone surrogate is a missing character
        { "<color=#ff0000>aa</color>", 0, 1, 10, 1, 16 },
        { "aaaa\naa aaaaaa", 0, 1.5f, 42.5f, 2, 46 },
        { "aaaa\naa aaaaaa", 30, 1.5f, 42.5f, 3, 76 }, // wrapping changes the height, not the preferred width
        { "", 0, 1, 0, 0, 0 },
    };

    /// <summary>
    /// The height is 16 px for the first line plus 20 px times the spacing for each further one:
    /// two lines at 1.5 give 16 + 30 = 46, three give 76. The preferred width is that of the widest
    /// line before wrapping, here "aa aaaaaa" at 10 + 2.5 + 30 = 42.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(PreferredSizes))]
    public void MeasuresPreferredSize(string text, float width, float spacing, float preferredWidth, int lines, float preferredHeight)
    {
        var layout = Build(text, Settings with { Width = width, LineSpacing = spacing });

        Assert.Equal((preferredWidth, lines, preferredHeight), (layout.PreferredWidth, layout.LineCount, layout.PreferredHeight));
    }

    /// <summary>
    /// The rect is 100 by 80 px. Centred, "aa" starts at (100 - 10) / 2 = 45 and "aaaa" at 40. Two
    /// lines are 36 px high, so Middle moves them down 22 px and the first baseline goes from 12.5
    /// to 34.5; Bottom moves them 44 px, to 56.5. In the last case 18 letters take 90 px, leaving X
    /// at 10.
    /// </summary>
    [Theory]
    [InlineData("aa\naaaa", HorizontalAlignment.Left, VerticalAlignment.Top, 0, 0, 12.5f)]
    [InlineData("aa\naaaa", HorizontalAlignment.Center, VerticalAlignment.Middle, 45, 40, 34.5f)]
    [InlineData("aa\naaaa", HorizontalAlignment.Right, VerticalAlignment.Bottom, 90, 80, 56.5f)]
    [InlineData("aaaaaaaaaaaaaaaaaa aaaa", HorizontalAlignment.Right, VerticalAlignment.Top, 10, 80, 12.5f)] // the dropped space does not push the line left
    public void AlignsLinesInTheRect(string text, HorizontalAlignment horizontal, VerticalAlignment vertical, float x0, float x1, float baseline0)
    {
        var layout = Build(text, Settings with { Width = 100, Height = 80, HorizontalAlignment = horizontal, VerticalAlignment = vertical });

        Assert.Equal(2, layout.LineCount);
        Assert.Equal((x0, x1), (layout.Lines[0].X, layout.Lines[1].X));
        Assert.Equal((baseline0, baseline0 + 20), (layout.Lines[0].Baseline, layout.Lines[1].Baseline));
        AssertLinesAreConsistent(layout);
    }

    // Colours per drawn glyph: W default, R red, G translucent green, B blue; null means all default.
    [Theory]
    [InlineData("a<color=#ff0000>bc</color>d", true, "abcd", "WRRW")]
    [InlineData("<color=#FF0000>a<color=#00ff0080>b</color>c</color>", true, "abc", "RGR")]
    [InlineData("<COLOR=#0000ff>a</Color>", true, "a", "B")]
    [InlineData("<color=#ff0000>a\nb</color>", true, "ab", "RR")]
    [InlineData("<color=#ff0000><color=#0000ff>a</color>", true, "<color=#ff0000>a", "WWWWWWWWWWWWWWWB")] // only the inner tag is closed
    [InlineData("<color=#ff0000></color>", true, "", "")]
    [InlineData("<color=#ff00>a</color>", true, "<color=#ff00>a</color>", null)]
    [InlineData("<color=#gg0000>a</color>", true, "<color=#gg0000>a</color>", null)]
    [InlineData("<color=#ff0000>abc", true, "<color=#ff0000>abc", null)]
    [InlineData("a</color>b", true, "a</color>b", null)]
    [InlineData("<color=#ff0000 a</color>", true, "<color=#ff0000 a</color>", null)]
    [InlineData("<b>x</b> a < b > c", true, "<b>x</b> a < b > c", null)]
    [InlineData("<color=#ff0000>a</color>", false, "<color=#ff0000>a</color>", null)]
    public void ColourTagsColourTheirTextAndAreNotDrawn(string text, bool rich, string drawn, string? colours)
    {
        var layout = Build(text, Settings with { RichText = rich });

        var glyphs = layout.Glyphs.ToArray();
        Assert.Equal(drawn, string.Concat(glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint))));
        // Colours are packed with red in the highest byte and alpha in the lowest. A six-digit tag
        // gets alpha FF, so #ff0000 becomes 0xFF0000FF, while #00ff0080 keeps its own 80. The
        // default string has one W per char, which matches one per glyph because the drawn texts
        // here are plain ASCII.
        var expected = (colours ?? new string('W', drawn.Length)).Select(c => c switch
        {
            'R' => 0xFF0000FFu,
            'G' => 0x00FF0080u,
            'B' => 0x0000FFFFu,
            _ => White,
        });
        Assert.Equal(expected, glyphs.Select(g => g.Color));
    }

    [Fact]
    public void RerunningReusesItsBuffersAndMatchesAFreshLayout()
    {
        var text = string.Concat(Enumerable.Repeat("가나 <color=#ff0000>다한</color> 글 abc\n", 40));
        var narrow = Settings with { Width = 60 };
        var wide = Settings with { Width = 300, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Middle, Height = 720 };
        var layout = new TextLayout();
        // Both settings run once before measuring, so the buffers have already grown to what
        // either needs.
        layout.Build(text, narrow);
        layout.Build(text, wide);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Alternating the widths means no call repeats the settings of the one before it, so the
        // line breaks really are worked out again.
        for (int i = 0; i < 10; i++)
        {
            layout.Build(text, narrow);
            layout.Build(text, wide);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal(Build(text, wide).Glyphs.ToArray(), layout.Glyphs.ToArray());
        // A short text after a long one shows that no glyphs or lines of the earlier build remain.
        // It is 17.5 px wide, so it fits on one line of 60.
        layout.Build("가 a", narrow);
        Assert.Equal(Build("가 a", narrow).Glyphs.ToArray(), layout.Glyphs.ToArray());
        Assert.Equal(1, layout.LineCount);
    }

    [Fact]
    public void SettingsWithoutAFontLayOutNothing()
    {
        var layout = Build("abc", default);

        Assert.Equal((0, 0, 0f), (layout.GlyphCount, layout.LineCount, layout.PreferredWidth));
    }

    [Theory]
    [InlineData("다람쥐 헌 쳇바퀴에 타고파. 키스의 고유조건은 입술끼리 만나야 하고 특별한 기술은 필요치 않다. 우리는 오늘도 새로운 이야기를 시작합니다.", 300)]
    [InlineData("띄어쓰기가전혀없는아주긴한국어문장은글자사이에서줄이바뀌어야합니다", 200)]
    public void WrapsKoreanWithNanumGothicWithinTheWidth(string sentence, float width)
    {
        // On a machine without this font the test returns here and counts as passed.
        if (!File.Exists(NanumGothic))
            return;
        var font = FontFile.Load(File.ReadAllBytes(NanumGothic))!;
        float scale = font.Scale(24);
        // Sums unwrapped advances char by char, which works because these sentences contain no
        // surrogate pairs.
        float Measure(string s) => s.Sum(c => font.AdvanceWidth(font.GlyphIndex(c)) * scale);

        var layout = Build(sentence, new TextLayoutSettings(font, 24) { Width = width });

        AssertLinesAreConsistent(layout);
        Assert.Equal(Measure(sentence), layout.PreferredWidth, 2);
        Assert.True(layout.LineCount >= 3, Lines(layout));
        var lines = Lines(layout).Split('|');
        bool spaced = sentence.Contains(' ');
        // A wrap at a space drops that space, so joining the lines with one restores the sentence.
        // The sentence without spaces breaks between letters and loses nothing.
        Assert.Equal(sentence, string.Join(spaced ? " " : "", lines));
        for (int i = 0; i < lines.Length; i++)
        {
            Assert.True(layout.Lines[i].Width <= width, $"line {i} is {layout.Lines[i].Width} px: {lines[i]}");
            if (i + 1 == lines.Length)
                continue;
            // Greedy: the next line's first word (or letter) would not have fitted on this one.
            string next = spaced ? " " + lines[i + 1].Split(' ')[0] : lines[i + 1][..1];
            Assert.True(layout.Lines[i].Width + Measure(next) > width, $"line {i} could take '{next}'");
        }
    }
}
