/*
 * Runs the scenarios named on the command line in the order given, or the whole table when there
 * are no arguments. A first argument of SaveSoak.CHILD with two folders turns the process into the
 * player that SaveSoak starts and kills, and the table is then not consulted.
 */
using Ruvo.Bench;

// Benchmarks: figures, not pass or fail. `dotnet run -c Release --project bench/Ruvo.Bench -- [scenario...]`
if (args is [SaveSoak.CHILD, var content, var data])
{
    SaveSoak.RunChild(content, data);
    return 0;
}
var scenarios = new Dictionary<string, Action>
{
    ["frame"] = FrameBenchmark.Run,
    ["window"] = WindowBenchmark.RunGallery,
    ["startup"] = WindowBenchmark.RunStartup,
    ["saves"] = SaveBenchmark.Run,
    ["save-soak"] = SaveSoak.Run,
    ["tables"] = TablesBenchmark.Run,
    ["remote-tables"] = RemoteTablesBenchmark.Run,
    ["characters"] = CharactersBenchmark.Run,
    ["episodes"] = EpisodeBenchmark.Run,
    ["episode-scene"] = EpisodeSceneBenchmark.Run,
    ["vrm"] = VrmBenchmark.Run,
    ["play"] = WindowBenchmark.RunPlay,
    ["roster"] = RosterBenchmark.Run,
    ["fuzz"] = FuzzBenchmark.Run,
};
var chosen = args.Length == 0 ? scenarios.Keys.ToArray() : args;
foreach (var name in chosen)
{
    // Each name is looked up only when its turn comes: "tables nope" prints the tables figures
    // first, then the error, and exits with 2.
    if (!scenarios.TryGetValue(name, out var run))
    {
        Console.Error.WriteLine($"unknown scenario {name} (scenarios: {string.Join(", ", scenarios.Keys)})");
        return 2;
    }
    run();
}
return 0;
