/*
 * Turns a Mood into the audio tracks of one loop. Compose walks the sections in order, has Spans
 * parse the chord symbols into stretches of the grid, and hands those to the part methods, which
 * choose steps, pitches and velocities. Pitched notes then go through Play and drum hits through
 * Hit; both turn a step into a sample position and add the sound to a track that TrackOf makes on
 * first use. The parts draw from one seeded generator, so adding, dropping or reordering a draw
 * changes what the later ones get. Render runs the whole path and mixes the result.
 */
using static Ruvo.ContentGen.Music.Mood;

namespace Ruvo.ContentGen.Music;

// Plays a Mood into tracks on a sixteenth-note grid: chords, pad, bass, melody, a counter line
// and drums, each section at its level (0 chords only, 1 with bass, melody and a light beat,
// 2 with the full beat, 3 with the counter line and a crash on top). The melody of a section is
// made once from the seed and repeats wherever the section comes back, so the tunes are hummable.
public sealed class Composer
{
    /// <summary>
    /// Steps in a bar. The rhythm strings below hold 16 characters and are indexed by step, so this
    /// number can't change without rewriting them.
    /// </summary>
    const int STEPS = 16;
    /// <summary>
    /// Semitones above the key. Midi splits a degree by sevens, so a scale needs exactly seven
    /// entries.
    /// </summary>
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    // Gain, pan and reverb send of each track.
    static readonly Dictionary<string, (float gain, float pan, float reverb)> Desk = new()
    {
        ["chords"] = (0.9f, -0.2f, 0.25f),
        ["pad L"] = (0.5f, -0.65f, 0.45f),
        ["pad R"] = (0.5f, 0.65f, 0.45f),
        ["bass"] = (1f, 0f, 0.04f),
        ["lead"] = (0.9f, 0.05f, 0.32f),
        ["counter"] = (0.5f, 0.35f, 0.4f),
        ["kick"] = (0.85f, 0f, 0.03f),
        ["snare"] = (0.55f, 0.06f, 0.18f),
        ["hats"] = (0.4f, 0.3f, 0.08f),
        ["perc"] = (0.5f, -0.3f, 0.12f),
        ["crash"] = (0.3f, -0.2f, 0.2f),
    };

    /// <summary>
    /// Step counts from the start of the loop, not of the section.
    /// </summary>
    readonly record struct ChordSpan(int Step, int Steps, Chord Chord);

    /// <summary>
    /// Step counts from the start of the section and Midi is in the mood's own key, so MelodyPart
    /// can replay the note at another place and pitch.
    /// </summary>
    readonly record struct MelodyNote(int Step, int Steps, int Midi, double Velocity);

    readonly Mood _mood;
    readonly Rng _rng;
    /// <summary>
    /// Kept as a fraction: positions are rounded only once a note is placed, so the error does not
    /// add up along the loop.
    /// </summary>
    readonly double _stepSamples;
    readonly int _length;
    readonly Dictionary<string, Track> _tracks = new();
    /// <summary>
    /// Tunes by section letter, filled by MelodyPart the first time a letter is played with a
    /// melody.
    /// </summary>
    readonly Dictionary<char, List<MelodyNote>> _melodies = new();

    public Composer(Mood mood)
    {
        _mood = mood;
        _rng = new Rng(mood.Seed);
        // A beat is four steps: at 120 bpm a step lasts 0.125 s, which is 5512.5 samples.
        _stepSamples = 60.0 / mood.Bpm / 4 * Dsp.RATE;
        _length = (int)Math.Round(mood.Bars * STEPS * _stepSamples);
    }

    /// <summary>The length of the loop in samples: a whole number of bars.</summary>
    public int Length => _length;

