using System.Diagnostics;
using System.Numerics;
using Ruvo.Engine.UI;
using Xunit.Abstractions;

namespace Ruvo.Engine.Tests.UI;

using Text = Ruvo.Engine.UI.Text;

public sealed class UIFrameCostTests(ITestOutputHelper output)
{
    // 250 labelled buttons in a grid over the whole screen (500 graphics), a scroll view of 50
    // more rows, and the pointer resting on one of the buttons.
    static UITestScene BusyScreen()
    {
        var scene = new UITestScene();
        for (int row = 0; row < 10; row++)
            for (int col = 0; col < 25; col++)
            {
                var at = new Vector2(-640 + 25.6f + col * 51.2f, 360 - 36 - row * 72);
                var button = UITestScene.Button($"B{row}.{col}", scene.Root, at, new Vector2(48, 64));
                var label = GameObject.CreateUI("Label", button.transform).AddComponent<Text>();
                label.rectTransform.Fill();
                label.font = UITestFonts.Fixed;
                label.alignment = TextAnchor.MiddleCenter;
                label.text = "Item";
            }
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 5000);
        for (int i = 0; i < 50; i++)
            UITestScene.Row(scroll, fromTop: 50 + 100 * i);
        Input.SetPointer(UITestScene.Pointer(new Vector2(-614, 324)));
        scene.Step(5);
        return scene;
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var scene = BusyScreen();
        var list = new UIDrawList();
        UIRenderer.Build(list);
        scene.events.Process();
        Assert.True(scene.events.IsPointerOverGameObject());

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            scene.events.Process();
            UIRenderer.Build(list);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(list.Count > 1000, $"{list.Count} items");
    }

    [Fact]
    public void ASteadyFrameIsCheap()
    {
        var scene = BusyScreen();
        var list = new UIDrawList();
        const int Frames = 200;
        for (int i = 0; i < 20; i++)
        {
            scene.events.Process();
            UIRenderer.Build(list);
        }

        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++)
        {
            scene.events.Process();
            UIRenderer.Build(list);
        }
        double ms = clock.Elapsed.TotalMilliseconds / Frames;
        output.WriteLine($"event system + UI draw list: {ms:F3} ms a frame, {list.Count} items");

        // The budget is well under 0.5 ms; the bound leaves room for a slow, busy machine.
        Assert.True(ms < 5, $"{ms:F3} ms a frame");
    }
}
