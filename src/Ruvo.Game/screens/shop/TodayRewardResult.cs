/*
 * Fills the reward popup from the data row of the given day, falling back to an empty icon type
 * and "X 0" when there is none; OK hides the object without destroying it.
 */
using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Screens.Shop;

// The popup that says which day's reward was received and how much.
public sealed class TodayRewardResult : Behaviour
{
    public Text _day = null!;
    public Text _num = null!;
    public Image _icon = null!;

    public void SetDay(int day)
    {
        var row = DataManager.Get().GetTodayRewardData(day);
        _day.text = TodayRewardLayout.DayText(day);
        ShopWidgets.SetRewardIcon(_icon, row?._type ?? "");
        _num.text = "X " + (row?._value ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickOK() => gameObject.SetActive(false);
}
