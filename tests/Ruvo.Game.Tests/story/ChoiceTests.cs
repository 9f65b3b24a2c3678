/*
 * Plays short scripts with a select or route command, works the panel through clicks, then reads
 * gold, love, route and panel state back from the world. Paid steps pass through a confirming
 * popup, so a test clicks the answer first and OkButton after it. Love from an answer is gathered
 * in the episode under the friend's number (on is 0, sol is 1), while gold, purchases and the
 * route sit in the user. Gold has to be set before the click that spends it.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.story;

// The choice and route panels: paid answers, the video hint, the route lock and confirmation.
public sealed class ChoiceTests
{
    /// <summary>
    /// Answer 1 carries the extras: a price, a side and the look of its friend's model. Its title,
    /// t_paid, is the key under which the purchase and the taken answer are looked up.
    /// </summary>
    const string Choice = """
        <play type="select" id="c">
          <select title="t_free" target="on" love="10" price="0" name="cha_on" string="l_on"/>
          <select title="t_paid" target="sol" love="20" price="50" align="right" status="fun" face="sm" anim="bow" name="cha_sol" string="l_sol"/>
          <select title="t_min" target="min" love="5" price="0" name="cha_min" string="l_min"/>
        </play>
        <play type="text" name="cha_on" string="after"/>
        """;

    /// <summary>
    /// A tag counts as shown when its parents are active too, so tags on a hidden panel read as not
    /// shown.
    /// </summary>
    static bool HintsShown(StoryWorld world) =>
        world.Stage.Select._hintTag.All(tag => tag.activeInHierarchy);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_video_hint_shows_the_hints_only_when_the_video_was_watched(bool watched, bool hintsShown)
    {
        using var world = new StoryWorld();
        world.Ads.Answer = watched;
        world.PlayScript(Choice);
        Assert.False(HintsShown(world));

        world.Click("SelectPreview");
        Assert.Equal(1, world.PopupCount);
        world.Click("OkButton");

        Assert.Equal(1, world.Ads.Shown);
        // The listener is gone once the video has ended, watched or not; one left behind could
        // answer for the next video too.
        Assert.Equal(0, world.Ads.Listeners);
        Assert.Equal(hintsShown, HintsShown(world));
        Assert.Equal(!hintsShown, world.IsShown("SelectPreview"));
        // The hint text is filled in either way; watching the video changes whether its tag is
        // visible.
        Assert.Equal("가온 +10", world.Stage.Select._hint[0].text);
    }

    [Fact]
    public void Without_an_ad_service_the_offer_says_no_video_is_ready_and_can_be_made_again()
    {
        using var world = new StoryWorld();
        VideoAds.Current = new VideoAds.NoVideoAds();
        world.PlayScript(Choice);
        world.Click("SelectPreview");
        world.Click("OkButton");
        // The notice has taken the place of the offer, which leaves one popup and not two.
        Assert.Equal(1, world.PopupCount);
        Assert.Equal(StringManager.Get().GetString("not_ready_ads"),
            EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).First());
        world.Click("OkButton");
        Assert.False(HintsShown(world));
        Assert.True(world.IsShown("SelectPreview"));
    }

    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(49, false, 49)]
    public void A_paid_answer_is_bought_with_exactly_its_price_and_refused_below_it(int gold, bool bought, int goldLeft)
    {
        using var world = new StoryWorld();
        world.User.SetGold(gold);
        world.PlayScript(Choice);
        world.Click("SelectAnswer1");
        Assert.Equal(1, world.PopupCount);
        // With 49 gold the click still opens one popup, but the test leaves it unanswered and
        // checks that nothing was taken.
        if (bought)
            world.Click("OkButton");

        Assert.Equal(goldLeft, world.User.GetGold());
        Assert.Equal(bought, world.User.GetSelectBuy("t_paid"));
        Assert.Equal(bought ? 20 : 0, world.Episode.GetAddLove(1));
        Assert.Equal(!bought, world.IsShown("SelectAnswer"));
    }

    [Fact]
    public void An_answer_bought_before_shows_no_price_and_is_taken_without_a_popup()
    {
        using var world = new StoryWorld();
        world.User.SetGold(50);
        world.PlayScript(Choice);
        world.Click("SelectAnswer1");
        world.Click("OkButton");
        // Saving after the purchase and then reloading the episode brings the same choice up a
        // second time with t_paid already bought.
        world.User.SaveDefault();

        world.Episode.Reload();
        EpisodeScene.Reset();
        world.Host.Frame();
        var panel = world.Stage.Select;
        Assert.False(panel._priceObj[1].activeSelf);
        Assert.True(panel._priceObj[0].activeSelf == false && panel._priceObj[2].activeSelf == false);
        world.Click("SelectAnswer1");
        Assert.Equal(0, world.PopupCount);
        Assert.Equal(0, world.User.GetGold());
        // 20 and not 40: the reload dropped the love gathered the first time, and the second
        // taking adds it anew. Gold stays at 0, so nothing was charged again.
        Assert.Equal(20, world.Episode.GetAddLove(1));
    }

    [Fact]
    public void A_taken_answer_places_its_friend_alone_on_its_side_and_shows_the_reply()
    {
        using var world = new StoryWorld();
        world.User.SetGold(100);
        world.PlayScript("<play type=\"char\" left=\"on\" right=\"min\"/>" + Choice);
        world.Click("SelectAnswer1");
        world.Click("OkButton");

        // The script starts with on at the left and min at the right; the reply clears both, and
        // sol takes the right side as its align says.
        Assert.Null(world.InSlot(left: true));
        Assert.Equal("sol", world.InSlot(left: false));
        Assert.Equal("sm", world.Model("sol").face);
        Assert.Equal("bow", world.Model("sol").anim);
        Assert.False(world.Model("on").gameObject.activeSelf);
        Assert.Equal("l_sol", world.TextOf("Line"));
        Assert.True(world.IsShown("LoveAddEffect"));
        // The pop says whose love grew.
        Assert.Equal("해솔 +20", world.Shown("LoveAddEffect").GetComponentInChildren<LoveAddEffect>()!._value.text);
        // Runs just past the effect's lifetime at sixty frames a second, with two frames to spare
        // for rounding.
        world.Host.Frame((int)(LoveAddEffect.LIFETIME * 60) + 2);
        Assert.False(world.IsShown("LoveAddEffect"));
        world.Tap();
        Assert.Equal("after", world.TextOf("Line"));
    }

    [Fact]
    public void A_taken_answer_is_remembered_in_the_story_save_and_the_others_are_not()
    {
        using var world = new StoryWorld();
        world.PlayScript(Choice);
        world.Click("SelectAnswer2");
        Assert.True(world.User.TookAnswer("t_min"));
        Assert.False(world.User.TookAnswer("t_free"));
        Assert.False(world.User.TookAnswer("t_paid"));
        // The saved list is matched from its opening to its closing tag, so an answer that was
        // merely offered would break the match.
        Assert.Contains("<answer_list><answer name=\"t_min\" /></answer_list>", world.User.SaveStory());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_choice_with_fewer_than_three_answers_shows_only_those_it_has(int count)
    {
        using var world = new StoryWorld();
        var answers = string.Concat(Enumerable.Range(0, count).Select(i =>
            $"<select title=\"t{i}\" target=\"on\" love=\"{i + 1}\" price=\"0\" name=\"cha_on\" string=\"r{i}\"/>"));
        world.PlayScript($"<play type=\"select\" id=\"c\">{answers}</play><play type=\"text\" name=\"cha_on\" string=\"after\"/>");
        for (int i = 0; i < SelectAnswer.ANSWER_COUNT; i++)
            Assert.Equal(i < count, world.IsShown("SelectAnswer" + i));
        world.Click("SelectAnswer" + (count - 1));
        // The last answer's love equals the number of answers, since answer i gives i + 1: with
        // two answers, index 1 gives 2.
        Assert.Equal(count, world.Episode.GetAddLove(0));
        Assert.Equal("r" + (count - 1), world.TextOf("Line"));
    }

    const string Routes = """
        <play type="route">
          <route string="ra" on="a" price="0"/>
          <route string="rb" on="b" price="0"/>
          <route string="rc" on="c" lock="true" price="100"/>
        </play>
        <play type="text" name="cha_on" string="after"/>
        """;

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_locked_route_opens_for_its_price_and_stays_open(int gold, bool opened)
    {
        using var world = new StoryWorld();
        world.User.SetGold(gold);
        world.PlayScript(Routes);
        Assert.True(world.IsShown("Locked"));
        // While the lock shows, the third answer is hidden; opening the route swaps the two.
        Assert.False(world.IsShown("RouteAnswer2"));
        Assert.Equal("100", world.Stage.Route._price.text);

        world.Click("RouteUnlock");
        Assert.Equal(1, world.PopupCount);
        if (opened)
            world.Click("OkButton");
        world.Host.Frame();

        Assert.Equal(opened, world.User.GetBuyRoute());
        Assert.Equal(opened, world.IsShown("RouteAnswer2"));
        Assert.Equal(!opened, world.IsShown("Locked"));
        Assert.Equal(opened ? 0 : gold, world.User.GetGold());
        if (opened)
        {
            // Reading the save back proves that the unlock was written when it was paid for, not
            // merely held in memory.
            world.User.LoadDefault();
            Assert.True(world.User.GetBuyRoute());
        }
    }

    [Fact]
    public void The_four_ending_pictures_open_the_locked_route_without_payment()
    {
        using var world = new StoryWorld();
        // The pictures are added before the script runs, so the lock is already open when the
        // panel first appears.
        foreach (var picture in new[] { "ah_ending", "on_ending", "min_ending", "sol_ending" })
            world.User.AddCG(picture);
        world.PlayScript(Routes);
        Assert.True(world.IsShown("RouteAnswer2"));
        Assert.False(world.IsShown("Locked"));
    }

    [Fact]
    public void A_cancelled_route_keeps_the_panel_and_the_next_confirmed_one_is_stored()
    {
        using var world = new StoryWorld();
        world.PlayScript(Routes);
        world.Click("RouteAnswer0");
        world.Click("CancelButton");
        world.Host.Frame();
        Assert.True(world.IsShown("RouteAnswer"));
        // The route is stored on confirmation, not on the click, so cancelling leaves it empty.
        Assert.Equal("", world.User.GetRoute());

        world.Click("RouteAnswer1");
        world.Click("OkButton");
        Assert.Equal("b", world.User.GetRoute());
        Assert.Equal(EPISODE_TYPE.TEXT, world.CurrentType);
    }

    [Fact]
    public void Showing_the_routes_tells_the_hub_to_announce_gifts()
    {
        using var world = new StoryWorld();
        world.PlayScript(Routes);
        Assert.True(world.IsShown("RouteAnswer"));

        // The flag raised by showing the routes reaches the hub as scene arguments, read here
        // after the frame that follows the return.
        EpisodeManager.Get().ReturnToHub();
        world.Host.Frame();
        Assert.Equal(new EpisodeReturn(GiftsOpened: true), SceneManager.GetArguments<EpisodeReturn>());
        // Told once: the next way back says nothing more.
        EpisodeManager.Get().ReturnToHub();
        world.Host.Frame();
        Assert.Equal(new EpisodeReturn(GiftsOpened: false), SceneManager.GetArguments<EpisodeReturn>());
    }
}
