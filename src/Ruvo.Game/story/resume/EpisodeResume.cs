using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Story.Resume;

// Going on with the episode a resume point names: the episode is loaded and its commands up to
// the point are passed with the answers given then, so the love collected so far, the cast, the
// background and the music are those of that moment. It was paid for when it began.
public static class EpisodeResume
{
    public static bool Resume(ResumeSave point)
    {
        var episode = EpisodeManager.Get();
        if (!episode.LoadEpisode(point.File, point.Episode, point.MainStory))
            return false;
        var user = UserManager.Get();
        // What the passed commands change in the story waits for the episode's end, as in play.
        user.HoldStory();
        if (point.PlayerName.Length > 0)
            user.SetName(point.PlayerName);
        // A point at an answered command goes on after it: the answer (and what it cost) is given.
        int index = point.Answers.ContainsKey(point.Index) ? point.Index + 1 : point.Index;
        if (!episode.SkipTo(index, point.Answers))
        {
            user.ReleaseStory();
            return false;
        }
        // From inside an episode (a quick load) the characters go back to their manager first:
        // the slots they stand in go with the scene.
        VRMModelManager.instance?.ResetModelsTransform(false);
        SceneManager.LoadScene(EpisodeScene.SCENE_NAME);
        return true;
    }
}
