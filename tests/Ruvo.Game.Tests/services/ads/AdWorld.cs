/*
 * Builds and tears down the surroundings of one commercial test and moves its time forward by
 * running frames, not by waiting on a clock. The constructor's order matters: tables are written
 * before the host opens their folder, and old settings are cleared before new ones go in. Dispose
 * takes back what is held in static state, so a test must dispose its world before the next one is
 * built.
 */
using System.Runtime.CompilerServices;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Tests.foundation;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.services.ads;

// A fresh headless run for the commercial services: the small tables, the game's system texts,
// an empty data folder, a fixed network clock and a one-second load cycle. Every ADResult
// raised is recorded.
sealed class AdWorld : IDisposable
{
    /// <summary>
    /// Goes into the load setting and into WaitLoad alike, so the wait follows when the load time
    /// is changed.
    /// </summary>
    public const float LOAD_SECONDS = 1f;

    public readonly ContentFolder Content = new();
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-ads-data").FullName;
    public readonly List<bool> Results = new();
    public readonly TestHost Host;

    public AdWorld(params string[] settings)
    {
        Log.WriteToConsole = false;
        Content.WriteAll();
        Content.Write("Data/string_system", File.ReadAllText(Path.Combine(RepoRoot(), "content", "Data", "string_system.xml")));
        Host = new TestHost(Content.Root);
        Application.persistentDataPath = Data;
        foreach (var scene in new[] { "ShopScene", "MainScene", "EpisodeScene" })
            SceneManager.RegisterScene(scene, () => new GameObject("EventSystem").AddComponent<Ruvo.Engine.UI.EventSystem>());
        GameSettings.Clear();
        GameSettings.Set(CommercialLoad.LOAD_SECONDS_SETTING, LOAD_SECONDS.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Each entry is "name=value", and an empty value is allowed. They come after the load
        // time, so a test can override it, and an entry that cannot be read fails the test at
        // once.
        foreach (var setting in settings)
            Assert.True(GameSettings.TrySet(setting));
        var user = UserManager.Get();
        // Both clocks stand at the same moment, so rules that depend on the day or on elapsed time
        // do not vary with when the tests run.
        user.deviceClock = () => new DateTime(2026, 3, 5, 10, 0, 0);
        user.networkClock = () => new DateTime(2026, 3, 5, 10, 0, 0);
        user.Initialize();
        AdManager.ADResult += Record;
    }

    void Record(bool result) => Results.Add(result);

    public void Dispose()
    {
        // ADResult is static: a handler left on it would keep this world alive and recording the
        // answers of later tests.
        AdManager.ADResult -= Record;
        Permission.refused.Clear();
        GameSettings.Clear();
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    public AdManager Ads => AdManager.Get();

    public void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        Host.Frame();
    }

    // Starts the services and lets both load cycles run out.
    public AdWorld StartAndLoad()
    {
        Ads.Initialize_Video();
        WaitLoad();
        return this;
    }

    /// <summary>
    /// The cast drops any fraction of a frame, and the 20 extra frames cover that and the steps
    /// around the load. With frames of 1/60 s this makes 60 + 20 = 80.
    /// </summary>
    public void WaitLoad() => Host.Frame((int)(LOAD_SECONDS / TestHost.FrameSeconds) + 20);

    public Commercial Playing => Commercial.Current ?? throw new Xunit.Sdk.XunitException("no commercial on screen");

    public void WatchToEnd()
    {
        // Two frames past the full length, so the commercial counts as watched before it is
        // closed.
        Host.Frame((int)(Commercial.DURATION / TestHost.FrameSeconds) + 2);
        Host.ClickButton(Commercial.CLOSE_BUTTON);
    }

    public void CloseEarly()
    {
        // Long enough for the commercial to be on screen, but short of its end, so the rewarded
        // service answers false.
        Host.Frame(30);
        Host.ClickButton(Commercial.CLOSE_BUTTON);
    }

    /// <summary>
    /// Null when there is no popup, which lets tests compare against null to say that nothing was
    /// shown.
    /// </summary>
    public static string? PopupMessage() =>
        EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text).FirstOrDefault();

    public static LoadingSystem Overlay => LoadingSystem.Get();

    static string RepoRoot() => Path.GetFullPath(Path.Combine(Here(), "..", "..", "..", ".."));

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
