/*
 * Opens the two charging stations and toggles the banner, with the balances on show. Build lays
 * out the buttons, and Start initialises the banner and the offerwall, then creates a receiver
 * object for the points wall before initialising that too. When the points wall closes, the
 * receiver's event asks for the user's points again, and Update reads the balances every frame.
 * OnDestroy removes the receiver.
 */
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Banner;
using Ruvo.Game.Services.Offerwall;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.DevScenes.Services;

// Developer scene "offerwall": the house banner along the bottom and both charging stations.
// Outside the shop and the hub nothing is credited, so the balances stay and are shown here.
public sealed class OfferwallScene : Behaviour
{
    public const string SceneName = "offerwall";
    /// <summary>
    /// Names the receiver object and is also passed to PointsOfferwall.Init, so the two stay equal.
    /// </summary>
    const string RECEIVER_NAME = "OfferwallSceneReceiver";

    public Text _status = null!;
    /// <summary>
    /// Null until Start has run.
    /// </summary>
    PointsWallReceiver _receiver = null!;

    public static void Build()
    {
        var canvas = Canvas("OfferwallScene");
        canvas.gameObject.AddComponent<EventSystem>();
        var scene = canvas.gameObject.AddComponent<OfferwallScene>();
        var root = (RectTransform)canvas.transform;
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.Hex("#ffeef5"), Color.Hex("#e2efff"))).raycastTarget = false;
        Label(Rect(root, "Title", new Vector2(64, -48), new Vector2(800, 56), TopLeft), "무료충전소 미리보기", 40, UIPalette.Ink);
        Label(Rect(root, "Subtitle", new Vector2(66, -108), new Vector2(1100, 30), TopLeft),
            "충전소에서 할 일을 하고 창을 닫아 보세요. 이 화면에서는 골드로 바꾸지 않고 잔액으로 남겨 둬요.", 21, UIPalette.SoftInk);

        var card = UIPanels.Panel(root, "Card", new Vector2(0, 10), new Vector2(620, 360));
        UIPanels.PillButton(card, "OpenOfferwall", new Vector2(0, 250), 360, UIPalette.Pink, Color.white,
            b => b.onClick.AddListener(scene, s => s.OnClickOfferwall())).text = "무료충전소 열기";
        UIPanels.PillButton(card, "OpenPointsWall", new Vector2(0, 176), 360, UIPalette.Sky, UIPalette.Ink,
            b => b.onClick.AddListener(scene, s => s.OnClickPointsWall())).text = "포인트 충전소 열기";
        UIPanels.PillButton(card, "ToggleBanner", new Vector2(0, 102), 360, UIPalette.Blush, UIPalette.Ink,
            b => b.onClick.AddListener(scene, s => s.OnClickBanner())).text = "배너 숨기기 / 보이기";
        scene._status = Label(Rect(card, "Status", new Vector2(0, 30), new Vector2(560, 56), Bottom), "", 20, UIPalette.SoftInk, TextAnchor.MiddleCenter);
    }

    void Start()
    {
        BannerAdManager.instance.Initialize();
        OfferwallManager.instance.Initialize();
        // Created and given its handlers before Init, so the wall's events find a listener from
        // the beginning.
        _receiver = new GameObject(RECEIVER_NAME).AddComponent<PointsWallReceiver>();
        _receiver.OnWallClosed += PointsOfferwall.GetUserPoints;
        _receiver.OnUserPointsSuccess += (point, unit) => Debug.Log($"points wall: {point} {unit}");
        // Invariant culture keeps the id's text the same on every system language.
        PointsOfferwall.Init(false, UserManager.Get().GetUserID().ToString(CultureInfo.InvariantCulture), RECEIVER_NAME);
    }

    void OnDestroy()
    {
        // The receiver is an object of its own and not a child of the canvas, so it has to be
        // removed separately. The check covers a scene destroyed before Start and a receiver that
        // is already gone.
        if (IsLive(_receiver))
            Destroy(_receiver.gameObject);
    }

    void Update()
    {
        // Shows 0 as long as there is no wallet.
        var points = PointsOfferwall.wallet?.balance ?? 0;
        _status.text = $"무료충전소 {OfferwallManager.instance.service.wallet.balance} 캐시 · 포인트 충전소 {points} 포인트\n보유 골드 {UserManager.Get().GetGold():N0}";
    }

    void OnClickOfferwall() => OfferwallManager.instance.ShowOfferwall();

    /// <summary>
    /// Relies on Start having run Init with the user's id.
    /// </summary>
    void OnClickPointsWall() => PointsOfferwall.Open(PointsOfferwall.userId, 10, 2);

    void OnClickBanner()
    {
        var banner = BannerAdManager.instance;
        // Hides only a view that exists and is active. A missing or hidden one goes through
        // Initialize, which therefore also serves as the way to show the banner again.
        if (banner.bannerView is { } view && view.gameObject.activeSelf)
            banner.Hide();
        else
            banner.Initialize();
    }
}
