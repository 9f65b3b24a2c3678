using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Ui;

// The parts every panel of the game is built from: a dimmed screen, a white rounded panel on a
// soft shadow, a pastel title band and pill buttons that sink when pressed.
public static class UIPanels
{
    public const int PANEL_RADIUS = 28;
    public const int BUTTON_HEIGHT = 56;
    public const int SHADOW_BLUR = 24;
    const float BAND_HEIGHT = 72;

    static Sprite? _panel, _shadow, _pill, _pillPressed, _heart, _coin;

    public static Sprite PanelSprite => _panel ??= UISprites.RoundedPanel(PANEL_RADIUS);
    public static Sprite HeartSprite => _heart ??= UISprites.Heart(40);
    public static Sprite CoinSprite => _coin ??= UISprites.Coin(64);
    static Sprite ShadowSprite => _shadow ??= UISprites.SoftShadow(PANEL_RADIUS, SHADOW_BLUR);
    static Sprite Pill => _pill ??= UISprites.PillButton(BUTTON_HEIGHT, pressed: false);
    static Sprite PillPressed => _pillPressed ??= UISprites.PillButton(BUTTON_HEIGHT, pressed: true);

    // A screen-filling dim that also keeps touches from reaching what lies below.
    public static Image Dim(RectTransform root) => Image(Stretch(root, "Dim"), UIPalette.Dim);

    // A white panel of `size` centred at `position`, over its shadow.
    public static RectTransform Panel(RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        var shadow = Rect(parent, name + "Shadow", position + new Vector2(0, -10), size + new Vector2(SHADOW_BLUR * 2, SHADOW_BLUR * 2));
        Image(shadow, UIPalette.Shadow, ShadowSprite).raycastTarget = false;
        var panel = Rect(parent, name, position, size);
        Image(panel, UIPalette.Panel, PanelSprite);
        return panel;
    }

    // A canvas of its own (by default a template outside every scene, drawn with the popups)
    // with a dimmed screen and a titled panel of `size` in its middle. Returns the canvas
    // object, the panel and its title.
    public static (GameObject root, RectTransform panel, Text title) Popup(string name, Vector2 size, string? titleId = null,
        int sortingOrder = Popups.PopupManager.FIRST_SORT_INDEX, Transform? parent = null)
    {
        var canvas = Canvas(name, sortingOrder, parent);
        var root = (RectTransform)canvas.transform;
        Dim(root);
        var panel = Panel(root, "Panel", Vector2.Zero, size);
        return (canvas.gameObject, panel, TitleBand(panel, titleId));
    }

    // The panel's top band with its centred title and a heart at each end; returns the title.
    public static Text TitleBand(RectTransform panel, string? titleId = null)
    {
        var band = Rect(panel, "TitleBand", Vector2.Zero, new Vector2(0, BAND_HEIGHT), Top);
        band.anchorMin = new Vector2(0, 1);
        band.anchorMax = new Vector2(1, 1);
        Image(band, UIPalette.Blush, PanelSprite).raycastTarget = false;
        // Squares off the band's lower corners where it meets the white body.
        var seam = Rect(band, "Seam", Vector2.Zero, new Vector2(0, PANEL_RADIUS), Bottom);
        seam.anchorMin = Vector2.Zero;
        seam.anchorMax = new Vector2(1, 0);
        Image(seam, UIPalette.Blush).raycastTarget = false;
        Image(Rect(band, "HeartLeft", new Vector2(34, -2), new Vector2(22, 22), Left), UIPalette.Heart, HeartSprite).raycastTarget = false;
        Image(Rect(band, "HeartRight", new Vector2(-34, -2), new Vector2(22, 22), Right), UIPalette.Heart, HeartSprite).raycastTarget = false;
        var title = Label(Stretch(band, "Title", 72, 0, 72, 0), "", 27, UIPalette.Ink, TextAnchor.MiddleCenter);
        return titleId is null ? title : Localize(title, titleId);
    }

    // A pill button, bottom-anchored at `position`; `bind` adds its click listener (bound to a
    // component, so that it follows template copies). Returns the empty caption.
    public static Text PillButton(RectTransform parent, string name, Vector2 position, float width,
        Color face, Color ink, Action<Button> bind)
    {
        var rect = Rect(parent, name, position, new Vector2(width, BUTTON_HEIGHT), Bottom);
        var image = Image(rect, face, Pill);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = Selectable.Transition.SpriteSwap;
        button.spriteState = new SpriteState { pressedSprite = PillPressed };
        bind(button);
        // The caption sits on the face, above the lip.
        return Label(Stretch(rect, "Text", 12, 0, 12, 4), "", 23, ink, TextAnchor.MiddleCenter);
    }

    // A label whose text is the string `id`.
    public static Text StringText(RectTransform rect, string id, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleLeft) =>
        Localize(Label(rect, "", fontSize, color, alignment), id);

    // Gives a label the text of a string id: now for a live object, when the copy wakes for a template.
    public static Text Localize(Text text, string id)
    {
        var label = text.gameObject.AddComponent<StringLabel>();
        label._id = id;
        if (text.gameObject.scene is not null)
            label.Apply();
        return text;
    }
}
