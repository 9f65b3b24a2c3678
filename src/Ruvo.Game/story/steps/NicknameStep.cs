using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "nickname": the player names the heroine; the panel hides itself once the name is stored.
public sealed class NicknameStep : StoryStep
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.NICKNAME;

    protected override EpisodePlayBase Read(XElement play, ContentReader reader) => new(Type);

    public override Func<bool>? Begin(EpisodePlayBase play, EpisodeStage stage)
    {
        stage.Nickname.SetActive(true);
        return () => !stage.Nickname.activeSelf;
    }
}
