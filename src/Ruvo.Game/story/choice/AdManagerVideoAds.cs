using Ruvo.Game.Services.Ads;

namespace Ruvo.Game.Story.Choice;

// The story's view of the rewarded video: AdManager's ADResult and ShowVideoAD.
public sealed class AdManagerVideoAds : IVideoAdService
{
    public event Action<bool>? ADResult
    {
        add => AdManager.ADResult += value;
        remove => AdManager.ADResult -= value;
    }

    public bool ShowVideoAD() => AdManager.Get().ShowVideoAD();
}
