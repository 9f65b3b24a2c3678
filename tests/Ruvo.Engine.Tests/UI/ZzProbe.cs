/*
 * Times the stages of a UI frame one by one on a single prebuilt scene and writes the average
 * milliseconds to the test output. The scene comes from another test class through reflection, and
 * warm-up passes run before the first measurement. One stopwatch is restarted before each later
 * stage, so the stages do not add up in each other's figures. Nothing is asserted about speed.
 */
using System.Diagnostics;
using Ruvo.Engine.UI;
using Xunit.Abstractions;
namespace Ruvo.Engine.Tests.UI;
public sealed class ZzProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        // Found by its name as a string, so renaming that method still compiles and fails only
        // here, at run time.
        var m = typeof(UIFrameCostTests).GetMethod("BusyScreen", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;
        var scene = (UITestScene)m.Invoke(null, null)!;
        var list = new UIDrawList();
        // Keeps first-call work, such as JIT compilation, out of the two timings that follow.
        for (int i = 0; i < 50; i++) { scene.events.Process(); UIRenderer.Build(list); }
        var c = Stopwatch.StartNew();
        for (int i = 0; i < 100; i++) scene.events.Process();
        // The figure is per pass, not per call: 250 ms over 100 passes gives 2.5.
        output.WriteLine($"process {c.Elapsed.TotalMilliseconds / 100:F3}");
        c.Restart();
        for (int i = 0; i < 100; i++) UIRenderer.Build(list);
        output.WriteLine($"build {c.Elapsed.TotalMilliseconds / 100:F3}");
        var rts = scene.canvas.GetComponentsInChildren<RectTransform>();
        c.Restart();
        for (int i = 0; i < 100; i++) foreach (var r in rts) { _ = r.rect; }
        output.WriteLine($"rects {rts.Length} {c.Elapsed.TotalMilliseconds / 100:F3}");
        c.Restart();
        for (int i = 0; i < 100; i++) foreach (var r in rts) { _ = r.localPosition; }
        output.WriteLine($"localPosition {c.Elapsed.TotalMilliseconds / 100:F3}");
        var texts = scene.canvas.GetComponentsInChildren<Ruvo.Engine.UI.Text>();
        c.Restart();
        for (int i = 0; i < 100; i++) foreach (var t in texts) { t.Layout(t.rectTransform.rect); }
        output.WriteLine($"layout {texts.Length} {c.Elapsed.TotalMilliseconds / 100:F3}");
        var sels = scene.canvas.GetComponentsInChildren<Selectable>();
        c.Restart();
        for (int i = 0; i < 100; i++) foreach (var s in sels) { s.RefreshVisuals(true); }
        output.WriteLine($"refresh {sels.Length} {c.Elapsed.TotalMilliseconds / 100:F3}");
    }
}
