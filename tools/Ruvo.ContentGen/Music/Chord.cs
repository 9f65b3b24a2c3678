namespace Ruvo.ContentGen.Music;

// A chord as written in a progression, relative to the key: a roman numeral (upper case major,
// lower case minor), an optional flat ("bVII"), then "7", "maj7", "sus4", "add9" or "o" (diminished),
// and "/3" or "/5" to put that chord tone in the bass.
public sealed record Chord(int Root, int[] Intervals, int BassInterval)
{
    static readonly string[] Numerals = ["VII", "III", "IV", "VI", "II", "V", "I"];
    static readonly int[] Degrees = [11, 4, 5, 9, 2, 7, 0];

    public static Chord Parse(string symbol)
    {
        string s = symbol;
        int bass = 0;
        if (s.EndsWith("/3", StringComparison.Ordinal) || s.EndsWith("/5", StringComparison.Ordinal))
        {
            bass = s[^1] == '3' ? 1 : 2;
            s = s[..^2];
        }
        int root = 0;
        if (s.StartsWith('b'))
        {
            root = -1;
            s = s[1..];
        }
        int n = Array.FindIndex(Numerals, r => s.StartsWith(r, StringComparison.OrdinalIgnoreCase));
        if (n < 0)
            throw new FormatException($"not a chord: {symbol}");
        bool major = char.IsUpper(s[0]);
        root = (root + Degrees[n] + 12) % 12;
        string suffix = s[Numerals[n].Length..];
        int third = major ? 4 : 3;
        int[] intervals = suffix switch
        {
            "" => [0, third, 7],
            "7" => major ? [0, 4, 7, 10] : [0, 3, 7, 10],
            "maj7" => [0, third, 7, 11],
            "sus4" => [0, 5, 7],
            "sus2" => [0, 2, 7],
            "add9" => [0, third, 7, 14],
            "o" => [0, 3, 6],
            _ => throw new FormatException($"not a chord: {symbol}"),
        };
        int bassInterval = bass == 0 ? 0 : intervals[Math.Min(bass, intervals.Length - 1)];
        return new Chord(root, intervals, bassInterval);
    }

    public bool Contains(int midi, int key) => Intervals.Any(i => ((midi - key - Root - i) % 12 + 12) % 12 == 0);

    /// <summary>The chord's notes in close position around `centre`, lowest first.</summary>
    public int[] Voicing(int key, double centre)
    {
        return Intervals.Select(i => Nearest(key + Root + i, centre)).Order().ToArray();
    }

    /// <summary>The bass note in the octave from `low` up.</summary>
    public int BassNote(int key, int low)
    {
        int pc = key + Root + BassInterval;
        return low + ((pc - low) % 12 + 12) % 12;
    }

    static int Nearest(int note, double centre)
    {
        double shift = Math.Round((centre - note) / 12);
        return note + 12 * (int)shift;
    }
}
