/*
 * Lays out the profile card at fixed offsets from its corners and connects it to a FriendInfo
 * component. Widgets that change with the friend are stored in that component's fields and stay
 * empty until FriendInfo.SetIndex fills them, while captions get their text id here. Thumbnail
 * builds each story picture and returns the two parts SetIndex needs later, the image and its lock
 * cover. The card is created inactive, and FriendScene.Reset shows it when a friend is selected.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Friends;

// The profile card at the right of the friend's page: name, love, a line about them, height
// and age, two likes and two dislikes, the two story pictures and the date button.
public static class FriendInfoLayout
{
    const float MARGIN = 36;
    /// <summary>
    /// A 16:9 frame: 176 / 16 = 99 / 9 = 11.
    /// </summary>
    static readonly Vector2 ThumbSize = new(176, 99);

    public static GameObject Build(RectTransform root)
    {
        var card = StoryUI.Card(root, "Info", FriendSceneLayout.CardPosition, FriendSceneLayout.CardSize, Center, 28);
        card.gameObject.SetActive(false);
        var info = card.gameObject.AddComponent<FriendInfo>();

        info._name = Label(Rect(card, "Name", new Vector2(MARGIN, -24), new Vector2(300, 56), TopLeft), "", 44, UIPalette.Ink);
        info._realname = Label(Rect(card, "RealName", new Vector2(MARGIN + 2, -82), new Vector2(300, 28), TopLeft), "", 20, UIPalette.SoftInk);

        Image(Rect(card, "LoveHeart", new Vector2(-212, -30), new Vector2(26, 26), TopRight), UIPalette.Pink, UIPanels.HeartSprite).raycastTarget = false;
        // Gauge returns the fill, not the track, so the ProgressBar sits on the part that changes
        // with love.
        info._loveBar = FriendLook.Gauge(card, "LoveGauge", new Vector2(-MARGIN, -36), new Vector2(170, 16), TopRight).gameObject.AddComponent<ProgressBar>();
        // The label and the value share one rectangle, aligned left and right, so they read as a
        // single line under the gauge.
        UIPanels.StringText(Rect(card, "LoveLabel", new Vector2(-MARGIN, -58), new Vector2(170, 26), TopRight), "ui_love", 17, UIPalette.SoftInk, TextAnchor.MiddleLeft);
        info._love = Label(Rect(card, "Love", new Vector2(-MARGIN, -58), new Vector2(170, 26), TopRight), "", 18, UIPalette.Pink, TextAnchor.MiddleRight);
        info._status = Label(Rect(card, "Status", new Vector2(-MARGIN, -86), new Vector2(300, 26), TopRight), "", 19, UIPalette.Pink, TextAnchor.MiddleRight);

        var line = Rect(card, "Description", new Vector2(MARGIN, -120), new Vector2(CardWidth - MARGIN * 2, 84), TopLeft);
        Image(line, UIPalette.Blush, StorySprites.Rounded(18)).raycastTarget = false;
        info._info = Label(Stretch(line, "Text", 18, 10, 18, 10), "", 19, UIPalette.Ink, TextAnchor.MiddleLeft);
        info._info.lineSpacing = 1.12f;

        // Caption boxes are 200 wide and reach under the chips beside them. The real room for the
        // words is the chip's offset, 46 for height and 56 for age, so a longer text would run
        // beneath the chip.
        Caption(card, "TallLabel", new Vector2(MARGIN, -224), "ui_profile_tall");
        info._tall = FriendLook.Chip(card, "Tall", new Vector2(MARGIN + 46, -220), new Vector2(116, 36), UIPalette.Lavender, UIPalette.Ink, 19);
        Caption(card, "AgeLabel", new Vector2(MARGIN + 190, -224), "ui_profile_age");
        info._age = FriendLook.Chip(card, "Age", new Vector2(MARGIN + 246, -220), new Vector2(100, 36), UIPalette.Lavender, UIPalette.Ink, 19);

        Caption(card, "LikeLabel", new Vector2(MARGIN, -270), "ui_profile_like");
        // Two chips of 258 with a gap of 12 fill the 528 between the margins; the dislikes below
        // repeat these columns.
        info._favorite1 = FriendLook.Chip(card, "Favorite1", new Vector2(MARGIN, -300), new Vector2(258, 38), UIPalette.Blush, UIPalette.Ink, 18);
        info._favorite2 = FriendLook.Chip(card, "Favorite2", new Vector2(MARGIN + 270, -300), new Vector2(258, 38), UIPalette.Blush, UIPalette.Ink, 18);
        Caption(card, "HateLabel", new Vector2(MARGIN, -350), "ui_profile_hate");
        info._hate1 = FriendLook.Chip(card, "Hate1", new Vector2(MARGIN, -380), new Vector2(258, 38), UIPalette.Sky, UIPalette.Ink, 18);
        info._hate2 = FriendLook.Chip(card, "Hate2", new Vector2(MARGIN + 270, -380), new Vector2(258, 38), UIPalette.Sky, UIPalette.Ink, 18);

        // The thumbnails end at -460 - 99 = -559, 21 above the card's lower edge. The second
        // starts at 36 + 176 + 14 = 226 and ends at 402, just short of the date button, whose left
        // edge is at 600 - 36 - 150 = 414.
        Caption(card, "PictureLabel", new Vector2(MARGIN, -432), "ui_profile_pictures");
        (info._event, info._lockEvent) = Thumbnail(card, info, "EventPicture", new Vector2(MARGIN, -460), "ui_profile_event", i => i.OnClickEvent());
        (info._ending, info._lockEnding) = Thumbnail(card, info, "EndingPicture", new Vector2(MARGIN + ThumbSize.X + 14, -460), "ui_profile_ending", i => i.OnClickEnding());

        UIWidgets.Pill(card, "DateButton", new Vector2(-MARGIN, 24), new Vector2(150, 64), BottomRight, "ui_date_start", UIPalette.Pink, Color.white, 23)
            .onClick.AddListener(info, i => i.OnClickDate());
        return card.gameObject;
    }

    static float CardWidth => FriendSceneLayout.CardSize.X;

    /// <summary>
    /// The text depends on the id alone and not on the friend, so no reference to it is kept.
    /// </summary>
    static void Caption(RectTransform card, string name, Vector2 position, string textId) =>
        UIPanels.StringText(Rect(card, name, position, new Vector2(200, 28), TopLeft), textId, 18, UIPalette.SoftInk);

    // A story picture's small form: a button with the picture, its name, and the lock cover.
    static (Image picture, GameObject cover) Thumbnail(RectTransform card, FriendInfo info, string name, Vector2 position, string captionId, Action<FriendInfo> open)
    {
        var frame = Rect(card, name, position, ThumbSize, TopLeft);
        var face = Image(frame, UIPalette.Lavender, StorySprites.Rounded(14));
        // The component is handed back to the open callback on a click, which lets both pictures
        // share this method.
        UIWidgets.FaceButton(frame, face, FriendLook.Highlight, FriendLook.Pressed, lift: true).onClick.AddListener(info, open);
        // The inset of 4 leaves 168 by 91, slightly wider than 16:9, so a 16:9 picture that keeps
        // its aspect is drawn about 162 by 91 with the face showing around it.
        var picture = Image(Stretch(frame, "Picture", 4, 4, 4, 4), Color.white);
        picture.preserveAspect = true;
        picture.raycastTarget = false;

        // Creation order matters: the cover comes after the picture to hide it and before the
        // caption chip, which stays readable on a locked picture.
        var cover = Stretch(frame, "Lock");
        // Ignoring the pointer lets a click on a locked picture reach the button, and FriendInfo
        // then answers with the locked message.
        Image(cover, Color.Hex("#5b4f78").WithAlpha(0.78f), StorySprites.Rounded(14)).raycastTarget = false;
        Image(Rect(cover, "Icon", new Vector2(0, 12), new Vector2(36, 36)), Color.white, StorySprites.Lock()).raycastTarget = false;
        UIPanels.StringText(Rect(cover, "Text", new Vector2(0, 10), new Vector2(160, 26), Bottom), "ui_picture_locked", 15, Color.white, TextAnchor.MiddleCenter);

        var tag = FriendLook.Chip(frame, "Caption", new Vector2(6, -6), new Vector2(74, 26), Color.white.WithAlpha(0.9f), UIPalette.Ink, 15);
        UIPanels.Localize(tag, captionId);
        // The cover is returned as a GameObject because SetIndex switches the whole of it, icon
        // and text included, on or off.
        return (picture, cover.gameObject);
    }
}