    /// <summary>
    /// Meant to run once per instance: the tracks and the generator's state stay behind, so a
    /// second call would add its notes to the same tracks. Render makes a new Composer for each
    /// piece.
    /// </summary>
    public IReadOnlyList<Track> Compose()
    {
        int bar = 0;
        var parts = _mood.Parts().ToList();
        for (int p = 0; p < parts.Count; p++)
        {
            var (letter, level, shift, bars) = parts[p];
            // A section's shift transposes its chords, bass and counter line through this key;
            // MelodyPart works out its own shift from it.
            int key = _mood.Key + shift;
            int first = bar * STEPS;
            var spans = Spans(first, bars);
            CompPart(spans, key, level);
            if (_mood.Pad is not null && level >= _mood.PadFrom)
                PadPart(spans, key);
            if (level >= 1)
            {
                // The walking bass needs to know where it is heading. The modulo makes the last
                // section lead into the first one, in that section's own key, so the line also
                // joins up where the loop starts over.
                BassPart(spans, key, level, NextRoot(parts[(p + 1) % parts.Count], _mood.Key + parts[(p + 1) % parts.Count].shift));
                MelodyPart(letter, first, spans, key, level);
            }
            // The full kit needs a level above DrumsFrom: with DrumsFrom at 1, level 1 gets the
            // light pattern and level 2 the full one.
            if (level >= _mood.DrumsFrom && _mood.Beat != Groove.None)
                BeatPart(first, bars.Length, full: level > _mood.DrumsFrom, crash: level >= 3);
            if (level >= 3 && _mood.Counter is not null)
                CounterPart(spans, key);
            bar += bars.Length;
        }
        return _tracks.Values.ToList();
    }

    /// <summary>The piece mixed to stereo at the render rate, a seamless loop, before mastering.</summary>
    public static float[][] Render(Mood mood) => Mixer.Mix(new Composer(mood).Compose(), mood.RoomSize, mood.Wet);

    static List<ChordSpan> Spans(int first, string[][] bars)
    {
        var spans = new List<ChordSpan>();
        for (int b = 0; b < bars.Length; b++)
        {
            // The chords of a bar share it equally: one lasts 16 steps, two last 8, four last 4. A
            // bar needs at least one chord, since an empty one would divide by zero.
            int each = STEPS / bars[b].Length;
            for (int c = 0; c < bars[b].Length; c++)
                spans.Add(new ChordSpan(first + b * STEPS + c * each, each, Chord.Parse(bars[b][c])));
        }
        return spans;
    }

    /// <summary>
    /// The same low limit of 31 as in BassPart, so the note handed over is the one the next section
    /// really starts on.
    /// </summary>
    static int NextRoot((char letter, int level, int shift, string[][] bars) part, int key) =>
        Chord.Parse(part.bars[0][0]).BassNote(key, 31);

    static double LevelVelocity(int level) => level switch { 0 => 0.75, 1 => 0.8, 2 => 0.92, _ => 1 };

    /// <summary>
    /// A track exists only once something plays on it, so a piece without drums returns no drum
    /// tracks. The name must be a key of Desk, or the lookup throws.
    /// </summary>
    Track TrackOf(string name)
    {
        if (!_tracks.TryGetValue(name, out var track))
        {
            var (gain, pan, reverb) = Desk[name];
            _tracks[name] = track = new Track(name, _length, gain, pan, reverb);
        }
        return track;
    }

    // One note: a step on the grid (fractions allowed), swung and slightly loosened in time.
    void Play(string track, Instrument voice, double step, double steps, int midi, double velocity, double delaySeconds = 0, double looseness = 0.004)
    {
        int inBar = (int)Math.Floor(step) % STEPS;
        // The beats stay put and the steps between them come late: with Swing at 0.5, step 6 moves
        // by 0.33 of a step and step 7 by 0.165. Hit repeats this formula, and the two must agree
        // or the drums part from the notes.
        double swing = inBar % 4 == 2 ? 0.66 : inBar % 2 == 1 ? 0.33 : 0;
        // Looseness is in seconds either way; the default 0.004 is about 176 samples. At step 0 it
        // can make the position negative, and Add receives it like that.
        double at = (step + swing * _mood.Swing) * _stepSamples + (delaySeconds + _rng.Range(-1, 1) * looseness) * Dsp.RATE;
        // Clamped after the random scaling, so an accent of 1 times 1.07 still plays at 1.
        double v = Math.Clamp(velocity * _rng.Range(0.93, 1.07), 0.05, 1);
        // The gate is in seconds and at least 0.02; Note adds the instrument's release after it,
        // so a sound outlasts its steps.
        var sound = voice.Note(Dsp.MidiToHz(midi), Math.Max(0.02, steps * _stepSamples / Dsp.RATE), v, _rng);
        TrackOf(track).Add((long)Math.Round(at), sound);
    }

