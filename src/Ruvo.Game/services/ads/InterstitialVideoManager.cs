using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Ads;

// Keeps one video of the interstitial service (here our own, InterstitialVideoService) loaded
// and plays it; OnVideoFinished(true) whenever a shown video is closed, rewarded or not.
public sealed class InterstitialVideoManager : Singleton<InterstitialVideoManager>
{
    public const string APP_ID_SETTING = "interstitial_app_id";
    public const string ZONE_ID_SETTING = "interstitial_zone_id";

    public static string AppID => GameSettings.Get(APP_ID_SETTING, "app7f3c9e21ruvo0local");
    public static string InterstitialZoneID => GameSettings.Get(ZONE_ID_SETTING, "vz4d1ab8c6ruvo0dress");

    public InterstitialVideo? Ad;
    public event Action<bool> OnVideoFinished = delegate { };

    bool _subscribed;

    void Start()
    {
        DontDestroyOnLoad(gameObject);
        Subscribe();
    }

    // Also reached from ConfigureAds, which may run in the frame the manager was made, before
    // its start-up step.
    void Subscribe()
    {
        if (_subscribed)
            return;
        _subscribed = true;
        var service = InterstitialVideoService.Get();
        service.OnConfigured += zones =>
        {
            if (zones.Count > 0)
                RequestAd();
        };
        service.OnVideoLoaded += video => Ad = video;
        service.OnRequestFailed += zone => Debug.LogWarning("interstitial video: request failed for a zone");
        service.OnOpened += _ => RequestAd();
        service.OnClosed += _ => OnVideoFinished(true);
        service.OnExpiring += _ =>
        {
            Ad = null;
            RequestAd();
        };
        service.OnReward += (zone, success, name, amount) => Debug.Log($"interstitial video: reward {name} x{amount}, success {success}");
    }

    public void ConfigureAds()
    {
        Subscribe();
        InterstitialVideoService.Get().Configure(AppID, new[] { InterstitialZoneID });
    }

    public void RequestAd() => InterstitialVideoService.Get().RequestVideo(InterstitialZoneID);

    // A loaded video that has neither expired nor been shown.
    public bool IsReady => Ad is { Expired: false, Shown: false };

    public bool PlayAd()
    {
        if (!IsReady)
        {
            RequestAd();
            return false;
        }
        return InterstitialVideoService.Get().Show(Ad!);
    }
}
