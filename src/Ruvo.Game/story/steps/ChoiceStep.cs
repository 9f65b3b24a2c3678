/*
 * Runs a choice in two phases and then moves the story on. Begin fills the panel and hands back
 * Waiting.Done, which is asked repeatedly: it first holds for an answer, then for the reply line
 * to be dismissed. Between the two it changes the state, through EpisodeStage.Answer and
 * ApplyAnswer or directly when fast-forwarding, and only then redraws the cast and shows the
 * reply, because both depend on that state.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "select": up to three answers in the choice panel; the one taken gives its friend love, and its
// speaker answers with a line of their own.
public sealed class ChoiceStep : StoryStep<EpisodePlaySelect>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.SELECT;

    protected override EpisodePlaySelect Read(XElement play, ContentReader reader) => new()
    {
        _id = Text(play, "id"),
        _nodeList = play.Descendants("select").Select(option => ReadAnswer(option, reader)).ToList(),
    };

    static EpisodePlaySelectNode ReadAnswer(XElement option, ContentReader reader) => new()
    {
        _title = Text(option, "title"),
        _target = Text(option, "target"),
        _align = ContentReader.OptionalText(option, "align") ?? EpisodePlaySelectNode.DEFAULT_ALIGN,
        _status = Text(option, "status"),
        _love = reader.Int(option, "love"),
        _price = reader.Int(option, "price"),
        _name = Text(option, "name"),
        _string = Text(option, "string"),
        _emotion = Text(option, "emotion"),
        _anim = Text(option, "anim"),
        _face = Text(option, "face"),
        _goto = Text(option, "goto"),
    };

    protected override Func<bool>? Begin(EpisodePlaySelect play, EpisodeStage stage)
    {
        // An empty list must not get past here: AnswerOf would clamp to an upper bound of -1, and
        // Math.Clamp throws when the maximum is below the minimum.
        if (play._nodeList.Count == 0)
            return null;
        var panel = stage.Select;
        panel._id = play._id;
        panel.Clear();
        for (int i = 0; i < SelectAnswer.ANSWER_COUNT && i < play._nodeList.Count; i++)
        {
            var node = play._nodeList[i];
            panel.SetData(i, node._title, node._target, node._love, node._price);
            // If this title is the marker being jumped to, fast-forward ends before Done is first
            // asked, so the player gets to choose here.
            stage.StopJumpAt(node._title);
        }
        panel.SetEnable(true);
        panel.SetPreview(false);
        panel.gameObject.SetActive(true);
        return new Waiting(play, stage).Done;
    }

    // The answer taken: its love is collected and its speaker stands alone on their side.
    protected override void ApplyAnswer(EpisodePlaySelect play, int answer, StageState state)
    {
        // Only the state changes here; Done calls ShowCast afterwards to bring the models in line
        // with it.
        var node = AnswerOf(play, answer);
        EpisodeManager.Get().AddLove(DataManager.Get().GetFriendIndex(node._target), node._love);
        state.PutAnswerer(node._align, node._target, node._status);
        GoOn(node);
    }

    // An answer with a scene of its own goes on at its label once its reply is read.
    static void GoOn(EpisodePlaySelectNode node)
    {
        if (node._goto.Length > 0)
            EpisodeManager.Get().SkipAhead(node._goto);
    }

    /// <summary>
    /// Out-of-range indexes are pulled to the nearest answer: with three answers, 5 gives the last
    /// one (2) and -1 gives the first (0).
    /// </summary>
    static EpisodePlaySelectNode AnswerOf(EpisodePlaySelect play, int answer) => play._nodeList[Math.Clamp(answer, 0, play._nodeList.Count - 1)];

    // First the panel, then the answer's line.
    sealed class Waiting
    {
        readonly EpisodePlaySelect _play;
        readonly EpisodeStage _stage;
        /// <summary>
        /// Null until the panel reports an answer, since 0 is itself a valid index.
        /// </summary>
        int? _taken;
        bool _answering;

        public Waiting(EpisodePlaySelect play, EpisodeStage stage)
        {
            (_play, _stage) = (play, stage);
            stage.Select.Answered = index => _taken = index;
        }

        public bool Done()
        {
            // Second phase: the reply is already on screen, and the step ends when its line is
            // dismissed.
            if (_answering)
                return _stage.LineDismissed();
            var panel = _stage.Select;
            // Fast-forward takes the panel's current answer, without its love or price.
            bool jumped = _stage.Jumping;
            if (jumped)
                panel.SetEnable(false);
            else if (_taken is null)
                return false;
            // An answer already reported wins over the panel's current one, which is only asked
            // for when fast-forwarding, as otherwise a null has returned above.
            int answer = _taken ?? panel.GetResult();
            var node = AnswerOf(_play, answer);
            if (jumped)
            {
                // Repeats ApplyAnswer's placing and label jump without the love. Going around
                // EpisodeStage.Answer also means the choice is not entered in the state's Answers.
                // A new effect in ApplyAnswer has to be considered here too.
                _stage.State.PutAnswerer(node._align, node._target, node._status);
                GoOn(node);
            }
            else
                _stage.Answer(_play, answer);
            panel.Answered = null;
            _stage.Shown(EpisodeStage.PLAYER_NAME, node._title);
            // This order matters: ShowCast reads the answerer just put in the state and sets
            // Character, which ShowLine then uses for the lip movement.
            _stage.ShowCast(keepStaying: false);
            _stage.ShowLine(node._name, node._string);
            if (_stage.Character is { } character)
            {
                // ShowCast has reset the emotion and set the face from the status, so the reply's
                // own face and emotion have to come after it.
                character.SetFace(node._face);
                character.SetEmotion(node._emotion);
                character.SetAnimation(node._anim, false, 1.0f);
            }
            panel.gameObject.SetActive(false);
            _answering = true;
            return false;
        }
    }

    protected override string? AutoAnswer(EpisodePlaySelect play, EpisodeStage stage, IAutoChooser chooser)
    {
        var user = UserManager.Get();
        // Tells the chooser which answers may be taken: one priced 30 passes with 30 gold or more,
        // or with less if GetSelectBuy holds for its title.
        return chooser.Pick("SelectAnswer", play._nodeList.Count,
            i => play._nodeList[i]._price <= 0 || user.GetSelectBuy(play._nodeList[i]._title) || user.GetGold() >= play._nodeList[i]._price);
    }

    protected override void Check(XElement play, EpisodePlaySelect command, IStepCheck check)
    {
        check.Options(play, "select", command._nodeList.Count);
        // Runs the same query as Read, so elements and nodes pair up in document order and each
        // problem is reported on its own option.
        foreach (var (option, node) in play.Descendants("select").Zip(command._nodeList))
        {
            check.StringId(option, node._title);
            if (node._target.Length > 0)
                check.Friend(option, node._target);
            check.Speaker(option, node._name);
            check.StringId(option, node._string);
            if (node._goto.Length > 0)
                check.GoesTo(option, node._goto);
        }
    }

    protected override IEnumerable<string> TextIds(EpisodePlaySelect play) => play._nodeList.SelectMany(n => new[] { n._title, n._name, n._string });
    protected override IEnumerable<string> Emotions(EpisodePlaySelect play) => play._nodeList.Select(n => n._emotion);
}
