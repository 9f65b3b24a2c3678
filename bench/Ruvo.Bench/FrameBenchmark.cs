/*
 * Measures time and memory allocated per frame for a large but unchanging world. Run fills a fresh
 * world, then calls a local Frame that updates it, builds the UI draw list and ends the frame,
 * first 300 times unmeasured and then 2,000 times measured.
 */
using System.Diagnostics;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Bench;

// The engine's steady frame headless: 2,000 behaviours that update every frame and 500 UI
// elements (images and texts, an event system), with nothing changing.
static class FrameBenchmark
{
    sealed class Ticker : Behaviour
    {
        public int Ticks;
        /// <summary>
        /// One increment is nearly free, so the figure shows the cost of dispatching updates.
        /// </summary>
        void Update() => Ticks++;
    }

    public static void Run()
    {
        World.Reset();
        Log.WriteToConsole = false;
        const string fontPath = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";
        Font.Default = File.Exists(fontPath) ? Font.Load(fontPath) : null;

        for (int i = 0; i < 2000; i++)
            new GameObject($"ticker{i}").AddComponent<Ticker>();
        var canvas = UIBuilder.Canvas("Canvas");
        canvas.gameObject.AddComponent<EventSystem>();
        for (int i = 0; i < 250; i++)
        {
            // A grid of 25 columns and 10 rows, x from -600 to 600 and y from -300 to 240; i = 26
            // lands at (-550, -240). The image and the text of one i share the position.
            var pos = new Vector2(i % 25 * 50 - 600, i / 25 * 60 - 300);
            UIBuilder.Image(UIBuilder.Rect(canvas.transform, $"image{i}", pos, new Vector2(40, 40)), Color.white);
            UIBuilder.Label(UIBuilder.Rect(canvas.transform, $"text{i}", pos, new Vector2(120, 30)), $"라벨 {i}", 16, Color.black);
        }

        var list = new UIDrawList();
        void Frame()
        {
            World.Current.Update(1f / 60f);
            UIRenderer.Build(list);
            World.Current.EndFrame();
        }

        for (int i = 0; i < 300; i++)
            Frame();
        var times = new List<double>(2000);
        long allocated = 0;
        for (int i = 0; i < 2000; i++)
        {
            // Counts this thread's allocations only, and is read again before times.Add so the
            // bookkeeping stays outside.
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Frame();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(ms);
        }
        Console.WriteLine($"frame: 2000 behaviours + 500 UI elements ({list.Count} draw items): median {Stats.F(Stats.Median(times))} ms, p95 {Stats.F(Stats.Percentile(times, 0.95))} ms, allocated {allocated / 2000.0:0.#} bytes/frame over 2000 frames");
    }
}
