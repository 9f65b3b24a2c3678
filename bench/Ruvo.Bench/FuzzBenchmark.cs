using System.Numerics;
using System.Text;
using System.Text.Json;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Characters.Animation;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Remote;
using Ruvo.Vrm;

namespace Ruvo.Bench;

// Mutated inputs through every reader of outside data: avatars, clips, the time page, the
// remote tables and the save files. RUVO_FUZZ_INPUTS (default 1,000,000 a reader) and
// RUVO_FUZZ_THREADS (default 4) set the size; the seeds are the built content's own files.
static class FuzzBenchmark
{
    public static void Run()
    {
        long inputs = long.TryParse(Environment.GetEnvironmentVariable("RUVO_FUZZ_INPUTS"), out var n) ? n : 1_000_000;
        int threads = int.TryParse(Environment.GetEnvironmentVariable("RUVO_FUZZ_THREADS"), out var t) ? t : 4;
        var only = Environment.GetEnvironmentVariable("RUVO_FUZZ_ONLY");
        Log.WriteToConsole = false;
        foreach (var target in new[] { Avatars(), Clips(), TimePage(), RemoteTables(), Saves() })
            if (string.IsNullOrEmpty(only) || only.Split(',').Contains(target.Name))
                FuzzRun.Run(target, inputs, threads);
        Console.WriteLine($"fuzz: peak working set of the process {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / 1048576} MB");
    }

    // The other tool's small avatar: every mutation is a whole read, pictures included.
    static FuzzTarget Avatars() => new("vrm", [File.ReadAllBytes(Path.Combine(Repo.Root, "tests", "testdata", "vrm", "VRMC_vrm_expressions_isBinary_Overrides.vrm"))],
        Mutations.Glb, file =>
        {
            AvatarExtras.Read(file);
            var error = VrmFile.Read(file, "fuzz.vrm").Error;
            return error is null ? "read" : error.Contains(": cannot be read: ", StringComparison.Ordinal) ? "library fault " + error[..Math.Min(error.Length, 90)] : "refused";
        });

    // Every clip of the content, read and, when it reads, baked as a character's animation.
    static FuzzTarget Clips() => new("clip",
        Directory.GetFiles(Path.Combine(Repo.Content, "Animation"), "*.txt").Select(File.ReadAllBytes).ToArray(),
        (seed, random) => random.Next(2) == 0 ? Mutations.TextNumbers(seed, random) : Mutations.Bytes(seed, random),
        text =>
        {
            var clip = HumanoidClipReader.Read(Encoding.UTF8.GetString(text), "fuzz.txt", out _);
            if (clip is null)
                return "refused";
            clip.ToAnimationClip(Vector3.Zero, 1f);
            return "read and baked";
        });

    // The clock given the answer, then a second of frames: a fault in its frame step is logged
    // by the frame loop, and counts as one that got past the page's reader.
    static FuzzTarget TimePage()
    {
        TestHost? host = null;
        TimeManager? clock = null;
        int faults = 0;
        return new FuzzTarget("time", [Encoding.UTF8.GetBytes("3-5-2026/23:30:00"), Encoding.UTF8.GetBytes("12-31-9999/09:59:59")],
            (seed, random) => random.Next(2) == 0 ? Mutations.TextNumbers(seed, random) : Mutations.Bytes(seed, random),
            answer =>
            {
                if (host is null)
                {
                    host = new TestHost();
                    GameSettings.Set("time_url", "none");
                    clock = TimeManager.instance;
                    Log.MessageLogged += (level, message) => faults += message.Contains("Exception", StringComparison.Ordinal) ? 1 : 0;
                }
                int before = faults;
                bool set = clock!.Apply(Encoding.UTF8.GetString(answer));
                host.Frame(60);
                if (faults != before)
                    throw new InvalidOperationException("the clock's frame step faulted");
                return set ? "set" : "refused";
            }, Parallel: false);
    }

    // The remote document: its JSON damaged, or the tables in it given edge values.
    static FuzzTarget RemoteTables()
    {
        var tables = DataManager.TABLE_KEYS.ToDictionary(k => k, k => File.ReadAllText(Path.Combine(Repo.Content, "Data", k + ".xml")));
        var items = new Dictionary<string, ItemData>(StringComparer.Ordinal);
        return new FuzzTarget("remote", [JsonSerializer.SerializeToUtf8Bytes(tables)],
            (seed, random) => random.Next(3) switch
            {
                0 => Mutations.Bytes(seed, random),
                1 => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(seed).Replace("<", random.Next(2) == 0 ? "\\ud800<" : "<<")),
                _ => Mutations.TextNumbers(seed, random),
            },
            document =>
            {
                var values = RemoteConfigDocument.Parse(Encoding.UTF8.GetString(document), out _, out _);
                if (values is null)
                    return "refused";
                var set = TableSet.Read(values.ToDictionary(v => v.Key, v => (string?)v.Value), items, key => key);
                return set.Errors.Count > 0 ? "tables refused" : set.Warnings.Count > 0 ? "entries left out" : "read";
            });
    }

    // A save file as written: its text damaged, or its document given edge values and written
    // again with a right checksum, so the document reader meets them.
    static FuzzTarget Saves()
    {
        _ = new TestHost();
        var user = UserManager.Get();
        user.SetName("한가람");
        var documents = new[] { user.BuildDefault().ToText(), user.BuildStory().ToText() };
        return new FuzzTarget("save", documents.Select(d => Encoding.UTF8.GetBytes(d)).ToArray(),
            (seed, random) =>
            {
                var document = Encoding.UTF8.GetString(seed);
                if (random.Next(2) == 0)
                    document = Mutations.Numbers(document, random);
                string file;
                // The encoder draws its key from the game's one random service, which is not
                // made for several threads.
                lock (documents)
                    new GameSecurity.Encoder().Converter(document, out file);
                return random.Next(2) == 0 ? Encoding.UTF8.GetBytes(file) : Mutations.Bytes(Encoding.UTF8.GetBytes(file), random);
            },
            file =>
            {
                new GameSecurity.Decoder().Converter(Encoding.UTF8.GetString(file), out var text, out bool error);
                if (error)
                    return "refused by the checksum";
                return DefaultSave.Read(text) is not null || StorySave.Read(text) is not null ? "read" : "document refused";
            });
    }
}
