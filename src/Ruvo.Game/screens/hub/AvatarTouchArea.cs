using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Screens.Hub;

// An invisible area over the avatar's head or body: a touch there is a touch of her, and a
// drag that starts there turns her.
public sealed class AvatarTouchArea : Behaviour, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public MainScene _scene = null!;
    public bool _head;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_head)
            _scene.OnTouchedMainCharHead();
        else
            _scene.OnTouchedMainCharBody();
    }

    public void OnBeginDrag(PointerEventData eventData) => _scene.OnBeginDragMainChar();

    public void OnDrag(PointerEventData eventData) => _scene.OnDragMainChar();

    public void OnEndDrag(PointerEventData eventData) => _scene.OnEndDragMainChar();
}
