using System.Numerics;

namespace Ruvo.Engine.UI;

// Screen points here are pointer positions: reference pixels from the bottom-left, y up.
public static class RectTransformUtility
{
    // The point in the rectangle's local space (where its rect is measured), false if the
    // rectangle's transform cannot be inverted (scaled to nothing).
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        if (!Matrix4x4.Invert(rect.localToWorldMatrix, out var inverse))
            return false;
        localPoint = Vector2.Transform(UISpace.PointerToWorld(screenPoint), inverse);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        rect.Contains(UISpace.PointerToWorld(screenPoint));

    public static Vector2 WorldToScreenPoint(Vector3 worldPoint) => UISpace.WorldToPointer(new Vector2(worldPoint.X, worldPoint.Y));
}
