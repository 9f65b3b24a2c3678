using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Story.Reading;

// Skipping read lines: while Ctrl is held, or after Tab turned it on, every line the player has
// seen before goes at once. It stops at the first line not seen yet (unless the skip_unseen
// setting says to go on), and at anything the story waits for the player to decide. The lines
// go as a touch would take them, so every command still does what it does.
public sealed class SkipRead : Behaviour
{
    public const string UNSEEN_SETTING = "skip_unseen";

    // Set by the layout.
    public EpisodeStage Stage { get; set; } = null!;
    public GameObject Mark { get; set; } = null!;

    public SeenLines Seen { get; private set; } = new();
    public bool IsOn => _toggled || (_held && !_stopped);

    bool _toggled;
    bool _held;
    // The held skip met an unseen line: it waits for Ctrl to be pressed again.
    bool _stopped;
    // Whether the line now in the box had been seen before it was put up.
    bool _lineWasSeen;

    void Awake()
    {
        Seen = SeenLines.Load();
        Stage.LineShown += Saw;
    }

    void OnDestroy()
    {
        Stage.LineShown -= Saw;
        Seen.WriteIfChanged();
    }

    void Saw(ShownLine shown) => _lineWasSeen = !Seen.Add(shown.Line);

    // Asked by the episode each frame, after the history and before its wait.
    public void Steer()
    {
        bool held = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
        if (!held)
            _stopped = false;
        _held = held;
        if (Input.GetKeyDown(KeyCode.Tab))
            _toggled = !_toggled;
        if (IsOn && Stage.AsksPlayer)
            Stop();
        var talk = Stage.Talk;
        if (IsOn && talk.isActiveAndEnabled && talk.GetEnable())
        {
            if (_lineWasSeen || GameSettings.Get(UNSEEN_SETTING) == "1")
                talk.SetEnable(false);
            else
                Stop();
        }
        Mark.SetActive(IsOn);
        Seen.WriteIfChanged();
    }

    void Stop()
    {
        _toggled = false;
        _stopped = _held;
    }
}
