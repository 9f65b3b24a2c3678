using System.Diagnostics;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Bench;

// The six data tables and the three string tables read and parsed from the packed content, as
// the game does at start, each run on a fresh world so nothing comes from a cache.
static class TablesBenchmark
{
    const int RUNS = 50;

    public static void Run()
    {
        Log.WriteToConsole = false;
        var times = new List<double>(RUNS);
        for (int run = -5; run < RUNS; run++)
        {
            World.Reset();
            Resources.Root = Repo.Content;
            long start = Stopwatch.GetTimestamp();
            DataManager.Get().Initialize();
            StringManager.Get().Initialize();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (run >= 0)
                times.Add(ms);
        }
        World.Reset();
        Console.WriteLine($"tables: six data tables and three string tables from {Repo.Content}: median {Stats.F(Stats.Median(times))} ms " +
            $"(p95 {Stats.F(Stats.Percentile(times, 0.95))}, target < 20), {RUNS} runs");
    }
}
