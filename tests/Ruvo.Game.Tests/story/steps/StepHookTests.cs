/*
 * Plays, skips and enters short scripts to check what the stage reports and what commands leave
 * behind when nobody watches them. StoryWorld supplies the stage, the episode manager and the user
 * data that the assertions read. One test listens to the LineShown event during normal play, one
 * skips every command without playing, and the others enter an episode at a given command index,
 * with or without answers for its choices.
 */
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Tests.story.steps;

// What a history, a skip of read lines and a resumed episode build on: the stage reports every
// text it shows, a skipped command keeps what it does to the game, and an episode entered in the
// middle stands on the stage as its earlier commands left it.
public sealed class StepHookTests
{
    [Fact]
    public void Lines_answers_and_chat_messages_are_reported_as_they_are_shown()
    {
        using var world = new StoryWorld();
        world.PlayScript("""
            <play type="loading"/>
            <play type="text" name="cha_on" string="l1"/>
            <play type="select" id="c">
              <select title="t_a" target="on" love="10" price="0" name="cha_on" string="r_a"/>
              <select title="t_b" target="sol" love="20" price="0" name="cha_sol" string="r_b"/>
              <select title="t_c" target="min" love="5" price="0" name="cha_min" string="r_c"/>
            </play>
            <play type="phone_on" target="min" name="cha_min"/>
            <play type="phone_target_msg" string="m1"/>
            <play type="phone_my_msg" string="m2"/>
            <play type="phone_off"/>
            <play type="text" name="cha_on" string="l2"/>
            """);
        var shown = new List<ShownLine>();
        // The handler is attached while the loading command still holds the story; l1 appears only
        // after Advance, so it is not missed.
        world.Stage.LineShown += shown.Add;

        world.Advance();
        world.Tap();
        world.Click("SelectAnswer1");
        world.TapUntil(EPISODE_TYPE.PHONE_TARGET_MSG);
        world.TapUntil(EPISODE_TYPE.TEXT);

        // One choice gives two lines: the title t_b as spoken by the user, then the reply r_b by
        // sol. The phone_on and phone_off commands show no text and add nothing to the list.
        Assert.Equal(new ShownLine[]
        {
            new("cha_on", "l1"), new("cha_user", "t_b"), new("cha_sol", "r_b"), new("cha_min", "m1"), new("cha_user", "m2"), new("cha_on", "l2"),
        }, shown);
    }

    [Fact]
    public void A_skipped_command_still_collects_love_unlocks_saves_and_sets_the_stage()
    {
        using var world = new StoryWorld();
        world.WriteScript("""
            <play type="bg" name="office"/>
            <play type="char" left="on" left_status="sm" right="sol"/>
            <play type="love" target="sol" num="7"/>
            <play type="cg" name="pic"/>
            <play type="char_open" name="jun"/>
            <play type="text" name="cha_on" string="l1"/>
            """);
        Assert.True(world.Episode.LoadEpisode("episode_test", "test_ep", true));

        // Each skip moves on by one command, and the current command turns null after the last,
        // which ends the loop. The text at the end is skipped like the others.
        while (world.Episode.GetCurrentPlay() is not null)
            world.Episode.SkipPlay();

        // The love, the picture and the meeting come from three different commands, so each has to
        // apply its own effect when skipped.
        Assert.Equal(7, world.Episode.GetAddLove(1));
        Assert.True(world.User.CheckCG("pic"));
        Assert.True(world.User.GetMeet(4));
        // The picture marked the default document; the frame's end writes it.
        world.User.WriteDirtyDocuments();
        Assert.True(File.Exists(Path.Combine(world.Data, "esave_d.dat")));
        var stage = world.Episode.StageState;
        // The state is checked as data, with no stage drawing involved; left_status is kept beside
        // the friend it belongs to.
        Assert.Equal(("office", "on", "sm", "sol"), (stage.Background, stage.Left, stage.LeftStatus, stage.Right));
    }

    [Fact]
    public void An_episode_entered_at_a_command_shows_the_stage_and_keeps_the_love_of_the_commands_before_it()
    {
        using var world = new StoryWorld();
        world.PlayScript("""
            <play type="loading"/>
            <play type="bg" name="office"/>
            <play type="char" left="on" right="sol"/>
            <play type="love" target="on" num="5"/>
            <play type="text" name="cha_on" string="l1"/>
            <play type="bg" name="far_room"/>
            <play type="char" left="min"/>
            <play type="text" name="cha_min" string="l2"/>
            <play type="text" name="cha_min" string="l3"/>
            """, enterAt: 7);

        // Indices count from 0: loading is 0, the first text 4, the second bg 5, the second char
        // 6, and l2 is 7.
        Assert.Equal(7, world.Episode.GetPlayIndex());
        Assert.Equal("l2", world.TextOf("Line"));
        // The loading command lies before the entry point, so its screen must not come up again.
        Assert.False(world.IsShown("EpisodeLoading"));
        Assert.Equal("far_room", world.Stage.Background.pictureName);
        // The later char command names only a left friend, and that empties the right slot where
        // sol stood; the slots are replaced as a pair.
        Assert.Equal(("min", null), (world.InSlot(left: true), world.InSlot(left: false)));
        Assert.Equal(5, world.Episode.GetAddLove(0));
        Assert.True(SoundManager.Get()._source.isPlaying);
        // A tap after entering must go on to index 8 as in normal play.
        world.Tap();
        Assert.Equal("l3", world.TextOf("Line"));
    }

    // The answers a history would have kept, by command index: the second answer of the choice,
    // the second route.
    [Fact]
    public void An_episode_entered_past_its_choices_keeps_the_answers_given_to_them()
    {
        // The dictionary maps a command index to an answer index, both from 0. The choice is
        // command 0 and the route command 1, so the entry at 2 passes both, and the value 1 picks
        // t_b and rb.
        using var world = new StoryWorld();
        world.PlayScript("""
            <play type="select" id="c">
              <select title="t_a" target="on" love="10" price="0" name="cha_on" string="r_a"/>
              <select title="t_b" target="sol" love="20" price="0" align="right" status="sm" name="cha_sol" string="r_b"/>
              <select title="t_c" target="min" love="5" price="0" name="cha_min" string="r_c"/>
            </play>
            <play type="route">
              <route string="ra" on="a" price="0"/>
              <route string="rb" on="b" price="0"/>
              <route string="rc" on="c" price="0"/>
            </play>
            <play type="text" name="cha_sol" string="l1"/>
            """, enterAt: 2, answers: new Dictionary<int, int> { [0] = 1, [1] = 1 });

        // Only the given answer counts: t_b brings 20 for sol, while the 10 of t_a for on stays
        // out.
        Assert.Equal((0, 20), (world.Episode.GetAddLove(0), world.Episode.GetAddLove(1)));
        Assert.Equal("b", world.User.GetRoute());
        // The answer's align="right" decides the slot, so sol stands on the right and the left
        // stays empty.
        Assert.Equal((null, "sol"), (world.InSlot(left: true), world.InSlot(left: false)));
        Assert.Equal("l1", world.TextOf("Line"));
    }

    [Fact]
    public void Entering_past_the_last_command_is_refused()
    {
        using var world = new StoryWorld();
        world.WriteScript("""<play type="text" name="cha_on" string="l1"/>""");
        Assert.True(world.Episode.LoadEpisode("episode_test", "test_ep", true));
        // The script has one command, at index 0, so 1 is the first index out of range. The call
        // returns false and leaves the episode finished, not standing on its last line.
        Assert.False(world.Episode.SkipTo(1));
        Assert.True(world.Episode.CheckFinish());
    }
}
