using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Ui.Popups;

// The component of every message, confirmation and purchase popup: fills its texts and
// reports the button pressed to its receiver, then hides the popup. Enter answers OK on the
// top popup.
public sealed class OkCancelUI : Behaviour
{
    public int _id;
    public UICallback? _callback;
    public Text? _okText;
    public Text? _cancelText;
    public Text? _titleText;
    public Text? _msgText;
    public Text? _price;

    // A popup copy first updates in the frame after it was made, so the Enter that opened it
    // (on a name panel) does not answer it too.
    void Update()
    {
        if ((Input.GetKeyUp(KeyCode.Return) || Input.GetKeyUp(KeyCode.KeypadEnter)) && PopupManager.Get().IsTop(gameObject))
            OnClickOK();
    }

    public void Initialize(int id, string title, string msg, UICallback? callback)
    {
        _id = id;
        _callback = callback;
        var strings = StringManager.Get();
        if (_titleText is not null)
            _titleText.text = strings.GetString(title);
        if (_msgText is not null)
            _msgText.text = strings.GetString(msg);
    }

    public void SetTitle(string title)
    {
        if (_titleText is not null)
            _titleText.text = title;
    }

    public void SetMsg(string msg)
    {
        if (_msgText is not null)
            _msgText.text = msg;
    }

    public void SetPrice(int price)
    {
        if (_price is not null)
            _price.text = price.ToString(CultureInfo.InvariantCulture);
    }

    public void SetTarget(int id, UICallback? callback)
    {
        _id = id;
        _callback = callback;
    }

    public void OnClickOK() => Answer(true, "OK");

    public void OnClickCancel() => Answer(false, "Cancel");

    // The receiver hears first, so a popup it opens lands above this one. A receiver that
    // fails still lets the popup close, or the player would be stuck behind it.
    void Answer(bool ok, string logLine)
    {
        try
        {
            _callback?.UICallbackMethod(_id, ok);
        }
        catch (Exception e)
        {
            Debug.LogError($"{name}: popup receiver failed: {e}");
        }
        gameObject.SetActive(false);
        Debug.Log(logLine);
        Input.ResetInputAxes();
    }
}
