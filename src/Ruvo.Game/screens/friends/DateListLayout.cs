/*
 * Builds the date list card and its purchase popup, and wires both to the components that run
 * them. Build makes the card and adds a DateList to it, then fills that component's fields: Row
 * stores the widgets of one date at its index in the list's arrays, and BuildBuyTemplate returns
 * the popup root kept in _buy. Labels created with an empty text only reserve a place and a style.
 * The card starts hidden; FriendScene.ViewDateList sets the friend's index and then activates it.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Friends;

// The date list over the profile card (the friend stays in view beside it): six dates with their
// chance and love, the free dates left today, and the extra-date purchase popup.
public static class DateListLayout
{
    /// <summary>
    /// Rows start 64 apart and are 56 high, which leaves a gap of 8. Row 0 sits at -90 and row 5 at
    /// -90 - 5 * 64 = -410, so its lower edge is at -466. The bottom buttons reach up to -500 on
    /// the 580-high card, so a seventh row, from -474 to -530, would run into them.
    /// </summary>
    const float MARGIN = 36, ROW_TOP = -90, ROW_PITCH = 64, ROW_HEIGHT = 56;

    public static GameObject Build(RectTransform root)
    {
        var card = StoryUI.Card(root, "DateList", FriendSceneLayout.CardPosition, FriendSceneLayout.CardSize, Center, 28);
        card.gameObject.SetActive(false);
        var list = card.gameObject.AddComponent<DateList>();
        UIPanels.TitleBand(card, "ui_date_course");

        // Row writes to the list's arrays at i, so each of them needs at least DATE_COUNT
        // elements.
        for (int i = 0; i < DateList.DATE_COUNT; i++)
            Row(card, list, i);

        var free = Rect(card, "Free", new Vector2(MARGIN, 24), new Vector2(222, 56), BottomLeft);
        Image(free, UIPalette.Blush, StorySprites.Rounded(28)).raycastTarget = false;
        UIPanels.Localize(Label(Rect(free, "Label", new Vector2(18, 0), new Vector2(150, 40), Left), "", 17, UIPalette.SoftInk), "ui_date_free");
        list._count = Label(Rect(free, "Count", new Vector2(-16, 0), new Vector2(54, 40), Right), "", 22, UIPalette.Pink, TextAnchor.MiddleRight);

        // The offset of 196 is the margin of 36, the start button's 150 and a gap of 10; widening
        // that button means moving this one too.
        UIWidgets.Pill(card, "DateCancel", new Vector2(-196, 24), new Vector2(120, 56), BottomRight, "ui_close", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(list, l => l.OnClickCancel());
        UIWidgets.Pill(card, "DateStart", new Vector2(-MARGIN, 24), new Vector2(150, 56), BottomRight, "ui_date_start", UIPalette.Pink, Color.white)
            .onClick.AddListener(list, l => l.OnClickDateStart());
        list._buy = BuildBuyTemplate();
        return card.gameObject;
    }

    // One date: its number, title, chance of success and love; the pink ring marks the choice.
    static void Row(RectTransform card, DateList list, int index)
    {
        // The click handler captures this number, so it stays zero-based like the arrays, while
        // the player sees index + 1: the row marked 4 reports 3.
        int slot = index;
        var row = Rect(card, "Date" + (index + 1), new Vector2(0, ROW_TOP - index * ROW_PITCH), new Vector2(FriendSceneLayout.CardSize.X - MARGIN * 2, ROW_HEIGHT), Top);
        // The negative insets push the ring 3 units past the row on each side. It is created
        // before the face, which then covers its middle and leaves just a rim.
        var ring = Stretch(row, "Selected", -3, -3, -3, -3);
        Image(ring, UIPalette.Pink, StorySprites.Rounded(20)).raycastTarget = false;
        list._selected[index] = ring.gameObject;
        var face = Image(Stretch(row, "Face"), UIPalette.Lavender, StorySprites.Rounded(18));
        UIWidgets.FaceButton(row, face, FriendLook.Highlight, Color.Hex("#ddd6ea"), lift: true).onClick.AddListener(list, l => l.OnClickList(slot));

        var number = Rect(row, "Number", new Vector2(12, 0), new Vector2(36, 36), Left);
        // The number, rate and love backgrounds lie over the face, so they ignore the pointer to
        // let a click reach the row's button.
        Image(number, Color.white, StorySprites.Circle(64)).raycastTarget = false;
        Label(Stretch(number, "Text"), (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 19, UIPalette.Pink, TextAnchor.MiddleCenter);
        list._title[index] = Label(Rect(row, "Title", new Vector2(60, 0), new Vector2(260, 40), Left), "", 20, UIPalette.Ink);

        var rate = Rect(row, "Rate", new Vector2(-96, 0), new Vector2(100, 34), Right);
        Image(rate, Color.white, StorySprites.Rounded(17)).raycastTarget = false;
        UIPanels.StringText(Rect(rate, "Label", new Vector2(10, 0), new Vector2(40, 30), Left), "ui_date_success", 15, UIPalette.SoftInk);
        list._rate[index] = Label(Rect(rate, "Text", new Vector2(-8, 0), new Vector2(52, 30), Right), "", 17, UIPalette.Ink, TextAnchor.MiddleRight);

        var love = Rect(row, "Love", new Vector2(-10, 0), new Vector2(78, 34), Right);
        Image(love, UIPalette.Pink, StorySprites.Rounded(17)).raycastTarget = false;
        Image(Rect(love, "Heart", new Vector2(8, 0), new Vector2(20, 20), Left), Color.white, UIPanels.HeartSprite).raycastTarget = false;
        list._love[index] = Label(Rect(love, "Text", new Vector2(-8, 0), new Vector2(44, 30), Right), "", 17, Color.white, TextAnchor.MiddleRight);
    }

    // The question for a date beyond the free ones: its own wording, the price beside a coin.
    static GameObject BuildBuyTemplate()
    {
        // The scope stays open until the method returns, so the popup and its parts are created
        // within it.
        using var scope = World.Current.AssetScope();
        var (root, panel, title) = UIPanels.Popup("DateBuyPopup", new Vector2(600, 370));
        UIPanels.Localize(title, "ui_date_more");
        // Added before the buttons, because their handlers call this component.
        var ui = root.AddComponent<OkCancelUI>();
        UIPanels.Localize(PopupTemplates.Message(panel, 92, 190), "ui_date_buy");
        ui._price = PopupTemplates.PriceRow(panel);

        ui._cancelText = UIPanels.Localize(UIPanels.PillButton(panel, "ExtraDateCancel", new Vector2(-122, 34), 220, UIPalette.Lavender, UIPalette.Ink,
            b => { b.onClick.AddListener(ui, u => u.OnClickCancel()); UIWidgets.Clickable(b); }), "ui_cancel");
        ui._okText = UIPanels.Localize(UIPanels.PillButton(panel, "ExtraDateOK", new Vector2(122, 34), 220, UIPalette.Pink, Color.white,
            b => { b.onClick.AddListener(ui, u => u.OnClickOK()); UIWidgets.Clickable(b); }), "ui_buy");
        return root;
    }
}
