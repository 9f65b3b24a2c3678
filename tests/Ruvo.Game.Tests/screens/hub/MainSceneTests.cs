using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Services.Banner;
using Ruvo.Game.Services.Offerwall;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Story;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.screens.hub;

public sealed class MainSceneTests : IDisposable
{
    readonly HubWorld _world = new();

    public void Dispose() => _world.Dispose();

    // The state read back from the saved files, as in a new run, at the same point of the story.
    void Restart(int next)
    {
        _world.User.Initialize();
        _world.User.LoadDefault();
        _world.User.LoadStory();
        // Takes the daily reward again if it is due, so its panel cannot add to the popups being
        // counted.
        _world.User.ReceiveTodayReward();
        // The helper must not hand out the training clothes here, or the check for saved ones
        // would pass without any save.
        _world.NextEpisode(next, trainingGiven: false);
    }

    /// <summary>
    /// Episode 3 is where the clothes begin. The row with 8 shows that a player already past that
    /// point still receives them.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(8, true)]
    public void Training_clothes_come_once_from_the_third_episode(int next, bool given)
    {
        _world.NextEpisode(next, trainingGiven: false);
        var scene = _world.Enter();

        Assert.Equal(given, _world.User.CheckItem(MainScene.TRAINING_TOP));
        Assert.Equal(given, _world.User.CheckItem(MainScene.TRAINING_PANTS));
        // Both pieces are announced in a single popup.
        Assert.Equal(given ? 1 : 0, PopupManager.Get().GetCount());
        Assert.Equal(given, scene._systemButton.activeSelf);
        Assert.Equal(given, scene._systemMenu.activeSelf);

        // Saved at once: a new run reads them back, and its visit gives nothing more.
        Restart(next);
        Assert.Equal(given, _world.User.CheckItem(MainScene.TRAINING_TOP));
        _world.Enter();
        Assert.Equal(0, PopupManager.Get().GetCount());
    }

    /// <summary>
    /// Type 0 means no prompt, 1 the one at six, 2 the one at thirteen. The row with 7 shows that
    /// the first is tied to exactly six and does not catch up later.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    [InlineData(13, 2)]
    public void The_review_prompt_shows_once_at_six_and_at_thirteen(int next, int type)
    {
        _world.NextEpisode(next);
        _world.Enter();

        var prompts = EngineObject.FindObjectsOfType<Review>();
        Assert.Equal(type == 0 ? 0 : 1, prompts.Count);
        if (type != 0)
        {
            Assert.Equal(type == 1, prompts[0]._type1.activeSelf);
            Assert.Equal(type == 2, prompts[0]._type2.activeSelf);
        }
        // Each prompt marks only its own flag: at thirteen the second is set and the first stays
        // unset.
        Assert.Equal(type == 1, _world.User.GetReview1());
        Assert.Equal(type == 2, _world.User.GetReview2());

        // Marked in the saved state: the next visit asks nothing, also after a restart.
        Restart(next);
        _world.Enter();
        Assert.Empty(EngineObject.FindObjectsOfType<Review>());
    }

