using System.Text.RegularExpressions;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Screens;

namespace Ruvo.Game.Tests.layout;

// The game's screens built with the content it ships: a label showing a string id means an id the
// tables lack, or a text the code forgot to look up.
public sealed class ShownTextTests : IDisposable
{
    static readonly Regex StringId = new("^[a-z][a-z0-9]*(_[a-z0-9]+)+$");

    readonly string _data = Directory.CreateTempSubdirectory("ruvo-shown").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("LogoScene")]
    [InlineData("StartScene")]
    [InlineData("MainScene")]
    [InlineData("FriendScene")]
    [InlineData("ShopScene")]
    [InlineData("EpisodeScene")]
    public void No_label_of_a_screen_shows_a_string_id(string scene)
    {
        var host = new TestHost(GameSource.Content);
        Log.WriteToConsole = false;
        Application.persistentDataPath = _data;
        GameScenes.Register();
        SceneManager.LoadScene(scene);
        host.Frame(30);

        var ids = EngineObject.FindObjectsOfType<Text>(includeInactive: true)
            .Where(t => StringId.IsMatch(t.text))
            .Select(t => $"{t.gameObject.name}: {t.text}")
            .ToList();
        Assert.True(ids.Count == 0, $"{scene} shows ids: " + string.Join(", ", ids));
    }
}
