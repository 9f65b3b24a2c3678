using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Story.History;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Slots;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Pause;

// The menu over an episode, opened by Esc or a right click when nothing else takes them: go on,
// the history, the save slots to save or load, back to my room (asked first: the episode is left and played again from its
// start), or quit the game (asked first). The story holds still while it is open.
public sealed class PauseMenu : Behaviour, UICallback
{
    public const int HUB_ID = 30, QUIT_ID = 31;

    // Set by the layout.
    public GameObject Window { get; set; } = null!;
    public HistoryPanel History { get; set; } = null!;
    public SlotPanel Slots { get; set; } = null!;

    public bool IsOpen => Window.activeSelf;

    void OnDestroy() => StoryInput.Release(this);

    public static bool Asked() => StoryInput.BackReleased() || Input.GetMouseButtonUp(1);

    // Asked by the episode each frame after the history; true while the menu has the frame.
    public bool Steer()
    {
        if (!IsOpen)
            return false;
        // The back key answers the menu's question first, then closes the menu.
        if (Asked() && !PopupManager.Get().Back())
            Close();
        return true;
    }

    public void Open()
    {
        Window.SetActive(true);
        StoryInput.Hold(this);
    }

    public void Close()
    {
        Window.SetActive(false);
        StoryInput.Release(this);
    }

    public void OnClickResume() => Close();

    public void OnClickHistory()
    {
        Close();
        History.Open();
    }

    public void OnClickSlots(bool saving)
    {
        Close();
        Slots.Open(saving);
    }

    public void OnClickHub() => PopupManager.Get().OKCancelPopup(HUB_ID, "alert", "pause_hub_confirm", this);

    public void OnClickQuit() => PopupManager.Get().OKCancelPopup(QUIT_ID, "alert", "pause_quit_confirm", this);

    public void UICallbackMethod(int id, bool ok)
    {
        if (!ok)
            return;
        if (id == HUB_ID)
        {
            UserManager.Get().LeaveEpisode();
            EpisodeManager.Get().ReturnToHub();
        }
        else if (id == QUIT_ID)
        {
            Application.Quit();
        }
    }
}
