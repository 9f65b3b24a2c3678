using System.Numerics;

namespace Ruvo.Engine.UI;

// Short forms for building layouts in code. Positions are anchored positions in reference
// pixels; `anchor` is both the anchor and the pivot unless a pivot is given
// (TopLeft with (20, -30) is 20 px in and 30 px down from the parent's top-left corner).
public static class UIBuilder
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    public static Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = GameObject.CreateUI(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        if (parent is not null)
        {
            canvas.overrideSorting = true;
            ((RectTransform)go.transform).Fill();
        }
        return canvas;
    }

    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null, Vector2? pivot = null)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).transform;
        var a = anchor ?? Center;
        rt.anchorMin = rt.anchorMax = a;
        rt.pivot = pivot ?? a;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    // Stretched over the parent, inset by the given margins.
    public static RectTransform Stretch(Transform parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = Center;
        rt.sizeDelta = new Vector2(-(left + right), -(top + bottom));
        rt.anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return rt;
    }

    public static Image Image(RectTransform rect, Color color, Sprite? sprite = null)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        if (sprite is not null && sprite.border != Vector4.Zero)
            image.type = UI.Image.Type.Sliced;
        return image;
    }

    public static Text Label(RectTransform rect, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    // A button with a background and a centred caption (a child named "Text").
    public static Button Button(RectTransform rect, string caption, int fontSize, Color background, Color textColor, Sprite? sprite = null)
    {
        var image = Image(rect, background, sprite);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var label = Stretch(rect, "Text", 8, 0, 8, 0);
        Label(label, caption, fontSize, textColor, TextAnchor.MiddleCenter);
        return button;
    }
}
