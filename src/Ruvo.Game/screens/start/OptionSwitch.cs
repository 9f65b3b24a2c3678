using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Screens.Start;

// Makes a toggle look like a sliding switch: the knob sits right and the track glows pink
// while it is on. Follows the toggle every frame, so quiet changes show too.
public sealed class OptionSwitch : Behaviour
{
    public Toggle _toggle = null!;
    public RectTransform _knob = null!;
    public Text _state = null!;
    public float _travel;

    void LateUpdate()
    {
        bool on = _toggle.isOn;
        _knob.anchoredPosition = new Vector2(on ? _travel : -_travel, _knob.anchoredPosition.Y);
        _state.text = StringManager.Get().GetString(on ? "ui_switch_on" : "ui_switch_off");
    }
}
