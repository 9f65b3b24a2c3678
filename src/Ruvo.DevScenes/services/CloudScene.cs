/*
 * Tries the cloud backup and restore against the live player state. Build puts the CloudBackup and
 * CloudRestore components on the canvas beside the scene and wires the buttons to them, and Start
 * connects to the store. Update then polls sign-in and progress every frame to enable the buttons
 * and refresh the texts. A backup starts straight from its button, while a restore first asks in a
 * popup and begins in UICallbackMethod.
 */
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Services;

// Developer scene "cloud": signs in to the store of the settings as the logo scene does, and
// runs the backup and the restore on the buttons "Backup" and "Restore", with the player's
// state beside them to watch what a restore brings back. "AddGold" changes that state.
public sealed class CloudScene : Behaviour, UICallback
{
    public const string SceneName = "cloud";
    /// <summary>
    /// Identifies the restore question when the popup calls back.
    /// </summary>
    const int RESTORE_CONFIRM = 2;
    const int GOLD_STEP = 100;

    /// <summary>
    /// This and the fields below are filled by Build, before the first Update reads them.
    /// </summary>
    public CloudBackup _backup = null!;
    public CloudRestore _restore = null!;
    public Text _status = null!;
    public Text _player = null!;
    public Button _backupButton = null!;
    public Button _restoreButton = null!;
    public CanvasGroup _cloudButtons = null!;   // greys both out while they cannot be used

    public static void Build()
    {
        var canvas = Canvas("CloudScene");
        canvas.gameObject.AddComponent<EventSystem>();
        var scene = canvas.gameObject.AddComponent<CloudScene>();
        scene._backup = canvas.gameObject.AddComponent<CloudBackup>();
        scene._restore = canvas.gameObject.AddComponent<CloudRestore>();
        var root = (RectTransform)canvas.transform;
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.Hex("#ffeef5"), Color.Hex("#e2efff"))).raycastTarget = false;
        Label(Rect(root, "Title", new Vector2(64, -48), new Vector2(800, 56), TopLeft), "클라우드 저장", 40, UIPalette.Ink);
        Label(Rect(root, "Subtitle", new Vector2(66, -108), new Vector2(1150, 30), TopLeft),
            $"설정 파일에 {SavedGamesSettings.FOLDER}(폴더) 또는 {SavedGamesSettings.WEBDAV_URL}(WebDAV)를 적으면 연결돼요.", 21, UIPalette.SoftInk);

        var card = UIPanels.Panel(root, "Card", new Vector2(0, -50), new Vector2(680, 460));
        UIPanels.TitleBand(card).text = "백업과 복원";
        scene._status = Label(Rect(card, "Status", new Vector2(0, -108), new Vector2(600, 34), Top), "", 24, UIPalette.Ink, TextAnchor.MiddleCenter);
        scene._player = Label(Rect(card, "Player", new Vector2(0, -160), new Vector2(600, 76), Top), "", 21, UIPalette.SoftInk, TextAnchor.MiddleCenter);

        // Backup and Restore share this group so that one alpha dims both. AddGold sits on the
        // card itself and stays usable without a connection.
        var buttons = Stretch(card, "CloudButtons");
        scene._cloudButtons = buttons.gameObject.AddComponent<CanvasGroup>();
        UIPanels.PillButton(buttons, "Backup", new Vector2(-160, 118), 280, UIPalette.Blush, UIPalette.Ink,
            b => b.onClick.AddListener(scene, s => s._backup.OnClickBackup())).text = "클라우드에 백업";
        UIPanels.PillButton(buttons, "Restore", new Vector2(160, 118), 280, UIPalette.Sky, UIPalette.Ink,
            b => b.onClick.AddListener(scene, s => s.OnClickLoad())).text = "클라우드에서 복원";
        UIPanels.PillButton(card, "AddGold", new Vector2(0, 36), 280, UIPalette.Lavender, UIPalette.Ink,
            b => b.onClick.AddListener(scene, s => s.OnClickAddGold())).text = $"골드 +{GOLD_STEP}";
        // PillButton hands back the caption, not the button, so both are looked up by the names
        // given above; renaming one means changing it here too.
        scene._backupButton = buttons.Find("Backup")!.GetComponent<Button>()!;
        scene._restoreButton = buttons.Find("Restore")!.GetComponent<Button>()!;
    }

    void Start() => PlatformManager.Get().Connect();

    void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape))
            PopupManager.Get().Back();
        bool signedIn = GooglePlayManager.instance.Authenticated;
        // Either job blocks both buttons, so a backup cannot be started from here while a restore
        // is running, nor the other way round.
        bool busy = _backup.IsRunning || _restore.IsRunning;
        _backupButton.interactable = _restoreButton.interactable = signedIn && !busy;
        // Follows the sign-in only: during a running job the buttons are disabled, but the group
        // keeps its full alpha.
        _cloudButtons.alpha = signedIn ? 1f : 0.45f;
        _status.text = signedIn ? "연결됨: 백업과 복원을 쓸 수 있어요" : "연결 안 됨: 백업과 복원을 쓸 수 없어요";
        var user = UserManager.Get();
        var played = GooglePlayManager.instance.playedTime.Total;
        // TotalHours keeps counting past a day and is cut to whole hours: 26 hours and 5 minutes
        // show as 26 and 5, where Hours would give 2.
        _player.text = $"{user.GetShownName()} · 골드 {user.GetGold().ToString(CultureInfo.InvariantCulture)} · 다음 에피소드 {user.GetNextEpisode().ToString(CultureInfo.InvariantCulture)}\n"
            + $"플레이 시간 {(int)played.TotalHours}시간 {played.Minutes}분";
    }

    /// <summary>
    /// Only asks; passing this scene as the callback brings the answer to UICallbackMethod.
    /// </summary>
    void OnClickLoad() => PopupManager.Get().OKCancelPopup(RESTORE_CONFIRM, "alert", "restore_confirm", this);

    /// <summary>
    /// Changes the state after a backup, so that a restore has a visible difference to undo.
    /// </summary>
    void OnClickAddGold()
    {
        var user = UserManager.Get();
        user.SetGold(user.GetGold() + GOLD_STEP);
    }

    /// <summary>
    /// The answer of the popup. Another id or a cancel leaves the player's state untouched.
    /// </summary>
    public void UICallbackMethod(int id, bool ok)
    {
        if (id == RESTORE_CONFIRM && ok)
            _restore.StartRestore();
    }
}
