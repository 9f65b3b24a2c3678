namespace Ruvo.Engine.UI;

// An on/off switch: a click flips it, and its checkmark graphic shows only while it is on.
// In a group, turning one on turns the others off.
public class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn = true;
    ToggleGroup? _group;

    public Graphic? graphic;
    public UIEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (_group == value)
                return;
            _group?.Unregister(this);
            _group = value;
            if (value is null)
                return;
            value.Register(this);
            if (_isOn)
                value.NotifyToggleOn(this, notify: true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
            isOn = !_isOn;
    }

    void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        // A group that may not be left empty keeps its last toggle on.
        if (!value && _group is { IsAlive: true, allowSwitchOff: false } && !_group.AnyOtherOn(this))
            return;
        _isOn = value;
        if (value)
            _group?.NotifyToggleOn(this, notify);
        if (notify)
            onValueChanged.Invoke(value);
    }

    internal override void RefreshVisuals(bool groupsAllow)
    {
        base.RefreshVisuals(groupsAllow);
        if (graphic is not null)
            graphic._stateAlpha = _isOn ? 1f : 0f;
    }
}
