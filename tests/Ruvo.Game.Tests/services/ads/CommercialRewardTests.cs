using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.services.ads;

// The shop's commercial button: subscribe, ask for a video, and on a true answer pay the reward.
public sealed class CommercialRewardTests
{
    sealed class ShopButton
    {
        public void OnClickCompany()
        {
            // Subscribed before the call, because a refusal is answered while ShowVideoAD is still
            // running.
            AdManager.ADResult += ADResult;
            AdManager.Get().ShowVideoAD();
        }

        void ADResult(bool success)
        {
            // Taken off first, so that one click pays at most once and later commercials do not
            // reach this button.
            AdManager.ADResult -= ADResult;
            if (success)
                PopupManager.Get().OKPopup(0, "alert", CommercialReward.Pay(), null);
        }
    }

    [Theory]
    [InlineData(true, 1000 + 20, "광고 출연료로 20 골드를 받았어요!\n(오늘 출연 1/5)")]
    [InlineData(false, 1000, null)]
    public void A_commercial_watched_to_its_end_pays_the_reward_and_saves(bool toEnd, int gold, string? message)
    {
        // Only the rewarded service is left, since the interstitial one answers true even when
        // closed early.
        using var world = new AdWorld(InterstitialVideoManager.APP_ID_SETTING + "=");
        world.StartAndLoad();
        var user = UserManager.Get();
        user.SetGold(1000);

        new ShopButton().OnClickCompany();
        if (toEnd)
            world.WatchToEnd();
        else
            world.CloseEarly();

        Assert.Equal(gold, user.GetGold());
        Assert.Equal(toEnd ? 1 : 0, user.CurDailyVideoWatchedCount);
        // SetGold writes no file, so the file's presence shows that paying saved the game.
        Assert.Equal(toEnd, File.Exists(Path.Combine(world.Data, "esave_d.dat")));
        Assert.Equal(message, AdWorld.PopupMessage());
        Assert.Equal(toEnd ? 600 : 0, user.CheckAdTime());
    }

    [Fact]
    public void The_reward_does_not_wrap_a_full_purse_into_debt()
    {
        using var world = new AdWorld();
        // Only 5 below the limit: adding the reward of 20 would overflow to a negative number, so
        // the sum has to stop at int.MaxValue.
        UserManager.Get().SetGold(int.MaxValue - 5);

        CommercialReward.Pay();

        Assert.Equal(int.MaxValue, UserManager.Get().GetGold());
    }
}
