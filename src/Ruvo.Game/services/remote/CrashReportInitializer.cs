using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Remote;

// Tags crash reports with the active scene's name, from its start and on every scene load.
public sealed class CrashReportInitializer : Behaviour
{
    void Start()
    {
        Debug.Log("CrashReportInitializer: crash reports are on");
        CrashReports.Enable();
        CrashReports.SetCustomKey(CrashReports.SCENE_KEY, SceneManager.GetActiveScene().name);
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    void OnDestroy() => SceneManager.sceneLoaded -= OnSceneLoaded;

    static void OnSceneLoaded(Scene scene) => CrashReports.SetCustomKey(CrashReports.SCENE_KEY, scene.name);
}
