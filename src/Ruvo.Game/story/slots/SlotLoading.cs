using Ruvo.Game.Player;
using Ruvo.Game.Story.Resume;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Slots;

// Puts a slot's game in place of the player's and goes on from its line, or to my room when it
// was saved outside an episode.
public static class SlotLoading
{
    // The slot is read again: the disk, not what was asked about, is what gets loaded.
    public static void Load(string file)
    {
        if (SaveSlot.Load(file) is not { } slot || !UserManager.Get().LoadSlot(slot))
        {
            PopupManager.Get().OKPopup(0, "alert", "quick_load_none", null);
            return;
        }
        if (slot.Resume is not { } point || !EpisodeResume.Resume(point))
            EpisodeManager.Get().ReturnToHub();
    }
}
