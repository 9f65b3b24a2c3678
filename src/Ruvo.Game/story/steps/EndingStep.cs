using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "ending": the end of the story. Its progress starts over (what lasts stays), and a touch on
// the ending screen goes back to the title.
public sealed class EndingStep : StoryStep
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.ENDING;

    protected override EpisodePlayBase Read(XElement play, ContentReader reader) => new(Type);

    public override void Apply(EpisodePlayBase play, StageState state)
    {
        UserManager.Get().StartNewStory();
    }

    public override Func<bool>? Begin(EpisodePlayBase play, EpisodeStage stage)
    {
        stage.Ending.SetActive(true);
        return () =>
        {
            if (stage.EndingAni.GetCurrentAnimatorStateInfo(0).IsName("idle") && stage.Touched())
                SceneManager.LoadScene("StartScene");
            return false;
        };
    }
}
