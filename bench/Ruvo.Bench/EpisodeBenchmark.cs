/*
 * Times four ways of getting through one generated script, then the content checker, and prints
 * medians. Run writes the script to a temporary folder, points Resources.Root at it and, in each
 * pass, resets the world, times three calls of Load and one of ReadThrough on the same text. The
 * passes depend on that order, because what the first load leaves in the world is what the second
 * and third are measured against. The checker is timed afterwards on the repository's own content,
 * so it needs nothing from the temporary folder.
 */
using System.Diagnostics;
using System.Text;
using Ruvo.Engine;
using Ruvo.Game.Lint;
using Ruvo.Game.Story.Script;

namespace Ruvo.Bench;

// Loading one episode from a script of 200 episodes (about 1 MB), as the hub does when the
// player starts the next episode; and the content checker over the game's whole content.
static class EpisodeBenchmark
{
    const int RUNS = 50;
    const int EPISODES = 200;

    public static void Run()
    {
        var content = Directory.CreateTempSubdirectory("ruvo-bench-episodes").FullName;
        // The finally below removes the temporary folder even when Load throws on a script it
        // cannot load.
        try
        {
            int size = WriteScript(content);
            Log.WriteToConsole = false;
            Resources.Root = content;
            var first = new List<double>(RUNS);
            var again = new List<double>(RUNS);
            var retry = new List<double>(RUNS);
            var bare = new List<double>(RUNS);
            // Read once, outside the timed part, so ReadThrough measures parsing alone and no disk
            // access.
            var text = File.ReadAllText(Path.Combine(content, "Data", "episode.xml"));
            int commands = 0;
            // Runs -5 to -1 warm up the compiled code and the file cache; their times are dropped,
            // which leaves exactly RUNS samples in each list.
            for (int run = -5; run < RUNS; run++)
            {
                // A fresh world reads the script file; another episode of it reads through the text
            // again; the same episode again (a retry) finds its entry kept.
                World.Reset();
                var manager = EpisodeManager.Get();
                // The three loads must stay in this order. With 200 episodes they ask for
                // main_100, then main_66 twice: a different name makes the second load search the
                // text, and the repeated name makes the third one a retry.
                double cold = Load(manager, $"main_{EPISODES / 2}");
                double warm = Load(manager, $"main_{EPISODES / 3}");
                double same = Load(manager, $"main_{EPISODES / 3}");
                double floor = ReadThrough(text);
                // Counted after the last load, so it describes main_66. The generated episodes
                // differ only in their numbers, so one count stands for them all.
                commands = manager.GetRemainingCount() + 1;
                if (run < 0)
                    continue;
                first.Add(cold);
                again.Add(warm);
                retry.Add(same);
                bare.Add(floor);
            }
            Console.WriteLine($"episodes: one episode ({commands} commands) of {EPISODES} in a {size / 1024} KB script: " +
                $"median {Stats.F(Stats.Median(again))} ms (p95 {Stats.F(Stats.Percentile(again, 0.95))}, target < 10); " +
                $"with the file read {Stats.F(Stats.Median(first))} ms; a retry {Stats.F(Stats.Median(retry))} ms; " +
                $"a bare XML reader pass over the text {Stats.F(Stats.Median(bare))} ms; {RUNS} runs");
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }

        var lints = new List<double>();
        int issues = 0;
        // Run -1 is the warm-up and is not recorded, so the median is of five samples.
        for (int run = -1; run < 5; run++)
        {
            long start = Stopwatch.GetTimestamp();
            // A new checker for each run, so no state held in the instance carries over from the
            // run before.
            issues = new ContentLint().Check(Repo.Content).Issues.Count;
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (run >= 0)
                lints.Add(ms);
        }
        Console.WriteLine($"lint: whole content ({issues} issues): median {Stats.F(Stats.Median(lints))} ms (target < 1000), {lints.Count} runs");
    }

    /// <summary>
    /// Times LoadEpisode alone. A refused load throws, because a quick failure would otherwise be
    /// recorded as a very good time.
    /// </summary>
    static double Load(EpisodeManager manager, string name)
    {
        long start = Stopwatch.GetTimestamp();
        if (!manager.LoadEpisode("episode", name, true))
            throw new InvalidOperationException("the bench script did not load");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // The floor of any load that checks the whole text: one pass of the XML reader.
    static double ReadThrough(string text)
    {
        long start = Stopwatch.GetTimestamp();
        // The loop body is empty on purpose: Read must reach the end of the document for the whole
        // text to be checked.
        using (var reader = System.Xml.XmlReader.Create(new StringReader(text)))
            while (reader.Read()) { }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    // Episodes of about 5 KB each, with every kind of command a chapter usually holds.
    static int WriteScript(string content)
    {
        var dir = Path.Combine(content, "Data");
        Directory.CreateDirectory(dir);
        var xml = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<episode_list>\n");
        for (int e = 1; e <= EPISODES; e++)
        {
            xml.Append($"<episode name=\"main_{e}\" charm=\"{e}\" famous=\"{e / 2}\" bgm=\"bgm_{e % 5}\">\n");
            xml.Append("<play type=\"loading\"/>\n<play type=\"bg\" name=\"office\"/>\n");
            // Five commands a turn, so 60 here; with the two before the loop and the select, love
            // and black_out after it, an episode has 65 top-level play elements.
            for (int i = 0; i < 12; i++)
            {
                xml.Append($"<play type=\"char\" left=\"on\" right=\"sol\" left_status=\"smile\"/>\n");
                xml.Append($"<play type=\"text\" name=\"cha_on\" string=\"main_{e}_line_{i}_a\" emotion_left=\"smile\"/>\n");
                xml.Append($"<play type=\"expression\" face=\"sm\" anim=\"wave\" mirror=\"true\" speed=\"1.5\"/>\n");
                xml.Append($"<play type=\"text\" name=\"cha_user\" string=\"main_{e}_line_{i}_b\"/>\n");
                xml.Append($"<play type=\"text\" name=\"cha_sol\" string=\"main_{e}_line_{i}_c\" emotion_right=\"fun\"/>\n");
            }
            xml.Append($"<play type=\"select\" id=\"main_{e}_choice\">\n");
            // The options are children of the select command, not commands of their own. Their
            // love runs 1, 2, 3 and their price 0, 10, 20.
            for (int o = 0; o < 3; o++)
                xml.Append($"  <select title=\"main_{e}_option_{o}\" target=\"on\" love=\"{o + 1}\" price=\"{o * 10}\" name=\"cha_on\" string=\"main_{e}_answer_{o}\" emotion=\"smile\" anim=\"nod\" face=\"sm\"/>\n");
            xml.Append("</play>\n<play type=\"love\" target=\"sol\" num=\"3\"/>\n<play type=\"black_out\"/>\n</episode>\n");
        }
        xml.Append("</episode_list>\n");
        File.WriteAllText(Path.Combine(dir, "episode.xml"), xml.ToString());
        return Encoding.UTF8.GetByteCount(xml.ToString());
    }
}
