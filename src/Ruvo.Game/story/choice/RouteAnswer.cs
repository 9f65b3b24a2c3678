using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Choice;

// The route panel: three routes for the rest of the story; the place under the lock is
// choosable once the route was bought or the other endings were seen.
public sealed class RouteAnswer : Behaviour, UICallback
{
    public const int ROUTE_COUNT = 3;
    const int UNLOCK_ID = 1, CONFIRM_ID = 2;

    public Text[] _title = new Text[ROUTE_COUNT];
    public Text _price = null!;
    public Text _lockedOn = null!;
    public Text[] _on = new Text[ROUTE_COUNT];
    public GameObject _locked = null!;
    public GameObject _unlocked = null!;
    public int _result;
    public int _priceNum;
    // The three route places; a route command with fewer routes shows only those it has.
    public GameObject[] _route = new GameObject[ROUTE_COUNT];
    // Which place the lock covers (fixed by the layout).
    public int _lockedIndex = ROUTE_COUNT - 1;

    // Told the index of the route confirmed.
    public Action<int>? Chosen { get; set; }

    public void Clear()
    {
        _result = 0;
        foreach (var route in _route)
            route.SetActive(false);
    }

    public void SetData(int index, string title, string on, bool locked, int price)
    {
        var strings = StringManager.Get();
        _title[index].text = strings.GetString(title);
        _on[index].text = strings.GetString("route_" + on);
        if (locked)
        {
            _priceNum = price;
            _price.text = price.ToString(CultureInfo.InvariantCulture);
            _lockedOn.text = _on[index].text;
        }
        _route[index].SetActive(true);
    }

    public void CheckLock()
    {
        bool open = UserManager.Get().GetBuyRoute();
        // With no route at the locked place there is nothing to cover.
        bool present = _route[_lockedIndex].activeSelf;
        _locked.SetActive(present && !open);
        _unlocked.SetActive(present && open);
    }

    public int GetResult() => _result;

    public void OnClickAnswer(int index)
    {
        Debug.Log("clock : " + index.ToString(CultureInfo.InvariantCulture));
        _result = index;
        PopupManager.Get().OKCancelPopup(CONFIRM_ID, "alert", "route_confirm", this);
    }

    public void OnClickUnlock()
    {
        if (UserManager.Get().GetGold() < _priceNum)
            PopupManager.Get().NoGoldPopup();
        else
            PopupManager.Get().BuyPopup(UNLOCK_ID, "", "", _priceNum, this);
    }

    public void UICallbackMethod(int id, bool ok)
    {
        if (!ok)
            return;
        if (id == UNLOCK_ID)
        {
            var user = UserManager.Get();
            if (!user.UseGold(_priceNum))
            {
                PopupManager.Get().NoGoldPopup();
                return;
            }
            user.SetBuyRoute(true);
            UIWidgets.PlaySound(UIWidgets.PURCHASE_SOUND);
            CheckLock();
        }
        else if (id == CONFIRM_ID)
        {
            gameObject.SetActive(false);
            Chosen?.Invoke(_result);
        }
    }
}
