/*
 * Shows the social menu, the picture viewer and the review prompt side by side with a panel of
 * buttons that open them in a chosen state. Build creates all three once and keeps them in the
 * scene's fields; the buttons call ShowPicture, ShowReview and ResetSns, which work on those same
 * objects. Update only handles the back key.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Services;

// Developer scene "social": the social panel with its feed, a story picture in the viewer with
// its share and save buttons, and both review prompts, to try and to screenshot.
public sealed class SocialScene : Behaviour
{
    public const string SceneName = "social";
    const string SAMPLE_PICTURE = "on_event";

    public SocialMenu _menu = null!;
    public illust _viewer = null!;
    public Review _review = null!;

    public static void Build()
    {
        var canvas = Canvas("SocialScene");
        canvas.gameObject.AddComponent<EventSystem>();
        var scene = canvas.gameObject.AddComponent<SocialScene>();
        var root = (RectTransform)canvas.transform;
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.Hex("#ffeef5"), Color.Hex("#e2efff"))).raycastTarget = false;
        Label(Rect(root, "Title", new Vector2(64, -40), new Vector2(800, 56), TopLeft), "소셜 미리보기", 40, UIPalette.Ink);

        scene._menu = SocialLayout.BuildMenu(root, new Vector2(-250, -40));
        var tools = UIPanels.Panel(root, "Tools", new Vector2(370, -40), new Vector2(400, 420));
        UIPanels.TitleBand(tools, null).text = "더 살펴보기";
        Tool(tools, scene, "ShowIllust", "그림 보기", 0, s => s.ShowPicture());
        Tool(tools, scene, "ShowReview1", "리뷰 요청 (첫 번째)", 1, s => s.ShowReview(1));
        Tool(tools, scene, "ShowReview2", "리뷰 요청 (두 번째)", 2, s => s.ShowReview(2));
        Tool(tools, scene, "ResetSns", "SNS 대기 없애기", 3, s => s.ResetSns());

        var viewerRoot = (RectTransform)Canvas("Viewer", 400, root).transform;
        scene._viewer = IllustLayout.BuildFull(viewerRoot).GetComponent<illust>()!;
        scene._review = SocialLayout.BuildReview(root);
    }

    /// <summary>
    /// Rows lie 76 apart from the top: row 0 is at y 100 and row 3 at -128.
    /// </summary>
    static void Tool(RectTransform panel, SocialScene scene, string name, string caption, int row, Action<SocialScene> act) =>
        StoryUI.Pill(panel, name, new Vector2(0, 100 - row * 76), new Vector2(300, 56), Center, caption, UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(scene, act);

    // The back key: the top popup first, then the feed, then the viewer and the prompt.
    void Update()
    {
        // The order matters: each Back that returns true has used up the key press, and the short
        // circuit keeps the later ones from seeing it.
        if (!Input.GetKeyUp(KeyCode.Escape) || PopupManager.Get().Back() || _menu.Back())
            return;
        // Reached only when neither popup nor menu took the key; the viewer and the prompt are
        // then closed by the same press.
        _viewer.OnClickClose();
        _review.OnClickCancel();
    }

    void ShowPicture()
    {
        // Activated on each call, so the picture can be opened again after the viewer was closed.
        _viewer.gameObject.SetActive(true);
        _viewer.SetImage(SAMPLE_PICTURE);
    }

    void ShowReview(int type)
    {
        // One prompt object serves both types, so the type is set on every opening.
        _review.gameObject.SetActive(true);
        _review.SetType(type);
    }

    void ResetSns()
    {
        var user = UserManager.Get();
        // Puts the player's clock ahead by the waiting time instead of changing a stored time. The
        // lambda reads the real time at each call, so the clock keeps running: with a wait of 600
        // seconds, 12:00 reads as 12:10. Pressing again replaces the clock and does not add to the
        // lead.
        user.deviceClock = () => DateTime.Now.AddSeconds(DataManager.Get().GetCommon("sns_time"));
    }
}
