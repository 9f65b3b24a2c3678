using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story;
using Ruvo.Game.Story.Resume;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Start;

// The title screen: reads the player's saves, waits for the characters to load, shows the logo
// and then new game or continue; reset, restore from the cloud, options and exit beside them.
public sealed class StartScene : Behaviour, UICallback
{
    public const int RESET_CONFIRM = 1;
    public const int RESTORE_CONFIRM = 2;
    public const int RESUME_CONFIRM = 3;
    public const int EXIT_CONFIRM = 999;
    public const string INTRO_FILE = "episode";
    public const string INTRO_EPISODE = "main_int";

    public GameObject _option = null!;        // the game info panel
    public GameObject _optionAos = null!;     // the options panel of the option button
    public GameObject _newGame = null!;
    public GameObject _continueGame = null!;
    public GameObject _reset = null!;           // starting over, offered once there is a game to lose
    public RectTransform[] _menu = [];          // the row of smaller buttons
    public bool isLoadedVRM;
    public TitleLogo titleLogo = null!;
    public bool reserveRefreshButtons;
    public CloudRestore _cloudRestore = null!;   // runs the restore and its wait
    public TitleCast? _cast;                     // the characters beside the logo
    ResumeSave? _resume;

    void Start()
    {
        Input.multiTouchEnabled = false;
        var user = UserManager.Get();
        user.Initialize();
        user.LoadDefault();
        user.LoadStory();
        _option.SetActive(false);
        _optionAos.SetActive(false);
        AdManager.Get().Initialize_Video();
        SocialManager.Get();
        SoundManager.Get().PlayMusic("");
        _cloudRestore.Restored += RefreshButtons;

        if (VRMModelManager.instance is null)
        {
            titleLogo.gameObject.SetActive(false);
            StartCoroutine(CharacterLoading.Run());
        }
        else
            ShowLogo();
    }

    void OnDestroy() => _cloudRestore.Restored -= RefreshButtons;

    void Update()
    {
        if (!isLoadedVRM && VRMModelManager.instance is { IsVRMAllLoaded: true })
            ShowLogo();
        if (reserveRefreshButtons)
        {
            RefreshButtons();
            reserveRefreshButtons = false;
        }
        if (Input.GetKeyUp(KeyCode.Escape))
            OnBack();
    }

    public void OnClickStart()
    {
        if (UserManager.Get().GetIntro())
        {
            Leave(MainSceneLayout.SCENE_NAME);
            return;
        }
        Analytics.LogEpisode(0);
        // A missing or broken intro script keeps the player on the title instead of an empty stage.
        if (!EpisodeManager.Get().LoadEpisode(INTRO_FILE, INTRO_EPISODE, false))
            return;
        Leave(EpisodeScene.SCENE_NAME);
    }

    public void OnClickReset() => PopupManager.Get().OKCancelPopup(RESET_CONFIRM, "alert", "reset_confirm", this);

    // With no cloud set up a restore could only fail: the notice says how to connect one instead.
    public void OnClickLoad()
    {
        if (CloudRestore.CloudSetUp)
            PopupManager.Get().OKCancelPopup(RESTORE_CONFIRM, "alert", "restore_confirm", this);
        else
            PopupManager.Get().OKPopup(-1, "cloud_not_set_title", "cloud_not_set_message", null);
    }

    public void OnClickOption() => _optionAos.SetActive(true);

    public void OnClickInfo() => _option.SetActive(true);

    public void OnClickExit() => PopupManager.Get().OKCancelPopup(EXIT_CONFIRM, "alert", "exit_game", this);

    public void OnTitleLogoShaked() => reserveRefreshButtons = true;

    public void UICallbackMethod(int id, bool ok)
    {
        if (id == RESUME_CONFIRM)
        {
            Resume(ok);
            return;
        }
        if (!ok)
            return;
        switch (id)
        {
            case RESET_CONFIRM:
                // The story document goes back to new-game values; gold and clothes stay.
                UserManager.Get().StartNewStory();
                OnClickStart();
                break;
            case RESTORE_CONFIRM:
                _cloudRestore.StartRestore();
                break;
            case EXIT_CONFIRM:
                Application.Quit();
                break;
        }
    }

    // An episode the last run left in the middle: "이어하기" goes on from its line, the other
    // answer gives it up (and what it was paid with comes back).
    void OfferResume()
    {
        if (ResumeSave.Load() is not { } point)
            return;
        _resume = point;
        if (PopupManager.Get().OKCancelPopup(RESUME_CONFIRM, "resume_title", "resume_msg", this) is not { } ui)
            return;
        var strings = StringManager.Get();
        ui.SetMsg(strings.GetString("resume_msg").Replace("[a]", strings.GetString(point.Episode)));
        if (ui._okText is not null)
            ui._okText.text = strings.GetString("resume_continue");
        if (ui._cancelText is not null)
            ui._cancelText.text = strings.GetString("resume_give_up");
    }

    void Resume(bool ok)
    {
        if (_resume is not { } point)
            return;
        _resume = null;
        if (ok)
            _cast?.Return();
        if (!ok || !EpisodeResume.Resume(point))
            UserManager.Get().LeaveEpisode();
    }

    // New game before the intro has been seen; continue and starting over after it.
    public void RefreshButtons()
    {
        bool intro = UserManager.Get().GetIntro();
        _newGame.SetActive(!intro);
        _continueGame.SetActive(intro);
        _reset.SetActive(intro);
        StartSceneLayout.ArrangeMenu(_menu);
    }

    // The buttons come with the logo, not after its rise and shake: the player need not wait
    // two seconds for an animation before starting.
    void ShowLogo()
    {
        titleLogo.gameObject.SetActive(true);
        isLoadedVRM = true;
        _cast?.Show();
        RefreshButtons();
        // Asked once the title is up: the loading overlay would cover the question.
        OfferResume();
    }

    void Leave(string scene)
    {
        _cast?.Return();
        SceneManager.LoadScene(scene);
    }

    void OnBack()
    {
        // The loading overlay covers the screen while models load or a backup or restore runs:
        // a question would open unseen behind it, and closing the options would end a backup.
        if (LoadingSystem.Get().gameObject.activeSelf)
            return;
        if (PopupManager.Get().Back())
            return;
        if (_option.activeSelf)
            _option.SetActive(false);
        else if (_optionAos.activeSelf)
            _optionAos.SetActive(false);
        else
            OnClickExit();
    }
}
