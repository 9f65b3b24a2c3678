using System.Numerics;

namespace Ruvo.Engine.UI;

// Any texture in a rect, render textures included; uvRect picks the part shown, in texture
// coordinates counted from the top-left like the draw list's.
public class RawImage : Graphic
{
    public Texture? texture;
    public Rect uvRect = new(0, 0, 1, 1);

    public void SetNativeSize()
    {
        if (texture is not null && transform is RectTransform rt)
        {
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, texture.width * uvRect.width);
            rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, texture.height * uvRect.height);
        }
    }

    internal override void Emit(UIDrawList list, in Matrix4x4 world, Rect rect, float groupAlpha, Color? solid) =>
        UIQuad.Add(list, world, rect, texture, uvRect, solid ?? DrawColor(groupAlpha));
}
