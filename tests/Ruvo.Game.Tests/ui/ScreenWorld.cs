/*
 * Sets up and tears down the surroundings a screen or widget test runs in. The constructor writes
 * the string table and sound files first, then starts a host on that folder, points the saved data
 * at a second folder, loads the scene and runs one frame. From then on a test drives the host
 * itself and reads Lines for what was logged. Log, Application and SceneManager are static, so one
 * world should be disposed before the next is made.
 */
using System.Text;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;

namespace Ruvo.Game.Tests.ui;

// A fresh headless run with a small string table, a few sound files, an empty data folder and
// a scene with an event system; collects the log's lines.
sealed class ScreenWorld : IDisposable
{
    public const string SceneName = "screen";

    public readonly string Content = Directory.CreateTempSubdirectory("ruvo-screen").FullName;
    public readonly string Data = Directory.CreateTempSubdirectory("ruvo-data").FullName;
    public readonly List<string> Lines = new();
    public TestHost Host { get; }

    public ScreenWorld()
    {
        // Static too, and Dispose does not turn it back on.
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        Directory.CreateDirectory(Path.Combine(Content, "Data"));
        File.WriteAllText(Path.Combine(Content, "Data", "string_system.xml"), """
            <string_table>
              <string id="alert" kr="알림"/>
              <string id="no_gold" kr="골드가 부족해요."/>
              <string id="no_nickname" kr="이름은 두 글자 이상"/>
              <string id="no_korean" kr="한글로만"/>
              <string id="exit_game" kr="게임을 종료할까요?"/>
              <string id="ui_ok" kr="확인"/>
              <string id="ui_cancel" kr="취소"/>
            </string_table>
            """);
        Directory.CreateDirectory(Path.Combine(Content, "Sound"));
        foreach (var name in new[] { "bgm_lobby", "a", "b", "c", "click", "coin" })
            File.WriteAllBytes(Path.Combine(Content, "Sound", name + ".wav"), Wav(seconds: 30));

        Host = new TestHost(Content);
        Application.persistentDataPath = Data;
        SceneManager.RegisterScene(SceneName, () => new GameObject("EventSystem").AddComponent<EventSystem>());
        SceneManager.LoadScene(SceneName);
        Host.Frame();
    }

    void Collect(LogLevel level, string message) => Lines.Add(message);

    public void Dispose()
    {
        // The event is static: a collector left on it would keep this world alive and go on
        // gathering the lines of later tests.
        Log.MessageLogged -= Collect;
        Directory.Delete(Content, recursive: true);
        Directory.Delete(Data, recursive: true);
    }

    // A silent mono 16-bit PCM file of the given length.
    static byte[] Wav(int seconds)
    {
        const int rate = 8000;
        // Two bytes a sample: 30 seconds give 8000 * 2 * 30 = 480000 bytes.
        int dataBytes = rate * 2 * seconds;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        // The size field leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data chunk's head make the 36.
        w.Write("RIFF"u8); w.Write(36 + dataBytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(dataBytes); w.Write(new byte[dataBytes]);
        w.Flush();
        return stream.ToArray();
    }
}
