/*
 * Previews the video commercials and shows how each request ended. Build creates the camera, the
 * canvas and its buttons, Start prepares the player, the avatars and the ad services, and Update
 * polls keys and readiness. Buttons, number keys and the automatic start all lead to Show with an
 * index from 0 to 2. Index 0 goes through AdManager and is answered in ADResult, index 1 is
 * answered by a callback, and index 2 writes an answer only when the commercial does not start.
 */
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Services;

// Developer scene "ads": the two commercial services with their readiness, and keys to show
// each. 1 asks AdManager as the shop's commercial button does (alternating services, the reward
// paid), 2 plays the drink commercial, 3 the clothing one. The setting "ads_dev_show" (1, 2 or 3)
// starts one as the scene opens, for screenshots.
public sealed class AdsTestScene : Behaviour
{
    public const string SceneName = "ads";
    /// <summary>
    /// Counts from 1 like the keys; 0 or a missing setting starts nothing.
    /// </summary>
    public const string AUTO_SHOW_SETTING = "ads_dev_show";

    Text _status = null!, _answer = null!;
    /// <summary>
    /// Limits the automatic start to one per scene.
    /// </summary>
    bool _autoShown;

    public static void Build()
    {
        var camera = new GameObject("AdsCamera", rect: false).AddComponent<Camera>();
        camera.gameObject.tag = Camera.MainCameraTag;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Hex("#ffeef5");

        var canvas = Canvas("AdsTest");
        canvas.gameObject.AddComponent<EventSystem>();
        var scene = canvas.gameObject.AddComponent<AdsTestScene>();
        var root = (RectTransform)canvas.transform;
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.Hex("#ffeef5"), Color.Hex("#e2efff"))).raycastTarget = false;
        Label(Rect(root, "Title", new Vector2(64, -48), new Vector2(800, 56), TopLeft), "광고 출연 미리보기", 40, UIPalette.Ink);
        Label(Rect(root, "Subtitle", new Vector2(66, -108), new Vector2(1100, 30), TopLeft),
            "숫자 키나 버튼으로 광고를 틀어 보세요. 끝까지 보면 상점처럼 출연료를 받아요.", 21, UIPalette.SoftInk);

        var card = UIPanels.Panel(root, "Card", new Vector2(0, -50), new Vector2(680, 420));
        var captions = new[] { "1   광고 출연 (상점과 같이)", "2   음료 회사 광고", "3   의류 회사 광고" };
        for (int i = 0; i < captions.Length; i++)
        {
            // A copy per pass: the lambda would otherwise capture i itself, and every button would
            // ask for index 3.
            int index = i;
            UIPanels.PillButton(card, $"Show{i + 1}", new Vector2(0, 330 - i * 70), 420, i == 0 ? UIPalette.Blush : UIPalette.Sky, UIPalette.Ink,
                b => b.onClick.AddListener(scene, s => s.Show(index))).text = captions[i];
        }
        scene._status = Label(Rect(card, "Status", new Vector2(0, 70), new Vector2(600, 100), Bottom), "", 19, UIPalette.Ink, TextAnchor.MiddleCenter);
        scene._answer = Label(Rect(card, "Answer", new Vector2(0, 26), new Vector2(600, 30), Bottom), "마지막 결과: 없음", 19, UIPalette.SoftInk, TextAnchor.MiddleCenter);
    }

    void Start()
    {
        var user = UserManager.Get();
        user.Initialize();
        user.LoadDefault();
        // Loads the avatars only if no model manager exists yet; AutoShow waits for that manager
        // to report them all loaded.
        if (VRMModelManager.instance is null)
            StartCoroutine(CharacterLoading.Run());
        AdManager.Get().Initialize_Video();
    }

    void Update()
    {
        var keys = new[] { KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3 };
        for (int i = 0; i < keys.Length; i++)
            if (Input.GetKeyUp(keys[i]))
                Show(i);
        if (Input.GetKeyUp(KeyCode.Escape))
            PopupManager.Get().Back();
        AutoShow();
        _status.text = Status();
    }

    // Once both the avatar and the asked service are ready.
    void AutoShow()
    {
        // The pattern also fails on a null instance, so this waits both for the manager to exist
        // and for its avatars.
        if (_autoShown || VRMModelManager.instance is not { IsVRMAllLoaded: true })
            return;
        // Turns the setting's 1 to 3 into the index 0 to 2; the default 0 becomes -1 and is
        // rejected below.
        int index = GameSettings.GetInt(AUTO_SHOW_SETTING, 0) - 1;
        if (index < 0 || index > 2)
            return;
        // Index 0 lets AdManager choose between the services, so one ready service is enough; the
        // other two each need their own.
        bool ready = index switch
        {
            1 => RewardedVideoService.Get().IsReady(AdManager.Get().RewardedPlacementId),
            2 => InterstitialVideoManager.instance.IsReady,
            _ => RewardedVideoService.Get().IsReady(AdManager.Get().RewardedPlacementId) || InterstitialVideoManager.instance.IsReady,
        };
        if (!ready)
            return;
        // Set before the call, so the attempt is not repeated on the next frame whatever Show
        // does.
        _autoShown = true;
        Show(index);
    }

    void Show(int index)
    {
        // Ignores requests while a commercial is playing; for index 0 a second one would also
        // subscribe ADResult twice.
        if (Commercial.Current is not null)
            return;
        switch (index)
        {
            case 0:
                // Subscribed before the request, so an answer raised within the call itself is not
                // missed.
                AdManager.ADResult += ADResult;
                AdManager.Get().ShowVideoAD();
                break;
            case 1:
                RewardedVideoService.Get().Show(AdManager.Get().RewardedPlacementId, r => _answer.text = "음료 광고: " + r);
                break;
            default:
                // PlayAd reports false when it did not start, and only then is there something to
                // write here.
                if (!InterstitialVideoManager.instance.PlayAd())
                    _answer.text = "의류 광고: 아직 준비 중이에요";
                break;
        }
    }

    // The shop commercial button's answer.
    void ADResult(bool success)
    {
        // The event is static, so the handler takes itself off at the first answer. Otherwise each
        // later request would add another call, and the event would keep holding this scene.
        AdManager.ADResult -= ADResult;
        _answer.text = success ? "마지막 결과: 출연 완료" : "마지막 결과: 보상 없음";
        // Pay runs while the popup's arguments are evaluated and its result is the popup's text,
        // so the reward is paid only on success and while this scene is alive.
        if (success && IsAlive)
            PopupManager.Get().OKPopup(0, "alert", CommercialReward.Pay(), null);
    }

    static string Status()
    {
        // Read afresh every frame, because readiness, turn and gold change inside the services
        // without telling this scene.
        var ads = AdManager.Get();
        bool drink = RewardedVideoService.Get().IsReady(ads.RewardedPlacementId);
        bool clothes = InterstitialVideoManager.instance.IsReady;
        var user = UserManager.Get();
        return string.Format(CultureInfo.InvariantCulture,
            "음료 광고 {0} · 의류 광고 {1}\n다음 순번 {2} · 골드 {3} · 오늘 출연 {4}회",
            drink ? "준비됨" : "준비 중", clothes ? "준비됨" : "준비 중", ads.TestIndex, user.GetGold(), user.CurDailyVideoWatchedCount);
    }
}
