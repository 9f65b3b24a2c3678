using System.Text;

namespace Ruvo.Engine.Text;

// Reads the family name (name ID 1). The name is cosmetic, so a damaged table yields "" rather than failing the font.
internal static class NameTable
{
    private const int FamilyNameId = 1;
    private const int EnglishUs = 0x409;

    public static string FamilyName(FontTable? table)
    {
        if (table is not { } name)
            return "";
        try
        {
            return Read(name);
        }
        catch (FontFormatException)
        {
            return "";
        }
    }

    private static string Read(FontTable name)
    {
        int count = name.U16(2);
        int storage = name.U16(4);
        long best = -1;
        int bestRank = int.MaxValue;
        for (int i = 0; i < count; i++)
        {
            long record = 6 + 12L * i;
            if (name.U16(record + 6) != FamilyNameId)
                continue;
            int rank = Rank(name.U16(record), name.U16(record + 2), name.U16(record + 4));
            if (rank < bestRank)
            {
                best = record;
                bestRank = rank;
            }
        }
        if (best < 0)
            return "";
        int platform = name.U16(best);
        int length = name.U16(best + 8);
        var bytes = name.Bytes(storage + (long)name.U16(best + 10), length);
        return platform == 1 ? Encoding.Latin1.GetString(bytes) : Encoding.BigEndianUnicode.GetString(bytes);
    }

    // Windows English first (what font pickers show), then any Windows or Unicode name, then a Mac Roman one.
    private static int Rank(int platform, int encoding, int language) => platform switch
    {
        3 when language == EnglishUs => 0,
        3 => 1,
        0 => 2,
        1 when encoding == 0 => 3,
        _ => int.MaxValue,
    };
}