    /// <summary>
    /// The centre moves with the key, so a shifted section keeps the same inversions: a shift of 2
    /// raises each note by 2 instead of turning the chord over.
    /// </summary>
    int[] Voicing(Chord chord, int key) => chord.Voicing(key, _mood.ChordCentre + (key - _mood.Key));

    /// <summary>
    /// The pattern follows the bar, not the chord: a chord that starts at step 8 enters the pattern
    /// at its ninth character.
    /// </summary>
    static bool On(string pattern, int step) => pattern[step % STEPS] != '.';

    void CompPart(List<ChordSpan> spans, int key, int level)
    {
        double vel = LevelVelocity(level);
        var voice = _mood.Chords;
        foreach (var span in spans)
        {
            var notes = Voicing(span.Chord, key);
            int end = span.Step + span.Steps;
            switch (_mood.ChordStyle)
            {
                case Comp.Sustain:
                    foreach (int n in notes)
                        Play("chords", voice, span.Step, span.Steps - 0.5, n, vel * 0.7);
                    break;
                case Comp.Stabs:
                    for (int s = span.Step; s < end; s++)
                        if (On("x..x..x...x.x...", s))
                            foreach (int n in notes)
                                Play("chords", voice, s, 1.5, n, vel * (s % 4 == 0 ? 0.75 : 0.6));
                    break;
                case Comp.Offbeat:
                    for (int s = span.Step; s < end; s++)
                        if (On("....x.......x...", s))
                            foreach (int n in notes)
                                Play("chords", voice, s, 1.5, n, vel * 0.6);
                    break;
                case Comp.Lazy:
                    // Strikes at steps 0 and 6. The first is held 5.5 steps, to stop just before
                    // the second, and both are cut where the chord ends. The growing delay rolls
                    // the chord upwards, 12 ms a note.
                    for (int s = span.Step; s < end; s++)
                        if (On("x.....x.........", s))
                            for (int i = 0; i < notes.Length; i++)
                                Play("chords", voice, s, Math.Min(end - s, s % STEPS == 0 ? 5.5 : 9.5), notes[i], vel * 0.6, i * 0.012);
                    break;
                case Comp.Arpeggio:
                    {
                        // Up to the octave and back: 60 64 67 gives 60 64 67 72 67 64. Each note
                        // lasts 4 steps but the next comes after 2, so they overlap. The ring
                        // starts again with each chord.
                        int[] ring = [notes[0], notes[1], notes[^1], notes[0] + 12, notes[^1], notes[1]];
                        for (int s = span.Step; s < end; s += 2)
                            Play("chords", voice, s, 4, ring[(s - span.Step) / 2 % ring.Length], vel * (s % 8 == 0 ? 0.7 : 0.55));
                        break;
                    }
                case Comp.Broken:
                    {
                        Play("chords", voice, span.Step, span.Steps, span.Chord.BassNote(key, 36), vel * 0.6);
                        int[] ring = [notes[0], notes[1], notes[^1], notes[1]];
                        for (int s = span.Step; s < end; s += 2)
                            Play("chords", voice, s, 3, ring[(s - span.Step) / 2 % ring.Length], vel * (s % 8 == 0 ? 0.55 : 0.42));
                        break;
                    }
                case Comp.Strum:
                    Strum(span, notes, key, vel);
                    break;
            }
        }
    }

