/*
 * Builds the pause menu once and hands back its PauseMenu, closed. The PauseMenu sits on the
 * canvas, which ends up active, while its Window child holds all that is seen and starts off;
 * PauseMenu.Open and Close switch only that child. Each pill's click runs a method of the menu,
 * which closes itself before it opens the history or the slots given here.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Story.History;
using Ruvo.Game.Story.Slots;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Pause;

// The pause menu: a canvas above the history and below the popups, a dim, and a titled panel
// with one pill a line.
public static class PauseLayout
{
    public const int SORT = 40;
    const float WIDTH = 420, ROW = 72;

    public static PauseMenu Build(HistoryPanel history, SlotPanel slots)
    {
        var canvas = Canvas("EpisodePause", SORT);
        // Held off until the last step, so Window, History and Slots are set before the menu goes
        // live.
        canvas.gameObject.SetActive(false);
        var window = Stretch((RectTransform)canvas.transform, "PauseWindow");
        window.gameObject.SetActive(false);
        UIPanels.Dim(window);
        var menu = canvas.gameObject.AddComponent<PauseMenu>();
        menu.Window = window.gameObject;
        menu.History = history;
        menu.Slots = slots;

        var buttons = new (string Name, string Caption, Action<PauseMenu> Click)[]
        {
            ("PauseResume", "pause_resume", m => m.OnClickResume()),
            ("PauseHistory", "history_title", m => m.OnClickHistory()),
            ("PauseSave", "slot_save_title", m => m.OnClickSlots(saving: true)),
            ("PauseLoad", "slot_load_title", m => m.OnClickSlots(saving: false)),
            ("PauseHub", "pause_hub", m => m.OnClickHub()),
            ("PauseQuit", "pause_quit", m => m.OnClickQuit()),
        };
        var panel = UIPanels.Panel(window, "Panel", Vector2.Zero, new Vector2(WIDTH + 80, 110 + ROW * buttons.Length));
        UIPanels.TitleBand(panel, "pause_title");
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, click) = buttons[i];
            var face = i == 0 ? UIPalette.Pink : Color.white;
            var ink = i == 0 ? Color.white : UIPalette.Ink;
            // The rows count from the bottom: with six buttons the first sits at 24 + 72 * 5 = 384
            // and the last at 24, so array order reads top to bottom.
            UIPanels.Localize(UIPanels.PillButton(panel, name, new Vector2(0, 24 + ROW * (buttons.Length - 1 - i)), WIDTH, face, ink,
                button => button.onClick.AddListener(menu, click)), caption);
        }
        canvas.gameObject.SetActive(true);
        return menu;
    }
}
