using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Result;

// One friend's row of the result panel: the love counts from its old value to the new one
// over one second, up or down, never past the cap or below nothing.
public sealed class EpisodeResultCell : Behaviour
{
    public Text _name = null!;
    public Image _icon = null!;
    public ProgressBar _bar = null!;
    public Text _num = null!;
    public Text _status = null!;
    public float _rate = 1f;
    public int _index;
    int _startLove;
    int _gained;

    void Update()
    {
        if (_rate >= 1f)
            return;
        _rate = Math.Min(_rate + Time.deltaTime, 1f);
        Show();
    }

    public void SetData(int index)
    {
        _index = index;
        var id = DataManager.Get().GetFriendID(index);
        _name.text = StringManager.Get().GetString("cha_" + id);
        StoryUI.SetPicture(_icon, ResourceManager.Get().LoadSprite("Image/CharacterIcon/list_" + id));
        _startLove = UserManager.Get().GetLove(index);
        _gained = EpisodeManager.Get().GetAddLove(index);
        int reached = (int)Math.Clamp((long)_startLove + _gained, 0, UserManager.VALUE_CAP);
        _status.text = StringManager.Get().GetString("status_" + StatusLevel(reached).ToString(CultureInfo.InvariantCulture) + "_" + id);
        _rate = 0f;
        Show();
    }

    // 1 up to 30% of the cap, 2 up to 50%, 3 up to 60%, 4 up to 90%, 5 above; counted in whole
    // points so that the limits themselves fall in the lower level.
    public static int StatusLevel(int love)
    {
        int tenths = love * 10;
        const int cap = UserManager.VALUE_CAP;
        return tenths <= 3 * cap ? 1 : tenths <= 5 * cap ? 2 : tenths <= 6 * cap ? 3 : tenths <= 9 * cap ? 4 : 5;
    }

    void Show()
    {
        int value = (int)Math.Clamp(_startLove + _rate * _gained, 0, UserManager.VALUE_CAP);
        _num.text = value.ToString(CultureInfo.InvariantCulture);
        _bar.SetRate(value / (float)UserManager.VALUE_CAP);
    }
}
