/*
 * Builds a large item table in memory, hands it to the remote config handler as if it had just
 * been fetched, and steps frames until the data manager has finished reloading. The longest single
 * step is the stall a player would see. A plain Initialize on the same manager is then timed for
 * comparison.
 */
using System.Diagnostics;
using System.Text;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Remote;

namespace Ruvo.Bench;

// A fetched item table of about 14 MB: how long the longest frame takes while it is read on a
// worker and applied, against reading it on the frame as a first use does.
static class RemoteTablesBenchmark
{
    public static void Run()
    {
        Log.WriteToConsole = false;
        var items = new StringBuilder("<item_list>\n");
        // The shift binds before the comparison, so rows are added until the text holds 14 *
        // 1,048,576 = 14,680,064 characters; the last row may run slightly past that.
        for (int i = 0; items.Length < 14 << 20; i++)
            items.Append("  <item name=\"item_").Append(i).Append("\" type=\"top\" charm=\"3\" episode=\"2\"/>\n");
        var text = items.Append("</item_list>\n").ToString();

        var host = new TestHost(Repo.Content);
        DataManager.RemoteTables = new RemoteConfigTables();
        var data = DataManager.Get();
        var handler = new GameObject("RemoteConfigHandler").AddComponent<RemoteConfigHandler>();
        host.Frame();
        long start = Stopwatch.GetTimestamp();
        handler.ActivateFetched(new Dictionary<string, string> { ["item"] = text }, DateTime.Now);
        // The activating call counts as the first candidate for the longest frame, since its work
        // also falls on the calling thread.
        double longest = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        int frames = 0;
        while (data.IsReloading)
        {
            long frame = Stopwatch.GetTimestamp();
            host.Frame();
            frames++;
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(frame).TotalMilliseconds);
        }
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        data.Initialize();
        double onFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Console.WriteLine($"remote-tables: a fetched item table of {text.Length / 1048576.0:F1} M characters: longest frame {Stats.F(longest)} ms " +
            $"over {frames} frames, applied {Stats.F(total)} ms after the fetch; read on the frame instead: {Stats.F(onFrame)} ms");
        World.Reset();
    }
}
