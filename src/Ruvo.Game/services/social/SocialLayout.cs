/*
 * Builds three object trees and wires their buttons: the social panel with its hidden feed window,
 * the detached fame popup and the hidden review prompt. BuildMenu adds the SocialMenu first,
 * because the rows, the feed and the button listeners all store into it or call it. One fame popup
 * template is shared by SocialMenu and SNSComment, so it is built before both receive it. Amounts,
 * times, the player's name and the post texts are created empty here and filled by the components
 * at run time. The review prompt stands apart: BuildReview can be called without BuildMenu.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Services.Social;

// The social panel with its feed window, the fame result popup and the review prompt, built in
// code in the game's pastel look.
public static class SocialLayout
{
    public const int FEED_SORTING = 500;
    public const int REVIEW_SORTING = 600;
    /// <summary>
    /// Topic indexes run from 0 to 3, while the string keys count from 1: index 3 uses
    /// "ui_sns_topic_4" here and "my_4_…" and "reply_4_…" in SNSComment.SetIndex. Raising the count
    /// therefore needs all three sets of strings.
    /// </summary>
    public const int TOPIC_COUNT = 4;
    static readonly Color Waiting = Color.Hex("#e6e2ee");

    /// <summary>
    /// Returns the menu fully wired, since SocialMenu's Start and Update use these fields without
    /// null checks. A new field there must be assigned here too.
    /// </summary>
    public static SocialMenu BuildMenu(RectTransform root, Vector2 position)
    {
        var panel = UIPanels.Panel(root, "SocialPanel", position, new Vector2(560, 500));
        UIPanels.TitleBand(panel, "ui_social_title");
        var menu = panel.gameObject.AddComponent<SocialMenu>();
        // Kept in a local because BuildFeed hands the same template on to the post view, which
        // shows fame through it as well.
        var result = BuildResultTemplate();
        menu._resultPopup = result;

        // The in-game feed: a free button and a waiting look with the time left.
        var snsRow = Row(panel, "SnsRow", 104, UIPalette.Blush);
        menu._snsReward = Reward(snsRow);
        // Shares its position and size with the waiting pill below. SocialMenu.Update turns on
        // exactly one of the two, so they look like one button changing state.
        menu._snsEnable = StoryUI.Pill(snsRow, "SnsButton", new Vector2(22, 0), new Vector2(300, 58), Left, "ui_sns", UIPalette.Pink, Color.white).gameObject;
        menu._snsEnable.GetComponent<Button>()!.onClick.AddListener(menu, m => m.OnClickSNS());
        // The pill's own caption stays empty because two labels replace it: a fixed localized text
        // and a time that is rewritten every frame during the cooldown.
        var wait = StoryUI.Pill(snsRow, "SnsWaitButton", new Vector2(22, 0), new Vector2(300, 58), Left, "", Waiting, UIPalette.SoftInk, 20);
        // The waiting look stays clickable on purpose: OnClickSNS sees time remaining and answers
        // with the "no_sns" popup instead of opening the feed.
        wait.onClick.AddListener(menu, m => m.OnClickSNS());
        UIPanels.Localize(Label(Stretch(wait.transform, "WaitText", 16, 0, 150, 4), "", 20, UIPalette.SoftInk, TextAnchor.MiddleCenter), "ui_sns_wait");
        menu._snsTime = Label(Stretch(wait.transform, "Time", 150, 0, 16, 4), "", 21, UIPalette.Ink, TextAnchor.MiddleCenter);
        menu._snsDisable = wait.gameObject;

        // The one Twitter post, and its reward said once more below.
        var twitterRow = Row(panel, "TwitterRow", -16, UIPalette.Sky);
        menu._twitterReward = Reward(twitterRow);
        menu._twitterEnable = StoryUI.Pill(twitterRow, "TwitterButton", new Vector2(22, 0), new Vector2(300, 58), Left, "ui_twitter", StoryColors.Sky, Color.white).gameObject;
        menu._twitterEnable.GetComponent<Button>()!.onClick.AddListener(menu, m => m.OnClickTwitter());
        var done = StoryUI.Pill(twitterRow, "TwitterDone", new Vector2(22, 0), new Vector2(300, 58), Left, "ui_twitter_done", Waiting, UIPalette.SoftInk);
        // Unlike the waiting feed button, this one has no listener and takes no clicks, as a
        // finished post has nothing left to explain.
        done.interactable = false;
        menu._twitterDisable = done.gameObject;
        var once = Rect(panel, "TwitterOnce", new Vector2(0, -94), new Vector2(480, 30));
        UIPanels.Localize(Label(Stretch(once, "Text", 0, 0, 120, 0), "", 19, UIPalette.SoftInk, TextAnchor.MiddleRight), "ui_twitter_once");
        // SocialMenu.Start copies the text of _twitterReward into this label, so the two amounts
        // cannot differ.
        menu._twitterReward2 = Label(Rect(once, "Reward", Vector2.Zero, new Vector2(110, 30), Right), "", 19, UIPalette.Pink, TextAnchor.MiddleLeft);

        StoryUI.Pill(panel, "StoreButton", new Vector2(0, 40), new Vector2(240, 54), Bottom, "ui_store_page", UIPalette.Lavender, UIPalette.Ink, 20)
            .onClick.AddListener(menu, m => m.OnClickReview());

        // Comes after the template exists and fills the remaining feed fields of the menu.
        BuildFeed(root, menu, result);
        return menu;
    }

    // A tinted band across the panel holding one service.
    static RectTransform Row(RectTransform panel, string name, float y, Color tint)
    {
        // The callers' y values, 104 and -16, are 120 apart; with a height of 100 that leaves a
        // gap of 20 between the bands.
        var row = Rect(panel, name, new Vector2(0, y), new Vector2(500, 100));
        Image(row, tint, StorySprites.Rounded(22)).raycastTarget = false;
        return row;
    }

    // "인기도 +n" at the row's right end; returns the amount's text.
    static Text Reward(RectTransform row)
    {
        // Only the name is set here. The returned label stays empty until SocialMenu.Start writes
        // "+" and the amount from the game data.
        var badge = Rect(row, "Reward", new Vector2(-20, 0), new Vector2(140, 64), Right);
        Image(badge, Color.white, StorySprites.Rounded(20)).raycastTarget = false;
        UIPanels.Localize(Label(Rect(badge, "Name", new Vector2(0, -6), new Vector2(130, 24), Top), "", 17, UIPalette.SoftInk, TextAnchor.MiddleCenter), "ui_famous_reward");
        return Label(Rect(badge, "Amount", new Vector2(0, 6), new Vector2(130, 32), Bottom), "", 26, UIPalette.Pink, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// Assembles the window from a dimmed background, the topic menu and the post view, which are
    /// siblings so each can be switched separately. Sending a post hides the topics but keeps the
    /// background, while cancelling hides both and leaves the window object itself active.
    /// </summary>
    static void BuildFeed(RectTransform root, SocialMenu menu, GameObject result)
    {
        var window = (RectTransform)Canvas("SnsWindow", FEED_SORTING, root).transform;
        menu._sns = window.gameObject;
        var background = Stretch(window, "SnsBG");
        UIPanels.Dim(background);
        var feed = UIPanels.Panel(background, "Feed", new Vector2(0, -10), new Vector2(760, 620));
        UIPanels.TitleBand(feed, "ui_sns_feed");
        menu._snsBG = background.gameObject;

        // The post view must exist before the topics, because SNSMenu keeps a reference to it for
        // Send and Cancel.
        var comment = BuildPost(window, menu, result);
        menu._snsComment = comment.gameObject;
        menu._snsMenu = BuildTopics(window, background.gameObject, comment.gameObject).gameObject;

        // All three start inactive, so nothing of the feed shows until SocialMenu.OnClickSNS turns
        // on the window, the background and the topics. The background needs no switch here, being
        // hidden with its window.
        menu._snsMenu.SetActive(false);
        comment.gameObject.SetActive(false);
        window.gameObject.SetActive(false);
    }

    /// <summary>
    /// Lays out the topic buttons with Cancel and Send. The choice lives in SNSMenu._index, which
    /// Send passes to SNSComment.SetIndex.
    /// </summary>
    static SNSMenu BuildTopics(RectTransform window, GameObject background, GameObject comment)
    {
        var area = Rect(window, "SnsMenu", new Vector2(0, -40), new Vector2(700, 520));
        var menu = area.gameObject.AddComponent<SNSMenu>();
        menu._bg = background;
        menu._commentUI = comment;
        UIPanels.Localize(Label(Rect(area, "Question", new Vector2(0, -20), new Vector2(640, 44), Top), "", 26, UIPalette.Ink, TextAnchor.MiddleCenter), "ui_sns_title");
        menu._topics = new Image[TOPIC_COUNT];
        for (int i = 0; i < TOPIC_COUNT; i++)
        {
            // A copy for each pass, because the listener runs long after the loop. Capturing i
            // itself would make every button report the loop's final value, 4.
            int index = i;
            // Two columns, filled row by row: i / 2 is a whole-number division, so 0 and 1 give y
            // = 110, while 2 and 3 give 110 - 130 = -20. Even indexes go left, odd ones right.
            var position = new Vector2(i % 2 == 0 ? -150 : 150, 110 - i / 2 * 130);
            var topic = StoryUI.Pill(area, $"Topic{i + 1}", position, new Vector2(270, 100), Center, $"ui_sns_topic_{i + 1}", UIPalette.Lavender, UIPalette.Ink, 28);
            topic.onClick.AddListener(menu, m => m.OnClickMenu(index));
            // Stored in index order, since OnClickMenu compares the array position with the chosen
            // index to colour the faces.
            menu._topics[i] = (Image)topic.targetGraphic!;
        }
        // Runs after the array is full, so the first topic is both selected and coloured. Send
        // then has a valid topic even if the player never picks one.
        menu.OnClickMenu(0);
        StoryUI.Pill(area, "SnsCancel", new Vector2(-120, 24), new Vector2(200, 56), Bottom, "ui_cancel", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(menu, m => m.OnClickCancel());
        StoryUI.Pill(area, "SnsSend", new Vector2(120, 24), new Vector2(200, 56), Bottom, "ui_sns_send", UIPalette.Pink, Color.white)
            .onClick.AddListener(menu, m => m.OnClickSend());
        return menu;
    }

    /// <summary>
    /// Builds the player's post, the replies and the OK button. SNSComment writes the name in its
    /// Start and the messages in SetIndex, which SNSMenu calls on Send.
    /// </summary>
    static RectTransform BuildPost(RectTransform window, SocialMenu menu, GameObject result)
    {
        var post = Rect(window, "SnsComment", new Vector2(0, -40), new Vector2(700, 530));
        post.gameObject.AddComponent<CanvasGroup>();
        var view = post.gameObject.AddComponent<SNSComment>();
        view._sns = window.gameObject;
        view._resultPopup = result;
        // Fades in from 0 to 1 while rising from -80 to -40, both over 0.45 seconds. The rise ends
        // at the y of -40 given to the post's rectangle above, so move both together.
        // SNSComment.OnClickClose ignores clicks until the animator is in its "idle" state.
        view._animation = StoryAnimations.Attach(post.gameObject, StoryAnimations.OneShot("sns_post", "open",
            StoryAnimations.Fade("sns_post_open", 0f, 1f, 0.45f).WithRise(-80f, -40f, 0.45f)));

        var mine = Rect(post, "MyPost", new Vector2(0, -6), new Vector2(660, 120), Top);
        Image(mine, UIPalette.Blush, StorySprites.Rounded(24)).raycastTarget = false;
        Image(Rect(mine, "Avatar", new Vector2(20, 0), new Vector2(72, 72), Left), UIPalette.Pink, StorySprites.Circle(72)).raycastTarget = false;
        view._myName = Label(Rect(mine, "MyName", new Vector2(110, -14), new Vector2(520, 30), TopLeft), "", 22, UIPalette.Pink);
        view._myMsg = Label(Rect(mine, "MyMsg", new Vector2(110, -46), new Vector2(530, 64), TopLeft), "", 22, UIPalette.Ink, TextAnchor.UpperLeft);

        // The number of replies comes from the array in SNSComment, and _commentID must be just as
        // long. Their y values are -140, -214, -288 and -362: a step of 74 for a height of 64
        // leaves 10 between them.
        for (int i = 0; i < view._comment.Length; i++)
        {
            var reply = Rect(post, $"Reply{i + 1}", new Vector2(20, -140 - i * 74), new Vector2(620, 64), Top);
            Image(reply, UIPalette.Lavender, StorySprites.Rounded(20)).raycastTarget = false;
            view._commentID[i] = Label(Rect(reply, "Nick", new Vector2(18, 0), new Vector2(170, 40), Left), "", 19, UIPalette.SoftInk);
            view._comment[i] = Label(Rect(reply, "Text", new Vector2(-16, 0), new Vector2(430, 56), Right), "", 20, UIPalette.Ink);
        }
        StoryUI.Pill(post, "SnsClose", new Vector2(0, 10), new Vector2(220, 56), Bottom, "ui_ok", UIPalette.Pink, Color.white)
            .onClick.AddListener(view, v => v.OnClickClose());
        return post;
    }

    // The fame popup, a template outside every scene: each reward shows a copy of it.
    static GameObject BuildResultTemplate()
    {
        // Held until the method returns, so the canvas and all its children are created inside the
        // same scope.
        using var scope = World.Current.AssetScope();
        var canvas = Canvas("SnsResult");
        var root = (RectTransform)canvas.transform;
        var result = canvas.gameObject.AddComponent<FamousResult>();
        UIPanels.Dim(root);
        var panel = UIPanels.Panel(root, "Panel", Vector2.Zero, new Vector2(520, 340));
        UIPanels.TitleBand(panel, "ui_famous_result");
        UIPanels.Localize(Label(Rect(panel, "Name", new Vector2(0, 62), new Vector2(400, 30)), "", 21, UIPalette.SoftInk, TextAnchor.MiddleCenter), "ui_famous_reward");
        // Left empty in the template; SocialMenu.ShowResult calls SetData on each copy to supply
        // the fame before and after.
        result._before = Label(Rect(panel, "Before", new Vector2(-110, 10), new Vector2(160, 60)), "", 40, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        Label(Rect(panel, "Arrow", new Vector2(0, 10), new Vector2(60, 60)), "→", 36, UIPalette.Heart, TextAnchor.MiddleCenter);
        result._after = Label(Rect(panel, "After", new Vector2(110, 10), new Vector2(160, 60)), "", 44, UIPalette.Pink, TextAnchor.MiddleCenter);
        StoryUI.Pill(panel, "ResultOK", new Vector2(0, 28), new Vector2(200, 56), Bottom, "ui_ok", UIPalette.Pink, Color.white)
            .onClick.AddListener(result, r => r.OnClickOK());
        return canvas.gameObject;
    }

    /// <summary>
    /// Returns the prompt inactive. Before activating it, the caller should use Review.SetType to
    /// choose the wording, because both texts fill the same area and neither is switched off here.
    /// </summary>
    public static Review BuildReview(RectTransform root)
    {
        var canvas = (RectTransform)Canvas("Review", REVIEW_SORTING, root).transform;
        var review = canvas.gameObject.AddComponent<Review>();
        UIPanels.Dim(canvas);
        var panel = UIPanels.Panel(canvas, "Panel", Vector2.Zero, new Vector2(620, 360));
        UIPanels.TitleBand(panel, "alert");
        var text = Rect(panel, "Text", new Vector2(0, 20), new Vector2(540, 130));
        // The field holds the label's object rather than its text, since SetType switches whole
        // objects on and off.
        review._type1 = UIPanels.Localize(Label(Stretch(text, "Type1"), "", 24, UIPalette.Ink, TextAnchor.MiddleCenter), "ui_review").gameObject;
        review._type2 = UIPanels.Localize(Label(Stretch(text, "Type2"), "", 24, UIPalette.Ink, TextAnchor.MiddleCenter), "ui_review2").gameObject;
        StoryUI.Pill(panel, "ReviewCancel", new Vector2(-130, 28), new Vector2(230, 56), Bottom, "ui_review_later", UIPalette.Lavender, UIPalette.Ink)
            .onClick.AddListener(review, r => r.OnClickCancel());
        StoryUI.Pill(panel, "ReviewOK", new Vector2(130, 28), new Vector2(230, 56), Bottom, "ui_review_ok", UIPalette.Pink, Color.white)
            .onClick.AddListener(review, r => r.OnClickOK());
        canvas.gameObject.SetActive(false);
        return review;
    }
}
