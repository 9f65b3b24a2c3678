using System.Numerics;

namespace Ruvo.Engine.UI;

// A sprite in a rect: stretched (Simple), nine-sliced by the sprite's border (Sliced), or cut
// to a fraction of its width or height (Filled, for gauges). Without a sprite it is a plain
// colour rectangle.
public class Image : Graphic
{
    public enum Type { Simple, Sliced, Filled }
    public enum FillMethod { Horizontal, Vertical }

    float _fillAmount = 1f;

    public Sprite? sprite;
    // Replaces the sprite while set (a button's sprite-swap transition uses it).
    public Sprite? overrideSprite;
    public Type type;
    public bool preserveAspect;
    public FillMethod fillMethod;
    // 0 fills from the left (or bottom), 1 from the right (or top).
    public int fillOrigin;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public Sprite? activeSprite => overrideSprite ?? sprite;

    // Sizes the rect to the sprite's pixels.
    public void SetNativeSize()
    {
        if (activeSprite is { } s && transform is RectTransform rt)
        {
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, s.rect.width);
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, s.rect.height);
        }
    }

    internal override void Emit(UIDrawList list, in Matrix4x4 world, Rect rect, float groupAlpha, Color? solid)
    {
        var c = solid ?? DrawColor(groupAlpha);
        var s = activeSprite;
        var texture = s?.texture;
        var uv = s is null ? UIQuad.FullUv : UIQuad.UvOf(s);
        switch (type)
        {
            case Type.Sliced when s is not null && s.border != Vector4.Zero:
                ImageSlices.Emit(list, world, rect, s, uv, c);
                break;
            case Type.Filled:
                EmitFilled(list, world, Fit(rect, s), texture, uv, c);
                break;
            default:
                UIQuad.Add(list, world, Fit(rect, s), texture, uv, c);
                break;
        }
    }

    void EmitFilled(UIDrawList list, in Matrix4x4 world, Rect r, Texture? texture, Rect uv, Color c)
    {
        float f = _fillAmount;
        if (f <= 0)
            return;
        bool fromEnd = fillOrigin == 1;
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = r.width * f, uw = uv.width * f;
            r = new Rect(fromEnd ? r.xMax - w : r.x, r.y, w, r.height);
            uv = new Rect(fromEnd ? uv.xMax - uw : uv.x, uv.y, uw, uv.height);
        }
        else
        {
            // Texture rows run downward, so the bottom of the rect is the end of the uv range.
            float h = r.height * f, uh = uv.height * f;
            r = new Rect(r.x, fromEnd ? r.yMax - h : r.y, r.width, h);
            uv = new Rect(uv.x, fromEnd ? uv.y : uv.yMax - uh, uv.width, uh);
        }
        UIQuad.Add(list, world, r, texture, uv, c);
    }

    // With preserveAspect the sprite keeps its proportions inside the rect, placed by the pivot.
    Rect Fit(Rect rect, Sprite? s)
    {
        if (!preserveAspect || s is null || s.rect.width <= 0 || s.rect.height <= 0 || rect.width <= 0 || rect.height <= 0)
            return rect;
        var pivot = transform is RectTransform rt ? rt.pivot : new Vector2(0.5f, 0.5f);
        float spriteRatio = s.rect.width / s.rect.height;
        if (spriteRatio > rect.width / rect.height)
        {
            float h = rect.width / spriteRatio;
            return new Rect(rect.x, rect.y + (rect.height - h) * pivot.Y, rect.width, h);
        }
        float w = rect.height * spriteRatio;
        return new Rect(rect.x + (rect.width - w) * pivot.X, rect.y, w, rect.height);
    }
}
