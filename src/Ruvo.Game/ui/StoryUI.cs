using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Ui;

// Building blocks of the story layouts: white cards with a soft shadow, pill buttons, veils.
public static class StoryUI
{
    const int SHADOW_BLUR = 18;

    // A rounded white card over a soft shadow that falls a little below it. The card's own
    // children (added after these two) draw on top.
    public static RectTransform Card(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor, int radius = 22, Color? colour = null)
    {
        var holder = Rect(parent, name, position, size, anchor);
        var shadow = Stretch(holder, "Shadow", -SHADOW_BLUR, -SHADOW_BLUR + 8, -SHADOW_BLUR, -SHADOW_BLUR - 8);
        Image(shadow, StoryColors.Shadow, StorySprites.SoftShadow(radius, SHADOW_BLUR)).raycastTarget = false;
        Image(Stretch(holder, "Body"), colour ?? StoryColors.Card, StorySprites.Rounded(radius));
        return holder;
    }

    // A pill button that sinks when pressed; its caption is looked up as a string id (a
    // plain text that no table defines shows as it is).
    public static Button Pill(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor, string captionId, Color face, Color ink, int fontSize = 22)
    {
        var rect = Rect(parent, name, position, size, anchor);
        int height = (int)size.Y;
        var image = Image(rect, face, PillSprite(height, false));
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = Selectable.Transition.SpriteSwap;
        button.spriteState = new SpriteState { pressedSprite = PillSprite(height, true) };
        var caption = Label(Stretch(rect, "Text", 12, 0, 12, 4), "", fontSize, ink, TextAnchor.MiddleCenter);
        UIPanels.Localize(caption, captionId);
        return button;
    }

    static readonly Dictionary<(int, bool), Sprite> Pills = new();

    static Sprite PillSprite(int height, bool pressed)
    {
        if (!Pills.TryGetValue((height, pressed), out var sprite))
            Pills[(height, pressed)] = sprite = UISprites.PillButton(height, pressed);
        return sprite;
    }

    // A full-screen tinted layer that also catches touches meant for what lies under it.
    public static Image Veil(Transform parent, string name, Color colour) => Image(Stretch(parent, name), colour);

    // Shows a loaded picture, or nothing (not a white square) when the content lacks it.
    public static void SetPicture(Image image, Sprite? sprite)
    {
        image.sprite = sprite;
        image.enabled = sprite is not null;
    }
}
