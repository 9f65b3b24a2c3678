using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Shop;

// The daily reward panel of the hub: seven days in a row, today's marked. The day's gold is
// given as soon as the panel is first shown; its OK shows what was received.
public sealed class TodayReward : Behaviour
{
    public GameObject _result = null!;
    public GameObject[] _now = new GameObject[UserManager.TODAY_REWARD_DAYS];
    public GameObject[] _complete = new GameObject[UserManager.TODAY_REWARD_DAYS];
    public Text[] _num = new Text[UserManager.TODAY_REWARD_DAYS];
    public Image[] _icon = new Image[UserManager.TODAY_REWARD_DAYS];
    // The day given today; -1 when the panel was shown with nothing due.
    public int _today = -1;

    void Start()
    {
        var user = UserManager.Get();
        var data = DataManager.Get();
        int n = user.GetTodayRewardCount();
        // Shown again on a day already rewarded, it only lists the days: nothing is paid twice.
        bool due = user.CheckTodayReward();
        for (int d = 0; d < _num.Length; d++)
        {
            _num[d].text = "X " + (data.GetTodayRewardData(d)?._value ?? 0).ToString(CultureInfo.InvariantCulture);
            bool today = due && d == n;
            _now[d].SetActive(today);
            _complete[d].SetActive(!today && d < n);
        }
        if (!due)
            return;
        _today = n;
        var row = data.GetTodayRewardData(n);
        if (row is null)
            Debug.LogError($"today_reward: no row for day {n + 1}");
        user.ReceiveTodayReward();
        // Whatever the row's kind, its value is gold; the credit saves the day with it.
        GoldCredit.Add(row?._value ?? 0);
    }

    public void OnClickOK()
    {
        if (_today >= 0)
        {
            var result = Instantiate(_result);
            result.GetComponent<TodayRewardResult>()?.SetDay(_today);
            PopupManager.Get().Popup(result);
        }
        gameObject.SetActive(false);
    }
}
