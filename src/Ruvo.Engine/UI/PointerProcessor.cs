/*
 * Process drives everything: ReadPointer turns input into a position and press, release and touch
 * flags, a raycast finds the object under it, and Press, UpdateHover, Drag and Release then run in
 * that order. Their shared memory is `data`, the event object handed to handlers, together with
 * `_held`, which gates Drag and Release. Press records the pressed and draggable objects, which
 * may differ, and Release sends the closing events and forgets them. Cancel closes the same state
 * without reading input.
 */
using System.Numerics;

namespace Ruvo.Engine.UI;

// The pointer's state machine: reads the first touch (or the mouse's primary button when no
// finger is down), raycasts, and sends enter/exit, down/up/click, drag and scroll events.
internal sealed class PointerProcessor
{
    /// <summary>
    /// Seconds of unscaled time, measured from the previous press rather than from the first one of
    /// a series.
    /// </summary>
    const float DoubleClickTime = 0.3f;

    readonly EventSystem _system;
    bool _held;
    /// <summary>
    /// True while one finger is being followed; `_fingerId` has meaning only then.
    /// </summary>
    bool _touching;
    int _fingerId;

    /// <summary>
    /// Reused for every event, so what a handler changes on it, such as useDragThreshold, is read
    /// back here.
    /// </summary>
    public readonly PointerEventData data;

    public PointerProcessor(EventSystem system)
    {
        _system = system;
        data = new PointerEventData(system);
    }

    public void Process()
    {
        ReadPointer(out var position, out bool pressed, out bool released, out bool touch);
        // Must come before the position is overwritten, since it needs the previous one.
        data.delta = position - data.position;
        data.position = position;
        data.scrollDelta = touch ? Vector2.Zero : Input.mouseScrollDelta;

        // Dead objects are forgotten before anything is sent to them.
        if (!EngineObject.IsLive(data.pointerPress)) data.pointerPress = null;
        if (!EngineObject.IsLive(data.pointerDrag)) data.pointerDrag = null;

        data.pointerCurrentRaycast = _system.RaycastTop(position);
        var over = data.pointerCurrentRaycast.gameObject;

        if (pressed)
        {
            // A finger landing while the mouse is held (or the other way round) ends that press first.
            if (_held)
                Release(over);
            Press(over);
        }
        // A finger only hovers while it touches.
        UpdateHover(touch && !_held && !pressed ? null : over);
        // Runs before the release below, so the last movement reaches the drag handler before
        // EndDrag does.
        if (_held && !pressed)
            Drag();
        // A quick tap can set pressed and released together; Press and Release then both run in
        // this one call.
        if (released && _held)
            Release(over);
        if (touch && released)
            UpdateHover(null);
        if (data.IsScrolling())
            ExecuteEvents.ExecuteHierarchy(over, UIEventKind.Scroll, data);
    }

    // Ends a press in progress and leaves whatever is hovered (the event system was disabled).
    public void Cancel()
    {
        // The pressed object still gets its PointerUp, and a running drag its EndDrag, so no
        // handler is left mid-press.
        if (_held)
            Release(null);
        UpdateHover(null);
        // A finger still down is taken as a new press by the next Process.
        _touching = false;
    }

    void ReadPointer(out Vector2 position, out bool pressed, out bool released, out bool touch)
    {
        pressed = released = false;
        touch = true;
        position = data.position;
        int count = Input.touchCount;
        if (_touching)
        {
            // The finger is looked up by id, so other touches are ignored and its index may change
            // between calls.
            for (int i = 0; i < count; i++)
            {
                var t = Input.GetTouch(i);
                if (t.fingerId != _fingerId)
                    continue;
                position = t.position;
                released = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
                _touching = !released;
                return;
            }
            // The finger vanished without an end phase: treat it as lifted where it was.
            released = true;
            _touching = false;
            return;
        }
        if (count > 0)
        {
            var t = Input.GetTouch(0);
            position = t.position;
            _fingerId = t.fingerId;
            pressed = true;
            // A touch first seen in its final phase is a press and a release at once, and is not
            // followed further.
            released = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
            _touching = !released;
            return;
        }
        touch = false;
        position = Input.mousePosition;
        pressed = Input.GetMouseButtonDown(0) && !_held;
        // The second half catches a button that is up although no up event was seen, which would
        // otherwise leave the press held.
        released = Input.GetMouseButtonUp(0) || (!Input.GetMouseButton(0) && _held && !pressed);
    }

