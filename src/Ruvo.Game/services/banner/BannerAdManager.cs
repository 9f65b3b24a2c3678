/*
 * Creates the hub's banner on the first Initialize and afterwards shows or hides that same
 * BannerView. The first call hands the app id to BannerView before RequestBanner loads an ad,
 * because LoadAd reports a failure while the app id is empty. The view's events end here in log
 * lines and change no state.
 */
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Banner;

// The banner along the bottom of the hub; here it talks to the house banner service (BannerView).
public sealed class BannerAdManager : Singleton<BannerAdManager>
{
    public const string APP_ID_SETTING = "banner_app_id";
    public const string UNIT_ID_SETTING = "banner_unit_id";
    public const string TEST_DEVICE_SETTINGS = "banner_test_device_";

    public BannerView? bannerView;
    public bool isInitialized;

    void Start() => DontDestroyOnLoad(gameObject);

    public void Initialize()
    {
        if (isInitialized)
        {
            // BannerView.Show ignores a view without a loaded ad, so after a failed load this
            // leaves the banner hidden.
            if (IsLive(bannerView))
                bannerView!.Show();
            return;
        }
        BannerView.Initialize(GameSettings.Get(APP_ID_SETTING, "ruvo-house"));
        RequestBanner();
        isInitialized = true;
    }

    public void RequestBanner()
    {
        bannerView = BannerView.Create(GameSettings.Get(UNIT_ID_SETTING, "ruvo-house-banner"));
        // Subscribed before LoadAd, which raises loaded or failed before it returns; a handler
        // added afterwards would miss that answer.
        bannerView.OnAdLoaded += HandleAdLoaded;
        bannerView.OnAdFailedToLoad += HandleAdFailedToLoad;
        bannerView.OnAdOpening += HandleAdOpened;
        bannerView.OnAdClosed += HandleAdClosed;
        var request = new BannerRequest()
            .AddTestDevice(GameSettings.Get(TEST_DEVICE_SETTINGS + "1"))
            .AddTestDevice(GameSettings.Get(TEST_DEVICE_SETTINGS + "2"));
        bannerView.LoadAd(request);
    }

    public void Hide()
    {
        if (IsLive(bannerView))
            bannerView!.Hide();
    }

    void HandleAdLoaded() => Debug.Log("HandleAdLoaded event received");

    void HandleAdFailedToLoad(string message) => Debug.Log("HandleFailedToReceiveAd event received with message: " + message);

    void HandleAdOpened() => Debug.Log("HandleAdOpened event received");

    void HandleAdClosed() => Debug.Log("HandleAdClosed event received");
}
