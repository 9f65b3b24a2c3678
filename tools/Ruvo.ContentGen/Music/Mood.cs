namespace Ruvo.ContentGen.Music;

// One piece of music as a recipe: its key, tempo and chords, the form that orders its sections,
// and the instruments and patterns of each part. The Composer turns it into sound.
public sealed record Mood
{
    // How the chord instrument plays its chords.
    public enum Comp { Sustain, Stabs, Arpeggio, Strum, Broken, Lazy, Offbeat }

    public enum BassLine { Whole, Pulse, RootFifth, Drive, Octaves, Walk }

    public enum Groove { None, Ballad, Pop, FourFloor, LoFi, Pulse, Acoustic, Bounce }

    public required string Name { get; init; }
    public required ulong Seed { get; init; }
    public required double Bpm { get; init; }
    /// <summary>The tonic as a MIDI note, in the octave the melody starts from.</summary>
    public required int Key { get; init; }
    public bool Minor { get; init; }
    /// <summary>Each section's chords by letter: bars split by "|", two chords in a bar split by a space.</summary>
    public required IReadOnlyDictionary<char, string> Sections { get; init; }
    /// <summary>The sections in order, each with a level 0 to 3 ("A1 B2 A2 B3"), optionally "+n" semitones up.</summary>
    public required string Form { get; init; }

    public required Instrument Chords { get; init; }
    public Comp ChordStyle { get; init; } = Comp.Sustain;
    public double ChordCentre { get; init; } = 62;
    public Instrument? Pad { get; init; }
    public int PadFrom { get; init; }
    public required Instrument Bass { get; init; }
    public BassLine BassStyle { get; init; } = BassLine.Whole;
    public required Instrument Lead { get; init; }
    /// <summary>0 to 1: how many of the sixteenth notes the melody strikes.</summary>
    public double Density { get; init; } = 0.5;
    public required int LeadLow { get; init; }
    public required int LeadHigh { get; init; }
    /// <summary>Semitones the melody moves in the A sections, for a verse sung lower than its chorus.</summary>
    public int VerseShift { get; init; }
    public Instrument? Counter { get; init; }
    public Groove Beat { get; init; } = Groove.None;
    /// <summary>The level whose sections get the light beat; the full beat comes one level up.</summary>
    public int DrumsFrom { get; init; } = 1;
    /// <summary>0 straight to 1 fully swung off-beats.</summary>
    public double Swing { get; init; }
    public double RoomSize { get; init; } = 0.5;
    public float Wet { get; init; } = 0.25f;

    public int Bars => Parts().Sum(p => p.bars.Length);

    public double Seconds => Bars * 4 * 60 / Bpm;

    /// <summary>The form as (letter, level, transposition, bars of chord symbols).</summary>
    public IEnumerable<(char letter, int level, int shift, string[][] bars)> Parts()
    {
        foreach (var token in Form.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            char letter = token[0];
            int level = token[1] - '0';
            int shift = token.Length > 2 ? int.Parse(token[2..], System.Globalization.CultureInfo.InvariantCulture) : 0;
            var bars = Sections[letter].Split('|').Select(b => b.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
            yield return (letter, level, shift, bars);
        }
    }
}
