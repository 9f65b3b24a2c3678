using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Ui.Popups;

// The five popup templates, built in code and registered under their resource paths.
// Each is a canvas over a dimmed screen with one centred panel.
public static class PopupTemplates
{
    const float PANEL_WIDTH = 600;
    const float BUTTON_WIDTH = 220;
    const float BUTTON_Y = 34;
    static readonly Vector2 PairLeft = new(-122, BUTTON_Y), PairRight = new(122, BUTTON_Y), Single = new(0, BUTTON_Y);

    public static void Register()
    {
        Add(PopupManager.OK_UI, () => BuildMessage("Popup_ok", withCancel: false));
        Add(PopupManager.OKCANCEL_UI, () => BuildMessage("Popup_okcancel", withCancel: true));
        Add(PopupManager.BUY_UI, BuildBuy);
        Add(PopupManager.NO_GOLD_UI, BuildNoGold);
        Add(PopupManager.SHOP_POPUP_UI, BuildShop);
    }

    static void Add(string path, Func<GameObject> build)
    {
        if (!Resources.HasTemplate(path))
            Resources.RegisterTemplate(path, build);
    }

    // A notice (OK) or a confirmation (Cancel and OK) with a title and a message.
    static GameObject BuildMessage(string name, bool withCancel)
    {
        var (root, panel, ui, title) = Frame(name, new Vector2(PANEL_WIDTH, 330));
        ui._titleText = title;
        ui._msgText = Message(panel, 92, 112);
        Buttons(panel, ui, withCancel, "ui_ok", "ui_cancel");
        return root;
    }

    // A purchase question: its own wording, and the price beside a coin.
    static GameObject BuildBuy()
    {
        var (root, panel, ui, _) = Frame("Popup_buy", new Vector2(PANEL_WIDTH, 360), "ui_buy");
        UIPanels.Localize(Message(panel, 92, 190), "ui_buy_choice");

        ui._price = PriceRow(panel);
        Buttons(panel, ui, withCancel: true, "ui_buy", "ui_cancel");
        return root;
    }

    // The price beside a coin, in a band above the buttons; returns the price.
    internal static Text PriceRow(RectTransform panel)
    {
        var priceRow = Rect(panel, "PriceRow", new Vector2(0, 118), new Vector2(300, 58), Bottom);
        Image(priceRow, UIPalette.Lavender, UIPanels.PanelSprite).raycastTarget = false;
        Image(Rect(priceRow, "Coin", new Vector2(22, 0), new Vector2(38, 38), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
        var price = Label(Rect(priceRow, "Price", new Vector2(72, 0), new Vector2(140, 50), Left), "0", 30, UIPalette.Ink);
        UIPanels.Localize(Label(Rect(priceRow, "Unit", new Vector2(-22, 0), new Vector2(80, 50), Right), "", 22, UIPalette.SoftInk, TextAnchor.MiddleRight), "ui_gold");
        return price;
    }

    // Not enough gold: OK leads on to the gold shop, Cancel just closes.
    static GameObject BuildNoGold()
    {
        var (root, panel, ui, _) = Frame("Coin_lack", new Vector2(PANEL_WIDTH, 380), "alert");
        Image(Rect(panel, "Coin", new Vector2(0, -96), new Vector2(72, 72), Top), Color.white, UIWidgets.Gold).raycastTarget = false;
        UIPanels.Localize(Message(panel, 176, 108), "no_gold");
        Buttons(panel, ui, withCancel: true, "ui_shop_tab_gold", "ui_close");
        return root;
    }

    // The gold shop in small: the gold held, and the two ways of earning it in the shop.
    static GameObject BuildShop()
    {
        var (root, panel, _) = UIPanels.Popup("Coin_shop", new Vector2(660, 430), "ui_shop_tab_gold");
        var shop = root.AddComponent<CoinShop>();

        var held = Rect(panel, "Held", new Vector2(0, -98), new Vector2(320, 58), Top);
        Image(held, UIPalette.Lavender, UIPanels.PanelSprite).raycastTarget = false;
        Image(Rect(held, "Coin", new Vector2(22, 0), new Vector2(38, 38), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
        shop._goldText = Label(Rect(held, "Gold", new Vector2(72, 0), new Vector2(160, 50), Left), "0", 30, UIPalette.Ink);
        UIPanels.Localize(Label(Rect(held, "Unit", new Vector2(-22, 0), new Vector2(80, 50), Right), "", 22, UIPalette.SoftInk, TextAnchor.MiddleRight), "ui_gold");

        Way(panel, shop, "Company", new Vector2(-142, -178), UIPalette.Sky, UIWidgets.Gold, Color.white, "ui_company");
        Way(panel, shop, "Offerwall", new Vector2(142, -178), UIPalette.Blush, UIPanels.HeartSprite, UIPalette.Pink, "ui_offerwall");

        UIPanels.Localize(UIPanels.PillButton(panel, "CloseButton", Single, BUTTON_WIDTH, UIPalette.Lavender, UIPalette.Ink,
            b => b.onClick.AddListener(shop, s => s.OnClickClose())), "ui_close");
        return root;
    }

    // One way of earning gold: a tile with an icon and a name that opens the shop.
    static void Way(RectTransform panel, CoinShop shop, string name, Vector2 position, Color tile, Sprite icon, Color iconTint, string labelId)
    {
        var rect = Rect(panel, name, position, new Vector2(260, 130), Top);
        var image = Image(rect, tile, UIPanels.PanelSprite);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = button.colors with { pressedColor = new Color(0.88f, 0.86f, 0.92f) };
        button.onClick.AddListener(shop, s => s.OnClickShop());
        Image(Rect(rect, "Icon", new Vector2(0, -18), new Vector2(48, 48), Top), iconTint, icon).raycastTarget = false;
        UIPanels.Localize(Label(Rect(rect, "Label", new Vector2(0, 16), new Vector2(240, 40), Bottom), "", 23, UIPalette.Ink, TextAnchor.MiddleCenter), labelId);
    }

    static (GameObject root, RectTransform panel, OkCancelUI ui, Text title) Frame(string name, Vector2 size, string? titleId = null)
    {
        var (root, panel, title) = UIPanels.Popup(name, size, titleId);
        return (root, panel, root.AddComponent<OkCancelUI>(), title);
    }

    // The message area between the title band and whatever lies below it.
    internal static Text Message(RectTransform panel, float top, float bottom)
    {
        var text = Label(Stretch(panel, "Message", 48, top, 48, bottom), "", 22, UIPalette.Ink, TextAnchor.MiddleCenter);
        text.lineSpacing = 1.15f;
        return text;
    }

    static void Buttons(RectTransform panel, OkCancelUI ui, bool withCancel, string okId, string cancelId)
    {
        ui._okText = UIPanels.Localize(UIPanels.PillButton(panel, "OkButton", withCancel ? PairRight : Single, BUTTON_WIDTH, UIPalette.Pink, Color.white,
            b => b.onClick.AddListener(ui, u => u.OnClickOK())), okId);
        if (withCancel)
            ui._cancelText = UIPanels.Localize(UIPanels.PillButton(panel, "CancelButton", PairLeft, BUTTON_WIDTH, UIPalette.Lavender, UIPalette.Ink,
                b => b.onClick.AddListener(ui, u => u.OnClickCancel())), cancelId);
    }
}
