using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Ads;

// The interstitial/rewarded video service, here our own: it plays the clothing company's
// commercial. Like a remote service it answers a moment later, on the main thread, through its
// callbacks; a requested video arrives after the load delay and expires if left unshown.
public sealed class InterstitialVideoService : Behaviour
{
    public const string EXPIRY_SECONDS_SETTING = "interstitial_expiry_seconds";
    const float DEFAULT_EXPIRY_SECONDS = 1800f;
    const float ANSWER_DELAY = 0.1f;
    // The reward the service names in its answer: the appearance fee.
    public const string REWARD_NAME = "ui_company_fee";

    static InterstitialVideoService? _instance;

    readonly List<(float due, Action answer)> _answers = new();
    readonly List<InterstitialVideo> _loaded = new();
    readonly HashSet<string> _zones = new(StringComparer.Ordinal);
    readonly Dictionary<string, CommercialLoad> _requests = new(StringComparer.Ordinal);

    public event Action<IReadOnlyList<string>>? OnConfigured;
    public event Action<InterstitialVideo>? OnVideoLoaded;
    public event Action<string>? OnRequestFailed;
    public event Action<InterstitialVideo>? OnOpened;
    public event Action<InterstitialVideo>? OnClosed;
    public event Action<InterstitialVideo>? OnExpiring;
    public event Action<string, bool, string, int>? OnReward;

    public static InterstitialVideoService Get() => Managers.Get(ref _instance, Managers.Create<InterstitialVideoService>);

    void Awake() => Managers.PersistUnlessDuplicate(this, _instance);

    // Accepts the app id and the zones it may later ask videos for; answers with the zones taken.
    public void Configure(string appId, IEnumerable<string> zoneIds)
    {
        _zones.Clear();
        if (appId.Length > 0)
            _zones.UnionWith(zoneIds.Where(z => z.Length > 0));
        else
            Debug.LogWarning("interstitial video: no app id; no zones");
        var zones = _zones.ToArray();
        Answer(() => OnConfigured?.Invoke(zones));
    }

    // One video per zone is loaded or on its way; asking again meanwhile changes nothing.
    public void RequestVideo(string zoneId)
    {
        if (!_zones.Contains(zoneId))
        {
            Answer(() => OnRequestFailed?.Invoke(zoneId));
            return;
        }
        if (_loaded.Any(v => v.ZoneId == zoneId) || _requests.ContainsKey(zoneId))
            return;
        var load = new CommercialLoad();
        load.Start();
        _requests[zoneId] = load;
    }

    // False when the video is no longer the service's to show (expired or shown before).
    public bool Show(InterstitialVideo video)
    {
        if (video.Expired || video.Shown || !_loaded.Remove(video))
            return false;
        video.Shown = true;
        OnOpened?.Invoke(video);
        Commercial.Play(CommercialBrand.Clothes, finished =>
        {
            OnReward?.Invoke(video.ZoneId, finished, StringManager.Get().GetString(REWARD_NAME), 1);
            OnClosed?.Invoke(video);
        });
        return true;
    }

    static float ExpirySeconds => GameSettings.GetInt(EXPIRY_SECONDS_SETTING, (int)DEFAULT_EXPIRY_SECONDS) is var s and > 0 ? s : DEFAULT_EXPIRY_SECONDS;

    void Answer(Action answer) => _answers.Add((Time.unscaledTime + ANSWER_DELAY, answer));

    // Scratch lists kept between frames: a frame with nothing arriving or due allocates nothing.
    readonly List<string> _arrived = new();
    readonly List<InterstitialVideo> _expired = new();
    readonly List<Action> _due = new();

    void Update()
    {
        foreach (var (zone, load) in _requests)
            if (load.Arrived())
                _arrived.Add(zone);
        foreach (var zone in _arrived)
        {
            _requests.Remove(zone);
            var video = new InterstitialVideo(zone, Time.unscaledTime + ExpirySeconds);
            _loaded.Add(video);
            Answer(() => OnVideoLoaded?.Invoke(video));
        }
        _arrived.Clear();

        foreach (var video in _loaded)
            if (Time.unscaledTime >= video.ExpiresAt)
                _expired.Add(video);
        try
        {
            foreach (var video in _expired)
            {
                _loaded.Remove(video);
                video.Expired = true;
                OnExpiring?.Invoke(video);
            }
        }
        finally
        {
            _expired.Clear();
        }

        int kept = 0;
        for (int i = 0; i < _answers.Count; i++)
            if (Time.unscaledTime >= _answers[i].due)
                _due.Add(_answers[i].answer);
            else
                _answers[kept++] = _answers[i];
        _answers.RemoveRange(kept, _answers.Count - kept);
        try
        {
            foreach (var answer in _due)
                answer();
        }
        finally
        {
            _due.Clear();
        }
    }
}
