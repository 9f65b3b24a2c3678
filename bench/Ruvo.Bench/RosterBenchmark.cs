using System.Diagnostics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Vrm;

namespace Ruvo.Bench;

// The whole character bundle of the built game read from its files into engine objects,
// headless: the time for all templates (median of several runs, each on a fresh world) and how
// much the process grows with all of them loaded (managed heap and resident memory).
static class RosterBenchmark
{
    const int RUNS = 5;

    public static void Run()
    {
        Log.WriteToConsole = false;
        var folder = Path.Combine(Path.GetDirectoryName(Repo.GameDll)!, "content", "vrm models");
        var bundle = VRMBundle.Open(folder);
        if (bundle is null || bundle.Names.Count == 0)
        {
            Console.WriteLine($"roster: no bundle in {folder} (build the game first)");
            return;
        }
        var times = new List<double>(RUNS);
        long heapGrowth = 0, residentGrowth = 0;
        for (int run = 0; run < RUNS; run++)
        {
            World.Reset();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long heap = GC.GetTotalMemory(forceFullCollection: true);
            long resident = Process.GetCurrentProcess().WorkingSet64;
            var loaded = new List<VrmAvatar>();
            long start = Stopwatch.GetTimestamp();
            foreach (var name in bundle.Names)
            {
                if (VrmLoader.TryLoad(bundle.PathOf(name)!, out var avatar, out var error))
                    loaded.Add(avatar);
                else
                    Console.WriteLine($"roster: {error}");
            }
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // The growth of the first run is what a fresh game pays for its characters.
            if (run == 0)
            {
                heapGrowth = GC.GetTotalMemory(forceFullCollection: true) - heap;
                residentGrowth = Process.GetCurrentProcess().WorkingSet64 - resident;
            }
            GC.KeepAlive(loaded);
        }
        World.Reset();
        Console.WriteLine($"roster: {bundle.Names.Count} templates from their files: median {Stats.F(Stats.Median(times))} ms " +
            $"(target < 1000) over {RUNS} runs; with all loaded a fresh process's managed heap grows by {heapGrowth / 1048576.0:0.0} MB " +
            $"and the process by {residentGrowth / 1048576.0:0.0} MB (target < 150)");
    }
}
