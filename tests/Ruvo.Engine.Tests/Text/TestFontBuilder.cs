/*
 * Builds font files in memory from glyph and metric lists. Build and Collection turn each builder
 * into its tables through Tables, and Write lays out the directories and data for one face or
 * several. Cmap asks Format4 or Format12 for the body of each subtable, and both take their
 * codepoint runs from Ranges. Numbers are written by U16 and U32 in big-endian order. Table
 * checksums stay zero, so the result suits readers that do not verify them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ruvo.Engine.Tests.Text;

// Writes small but well-formed fonts (head, hhea, maxp, hmtx, cmap, name) with chosen metrics, so the parser
// and layout can be checked to the exact pixel, also on machines without system fonts. Glyph i + 1 is
// Glyphs[i]; glyph 0 is the missing-glyph box.
internal sealed class TestFontBuilder
{
    public int UnitsPerEm { get; init; } = 1000;
    public int Ascender { get; init; } = 800;
    public int Descender { get; init; } = -224;
    public int LineGap { get; init; } = 256;
    public int MissingAdvance { get; init; } = 384;
    public string Family { get; init; } = "Ruvo Test";

    /// <summary>How many glyphs get a full hmtx entry; the rest share the last one's advance. 0 means all.</summary>
    public int MetricCount { get; init; }

    /// <summary>
    /// The position gives the glyph id, so the order matters here; codepoints need not be sorted,
    /// because Ranges does that.
    /// </summary>
    public List<(int Codepoint, int Advance)> Glyphs { get; init; } = [];

    /// <summary>
    /// Format 12 is written as such, and any other number gives a format 4 body.
    /// </summary>
    public List<(int Platform, int Encoding, int Format)> Subtables { get; init; } = [(3, 1, 4)];

    public byte[] Build() => Write([Tables()]);

    /// <summary>
    /// With a single face the result is a plain font without the collection header.
    /// </summary>
    public static byte[] Collection(params TestFontBuilder[] faces) => Write([.. faces.Select(f => f.Tables())]);

    /// <summary>
    /// Kept in ascending tag order, as the directory requires. The name table comes last, so
    /// cutting off the end of a font loses it first.
    /// </summary>
    private List<(string Tag, byte[] Data)> Tables() =>
    [
        ("cmap", Cmap()),
        ("head", Head()),
        ("hhea", Hhea()),
        ("hmtx", Hmtx()),
        ("maxp", Maxp()),
        ("name", Name()),
    ];

    private int GlyphTotal => Glyphs.Count + 1;

    /// <summary>
    /// MetricCount must not exceed GlyphTotal, or Hmtx would index past the end of Glyphs.
    /// </summary>
    private int Metrics => MetricCount > 0 ? MetricCount : GlyphTotal;

    private byte[] Head()
    {
        var t = new byte[54];
        U32(t, 0, 0x00010000);
        // The fixed magic number of the head table; fields not written here stay zero.
        U32(t, 12, 0x5F0F3CF5);
        U16(t, 18, UnitsPerEm);
        return t;
    }

    private byte[] Hhea()
    {
        var t = new byte[36];
        U32(t, 0, 0x00010000);
        U16(t, 4, Ascender);
        U16(t, 6, Descender);
        U16(t, 8, LineGap);
        // Tells the reader where the full hmtx entries end, so it has to agree with the layout in
        // Hmtx.
        U16(t, 34, Metrics);
        return t;
    }

    private byte[] Maxp()
    {
        var t = new byte[6];
        // Version 0.5 of the table, which holds nothing but the glyph count and so needs 6 bytes.
        U32(t, 0, 0x00005000);
        U16(t, 4, GlyphTotal);
        return t;
    }

    private byte[] Hmtx()
    {
        // A full entry is an advance and a side bearing, 4 bytes; later glyphs have just the
        // bearing, 2 bytes. Four glyphs with two metrics take 8 + 4 = 12. The bearings stay zero.
        var t = new byte[4 * Metrics + 2 * (GlyphTotal - Metrics)];
        for (int g = 0; g < Metrics; g++)
            U16(t, 4 * g, g == 0 ? MissingAdvance : Glyphs[g - 1].Advance);
        return t;
    }

    private byte[] Cmap()
    {
        // The bodies are built before the header because the offsets in it depend on their
        // lengths.
        var bodies = Subtables.Select(s => s.Format == 12 ? Format12() : Format4()).ToList();
        var header = new byte[4 + 8 * Subtables.Count];
        U16(header, 2, Subtables.Count);
        // Offsets count from the start of the cmap table, so the first body begins right after the
        // header.
        int offset = header.Length;
        for (int i = 0; i < Subtables.Count; i++)
        {
            U16(header, 4 + 8 * i, Subtables[i].Platform);
            U16(header, 6 + 8 * i, Subtables[i].Encoding);
            U32(header, 8 + 8 * i, (uint)offset);
            offset += bodies[i].Length;
        }
        return [.. header, .. bodies.SelectMany(b => b)];
    }

    // Consecutive codepoints form one range; ranges whose glyph ids are not consecutive go through the
    // glyph id array (format 4) or are split into groups (format 12).
    private List<(int Start, int End, List<int> Glyphs)> Ranges(int limit)
    {
        var ranges = new List<(int Start, int End, List<int> Glyphs)>();
        // Ids are given out before filtering and sorting, so they still match the list. The sort
        // is needed because a codepoint is compared with the last range alone.
        foreach (var (codepoint, glyph) in Glyphs.Select((g, i) => (g.Codepoint, i + 1)).Where(g => g.Codepoint <= limit).OrderBy(g => g.Codepoint))
        {
            if (ranges.Count > 0 && ranges[^1].End == codepoint - 1)
            {
                var last = ranges[^1];
                last.Glyphs.Add(glyph);
                // The tuple is a value, so the new end must be stored back; the glyph list inside
                // is shared and has already grown.
                ranges[^1] = (last.Start, codepoint, last.Glyphs);
            }
            else
                ranges.Add((codepoint, codepoint, [glyph]));
        }
        return ranges;
    }

    private byte[] Format4()
    {
        // Stops at 0xFFFE because format 4 must end with a segment for 0xFFFF, added next and
        // mapped to glyph 0. Higher codepoints are left out.
        var ranges = Ranges(0xFFFE);
        ranges.Add((0xFFFF, 0xFFFF, [0]));
        int segCount = ranges.Count;
        var glyphArray = new List<int>();
        // 14 bytes of header, 2 of padding after the end codes, and four 2-byte arrays with one
        // entry per segment.
        var t = new byte[16 + 8 * segCount];
        U16(t, 0, 4);
        U16(t, 6, 2 * segCount);
        for (int s = 0; s < segCount; s++)
        {
            var (start, end, glyphs) = ranges[s];
            U16(t, 14 + 2 * s, end);
            U16(t, 16 + 2 * segCount + 2 * s, start);
            // Ids that rise by one give the same g - i throughout. In the test sample a, b, c have
            // ids 3, 2, 4, which gives 3, 1, 2, so they need the array.
            bool linear = glyphs.Select((g, i) => g - i).Distinct().Count() == 1;
            // The delta is added to the codepoint modulo 65536: a space, 32, with glyph 1 stores
            // -31 as 0xFFE1. For the last segment it is 1, and 0xFFFF + 1 wraps to 0.
            if (linear)
                U16(t, 16 + 4 * segCount + 2 * s, (glyphs[0] - start) & 0xFFFF);
            else
            {
                // The offset counts in bytes from this very field: segCount - s words to the end
                // of the offsets, then the entries already used. Segment 1 of 6 with an empty
                // array stores 2 * 5 = 10. The delta stays 0, so the ids are taken as they are.
                U16(t, 16 + 6 * segCount + 2 * s, 2 * (segCount - s + glyphArray.Count));
                glyphArray.AddRange(glyphs);
            }
        }
        var array = new byte[2 * glyphArray.Count];
        for (int i = 0; i < glyphArray.Count; i++)
            U16(array, 2 * i, glyphArray[i]);
        byte[] result = [.. t, .. array];
        // Written last, when the glyph array is counted in, and capped because the field has 16
        // bits.
        U16(result, 2, Math.Min(result.Length, 0xFFFF));
        return result;
    }

    private byte[] Format12()
    {
        var groups = new List<(int Start, int End, int Glyph)>();
        foreach (var (start, _, glyphs) in Ranges(0x10FFFF))
            for (int i = 0; i < glyphs.Count; i++)
            {
                // Extends the last group while codepoint and glyph rise together. Ids 3, 2, 4 for
                // a, b, c give three groups: b would need 3 + 1 = 4, and c 2 + 1 = 3. The test on
                // i keeps separate ranges apart.
                if (i > 0 && groups[^1].Glyph + (start + i - groups[^1].Start) == glyphs[i])
                    groups[^1] = groups[^1] with { End = start + i };
                else
                    groups.Add((start + i, start + i, glyphs[i]));
            }
        // A 16-byte header and 12 bytes per group: first codepoint, last codepoint and first
        // glyph.
        var t = new byte[16 + 12 * groups.Count];
        U16(t, 0, 12);
        U32(t, 4, (uint)t.Length);
        U32(t, 12, (uint)groups.Count);
        for (int i = 0; i < groups.Count; i++)
        {
            U32(t, 16 + 12 * i, (uint)groups[i].Start);
            U32(t, 20 + 12 * i, (uint)groups[i].End);
            U32(t, 24 + 12 * i, (uint)groups[i].Glyph);
        }
        return t;
    }

    // A Mac Roman record comes first so the Windows English one has to be chosen over it.
    private byte[] Name()
    {
        // The Mac text has a prefix, so a reader that picks the wrong record returns a visibly
        // different name. Windows names are stored as big-endian UTF-16.
        byte[] mac = Encoding.Latin1.GetBytes("Mac " + Family), windows = Encoding.BigEndianUnicode.GetBytes(Family);
        var t = new byte[6 + 2 * 12];
        U16(t, 2, 2);
        U16(t, 4, t.Length);
        (int Platform, int Encoding, int Language, byte[] Text)[] records = [(1, 0, 0, mac), (3, 1, 0x409, windows)];
        // The offset grows before i does, so it adds the length of the record just written. The
        // other way round would read past the array after the last record.
        for (int i = 0, offset = 0; i < records.Length; offset += records[i].Text.Length, i++)
        {
            int r = 6 + 12 * i;
            U16(t, r, records[i].Platform);
            U16(t, r + 2, records[i].Encoding);
            U16(t, r + 4, records[i].Language);
            // Name id 1 is the font family.
            U16(t, r + 6, 1);
            U16(t, r + 8, records[i].Text.Length);
            U16(t, r + 10, offset);
        }
        return [.. t, .. mac, .. windows];
    }

    // One sfnt face, or a 'ttcf' collection when given several: all directories first, then the (shared-file-offset) tables.
    private static byte[] Write(List<List<(string Tag, byte[] Data)>> faces)
    {
        bool collection = faces.Count > 1;
        int headerSize = collection ? 12 + 4 * faces.Count : 0;
        var directoryOffsets = new List<int>();
        // Used twice: the first loop measures the directories with it and leaves it at the start
        // of the table data, where the second continues. Two faces with six tables have
        // directories at 20 and 128 and data from 236.
        int position = headerSize;
        foreach (var face in faces)
        {
            directoryOffsets.Add(position);
            position += 12 + 16 * face.Count;
        }
        var output = new byte[position + faces.Sum(f => f.Sum(t => Padded(t.Data.Length)))];
        if (collection)
        {
            Encoding.ASCII.GetBytes("ttcf").CopyTo(output, 0);
            U32(output, 4, 0x00010000);
            U32(output, 8, (uint)faces.Count);
            for (int i = 0; i < faces.Count; i++)
                U32(output, 12 + 4 * i, (uint)directoryOffsets[i]);
        }
        for (int f = 0; f < faces.Count; f++)
        {
            int dir = directoryOffsets[f];
            U32(output, dir, 0x00010000);
            U16(output, dir + 4, faces[f].Count);
            for (int i = 0; i < faces[f].Count; i++)
            {
                var (tag, data) = faces[f][i];
                int record = dir + 12 + 16 * i;
                Encoding.ASCII.GetBytes(tag).CopyTo(output, record);
                // Counts from the start of the file even in a collection, not from the face's
                // directory.
                U32(output, record + 8, (uint)position);
                U32(output, record + 12, (uint)data.Length);
                data.CopyTo(output, position);
                // The step over the padding leaves zero bytes there, while the record keeps the
                // true length.
                position += Padded(data.Length);
            }
        }
        return output;
    }

    /// <summary>
    /// Rounds up to a multiple of 4, as table starts must be aligned: 54 gives 56 and 56 stays.
    /// </summary>
    private static int Padded(int length) => (length + 3) & ~3;

    /// <summary>
    /// The cast keeps the low 16 bits, which is how negative metrics are stored: -224 becomes
    /// 0xFF20.
    /// </summary>
    private static void U16(byte[] b, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), (ushort)value);

    private static void U32(byte[] b, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), value);
}