    [Fact]
    public void A_gift_notice_shows_once_after_a_route_choice()
    {
        _world.Enter(new EpisodeReturn(GiftsOpened: true));
        Assert.Contains(StringManager.Get().GetString("can_gift"), HubWorld.PopupMessages());

        _world.Enter();
        Assert.DoesNotContain(StringManager.Get().GetString("can_gift"), HubWorld.PopupMessages());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_talk_bubble_gives_way_to_the_ad_invitation_once_an_ad_is_allowed(int next, bool invited)
    {
        _world.NextEpisode(next);
        var scene = _world.Enter();

        // Exactly one of the two bubbles shows. The ad mark goes with the invitation, both absent
        // at episode 2 and present at 3.
        Assert.Equal(!invited, scene._talk.activeSelf);
        Assert.Equal(invited, scene._adTalk.activeSelf);
        Assert.Equal(invited, scene._adNoti.activeSelf);
    }

    [Fact]
    public void The_back_key_first_closes_the_daily_reward_and_shows_its_result()
    {
        // HubWorld has already taken the reward for Morning, so the clock moves on a day before
        // the hub opens to make a new one due.
        _world.User.deviceClock = () => HubWorld.Morning.AddDays(1);
        int gold = _world.User.GetGold();
        var scene = _world.Enter();
        Assert.True(scene._todayUI.activeSelf);
        // The reward is given as the panel appears.
        Assert.True(_world.User.GetGold() > gold);
        int rewarded = _world.User.GetGold();

        _world.Host.PressBack();
        _world.Host.Frame();
        Assert.False(scene._todayUI.activeSelf);
        Assert.Equal(1, PopupManager.Get().GetCount());
        // Closing the panel only shows the result. Gold above the amount noted on entry would mean
        // that the reward was paid twice.
        Assert.Equal(rewarded, _world.User.GetGold());
        Assert.Empty(_world.ScenesLoaded);
    }

    [Fact]
    public void The_back_key_leaves_a_sub_panel_for_the_first_page_and_the_first_page_for_the_title()
    {
        var scene = _world.Enter();
        _world.Click(MainSceneLayout.DRESS_BUTTON);
        Assert.True(scene._dressList.activeSelf);
        Assert.False(scene._menu.activeSelf);
        Assert.False(scene._first);

        // From a sub-panel, back restores the menu and the player info together and loads no
        // scene.
        _world.Host.PressBack();
        Assert.False(scene._dressList.activeSelf);
        Assert.True(scene._menu.activeSelf && scene._info.activeSelf);
        Assert.True(scene._first);
        Assert.Empty(_world.ScenesLoaded);

        _world.Host.PressBack();
        _world.Host.Frame();
        Assert.Equal(new[] { "StartScene" }, _world.ScenesLoaded);
        // The banner object is not tied to the hub, so it has to be hidden on the way to the
        // title.
        Assert.False(BannerAdManager.instance.bannerView!.gameObject.activeSelf);
    }

    [Fact]
    public void The_back_key_closes_the_lock_panel_and_the_social_menus_own_window_before_the_panels()
    {
        // The fifth episode asks for 120 charm, which a fresh player lacks, so the play button
        // opens the lock panel and not the episode.
        _world.NextEpisode(HubWorld.LOCKED_EPISODE);
        var scene = _world.Enter();
        _world.Click(PlayerInfoLayout.PLAY_BUTTON);
        Assert.True(scene._episodeLock.activeSelf);
        _world.Host.PressBack();
        Assert.False(scene._episodeLock.activeSelf);
        Assert.True(scene._first);

        _world.Click(MainSceneLayout.SOCIAL_BUTTON);
        var social = scene._social.GetComponentInChildren<SocialMenu>()!;
        _world.Click("SnsButton");
        // activeInHierarchy also needs the parents to be active, so this tests that the window is
        // really on show inside the social panel.
        Assert.True(social._snsMenu.activeInHierarchy);
        _world.Host.PressBack();
        Assert.False(social._snsMenu.activeInHierarchy);
        // The first press may close only the inner window; the panel around it waits for the
        // second.
        Assert.True(scene._social.activeSelf);

        _world.Host.PressBack();
        Assert.False(scene._social.activeSelf);
        Assert.True(scene._menu.activeSelf);
        Assert.Empty(_world.ScenesLoaded);
    }

    [Fact]
    public void Leaving_the_hub_hides_the_avatar_unturned()
    {
        var scene = _world.Enter();
        Assert.True(_world.Avatar.gameObject.activeSelf);
        Assert.Equal(0.16f, _world.Avatar.transform.localPosition.Y, 3);
        // The drag is started and moved but never ended, so she is still turned when the hub is
        // left.
        scene.OnBeginDragMainChar();
        Input.SetPointer(new System.Numerics.Vector2(300, 0));
        scene.OnDragMainChar();

        _world.Click(MainSceneLayout.SHOP_BUTTON);
        _world.Host.Frame();
        Assert.Equal(new[] { "ShopScene" }, _world.ScenesLoaded);
        Assert.False(_world.Avatar.gameObject.activeSelf);
        // Other scenes use the same model, so a turn left on it would show up there.
        Assert.Equal(System.Numerics.Quaternion.Identity, _world.Avatar.transform.localRotation);
    }

    [Fact]
    public void The_dress_room_opens_with_her_facing_front_however_she_was_turned()
    {
        var scene = _world.Enter();
        scene.OnBeginDragMainChar();
        Input.SetPointer(new System.Numerics.Vector2(300, 0));
        scene.OnDragMainChar();
        Assert.NotEqual(System.Numerics.Quaternion.Identity, _world.Avatar.transform.localRotation);

        _world.Click(MainSceneLayout.DRESS_BUTTON);

        Assert.True(scene._dressList.activeSelf);
        Assert.Equal(System.Numerics.Quaternion.Identity, _world.Avatar.transform.localRotation);
    }

    [Fact]
    public void The_top_bar_s_free_charging_button_opens_the_charging_station()
    {
        _world.NextEpisode(MainScene.SYSTEM_EPISODE);
        _world.Enter();
        _world.Click(MainSceneLayout.SYSTEM_MENU);

        Assert.True(ChargeStation.IsOpen);
        Assert.Empty(_world.ScenesLoaded);
    }
}
