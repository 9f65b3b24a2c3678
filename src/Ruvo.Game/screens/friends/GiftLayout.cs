/*
 * Builds two templates in code and wires them to their behaviours. BuildTemplate makes the panel's
 * canvas, adds the Gift component and stores each label, image and tile part in its fields as it
 * goes, calling Tile once per friend. BuildResultTemplate does the same for GiftResult, and its
 * root goes into _resultUI, which OnClickSend copies. Most labels are left empty here because
 * SetGift, DrawList and SetData write them later. A field left unassigned would only fail then, so
 * new parts need both their object and their field set here.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Friends;

// The gift panel template that the shop's gift rows copy and show as a popup: the gift, the five
// friends with their love (only the route's friends can be chosen), the price and the send
// button; and the result popup each send shows.
public static class GiftLayout
{
    /// <summary>
    /// Tiles are 148 wide, so a pitch of 160 leaves 12 between neighbours. Five of them span 4 *
    /// 160 + 148 = 788 of the panel's 880.
    /// </summary>
    const float TILE_PITCH = 160;
    static readonly Vector2 TileSize = new(148, 196);

    public static GameObject BuildTemplate(RectTransform parent)
    {
        var canvas = Canvas("Gift", PopupManager.FIRST_SORT_INDEX, parent);
        // The template is switched off before anything is put in it and is returned that way.
        canvas.gameObject.SetActive(false);
        var root = (RectTransform)canvas.transform;
        // Added before the contents, because the lines below fill its fields and the buttons'
        // listeners need it as their target.
        var gift = canvas.gameObject.AddComponent<Gift>();
        UIPanels.Dim(root);
        var panel = UIPanels.Panel(root, "Panel", new Vector2(0, -6), new Vector2(880, 560));
        UIPanels.TitleBand(panel, "ui_gift_send");

        // Offsets from a top anchor run downwards as negative Y; those from a bottom anchor, as in
        // the price row, run upwards as positive Y.
        var item = Rect(panel, "Item", new Vector2(40, -92), new Vector2(96, 96), TopLeft);
        Image(item, UIPalette.Blush, StorySprites.Rounded(22)).raycastTarget = false;
        // Sits behind the icon, which is added after it in the same box.
        Image(Rect(item, "Heart", Vector2.Zero, new Vector2(44, 44)), UIPalette.Heart, UIPanels.HeartSprite).raycastTarget = false;
        // Insets of 8 on each side leave 80 by 80 of the 96 box; preserveAspect keeps a picture
        // that isn't square from being stretched.
        gift._icon = Image(Stretch(item, "Icon", 8, 8, 8, 8), Color.white);
        gift._icon.preserveAspect = true;
        gift._icon.raycastTarget = false;
        gift._name = Label(Rect(panel, "GiftName", new Vector2(156, -96), new Vector2(420, 44), TopLeft), "", 28, UIPalette.Ink);
        var value = Rect(panel, "GiftValue", new Vector2(156, -146), new Vector2(110, 36), TopLeft);
        Image(value, UIPalette.Pink, StorySprites.Rounded(18)).raycastTarget = false;
        Image(Rect(value, "Heart", new Vector2(12, 0), new Vector2(20, 20), Left), Color.white, UIPanels.HeartSprite).raycastTarget = false;
        // The left inset of 36 clears the heart, which takes 12 to 32 of the chip's 110.
        gift._value = Label(Stretch(value, "Text", 36, 0, 12, 2), "", 19, Color.white, TextAnchor.MiddleCenter);
        gift._hint = Label(Rect(panel, "Hint", new Vector2(282, -146), new Vector2(560, 36), TopLeft), "", 17, UIPalette.SoftInk);

        UIPanels.StringText(Rect(panel, "Who", new Vector2(0, -206), new Vector2(800, 30), Top), "ui_gift_who", 20, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        // DrawList walks all FRIEND_COUNT entries of the tile arrays, so each index needs its tile
        // built here.
        for (int k = 0; k < Gift.FRIEND_COUNT; k++)
            Tile(panel, gift, k);

        var price = Rect(panel, "PriceRow", new Vector2(40, 30), new Vector2(220, 56), BottomLeft);
        Image(price, UIPalette.Lavender, UIPanels.PanelSprite).raycastTarget = false;
        Image(Rect(price, "Coin", new Vector2(16, 0), new Vector2(36, 36), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
        // The zero stands only until SetGift writes the gift's price.
        gift._price = Label(Rect(price, "Price", new Vector2(62, 0), new Vector2(100, 48), Left), "0", 28, UIPalette.Ink);
        UIPanels.Localize(Label(Rect(price, "Unit", new Vector2(-16, 0), new Vector2(60, 48), Right), "", 20, UIPalette.SoftInk, TextAnchor.MiddleRight), "ui_gold");

        UIWidgets.Pill(panel, "GiftCancel", new Vector2(-280, 30), new Vector2(200, 56), BottomRight, "ui_cancel", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(gift, g => g.OnClickCancel());
        // Both pills are placed from the right edge: this one takes 40 to 260, and the cancel pill
        // starts at 280, leaving 20 between them.
        UIWidgets.Pill(panel, "GiftSend", new Vector2(-40, 30), new Vector2(220, 56), BottomRight, "ui_gift_send", UIPalette.Pink, Color.white)
            .onClick.AddListener(gift, g => g.OnClickSend());

        // Without this template OnClickSend would have nothing to copy, and by then the gold is
        // already spent and the love added.
        gift._resultUI = BuildResultTemplate();
        return canvas.gameObject;
    }

    // One friend to give to: portrait, name, love; a pink ring when chosen, a cover when out of reach.
    static void Tile(RectTransform panel, Gift gift, int index)
    {
        int k = index;
        var id = DataManager.Get().GetFriendID(index);
        // Index 2 is the middle tile: index 0 lands at -320, 2 at 0 and 4 at 320. The 2 is tied to
        // five friends, so another FRIEND_COUNT would put the row off centre.
        var tile = Rect(panel, "GiftSelect_" + id, new Vector2((index - 2) * TILE_PITCH, -246), TileSize, Top);
        // Negative insets make the ring 4 larger than the tile on each side. It is built before
        // the face, so only that rim shows around it when DrawList switches it on.
        var ring = Stretch(tile, "Selected", -4, -4, -4, -4);
        Image(ring, UIPalette.Pink, StorySprites.Rounded(24)).raycastTarget = false;
        gift._selected[index] = ring.gameObject;
        var face = Image(Stretch(tile, "Face"), UIPalette.Blush, StorySprites.Rounded(20));
        // The panel is handed to the listener as an argument; the lambda itself captures only the
        // tile's index.
        UIWidgets.FaceButton(tile, face, Color.Hex("#fff8fb"), FriendLook.Pressed, lift: true).onClick.AddListener(gift, g => g.OnClickSelect(k));

        var icon = FriendLook.Portrait(tile, "Portrait", new Vector2(0, -12), 88, index);
        // The friend's ID forms the picture's path here and the name's string key below, so a new
        // friend needs both under that ID.
        StoryUI.SetPicture(icon, ResourceManager.Get().LoadSprite("Image/CharacterIcon/list_" + id));
        UIPanels.Localize(Label(Rect(tile, "Name", new Vector2(0, -104), new Vector2(140, 32), Top), "", 22, UIPalette.Ink, TextAnchor.MiddleCenter), "cha_" + id);
        // The bar is added to the gauge's own object and kept by index, so DrawList can set its
        // rate directly.
        gift._progress[index] = FriendLook.Gauge(tile, "Love", new Vector2(0, -144), new Vector2(116, 12)).gameObject.AddComponent<ProgressBar>();
        gift._progressNum[index] = Label(Rect(tile, "LoveNum", new Vector2(0, -160), new Vector2(140, 26), Top), "", 16, UIPalette.SoftInk, TextAnchor.MiddleCenter);

        // Built last so that it lies over the portrait, name and gauge. Its images take no clicks,
        // so a click can still reach the button beneath; the check in OnClickSelect is what
        // refuses it.
        var cover = Stretch(tile, "Locked");
        Image(cover, FriendLook.LockedFace, StorySprites.Rounded(20)).raycastTarget = false;
        Image(Rect(cover, "Icon", new Vector2(0, -34), new Vector2(44, 44), Top), Color.Hex("#a79fb8"), StorySprites.Lock()).raycastTarget = false;
        // Same offset and size as the tile's own name, so the covered name appears in the same
        // place.
        Label(Rect(cover, "Name", new Vector2(0, -104), new Vector2(140, 32), Top), StringManager.Get().GetString("cha_" + id), 20, Color.Hex("#a79fb8"), TextAnchor.MiddleCenter);
        UIPanels.StringText(Rect(cover, "Text", new Vector2(0, 24), new Vector2(140, 44), Bottom), "ui_gift_other_route", 15, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        gift._locked[index] = cover.gameObject;
    }

    // The popup after a send, a template outside every scene: each send shows a copy of it.
    static GameObject BuildResultTemplate()
    {
        // Held until the method returns, so the whole popup is created inside the scope.
        using var scope = World.Current.AssetScope();
        var (root, panel, title) = UIPanels.Popup("GiftResult", new Vector2(580, 490));
        UIPanels.Localize(title, "ui_gift_given");
        // It has to be on the root: OnClickSend looks for it on the copied object, and OnClickOK
        // hides the object it sits on, which closes the whole popup.
        var result = root.AddComponent<GiftResult>();

        var ring = Rect(panel, "Portrait", new Vector2(0, -92), new Vector2(128, 128), Top);
        Image(ring, UIPalette.Heart, StorySprites.Circle(128)).raycastTarget = false;
        // A disc of 118 centred in the ring of 128 leaves a rim of 5 all round.
        var disc = Rect(ring, "Disc", Vector2.Zero, new Vector2(118, 118));
        Image(disc, UIPalette.Blush, StorySprites.Circle(128)).raycastTarget = false;
        // Added before the icon so that the picture covers the letter.
        result._initial = Label(Stretch(disc, "Initial"), "", 52, UIPalette.Pink, TextAnchor.MiddleCenter);
        result._icon = Image(Stretch(disc, "Icon"), Color.white);
        result._icon.preserveAspect = true;
        result._icon.raycastTarget = false;

        // The gain chip and the double chip stand 170 to either side of the centre, clear of the
        // portrait, which reaches 64 each way.
        var plus = Rect(panel, "Gain", new Vector2(-170, -136), new Vector2(130, 44), Top);
        Image(plus, UIPalette.Pink, StorySprites.Rounded(22)).raycastTarget = false;
        Image(Rect(plus, "Heart", new Vector2(14, 0), new Vector2(24, 24), Left), Color.white, UIPanels.HeartSprite).raycastTarget = false;
        result._lovePlus = Label(Stretch(plus, "LovePlus", 40, 0, 12, 2), "", 24, Color.white, TextAnchor.MiddleCenter);

        var critical = Rect(panel, "Critical", new Vector2(170, -136), new Vector2(190, 44), Top);
        Image(critical, Color.Hex("#ffd36e"), StorySprites.Rounded(22)).raycastTarget = false;
        Image(Rect(critical, "Heart", new Vector2(12, 0), new Vector2(22, 22), Left), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        UIPanels.Localize(Label(Stretch(critical, "Text", 38, 0, 10, 2), "", 16, UIPalette.Ink, TextAnchor.MiddleCenter), "ui_gift_double");
        // The whole chip is kept, so SetData shows or hides its face, heart and text together.
        result._criticalIcon = critical.gameObject;

        result._target = Label(Rect(panel, "Target", new Vector2(0, -228), new Vector2(400, 40), Top), "", 30, UIPalette.Ink, TextAnchor.MiddleCenter);
        var bubble = Rect(panel, "Bubble", new Vector2(0, -274), new Vector2(500, 64), Top);
        Image(bubble, UIPalette.Blush, StorySprites.Rounded(22)).raycastTarget = false;
        result._msg = Label(Stretch(bubble, "Text", 20, 6, 20, 6), "", 19, UIPalette.Ink, TextAnchor.MiddleCenter);

        Image(Rect(panel, "LoveHeart", new Vector2(62, -356), new Vector2(26, 26), TopLeft), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        // SetData and Update move this bar through Show, together with the number in the label
        // beside it.
        result._progress = FriendLook.Gauge(panel, "LoveGauge", new Vector2(-20, -362), new Vector2(300, 16)).gameObject.AddComponent<ProgressBar>();
        result._love = Label(Rect(panel, "Love", new Vector2(-54, -350), new Vector2(110, 40), TopRight), "", 22, UIPalette.Ink, TextAnchor.MiddleRight);

        UIPanels.Localize(UIPanels.PillButton(panel, "GiftResultOK", new Vector2(0, 26), 220, UIPalette.Pink, Color.white,
            b => { b.onClick.AddListener(result, r => r.OnClickOK()); UIWidgets.Clickable(b); }), "ui_ok");
        return root;
    }
}
