using System.Diagnostics;
using System.Runtime.CompilerServices;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Start;
using Ruvo.Game.Services.Ads;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Tests.foundation;
using Ruvo.Game.Tests.services.cloud;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.screens.start;

// A fresh headless run with the title scene over the small tables, the game's system texts and
// a one-line intro episode; the hub and the episode player are empty scenes that only say
// they were reached. Saves go to an empty data folder.
sealed class TitleWorld : IDisposable
{
    public const string EMPTY_SCENE_MARK = "Reached";

    public readonly ContentFolder Content = new();
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-title-data").FullName;
    public readonly TestHost Host;

    public TitleWorld()
    {
        Log.WriteToConsole = false;
        Content.WriteAll();
        Content.Write("Data/string_system", File.ReadAllText(Path.Combine(RepoRoot(), "content", "Data", "string_system.xml")));
        Content.Write("Data/" + StartScene.INTRO_FILE, $"""
            <episode_list><episode name="{StartScene.INTRO_EPISODE}" charm="0" famous="0" bgm="">
              <play type="text" name="" string="intro_line"/>
            </episode></episode_list>
            """);
        Host = new TestHost(Content.Root);
        Application.persistentDataPath = Data;
        GameSettings.Clear();
        GameSettings.Set("time_url", "off");
        GameSettings.Set(InterstitialVideoManager.APP_ID_SETTING, "");
        GameScenesForTitle();
    }

    static void GameScenesForTitle()
    {
        SceneManager.RegisterScene(StartSceneLayout.LOGO_SCENE, StartSceneLayout.BuildLogo);
        SceneManager.RegisterScene(StartSceneLayout.START_SCENE, StartSceneLayout.BuildStart);
        foreach (var name in new[] { "MainScene", "EpisodeScene" })
            SceneManager.RegisterScene(name, () => new GameObject(EMPTY_SCENE_MARK).AddComponent<EventSystem>());
    }

    public UserManager User => UserManager.Get();

    // The player's saves as the files hold them before the title starts.
    public void Save(Action<UserManager> change)
    {
        var user = UserManager.Get();
        user.Initialize();
        change(user);
        user.SaveDefault();
        user.SaveStory();
        user.SaveOption();
    }

    // Opens the title and waits until its buttons are up, the way a player first sees them.
    public StartScene OpenTitle()
    {
        SceneManager.LoadScene(StartSceneLayout.START_SCENE);
        Host.Frame();
        var title = EngineObject.FindObjectOfType<StartScene>()!;
        Host.RunUntil(() => title._newGame.activeSelf || title._continueGame.activeSelf, "the title's buttons");
        return title;
    }

    public string ActiveScene => SceneManager.GetActiveScene().name;

    // Signs in to a store in memory and waits for the answer and the list after it.
    public FakeSavedGames SignIn()
    {
        var fake = new FakeSavedGames();
        GooglePlayManager.instance.savedGames = fake;
        PlatformManager.Get().Connect();
        Wait(() => fake.Requests.Contains("fetch") && World.Current.SyncContext.Pending == 0, "the sign-in");
        fake.Requests.Clear();
        return fake;
    }

    public void Wait(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException(what);
            Host.Frame();
        }
    }

    // The messages of the notices on screen, oldest first.
    public List<string> ShownNotices() =>
        [.. EngineObject.FindObjectsOfType<OkCancelUI>().Where(p => p.gameObject.activeInHierarchy)
            .OrderBy(p => p.GetComponent<Canvas>()!.sortingOrder).Select(p => p._msgText!.text)];

    public string LocalFiles() => string.Join("/", new[] { UserManager.DEFAULT_FILE, UserManager.STORY_FILE, UserManager.OPTION_FILE }
        .Select(f => Path.Combine(Data, f)).Select(f => File.Exists(f) ? Convert.ToHexString(File.ReadAllBytes(f)) : "none"));

    // Clicks a toggle where the player would: at the middle of its row.
    public void Flip(Toggle toggle)
    {
        var centre = UIQuery.PointerCenter((RectTransform)toggle.transform);
        Host.Touch(centre.X, Screen.ReferenceHeight - centre.Y);
    }

    public void Dispose()
    {
        GameSettings.Clear();
        World.Reset();
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    static string RepoRoot() => Path.GetFullPath(Path.Combine(Here(), "..", "..", "..", ".."));

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
