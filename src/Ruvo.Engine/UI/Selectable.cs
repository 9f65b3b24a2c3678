namespace Ruvo.Engine.UI;

// Base of the controls: knows whether the pointer is over it or pressing it, whether it may be
// used, and shows that on its target graphic (a colour tint or a sprite swap).
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public enum Transition { None, ColorTint, SpriteSwap }

    enum State { Normal, Highlighted, Pressed, Disabled }

    public bool interactable = true;
    public Transition transition = Transition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    public SpriteState spriteState;
    // The graphic that shows the state; the first graphic on this object when left unset.
    public Graphic? targetGraphic;

    Color _tintFrom = Color.white;
    Color _tintTo = Color.white;
    float _tintStart = float.NegativeInfinity;
    bool _tintStarted;

    public Image? image => targetGraphic as Image;

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }

    // Usable: interactable itself, and no canvas group above it says otherwise.
    public bool IsInteractable()
    {
        if (!interactable)
            return false;
        for (var t = transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.enabled)
                continue;
            if (!group.interactable)
                return false;
            if (group.ignoreParentGroups)
                break;
        }
        return true;
    }

    public bool IsHighlighted() => isPointerInside && !isPointerDown && IsInteractable();
    public bool IsPressed() => isPointerDown && IsInteractable();

    // Makes this the event system's selected object.
    public void Select() => EventSystem.current?.SetSelectedGameObject(gameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
            return;
        isPointerDown = true;
        Select();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;
    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;
    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;

    protected virtual void Awake() => targetGraphic ??= GetComponent<Graphic>();

    // A copy of a control under the pointer is not under the pointer.
    protected internal override void OnCloned()
    {
        isPointerDown = false;
        isPointerInside = false;
        _tintStarted = false;
    }

    // A control hidden mid-press never hears the release; it comes back in its normal state.
    protected virtual void OnDisable()
    {
        isPointerDown = false;
        isPointerInside = false;
    }

    // Called each frame while the UI is walked, with whether the canvas groups above allow use.
    internal virtual void RefreshVisuals(bool groupsAllow)
    {
        var graphic = targetGraphic ??= GetComponent<Graphic>();
        if (graphic is null)
            return;
        var state = !enabled ? State.Normal
            : !interactable || !groupsAllow ? State.Disabled
            : isPointerDown ? State.Pressed
            : isPointerInside ? State.Highlighted
            : State.Normal;
        switch (transition)
        {
            case Transition.ColorTint:
                graphic._stateTint = Tint(StateColor(state));
                break;
            case Transition.SpriteSwap when graphic is Image img:
                img.overrideSprite = state switch
                {
                    State.Highlighted => spriteState.highlightedSprite,
                    State.Pressed => spriteState.pressedSprite,
                    State.Disabled => spriteState.disabledSprite,
                    _ => null,
                };
                break;
        }
    }

    Color StateColor(State state)
    {
        var c = state switch
        {
            State.Highlighted => colors.highlightedColor,
            State.Pressed => colors.pressedColor,
            State.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        };
        float m = colors.colorMultiplier;
        return new Color(Math.Min(1f, c.r * m), Math.Min(1f, c.g * m), Math.Min(1f, c.b * m), Math.Min(1f, c.a * m));
    }

    // Fades from the tint shown when the state changed to the new state's tint.
    Color Tint(Color target)
    {
        float now = Time.unscaledTime;
        if (!_tintStarted)
        {
            _tintStarted = true;
            _tintFrom = _tintTo = target;
        }
        else if (target != _tintTo)
        {
            _tintFrom = Fade(now);
            _tintTo = target;
            _tintStart = now;
        }
        return Fade(now);
    }

    Color Fade(float now)
    {
        float d = colors.fadeDuration;
        if (d <= 0)
            return _tintTo;
        return Color.Lerp(_tintFrom, _tintTo, (now - _tintStart) / d);
    }
}
