/*
 * Fills one friend's cell on the list page and opens that friend's profile on a click.
 * FriendSceneLayout.BuildCell sets the index and widgets while the canvas is still inactive; Start
 * then reads the friend's data once, and SetBar sizes the love bar.
 */
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Result;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Screens.Friends;

// One friend on the list page: icon, name, love out of 300 with its bar, and a status line.
public sealed class FriendListCell : Behaviour
{
    public int _index;
    public Text _name = null!;
    public Text _love = null!;
    public Text _status = null!;
    public Image _icon = null!;
    public Image _loveBar = null!;
    bool _init;
    Vector2 _originSize;

    void Start()
    {
        Debug.Log("friend cell init : " + _index.ToString(CultureInfo.InvariantCulture));
        var user = UserManager.Get();
        var strings = StringManager.Get();
        var id = DataManager.Get().GetFriendID(_index);
        int love = user.GetLove(_index);
        _name.text = strings.GetString("cha_" + id);
        _love.text = love.ToString(CultureInfo.InvariantCulture) + "/" + UserManager.VALUE_CAP.ToString(CultureInfo.InvariantCulture);
        StoryUI.SetPicture(_icon, ResourceManager.Get().LoadSprite("Image/CharacterIcon/list_" + id));
        SetBar(love);
        // This is the exact opposite of the test FriendScene uses to unlock a card, so the
        // "not_meet" text goes with the locked look. An unmet friend with 1 love gets a normal
        // status.
        _status.text = !user.GetMeet(_index) && love <= 0
            ? strings.GetString("not_meet")
            : strings.GetString("status_" + GetStatusID(love).ToString(CultureInfo.InvariantCulture) + "_" + id);
    }

    public void OnClickInfo() => FriendScene._instance?.ViewInfo(_index);

    // 1 up to 90 love, 2 up to 150, 3 up to 180, 4 up to 270, 5 above: each limit in the lower level.
    public static int GetStatusID(int love) => EpisodeResultCell.StatusLevel(love);

    void SetBar(int love)
    {
        var rect = (RectTransform)_loveBar.transform;
        // The full width is kept from the first call, because later calls would measure a bar
        // already shortened: at half love 150 becomes 75, and a second pass would make it 37.5.
        if (!_init)
        {
            _init = true;
            _originSize = rect.rect.size;
        }
        float rate = Math.Clamp(love / (float)UserManager.VALUE_CAP, 0f, 1f);
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, _originSize.X * rate);
    }
}
