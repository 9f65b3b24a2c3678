using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Dress;

// The notice after a purchase: the charm counts up from its old value to the new one over one
// second of game time, with its bar, never past the cap.
public sealed class DressResult : Behaviour
{
    public Text _up = null!;
    public Text _num = null!;
    public Image _graph = null!;
    public bool _init;
    public Vector2 _originSize;
    public int _startNum;
    public int _targetNum;
    public float _rate;

    void Update()
    {
        _rate = Math.Min(_rate + Time.deltaTime, 1f);
        Show();
        // Enter closes it too, as it does the game's other notices.
        if ((Input.GetKeyUp(KeyCode.Return) || Input.GetKeyUp(KeyCode.KeypadEnter)) && PopupManager.Get().IsTop(gameObject))
            OnClickOK();
    }

    public void SetData(int origin, int result)
    {
        if (!_init)
        {
            _init = true;
            _originSize = ((RectTransform)_graph.transform).rect.size;
        }
        _startNum = origin;
        _targetNum = result;
        _rate = 0f;
        _up.text = "+" + (result - origin).ToString(CultureInfo.InvariantCulture);
        Show();
    }

    public void OnClickOK() => gameObject.SetActive(false);

    void Show()
    {
        int num = Math.Min((int)(_rate * (_targetNum - _startNum) + _startNum), UserManager.VALUE_CAP);
        _num.text = num.ToString(CultureInfo.InvariantCulture);
        var bar = (RectTransform)_graph.transform;
        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, _originSize.X * num / UserManager.VALUE_CAP);
    }
}
