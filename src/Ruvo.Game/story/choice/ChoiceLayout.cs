/*
 * Builds the story's choice and route panels in code and wires their buttons, labels and objects
 * into the SelectAnswer and RouteAnswer components, from which the episode scene later reads the
 * chosen index. RegisterTemplates has to run before BuildSelect, which loads the love effect and
 * the video offer by the names registered there. Both panels are switched off before their
 * component is added and are returned that way, so showing them is left to the caller's side.
 * Labels for story text start empty, while fixed wording is attached by string id.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Choice;

// The choice panel (three answers with price badges and hint lines), the route panel (three
// routes, the last one lockable), the floating love number and the video offer popup.
public static class ChoiceLayout
{
    public const string LOVE_EFFECT = "UI/Child/love_add";
    public const string PREVIEW_POPUP = "UI/Popup_preview";
    /// <summary>
    /// ANSWER_GAP is the step from one card to the next, not the space between them: 116 less the
    /// height of 92 leaves 24 free.
    /// </summary>
    const float ANSWER_WIDTH = 820, ANSWER_HEIGHT = 92, ANSWER_GAP = 116;

    /// <summary>
    /// Hands over the builder methods themselves under the names they are later loaded by; nothing
    /// is built by these lines directly.
    /// </summary>
    public static void RegisterTemplates()
    {
        Resources.RegisterTemplate(LOVE_EFFECT, BuildLoveEffect);
        Resources.RegisterTemplate(PREVIEW_POPUP, BuildPreviewPopup);
    }

    public static GameObject BuildSelect(RectTransform root)
    {
        var panelRect = Stretch(root, "SelectAnswer");
        // Inactive before the component is added, so SelectAnswer does not wake while its arrays
        // are still being filled.
        panelRect.gameObject.SetActive(false);
        StoryUI.Veil(panelRect, "Veil", StoryColors.Veil.WithAlpha(0.25f));
        var panel = panelRect.gameObject.AddComponent<SelectAnswer>();
        for (int i = 0; i < SelectAnswer.ANSWER_COUNT; i++)
        {
            // Counts downwards from the top card: 150, 34, -82 for the three answers.
            float y = 150 - i * ANSWER_GAP;
            var answer = StoryUI.Card(panelRect, "SelectAnswer" + i, new Vector2(0, y), new Vector2(ANSWER_WIDTH, ANSWER_HEIGHT), Center, 46);
            var button = answer.gameObject.AddComponent<Button>();
            // Relies on the card having a child named "Body" with an Image; that image is what the
            // button tints, as the card's root only holds the parts.
            button.targetGraphic = answer.Find("Body")!.GetComponent<Image>();
            // A copy for each pass: the lambda captures the variable, and a for loop's i is
            // shared, so without it every button would report the value the loop ended on.
            int index = i;
            button.onClick.AddListener(panel, p => p.OnClickAnswer(index));
            var heart = Rect(answer, "Heart", new Vector2(34, 0), new Vector2(30, 30), Left);
            Image(heart, StoryColors.Pink, UIPanels.HeartSprite).raycastTarget = false;
            // The side margins clear the neighbours by 20 each: the heart ends at 34 + 30 = 64
            // against 84, and the badge takes 22 + 128 = 150 of the 170 on the right.
            panel._title[i] = Label(Stretch(answer, "Title", 84, 0, 170, 0), "", 26, StoryColors.Ink, TextAnchor.MiddleLeft);

            var badge = Rect(answer, "Price", new Vector2(-22, 0), new Vector2(128, 46), Right);
            Image(badge, StoryColors.Blush, StorySprites.Rounded(23)).raycastTarget = false;
            Image(Rect(badge, "Coin", new Vector2(10, 0), new Vector2(30, 30), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
            panel._price[i] = Label(Stretch(badge, "Amount", 46, 0, 14, 0), "", 22, StoryColors.DeepPink, TextAnchor.MiddleCenter);
            panel._priceObj[i] = badge.gameObject;
            panel._answer[i] = answer.gameObject;

            // The hint is a tag on its own answer's upper edge, above the price badge: drawn with
            // its answer, so no other answer covers it, and white on deep pink to read on any card.
            var hint = Rect(answer, "Hint", new Vector2(-22, 0), new Vector2(190, 34), TopRight, new Vector2(1, 0.5f));
            // Centred on the card's upper edge, the 34 high tag rises 17 above it, which fits in
            // the 24 between cards. It stays hidden until something switches on _hintTag.
            Image(hint, StoryColors.DeepPink, StorySprites.Rounded(17)).raycastTarget = false;
            panel._hint[i] = Label(Stretch(hint, "Text", 12, 0, 12, 2), "", 19, Color.white, TextAnchor.MiddleCenter);
            panel._hintTag[i] = hint.gameObject;
            hint.gameObject.SetActive(false);
        }
        // Sits just clear of the first answer: that card ends at 150 + 46 = 196 and its hint at
        // 213, while this button's lower edge is 252 - 27 = 225. Moving the cards or the tag up
        // uses up those 12.
        var offer = StoryUI.Pill(panelRect, "SelectPreview", new Vector2(0, 252), new Vector2(300, 54), Center, "ui_hint_offer", StoryColors.Sky, Color.white, 21);
        offer.onClick.AddListener(panel, p => p.OnClickPreview());
        panel._previewButton = offer.gameObject;
        // These are the registered templates, not objects of this panel. The ! only quiets the
        // compiler: with a name not yet registered, a null would pass here and surface at the
        // first use.
        panel._loveAddUI = (GameObject)Resources.Load(LOVE_EFFECT)!;
        panel._previewPopupUI = (GameObject)Resources.Load(PREVIEW_POPUP)!;
        return panelRect.gameObject;
    }

    public static GameObject BuildRoute(RectTransform root)
    {
        var panelRect = Stretch(root, "RouteAnswer");
        panelRect.gameObject.SetActive(false);
        StoryUI.Veil(panelRect, "Veil", StoryColors.Veil);
        var panel = panelRect.gameObject.AddComponent<RouteAnswer>();
        Label(Rect(panelRect, "Heading", new Vector2(0, -70), new Vector2(900, 50), Top), "", 34, Color.white, TextAnchor.MiddleCenter)
            .gameObject.AddComponent<StringLabel>()._id = "ui_route_heading";
        // One colour for each route, indexed by i below, so raising ROUTE_COUNT past three needs
        // more colours or the loop throws.
        var accents = new[] { StoryColors.Pink, StoryColors.Lavender, StoryColors.Sky };
        for (int i = 0; i < RouteAnswer.ROUTE_COUNT; i++)
        {
            // The middle route is at 0 and the others at -360 and 360; with a width of 320 that
            // leaves 40 between them.
            var place = Rect(panelRect, "Route" + i, new Vector2((i - 1) * 360, -20), new Vector2(320, 400), Center);
            // The card sits in a holder of the same size, so that the lock cover can be its
            // sibling: either can be shown without the other, and _route[i] still stands for the
            // whole place.
            var card = StoryUI.Card(place, "RouteAnswer" + i, Vector2.Zero, new Vector2(320, 400), Center, 30);
            var button = card.gameObject.AddComponent<Button>();
            button.targetGraphic = card.Find("Body")!.GetComponent<Image>();
            int index = i;
            button.onClick.AddListener(panel, p => p.OnClickAnswer(index));
            var top = Rect(card, "Ribbon", new Vector2(0, -26), new Vector2(220, 64), Top);
            Image(top, accents[i], StorySprites.Rounded(32)).raycastTarget = false;
            panel._on[i] = Label(Stretch(top, "Name", 10, 0, 10, 2), "", 28, Color.white, TextAnchor.MiddleCenter);
            panel._title[i] = Label(Stretch(card, "Title", 30, 120, 30, 90), "", 24, StoryColors.Ink, TextAnchor.MiddleCenter);
            panel._title[i].lineSpacing = 1.2f;
            Image(Rect(card, "Heart", new Vector2(0, 40), new Vector2(34, 34), Bottom), accents[i], UIPanels.HeartSprite).raycastTarget = false;
            panel._route[i] = place.gameObject;
            // The component's own _lockedIndex decides which route gets the cover. It must lie
            // within the loop's range, or _locked, _unlocked and the cover's labels stay unset.
            // The cover is built after the card and so is drawn over it.
            if (i == panel._lockedIndex)
            {
                panel._unlocked = card.gameObject;
                panel._locked = BuildLock(place, panel);
            }
        }
        return panelRect.gameObject;
    }

    // The cover over the locked route: its name, a padlock, the price and the unlock button.
    static GameObject BuildLock(RectTransform place, RouteAnswer panel)
    {
        var cover = StoryUI.Card(place, "Locked", Vector2.Zero, new Vector2(320, 400), Center, 30, StoryColors.PaleLavender);
        Image(Rect(cover, "Padlock", new Vector2(0, -70), new Vector2(84, 84), Top), StoryColors.Lavender, StorySprites.Lock()).raycastTarget = false;
        panel._lockedOn = Label(Rect(cover, "Name", new Vector2(0, -172), new Vector2(280, 40), Top), "", 28, StoryColors.Ink, TextAnchor.MiddleCenter);
        // Stacked from the bottom edge: the unlock button fills 40 to 96 and the price 120 to 164,
        // so 24 stays free between them.
        var price = Rect(cover, "Price", new Vector2(0, 120), new Vector2(150, 44), Bottom);
        Image(price, Color.white, StorySprites.Rounded(22)).raycastTarget = false;
        Image(Rect(price, "Coin", new Vector2(10, 0), new Vector2(30, 30), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
        panel._price = Label(Stretch(price, "Amount", 46, 0, 14, 0), "", 22, StoryColors.DeepPink, TextAnchor.MiddleCenter);
        var unlock = StoryUI.Pill(cover, "RouteUnlock", new Vector2(0, 40), new Vector2(220, 56), Bottom, "ui_episode_open", StoryColors.Pink, Color.white);
        unlock.onClick.AddListener(panel, p => p.OnClickUnlock());
        return cover.gameObject;
    }

    static GameObject BuildLoveEffect()
    {
        // Order 60 puts the number above both story canvases, which use 0 and 20.
        var canvas = Canvas("LoveAddEffect", sortingOrder: 60);
        var root = (RectTransform)canvas.transform;
        var obj = Rect(root, "Value", Vector2.Zero, new Vector2(210, 56), Center);
        // A CanvasGroup acts on everything below it, so one alpha value fades the pill, the heart
        // and the text together.
        obj.gameObject.AddComponent<CanvasGroup>();
        Image(obj, StoryColors.Pink, StorySprites.Rounded(28)).raycastTarget = false;
        Image(Rect(obj, "Heart", new Vector2(14, 0), new Vector2(28, 28), Left), Color.white, UIPanels.HeartSprite).raycastTarget = false;
        var value = Label(Stretch(obj, "Text", 46, 0, 12, 2), "", 24, Color.white, TextAnchor.MiddleCenter);
        var effect = canvas.gameObject.AddComponent<LoveAddEffect>();
        effect._obj = obj.gameObject;
        effect._value = value;
        return canvas.gameObject;
    }

    // The question before the video that shows the hints: OK watches it, Cancel does not.
    static GameObject BuildPreviewPopup()
    {
        var canvas = Canvas("PreviewPopup");
        var root = (RectTransform)canvas.transform;
        var ui = canvas.gameObject.AddComponent<OkCancelUI>();
        // Added before the panel, because later siblings are drawn on top; the other way round the
        // dimming would cover the question.
        UIPanels.Dim(root);
        var panel = UIPanels.Panel(root, "Panel", Vector2.Zero, new Vector2(620, 360));
        // The wording is the template's own: the panel opens it with an empty title and message.
        UIPanels.TitleBand(panel, "ui_hint");
        var play = Rect(panel, "Play", new Vector2(0, -92), new Vector2(64, 64), Top);
        Image(play, StoryColors.Sky, StorySprites.Circle(64)).raycastTarget = false;
        var mark = Rect(play, "Mark", new Vector2(3, 0), new Vector2(30, 22), Center);
        // The quarter turn swaps the sides on screen: the 30 by 22 mark takes up 22 across and 30
        // down.
        mark.localEulerAngles = new Vector3(0, 0, 90);
        Image(mark, Color.white, StorySprites.NextMark()).raycastTarget = false;
        UIPanels.Localize(Label(Rect(panel, "Message", new Vector2(0, -170), new Vector2(540, 80), Top), "", 22, StoryColors.Ink, TextAnchor.MiddleCenter), "ui_preview_offer");
        // The buttons are 260 apart and 220 wide, leaving 40 between them. Each callback adds the
        // click listener to the new button, and the returned label is kept in ui, where OkCancelUI
        // can reach it.
        ui._cancelText = UIPanels.Localize(UIPanels.PillButton(panel, "CancelButton", new Vector2(-130, 32), 220, StoryColors.PaleLavender, StoryColors.Ink,
            b => b.onClick.AddListener(ui, u => u.OnClickCancel())), "ui_cancel");
        ui._okText = UIPanels.Localize(UIPanels.PillButton(panel, "OkButton", new Vector2(130, 32), 220, StoryColors.Sky, Color.white,
            b => b.onClick.AddListener(ui, u => u.OnClickOK())), "ui_ok");
        return canvas.gameObject;
    }
}
