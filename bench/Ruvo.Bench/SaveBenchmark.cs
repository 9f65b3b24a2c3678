/*
 * Measures the player's saves and loads on temporary content and data folders, which are deleted
 * at the end even when a run throws. WriteTables fills the content folder first, then the user
 * manager is given items, pictures and choices. Each round saves both documents, waits for the
 * disk, reinitialises the user and loads both back, so a round loads what it has just written. The
 * figures are medians and 95th percentiles over the recorded rounds.
 */
using System.Diagnostics;
using System.Text;
using Ruvo.Engine;
using Ruvo.Game.Player;

namespace Ruvo.Bench;

// Saving and loading a well-played game: 40 items, 60 pictures, 50 bought choices. A save is
// the default and the story document each built, scrambled, written, flushed to the disk and
// renamed over the last file; a load reads, unscrambles, parses and applies both. As in the
// window, the writes go behind: "on the frame" is what the saving frame waits for, "on the disk"
// the time until both files are written.
static class SaveBenchmark
{
    const int RUNS = 50;
    const int ITEMS = 40;

    public static void Run()
    {
        var content = Directory.CreateTempSubdirectory("ruvo-bench-content").FullName;
        var data = Directory.CreateTempSubdirectory("ruvo-bench-data").FullName;
        try
        {
            WriteTables(content);
            World.Reset();
            Log.WriteToConsole = false;
            Resources.Root = content;
            Application.persistentDataPath = data;
            var user = UserManager.Get();
            // The table's first three items have names of their own, so numbering starts at 3:
            // item_3 to item_39 are 37 items, each with a row in the table from WriteTables. The
            // two loops must keep the same bounds and names.
            for (int i = 3; i < ITEMS; i++)
                user.AddItem($"item_{i}");
            for (int i = 0; i < 60; i++)
                user.AddCG($"friend_{i % 7}_picture_{i}");
            // Three choices to an episode: i = 0 gives main_1_choice_0 and i = 49 gives
            // main_17_choice_1, so all 50 names differ.
            for (int i = 0; i < 50; i++)
                user.AddSelectBuy($"main_{i / 3 + 1}_choice_{i % 3}");
            user.SetName("루보");

            var saves = new List<double>(RUNS);
            var written = new List<double>(RUNS);
            var loads = new List<double>(RUNS);
            int bytes = 0;
            // Rounds -5 to -1 warm up the code and are not recorded, which leaves exactly RUNS
            // samples in each list.
            for (int run = -5; run < RUNS; run++)
            {
                long start = Stopwatch.GetTimestamp();
                // Lengths of the returned texts, overwritten each round, so the report shows those
                // of the last one.
                bytes = user.SaveDefault().Length + user.SaveStory().Length;
                double save = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                // The frame's share is read before this wait. The disk time uses the same start,
                // so it includes the save time and is not to be added to it. Flushing here also
                // keeps this round's writes out of the timed load below.
                SaveFileStore.Flush();
                double disk = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

                // Reinitialising stands between the two timed spans, so its cost is in neither
                // figure.
                user.Initialize();
                start = Stopwatch.GetTimestamp();
                user.LoadDefault();
                user.LoadStory();
                double load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (run < 0)
                    continue;
                saves.Add(save);
                written.Add(disk);
                loads.Add(load);
            }
            Console.WriteLine($"saves: default + story documents ({bytes} characters): save median {Stats.F(Stats.Median(saves))} ms on the frame " +
                $"(p95 {Stats.F(Stats.Percentile(saves, 0.95))}, target < 10), {Stats.F(Stats.Median(written))} ms on the disk " +
                $"(p95 {Stats.F(Stats.Percentile(written, 0.95))}), load median {Stats.F(Stats.Median(loads))} ms " +
                $"(p95 {Stats.F(Stats.Percentile(loads, 0.95))}, target < 5), {RUNS} runs");
        }
        finally
        {
            Directory.Delete(content, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// SaveSoak calls this too, so a change to the tables affects both scenarios.
    /// </summary>
    internal static void WriteTables(string content)
    {
        var dir = Path.Combine(content, "Data");
        Directory.CreateDirectory(dir);
        var items = new StringBuilder("<item_list>");
        items.Append("<item name=\"hair_base\" type=\"hair\" charm=\"1\" episode=\"0\"/>");
        items.Append("<item name=\"dress_top_simple\" type=\"top\" charm=\"1\" episode=\"0\"/>");
        items.Append("<item name=\"dress_pant_simple\" type=\"pant\" charm=\"1\" episode=\"0\"/>");
        string[] types = ["hair", "top", "pants", "accessory"];
        // Type, charm and episode follow from the index: item_7 is an accessory (7 % 4 = 3) with
        // charm 7 in episode 1 (7 / 4).
        for (int i = 3; i < ITEMS; i++)
            items.Append($"<item name=\"item_{i}\" type=\"{types[i % 4]}\" charm=\"{i}\" episode=\"{i / 4}\"/>");
        items.Append("</item_list>");
        File.WriteAllText(Path.Combine(dir, "item.xml"), items.ToString());
        var common = new StringBuilder("<common_list>");
        foreach (var name in new[] { "episode_open_price", "episode_retry_price", "date_buy", "shop_ad_reward", "shop_ad_limit",
                     "shop_ad_time", "sns_famous", "twitter_famous", "sns_time" })
            common.Append($"<common name=\"{name}\" value=\"10\"/>");
        File.WriteAllText(Path.Combine(dir, "common.xml"), common.Append("</common_list>").ToString());
        File.WriteAllText(Path.Combine(dir, "dress_room.xml"), "<dress_room><tab name=\"top\"><cell name=\"dress_top_simple\" price=\"0\" type=\"onepiece\"/></tab></dress_room>");
        File.WriteAllText(Path.Combine(dir, "date.xml"), "<date_list/>");
        File.WriteAllText(Path.Combine(dir, "shop.xml"), "<shop_list/>");
        File.WriteAllText(Path.Combine(dir, "today_reward.xml"), "<today_reward/>");
    }
}
