/*
 * Checks the font parser on fonts built in memory, then on damaged ones and on system fonts where
 * installed. Sample gives a builder with a fixed glyph list, LoadOrFail loads its bytes and
 * insists on an empty log, and the Patched overloads overwrite bytes of a finished font to break
 * one field. A bad font has to give null and one log line, not an exception. Glyph ids follow the
 * list order, so entry i of SampleGlyphs is glyph i + 1.
 */
using Ruvo.Engine.Text;

namespace Ruvo.Engine.Tests.Text;

public class FontFileTests
{
    private const string NanumGothic = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";
    /// <summary>
    /// Lies above 0xFFFF, so a format 4 subtable cannot hold it and only format 12 finds it.
    /// </summary>
    private const int Emoji = 0x1F600;

    // 'b' is declared before 'a' so the two do not get consecutive glyph ids and format 4 needs its glyph id array.
    private static readonly List<(int, int)> SampleGlyphs =
        [(' ', 160), ('b', 330), ('a', 320), ('c', 340), ('가', 640), ('한', 650), ('\uFB01', 500), (Emoji, 700)];

    /// <summary>
    /// Each tuple is platform, encoding and format. Without arguments the font gets a single
    /// Windows format 4 subtable.
    /// </summary>
    private static TestFontBuilder Sample(params (int, int, int)[] subtables) => new()
    {
        Glyphs = SampleGlyphs,
        Subtables = subtables.Length > 0 ? [.. subtables] : [(3, 1, 4)],
    };

    private static FontFile LoadOrFail(byte[] data, int index = 0)
    {
        var log = new List<string>();
        var font = FontFile.Load(data, index, log.Add);
        // The log is joined into the failure text, so a refused font tells its reason; a font that
        // loads must have logged nothing.
        Assert.True(font is not null, string.Join("; ", log));
        Assert.Empty(log);
        return font;
    }

