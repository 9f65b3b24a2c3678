/*
 * Routes a UI event to components through the handler interfaces they implement. Execute delivers
 * to one object only, while ExecuteHierarchy first asks GetEventHandler for the nearest object
 * that can take the event, then runs Execute on it. Both paths filter with Accepts, so the object
 * found by the search is judged by the same test as the delivery. No state is kept between calls.
 */
namespace Ruvo.Engine.UI;

// Delivers one event to the handlers of an object, or to the nearest object up the parent
// chain that has one. A handler that throws is logged and the others still run.
internal static class ExecuteEvents
{
    // Every live, enabled component of the object that handles the event; false if none did.
    public static bool Execute(GameObject? go, UIEventKind kind, BaseEventData data)
    {
        if (go is null || !go.IsAlive)
            return false;
        bool handled = false;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            // Tested just before its own turn, so a component that an earlier handler disabled or
            // destroyed is skipped.
            var c = components[i];
            if (!Accepts(c, kind))
                continue;
            // Set before the call, so a handler that throws still counts as having handled the
            // event.
            handled = true;
            try
            {
                Dispatch(c, kind, data);
            }
            catch (Exception e)
            {
                Log.Error($"{go.name} ({c.GetType().Name}): {kind}: {e}");
            }
        }
        return handled;
    }

    public static GameObject? ExecuteHierarchy(GameObject? start, UIEventKind kind, BaseEventData data)
    {
        // The result is the object found, even if its handlers threw; with none found, Execute
        // gets null and does nothing.
        var handler = GetEventHandler(start, kind);
        Execute(handler, kind, data);
        return handler;
    }

    public static GameObject? GetEventHandler(GameObject? start, UIEventKind kind)
    {
        if (start is null || !start.IsAlive)
            return null;
        // Begins at the start object itself: a press on a label without a handler, inside a
        // button, yields the button.
        for (var t = start.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (Accepts(components[i], kind))
                    return t.gameObject;
        }
        return null;
    }

    /// <summary>
    /// A component that is not a Behaviour has no enabled state to check, so being alive is enough.
    /// </summary>
    static bool Accepts(Component c, UIEventKind kind) =>
        c.IsAlive && (c is not Behaviour b || b.isActiveAndEnabled) && Handles(c, kind);

    /// <summary>
    /// Keep in step with Dispatch: a kind listed only here would be reported as handled though
    /// nothing was called.
    /// </summary>
    static bool Handles(Component c, UIEventKind kind) => kind switch
    {
        UIEventKind.PointerDown => c is IPointerDownHandler,
        UIEventKind.PointerUp => c is IPointerUpHandler,
        UIEventKind.PointerClick => c is IPointerClickHandler,
        UIEventKind.PointerEnter => c is IPointerEnterHandler,
        UIEventKind.PointerExit => c is IPointerExitHandler,
        UIEventKind.InitializePotentialDrag => c is IInitializePotentialDragHandler,
        UIEventKind.BeginDrag => c is IBeginDragHandler,
        UIEventKind.Drag => c is IDragHandler,
        UIEventKind.EndDrag => c is IEndDragHandler,
        UIEventKind.Scroll => c is IScrollHandler,
        UIEventKind.Select => c is ISelectHandler,
        UIEventKind.Deselect => c is IDeselectHandler,
        UIEventKind.UpdateSelected => c is IUpdateSelectedHandler,
        _ => false,
    };

    /// <summary>
    /// The interface casts rely on Accepts having passed for the same kind. Pointer kinds also need
    /// data to be a PointerEventData; otherwise the cast throws, and Execute logs it for each
    /// accepting component.
    /// </summary>
    static void Dispatch(Component c, UIEventKind kind, BaseEventData data)
    {
        switch (kind)
        {
            case UIEventKind.PointerDown: ((IPointerDownHandler)c).OnPointerDown((PointerEventData)data); break;
            case UIEventKind.PointerUp: ((IPointerUpHandler)c).OnPointerUp((PointerEventData)data); break;
            case UIEventKind.PointerClick: ((IPointerClickHandler)c).OnPointerClick((PointerEventData)data); break;
            case UIEventKind.PointerEnter: ((IPointerEnterHandler)c).OnPointerEnter((PointerEventData)data); break;
            case UIEventKind.PointerExit: ((IPointerExitHandler)c).OnPointerExit((PointerEventData)data); break;
            case UIEventKind.InitializePotentialDrag: ((IInitializePotentialDragHandler)c).OnInitializePotentialDrag((PointerEventData)data); break;
            case UIEventKind.BeginDrag: ((IBeginDragHandler)c).OnBeginDrag((PointerEventData)data); break;
            case UIEventKind.Drag: ((IDragHandler)c).OnDrag((PointerEventData)data); break;
            case UIEventKind.EndDrag: ((IEndDragHandler)c).OnEndDrag((PointerEventData)data); break;
            case UIEventKind.Scroll: ((IScrollHandler)c).OnScroll((PointerEventData)data); break;
            // The selection kinds pass data on uncast, so a plain BaseEventData will do.
            case UIEventKind.Select: ((ISelectHandler)c).OnSelect(data); break;
            case UIEventKind.Deselect: ((IDeselectHandler)c).OnDeselect(data); break;
            case UIEventKind.UpdateSelected: ((IUpdateSelectedHandler)c).OnUpdateSelected(data); break;
        }
    }
}
