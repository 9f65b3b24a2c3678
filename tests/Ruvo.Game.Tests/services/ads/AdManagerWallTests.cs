/*
 * Checks the banner and the points wall behind AdManager. The banner is made once and then only
 * hidden and shown. The wall opens only when no permission is missing, and closing it may trade
 * its points for gold, depending on the active scene. The tests count objects, read the log or
 * compare the wallet, the purse and the save file.
 */
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Banner;
using Ruvo.Game.Services.Offerwall;

namespace Ruvo.Game.Tests.services.ads;

public sealed class AdManagerWallTests
{
    [Fact]
    public void The_banner_is_requested_once_and_shown_again_after_hiding()
    {
        using var world = new AdWorld();
        world.Ads.Initialize_Banner();
        var banner = BannerAdManager.instance.bannerView;
        world.Ads.Initialize_Banner();
        world.Host.Frame();
        // Hidden banners are counted too, so a second one that was created but not shown would be
        // found.
        Assert.Single(EngineObject.FindObjectsOfType<BannerView>(includeInactive: true));

        world.Ads.Hide_Banner();
        world.Host.Frame();
        Assert.False(banner!.gameObject.activeSelf);
        // Hiding twice must not pile up: the single Initialize_Banner after it is enough to bring
        // the banner back.
        world.Ads.Hide_Banner();

        world.Ads.Initialize_Banner();
        world.Host.Frame();
        Assert.Same(banner, BannerAdManager.instance.bannerView);
        Assert.True(banner.gameObject.activeSelf);
        Assert.Single(EngineObject.FindObjectsOfType<BannerView>(includeInactive: true));
    }

    [Fact]
    public void A_missing_permission_is_requested_alone_and_the_wall_opens_on_the_next_tap()
    {
        using var world = new AdWorld();
        world.Ads.Initialize_Offerwalls();
        // Three taps are needed with both refused: the first asks for the phone state, the second
        // for the accounts, and the third opens the wall.
        Permission.refused.UnionWith(new[] { AdManager.ANDROID_PERMISSION_READ_PHONE_STATE, AdManager.ANDROID_PERMISSION_GET_ACCOUNTS });
        var asked = new List<string>();
        void Collect(LogLevel level, string line) => asked.Add(line);
        Log.MessageLogged += Collect;

        world.Ads.ShowPointsWall();
        Assert.False(ChargeStation.IsOpen);
        world.Ads.ShowPointsWall();
        Assert.False(ChargeStation.IsOpen);
        world.Ads.ShowPointsWall();
        // The log event is static, so a handler left on it would go on collecting after the test.
        Log.MessageLogged -= Collect;

        Assert.True(ChargeStation.IsOpen);
        Assert.Equal(new[]
        {
            "permission requested: " + AdManager.ANDROID_PERMISSION_READ_PHONE_STATE,
            "permission requested: " + AdManager.ANDROID_PERMISSION_GET_ACCOUNTS,
        }, asked.Where(l => l.StartsWith("permission requested", StringComparison.Ordinal)));
    }

    // Points left on the wall are bought as gold only in the shop or the hub.
    [Theory]
    [InlineData("ShopScene", 40, 1040, 0)]
    [InlineData("MainScene", 40, 1040, 0)]
    [InlineData("EpisodeScene", 40, 1000, 40)]
    [InlineData("ShopScene", 0, 1000, 0)]
    public void Closing_the_points_wall_turns_its_points_into_gold_in_the_shop_and_hub(string scene, int points, int gold, int left)
    {
        using var world = new AdWorld();
        // The wallet file has to exist before the offerwalls start, so that they begin with this
        // balance.
        File.WriteAllText(Path.Combine(world.Data, PointsOfferwall.STATE_FILE), $"<wallet balance=\"{points}\"/>");
        world.Load(scene);
        world.Ads.Initialize_Offerwalls();
        // Set in memory only. The save file checked at the end can therefore come only from the
        // exchange.
        UserManager.Get().SetGold(1000);

        world.Ads.ShowPointsWall();
        world.Host.ClickButton("CloseButton");
        world.Host.Frame();

        Assert.False(ChargeStation.IsOpen);
        // One point buys one gold: 40 points make 1000 + 40 = 1040 and leave 0, while the episode
        // scene keeps all 40 on the wall.
        Assert.Equal(gold, UserManager.Get().GetGold());
        Assert.Equal(left, PointsOfferwall.wallet!.balance);
        // Gold above 1000 stands for "something was exchanged"; with 0 points there is neither a
        // message nor a save, even in the shop.
        Assert.Equal(gold > 1000 ? "포인트 충전소에서 40 골드를 받았어요!" : null, AdWorld.PopupMessage());
        Assert.Equal(gold > 1000, File.Exists(Path.Combine(world.Data, "esave_d.dat")));
    }

    [Fact]
    public void The_offerwalls_start_once()
    {
        using var world = new AdWorld();
        world.Ads.Initialize_Offerwalls();
        world.Ads.Initialize_Offerwalls();

        Assert.Single(EngineObject.FindObjectsOfType<PointsWallReceiver>(includeInactive: true));
    }
}
