/*
 * Builds a fixed table of `Mood` records, pure data with no synthesis of its own. The static
 * import of `Mood` lets the recipes name its nested enums `Comp`, `BassLine` and `Groove` without
 * a prefix. Three private getters supply plucked instruments that several recipes use, and `All`
 * gathers the recipes in a list of the type `MusicGenerator.WriteAll` takes. From there
 * `Composer.Render` turns a recipe into a stereo mix, `Mixer` brings it to the loudness target,
 * and the piece is written under its name. The chord and form strings are only text here:
 * `Mood.Parts` splits them when it is enumerated, so a typing mistake surfaces then, not when the
 * table is built.
 */
using static Ruvo.ContentGen.Music.Mood;

namespace Ruvo.ContentGen.Music;

// The game's music: the hub's theme and every piece the episodes name, one recipe and seed each.
// Each is a loop of two to three minutes whose sections come back at other levels.
public static class Pieces
{
    /// <summary>
    /// An expression-bodied getter, so each read makes a new `Plucked`: the chords of bgm_morning
    /// and bgm_solar and the counter of bgm_night hold separate objects, but a change to these
    /// numbers alters all three pieces. `sustain` is the time in seconds of a 60 dB fall at 220 Hz,
    /// before the loop's own averaging shortens it. `Plucked` scales it by (220 / freq)^0.35, so
    /// 2.6 s at 220 Hz becomes about 2.0 s at 440 Hz.
    /// </summary>
    static Instrument Guitar => new Plucked(sustain: 2.6, brightness: 0.55, gain: 1.1);
    /// <summary>
    /// Rings longer and starts brighter than `Guitar` at the same gain; bgm_romance plays its
    /// chords on it and bgm_morning its counter. `brightness` sets how much of the noise burst
    /// passes the one-pole filter in `Plucked.Render`: the coefficient is 0.2 + 0.75 * brightness *
    /// velocity, here 0.7625 at velocity 1 against 0.6125 for `Guitar`. With brightness and
    /// velocity both within 0 to 1 the coefficient stays between 0.2 and 0.95, and softer notes
    /// come out duller as well as quieter.
    /// </summary>
    static Instrument Harp => new Plucked(sustain: 3.5, brightness: 0.75, gain: 1.1);
    /// <summary>
    /// The bass of bgm_morning and bgm_solar. The low brightness gives a filter coefficient of only
    /// 0.3125 at velocity 1, which takes much of the treble out of the pluck. Low notes outlast the
    /// nominal sustain: at 55 Hz the factor 4^0.35 is about 1.62, so 1.6 s becomes about 2.6 s.
    /// `gain` multiplies the output after the string loop, so it leaves decay and tone alone; as
    /// mastering brings the whole piece to one loudness, raising it mainly shifts the balance
    /// towards the bass.
    /// </summary>
    static Instrument FingeredBass => new Plucked(sustain: 1.6, brightness: 0.15, gain: 1.9);

