/*
 * Builds the object trees of the two dress room popups and hands their changing texts, images and
 * buttons to the DressBuy and DressResult components that drive them. The result popup has to be
 * built first, because BuildBuyTemplate takes it as an argument and stores it in the purchase
 * popup. Fixed captions are bound to string ids, while labels that change are kept in component
 * fields and start blank or at zero.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Dress;

// The purchase popup and the charm result popup, templates outside every scene: each purchase
// shows copies of them.
static class DressPopupLayout
{
    /// <summary>
    /// Two buttons 220 wide, centred at -122 and 122, have inner edges at -12 and 12; a new
    /// ButtonSize means moving this pair too.
    /// </summary>
    static readonly Vector2 PairLeft = new(-122, 32), PairRight = new(122, 32), Single = new(0, 32);
    static readonly Vector2 ButtonSize = new(220, 58);
    static Sprite? _bigHeart;

    /// <summary>
    /// Made at the first read and kept for later builds; 104 is also the side of the Heart rect it
    /// fills.
    /// </summary>
    static Sprite BigHeart => _bigHeart ??= UISprites.Heart(104);

    public static GameObject BuildBuyTemplate(GameObject resultPopup)
    {
        // Stays open until the method returns, so new pieces belong after this line.
        using var scope = World.Current.AssetScope();
        var (root, panel, _) = UIPanels.Popup("DressBuyPopup", new Vector2(600, 480), "ui_dress_buy_title");
        var buy = root.AddComponent<DressBuy>();
        buy._completePopup = resultPopup;

        (buy._icon, buy._noIcon) = DressUI.IconTile(panel, "IconTile", new Vector2(0, -94), 164, Top);
        buy._name = Label(Rect(panel, "Name", new Vector2(0, -270), new Vector2(540, 40), Top), "", 27, UIPalette.Ink, TextAnchor.MiddleCenter);

        // The charm and price boxes, 172 wide and centred at -96 and 96, span -182 to -10 and 10
        // to 182.
        var charm = Rect(panel, "Charm", new Vector2(-96, -322), new Vector2(172, 46), Top);
        Image(charm, UIPalette.Blush, StorySprites.Rounded(23)).raycastTarget = false;
        Image(Rect(charm, "Heart", new Vector2(14, 0), new Vector2(24, 24), Left), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        UIPanels.Localize(Label(Rect(charm, "Label", new Vector2(44, 0), new Vector2(60, 40), Left), "", 20, UIPalette.SoftInk), "ui_charm");
        buy._charm = Label(Rect(charm, "Value", new Vector2(-14, 0), new Vector2(70, 40), Right), "", 23, UIPalette.Pink, TextAnchor.MiddleRight);

        var price = Rect(panel, "Price", new Vector2(96, -322), new Vector2(172, 46), Top);
        Image(price, Color.Hex("#fff4dc"), StorySprites.Rounded(23)).raycastTarget = false;
        Image(Rect(price, "Coin", new Vector2(10, 0), new Vector2(30, 30), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
        buy._price = Label(Rect(price, "Value", new Vector2(-52, 0), new Vector2(80, 40), Right), "", 23, Color.Hex("#c9801c"), TextAnchor.MiddleRight);
        UIPanels.Localize(Label(Rect(price, "Unit", new Vector2(-12, 0), new Vector2(40, 40), Right), "", 18, UIPalette.SoftInk, TextAnchor.MiddleRight), "ui_gold");

        // The handler reaches the popup through its argument; capturing `buy` would tie it to the
        // template's own component.
        DressUI.Pill(panel, "DressBuyCancel", PairLeft, ButtonSize, Bottom, "ui_cancel", UIPalette.Lavender, UIPalette.Ink, 23)
            .onClick.AddListener(buy, b => b.OnClickCancel());
        DressUI.Pill(panel, "DressBuyOK", PairRight, ButtonSize, Bottom, "ui_buy", UIPalette.Pink, Color.white, 23)
            .onClick.AddListener(buy, b => b.OnClickBuy());
        return root;
    }

    public static GameObject BuildResultTemplate()
    {
        using var scope = World.Current.AssetScope();
        var (root, panel, _) = UIPanels.Popup("DressResultPopup", new Vector2(560, 420), "ui_dress_result");
        var result = root.AddComponent<DressResult>();
        UIWidgets.RewardSound(root);

        // The gain in white on a big heart, then the charm counting up to its new value.
        var heart = Rect(panel, "Heart", new Vector2(0, -90), new Vector2(104, 104), Top);
        Image(heart, UIPalette.Pink, BigHeart).raycastTarget = false;
        result._up = Label(Rect(heart, "Up", new Vector2(0, 4), new Vector2(100, 44)), "", 30, Color.white, TextAnchor.MiddleCenter);
        var count = Rect(panel, "Count", new Vector2(0, -196), new Vector2(360, 64), Top);
        // Pivots on its right edge, so the number grows leftwards as digits are added and the cap
        // beside it stays put.
        result._num = Label(Rect(count, "Num", new Vector2(-6, 0), new Vector2(170, 64), Center, Right), "0", 50, UIPalette.Pink, TextAnchor.MiddleRight);
        Label(Rect(count, "Cap", new Vector2(6, -4), new Vector2(120, 56), Center, Left), "/ " + UserManager.VALUE_CAP, 24, UIPalette.SoftInk);

        // DressResult takes this image's size at its first SetData as the full bar, then sets the
        // width from the value: half the cap gives half that width.
        result._graph = UIWidgets.Gauge(panel, "Track", new Vector2(0, -274), new Vector2(420, 24), Top, UIPalette.Lavender, UIPalette.Pink);

        DressUI.Pill(panel, "DressResultOK", Single, ButtonSize, Bottom, "ui_ok", UIPalette.Pink, Color.white, 23)
            .onClick.AddListener(result, r => r.OnClickOK());
        return root;
    }
}
