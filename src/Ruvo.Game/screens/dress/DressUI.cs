using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Dress;

// The pieces the dress room is built from: pill buttons and cards that brighten under the
// pointer, darken when pressed and click; badges; item icons with a stand-in.
static class DressUI
{
    public static readonly Color Sky = StoryColors.Sky;
    public static readonly Color ListBack = Color.Hex("#f5f1fc");

    static readonly Dictionary<int, Sprite> Pills = new();

    // A pill button with its caption, and an icon in the caption's colour before it when given.
    public static Button Pill(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor,
        string captionId, Color face, Color ink, int fontSize, Sprite? icon = null)
    {
        var rect = Rect(parent, name, position, size, anchor);
        var sprite = PillSprite((int)size.Y);
        Image(rect, face, sprite);
        var button = rect.gameObject.AddComponent<Button>();
        Respond(button, Stretch(rect, "Hover"), sprite, GlowFor(face));
        float inset = 12;
        if (icon is not null)
        {
            float side = size.Y * 0.44f;
            Image(Rect(rect, "Icon", new Vector2(size.Y * 0.36f, 2), new Vector2(side, side), Left), ink, icon).raycastTarget = false;
            inset = size.Y * 0.36f + side;
        }
        UIPanels.Localize(Label(Stretch(rect, "Text", inset, 0, 12, 4), "", fontSize, ink, TextAnchor.MiddleCenter), captionId);
        return button;
    }

    // The looks of a button drawn on an overlay of `shape`: `glow` (with its alpha) under the pointer, a
    // shade when pressed. The overlay lies over the face and under whatever is added after it.
    public static void Respond(Button button, RectTransform overlay, Sprite shape, Color glow)
    {
        var image = Image(overlay, Color.white, shape);
        image.raycastTarget = false;
        button.targetGraphic = image;
        button.transition = Selectable.Transition.ColorTint;
        button.colors = new ColorBlock
        {
            normalColor = Color.white.WithAlpha(0f),
            highlightedColor = glow,
            pressedColor = new Color(0.24f, 0.12f, 0.32f, 0.18f),
            disabledColor = Color.white.WithAlpha(0f),
            colorMultiplier = 1f,
            fadeDuration = 0.08f,
        };
        UIWidgets.ClickSound(button);
    }

    // A rounded badge with an optional icon at its left and a label filling the rest.
    public static Text Badge(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor,
        Color back, Sprite? icon, Color iconTint, int fontSize, Color ink)
    {
        var rect = Rect(parent, name, position, size, anchor);
        Image(rect, back, StorySprites.Rounded((int)(size.Y / 2))).raycastTarget = false;
        float inset = size.Y * 0.3f;
        if (icon is not null)
        {
            float side = size.Y * 0.56f;
            Image(Rect(rect, "Icon", new Vector2(inset, 0), new Vector2(side, side), Left), iconTint, icon).raycastTarget = false;
            inset += side;
        }
        return Label(Stretch(rect, "Text", inset, 0, size.Y * 0.3f, 2), "", fontSize, ink, TextAnchor.MiddleCenter);
    }

    // An item picture on a pastel tile; a soft heart stands in while the picture is missing.
    public static (Image icon, GameObject noIcon) IconTile(Transform parent, string name, Vector2 position, float side, Vector2 anchor)
    {
        var tile = Rect(parent, name, position, new Vector2(side, side), anchor);
        Image(tile, UIPalette.Blush, StorySprites.Rounded((int)(side * 0.16f))).raycastTarget = false;
        var noIcon = Rect(tile, "NoIcon", Vector2.Zero, new Vector2(side * 0.42f, side * 0.42f));
        Image(noIcon, UIPalette.Heart.WithAlpha(0.55f), UIPanels.HeartSprite).raycastTarget = false;
        var icon = Image(Rect(tile, "Icon", Vector2.Zero, new Vector2(side * 0.9f, side * 0.9f)), Color.white);
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        icon.enabled = false;
        return (icon, noIcon.gameObject);
    }

    // Shows an item's picture on its tile, or the tile's stand-in while the content lacks it.
    public static void ShowIcon(Image icon, GameObject? noIcon, string item)
    {
        var sprite = ResourceManager.Get().LoadSprite(DressCell.ICON_PATH + item);
        StoryUI.SetPicture(icon, sprite);
        noIcon?.SetActive(sprite is null);
    }

    // White brightens a coloured face; a pale face would not show it, so it blushes instead.
    public static Color GlowFor(Color face) =>
        0.3f * face.r + 0.59f * face.g + 0.11f * face.b > 0.85f ? UIPalette.Pink.WithAlpha(0.16f) : Color.white.WithAlpha(0.26f);

    static Sprite PillSprite(int height)
    {
        if (!Pills.TryGetValue(height, out var sprite))
            Pills[height] = sprite = UISprites.PillButton(height, pressed: false);
        return sprite;
    }
}
