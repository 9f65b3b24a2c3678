/*
 * Starts the built game as a child process with a scene and frame options, and takes its figures
 * from the statistics line it prints. RunGame returns the whole standard output, StatsLine picks
 * the numbers out, and the scenarios format them or say that no line was found. The play scenario
 * uses the same two helpers.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ruvo.Bench;

// Runs the real game in its window (DISPLAY must point at a display, Xvfb works).
static partial class WindowBenchmark
{
    static string RunGame(string arguments)
    {
        // A new, empty data folder for each start, so no run sees what an earlier one saved.
        var data = Directory.CreateTempSubdirectory("ruvo-bench").FullName;
        var psi = new ProcessStartInfo("dotnet", $"\"{Repo.GameDll}\" --data-dir \"{data}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        Directory.Delete(data, recursive: true);
        return output;
    }

    /// <summary>
    /// Groups: 1 median, 2 fps, 3 p95, 4 max, 5 first frame, 6 longest. From "first frame shown 812
    /// ms" group 5 is 812. Group 6 is optional and empty when absent, and must stand on the same
    /// line, as the dot does not cross a line break.
    /// </summary>
    [GeneratedRegex(@"median ([\d.]+) ms \((\d+) fps\), p95 ([\d.]+) ms, max ([\d.]+) ms, first frame shown (\d+) ms(?:.*longest ([\d.]+) ms)?")]
    private static partial Regex StatsLine();

    public static void RunGallery()
    {
        var m = StatsLine().Match(RunGame("--scene widgets --no-vsync --frame-stats --frames 1500"));
        Console.WriteLine(m.Success
            ? $"window: widget gallery 1280x720, vsync off: median frame {m.Groups[1].Value} ms ({m.Groups[2].Value} fps), p95 {m.Groups[3].Value} ms, max {m.Groups[4].Value} ms"
            : "window: no frame statistics (is DISPLAY set?)");
    }

    public static void RunStartup()
    {
        // A run without a statistics line adds nothing, so the median may rest on fewer than seven
        // starts; the printed count tells how many.
        var firsts = new List<double>();
        for (int i = 0; i < 7; i++)
        {
            var m = StatsLine().Match(RunGame("--scene widgets --frame-stats --frames 3"));
            if (m.Success)
                firsts.Add(double.Parse(m.Groups[5].Value, System.Globalization.CultureInfo.InvariantCulture));
        }
        Console.WriteLine(firsts.Count > 0
            ? $"startup: process start to first drawn frame of the gallery: median {Stats.Median(firsts):0} ms over {firsts.Count} runs"
            : "startup: no frame statistics (is DISPLAY set?)");
    }
}
