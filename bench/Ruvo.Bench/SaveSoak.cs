using System.Diagnostics;
using Ruvo.Engine;
using Ruvo.Game.Player;

namespace Ruvo.Bench;

// kill -9 at random moments while a game saves one action after another, the way the window
// does: a gift a frame (one gold paid, one love point booked: the default and the story
// document in one transaction), written behind by the background writer, frames 1/60 s apart.
// After each kill the data folder is loaded as the next start would load it. Reported: loads
// that succeed, loads whose two documents are from different actions (gold + love must stay
// what the last load had, 1,000,000 from the start), and how many actions the disk was behind
// the last one asked for.
static class SaveSoak
{
    const int TRANSACTIONS = 1000;
    const int PURSE = 1_000_000;
    const int MAX_KILL_DELAY_MS = 300;
    public const string CHILD = "save-soak-child";

    public static void Run()
    {
        var content = Directory.CreateTempSubdirectory("ruvo-soak-content").FullName;
        var data = Directory.CreateTempSubdirectory("ruvo-soak-data").FullName;
        try
        {
            SaveBenchmark.WriteTables(content);
            var random = new Random(20270105);
            int kills = 0, loaded = 0, mismatched = 0, requested = 0, fromBackup = 0, sum = PURSE;
            var lags = new List<double>();
            while (requested < TRANSACTIONS)
            {
                var (last, ok) = KillDuring(content, data, random.Next(MAX_KILL_DELAY_MS + 1));
                if (!ok)
                    continue;
                kills++;
                var (gold, love, whole, backup) = Load(content, data);
                loaded += whole ? 1 : 0;
                fromBackup += backup ? 1 : 0;
                // A mismatch shifts the sum for good: the next runs go on from what was loaded.
                mismatched += whole && gold + love != sum ? 1 : 0;
                sum = gold + love;
                lags.Add(Math.Max(0, last - love));
                requested = last;
            }
            Console.WriteLine($"save soak: {kills} kills during {requested} save transactions of one action (default + story): " +
                $"{loaded}/{kills} loads succeed, {mismatched} pairs mismatch, {fromBackup} loads took a backup or an unfinished save; " +
                $"the disk lags the last request by median {Stats.F(Stats.Median(lags))} actions, p95 {Stats.F(Stats.Percentile(lags, 0.95))}, " +
                $"max {Stats.F(lags.Max())} (an action a frame, 1/60 s apart)");
        }
        finally
        {
            Directory.Delete(content, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }

    // Starts a player on the folder, kills it `delayMs` after its first action, and returns the
    // number of the last action it asked to save (counted over every run on the folder).
    static (int Last, bool Ok) KillDuring(string content, string data, int delayMs)
    {
        var psi = new ProcessStartInfo("dotnet", $"\"{typeof(SaveSoak).Assembly.Location}\" {CHILD} \"{content}\" \"{data}\"")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(psi)!;
        int last = -1;
        var started = new ManualResetEventSlim();
        var reader = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
                if (int.TryParse(line, out int action))
                {
                    last = action;
                    started.Set();
                }
        });
        if (!started.Wait(TimeSpan.FromSeconds(30)))
        {
            child.Kill();
            return (-1, false);
        }
        Thread.Sleep(delayMs);
        child.Kill(); // SIGKILL: no exit handler runs, the writer dies wherever it is
        child.WaitForExit();
        reader.Wait();
        return (last, true);
    }

    // The next start's load: both documents whole, the gold and the love as loaded.
    static (int Gold, int Love, bool Whole, bool Backup) Load(string content, string data)
    {
        var lines = new List<string>();
        void Collect(LogLevel level, string message) => lines.Add(message);
        World.Reset();
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        Resources.Root = content;
        Application.persistentDataPath = data;
        var user = UserManager.Get();
        Log.MessageLogged -= Collect;
        bool whole = !lines.Any(l => l is "load fail" or "load story fail");
        bool backup = lines.Any(l => l.Contains("taken from its"));
        return (user.GetGold(), Love(user), whole, backup);
    }

    // The love of all seven friends: each gift goes to the next friend, so no one reaches the
    // cap of 300 within the soak.
    static int Love(UserManager user)
    {
        int love = 0;
        for (int i = 0; i < UserManager.FRIEND_COUNT; i++)
            love += user.GetLove(i);
        return love;
    }

    // The player that gets killed: a gift a frame until the end comes.
    public static void RunChild(string content, string data)
    {
        World.Reset();
        Log.WriteToConsole = false;
        Resources.Root = content;
        Application.persistentDataPath = data;
        // The window's way: the frame does not wait for the disk.
        Application.isHeadless = false;
        var user = UserManager.Get();
        if (Love(user) == 0)
            user.SetGold(PURSE);
        for (int action = Love(user) + 1; ; action++)
        {
            user.UseGold(1);
            user.AddLove(action % UserManager.FRIEND_COUNT, 1);
            World.Current.Step(1f / 60f);
            Console.Out.WriteLine(action);
            Console.Out.Flush();
            Thread.Sleep(TimeSpan.FromSeconds(1 / 60.0));
        }
    }
}
