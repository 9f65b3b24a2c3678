namespace Ruvo.Engine.UI;

// The mouse wheel over the object; scrollDelta.Y is positive when the wheel turns away from the player.
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
