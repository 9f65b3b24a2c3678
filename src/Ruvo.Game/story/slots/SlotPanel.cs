using System.Globalization;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Pause;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Story.Steps;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Slots;

// The save slots over an episode, PAGE_SIZE a page: saving puts the game of this line in the
// slot clicked; loading asks first, then goes on from the slot's line. Esc, a right click or the
// close button closes it; the story holds still while it is open.
public sealed class SlotPanel : Behaviour, UICallback
{
    public const int PAGE_SIZE = 6;
    public const int PAGES = SaveSlot.COUNT / PAGE_SIZE;
    public const int LOAD_ID = 41;

    // Set by the layout.
    public EpisodeStage Stage { get; set; } = null!;
    public GameObject Window { get; set; } = null!;
    public Text Title { get; set; } = null!;
    public Text Page { get; set; } = null!;
    public SlotCell[] Cells { get; set; } = [];

    public bool IsOpen => Window.activeSelf;
    public bool Saving { get; private set; }
    public int PageIndex { get; private set; }

    string _lastLine = "";
    int _asked;

    void Awake() => Stage.LineShown += Saw;

    void OnDestroy()
    {
        Stage.LineShown -= Saw;
        StoryInput.Release(this);
    }

    void Saw(ShownLine shown) => _lastLine = shown.Line;

    // Asked by the episode each frame; true while the slots have the frame.
    public bool Steer()
    {
        if (!IsOpen)
            return false;
        if (PauseMenu.Asked() && !PopupManager.Get().Back())
            Close();
        return true;
    }

    public void Open(bool saving)
    {
        Saving = saving;
        Title.text = Foundation.StringManager.Get().GetString(saving ? "slot_save_title" : "slot_load_title");
        Window.SetActive(true);
        StoryInput.Hold(this);
        ShowPage(0);
    }

    public void Close()
    {
        Window.SetActive(false);
        StoryInput.Release(this);
    }

    public void OnClickPrev() => ShowPage((PageIndex + PAGES - 1) % PAGES);

    public void OnClickNext() => ShowPage((PageIndex + 1) % PAGES);

    public void OnClickSlot(int cell)
    {
        int number = PageIndex * PAGE_SIZE + cell + 1;
        if (Saving)
        {
            var user = UserManager.Get();
            var slot = user.CaptureSlot(user.deviceClock()) with { Background = Stage.State.Background, Line = _lastLine };
            if (!slot.Write(SaveSlot.FileOf(number)))
                PopupManager.Get().OKPopup(0, "alert", "quick_save_failed", null);
            ShowPage(PageIndex);
        }
        else if (SaveSlot.Load(SaveSlot.FileOf(number)) is not null)
        {
            _asked = number;
            PopupManager.Get().OKCancelPopup(LOAD_ID, "alert", "slot_load_confirm", this);
        }
    }

    public void UICallbackMethod(int id, bool ok)
    {
        if (id == LOAD_ID && ok)
            SlotLoading.Load(SaveSlot.FileOf(_asked));
    }

    void ShowPage(int page)
    {
        PageIndex = page;
        Page.text = string.Create(CultureInfo.InvariantCulture, $"{page + 1} / {PAGES}");
        for (int i = 0; i < Cells.Length; i++)
        {
            int number = page * PAGE_SIZE + i + 1;
            Cells[i].Show(number, SaveSlot.Load(SaveSlot.FileOf(number)));
        }
    }
}
