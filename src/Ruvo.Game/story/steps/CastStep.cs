using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "char": who stands in the left and right slots, and with which face.
public sealed class CastStep : StoryStep<EpisodePlayCharacter>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.CHARACTER;

    protected override EpisodePlayCharacter Read(XElement play, ContentReader reader) => new()
    {
        _left = Text(play, "left"),
        _right = Text(play, "right"),
        _leftStatus = Text(play, "left_status"),
        _rightStatus = Text(play, "right_status"),
    };

    protected override void Apply(EpisodePlayCharacter play, StageState state) =>
        state.SetCast(play._left, play._leftStatus, play._right, play._rightStatus);

    protected override Func<bool>? Begin(EpisodePlayCharacter play, EpisodeStage stage)
    {
        var previous = stage.Character;
        stage.ShowCast(keepStaying: true);
        // The one who goes on speaking blends into their next pose instead of snapping to it.
        if (stage.Character is not null && ReferenceEquals(stage.Character, previous))
            stage.BlendNextAnimation();
        return null;
    }

    protected override void Check(XElement play, EpisodePlayCharacter command, IStepCheck check)
    {
        check.Avatar(play, command._left);
        check.Avatar(play, command._right);
    }
}
