using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Screens.Dress;

// The charm gauge beside the dress list; redraws only when the charm changes.
public sealed class CharmDressInfo : Behaviour
{
    public Text _charmDress = null!;
    public ProgressBar _charmDressBar = null!;
    public int _lastCharm = -1;

    void Update()
    {
        int charm = UserManager.Get().GetSumCharm();
        if (charm == _lastCharm)
            return;
        _lastCharm = charm;
        _charmDress.text = charm.ToString(CultureInfo.InvariantCulture);
        _charmDressBar.SetRate(Math.Min(charm / (float)UserManager.VALUE_CAP, 1f));
    }
}
