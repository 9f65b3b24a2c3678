using System.Numerics;

namespace Ruvo.Engine.UI;

// One graphic under the pointer: its canvas's sorting order and its place in drawing order
// (higher depth is drawn later, so on top), at a pointer-space position.
public readonly record struct RaycastResult(GameObject? gameObject, Graphic? graphic, int sortingOrder, int depth, Vector2 screenPosition)
{
    public bool isValid => gameObject is not null;
}
