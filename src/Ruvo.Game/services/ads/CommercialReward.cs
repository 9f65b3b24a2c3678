using System.Globalization;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Ads;

// What a commercial watched to its end pays in the shop: the "shop_ad_reward" gold, the view
// counted for the day and the cooldown, the default document saved; the result is the
// "ad_reward" message with the reward, today's count and the daily limit filled in.
public static class CommercialReward
{
    public static string Pay()
    {
        var data = DataManager.Get();
        var user = UserManager.Get();
        int reward = data.GetCommon("shop_ad_reward");
        user.FinishAd();
        GoldCredit.Add(reward);
        return StringManager.Get().GetString("ad_reward")
            .Replace("[a]", reward.ToString(CultureInfo.InvariantCulture))
            .Replace("b", user.CurDailyVideoWatchedCount.ToString(CultureInfo.InvariantCulture))
            .Replace("c", data.GetCommon("shop_ad_limit").ToString(CultureInfo.InvariantCulture));
    }
}
