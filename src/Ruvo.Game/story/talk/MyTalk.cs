using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Story;

// A speech bubble with one of the avatar's ten remarks, drawn when it starts.
public sealed class MyTalk : Behaviour
{
    public const int REMARK_COUNT = 10;

    public Text _talk = null!;

    void Start() => _talk.text = StringManager.Get().GetString("my_talk_" + GameRandom.Range(1, REMARK_COUNT + 1).ToString(CultureInfo.InvariantCulture));
}
