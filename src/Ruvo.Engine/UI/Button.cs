namespace Ruvo.Engine.UI;

// Runs onClick when pressed and released over it, unless the press turned into a drag.
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
            onClick.Invoke();
    }
}
