using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Friends;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Screens.Shop;

// A gift row of the shop: its name, picture, price, description and love. Choosing it opens
// the gift panel, where it is paid and given; before the route choice no one can receive it.
public sealed class ShopCell : Behaviour
{
    public Text _name = null!;
    public Text _info = null!;
    public Text _price = null!;
    public Text _love = null!;
    public Image _icon = null!;
    public GameObject? _giftUI;
    public ShopData? _giftData;
    public SHOP _currentMode;

    public void SetData(SHOP mode, ShopData data)
    {
        _currentMode = mode;
        _giftData = data;
        // Named after the gift, so that a script or a test can choose it.
        name = "Gift_" + data._name;
        var strings = StringManager.Get();
        _name.text = strings.GetString(data._name);
        // A gift without its picture shows a soft heart in its place.
        var icon = ResourceManager.Get().LoadSprite("Image/ItemIcon/icon_" + data._name);
        _icon.sprite = icon ?? UIPanels.HeartSprite;
        _icon.color = icon is null ? UIPalette.Heart.WithAlpha(0.55f) : Color.white;
        _price.text = data._price.ToString(CultureInfo.InvariantCulture);
        _info.text = strings.GetString(data._name + "_info");
        _love.text = "+" + data._value.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickBuy()
    {
        if (_giftData is null)
            return;
        if (UserManager.Get().GetRoute().Length == 0)
        {
            PopupManager.Get().OKPopup(0, "alert", "limit_gift", null);
            return;
        }
        if (_giftUI is null)
        {
            Debug.LogError($"{name}: no gift panel to open");
            return;
        }
        var panel = Instantiate(_giftUI);
        panel.GetComponentInChildren<Gift>(includeInactive: true)?.SetGift(_giftData);
        PopupManager.Get().Popup(panel);
    }
}
