/*
 * Fills the profile card from a friend's index and answers its buttons. SetIndex turns the index
 * into the friend's id, which forms the keys for the texts, thumbnails and ownership checks, and
 * takes the love value from UserManager. FriendScene.Reset calls it whenever a friend is selected.
 * The picture buttons go through ShowPicture, which relies on the index stored by the last
 * SetIndex. FriendInfoLayout sets the widget fields first.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Friends;

// The profile card of one friend: who they are, their love, and the two story pictures earned
// with them, each under a lock cover until the player owns it.
public sealed class FriendInfo : Behaviour
{
    public const string PICTURE_LOCKED = "friend_picture_locked";

    public Text _name = null!;
    public Text _info = null!;
    public Text _realname = null!;
    public Text _tall = null!;
    public Text _age = null!;
    public Text _favorite1 = null!;
    public Text _favorite2 = null!;
    public Text _hate1 = null!;
    public Text _hate2 = null!;
    public Image _event = null!;
    public Image _ending = null!;
    public GameObject _lockEvent = null!;
    public GameObject _lockEnding = null!;
    /// <summary>
    /// The full-size viewer, assigned by FriendSceneLayout once it is built, after this card. It
    /// must carry an illust component.
    /// </summary>
    public GameObject _illust = null!;
    public int _currentIndex;
    public Text _love = null!;
    public ProgressBar _loveBar = null!;
    public Text _status = null!;

    /// <summary>
    /// Values are read at the time of the call, so a change in love or owned pictures shows after
    /// the next one.
    /// </summary>
    public void SetIndex(int index)
    {
        _currentIndex = index;
        var id = DataManager.Get().GetFriendID(index);
        var strings = StringManager.Get();
        _name.text = strings.GetString("cha_" + id);
        _realname.text = strings.GetString("info_realname_" + id);
        _info.text = strings.GetString("info_description_" + id);
        _tall.text = strings.GetString("info_tall_" + id);
        _age.text = strings.GetString("info_age_" + id);
        _favorite1.text = strings.GetString("info_favorite1_" + id);
        _favorite2.text = strings.GetString("info_favorite2_" + id);
        _hate1.text = strings.GetString("info_hate1_" + id);
        _hate2.text = strings.GetString("info_hate2_" + id);

        int love = UserManager.Get().GetLove(index);
        _love.text = love.ToString(CultureInfo.InvariantCulture) + "/" + UserManager.VALUE_CAP.ToString(CultureInfo.InvariantCulture);
        // The cast avoids integer division, which would give 0 for any love below the cap. The
        // clamp limits the bar alone; the text above prints the number as it is.
        _loveBar.SetRate(Math.Clamp(love / (float)UserManager.VALUE_CAP, 0f, 1f));
        _status.text = strings.GetString("status_" + FriendListCell.GetStatusID(love).ToString(CultureInfo.InvariantCulture) + "_" + id);

        var resources = ResourceManager.Get();
        // The small picture adds "_s", while ownership and the viewer use the plain name:
        // "sol_event_s" here, "sol_event" there.
        _event.sprite = Thumbnail(id + "_event_s");
        _ending.sprite = Thumbnail(id + "_ending_s");
        var user = UserManager.Get();
        _lockEvent.SetActive(!user.CheckCG(id + "_event"));
        _lockEnding.SetActive(!user.CheckCG(id + "_ending"));
    }

    // A picture the content lacks shows a pastel stand-in, never an empty frame.
    static Sprite Thumbnail(string name)
    {
        var path = "Image/Illust/" + name;
        return ResourceManager.Get().LoadSprite(path) ?? StorySprites.Placeholder(path);
    }

    /// <summary>
    /// The scene passes its own selected index to the date list; without a current scene the click
    /// does nothing.
    /// </summary>
    public void OnClickDate() => FriendScene._instance?.ViewDateList();

    public void OnClickEvent() => ShowPicture("_event");

    public void OnClickEnding() => ShowPicture("_ending");

    // A picture not earned yet stays locked: the viewer would only show what the cover hides.
    void ShowPicture(string suffix)
    {
        var name = DataManager.Get().GetFriendID(_currentIndex) + suffix;
        // The lock cover lets clicks through to the button, so this check is what keeps the viewer
        // closed.
        if (!UserManager.Get().CheckCG(name))
        {
            PopupManager.Get().OKPopup(0, "alert", PICTURE_LOCKED, null);
            return;
        }
        // The picture is set before the viewer is activated, so it doesn't open on the previous
        // one.
        _illust.GetComponent<illust>()!.SetImage(name);
        _illust.SetActive(true);
    }
}
