using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Dress;

// The dress-room row, outside every scene; the list copies it once per row it shows. Sizes are
// in the list's units (a row every 260): the icon on the left, the name with the charm and what
// the entry costs or needs under it, and on the right the one state the entry is in.
static class DressCellLayout
{
    // Rows are as wide as the list less a margin on each side, and 240 high.
    const float MARGIN = 20;
    const float HEIGHT = 240;
    static readonly Vector2 ActionSize = new(280, 92);
    static readonly Vector2 ActionAt = new(-36, 0);
    static readonly Vector2 NoteAt = new(250, -46);
    const int ACTION_FONT = 40;

    public static GameObject BuildTemplate(GameObject buyPopup)
    {
        using var scope = World.Current.AssetScope();
        var row = (RectTransform)GameObject.CreateUI("DressCell").transform;
        row.anchorMin = new Vector2(0, 1);
        row.anchorMax = new Vector2(1, 1);
        row.pivot = new Vector2(0.5f, 0.5f);
        row.sizeDelta = new Vector2(-2 * MARGIN, HEIGHT);
        var cell = row.gameObject.AddComponent<DressCell>();
        cell._buyPopup = buyPopup;

        // Trying on: the whole row is the button. The frame glows around the entry tried on.
        var selected = Stretch(row, "Selected", -22, -22, -22, -22);
        Image(selected, UIPalette.Pink.WithAlpha(0.85f), StorySprites.SoftShadow(36, 22)).raycastTarget = false;
        cell._selected = selected.gameObject;
        var card = StorySprites.Rounded(36);
        Image(Stretch(row, "Body"), Color.white, card);
        var preview = row.gameObject.AddComponent<Button>();
        DressUI.Respond(preview, Stretch(row, "Hover"), card, UIPalette.Pink.WithAlpha(0.08f));
        preview.onClick.AddListener(cell, c => c.OnClickPreview());

        (cell._icon, cell._noIcon) = DressUI.IconTile(row, "IconTile", new Vector2(24, 0), 200, Left);
        cell._name = Label(Rect(row, "Name", new Vector2(250, -36), new Vector2(500, 64), TopLeft), "", 44, UIPalette.Ink);
        cell._charm = CharmBadge(row);

        BuildBuy(row, cell);
        cell._mount = DressUI.Pill(row, "Wear", ActionAt, ActionSize, Right, "ui_wear", DressUI.Sky, Color.white, ACTION_FONT).gameObject;
        cell._mount.GetComponent<Button>()!.onClick.AddListener(cell, c => c.OnClickMount());
        var own = DressUI.Badge(row, "Own", ActionAt, ActionSize, Right, UIPalette.Lavender, UIPanels.HeartSprite, UIPalette.SoftInk.WithAlpha(0.6f), ACTION_FONT, UIPalette.SoftInk);
        cell._own = UIPanels.Localize(own, "ui_owned").transform.parent!.gameObject;
        cell._mounted = Mounted(row);
        (cell._locked, cell._lockEpisode) = Lock(row, cell, "Lock", "ui_locked", UIPalette.Waiting);
        (cell._setLock, var setNote) = Lock(row, cell, "SetLock", "ui_dress_set_lock", UIPalette.Lavender);
        UIPanels.Localize(setNote, "ui_dress_set_part");

        foreach (var state in new[] { cell._buy, cell._mount, cell._own, cell._mounted, cell._locked, cell._setLock, cell._selected })
            state.SetActive(false);
        return row.gameObject;
    }

    // "매력 +n" in a blush badge under the name; returns the amount's text.
    static Text CharmBadge(RectTransform row)
    {
        var badge = Rect(row, "Charm", NoteAt, new Vector2(210, 64), Left);
        Image(badge, UIPalette.Blush, StorySprites.Rounded(32)).raycastTarget = false;
        Image(Rect(badge, "Heart", new Vector2(18, 0), new Vector2(34, 34), Left), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        UIPanels.Localize(Label(Rect(badge, "Label", new Vector2(60, 0), new Vector2(70, 56), Left), "", 32, UIPalette.SoftInk), "ui_charm");
        return Label(Rect(badge, "Value", new Vector2(-16, 0), new Vector2(80, 56), Right), "", 36, UIPalette.Pink, TextAnchor.MiddleRight);
    }

    // On sale: the price beside the charm, and the buy button.
    static void BuildBuy(RectTransform row, DressCell cell)
    {
        var buy = Stretch(row, "BuyState");
        cell._buy = buy.gameObject;
        var price = Rect(buy, "Price", NoteAt + new Vector2(228, 0), new Vector2(210, 64), Left);
        Image(price, Color.Hex("#fff4dc"), StorySprites.Rounded(32)).raycastTarget = false;
        Image(Rect(price, "Coin", new Vector2(14, 0), new Vector2(42, 42), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
        cell._price = Label(Rect(price, "Value", new Vector2(-20, 0), new Vector2(130, 56), Right), "", 36, Color.Hex("#c9801c"), TextAnchor.MiddleRight);
        var button = DressUI.Pill(buy, "Buy", ActionAt, ActionSize, Right, "ui_buy", UIPalette.Pink, Color.white, ACTION_FONT);
        button.onClick.AddListener(cell, c => c.OnClickBuy());
        cell._buyButton = button.gameObject;
    }

    // Worn: a pink tag with a heart instead of a button.
    static GameObject Mounted(RectTransform row)
    {
        var text = DressUI.Badge(row, "Mounted", ActionAt, ActionSize, Right, UIPalette.Pink, UIPanels.HeartSprite, Color.white, ACTION_FONT, Color.white);
        UIPanels.Localize(text, "ui_wearing");
        return text.transform.parent!.gameObject;
    }

    // A locked look: a grey button with a padlock that explains the lock, and a note beside the
    // charm (kept on the button's object, so that it shows and hides with it). Returns both.
    static (GameObject button, Text note) Lock(RectTransform row, DressCell cell, string name, string captionId, Color face)
    {
        var button = DressUI.Pill(row, name, ActionAt, ActionSize, Right, captionId, face, UIPalette.SoftInk, ACTION_FONT, StorySprites.Lock());
        button.onClick.AddListener(cell, c => c.OnClickLock());
        var note = Label(Rect(button.transform, "Note", new Vector2(-24, NoteAt.Y - ActionAt.Y), new Vector2(300, 56), Left, Right),
            "", 34, UIPalette.SoftInk, TextAnchor.MiddleRight);
        return (button.gameObject, note);
    }
}
