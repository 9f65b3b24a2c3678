namespace Ruvo.Engine.UI;

// Sent every frame to the selected object (an input field reads the keyboard there).
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
