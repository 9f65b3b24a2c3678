using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Story.Script;

// Replays one episode from its start whenever its script or a string table changes on disk, so a
// writer sees an edit as soon as the story is rebuilt. An episode that has ended waits for the
// next change.
public sealed class EpisodeWatcher : Behaviour
{
    // About twice a second at 60 frames: often enough to feel immediate, rarely enough to cost nothing.
    const int CHECK_FRAMES = 30;

    string _file = "";
    string _episode = "";
    string[] _paths = [];
    DateTime[] _stamps = [];
    int _wait;

    public int Reloads { get; private set; }

    public static EpisodeWatcher Create(string file, string episode)
    {
        var watcher = Managers.Create<EpisodeWatcher>();
        DontDestroyOnLoad(watcher.gameObject);
        watcher._file = file;
        watcher._episode = episode;
        watcher._paths = [.. StringManager.TABLES, "Data/" + file];
        watcher._stamps = watcher.Stamps();
        return watcher;
    }

    void Update()
    {
        if (++_wait < CHECK_FRAMES)
            return;
        _wait = 0;
        var stamps = Stamps();
        if (stamps.AsSpan().SequenceEqual(_stamps))
            return;
        _stamps = stamps;
        Replay();
    }

    void Replay()
    {
        ResourceManager.Get().Forget("Data/" + _file);
        StringManager.Get().Reload();
        if (!EpisodeManager.Get().LoadEpisode(_file, _episode, EpisodeScript.IsMainStory(_file, _episode)) || EpisodeManager.Get().CheckFinish())
        {
            Debug.LogWarning($"watch: Data/{_file} has no playable episode \"{_episode}\" now; waiting for the next change");
            return;
        }
        Reloads++;
        Debug.Log($"watch: the story changed; {_episode} plays again");
        SceneManager.LoadScene(EpisodeAutoPlayer.SCENE);
    }

    DateTime[] Stamps()
    {
        var stamps = new DateTime[_paths.Length];
        for (int i = 0; i < _paths.Length; i++)
            stamps[i] = Resources.FindFile(_paths[i], ".xml") is { } file ? File.GetLastWriteTimeUtc(file) : default;
        return stamps;
    }
}
