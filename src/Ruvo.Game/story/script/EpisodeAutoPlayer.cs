using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Steps;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story.Script;

// Plays the loaded episode to its end the way a player would, through the same pointer and
// keyboard input: OK on every popup, a name for the name entry, the first affordable answer of a
// choice (or a random one of them when `random` is set), yes to an affordable date offer, the
// first open ending (or, with none open, cancel: the game sends the player back to the hub),
// OK on the result, and a touch for everything else. It finishes with 0 once the episode hands
// control back (asks for any other scene, whether this run has it or not) after its last
// command or at the ending choice, and with 1 when nothing has moved for STALL_FRAMES frames or
// the episode is left early.
public sealed class EpisodeAutoPlayer : Behaviour, IAutoChooser
{
    public const int STALL_FRAMES = 600;
    public const string SCENE = "EpisodeScene";
    // The name it gives the heroine when the story asks for one.
    public static string PlayerName => StringManager.Get().GetString("auto_player_name");
    // Frames between two actions, so that what one action opens is on screen before the next.
    const int THINK_FRAMES = 4;
    // Bottom-left corner of the layout: a touch there advances a wait without hitting a button.
    static readonly Vector2 TouchPoint = new(8, 8);

    bool _random;
    int _still;
    int _think;
    Vector2? _release;
    (EpisodePlayBase?, int, int, string, int) _lastState;

    public int? ExitCode { get; private set; }
    public string Failure { get; private set; } = "";
    public int Actions { get; private set; }
    // The scene the episode handed control to, once it has.
    public string? HandedTo { get; private set; }

    public static EpisodeAutoPlayer Create(bool random)
    {
        var player = Managers.Create<EpisodeAutoPlayer>();
        player._random = random;
        DontDestroyOnLoad(player.gameObject);
        SceneManager.sceneRequested += player.OnSceneRequested;
        return player;
    }

    void OnDestroy() => SceneManager.sceneRequested -= OnSceneRequested;

    void OnSceneRequested(string scene)
    {
        if (scene == SCENE || ExitCode is not null)
            return;
        HandedTo = scene;
        var manager = EpisodeManager.Get();
        if (manager.GetRemainingCount() == 0 || manager.GetCurrentPlay() is EpisodePlayEndingSelect)
            Finish(0, "");
        else
            Finish(1, $"the episode handed over to {scene} at {manager.GetCurrentPlay()?._type.ToString() ?? "no command"} with {manager.GetRemainingCount()} commands still to play");
    }

    void Update()
    {
        if (ExitCode is not null)
            return;
        var manager = EpisodeManager.Get();

        // Anything that moves counts as progress: the command, a popup, a panel's buttons.
        (EpisodePlayBase?, int, int, string, int) state = (manager.GetCurrentPlay(), manager.GetRemainingCount(), PopupCount(), SceneManager.GetActiveScene().name, ActiveButtonCount());
        if (state != _lastState)
        {
            _lastState = state;
            _still = 0;
        }
        else if (++_still >= STALL_FRAMES)
        {
            var current = manager.GetCurrentPlay();
            Finish(1, current is null && manager.GetRemainingCount() == 0
                ? $"the episode played its last command but the scene did not close within {STALL_FRAMES} frames"
                : $"the episode stopped advancing for {STALL_FRAMES} frames at {current?._type.ToString() ?? "no command"} with {manager.GetRemainingCount()} commands to go");
            return;
        }
        // Input for a frame is in place before its components run: the step goes to the start
        // of the next frame.
        World.Current.SyncContext.Post(_ => Step(), null);
    }

    void Finish(int code, string failure)
    {
        ExitCode = code;
        Failure = failure;
        Application.Quit();
    }

    void Step()
    {
        if (_release is { } at)
        {
            Input.SetPointer(at);
            Input.SetButton(0, false);
            _release = null;
            return;
        }
        if (_think > 0)
        {
            _think--;
            return;
        }
        _think = THINK_FRAMES;
        Actions++;
        if (PopupCount() > 0)
        {
            Press(TopButton("OkButton"));
            return;
        }
        if (FindObjectOfType<Nickname>() is { isActiveAndEnabled: true } nickname)
        {
            if (nickname._input is { } field && field.text.Length == 0)
                Input.AddText(PlayerName);
            else
                Press(TopButton("OkButton"));
            return;
        }
        if (Choose() is { } name)
            Press(UIQuery.FindButton(name));
        else
            Press(null);
    }

    // The button to click for the panel that shows, or null for a plain touch.
    string? Choose()
    {
        if (EpisodeManager.Get().GetCurrentPlay() is { } play && EpisodeScene.Current is { } scene
            && play.Step.AutoAnswer(play, scene.Stage, this) is { } answer)
            return answer;
        foreach (var button in new[] { "EpisodeResultOK", "IllustClose" })
            if (UIQuery.FindButton(button) is not null)
                return button;
        return null;
    }

    // Of the buttons prefix + 0 .. count - 1 that show and may be taken, the first, or a
    // random one with a seeded draw.
    public string? Pick(string prefix, int count, Func<int, bool> allowed)
    {
        var open = Enumerable.Range(0, count).Where(i => UIQuery.FindButton(prefix + i) is not null && allowed(i)).ToList();
        if (open.Count == 0)
            return null;
        return prefix + open[_random ? GameRandom.Range(0, open.Count) : 0];
    }

    void Press(Button? button)
    {
        var at = button?.transform is RectTransform rect ? UIQuery.PointerCenter(rect) : TouchPoint;
        Input.SetPointer(at);
        Input.SetButton(0, true);
        _release = at;
    }

    // Of the buttons with this name that can be clicked, the one on the canvas drawn last.
    static Button? TopButton(string name) =>
        FindObjectsOfType<Button>()
            .Where(b => b.name == name && b.isActiveAndEnabled && b.interactable)
            .MaxBy(b => DrawOrder(b.GetComponentInParent<Canvas>()));

    // A nested canvas draws with its root unless it sorts on its own.
    static int DrawOrder(Canvas? canvas) =>
        canvas is null ? int.MinValue : canvas.overrideSorting || canvas.isRootCanvas ? canvas.sortingOrder : canvas.rootCanvas.sortingOrder;

    static int PopupCount() => FindObjectOfType<PopupManager>()?.GetCount() ?? 0;

    static int ActiveButtonCount() => FindObjectsOfType<Button>().Count(b => b.isActiveAndEnabled);
}
