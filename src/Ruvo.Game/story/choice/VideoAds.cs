using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Choice;

// Where the story screens find the rewarded-video service: the game puts the ad manager in at
// start; until then, the stand-in that never has a video ready.
public static class VideoAds
{
    public static IVideoAdService Current { get; set; } = new NoVideoAds();

    public sealed class NoVideoAds : IVideoAdService
    {
        public event Action<bool>? ADResult;

        public bool ShowVideoAD()
        {
            PopupManager.Get().OKPopup(0, "alert", "not_ready_ads", null);
            ADResult?.Invoke(false);
            return false;
        }
    }
}
