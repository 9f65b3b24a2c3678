/*
 * Builds the story's framing screens in code, as trees of rects, images, labels and buttons under
 * a given root. Each screen builder stretches a holder over the root and switches it off at once,
 * so showing it is the caller's job. Where a screen has its own behaviour (EpisodeLoading,
 * EpisodeResult, EndingSelect), the builder adds it to the holder and hands it the parts it must
 * fill or switch later, while private helpers make the repeated rows, badges and cards.
 * ArrangeRows works on a finished result panel instead, fitting its height and row spacing to the
 * number of rows shown.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Result;

// The panels that frame an episode: the loading cover, the two result panels, the ending
// choice with its seven friends, and the ending screen.
public static class ResultLayout
{
    /// <summary>
    /// The height budget of the result panel: 580 less 138 above the rows and 100 below leaves 342,
    /// enough for three rows at 112 (336). The button pills reach up to 34 + 58 = 92, inside the
    /// 100 kept for them. BuildResultRow and ArrangeRows both count from these values, so the built
    /// and the rearranged positions agree.
    /// </summary>
    const float RESULT_HEIGHT = 580, MAX_RESULT_HEIGHT = 700, ROW_PITCH = 112, ROWS_TOP = 138, ROWS_FOOT = 100;

    public static GameObject BuildLoadingBackdrop(RectTransform root)
    {
        var backdrop = Stretch(root, "LoadingBG");
        backdrop.gameObject.SetActive(false);
        Image(backdrop, Color.white, StorySprites.Gradient(Color.Hex("#ffe1ec"), Color.Hex("#dcd3fb")));
        // Each tuple is an offset from the centre and a diameter. The lights are decoration, so
        // they take no part in touch hits.
        foreach (var (x, y, d) in new[] { (-520f, 240f, 340f), (500f, -220f, 420f), (300f, 260f, 160f) })
            Image(Rect(backdrop, "Light", new Vector2(x, y), new Vector2(d, d), Center), Color.white.WithAlpha(0.3f), StorySprites.Circle(128)).raycastTarget = false;
        return backdrop.gameObject;
    }

    public static GameObject BuildLoading(RectTransform root)
    {
        var cover = Stretch(root, "EpisodeLoading");
        cover.gameObject.SetActive(false);
        // A CanvasGroup has one alpha for everything beneath it, which lets the fade attached
        // below bring in card, ribbon and texts together.
        cover.gameObject.AddComponent<CanvasGroup>();
        var card = StoryUI.Card(cover, "Card", new Vector2(0, 20), new Vector2(760, 300), Center, 40, StoryColors.Card.WithAlpha(0.94f));
        var ribbon = Rect(card, "Ribbon", new Vector2(0, 28), new Vector2(220, 56), Top, new Vector2(0.5f, 0.5f));
        Image(ribbon, StoryColors.Pink, StorySprites.Rounded(28)).raycastTarget = false;
        Image(Rect(ribbon, "Heart", new Vector2(22, 0), new Vector2(24, 24), Left), Color.white, UIPanels.HeartSprite).raycastTarget = false;
        // Label takes the words themselves, so this one reads the same whatever the string table
        // holds; StringText, used for the hint below, takes a string id.
        Label(Stretch(ribbon, "Text", 44, 0, 16, 2), "EPISODE", 22, Color.white, TextAnchor.MiddleCenter);
        // Built empty, like the subtitle: both labels go to EpisodeLoading, through which the text
        // of the episode at hand can be set.
        var num = Label(Rect(card, "Title", new Vector2(0, -96), new Vector2(700, 64), Top), "", 46, StoryColors.Ink, TextAnchor.MiddleCenter);
        Image(Rect(card, "Line", new Vector2(0, -178), new Vector2(120, 4), Top), StoryColors.Lavender, StorySprites.Rounded(2)).raycastTarget = false;
        var title = Label(Rect(card, "Subtitle", new Vector2(0, -206), new Vector2(680, 56), Top), "", 25, StoryColors.SoftInk, TextAnchor.MiddleCenter);
        UIPanels.StringText(Rect(cover, "Hint", new Vector2(0, 70), new Vector2(600, 30), Bottom), "ui_touch_to_start", 21, StoryColors.Ink.WithAlpha(0.7f), TextAnchor.MiddleCenter);
        var loading = cover.gameObject.AddComponent<EpisodeLoading>();
        loading._num = num;
        loading._title = title;
        loading._ani = StoryAnimations.Attach(cover.gameObject, StoryAnimations.OneShot("loading", "show",
            StoryAnimations.Fade("show", 0f, 1f, 0.6f)));
        return cover.gameObject;
    }

    // The result panel; the one for date and side episodes has no retry.
    public static GameObject BuildResult(RectTransform root, string name, bool retry)
    {
        // The name tells the two result panels apart under the root. The holder is off before
        // EpisodeResult is added, so title, caption, rows and price are all wired by the time the
        // panel can be shown.
        var holder = Stretch(root, name);
        holder.gameObject.SetActive(false);
        UIPanels.Dim(holder);
        var panel = UIPanels.Panel(holder, "Panel", new Vector2(0, 0), new Vector2(780, RESULT_HEIGHT));
        var result = holder.gameObject.AddComponent<EpisodeResult>();
        result._title = UIPanels.TitleBand(panel);
        result._panel = panel;
        result._caption = Label(Rect(panel, "Caption", new Vector2(0, -88), new Vector2(700, 30), Top), "", 20, StoryColors.SoftInk, TextAnchor.MiddleCenter);
        for (int i = 0; i < EpisodeResult.ROW_COUNT; i++)
            result._list[i] = BuildResultRow(panel, i);
        if (retry)
        {
            // The caption is found again below as the pill's child "Text"; if StoryUI.Pill named
            // it otherwise, the lookup would give null and building would fail.
            var again = StoryUI.Pill(panel, "EpisodeResultRetry", new Vector2(-150, 34), new Vector2(270, 58), Bottom, "ui_retry", StoryColors.PaleLavender, StoryColors.Ink);
            again.onClick.AddListener(result, r => r.OnClickRetry());
            // The caption makes room for the price, which sits on the button's right end.
            ((RectTransform)again.transform.Find("Text")!).sizeDelta = new Vector2(-130, -4);
            ((RectTransform)again.transform.Find("Text")!).anchoredPosition = new Vector2(-48, 2);
            var price = Rect(again.transform, "Price", new Vector2(-12, 2), new Vector2(104, 36), Right);
            Image(price, Color.white, StorySprites.Rounded(18)).raycastTarget = false;
            Image(Rect(price, "Coin", new Vector2(6, 0), new Vector2(26, 26), Left), Color.white, UIWidgets.Gold).raycastTarget = false;
            // Only the retry variant gets a price label, so whatever writes the price has to allow
            // for a panel that was built without one.
            result._price = Label(Stretch(price, "Amount", 34, 0, 8, 0), "", 19, StoryColors.DeepPink, TextAnchor.MiddleCenter);
        }
        // With a retry button the two pills sit at -150 and 150; alone, OK moves to the middle.
        // EpisodeAutoPlayer looks for this button by the literal name "EpisodeResultOK", so
        // renaming it here alone would leave the auto player unable to leave the result.
        var ok = StoryUI.Pill(panel, "EpisodeResultOK", new Vector2(retry ? 150 : 0, 34), new Vector2(250, 58), Bottom, "ui_ok", StoryColors.Pink, Color.white);
        ok.onClick.AddListener(result, r => r.OnClickOK());
        return holder.gameObject;
    }

    // Three rows fit the panel as built; for more it grows to the screen's height and the rows
    // shrink to share it, every one whole.
    public static void ArrangeRows(RectTransform panel, GameObject[] rows, int shown)
    {
        // Up to three rows keep 580. Four give 580 + 112 = 692; five would need 804 and are held
        // at 700.
        float height = Math.Min(RESULT_HEIGHT + Math.Max(0, shown - 3) * ROW_PITCH, MAX_RESULT_HEIGHT);
        panel.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);
        // The shadow is a sibling of the panel, found by name, and does not follow its size by
        // itself. It extends by the blur on both ends, hence twice SHADOW_BLUR; a panel without
        // one is left as it is.
        if (panel.parent!.Find(panel.name + "Shadow") is RectTransform shadow)
            shadow.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height + UIPanels.SHADOW_BLUR * 2);
        // Four rows have (692 - 238) / 4 = 113.5 each and stay at 112; seven have 462 / 7 = 66.
        // Max(1, shown) keeps a panel with no rows from dividing by zero.
        float pitch = Math.Min(ROW_PITCH, (height - ROWS_TOP - ROWS_FOOT) / Math.Max(1, shown));
        for (int i = 0; i < rows.Length; i++)
        {
            // Every row in the array is placed, also those past the shown count, which would land
            // below the space reserved; hiding them is left to the caller. Position and scale are
            // set outright rather than adjusted, so the method can be called again with another
            // count. With seven shown the scale is 66 / 112, about 0.59, which shrinks a row's
            // contents along with its frame.
            var row = (RectTransform)rows[i].transform;
            row.anchoredPosition = new Vector2(0, -ROWS_TOP - i * pitch);
            row.localScale = new Vector3(pitch / ROW_PITCH, pitch / ROW_PITCH, 1);
        }
    }

    /// <summary>
    /// Makes one row with its EpisodeResultCell wired but without data. The cell's rate starts at
    /// 1, so its Update does nothing until SetData fills the texts and starts the count.
    /// </summary>
    static GameObject BuildResultRow(RectTransform panel, int index)
    {
        // The row is 100 tall in a pitch of 112, which leaves a gap of 12; ArrangeRows scales both
        // alike.
        var row = Rect(panel, "Row" + index, new Vector2(0, -ROWS_TOP - index * ROW_PITCH), new Vector2(700, 100), Top);
        Image(row, StoryColors.Blush.WithAlpha(0.6f), StorySprites.Rounded(24)).raycastTarget = false;
        var cell = row.gameObject.AddComponent<EpisodeResultCell>();
        var icon = Rect(row, "Icon", new Vector2(18, 0), new Vector2(76, 76), Left);
        Image(icon, StoryColors.Lavender, StorySprites.Circle(76)).raycastTarget = false;
        cell._icon = Image(Rect(icon, "Picture", Vector2.Zero, new Vector2(72, 72), Center), Color.white);
        cell._icon.raycastTarget = false;
        cell._icon.preserveAspect = true;
        cell._name = Label(Rect(row, "Name", new Vector2(112, -14), new Vector2(200, 34), TopLeft), "", 25, StoryColors.Ink);
        cell._status = Label(Rect(row, "Status", new Vector2(318, -14), new Vector2(360, 34), TopLeft), "", 19, StoryColors.SoftInk, TextAnchor.MiddleRight);
        cell._bar = Bar(row, new Vector2(112, 22), 440);
        Image(Rect(row, "Heart", new Vector2(-112, 22), new Vector2(24, 24), BottomRight), StoryColors.Pink, UIPanels.HeartSprite).raycastTarget = false;
        cell._num = Label(Rect(row, "Love", new Vector2(-22, 16), new Vector2(86, 34), BottomRight), "", 24, StoryColors.DeepPink, TextAnchor.MiddleRight);
        return row.gameObject;
    }

    // A love gauge: a pale track with a pink fill that a ProgressBar sizes.
    public static ProgressBar Bar(RectTransform parent, Vector2 position, float width)
    {
        var track = Rect(parent, "Gauge", position, new Vector2(width, 14), BottomLeft);
        Image(track, StoryColors.PaleLavender, StorySprites.Rounded(7)).raycastTarget = false;
        // The fill hangs from the track's left edge and starts at the full width. The ProgressBar
        // sits on the fill, not on the track, so the caller's reference drives the part that
        // changes.
        var fill = Rect(track, "Fill", Vector2.Zero, new Vector2(width, 14), Left);
        Image(fill, StoryColors.Pink, StorySprites.Rounded(7)).raycastTarget = false;
        return fill.gameObject.AddComponent<ProgressBar>();
    }

    public static GameObject BuildEndingSelect(RectTransform root)
    {
        var holder = Stretch(root, "EndingSelect");
        holder.gameObject.SetActive(false);
        Image(holder, Color.white, StorySprites.Gradient(Color.Hex("#ffe6f0"), Color.Hex("#e2dafc")));
        var choice = holder.gameObject.AddComponent<EndingSelect>();
        UIPanels.StringText(Rect(holder, "Heading", new Vector2(0, -56), new Vector2(1000, 52), Top), "ui_ending_heading", 38, StoryColors.Ink, TextAnchor.MiddleCenter);
        UIPanels.StringText(Rect(holder, "Caption", new Vector2(0, -108), new Vector2(1000, 30), Top), "ui_ending_caption", 21, StoryColors.SoftInk, TextAnchor.MiddleCenter);
        // The three badges share one spot in the top left corner and are all left switched on, so
        // the holder of these fields must show just one of them.
        choice._routeA = RouteBadge(holder, "RouteA", "ui_route_a", StoryColors.Pink);
        choice._routeB = RouteBadge(holder, "RouteB", "ui_route_b", StoryColors.Lavender);
        choice._routeC = RouteBadge(holder, "RouteC", "ui_route_c", StoryColors.Sky);
        for (int i = 0; i < UserManager.FRIEND_COUNT; i++)
            choice._cell[i] = BuildEndingCell(holder, choice, i);
        var cancel = StoryUI.Pill(holder, "EndingSelectCancel", new Vector2(-150, 46), new Vector2(250, 60), Bottom, "ui_cancel", Color.white, StoryColors.Ink);
        cancel.onClick.AddListener(choice, c => c.OnClickCancel());
        var submit = StoryUI.Pill(holder, "EndingSelectSubmit", new Vector2(150, 46), new Vector2(250, 60), Bottom, "ui_ok", StoryColors.Pink, Color.white);
        submit.onClick.AddListener(choice, c => c.OnClickSubmit());
        return holder.gameObject;
    }

    static GameObject RouteBadge(RectTransform parent, string name, string textId, Color colour)
    {
        var badge = Rect(parent, name, new Vector2(40, -40), new Vector2(150, 48), TopLeft);
        Image(badge, colour, StorySprites.Rounded(24)).raycastTarget = false;
        UIPanels.StringText(Stretch(badge, "Text"), textId, 22, Color.white, TextAnchor.MiddleCenter);
        return badge.gameObject;
    }

    static EndingSelectCell BuildEndingCell(RectTransform parent, EndingSelect choice, int index)
    {
        const float width = 150, gap = 12;
        // Subtracting 3 centres seven cards: at a pitch of 162, index 0 lands at -486, 3 at 0 and
        // 6 at 486. Another number of friends would need another middle index.
        float x = (index - 3) * (width + gap);
        var card = StoryUI.Card(parent, "EndingSelectCell" + index, new Vector2(x, 10), new Vector2(width, 330), Center, 26);
        var button = card.gameObject.AddComponent<Button>();
        // The whole card is the button, but its picture is the child "Body" that StoryUI.Card
        // makes, so that name must exist.
        button.targetGraphic = card.Find("Body")!.GetComponent<Image>();
        // The listener captures this method's own parameter, so each card reports its own number;
        // capturing the caller's loop variable would give all of them its final value.
        button.onClick.AddListener(choice, c => c.OnClickSelect(index));
        var cell = card.gameObject.AddComponent<EndingSelectCell>();

        var selected = Stretch(card, "Selected", -5, -5, -5, -5);
        Image(selected, StoryColors.Pink, StorySprites.Rounded(30)).raycastTarget = false;
        // The pink sheet reaches 5 past the card on each side and this white one is inset by 5,
        // back to the card's 150 by 330, which leaves a frame 5 wide. Both cover the body, so they
        // have to come before the icon and texts, which would otherwise be hidden.
        Image(Stretch(selected, "Inner", 5, 5, 5, 5), Color.white, StorySprites.Rounded(26)).raycastTarget = false;
        cell._selected = selected.gameObject;

        var icon = Rect(card, "Icon", new Vector2(0, -22), new Vector2(104, 104), Top);
        Image(icon, StoryColors.PaleLavender, StorySprites.Circle(104)).raycastTarget = false;
        cell._icon = Image(Rect(icon, "Picture", Vector2.Zero, new Vector2(98, 98), Center), Color.white);
        cell._icon.raycastTarget = false;
        cell._icon.preserveAspect = true;
        cell._name = Label(Rect(card, "Name", new Vector2(0, -140), new Vector2(width - 16, 34), Top), "", 24, StoryColors.Ink, TextAnchor.MiddleCenter);
        Image(Rect(card, "Heart", new Vector2(0, -190), new Vector2(30, 30), Top), StoryColors.Pink, UIPanels.HeartSprite).raycastTarget = false;
        cell._progressNum = Label(Rect(card, "Love", new Vector2(0, -226), new Vector2(width - 16, 30), Top), "", 22, StoryColors.DeepPink, TextAnchor.MiddleCenter);
        cell._progress = Bar(card, new Vector2(18, 46), width - 36);

        // The lock veils the card but leaves the name readable: padlock on the picture, the
        // need along the bottom.
        var locked = Stretch(card, "Locked");
        // Added last, so it draws over the finished card. The veil lets touches through and the
        // button stays enabled here, so refusing a locked friend is not something this layer does.
        Image(locked, StoryColors.Ink.WithAlpha(0.32f), StorySprites.Rounded(26)).raycastTarget = false;
        Image(Rect(locked, "Padlock", new Vector2(0, -46), new Vector2(60, 60), Top), Color.white, StorySprites.Lock()).raycastTarget = false;
        var need = Rect(locked, "Need", new Vector2(0, 8), new Vector2(width - 20, 28), Bottom);
        Image(need, StoryColors.Ink.WithAlpha(0.55f), StorySprites.Rounded(15)).raycastTarget = false;
        UIPanels.StringText(Stretch(need, "Text"), "ui_ending_locked", 16, Color.white, TextAnchor.MiddleCenter);
        cell._locked = locked.gameObject;
        return cell;
    }

    /// <summary>
    /// Hands the animator back beside the screen because, unlike the loading cover, this holder
    /// gets no behaviour here that could keep it.
    /// </summary>
    public static (GameObject ending, Animator ani) BuildEnding(RectTransform root)
    {
        var holder = Stretch(root, "Ending");
        holder.gameObject.SetActive(false);
        holder.gameObject.AddComponent<CanvasGroup>();
        Image(holder, Color.white, StorySprites.Gradient(Color.Hex("#fff0f5"), Color.Hex("#dcd0fa")));
        Image(Rect(holder, "Heart", new Vector2(0, 120), new Vector2(90, 90), Center), StoryColors.Pink, UIPanels.HeartSprite).raycastTarget = false;
        Label(Rect(holder, "Title", new Vector2(0, 30), new Vector2(900, 80), Center), "THE END", 64, StoryColors.Ink, TextAnchor.MiddleCenter);
        UIPanels.StringText(Rect(holder, "Message", new Vector2(0, -50), new Vector2(900, 40), Center), "ui_ending_thanks", 26, StoryColors.SoftInk, TextAnchor.MiddleCenter);
        UIPanels.StringText(Rect(holder, "Hint", new Vector2(0, 70), new Vector2(600, 30), Bottom), "ui_touch_to_title", 21, StoryColors.Ink.WithAlpha(0.7f), TextAnchor.MiddleCenter);
        var ani = StoryAnimations.Attach(holder.gameObject, StoryAnimations.OneShot("ending", "show", StoryAnimations.Fade("show", 0f, 1f, 1.5f)));
        return (holder.gameObject, ani);
    }
}
