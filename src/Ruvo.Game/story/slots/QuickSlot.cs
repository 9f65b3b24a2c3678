using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Slots;

// Quick save and quick load in an episode: F5 keeps the game as it stands at this line in a slot
// of its own; F9 asks first, then puts that slot's game in place of this one and goes on from
// its line (or to my room, when it was saved outside an episode).
public sealed class QuickSlot : Behaviour, UICallback
{
    public const int LOAD_ID = 40;

    // Asked by the episode each frame after the history and the pause menu.
    public void Steer()
    {
        if (PopupManager.Get().GetCount() > 0)
            return;
        if (Input.GetKeyDown(KeyCode.F5))
            Save();
        else if (Input.GetKeyDown(KeyCode.F9))
            AskLoad();
    }

    public static void Save()
    {
        var user = UserManager.Get();
        bool saved = user.CaptureSlot(user.deviceClock()).Write(SaveSlot.QUICK_FILE);
        PopupManager.Get().OKPopup(0, "alert", saved ? "quick_saved" : "quick_save_failed", null);
    }

    void AskLoad()
    {
        if (SaveSlot.Load(SaveSlot.QUICK_FILE) is null)
            PopupManager.Get().OKPopup(0, "alert", "quick_load_none", null);
        else
            PopupManager.Get().OKCancelPopup(LOAD_ID, "alert", "quick_load_confirm", this);
    }

    public void UICallbackMethod(int id, bool ok)
    {
        if (id == LOAD_ID && ok)
            SlotLoading.Load(SaveSlot.QUICK_FILE);
    }
}