    /// <summary>
    /// Evaluated once, when the type is initialised, so later reads return the same list and the
    /// same instrument objects. Each `Name` must be unique: it becomes the output file's name, and
    /// pieces are written in parallel, so two equal names would compete for one path. The "bgm_"
    /// prefix matters too, because `MusicGenerator.Sheet` draws only files that start with it. Each
    /// letter in `Form` needs an entry in `Sections`, or the lookup in `Mood.Parts` throws, and
    /// each token needs a level digit after its letter. A suffix transposes that section: "B3+1"
    /// reads as section B, level 3, one semitone up.
    /// </summary>
    public static IReadOnlyList<Mood> All { get; } =
    [
        // The hub: bright and busy, electric piano stabs over a driving bass.
        new Mood
        {
            // Length follows from the form and the tempo: eight sections of eight bars make 64
            // bars, and 64 * 4 * 60 / 116 gives about 132 seconds, so adding a section or changing
            // `Bpm` moves the loop's length. Properties left out take the defaults in `Mood`: here
            // a major key, no swing, a chord centre of 62, a room size of 0.5 and a wet level of
            // 0.25. In `Pad = new Pad(1600)` and its like, the left side is the recipe's property
            // and the right side an instrument class of the same name.
            Name = "bgm_lobby", Seed = 1101, Bpm = 116, Key = 65,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | V | vi | IV | I | V | IV | V",
                ['B'] = "IV | V | iii | vi | ii | V | I | I",
                ['C'] = "vi | IV | I | V | vi | IV | ii | V",
            },
            Form = "A1 B2 C2 A2 B3 C1 A2 B3",
            Chords = new ElectricPiano(), ChordStyle = Comp.Stabs, Pad = new Pad(1600), Bass = new Bass(round: false), BassStyle = BassLine.Drive,
            Lead = new Lead(saw: false), Density = 0.55, LeadLow = 69, LeadHigh = 86, Counter = new MusicBox(), Beat = Groove.Pop,
        },
        // A new beginning: finger-picked guitar, a light piano tune, a shaker.
        new Mood
        {
            Name = "bgm_morning", Seed = 1202, Bpm = 96, Key = 62,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | V/3 | vi | IV | I | V/3 | IV | IV",
                ['B'] = "IV | V | iii | vi | IV | V | Isus4 | I",
            },
            Form = "A1 B2 A2 B3 A1 B2 B3",
            Chords = Guitar, ChordStyle = Comp.Arpeggio, ChordCentre = 60, Bass = FingeredBass, BassStyle = BassLine.RootFifth,
            Lead = new Piano(), Density = 0.45, LeadLow = 74, LeadHigh = 88, Counter = Harp, Beat = Groove.Acoustic,
            RoomSize = 0.6, Wet = 0.3f,
        },
        // Ordinary agency days: piano stabs, a bell tune and a plain pop beat.
        new Mood
        {
            Name = "bgm_daily", Seed = 1303, Bpm = 108, Key = 67,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | vi | IV | V | I | vi | ii | V",
                ['B'] = "IV | I/3 | ii | V | IV | I/3 | IV | V",
            },
            Form = "A1 B2 A2 B3 A1 B2 B3",
            Chords = new Piano(), ChordStyle = Comp.Stabs, Pad = new Pad(1800), Bass = new Bass(round: false), BassStyle = BassLine.RootFifth,
            Lead = new Bell(ratio: 2, ring: 2.2), Density = 0.5, LeadLow = 72, LeadHigh = 88, Counter = new MusicBox(), Beat = Groove.Pop,
        },
        // Heart-to-heart talks: a soft piano over quiet strings.
        new Mood
        {
            Name = "bgm_warm", Seed = 1404, Bpm = 72, Key = 63,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | V/3 | vi | IV | I | V/3 | IV | V",
                ['B'] = "vi | iii | IV | I/3 | ii | V | I | I",
            },
            Form = "A1 B2 A2 B1 B3",
            Chords = new Piano(0.6), ChordStyle = Comp.Broken, Pad = new Strings(attack: 0.9, cutoff: 1800), Bass = new Bass(round: true),
            Lead = new Piano(0.8), Density = 0.35, LeadLow = 72, LeadHigh = 86, Beat = Groove.Ballad, DrumsFrom = 2,
            RoomSize = 0.75, Wet = 0.35f,
        },
        // Comedy: oom-pah pizzicato, a walking bass and a bouncy square.
        new Mood
        {
            Name = "bgm_fun", Seed = 1505, Bpm = 136, Key = 60,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | I | IV | V | I | vi | ii V | I",
                ['B'] = "IV | iv | I | vi | ii | V | I | V",
            },
            Form = "A1 A2 B2 A3 B3 A1 B2 A2 B3",
            Chords = new Plucked(sustain: 0.4, brightness: 0.8, gain: 1.6), ChordStyle = Comp.Offbeat, ChordCentre = 64,
            Bass = new Bass(round: false), BassStyle = BassLine.Walk,
            Lead = new Bouncy(), Density = 0.7, LeadLow = 72, LeadHigh = 88, Counter = new MusicBox(), Beat = Groove.Bounce,
            RoomSize = 0.3, Wet = 0.15f,
        },
        // Trouble: low strings, a pulsing bass, a heartbeat kick and a few cold piano notes.
        new Mood
        {
            Name = "bgm_tension", Seed = 1606, Bpm = 100, Key = 62, Minor = true,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "i | i | bVI | bVI | iv | iv | V | V",
                ['B'] = "i | bII | i | bII | bVI | iv | V | V",
            },
            Form = "A1 B2 A2 B3 A1 B1 B3",
            Chords = new Strings(attack: 0.5, cutoff: 1500), ChordCentre = 52, Pad = new Pad(700, attack: 1.2), Bass = new Bass(round: false), BassStyle = BassLine.Pulse,
            Lead = new Piano(0.5), Density = 0.25, LeadLow = 62, LeadHigh = 77, Counter = new Bell(), Beat = Groove.Pulse,
            RoomSize = 0.8, Wet = 0.3f,
        },
        // Night-time talks: lazy electric piano sevenths, a swung beat and a soft lead.
        new Mood
        {
            Name = "bgm_night", Seed = 1707, Bpm = 80, Key = 65,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "ii7 | V7 | Imaj7 | vi7 | ii7 | V7 | Imaj7 | Imaj7",
                ['B'] = "IVmaj7 | iii7 | vi7 | Imaj7 | IVmaj7 | iii7 | ii7 | V7",
            },
            Form = "A1 B2 A2 B1 A2 B3",
            Chords = new ElectricPiano(), ChordStyle = Comp.Lazy, ChordCentre = 60, Pad = new Pad(900, attack: 1), Bass = new Bass(round: true), BassStyle = BassLine.RootFifth,
            Lead = new Lead(saw: false, cutoff: 1300), Density = 0.3, LeadLow = 65, LeadHigh = 81, Counter = Guitar, Beat = Groove.LoFi, Swing = 0.5,
            RoomSize = 0.6, Wet = 0.3f,
        },
        // Shows and shoots: four-on-the-floor idol pop with bright saw stabs and octave bass.
        new Mood
        {
            Name = "bgm_stage", Seed = 1808, Bpm = 128, Key = 64,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "vi | IV | I | V | vi | IV | I | V",
                ['B'] = "I | V | vi | IV | I | V | IV V | I",
            },
            Form = "A1 A2 B3 A2 B3 A1 B2 A2 B3",
            Chords = new Pad(3200, attack: 0.01, release: 0.18), ChordStyle = Comp.Stabs, Pad = new Strings(), Bass = new Bass(round: false), BassStyle = BassLine.Octaves,
            Lead = new Lead(saw: true, cutoff: 3800), Density = 0.65, LeadLow = 71, LeadHigh = 88, Counter = new MusicBox(), Beat = Groove.FourFloor,
        },
        // Hurt and goodbyes: slow strings and a sparse piano.
        new Mood
        {
            Name = "bgm_sad", Seed = 1909, Bpm = 66, Key = 59, Minor = true,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "i | bVI | bIII | bVII | i | bVI | iv | V",
                ['B'] = "iv | i | bVI | bIII | iv | bVI | V | V",
            },
            Form = "A1 B2 A2 B1 A2",
            Chords = new Strings(attack: 0.7, cutoff: 2400), ChordCentre = 57, Bass = new Bass(round: true),
            Lead = new Piano(0.7), Density = 0.3, LeadLow = 66, LeadHigh = 83, Counter = new Piano(0.5),
            RoomSize = 0.85, Wet = 0.4f,
        },
        // Romantic moments: a harp, warm strings and a bell tune.
        new Mood
        {
            Name = "bgm_romance", Seed = 2010, Bpm = 76, Key = 69,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | V/3 | vi | iii | IV | I/3 | ii | V",
                ['B'] = "IV | V | iii | vi | ii | V | Isus4 | I",
            },
            Form = "A1 B2 B3 A1 B3",
            Chords = Harp, ChordStyle = Comp.Arpeggio, ChordCentre = 64, Pad = new Strings(attack: 0.7, cutoff: 2600), Bass = new Bass(round: true),
            Lead = new Bell(ratio: 2, ring: 1.4), Density = 0.35, LeadLow = 76, LeadHigh = 90, Counter = new MusicBox(), Beat = Groove.Ballad, DrumsFrom = 2,
            RoomSize = 0.8, Wet = 0.35f,
        },
        // The comeback song: a cold piano verse in C# minor, then the whole band in its relative major.
        new Mood
        {
            Name = "bgm_title_track", Seed = 2111, Bpm = 100, Key = 61, Minor = true,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "i | bVI | bIII | bVII | i | bVI | iv | V",
                ['B'] = "bIII | bVII | i | bVI | bIII | bVII | bVI | V",
            },
            Form = "A1 B3 A2 B3 A1 B2 B3",
            Chords = new Piano(0.7), ChordStyle = Comp.Broken, Pad = new Pad(2000), PadFrom = 2, Bass = new Bass(round: false), BassStyle = BassLine.Drive,
            Lead = new Lead(saw: true, cutoff: 3000), Density = 0.5, LeadLow = 68, LeadHigh = 85, Counter = new Strings(attack: 0.2), Beat = Groove.Pop, DrumsFrom = 2,
        },
        // '여름 창가': strummed acoustic guitar and a whistled hook.
        new Mood
        {
            Name = "bgm_solar", Seed = 2212, Bpm = 104, Key = 69,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | IVmaj7 | vi | V | I | IVmaj7 | ii | V",
                ['B'] = "IV | V | iii | vi | IV | V | I | I",
            },
            Form = "A1 B2 A2 B3 A1 B2 B3",
            Chords = Guitar, ChordStyle = Comp.Strum, ChordCentre = 58, Bass = FingeredBass, BassStyle = BassLine.Drive,
            Lead = new Whistle(), Density = 0.5, LeadLow = 76, LeadHigh = 91, Counter = new MusicBox(), Beat = Groove.Acoustic,
            RoomSize = 0.5, Wet = 0.25f,
        },
        // '겨울의 끝에서': bare piano, a low verse, strings, and the last chorus a semitone higher.
        new Mood
        {
            Name = "bgm_winter_end", Seed = 2313, Bpm = 70, Key = 70,
            Sections = new Dictionary<char, string>
            {
                ['A'] = "I | iii | vi | V | IV | I/3 | ii7 | V",
                ['B'] = "IV | V | iii | vi | ii | V | I | I",
            },
            Form = "A1 B2 A1 B2 B3+1",
            Chords = new Piano(0.7), ChordStyle = Comp.Broken, Pad = new Strings(attack: 0.8), PadFrom = 2, Bass = new Bass(round: true),
            Lead = new Strings(attack: 0.08, cutoff: 2800), Density = 0.35, LeadLow = 70, LeadHigh = 86, VerseShift = -12,
            Counter = new Bell(ratio: 2, ring: 1.2), Beat = Groove.Ballad, DrumsFrom = 2,
            RoomSize = 0.85, Wet = 0.4f,
        },
    ];
}
