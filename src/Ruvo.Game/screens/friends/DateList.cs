/*
 * Shows a friend's dates and starts the chosen one. SetCharacterIndex fills the rows and
 * OnClickList moves the choice; both indexes stay in fields that the later steps read.
 * OnClickDateStart checks the date, then either spends a free one or opens a purchase popup, whose
 * answer comes back through UICallbackMethod. Both ways end in StartDate, which rolls the outcome,
 * loads its episode and changes the scene, relying on CanStart having passed.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Friends;

// The six dates of one friend. Three a day are free, a further one costs gold; a date succeeds
// by its chance and plays its success or failure episode.
public sealed class DateList : Behaviour, UICallback
{
    /// <summary>
    /// Tied to the data's slot count, so the rows here and the table's columns share one index.
    /// </summary>
    public const int DATE_COUNT = DateData.SLOT_COUNT;
    public const string EVENT_SCRIPT = "episode_event";
    const int BUY_ID = 1;

    public Text _count = null!;
    public GameObject[] _selected = new GameObject[DATE_COUNT];
    public GameObject _buy = null!;
    public int _characterIndex;
    /// <summary>
    /// Zero-based, and kept when another friend is shown, so the same row stays chosen.
    /// </summary>
    public int _selectedIndex;
    // Per date: its title, its chance and its love, filled for the friend shown.
    public Text[] _title = new Text[DATE_COUNT];
    public Text[] _rate = new Text[DATE_COUNT];
    public Text[] _love = new Text[DATE_COUNT];

    public void SetCharacterIndex(int index)
    {
        _characterIndex = index;
        // The first number is what is left, not what was used: at 0 the next date has to be
        // bought.
        _count.text = UserManager.Get().GetDateCount().ToString(CultureInfo.InvariantCulture) + "/" + UserManager.DAILY_DATES.ToString(CultureInfo.InvariantCulture);
        var data = DataManager.Get().GetDate(index);
        var id = DataManager.Get().GetFriendID(index);
        var strings = StringManager.Get();
        for (int i = 0; i < DATE_COUNT; i++)
        {
            // String ids count from 1, so row 0 reads the id ending in "_1".
            _title[i].text = strings.GetString("date_title_" + id + "_" + (i + 1).ToString(CultureInfo.InvariantCulture));
            // A friend without a table row still gets titles, but dashes for numbers, and CanStart
            // refuses the date.
            _rate[i].text = data is null ? "-" : data._rate[i].ToString(CultureInfo.InvariantCulture) + "%";
            _love[i].text = data is null ? "-" : "+" + data._love[i].ToString(CultureInfo.InvariantCulture);
        }
        OnClickList(_selectedIndex);
    }

    public void OnClickList(int index)
    {
        _selectedIndex = index;
        for (int i = 0; i < DATE_COUNT; i++)
            _selected[i].SetActive(i == index);
    }

    public void OnClickDateStart()
    {
        // A date that cannot be played costs nothing.
        if (!CanStart())
            return;
        var user = UserManager.Get();
        int count = user.GetDateCount();
        if (count > 0)
        {
            user.SpendDateForEpisode();
            StartDate();
            return;
        }
        var popup = Instantiate(_buy);
        var ui = popup.GetComponentInChildren<OkCancelUI>(includeInactive: true)!;
        ui.Initialize(BUY_ID, "", "", this);
        // The same table value is charged in UICallbackMethod, so the price shown and the price
        // paid agree.
        ui.SetPrice(DataManager.Get().GetCommon("date_buy"));
        PopupManager.Get().Popup(popup);
    }

    public void OnClickCancel() => gameObject.SetActive(false);

    public void UICallbackMethod(int id, bool ok)
    {
        if (!ok)
            return;
        var user = UserManager.Get();
        // Payment is tried only after the player agrees; when it fails, the shop popup opens and
        // no date starts.
        if (!user.PayForEpisode(DataManager.Get().GetCommon("date_buy")))
        {
            PopupManager.Get().NoGoldGoShopPopup();
            return;
        }
        UIWidgets.PlaySound(UIWidgets.PURCHASE_SOUND);
        StartDate();
    }

    void StartDate()
    {
        var data = DataManager.Get().GetDate(_characterIndex)!;
        var episodes = EpisodeManager.Get();
        // With a roll from 0 to 99, a rate of 30 succeeds on 0 to 29, a rate of 0 never and a rate
        // of 100 always.
        bool success = GameRandom.Range(0, 100) < data._rate[_selectedIndex];
        var name = success ? data._episode[_selectedIndex] : data._failure[_selectedIndex];
        if (!episodes.LoadEpisode(EVENT_SCRIPT, name!, false))
            return;
        // Love is added only on success and once the episode has loaded, before the scene changes.
        if (success)
            episodes.AddLove(_characterIndex, data._love[_selectedIndex]);
        SceneManager.LoadScene(EpisodeScene.SCENE_NAME);
    }

    // The friend has a row in the date table, and the chosen date names every episode its roll
    // can lead to (a date the table leaves out has none).
    bool CanStart()
    {
        if (_selectedIndex is < 0 or >= DATE_COUNT || DataManager.Get().GetDate(_characterIndex) is not { } data)
        {
            Debug.LogWarning("date not in the table : " + _characterIndex.ToString(CultureInfo.InvariantCulture) + " " + _selectedIndex.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        int rate = data._rate[_selectedIndex];
        // An episode is required only if the roll can reach it: a rate of 100 needs no failure
        // episode, 0 no success episode, and 40 needs both.
        bool ready = (rate <= 0 || !string.IsNullOrEmpty(data._episode[_selectedIndex]))
            && (rate >= 100 || !string.IsNullOrEmpty(data._failure[_selectedIndex]));
        if (!ready)
            Debug.LogWarning("date without its episodes : " + data._name + " " + (_selectedIndex + 1).ToString(CultureInfo.InvariantCulture));
        return ready;
    }
}
