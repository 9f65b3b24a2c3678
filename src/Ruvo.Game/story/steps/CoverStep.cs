/*
 * Shows the full-screen cover picked by the constructor's function and holds the story until its
 * animation has finished, then hides it; fast-forward skips the fade entirely.
 */
using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Steps;

// "black_in", "black_out", "white_in", "white_out": a full-screen fade, waited for to its end.
public sealed class CoverStep(EPISODE_TYPE type, Func<EpisodeStage, GameObject> cover) : StoryStep
{
    public override EPISODE_TYPE Type => type;

    protected override EpisodePlayBase Read(XElement play, ContentReader reader) => new(Type);

    public override Func<bool>? Begin(EpisodePlayBase play, EpisodeStage stage)
    {
        if (stage.Jumping)
            return null;
        var shown = cover(stage);
        shown.SetActive(true);
        return () =>
        {
            // Only an explicit false keeps waiting: a cover without this component yields null and
            // ends at once.
            if (shown.GetComponent<AnimationFinishToDeactivate>()?.IsFinished() == false)
                return false;
            shown.SetActive(false);
            return true;
        };
    }
}
