using System.Runtime.CompilerServices;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Screens.Hub;
using Ruvo.Game.Story;
using Ruvo.Game.Tests.foundation;
using Ruvo.Game.Ui.Popups;
using Ruvo.Vrm.Expressions;

namespace Ruvo.Game.Tests.screens.hub;

// A fresh headless run with the hub: the small tables with the training clothes, the game's system texts, a short main
// story whose fifth episode asks for 120 charm, an ending, stand-in characters (the avatar
// without a model, but with a blinker), the other scenes as empty recorders, and the clocks in
// the test's hands. Set the player up, then Enter().
sealed class HubWorld : IDisposable
{
    public static readonly DateTime Morning = new(2026, 3, 5, 10, 0, 0);
    public const int LOCKED_EPISODE = 5;
    public const int LOCKED_CHARM = 120;

    public readonly ContentFolder Content = new();
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-hub-data").FullName;
    public readonly List<string> ScenesLoaded = new();
    public readonly TestHost Host;
    public readonly VRMModelManager Models;
    public DateTime? Network = Morning;

    public HubWorld()
    {
        Log.WriteToConsole = false;
        Content.WriteAll();
        Content.Write("Data/string_system", File.ReadAllText(Path.Combine(RepoRoot(), "content", "Data", "string_system.xml")));
        Content.Write("Data/item", TableFixtures.Item.Replace("</item_list>", $$"""
              <item name="{{MainScene.TRAINING_TOP}}" type="top" charm="6" episode="3"/>
              <item name="{{MainScene.TRAINING_PANTS}}" type="pant" charm="4" episode="3"/>
            </item_list>
            """));
        Content.Write("Data/episode", Episodes(""));
        Content.Write("Data/episode_a", Episodes("_a"));
        Content.Write("Data/episode_end", """
            <episode_list><episode name="on_ending" charm="0" famous="0" bgm=""><play type="text" name="cha_on" string="end"/></episode></episode_list>
            """);

        Host = new TestHost(Content.Root);
        Application.persistentDataPath = Data;
        GameSettings.Clear();
        GameSettings.Set("time_url", "off");
        SceneManager.RegisterScene(MainSceneLayout.SCENE_NAME, MainSceneLayout.Build);
        foreach (var other in new[] { "StartScene", "ShopScene", "FriendScene", EpisodeScene.SCENE_NAME })
        {
            var name = other;
            SceneManager.RegisterScene(name, () => ScenesLoaded.Add(name));
        }
        Models = MakeModels();

        var user = UserManager.Get();
        user.deviceClock = () => Morning;
        user.networkClock = () => Network;
        user.Initialize();
        // Today's reward taken already, unless a test wants the panel.
        user.ReceiveTodayReward();
    }

    public UserManager User => UserManager.Get();
    public MainScene Scene => EngineObject.FindObjectOfType<MainScene>() ?? throw new Xunit.Sdk.XunitException("no hub");
    public PlayerInfo Info => Scene._info.GetComponent<PlayerInfo>()!;
    public VRMCharacter Avatar => Models.player!;

    // A main story of thirteen episodes of one line each; the fifth asks for charm.
    static string Episodes(string route)
    {
        var entries = Enumerable.Range(1, 13).Select(n =>
            $"""<episode name="main_{n}{route}" charm="{(n == LOCKED_EPISODE ? LOCKED_CHARM : 0)}" famous="0" bgm=""><play type="text" name="cha_on" string="line"/></episode>""");
        return "<episode_list>" + string.Concat(entries) + "</episode_list>";
    }

    // Sets the next episode number of the player; from the third one on she has the training
    // clothes already, unless the test wants to see them given.
    public void NextEpisode(int next, bool trainingGiven = true)
    {
        while (User.GetNextEpisode() < next)
            User.NextEpisode();
        if (trainingGiven && next >= MainScene.SYSTEM_EPISODE && !User.CheckItem(MainScene.TRAINING_TOP))
            User.AddItem(MainScene.TRAINING_TOP);
    }

    // Sets the charm total (base charm plus the charm of the clothes owned) to `total`.
    public void SumCharm(int total)
    {
        User.SetUserCharm(0);
        User.SetUserCharm(total - User.GetSumCharm());
    }

    // Opens the hub, with what the scene before hands it, and runs its first frames: the set-up has run.
    public MainScene Enter(object? arguments = null)
    {
        ScenesLoaded.Clear();
        SceneManager.LoadScene(MainSceneLayout.SCENE_NAME, arguments);
        Host.Frame(3);
        Assert.True(Scene.isInitialized);
        return Scene;
    }

    public void Click(string button)
    {
        Host.ClickButton(button);
        Host.Frame();
    }

    // A touch in the middle of the head or body area, as a player's tap.
    public void Touch(string area)
    {
        var rect = (RectTransform)Host.FindObject(area)!.transform;
        var centre = UIQuery.PointerCenter(rect);
        Host.Touch(centre.X, Screen.ReferenceHeight - centre.Y);
    }

    // The messages of the message popups shown now.
    public static string[] PopupMessages() =>
        EngineObject.FindObjectsOfType<OkCancelUI>().Select(ui => ui._msgText?.text ?? "").ToArray();

    VRMModelManager MakeModels()
    {
        var root = new GameObject(nameof(VRMModelManager));
        var manager = root.AddComponent<VRMModelManager>();
        foreach (var id in new[] { VRMCharacter.PLAYER, "on", "min" })
        {
            var model = new GameObject(id, rect: false, root.transform);
            model.SetActive(false);
            if (id == VRMCharacter.PLAYER)
                model.AddComponent<VrmBlink>();
            model.AddComponent<VRMCharacter>();
        }
        manager.Init();
        EngineObject.DontDestroyOnLoad(root);
        return manager;
    }

    public void Dispose()
    {
        GameSettings.Clear();
        Content.Dispose();
        Directory.Delete(Data, recursive: true);
    }

    static string RepoRoot() => Path.GetFullPath(Path.Combine(Here(), "..", "..", "..", ".."));

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
