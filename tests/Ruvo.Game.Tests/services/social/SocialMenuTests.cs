/*
 * Plays through the social panel with its own buttons: posting to the feed, the cooldown that
 * follows, the one-time Twitter reward, the review prompt and the store button. SocialWorld
 * supplies a clock that moves only when a test sets it, so cooldown times can be compared exactly.
 * Its Restart starts a new run on the same data folder, which is how the tests tell saved state
 * from state held in memory. Rewards are read from the game's common table and not written out
 * here.
 */
using System.Text.RegularExpressions;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.services.social;

// The hub's social panel, driven by its buttons in the developer scene.
public sealed class SocialMenuTests : IDisposable
{
    readonly SocialWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Find includes inactive objects, so a label can be read even when its window is hidden.
    /// </summary>
    string Text(string name) => _world.Find(name)!.GetComponent<Text>()!.text;

    static int Common(string name) => DataManager.Get().GetCommon(name);

    string PopupMessage() => EngineObject.FindObjectsOfType<OkCancelUI>().Single()._msgText!.text;

    /// <summary>
    /// 18429 seconds split into 5 hours, 7 minutes and 9 seconds. Hours do not roll over into days,
    /// so 360000 seconds read as 100 hours.
    /// </summary>
    [Theory]
    [InlineData(5 * 3600 + 7 * 60 + 9, "(05:07:09)")]
    [InlineData(59, "(00:00:59)")]
    [InlineData(100 * 3600, "(100:00:00)")]
    public void The_cooldown_reads_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, SocialMenu.CooldownText(seconds));

    [Fact]
    public void A_post_view_closed_after_its_opening_books_the_fame_once_and_starts_the_cooldown()
    {
        var scene = _world.BuildScene();
        _world.User.SetFamous(40);
        _world.Host.ClickButton("SnsButton");
        Assert.True(_world.Shown("SnsMenu"));
        Assert.False(_world.Shown("SnsComment"));
        _world.Host.ClickButton("Topic2");
        // Topic buttons are numbered from 1 and _index from 0, so Topic2 gives 1.
        Assert.Equal(1, _world.Find("SnsMenu")!.GetComponent<SNSMenu>()!._index);
        _world.Host.ClickButton("SnsSend");
        Assert.True(_world.Shown("SnsComment"));
        Assert.Matches(new Regex("^.+$"), Text("MyMsg"));

        // Still opening: the tap does nothing.
        scene._menu._snsComment.GetComponent<SNSComment>()!.OnClickClose();
        Assert.Equal(40, _world.User.GetFamous());
        Assert.True(_world.Shown("SnsComment"));

        // OnClickClose takes effect only once the opening animation has reached "idle", so the
        // real close has to wait for that state.
        _world.Host.RunUntil(() => scene._menu._snsComment.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName("idle"), "post view at rest");
        _world.Host.ClickButton("SnsClose");
        int after = 40 + Common("sns_famous");
        Assert.Equal(after, _world.User.GetFamous());
        Assert.False(_world.Shown("SnsWindow"));
        Assert.Equal(("40", after.ToString()), (Text("Before"), Text("After")));
        // The clock has not moved since the post was closed, so the full cooldown is still left.
        Assert.Equal(Common("sns_time"), _world.User.CheckSNSTime());

        // Moves the clock to leave 7 * 60 + 9 = 429 seconds, which the next frame shows as
        // 00:07:09.
        _world.Clock = _world.Clock.AddSeconds(Common("sns_time") - (7 * 60 + 9));
        _world.Host.Frame();
        Assert.Equal("(00:07:09)", Text("Time"));
        Assert.True(_world.Shown("SnsWaitButton"));
        Assert.False(_world.Shown("SnsButton"));

        // Saved: a new run starts with the fame and the cooldown.
        _world.Restart();
        Assert.Equal(after, _world.User.GetFamous());
        Assert.True(_world.User.CheckSNSTime() > 0);
    }

    [Fact]
    public void During_the_cooldown_the_feed_stays_shut_with_a_notice_and_when_free_the_time_text_is_left_alone()
    {
        var scene = _world.BuildScene();
        // Starts the cooldown directly, without going through the post view.
        _world.User.FinishSns();
        _world.Host.Frame();
        scene._menu.OnClickSNS();
        Assert.False(_world.Shown("SnsWindow"));
        Assert.Equal(StringManager.Get().GetString("no_sns"), PopupMessage());

        var shown = Text("Time");
        // Jumps past the end of the cooldown. The button returns, yet the time label keeps its
        // last text, since nothing rewrites it once the wait is over.
        _world.Clock = _world.Clock.AddDays(1);
        _world.Host.Frame();
        Assert.True(_world.Shown("SnsButton"));
        Assert.Equal(shown, Text("Time"));
    }

    [Fact]
    public void The_back_key_closes_the_topic_menu_but_cannot_skip_the_post_view()
    {
        var scene = _world.BuildScene();
        // Back returns whether the menu used up the key: false with nothing open, true when it
        // closed the topic menu.
        Assert.False(scene._menu.Back());
        scene._menu.OnClickSNS();
        Assert.True(scene._menu.Back());
        Assert.False(_world.Shown("SnsMenu"));
        Assert.False(_world.Shown("SnsBG"));

        scene._menu.OnClickSNS();
        _world.Host.ClickButton("SnsSend");
        // True here means the key is swallowed, not that something closed: the post view stays up
        // and no fame is booked.
        Assert.True(scene._menu.Back());
        Assert.True(_world.Shown("SnsComment"));
        Assert.Equal(0, _world.User.GetFamous());
    }

    [Fact]
    public void After_the_hub_hid_the_feed_window_the_back_key_is_not_kept_by_the_menu_inside_it()
    {
        var scene = _world.BuildScene();
        scene._menu.OnClickSNS();
        // Hiding the outer window does not clear the active flag of the menu inside it, so Back
        // must go by what is visible; otherwise it would keep swallowing the key.
        scene._menu._sns.SetActive(false);
        Assert.False(scene._menu.Back());
    }

    [Fact]
    public void The_twitter_post_pays_once_and_stays_done_after_a_restart()
    {
        _world.BuildScene();
        _world.Host.ClickButton("TwitterButton");
        // The browser's answer reaches the menu through the frame loop, so the reward is booked
        // only after frames have run.
        _world.Host.Frame(3);
        int reward = Common("twitter_famous");
        // With a reward of zero the next check would pass even if nothing had been paid.
        Assert.True(reward > 0);
        Assert.Equal(reward, _world.User.GetFamous());
        Assert.True(_world.User.GetTwitter());
        Assert.False(_world.Shown("TwitterButton"));
        Assert.True(_world.Shown("TwitterDone"));
        Assert.False(LoadingSystem().activeSelf);

        _world.Restart();
        _world.BuildScene();
        Assert.True(_world.Shown("TwitterDone"));
        Assert.False(_world.Shown("TwitterButton"));
        Assert.Equal(reward, _world.User.GetFamous());
    }

    [Fact]
    public void A_twitter_post_that_fails_pays_nothing_and_can_be_tried_again()
    {
        _world.Browser.Answer = false;
        _world.BuildScene();
        _world.Host.ClickButton("TwitterButton");
        _world.Host.Frame(3);
        Assert.Equal(0, _world.User.GetFamous());
        Assert.False(_world.User.GetTwitter());
        // The button stays available because neither the reward nor the done flag is recorded on a
        // failure.
        Assert.True(_world.Shown("TwitterButton"));
        Assert.Equal(StringManager.Get().GetString("twitter_post_failed_message"), PopupMessage());
    }

    static GameObject LoadingSystem() => Ui.Loading.LoadingSystem.Get().gameObject;

    [Fact]
    public void Review_ok_ends_both_prompts_and_opens_the_store_page_and_cancel_only_hides()
    {
        var scene = _world.BuildScene();
        _world.Host.ClickButton("ShowReview1");
        Assert.True(_world.Shown("Type1"));
        Assert.False(_world.Shown("Type2"));
        _world.Host.ClickButton("ReviewCancel");
        Assert.False(_world.Shown("Review"));
        // Cancel hides the prompt without marking it as answered, which is why the same prompt can
        // be shown again below.
        Assert.False(_world.User.GetReview1());
        Assert.Empty(_world.Browser.Opened);

        _world.Host.ClickButton("ShowReview1");
        _world.Host.ClickButton("ReviewOK");
        Assert.False(_world.Shown("Review"));
        Assert.Equal(StorePage.DEFAULT_URL, Assert.Single(_world.Browser.Opened).AbsoluteUri);
        _world.Restart();
        // Read after a restart, so both flags come from saved data. Only the first prompt was
        // shown, but OK settles the second as well.
        Assert.True(_world.User.GetReview1());
        Assert.True(_world.User.GetReview2());
    }

    [Theory]
    [InlineData(true, "store_page_opened")]
    [InlineData(false, "store_page_failed")]
    public void The_store_button_opens_the_store_page_and_says_whether_the_browser_took_it(bool browserOpens, string notice)
    {
        _world.BuildScene();
        // RecordingOpener reads Answer at the moment it is called, so it must be set before the
        // click. The address is opened in both cases; only the notice differs.
        _world.Browser.Answer = browserOpens;
        _world.Host.ClickButton("StoreButton");
        _world.Host.Frame(2);

        Assert.Equal(StorePage.DEFAULT_URL, Assert.Single(_world.Browser.Opened).AbsoluteUri);
        Assert.Equal(StringManager.Get().GetString(notice), PopupMessage());
    }
}
