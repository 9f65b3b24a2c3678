using System.Xml.Linq;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;

namespace Ruvo.Game.Story.Steps;

// "route": three routes in the route panel; the one confirmed becomes the player's route, which
// the rest of the main story follows.
public sealed class RouteStep : StoryStep<EpisodePlayRoute>
{
    public override EPISODE_TYPE Type => EPISODE_TYPE.ROUTE;

    protected override EpisodePlayRoute Read(XElement play, ContentReader reader) => new()
    {
        _nodeList = play.Descendants("route").Select(option => new EpisodePlayRouteNode
        {
            _title = Text(option, "string"),
            _on = Text(option, "on"),
            _lock = ContentReader.Flag(option, "lock"),
            _price = reader.Int(option, "price"),
        }).ToList(),
    };

    // A route opens the shop's gifts: the hub says so once, on the next visit. An effect, so a
    // skipped or resumed route opens them too.
    protected override void Apply(EpisodePlayRoute play, StageState state) => EpisodeManager.Get().GiftsOpened = true;

    protected override Func<bool>? Begin(EpisodePlayRoute play, EpisodeStage stage)
    {
        if (play._nodeList.Count == 0)
            return null;
        var panel = stage.Route;
        panel.Clear();
        for (int i = 0; i < RouteAnswer.ROUTE_COUNT && i < play._nodeList.Count; i++)
        {
            var node = play._nodeList[i];
            panel.SetData(i, node._title, node._on, node._lock, node._price);
            stage.StopJumpAt(node._title);
        }
        panel.CheckLock();
        panel.gameObject.SetActive(true);
        int? chosen = null;
        panel.Chosen = index => chosen = index;
        return () =>
        {
            // Fast-forward takes the panel's current route.
            if (stage.Jumping)
            {
                panel.gameObject.SetActive(false);
                chosen ??= panel.GetResult();
            }
            if (chosen is not { } index)
                return false;
            panel.Chosen = null;
            stage.Shown(EpisodeStage.PLAYER_NAME, RouteOf(play, index)._title);
            stage.Answer(play, index);
            return true;
        };
    }

    // The route confirmed becomes the player's.
    protected override void ApplyAnswer(EpisodePlayRoute play, int answer, StageState state) => UserManager.Get().SetRoute(RouteOf(play, answer)._on);

    static EpisodePlayRouteNode RouteOf(EpisodePlayRoute play, int answer) => play._nodeList[Math.Clamp(answer, 0, play._nodeList.Count - 1)];

    protected override string? AutoAnswer(EpisodePlayRoute play, EpisodeStage stage, IAutoChooser chooser) =>
        chooser.Pick("RouteAnswer", play._nodeList.Count, i => !play._nodeList[i]._lock || UserManager.Get().GetBuyRoute());

    protected override void Check(XElement play, EpisodePlayRoute command, IStepCheck check)
    {
        check.Options(play, "route", command._nodeList.Count);
        foreach (var (option, node) in play.Descendants("route").Zip(command._nodeList))
            check.StringId(option, node._title);
    }

    protected override IEnumerable<string> TextIds(EpisodePlayRoute play) => play._nodeList.Select(n => n._title);
}
