namespace Ruvo.Engine.Text;

// Codepoint -> glyph index from the font's cmap. The whole Basic Multilingual Plane (Hangul included) is
// decoded once into a flat table so per-character lookups during layout are a single array read; the rare
// codepoints above it are found by binary search over format-12 groups.
internal sealed class CharacterMap
{
    private const int BmpSize = 0x10000;
    private const int MaxCodepoint = 0x10FFFF;

    private readonly ushort[] _bmp;
    private readonly Group[] _supplementary;

    private CharacterMap(ushort[] bmp, Group[] supplementary)
    {
        _bmp = bmp;
        _supplementary = supplementary;
    }

    public int GlyphIndex(int codepoint)
    {
        if ((uint)codepoint < BmpSize)
            return _bmp[codepoint];
        if (codepoint > MaxCodepoint)
            return 0;
        int lo = 0, hi = _supplementary.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            ref readonly var g = ref _supplementary[mid];
            if (codepoint < g.Start)
                hi = mid - 1;
            else if (codepoint > g.End)
                lo = mid + 1;
            else
                return g.Glyph(codepoint);
        }
        return 0;
    }

    public static CharacterMap Parse(FontTable cmap, int numGlyphs)
    {
        int count = cmap.U16(2);
        long best = -1;
        int bestRank = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            long record = 4 + 8L * i;
            int rank = Rank(cmap.U16(record), cmap.U16(record + 2));
            long offset = cmap.U32(record + 4);
            if (rank >= bestRank || !cmap.Contains(offset, 2))
                continue;
            int format = cmap.U16(offset);
            if (format is 4 or 12)
            {
                best = offset;
                bestRank = rank;
            }
        }
        if (best < 0)
            throw new FontFormatException("cmap has no Unicode subtable in format 4 or 12");

        var sub = cmap.Sub(best, "cmap subtable");
        return sub.U16(0) == 4 ? ParseFormat4(sub, numGlyphs) : ParseFormat12(sub, numGlyphs);
    }

    // Lower is better: full-repertoire Windows Unicode, then Windows BMP, then any Unicode-platform table.
    private static int Rank(int platform, int encoding) => (platform, encoding) switch
    {
        (3, 10) => 0,
        (3, 1) => 1,
        (0, _) => 2,
        _ => int.MaxValue,
    };

    private static CharacterMap ParseFormat4(FontTable sub, int numGlyphs)
    {
        int segCount = sub.U16(6) / 2;
        const long ends = 14;
        long starts = ends + 2L * segCount + 2;
        long deltas = starts + 2L * segCount;
        long rangeOffsets = deltas + 2L * segCount;
        if (!sub.Contains(ends, 8L * segCount + 2))
            throw new FontFormatException($"cmap format 4 is truncated ({segCount} segments)");

        var bmp = new ushort[BmpSize];
        // A codepoint belongs to the first segment whose end is >= it, so each segment only covers what
        // earlier segments left; this also bounds the work on garbage segment lists to one pass over the BMP.
        int covered = -1;
        for (int s = 0; s < segCount; s++)
        {
            int end = sub.U16(ends + 2L * s);
            int segStart = sub.U16(starts + 2L * s);
            int delta = sub.U16(deltas + 2L * s);
            int rangeOffset = sub.U16(rangeOffsets + 2L * s);
            long rangeBase = rangeOffsets + 2L * s + rangeOffset;
            for (int c = Math.Max(segStart, covered + 1); c <= end; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                    glyph = (c + delta) & 0xFFFF;
                else
                {
                    long at = rangeBase + 2L * (c - segStart);
                    glyph = sub.Contains(at, 2) ? sub.U16(at) : 0;
                    if (glyph != 0)
                        glyph = (glyph + delta) & 0xFFFF;
                }
                bmp[c] = glyph < numGlyphs ? (ushort)glyph : (ushort)0;
            }
            covered = Math.Max(covered, end);
        }
        return new CharacterMap(bmp, []);
    }

    private static CharacterMap ParseFormat12(FontTable sub, int numGlyphs)
    {
        long groupCount = sub.U32(12);
        if (!sub.Contains(16, 12 * groupCount))
            throw new FontFormatException($"cmap format 12 is truncated ({groupCount} groups)");

        var bmp = new ushort[BmpSize];
        var supplementary = new List<Group>();
        long covered = -1;
        for (long i = 0; i < groupCount; i++)
        {
            long at = 16 + 12 * i;
            long start = sub.U32(at), end = Math.Min(sub.U32(at + 4), (long)MaxCodepoint);
            long firstGlyph = sub.U32(at + 8);
            if (start > end)
                continue;
            var group = new Group((int)start, (int)end, firstGlyph - start, numGlyphs);
            for (long c = Math.Max(start, covered + 1); c <= Math.Min(end, BmpSize - 1); c++)
                bmp[c] = (ushort)group.Glyph((int)c);
            covered = Math.Max(covered, Math.Min(end, BmpSize - 1));
            if (end >= BmpSize)
                supplementary.Add(group with { Start = (int)Math.Max(start, BmpSize) });
        }
        supplementary.Sort((a, b) => a.Start.CompareTo(b.Start));
        return new CharacterMap(bmp, [.. supplementary]);
    }

    // Base is the glyph of codepoint 0 if the group's run extended down to it, so Start can be clipped freely.
    private readonly record struct Group(int Start, int End, long Base, int NumGlyphs)
    {
        public int Glyph(int codepoint)
        {
            long glyph = Base + codepoint;
            return glyph >= 0 && glyph < NumGlyphs ? (int)glyph : 0;
        }
    }
}
