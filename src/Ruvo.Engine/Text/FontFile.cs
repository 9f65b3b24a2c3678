namespace Ruvo.Engine.Text;

/// <summary>
/// Horizontal metrics and character map of a TrueType/OpenType font (or one face of a collection), read
/// straight from the file so text can be laid out without a native font library.
/// </summary>
/// <remarks>
/// Pixel sizes use the same convention as stb_truetype's ScaleForPixelHeight, which the window rasterises
/// with: a font size of P pixels spans ascender to descender, so glyphs laid out here line up with the ones drawn.
/// </remarks>
public sealed class FontFile
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint OpenTypeCff = 0x4F54544F; // "OTTO"
    private const uint AppleTrueType = 0x74727565; // "true"
    private const uint Collection = 0x74746366; // "ttcf"

    private readonly ushort[] _advances;
    private readonly CharacterMap _cmap;

    private FontFile(int unitsPerEm, int ascender, int descender, int lineGap, int glyphCount,
        ushort[] advances, CharacterMap cmap, string familyName)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        GlyphCount = glyphCount;
        _advances = advances;
        _cmap = cmap;
        FamilyName = familyName;
    }

    public int UnitsPerEm { get; }

    /// <summary>hhea ascender in font units (positive, above the baseline).</summary>
    public int Ascender { get; }

    /// <summary>hhea descender in font units (negative, below the baseline).</summary>
    public int Descender { get; }

    public int LineGap { get; }

    public int GlyphCount { get; }

    /// <summary>Family name from the name table, or "" when the font has none readable.</summary>
    public string FamilyName { get; }

    /// <summary>Parses a font file; <paramref name="collectionIndex"/> picks the face of a .ttc. Returns null (and logs one line) on bad data.</summary>
    public static FontFile? Load(byte[]? data, int collectionIndex = 0, Action<string>? log = null)
    {
        if (data is null)
        {
            log?.Invoke("no font data");
            return null;
        }
        try
        {
            return Parse(data, collectionIndex);
        }
        catch (FontFormatException e)
        {
            log?.Invoke(e.Message);
            return null;
        }
    }

    /// <summary>Glyph index for a Unicode codepoint, 0 (the missing-glyph box) when the font lacks it.</summary>
    public int GlyphIndex(int codepoint) => _cmap.GlyphIndex(codepoint);

    public bool HasGlyph(int codepoint) => _cmap.GlyphIndex(codepoint) != 0;

    /// <summary>Advance width in font units; 0 for an index outside the font.</summary>
    public int AdvanceWidth(int glyphIndex)
    {
        if ((uint)glyphIndex >= (uint)GlyphCount)
            return 0;
        // Glyphs past the last full hmtx entry share its advance (typical for monospaced tails).
        return _advances[Math.Min(glyphIndex, _advances.Length - 1)];
    }

    /// <summary>Pixels per font unit at <paramref name="fontSize"/> pixels.</summary>
    public float Scale(float fontSize) => fontSize / (Ascender - Descender);

    /// <summary>Baseline-to-baseline distance in pixels.</summary>
    public float LineHeight(float fontSize) => (Ascender - Descender + LineGap) * Scale(fontSize);

    /// <summary>Distance from the top of a line to its baseline, in pixels.</summary>
    public float AscentPixels(float fontSize) => Ascender * Scale(fontSize);

    private static FontFile Parse(byte[] data, int collectionIndex)
    {
        var file = new FontTable(data, 0, data.Length, "file");
        if (data.Length < 12)
            throw new FontFormatException($"file is too short to be a font ({data.Length} bytes)");

        long face = 0;
        if (file.U32(0) == Collection)
        {
            long faces = file.U32(8);
            if (collectionIndex < 0 || collectionIndex >= faces)
                throw new FontFormatException($"collection has {faces} faces, index {collectionIndex} requested");
            face = file.U32(12 + 4L * collectionIndex);
        }
        else if (collectionIndex != 0)
            throw new FontFormatException($"not a font collection, index {collectionIndex} requested");

        uint version = file.U32(face);
        if (version is not (TrueTypeVersion or OpenTypeCff or AppleTrueType))
            throw new FontFormatException($"not a TrueType/OpenType font (tag 0x{version:X8})");

        FontTable? head = null, hhea = null, maxp = null, hmtx = null, cmap = null, name = null;
        int tableCount = file.U16(face + 4);
        for (int i = 0; i < tableCount; i++)
        {
            long record = face + 12 + 16L * i;
            uint tag = file.U32(record);
            string? wanted = tag switch
            {
                0x68656164 => "head",
                0x68686561 => "hhea",
                0x6D617870 => "maxp",
                0x686D7478 => "hmtx",
                0x636D6170 => "cmap",
                0x6E616D65 => "name",
                _ => null,
            };
            if (wanted is null)
                continue;
            long offset = file.U32(record + 8), length = file.U32(record + 12);
            if (offset + length > data.Length)
            {
                // The family name is only cosmetic; a cut-off name table is not worth refusing the font.
                if (wanted == "name")
                    continue;
                throw new FontFormatException($"'{wanted}' table lies outside the file ({data.Length} bytes)");
            }
            var table = new FontTable(data, (int)offset, (int)length, wanted);
            switch (wanted)
            {
                case "head": head = table; break;
                case "hhea": hhea = table; break;
                case "maxp": maxp = table; break;
                case "hmtx": hmtx = table; break;
                case "cmap": cmap = table; break;
                default: name = table; break;
            }
        }

        int unitsPerEm = Require(head, "head").U16(18);
        if (unitsPerEm is < 16 or > 16384)
            throw new FontFormatException($"unitsPerEm {unitsPerEm} is out of range");

        var hheaTable = Require(hhea, "hhea");
        int ascender = hheaTable.I16(4), descender = hheaTable.I16(6), lineGap = hheaTable.I16(8);
        if (ascender - descender <= 0)
            throw new FontFormatException($"ascender {ascender} and descender {descender} give no line height");

        int glyphCount = Require(maxp, "maxp").U16(4);
        if (glyphCount == 0)
            throw new FontFormatException("font has no glyphs");
        int metricCount = Math.Min((int)hheaTable.U16(34), glyphCount);
        if (metricCount == 0)
            throw new FontFormatException("hhea has no horizontal metrics");

        var hmtxTable = Require(hmtx, "hmtx");
        var advances = new ushort[metricCount];
        for (int i = 0; i < metricCount; i++)
            advances[i] = hmtxTable.U16(4L * i);

        var characterMap = CharacterMap.Parse(Require(cmap, "cmap"), glyphCount);
        return new FontFile(unitsPerEm, ascender, descender, lineGap, glyphCount, advances, characterMap,
            NameTable.FamilyName(name));
    }

    private static FontTable Require(FontTable? table, string tag) =>
        table ?? throw new FontFormatException($"required table '{tag}' is missing");
}
