/*
 * Plays videos from two services in turn and reports each outcome through the static ADResult
 * event. Initialize_Video reads the ids and sets the services up; ShowVideoAD then chooses who
 * goes first by the parity of a counter and falls back to the other when the first cannot start.
 * The result arrives later through the callback of the service that played, or at once as false
 * when neither could.
 */
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Ads;

// The one front the game calls for rewarded videos, the banner and the offerwalls. Two video
// services stand behind it (here our own commercials: RewardedVideoService and, through
// InterstitialVideoManager, InterstitialVideoService); each ShowVideoAD() is answered by exactly
// one ADResult. The banner and the offerwalls are in AdManager.Walls.cs.
public sealed partial class AdManager : Behaviour
{
    public const string ANDROID_PERMISSION_INTERNET = "android.permission.INTERNET";
    public const string ANDROID_PERMISSION_READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string ANDROID_PERMISSION_ACCESS_WIFI_STATE = "android.permission.ACCESS_WIFI_STATE";
    public const string ANDROID_PERMISSION_GET_ACCOUNTS = "android.permission.GET_ACCOUNTS";

    public const string GAME_ID_SETTING = "rewarded_video_game_id";
    public const string PLACEMENT_SETTING = "rewarded_video_placement";
    public const string DRINK_DESCRIPTION = "ad_drink_loading";
    public const string CLOTHES_DESCRIPTION = "ad_clothes_loading";
    const int OVERLAY_SECONDS = 10;

    /// <summary>
    /// Being static, the event holds its handlers until they are removed, so a listener with a
    /// shorter life must unsubscribe.
    /// </summary>
    public static event Action<bool>? ADResult;

    static AdManager? _instance;

    string _rewardedVideoGameId = "";
    string _rewardedPlacementId = "";
    bool _init_video;
    int _testIndex = 1;

    public static AdManager Get() => Managers.Get(ref _instance, Managers.Create<AdManager>);

    void Awake() => Managers.PersistUnlessDuplicate(this, _instance);

    public int TestIndex => _testIndex;
    public string RewardedPlacementId => _rewardedPlacementId;

    public void Initialize_Video()
    {
        // A second pass would attach OnInterstitialVideoFinished again and raise ADResult twice
        // for one video.
        if (_init_video)
            return;
        _init_video = true;
        _rewardedVideoGameId = GameSettings.Get(GAME_ID_SETTING, "3617204");
        _rewardedPlacementId = GameSettings.Get(PLACEMENT_SETTING, "rewardedVideo");
        if (RewardedVideoService.IsSupported())
            RewardedVideoService.Get().Initialize(_rewardedVideoGameId, _rewardedPlacementId);
        InterstitialVideoManager.instance.OnVideoFinished += OnInterstitialVideoFinished;
        InterstitialVideoManager.instance.ConfigureAds();
    }

    public bool ShowVideoAD()
    {
        // The || runs the second service only if the first returns false, so at most one video
        // starts. Index 1 tries the interstitial first, index 2 the rewarded one.
        bool started = _testIndex % 2 == 0
            ? ShowRewardedVideo() || ShowInterstitialVideo()
            : ShowInterstitialVideo() || ShowRewardedVideo();
        if (started)
        {
            // Only a started video moves the turn on, whichever service played it; after a failure
            // the next call tries the same order.
            _testIndex++;
            return true;
        }
        PopupManager.Get().OKPopup(0, "alert", "not_ready_ads", null);
        // Listeners hear this false before ShowVideoAD returns to its caller.
        ADResult?.Invoke(false);
        return false;
    }

    bool ShowRewardedVideo()
    {
        var service = RewardedVideoService.Get();
        if (!service.IsReady(_rewardedPlacementId))
            return false;
        ShowOverlay(DRINK_DESCRIPTION);
        service.Show(_rewardedPlacementId, OnRewardedVideoResult);
        return true;
    }

    void OnRewardedVideoResult(SHOW_RESULT result)
    {
        Debug.Log("rewarded video: " + result);
        LoadingSystem.Get().SetActive(false);
        // Only FINISHED earns true; every other result counts as not watched.
        ADResult?.Invoke(result == SHOW_RESULT.FINISHED);
    }

    bool ShowInterstitialVideo()
    {
        // PlayAd checks and starts in one call, so the overlay can only follow it. With no video
        // ready it also requests one for a later try.
        if (!InterstitialVideoManager.instance.PlayAd())
            return false;
        ShowOverlay(CLOTHES_DESCRIPTION);
        return true;
    }

    void OnInterstitialVideoFinished(bool shown)
    {
        LoadingSystem.Get().SetActive(false);
        ADResult?.Invoke(shown);
    }

    static void ShowOverlay(string descriptionId)
    {
        var loading = LoadingSystem.Get();
        loading.SetActive(true);
        loading.SetDescription(StringManager.Get().GetString(descriptionId));
        // A fallback longer than the 8 seconds of Commercial.DURATION; the result callbacks hide
        // the overlay themselves.
        loading.SetAutoDeactive(OVERLAY_SECONDS);
    }
}
