using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Steps;

namespace Ruvo.Game.Story.Script;

// Holds the loaded episode: its header, the queue of commands not yet started, the one being
// played, and the love earned during it (booked to the player only when the episode ends).
public sealed class EpisodeManager : Behaviour
{
    const string HUB_SCENE = "MainScene";

    static EpisodeManager? _instance;
    // Entries already found, by script text and name: a retry, and every date of the date
    // script, loads from a text that the resource cache hands out again.
    static readonly ConditionalWeakTable<TextAsset, Dictionary<string, List<XElement>>> _found = new();

    string _name = "";
    string _filename = "";
    int _charm;
    int _famous;
    string _bgm = "";
    readonly int[] _addLove = new int[FriendIds.COUNT];
    bool _mainStory;
    readonly Queue<EpisodePlayBase> _playList = new();
    EpisodePlayBase? _currentPlay;
    int _playIndex = -1;

    // What the commands applied so far leave on the stage; starts empty with each load.
    public StageState StageState { get; private set; } = new();

    // Fast-forward mode of the episode player; the loader never touches it.
    public bool IsJumping;
    public string JumpIndex = "";

    // Set when the routes are shown, handed to the hub on the way back.
    public bool GiftsOpened { get; set; }

    public static EpisodeManager Get() => Managers.Get(ref _instance, Managers.Create<EpisodeManager>);

    // Back to the hub, telling it what the episode opened; the hub hears it once.
    public void ReturnToHub()
    {
        SceneManager.LoadScene(HUB_SCENE, new EpisodeReturn(GiftsOpened));
        GiftsOpened = false;
    }

    void Awake() => DontDestroyOnLoad(gameObject);

    // Loads the episode `name` of the script "Data/" + filename and makes its first command
    // current. False (and one log line) when the script cannot be read or breaks a rule; the
    // queue then keeps the commands read before the fault and nothing is current. A name that
    // no entry carries is no failure: the episode is simply empty.
    public bool LoadEpisode(string filename, string name, bool mainStory)
    {
        filename ??= "";
        name ??= "";
        Debug.Log("Episode Load : " + name);
        _playList.Clear();
        _currentPlay = null;
        _playIndex = -1;
        StageState = new StageState();
        _name = name;
        _filename = filename;
        _mainStory = mainStory;
        Array.Clear(_addLove);
        // An episode that turns out empty must not keep the last one's requirements and music.
        (_charm, _famous, _bgm) = (0, 0, "");

        var path = "Data/" + filename;
        if (ResourceManager.Get().Load(path) is not TextAsset script)
        {
            Debug.LogError($"{path}: episode \"{name}\" not loaded: script not found");
            return false;
        }
        var reader = new ContentReader();
        if (!ReadCommands(Entries(script, name, reader), reader))
        {
            Debug.LogError($"{path}: episode \"{name}\" not loaded: {reader.Summary()}");
            return false;
        }
        NextPlay();
        return true;
    }

    public bool Reload() => LoadEpisode(_filename, _name, _mainStory);

    // The script's entries with this name; null (the fault in `reader`) when the text is no script.
    static List<XElement>? Entries(TextAsset script, string name, ContentReader reader)
    {
        var byName = _found.GetOrCreateValue(script);
        if (byName.TryGetValue(name, out var entries))
            return entries;
        entries = EpisodeScript.FindEpisodes(script.text, name, reader);
        if (entries is not null)
            byName[name] = entries;
        return entries;
    }

    // Every entry with the name is read: a repeated entry appends its commands, and its header wins.
    bool ReadCommands(IEnumerable<XElement>? episodes, ContentReader reader)
    {
        if (episodes is null)
            return false;
        foreach (var episode in episodes)
        {
            var header = EpisodeScript.ReadHeader(episode, reader);
            if (reader.Failed)
                return false;
            (_charm, _famous, _bgm) = header;
            foreach (var (play, keyword, step) in EpisodeScript.Commands(episode))
            {
                if (step is null)
                {
                    Debug.LogWarning("episode type error : " + keyword);
                    continue;
                }
                var command = step.ReadCommand(play, reader);
                if (reader.Failed)
                    return false;
                _playList.Enqueue(command);
            }
        }
        return true;
    }

    public EpisodePlayBase? NextPlay()
    {
        _currentPlay = null;
        if (_playList.Count == 0)
            return null;
        _currentPlay = _playList.Dequeue();
        _playIndex++;
        return _currentPlay;
    }

    // Passes the current command without showing it: what it does to the game and the stage
    // still happens, and so does the player's answer to it when one is known. Returns the next
    // command, now current.
    public EpisodePlayBase? SkipPlay(int? answer = null)
    {
        if (_currentPlay is { } play)
        {
            play.Step.Apply(play, StageState);
            if (answer is { } given)
            {
                StageState.Answers[_playIndex] = given;
                play.Step.ApplyAnswer(play, given, StageState);
            }
        }
        return NextPlay();
    }

    // Makes command `index` (0 is the first) current, the ones before it skipped with the
    // answers given to them (by command index); false when the episode has fewer commands.
    public bool SkipTo(int index, IReadOnlyDictionary<int, int>? answers = null)
    {
        while (_currentPlay is not null && _playIndex < index)
            SkipPlay(answers is not null && answers.TryGetValue(_playIndex, out int answer) ? answer : null);
        return _currentPlay is not null && _playIndex == index;
    }

    // Passes the queued commands up to the label named `label`, which comes next; the episode
    // only moves forward, so a label behind or missing ends it (and says so). Positions keep
    // counting the passed commands, so a resumed episode finds its place.
    public void SkipAhead(string label)
    {
        while (_playList.TryPeek(out var next) && !(next is EpisodePlayLabel l && l._name == label))
        {
            _playList.Dequeue();
            _playIndex++;
        }
        if (_playList.Count == 0)
            Debug.LogWarning($"episode {_name}: no label \"{label}\" ahead; the episode ends here");
    }

    // The position of the current command in the episode.
    public int GetPlayIndex() => _playIndex;

    public EpisodePlayBase? GetCurrentPlay() => _currentPlay;

    public bool CheckFinish() => _currentPlay is null && _playList.Count == 0;

    // Commands still queued behind the current one.
    public int GetRemainingCount() => _playList.Count;

    // The next `count` queued commands, without taking them (so the player can preload pictures).
    public IReadOnlyList<EpisodePlayBase> PeekPlays(int count) => _playList.Take(Math.Max(0, count)).ToArray();

    public string GetName() => _name;
    public string GetFileName() => _filename;
    public int GetCharm() => _charm;
    public int GetFamous() => _famous;
    public string GetBGM() => _bgm;
    public bool CheckMainStory() => _mainStory;

    // Love is collected per friend; an index outside the seven records nothing.
    public void AddLove(int index, int love)
    {
        if (index is < 0 or >= FriendIds.COUNT)
        {
            Debug.LogWarning($"love {love} for friend index {index} ignored: not a friend");
            return;
        }
        _addLove[index] += love;
    }

    public int GetAddLove(int index) => index is >= 0 and < FriendIds.COUNT ? _addLove[index] : 0;

    // Books the finished episode into the player: the love it collected and, for the main
    // story, the next episode; what it was paid with is then spent for good.
    public void Book()
    {
        var user = UserManager.Get();
        for (int index = 0; index < FriendIds.COUNT; index++)
            user.AddLove(index, _addLove[index]);
        if (_mainStory)
            user.NextEpisode();
        user.FinishEpisode();
    }
}
