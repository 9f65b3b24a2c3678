/*
 * Checks how the player's avatar in the hub answers touches and drags. Every test enters the hub
 * through HubWorld, then either sends pointer input to the head or body area or calls the scene's
 * handler directly. The outcome is read from the avatar's anim, the name of the last reaction
 * triggered. Some tests first write "before" there, so that a touch which plays nothing can be
 * told from one that does. Time between touches matters, because quick body touches add up to a
 * series that switches the special reactions on.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Screens.Hub;

namespace Ruvo.Game.Tests.screens.hub;

public sealed class AvatarTouchTests : IDisposable
{
    // Slower than the rapid-touch interval (0.5 s) by a few frames.
    const int SLOW = 40;
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no touch series or avatar state
    /// carries over from one to the next.
    /// </summary>
    readonly HubWorld _world = new();

    public void Dispose() => _world.Dispose();

    bool Special => _world.Scene.easterEggAnimations.Contains(_world.Avatar.anim);

    /// <summary>
    /// Three quick touches are one too few, four are enough, and four with long gaps never form a
    /// series.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(4, 2, true)]
    [InlineData(4, SLOW, false)]
    public void A_quick_series_of_four_body_touches_switches_the_special_reactions_on(int touches, int framesBetween, bool on)
    {
        var scene = _world.Enter();
        for (int i = 0; i < touches; i++)
        {
            _world.Touch(MainSceneLayout.BODY_AREA);
            _world.Host.Frame(framesBetween);
        }

        // The flag, the reaction, the face and the stopped blinking have to change together; one
        // alone would leave her half in the special state.
        Assert.Equal(on, scene.isOnEasterEgg);
        Assert.Equal(on, Special);
        Assert.Equal(on, _world.Avatar.face == MainScene.EASTER_EGG_FACE);
        Assert.Equal(!on, _world.Avatar.blinker!.enabled);
    }

    [Fact]
    public void With_the_special_reactions_on_head_touches_do_nothing_and_body_touches_play_them()
    {
        var scene = _world.Enter();
        _world.Touch(MainSceneLayout.HEAD_AREA);
        // A head touch plays the first entry of the idle reactions.
        Assert.Equal(scene.playerRandomIdleAnimations[0].triggerName, _world.Avatar.anim);
        for (int i = 0; i < 4; i++)
            _world.Touch(MainSceneLayout.BODY_AREA);
        Assert.True(scene.isOnEasterEgg);

        _world.Avatar.anim = "before";
        // Waits out the rapid-touch interval, so the next touch stands alone and is no part of the
        // series above.
        _world.Host.Frame(SLOW);
        _world.Touch(MainSceneLayout.HEAD_AREA);
        Assert.Equal("before", _world.Avatar.anim);

        _world.Host.Frame(SLOW);
        _world.Touch(MainSceneLayout.BODY_AREA);
        Assert.True(Special);

        // Leaving the hub in the middle of one gives her blinking back.
        _world.Click(MainSceneLayout.FRIEND_BUTTON);
        _world.Host.Frame();
        // The avatar outlives the hub scene, so a blinker left off would stay off on the next
        // screen.
        Assert.True(_world.Avatar.blinker!.enabled);
    }

    [Fact]
    public void A_drag_turns_her_and_the_touch_that_ends_it_plays_nothing()
    {
        _world.Enter();
        _world.Avatar.anim = "before";
        var rect = (RectTransform)_world.Host.FindObject(MainSceneLayout.BODY_AREA)!.transform;
        var start = UIQuery.PointerCenter(rect);

        Input.SetPointer(start);
        Input.SetButton(0, true);
        _world.Host.Frame();
        // Each position is counted from the start, so the pointer ends 50 px to the right. The
        // turn of 20 degrees goes below zero and is read as 340.
        for (int step = 1; step <= 5; step++)
        {
            Input.SetPointer(start + new Vector2(10 * step, 0));
            _world.Host.Frame();
        }
        Input.SetButton(0, false);
        _world.Host.Frame();

        // The drag began past the threshold, at the first step: four steps of 10 px at half a
        // degree each. The release, still over her, ended it.
        Assert.Equal(360f - 20f, _world.Avatar.transform.localEulerAngles.Y, 2);
        Assert.Equal("before", _world.Avatar.anim);

        // A later plain touch must play again, which shows that the drag has not left touches
        // blocked.
        _world.Host.Frame(SLOW);
        _world.Touch(MainSceneLayout.BODY_AREA);
        Assert.NotEqual("before", _world.Avatar.anim);
    }

    /// <summary>
    /// The first entry belongs to the head, so "shy" alone leaves the body nothing to play.
    /// "shy|wave|wave" leaves one distinct reaction, which may repeat, and the last row leaves
    /// three, where no two in a row may match.
    /// </summary>
    [Theory]
    [InlineData("shy", false)]
    [InlineData("shy|wave", true)]
    [InlineData("shy|wave|wave", true)]
    [InlineData("shy|wave|laugh|cheer", true)]
    public void Body_touches_pick_a_reaction_other_than_the_one_playing_when_there_is_one(string triggers, bool plays)
    {
        var scene = _world.Enter();
        scene.playerRandomIdleAnimations = triggers.Split('|').Select(t => new AnimationChance(t, "smile")).ToArray();
        int others = scene.playerRandomIdleAnimations.Skip(1).Select(a => a.triggerName).Distinct().Count();
        _world.Avatar.anim = "before";

        var played = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            // The gap keeps these eight touches from counting as a quick series, as the last
            // assertion confirms.
            _world.Host.Frame(SLOW);
            scene.OnTouchedMainCharBody();
            played.Add(_world.Avatar.anim);
        }

        Assert.Equal(plays, played[0] != "before");
        if (others > 1)
            Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        else if (plays)
            Assert.All(played, trigger => Assert.Equal(played[0], trigger));
        Assert.False(scene.isOnEasterEgg);
    }
}
