using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Choice;

// Where the story screens find the rewarded-video service: the game's AdManager; tests put
// their own in, or the stand-in that never has a video ready.
public static class VideoAds
{
    public static IVideoAdService Current { get; set; } = new AdManagerVideoAds();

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
