/*
 * Lets a component react when the pointer stops being over its object.
 */
namespace Ruvo.Engine.UI;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
