/*
 * Builds the present offer's window in code and connects it to a DateBuy component. The texts and
 * pictures start empty and are filled by DateBuy.SetData, while the two buttons lead to its
 * OnClickCancel and OnClickOK. Build returns the window inactive, so the caller has to fill it and
 * then activate it.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.DateBuy;

// The present offer: the friend and the gift side by side, the love it brings, its price,
// and the buy and pass buttons.
public static class DateBuyLayout
{
    public static GameObject Build(RectTransform root)
    {
        var holder = Stretch(root, "DateBuy");
        holder.gameObject.SetActive(false);
        UIPanels.Dim(holder);
        var panel = UIPanels.Panel(holder, "Panel", new Vector2(0, 20), new Vector2(680, 470));
        // The component sits on the holder, so when DateBuy deactivates its own object the dim and
        // the panel go with it.
        var offer = holder.gameObject.AddComponent<DateBuy>();
        UIPanels.TitleBand(panel, "ui_date_offer_title");

        // The centres are 240 apart and each frame is 116 wide, which leaves a gap of 124 for the
        // 40-wide heart.
        offer._icon = Portrait(panel, "Friend", new Vector2(-120, -96), StoryColors.Blush);
        offer._gift = Portrait(panel, "Gift", new Vector2(120, -96), StoryColors.PaleSky);
        Image(Rect(panel, "Heart", new Vector2(0, -146), new Vector2(40, 40), Top), StoryColors.Pink, UIPanels.HeartSprite).raycastTarget = false;

        offer._msg = Label(Rect(panel, "Message", new Vector2(0, -240), new Vector2(600, 34), Top), "", 23, StoryColors.Ink, TextAnchor.MiddleCenter);
        offer._giftMsg = Label(Rect(panel, "GiftMessage", new Vector2(0, -280), new Vector2(600, 30), Top), "", 20, StoryColors.SoftInk, TextAnchor.MiddleCenter);

        // A corner radius of 21 is half the height of 42, giving round ends. The text is inset by
        // 40 to clear the heart, which ends at 12 + 24 = 36.
        var love = Rect(panel, "Love", new Vector2(-90, -322), new Vector2(150, 42), Top);
        Image(love, StoryColors.Pink, StorySprites.Rounded(21)).raycastTarget = false;
        Image(Rect(love, "Heart", new Vector2(12, 0), new Vector2(24, 24), Left), Color.white, UIPanels.HeartSprite).raycastTarget = false;
        offer._love = Label(Stretch(love, "Text", 40, 0, 12, 2), "", 22, Color.white, TextAnchor.MiddleCenter);
        var price = Rect(panel, "Price", new Vector2(90, -322), new Vector2(150, 42), Top);
        Image(price, StoryColors.Blush, StorySprites.Rounded(21)).raycastTarget = false;
        Image(Rect(price, "Coin", new Vector2(10, 0), new Vector2(28, 28), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
        offer._price = Label(Stretch(price, "Text", 42, 0, 12, 2), "", 22, StoryColors.DeepPink, TextAnchor.MiddleCenter);

        var cancel = StoryUI.Pill(panel, "DateBuyCancel", new Vector2(-130, 30), new Vector2(230, 58), Bottom, "ui_no", StoryColors.PaleLavender, StoryColors.Ink);
        cancel.onClick.AddListener(offer, o => o.OnClickCancel());
        var ok = StoryUI.Pill(panel, "DateBuyOK", new Vector2(130, 30), new Vector2(230, 58), Bottom, "ui_buy", StoryColors.Pink, Color.white);
        ok.onClick.AddListener(offer, o => o.OnClickOK());
        // DateBuy starts the love effect at this button's position after a purchase.
        offer._buyButton = ok.gameObject;
        // The same effect prefab the choice layout names; DateBuy instantiates a copy for each
        // purchase.
        offer._loveAddUI = (GameObject)Resources.Load(ChoiceLayout.LOVE_EFFECT)!;
        return holder.gameObject;
    }

    /// <summary>
    /// Returns the inner picture, not the frame, because SetData replaces only its sprite. A 104
    /// picture centred on a 116 circle leaves a ring 6 wide, and preserveAspect keeps pictures that
    /// are not square from being stretched.
    /// </summary>
    static Image Portrait(RectTransform panel, string name, Vector2 position, Color ring)
    {
        var frame = Rect(panel, name, position, new Vector2(116, 116), Top);
        Image(frame, ring, StorySprites.Circle(116)).raycastTarget = false;
        var picture = Image(Rect(frame, "Picture", Vector2.Zero, new Vector2(104, 104), Center), Color.white);
        picture.raycastTarget = false;
        picture.preserveAspect = true;
        return picture;
    }
}
