namespace Ruvo.Engine.UI;

// Sent at the press to the object that would be dragged, before the drag threshold is passed.
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
