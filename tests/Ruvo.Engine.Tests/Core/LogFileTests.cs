/*
 * Checks the log file's size limit, its rollover to one previous file, and the folding of repeated
 * lines into a count. Log is static, so the constructor points it at a temporary folder and
 * Dispose undoes the subscription and closes the file for the next test. Messages are observed in
 * two places: _heard collects what listeners get, and FileLines returns what reached the disk.
 */
namespace Ruvo.Engine.Tests.Core;

public sealed class LogFileTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("ruvo-log").FullName;
    readonly List<string> _heard = new();

    string LogPath => Path.Combine(_folder, "ruvo.log");

    public LogFileTests()
    {
        Log.WriteToConsole = false;
        Log.MessageLogged += Hear;
        Log.OpenFile(LogPath);
    }

    public void Dispose()
    {
        // The file is closed before its folder goes, since an open file can block the deletion on
        // Windows. Tests that have already closed it come through here a second time.
        Log.CloseFile();
        Log.MessageLogged -= Hear;
        Directory.Delete(_folder, recursive: true);
    }

    void Hear(LogLevel level, string message) => _heard.Add(message);

    string[] FileLines()
    {
        // Closing comes first so that the file is complete, including counts of repeats still
        // outstanding.
        Log.CloseFile();
        return File.ReadAllLines(LogPath);
    }

    [Fact]
    public void The_file_stays_near_a_megabyte_and_keeps_one_previous_file()
    {
        // The character takes three bytes in UTF-8, so 4000 lines come to about 3.6 million bytes.
        // The running number keeps the lines different, so none is folded away as a repeat.
        var line = new string('가', 300);
        for (int i = 0; i < 4000; i++)
            Log.Info($"{i} {line}");

        Log.CloseFile();
        var files = Directory.GetFiles(_folder).Select(f => Path.GetFileName(f)).Order().ToArray();
        Assert.Equal(["ruvo.log", "ruvo.log.1"], files);
        Assert.All(files, f => Assert.InRange(new FileInfo(Path.Combine(_folder, f)).Length, 1, LogFile.MAX_BYTES));
        Assert.EndsWith($"3999 {line}", File.ReadAllLines(LogPath)[^1]);
    }

    [Fact]
    public void A_full_file_left_by_an_earlier_run_becomes_the_previous_one()
    {
        Log.CloseFile();
        // One byte per character makes the file exactly MAX_BYTES long, so reaching the limit
        // already counts as full.
        File.WriteAllText(LogPath, new string('x', (int)LogFile.MAX_BYTES));
        Log.OpenFile(LogPath);
        Log.Info("a new run");

        Assert.Single(FileLines(), l => l.EndsWith("[log] a new run"));
        Assert.Equal(LogFile.MAX_BYTES, new FileInfo(LogPath + ".1").Length);
    }

    [Fact]
    public void A_fault_of_every_frame_is_written_once_with_its_count_and_every_listener_hears_each()
    {
        for (int frame = 0; frame < 1000; frame++)
        {
            Log.Error("Hub.Update: NullReferenceException");
            Log.Warning("texture missing");
        }
        Log.Info("the scene changes");

        var lines = FileLines();
        Assert.Single(lines, l => l.EndsWith("[error] Hub.Update: NullReferenceException"));
        Assert.Single(lines, l => l.EndsWith("[warn] texture missing"));
        Assert.Single(lines, l => l.EndsWith("(the line \"[error] Hub.Update: NullReferenceException\" came 999 more times)"));
        Assert.Single(lines, l => l.EndsWith("(the line \"[warn] texture missing\" came 999 more times)"));
        // 1000 errors, 1000 warnings and one info: folding affects only the file, not the
        // listeners.
        Assert.Equal(2001, _heard.Count);
    }

    [Fact]
    public void A_line_pushed_out_by_eight_others_is_written_again_after_its_count()
    {
        Log.Info("again");
        Log.Info("again");
        // The eighth different line pushes "again" out, so its count is written just before "other
        // 7". The last "again" then counts as new.
        for (int i = 0; i < 8; i++)
            Log.Info($"other {i}");
        Log.Info("again");

        // Cuts each line after the first space at or beyond index 11, which drops the varying
        // prefix and leaves the level and text.
        var lines = FileLines().Select(l => l[(l.IndexOf(' ', 11) + 1)..]).ToArray();
        Assert.Equal(["[log] again", "[log] other 0", "[log] other 1", "[log] other 2", "[log] other 3", "[log] other 4", "[log] other 5", "[log] other 6",
            "(the line \"[log] again\" came 1 more times)", "[log] other 7", "[log] again"], lines);
    }
}
