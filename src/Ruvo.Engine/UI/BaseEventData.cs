/*
 * Gives UI handlers their event system; selectedObject is looked up on each read.
 */
namespace Ruvo.Engine.UI;

public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem) => this.eventSystem = eventSystem;

    public EventSystem eventSystem { get; }
    public GameObject? selectedObject => eventSystem.currentSelectedGameObject;
}
