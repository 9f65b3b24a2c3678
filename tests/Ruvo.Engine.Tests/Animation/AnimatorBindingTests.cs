/*
 * Checks how an animator connects the curves and events of a clip to real objects: by path,
 * component type and property name for curves, and by method name or callback for events. Each
 * test builds a small hierarchy, steps the animator by hand with `Update`, and reads the objects
 * or the `Listener` afterwards. Times are in seconds and most clips last one second, so the
 * expected values follow directly from the step sizes.
 */
using System.Numerics;
using Ruvo.Engine;
using static Ruvo.Engine.Tests.Animation.AnimationFixtures;

namespace Ruvo.Engine.Tests.Animation;

public sealed class AnimatorBindingTests
{
    public AnimatorBindingTests()
    {
        // xUnit creates the class anew for each test, so each one starts from a reset world.
        World.Reset();
        Log.WriteToConsole = false;
    }

    sealed class Listener : Behaviour
    {
        public int halves, finished;
        public readonly List<string> said = new();
        /// <summary>
        /// These private methods have no caller here: clip events find them by name, so renaming
        /// one means changing the event's string too.
        /// </summary>
        void OnHalf() => halves++;
        void OnFinished() => finished++;
        void Say(string text) => said.Add(text);
    }

    [Fact]
    public void Ui_properties_of_descendants_animate_channel_by_channel()
    {
        var root = GameObject.CreateUI("popup");
        var panel = GameObject.CreateUI("Panel", root.transform);
        var title = GameObject.CreateUI("Title", panel.transform);
        var rect = title.rectTransform!;
        // The clip animates only y, so this x of 7 must survive.
        rect.anchoredPosition = new Vector2(7f, 0f);
        var image = title.AddComponent<FakeImage>();
        image.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var group = panel.AddComponent<FakeCanvasGroup>();
        // Property names come in two spellings, "anchoredPosition.y" and the "m_" form of
        // "m_SizeDelta.x"; both must bind.
        var clip = Clip("show", false,
            ("Panel/Title", typeof(RectTransform), "anchoredPosition.y", AnimationCurve.Linear(0, 0, 1, 100)),
            ("Panel/Title", typeof(RectTransform), "m_SizeDelta.x", AnimationCurve.Constant(0, 1, 300)),
            ("Panel/Title", typeof(FakeImage), "color.a", AnimationCurve.Linear(0, 1, 1, 0)),
            ("Panel", typeof(FakeCanvasGroup), "m_Alpha", AnimationCurve.Linear(0, 0, 1, 1)));
        var c = new AnimatorController("popup");
        c.AddState("show", clip);
        var a = AnimatorOn(root, c);

        a.Update(0.5f);

        // Halfway through the clip y is 50 and both alphas are 0.5. Channels without a curve keep
        // their values, such as the red, green and blue set above.
        Assert.Equal(new Vector2(7f, 50f), rect.anchoredPosition);
        Assert.Equal(300f, rect.sizeDelta.X);
        Assert.Equal(100f, rect.sizeDelta.Y);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), image.color);
        Assert.Equal(0.5f, group.alpha, 4);
    }

    [Fact]
    public void An_active_flag_curve_switches_a_child_and_other_states_restore_it()
    {
        var root = new GameObject("icon");
        var badge = new GameObject("Badge", rect: false, root.transform);
        var c = new AnimatorController("badge");
        // Off for the first half of each pass and on for the second.
        c.AddState("blink", Clip("blink", true, ("Badge", typeof(GameObject), "m_IsActive", AnimationCurve.Steps((0f, 0f), (0.5f, 1f), (1f, 1f)))));
        c.AddState("still");
        var a = AnimatorOn(root, c);

        a.Update(0.25f);
        Assert.False(badge.activeSelf);
        // Now at 0.75 s, past the step at 0.5.
        a.Update(0.5f);
        Assert.True(badge.activeSelf);
        a.Update(0.5f); // 1.25: second pass, off again
        Assert.False(badge.activeSelf);

        // "still" does not animate the flag: it goes back to what it was when bound.
        a.Play("still");
        a.Update(0.1f);
        Assert.True(badge.activeSelf);
    }

    /// <summary>
    /// The event sits at 0.5 of a one-second loop, so it is due at 0.5, 1.5 and 2.5 s. Twelve steps
    /// of 0.25 and five of 0.6 both reach 3 s and pass all three; one step of 2.6 must fire all
    /// three in a single update; 0.4 reaches none.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 12, 3)]
    [InlineData(0.6f, 5, 3)]
    [InlineData(2.6f, 1, 3)]
    [InlineData(0.4f, 1, 0)]
    public void A_looping_clip_fires_its_events_once_per_pass(float dt, int frames, int expected)
    {
        var go = new GameObject("dancer");
        var listener = go.AddComponent<Listener>();
        var clip = MoveX("dance", AnimationCurve.Linear(0, 0, 1, 1), loop: true);
        clip.AddEvent(0.5f, "OnHalf");
        var c = new AnimatorController("dance");
        c.AddState("dance", clip);
        var a = AnimatorOn(go, c);

        for (int i = 0; i < frames; i++)
            a.Update(dt);

        Assert.Equal(expected, listener.halves);
    }

    [Fact]
    public void Events_reach_named_methods_with_their_argument_and_callbacks_with_the_animator()
    {
        var go = new GameObject("speaker");
        var listener = go.AddComponent<Listener>();
        var clip = MoveX("talk", AnimationCurve.Linear(0, 0, 1, 1));
        clip.AddEvent(new AnimationEvent(0f, "Say") { stringParameter = "hello" });
        clip.AddEvent(1f, "OnFinished");
        Animator? told = null;
        clip.AddEvent(1f, animator => told = animator);
        var c = new AnimatorController("talk");
        c.AddState("talk", clip);
        var a = AnimatorOn(go, c);

        // Runs to 4 s on a one-second clip, so events at its end would repeat if time past the end
        // counted again.
        for (int i = 0; i < 10; i++)
            a.Update(0.4f);

        // The start of the clip counts, and a clamped clip finishes exactly once.
        Assert.Equal(new[] { "hello" }, listener.said);
        Assert.Equal(1, listener.finished);
        Assert.Same(a, told);
    }

    [Fact]
    public void A_receiver_that_throws_is_logged_and_the_animator_goes_on()
    {
        var go = new GameObject("fragile");
        var clip = MoveX("move", AnimationCurve.Linear(0, 0, 1, 10));
        clip.AddEvent(0.1f, _ => throw new InvalidOperationException("boom"));
        var c = new AnimatorController("fragile");
        c.AddState("move", clip);
        var a = AnimatorOn(go, c);
        using var log = new LogCapture();

        a.Update(0.2f);
        a.Update(0.3f);

        // The first update passes 0.1 s and throws; the second starts beyond it, so there is just
        // one message.
        Assert.Single(log.messages, m => m.Contains("boom"));
        // Time reached 0.5 s on a line up to 10, so the second update still moved the object.
        Assert.Equal(5f, go.transform.localPosition.X, 4);
    }

    [Fact]
    public void Bindings_that_cannot_be_resolved_warn_and_leave_the_rest_working()
    {
        var go = new GameObject("partial");
        // The first four cannot bind: a missing child, a component that is not there, an unknown
        // property, and a vector without its channel. Only the last is valid.
        var clip = Clip("mixed", false,
            ("Missing/Child", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0, 1, 1)),
            ("", typeof(FakeImage), "color.a", AnimationCurve.Constant(0, 1, 1)),
            ("", typeof(Transform), "nothing", AnimationCurve.Constant(0, 1, 1)),
            ("", typeof(Transform), "localPosition", AnimationCurve.Constant(0, 1, 1)),
            ("", typeof(Transform), "localScale.y", AnimationCurve.Constant(0, 1, 2)));
        var c = new AnimatorController("partial");
        c.AddState("s", clip);
        var a = AnimatorOn(go, c);
        using var log = new LogCapture();

        // Updating twice shows that each failed binding warns once and not once a frame.
        a.Update(0.1f);
        a.Update(0.1f);

        Assert.Equal(4, log.messages.Count);
        Assert.Equal(new Vector3(1, 2, 1), go.transform.localScale);
    }

    [Fact]
    public void A_clone_of_an_animated_object_animates_its_own_objects()
    {
        var original = new GameObject("card");
        var face = new GameObject("Face", rect: false, original.transform);
        var clip = Clip("flip", false, ("Face", typeof(Transform), "localEulerAnglesRaw.y", AnimationCurve.Linear(0, 0, 1, 90)));
        var c = new AnimatorController("card");
        c.AddState("flip", clip);
        var a = AnimatorOn(original, c);
        // Binds and moves the original before it is copied, so that the clone could wrongly
        // inherit its targets.
        a.Update(0.5f);

        var copy = EngineObject.Instantiate(original);
        var copyAnimator = copy.GetComponent<Animator>()!;
        copyAnimator.Update(0.25f);

        Assert.Same(c, copyAnimator.runtimeAnimatorController);
        // The copy starts over at the default state; the original is left where it was.
        Assert.Equal(0.25f, copyAnimator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
        // The clone is a quarter through the 90 degree turn (22.5), while the original stays at
        // half (45).
        Assert.Equal(22.5f, copy.transform.Find("Face")!.localEulerAngles.Y, 2);
        Assert.Equal(45f, face.transform.localEulerAngles.Y, 2);
    }

    [Fact]
    public void Clips_changed_after_binding_are_bound_again()
    {
        var go = new GameObject("live");
        var clip = MoveX("move", AnimationCurve.Constant(0, 1, 3));
        var c = new AnimatorController("live");
        c.AddState("move", clip);
        var a = AnimatorOn(go, c);
        // This first update binds the clip while it has only the x curve.
        a.Update(0.1f);

        // The clip changes behind the animator's back; z reaches 4 only if the next update notices
        // and binds again.
        clip.SetCurve("", typeof(Transform), "localPosition.z", AnimationCurve.Constant(0, 1, 4));
        a.Update(0.1f);

        Assert.Equal(new Vector3(3, 0, 4), go.transform.localPosition);
    }
}
