using System.Numerics;

namespace Ruvo.Engine.UI;

// The pointer (the mouse, or the first touch) as the event system tracks it. Positions are
// in reference pixels from the bottom-left, y up, like Input.mousePosition.
public class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public Vector2 position;
    public Vector2 delta;
    public Vector2 pressPosition;
    public Vector2 scrollDelta;
    // 0: the primary mouse button, or a touch.
    public int button;
    public int clickCount;
    public float clickTime;
    public bool dragging;
    public bool eligibleForClick;
    // A handler may clear this (when the drag could begin) so dragging starts on the first move.
    public bool useDragThreshold = true;
    // The innermost object under the pointer that was entered, and the chain of entered objects.
    public GameObject? pointerEnter;
    public readonly List<GameObject> hovered = new();
    // The object that took the press (its down handler, else its click handler).
    public GameObject? pointerPress;
    public GameObject? rawPointerPress;
    public GameObject? lastPress;
    public GameObject? pointerDrag;
    public RaycastResult pointerCurrentRaycast;
    public RaycastResult pointerPressRaycast;

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;
    public bool IsScrolling() => scrollDelta.LengthSquared() > 0f;
}
