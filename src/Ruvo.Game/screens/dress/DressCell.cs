using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Dress;

// One entry of the dress room: a single item or a set, shown in exactly one state (buy, wear,
// owned, worn, locked until an episode, or a set that is partly owned). Touching it tries it on.
public sealed class DressCell : Behaviour
{
    public const string ICON_PATH = "Image/ItemIcon/icon_";

    public Text _name = null!;
    public Text _price = null!;
    public Text _charm = null!;
    public Image _icon = null!;
    public GameObject _buy = null!;
    public GameObject _mount = null!;
    public GameObject _own = null!;
    public GameObject _mounted = null!;
    public GameObject _locked = null!;
    public GameObject _setLock = null!;
    public DressLockInfo? _lockInfo;
    public GameObject _buyPopup = null!;
    public DressRoomData? _currentData;
    public bool _setFailure;
    public static DressList? _listUI;

    // Set by the layout: what stands in for a missing icon, the buy button inside `_buy`, the
    // episode line of the locked look, and the frame of the entry being tried on.
    public GameObject? _noIcon;
    public GameObject _buyButton = null!;
    public Text? _lockEpisode;
    public GameObject? _selected;

    public void SetData(DressRoomData data)
    {
        _currentData = data;
        // Named after the entry, buttons too, so that a script or a test can reach one cell.
        name = "Dress_" + data._name;
        _buyButton.name = "Buy_" + data._name;
        _mount.name = "Wear_" + data._name;
        _locked.name = "Lock_" + data._name;
        _setLock.name = "SetLock_" + data._name;

        DressUI.ShowIcon(_icon, _noIcon, data._name);
        _name.text = StringManager.Get().GetString(data._name);
        _charm.text = "+" + data.GetCharm().ToString(CultureInfo.InvariantCulture);
        _price.text = data._price.ToString(CultureInfo.InvariantCulture);
        _setFailure = false;
        if (_lockEpisode is not null)
            _lockEpisode.text = StringManager.Get().GetString("ui_dress_lock_episode")
                .Replace("[a]", data.GetEpisode().ToString(CultureInfo.InvariantCulture));
        _selected?.SetActive(false);
        ShowState(data);
    }

    void ShowState(DressRoomData data)
    {
        var user = UserManager.Get();
        var items = ItemsOf(data);
        int owned = items.Count(user.CheckItem);
        bool single = data._itemList.Count == 0;
        GameObject shown;
        if (single && owned == 1 && IsAccessory(data._name))
            shown = _own;
        else if (owned == items.Count)
            // Accessories are never worn, so they do not count against a worn set.
            shown = items.All(n => IsAccessory(n) || user.CheckMountedItem(n)) ? _mounted : _mount;
        else if (owned > 0)
        {
            shown = _setLock;
            _setFailure = true;
        }
        else if (data.GetEpisode() < user.GetNextEpisode())
            shown = _buy;
        else
            shown = _locked;
        foreach (var state in new[] { _buy, _mount, _own, _mounted, _locked, _setLock })
            state.SetActive(ReferenceEquals(state, shown));
    }

    public void OnClickPreview()
    {
        if (_currentData is null)
            return;
        var user = UserManager.Get();
        foreach (var item in ItemsOf(_currentData))
            user.PreviewItem(item);
        _listUI?.Select(this);
        if (_lockInfo is null)
            return;
        if (_locked.activeSelf)
        {
            _lockInfo.SetEpisode(_currentData.GetEpisode());
            _lockInfo.gameObject.SetActive(true);
        }
        else
            _lockInfo.gameObject.SetActive(false);
    }

    public void OnClickBuy()
    {
        if (_currentData is null)
            return;
        var popup = Instantiate(_buyPopup);
        if (popup.GetComponentInChildren<DressBuy>(includeInactive: true) is { } buy)
        {
            buy.SetData(_currentData);
            buy._lockInfo = _lockInfo;
        }
        PopupManager.Get().Popup(popup);
    }

    public void OnClickLock() =>
        PopupManager.Get().OKPopup(0, "alert", _setFailure ? "dress_lock2" : "dress_lock", null);

    public void OnClickMount()
    {
        if (_currentData is null)
            return;
        var user = UserManager.Get();
        foreach (var item in ItemsOf(_currentData))
            user.MountItem(item);
        _lockInfo?.gameObject.SetActive(false);
        _listUI?.Refresh();
    }

    // Shows or hides the frame of the entry being tried on.
    public void SetSelected(bool selected) => _selected?.SetActive(selected);

    // The item names an entry stands for: its own name for a single item, else the set's items.
    public static IReadOnlyList<string> ItemsOf(DressRoomData data) =>
        data._itemList.Count == 0 ? [data._name] : data._itemList.Select(i => i._name).ToArray();

    static bool IsAccessory(string item) => DataManager.Get().GetItem(item)?._type == ITEM_TYPE.ACCESSORY;
}
