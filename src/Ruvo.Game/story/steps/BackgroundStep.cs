/*
 * Changes both the stage state and the visible stage for one command. Apply records the picture
 * and may empty the cast; Begin then shows the picture and lets ShowCast place whoever the state
 * names, so the state has to be updated first.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "bg": the background picture behind the characters. A new place opens on an empty stage
// unless "keep" says the characters came along.
public sealed class BackgroundStep : StoryStep<EpisodePlayBG>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.BG;

    protected override EpisodePlayBG Read(XElement play, ContentReader reader) =>
        new() { _name = Text(play, "name"), _keep = ContentReader.Flag(play, "keep") };

    protected override void Apply(EpisodePlayBG play, StageState state)
    {
        state.Background = play._name;
        if (!play._keep)
            state.SetCast("", "", "", "");
    }

    protected override Func<bool>? Begin(EpisodePlayBG play, EpisodeStage stage)
    {
        stage.SetBackground(play._name);
        // ShowCast reads the cast from the state, which Apply has emptied by now, so both slots
        // end up without a model.
        if (!play._keep)
            stage.ShowCast(keepStaying: false);
        return null;
    }

    protected override void Check(XElement play, EpisodePlayBG command, IStepCheck check)
    {
        check.Picture(play, Picture(command)!, command._name);
        check.Place(play, command._name, command._keep);
    }

    protected override string? Picture(EpisodePlayBG play) => "Image/Background/" + play._name;
}
