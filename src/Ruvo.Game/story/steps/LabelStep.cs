using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Story.Steps;

// "label": a place in the episode where a skip, a remembered answer or an answer's own scene
// goes on; it does nothing itself.
public sealed class LabelStep : StoryStep<EpisodePlayLabel>
{
    protected override EpisodePlayLabel Read(XElement play, ContentReader reader) => new() { _name = Text(play, "name") };

    protected override void Check(XElement play, EpisodePlayLabel command, IStepCheck check) => check.Label(play, command._name);
}
