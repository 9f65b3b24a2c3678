using System.Globalization;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Remote;

// The second source of the data tables: text values by key on the remote-configuration service
// (here an HTTP document whose address is a setting), each one a whole table. It sits inactive
// under the analytics start-up object and wakes when that object finds the service usable; until
// then `instance` is none and the tables come from the packed resources. Events are raised on the
// main thread.
public sealed class RemoteConfigHandler : Behaviour
{
    static RemoteConfigHandler? _instance;

    readonly RemoteConfigService _service = new();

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
        _service.SetDefaults(defaults.Select(d =>
            KeyValuePair.Create(d.Key, Convert.ToString(d.Value, CultureInfo.InvariantCulture) ?? "")));
        _ = FetchDataAsync();
    }

    // The activated fetched value of `key`, else its default, else empty text; none before start.
    public string? GetValue(string key) => isInitialized ? _service.GetValue(key) : null;

    // Starts one fetch that always asks the server; its end is handled on the main thread.
    public Task FetchDataAsync()
    {
        Debug.Log("Fetching data...");
        var fetch = _service.FetchAsync(out int ticket);
        var context = World.Current.SyncContext;
        fetch.ContinueWith(task => context.Post(_ => FetchComplete(task, ticket), null), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return fetch;
    }

    void FetchComplete(Task<FetchOutcome> task, int ticket)
    {
        if (!IsLive(this))
            return;
        // A fetch that ended without an outcome failed all the same; the status must not stay pending.
        if (task.IsCanceled)
        {
            Debug.Log("Fetch canceled.");
            _service.Record(ticket, FetchOutcome.Error("canceled"));
        }
        else if (task.IsFaulted)
        {
            Debug.Log("Fetch encountered an error.");
            _service.Record(ticket, FetchOutcome.Error(task.Exception?.GetBaseException().Message ?? ""));
        }
        else
        {
            Debug.Log("Fetch completed successfully!");
            _service.Record(ticket, task.Result);
            if (task.Result.detail.Length > 0)
                Debug.LogWarning("remote config: " + task.Result.detail);
        }

        switch (_service.LastFetchStatus)
        {
            case LastFetchStatus.Pending:
                Debug.Log("Latest Fetch call still pending.");
                break;
            case LastFetchStatus.Failure when _service.LastFetchFailureReason == FetchFailureReason.Throttled:
                Debug.Log("Fetch throttled until " + _service.ThrottledEndTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
                break;
            case LastFetchStatus.Failure:
                Debug.Log("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Success:
                // A late older fetch finds the latest one's values active already.
                if (_service.ActivateFetched())
                    Completed(_service.LastFetchTime);
                break;
        }
    }

    // The success end of a fetch: the fetched values become current and listeners reload.
    internal void ActivateFetched(IReadOnlyDictionary<string, string> values, DateTime fetchTime)
    {
        _service.Activate(values);
        Completed(fetchTime);
    }

    void Completed(DateTime fetchTime)
    {
        Debug.LogFormat("Remote data loaded and ready (last fetch time {0}).", fetchTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        OnFetchCompleted();
        LogKeys();
    }

    void LogKeys()
    {
        Debug.Log("Remote config keys:");
        foreach (var key in _service.Keys)
            Debug.Log("    " + key);
    }
}
