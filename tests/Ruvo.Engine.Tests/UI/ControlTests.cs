/*
 * Drives Slider and Toggle with simulated pointer input and direct property changes, then checks
 * their values, their events and the parts that display them. NewSlider and NewToggle build a
 * control from plain images in a fresh UITestScene, whose Press, MoveTo, Release and Click play
 * the pointer. The expected slider values come from the pointer's place along the 200 px track,
 * which runs from x = -100 to 100.
 */
using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

public sealed class ControlTests
{
    // A 200x20 slider at the origin with a fill and a 20 px handle directly under it.
    static Slider NewSlider(UITestScene scene)
    {
        var background = UITestScene.Image("Slider", scene.Root, Vector2.Zero, new Vector2(200, 20));
        var slider = background.gameObject.AddComponent<Slider>();
        var fill = UITestScene.Image("Fill", background.transform, Vector2.Zero, Vector2.Zero);
        var handle = UITestScene.Image("Handle", background.transform, Vector2.Zero, new Vector2(20, 0));
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        return slider;
    }

    /// <summary>
    /// With the default range, the value is the pointer's distance from the left end over 200: (50
    /// + 100) / 200 = 0.75, then (-60 + 100) / 200 = 0.2. At 400 the pointer is past the end and
    /// the value stops at 1.
    /// </summary>
    [Fact]
    public void PressingAndDraggingASliderSetsItsValue()
    {
        var scene = new UITestScene();
        var slider = NewSlider(scene);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        scene.Press(new Vector2(50, 0));   // three quarters along
        float pressed = slider.value;
        scene.MoveTo(new Vector2(-60, 5)); // moves at once: no drag threshold for sliders
        float dragged = slider.value;
        scene.MoveTo(new Vector2(400, 0));
        scene.Release();

        Assert.Equal(0.75f, pressed, 3);
        Assert.Equal(0.2f, dragged, 3);
        Assert.Equal(1f, slider.value);
        // One event for each of the three changes; the release adds none.
        Assert.Equal([0.75f, 0.2f, 1f], seen.Select(v => MathF.Round(v, 3)));
        // The fill and the handle show the value through their anchors, so at 1 both reach the
        // right end of the track.
        Assert.Equal(new Vector2(1, 1), slider.fillRect!.anchorMax);
        Assert.Equal(1f, slider.handleRect!.anchorMin.X);
    }

    [Fact]
    public void GrabbingTheHandleKeepsItUnderThePointer()
    {
        var scene = new UITestScene();
        var slider = NewSlider(scene);
        slider.value = 0.5f;
        scene.Step();

        // At 0.5 the handle is centred on x = 0 and covers -10 to 10. The press keeps its 5 px
        // offset instead of jumping to 0.525, so moving to 55 puts the handle's centre at 50,
        // which is 0.75.
        scene.Press(new Vector2(5, 0)); // on the handle, 5 px right of its centre
        float pressed = slider.value;
        scene.MoveTo(new Vector2(55, 0));
        scene.Release();

        Assert.Equal(0.5f, pressed);
        Assert.Equal(0.75f, slider.value, 3);
    }

    [Theory]
    [InlineData(Slider.Direction.LeftToRight, 0f, 10f, true, 7f)]
    [InlineData(Slider.Direction.RightToLeft, 0f, 1f, false, 0.28f)]
    [InlineData(Slider.Direction.LeftToRight, 10f, 20f, false, 17.2f)]
    public void SliderValueFollowsRangeDirectionAndWholeNumbers(Slider.Direction direction, float min, float max, bool whole, float expected)
    {
        var scene = new UITestScene();
        var slider = NewSlider(scene);
        slider.direction = direction;
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;

        // 144 of 200 px is 0.72. Over 0 to 10 that is 7.2, rounded to 7; from right to left it is
        // 1 - 0.72 = 0.28; over 10 to 20 it is 10 + 7.2 = 17.2.
        scene.Click(new Vector2(44, 0)); // 72 % from the left

        Assert.Equal(expected, slider.value, 3);
    }

    [Fact]
    public void SettingTheValueClampsAndRoundsAndNotifiesOnlyChanges()
    {
        var scene = new UITestScene();
        var slider = NewSlider(scene);
        slider.maxValue = 5;
        slider.wholeNumbers = true;
        int calls = 0;
        // Added after the range is set up, so only the assignments below can be counted.
        slider.onValueChanged.AddListener(_ => calls++);

        // 2.4 rounds to 2 and notifies. 2.2 also rounds to 2, so nothing changes. 99 is clamped to
        // 5 and notifies, and the last call changes the value silently, which leaves two calls.
        slider.value = 2.4f;
        slider.value = 2.2f;
        slider.value = 99f;
        slider.SetValueWithoutNotify(1f);

        Assert.Equal(1f, slider.value);
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// The checkmark covers the middle of the box, so a click at the box's centre lands on the
    /// child's area and must still reach the toggle on the parent.
    /// </summary>
    static Toggle NewToggle(UITestScene scene, string name, Vector2 at, ToggleGroup? group = null)
    {
        var box = UITestScene.Image(name, scene.Root, at, new Vector2(40, 40));
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = UITestScene.Image("Checkmark", box.transform, Vector2.Zero, new Vector2(30, 30));
        toggle.group = group;
        return toggle;
    }

    [Fact]
    public void AClickFlipsAToggleAndShowsItsCheckmark()
    {
        var scene = new UITestScene();
        var toggle = NewToggle(scene, "Sound", Vector2.Zero);
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);

        // A new toggle starts on, so the first click turns it off and hides the checkmark, and the
        // second brings it back.
        scene.Click(Vector2.Zero);
        float hidden = toggle.graphic!._stateAlpha;
        scene.Click(Vector2.Zero);

        Assert.Equal([false, true], seen);
        Assert.Equal(0f, hidden);
        Assert.Equal(1f, toggle.graphic._stateAlpha);
    }

    [Fact]
    public void TogglesInAGroupExcludeEachOther()
    {
        var scene = new UITestScene();
        var group = GameObject.CreateUI("Group", scene.Root).AddComponent<ToggleGroup>();
        var a = NewToggle(scene, "A", new Vector2(-100, 0), group);
        var b = NewToggle(scene, "B", new Vector2(100, 0), group);
        Assert.Equal((false, true), (a.isOn, b.isOn)); // the one that joined on turned the other off
        // Setting isOn from code keeps the group exclusive just as a click does.
        a.isOn = true;
        Assert.Equal((true, false), (a.isOn, b.isOn));

        scene.Click(new Vector2(100, 0));
        Assert.Equal((false, true), (a.isOn, b.isOn));
        scene.Click(new Vector2(100, 0)); // the last one on stays on
        Assert.True(b.isOn);

        // Only with this set may a click turn off the last toggle that is on, leaving the group
        // with none.
        group.allowSwitchOff = true;
        scene.Click(new Vector2(100, 0));
        Assert.False(group.AnyTogglesOn());
    }
}
