using System.Globalization;
using System.Text.RegularExpressions;

namespace Ruvo.Bench;

// Managed bytes the main thread allocates per frame, over the last 600 frames of each steady
// scene: the hub, its dress panel, an episode waiting on a line with two characters, the title.
// The goal is 0; `alloc-gate` runs them headless and fails on any byte.
static partial class WindowBenchmark
{
    static readonly (string Name, string Arguments, string[] Script)[] SteadyScenes =
    [
        ("hub", "--scene MainScene", ["expect MainScene"]),
        ("dress panel", "--scene MainScene", ["expect MainScene", "button DressButton"]),
        ("episode, two characters", "play episode main_1 --jump main_1_006", ["expect EpisodeScene"]),
        ("title", "--scene StartScene", ["expect StartScene"]),
    ];

    // Frames before the measured ones: long enough for the avatars to load and every opening
    // animation to finish. A headless frame waits for the avatar reader only a few milliseconds,
    // so on a busy machine it needs more of them. The measured frames end before the first
    // minute of play, when the played time is written to its file (a write allocates).
    static string Settle(string mode) => mode == "--headless" ? "wait 2000" : "wait 900";

    [GeneratedRegex(@"allocated ([\d.]+) bytes/frame over the last (\d+) frames")]
    private static partial Regex AllocatedLine();

    public static void RunAlloc()
    {
        MeasureAllocations("headless", "--headless");
        MeasureAllocations("window", "--no-vsync");
    }

    // Fails the run (exit code 1) when any scene allocates in its steady frames.
    public static void RunAllocGate()
    {
        if (MeasureAllocations("headless", "--headless") is var worst && worst > 0)
        {
            Console.WriteLine($"alloc: FAIL, a steady frame allocates ({worst:0.#} bytes/frame); the goal is 0");
            Environment.ExitCode = 1;
        }
    }

    // The largest figure of the scenes, or infinity when one gave none.
    static double MeasureAllocations(string where, string mode)
    {
        double worst = 0;
        foreach (var (name, arguments, script) in SteadyScenes)
        {
            var file = Path.GetTempFileName();
            File.WriteAllLines(file, [.. script, Settle(mode), $"wait {Ruvo.Engine.Hosting.FrameTimer.SteadyFrames}", "quit"]);
            var m = AllocatedLine().Match(RunGame($"{arguments} {mode} --frame-stats --script \"{file}\""));
            File.Delete(file);
            if (m.Success)
            {
                double bytes = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                worst = Math.Max(worst, bytes);
                Console.WriteLine($"alloc: {name}, {where}: {m.Groups[1].Value} bytes/frame over {m.Groups[2].Value} steady frames");
            }
            else
            {
                worst = double.PositiveInfinity;
                Console.WriteLine($"alloc: {name}, {where}: no frame statistics{(mode == "--headless" ? "" : " (is DISPLAY set?)")}");
            }
        }
        return worst;
    }
}
