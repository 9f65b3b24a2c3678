using Ruvo.Game.Screens.Friends;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Banner;

namespace Ruvo.Game.Tests.screens.friends;

// The list page, the friend's page and the way back.
public sealed class FriendSceneTests
{
    [Fact]
    public void The_hub_banner_is_hidden_over_the_friends_screen()
    {
        using var world = new FriendWorld();
        AdManager.Get().Initialize_Banner();
        world.Host.Frame();
        // Taken before the scene change, so the assertion below looks at the very banner that was
        // there beforehand.
        var banner = BannerAdManager.instance.bannerView!;
        world.Open();
        Assert.False(banner.gameObject.activeSelf);
    }

    /// <summary>
    /// The rows sit on both sides of the status steps: love 90 is still status_1 and 91 is
    /// status_2, 150 and 151 part the next two, 270 and 271 the last two. Love 1 without a meeting
    /// already unlocks the entry. The text cuts 450 to 300 but leaves -20 as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true, "not_meet", "0/300")]
    [InlineData(true, 0, false, "status_1_on", "0/300")]
    [InlineData(false, 1, false, "status_1_on", "1/300")]
    [InlineData(true, 90, false, "status_1_on", "90/300")]
    [InlineData(true, 91, false, "status_2_on", "91/300")]
    [InlineData(true, 150, false, "status_2_on", "150/300")]
    [InlineData(true, 151, false, "status_3_on", "151/300")]
    [InlineData(true, 270, false, "status_4_on", "270/300")]
    [InlineData(true, 271, false, "status_5_on", "271/300")]
    [InlineData(true, 450, false, "status_5_on", "300/300")]
    [InlineData(true, -20, false, "status_1_on", "-20/300")]
    public void A_list_entry_shows_its_love_out_of_300_and_its_status(bool met, int love, bool locked, string status, string loveText)
    {
        using var world = new FriendWorld();
        world.User.SetMeet(0, met);
        world.User.SetLove(0, love);
        world.Open();

        var cell = world.Host.FindObject("FriendCell0")!.GetComponent<FriendListCell>()!;
        Assert.Equal(locked, world.Scene._locked[0].activeSelf);
        Assert.Equal(!locked, world.Scene._unlocked[0].activeSelf);
        Assert.Equal(status, cell._status.text);
        Assert.Equal(loveText, cell._love.text);
        Assert.Equal("cha_on", cell._name.text);
        // The bar never grows past its full width nor below nothing.
        float full = 150f, rate = Math.Clamp(love / 300f, 0f, 1f);
        // Love 90 gives a rate of 0.3 and a bar 45 wide, 450 gives the full 150, and -20 gives 0
        // although its text still reads -20.
        Assert.Equal(full * rate, ((Engine.RectTransform)cell._loveBar.transform).rect.width, 2);
    }

    [Fact]
    public void A_friend_page_shows_the_friend_on_the_stand_and_back_goes_up_one_level_at_a_time()
    {
        using var world = new FriendWorld();
        world.User.SetMeet(1, true);
        world.Open();
        world.Click("Friend_sol");

        var scene = world.Scene;
        var sol = world.Models.GetModel("sol")!;
        Assert.Equal(1, scene._selectedIndex);
        Assert.False(scene._menu.activeSelf);
        Assert.True(scene._info.activeSelf && scene._stand.activeSelf);
        Assert.Same(scene._stand.transform, sol.transform.parent);
        Assert.True(sol.gameObject.activeSelf);
        Assert.Equal("cha_sol", scene._info.GetComponent<FriendInfo>()!._name.text);
        var info = scene._info.GetComponent<FriendInfo>()!;
        Assert.Equal("info_favorite2_sol", info._favorite2.text);
        Assert.Equal("status_1_sol", info._status.text);

        world.Click("DateButton");
        Assert.True(scene._dateList.activeSelf);
        // Each press of back may undo one layer only: first the date list, then the friend's page,
        // and only from the list the scene itself.
        world.Host.PressBack();
        Assert.False(scene._dateList.activeSelf);
        Assert.True(scene._info.activeSelf);

        world.Host.PressBack();
        Assert.Equal(-1, scene._selectedIndex);
        Assert.True(scene._menu.activeSelf);
        Assert.False(scene._stand.activeSelf);
        // Returned under the manager and hidden, the model is ready for the next screen that asks
        // for it.
        Assert.Same(world.Models.transform, sol.transform.parent);
        Assert.False(sol.gameObject.activeSelf);
        Assert.Empty(world.ScenesLoaded);

        world.Host.PressBack();
        // The load is given a frame to take place before the recorded scene names are read.
        world.Host.Frame();
        Assert.Equal(new[] { "MainScene" }, world.ScenesLoaded);
    }

    [Fact]
    public void Leaving_the_screen_with_a_friend_on_the_stand_gives_the_friend_back_alive()
    {
        using var world = new FriendWorld();
        world.User.SetMeet(0, true);
        world.Open();
        world.Click("Friend_on");
        var on = world.Models.GetModel("on")!;
        Assert.Same(world.Scene._stand.transform, on.transform.parent);

        // Leaves without the back key, so the page never gets its usual chance to return the
        // model. A model still under the stand would go down with the old scene's objects, while
        // the manager's root is kept across loads.
        Engine.SceneManager.LoadScene("EpisodeScene");
        world.Host.Frame();
        Assert.True(Engine.EngineObject.IsLive(on));
        Assert.Same(world.Models.transform, on.transform.parent);
    }

    [Theory]
    [InlineData("", "EventPicture", false)]
    [InlineData("on_ending", "EventPicture", false)]
    [InlineData("on_event", "EventPicture", true)]
    [InlineData("on_event", "EndingPicture", false)]
    [InlineData("on_ending", "EndingPicture", true)]
    public void A_story_picture_stays_locked_until_it_is_earned(string owned, string thumbnail, bool opens)
    {
        using var world = new FriendWorld();
        world.User.SetMeet(0, true);
        // The empty row stands for a player who owns no picture, so no id is added.
        if (owned.Length > 0)
            world.User.AddCG(owned);
        world.Open();
        world.Click("Friend_on");
        var info = world.Scene._info.GetComponent<FriendInfo>()!;
        // The expected lock follows from the end of the owned id: "on_event" lifts the event lock
        // alone, "on_ending" the ending lock alone, and an empty id leaves both on.
        Assert.Equal(!owned.EndsWith("_event"), info._lockEvent.activeSelf);
        Assert.Equal(!owned.EndsWith("_ending"), info._lockEnding.activeSelf);

        world.Click(thumbnail);
        Assert.Equal(opens, world.Scene._illust.activeSelf);
        // A locked thumbnail answers with one popup in place of the picture.
        Assert.Equal(opens ? 0 : 1, world.PopupCount);
        if (opens)
        {
            world.Host.PressBack();
            Assert.False(world.Scene._illust.activeSelf);
            Assert.True(world.Scene._info.activeSelf);
        }
    }
}