    // Down and up strokes of a guitar: the strings of a chord a few milliseconds apart.
    void Strum(ChordSpan span, int[] notes, int key, double vel)
    {
        const string STROKES = "D...D.U...UD.U..";
        // Lowest first: a bass note from 40 to 51, the voicing, then its lowest note an octave up.
        // A C major voicing of 60 64 67 becomes 48 60 64 67 72.
        int[] strings = [span.Chord.BassNote(key, 40), .. notes, notes[0] + 12];
        int end = span.Step + span.Steps;
        for (int s = span.Step; s < end; s++)
        {
            char stroke = STROKES[s % STEPS];
            if (stroke == '.') continue;
            // A stroke rings until the next one or the end of the chord: the one at step 6 lasts 4
            // steps, to step 10.
            int next = s + 1;
            while (next < end && STROKES[next % STEPS] == '.') next++;
            bool down = stroke == 'D';
            // An up stroke runs from the top string down and leaves out the bass note.
            var order = down ? strings : strings.Skip(1).Reverse().ToArray();
            for (int i = 0; i < order.Length; i++)
                Play("chords", _mood.Chords, s, next - s, order[i], vel * (down ? 0.7 : 0.45), i * (down ? 0.011 : 0.008));
        }
    }

    // The pad twice, panned apart: its detuned voices start at other phases on each side.
    void PadPart(List<ChordSpan> spans, int key)
    {
        foreach (var span in spans)
            foreach (int n in Voicing(span.Chord, key))
            {
                // With looseness 0 both sides start on the same sample. The random draw is still
                // taken and only multiplied by zero.
                Play("pad L", _mood.Pad!, span.Step, span.Steps, n, 0.6, looseness: 0);
                Play("pad R", _mood.Pad!, span.Step, span.Steps, n, 0.6, looseness: 0);
            }
    }

    void BassPart(List<ChordSpan> spans, int key, int level, int nextRoot)
    {
        double vel = LevelVelocity(level);
        var voice = _mood.Bass;
        for (int c = 0; c < spans.Count; c++)
        {
            var span = spans[c];
            int root = span.Chord.BassNote(key, 31);
            // The fifth above, unless that passes 45; then the same tone an octave lower. Root 38
            // gives 45, root 39 gives 34.
            int fifth = root + 7 > 45 ? root - 5 : root + 7;
            int end = span.Step + span.Steps;
            switch (_mood.BassStyle)
            {
                case BassLine.Whole:
                    Play("bass", voice, span.Step, span.Steps - 0.3, root, vel * 0.8);
                    break;
                case BassLine.Pulse:
                    for (int s = span.Step; s < end; s += 2)
                        Play("bass", voice, s, 1.3, root, vel * (s % 8 == 0 ? 0.85 : 0.6));
                    break;
                case BassLine.RootFifth:
                    // A chord of a whole bar plays its root, then the fifth at mid-bar; one that
                    // starts at mid-bar plays its root there.
                    for (int s = span.Step; s < end; s++)
                        if (s == span.Step || s % STEPS == 8)
                            Play("bass", voice, s, Math.Min(8, end - s) - 0.4, s == span.Step ? root : fifth, vel * 0.8);
                    break;
                case BassLine.Drive:
                    for (int s = span.Step; s < end; s++)
                        if (On("x..x..x.x.x..x.x", s))
                            Play("bass", voice, s, 1.7, s % STEPS == 15 ? fifth : root, vel * (s % 4 == 0 ? 0.85 : 0.7));
                    break;
                case BassLine.Octaves:
                    for (int s = span.Step; s < end; s += 2)
                        Play("bass", voice, s, 1.4, s % 4 == 0 ? root : root + 12, vel * (s % 4 == 0 ? 0.85 : 0.65));
                    break;
                case BassLine.Walk:
                    {
                        int target = c + 1 < spans.Count ? spans[c + 1].Chord.BassNote(key, 31) : nextRoot;
                        // The remainder folds a ninth into the octave: interval 14 becomes 2.
                        var tones = span.Chord.Intervals.Select(i => root + i % 12).ToArray();
                        for (int s = span.Step, beat = 0; s < end; s += 4, beat++)
                        {
                            // The last beat leads to the target from a semitone away, below it if
                            // the target lies above this root and above it otherwise. A chord of a
                            // single beat has no such note and plays its root.
                            bool last = s + 4 >= end && span.Steps > 4;
                            // Between the first and last beats the line goes through the chord
                            // tones after the first. A triad over a full bar gives root, second
                            // tone, third tone, approach: with root 31 and target 36 the approach
                            // is 35.
                            int note = beat == 0 ? root : last ? target + (target > root ? -1 : 1) : tones[1 + (beat - 1) % (tones.Length - 1)];
                            Play("bass", voice, s, 3.4, note, vel * (beat == 0 ? 0.85 : 0.7));
                        }
                        break;
                    }
            }
        }
    }

