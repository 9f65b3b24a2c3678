/*
 * Builds the object trees of the picture viewers in code. Both methods attach an illust component,
 * give it the Image it shows and return the object switched off, so the caller has to activate it.
 * The full one also wires three buttons to the component, while the mini card has none.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Services.Social;

// The two picture viewers: a story picture over the whole screen, and a small inset card.
public static class IllustLayout
{
    public static GameObject BuildFull(RectTransform root)
    {
        var holder = Stretch(root, "Illust");
        // Switched off before the viewer is added, so the component does not start until the
        // object is activated.
        holder.gameObject.SetActive(false);
        StoryUI.Veil(holder, "Veil", Color.Hex("#1d1530").WithAlpha(0.88f));
        var frame = StoryUI.Card(holder, "Frame", new Vector2(0, -6), new Vector2(1120, 640), Center, 26);
        var viewer = holder.gameObject.AddComponent<illust>();
        // The insets of 12 on each side leave 1096 by 616 of the 1120 by 640 frame for the
        // picture.
        viewer._image = Image(Stretch(frame, "Picture", 12, 12, 12, 12), Color.white);
        // A picture of another shape is fitted inside that area instead of being distorted.
        viewer._image.preserveAspect = true;
        viewer._image.raycastTarget = false;
        // The three buttons run leftwards from the top right corner with gaps of 14: this one ends
        // at 24 + 130 = 154 and the next starts at 168, ends at 338, and the last starts at 352.
        // Changing a width means moving those to its left.
        var close = StoryUI.Pill(holder, "IllustClose", new Vector2(-24, -18), new Vector2(130, 50), TopRight, "ui_close", Color.white, StoryColors.Ink, 20);
        close.onClick.AddListener(viewer, v => v.OnClickClose());
        var photo = StoryUI.Pill(holder, "IllustPhoto", new Vector2(-168, -18), new Vector2(170, 50), TopRight, "ui_save_photo", Color.white, StoryColors.Ink, 20);
        photo.onClick.AddListener(viewer, v => v.OnClickPhoto());
        var share = StoryUI.Pill(holder, "IllustTwitter", new Vector2(-352, -18), new Vector2(170, 50), TopRight, "ui_share", Color.white, StoryColors.Ink, 20);
        share.onClick.AddListener(viewer, v => v.OnClickTwitter());
        return holder.gameObject;
    }

    public static GameObject BuildMini(RectTransform root)
    {
        var card = StoryUI.Card(root, "IllustMini", new Vector2(0, -40), new Vector2(560, 340), Top, 26);
        card.gameObject.SetActive(false);
        // Here the viewer sits on the card itself, as there is no veil or holder around it.
        var viewer = card.gameObject.AddComponent<illust>();
        viewer._image = Image(Stretch(card, "Picture", 14, 14, 14, 14), Color.white);
        viewer._image.preserveAspect = true;
        viewer._image.raycastTarget = false;
        return card.gameObject;
    }
}
