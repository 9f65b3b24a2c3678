using System.Globalization;
using System.Text;
using Ruvo.Engine.Imaging;

namespace Ruvo.Game.Player;

// The second line of a save file: the generation of the transaction that wrote it, the files
// written in that transaction, and a CRC-32 of the first line and the stamp. Earlier builds wrote
// no stamp (and read only the first line, so they still read these files).
// "gen=12;files=esave_d.dat,esave_s.dat;crc32=0a1b2c3d"
public sealed record SaveStamp(long Generation, IReadOnlyList<string> Files)
{
    const string CRC_KEY = "crc32=";
    const int MAX_FILES = 8;

    public string Line(string firstLine)
    {
        var signed = Signed();
        return signed + CRC_KEY + Crc(firstLine, signed).ToString("x8", CultureInfo.InvariantCulture);
    }

    string Signed() => "gen=" + Generation.ToString(CultureInfo.InvariantCulture) + ";files=" + string.Join(",", Files) + ";";

    static uint Crc(string firstLine, string signed) => Crc32.Compute(Encoding.UTF8.GetBytes(firstLine + "\n" + signed));

    // The generation a stamp line names, even a damaged one: a new transaction must not take
    // the number of one whose file is damaged, or the two could be paired.
    public static long ClaimedGeneration(string stampLine)
    {
        if (!stampLine.StartsWith("gen=", StringComparison.Ordinal))
            return 0;
        int end = stampLine.IndexOf(';');
        return long.TryParse(stampLine.AsSpan(4, (end < 0 ? stampLine.Length : end) - 4), NumberStyles.None, CultureInfo.InvariantCulture, out long generation)
            ? generation : 0;
    }

    // The stamp on `stampLine` when it is whole and its CRC matches `firstLine`; none otherwise.
    public static SaveStamp? Read(string firstLine, string stampLine)
    {
        int crcAt = stampLine.LastIndexOf(CRC_KEY, StringComparison.Ordinal);
        if (crcAt < 0)
            return null;
        var signed = stampLine[..crcAt];
        if (!uint.TryParse(stampLine.AsSpan(crcAt + CRC_KEY.Length), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint crc)
            || crc != Crc(firstLine, signed))
            return null;
        var parts = signed.Split(';');
        if (parts.Length != 3 || parts[2].Length != 0 || !parts[0].StartsWith("gen=", StringComparison.Ordinal)
            || !parts[1].StartsWith("files=", StringComparison.Ordinal)
            || !long.TryParse(parts[0].AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out long generation))
            return null;
        var files = parts[1][6..].Split(',');
        return generation > 0 && files.Length <= MAX_FILES ? new SaveStamp(generation, files) : null;
    }
}
