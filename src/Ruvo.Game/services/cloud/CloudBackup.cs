using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Services.Cloud;

// The options panel's backup: the default document and then the story document go to the
// cloud, one request at a time, under the loading overlay; a notice tells how it went.
public sealed class CloudBackup : Behaviour
{
    public const string SAVING_DEFAULT = "cloud_saving_default";
    public const string SAVING_STORY = "cloud_saving_story";

    Coroutine? _waitForCloudSave;
    bool _waitForCloudSaveComplete;
    public bool autoDeactiveWhenSaved;   // hide the panel after a successful backup

    public bool IsRunning => _waitForCloudSave is not null;

    public void OnClickBackup()
    {
        if (_waitForCloudSave is null)
            _waitForCloudSave = StartCoroutine(WaitForCloudSave());
    }

    IEnumerator WaitForCloudSave()
    {
        LoadingSystem.Get().SetActive(true);
        yield return new WaitForEndOfFrame();

        foreach (var (description, key) in new[] { (SAVING_DEFAULT, PlatformManager.DEFAULT_KEY), (SAVING_STORY, PlatformManager.STORY_KEY) })
        {
            LoadingSystem.Get().SetDescription(StringManager.Get().GetString(description));
            _waitForCloudSaveComplete = true;
            PlatformManager.SaveResult += CloudSaveResult;
            var user = UserManager.Get();
            PlatformManager.Get().Save(key, key == PlatformManager.DEFAULT_KEY ? user.DefaultText() : user.StoryText());
            while (_waitForCloudSaveComplete)
                yield return null;
        }

        _waitForCloudSave = null;
        LoadingSystem.Get().SetActive(false);
        PopupManager.Get().OKPopup(-1, "cloud_save_complete_title", "cloud_save_complete_message", null);
        if (autoDeactiveWhenSaved)
            gameObject.SetActive(false);
    }

    public void CloudSaveResult(bool success)
    {
        Debug.Log("cloud save result: " + success);
        PlatformManager.SaveResult -= CloudSaveResult;
        if (success)
        {
            _waitForCloudSaveComplete = false;
            return;
        }
        // The default document may already be in the cloud when the story fails; it stays there.
        StopCoroutine(_waitForCloudSave);
        _waitForCloudSave = null;
        LoadingSystem.Get().SetActive(false);
        PopupManager.Get().OKPopup(-1, "cloud_save_failed_title", "cloud_save_failed_message", null);
    }
}
