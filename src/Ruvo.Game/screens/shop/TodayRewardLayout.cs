/*
 * Builds the daily reward panel hidden, with a TodayReward component whose arrays and result
 * template it fills. Day makes one card per day and stores its icon, amount label, stamp and frame
 * under the day's index. TodayReward.Start, run when the panel is first shown, writes the amounts,
 * picks the stamp or frame of a card and pays what is due. The OK button then copies the notice
 * from BuildResult.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Shop;

// The daily reward panel the hub shows: seven day cards in a row with today's framed and the
// days received stamped, and the notice its OK shows. Starts hidden.
public static class TodayRewardLayout
{
    public const string OK_BUTTON = "TodayRewardOK";
    public const string RESULT_OK_BUTTON = "TodayResultOK";
    // Above the hub's own panels, below the popups.
    public const int SORTING_ORDER = 300;
    const float CARD_STEP = 150;
    static readonly Vector2 CardSize = new(136, 212);
    static readonly Color LastDay = Color.Hex("#fff1cf");

    public static GameObject Build(RectTransform parent)
    {
        var (root, panel, _) = UIPanels.Popup("TodayReward", new Vector2(1120, 500), "ui_today_reward", SORTING_ORDER, parent);
        // Hidden before TodayReward is added: its Start pays the day's gold, so it must not run
        // until the panel is shown and the arrays are filled.
        root.SetActive(false);
        var reward = root.AddComponent<TodayReward>();
        ShopWidgets.Caption(panel, "Info", new Vector2(0, -96), new Vector2(1000, 32), "ui_today_reward_info", 21, UIPalette.SoftInk, anchor: Top);
        for (int d = 0; d < UserManager.TODAY_REWARD_DAYS; d++)
            Day(panel, reward, d);
        // The gold is already paid when this can be pressed; OnClickOK only shows the notice, if a
        // day was given, and hides the panel.
        UIWidgets.Pill(panel, OK_BUTTON, new Vector2(0, 30), new Vector2(260, 58), Bottom, "ui_today_reward_get", UIPalette.Pink, Color.white, 24)
            .onClick.AddListener(reward, r => r.OnClickOK());
        reward._result = BuildResult();
        return root;
    }

    static void Day(RectTransform panel, TodayReward reward, int d)
    {
        var row = DataManager.Get().GetTodayRewardData(d);
        bool last = d == UserManager.TODAY_REWARD_DAYS - 1;
        // Day 0 lies at -450, day 3 at the centre and day 6 at 450, with 14 between cards 136
        // wide. The factor 3 centres seven cards and has to change with TODAY_REWARD_DAYS.
        var card = Rect(panel, "Day" + (d + 1), new Vector2(-CARD_STEP * 3 + CARD_STEP * d, -12), CardSize);
        Image(card, last ? LastDay : UIPalette.Lavender, UIPanels.PanelSprite).raycastTarget = false;
        Label(Rect(card, "Label", new Vector2(0, -16), new Vector2(120, 28), Top), DayText(d), 19, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        reward._icon[d] = UIWidgets.Icon(card, "Icon", new Vector2(0, 12), 78, null);
        // A missing row gives an empty type, which SetRewardIcon treats as not gold, so the gem
        // picture is tried.
        ShopWidgets.SetRewardIcon(reward._icon[d], row?._type ?? "");
        reward._num[d] = Label(Rect(card, "Num", new Vector2(0, 20), new Vector2(130, 34), Bottom), "", 23, UIPalette.Ink, TextAnchor.MiddleCenter);

        // Received: the card fades under a stamp.
        var complete = Stretch(card, "Complete");
        Image(complete, Color.white.WithAlpha(0.62f), UIPanels.PanelSprite).raycastTarget = false;
        var stamp = Rect(complete, "Stamp", new Vector2(0, 6), new Vector2(86, 86));
        Image(stamp, UIPalette.Pink.WithAlpha(0.9f), UISprites.Circle(86)).raycastTarget = false;
        ShopWidgets.Caption(stamp, "Text", Vector2.Zero, new Vector2(86, 40), "ui_received", 21, Color.white);
        reward._complete[d] = complete.gameObject;

        // Today: a pink frame and a badge over the card's top edge.
        var now = Stretch(card, "Now", -6, -6, -6, -6);
        Image(now, UIPalette.Pink, ShopWidgets.Ring).raycastTarget = false;
        var badge = Rect(now, "Badge", new Vector2(0, 10), new Vector2(76, 32), Top);
        Image(badge, UIPalette.Pink, UIPanels.PanelSprite).raycastTarget = false;
        ShopWidgets.Caption(badge, "Text", Vector2.Zero, new Vector2(76, 30), "ui_today", 18, Color.white);
        reward._now[d] = now.gameObject;
        // Both marks start hidden; Start shows at most one per card. With day 2 due, days 0 and 1
        // are stamped, 2 is framed and the rest stay plain.
        now.gameObject.SetActive(false);
        complete.gameObject.SetActive(false);
    }

    /// <summary>
    /// Days count from 0 in the code and from 1 on screen: 0 gives DAY 1.
    /// </summary>
    internal static string DayText(int day) => "DAY " + (day + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    // The notice of the day received, outside every scene; each OK shows a copy.
    static GameObject BuildResult()
    {
        using var scope = World.Current.AssetScope();
        var (root, panel, ok) = ShopWidgets.Notice("TodayRewardResult", "ui_today_reward", new Vector2(480, 460), RESULT_OK_BUTTON);
        // Kept on the root itself, since TodayReward.OnClickOK looks for it there with
        // GetComponent, not among the children.
        var result = root.AddComponent<TodayRewardResult>();
        ok.onClick.AddListener(result, r => r.OnClickOK());
        result._day = Label(Rect(panel, "Day", new Vector2(0, -92), new Vector2(300, 40), Top), "", 30, UIPalette.Pink, TextAnchor.MiddleCenter);
        var glow = Rect(panel, "Glow", new Vector2(0, 28), new Vector2(128, 128));
        Image(glow, UIPalette.Blush, UISprites.Circle(128)).raycastTarget = false;
        result._icon = UIWidgets.Icon(glow, "Icon", Vector2.Zero, 96, null);
        result._num = Label(Rect(panel, "Num", new Vector2(0, -66), new Vector2(300, 44)), "", 32, UIPalette.Ink, TextAnchor.MiddleCenter);
        ShopWidgets.Caption(panel, "Message", new Vector2(0, -110), new Vector2(420, 30), "ui_today_reward_result", 20, UIPalette.SoftInk);
        return root;
    }
}
