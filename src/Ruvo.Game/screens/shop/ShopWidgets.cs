using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;
using Ruvo.Engine.UI;
using Ruvo.Game.Screens.Common;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Shop;

// The pieces the shop and the daily reward panel share: pill buttons that click, lift under the
// pointer and sink when pressed, the reward icons, and the popup frame of their result notices.
static class ShopWidgets
{
    public const string CLICK_SOUND = "click";
    public const string REWARD_SOUND = "reward";
    public const string GOLD_ICON = "Image/InterfaceIcon/icon_gold";
    public const string GEM_ICON = "Image/InterfaceIcon/icon_gem";

    public static Button Pill(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor,
        string captionId, Color face, Color ink, int fontSize = 22)
    {
        var button = StoryUI.Pill(parent, name, position, size, anchor, captionId, face, ink, fontSize);
        Clicks(button);
        button.gameObject.AddComponent<ButtonHover>();
        return button;
    }

    // Every button of these screens answers a click with a sound.
    public static void Clicks(Button button) => button.gameObject.AddComponent<ButtonClickSound>()._clip = Sound(CLICK_SOUND);

    // Plays the reward sound each time the object is shown.
    public static void RewardSound(GameObject popup) => popup.AddComponent<StartSound>()._clip = Sound(REWARD_SOUND);

    // The gold icon for "gold", the gem icon for any other kind; the drawn coin stands in for a
    // missing gold picture, and a missing gem picture leaves the amount alone.
    public static void SetRewardIcon(Image image, string type)
    {
        bool gold = type == "gold";
        var sprite = ResourceManager.Get().LoadSprite(gold ? GOLD_ICON : GEM_ICON) ?? (gold ? UIPanels.CoinSprite : null);
        image.sprite = sprite;
        image.enabled = sprite is not null;
        image.preserveAspect = true;
    }

    public static Image Icon(RectTransform parent, string name, Vector2 position, float size, Sprite? sprite, Vector2? anchor = null)
    {
        var image = Image(Rect(parent, name, position, new Vector2(size, size), anchor), Color.white, sprite);
        image.raycastTarget = false;
        image.preserveAspect = true;
        return image;
    }

    public static Text Caption(RectTransform parent, string name, Vector2 position, Vector2 size, string id, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null) =>
        UIPanels.Localize(Label(Rect(parent, name, position, size, anchor), "", fontSize, color, alignment), id);

    // A result notice outside every scene: a dimmed screen and a panel with a title band and an
    // OK button. Returns the canvas object, the panel and the button.
    public static (GameObject root, RectTransform panel, Button ok) Notice(string name, string titleId, Vector2 size, string okName)
    {
        var canvas = Canvas(name, Popups.PopupManager.FIRST_SORT_INDEX);
        var root = (RectTransform)canvas.transform;
        UIPanels.Dim(root);
        var panel = UIPanels.Panel(root, "Panel", Vector2.Zero, size);
        UIPanels.TitleBand(panel, titleId);
        var ok = Pill(panel, okName, new Vector2(0, 30), new Vector2(220, 56), Bottom, "ui_ok", UIPalette.Pink, Color.white);
        RewardSound(canvas.gameObject);
        return (canvas.gameObject, panel, ok);
    }

    static Sprite? _ring;

    // A rounded frame for nine-slicing: the outline that marks today's reward.
    public static Sprite Ring => _ring ??= MakeRing(radius: 26, thickness: 5);

    static Sprite MakeRing(int radius, float thickness)
    {
        int size = radius * 2 + 2;
        var pixels = new PixelBuffer(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Distance from the pixel centre to the rounded edge: negative inside.
                float dx = MathF.Max(MathF.Abs(x + 0.5f - size / 2f) - (size / 2f - radius), 0f);
                float dy = MathF.Max(MathF.Abs(y + 0.5f - size / 2f) - (size / 2f - radius), 0f);
                float d = MathF.Sqrt(dx * dx + dy * dy) - (radius - 0.5f);
                float alpha = Math.Clamp(0.5f - d, 0f, 1f) * Math.Clamp(d + thickness + 0.5f, 0f, 1f);
                pixels.SetPixel(x, y, Color.white.WithAlpha(alpha).ToRgba());
            }
        return Sprite.Create(new Texture2D(pixels) { name = "ring" }, new Vector4(radius, radius, radius, radius));
    }

    static AudioClip? Sound(string name) => ResourceManager.Get().Load(SoundManager.SOUND_PATH + name) as AudioClip;
}
