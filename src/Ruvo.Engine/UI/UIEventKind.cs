/*
 * Tells apart the pointer, drag, scroll and selection events.
 */
namespace Ruvo.Engine.UI;

internal enum UIEventKind
{
    PointerDown, PointerUp, PointerClick, PointerEnter, PointerExit,
    InitializePotentialDrag, BeginDrag, Drag, EndDrag, Scroll,
    Select, Deselect, UpdateSelected,
}
