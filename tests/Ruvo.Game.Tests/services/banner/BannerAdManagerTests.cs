using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using System.Numerics;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Services.Banner;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.services.banner;

public sealed class BannerAdManagerTests
{
    /// <summary>
    /// Counts hidden banners too, otherwise a duplicate could go unseen after Hide.
    /// </summary>
    static List<BannerView> Banners() => EngineObject.FindObjectsOfType<BannerView>(includeInactive: true);

    [Fact]
    public void Initializing_twice_requests_one_banner_and_after_hiding_shows_the_same_one_again()
    {
        using var world = new ServiceWorld();
        // Test devices are read from numbered settings, the prefix plus 1, 2 and so on; two
        // entries must give two devices in the request.
        GameSettings.Set(BannerAdManager.TEST_DEVICE_SETTINGS + "1", "0123456789abcdef0123456789abcdef");
        GameSettings.Set(BannerAdManager.TEST_DEVICE_SETTINGS + "2", "fedcba9876543210fedcba9876543210");
        var manager = BannerAdManager.instance;

        manager.Initialize();
        manager.Initialize();
        var banner = Assert.Single(Banners());
        Assert.True(banner.gameObject.activeSelf);
        Assert.Equal(2, banner.lastRequest!.testDevices.Count);

        manager.Hide();
        Assert.False(banner.gameObject.activeSelf);
        // Changes scene while the banner is hidden, to show that the view is not destroyed with
        // the old scene.
        world.Load(ServiceWorld.OTHER_SCENE);
        manager.Initialize();

        Assert.Same(banner, Assert.Single(Banners()));
        Assert.True(banner.gameObject.activeSelf);
        // Three Initialize calls, one load event: showing the banner again must not request it
        // again.
        Assert.Single(world.Lines, l => l == "HandleAdLoaded event received");
    }

    // It stays up across scenes, but shows only where the layout leaves the bottom strip free.
    [Theory]
    [InlineData("MainScene", true)]
    [InlineData("ShopScene", true)]
    [InlineData(ServiceWorld.OTHER_SCENE, false)]
    public void The_banner_shows_its_strip_only_over_scenes_that_leave_it_room(string scene, bool shown)
    {
        using var world = new ServiceWorld();
        BannerAdManager.instance.Initialize();
        var banner = BannerAdManager.instance.bannerView!;

        world.Load(scene);
        world.Host.Frame();

        // The banner object stays active in all three scenes; what the scene switches is the Strip
        // child below.
        Assert.True(banner.gameObject.activeSelf);
        Assert.Equal(shown, banner.transform.Find("Strip")!.gameObject.activeSelf);
    }

    // The lowest panel layer of the hub (the episode lock), the feed's window and a notice.
    [Theory]
    [InlineData(PlayerInfoLayout.LOCK_SORTING)]
    [InlineData(SocialLayout.FEED_SORTING)]
    [InlineData(PopupManager.FIRST_SORT_INDEX)]
    public void A_panel_and_its_dimmer_lie_over_the_banner_and_take_its_touches(int sortingOrder)
    {
        using var world = new ServiceWorld();
        BannerAdManager.instance.Initialize();
        var banner = BannerAdManager.instance.bannerView!;
        world.Host.Frame();
        UIPanels.Popup("Panel", new Vector2(600, 400), sortingOrder: sortingOrder);
        world.Host.Frame();

        var hits = new List<RaycastResult>();
        EventSystem.current!.RaycastAll(new Vector2(640, BannerView.HEIGHT / 2), hits);

        Assert.NotEmpty(hits);
        Assert.False(Under(hits[0].gameObject!.transform, banner.transform), "the banner lies over the panel's dimmer");
    }

    static bool Under(Transform? t, Transform root)
    {
        for (; t is not null; t = t.parent)
            if (t == root)
                return true;
        return false;
    }

    [Fact]
    public void The_banner_rotates_through_every_house_ad_and_starts_over()
    {
        using var world = new ServiceWorld();
        BannerAdManager.instance.Initialize();
        var banner = BannerAdManager.instance.bannerView!;
        var seen = new List<int> { banner.adIndex };
        int frames = (int)(BannerView.ROTATE_SECONDS / TestHost.FrameSeconds) + 1;

        for (int i = 0; i < HouseAds.All.Length; i++)
        {
            world.Host.Frame(frames);
            seen.Add(banner.adIndex);
        }

        Assert.Equal(Enumerable.Range(0, HouseAds.All.Length).Append(0), seen);
        Assert.Contains(HouseAds.All, ad => ad.brand == "house_ad_drink");
    }

    [Fact]
    public void A_banner_that_fails_to_load_stays_hidden_and_the_failure_is_logged()
    {
        using var world = new ServiceWorld();
        // An empty unit id makes the request fail.
        GameSettings.Set(BannerAdManager.UNIT_ID_SETTING, "");

        BannerAdManager.instance.Initialize();
        // The second call must not bring up the failed banner: the view exists but stays inactive.
        BannerAdManager.instance.Initialize();

        Assert.False(BannerAdManager.instance.bannerView!.gameObject.activeSelf);
        Assert.Contains(world.Lines, l => l.StartsWith("HandleFailedToReceiveAd event received with message:"));
    }
}
