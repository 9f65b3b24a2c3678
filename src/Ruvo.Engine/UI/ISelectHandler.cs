/*
 * Reached through ExecuteEvents for the Select kind; InputField starts editing here.
 */
namespace Ruvo.Engine.UI;

public interface ISelectHandler
{
    void OnSelect(BaseEventData eventData);
}
