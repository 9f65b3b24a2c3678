/*
 * Generates the game's music and sound effects into a temporary folder and measures the decoded
 * result: length, peak, loudness, the seam of each loop and repeatability. GeneratedSound writes
 * the set once before the tests of the class run, and MusicTests reads it through `sound`; tests
 * that need another run or format write to a folder of their own. The last few call Track, Reverb
 * and Chord directly, without files.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Ruvo.ContentGen.Music;

namespace Ruvo.ContentGen.Tests;

// Everything is written once, as the build writes it, and shared by the checks below.
public sealed class GeneratedSound : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so the folder exists when WriteAll fills it.
    /// </summary>
    public string Dir { get; } = Directory.CreateTempSubdirectory("sound").FullName;

    public GeneratedSound() => MusicGenerator.WriteAll(Pieces.All, SoundEffects.All.Keys, Dir);

    public void Dispose() => Directory.Delete(Dir, recursive: true);
}

/// <summary>
/// xUnit passes the same fixture to each test, so treat its folder as read-only: two checks go
/// through whatever files lie there, and one of them counts them.
/// </summary>
public class MusicTests(GeneratedSound sound) : IClassFixture<GeneratedSound>
{
    /// <summary>
    /// About 29204, as 10^(-1/20) is 0.891 of the 16-bit maximum.
    /// </summary>
    static readonly double MinusOneDb = Math.Pow(10, -1 / 20.0) * short.MaxValue;

    static string RepoDir(string[] parts, [CallerFilePath] string here = "") =>
        Path.Combine([Path.GetDirectoryName(here)!, "..", "..", .. parts]);

    [Fact]
    public void Every_music_name_the_episodes_and_the_hub_play_is_made_as_a_loop_of_two_to_three_minutes()
    {
        var used = Directory.GetFiles(RepoDir(["content", "Data"]), "episode*.xml")
            .SelectMany(f => XDocument.Load(f).Descendants("episode"))
            .Select(e => (string?)e.Attribute("bgm") ?? "").Where(n => n.Length > 0).Append("bgm_lobby").ToHashSet();
        Assert.True(used.Count >= 8);
        // Subset takes the superset first: names that are played must be among the pieces, while a
        // piece nobody plays is allowed.
        Assert.Subset(Pieces.All.Select(p => p.Name).ToHashSet(), used);
        Assert.Equal(Pieces.All.Count, Pieces.All.Select(p => p.Seed).Distinct().Count());
        foreach (var piece in Pieces.All)
        {
            var audio = SoundFile.Load(Path.Combine(sound.Dir, piece.Name + ".ogg"));
            Assert.Equal((2, 44100), (audio.Channels, audio.SampleRate));
            Assert.InRange(audio.Frames / 44100.0, 120, 180);
            // Four beats to the bar: 64 bars at 120 beats a minute are 64 * 4 * 60 / 120 = 128 s,
            // or 5644800 frames.
            Assert.Equal((int)Math.Round(piece.Bars * 4 * 60 / piece.Bpm * 44100), audio.Frames);
        }
    }

    [Fact]
    public void Nothing_clips_and_nothing_is_silent()
    {
        foreach (var file in Directory.GetFiles(sound.Dir))
        {
            var samples = SoundFile.Load(file).Samples;
            // Widened to int first, because Math.Abs throws on short.MinValue.
            int peak = samples.Max(s => Math.Abs((int)s));
            Assert.True(peak < MinusOneDb, $"{Path.GetFileName(file)} peaks at {20 * Math.Log10(peak / 32768.0):F2} dBFS");
            // Matched by loudness, a low buzz peaks lower than a click; a tenth of the ceiling is still far from silence.
            Assert.True(peak > MinusOneDb / 10, $"{Path.GetFileName(file)} is nearly silent");
        }
    }

    // A jump at the loop point is a click every minute or two: around the seam the sound may be
    // no rougher than around the roughest bar line inside the piece, where every part strikes too.
    [Fact]
    public void Every_piece_flows_from_its_end_into_its_start()
    {
        foreach (var piece in Pieces.All)
        {
            var audio = SoundFile.Load(Path.Combine(sound.Dir, piece.Name + ".ogg"));
            int n = audio.Frames, bar = (int)Math.Round(n / (double)piece.Bars), near = 220;
            for (int c = 0; c < audio.Channels; c++)
            {
                // Frame indices wrap, so At(-1) is the last frame and Roughness(0) looks at 220
                // frames, 5 ms, on either side of the seam as though the loop were playing.
                // Roughness is the largest step between neighbouring frames there.
                int At(int i) => audio.Samples[(i + n) % n * audio.Channels + c];
                int Roughness(int line) => Enumerable.Range(line - near, 2 * near).Max(i => Math.Abs(At(i + 1) - At(i)));
                int inside = Enumerable.Range(1, piece.Bars - 1).Max(b => Roughness(b * bar));
                int seam = Roughness(0);
                Assert.True(seam <= inside, $"{piece.Name} channel {c}: {seam} at the seam, at most {inside} at the bar lines");
            }
        }
    }

    // A piece may not drown the next one or an effect drown the music: every sound as the game
    // plays it, at one loudness.
    [Fact]
    public void Every_piece_and_effect_is_as_loud_as_the_others()
    {
        var loudness = Directory.GetFiles(sound.Dir).ToDictionary(f => Path.GetFileName(f), f => Loudness.Heard(SoundFile.Load(f)));
        Assert.Equal(Pieces.All.Count + SoundEffects.All.Count, loudness.Count);
        foreach (var (file, lufs) in loudness)
            Assert.True(Math.Abs(lufs - Mixer.TARGET_LUFS) <= 0.5, $"{file} at {lufs:F2} LUFS, the target is {Mixer.TARGET_LUFS}");
    }

    [Fact]
    public void Effects_are_short_and_begin_and_end_in_silence()
    {
        foreach (var name in SoundEffects.All.Keys)
        {
            var samples = SoundFile.Load(Path.Combine(sound.Dir, name + ".wav")).Samples;
            Assert.InRange(samples.Length / 44100.0, 0.03, 1.5);
            Assert.True(Math.Abs((int)samples[0]) < 200 && Math.Abs((int)samples[^1]) < 50, name);
        }
    }

    [Fact]
    public void The_same_sound_comes_out_every_time_in_any_order()
    {
        string again = Directory.CreateTempSubdirectory("sound2").FullName;
        try
        {
            // Two pieces and the effects, in reverse order: if random state were carried from one
            // sound to the next, the bytes would differ from the fixture's.
            var pieces = Pieces.All.Where(p => p.Name is "bgm_fun" or "bgm_stage").Reverse().ToList();
            MusicGenerator.WriteAll(pieces, SoundEffects.All.Keys.Reverse(), again);
            foreach (var file in Directory.GetFiles(again))
                Assert.Equal(File.ReadAllBytes(Path.Combine(sound.Dir, Path.GetFileName(file))), File.ReadAllBytes(file));
            Assert.Equal(2 + SoundEffects.All.Count, Directory.GetFiles(again).Length);
        }
        finally
        {
            Directory.Delete(again, recursive: true);
        }
    }

    [Fact]
    public void Music_can_also_be_written_as_full_rate_qoa()
    {
        string dir = Directory.CreateTempSubdirectory("qoa").FullName;
        try
        {
            var fun = Pieces.All.Single(p => p.Name == "bgm_fun");
            MusicGenerator.WriteAll([fun], [], dir, MusicGenerator.Format.Qoa);
            var audio = SoundFile.Load(Path.Combine(dir, "bgm_fun.qoa"));
            Assert.Equal((2, 44100), (audio.Channels, audio.SampleRate));
            Assert.Equal((int)Math.Round(fun.Bars * 4 * 60 / fun.Bpm * 44100), audio.Frames);
            Assert.True(audio.Samples.Max(s => Math.Abs((int)s)) < MinusOneDb);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_note_and_the_reverb_ringing_past_the_end_go_on_at_the_start()
    {
        var track = new Track("t", 100, 1, 0, 0);
        // The track holds 100 samples, so eight from 95 fill 95 to 99 with 1 to 5 and wrap 6, 7, 8
        // to the start. Position -2 is 98, where 10 and 20 are added to the 4 and 5 already there.
        track.Add(95, [1, 2, 3, 4, 5, 6, 7, 8]);
        track.Add(-2, [10, 20]);
        Assert.Equal([6, 7, 8], track.Samples[..3]);
        Assert.Equal([1, 2, 3, 14, 25], track.Samples[95..]);
        Assert.Equal(36 + 30, track.Samples.Sum());

        var impulse = new float[44100];
        // The impulse sits 10 samples before the end, so its tail has to wrap: more than a tenth
        // of the energy must land in the first 0.1 s.
        impulse[^10] = 1;
        var (left, right) = Reverb.Process(impulse, 0.5, 0.3);
        foreach (var side in (float[][])[left, right])
            Assert.True(side[..4410].Sum(v => v * v) > 0.1 * side.Sum(v => v * v), "the tail should wrap round to the start");
    }

    /// <summary>
    /// Roots are semitones above the key note; intervals and bass are semitones above the root.
    /// Small letters give the minor third, 3 in place of 4. `V/3` puts the chord's own third in the
    /// bass, so the bass is 4 whatever the root.
    /// </summary>
    [Theory]
    [InlineData("I", 0, new[] { 0, 4, 7 }, 0)]
    [InlineData("vi", 9, new[] { 0, 3, 7 }, 0)]
    [InlineData("bVII", 10, new[] { 0, 4, 7 }, 0)]
    [InlineData("bII", 1, new[] { 0, 4, 7 }, 0)]
    [InlineData("ii7", 2, new[] { 0, 3, 7, 10 }, 0)]
    [InlineData("V7", 7, new[] { 0, 4, 7, 10 }, 0)]
    [InlineData("IVmaj7", 5, new[] { 0, 4, 7, 11 }, 0)]
    [InlineData("viio", 11, new[] { 0, 3, 6 }, 0)]
    [InlineData("V/3", 7, new[] { 0, 4, 7 }, 4)]
    [InlineData("I/5", 0, new[] { 0, 4, 7 }, 7)]
    [InlineData("Isus4", 0, new[] { 0, 5, 7 }, 0)]
    public void Chords_are_read_from_roman_numerals(string symbol, int root, int[] intervals, int bass)
    {
        var chord = Chord.Parse(symbol);
        Assert.Equal(root, chord.Root);
        Assert.Equal(intervals, chord.Intervals);
        Assert.Equal(bass, chord.BassInterval);
    }

    /// <summary>
    /// `Vmin` starts with a good numeral, so what follows it must be checked too; `b` is a flat
    /// with no numeral after it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("X")]
    [InlineData("Vmin")]
    [InlineData("b")]
    public void A_chord_that_is_not_one_is_refused(string symbol) => Assert.Throws<FormatException>(() => Chord.Parse(symbol));
}
