using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Services.Social;

// The before-and-after popup of a post's reward: fame then and now. Its OK closes it.
public sealed class FamousResult : Behaviour
{
    public Text _before = null!;
    public Text _after = null!;

    public void SetData(int before, int after)
    {
        _before.text = before.ToString(CultureInfo.InvariantCulture);
        _after.text = after.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickOK() => Destroy(gameObject);
}
