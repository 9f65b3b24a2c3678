using System.Globalization;
using Ruvo.Engine;

namespace Ruvo.Game;

// The second source of the data tables: text values by key on the remote-configuration service,
// each one a whole table. It sits inactive under the analytics start-up object and wakes when
// that object finds the service usable; until then `instance` is none and the tables come from
// the packed resources. Events are raised on the main thread.
public sealed class RemoteConfigHandler : Behaviour
{
    static RemoteConfigHandler? _instance;

    // Values the service holds: the defaults handed in, overlaid by the last activated fetch.
    readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _fetched = new(StringComparer.Ordinal);

    static RemoteConfigHandler() => World.WorldReset += Reset;

    public static RemoteConfigHandler? instance => IsLive(_instance) ? _instance : null;

    public bool isInitialized { get; private set; }

    // Both hold an empty listener from the beginning, so raising them needs no check.
    public static event Action OnReady = delegate { };
    public static event Action OnFetchCompleted = delegate { };

    // A fresh world has no handler and no listeners from the old one.
    static void Reset()
    {
        _instance = null;
        OnReady = delegate { };
        OnFetchCompleted = delegate { };
    }

    void Awake() => _instance = this;

    void Start()
    {
        Debug.Log("RemoteConfigHandler: remote configuration started");
        isInitialized = true;
        OnReady();
        LogKeys();
    }

    // Installs the defaults of the remote values, then starts one fetch. Before start: nothing.
    public void Initialize(IDictionary<string, object> defaults)
    {
        if (!isInitialized)
            return;
        _defaults.Clear();
        foreach (var (key, value) in defaults)
            _defaults[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        _ = FetchDataAsync();
    }

    // The activated fetched value of `key`, else its default, else empty text; none before start.
    public string? GetValue(string key)
    {
        if (!isInitialized)
            return null;
        return _fetched.TryGetValue(key, out var v) || _defaults.TryGetValue(key, out v) ? v : "";
    }

    // Starts one fetch that always asks the server. Without a service connection nothing comes
    // back, so the defaults stay in force.
    public Task FetchDataAsync()
    {
        Debug.Log("Fetching data...");
        return Task.CompletedTask;
    }

    // The success end of a fetch: the fetched values become current and listeners reload.
    internal void ActivateFetched(IReadOnlyDictionary<string, string> values, DateTime fetchTime)
    {
        foreach (var (key, value) in values)
            _fetched[key] = value;
        Debug.LogFormat("Remote data loaded and ready (last fetch time {0}).", fetchTime);
        OnFetchCompleted();
        LogKeys();
    }

    void LogKeys()
    {
        Debug.Log("Remote config keys:");
        foreach (var key in _defaults.Keys.Union(_fetched.Keys))
            Debug.Log("    " + key);
    }
}
