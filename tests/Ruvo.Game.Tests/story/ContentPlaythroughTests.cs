using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Screens;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Tests.story.script;

namespace Ruvo.Game.Tests.story;

// Every episode of every script the game ships, played headless by the auto-player from a new
// player's save to the moment it hands control back. The characters' slots stay empty: the
// content folder of the repository holds no built avatars, and the story does not need them.
public sealed class ContentPlaythroughTests
{
    // A long episode takes a few thousand frames; this only bounds a run that never ends.
    const int MAX_FRAMES = 60_000;

    public static TheoryData<string, string> Episodes()
    {
        var cases = new TheoryData<string, string>();
        foreach (var path in Directory.GetFiles(Path.Combine(ContentRoot(), "Data"), "episode*.xml").Order(StringComparer.Ordinal))
        {
            var file = Path.GetFileNameWithoutExtension(path);
            foreach (var episode in EpisodeScript.Episodes(XDocument.Load(path).Root!))
                cases.Add(file, (string)episode.Attribute("name")!);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Episodes))]
    public void The_episode_plays_to_its_end(string file, string episode)
    {
        var data = Directory.CreateTempSubdirectory("ruvo-playthrough").FullName;
        try
        {
            var host = new TestHost(ContentRoot());
            Log.WriteToConsole = false;
            Application.persistentDataPath = data;
            GameScenes.Register();
            var manager = EpisodeManager.Get();
            Assert.True(manager.LoadEpisode(file, episode, EpisodeScript.IsMainStory(file, episode)), $"{file} {episode}: does not load");
            Assert.False(manager.CheckFinish(), $"{file} {episode}: has no commands");
            int total = manager.GetRemainingCount() + 1;

            var player = EpisodeAutoPlayer.Create(random: false);
            SceneManager.LoadScene(EpisodeAutoPlayer.SCENE);
            for (int frame = 0; frame < MAX_FRAMES && player.ExitCode is null; frame++)
                host.Frame();

            var at = manager.GetCurrentPlay();
            string where = at is null ? "after its last command" : $"at command {total - manager.GetRemainingCount()} of {total}: {ScriptWorld.Dump(at)}";
            Assert.True(player.ExitCode == 0, $"{file} {episode} stops {where}: {(player.ExitCode is null ? $"still running after {MAX_FRAMES} frames" : player.Failure)}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static string ContentRoot() => Path.GetFullPath(Path.Combine(Here(), "..", "..", "..", "content"));

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
