using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "quake": the camera shakes for a second while the episode goes on.
public sealed class QuakeStep : StoryStep
{
    const float SECONDS = 1.0f;

    public override EPISODE_TYPE Type => EPISODE_TYPE.QUAKE;

    protected override EpisodePlayBase Read(XElement play, ContentReader reader) => new(Type);

    public override Func<bool>? Begin(EpisodePlayBase play, EpisodeStage stage)
    {
        stage.CameraShake.shake = SECONDS;
        return null;
    }
}
