/*
 * Builds two pieces of the story screen under a given root: the dialogue box and the episode's
 * title banner. Build wires a TalkBox to the labels, plate and animator it has just made and
 * returns the box hidden, its texts still empty for TalkBox to fill. BuildTitle hands its empty
 * label to the caller instead.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Talk;

// The dialogue box along the bottom of the screen, with its name plate and the next mark.
public static class TalkBoxLayout
{
    public static GameObject Build(RectTransform root)
    {
        var box = Rect(root, "TalkBox", new Vector2(0, 18), new Vector2(1200, 206), Bottom);
        // Hidden while it is put together and returned that way: TalkBox.SetText takes an inactive
        // box as a new appearance and plays the entrance, where an active one fades in only the
        // words.
        box.gameObject.SetActive(false);
        box.gameObject.AddComponent<CanvasGroup>();
        var card = StoryUI.Card(box, "Card", Vector2.Zero, Vector2.Zero, Center, 30);
        card.anchorMin = Vector2.Zero;
        card.anchorMax = Vector2.One;
        card.sizeDelta = Vector2.Zero;
        // A soft pastel line along the top edge of the box.
        var band = Rect(box, "Band", new Vector2(0, -10), new Vector2(-80, 4), Top);
        // Anchored to both top corners, the band takes its width from the box: 1200 - 80 = 1120.
        band.anchorMin = new Vector2(0, 1);
        band.anchorMax = new Vector2(1, 1);
        Image(band, StoryColors.Blush, StorySprites.Rounded(2)).raycastTarget = false;

        var plate = Rect(box, "NamePlate", new Vector2(44, 26), new Vector2(230, 54), TopLeft, new Vector2(0, 0.5f));
        Image(plate, StoryColors.Pink, StorySprites.Rounded(27)).raycastTarget = false;
        var name = Label(Stretch(plate, "Name", 18, 0, 18, 3), "", 25, Color.white, TextAnchor.MiddleCenter);

        var text = Label(Stretch(box, "Line", 54, 44, 70, 30), "", 27, StoryColors.Ink, TextAnchor.UpperLeft);
        text.lineSpacing = 1.25f;

        var next = Rect(box, "NextMark", new Vector2(-40, 26), new Vector2(22, 16), BottomRight);
        Image(next, StoryColors.Pink, StorySprites.NextMark()).raycastTarget = false;

        var talk = box.gameObject.AddComponent<TalkBox>();
        talk._name = name;
        talk._namePlate = plate.gameObject;
        talk._text = text;
        // The fade drives the alpha of the CanvasGroup added above. The rise must end at the y the
        // box was laid out with, 18, or the box would come to rest elsewhere.
        talk._ani = StoryAnimations.Attach(box.gameObject, StoryAnimations.OneShot("talk", TalkBox.SHOW_STATE,
            StoryAnimations.Fade(TalkBox.SHOW_STATE, 0f, 1f, 0.18f).WithRise(6f, 18f, 0.18f), "shown"));
        return box.gameObject;
    }

    // The episode's title, in a small banner at the top left.
    public static (GameObject banner, Text title) BuildTitle(RectTransform root)
    {
        var banner = StoryUI.Card(root, "TitleBanner", new Vector2(28, -24), new Vector2(380, 64), TopLeft, 32, StoryColors.Card.WithAlpha(0.92f));
        var badge = Rect(banner, "Badge", new Vector2(10, 0), new Vector2(110, 44), Left);
        Image(badge, StoryColors.Lavender, StorySprites.Rounded(22)).raycastTarget = false;
        Label(Stretch(badge, "Text"), "EPISODE", 17, Color.white, TextAnchor.MiddleCenter);
        // The inset of 134 clears the badge, which ends at 10 + 110 = 120.
        var title = Label(Stretch(banner, "Title", 134, 0, 20, 0), "", 23, StoryColors.Ink, TextAnchor.MiddleLeft);
        return (banner.gameObject, title);
    }
}
