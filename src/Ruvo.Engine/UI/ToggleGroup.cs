/*
 * Keeps a list of toggles and switches the others off when one comes on. A toggle registers
 * through its group property and calls NotifyToggleOn once its own state is set. The switch-offs
 * go back through Toggle.Set, which asks AnyOtherOn before emptying the group.
 */
namespace Ruvo.Engine.UI;

// Toggles that exclude each other: at most one is on, and unless allowSwitchOff, exactly one.
public class ToggleGroup : Behaviour
{
    List<Toggle> _toggles = new();

    public bool allowSwitchOff;

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    /// <summary>
    /// The toggle passed in is already registered and on, so AnyOtherOn finds it and the others can
    /// go off even without allowSwitchOff.
    /// </summary>
    internal void NotifyToggleOn(Toggle on, bool notify)
    {
        for (int i = 0; i < _toggles.Count; i++)
        {
            var t = _toggles[i];
            if (t == on || !t.IsAlive || !t.isOn)
                continue;
            if (notify)
                t.isOn = false;
            else
                t.SetIsOnWithoutNotify(false);
        }
    }

    internal bool AnyOtherOn(Toggle toggle)
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i] != toggle && _toggles[i].IsAlive && _toggles[i].isOn)
                return true;
        return false;
    }

    public bool AnyTogglesOn() => GetFirstActiveToggle() is not null;

    /// <summary>
    /// First in registration order; tests isOn, not whether the object is active.
    /// </summary>
    public Toggle? GetFirstActiveToggle()
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i].IsAlive && _toggles[i].isOn)
                return _toggles[i];
        return null;
    }

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool allowed = allowSwitchOff;
        // Otherwise Toggle.Set would refuse to turn off the last one on.
        allowSwitchOff = true;
        for (int i = 0; i < _toggles.Count; i++)
        {
            if (!_toggles[i].IsAlive)
                continue;
            if (sendCallback)
                _toggles[i].isOn = false;
            else
                _toggles[i].SetIsOnWithoutNotify(false);
        }
        allowSwitchOff = allowed;
    }
}