    void CounterPart(List<ChordSpan> spans, int key)
    {
        foreach (var span in spans)
        {
            // An octave above the chords, one note a beat; a chord of four beats goes low, second,
            // top, second.
            var notes = Voicing(span.Chord, key).Select(n => n + 12).ToArray();
            int[] ring = [notes[0], notes[1], notes[^1], notes[1]];
            for (int s = span.Step; s < span.Step + span.Steps; s += 4)
                Play("counter", _mood.Counter!, s, 3, ring[(s - span.Step) / 4 % ring.Length], 0.5);
        }
    }

    void MelodyPart(char letter, int first, List<ChordSpan> spans, int key, int level)
    {
        // The tune is fitted to the chords of the section that first asks for it; later sections
        // with this letter reuse those notes, changed only in place, pitch and loudness.
        if (!_melodies.TryGetValue(letter, out var melody))
            _melodies[letter] = melody = Melody(first, spans, spans.Sum(s => s.Steps) / STEPS);
        int shift = key - _mood.Key + (letter == 'A' ? _mood.VerseShift : 0);
        double vel = LevelVelocity(level);
        foreach (var note in melody)
            Play("lead", _mood.Lead, first + note.Step, note.Steps, note.Midi + shift, note.Velocity * vel);
    }

    // A section's tune: a two-bar rhythm and its answer, in four-bar phrases that end on a long
    // chord tone; strong beats land on the chord, the notes between move by step.
    List<MelodyNote> Melody(int first, List<ChordSpan> spans, int bars)
    {
        // Bars 0 and 1 of a phrase take the two halves of the motif, bar 2 repeats the first half
        // and bar 3 is the cadence.
        var motif = Rhythm();
        var onsets = new List<int>();
        for (int b = 0; b < bars; b++)
        {
            int role = b % 4;
            bool final = b == bars - 1;
            if (role == 3 || final)
            {
                // A cadence bar has its downbeat and, unless it closes the section, perhaps a
                // pickup into the next phrase at step 12 or 14.
                onsets.Add(b * STEPS);
                if (!final && _rng.Chance(0.6))
                    onsets.Add(b * STEPS + (_rng.Chance(0.5) ? 12 : 14));
            }
            else
                onsets.AddRange(motif.Where(s => s / STEPS == role % 2).Select(s => b * STEPS + s % STEPS));
        }

        int[] scale = _mood.Minor ? MinorScale : MajorScale;
        int lowDegree = DegreeNear(_mood.LeadLow, scale), highDegree = DegreeNear(_mood.LeadHigh, scale);
        int degree = (lowDegree + highDegree) / 2;
        var degrees = new Dictionary<int, int>();
        var notes = new List<MelodyNote>();
        for (int i = 0; i < onsets.Count; i++)
        {
            int step = onsets[i];
            // A note may last until the next onset, so the onsets must be in rising order; the
            // last one runs to the end of the section.
            int end = i + 1 < onsets.Count ? onsets[i + 1] : bars * STEPS;
            // Onsets count from the section and spans from the loop, hence the added start. The
            // first span begins at the section's start, so there is a match for each onset.
            var chord = spans.Last(s => s.Step <= first + step).Chord;
            int bar = step / STEPS;
            // True on the downbeat of a phrase's fourth bar and throughout the last bar; the
            // pickup in a fourth bar is an ordinary note.
            bool cadence = bar % 4 == 3 && step % STEPS == 0 || bar == bars - 1;
            // The second phrase of eight bars sings the first again, fitted to its own chords.
            if (bar >= 4 && bar % 4 != 3 && degrees.TryGetValue(step - 4 * STEPS, out int earlier))
                degree = earlier;
            else if (cadence)
                degree = bar == bars - 1 ? NearestRoot(degree, chord, scale) : Nearest(degree, chord, scale, preferStep: false);
            else if (step % 8 == 0)
                degree = Nearest(degree + Move(degree, lowDegree, highDegree, 3), chord, scale, preferStep: true);
            else
                degree += Move(degree, lowDegree, highDegree, 2);
            // Copied and moved degrees are brought into range before the last fit to the chord.
            // That fit can still go up to three degrees beyond, so LeadLow and LeadHigh guide the
            // tune and are not hard limits.
            degree = Math.Clamp(degree, lowDegree, highDegree);
            int length = end - step;
            // Notes of a beat or longer, and those on steps 0 and 8, must suit the chord. Short
            // notes elsewhere may stay outside it as passing tones.
            if (length >= 4 || step % 8 == 0)
                degree = Nearest(degree, chord, scale, preferStep: true);
            // Stored after fitting, as this is what the phrase four bars later looks up.
            degrees[step] = degree;
            // Long gaps leave room to breathe: a cadence with 16 steps free is held for 12, then
            // shortened to 11 by the factor 0.9.
            int held = cadence ? Math.Min(length, 12) : Math.Min(length, 8);
            double velocity = step % 4 == 0 ? 0.85 : 0.7;
            notes.Add(new MelodyNote(step, Math.Max(1, (int)Math.Round(held * 0.9)), Midi(degree, chord, scale), velocity));
        }
        return notes;
    }

