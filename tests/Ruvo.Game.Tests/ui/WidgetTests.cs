/*
 * Checks the small behaviours that screens attach to their objects, and the stock buttons, by
 * running them in a headless engine. Each test opens its own ScreenWorld, builds just the objects
 * it needs, feeds input or sets values, steps whole frames and then reads the result from the
 * objects or from the world's log lines. Input fed between two frames is seen by the next one, so
 * the order of feeding, stepping and asserting matters. Time is counted at 60 frames a second.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Tests.ui;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 100f)]
    [InlineData(1f, 200f)]
    [InlineData(1.5f, 300f)]
    public void ProgressBar_is_its_layout_width_times_the_rate_without_clamping(float rate, float width)
    {
        using var world = new ScreenWorld();
        var bar = Rect(Canvas("Hud").transform, "Gauge", Vector2.Zero, new Vector2(200, 18), Left).gameObject.AddComponent<ProgressBar>();

        // Twice, so a second rate is measured from the layout width and not from the first rate.
        bar.SetRate(0.25f);
        // Measured from the 50 units the first call leaves, a rate of 0.5 would give 25; the
        // expected 100 is half of the layout's 200. The height must stay 18 at either rate.
        bar.SetRate(rate);

        var size = ((RectTransform)bar.transform).rect.size;
        Assert.Equal(width, size.X, 3);
        Assert.Equal(18f, size.Y);
    }

    /// <summary>
    /// The threshold is dpi * cm / 2.54 with the fraction dropped, not rounded: 96 * 0.15 / 2.54 is
    /// 5.67 and gives 5, and 320 * 0.5 / 2.54 is 62.99 and gives 62.
    /// </summary>
    [Theory]
    [InlineData(480f, 0.15f, 28)]
    [InlineData(96f, 0.15f, 5)]
    [InlineData(160f, 0.15f, 9)]
    [InlineData(320f, 0.5f, 62)]
    public void DragSensorSetting_makes_the_threshold_one_physical_distance(float dpi, float cm, int pixels)
    {
        using var world = new ScreenWorld();
        Screen.dpi = dpi;
        try
        {
            var go = new GameObject("Events");
            // Kept inactive while it is put together, so the distance is already set when the
            // object is switched on and the threshold is worked out.
            go.SetActive(false);
            var events = go.AddComponent<EventSystem>();
            go.AddComponent<DragSensorSetting>().dragThresholdCM = cm;
            go.SetActive(true);

            Assert.Equal(pixels, events.pixelDragThreshold);
        }
        finally
        {
            // The dpi is static, so it goes back to 96 even when the assertion fails; otherwise
            // later tests would run with this case's value.
            Screen.dpi = 96f;
        }
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter. None feeds no input at all.
    /// </summary>
    public enum Release { MouseUp, TouchEnded, TouchBegan, None }

    // Shows the tip on a release, the way a screen's touch handler does.
    sealed class Opener : Behaviour
    {
        public GameObject tip = null!;

        void Update()
        {
            // The touch count is tested before GetTouch(0), so the first touch is read only when
            // there is one.
            if (Input.GetMouseButtonUp(0) || Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Ended)
                tip.SetActive(true);
        }
    }

    [Theory]
    [InlineData(Release.MouseUp, false)]
    [InlineData(Release.TouchEnded, false)]
    [InlineData(Release.TouchBegan, true)]
    [InlineData(Release.None, true)]
    public void TouchToDeactivate_hides_on_a_release_but_not_on_the_one_that_showed_it(Release release, bool stays)
    {
        using var world = new ScreenWorld();
        // The opener runs before the tip in each frame, so the tip sees the release that opened it.
        var opener = new GameObject("Screen").AddComponent<Opener>();
        var tip = new GameObject("Tip");
        tip.AddComponent<TouchToDeactivate>();
        opener.tip = tip;
        // One frame with the tip active and no input, before it is hidden, so the release below
        // reopens a tip that has already run.
        world.Host.Frame();
        tip.SetActive(false);

        // The opener shows the tip in this frame, and the tip then meets the same release in its
        // own update; it must not take it as a wish to close.
        Feed(Release.MouseUp);
        world.Host.Frame();
        Assert.True(tip.activeSelf);

        // The tip is open by now, so the opener's SetActive(true) changes nothing and the outcome
        // rests on the tip alone: an ended touch hides it, a touch that only began does not.
        Feed(release);
        world.Host.Frame();
        Assert.Equal(stays, tip.activeSelf);
    }

    /// <summary>
    /// Queues input for the next frame. The button goes down and up with no frame between, so that
    /// one frame sees the release.
    /// </summary>
    static void Feed(Release release)
    {
        switch (release)
        {
            case Release.MouseUp:
                Input.SetButton(0, true);
                Input.SetButton(0, false);
                break;
            case Release.TouchEnded:
                Input.AddTouch(new Touch(0, Vector2.Zero, Vector2.Zero, TouchPhase.Ended));
                break;
            case Release.TouchBegan:
                Input.AddTouch(new Touch(0, Vector2.Zero, Vector2.Zero, TouchPhase.Began));
                break;
        }
    }

    [Theory]
    [InlineData("show", true, 10, true)]     // mid-way through a one-shot
    [InlineData("show", true, 40, false)]    // played through
    [InlineData("idle", true, 1, false)]
    [InlineData("show", false, 40, true)]    // finished, but left for the screen to hide
    public void AnimationFinishToDeactivate_hides_when_its_animation_is_done(string state, bool direct, int frames, bool stays)
    {
        using var world = new ScreenWorld();
        var go = new GameObject("Fade");
        var controller = new AnimatorController("fade");
        var clip = new AnimationClip("show", false);
        // The curve ends at 0.5 seconds, which is 30 frames: after 10 frames the clip is still
        // running, after 40 it is over.
        clip.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Linear(0, 0, 0.5f, 1));
        // The state takes the case's name while the clip stays the same, so "idle" differs from
        // "show" by its state name only.
        controller.AddState(state, clip);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        var finish = go.AddComponent<AnimationFinishToDeactivate>();
        finish._ani = animator;
        finish._directDeactivate = direct;

        world.Host.Frame(frames);

        Assert.Equal(stays, go.activeSelf);
        // "idle" counts as finished from the first frame, though its clip has barely begun. Any
        // other state is finished once its half second has passed, whether or not the object was
        // then hidden.
        Assert.Equal(state == "idle" || frames * 1f / 60 >= 0.5f, finish.IsFinished());
    }

    [Fact]
    public void CameraScroll_moves_in_its_own_space_at_the_slider_speed_and_wraps_past_110()
    {
        using var world = new ScreenWorld();
        var slider = Rect(Canvas("Hud").transform, "Speed", Vector2.Zero, new Vector2(200, 20)).gameObject.AddComponent<Slider>();
        slider.maxValue = 100;
        var camera = new GameObject("Backdrop");
        // Turned around, so moving left in its own space moves right in the world.
        camera.transform.localEulerAngles = new Vector3(0, 180, 0);
        var scroll = camera.AddComponent<CameraScroll>();
        scroll.speedSlider = slider;
        world.Host.Frame();
        // Placed after the first frame, so whatever that frame moved does not count towards the
        // distances below.
        camera.transform.position = new Vector3(100, 2, 3);

        slider.value = 60;
        Assert.Equal(60f, scroll.moveSpeed);
        world.Host.Frame(9);   // 9 frames at 60 units a second: 9 units
        Assert.Equal(109f, camera.transform.position.X, 3);

        // The first of these frames brings X from 109 to about 110 and the second carries it past
        // the limit. X must then be exactly 0, with no overshoot kept, while Y and Z stay as they
        // were.
        world.Host.Frame(2);
        Assert.Equal(0f, camera.transform.position.X);
        Assert.Equal(2f, camera.transform.position.Y, 4);
        Assert.Equal(3f, camera.transform.position.Z, 4);
    }

    [Fact]
    public void ButtonClickSound_plays_its_clip_on_each_click()
    {
        using var world = new ScreenWorld();
        var button = Button(Rect(Canvas("Hud").transform, "Play", Vector2.Zero, new Vector2(200, 60)), "", 20, Color.white, Color.black);
        button.gameObject.AddComponent<ButtonClickSound>()._clip = Resources.Load<AudioClip>("Sound/click");

        world.Host.ClickButton("Play");
        world.Host.ClickButton("Play");

        // Each play logs one line, so the count shows that no click was lost or doubled. The two
        // plays still leave just one child under the sound manager.
        Assert.Equal(2, world.Lines.Count(l => l == "effect : click"));
        Assert.Equal(1, SoundManager.Get().transform.childCount);
    }

    // Each clicking control of the screens clicks; it lifts under the pointer only where it may
    // grow and only while it can be pressed, and settles back when the pointer leaves.
    [Theory]
    [InlineData("pill", true, true)]
    [InlineData("pill", false, false)]
    [InlineData("card", true, true)]
    [InlineData("row", true, false)]
    public void Controls_click_and_lift_only_where_they_may(string kind, bool interactable, bool lifts)
    {
        using var world = new ScreenWorld();
        var root = (RectTransform)Canvas("Hud").transform;
        Button button;
        if (kind == "pill")
            button = UIWidgets.Pill(root, "Control", Vector2.Zero, new Vector2(200, 60), Center, "ui_ok", UIPalette.Pink, Color.white);
        else
        {
            var holder = Rect(root, "Control", Vector2.Zero, new Vector2(400, 100));
            // A card and a row are built alike but for the lift flag, so a difference in scale
            // between them can only come from it.
            button = UIWidgets.FaceButton(holder, Image(holder, Color.white), Color.white, Color.white, lift: kind == "card");
        }
        button.interactable = interactable;
        world.Host.Frame();

        // The scale is read after a frame with the pointer over the control, and again after one
        // with the pointer moved off it.
        Input.SetPointer(UIQuery.PointerCenter((RectTransform)button.transform));
        world.Host.Frame();
        Assert.Equal(lifts ? 1.04f : 1f, button.transform.localScale.X, 3);
        Input.SetPointer(new Vector2(5, 5));
        world.Host.Frame();
        Assert.Equal(1f, button.transform.localScale.X, 3);

        // The disabled pill is enabled again so that all cases can check the click. The count of
        // exactly 1 also shows that hovering made no click sound.
        button.interactable = true;
        world.Host.ClickButton("Control");
        Assert.Equal(1, world.Lines.Count(l => l == "effect : " + UIWidgets.CLICK_SOUND));
    }
}
