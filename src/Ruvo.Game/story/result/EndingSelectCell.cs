/*
 * Shows one friend's love and whether it suffices for an ending; EndingSelect fills the cells each
 * time the choice opens and moves the highlight on a pick.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Result;

// One friend on the ending choice: love out of 300, locked below it, highlighted when picked.
public sealed class EndingSelectCell : Behaviour
{
    public GameObject _selected = null!;
    public GameObject _locked = null!;
    public ProgressBar _progress = null!;
    public Text _progressNum = null!;
    public Text? _name;
    public Image? _icon;

    public void SetData(int index)
    {
        int love = UserManager.Get().GetLove(index);
        // The cast matters: whole-number division would give 0 for any love below the cap.
        _progress.SetRate(love / (float)UserManager.VALUE_CAP);
        _progressNum.text = love.ToString(CultureInfo.InvariantCulture);
        // Only a display: Select ignores the lock, and EndingSelect.OnClickSubmit makes the same
        // comparison to refuse the friend.
        _locked.SetActive(love < UserManager.VALUE_CAP);
        _selected.SetActive(false);
        var id = DataManager.Get().GetFriendID(index);
        if (_name is not null)
            _name.text = StringManager.Get().GetString("cha_" + id);
        if (_icon is not null)
            StoryUI.SetPicture(_icon, ResourceManager.Get().LoadSprite("Image/CharacterIcon/list_" + id));
    }

    public void Select(bool value) => _selected.SetActive(value);
}