    // The onsets of two bars, on a sixteenth grid: beats likely, off-beats less, sixteenths rarely.
    List<int> Rhythm()
    {
        var onsets = new List<int>();
        for (int s = 0; s < 2 * STEPS; s++)
        {
            // With Density 0.5 the chances are 0.665 on a beat, 0.385 on an off-beat and 0.14 on
            // the other sixteenths. The cap of 0.95 leaves room for a rest even in dense moods.
            double weight = s % 4 == 0 ? 0.95 : s % 2 == 0 ? 0.55 : 0.2;
            if (s == 0 || _rng.Chance(Math.Min(0.95, weight * _mood.Density * 1.4)))
                onsets.Add(s);
        }
        // The answering bar sings too, if only on its downbeat.
        if (!onsets.Any(s => s >= STEPS))
            onsets.Add(STEPS);
        // Still in rising order, as Melody needs: the step added above comes only when the list
        // holds nothing from the second bar.
        return onsets;
    }

    // A step up or down (or a leap on strong beats), turned back toward the middle near the edges.
    int Move(int degree, int low, int high, int reach)
    {
        int move = _rng.Unit() switch { < 0.4 => 1, < 0.8 => -1, < 0.92 => 2, _ => -2 };
        if (reach >= 3 && _rng.Chance(0.15)) move = _rng.Chance(0.5) ? 3 : -3;
        // The sign is set toward the middle when the move would come closer than one degree to a
        // limit: in a range of 0 to 10, degree 9 with a move of 1 becomes -1. The result is never
        // 0.
        if (degree + move > high - 1 || degree + move < low + 1) move = degree > (low + high) / 2 ? -Math.Abs(move) : Math.Abs(move);
        return move;
    }

