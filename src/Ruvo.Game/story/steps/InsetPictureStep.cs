using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "cg_mini": a small picture set into the scene, until the player puts it away.
public sealed class InsetPictureStep : StoryStep<EpisodePlayCGMini>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.CG_MINI;

    protected override EpisodePlayCGMini Read(XElement play, ContentReader reader) => new() { _name = Text(play, "name") };

    protected override Func<bool>? Begin(EpisodePlayCGMini play, EpisodeStage stage) =>
        stage.Jumping ? null : Show(stage.IllustMini, viewer => viewer.SetImageMini(play._name));

    // Opens a picture viewer; the wait is over once the player has closed it.
    public static Func<bool> Show(illust viewer, Action<illust> picture)
    {
        viewer.gameObject.SetActive(true);
        picture(viewer);
        return () => !viewer.gameObject.activeSelf;
    }

    protected override void Check(XElement play, EpisodePlayCGMini command, IStepCheck check) => check.Picture(play, Picture(command)!, command._name);

    protected override string? Picture(EpisodePlayCGMini play) => "Image/IllustMini/min_" + play._name;
}
