/*
 * Shows one line of dialogue and holds the episode until it is dismissed. Begin puts the line up,
 * sets the speaker's emotion and offers the line as a jump target; the function it returns is then
 * asked until the wait is over.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "text": a line in the dialogue box, waiting for the player's touch.
public sealed class LineStep : StoryStep<EpisodePlayText>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.TEXT;
    public override bool IsLine => true;

    protected override EpisodePlayText Read(XElement play, ContentReader reader) => new()
    {
        _name = Text(play, "name"),
        _string = Text(play, "string"),
        _emotionLeft = Text(play, "emotion_left"),
        _emotionRight = Text(play, "emotion_right"),
    };

    protected override Func<bool>? Begin(EpisodePlayText play, EpisodeStage stage)
    {
        stage.ShowLine(play._name, play._string);
        // The left emotion wins; the right one counts only when the left is empty, and with both
        // empty the character is given an empty string.
        stage.Character?.SetEmotion(play._emotionLeft != "" ? play._emotionLeft : play._emotionRight);
        // The string id doubles as a jump marker, so a fast-forward can stop on a line without a
        // separate jump command.
        stage.StopJumpAt(play._string);
        return () =>
        {
            if (!stage.LineDismissed())
                return false;
            stage.BlendNextAnimation();
            return true;
        };
    }

    protected override void Check(XElement play, EpisodePlayText command, IStepCheck check)
    {
        check.Speaker(play, command._name);
        check.StringId(play, command._string);
    }

    protected override IEnumerable<string> TextIds(EpisodePlayText play) => [play._name, play._string];
    protected override IEnumerable<string> Emotions(EpisodePlayText play) => [play._emotionLeft, play._emotionRight];
}
