using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Friends;

// What the friends' screens share: each friend's colour, their round portrait (the icon
// picture over the friend's initial, so a missing picture still reads as that friend) and the
// love gauge.
public static class FriendLook
{
    static readonly Color[] Colors =
    {
        Color.Hex("#ffb36b"), // on: sunny orange
        Color.Hex("#8fd6b4"), // sol: spring green
        Color.Hex("#b7a3f0"), // min: lavender
        Color.Hex("#7fc8f2"), // ah: summer sky
        Color.Hex("#8a9ad6"), // jun: winter blue
    };

    public static readonly Color Track = Color.Hex("#f1ecf8");
    public static readonly Color LockedFace = Color.Hex("#ece9f1");
    // How the friends' cards and tiles answer the pointer.
    public static readonly Color Highlight = Color.Hex("#fff3f8");
    public static readonly Color Pressed = Color.Hex("#e6e0ef");

    public static Color ColorOf(int index) => Colors[Math.Clamp(index, 0, Colors.Length - 1)];

    public static string Initial(string name) => name.Length == 0 ? "" : name[..1];

    // A ring in the friend's colour around a pale disc with the initial; returns the icon image.
    public static Image Portrait(RectTransform parent, string name, Vector2 position, float diameter, int index, Vector2? anchor = null)
    {
        var ring = Rect(parent, name, position, new Vector2(diameter, diameter), anchor ?? Top);
        Image(ring, ColorOf(index), StorySprites.Circle(128)).raycastTarget = false;
        var disc = Rect(ring, "Disc", Vector2.Zero, new Vector2(diameter - 10, diameter - 10));
        Image(disc, Color.Lerp(ColorOf(index), Color.white, 0.8f), StorySprites.Circle(128)).raycastTarget = false;
        var initial = StringManager.Get().GetString("cha_" + DataManager.Get().GetFriendID(index));
        Label(Stretch(disc, "Initial"), Initial(initial), (int)(diameter * 0.42f), ColorOf(index), TextAnchor.MiddleCenter);
        // The portraits come framed in the friend's colour: one covers the ring when it loads.
        var icon = Image(Stretch(ring, "Icon"), Color.white);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        icon.enabled = false;
        return icon;
    }

    // The love gauge: a pale track with its pink fill growing from the left; returns the fill.
    public static Image Gauge(RectTransform parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        UIWidgets.Gauge(parent, name, position, size, anchor ?? Top, Track, UIPalette.Pink);

    // A label in a small rounded chip.
    public static Text Chip(RectTransform parent, string name, Vector2 position, Vector2 size, Color face, Color ink, int fontSize, Vector2? anchor = null)
    {
        var chip = Rect(parent, name, position, size, anchor ?? TopLeft);
        Image(chip, face, StorySprites.Rounded((int)(size.Y / 2))).raycastTarget = false;
        return Label(Stretch(chip, "Text", 10, 0, 10, 2), "", fontSize, ink, TextAnchor.MiddleCenter);
    }

    // A white card that is one big button: it lifts and tints under the pointer, darkens pressed.
    public static (RectTransform card, Button button) CardButton(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor, int radius = 26, Color? face = null)
    {
        var card = StoryUI.Card(parent, name, position, size, anchor, radius, face);
        return (card, UIWidgets.FaceButton(card, card.Find("Body")!.GetComponent<Image>()!, Highlight, Pressed, lift: true));
    }
}
