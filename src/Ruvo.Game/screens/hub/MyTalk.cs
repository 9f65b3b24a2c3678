using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;

namespace Ruvo.Game.Screens.Hub;

// A speech bubble with one of the avatar's ten remarks, drawn when it starts; "[a]" in a remark
// is the heroine's name, as in the dialogue box.
public sealed class MyTalk : Behaviour
{
    public const int REMARK_COUNT = 10;

    public Text _talk = null!;

    void Start()
    {
        var id = "my_talk_" + GameRandom.Range(1, REMARK_COUNT + 1).ToString(CultureInfo.InvariantCulture);
        _talk.text = StringManager.Get().GetString(id);
    }
}
