/*
 * Checks the path of a player change: setter, event, dirty mark, write at the end of the frame,
 * and reload after a restart. The constructor subscribes to the events of UserManager and collects
 * them as text in _events, so tests compare exact order and count. DirtyDocuments tells which of
 * the default, story and option documents still wait for a write. Later tests cover the
 * exceptions: setting an equal value, loading and resetting, and the story document held back
 * while an episode plays.
 */
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// Each change of the player raises its value's event and marks the document that holds it;
// the marked documents are written at the end of the frame.
public sealed class PlayerChangeTests : IDisposable
{
    readonly PlayerWorld _world = new();
    readonly UserManager _user;
    readonly List<string> _events = new();

    public PlayerChangeTests()
    {
        // The player is loaded before the handlers are attached, so the events of that load do not
        // appear in the list.
        _user = _world.Player();
        _user.GoldChanged += gold => _events.Add($"gold {gold}");
        _user.CharmChanged += charm => _events.Add($"charm {charm}");
        _user.FameChanged += fame => _events.Add($"fame {fame}");
        _user.LoveChanged += (friend, love) => _events.Add($"love {friend} {love}");
        _user.MeetChanged += (friend, met) => _events.Add($"meet {friend} {met}");
        _user.ItemsChanged += () => _events.Add("items");
        _user.StoryChanged += () => _events.Add("story");
        _user.PicturesChanged += () => _events.Add("pictures");
        _user.PaidChoicesChanged += () => _events.Add("paid choices");
        _user.DailyChanged += () => _events.Add("daily");
        _user.OptionsChanged += () => _events.Add("options");
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The item row raises two events because charm is the sum over owned items: 1 + 2 + 3 for the
    /// starting clothes plus 10 for hair_long is 16. The love row adds 350 but stops at 300.
    /// </summary>
    [Theory]
    [InlineData("gold", PlayerDocuments.Default, "gold 400")]
    [InlineData("fame", PlayerDocuments.Default, "fame 12")]
    [InlineData("item", PlayerDocuments.Default, "items,charm 16")]
    [InlineData("picture", PlayerDocuments.Default, "pictures")]
    [InlineData("paid choice", PlayerDocuments.Default, "paid choices")]
    [InlineData("review", PlayerDocuments.Default, "daily")]
    [InlineData("love", PlayerDocuments.Story, "love 2 300")]
    [InlineData("meet", PlayerDocuments.Story, "meet 2 True")]
    [InlineData("wear", PlayerDocuments.Story, "items")]
    [InlineData("episode", PlayerDocuments.Story, "story")]
    [InlineData("name", PlayerDocuments.Story, "story")]
    [InlineData("date", PlayerDocuments.Story, "story")]
    [InlineData("music", PlayerDocuments.Option, "options")]
    public void A_change_raises_its_event_and_marks_its_document(string change, PlayerDocuments document, string raised)
    {
        Change(change);

        // The whole list is compared, so an extra event fails as much as a missing one.
        Assert.Equal(raised.Split(','), _events);
        Assert.Equal(document, _user.DirtyDocuments);
        _world.Host.Frame();
        Assert.Equal(PlayerDocuments.None, _user.DirtyDocuments);
        // Taken before the restart and compared as text with the reloaded player's document, so a
        // value lost in writing or in reading shows up.
        var saved = Document(_user, document);
        _world.Restart();
        Assert.Equal(saved, Document(_world.Player(), document));
    }

    void Change(string change)
    {
        switch (change)
        {
            case "gold": _user.SetGold(400); break;
            case "fame": _user.SetFamous(12); break;
            case "item": _user.AddItem("hair_long"); break;
            case "picture": _user.AddCG("on_event"); break;
            case "paid choice": _user.AddSelectBuy("main_1_select_1_1"); break;
            case "review": _user.SetReview1(true); break;
            case "love": _user.AddLove(2, 350); break;
            case "meet": _user.SetMeet(2, true); break;
            case "wear": _user.MountItem("top_red"); break;
            case "episode": _user.NextEpisode(); break;
            case "name": _user.SetName("루보"); break;
            case "date": _user.SetDateCount(1); break;
            case "music": _user.SetEnableBGM(false); break;
        }
    }

    /// <summary>
    /// Takes one document at a time; anything other than Default or Story falls through to the
    /// option document.
    /// </summary>
    static string Document(UserManager user, PlayerDocuments document) => document switch
    {
        PlayerDocuments.Default => user.BuildDefault().ToText(),
        PlayerDocuments.Story => user.BuildStory().ToText(),
        _ => user.BuildOption().ToText(),
    };

    [Fact]
    public void Setting_a_value_it_already_has_raises_nothing_and_writes_nothing()
    {
        // Each call passes the current value, or adds zero love, so the setters must compare
        // before they raise or mark anything.
        _user.SetGold(_user.GetGold());
        _user.SetName(_user.GetName());
        _user.MountItem(_user.GetCurrentTop());
        _user.SetEnablePush(_user.GetEnablePush());
        _user.AddLove(0, 0);

        Assert.Empty(_events);
        Assert.Equal(PlayerDocuments.None, _user.DirtyDocuments);
    }

    [Fact]
    public void Loading_and_resetting_write_nothing_and_announce_every_value_once_at_the_end()
    {
        _user.SetGold(77);
        // Writes at once without waiting for a frame, so the file already holds 77 gold when its
        // bytes are read below.
        _user.WriteDirtyDocuments();
        var saved = File.ReadAllBytes(_world.FilePath(UserManager.DEFAULT_FILE));
        _events.Clear();

        _user.Initialize();
        _user.LoadDefault();

        Assert.Equal(PlayerDocuments.None, _user.DirtyDocuments);
        // Two announcements, one per call: Initialize ends with the new game's 1000 gold,
        // LoadDefault with the saved 77. Values passed through on the way must not be announced.
        Assert.Equal(["gold 1000", "gold 77"], _events.Where(e => e.StartsWith("gold")));
        Assert.Equal(2, _events.Count(e => e == "options"));
        _world.Host.Frame();
        Assert.Equal(saved, File.ReadAllBytes(_world.FilePath(UserManager.DEFAULT_FILE)));
    }

    // What the frame changed is on the disk at its end, not before: a change and the next load
    // of the document in the same frame read the file as it was.
    [Fact]
    public void A_frame_writes_at_its_end_and_a_load_before_then_drops_the_unwritten_change()
    {
        _user.SetGold(10);
        Assert.False(File.Exists(_world.FilePath(UserManager.DEFAULT_FILE)));
        _world.Host.Frame();
        // The file still says 10, so loading replaces the 20 and also clears the mark; a mark left
        // behind would cause a needless write.
        _user.SetGold(20);
        _user.LoadDefault();
        Assert.Equal(10, _user.GetGold());
        Assert.Equal(PlayerDocuments.None, _user.DirtyDocuments);
    }

    // While an episode plays, its story waits; its end writes it with the episode's booking.
    [Fact]
    public void An_episode_holds_the_story_document_until_its_end()
    {
        _user.HoldStory();
        _user.SetRoute("a");
        _user.SetGold(5);
        _world.Host.Frame();
        // Gold lives in the default document and was written by this frame; only the story is
        // still marked, and its file does not exist yet.
        Assert.Equal(PlayerDocuments.Story, _user.DirtyDocuments);
        Assert.False(File.Exists(_world.FilePath(UserManager.STORY_FILE)));

        // Ends the hold, so the next frame can write the route.
        _user.FinishEpisode();
        _world.Host.Frame();
        _world.Restart();
        Assert.Equal(("a", 5), (UserManager.Get().GetRoute(), UserManager.Get().GetGold()));
    }

    // The ending episode starts in the frame its ending is chosen: the choice is kept.
    [Fact]
    public void What_changed_before_an_episode_began_is_not_held_with_it()
    {
        // The order of calls decides: the ending is set before HoldStory and reaches the disk, the
        // route is set after it and is lost with the restart because no FinishEpisode follows.
        _user.SetEnding("end_on");
        _user.HoldStory();
        _user.SetRoute("b");
        _world.Host.Frame();

        _world.Restart();
        Assert.Equal(("end_on", ""), (UserManager.Get().GetEnding(), UserManager.Get().GetRoute()));
    }
}
