using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Ui.Popups;

// The small gold-shop popup: the gold the player holds and the ways to earn more, each of
// which leads to the shop screen.
public sealed class CoinShop : Behaviour
{
    public const string SHOP_SCENE = "ShopScene";

    public Text? _goldText;

    void OnEnable()
    {
        if (_goldText is not null)
            _goldText.text = UserManager.Get().GetGold().ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickShop()
    {
        gameObject.SetActive(false);
        Input.ResetInputAxes();
        if (SceneManager.HasScene(SHOP_SCENE))
            SceneManager.LoadScene(SHOP_SCENE);
        else
            Debug.LogWarning($"{SHOP_SCENE}: scene not available");
    }

    public void OnClickClose()
    {
        gameObject.SetActive(false);
        Input.ResetInputAxes();
    }
}
