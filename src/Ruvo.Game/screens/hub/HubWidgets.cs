using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Hub;

// The pieces only the hub is built from: big round menu buttons and talk bubbles.
static class HubWidgets
{
    const float RING = 6f;

    // A round button at `position` (its centre, from `anchor`) with a white icon on a coloured
    // face, a white ring and its name on a chip below. Returns the whole and its button.
    public static (RectTransform holder, Button button) Round(RectTransform parent, string name, Vector2 position, Vector2 anchor, float diameter,
        Color face, Sprite icon, string labelId)
    {
        var holder = Rect(parent, name + "Holder", position, new Vector2(diameter + 40, diameter + 44), anchor, Center);
        var shadow = Rect(holder, "Shadow", new Vector2(0, 16), new Vector2(diameter + 36, diameter + 36), Top, Top);
        Image(shadow, UIPalette.Shadow, StorySprites.SoftShadow((int)(diameter / 2), 18)).raycastTarget = false;
        var ring = Rect(holder, "Ring", Vector2.Zero, new Vector2(diameter + RING * 2, diameter + RING * 2), Top, Top);
        Image(ring, Color.white, StorySprites.Circle((int)diameter)).raycastTarget = false;
        var button = UIWidgets.Pill(ring, name, Vector2.Zero, new Vector2(diameter, diameter), Center, "", face, Color.white);
        UIWidgets.Icon(button.transform, "Icon", new Vector2(0, 2), diameter * 0.56f, icon);

        var chip = Rect(holder, "Label", Vector2.Zero, new Vector2(diameter + 16, 32), Bottom, Bottom);
        Image(chip, Color.white.WithAlpha(0.9f), StorySprites.Rounded(16)).raycastTarget = false;
        UIPanels.Localize(Label(Stretch(chip, "Text"), "", 20, UIPalette.Ink, TextAnchor.MiddleCenter), labelId);
        return (holder, button);
    }

    // A speech bubble of `size` whose tail, under its middle, points down at the speaker, who
    // stands below the point `parent` marks. Returns the bubble, its face and its text.
    public static (RectTransform bubble, Image face, Text text) Bubble(RectTransform parent, string name, Vector2 size, Color face, Color ink)
    {
        var bubble = Rect(parent, name, new Vector2(0, 16), size, Bottom, Bottom);
        var shadow = Stretch(bubble, "Shadow", -14, -10, -14, -18);
        Image(shadow, UIPalette.Shadow.WithAlpha(0.25f), StorySprites.SoftShadow(24, 14)).raycastTarget = false;
        var body = Image(Stretch(bubble, "Body"), face, StorySprites.Rounded(24));
        var tail = Image(Rect(bubble, "Tail", new Vector2(0, 2), new Vector2(26, 18), Bottom, Top), face, HubArt.Tail);
        tail.raycastTarget = false;
        var text = Label(Stretch(bubble, "Text", 18, 8, 18, 8), "", 19, ink, TextAnchor.MiddleCenter);
        text.lineSpacing = 1.1f;
        return (bubble, body, text);
    }
}
