using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "cg": a story picture over the whole screen; seeing it unlocks it in the player's collection.
public sealed class PictureStep : StoryStep<EpisodePlayCG>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.CG;

    protected override EpisodePlayCG Read(XElement play, ContentReader reader) => new() { _name = Text(play, "name") };

    protected override void Apply(EpisodePlayCG play, StageState state) => UserManager.Get().AddCG(play._name);

    // While fast-forwarding a picture is only unlocked: left on screen, it would take the touch
    // meant for the line the jump stops on.
    protected override Func<bool>? Begin(EpisodePlayCG play, EpisodeStage stage) =>
        stage.Jumping ? null : InsetPictureStep.Show(stage.Illust, viewer => viewer.SetImage(play._name));

    protected override void Check(XElement play, EpisodePlayCG command, IStepCheck check) => check.Picture(play, Picture(command)!, command._name);

    protected override string? Picture(EpisodePlayCG play) => "Image/Illust/" + play._name;
}
