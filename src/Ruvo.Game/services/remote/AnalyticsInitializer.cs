using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Remote;

// Brings up the local analytics, crash-report and remote-configuration service: checks its
// dependencies once, then switches on the components that depend on it, which wait as inactive
// children of this object (the remote tables and the crash-report tags).
public sealed class AnalyticsInitializer : Singleton<AnalyticsInitializer>
{
    public const string OBJECT_NAME = "AnalyticsInitializer";

    // The initializer whose check came back "available"; analytics reads it without creating one.
    static AnalyticsInitializer? _available;

    static AnalyticsInitializer() => World.WorldReset += () => _available = null;

    public bool IsInitialized { get; private set; }

    // True once any initializer of this world found the service usable.
    public static bool IsAvailable => IsLive(_available) && _available!.IsInitialized;

    // The start-up object of the first scene: the initializer with its two dependants, inactive.
    public static AnalyticsInitializer Create()
    {
        var root = new GameObject(OBJECT_NAME);
        foreach (var type in new[] { typeof(RemoteConfigHandler), typeof(CrashReportInitializer) })
        {
            var child = new GameObject(type.Name);
            child.SetActive(false);
            child.transform.SetParent(root.transform);
            child.AddComponent(type);
        }
        // Persistent at once: the first scene's load would otherwise remove it before it starts.
        DontDestroyOnLoad(root);
        return root.AddComponent<AnalyticsInitializer>();
    }

    void Start()
    {
        DontDestroyOnLoad(gameObject);
        var context = World.Current.SyncContext;
        AnalyticsDependencies.CheckAndFixDependenciesAsync().ContinueWith(
            task => context.Post(_ => OnDependencyStatus(task.Result), null),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    // On the main thread: it activates scene objects, whose start reloads the data tables.
    void OnDependencyStatus(DependencyStatus status)
    {
        if (!IsLive(this))
            return;
        if (status != DependencyStatus.Available)
        {
            Debug.LogError($"Could not resolve all analytics dependencies: {status}");
            return;
        }
        IsInitialized = true;
        _available = this;
        Debug.Log("Analytics is ready: events, crash reports and remote configuration are on");
        foreach (var child in transform.children.ToArray())
            child.gameObject.SetActive(true);
    }
}
