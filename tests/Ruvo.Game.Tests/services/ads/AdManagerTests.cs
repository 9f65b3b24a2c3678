/*
 * Checks how AdManager chooses between the interstitial and the rewarded video service and how it
 * answers through ADResult. A test builds an AdWorld, starts the services, runs frames until they
 * have loaded, shows a commercial and closes it; AdWorld collects the answers in Results. Settings
 * handed to AdWorld take one service out of play: an empty app id silences the interstitial one, a
 * five-digit game id the rewarded one. A shown video is used up, so a service needs another load
 * before its next turn.
 */
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Story.Choice;

namespace Ruvo.Game.Tests.services.ads;

public sealed class AdManagerTests
{
    /// <summary>
    /// The brand tells which service played: Clothes comes from the interstitial service, Drink
    /// from the rewarded one.
    /// </summary>
    static readonly CommercialBrand Drink = CommercialBrand.Drink, Clothes = CommercialBrand.Clothes;

    [Fact]
    public void Both_ready_the_services_take_turns_starting_with_the_interstitial_one()
    {
        using var world = new AdWorld();
        world.StartAndLoad();

        var shown = new List<CommercialBrand>();
        for (int i = 0; i < 3; i++)
        {
            Assert.True(world.Ads.ShowVideoAD());
            shown.Add(world.Playing.Brand);
            world.WatchToEnd();
            // Gives the service just used time to load again, so that both are ready at each turn
            // and only the alternation decides.
            world.WaitLoad();
        }

        Assert.Equal(new[] { Clothes, Drink, Clothes }, shown);
        // The index stands at 1 before the first show and grows by one with each: 1 + 3 = 4.
        Assert.Equal(4, world.Ads.TestIndex);
        Assert.Equal(new[] { true, true, true }, world.Results);
    }

    // No app id: the interstitial service takes no zone, so it never has a video.
    [Fact]
    public void With_only_the_rewarded_service_every_call_shows_it_and_the_index_still_grows()
    {
        using var world = new AdWorld(InterstitialVideoManager.APP_ID_SETTING + "=");
        world.StartAndLoad();

        for (int i = 0; i < 2; i++)
        {
            Assert.True(world.Ads.ShowVideoAD());
            Assert.Equal(Drink, world.Playing.Brand);
            world.WatchToEnd();
            world.WaitLoad();
        }

        // 1 + 2 = 3: the index moves on although the same service played both times.
        Assert.Equal(3, world.Ads.TestIndex);
        Assert.Equal(new[] { true, true }, world.Results);
    }

    [Theory]
    [InlineData(false, "")]         // services not started
    [InlineData(true, "12345")]     // started, but still loading; a game id of five digits never loads
    public void Without_a_ready_video_the_player_sees_not_ready_and_one_false_result(bool start, string gameId)
    {
        using var world = new AdWorld(AdManager.GAME_ID_SETTING + "=" + gameId);
        if (start)
            world.Ads.Initialize_Video();

        Assert.False(world.Ads.ShowVideoAD());

        // No frame has run since the call, so the false answer is raised inside ShowVideoAD
        // itself. A caller must subscribe before calling it.
        Assert.Equal(new[] { false }, world.Results);
        // A refused call does not use up a turn; the index stays at its starting value.
        Assert.Equal(1, world.Ads.TestIndex);
        Assert.Null(Commercial.Current);
        Assert.StartsWith("지금은 들어온 광고 촬영이 없어요.", AdWorld.PopupMessage());
        world.Host.Frame(5);
        Assert.Single(world.Results);
    }

    [Fact]
    public void A_failed_try_has_asked_the_interstitial_service_for_a_video_so_a_later_tap_succeeds()
    {
        // The rewarded service never loads with this id, so a later success can only come from the
        // interstitial one.
        using var world = new AdWorld(AdManager.GAME_ID_SETTING + "=12345");
        world.Ads.Initialize_Video();
        // Two frames are far less than the one-second load, so the first try finds nothing ready.
        world.Host.Frame(2);
        Assert.False(world.Ads.ShowVideoAD());

        world.WaitLoad();

        Assert.True(world.Ads.ShowVideoAD());
        Assert.Equal(Clothes, world.Playing.Brand);
    }

