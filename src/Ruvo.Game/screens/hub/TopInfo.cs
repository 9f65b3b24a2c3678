using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Shop;

namespace Ruvo.Game.Screens.Hub;

// The gold display of the top bars; redraws when the amount changes, and opens the shop's gold
// tab when touched.
public sealed class TopInfo : Behaviour
{
    public Text _goldText = null!;

    // Gold spent while the bar was hidden shows when it comes back; the layout sets the text
    // after the component is added, so the first show waits for Start.
    void OnEnable()
    {
        UserManager.Get().GoldChanged += Show;
        if (_goldText is not null)
            RefreshInfo();
    }

    void OnDisable() => UserManager.Get().GoldChanged -= Show;

    void Start() => RefreshInfo();

    public void RefreshInfo() => Show(UserManager.Get().GetGold());

    void Show(int gold) => _goldText.text = gold.ToString(CultureInfo.InvariantCulture);

    public void OnClickGold()
    {
        SceneManager.LoadScene(ShopScene.SCENE_NAME, new ShopScene.Args(SHOP.GOLD));
    }
}
