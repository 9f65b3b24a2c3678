using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Cloud;

// The title screen's restore: both documents come back from the cloud, one request at a time,
// and only when both have arrived whole do they replace the player and the local save files.
// Any failure shows its notice and reads the local files again, untouched.
public sealed class CloudRestore : Behaviour
{
    public const string LOADING_DEFAULT = "cloud_loading_default";
    public const string LOADING_STORY = "cloud_loading_story";

    Coroutine? _waitForCloudLoad;
    bool _waitForCloudLoadComplete;
    string? _defaultText;
    string? _storyText;

    // Told when the player's state changed (restored or read again), so the screen can refresh.
    public event Action? Restored;

    public bool IsRunning => _waitForCloudLoad is not null;

    // A store is named in the settings or already answered; without one a restore can only fail.
    public static bool CloudSetUp => SavedGamesSettings.IsSet || GooglePlayManager.instance.Authenticated;

    public void StartRestore()
    {
        if (_waitForCloudLoad is null)
            _waitForCloudLoad = StartCoroutine(WaitForCloudLoad());
    }

    IEnumerator WaitForCloudLoad()
    {
        LoadingSystem.Get().SetActive(true);
        yield return new WaitForEndOfFrame();

        _defaultText = _storyText = null;
        foreach (var (description, key) in new[] { (LOADING_DEFAULT, PlatformManager.DEFAULT_KEY), (LOADING_STORY, PlatformManager.STORY_KEY) })
        {
            LoadingSystem.Get().SetDescription(StringManager.Get().GetString(description));
            _waitForCloudLoadComplete = true;
            PlatformManager.LoadResult += CloudLoadResult;
            PlatformManager.Get().Load(key);
            while (_waitForCloudLoadComplete)
                yield return null;
        }

        _waitForCloudLoad = null;
        LoadingSystem.Get().SetActive(false);
        if (!UserManager.Get().Restore(_defaultText, _storyText))
        {
            Fail();
            yield break;
        }
        PopupManager.Get().OKPopup(-1, "cloud_load_complete_title", "cloud_load_complete_message", null);
        Restored?.Invoke();
    }

    public void CloudLoadResult(string key, string data, bool error)
    {
        PlatformManager.LoadResult -= CloudLoadResult;
        if (error)
        {
            StopCoroutine(_waitForCloudLoad);
            _waitForCloudLoad = null;
            LoadingSystem.Get().SetActive(false);
            Fail();
            return;
        }
        if (key == PlatformManager.DEFAULT_KEY)
            _defaultText = data;
        else if (key == PlatformManager.STORY_KEY)
            _storyText = data;
        _waitForCloudLoadComplete = false;
    }

    void Fail()
    {
        PopupManager.Get().OKPopup(-1, "cloud_load_failed_title", "cloud_load_failed_message", null);
        Reset();
    }

    // Nothing was applied before both documents arrived, so the local files still hold the game.
    void Reset()
    {
        var user = UserManager.Get();
        user.Initialize();
        user.LoadDefault();
        user.LoadStory();
        Restored?.Invoke();
    }
}
