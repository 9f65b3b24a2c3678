/*
 * Measures, for each avatar file found, how long loading takes and what one frame costs, and
 * prints a line for each. Run reads a file once and hands the same byte array first to LoadTimes,
 * which parses it repeatedly, then to FrameTimes, which loads it once more and steps the world.
 * Both replace the shared World.Current through World.Reset, so they must run one after the other.
 */
using System.Diagnostics;
using Ruvo.Engine;
using Ruvo.Vrm;
using Ruvo.Vrm.Expressions;

namespace Ruvo.Bench;

// VRM avatars: a file read into engine objects (bytes already in memory, the way a bundle hands
// them over), and one avatar's CPU per frame with springs, expressions and blinking running while
// its mouth moves as in a spoken line. Runs on the shared test file and on every generated avatar
// the build has written so far.
static class VrmBenchmark
{
    const int LOADS = 30;
    const int FRAMES = 1200;

    public static void Run()
    {
        Log.WriteToConsole = false;
        var files = AvatarFiles();
        if (files.Count == 0)
        {
            Console.WriteLine("vrm: no .vrm files found");
            return;
        }
        foreach (var path in files)
        {
            var bytes = File.ReadAllBytes(path);
            var name = Path.GetFileName(path);
            // Goes first as a gate: a file that fails to load is reported and skipped, so
            // FrameTimes can ignore the loader's result and treat the avatar as non-null.
            if (!LoadTimes(bytes, path, out var loads, out var error))
            {
                Console.WriteLine($"vrm: {error}");
                continue;
            }
            var (frames, allocated, joints, fastForward) = FrameTimes(bytes, path);
            Console.WriteLine($"vrm load {name} ({bytes.Length / 1024.0:0.#} KiB): median {Stats.F(Stats.Median(loads))} ms, p95 {Stats.F(Stats.Percentile(loads, 0.95))} ms over {LOADS} loads");
            Console.WriteLine($"vrm frame {name} ({joints} spring joints): median {Stats.F(Stats.Median(frames) * 1000)} us, p95 {Stats.F(Stats.Percentile(frames, 0.95) * 1000)} us, allocated {allocated / (double)FRAMES:0.#} bytes/frame over {FRAMES} frames; the fast-forward frame (1000 extra steps) {Stats.F(fastForward)} ms");
        }
        // Drops the last avatar, which FrameTimes leaves in the world.
        World.Reset();
    }

    static List<string> AvatarFiles()
    {
        var found = new List<string>();
        var shared = Path.Combine(Repo.Root, "..", "shared", "testdata", "vrm");
        var generated = Path.Combine(Repo.Root, "src", "Ruvo", "bin");
        // GroupBy keeps the order of discovery, so when a file name turns up in several places the
        // copy from the earliest directory here wins.
        foreach (var dir in new[] { shared, generated, Repo.Content })
            if (Directory.Exists(dir))
                found.AddRange(Directory.EnumerateFiles(dir, "*.vrm", SearchOption.AllDirectories));
        // One copy of each generated avatar, whichever build wrote it.
        return found.GroupBy(Path.GetFileName).Select(g => g.First()).Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// Stops at the first failed load, returning false with the loader's error; the times are then
    /// incomplete.
    /// </summary>
    static bool LoadTimes(byte[] bytes, string path, out List<double> times, out string? error)
    {
        times = new List<double>(LOADS);
        error = null;
        // Runs -3 to -1 are warm-up and go unrecorded, so 33 loads give 30 samples.
        for (int run = -3; run < LOADS; run++)
        {
            World.Reset();
            long start = Stopwatch.GetTimestamp();
            bool ok;
            using (World.Current.AssetScope())
                ok = VrmLoader.TryLoad(bytes, path, out _, out error);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!ok)
                return false;
            if (run >= 0)
                times.Add(ms);
        }
        return true;
    }

    static (List<double> Times, long Allocated, int Joints, double FastForwardMs) FrameTimes(byte[] bytes, string path)
    {
        World.Reset();
        // A fixed seed makes whatever draws on GameRandom repeat from run to run.
        GameRandom.InitState(1);
        VrmLoader.TryLoad(bytes, path, out var avatar, out _);
        var vowels = new[] { VrmExpressionPreset.Aa, VrmExpressionPreset.Ih, VrmExpressionPreset.Ou, VrmExpressionPreset.Ee, VrmExpressionPreset.Oh };
        avatar!.expressions.SetWeight("Joy", 1f);
        // One ordinary step comes first, so its cost stays out of the fast-forward timing.
        World.Current.Step(1f / 60f);
        avatar.springBones.fastForward = true;
        long settle = Stopwatch.GetTimestamp();
        World.Current.Step(1f / 60f);
        double fastForward = Stopwatch.GetElapsedTime(settle).TotalMilliseconds;

        var times = new List<double>(FRAMES);
        long allocated = 0;
        for (int f = 0; f < FRAMES; f++)
        {
            // A new vowel every six frames, opening and closing.
            var vowel = vowels[f / 6 % vowels.Length];
            // Closes the previous vowel; adding the length before the modulo keeps the index from
            // going negative, so frame 0 clears index 4, Oh.
            avatar.expressions.SetWeight(vowels[(f / 6 + vowels.Length - 1) % vowels.Length], 0f);
            // Over six frames the weight runs 0, 1/3, 2/3, 1, 2/3, 1/3.
            avatar.expressions.SetWeight(vowel, 1f - Math.Abs(f % 6 - 3) / 3f);
            // Read after the weights are set, so only the step is measured; the list was created
            // with room for each sample, so adding one inside this window never grows it. The
            // counter covers this thread alone.
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            World.Current.Step(1f / 60f);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (times, allocated, avatar.springBones.jointCount, fastForward);
    }
}
