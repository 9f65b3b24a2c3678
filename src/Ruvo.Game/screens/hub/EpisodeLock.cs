using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Screens.Hub;

// The lock panel: what the next episode asks of charm and fame, each line red while the
// player falls short and green once she has it, and the gold that opens it anyway.
public sealed class EpisodeLock : Behaviour
{
    public const string SHORT_COLOR = "<color=#cc0000>";
    public const string MET_COLOR = "<color=#00cc00>";

    public Text _charm = null!;
    public Text _famous = null!;
    public Text _price = null!;

    void Start() => _price.text = DataManager.Get().GetCommon(PlayerInfo.OPEN_PRICE).ToString(CultureInfo.InvariantCulture);

    public void SetData(int charm, int famous)
    {
        var user = UserManager.Get();
        _charm.text = Line(user.GetSumCharm(), charm);
        _famous.text = Line(user.GetFamous(), famous);
    }

    public void OnClickBack() => gameObject.SetActive(false);

    static string Line(int have, int need) =>
        (have < need ? SHORT_COLOR : MET_COLOR) + have.ToString(CultureInfo.InvariantCulture) + "</color> / " + need.ToString(CultureInfo.InvariantCulture);
}
