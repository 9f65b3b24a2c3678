using System.Text;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// The save files in the data folder. A write never loses the last good file: the new text goes
// to a temporary file that is flushed to the disk and then renamed over the old one, which is
// kept as the backup ("esave_d.dat.bak"). A crash at any moment leaves the old or the new file.
// In the window a flush to the disk can take longer than a frame, so there writes may go behind:
// one writer in the background does them in the order they were asked for, every read waits for
// the writes before it, and the process does not end normally before the last one is on the disk.
public sealed class SaveFileStore
{
    public const string BACKUP_SUFFIX = ".bak";
    const string TEMP_SUFFIX = ".tmp";

    // A save file is one line of a few kilobytes; a huge file is damage, not a save.
    const long MAX_FILE_BYTES = 8 << 20;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // The writes not yet done, as one chain: each starts when the one before it has finished.
    static readonly object PendingGate = new();
    static Task _pending = Task.CompletedTask;

    // Stands between the temporary file and its writer, so a test can make a write die halfway.
    internal Func<Stream, Stream>? wrapWrite;

    // Whether WriteLineBehind hands the write to the background writer; headless runs (tests,
    // scripts) write at once, so what they look at next is on the disk.
    internal bool writeBehind = !Application.isHeadless;

    static SaveFileStore() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();

    public static string Folder => Application.persistentDataPath;

    public static string PathFor(string fileName) => Path.Combine(Folder, fileName);

    // Writes `line` and one line break as the file `fileName`. False (and an error line in the
    // log) when the disk refused; the old file is then untouched.
    public bool WriteLine(string fileName, string line)
    {
        Flush();
        var error = Write(PathFor(fileName), line, wrapWrite);
        if (error is not null)
            Debug.LogError($"{fileName}: save failed: {error}");
        return error is null;
    }

    // WriteLine without waiting for the disk, when writes go behind; true once the write is
    // queued. A write that fails later logs its error line on the frame loop.
    public bool WriteLineBehind(string fileName, string line)
    {
        if (!writeBehind)
            return WriteLine(fileName, line);
        // Where and how to write is fixed now: the data folder may change before the write runs.
        var path = PathFor(fileName);
        var wrap = wrapWrite;
        var frameLoop = SynchronizationContext.Current;
        lock (PendingGate)
            _pending = _pending.ContinueWith(_ =>
            {
                string? error;
                try
                {
                    error = Write(path, line, wrap);
                }
                catch (Exception e)
                {
                    // A bug, but one lost write must not stop the ones after it or fault Flush.
                    error = e.ToString();
                }
                if (error is not null)
                    Report($"{fileName}: save failed: {error}", frameLoop);
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        return true;
    }

    // Waits until every write asked for so far is done.
    public static void Flush()
    {
        Task pending;
        lock (PendingGate)
            pending = _pending;
        pending.Wait();
    }

    // None when the file is written; else what went wrong.
    static string? Write(string path, string line, Func<Stream, Stream>? wrap)
    {
        var temp = path + TEMP_SUFFIX;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var stream = wrap?.Invoke(file) ?? file;
                stream.Write(Utf8.GetBytes(line + "\n"));
                stream.Flush();
                file.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(temp, path, path + BACKUP_SUFFIX, ignoreMetadataErrors: true);
            else
                File.Move(temp, path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(temp);
            return e.Message;
        }
    }

    // The log belongs to the frame loop; with none to post to, the line goes out from here.
    static void Report(string line, SynchronizationContext? frameLoop)
    {
        if (frameLoop is null)
            Debug.LogError(line);
        else
            frameLoop.Post(_ => Debug.LogError(line), null);
    }

    // The first line of the file, without its line break; none when it cannot be read.
    // Writes still on their way are waited for, so a read sees the last save.
    public static string? ReadFirstLine(string path)
    {
        Flush();
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length > MAX_FILE_BYTES)
                return null;
            using var reader = new StreamReader(file, Utf8, detectEncodingFromByteOrderMarks: false);
            return reader.ReadLine() ?? "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is overwritten by the next save.
        }
    }
}
