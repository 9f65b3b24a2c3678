using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Hosting;

// Finds things on screen the way a player sees them, for scripts and tests.
public static class UIQuery
{
    // The active, interactable button whose object has this name.
    public static Button? FindButton(string name)
    {
        foreach (var b in EngineObject.FindObjectsOfType<Button>())
            if (b.name == name && b.isActiveAndEnabled && b.interactable)
                return b;
        return null;
    }

    // The centre of a rectangle in engine pointer coordinates (reference pixels, origin bottom-left).
    public static Vector2 PointerCenter(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var center = (corners[0] + corners[2]) * 0.5f;
        return new Vector2(center.X, center.Y) + Screen.ReferenceSize * 0.5f;
    }

    public static Vector2? FindButtonCenter(string name) =>
        FindButton(name) is { } b && b.transform is RectTransform rt ? PointerCenter(rt) : null;
}
