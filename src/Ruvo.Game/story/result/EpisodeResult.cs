using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Result;

// The panel after an episode: how the love of every friend it moved changed, a paid retry, and
// the OK that books the episode into the player's state. After a failed date it says so.
public sealed class EpisodeResult : Behaviour, UICallback
{
    public const int ROW_COUNT = FriendIds.COUNT;
    const int RETRY_ID = 1;

    public Text? _title;
    public Text? _caption;
    public RectTransform? _panel;
    public Text? _price;
    public GameObject[] _list = new GameObject[ROW_COUNT];
    // Set once the love is booked: a second OK (a double click, or the back key in the same
    // frame) must not book it again.
    bool _booked;

    void OnEnable() => _booked = false;

    void Start()
    {
        if (_price is not null)
            _price.text = RetryPrice().ToString(CultureInfo.InvariantCulture);
    }

    // False when there is nothing to show: no love moved, and no date failed.
    public bool MakeResult()
    {
        var episode = EpisodeManager.Get();
        var strings = StringManager.Get();
        if (_title is not null)
            _title.text = strings.GetString(DataManager.Get().GetDateTitleId(episode.GetName()) ?? episode.GetName());
        int row = 0;
        for (int index = 0; index < FriendIds.COUNT; index++)
        {
            if (episode.GetAddLove(index) == 0)
                continue;
            _list[row].SetActive(true);
            _list[row].GetComponent<EpisodeResultCell>()?.SetData(index);
            row++;
        }
        for (int r = row; r < ROW_COUNT; r++)
            _list[r].SetActive(false);
        bool failedDate = row == 0 && DataManager.Get().IsDateFailure(episode.GetName());
        if (row == 0 && !failedDate)
            return false;
        if (_caption is not null)
            _caption.text = strings.GetString(failedDate ? "result_date_failed" : "ui_result_caption");
        if (_panel is not null)
            ResultLayout.ArrangeRows(_panel, _list, row);
        return true;
    }

    public void OnClickOK()
    {
        if (_booked)
            return;
        _booked = true;
        EpisodeManager.Get().Book();
        EpisodeManager.Get().ReturnToHub();
    }

    public void OnClickRetry() => PopupManager.Get().OKCancelPopup(RETRY_ID, "alert", "retry_episode", this);

    public void UICallbackMethod(int id, bool ok)
    {
        if (id != RETRY_ID || !ok || _booked)
            return;
        var user = UserManager.Get();
        if (!user.PayForEpisode(RetryPrice()))
        {
            PopupManager.Get().NoGoldPopup();
            return;
        }
        UIWidgets.PlaySound(UIWidgets.PURCHASE_SOUND);
        user.LoadStory();
        if (!EpisodeManager.Get().Reload())
        {
            EpisodeManager.Get().ReturnToHub();
            return;
        }
        EpisodeScene.Reset();
    }

    static int RetryPrice() => DataManager.Get().GetCommon("episode_retry_price");
}
