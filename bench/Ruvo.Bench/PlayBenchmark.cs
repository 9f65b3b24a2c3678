namespace Ruvo.Bench;

// A main episode and a long route episode played by the auto-player in the window (vsync off),
// with the characters: frame time median, p95 and max. The first frames (the loading overlay)
// are counted apart by the game's frame statistics: their longest is reported on its own.
static partial class WindowBenchmark
{
    static readonly (string File, string Episode)[] PlayedEpisodes = [("episode", "main_3"), ("episode_a", "main_9_a")];

    public static void RunPlay()
    {
        foreach (var (file, episode) in PlayedEpisodes)
        {
            var m = StatsLine().Match(RunGame($"play {file} {episode} --auto --no-vsync --frame-stats"));
            Console.WriteLine(m.Success
                ? $"play: {file} {episode} in the window, vsync off: median frame {m.Groups[1].Value} ms, p95 {m.Groups[3].Value} ms, max {m.Groups[4].Value} ms; while loading, longest {m.Groups[6].Value} ms"
                : $"play: {file} {episode}: no frame statistics (is DISPLAY set, and is the episode in content/Data?)");
        }
    }
}
