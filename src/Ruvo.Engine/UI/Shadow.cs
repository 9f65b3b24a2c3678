using System.Numerics;

namespace Ruvo.Engine.UI;

// Draws the graphic on the same object once more behind it, offset and in one colour.
public class Shadow : Behaviour
{
    public Color effectColor = new(0f, 0f, 0f, 0.5f);
    // In the graphic's local units, y up: (1, -1) falls to the lower right.
    public Vector2 effectDistance = new(1f, -1f);
    public bool useGraphicAlpha = true;

    internal virtual void Emit(UIDrawList list, Graphic graphic, in Matrix4x4 world, Rect rect, float groupAlpha) =>
        EmitCopy(list, graphic, world, rect, groupAlpha, effectDistance);

    protected void EmitCopy(UIDrawList list, Graphic graphic, in Matrix4x4 world, Rect rect, float groupAlpha, Vector2 offset)
    {
        float alpha = effectColor.a * (useGraphicAlpha ? graphic.DrawAlpha(groupAlpha) : groupAlpha);
        if (alpha <= 0)
            return;
        var shifted = Matrix4x4.CreateTranslation(offset.X, offset.Y, 0) * world;
        graphic.Emit(list, shifted, rect, groupAlpha, effectColor with { a = alpha });
    }
}
