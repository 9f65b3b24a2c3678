/*
 * Runs small scripts whose commands jump, branch or restage, and checks which line or stage comes
 * up next. Jumps go forward to a named label and pass over the commands between; an answer can
 * carry its own goto, and if_chose jumps when the user has taken the given answer before. Each
 * test makes its StoryWorld first, and PlayScript then runs up to a command that waits for the
 * player.
 */
using Ruvo.Game.Services.Sound;

namespace Ruvo.Game.Tests.story;

// Scenes of their own: answers that go on at a mark, skips, scenes that remember an answer,
// the stage a new place opens on, and music by scene.
public sealed class BranchTests
{
    /// <summary>
    /// The first answer jumps to scene_a and so passes the shared line and the goto; the other two
    /// run into the shared line, whose goto then passes scene_a. Both ways join at met.
    /// </summary>
    const string Choice = """
        <play type="select" id="c">
          <select title="t_a" target="on" love="1" price="0" name="cha_on" string="reply_a" goto="scene_a"/>
          <select title="t_b" target="sol" love="1" price="0" name="cha_sol" string="reply_b"/>
          <select title="t_c" target="min" love="1" price="0" name="cha_min" string="reply_c"/>
        </play>
        <play type="text" name="" string="others"/>
        <play type="goto" label="met"/>
        <play type="label" name="scene_a"/>
        <play type="text" name="" string="own_a"/>
        <play type="label" name="met"/>
        <play type="text" name="" string="together"/>
        """;

    [Theory]
    [InlineData(0, "reply_a", "own_a")]
    [InlineData(1, "reply_b", "others")]
    [InlineData(2, "reply_c", "others")]
    public void An_answer_with_a_mark_plays_its_own_scene_and_the_others_skip_it(int answer, string reply, string scene)
    {
        using var world = new StoryWorld();
        world.PlayScript(Choice);
        world.Click("SelectAnswer" + answer);
        Assert.Equal(reply, world.TextOf("Line"));
        world.Tap();
        Assert.Equal(scene, world.TextOf("Line"));
        world.Tap();
        Assert.Equal("together", world.TextOf("Line"));
    }

    [Theory]
    [InlineData(true, "remembered")]
    [InlineData(false, "forgotten")]
    public void A_later_scene_plays_only_for_the_answer_taken_before(bool taken, string line)
    {
        using var world = new StoryWorld();
        // The answer must be recorded before PlayScript, because if_chose is decided as the script
        // runs, before the first line appears.
        if (taken)
            world.User.AddAnswer("main_4_select_1_1");
        world.PlayScript("""
            <play type="if_chose" option="main_4_select_1_1" label="recall"/>
            <play type="text" name="" string="forgotten"/>
            <play type="goto" label="done"/>
            <play type="label" name="recall"/>
            <play type="text" name="" string="remembered"/>
            <play type="label" name="done"/>
            """);
        Assert.Equal(line, world.TextOf("Line"));
    }

    [Fact]
    public void A_skip_to_a_label_that_is_not_ahead_ends_the_episode_with_one_warning()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"label\" name=\"back\"/><play type=\"goto\" label=\"back\"/><play type=\"text\" name=\"\" string=\"never\"/>");
        // The label has already been passed and the search runs forward, so the rest of the script
        // is used up and the line after the goto is not played.
        Assert.Equal(0, world.Episode.GetRemainingCount());
        Assert.Single(world.Lines, l => l.Contains("no label \"back\" ahead"));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData(" keep=\"true\"", "on")]
    public void A_new_place_opens_on_an_empty_stage_unless_the_characters_came_along(string keep, string? left)
    {
        using var world = new StoryWorld();
        world.PlayScript($"<play type=\"char\" left=\"on\"/><play type=\"bg\" name=\"street_night\"{keep}/><play type=\"text\" name=\"\" string=\"here\"/>");
        Assert.Equal(left, world.InSlot(left: true));
        // Without keep the stage is cleared, which also switches the model off, so the expected
        // slot doubles as the expected visibility.
        Assert.Equal(left is not null, world.Model("on").gameObject.activeSelf);
    }

    [Fact]
    public void A_music_command_fades_the_episode_music_over_to_the_next_piece()
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"bgm\" name=\"bgm_sad\"/><play type=\"text\" name=\"\" string=\"here\"/>");
        var sound = SoundManager.Get();
        // The fade-out flag shows that the new piece waits in _nextMusic behind music already
        // playing.
        Assert.True(sound._fadeOut);
        Assert.Equal("bgm_sad", sound._nextMusic);
    }
}
