using System.Runtime.CompilerServices;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Player;
using Ruvo.Game.Story;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Story.Stage;
using Ruvo.Game.Tests.foundation;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.story;

// A fresh headless run for the episode player: small tables, the game's system texts, the
// fixture's story texts and scripts, an empty data folder, stand-in characters (objects named
// by id, without a 3D model) and a video service whose answer the test chooses.
sealed class StoryWorld : IDisposable
{
    public static readonly string[] ModelIds = { "player", "ceo", "kim", "jun", "on", "min", "ah", "sol" };

    public readonly ContentFolder Content = new();
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-story-data").FullName;
    public readonly List<string> Lines = new();
    public readonly List<string> ScenesLoaded = new();
    public readonly FakeVideoAds Ads = new();
    public readonly TestHost Host;
    public readonly VRMModelManager Models;

    public StoryWorld()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        foreach (var table in new[] { "common", "item", "dress_room", "date", "shop", "today_reward" })
            Content.Write("Data/" + table, TableFixtures.Table(table));
        Content.Write("Data/string_system", File.ReadAllText(Path.Combine(RepoRoot(), "content", "Data", "string_system.xml")));
        Content.Write("Data/string", Fixture("string.xml"));
        Content.Write("Data/string_sns", "<string_table/>");
        Content.Write("Data/episode_fixture", Fixture("episode_fixture.xml"));
        Content.Write("Data/episode_end", Fixture("episode_end.xml"));
        Directory.CreateDirectory(Path.Combine(Content.Root, "Sound"));
        File.WriteAllBytes(Path.Combine(Content.Root, "Sound", "bgm_test.wav"), SilentWav());

        Host = new TestHost(Content.Root);
        Application.persistentDataPath = Data;
        VideoAds.Current = Ads;
        SceneManager.RegisterScene(EpisodeScene.SCENE_NAME, EpisodeSceneLayout.Build);
        foreach (var other in new[] { "MainScene", "StartScene" })
        {
            var name = other;
            SceneManager.RegisterScene(name, () => ScenesLoaded.Add(name));
        }
        Models = MakeModels();
        var user = UserManager.Get();
        user.deviceClock = () => new DateTime(2026, 3, 5, 10, 0, 0);
    }

    void Collect(LogLevel level, string message) => Lines.Add(message);

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        VideoAds.Current = new VideoAds.NoVideoAds();
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    public UserManager User => UserManager.Get();
    public EpisodeManager Episode => EpisodeManager.Get();
    public EpisodeScene Scene => EpisodeScene.Current!;
    public EpisodeStage Stage => Scene.Stage;
    public EpisodePlayBase? Current => Episode.GetCurrentPlay();
    public EPISODE_TYPE? CurrentType => Current?._type;

    // Loads an episode of a script and opens the scene on it (its first frame has run), at its
    // first command or entered at command `enterAt` (with the answers given before it).
    public StoryWorld Play(string file, string name, bool mainStory = true, string? jumpTo = null, int enterAt = 0,
        IReadOnlyDictionary<int, int>? answers = null)
    {
        Assert.True(Episode.LoadEpisode(file, name, mainStory));
        if (enterAt > 0)
            Assert.True(Episode.SkipTo(enterAt, answers));
        if (jumpTo is not null)
        {
            Episode.IsJumping = true;
            Episode.JumpIndex = jumpTo;
        }
        SceneManager.LoadScene(EpisodeScene.SCENE_NAME);
        Host.Frame();
        return this;
    }

    // Writes a one-episode script "Data/<file>" and plays it.
    public StoryWorld PlayScript(string plays, bool mainStory = true, string file = "episode_test", string? jumpTo = null, string episode = "test_ep",
        int enterAt = 0, IReadOnlyDictionary<int, int>? answers = null)
    {
        WriteScript(plays, file, episode);
        return Play(file, episode, mainStory, jumpTo, enterAt, answers);
    }

    // Writes a one-episode script "Data/<file>" holding the given episode.
    public void WriteScript(string plays, string file = "episode_test", string episode = "test_ep")
    {
        Content.Write("Data/" + file, $"<episode_list><episode name=\"{episode}\" charm=\"0\" famous=\"0\" bgm=\"bgm_test\">{plays}</episode></episode_list>");
    }

    // A touch on an empty corner of the screen (press, then release the next frame), then a frame.
    public void Tap()
    {
        Host.Touch(8, 712);
        Host.Frame();
    }

    // Touches until the command waiting now is done (covers take a touch only once at rest).
    public void Advance(int maxTaps = 60)
    {
        var waiting = Current;
        for (int i = 0; i < maxTaps && ReferenceEquals(Current, waiting); i++)
            Tap();
        Assert.False(ReferenceEquals(Current, waiting), $"{waiting?._type} still waits");
    }

    public void Click(string button)
    {
        Host.ClickButton(button);
        Host.Frame();
    }

    // Touches until the episode waits on a command of the given type.
    public void TapUntil(EPISODE_TYPE type, int maxTaps = 40)
    {
        for (int i = 0; i < maxTaps && CurrentType != type; i++)
            Tap();
        Assert.Equal(type, CurrentType);
    }

    public int RunUntil(Func<bool> condition, string what, int maxFrames = 600) => Host.RunUntil(condition, what, maxFrames);

    public GameObject Shown(string name) => Host.FindObject(name) ?? throw new Xunit.Sdk.XunitException(name + " is not shown");

    public bool IsShown(string name) => Host.FindObject(name) is not null;

    public string TextOf(string objectName) => (Host.FindObject(objectName, includeInactive: true) ?? throw new Xunit.Sdk.XunitException(objectName + " missing"))
        .GetComponent<Engine.UI.Text>()!.text;

    public int PopupCount => PopupManager.Get().GetCount();

    public VRMCharacter Model(string id) => Models.GetModel(id)!;

    // The character standing in the left or right slot, or none.
    public string? InSlot(bool left)
    {
        var slot = left ? Stage.LeftSlot : Stage.RightSlot;
        return slot.transform.childCount > 0 && slot.transform.GetChild(0).gameObject.activeSelf ? slot.transform.GetChild(0).name : null;
    }

    VRMModelManager MakeModels()
    {
        var root = new GameObject(nameof(VRMModelManager));
        var manager = root.AddComponent<VRMModelManager>();
        foreach (var id in ModelIds)
        {
            var model = new GameObject(id, rect: false, root.transform);
            model.AddComponent<VRMCharacter>();
            model.SetActive(false);
        }
        manager.Init();
        EngineObject.DontDestroyOnLoad(root);
        return manager;
    }

    // One second of silence, mono 16-bit PCM.
    static byte[] SilentWav()
    {
        const int rate = 8000, bytes = rate * 2;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes); w.Write(new byte[bytes]);
        w.Flush();
        return stream.ToArray();
    }

    static string Fixture(string file) => File.ReadAllText(Path.Combine(Here(), "fixture", file));

    static string RepoRoot() => Path.GetFullPath(Path.Combine(Here(), "..", "..", ".."));

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}

// A video service that answers as the test says, at once or when the test lets it.
sealed class FakeVideoAds : IVideoAdService
{
    public event Action<bool>? ADResult;
    public bool Answer { get; set; }
    public int Shown;

    public bool ShowVideoAD()
    {
        Shown++;
        ADResult?.Invoke(Answer);
        return Answer;
    }

    public int Listeners => ADResult?.GetInvocationList().Length ?? 0;
}
