using System.Collections;
using Ruvo.Engine;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.History;
using Ruvo.Game.Story.Pause;
using Ruvo.Game.Story.Reading;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Slots;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Story;

// Plays the episode that EpisodeManager holds, one step after another: a command takes effect at
// once and the next follows in the same frame, or it waits (for a touch, an animation or a
// panel) and the per-frame step goes on once its wait is over.
public sealed partial class EpisodeScene : Behaviour, UICallback
{
    public const string SCENE_NAME = "EpisodeScene";
    const int COMPLETE_ID = 1;

    static EpisodeScene? _scene;

    // The stage and panels the steps play on; set by the layout.
    public EpisodeStage Stage { get; set; } = null!;
    public HistoryPanel History { get; set; } = null!;
    public AutoForward Auto { get; set; } = null!;
    public SkipRead Skip { get; set; } = null!;
    public PauseMenu Pause { get; set; } = null!;
    public QuickSlot QuickSlot { get; set; } = null!;
    public SlotPanel Slots { get; set; } = null!;

    // The wait of the command now playing, asked each frame; null when none waits.
    Func<bool>? _wait;
    // Set once the scene has started playing; nothing waits before that.
    bool _ready;

    public static EpisodeScene? Current => IsLive(_scene) ? _scene : null;

    IEnumerator Start()
    {
        // The hub's banner would cover the dialogue box; the hub shows it again on the way back.
        AdManager.Get().Hide_Banner();
        // Opened straight on an episode (a test start from the command line), the characters
        // were never loaded: load them first, under the loading overlay.
        if (VRMModelManager.instance is null)
        {
            StartCoroutine(CharacterLoading.Run());
            while (VRMModelManager.instance is not { IsVRMAllLoaded: true })
                yield return null;
            yield return null;
        }
        if (VRMModelManager.instance?.player is { } player)
            player.gameObject.SetActive(false);
        _scene = this;
        StringManager.Get().Initialize();
        Stage.TakeSlots(PositionOfCharacter_EpisodeScene.instance);
        _ready = true;
        Restart();
        yield return Stage.Rehearse();
    }

    void OnDestroy()
    {
        if (ReferenceEquals(_scene, this))
            _scene = null;
        UserManager.Get().ReleaseStory();
    }

    public static void Reset() => Current?.Restart();

    // Plays the manager's current command with every panel closed; an episode entered past its
    // first command gets the stage its earlier commands left.
    public void Restart()
    {
        Stage.HidePanels();
        // A retry or the ending episode starts a history of its own.
        History.Close();
        History.Log.Clear();
        _completed = false;
        UserManager.Get().HoldStory();

        var episode = EpisodeManager.Get();
        Stage.TitleBanner.SetActive(episode.CheckMainStory());
        if (episode.CheckMainStory())
            Stage.Title.text = StringManager.Get().GetString(episode.GetName());

        var command = episode.GetCurrentPlay() ?? episode.NextPlay();
        var preparing = EpisodePreloader.Prepare(episode);
        SoundManager.Get().PlayMusic(command?._type == EPISODE_TYPE.LOADING ? "" : episode.GetBGM());
        Stage.Restore(episode.StageState);
        SetPlay(command);
        StartCoroutine(Stage.Prepare(preparing));
    }

    // Runs `play` and every command after it that does not wait; with none left, the episode ends.
    public void SetPlay(EpisodePlayBase? play)
    {
        var episode = EpisodeManager.Get();
        for (; play is not null; play = episode.NextPlay())
        {
            play.Step.Apply(play, episode.StageState);
            _wait = play.Step.Begin(play, Stage);
            if (_wait is null)
                continue;
            Stage.BeganWaiting();
            // The dialogue box stays up only from one line to the next.
            if (!play.Step.IsLine)
                Stage.HideTalk();
            return;
        }
        _wait = null;
        EndEpisode();
    }

    void Update()
    {
        if (!_ready || Stage.Busy || History.Steer() || Slots.Steer() || Pause.Steer())
            return;
        QuickSlot.Steer();
        Auto.Steer();
        Skip.Steer();
        if (PauseMenu.Asked())
            Back();
        if (PopupManager.Get().GetCount() > 0)
            return;
        // The completion popup was closed without an answer: the episode is booked, so leave.
        if (_completed)
        {
            EpisodeManager.Get().ReturnToHub();
            return;
        }
        if (_wait is not null && _wait())
            SetPlay(EpisodeManager.Get().NextPlay());
    }
}
