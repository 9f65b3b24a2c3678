/*
 * Checks how a ScrollRect moves its content, from code and from simulated drags, and who clips it.
 * The view is 200 px high, so content of height 1000 can travel 800 px: anchoredPosition.Y runs
 * from 0 at the top to 800 at the bottom, while the normalized position runs the other way, from 1
 * to 0. Pointer positions are measured from the screen centre with y up, so dragging upwards
 * raises the content's Y.
 */
using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    [Fact]
    public void NormalizedPositionMapsTheContentBetweenTopAndBottom()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        var content = scroll.content!;
        var seen = new List<float>();
        scroll.onValueChanged.AddListener(p => seen.Add(p.Y));
        scene.Step();

        Assert.Equal(1f, scroll.verticalNormalizedPosition);
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(800f, content.anchoredPosition.Y, 3);
        // A quarter of the way up from the bottom: (1 - 0.25) * 800 = 600.
        scroll.verticalNormalizedPosition = 0.25f;
        Assert.Equal(600f, content.anchoredPosition.Y, 3);
        scene.Step();

        // The listener hears nothing for the first step, which moved nothing, and one value for
        // the two assignments before the second step: the event reports the position at the step,
        // not each write.
        Assert.Equal([0.25f], seen);
    }

    /// <summary>
    /// With 120 px of content in a 200 px view there is nothing to scroll, so the drag must settle
    /// back to 0 and the position must read 1.
    /// </summary>
    [Fact]
    public void ContentShorterThanTheViewStaysAtTheTop()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 120);

        scene.Drag(new Vector2(0, 0), new Vector2(0, 80), steps: 4);
        scene.Step(60);

        Assert.Equal(0f, scroll.content!.anchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
    }

    [Fact]
    public void PullingPastTheTopSpringsBack()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        var content = scroll.content!;

        scene.Press(new Vector2(0, 50));
        for (int i = 1; i <= 5; i++)
            scene.MoveTo(new Vector2(0, 50 - 30 * i));
        // Negative means the content was pulled below its resting place at the top.
        float pulled = content.anchoredPosition.Y;
        scene.Release();
        scene.Step(60);

        // Dragged 140 px down past the end, it follows less than that, then returns.
        Assert.InRange(pulled, -139f, -20f);
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void AFlickCoastsAndSlowsDown()
    {
        var scene = new UITestScene();
        // A travel of 4800 px keeps the coasting content away from the bottom, where the end of
        // the range would disturb the speeds.
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 5000);
        var content = scroll.content!;

        scene.Press(new Vector2(0, -80));
        for (int i = 1; i <= 4; i++)
            scene.MoveTo(new Vector2(0, -80 + 40 * i));
        scene.Release();
        float released = content.anchoredPosition.Y;
        float speedAtRelease = scroll.velocity.Y;
        scene.Step(30);
        float later = content.anchoredPosition.Y;

        Assert.True(speedAtRelease > 0);
        Assert.True(later > released + 50, $"{released} -> {later}");
        Assert.True(scroll.velocity.Y < speedAtRelease);

        scene.Press(new Vector2(0, 0)); // a touch stops it
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }

    [Fact]
    public void ClampedContentNeverLeavesTheView()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        scroll.movementType = ScrollRect.MovementType.Clamped;
        // Without inertia the content stays where the drag leaves it, so exact positions can be
        // compared.
        scroll.inertia = false;
        var content = scroll.content!;

        scene.Press(new Vector2(0, 50));
        scene.MoveTo(new Vector2(0, -40)); // the drag begins here, already at the top
        Assert.Equal(0f, content.anchoredPosition.Y);
        scene.MoveTo(new Vector2(0, 95));
        scene.Release();
        // The travel from -40 to 95 is 135 px; counted from the press at 50 it would be 45.
        Assert.Equal(135f, content.anchoredPosition.Y, 3);

        scroll.verticalNormalizedPosition = 0f;
        scene.Drag(new Vector2(0, -50), new Vector2(0, 90), steps: 4);
        Assert.Equal(800f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void TheViewportGetsAClipMaskAndAViewWithoutOneClipsItself()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        // This one has no viewport assigned, so it has to clip to its own rect, while the other
        // leaves that to the mask on its viewport.
        var bare = UITestScene.Image("Bare", scene.Root, new Vector2(400, 0), new Vector2(100, 100)).gameObject.AddComponent<ScrollRect>();

        Assert.NotNull(scroll.viewport!.gameObject.GetComponent<RectMask2D>());
        Assert.True(bare.ClipsOwnRect);
        Assert.False(scroll.ClipsOwnRect);
    }
}
