using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story;

// The end of an episode, the back key and the answer of the completion popup.
public sealed partial class EpisodeScene
{
    // The episode was booked behind the completion popup; only leaving is left to do.
    bool _completed;

    void EndEpisode()
    {
        VRMModelManager.instance?.ResetModelsTransform(false);
        var episode = EpisodeManager.Get();
        var user = UserManager.Get();
        if (episode.CheckMainStory())
        {
            bool shown = Stage.Result.MakeResult();
            SoundManager.Get().PlayMusic("");
            if (shown)
            {
                Stage.Result.gameObject.SetActive(true);
                return;
            }
            var popup = Instantiate(Stage.CompletePopup);
            if (popup.GetComponentInChildren<OkCancelUI>(includeInactive: true) is { } ui)
            {
                ui.Initialize(COMPLETE_ID, "episode_complete", "", this);
                ui.SetMsg(StringManager.Get().GetString("episode_complete_msg").Replace("[a]", StringManager.Get().GetString(episode.GetName())));
            }
            PopupManager.Get().Popup(popup);
            episode.Book();
            _completed = true;
            return;
        }
        if (Stage.ResultDate.MakeResult())
        {
            SoundManager.Get().PlayMusic("");
            Stage.ResultDate.gameObject.SetActive(true);
            return;
        }
        user.FinishEpisode();
        EpisodeManager.Get().ReturnToHub();
    }

    public void UICallbackMethod(int id, bool ok)
    {
        if (id == COMPLETE_ID)
            EpisodeManager.Get().ReturnToHub();
    }

    // The back key (or a right click): a popup, then the panel on top, then the pause menu.
    public void Back()
    {
        if (!PopupManager.Get().Back() && !Stage.CloseTopPanel())
            Pause.Open();
    }
}
