/*
 * Checks skipping of lines already read, by Tab or by holding Ctrl, and where it must stop. The
 * constructor records two lines as seen and only then plays the script, so the episode starts with
 * them known. Skipping runs over several frames, so tests wait for a line or command with a small
 * frame limit, then run 30 more frames to show that the story really stays there.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Reading;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.story.reading;

public sealed class SkipReadTests : IDisposable
{
    // Two lines seen in an earlier play, love and a picture between them, then an unseen line
    // and a choice.
    const string Script = """
        <play type="text" name="cha_on" string="fx_hello"/>
        <play type="love" target="sol" num="7"/>
        <play type="char_open" name="jun"/>
        <play type="text" name="cha_on" string="fx_mark"/>
        <play type="text" name="cha_on" string="fx_sms_1"/>
        """ + StoryPlays.Choice;

    readonly StoryWorld _world = new();

    public SkipReadTests()
    {
        // The world field is set up before this body runs, so the seen lines are written to its
        // temporary data folder.
        var seen = new SeenLines();
        seen.Add("fx_hello");
        seen.Add("fx_mark");
        seen.WriteIfChanged();
        _world.PlayScript(Script);
    }

    public void Dispose()
    {
        // Settings outlive a world, so the skip-unseen choice of one test would otherwise leak
        // into the next.
        GameSettings.Clear();
        _world.Dispose();
    }

    SkipRead Skip => _world.Scene.Skip;
    string? Line => (_world.Current as EpisodePlayText)?._string;

    [Fact]
    public void Tab_skips_the_lines_seen_before_keeps_what_the_commands_between_do_and_stops_at_the_first_unseen_line()
    {
        _world.Host.PressKey(KeyCode.Tab);
        Assert.True(_world.IsShown("SkipMark"));
        // Ten frames are too few for reading at a normal pace, so arriving in time shows that the
        // lines were skipped.
        _world.RunUntil(() => Line == "fx_sms_1", "the unseen line", maxFrames: 10);
        _world.Host.Frame(30);

        Assert.Equal("fx_sms_1", Line);
        Assert.False(Skip.IsOn);
        Assert.False(_world.IsShown("SkipMark"));
        // The 7 comes from the love command and the meeting from char_open; both lie between the
        // skipped lines and must still take effect.
        Assert.Equal(7, _world.Episode.GetAddLove(1));
        Assert.True(_world.User.GetMeet(4));
    }

    [Fact]
    public void Ctrl_held_skips_while_held_and_waits_at_the_unseen_line_until_pressed_again()
    {
        // The key stays down until it is set to false, unlike PressKey, so the 30 frames below run
        // with Ctrl still held.
        Input.SetKey(KeyCode.LeftControl, true);
        _world.RunUntil(() => Line == "fx_sms_1", "the unseen line", maxFrames: 10);
        _world.Host.Frame(30);
        Assert.Equal("fx_sms_1", Line);
        Input.SetKey(KeyCode.LeftControl, false);
        _world.Host.Frame();
        Assert.Equal("fx_sms_1", Line);
    }

    [Fact]
    public void With_skip_unseen_set_it_goes_past_new_lines_and_stops_at_the_choice()
    {
        // With this set, the unseen fx_sms_1 is passed too; only the choice, which needs an
        // answer, ends the skip.
        GameSettings.Set(SkipRead.UNSEEN_SETTING, "1");
        _world.Host.PressKey(KeyCode.Tab);
        _world.RunUntil(() => _world.CurrentType == EPISODE_TYPE.SELECT, "the choice", maxFrames: 20);
        _world.Host.Frame(30);

        Assert.Equal(EPISODE_TYPE.SELECT, _world.CurrentType);
        Assert.False(Skip.IsOn);
    }

    [Fact]
    public void Lines_shown_are_remembered_on_the_disk_for_the_next_play()
    {
        _world.Host.PressKey(KeyCode.Tab);
        _world.RunUntil(() => Line == "fx_sms_1", "the unseen line", maxFrames: 10);
        // Written in the frame after the line went up.
        _world.Host.Frame();

        var again = SeenLines.Load();
        Assert.True(again.Contains("fx_sms_1"));
        // The two ids recorded beforehand plus fx_sms_1; showing the first two again adds no
        // duplicates.
        Assert.Equal(3, again.Count);
    }
}
