using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Screens.Shop;

// The pieces the shop and the daily reward panel share: the reward icons, captions, the popup
// frame of their result notices and the ring that marks today.
static class ShopWidgets
{
    // The gold icon for "gold", the gem icon for any other kind; a missing gem picture leaves
    // the amount alone.
    public static void SetRewardIcon(Image image, string type)
    {
        bool gold = type == "gold";
        var sprite = gold ? UIWidgets.Gold : ResourceManager.Get().LoadSprite(UIWidgets.GEM_ICON);
        image.sprite = sprite;
        image.enabled = sprite is not null;
        image.preserveAspect = true;
    }

    public static Text Caption(RectTransform parent, string name, Vector2 position, Vector2 size, string id, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null) =>
        UIPanels.Localize(Label(Rect(parent, name, position, size, anchor), "", fontSize, color, alignment), id);

    // A result notice outside every scene: a dimmed screen and a panel with a title band and an
    // OK button. Returns the canvas object, the panel and the button.
    public static (GameObject root, RectTransform panel, Button ok) Notice(string name, string titleId, Vector2 size, string okName)
    {
        var (root, panel, _) = UIPanels.Popup(name, size, titleId);
        var ok = UIWidgets.Pill(panel, okName, new Vector2(0, 30), new Vector2(220, 56), Bottom, "ui_ok", UIPalette.Pink, Color.white);
        UIWidgets.RewardSound(root);
        return (root, panel, ok);
    }

    static Sprite? _ring;

    // The outline that marks today's reward.
    public static Sprite Ring => _ring ??= UISprites.Ring(radius: 26, thickness: 5);
}
