/*
 * Builds a modal panel over a ChargeWallet and plays its tasks as timed countdowns. Open replaces
 * a live panel, has Build lay out one row for each entry of ChargeTask.All, and registers the
 * panel with Input. A click reaches OnClickTask, which starts the Run coroutine; Run counts down,
 * books the reward through the wallet and leaves the outcome in the preview text. The field
 * running ties these together: while it is set no other task starts, and Refresh leaves the
 * countdown texts alone. OnClickClose takes the panel down and then calls the opener back.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Services.Banner;
using Ruvo.Game.Ui;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Game.Services.Offerwall;

// The free charging station's panel: the day's small tasks of one offer service. Doing a task
// takes a few seconds and adds its reward to that service's balance, once a day. Like an offer
// service's own window it lies above everything, the loading overlay included, and outlives a
// scene change, so that closing it is always reported.
public sealed class ChargeStation : Behaviour
{
    public const int SORTING_ORDER = 20000;
    const float ROW_HEIGHT = 64, ROW_STEP = 72, FIRST_ROW = -262;

    static readonly Color IdleFace = Color.Hex("#d6cfe6");

    public ChargeWallet wallet = null!;
    public Text _balance = null!;
    public RectTransform _preview = null!;
    public Text _previewText = null!;
    /// <summary>
    /// Captions and buttons share their index with ChargeTask.All, and both Refresh and Run rely on
    /// that.
    /// </summary>
    public Text[] _captions = null!;
    public Button[] _buttons = null!;
    public ChargeTask? running;
    Action? _onClose;

    static ChargeStation? _open;

    /// <summary>
    /// Asks IsLive rather than testing for null, because a panel destroyed without OnClickClose is
    /// still referenced by _open.
    /// </summary>
    public static bool IsOpen => IsLive(_open);

    // Opens the panel for `wallet`; `onClose` runs once when the player closes it.
    public static ChargeStation Open(ChargeWallet wallet, Action onClose)
    {
        if (IsLive(_open))
            Destroy(_open!.gameObject);
        _open = Build(wallet);
        _open._onClose = onClose;
        Input.Cover(_open, _open.OnClickClose);
        return _open;
    }

    static ChargeStation Build(ChargeWallet wallet)
    {
        var canvas = Canvas("ChargeStation", SORTING_ORDER);
        DontDestroyOnLoad(canvas.gameObject);
        var station = canvas.gameObject.AddComponent<ChargeStation>();
        station.wallet = wallet;
        var root = (RectTransform)canvas.transform;
        UIPanels.Dim(root);
        var panel = UIPanels.Panel(root, "Panel", Vector2.Zero, new Vector2(820, 660));
        UIPanels.TitleBand(panel).text = wallet.title;

        station._balance = Label(Rect(panel, "Balance", new Vector2(0, -100), new Vector2(740, 36), Top), "", 24, UIPalette.Ink, TextAnchor.MiddleCenter);
        station._preview = Rect(panel, "Preview", new Vector2(0, -144), new Vector2(740, 96), Top);
        Image(station._preview, UIPalette.Sky, UIPanels.PanelSprite).raycastTarget = false;
        station._previewText = Label(Stretch(station._preview, "Text", 24, 0, 24, 0), "", 21, UIPalette.SoftInk, TextAnchor.MiddleCenter);

        int count = ChargeTask.All.Length;
        station._captions = new Text[count];
        station._buttons = new Button[count];
        for (int i = 0; i < count; i++)
        {
            // The click handler needs its own copy: a for loop has one i for all passes, so each
            // button would otherwise send the final value, count, which is outside the array.
            int index = i;
            var task = ChargeTask.All[i];
            // Rows go downwards from FIRST_ROW: -262, -334, -406, -478 for four tasks, with 8
            // units between rows 64 high.
            var row = Rect(panel, "Task" + i, new Vector2(0, FIRST_ROW - i * ROW_STEP), new Vector2(740, ROW_HEIGHT), Top);
            Image(row, UIPalette.Lavender, UIPanels.PanelSprite).raycastTarget = false;
            UIPanels.StringText(Rect(row, "Title", new Vector2(28, 0), new Vector2(420, ROW_HEIGHT), Left), task.title, 22, UIPalette.Ink);
            Label(Rect(row, "Reward", new Vector2(-196, 0), new Vector2(130, ROW_HEIGHT), Right),
                $"+{task.reward.ToString(CultureInfo.InvariantCulture)} {wallet.unit}", 22, UIPalette.Pink, TextAnchor.MiddleRight);
            station._captions[i] = UIPanels.PillButton(row, "Do" + i, new Vector2(290, 4), 150, UIPalette.Pink, Color.white,
                b => b.onClick.AddListener(station, s => s.OnClickTask(index)));
            // PillButton hands back the caption, so the button itself is fetched from the
            // caption's parent.
            station._buttons[i] = station._captions[i].transform.parent!.GetComponent<Button>()!;
        }
        UIPanels.Localize(UIPanels.PillButton(panel, "CloseButton", new Vector2(0, 28), 240, UIPalette.Blush, UIPalette.Ink,
            b => b.onClick.AddListener(station, s => s.OnClickClose())), "ui_close");
        // Comes last because Refresh reads the wallet, the balance and preview texts and both
        // arrays.
        station.Refresh();
        return station;
    }

    public void OnClickTask(int index)
    {
        var task = ChargeTask.All[index];
        // Refresh disables the buttons in these same cases; the test here also holds for callers
        // that don't come through a button.
        if (running is not null || wallet.IsDoneToday(task))
            return;
        StartCoroutine(Run(task, index));
    }

    /// <summary>
    /// Releases the input cover when the panel goes without OnClickClose, as when Open replaces it.
    /// </summary>
    void OnDestroy() => Input.Uncover(this);

    public void OnClickClose()
    {
        Input.Uncover(this);
        // A panel that has already been replaced must not clear the reference to its successor.
        if (ReferenceEquals(_open, this))
            _open = null;
        Destroy(gameObject);
        // The callback is taken and cleared before it runs, so a second close reports nothing. It
        // runs last, when _open no longer points here.
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    IEnumerator Run(ChargeTask task, int index)
    {
        running = task;
        Refresh();
        if (task.id == ChargeTask.WATCH_BANNER)
        {
            _previewText.text = "";
            HouseAds.Draw(Stretch(_preview, "Ad", 10, 10, 10, 10), HouseAds.All[GameRandom.Range(0, HouseAds.All.Length)]);
        }
        // With seconds = 3 the caption shows 3, 2 and 1, waiting a second after each, and only
        // then is the reward booked.
        for (int left = task.seconds; left > 0; left--)
        {
            var seconds = left.ToString(CultureInfo.InvariantCulture);
            _captions[index].text = Text("charge_seconds").Replace("[a]", seconds);
            if (task.id != ChargeTask.WATCH_BANNER)
                _previewText.text = Text("charge_doing").Replace("[a]", Text(task.doing)).Replace("[b]", seconds);
            yield return new WaitForSeconds(1);
        }
        if (_preview.Find("Ad") is { } ad)
            Destroy(ad.gameObject);
        // Cleared before Refresh so that the buttons and captions come back. Refresh then also
        // writes the idle hint, which is why the outcome text is set after it.
        running = null;
        // The wallet reads the day now, not at the click, so a task begun just before midnight
        // counts for the new day.
        bool booked = wallet.Complete(task);
        Refresh();
        _previewText.text = booked
            ? Text("charge_booked").Replace("[a]", task.reward.ToString(CultureInfo.InvariantCulture)).Replace("[b]", wallet.unit)
            : Text("charge_not_booked");
    }

    static string Text(string id) => StringManager.Get().GetString(id);

    void Refresh()
    {
        _balance.text = Text("charge_balance").Replace("[a]", wallet.balance.ToString("N0", CultureInfo.InvariantCulture)).Replace("[b]", wallet.unit);
        if (running is null)
            _previewText.text = Text("charge_hint").Replace("[a]", wallet.unit);
        for (int i = 0; i < ChargeTask.All.Length; i++)
        {
            var task = ChargeTask.All[i];
            bool done = wallet.IsDoneToday(task);
            _buttons[i].interactable = running is null && !done;
            // The running task's button is disabled like the others but stays pink, which marks it
            // as the active one.
            _buttons[i].targetGraphic!.color = _buttons[i].interactable || ReferenceEquals(running, task) ? UIPalette.Pink : IdleFace;
            if (!ReferenceEquals(running, task))
                _captions[i].text = Text(done ? "charge_done" : "charge_do");
        }
    }
}
