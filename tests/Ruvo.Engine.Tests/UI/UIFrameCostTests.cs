using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

using Text = Ruvo.Engine.UI.Text;

// Frame time itself is measured in bench/ (the "frame" scenario); this checks what is exact.
public sealed class UIFrameCostTests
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

    // Whole frames: the event system's update, the scroll view's, and the draw list.
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var scene = BusyScreen();
        Assert.True(scene.events.IsPointerOverGameObject());
        Assert.True(UITestScene.Draw().Count > 1000);

        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Step(20);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
