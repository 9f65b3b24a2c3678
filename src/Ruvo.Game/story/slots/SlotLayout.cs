/*
 * Builds the slot list entirely in code: Build makes the canvas, the hidden window and its
 * controls, calls Cell for each slot on a page, and hands the finished references to a SlotPanel.
 * From then on SlotPanel drives everything, filling the cells through SlotCell.Show and reacting
 * to the clicks wired here. The texts that depend on a slot or page start empty, and the window
 * stays hidden until SlotPanel.Open.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.Slots;

// The slot list: a canvas above the pause menu and below the popups, a titled panel with a page
// of slots in three columns, the page's number between its arrows, and a close button.
public static class SlotLayout
{
    public const int SORT = 45;
    const int COLUMNS = 3;
    static readonly Vector2 CellSize = new(340, 228);

    public static SlotPanel Build(EpisodeStage stage)
    {
        var canvas = Canvas("EpisodeSlots", SORT);
        // Inactive while it is being built, because SlotPanel.Awake subscribes to Stage.LineShown
        // and so needs Stage set before it runs.
        canvas.gameObject.SetActive(false);
        var window = Stretch((RectTransform)canvas.transform, "SlotWindow");
        window.gameObject.SetActive(false);
        UIPanels.Dim(window);
        var panel = UIPanels.Panel(window, "Panel", Vector2.Zero, new Vector2(1140, 660));
        // Sits on the canvas rather than the window, so it goes on recording the latest line while
        // the window is hidden.
        var slots = canvas.gameObject.AddComponent<SlotPanel>();
        slots.Stage = stage;
        slots.Window = window.gameObject;
        slots.Title = UIPanels.TitleBand(panel);

        var cells = new SlotCell[SlotPanel.PAGE_SIZE];
        for (int i = 0; i < cells.Length; i++)
        {
            int column = i % COLUMNS, row = i / COLUMNS;
            // Columns are centred on x = 0, at -362, 0 and 362; rows step down by 244. Cell 4 is
            // column 1, row 1, so it lands at (0, -126).
            var position = new Vector2((column - 1) * (CellSize.X + 22), 118 - row * (CellSize.Y + 16));
            cells[i] = Cell(panel, i, position, slots);
        }
        // The array order must match the index given to Cell: ShowPage numbers slots by array
        // position, OnClickSlot by that index.
        slots.Cells = cells;

        slots.Page = Label(Rect(panel, "SlotPage", new Vector2(0, 26), new Vector2(160, 50), Bottom), "", 22, UIPalette.Ink, TextAnchor.MiddleCenter);
        StoryUI.Pill(panel, "SlotPrev", new Vector2(-190, 26), new Vector2(150, 50), Bottom, "slot_prev", Color.white, StoryColors.Ink, 20)
            .onClick.AddListener(slots, s => s.OnClickPrev());
        StoryUI.Pill(panel, "SlotNext", new Vector2(190, 26), new Vector2(150, 50), Bottom, "slot_next", Color.white, StoryColors.Ink, 20)
            .onClick.AddListener(slots, s => s.OnClickNext());
        StoryUI.Pill(panel, "SlotClose", new Vector2(-20, -11), new Vector2(120, 50), TopRight, "ui_close", Color.white, StoryColors.Ink, 20)
            .onClick.AddListener(slots, s => s.Close());
        // Only the canvas wakes here; the window keeps its own inactive state, which is what
        // IsOpen reads.
        canvas.gameObject.SetActive(true);
        return slots;
    }

    static SlotCell Cell(RectTransform panel, int index, Vector2 position, SlotPanel slots)
    {
        var rect = Rect(panel, "Slot" + index, position, CellSize);
        var back = Image(rect, Color.Hex("#faf7ff"), StorySprites.Rounded(18));
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        // The index is the place on the page, not the slot number; OnClickSlot adds the page, so
        // index 2 on the second page means slot 9.
        button.onClick.AddListener(slots, s => s.OnClickSlot(index));

        var cell = rect.gameObject.AddComponent<SlotCell>();
        cell.Picture = Image(Rect(rect, "Picture", new Vector2(0, -10), new Vector2(CellSize.X - 20, 120), Top, new Vector2(0.5f, 1)), Color.white);
        // The button's target is the background behind, so the picture, badge and labels let
        // clicks through to it.
        cell.Picture.raycastTarget = false;
        cell.Picture.preserveAspect = false;
        var badge = Rect(rect, "Badge", new Vector2(18, -18), new Vector2(44, 30), TopLeft, new Vector2(0, 1));
        Image(badge, UIPalette.Pink, StorySprites.Rounded(15)).raycastTarget = false;
        cell.Number = Label(Stretch(badge, "Number"), "", 17, Color.white, TextAnchor.MiddleCenter);
        cell.Number.raycastTarget = false;
        // Its text is fixed; SlotCell.Show only switches the object on for an empty slot.
        cell.Empty = UIPanels.StringText(Rect(rect, "SlotEmpty", new Vector2(0, -70), new Vector2(CellSize.X - 20, 40), Top), "slot_empty", 20,
            UIPalette.SoftInk, TextAnchor.MiddleCenter).gameObject;
        cell.When = Label(Rect(rect, "When", new Vector2(14, 60), new Vector2(CellSize.X - 28, 26), BottomLeft, new Vector2(0, 0)), "", 16, UIPalette.SoftInk);
        // Shares one strip with the save time, which is aligned left while this is aligned right.
        cell.Episode = Label(Rect(rect, "Episode", new Vector2(-14, 60), new Vector2(CellSize.X - 28, 26), BottomRight, new Vector2(1, 0)), "", 16,
            UIPalette.Ink, TextAnchor.MiddleRight);
        cell.Line = Label(Rect(rect, "Line", new Vector2(14, 10), new Vector2(CellSize.X - 28, 48), BottomLeft, new Vector2(0, 0)), "", 17,
            UIPalette.Ink, TextAnchor.UpperLeft);
        foreach (var text in new[] { cell.When, cell.Episode, cell.Line })
            text.raycastTarget = false;
        return cell;
    }
}