    [Fact]
    public void ReadsMetricsAndUsesTheAscenderToDescenderScale()
    {
        var font = LoadOrFail(Sample().Build());

        Assert.Equal((1000, 800, -224, 256), (font.UnitsPerEm, font.Ascender, font.Descender, font.LineGap));
        Assert.Equal("Ruvo Test", font.FamilyName);
        // 16 px over 800 + 224 = 1024 units, not over unitsPerEm.
        Assert.Equal(1 / 64f, font.Scale(16));
        // The line gap is added here: (800 + 224 + 256) / 64 = 20. The ascent alone is 800 / 64 =
        // 12.5.
        Assert.Equal(20f, font.LineHeight(16));
        Assert.Equal(12.5f, font.AscentPixels(16));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void MapsEveryCodepointToItsGlyph(int format)
    {
        // Both formats are stored under the same platform and encoding, so the format is the one
        // thing that differs between the runs.
        var font = LoadOrFail(Sample((3, 10, format)).Build());

        for (int i = 0; i < SampleGlyphs.Count; i++)
        {
            var (codepoint, advance) = SampleGlyphs[i];
            if (codepoint > 0xFFFF && format == 4)
                continue;
            Assert.Equal(i + 1, font.GlyphIndex(codepoint));
            Assert.Equal(advance, font.AdvanceWidth(font.GlyphIndex(codepoint)));
        }
        Assert.Equal(0, font.GlyphIndex('d'));
        Assert.False(font.HasGlyph('d'));
        // Glyph 0, the missing-glyph box, has an advance of its own, the builder's default of 384.
        Assert.Equal(384, font.AdvanceWidth(0));
        // Values outside Unicode, below 0 or from 0x110000 on, map to glyph 0 and do not throw.
        Assert.Equal(0, font.GlyphIndex(-1));
        Assert.Equal(0, font.GlyphIndex(0x110000));
        // Ids run from 0 to Count, so this is the first invalid one; it gets 0, not the last
        // glyph's advance.
        Assert.Equal(0, font.AdvanceWidth(SampleGlyphs.Count + 1));
    }

    [Theory]
    [InlineData(new[] { 3, 1, 4 }, false)]
    [InlineData(new[] { 0, 3, 4 }, false)]
    [InlineData(new[] { 3, 10, 12 }, true)]
    [InlineData(new[] { 3, 1, 4, 3, 10, 12 }, true)] // full-repertoire table wins although listed second
    [InlineData(new[] { 1, 0, 4, 0, 4, 12 }, true)] // Mac table skipped
    public void PicksTheBestUnicodeSubtable(int[] subtables, bool findsEmoji)
    {
        // Attributes cannot hold tuples, so the numbers come flat and are cut in threes: 3, 1, 4,
        // 3, 10, 12 becomes two subtables.
        var tables = subtables.Chunk(3).Select(s => (s[0], s[1], s[2])).ToArray();
        var font = LoadOrFail(Sample(tables).Build());

        Assert.True(font.HasGlyph('가'));
        Assert.Equal(findsEmoji, font.HasGlyph(Emoji));
    }

    [Fact]
    public void GlyphsPastTheLastMetricShareItsAdvance()
    {
        var font = LoadOrFail(new TestFontBuilder { Glyphs = [('a', 500), ('b', 600), ('c', 700)], MetricCount = 2 }.Build());

        // Two full metrics cover glyph 0 and 'a', so 'b' and 'c' take the 500 of 'a' and their own
        // 600 and 700 are not stored.
        Assert.Equal([500, 500, 500], "abc".Select(c => font.AdvanceWidth(font.GlyphIndex(c))));
    }

    [Fact]
    public void PicksTheRequestedFaceOfACollection()
    {
        // The faces differ in name, ascender and glyph, so a table read from the wrong face shows
        // up.
        var data = TestFontBuilder.Collection(
            new TestFontBuilder { Family = "First", Glyphs = [('a', 500)] },
            new TestFontBuilder { Family = "Second", Ascender = 900, Glyphs = [('b', 600)] });

        var first = LoadOrFail(data, 0);
        var second = LoadOrFail(data, 1);

        Assert.Equal(("First", 800, true, false), (first.FamilyName, first.Ascender, first.HasGlyph('a'), first.HasGlyph('b')));
        Assert.Equal(("Second", 900, false, true), (second.FamilyName, second.Ascender, second.HasGlyph('a'), second.HasGlyph('b')));
    }

    public static TheoryData<string, byte[], int, string> BadFonts()
    {
        // Patched works on a clone, so the rows can share this array without breaking each other.
        var good = Sample().Build();
        var collection = TestFontBuilder.Collection(Sample(), Sample());
        // With a table name the offset counts from that table: head 18 is unitsPerEm and hhea 34
        // the metric count. At hhea 4, 0xFF00 makes the ascender -256, and -256 - (-224) = -32
        // leaves no height. The last row hits file offset 40: the 12-byte header, the first
        // 16-byte record, then the length field of the second, so head claims 0x7F000036 bytes.
        return new()
        {
            { "empty", [], 0, "too short" },
            { "text", "this is not a font at all"u8.ToArray(), 0, "not a TrueType" },
            { "face index on a single font", good, 1, "not a font collection" },
            { "face index past the collection", collection, 2, "2 faces, index 2" },
            { "negative face index", collection, -1, "index -1" },
            { "no Unicode cmap", Sample((1, 0, 4)).Build(), 0, "no Unicode subtable" },
            { "zero unitsPerEm", Patched(good, "head", 18, 0, 0), 0, "unitsPerEm" },
            { "no line height", Patched(good, "hhea", 4, 0xFF, 0x00), 0, "line height" },
            { "no metrics", Patched(good, "hhea", 34, 0, 0), 0, "no horizontal metrics" },
            { "huge table count", Patched(good, 4, 0xFF, 0xFF), 0, "truncated" },
            { "table past the end", Patched(Sample().Build(), 12 + 16 + 12, 0x7F), 0, "outside the file" },
        };
    }

    [Theory]
    [MemberData(nameof(BadFonts))]
    public void RejectsBadDataWithOneLogLine(string name, byte[] data, int index, string expected)
    {
        var log = new List<string>();

        Assert.Null(FontFile.Load(data, index, log.Add));
        // Exactly one line may be logged; it has to contain the expected fragment, not equal it.
        var line = Assert.Single(log);
        Assert.True(line.Contains(expected, StringComparison.Ordinal), $"{name}: {line}");
    }

    [Fact]
    public void NullDataIsRejected() => Assert.Null(FontFile.Load(null));

    // Any cut either fails cleanly with one log line or, when only padding or the name table is lost, still loads.
    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void TruncatedFontsNeverThrow(int format)
    {
        var data = Sample((3, 10, format)).Build();
        // Runs from an empty array to one byte short of the whole font.
        for (int length = 0; length < data.Length; length++)
        {
            var log = new List<string>();
            var font = FontFile.Load(data[..length], 0, log.Add);
            Assert.Equal(font is null ? 1 : 0, log.Count);
        }
    }

    [Fact]
    public void CorruptedFontsNeverThrow()
    {
        var random = new Random(1234);
        byte[][] originals = [Sample((3, 1, 4)).Build(), Sample((3, 10, 12)).Build(), TestFontBuilder.Collection(Sample(), Sample())];
        for (int round = 0; round < 3000; round++)
        {
            // Cloned each round, so damage does not pile up in the originals.
            var data = (byte[])originals[round % originals.Length].Clone();
            for (int flips = random.Next(1, 6); flips > 0; flips--)
                data[random.Next(data.Length)] = (byte)random.Next(256);

            // Index 1 exists only in the collection, so the single fonts also go through the
            // refusal of a wrong index.
            var font = FontFile.Load(data, random.Next(2));
            if (font is null)
                continue;
            // A font that loads in spite of the damage must also survive lookups. Steps of 997
            // visit 1118 codepoints over the whole Unicode range, which keeps 3000 rounds
            // affordable.
            for (int c = 0; c < 0x110000; c += 997)
                font.AdvanceWidth(font.GlyphIndex(c));
            // The sum is thrown away; the line is there to run the getters, and a null name would
            // throw.
            _ = font.LineHeight(16) + font.FamilyName.Length;
        }
    }

    [Fact]
    public void NanumGothicHasSaneMetricsAndEveryHangulSyllable()
    {
        // The test passes without checking anything on machines that lack the font.
        if (!File.Exists(NanumGothic))
            return;
        var font = LoadOrFail(File.ReadAllBytes(NanumGothic));

        Assert.Contains(font.UnitsPerEm, new[] { 1000, 1024, 2048 });
        Assert.True(font.Ascender > 0 && font.Descender < 0, $"{font.Ascender} {font.Descender}");
        Assert.Contains("Nanum", font.FamilyName, StringComparison.Ordinal);
        // The scale is defined so that ascender to descender fills exactly the requested pixel
        // size.
        Assert.Equal(16f, (font.Ascender - font.Descender) * font.Scale(16), 3);
        foreach (char c in "가한글 Aa?")
            Assert.True(font.AdvanceWidth(font.GlyphIndex(c)) > 0, $"U+{(int)c:X4}");
        // The Hangul syllable block, 11172 codepoints without gaps.
        for (int c = 0xAC00; c <= 0xD7A3; c++)
            Assert.True(font.HasGlyph(c), $"U+{c:X4} missing");
        Assert.False(font.HasGlyph(Emoji));
    }

    // Whatever other fonts this machine has: a plain TrueType, a CFF OpenType and (if any) a collection's faces.
    [Theory]
    [InlineData("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", 0)]
    [InlineData("/usr/share/fonts/opentype/urw-base35/NimbusSans-Regular.otf", 0)]
    [InlineData("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 1)]
    public void LoadsOtherSystemFonts(string path, int index)
    {
        if (!File.Exists(path))
            return;
        var font = LoadOrFail(File.ReadAllBytes(path), index);

        Assert.True(font.HasGlyph('A'));
        Assert.True(font.AdvanceWidth(font.GlyphIndex('A')) > 0);
        Assert.NotEqual("", font.FamilyName);
    }

    /// <summary>
    /// Finds the table through the directory at the start of the file, so data must be a single
    /// font and not a collection. Bytes 4 and 5 hold the table count, and the 16-byte records start
    /// at 12. An unknown tag throws, so a misspelt one cannot pass as an unpatched font.
    /// </summary>
    private static byte[] Patched(byte[] data, string table, int at, params byte[] bytes)
    {
        var copy = (byte[])data.Clone();
        int tables = copy[4] << 8 | copy[5];
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + 16 * i;
            if (System.Text.Encoding.ASCII.GetString(copy, record, 4) == table)
            {
                // Bytes 8 to 11 of a record hold the table's offset from the start of the file,
                // high byte first.
                int offset = copy[record + 8] << 24 | copy[record + 9] << 16 | copy[record + 10] << 8 | copy[record + 11];
                bytes.CopyTo(copy, offset + at);
                return copy;
            }
        }
        throw new ArgumentException($"no '{table}' table", nameof(table));
    }

    /// <summary>
    /// Here the offset counts from the start of the file, for fields in the header or the
    /// directory.
    /// </summary>
    private static byte[] Patched(byte[] data, int at, params byte[] bytes)
    {
        var copy = (byte[])data.Clone();
        bytes.CopyTo(copy, at);
        return copy;
    }
}
