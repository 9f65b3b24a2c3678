using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Services.Notification;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Start;

// The options panel: the music, effect and reminder switches, the cloud backup and restore,
// and the reset of all progress. Switches take effect and are saved at once.
public sealed class Option : Behaviour, UICallback
{
    public const int RESET_DATA_CONFIRM = 3;
    const float DISABLED_ALPHA = 0.45f;

    public Toggle? _bgm;
    public Toggle? _effect;
    public Toggle? _push;
    public Button? button_backup;
    public Button? button_restore;
    public CloudBackup _backup = null!;   // runs the backup, on this panel's object
    public GameObject? _signedOutNote;    // says why backup and restore are greyed out
    public CanvasGroup? _cloudButtons;    // greys both out while they cannot be used

    // Told after a reset of all progress, so the screen behind can show the new state.
    public event Action? DataReset;

    void OnEnable()
    {
        bool signedIn = GooglePlayManager.instance.Authenticated;
        if (button_backup is not null)
            button_backup.interactable = signedIn;
        if (button_restore is not null)
            button_restore.interactable = signedIn;
        _signedOutNote?.SetActive(!signedIn);
        if (_cloudButtons is not null)
            _cloudButtons.alpha = signedIn ? 1f : DISABLED_ALPHA;
    }

    void Start()
    {
        var user = UserManager.Get();
        _bgm?.SetIsOnWithoutNotify(user.GetEnableBGM());
        _effect?.SetIsOnWithoutNotify(user.GetEnableEffect());
        _push?.SetIsOnWithoutNotify(user.GetEnablePush());
    }

    public void OnClickBGM(Toggle toggle)
    {
        var user = UserManager.Get();
        user.SetEnableBGM(toggle.isOn);
        if (toggle.isOn)
            SoundManager.Get().PlayNextMusic();
        else
            SoundManager.Get().StopMusic();
    }

    public void OnClickEffect(Toggle toggle)
    {
        var user = UserManager.Get();
        user.SetEnableEffect(toggle.isOn);
    }

    public void OnClickPush(Toggle toggle)
    {
        var user = UserManager.Get();
        user.SetEnablePush(toggle.isOn);
        LocalNotificationManager.instance.ResetLocalPush();
        LocalNotificationManager.instance.SetLocalPush();
    }

    public void OnClickBackup() => _backup.OnClickBackup();

    public void OnClickOK() => gameObject.SetActive(false);

    // One click would wipe gold, clothes and story alike, so it asks first.
    public void OnClickResetData() =>
        PopupManager.Get().OKCancelPopup(RESET_DATA_CONFIRM, "alert", "option_reset_confirm", this);

    public void OnClickExit()
    {
        Debug.Log("exit");
        var user = UserManager.Get();
        user.ResetAll();
        PopupManager.Get().OKPopup(0, "Alert", "Exit succeed.", null);
        DataReset?.Invoke();
    }

    public void UICallbackMethod(int id, bool ok)
    {
        if (id == RESET_DATA_CONFIRM && ok)
            OnClickExit();
    }
}