    void Press(GameObject? over)
    {
        _held = true;
        data.pressPosition = data.position;
        data.pointerPressRaycast = data.pointerCurrentRaycast;
        data.eligibleForClick = true;
        data.dragging = false;
        // Reset before InitializePotentialDrag goes out below, where a handler may turn it off for
        // this press.
        data.useDragThreshold = true;
        // The jump from the last position to where a finger lands is not a movement.
        data.delta = Vector2.Zero;

        // Pressing anything but the selected object (or its children) ends its selection.
        if (ExecuteEvents.GetEventHandler(over, UIEventKind.Select) != _system.currentSelectedGameObject)
            _system.SetSelectedGameObject(null);

        // Sent after the deselection above, so a control that selects itself on PointerDown stays
        // selected. If nothing handles the event, the nearest click handler becomes the pressed
        // object.
        var pressed = ExecuteEvents.ExecuteHierarchy(over, UIEventKind.PointerDown, data)
            ?? ExecuteEvents.GetEventHandler(over, UIEventKind.PointerClick);
        float now = Time.unscaledTime;
        // Presses on one object at 1.0, 1.2 and 1.4 s count 1, 2, 3; another at 1.9 s starts again
        // at 1.
        data.clickCount = pressed is not null && pressed == data.lastPress && now - data.clickTime < DoubleClickTime
            ? data.clickCount + 1
            : 1;
        data.clickTime = now;
        data.pointerPress = pressed;
        data.lastPress = pressed;
        data.rawPointerPress = over;

        // This can be an ancestor of the pressed object, such as a scroll view around a button.
        data.pointerDrag = ExecuteEvents.GetEventHandler(over, UIEventKind.Drag);
        if (data.pointerDrag is not null)
            ExecuteEvents.Execute(data.pointerDrag, UIEventKind.InitializePotentialDrag, data);
    }

    void Drag()
    {
        if (data.pointerDrag is null || !data.IsPointerMoving())
            return;
        // Tested only until the drag begins: moving back near the press point does not end it.
        if (!data.dragging && PassedThreshold())
        {
            ExecuteEvents.Execute(data.pointerDrag, UIEventKind.BeginDrag, data);
            data.dragging = true;
        }
        if (!data.dragging)
            return;
        // A press that became a drag of something else is released without a click.
        if (data.pointerPress != data.pointerDrag)
        {
            ExecuteEvents.Execute(data.pointerPress, UIEventKind.PointerUp, data);
            data.eligibleForClick = false;
            // Cleared so that Release neither repeats the PointerUp nor sends a click.
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        ExecuteEvents.Execute(data.pointerDrag, UIEventKind.Drag, data);
    }

    bool PassedThreshold()
    {
        if (!data.useDragThreshold)
            return true;
        float threshold = _system.pixelDragThreshold;
        // Compares squares to avoid a root: with a threshold of 10, a move of (6, 8) gives 100 >=
        // 100 and starts the drag.
        return (data.position - data.pressPosition).LengthSquared() >= threshold * threshold;
    }

    void Release(GameObject? over)
    {
        // Cleared before any event goes out, so a Cancel called from a handler does not release
        // again.
        _held = false;
        var press = data.pointerPress;
        ExecuteEvents.Execute(press, UIEventKind.PointerUp, data);
        // Compares click handlers, not the raw objects, so pressing one child of a button and
        // releasing over another still clicks.
        if (press is not null && data.eligibleForClick && ExecuteEvents.GetEventHandler(over, UIEventKind.PointerClick) == press)
            ExecuteEvents.Execute(press, UIEventKind.PointerClick, data);
        if (data.pointerDrag is not null && data.dragging)
            ExecuteEvents.Execute(data.pointerDrag, UIEventKind.EndDrag, data);
        // Reset only after the events, whose handlers may read these fields. The click count, its
        // time and lastPress stay for the next press.
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
    }

    // Exits the objects the pointer left and enters the ones it reached, below their common parent.
    void UpdateHover(GameObject? over)
    {
        // A handler run earlier in the same Process may have destroyed the raycast's object.
        if (over is not null && !over.IsAlive)
            over = null;
        var previous = data.pointerEnter;
        if (previous == over)
            return;
        var common = CommonAncestor(previous, over);
        var hovered = data.hovered;
        // Goes backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var go = hovered[i];
            if (common is not null && IsSelfOrAncestor(go, common))
                continue;
            hovered.RemoveAt(i);
            ExecuteEvents.Execute(go, UIEventKind.PointerExit, data);
        }
        data.pointerEnter = over;
        // Moving from A to its sibling B exits A and enters B, while their parent hears nothing.
        // Moving from a child to its parent enters nothing, as the walk stops at once. Without a
        // common ancestor it climbs to the root.
        for (var t = over?.transform; t is not null && t.gameObject != common; t = t.parent)
        {
            hovered.Add(t.gameObject);
            ExecuteEvents.Execute(t.gameObject, UIEventKind.PointerEnter, data);
        }
    }

    /// <summary>
    /// Returns the nearest shared object, where each object counts as its own ancestor; null if
    /// either is null, `a` is destroyed or the hierarchies are separate.
    /// </summary>
    static GameObject? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null || !a.IsAlive)
            return null;
        for (var x = a.transform; x is not null; x = x.parent)
            for (var y = b.transform; y is not null; y = y.parent)
                if (x == y)
                    return x.gameObject;
        return null;
    }

    // Whether `go` is the common ancestor or above it, and so stays entered.
    static bool IsSelfOrAncestor(GameObject go, GameObject common)
    {
        for (var t = common.transform; t is not null; t = t.parent)
            if (t.gameObject == go)
                return true;
        return false;
    }
}
