using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Popups;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Story.History;

// The history over the episode: every text shown so far, the newest at the bottom. Wheel up,
// Page Up or H opens it; Esc, a right click, the close button or the wheel turned down at the
// bottom closes it. While it is open the story holds still. The component stays awake to keep
// the log; its window is what opens.
public sealed class HistoryPanel : Behaviour
{
    public const float ROW_GAP = 18f;
    const float NAME_HEIGHT = 30f;

    // Set by the layout.
    public EpisodeStage Stage { get; set; } = null!;
    public GameObject Window { get; set; } = null!;
    public ScrollRect Scroll { get; set; } = null!;
    public RectTransform Rows { get; set; } = null!;
    public GameObject Empty { get; set; } = null!;

    public StoryLog Log { get; } = new();
    public bool IsOpen => Window.activeSelf;

    // Whether the list stood at its bottom when the frame began: a wheel turn down that only
    // brings it there must not close it as well.
    bool _wasAtBottom;

    void Awake() => Stage.LineShown += Log.Add;

    void OnDestroy()
    {
        Stage.LineShown -= Log.Add;
        StoryInput.Release(this);
    }

    // The history's keys and wheel, asked by the episode each frame before anything else; true
    // while the history has the frame (open, or closed in it).
    public bool Steer()
    {
        if (!IsOpen)
        {
            if (AskedToOpen())
                Open();
            return IsOpen;
        }
        if (Input.GetKeyUp(KeyCode.Escape) || Input.GetMouseButtonUp(1) || (Input.mouseScrollDelta.Y < 0 && _wasAtBottom))
            Close();
        _wasAtBottom = AtBottom();
        return true;
    }

    // Not over a popup or another window over the story, and not while a name is typed (H is a
    // letter of it).
    bool AskedToOpen() =>
        PopupManager.Get().GetCount() == 0 && !StoryInput.Held && !Stage.Nickname.activeSelf
        && (Input.mouseScrollDelta.Y > 0 || Input.GetKeyDown(KeyCode.PageUp) || Input.GetKeyDown(KeyCode.H));

    public void Open()
    {
        Window.SetActive(true);
        StoryInput.Hold(this);
        Fill();
        Scroll.verticalNormalizedPosition = 0f;
        Scroll.StopMovement();
        _wasAtBottom = true;
    }

    public void OnClickClose() => Close();

    public void Close()
    {
        Window.SetActive(false);
        StoryInput.Release(this);
    }

    bool AtBottom() => Rows.rect.height <= Scroll.viewRect.rect.height + 1f || Scroll.verticalNormalizedPosition <= 0.01f;

    // Rows are made when the history opens, not as lines come: most are never looked at.
    void Fill()
    {
        for (int i = Rows.childCount - 1; i >= 0; i--)
            Destroy(Rows.GetChild(i).gameObject);
        float width = Scroll.viewRect.rect.width;
        float y = ROW_GAP;
        foreach (var entry in Log.Entries)
            y += AddRow(entry, width, y) + ROW_GAP;
        Rows.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, y);
        Empty.SetActive(Log.Count == 0);
    }

    // A row at `top` below the list's top: the name in its speaker's colour over the line.
    float AddRow(HistoryEntry entry, float width, float top)
    {
        var row = Rect(Rows, "HistoryRow", new Vector2(0, -top), new Vector2(width, 0), Top, new Vector2(0.5f, 1));
        float nameHeight = entry.Name.Length > 0 ? NAME_HEIGHT : 0f;
        if (nameHeight > 0)
            Label(Rect(row, "Speaker", Vector2.Zero, new Vector2(width - 40, NAME_HEIGHT), Top, new Vector2(0.5f, 1)),
                entry.Name, 22, SpeakerColors.Of(entry.SpeakerId)).raycastTarget = false;
        var line = Label(Rect(row, "Text", new Vector2(0, -nameHeight), new Vector2(width - 40, 40), Top, new Vector2(0.5f, 1)),
            entry.Text, 24, StoryColors.Ink, TextAnchor.UpperLeft);
        line.raycastTarget = false;
        line.lineSpacing = 1.2f;
        float height = MathF.Max(line.preferredHeight, 30f);
        line.rectTransform.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);
        row.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, nameHeight + height);
        return nameHeight + height;
    }
}
