using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Story.Steps;

// "if_chose": skips ahead to a label only when the player once took the answer titled `option`,
// so a later scene plays for those who gave it.
public sealed class IfChoseStep : StoryStep<EpisodePlayGoto>
{
    protected override EpisodePlayGoto Read(XElement play, ContentReader reader) =>
        new() { _option = Text(play, "option"), _label = Text(play, "label") };

    protected override void Apply(EpisodePlayGoto play, StageState state)
    {
        if (UserManager.Get().TookAnswer(play._option))
            EpisodeManager.Get().SkipAhead(play._label);
    }

    protected override void Check(XElement play, EpisodePlayGoto command, IStepCheck check)
    {
        check.StringId(play, command._option);
        check.GoesTo(play, command._label);
    }
}
