using System.Globalization;
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "expression": the speaking character's face and body animation.
public sealed class ExpressionStep : StoryStep<EpisodePlayExpression>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.EXPRESSION;

    protected override EpisodePlayExpression Read(XElement play, ContentReader reader) => new()
    {
        _face = Text(play, "face"),
        _anim = Text(play, "anim"),
        _mirror = ContentReader.Flag(play, "mirror"),
        _speed = ReadSpeed(play, reader),
    };

    // Read only when present; a value that is not a finite decimal number keeps the default.
    static float ReadSpeed(XElement play, ContentReader reader)
    {
        var a = play.Attribute("speed");
        if (a is null)
            return 1f;
        if (float.TryParse(a.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float speed) && float.IsFinite(speed))
            return speed;
        reader.Note(a, $"<play type=\"expression\"> speed \"{a.Value}\" is not a decimal number; 1.0 is used");
        return 1f;
    }

    // Without a face of its own, the face the slot was given.
    protected override Func<bool>? Begin(EpisodePlayExpression play, EpisodeStage stage)
    {
        if (stage.Character is { } character)
        {
            character.SetFace(play._face != "" ? play._face : stage.State.SlotFace);
            character.SetAnimation(play._anim, play._mirror, play._speed);
        }
        return null;
    }
}
