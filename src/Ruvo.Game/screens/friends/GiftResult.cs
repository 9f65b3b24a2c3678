/*
 * Plays the count from _startNum to _targetNum, with _rate as the progress from 0 to 1. SetData
 * fills the texts and pictures, resets _rate and draws the first state; Update then advances _rate
 * and calls Show until it reaches 1. Calling SetData again restarts the count.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Screens.Friends;

// The popup after a gift: who received it, what they said, and the love counting up over one
// second from its old value to the new one.
public sealed class GiftResult : Behaviour
{
    public Text _msg = null!;
    public Text _love = null!;
    public Text _lovePlus = null!;
    public Text _target = null!;
    public Image _icon = null!;
    public ProgressBar _progress = null!;
    public GameObject _criticalIcon = null!;
    public int _startNum;
    public int _targetNum;
    /// <summary>
    /// Starts as finished, so Update does nothing until SetData sets it to 0.
    /// </summary>
    public float _rate = 1f;
    public bool _critical;
    // The friend's initial, seen while the icon picture is missing.
    public Text _initial = null!;

    void Update()
    {
        if (_rate >= 1f)
            return;
        // Adding seconds makes the count last one second at any frame rate. Capping at 1 makes the
        // last Show land on the target: from 0.9, a frame of 0.2 gives 1 and not 1.1.
        _rate = Math.Min(_rate + Time.deltaTime, 1f);
        Show();
    }

    public void SetData(int index, int startLove, int endLove, bool critical)
    {
        var id = DataManager.Get().GetFriendID(index);
        var strings = StringManager.Get();
        StoryUI.SetPicture(_icon, ResourceManager.Get().LoadSprite("Image/CharacterIcon/gift_" + id));
        _lovePlus.text = "+" + (endLove - startLove).ToString(CultureInfo.InvariantCulture);
        _target.text = strings.GetString("cha_" + id);
        // Taken from the name just written, so it must follow that line.
        _initial.text = FriendLook.Initial(_target.text);
        _msg.text = strings.GetString("gift_result_" + id);
        _startNum = startLove;
        _targetNum = endLove;
        _rate = 0f;
        _critical = critical;
        _criticalIcon.SetActive(critical);
        // Draws the old love at once, without waiting for the next Update.
        Show();
        UIWidgets.PlaySound(UIWidgets.LOVE_SOUND);
    }

    public void OnClickOK() => gameObject.SetActive(false);

    void Show()
    {
        // The cast drops the fraction: from 40 to 55 at rate 0.5 gives 47.5, shown as 47. The
        // number never goes above VALUE_CAP, which also keeps the bar from passing full.
        int shown = Math.Min((int)(_rate * (_targetNum - _startNum) + _startNum), UserManager.VALUE_CAP);
        _love.text = shown.ToString(CultureInfo.InvariantCulture) + "/" + UserManager.VALUE_CAP.ToString(CultureInfo.InvariantCulture);
        _progress.SetRate(shown / (float)UserManager.VALUE_CAP);
    }
}