    int DegreeNear(int midi, int[] scale)
    {
        int best = 0;
        // Searches from three octaves below the key to four above. Only a strictly closer degree
        // replaces the best, so in C major 66 gives F (65), found before G (67). The null chord
        // keeps Midi to plain scale tones.
        for (int d = -21; d <= 28; d++)
            if (Math.Abs(Midi(d, null, scale) - midi) < Math.Abs(Midi(best, null, scale) - midi)) best = d;
        return best;
    }

    // A scale degree as a note; a scale tone a semitone from a chord tone the chord lacks gives way
    // to it, so the melody takes the raised seventh over a major V in minor.
    int Midi(int degree, Chord? chord, int[] scale)
    {
        // Floor, not integer division, so degrees below the key work: -1 is octave -1, index 6, or
        // 59 in C major.
        int octave = (int)Math.Floor(degree / 7.0), index = degree - octave * 7;
        int midi = _mood.Key + 12 * octave + scale[index];
        if (chord is not null && !chord.Contains(midi, _mood.Key))
        {
            // In A minor over a major V, G gives way to G sharp. The neighbour must lie outside
            // the scale: F over C major stays F, since E already has a degree of its own.
            if (chord.Contains(midi + 1, _mood.Key) && !scale.Contains(((midi + 1 - _mood.Key) % 12 + 12) % 12)) return midi + 1;
            if (chord.Contains(midi - 1, _mood.Key) && !scale.Contains(((midi - 1 - _mood.Key) % 12 + 12) % 12)) return midi - 1;
        }
        return midi;
    }

    int Nearest(int degree, Chord chord, int[] scale, bool preferStep)
    {
        // Tries the degree itself first, so one already on the chord comes back unchanged, then
        // moves outwards to three degrees. With preferStep a coin picks the side anew for each
        // try; without it, up comes before down. If nothing fits, the degree is returned as it
        // was.
        foreach (int d in (int[])[0, 1, -1, 2, -2, 3, -3])
        {
            int candidate = degree + (preferStep && _rng.Chance(0.5) ? -d : d);
            if (chord.Contains(Midi(candidate, chord, scale), _mood.Key)) return candidate;
        }
        return degree;
    }

    // The chord's root closest to the melody, below it when both are as close.
    int NearestRoot(int degree, Chord chord, int[] scale)
    {
        // Tests the note after Midi has bent it to the chord, so a root outside the scale can be
        // found too, such as that of bVII in a major key.
        bool IsRoot(int d) => ((Midi(d, chord, scale) - _mood.Key - chord.Root) % 12 + 12) % 12 == 0;
        for (int distance = 0; distance < 7; distance++)
        {
            if (IsRoot(degree - distance)) return degree - distance;
            if (IsRoot(degree + distance)) return degree + distance;
        }
        return degree;
    }

    void BeatPart(int first, int bars, bool full, bool crash)
    {
        var kit = Kit(_mood.Beat, full);
        for (int b = 0; b < bars; b++)
        {
            // Only a full beat ends with a fill, in the last beat of the section's last bar. Hats
            // and shaker play on while the other drums make way for a roll that rises through
            // 0.45, 0.6, 0.75 and 0.9.
            bool fill = full && b == bars - 1;
            for (int s = 0; s < STEPS; s++)
            {
                int step = first + b * STEPS + s;
                foreach (var (drum, pattern) in kit)
                {
                    char hit = pattern[s];
                    if (hit == '.' || (fill && s >= 12 && drum is not (Drum.Hat or Drum.Shaker or Drum.OpenHat))) continue;
                    Hit(drum, step, hit switch { 'X' => 1, 'x' => 0.75, _ => 0.45 });
                }
                if (fill && s >= 12)
                    Hit(_mood.Beat is Groove.Ballad or Groove.Acoustic or Groove.LoFi ? Drum.Tom : Drum.Snare, step, 0.45 + 0.15 * (s - 12));
            }
        }
        if (crash && _mood.Beat is not (Groove.Ballad or Groove.LoFi))
            Hit(Drum.Crash, first, 0.8);
    }

