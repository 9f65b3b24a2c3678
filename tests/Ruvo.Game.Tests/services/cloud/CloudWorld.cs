using System.Diagnostics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Foundation;
using Ruvo.Game.Player;
using Ruvo.Game.Services.Cloud;
using Ruvo.Game.Ui.Loading;
using Ruvo.Game.Ui.Popups;

namespace Ruvo.Game.Tests.services.cloud;

// A fresh headless run with the cloud notices' strings, an empty data folder, an empty cloud
// folder and a scene with an event system; collects the log's lines. The player's files hold a
// saved game of their own from the start, so a test can tell whether a restore touched them.
sealed class CloudWorld : IDisposable
{
    public const string SceneName = "cloud-test";
    public const string LOCAL_NAME = "로컬하나";

    public readonly string Content = Directory.CreateTempSubdirectory("ruvo-cloud-content").FullName;
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-cloud-data").FullName;
    public readonly string Cloud = Directory.CreateTempSubdirectory("ruvo-cloud").FullName;
    public readonly List<string> Lines = new();
    public TestHost Host { get; }

    public CloudWorld()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        Directory.CreateDirectory(Path.Combine(Content, "Data"));
        File.WriteAllText(Path.Combine(Content, "Data", "string_system.xml"), """
            <string_table>
              <string id="alert" kr="알림"/>
              <string id="cloud_saving_default" kr="기본 데이터 저장 중..."/>
              <string id="cloud_saving_story" kr="스토리 저장 중..."/>
              <string id="restore_confirm" kr="불러올까요?"/>
              <string id="cloud_save_complete_title" kr="저장 완료"/>
              <string id="cloud_save_complete_message" kr="저장했어요."/>
              <string id="cloud_save_failed_title" kr="저장 실패"/>
              <string id="cloud_save_failed_message" kr="저장하지 못했어요."/>
              <string id="cloud_load_complete_title" kr="불러오기 완료"/>
              <string id="cloud_load_complete_message" kr="불러왔어요."/>
              <string id="cloud_load_failed_title" kr="불러오기 실패"/>
              <string id="cloud_load_failed_message" kr="불러오지 못했어요."/>
            </string_table>
            """);
        Host = new TestHost(Content);
        Application.persistentDataPath = Data;
        SceneManager.RegisterScene(SceneName, () => new GameObject("EventSystem").AddComponent<EventSystem>());
        SceneManager.LoadScene(SceneName);
        Host.Frame();

        var user = UserManager.Get();
        user.SetName(LOCAL_NAME);
        user.SetGold(777);
        user.SaveDefault();
        user.SaveStory();
    }

    void Collect(LogLevel level, string message) => Lines.Add(message);

    public void UseFolder() => GameSettings.Set(SavedGamesSettings.FOLDER, Cloud);

    // Signs in as the logo scene does and waits for the answer and the list that follows it.
    public void Connect()
    {
        PlatformManager.Get().Connect();
        Settle();
    }

    // Frames until no request is under way and nothing waits for the frame loop. A test must
    // end settled: the test runner waits for every piece of work posted during a test.
    public void Settle() =>
        Wait(() => !GooglePlayManager.instance.IsBusy && !GooglePlayManager.instance.IsAuthenticating
            && World.Current.SyncContext.Pending == 0, "the cloud requests to settle");

    // Frames until the condition holds. Stores answer in real time (files, a local server), so
    // real time passes too; the limit only keeps a broken test from hanging.
    public void Wait(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                throw new TimeoutException(what);
            Host.Frame();
            Thread.Sleep(1);
        }
    }

    public T Await<T>(Task<T> task)
    {
        Wait(() => task.IsCompleted, "a store request to answer");
        return task.Result;
    }

    public byte[] LocalFile(string name) => File.ReadAllBytes(Path.Combine(Data, name));

    // Both save files' bytes, comparable as one value.
    public string LocalFiles() => Convert.ToHexString(LocalFile(UserManager.DEFAULT_FILE)) + "/" + Convert.ToHexString(LocalFile(UserManager.STORY_FILE));

    // The titles of the notices on screen, oldest first.
    public List<string> ShownNotices() =>
        [.. EngineObject.FindObjectsOfType<OkCancelUI>().Where(p => p.gameObject.activeInHierarchy)
            .OrderBy(p => p.GetComponent<Canvas>()!.sortingOrder).Select(p => p._titleText!.text)];

    public bool OverlayShown => LoadingSystem.Get().gameObject.activeSelf;

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        GameSettings.Clear();
        World.Reset();
        foreach (var folder in new[] { Content, Data, Cloud })
            Directory.Delete(folder, recursive: true);
    }
}
