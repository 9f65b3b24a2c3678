/*
 * Checks which state an animator is in, how far it has played and what the blended result is. Most
 * tests build a controller in code, attach it to the shared `_go`, step time by hand and read the
 * state info together with `X`, the position the clips drive. They cover parameters and
 * transitions, exit times, cross-fades, `Play`, layers, disabling, and stepping through the world.
 * Where an update takes an instant transition, the new state starts at zero, and the expected
 * times count from there.
 */
using Ruvo.Engine;
using static Ruvo.Engine.Tests.Animation.AnimationFixtures;

namespace Ruvo.Engine.Tests.Animation;

public sealed class AnimatorStateMachineTests
{
    readonly GameObject _go;

    public AnimatorStateMachineTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
        _go = new GameObject("actor");
    }

    /// <summary>
    /// `MoveX` clips drive this one value, so it shows which state is playing, how far it is and
    /// how states are mixed.
    /// </summary>
    float X => _go.transform.localPosition.X;

    static void Run(Animator a, float dt, int frames)
    {
        for (int i = 0; i < frames; i++)
            a.Update(dt);
    }

    /// <summary>
    /// The clip lasts 2 s, so normalized time is frames × 0.5 × all speeds / 2. A multiplier of 3
    /// for one frame gives 0.5 × 3 / 2 = 0.75; five frames at normal speed give 1.25, which is not
    /// wrapped.
    /// </summary>
    [Theory]
    // state speed, animator speed, value of the "rate" multiplier (NaN: the state has none), frames of 0.5 s, normalized time
    [InlineData(1f, 1f, float.NaN, 1, 0.25f)]
    [InlineData(2f, 1f, float.NaN, 1, 0.5f)]
    [InlineData(1f, 0.5f, float.NaN, 1, 0.125f)]
    [InlineData(1f, 1f, 3f, 1, 0.75f)]
    [InlineData(1f, 1f, float.NaN, 5, 1.25f)]
    [InlineData(1f, 0f, float.NaN, 5, 0f)]
    public void The_default_state_plays_and_its_normalized_time_follows_time_and_speeds(
        float stateSpeed, float animatorSpeed, float multiplier, int frames, float expected)
    {
        var c = new AnimatorController("walker");
        c.AddFloat("rate", 1f);
        var walk = c.AddState("walk", MoveX("walk", AnimationCurve.Linear(0, 0, 2, 20), loop: true));
        c.AddState("other");
        walk.speed = stateSpeed;
        // Without this link the state ignores "rate", so the NaN rows test a state that has no
        // multiplier.
        if (!float.IsNaN(multiplier))
            walk.speedParameter = "rate";
        var a = AnimatorOn(_go, c);
        a.speed = animatorSpeed;
        if (!float.IsNaN(multiplier))
            a.SetFloat("rate", multiplier);

        Run(a, 0.5f, frames);

        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("walk"));
        Assert.Equal(expected, info.normalizedTime, 4);
        Assert.True(info.loop);
        // A looping clip wraps: the position follows the time within the pass.
        Assert.Equal(expected % 1f * 20f, X, 3);
    }

    [Fact]
    public void A_trigger_fires_its_transition_once_and_is_consumed()
    {
        var c = new AnimatorController("popup");
        c.AddTrigger("show");
        c.AddState("hidden");
        c.AddState("shown", MoveX("shown", AnimationCurve.Linear(0, 0, 1, 10), loop: true));
        c.AddAnyStateTransition("shown", AnimatorCondition.Trigger("show"));
        var a = AnimatorOn(_go, c);

        a.SetTrigger("show");
        // A trigger reads as a bool until a transition uses it up.
        Assert.True(a.GetBool("show"));
        // This update takes the transition and leaves "shown" at time 0, so five more steps of 0.1
        // make 0.5.
        a.Update(0.1f);

        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("shown"));
        Assert.False(a.GetBool("show"));
        // Had it stayed set, the any-state transition would restart "shown" every frame.
        Run(a, 0.1f, 5);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);

        // Reset before an update, it fires nothing.
        a.SetTrigger("show");
        a.ResetTrigger("show");
        a.Update(0.1f);
        // One step further than 0.5; a restart would have put it back to 0.
        Assert.Equal(0.6f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }

    /// <summary>
    /// Each row changes one parameter and leaves the others at defaults that meet no condition. The
    /// rows at 0.5 and 3 check the edges: Greater is strict, and EqualTo takes no other number.
    /// </summary>
    [Theory]
    [InlineData("open", 1f, "opened")]
    [InlineData("open", 0f, "idle")]
    [InlineData("closed", 0f, "closing")]
    [InlineData("speed", 0.6f, "running")]
    [InlineData("speed", 0.5f, "idle")]
    [InlineData("speed", -0.2f, "reversing")]
    [InlineData("mode", 2f, "second")]
    [InlineData("mode", 3f, "idle")]
    public void Bool_float_and_int_conditions_pick_the_transition(string parameter, float value, string expected)
    {
        var c = new AnimatorController("door");
        c.AddBool("open");
        // Starts true, because its transition waits for false and would otherwise fire in every
        // row.
        c.AddBool("closed", defaultValue: true);
        c.AddFloat("speed");
        c.AddInteger("mode", 1);
        var idle = c.AddState("idle");
        foreach (var name in new[] { "opened", "closing", "running", "reversing", "second" })
            c.AddState(name);
        idle.AddTransition(c.FindState("opened")!, AnimatorCondition.IsTrue("open"));
        idle.AddTransition(c.FindState("closing")!, AnimatorCondition.IsFalse("closed"));
        idle.AddTransition(c.FindState("running")!, AnimatorCondition.Greater("speed", 0.5f));
        idle.AddTransition(c.FindState("reversing")!, AnimatorCondition.Less("speed", 0f));
        idle.AddTransition(c.FindState("second")!, AnimatorCondition.EqualTo("mode", 2));
        var a = AnimatorOn(_go, c);

        switch (parameter)
        {
            // The rows carry every value as a float; for a bool, anything but 0 is true.
            case "open" or "closed": a.SetBool(parameter, value != 0f); break;
            case "speed": a.SetFloat(parameter, value); break;
            default: a.SetInteger(parameter, (int)value); break;
        }
        a.Update(0.1f);

        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName(expected));
    }

    [Fact]
    public void Exit_time_waits_for_the_source_to_play_that_far()
    {
        var c = new AnimatorController("exit");
        c.AddBool("go");
        var once = c.AddState("once", MoveX("once", AnimationCurve.Linear(0, 0, 1, 10)));
        var loop = c.AddState("loop", MoveX("loop", AnimationCurve.Linear(0, 0, 1, 10), loop: true));
        var done = c.AddState("done");
        // No condition here: the end of the clip alone moves on to "loop".
        once.AddTransition(loop, exitTime: 1f);
        // On a loop, an exit time below 1 comes round once a pass; the condition must hold then.
        loop.AddTransition(done, AnimatorCondition.IsTrue("go"), exitTime: 0.5f);
        var a = AnimatorOn(_go, c);

        // 0.9 s is short of the exit time of 1; the next step reaches 1.2 and passes it.
        Run(a, 0.3f, 3);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("once"));
        a.Update(0.3f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("loop"));

        Run(a, 0.3f, 2); // 0.6 into the loop: the exit point went by while "go" was off
        a.SetBool("go", true);
        a.Update(0.3f); // 0.9
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("loop"));
        // The steps end at 1.2 and 1.5, and the second reaches the exit point of the next pass
        // with "go" on.
        Run(a, 0.3f, 2); // 1.5: the next pass reaches it
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("done"));
    }

    [Fact]
    public void A_cross_fade_blends_both_states_by_its_weight()
    {
        var c = new AnimatorController("fade");
        c.AddState("a", MoveX("a", AnimationCurve.Linear(0, 0, 1, 10), loop: true));
        c.AddState("b", MoveX("b", AnimationCurve.Constant(0, 1, 20), loop: true));
        var a = AnimatorOn(_go, c);
        // Brings "a" to 0.5 s, where its line gives 5.
        a.Update(0.5f);
        Assert.Equal(5f, X, 4);

        a.CrossFade("b", 0.5f); // half of a's one second
        a.Update(0.25f);

        // a is at 0.75 s (7.5), b at 20, halfway through: 13.75.
        Assert.True(a.IsInTransition(0));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("a"));
        Assert.True(a.GetNextAnimatorStateInfo(0).IsName("b"));
        Assert.Equal(13.75f, X, 3);

        // The fade has now lasted its full 0.5 s, so "b" is the current state and "a" no longer
        // counts.
        a.Update(0.25f);
        Assert.False(a.IsInTransition(0));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("b"));
        Assert.Equal(20f, X, 4);
    }

    [Fact]
    public void An_interrupted_cross_fade_blends_away_from_what_was_shown()
    {
        var c = new AnimatorController("fade");
        c.AddState("a", MoveX("a", AnimationCurve.Constant(0, 1, 0)));
        c.AddState("b", MoveX("b", AnimationCurve.Constant(0, 1, 10)));
        c.AddState("c", MoveX("c", AnimationCurve.Constant(0, 1, -10)));
        var a = AnimatorOn(_go, c);
        // A zero step applies the default state without moving time.
        a.Update(0f);
        a.CrossFadeInFixedTime("b", 1f);
        a.Update(0.5f);
        // Halfway from 0 to 10.
        Assert.Equal(5f, X, 4);

        a.CrossFadeInFixedTime("c", 1f);
        // No time has passed in the new fade, so the position must still be 5; a jump here would
        // be visible on screen.
        a.Update(0f);
        Assert.Equal(5f, X, 4);
        a.Update(0.5f);
        // Halfway from the 5 that was shown to -10 is -2.5. Blending from "b" alone would give 0,
        // and from "a" alone -5.
        Assert.Equal(-2.5f, X, 4);
    }

    [Fact]
    public void A_clamped_clip_holds_its_last_frame_and_reports_it_is_done()
    {
        var c = new AnimatorController("once");
        c.AddState("pop", MoveX("pop", AnimationCurve.Linear(0, 0, 1, 10)));
        var a = AnimatorOn(_go, c);

        a.Update(1.5f);

        var info = a.GetCurrentAnimatorStateInfo(0);
        // Normalized time runs on past 1 on a clip that does not loop, which is how callers can
        // tell it is done; only the sampled position stops at the end.
        Assert.Equal(1.5f, info.normalizedTime, 4);
        Assert.False(info.loop);
        Assert.Equal(1f, info.length);
        Assert.Equal(10f, X);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_keeps_a_playing_one_unless_given_a_time()
    {
        var c = new AnimatorController("jump");
        c.AddState("a", MoveX("a", AnimationCurve.Constant(0, 1, 1), loop: true));
        c.AddState("b", MoveX("b", AnimationCurve.Linear(0, 0, 2, 20), loop: true));
        var a = AnimatorOn(_go, c);
        a.Update(0.1f);

        a.Play("b");
        // `Play` switches at once, before any update.
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("b"));
        a.Update(0.5f);
        Assert.Equal(5f, X, 4);

        // "b" is already playing, so this does not restart it: 0.5 s + 0.5 s on a line of 10 per
        // second gives 10.
        a.Play("b");
        a.Update(0.5f);
        Assert.Equal(10f, X, 4);

        // The time is a fraction of the clip: 0.25 of 2 s is 0.5 s, so "b" goes back to 5.
        a.Play("b", 0, 0.25f);
        a.Update(0f);
        Assert.Equal(5f, X, 4);

        using var log = new LogCapture();
        // An unknown name leaves the current state alone and logs one message.
        a.Play("nowhere");
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("b"));
        Assert.Single(log.messages);
    }

    [Fact]
    public void State_info_answers_to_short_and_full_names_only()
    {
        var c = new AnimatorController("names");
        c.AddState("idle");
        var face = c.AddLayer("Face");
        face.AddState("blink");
        var a = AnimatorOn(_go, c);
        a.Update(0.1f);

        var base0 = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(base0.IsName("idle"));
        // A full name is the layer's name, a dot and the state's name; the first layer is called
        // "Base Layer".
        Assert.True(base0.IsName("Base Layer.idle"));
        Assert.False(base0.IsName("Face.idle"));
        Assert.False(base0.IsName("blink"));
        Assert.Equal(Animator.StringToHash("idle"), base0.shortNameHash);
        Assert.True(a.GetCurrentAnimatorStateInfo(1).IsName("Face.blink"));
        // A default info belongs to no state and must match no name.
        Assert.False(default(AnimatorStateInfo).IsName("idle"));
        Assert.True(a.HasState(1, "blink"));
        Assert.False(a.HasState(0, "blink"));
        Assert.Equal(2, a.layerCount);
        Assert.Equal("Face", a.GetLayerName(1));
    }

    /// <summary>
    /// The result is 10 × (1 - weight) + 20 × weight, so 0.5 gives 15. The upper layer has no y
    /// curve, so y stays at 3 whatever its weight.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(0.5f, 15f)]
    [InlineData(1f, 20f)]
    public void A_layer_overrides_the_ones_below_by_its_weight_for_what_it_animates(float weight, float expectedX)
    {
        var c = new AnimatorController("layers");
        c.AddState("base", Clip("base", true,
            ("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0, 1, 10)),
            ("", typeof(Transform), "localPosition.y", AnimationCurve.Constant(0, 1, 3))));
        c.AddLayer("over", weight).AddState("x", MoveX("over", AnimationCurve.Constant(0, 1, 20)));
        var a = AnimatorOn(_go, c);

        a.Update(0.1f);

        Assert.Equal(expectedX, X, 4);
        Assert.Equal(3f, _go.transform.localPosition.Y, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enabling_again_restarts_at_the_default_state_unless_told_to_keep_it(bool keep)
    {
        var c = new AnimatorController("popup");
        c.AddTrigger("show");
        c.AddFloat("level", 1f);
        c.AddState("hidden");
        c.AddState("shown");
        c.AddAnyStateTransition("shown", AnimatorCondition.Trigger("show"));
        var a = AnimatorOn(_go, c);
        a.keepAnimatorStateOnDisable = keep;
        // Moves both the state and a parameter off their defaults, since the two must be reset or
        // kept together.
        a.SetTrigger("show");
        a.SetFloat("level", 5f);
        a.Update(0.1f);

        a.enabled = false;
        a.enabled = true;

        Assert.Equal(keep ? "shown" : "hidden", a.GetCurrentAnimatorStateInfo(0).IsName("shown") ? "shown" : "hidden");
        // Without keeping, "level" returns to the default of 1 given to `AddFloat`.
        Assert.Equal(keep ? 5f : 1f, a.GetFloat("level"));
    }

    [Fact]
    public void The_world_steps_enabled_animators_once_a_frame()
    {
        var c = new AnimatorController("world");
        c.AddState("move", MoveX("move", AnimationCurve.Linear(0, 0, 1, 10)));
        var a = AnimatorOn(_go, c);

        // The world calls the animator here, with no `Update` from the test: 0.25 s at 10 per
        // second is 2.5. A second call in the same frame would give 5.
        World.Current.Step(0.25f);
        Assert.Equal(2.5f, X, 4);

        a.enabled = false;
        World.Current.Step(0.25f);
        Assert.Equal(2.5f, X, 4);

        // Set while the animator is off, this still keeps its time, so it goes on from 0.25 s.
        a.keepAnimatorStateOnDisable = true;
        a.enabled = true;
        a.updateMode = AnimatorUpdateMode.UnscaledTime;
        Time.timeScale = 0f;
        // With the time scale at 0 a scaled animator would stand still; in unscaled mode it moves
        // on to 0.5 s.
        World.Current.Step(0.25f);
        Assert.Equal(5f, X, 4);
    }

    [Fact]
    public void Unknown_parameters_warn_once_and_change_nothing()
    {
        var c = new AnimatorController("quiet");
        c.AddBool("flag");
        c.AddState("idle");
        var a = AnimatorOn(_go, c);
        using var log = new LogCapture();

        a.SetBool("missing", true);
        a.SetBool("missing", true);
        // "flag" exists but is a bool, so setting it as a float gives the second warning and
        // leaves it false. The repeated "missing" adds none.
        a.SetFloat("flag", 2f);

        Assert.Equal(2, log.messages.Count);
        Assert.False(a.GetBool("flag"));
    }
}
