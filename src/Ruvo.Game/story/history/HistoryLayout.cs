/*
 * Builds the history's canvas, window and scrolled list, and hands their parts to a HistoryPanel.
 * The panel sits on the canvas, which stays active so that it can log lines, while only the window
 * inside is shown and hidden. The list starts without rows; HistoryPanel makes them each time it
 * opens.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.History;

// The history window: a canvas above the story's covers and below the popups, a dim that keeps
// touches off the story, a titled panel with the scrolled list and a close button.
public static class HistoryLayout
{
    public const int SORT = 30;
    static readonly Vector2 PanelSize = new(1060, 640);

    public static HistoryPanel Build(EpisodeStage stage)
    {
        var canvas = Canvas("EpisodeHistory", SORT);
        // Kept inactive while building: HistoryPanel subscribes to Stage.LineShown in Awake, so
        // Stage must be set before the canvas wakes.
        canvas.gameObject.SetActive(false);
        var root = (RectTransform)canvas.transform;
        var window = Stretch(root, "HistoryWindow");
        window.gameObject.SetActive(false);
        UIPanels.Dim(window);
        var panel = UIPanels.Panel(window, "Panel", Vector2.Zero, PanelSize);
        UIPanels.TitleBand(panel, "history_title");

        var history = canvas.gameObject.AddComponent<HistoryPanel>();
        history.Stage = stage;
        history.Window = window.gameObject;

        var view = Stretch(panel, "HistoryScroll", 40, 90, 40, 64);
        // The view's own image catches wheel turns and drags between the rows.
        Image(view, Color.white.WithAlpha(0f));
        // Anchored along the view's top edge with the pivot there too, so the list takes the
        // view's width and grows downward when HistoryPanel sets its height.
        var rows = Rect(view, "Rows", Vector2.Zero, Vector2.Zero, Top, new Vector2(0.5f, 1));
        rows.anchorMin = new Vector2(0, 1);
        rows.anchorMax = new Vector2(1, 1);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = view;
        scroll.content = rows;
        scroll.scrollSensitivity = 90f;
        history.Scroll = scroll;
        history.Rows = rows;

        // Uses the scroll view's insets, so the message stands where rows would be; HistoryPanel
        // shows it only while the log is empty.
        var empty = UIPanels.StringText(Stretch(panel, "HistoryEmpty", 40, 90, 40, 64), "history_empty", 23, UIPalette.SoftInk, TextAnchor.MiddleCenter);
        empty.raycastTarget = false;
        history.Empty = empty.gameObject;
        UIPanels.StringText(Rect(panel, "HistoryHint", new Vector2(0, 18), new Vector2(900, 32), Bottom), "history_hint", 18, UIPalette.SoftInk,
            TextAnchor.MiddleCenter).raycastTarget = false;

        var close = StoryUI.Pill(panel, "HistoryClose", new Vector2(-20, -11), new Vector2(120, 50), TopRight, "ui_close", Color.white, StoryColors.Ink, 20);
        close.onClick.AddListener(history, h => h.OnClickClose());

        // Wakes the panel now that its references are set; the window stays hidden until the
        // history is opened.
        canvas.gameObject.SetActive(true);
        return history;
    }
}
