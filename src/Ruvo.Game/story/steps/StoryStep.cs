using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// One kind of episode command: how it is read from a <play> element, what it does to the game
// and the stage's state (kept apart, so that a skipped or replayed command loses none of it), how
// it shows itself and waits, how the auto-player answers it and what the content check looks at.
// Every part but reading is optional. One instance serves every command of its kind; what a
// running command remembers lives in the wait that Begin returns.
public abstract class StoryStep
{
    // The numbered kind of the original commands; a command added later needs no number.
    public virtual EPISODE_TYPE Type => EPISODE_TYPE.NULL;

    // The dialogue box stays up after a line only while the next waiting command is a line too.
    public virtual bool IsLine => false;

    // The record of one command. Faults (a missing number, a missing child) go to the reader.
    public EpisodePlayBase ReadCommand(XElement play, ContentReader reader)
    {
        var command = Read(play, reader);
        command.Step = this;
        return command;
    }

    protected abstract EpisodePlayBase Read(XElement play, ContentReader reader);

    // What the command leaves behind in the game and on the stage, whether it is shown or not.
    public virtual void Apply(EpisodePlayBase play, StageState state) { }

    // What the player's answer to the command (a choice, a route, an offer) does, whether the
    // answer is given on screen or replayed from an earlier play.
    public virtual void ApplyAnswer(EpisodePlayBase play, int answer, StageState state) { }

    // Shows the command; the wait it returns is asked each frame until it says the command is
    // done. Null when the next command follows at once.
    public virtual Func<bool>? Begin(EpisodePlayBase play, EpisodeStage stage) => null;

    // The button the auto-player clicks for this command, or null for a plain touch.
    public virtual string? AutoAnswer(EpisodePlayBase play, EpisodeStage stage, IAutoChooser chooser) => null;

    public virtual void Check(XElement play, EpisodePlayBase command, IStepCheck check) { }

    // What the command will put on screen, so the episode can make it ready behind its cover.
    public virtual string? Picture(EpisodePlayBase play) => null;
    public virtual IEnumerable<string> TextIds(EpisodePlayBase play) => [];
    public virtual IEnumerable<string> Emotions(EpisodePlayBase play) => [];
}

// A step over a record type of its own. Commands without
// fields of their own derive from StoryStep and read a plain EpisodePlayBase.
public abstract class StoryStep<T> : StoryStep where T : EpisodePlayBase
{
    protected abstract override T Read(XElement play, ContentReader reader);

    protected virtual void Apply(T play, StageState state) { }
    protected virtual void ApplyAnswer(T play, int answer, StageState state) { }
    protected virtual Func<bool>? Begin(T play, EpisodeStage stage) => null;
    protected virtual string? AutoAnswer(T play, EpisodeStage stage, IAutoChooser chooser) => null;
    protected virtual void Check(XElement play, T command, IStepCheck check) { }
    protected virtual string? Picture(T play) => null;
    protected virtual IEnumerable<string> TextIds(T play) => [];
    protected virtual IEnumerable<string> Emotions(T play) => [];

    protected static string Text(XElement element, string attribute) => ContentReader.Text(element, attribute);

    public sealed override void Apply(EpisodePlayBase play, StageState state) => Apply((T)play, state);
    public sealed override void ApplyAnswer(EpisodePlayBase play, int answer, StageState state) => ApplyAnswer((T)play, answer, state);
    public sealed override Func<bool>? Begin(EpisodePlayBase play, EpisodeStage stage) => Begin((T)play, stage);
    public sealed override string? AutoAnswer(EpisodePlayBase play, EpisodeStage stage, IAutoChooser chooser) => AutoAnswer((T)play, stage, chooser);
    public sealed override void Check(XElement play, EpisodePlayBase command, IStepCheck check) => Check(play, (T)command, check);
    public sealed override string? Picture(EpisodePlayBase play) => Picture((T)play);
    public sealed override IEnumerable<string> TextIds(EpisodePlayBase play) => TextIds((T)play);
    public sealed override IEnumerable<string> Emotions(EpisodePlayBase play) => Emotions((T)play);
}
