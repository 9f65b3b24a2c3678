/*
 * Checks how pointer, touch and wheel input reaches UI objects: which object is hit, when a press
 * becomes a click or a drag, and how hover and press states show. A test builds a small hierarchy
 * in a UITestScene, sends input, and looks at click counters, logs or component state. Most input
 * goes through the scene's Press, MoveTo, Release, Click and Drag; where the timing within a frame
 * or the device matters, the test fills the static Input itself and then calls Step to run a
 * frame. Positions are measured from the centre of the canvas with y upwards, and
 * UITestScene.Pointer converts them for Input.
 */
using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

public sealed class EventSystemTests
{
    /// <summary>
    /// A button of this size at the origin covers x from -100 to 100 and y from -40 to 40; the hit
    /// and miss positions in the tests rely on that.
    /// </summary>
    static readonly Vector2 ButtonSize = new(200, 80);

    [Fact]
    public void AClickFiresOnClickOnceAndOnlyOnRelease()
    {
        var scene = new UITestScene();
        int clicks = 0;
        UITestScene.Button("OK", scene.Root, Vector2.Zero, ButtonSize, () => clicks++);
        scene.Step();

        scene.Press(new Vector2(10, 5));
        Assert.Equal(0, clicks);
        scene.MoveTo(new Vector2(14, 5)); // within the threshold
        scene.Release();
        // Further frames without input must not repeat the click.
        scene.Step(3);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ReleasingOutsideTheButtonDoesNotClick()
    {
        var scene = new UITestScene();
        int clicks = 0;
        UITestScene.Button("OK", scene.Root, Vector2.Zero, ButtonSize, () => clicks++);

        scene.Press(Vector2.Zero);
        // 300 is well beyond the button's right edge at 100, so the release happens over nothing.
        scene.MoveTo(new Vector2(300, 0));
        scene.Release();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AQuickTapWithinOneFrameClicks()
    {
        var scene = new UITestScene();
        int clicks = 0;
        UITestScene.Button("OK", scene.Root, Vector2.Zero, ButtonSize, () => clicks++);

        // Press and release both arrive before the one Step, so the button is already up when the
        // frame runs. The click depends on both changes being kept, not just the final state.
        Input.SetPointer(UITestScene.Pointer(Vector2.Zero));
        Input.SetButton(0, true);
        Input.SetButton(0, false);
        scene.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFingerClicksLikeTheMouse()
    {
        var scene = new UITestScene();
        int clicks = 0;
        UITestScene.Button("OK", scene.Root, Vector2.Zero, ButtonSize, () => clicks++);
        var at = UITestScene.Pointer(new Vector2(20, 0));

        // The touch is added again before each Step, with the same finger id, so that the three
        // phases are seen as one press, hold and release in successive frames.
        Input.AddTouch(new Touch(3, at, Vector2.Zero, TouchPhase.Began));
        scene.Step();
        Input.AddTouch(new Touch(3, at, Vector2.Zero, TouchPhase.Stationary));
        scene.Step();
        Input.AddTouch(new Touch(3, at, Vector2.Zero, TouchPhase.Ended));
        scene.Step();

        Assert.Equal(1, clicks);
        Assert.Null(scene.events.pointerEventData.pointerEnter); // a lifted finger hovers nothing
    }

    [Fact]
    public void DraggingAButtonInsideAScrollViewScrollsInsteadOfClicking()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        int clicks = 0;
        var row = UITestScene.Row(scroll, fromTop: 50, () => clicks++);
        scene.Step();
        var start = new Vector2(0, row.transform.position.Y);
        Assert.Equal(50f, start.Y); // the view's top is at 100

        // The row is a click target inside the scroll view, so press and drag start on the same
        // object but the drag has to go to the view around it. Once it does, the row must lose its
        // pressed state and the release must not click.
        scene.Drag(start, start + new Vector2(0, 60), steps: 4);

        Assert.Equal(0, clicks);
        // The pointer moves up 60 px, but the bound is 40, so the test does not fix how much of
        // the movement passes before scrolling begins.
        Assert.True(scroll.content!.anchoredPosition.Y > 40, $"content at {scroll.content.anchoredPosition.Y}");
        Assert.False(row.IsPressed());
    }

    [Fact]
    public void TheTopmostCanvasTakesTheClick()
    {
        var scene = new UITestScene();
        var clicked = new List<string>();
        // Created first but sorted above the fixture's canvas (order 0).
        var top = UITestScene.NewCanvas("Top", 5);
        UITestScene.Button("Below", scene.Root, Vector2.Zero, ButtonSize, () => clicked.Add("below"));
        UITestScene.Button("Above", top.transform, Vector2.Zero, ButtonSize, () => clicked.Add("above"));

        // Orders 5 against 0 give "above". Raising the fixture's canvas to 9 gives "below", and
        // the 9 against 9 tie goes back to "above".
        scene.Click(Vector2.Zero);
        scene.canvas.sortingOrder = 9;
        scene.Click(Vector2.Zero);
        // Equal orders: the canvas created later is on top.
        top.sortingOrder = 9;
        scene.Click(Vector2.Zero);

        Assert.Equal(["above", "below", "above"], clicked);
    }

    [Fact]
    public void ALaterSiblingIsOnTopAndRaycastAllListsTopmostFirst()
    {
        var scene = new UITestScene();
        var clicked = new List<string>();
        var first = UITestScene.Button("First", scene.Root, Vector2.Zero, ButtonSize, () => clicked.Add("first"));
        var second = UITestScene.Button("Second", scene.Root, new Vector2(50, 0), ButtonSize, () => clicked.Add("second"));

        // First covers x from -100 to 100 and Second from -50 to 150. At 40 they overlap and the
        // later sibling wins; at -80 only First is there.
        scene.Click(new Vector2(40, 0));
        scene.Click(new Vector2(-80, 0));
        var hits = new List<RaycastResult>();
        scene.events.RaycastAll(UITestScene.Pointer(new Vector2(40, 0)), hits);

        Assert.Equal(["second", "first"], clicked);
        // RaycastAll also reports the covered button, although a click reaches only the first hit.
        Assert.Equal([second.gameObject, first.gameObject], hits.Select(h => h.gameObject));
        Assert.True(hits[0].depth > hits[1].depth);
    }

    public static TheoryData<string> Blockers => new() { "not interactable", "component disabled", "group not interactable", "object inactive", "canvas disabled" };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void UnusableButtonsDoNotClick(string blocker)
    {
        var scene = new UITestScene();
        int clicks = 0;
        var panel = UITestScene.Rect("Panel", scene.Root, Vector2.Zero, new Vector2(400, 300));
        var button = UITestScene.Button("OK", panel, Vector2.Zero, ButtonSize, () => clicks++);
        // Each case switches off one thing on the button, its panel or its canvas. A name that
        // matches no case would leave the button working, so the click would count and the test
        // would fail.
        switch (blocker)
        {
            case "not interactable": button.interactable = false; break;
            case "component disabled": button.enabled = false; break;
            case "group not interactable": panel.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case "object inactive": button.gameObject.SetActive(false); break;
            case "canvas disabled": scene.canvas.enabled = false; break;
        }

        scene.Click(Vector2.Zero);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ADisabledButtonStillBlocksWhatIsBelowIt()
    {
        var scene = new UITestScene();
        var clicked = new List<string>();
        UITestScene.Button("Below", scene.Root, Vector2.Zero, ButtonSize, () => clicked.Add("below"));
        var cover = UITestScene.Button("Cover", scene.Root, Vector2.Zero, ButtonSize, () => clicked.Add("cover"));
        cover.interactable = false;

        // The cover takes this click without acting on it, so neither name is logged. Only after
        // blocksRaycasts is turned off does the second click pass through to the button below.
        scene.Click(Vector2.Zero);
        cover.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        scene.Click(Vector2.Zero);

        Assert.Equal(["below"], clicked);
    }

    [Fact]
    public void HoverHighlightsAndPressTintsTheTargetGraphic()
    {
        var scene = new UITestScene();
        var button = UITestScene.Button("OK", scene.Root, Vector2.Zero, ButtonSize);
        // Without a fade the tint reaches its target at once; otherwise the checks below could
        // read a colour part of the way there.
        button.colors = ColorBlock.defaultColorBlock with { fadeDuration = 0 };
        var image = (Image)button.targetGraphic!;

        // Starts away from the button so that the normal tint is checked before any hover.
        scene.MoveTo(new Vector2(300, 300));
        Assert.Equal(Color.white, image._stateTint);
        scene.MoveTo(Vector2.Zero);
        Assert.True(button.IsHighlighted());
        Assert.Equal(button.colors.highlightedColor, image._stateTint);
        scene.Press(Vector2.Zero);
        Assert.Equal(button.colors.pressedColor, image._stateTint);
        scene.Release();
        scene.MoveTo(new Vector2(300, 300));
        Assert.False(button.IsHighlighted());
        Assert.Equal(Color.white, image._stateTint);
        button.interactable = false;
        // The disabled tint is read after a frame has run, with the pointer still elsewhere.
        scene.Step();
        Assert.Equal(button.colors.disabledColor, image._stateTint);
    }

    [Fact]
    public void EnterAndExitFollowThePointerThroughTheHierarchy()
    {
        var scene = new UITestScene();
        var panel = UITestScene.Image("Panel", scene.Root, Vector2.Zero, new Vector2(400, 300));
        var log = panel.gameObject.AddComponent<PointerLog>();
        UITestScene.Image("Child", panel.transform, Vector2.Zero, new Vector2(100, 100));

        // The panel reaches x = 200 and the child x = 50, so the pointer goes from panel to child
        // to empty space. Moving onto the child must not send the panel an exit or a second enter,
        // which is why the log holds just one of each.
        scene.MoveTo(new Vector2(150, 0)); // the panel
        scene.MoveTo(Vector2.Zero);        // its child: still inside the panel
        scene.MoveTo(new Vector2(500, 0)); // nothing

        Assert.Equal(["enter", "exit"], log.events);
        Assert.False(scene.events.IsPointerOverGameObject());
    }

    [Fact]
    public void ClippedPartsOfAScrollViewCannotBeClicked()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        int clicks = 0;
        // Centred 250 px below the top of the content, so under the bottom of the 200 px view.
        var hidden = UITestScene.Row(scroll, fromTop: 250, () => clicks++);
        var hits = new List<RaycastResult>();
        scene.Step();
        // Confirms that the click below is aimed at the row's centre: the view's top is at 100 and
        // 100 - 250 = -150, while its bottom edge is at -100.
        Assert.Equal(-150f, hidden.transform.position.Y);

        scene.Click(new Vector2(0, -150));
        scene.events.RaycastAll(UITestScene.Pointer(new Vector2(0, -150)), hits);

        Assert.Equal(0, clicks);
        // The clipped row must be missing from the raycast itself, not merely ignore the click.
        Assert.Empty(hits);
    }

    [Fact]
    public void TheWheelScrollsTheViewUnderThePointer()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        UITestScene.Row(scroll, fromTop: 50);
        Input.SetPointer(UITestScene.Pointer(new Vector2(0, 50)));

        // One notch down moves the content by exactly scrollSensitivity. Three notches up would
        // take it two notches past the start, so the position is held at 0.
        Input.SetScroll(new Vector2(0, -1)); // towards the player: further down the list
        scene.Step();
        float afterDown = scroll.content!.anchoredPosition.Y;
        Input.SetScroll(new Vector2(0, 3));
        scene.Step();

        Assert.Equal(scroll.scrollSensitivity, afterDown);
        Assert.Equal(0f, scroll.content.anchoredPosition.Y); // stopped at the top
    }

    /// <summary>
    /// Records enter and exit calls in the order they arrive, so a test can check their sequence as
    /// well as their number.
    /// </summary>
    sealed class PointerLog : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> events = new();
        public void OnPointerEnter(PointerEventData eventData) => events.Add("enter");
        public void OnPointerExit(PointerEventData eventData) => events.Add("exit");
    }
}