    void Hit(Drum drum, int step, double velocity)
    {
        string track = drum switch
        {
            Drum.Kick or Drum.SoftKick => "kick",
            Drum.Snare or Drum.Clap => "snare",
            Drum.Rim or Drum.Tom => "perc",
            Drum.Crash => "crash",
            _ => "hats",
        };
        int inBar = step % STEPS;
        double swing = inBar % 4 == 2 ? 0.66 : inBar % 2 == 1 ? 0.33 : 0;
        // Drums are looser by only 1.5 ms either way, against the 4 ms default of the notes, so
        // the beat stays tighter than what is played over it.
        double at = (step + swing * _mood.Swing) * _stepSamples + _rng.Range(-1, 1) * 0.0015 * Dsp.RATE;
        TrackOf(track).Add((long)Math.Round(at), Drums.Hit(drum, velocity * _rng.Range(0.92, 1.05), _rng));
    }

    // Each groove's patterns over one bar of sixteenths: X accent, x normal, o soft.
    static (Drum drum, string pattern)[] Kit(Groove groove, bool full) => (groove, full) switch
    {
        (Groove.Pop, true) => [(Drum.Kick, "X.....x.X......."), (Drum.Snare, "....X.......X..."), (Drum.Hat, "x.o.x.o.x.o.x.o.")],
        (Groove.Pop, false) => [(Drum.Kick, "X.......x......."), (Drum.Hat, "..o...o...o...o.")],
        (Groove.FourFloor, true) => [(Drum.Kick, "X...X...X...X..."), (Drum.Clap, "....X.......X..."), (Drum.OpenHat, "..x...x...x...x."), (Drum.Hat, "oo.ooo.ooo.ooo.o")],
        (Groove.FourFloor, false) => [(Drum.Kick, "X...X...X...X..."), (Drum.Hat, "..x...x...x...x.")],
        (Groove.LoFi, true) => [(Drum.SoftKick, "X......x..x....."), (Drum.Snare, "....x.......x..."), (Drum.Hat, "x.o.x.o.x.o.x.o.")],
        (Groove.LoFi, false) => [(Drum.Rim, "....x.......x..."), (Drum.Hat, "x.o.x.o.x.o.x.o.")],
        (Groove.Pulse, true) => [(Drum.Kick, "X.......X..x...."), (Drum.Rim, "....o.......o..."), (Drum.Hat, "xoooxoooxoooxooo")],
        (Groove.Pulse, false) => [(Drum.Kick, "X.......X......."), (Drum.Hat, "o.o.o.o.o.o.o.o.")],
        (Groove.Acoustic, true) => [(Drum.SoftKick, "X.......x.x....."), (Drum.Rim, "....X.......X..."), (Drum.Shaker, "xoxoxoxoxoxoxoxo")],
        (Groove.Acoustic, false) => [(Drum.SoftKick, "X.......o......."), (Drum.Shaker, "x.o.x.o.x.o.x.o.")],
        (Groove.Ballad, true) => [(Drum.SoftKick, "X.......o......."), (Drum.Rim, "....x.......x..."), (Drum.Shaker, "..o...o...o...o.")],
        (Groove.Ballad, false) => [(Drum.Shaker, "..o...o...o...o.")],
        (Groove.Bounce, true) => [(Drum.Kick, "X.......X......."), (Drum.Snare, "....X.......X..."), (Drum.Hat, "..x...x...x...x."), (Drum.Rim, "...o.......o..o.")],
        (Groove.Bounce, false) => [(Drum.Kick, "X.......X......."), (Drum.Rim, "....x.......x...")],
        _ => [],
    };
}
