using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Ui;

// Lifts a button a little while the pointer is over it, so the player sees what a click will hit.
public sealed class ButtonHover : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    const float LIFT = 1.04f;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (GetComponent<Selectable>() is not { } button || button.IsInteractable())
            transform.localScale = new Vector3(LIFT, LIFT, 1);
    }

    public void OnPointerExit(PointerEventData eventData) => transform.localScale = Vector3.One;

    void OnDisable() => transform.localScale = Vector3.One;
}
