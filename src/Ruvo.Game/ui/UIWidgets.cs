using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Ui;

// The controls the meta screens are built from: pill buttons and tinted faces that click and
// lift under the pointer, icons that hide while their picture is missing, gauges, and the
// interface sounds and gold picture they all use.
public static class UIWidgets
{
    public const string CLICK_SOUND = "click";
    public const string REWARD_SOUND = "reward";
    public const string POPUP_SOUND = "popup";
    public const string ERROR_SOUND = "error";
    public const string LOVE_SOUND = "love";
    public const string PURCHASE_SOUND = "purchase";
    public const string MESSAGE_SOUND = "message";
    public const string SHAKE_SOUND = "shake";
    public const string FADE_SOUND = "fade";
    public const string GOLD_ICON = "Image/InterfaceIcon/icon_gold";
    public const string GEM_ICON = "Image/InterfaceIcon/icon_gem";

    // A pill button that sinks when pressed, clicks and lifts under the pointer.
    public static Button Pill(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor,
        string captionId, Color face, Color ink, int fontSize = 22)
    {
        var button = StoryUI.Pill(parent, name, position, size, anchor, captionId, face, ink, fontSize);
        Clickable(button);
        return button;
    }

    // Makes `holder` one big clicking button drawn by `face`, tinted under the pointer and when
    // pressed; wide rows do not `lift`, as grown they would reach past their list.
    public static Button FaceButton(RectTransform holder, Image face, Color highlighted, Color pressed, bool lift)
    {
        var button = holder.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.colors = button.colors with { highlightedColor = highlighted, pressedColor = pressed };
        if (lift)
            Clickable(button);
        else
            ClickSound(button);
        return button;
    }

    // The click sound and the lift under the pointer.
    public static void Clickable(Button button)
    {
        ClickSound(button);
        button.gameObject.AddComponent<ButtonHover>();
    }

    public static void ClickSound(Button button) => button.gameObject.AddComponent<ButtonClickSound>()._clip = Sound(CLICK_SOUND);

    // Plays the reward sound each time the object is shown.
    public static void RewardSound(GameObject popup) => SoundOnShow(popup, REWARD_SOUND);

    public static void SoundOnShow(GameObject target, string name) => target.AddComponent<StartSound>()._name = name;

    // Plays an effect once now; a missing sound is reported by the sound player, not thrown.
    public static void PlaySound(string name) => InterfaceSound.Play(name, null);

    public static AudioClip? Sound(string name) => ResourceManager.Get().Load(InterfaceSound.PATH + name) as AudioClip;

    // The one picture of gold, wherever an amount of it is shown; the drawn coin while the
    // content lacks it.
    public static Sprite Gold => ResourceManager.Get().LoadSprite(GOLD_ICON) ?? UIPanels.CoinSprite;

    // A square picture that keeps its aspect and lets touches through; hidden without a sprite.
    public static Image Icon(Transform parent, string name, Vector2 position, float size, Sprite? sprite, Vector2? anchor = null)
    {
        var image = Image(Rect(parent, name, position, new Vector2(size, size), anchor), Color.white, sprite);
        image.raycastTarget = false;
        image.preserveAspect = true;
        image.enabled = sprite is not null;
        return image;
    }

    // A rounded track with a fill of its full size that grows from its left end; returns the fill.
    public static Image Gauge(Transform parent, string name, Vector2 position, Vector2 size, Vector2 anchor, Color track, Color fill)
    {
        var rect = Rect(parent, name, position, size, anchor);
        var shape = StorySprites.Rounded((int)(size.Y / 2));
        Image(rect, track, shape).raycastTarget = false;
        var bar = Image(Rect(rect, "Fill", Vector2.Zero, size, Left), fill, shape);
        bar.raycastTarget = false;
        return bar;
    }
}
