using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Dress;

// The dress room's two panels inside the hub: the list of clothes and the charm gauge. Both start
// hidden. They take the right side of the screen between the hub's top bar and the banner; the
// left stays free for the avatar, and the note about a locked entry appears there, at her feet.
public static class DressRoomLayout
{
    // The list is laid out in its own units, a row every 260, and shown smaller, so that more
    // than three rows fit.
    public const float LIST_SCALE = 0.46f;
    const float COLUMN_X = 316;
    const float COLUMN_WIDTH = 600;
    const float TAB_HEIGHT = 48;
    const float INSET = 12;
    // Between the top bar (88 high) and the banner (84 high).
    static readonly Vector2 CharmCenter = new(COLUMN_X, 238);
    static readonly Vector2 CharmSize = new(COLUMN_WIDTH, 52);
    static readonly Vector2 ListCenter = new(COLUMN_X, -32);
    static readonly Vector2 ListSize = new(COLUMN_WIDTH, 472);
    const float LOCK_INFO_BOTTOM = 100;

    static readonly string[] TabIds = { "set", "hair", "top", "pants", "accessory", "cosmetic" };

    public static (GameObject dressList, GameObject charmInfo) Build(RectTransform parent)
    {
        var list = BuildList(parent);
        var charm = BuildCharmInfo(parent);
        return (list.gameObject, charm.gameObject);
    }

    static DressList BuildList(RectTransform parent)
    {
        var root = Stretch(parent, "DressList");
        root.gameObject.SetActive(false);
        var list = root.gameObject.AddComponent<DressList>();
        var buyPopup = DressPopupLayout.BuildBuyTemplate(DressPopupLayout.BuildResultTemplate());
        list._cell = DressCellLayout.BuildTemplate(buyPopup);

        var panel = UIPanels.Panel(root, "DressPanel", ListCenter, ListSize);
        BuildTabs(panel, list);
        BuildScroll(panel, list);
        list._lockInfo = BuildLockInfo(root);
        return list;
    }

    // Six tabs across the panel's top, each with a chosen (pink) and a resting (lavender) look.
    static void BuildTabs(RectTransform panel, DressList list)
    {
        int count = (int)DRESS_TAB.COUNT;
        float width = (COLUMN_WIDTH - INSET * 2 - (count - 1) * 6) / count;
        for (int i = 0; i < count; i++)
        {
            int index = i;
            var tab = Rect(panel, "Tab_" + TabIds[i], new Vector2(INSET + i * (width + 6), -INSET), new Vector2(width, TAB_HEIGHT), TopLeft);
            var button = tab.gameObject.AddComponent<Button>();
            button.onClick.AddListener(list, l => l.OnClickTab(index));

            var off = Stretch(tab, "Off");
            var offFace = Image(off, UIPalette.Lavender, StorySprites.Rounded((int)(TAB_HEIGHT / 2)));
            DressUI.Respond(button, Stretch(off, "Hover"), offFace.sprite!, DressUI.GlowFor(UIPalette.Lavender));
            UIPanels.Localize(Label(Stretch(off, "Text", 4, 0, 4, 2), "", 19, UIPalette.Ink, TextAnchor.MiddleCenter), "ui_tab_" + TabIds[i]);
            list._tabOff[i] = off.gameObject;

            var on = Stretch(tab, "On");
            Image(on, UIPalette.Pink, StorySprites.Rounded((int)(TAB_HEIGHT / 2)));
            UIPanels.Localize(Label(Stretch(on, "Text", 4, 0, 4, 2), "", 19, Color.white, TextAnchor.MiddleCenter), "ui_tab_" + TabIds[i]);
            list._tabOn[i] = on.gameObject;
            on.gameObject.SetActive(false);
        }
    }

