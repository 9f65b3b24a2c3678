using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Shop;

namespace Ruvo.Game.Screens.Hub;

// The gold display of the top bars; redraws only when the amount changes, and opens the
// shop's gold tab when touched.
public sealed class TopInfo : Behaviour
{
    public int _currentGold = int.MinValue;
    public Text _goldText = null!;

    void Start() => RefreshInfo();

    void Update()
    {
        if (UserManager.Get().GetGold() != _currentGold)
            RefreshInfo();
    }

    public void RefreshInfo()
    {
        _currentGold = UserManager.Get().GetGold();
        _goldText.text = _currentGold.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickGold()
    {
        SceneManager.LoadScene(ShopScene.SCENE_NAME, new ShopScene.Args(SHOP.GOLD));
    }
}
