using Ruvo.Game.Player;

namespace Ruvo.Game.Services.Ads;

// Gold paid by an ad or an offer, saved with the default document at once. A purse near the top
// stays at the top instead of wrapping round into a debt.
static class GoldCredit
{
    public static void Add(int gold)
    {
        var user = UserManager.Get();
        user.SetGold((int)Math.Clamp((long)user.GetGold() + gold, int.MinValue, int.MaxValue));
    }
}
