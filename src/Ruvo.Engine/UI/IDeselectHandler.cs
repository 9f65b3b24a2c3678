/*
 * Reached through ExecuteEvents for the Deselect kind; InputField ends editing here.
 */
namespace Ruvo.Engine.UI;

public interface IDeselectHandler
{
    void OnDeselect(BaseEventData eventData);
}
