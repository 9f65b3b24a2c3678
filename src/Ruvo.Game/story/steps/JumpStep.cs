/*
 * Ends a fast-forward at a named marker: Read takes the index text, Begin hands it to the stage to
 * match, and Check notes an empty one.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "jump": a marker where a fast-forward to it stops.
public sealed class JumpStep : StoryStep<EpisodePlayJump>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.JUMP;

    protected override EpisodePlayJump Read(XElement play, ContentReader reader) => new() { _index = Text(play, "index") };

    protected override Func<bool>? Begin(EpisodePlayJump play, EpisodeStage stage)
    {
        stage.StopJumpAt(play._index);
        // There is nothing to wait for, so in normal play the episode goes straight on.
        return null;
    }

    protected override void Check(XElement play, EpisodePlayJump command, IStepCheck check)
    {
        if (command._index.Length == 0)
            check.Note(play, "jump marker is empty, so it matches nothing and never ends fast-forward");
    }
}
