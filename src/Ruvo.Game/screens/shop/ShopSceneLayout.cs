/*
 * Builds the widget tree of the shop and hands its parts to the ShopScene component that runs it.
 * Build adds that component to an inactive canvas, then passes it through the helpers, which draw
 * the bar, tabs and pages and store in its fields the objects it later switches, fills or copies.
 * Buttons call back into the same component. Activating the canvas comes last, because ShopScene
 * then starts, makes its gift rows from the stored template and hides the page of the tab not
 * chosen.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Shop;

// Builds the shop scene "ShopScene": a top bar with the way back and the gold held, two tabs,
// and under each tab its page: the commercial and the two charging stations, or the gift list.
public static class ShopSceneLayout
{
    public const string SCENE_NAME = ShopScene.SCENE_NAME;
    public const string BACK_BUTTON = "BackButton";
    public const string COMPANY_BUTTON = "CompanyButton";
    public const string COMPANY_RESULT_OK = "CompanyResultOK";
    public static readonly string[] TAB_BUTTONS = { "GoldTab", "GiftTab" };

    // The page ends above the house banner that the hub leaves along the bottom of every later screen.
    static readonly Vector2 PagePosition = new(0, -33), PageSize = new(1180, 466);
    /// <summary>
    /// A row is 114 high and ShopScene places rows 124 apart, which leaves a gap of 10; three rows
    /// need 3 * 124 + 10 = 382. A new row height needs new steps there.
    /// </summary>
    static readonly Vector2 CellSize = new(1100, 114), TabSize = new(228, 54);
    static readonly Color Lilac = Color.Hex("#c9b8f5");

    public static void Build()
    {
        // The popup manager registers the popup templates the shop's notices use.
        PopupManager.Get();
        var canvas = Canvas("ShopUI");
        canvas.gameObject.AddComponent<EventSystem>();
        // Wired up while inactive, so nothing wakes before its fields are set.
        canvas.gameObject.SetActive(false);
        var root = (RectTransform)canvas.transform;
        var shop = canvas.gameObject.AddComponent<ShopScene>();

        Backdrop(root);
        TopBar(root, shop);
        for (int tab = 0; tab < 2; tab++)
            TabButton(root, shop, tab, on: false);

        // The selected tab and its page share one parent, so the single SetActive call in
        // OnClickTab shows or hides both.
        var gold = Stretch(root, "GoldOn");
        TabButton(gold, shop, (int)SHOP.GOLD, on: true);
        GoldPage(UIPanels.Panel(gold, "GoldPage", PagePosition, PageSize), shop);
        var gift = Stretch(root, "GiftOn");
        TabButton(gift, shop, (int)SHOP.GIFT, on: true);
        GiftPage(UIPanels.Panel(gift, "GiftPage", PagePosition, PageSize), shop);
        // OnClickTab compares its index with positions in this array, so gold and gift must stand
        // where SHOP.GOLD and SHOP.GIFT point.
        shop._tabOn = new[] { gold.gameObject, gift.gameObject };

        // Only the gift slot gets a template. The gold slot stays null, and Refresh makes rows for
        // the gift tab alone, because the gold page is fixed.
        shop._cell[(int)SHOP.GIFT] = BuildCellTemplate(Friends.GiftLayout.BuildTemplate(root));
        shop._companyResult = BuildCompanyResult();
        // From here the shop can run Start: Refresh reads _cell, _scroll and the price label, then
        // OnClickTab hides one of the two pages, both of which are active until then. A field set
        // after this line could be missed.
        canvas.gameObject.SetActive(true);
    }

    // A pastel wash with a few soft rounds of colour, like stage lights on a studio wall.
    static void Backdrop(RectTransform root)
    {
        Image(Stretch(root, "Backdrop"), Color.white, UISprites.Gradient(Color.Hex("#fff0f6"), Color.Hex("#e3ebff"))).raycastTarget = false;
        // A blurred round stretched whole (not sliced), so it stays a soft round at any size.
        var round = Sprite.Create(UISprites.SoftShadow(64, 64).texture);
        void Glow(string name, Vector2 position, float size, Color color) =>
            Image(Rect(root, name, position, new Vector2(size, size)), color, round).raycastTarget = false;
        Glow("GlowPink", new Vector2(-540, 240), 560, UIPalette.Heart.WithAlpha(0.35f));
        Glow("GlowSky", new Vector2(580, -280), 640, Color.Hex("#a9d4ff").WithAlpha(0.6f));
        Glow("GlowLilac", new Vector2(420, 330), 360, Lilac.WithAlpha(0.45f));
    }

    static void TopBar(RectTransform root, ShopScene shop)
    {
        var bar = Rect(root, "TopBar", Vector2.Zero, new Vector2(0, 88), Top);
        // With anchors at the left and right edges, a width of 0 means no difference from the
        // parent, so the bar spans the canvas at any width and keeps its height of 88.
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        Image(bar, Color.white.WithAlpha(0.55f)).raycastTarget = false;
        // The button leaves for the main scene at once, while the Escape key goes through
        // ShopScene.Back, which lets the popup manager answer first.
        UIWidgets.Pill(bar, BACK_BUTTON, new Vector2(28, 0), new Vector2(140, 52), Left, "ui_shop_back", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(shop, s => s.OnClickBack());
        UIWidgets.Icon(bar, "TitleHeart", new Vector2(190, 0), 30, UIPanels.HeartSprite, Left).color = UIPalette.Pink;
        ShopWidgets.Caption(bar, "Title", new Vector2(230, 0), new Vector2(300, 52), "ui_shop", 34, UIPalette.Ink, TextAnchor.MiddleLeft, Left);
        Hub.TopInfoLayout.Build(bar);
    }

    // The plain look of a tab is a button; its selected look, over it, belongs to the tab's page.
    static void TabButton(RectTransform parent, ShopScene shop, int tab, bool on)
    {
        // Tab 0 starts at 54 and, being 228 wide, ends at 282; tab 1 starts at 298, so 16 lies
        // between them. Both looks of a tab use this position and size, so the selected one covers
        // the plain one exactly.
        var position = new Vector2(54 + tab * 244, -96);
        string caption = tab == (int)SHOP.GOLD ? "ui_shop_tab_gold" : "ui_shop_tab_gift";
        if (on)
        {
            var look = Rect(parent, TAB_BUTTONS[tab] + "On", position, TabSize, TopLeft);
            Image(look, UIPalette.Pink, UISprites.PillButton((int)TabSize.Y, pressed: false));
            ShopWidgets.Caption(look, "Text", new Vector2(0, 2), TabSize, caption, 23, Color.white);
            return;
        }
        // The lambda captures the parameter of this call, so each button keeps its own tab number;
        // a captured loop variable would end up the same for both.
        UIWidgets.Pill(parent, TAB_BUTTONS[tab], position, TabSize, TopLeft, caption, Color.white, UIPalette.SoftInk, 23)
            .onClick.AddListener(shop, s => s.OnClickTab(tab));
    }

    /// <summary>
    /// The cards are placed from the page's centre. Company spans 203 up and down, and the
    /// right-hand cards, 196 high at 105 and -105, run from 7 to 203 and from -7 to -203, so the
    /// outer edges line up with a gap of 14 between the two.
    /// </summary>
    static void GoldPage(RectTransform page, ShopScene shop)
    {
        Company(Card(page, "Company", new Vector2(-285, 0), new Vector2(550, 406), UIPalette.Sky), shop);
        // The numbers 2 and 0 are the ones OnClickFree tells apart; it ignores any other, so a new
        // station needs a branch there too.
        Free(Card(page, "Offerwall", new Vector2(285, 105), new Vector2(550, 196), UIPalette.Blush), shop, 2,
            "ui_offerwall", "ui_offerwall_info", UIPanels.HeartSprite, UIPalette.Pink);
        Free(Card(page, "PointsWall", new Vector2(285, -105), new Vector2(550, 196), UIPalette.Lavender), shop, 0,
            "ui_points_wall", "ui_points_wall_info", UIWidgets.Gold, Color.white);
    }

    static RectTransform Card(RectTransform page, string name, Vector2 position, Vector2 size, Color tint)
    {
        var card = Rect(page, name, position, size);
        Image(card, tint, UIPanels.PanelSprite).raycastTarget = false;
        return card;
    }

    // The commercial: what it pays, whether an offer is in, and the button or the time left.
    static void Company(RectTransform card, ShopScene shop)
    {
        ShopWidgets.Caption(card, "Title", new Vector2(0, -26), new Vector2(500, 40), "ui_company", 30, UIPalette.Ink, anchor: Top);
        ShopWidgets.Caption(card, "Info", new Vector2(0, -70), new Vector2(500, 28), "ui_company_info", 19, UIPalette.SoftInk, anchor: Top);

        var spot = Rect(card, "Spotlight", new Vector2(0, 45), new Vector2(120, 120));
        Image(spot, Color.white, UISprites.Circle(120)).raycastTarget = false;
        UIWidgets.Icon(spot, "Coin", Vector2.Zero, 74, UIWidgets.Gold);
        UIWidgets.Icon(spot, "Heart", new Vector2(46, 42), 28, UIPanels.HeartSprite).color = UIPalette.Heart;

        var fee = Rect(card, "Fee", new Vector2(0, -45), new Vector2(250, 52));
        Image(fee, Color.white, UIPanels.PanelSprite).raycastTarget = false;
        ShopWidgets.Caption(fee, "Label", new Vector2(22, 0), new Vector2(90, 40), "ui_company_fee", 19, UIPalette.SoftInk, TextAnchor.MiddleLeft, Left);
        UIWidgets.Icon(fee, "Coin", new Vector2(106, 0), 32, UIWidgets.Gold, Left);
        // Refresh writes the reward here as a plus and a number. Setting the field also turns on
        // the Escape key, which ShopScene.Update ignores while the label is null.
        shop._companyPrice = Label(Rect(fee, "Price", new Vector2(-20, 0), new Vector2(100, 44), Right), "", 27, UIPalette.Pink, TextAnchor.MiddleRight);

        shop._companyText = Label(Rect(card, "State", new Vector2(0, -95), new Vector2(500, 34)), "", 22, UIPalette.Ink, TextAnchor.MiddleCenter);

        // This button and the waiting pill below have the same place and size; CheckCompany shows
        // one and hides the other by the seconds left on the ad timer.
        var ready = UIWidgets.Pill(card, COMPANY_BUTTON, new Vector2(0, 22), new Vector2(320, 58), Bottom, "ui_company_go", UIPalette.Pink, Color.white, 24);
        ready.onClick.AddListener(shop, s => s.OnClickCompany());
        shop._companyGet = ready.gameObject;

        var wait = StoryUI.Pill(card, "CompanyWait", new Vector2(0, 22), new Vector2(320, 58), Bottom, "", UIPalette.Waiting, UIPalette.SoftInk);
        wait.interactable = false;
        wait.transition = Selectable.Transition.None;
        // Filled as minutes and seconds, so 125 seconds left read 02:05.
        shop._companyTime = Label(Stretch(wait.transform, "Time", 12, 0, 12, 4), "", 27, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        shop._companyDisable = wait.gameObject;
    }

    // One free charging station: its name, what it offers, and the button that opens it.
    static void Free(RectTransform card, ShopScene shop, int index, string titleId, string infoId, Sprite icon, Color iconTint)
    {
        var tile = Rect(card, "IconTile", new Vector2(30, 0), new Vector2(124, 124), Left);
        Image(tile, Color.white, UISprites.Circle(124)).raycastTarget = false;
        UIWidgets.Icon(tile, "Icon", Vector2.Zero, 70, icon).color = iconTint;
        ShopWidgets.Caption(card, "Title", new Vector2(182, -22), new Vector2(340, 40), titleId, 28, UIPalette.Ink, TextAnchor.MiddleLeft, TopLeft);
        var info = ShopWidgets.Caption(card, "Info", new Vector2(182, -64), new Vector2(340, 56), infoId, 19, UIPalette.SoftInk, TextAnchor.UpperLeft, TopLeft);
        info.lineSpacing = 1.1f;
        UIWidgets.Pill(card, "FreeButton" + index, new Vector2(-26, 18), new Vector2(230, 54), BottomRight, "ui_charge_go", UIPalette.Pink, Color.white)
            .onClick.AddListener(shop, s => s.OnClickFree(index));
    }

    // The gift list: a scroll view whose content holds the rows, which the shop places itself.
    static void GiftPage(RectTransform page, ShopScene shop)
    {
        ShopWidgets.Caption(page, "Hint", new Vector2(0, -18), new Vector2(1100, 30), "ui_gift_hint", 19, UIPalette.SoftInk, anchor: Top);
        // The hint ends 48 below the page's top and the list starts at 54. That leaves 466 - 54 -
        // 18 = 394 for rows: three need 382 and fit, four need 506 and scroll.
        var view = Stretch(page, "GiftList", 20, 54, 20, 18);
        // The height of 10 is what the content has without rows; OnClickTab sets the real one from
        // the row count. The width follows the view through the anchors set next.
        var content = Rect(view, "Content", Vector2.Zero, new Vector2(0, 10), Top);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        // The view's own image catches wheel turns and drags between the rows.
        Image(view, Color.white.WithAlpha(0f));
        scroll.viewport = view;
        scroll.content = content;
        scroll.scrollSensitivity = 60f;
        shop._scrollRect = scroll;
        shop._scroll = content;
    }

    // A gift row, outside every scene; the shop copies it once per gift.
    static GameObject BuildCellTemplate(GameObject giftPanel)
    {
        using var scope = World.Current.AssetScope();
        var row = (RectTransform)GameObject.CreateUI("GiftCell").transform;
        // Hung from the middle of the content's top edge with a centred pivot, so the y ShopScene
        // gives a row is the row's centre, counted down from the top.
        row.anchorMin = row.anchorMax = new Vector2(0.5f, 1);
        row.pivot = new Vector2(0.5f, 0.5f);
        row.sizeDelta = CellSize;
        var cell = row.gameObject.AddComponent<ShopCell>();
        cell._giftUI = giftPanel;
        cell._currentMode = SHOP.GIFT;

        var face = Image(row, Color.Hex("#f8f5ff"), UIPanels.PanelSprite);
        // The whole row is the button, which is why the tiles and the price pill on it take no
        // raycasts.
        UIWidgets.FaceButton(row, face, Color.Hex("#fff0f6"), Color.Hex("#eadff7"), lift: false).onClick.AddListener(cell, c => c.OnClickBuy());

        var tile = Rect(row, "IconTile", new Vector2(14, 0), new Vector2(92, 92), Left);
        Image(tile, UIPalette.Blush, UIPanels.PanelSprite).raycastTarget = false;
        // Each gift sets its own picture; the heart is its stand-in.
        cell._icon = UIWidgets.Icon(tile, "Icon", Vector2.Zero, 80, UIPanels.HeartSprite);
        // This label and the ones for info, love and price stay empty until SetData fills them for
        // a gift.
        cell._name = Label(Rect(row, "Name", new Vector2(128, -16), new Vector2(560, 36), TopLeft), "", 25, UIPalette.Ink);
        cell._info = Label(Rect(row, "Info", new Vector2(128, -54), new Vector2(600, 50), TopLeft), "", 18, UIPalette.SoftInk, TextAnchor.UpperLeft);
        cell._info.lineSpacing = 1.1f;

        var love = Rect(row, "Love", new Vector2(-250, 0), new Vector2(124, 48), Right);
        Image(love, Color.white, UIPanels.PanelSprite).raycastTarget = false;
        UIWidgets.Icon(love, "Heart", new Vector2(14, 0), 26, UIPanels.HeartSprite, Left).color = UIPalette.Pink;
        cell._love = Label(Rect(love, "Value", new Vector2(-14, 0), new Vector2(76, 40), Right), "", 23, UIPalette.Pink, TextAnchor.MiddleRight);

        var price = Rect(row, "Price", new Vector2(-24, 0), new Vector2(196, 60), Right);
        Image(price, UIPalette.Pink, UISprites.PillButton(60, pressed: false)).raycastTarget = false;
        UIWidgets.Icon(price, "Coin", new Vector2(22, 2), 34, UIWidgets.Gold, Left);
        cell._price = Label(Rect(price, "Value", new Vector2(-24, 2), new Vector2(110, 44), Right), "", 26, Color.white, TextAnchor.MiddleRight);
        return row.gameObject;
    }

    // The notice after a commercial: its fee, today's count and the daily limit.
    static GameObject BuildCompanyResult()
    {
        using var scope = World.Current.AssetScope();
        // ADResult copies this notice after a commercial that succeeded and puts the message in
        // with SetMsg, so the text is left empty here.
        var (root, panel, ok) = ShopWidgets.Notice("CompanyResult", "ui_company", new Vector2(540, 390), COMPANY_RESULT_OK);
        var ui = root.AddComponent<OkCancelUI>();
        ok.onClick.AddListener(ui, u => u.OnClickOK());
        UIWidgets.Icon(panel, "Coin", new Vector2(0, -100), 84, UIWidgets.Gold, Top);
        ui._msgText = Label(Stretch(panel, "Message", 40, 196, 40, 100), "", 23, UIPalette.Ink, TextAnchor.MiddleCenter);
        ui._msgText.lineSpacing = 1.15f;
        return root;
    }
}
