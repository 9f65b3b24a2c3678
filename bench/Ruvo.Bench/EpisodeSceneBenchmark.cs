/*
 * Plays a small fixed script through the real episode scene and times World.Step at four points
 * where the scene waits. Run builds a temporary content folder and a temporary data folder, and
 * Measure sets up the host, loads the scene and moves it on with touches and a button click
 * between calls of Time. The scene is one running state shared by all the measurements, so the
 * inputs must follow the order of the commands in Script. Changing either one means checking the
 * other.
 */
using System.Diagnostics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Story;
using Ruvo.Game.Story.Script;

namespace Ruvo.Bench;

// The episode scene's own frame headless, while it waits: on a line, on a choice, in a chat and
// on the result panel counting up. Characters are stand-ins without a 3D model, so the figure
// is the story's cost alone. Target: under 0.3 ms a frame.
static class EpisodeSceneBenchmark
{
    const string Script = """
        <episode_list><episode name="bench" charm="0" famous="0">
          <play type="bg" name="office"/>
          <play type="char" left="on" right="sol"/>
          <play type="text" name="cha_on" string="line"/>
          <play type="select" id="c">
            <select title="a" target="on" love="10" price="0" name="cha_on" string="r"/>
            <select title="b" target="sol" love="10" price="50" name="cha_sol" string="r"/>
            <select title="c" target="min" love="10" price="0" name="cha_min" string="r"/>
          </play>
          <play type="phone_on" target="min" name="cha_min"/>
          <play type="phone_target_msg" string="m1"/>
          <play type="phone_my_msg" string="m2"/>
          <play type="phone_off"/>
          <play type="love" target="on" num="20"/>
          <play type="love" target="sol" num="20"/>
        </episode></episode_list>
        """;

    public static void Run()
    {
        var content = Directory.CreateTempSubdirectory("ruvo-bench-episode").FullName;
        var data = Directory.CreateTempSubdirectory("ruvo-bench-data").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "Data"));
            // The game's own data tables are copied beside the bench script because Resources
            // reads from a single root, and the scene may need the tables too.
            foreach (var file in Directory.GetFiles(Path.Combine(Repo.Content, "Data"), "*.xml"))
                File.Copy(file, Path.Combine(content, "Data", Path.GetFileName(file)));
            File.WriteAllText(Path.Combine(content, "Data", "episode_bench.xml"), Script);
            Measure(content, data);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
            Directory.Delete(data, recursive: true);
        }
    }

    static void Measure(string content, string data)
    {
        Log.WriteToConsole = false;
        var host = new TestHost(content);
        // Anything the game saves during the run goes to the temporary folder, which Run deletes,
        // and not to the player's own data.
        Application.persistentDataPath = data;
        const string fontPath = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";
        // Without this font file the default font is null, so figures from two machines compare
        // only when both have it.
        Font.Default = File.Exists(fontPath) ? Font.Load(fontPath) : null;
        // The characters, the scene registrations and the loaded episode all have to be in place
        // before LoadScene, since the scene is built from them.
        StandInCharacters();
        SceneManager.RegisterScene(EpisodeScene.SCENE_NAME, EpisodeSceneLayout.Build);
        // An empty scene under this name lets a change to MainScene succeed without building the
        // real hub.
        SceneManager.RegisterScene("MainScene", () => { });
        EpisodeManager.Get().LoadEpisode("episode_bench", "bench", true);
        SceneManager.LoadScene(EpisodeScene.SCENE_NAME);
        host.Frame(2);

        // Measured before any touch, while the scene still waits on its first line. Each later
        // group of inputs moves the scene to the next wait, and the frames after an input let it
        // take effect before timing starts.
        var results = new List<string> { Time("line") };
        host.Touch(8, 712);
        host.Frame(2);
        results.Add(Time("choice"));
        host.ClickButton("SelectAnswer0");
        host.Frame(2);
        host.Touch(8, 712);
        host.Frame(2);
        host.Touch(8, 712);
        // More frames than after the other touches, to let the chat finish opening and settle
        // before it is timed.
        host.Frame(40);
        results.Add(Time("chat"));
        host.Touch(8, 712);
        host.Frame(2);
        host.Touch(8, 712);
        host.Frame(2);
        // The result panel counts up for one second: measured while it does.
        results.Add(Time("result", frames: 55, warmup: 0));
        Console.WriteLine("episode scene frame headless (median / p95 ms): " + string.Join(", ", results));
    }

    /// <summary>
    /// Steps the world directly, so the host's own work stays out of the figure. With the defaults
    /// the scene goes through 2200 frames, about 37 s of play, so it must be in a state that only
    /// input can end.
    /// </summary>
    static string Time(string what, int frames = 2000, int warmup = 200)
    {
        for (int i = 0; i < warmup; i++)
            World.Current.Step(TestHost.FrameSeconds);
        var times = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            World.Current.Step(TestHost.FrameSeconds);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return $"{what} {Stats.F(Stats.Median(times))} / {Stats.F(Stats.Percentile(times, 0.95))}";
    }

    // Characters as empty objects named by id, so the scene can place them.
    static void StandInCharacters()
    {
        // The models are created as children of the manager's object before Init is called, so
        // that Init can find them, and they start inactive.
        var root = new GameObject(nameof(VRMModelManager));
        var manager = root.AddComponent<VRMModelManager>();
        foreach (var id in new[] { "player", "on", "sol", "min" })
        {
            var model = new GameObject(id, rect: false, root.transform);
            model.AddComponent<VRMCharacter>();
            model.SetActive(false);
        }
        manager.Init();
        // Measure loads the episode scene after this, and the load would otherwise destroy the
        // manager and its models.
        EngineObject.DontDestroyOnLoad(root);
    }
}
