/*
 * Checks that EpisodeWatcher replays a running episode when its script changes on disk, and leaves
 * it alone otherwise. Both tests start an episode in a StoryWorld, create a watcher for its file
 * and name, and tap on to the second line, so a replay from the start would show. One then edits
 * the script and string table and runs frames until a reload is counted; the other lets frames
 * pass with no edit.
 */
using Ruvo.Game.Foundation;
using Ruvo.Game.Story.Script;

namespace Ruvo.Game.Tests.story.script;

public sealed class EpisodeWatcherTests : IDisposable
{
    readonly StoryWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Wraps plays in the same file layout and episode name that the watcher is created with.
    /// </summary>
    static string Script(string lines) =>
        $"<episode_list><episode name=\"test_ep\" charm=\"0\" famous=\"0\">{lines}</episode></episode_list>";

    // Later than anything the test wrote before, whatever the file system's clock resolution.
    void Touch(string path) =>
        File.SetLastWriteTimeUtc(Path.Combine(_world.Content.Root, path + ".xml"), DateTime.UtcNow.AddMinutes(1));

    [Fact]
    public void An_edited_script_plays_again_from_its_first_command_with_its_new_texts()
    {
        _world.Content.Write("Data/episode_test", Script("<play type=\"text\" name=\"cha_on\" string=\"l_hi\"/><play type=\"text\" name=\"cha_on\" string=\"l_bye\"/>"));
        _world.Play("episode_test", "test_ep");
        // Created after the script is written, so that version is the one later changes are
        // measured against.
        var watcher = EpisodeWatcher.Create("episode_test", "test_ep");
        _world.Tap();
        Assert.Equal("l_bye", ((EpisodePlayText)_world.Current!)._string);

        _world.Content.Write("Data/episode_test", Script("<play type=\"text\" name=\"cha_on\" string=\"l_new\"/>"));
        // The new line's text goes into the string table before any frame runs, so the reload
        // finds it there.
        _world.Content.Write("Data/string", File.ReadAllText(Path.Combine(_world.Content.Root, "Data", "string.xml"))
            .Replace("</string_table>", "<string id=\"l_new\" kr=\"새로 쓴 줄\"/></string_table>"));
        // The watcher's script is moved ahead in time; the string table needs no touch, as the
        // text check below shows.
        Touch("Data/episode_test");
        // Waits for both: a reload counted once and the new first command actually playing.
        _world.RunUntil(() => watcher.Reloads == 1 && _world.Current is EpisodePlayText { _string: "l_new" }, "the edited episode to play");
        Assert.Equal("새로 쓴 줄", StringManager.Get().GetString("l_new"));
    }

    [Fact]
    public void Nothing_is_replayed_while_the_files_stay_as_they_were()
    {
        _world.PlayScript("<play type=\"text\" name=\"cha_on\" string=\"l_hi\"/><play type=\"text\" name=\"cha_on\" string=\"l_bye\"/>");
        var watcher = EpisodeWatcher.Create("episode_test", "test_ep");
        _world.Tap();
        // Gives the watcher 120 frames in which it could wrongly see a change.
        for (int i = 0; i < 120; i++)
            _world.Host.Frame();
        Assert.Equal(0, watcher.Reloads);
        // Still on the second line, so the episode was not restarted unnoticed by the counter.
        Assert.Equal("l_bye", ((EpisodePlayText)_world.Current!)._string);
    }
}
