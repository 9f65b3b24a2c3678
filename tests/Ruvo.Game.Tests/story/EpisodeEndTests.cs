/*
 * Plays scripts to their last line and checks what the end does to the user's data. Love commands
 * gather love in the episode; tapping past the last line then leads to the result panel, the
 * completion popup or straight to the hub, depending on whether love moved, whether the episode is
 * main story, and its name. With the panel, love is booked when OK is pressed; with the popup,
 * progress is booked before it is answered. Starting love and gold are set before PlayScript, and
 * LoadDefault afterwards shows what was really saved.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Result;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.story;

// How an episode ends: the result panel or the plain completion popup, the booking of the love,
// the retry, and the ending choice.
public sealed class EpisodeEndTests
{
    /// <summary>
    /// The love commands run without waiting and the text line holds the episode open, so one Tap
    /// after PlayScript ends it. With no pairs the script is that line alone.
    /// </summary>
    static string Loves(params (string target, int love)[] loves) =>
        string.Concat(loves.Select(l => $"<play type=\"love\" target=\"{l.target}\" num=\"{l.love}\"/>")) +
        "<play type=\"text\" name=\"cha_on\" string=\"last_line\"/>";

    [Fact]
    public void The_result_panel_counts_up_for_a_second_and_its_ok_books_the_love_once()
    {
        using var world = new StoryWorld();
        world.User.SetLove(0, 280);
        world.PlayScript(Loves(("on", 30), ("min", 10), ("yeon", 7)));
        world.Tap();

        Assert.True(world.IsShown("EpisodeResult"));
        var result = world.Stage.Result;
        // Every friend whose love moved has a row, 의연 (friend 6) too.
        Assert.Equal(["가온", "루민", "의연"], result._list.Where(r => r.activeSelf).Select(r => r.GetComponent<EpisodeResultCell>()!._name.text));
        var on = result._list[0].GetComponent<EpisodeResultCell>()!;
        Assert.Equal("가온", on._name.text);
        // The status is read before any counting frame, so it comes from the final love and not
        // from the number on display.
        Assert.Equal("status_5_on", on._status.text);
        world.Host.Frame(30);
        // Love goes from 280 to the cap of 300 (280 + 30 would be 310), so halfway through the
        // count the number is near 290.
        Assert.InRange(int.Parse(on._num.text), 281, 299);
        world.Host.Frame(40);
        Assert.Equal("300", on._num.text);
        Assert.Equal(0, world.User.GetLove(1));

        // A double click before the scene changes books the love once.
        result.OnClickOK();
        result.OnClickOK();
        world.Host.Frame();
        Assert.Equal(300, world.User.GetLove(0));
        // The cap hides a double booking for on, who stays at 300 either way; the 10 of min and
        // the 7 of yeon would turn into 20 and 14.
        Assert.Equal(10, world.User.GetLove(2));
        Assert.Equal(7, world.User.GetLove(6));
        Assert.Equal(2, world.User.GetNextEpisode());
        Assert.Contains("MainScene", world.ScenesLoaded);
        world.User.LoadDefault();
        Assert.Equal(300, world.User.GetLove(0));
    }

    /// <summary>
    /// The sums and their status: 90 gives 1, 91 and 150 give 2, 151 and 180 give 3, 270 gives 4
    /// and 271 gives 5. The limits are inclusive, so 90, 150 and 270 still belong to the lower
    /// status.
    /// </summary>
    [Theory]
    [InlineData(85, 5, "status_1_on")]
    [InlineData(85, 6, "status_2_on")]
    [InlineData(140, 10, "status_2_on")]
    [InlineData(140, 11, "status_3_on")]
    [InlineData(170, 10, "status_3_on")]
    [InlineData(260, 10, "status_4_on")]
    [InlineData(260, 11, "status_5_on")]
    public void The_status_of_a_row_follows_the_love_reached(int love, int gained, string status)
    {
        using var world = new StoryWorld();
        world.User.SetLove(0, love);
        world.PlayScript(Loves(("on", gained)));
        world.Tap();
        var cell = world.Stage.Result._list[0].GetComponent<EpisodeResultCell>()!;
        Assert.Equal(status, cell._status.text);
    }

    /// <summary>
    /// Love for on, kim or yeon leads to the result panel; the plain popup is for the episode in
    /// which no love moved.
    /// </summary>
    [Theory]
    [InlineData("yeon", false)]
    [InlineData("kim", false)]
    [InlineData("", true)]
    [InlineData("on", false)]
    public void A_main_episode_that_moved_no_love_books_it_behind_the_plain_popup(string friend, bool plain)
    {
        using var world = new StoryWorld();
        world.PlayScript(friend == "" ? Loves() : Loves((friend, 12)));
        world.Tap();

        Assert.Equal(plain, world.PopupCount == 1);
        Assert.Equal(!plain, world.IsShown("EpisodeResult"));
        if (!plain)
            return;
        // Booked before the popup is answered, and saved.
        Assert.Equal(2, world.User.GetNextEpisode());
        if (friend != "")
            Assert.Equal(12, world.User.GetLove(DataManager.Get().GetFriendIndex(friend)));
        Assert.Equal("‘test_ep’ 에피소드를 끝까지 봤어요!", world.Stage.CompletePopup is not null ? PopupMessage() : "");
        world.Click("OkButton");
        Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
    }

    [Fact]
    public void Closing_the_completion_popup_with_the_back_key_still_leaves_for_the_hub()
    {
        using var world = new StoryWorld();
        world.PlayScript(Loves());
        world.Tap();
        // Back closes the popup without a click on OK, so the way to the hub has to hang on the
        // closing itself, or the player would be stuck on a finished episode.
        world.Host.PressBack();
        world.Host.Frame(2);
        Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
        Assert.Equal(2, world.User.GetNextEpisode());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_date_episode_books_its_love_only_through_its_result_panel(bool pleased)
    {
        using var world = new StoryWorld();
        // A side episode in which no love moved shows no result panel and leaves for the hub on
        // the tap, which is why OK is clicked in the other case alone.
        world.PlayScript(pleased ? Loves(("sol", 20)) : Loves(), mainStory: false);
        world.Tap();
        Assert.Equal(pleased, world.IsShown("EpisodeResultDate"));
        if (pleased)
            world.Click("EpisodeResultOK");
        Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
        Assert.Equal(pleased ? 20 : 0, world.User.GetLove(1));
        // A side episode never moves the story on.
        Assert.Equal(1, world.User.GetNextEpisode());
    }

    // All seven friends fit; a loss is listed like a gain.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void Every_friend_whose_love_changed_gets_a_whole_row_on_the_panel(int friends)
    {
        using var world = new StoryWorld();
        var ids = new[] { "on", "sol", "min", "ah", "jun", "kim", "yeon" };
        world.User.SetLove(1, 50);
        // The second friend, sol, loses 5 from 50 while the others gain 3, so row 1 must end at
        // 45.
        world.PlayScript(Loves(ids.Take(friends).Select((id, i) => (id, i == 1 ? -5 : 3)).ToArray()));
        world.Tap();
        world.Host.Frame(70);

        var result = world.Stage.Result;
        var rows = result._list.Where(r => r.activeSelf).Select(r => (RectTransform)r.transform).ToList();
        Assert.Equal(friends, rows.Count);
        var panel = result._panel!;
        for (int i = 0; i < rows.Count; i++)
        {
            // Positions run downward from the panel's top edge, so they turn negative; a row's
            // height counts after scaling.
            float top = rows[i].anchoredPosition.Y, bottom = top - rows[i].rect.height * rows[i].localScale.Y;
            Assert.True(i == 0 || top <= rows[i - 1].anchoredPosition.Y - rows[i - 1].rect.height * rows[i - 1].localScale.Y + 0.5f, "rows overlap");
            // The lowest 100 units are kept for the buttons: on a panel 700 high no row may reach
            // below -600, give or take half a unit.
            Assert.True(bottom >= -panel.rect.height + 100 - 0.5f, "a row runs under the buttons");
        }
        Assert.True(panel.rect.height <= 700);
        if (friends > 1)
            Assert.Equal("45", rows[1].GetComponent<EpisodeResultCell>()!._num.text);
    }

    /// <summary>
    /// Neither script moves love, so the episode's name decides: on_fail_1 gets the panel with the
    /// failure caption, on_date_1 goes straight to the hub.
    /// </summary>
    [Theory]
    [InlineData("on_fail_1", true)]
    [InlineData("on_date_1", false)]
    public void A_failed_date_says_so_before_the_hub(string episode, bool failed)
    {
        using var world = new StoryWorld();
        world.PlayScript("<play type=\"text\" name=\"cha_on\" string=\"last_line\"/>", mainStory: false, episode: episode);
        world.Tap();

        Assert.Equal(failed, world.IsShown("EpisodeResultDate"));
        if (!failed)
        {
            Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
            return;
        }
        var result = world.Shown("EpisodeResultDate").GetComponent<EpisodeResult>()!;
        Assert.Equal(StringManager.Get().GetString("result_date_failed"), result._caption!.text);
        Assert.Equal("한밤의 편의점", result._title!.text);
        world.Click("EpisodeResultOK");
        Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
    }

    [Theory]
    [InlineData("on_date_3", "놀이공원")]
    [InlineData("on_date_1", "한밤의 편의점")]
    public void A_date_s_result_is_titled_with_the_date_s_name(string episode, string title)
    {
        using var world = new StoryWorld();
        world.PlayScript(Loves(("on", 5)), mainStory: false, episode: episode);
        world.Tap();
        Assert.Equal(title, world.Shown("EpisodeResultDate").GetComponent<EpisodeResult>()!._title!.text);
    }

    [Fact]
    public void An_episode_without_commands_ends_at_once_through_the_normal_end()
    {
        using var world = new StoryWorld();
        world.PlayScript("");
        // No tap is needed, as there is no line to wait on; progress is booked and the plain popup
        // is up at once.
        Assert.Equal(1, world.PopupCount);
        Assert.Equal(2, world.User.GetNextEpisode());
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void A_retry_costs_its_price_keeps_the_paid_gold_and_plays_again_with_no_love(int gold, bool retried)
    {
        using var world = new StoryWorld();
        world.User.SetGold(gold);
        // The save is given the starting gold so that the reload at the end can tell a stored
        // payment from one held in memory.
        world.User.SaveDefault();
        world.PlayScript("<play type=\"bg\" name=\"room\"/>" + Loves(("on", 30)));
        world.Tap();
        world.Click("EpisodeResultRetry");
        world.Click("OkButton");

        if (!retried)
        {
            Assert.Equal(1, world.PopupCount);
            Assert.True(world.IsShown("EpisodeResult"));
            Assert.Equal(gold, world.User.GetGold());
            return;
        }
        Assert.Equal(0, world.User.GetGold());
        Assert.False(world.IsShown("EpisodeResult"));
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
        // 30 and not 60: the love of the first run is dropped before the script plays again.
        Assert.Equal(30, world.Episode.GetAddLove(0));
        world.User.LoadDefault();
        Assert.Equal(0, world.User.GetGold());
        Assert.Equal(0, world.User.GetLove(0));
    }

    /// <summary>
    /// Lists endings for on and sol alone, so min can have enough love and still not be a valid
    /// pick.
    /// </summary>
    const string EndingChoice = """
        <play type="ending_select" route="b">
          <char name="on" ending="end_on"/>
          <char name="sol" ending="end_sol"/>
        </play>
        """;

    /// <summary>
    /// The love limit is 300 inclusive, so 299 is refused. Friend 2 has the love but no ending in
    /// the script, and gets the same message as no pick at all.
    /// </summary>
    [Theory]
    [InlineData(-1, 300, "no_select")]
    [InlineData(0, 299, "no_love")]
    [InlineData(2, 300, "no_select")]
    public void The_ending_choice_refuses_no_pick_too_little_love_and_a_friend_without_an_ending(int pick, int love, string message)
    {
        using var world = new StoryWorld();
        world.User.SetLove(0, love);
        world.User.SetLove(2, love);
        world.PlayScript(EndingChoice);
        Assert.True(world.IsShown("RouteB") && !world.IsShown("RouteA") && !world.IsShown("RouteC"));
        if (pick >= 0)
            world.Click("EndingSelectCell" + pick);
        world.Click("EndingSelectSubmit");
        Assert.Equal(message, PopupMessageId(world, message));
        Assert.Equal("", world.User.GetEnding());
        Assert.Equal(1, world.User.GetNextEpisode());
        Assert.True(world.IsShown("EndingSelect"));
    }

    [Fact]
    public void Submitting_a_friend_at_300_plays_the_ending_and_the_ending_returns_to_the_title_with_the_story_reset()
    {
        using var world = new StoryWorld();
        world.User.SetLove(0, 300);
        world.User.AddCG("on_event");
        world.User.SaveDefault();
        world.PlayScript(EndingChoice);
        Assert.True(world.Stage.EndingChoice._cell[0]._locked.activeSelf == false);
        world.Click("EndingSelectCell0");
        world.Click("EndingSelectSubmit");

        Assert.Equal("end_on", world.User.GetEnding());
        Assert.Equal("end_on", world.Episode.GetName());
        Assert.False(world.IsShown("EndingSelect"));
        world.Tap();
        Assert.Equal(EPISODE_TYPE.ENDING, world.CurrentType);
        // The story is reset as soon as the ending command is reached, before the touch that
        // leaves for the title.
        Assert.Equal(1, world.User.GetNextEpisode());
        Assert.Equal(0, world.User.GetLove(0));
        // The lasting data (pictures) survives the new story.
        Assert.True(world.User.CheckCG("on_event"));
        // The ending screen takes a touch only once its fade has come to rest.
        world.Tap();
        Assert.Empty(world.ScenesLoaded);
        world.RunUntil(() => world.Stage.EndingAni.GetCurrentAnimatorStateInfo(0).IsName("idle"), "ending shown");
        world.Tap();
        Assert.Equal(new[] { "StartScene" }, world.ScenesLoaded);
    }

    [Fact]
    public void Cancelling_the_ending_choice_drops_the_unsaved_story_and_returns_to_the_hub()
    {
        using var world = new StoryWorld();
        // Saves the story with its empty route, so the cancel has something to fall back on; the
        // route set further down is not saved and must vanish.
        world.User.SaveStory();
        world.PlayScript("<play type=\"char_open\" name=\"ah\"/>" + EndingChoice);
        world.User.SetRoute("a");
        world.Click("EndingSelectCancel");
        Assert.Equal("", world.User.GetRoute());
        Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
    }

    static string PopupMessage() =>
        EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).First()!;

    // The message id of the open notice, read back through the string table.
    static string PopupMessageId(StoryWorld world, string id)
    {
        // A match returns the id; otherwise the shown text itself comes back, so a failing check
        // tells which popup was open.
        var shown = EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).FirstOrDefault();
        return shown == StringManager.Get().GetString(id) ? id : shown ?? "(no popup)";
    }
}
