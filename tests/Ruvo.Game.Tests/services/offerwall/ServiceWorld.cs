/*
 * Builds and tears down the shared engine state that the service tests run on. The constructor
 * hooks the log, clears the settings and writes the string table before the host starts on the
 * content folder; then it sets the data path, registers the scenes and loads the first one. Tests
 * go on with Write, Load and Host. Log and GameSettings are static, so a world has to be disposed
 * before the next one is made.
 */
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Tests.services;

// A fresh headless run for the service wrappers: the strings they show, an empty data folder,
// the hub and the shop (where gold may be credited) and one scene where it may not; collects
// the log's lines.
sealed class ServiceWorld : IDisposable
{
    public const string OTHER_SCENE = "EpisodeScene";

    public readonly string Content = Directory.CreateTempSubdirectory("ruvo-services").FullName;
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-data").FullName;
    public readonly List<string> Lines = new();
    public TestHost Host { get; }

    public ServiceWorld(string scene = "MainScene")
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        // Settings made before this point are lost; a test that needs one sets it after creating
        // the world.
        GameSettings.Clear();
        Directory.CreateDirectory(Path.Combine(Content, "Data"));
        File.WriteAllText(Path.Combine(Content, "Data", "string_system.xml"), """
            <string_table>
              <string id="alert" kr="알림"/>
              <string id="free_charge" kr="무료충전소에서 [a] 골드를 받았어요!"/>
              <string id="push_msg" kr="오늘도 출근할 시간이에요!"/>
              <string id="ui_ok" kr="확인"/>
              <string id="ui_close" kr="닫기"/>
              <string id="charge_done" kr="완료"/>
            </string_table>
            """);
        Host = new TestHost(Content);
        Application.persistentDataPath = Data;
        foreach (var name in new[] { "MainScene", "ShopScene", OTHER_SCENE })
            SceneManager.RegisterScene(name, () => new GameObject("EventSystem").AddComponent<EventSystem>());
        Load(scene);
    }

    /// <summary>
    /// Runs one frame after the request, so the test goes on once the engine has had a chance to
    /// process the change.
    /// </summary>
    public void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        Host.Frame();
    }

    public void Write(string fileName, string text) => File.WriteAllText(Path.Combine(Data, fileName), text);

    void Collect(LogLevel level, string message) => Lines.Add(message);

    public void Dispose()
    {
        // The event is static: a handler left on it would keep this world alive and collect the
        // lines of later tests.
        Log.MessageLogged -= Collect;
        GameSettings.Clear();
        Directory.Delete(Content, recursive: true);
        Directory.Delete(Data, recursive: true);
    }
}