    // The scroll view under the tabs. Its content is as wide as the view and grows downwards
    // from the top, so rows placed from the top stay put when its height changes.
    static void BuildScroll(RectTransform panel, DressList list)
    {
        float top = INSET + TAB_HEIGHT + 8;
        var back = Stretch(panel, "ListBack", INSET, top, INSET, INSET);
        Image(back, DressUI.ListBack, StorySprites.Rounded(20));

        var size = new Vector2(COLUMN_WIDTH - INSET * 2, ListSize.Y - top - INSET - 6) / LIST_SCALE;
        var view = Rect(back, "DressScroll", Vector2.Zero, size);
        view.localScale = new Vector3(LIST_SCALE, LIST_SCALE, 1);
        // The view's own image catches wheel turns and drags between the rows.
        Image(view, Color.white.WithAlpha(0f));
        var content = Rect(view, "Content", Vector2.Zero, new Vector2(0, DressList.CONTENT_MARGIN), Top);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = view;
        scroll.content = content;
        scroll.scrollSensitivity = 120f;
        list._scrollRect = scroll;
        list._scroll = content;

        var empty = Rect(back, "Empty", new Vector2(0, 20), new Vector2(440, 120));
        Image(Rect(empty, "Heart", new Vector2(0, -6), new Vector2(44, 44), Top), UIPalette.Heart.WithAlpha(0.6f), UIPanels.HeartSprite).raycastTarget = false;
        UIPanels.Localize(Label(Rect(empty, "Text", new Vector2(0, 8), new Vector2(440, 50), Bottom), "", 21, UIPalette.SoftInk, TextAnchor.MiddleCenter), "ui_dress_empty");
        list._empty = empty.gameObject;
    }

    // A note on the avatar's side: a lock and the episode that opens the entry tried on.
    static DressLockInfo BuildLockInfo(RectTransform root)
    {
        var rect = Rect(root, "DressLockInfo", new Vector2(-330, LOCK_INFO_BOTTOM), new Vector2(470, 60), Bottom);
        var info = rect.gameObject.AddComponent<DressLockInfo>();
        var shadow = Stretch(rect, "Shadow", -16, -8, -16, -24);
        Image(shadow, UIPalette.Shadow.WithAlpha(0.3f), StorySprites.SoftShadow(32, 16)).raycastTarget = false;
        Image(Stretch(rect, "Body"), Color.white.WithAlpha(0.94f), StorySprites.Rounded(32)).raycastTarget = false;
        var badge = Rect(rect, "Lock", new Vector2(12, 0), new Vector2(44, 44), Left);
        Image(badge, UIPalette.Pink, StorySprites.Circle(44)).raycastTarget = false;
        Image(Rect(badge, "Icon", new Vector2(0, 1), new Vector2(26, 26)), Color.white, StorySprites.Lock()).raycastTarget = false;
        info._info = Label(Stretch(rect, "Info", 66, 0, 20, 2), "", 21, UIPalette.Ink, TextAnchor.MiddleCenter);
        rect.gameObject.SetActive(false);
        return info;
    }

    // The charm gauge above the list: a heart, the label, a bar and the value out of 300.
    static CharmDressInfo BuildCharmInfo(RectTransform parent)
    {
        var size = CharmSize;
        var root = Rect(parent, "CharmDressInfo", CharmCenter, size);
        root.gameObject.SetActive(false);
        var charm = root.gameObject.AddComponent<CharmDressInfo>();
        var card = UIPanels.Panel(root, "Card", Vector2.Zero, size);
        card.GetComponent<Image>()!.raycastTarget = false;

        var heart = Rect(card, "Heart", new Vector2(14, 0), new Vector2(38, 38), Left);
        Image(heart, UIPalette.Blush, StorySprites.Circle(38)).raycastTarget = false;
        Image(Rect(heart, "Icon", new Vector2(0, -1), new Vector2(26, 26)), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        UIPanels.Localize(Label(Rect(card, "Label", new Vector2(64, 0), new Vector2(80, 40), Left), "", 22, UIPalette.Ink), "ui_charm");

        charm._charmDressBar = UIWidgets.Gauge(card, "Track", new Vector2(150, 0), new Vector2(300, 20), Left, UIPalette.Lavender, UIPalette.Pink)
            .gameObject.AddComponent<ProgressBar>();

        charm._charmDress = Label(Rect(card, "Value", new Vector2(-84, 0), new Vector2(72, 40), Right), "0", 27, UIPalette.Pink, TextAnchor.MiddleRight);
        Label(Rect(card, "Cap", new Vector2(-18, 0), new Vector2(60, 40), Right), "/ " + UserManager.VALUE_CAP, 19, UIPalette.SoftInk, TextAnchor.MiddleLeft);
        return charm;
    }
}
