using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Shop;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Notification;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Hub;

// The hub between episodes: the avatar in her room, the player panel, the menu, and the
// one-time notices of each visit. The avatar's touch and drag reactions are in MainScene.Avatar.cs.
public sealed partial class MainScene : Behaviour
{
    public const string TRAINING_TOP = "dress_top_train";
    public const string TRAINING_PANTS = "dress_pant_train";
    public const string LOBBY_MUSIC = "bgm_lobby";
    // Gifts, the system menu, the ad invitation and the training clothes belong to the story from here on.
    public const int SYSTEM_EPISODE = 3;
    public const int REVIEW1_EPISODE = 6;
    public const int REVIEW2_EPISODE = 13;
    public const float AVATAR_HEIGHT = 0.16f;

    public GameObject _dressList = null!;
    public GameObject _charmInfo = null!;
    public GameObject _menu = null!;
    public GameObject _info = null!;
    public GameObject _talk = null!;
    public GameObject _social = null!;
    public GameObject _todayUI = null!;
    public GameObject _sns = null!;
    public GameObject _episodeLock = null!;
    public GameObject _systemMenu = null!;
    public GameObject _systemButton = null!;
    public GameObject _adNoti = null!;
    public GameObject _adTalk = null!;
    public GameObject _dressGetUI = null!;
    public GameObject _reviewUI = null!;
    public bool _first = true;
    public bool _canAd;
    public VRMModelManager? vrmModelManagerInstance;
    public bool isInitialized;

    void Start()
    {
        AdManager.Get().Initialize_Banner();
        if (VRMModelManager.instance is null)
            StartCoroutine(CharacterLoading.Run());
        else if (ModelsReady())
            Init();
    }

    void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape))
            Back();

        var user = UserManager.Get();
        if (!_canAd && user.GetNextEpisode() >= SYSTEM_EPISODE && user.CheckAdTime() <= 0)
        {
            if (_talk.activeSelf)
            {
                _talk.SetActive(false);
                _adTalk.SetActive(true);
                _adNoti.SetActive(true);
            }
            _canAd = true;
        }

        if (!isInitialized && ModelsReady())
            Init();
    }

    // The manager and its avatar exist; or the loading is over without an avatar, and the hub
    // goes on without one rather than wait for ever.
    static bool ModelsReady() => VRMModelManager.instance is { } models && (IsLive(models.player) || models.IsVRMAllLoaded);

    void Init()
    {
        vrmModelManagerInstance = VRMModelManager.instance;
        var user = UserManager.Get();
        if (Avatar is { } avatar)
        {
            avatar.gameObject.SetActive(true);
            user.PlayerVRM = avatar;
            var pose = playPlayerMainSceneAnimation && playerRandomIdleAnimations_nonTouched.Length > 0
                ? playerRandomIdleAnimations_nonTouched[GameRandom.Range(0, playerRandomIdleAnimations_nonTouched.Length)]
                : new AnimationChance();
            Play(avatar, pose);
            avatar.SetEmotion("");
        }
        user.ResetPlayerObject();
        if (Avatar is { } placed)
        {
            var position = placed.transform.localPosition;
            placed.transform.localPosition = new Vector3(position.X, AVATAR_HEIGHT, position.Z);
        }

        AdManager.Get().Initialize_Offerwalls();
        StringManager.Get().Initialize();
        LocalNotificationManager.instance.SetLocalPush();

        _canAd = false;
        AllClose(true);
        _menu.SetActive(true);
        _info.SetActive(true);
        _talk.SetActive(true);
        CheckToday();

        if (!user.GetIntro())
            user.SetIntro(true);
        GiveTrainingClothes(user);
        bool system = user.GetNextEpisode() >= SYSTEM_EPISODE;
        _systemMenu.SetActive(system);
        _systemButton.SetActive(system);

        if (SceneManager.GetArguments<EpisodeReturn>() is { GiftsOpened: true })
            PopupManager.Get().OKPopup(-1, "alert", "can_gift", null);
        AskForReview(user);

        SoundManager.Get().PlayMusic(LOBBY_MUSIC);
        _first = true;
        isInitialized = true;
    }

    public void CheckToday()
    {
        if (UserManager.Get().CheckTodayReward())
            _todayUI.SetActive(true);
    }

    // The training clothes come with the third episode, once.
    void GiveTrainingClothes(UserManager user)
    {
        if (user.GetNextEpisode() < SYSTEM_EPISODE || user.CheckItem(TRAINING_TOP))
            return;
        user.AddItem(TRAINING_TOP);
        user.AddItem(TRAINING_PANTS);
        PopupManager.Get().Popup(Instantiate(_dressGetUI));
    }

    void AskForReview(UserManager user)
    {
        int type = 0;
        if (!user.GetReview1() && user.GetNextEpisode() == REVIEW1_EPISODE)
        {
            user.SetReview1(true);
            type = 1;
        }
        else if (!user.GetReview2() && user.GetNextEpisode() == REVIEW2_EPISODE)
        {
            user.SetReview2(true);
            type = 2;
        }
        if (type == 0)
            return;
        var prompt = Instantiate(_reviewUI);
        prompt.GetComponent<Review>()?.SetType(type);
        PopupManager.Get().Popup(prompt);
    }

    public void AllClose(bool first)
    {
        if (!first)
        {
            _menu.SetActive(false);
            _info.SetActive(false);
            _talk.SetActive(false);
        }
        foreach (var panel in new[] { _dressList, _charmInfo, _social, _todayUI, _sns, _episodeLock, _adNoti, _adTalk })
            panel.SetActive(false);
    }

    // The back key: the top popup, then the daily reward, the lock panel and the social menu's
    // own windows, and only then the hub itself.
    public void Back()
    {
        if (PopupManager.Get().Back())
            return;
        if (_todayUI.activeSelf)
        {
            if (_todayUI.GetComponent<TodayReward>() is { } reward)
                reward.OnClickOK();
            else
                _todayUI.SetActive(false);
            return;
        }
        if (_episodeLock.activeSelf)
        {
            _episodeLock.SetActive(false);
            return;
        }
        if (_social.activeSelf && _social.GetComponentInChildren<SocialMenu>() is { } social && social.Back())
            return;
        OnClickBack();
    }

    // From a sub-panel back to the first page (the set-up runs again); from the first page to the title.
    public void OnClickBack()
    {
        if (!_first)
        {
            AdManager.Get().Initialize_Banner();
            if (ModelsReady())
                Init();
            return;
        }
        AdManager.Get().Hide_Banner();
        SceneManager.LoadScene(Screens.Start.StartSceneLayout.START_SCENE);
    }

    // She faces the player in the dress room, however she was turned on the hub.
    public void OnClickDress()
    {
        if (Avatar is { } avatar)
            avatar.transform.localRotation = Quaternion.Identity;
        AllClose(false);
        _dressList.SetActive(true);
        _charmInfo.SetActive(true);
        _first = false;
    }

    public void OnClickSocial()
    {
        _menu.SetActive(false);
        _info.SetActive(true);
        _social.SetActive(true);
        _first = false;
    }

    public void OnClickShop() => SceneManager.LoadScene(ShopScene.SCENE_NAME);

    public void OnClickFriend() => SceneManager.LoadScene(Friends.FriendSceneLayout.SCENE_NAME);

    public void OnClickFreeCharge() => AdManager.Get().ShowOfferwallAD();

    // The company menu, the ad notice and the ad invitation all lead to where ads are watched.
    public void OnClickGoldShop()
    {
        SceneManager.LoadScene(ShopScene.SCENE_NAME, new ShopScene.Args(SHOP.GOLD));
    }
}
