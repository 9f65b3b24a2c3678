/*
 * Checks how the ids of lines already seen are kept on disk between runs. The StoryWorld plays no
 * script here; it supplies the empty data folder that SeenLines reads and writes.
 */
using Ruvo.Engine;
using Ruvo.Game.Player;
using Ruvo.Game.Story.Reading;

namespace Ruvo.Game.Tests.story.reading;

public sealed class SeenLinesTests : IDisposable
{
    readonly StoryWorld _world = new();

    public void Dispose() => _world.Dispose();

    string FilePath => Path.Combine(_world.Data, SeenLines.FILE);

    /// <summary>
    /// Loads before adding, so successive calls build up one set, as successive runs would.
    /// </summary>
    static void Write(params string[] ids)
    {
        var seen = SeenLines.Load();
        foreach (var id in ids)
            seen.Add(id);
        seen.WriteIfChanged();
    }

    [Fact]
    public void The_ids_come_back_in_the_next_run_and_nothing_is_written_without_a_change()
    {
        Write("a", "b");
        var stamp = File.GetLastWriteTimeUtc(FilePath);
        var again = SeenLines.Load();
        again.WriteIfChanged();

        Assert.True(again.Contains("a") && again.Contains("b"));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(FilePath));
    }

    [Fact]
    public void A_damaged_file_falls_back_to_its_backup()
    {
        Write("a");
        // This write saves a and b and leaves the earlier version, holding only a, as the backup.
        Write("b");
        File.WriteAllText(FilePath, "garbage\n");

        var seen = SeenLines.Load();

        Assert.True(seen.Contains("a"));
        Assert.False(seen.Contains("b"));
    }

    [Fact]
    public void A_file_holding_a_line_that_is_no_id_is_refused_whole()
    {
        // Goes through SaveSet so that the refusal rests on the second line's content; the valid
        // id "a" is dropped with it.
        new SaveSet(new SaveFileStore(), [SeenLines.FILE]).Write([(SeenLines.FILE, "a\nnot an id")]);

        Assert.Equal(0, SeenLines.Load().Count);
    }
}
