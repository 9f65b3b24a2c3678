using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Dress;

// The purchase popup of a dress-room entry: pays, gives and wears the items, shows the charm
// gained and saves. Too little gold offers the shop and leaves this popup open.
public sealed class DressBuy : Behaviour
{
    public Text _name = null!;
    public Text _price = null!;
    public Text _charm = null!;
    public Image _icon = null!;
    public GameObject _completePopup = null!;
    public DressLockInfo? _lockInfo;
    public DressRoomData? _currentData;
    public static DressList? _listUI;

    // Set by the layout: what stands in for a missing icon.
    public GameObject? _noIcon;

    public void SetData(DressRoomData data)
    {
        _currentData = data;
        DressUI.ShowIcon(_icon, _noIcon, data._name);
        _name.text = StringManager.Get().GetString(data._name);
        _charm.text = "+" + data.GetCharm().ToString(CultureInfo.InvariantCulture);
        _price.text = data._price.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickBuy()
    {
        if (_currentData is null)
            return;
        var user = UserManager.Get();
        if (!user.UseGold(_currentData._price))
        {
            // Cancel on the notice comes back here; OK leaves for the shop.
            PopupManager.Get().NoGoldGoShopPopup();
            return;
        }
        int origin = user.GetSumCharm();
        foreach (var item in DressCell.ItemsOf(_currentData))
        {
            // Owning an item twice would count its charm twice.
            if (!user.CheckItem(item))
                user.AddItem(item);
            user.MountItem(item);
        }
        var complete = Instantiate(_completePopup);
        complete.GetComponentInChildren<DressResult>(includeInactive: true)?.SetData(origin, user.GetSumCharm());
        PopupManager.Get().Popup(complete, UIWidgets.PURCHASE_SOUND);
        // The bought clothes are on now; a note about another entry's lock no longer applies.
        _lockInfo?.gameObject.SetActive(false);
        _listUI?.Refresh();
        gameObject.SetActive(false);
    }

    public void OnClickCancel() => gameObject.SetActive(false);
}
