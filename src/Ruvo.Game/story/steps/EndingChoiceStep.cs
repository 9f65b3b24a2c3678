using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "ending_select": the player picks the friend whose ending to see. The panel ends the episode
// itself, by playing the ending or going back to the hub, so this never stops waiting.
public sealed class EndingChoiceStep : StoryStep<EpisodePlayEndingSelect>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.ENDING_SELECT;

    protected override EpisodePlayEndingSelect Read(XElement play, ContentReader reader)
    {
        var episode = new string?[FriendIds.COUNT];
        foreach (var c in play.Descendants("char"))
        {
            var name = Text(c, "name");
            int index = FriendIds.IndexOf(name);
            if (index < 0)
                reader.Fault(c, $"ending for \"{name}\", which is not a friend id ({string.Join(", ", FriendIds.All)})");
            else
                episode[index] = Text(c, "ending");
        }
        return new EpisodePlayEndingSelect { _route = Text(play, "route"), _episode = episode };
    }

    protected override Func<bool>? Begin(EpisodePlayEndingSelect play, EpisodeStage stage)
    {
        var choice = stage.EndingChoice;
        choice.gameObject.SetActive(true);
        choice.SetType(play._route);
        choice.SetEndings(play._episode);
        return static () => false;
    }

    // A friend at full love with an ending here is picked, then submitted; with none, the
    // choice is cancelled, which is how the game lets a player come back to it later.
    protected override string? AutoAnswer(EpisodePlayEndingSelect play, EpisodeStage stage, IAutoChooser chooser)
    {
        var endings = stage.EndingChoice;
        if (!endings.isActiveAndEnabled)
            return null;
        var user = UserManager.Get();
        if (chooser.Pick("EndingSelectCell", FriendIds.COUNT, i => user.GetLove(i) >= UserManager.VALUE_CAP && !string.IsNullOrEmpty(endings.EndingOf(i))) is not { } cell)
        {
            Log.Info("auto: no ending can be chosen (no friend at full love with an ending here): cancel");
            return "EndingSelectCancel";
        }
        return cell == "EndingSelectCell" + endings.SelectedIndex ? "EndingSelectSubmit" : cell;
    }

    protected override void Check(XElement play, EpisodePlayEndingSelect command, IStepCheck check)
    {
        foreach (var c in play.Descendants("char"))
            if (FriendIds.IndexOf(Text(c, "name")) >= 0 && Text(c, "ending") is { Length: > 0 } ending)
                check.EndingEpisode(c, ending);
    }
}
