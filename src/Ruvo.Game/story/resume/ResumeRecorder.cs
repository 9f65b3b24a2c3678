using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Story.Resume;

// Writes the resume point each time a text goes up, so a closed or killed game can go on from
// the line it was at.
public sealed class ResumeRecorder : Behaviour
{
    // Set by the layout.
    public EpisodeStage Stage { get; set; } = null!;

    void Awake() => Stage.LineShown += Record;

    void OnDestroy() => Stage.LineShown -= Record;

    void Record(ShownLine shown)
    {
        var episode = EpisodeManager.Get();
        new ResumeSave(episode.GetFileName(), episode.GetName(), episode.CheckMainStory(), episode.GetPlayIndex(),
            new Dictionary<int, int>(episode.StageState.Answers), UserManager.Get().GetName()).Write();
    }
}
