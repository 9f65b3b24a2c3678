using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "loading": the cover with the episode's title; the music starts once a touch takes it away.
public sealed class LoadingStep : StoryStep
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.LOADING;

    protected override EpisodePlayBase Read(XElement play, ContentReader reader) => new(Type);

    public override Func<bool>? Begin(EpisodePlayBase play, EpisodeStage stage)
    {
        if (stage.Jumping)
            return null;
        stage.LoadingBackdrop.SetActive(true);
        stage.Loading.SetActive(true);
        return () =>
        {
            // The cover hides itself after the touch.
            if (stage.Loading.activeSelf)
                return false;
            stage.LoadingBackdrop.SetActive(false);
            SoundManager.Get().PlayMusic(EpisodeManager.Get().GetBGM());
            return true;
        };
    }
}
