using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Story.Steps;

// "goto": skips ahead to a label, where the scenes of different answers meet again. The skip is
// part of what the command does to the episode, so a replayed episode takes it too.
public sealed class GotoStep : StoryStep<EpisodePlayGoto>
{
    protected override EpisodePlayGoto Read(XElement play, ContentReader reader) => new() { _label = Text(play, "label") };

    protected override void Apply(EpisodePlayGoto play, StageState state) => EpisodeManager.Get().SkipAhead(play._label);

    protected override void Check(XElement play, EpisodePlayGoto command, IStepCheck check) => check.GoesTo(play, command._label);
}
