namespace Ruvo.Engine;

// Scenes are registered by name with a builder that creates their objects. Loading swaps
// the scene at the end of the frame; objects marked persistent survive.
public static class SceneManager
{
    static SceneManager() => World.WorldReset += () => sceneRequested = null;

    // Every LoadScene call, with its name, before the name is looked up: a watcher learns where
    // the game wants to go even when that scene does not exist in this run.
    public static event Action<string>? sceneRequested;

    public static event Action<Scene>? sceneLoaded
    {
        add => World.Current.SceneLoaded += value;
        remove => World.Current.SceneLoaded -= value;
    }

    public static void RegisterScene(string name, Action build) => World.Current.RegisterScene(name, build);

    public static bool HasScene(string name) => World.Current.HasScene(name);

    public static IEnumerable<string> SceneNames => World.Current.SceneNames;

    public static void LoadScene(string name) => LoadScene(name, null);

    // The new scene finds `arguments` in its Scene's `arguments` from its first Awake on, so
    // scenes hand each other what they need without static fields.
    public static void LoadScene(string name, object? arguments)
    {
        sceneRequested?.Invoke(name);
        World.Current.RequestSceneLoad(name, arguments);
    }

    // The active scene's arguments when they are a `T`; none otherwise.
    public static T? GetArguments<T>() where T : class => World.Current.ActiveScene.arguments as T;

    public static Scene GetActiveScene() => World.Current.ActiveScene;
}
