using System.Runtime.CompilerServices;
using Ruvo.DevScenes.Services;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Social;
using Ruvo.Game.Tests.foundation;

namespace Ruvo.Game.Tests.services.social;

// A headless run with the test tables, the game's system and feed texts, an empty data folder,
// a pictures folder of its own and a browser that records what it was asked to open.
public sealed class SocialWorld : IDisposable
{
    public readonly ContentFolder Content = new ContentFolder().WriteAll();
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-social-data").FullName;
    public readonly string Pictures = Directory.CreateTempSubdirectory("ruvo-social-pictures").FullName;
    public readonly RecordingOpener Browser = new();
    public readonly List<string> Lines = new();
    public TestHost Host { get; private set; } = null!;
    public DateTime Clock = new(2026, 3, 5, 10, 0, 0);

    public SocialWorld()
    {
        foreach (var table in new[] { "string_system", "string_sns" })
            Content.Write("Data/" + table, File.ReadAllText(Path.Combine(RepoRoot(), "content", "Data", table + ".xml")));
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        GameSettings.Clear();
        GameSettings.Set(Gallery.FOLDER_SETTING, Pictures);
        UrlOpener.Current = Browser;
        Restart();
    }

    // A new run on the same data folder, as after quitting the game.
    public void Restart()
    {
        Host = new TestHost(Content.Root);
        Application.persistentDataPath = Data;
        UserManager.Get().deviceClock = () => Clock;
    }

    void Collect(LogLevel level, string message) => Lines.Add(message);

    public UserManager User => UserManager.Get();

    public SocialScene BuildScene()
    {
        SceneManager.RegisterScene(SocialScene.SceneName, SocialScene.Build);
        SceneManager.LoadScene(SocialScene.SceneName);
        Host.Frame();
        return EngineObject.FindObjectOfType<SocialScene>()!;
    }

    public GameObject? Find(string name) => Host.FindObject(name, includeInactive: true);

    public bool Shown(string name) => Find(name)?.activeInHierarchy == true;

    static string RepoRoot() => Path.GetFullPath(Path.Combine(Here(), "..", "..", "..", ".."));

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        UrlOpener.Current = new DesktopUrlOpener();
        GameSettings.Clear();
        _ = new TestHost();
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
        Directory.Delete(Pictures, recursive: true);
    }
}

// The browser of the tests: remembers each address and answers as told.
public sealed class RecordingOpener : IUrlOpener
{
    public readonly List<Uri> Opened = new();
    public bool Answer = true;

    public Task<bool> OpenAsync(Uri address)
    {
        Opened.Add(address);
        return Task.FromResult(Answer);
    }
}
