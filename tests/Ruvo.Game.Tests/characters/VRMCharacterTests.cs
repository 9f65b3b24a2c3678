/*
 * Tests the character component itself: which animator trigger it sets, how it turns, and what
 * hiding, faces and lines of text do to it. Most animation tests pass Show a controller made with
 * just the triggers and turn values the case needs, call SetAnimation and read the animator back.
 * Whether an idle has already played matters throughout: "on" starts one by itself, while "player"
 * and "yeon" do not, and that decides if the next animation blends.
 */
using Ruvo.Engine;
using Ruvo.Game.Characters.Face;

namespace Ruvo.Game.Tests.characters;

public sealed class VRMCharacterTests : IDisposable
{
    readonly CharacterWorld _world = new();

    public void Dispose() => _world.Dispose();

    static readonly string[] Triggers = { "idleMan", "wave", "wave_blend" };

    [Theory]
    [InlineData("on", "idleMan")]
    [InlineData("yeon", null)]
    [InlineData("player", null)]
    public void An_empty_animation_is_the_idle_except_for_the_player_and_yeon(string id, string? trigger)
    {
        var character = _world.Show(id, controller: CharacterWorld.Controller(new[] { "idleMan" }));
        character.SetAnimation("", true, 2f);

        // With no trigger set, mirror and speed must still reach the animator, as the checks below
        // show.
        Assert.Equal(trigger is null ? [] : new[] { trigger }, CharacterWorld.SetTriggers(character));
        var animator = character.animators[0];
        Assert.True(animator.GetBool("mirror"));
        Assert.Equal(2f, animator.GetFloat("speed"));
    }

    [Theory]
    [InlineData("player", true, "wave", "wave_blend")]
    [InlineData("on", true, "wave_blend", "wave_blend")]
    [InlineData("player", false, "wave", "wave")]
    [InlineData("on", false, "wave", "wave")]
    public void Later_animations_prefer_their_blend_variant(string id, bool hasBlend, string first, string second)
    {
        // Without "wave_blend" in the controller, later requests fall back to the plain trigger.
        var triggers = hasBlend ? Triggers : new[] { "idleMan", "wave" };
        var character = _world.Show(id, controller: CharacterWorld.Controller(triggers));

        character.SetAnimation("wave", false, 1f);
        // For "on" the automatic idle counts as the first animation, so the first request already
        // blends. For "player" only the second does.
        Assert.Equal(new[] { first }, CharacterWorld.SetTriggers(character));
        character.SetAnimation("wave", false, 1f);
        // Just one trigger may be set, so the one from the earlier call must be gone.
        Assert.Equal(new[] { second }, CharacterWorld.SetTriggers(character));
        Assert.Equal(second, character.anim);
    }

    [Theory]
    [InlineData(false, 1, 30f)]
    [InlineData(true, 1, -30f)]
    [InlineData(false, 2, 60f)]
    [InlineData(true, 2, -60f)]
    public void A_turning_animation_adds_its_turn_mirrored_when_asked(bool mirror, int calls, float yaw)
    {
        // The turn is read from the value named after the animation with "_rot" added. It
        // accumulates: two calls at 30 give 60, or -60 mirrored.
        var character = _world.Show("on", controller: CharacterWorld.Controller(Triggers, ("wave_rot", 30f)));
        for (int i = 0; i < calls; i++)
            character.SetAnimation("wave", mirror, 1f);
        Assert.Equal(yaw, CharacterWorld.Yaw(character.transform));
    }

    [Fact]
    public void An_animation_the_controller_lacks_neither_blends_nor_turns()
    {
        var character = _world.Show("on", controller: CharacterWorld.Controller(Triggers));
        character.SetAnimation("bow", false, 1f);

        // The requested name is recorded even though the controller has no such trigger.
        Assert.Equal("bow", character.anim);
        Assert.Equal(0f, CharacterWorld.Yaw(character.transform));
        Assert.Equal(0f, character.GetAnimRot("bow_rot"));
        Assert.False(character.HasAnimTrigger("bow"));
    }

    [Theory]
    [InlineData("on", "idleMan")]
    [InlineData("player", "")]
    [InlineData("yeon", "")]
    public void Hiding_and_showing_forgets_the_animation_and_restarts_the_idle(string id, string anim)
    {
        var character = _world.Show(id, controller: CharacterWorld.Controller(Triggers));
        character.SetAnimation("wave", false, 1f);
        // The second request turns blending on for "player" and "yeon" too, so the check while
        // hidden has something to clear.
        character.SetAnimation("wave", false, 1f);

        character.gameObject.SetActive(false);
        Assert.False(character.playBlendingAnim);
        character.gameObject.SetActive(true);

        Assert.Equal(anim, character.anim);
        character.SetAnimation("wave", false, 1f);
        // The first animation after showing plays plain unless the automatic idle came first.
        Assert.Equal(id == "on" ? "wave_blend" : "wave", character.anim);
    }

    [Fact]
    public void Sleep_stops_blinking_until_another_face()
    {
        var character = _world.Show("on");
        Assert.NotNull(character.blinker);

        character.SetFace("sleep");
        // Repeating the face must not switch blinking back on.
        character.SetFace("sleep");
        Assert.False(character.blinker!.enabled);
        character.SetFace("smile");
        Assert.True(character.blinker.enabled);
        Assert.Equal("smile", character.face);
    }

    [Theory]
    [InlineData("...", false)]
    [InlineData("\u2026", false)]
    [InlineData("\u2026\u2026..", false)]
    [InlineData("", false)]
    [InlineData("네.", true)]
    [InlineData("a", true)]
    [InlineData("...!", true)]
    public void Lines_of_dots_and_ellipses_move_no_mouth(string text, bool moves)
    {
        var character = _world.Show("on");
        // One character other than a dot or an ellipsis is enough to move the mouth, so "...!"
        // does and an empty line does not.
        Assert.Equal(moves, character.CheckIfCanLipSync(text));

        character.StartLipSync(text);
        _world.Host.Frame(2);
        bool open = LipSync.Vowels.Any(v => character.lipSync!.blendShapes!.GetWeight(v) > 0f);
        Assert.Equal(moves, open);
    }

    [Fact]
    public void Clip_length_comes_from_the_first_animators_controller()
    {
        var controller = CharacterWorld.Controller(Triggers);
        var clip = new AnimationClip("wave") { length = 2.5f };
        // Added before Show, so the clip is there when the character receives its controller.
        controller.AddState("wave", clip);
        var character = _world.Show("on", controller: controller);

        Assert.Same(clip, character.GetAnimationClip("wave"));
        Assert.Equal(2.5f, character.GetAnimationTimeSec("wave"));
        // An unknown clip gives 0 instead of failing.
        Assert.Equal(0f, character.GetAnimationTimeSec("bow"));
    }

    [Fact]
    public void Arranging_hair_sets_the_one_shot_switch_of_every_spring_system()
    {
        var character = _world.Show("on");
        character.ArrangeHair(true);
        var springs = character.GetComponentsInChildren<Ruvo.Vrm.SpringBones.VrmSpringBoneSystem>(includeInactive: true);
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(springs);
        // Read before any frame runs, while the switch is still as ArrangeHair left it.
        Assert.All(springs, s => Assert.True(s.fastForward));
    }
}