    // The first call goes to the interstitial service, the second to the rewarded one.
    [Theory]
    [InlineData(1, false, true)]   // clothes, closed early: the interstitial service still rewards
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]  // drink, closed early: no reward
    [InlineData(2, true, true)]
    public void Each_commercial_is_answered_once_by_how_it_ended(int call, bool toEnd, bool expected)
    {
        using var world = new AdWorld();
        world.StartAndLoad();
        // Plays the first turn through to reach the rewarded service. No reload is needed, as that
        // service still holds the video loaded by StartAndLoad. Clearing Results leaves only the
        // second answer to check.
        if (call == 2)
        {
            world.Ads.ShowVideoAD();
            world.WatchToEnd();
            world.Results.Clear();
        }

        world.Ads.ShowVideoAD();
        var description = StringManager.Get().GetString(call == 1 ? AdManager.CLOTHES_DESCRIPTION : AdManager.DRINK_DESCRIPTION);
        Assert.True(AdWorld.Overlay.isActiveAndEnabled);
        Assert.Equal(description, AdWorld.Overlay.descStr);
        Assert.Empty(world.Results);
        if (toEnd)
            world.WatchToEnd();
        else
            world.CloseEarly();
        // Leaves time for a second answer to arrive before the results are compared.
        world.Host.Frame(30);

        Assert.Equal(new[] { expected }, world.Results);
        Assert.False(AdWorld.Overlay.isActiveAndEnabled);
        Assert.Null(Commercial.Current);
    }

    [Fact]
    public void The_overlay_closing_itself_does_not_answer_the_answer_comes_when_the_commercial_closes()
    {
        using var world = new AdWorld();
        world.StartAndLoad();
        world.Ads.ShowVideoAD();

        // 660 frames go by without a click, and still no answer: it hangs on the close button, not
        // on time running out.
        world.Host.Frame(11 * 60);
        Assert.Empty(world.Results);
        world.Host.ClickButton(Commercial.CLOSE_BUTTON);

        Assert.Equal(new[] { true }, world.Results);
    }

    [Fact]
    public void A_commercial_outlives_a_scene_change_under_it_and_still_answers_once()
    {
        using var world = new AdWorld();
        world.StartAndLoad();
        world.Ads.ShowVideoAD();

        // The scene under the commercial is replaced while it plays. WatchToEnd then has to find
        // its close button, so the commercial must have survived the load.
        world.Load("MainScene");
        world.WatchToEnd();

        Assert.Equal(new[] { true }, world.Results);
    }

    [Fact]
    public void A_service_is_not_ready_again_until_it_has_preloaded_after_a_show()
    {
        // With the interstitial service silenced, the other one cannot step in and hide the
        // missing video.
        using var world = new AdWorld(InterstitialVideoManager.APP_ID_SETTING + "=");
        world.StartAndLoad();
        world.Ads.ShowVideoAD();
        world.WatchToEnd();

        Assert.False(world.Ads.ShowVideoAD());
        world.WaitLoad();
        Assert.True(world.Ads.ShowVideoAD());
        // The show in between was refused, hence the false. The last commercial is still open and
        // has added nothing.
        Assert.Equal(new[] { true, false }, world.Results);
    }

    [Fact]
    public void An_expired_interstitial_video_is_dropped_and_a_fresh_one_loaded()
    {
        using var world = new AdWorld(InterstitialVideoService.EXPIRY_SECONDS_SETTING + "=2");
        world.StartAndLoad();
        var first = InterstitialVideoManager.instance.Ad;
        Assert.NotNull(first);

        // 125 frames, counted at 60 to the second, go just past the two-second expiry.
        world.Host.Frame(2 * 60 + 5);
        Assert.True(first!.Expired);
        world.WaitLoad();

        var fresh = InterstitialVideoManager.instance.Ad;
        Assert.NotNull(fresh);
        Assert.NotSame(first, fresh);
        // Plays through the manager itself, not AdManager, to show that the fresh video can be
        // used.
        Assert.True(InterstitialVideoManager.instance.PlayAd());
    }

    [Fact]
    public void Initialising_twice_starts_the_services_once()
    {
        using var world = new AdWorld();
        world.Ads.Initialize_Video();
        world.Ads.Initialize_Video();
        world.WaitLoad();

        world.Ads.ShowVideoAD();
        world.WatchToEnd();

        // Services hooked up twice would answer one commercial twice, giving two results here.
        Assert.Equal(new[] { true }, world.Results);
    }

    [Fact]
    public void The_story_reaches_the_ad_manager_through_its_video_service()
    {
        using var world = new AdWorld();
        world.StartAndLoad();
        IVideoAdService story = new AdManagerVideoAds();
        var heard = new List<bool>();
        void Handler(bool ok)
        {
            // The handler takes itself off at the first answer, so removal through the story's
            // service must reach the same event that adding did.
            story.ADResult -= Handler;
            heard.Add(ok);
        }
        story.ADResult += Handler;

        Assert.True(story.ShowVideoAD());
        world.WatchToEnd();
        // The second turn goes to the rewarded service, whose video is still loaded. Closed early
        // it answers false, which would land in heard if the handler were still attached.
        story.ShowVideoAD();
        world.CloseEarly();

        Assert.Equal(new[] { true }, heard);
    }
}
