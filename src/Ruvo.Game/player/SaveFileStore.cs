using System.Text;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Player;

// The save files in the data folder. A write never loses the last good file: the new text goes
// to a temporary file that is flushed to the disk, the old file is renamed to the backup
// ("esave_d.dat.bak") and the temporary file to the name. A crash at any moment leaves the old or
// the new file, and the files written together are all on the disk before any is renamed.
// In the window a flush to the disk can take longer than a frame, so there writes may go behind:
// one writer in the background does them in the order they were asked for, every read waits for
// the writes before it, and the process does not end normally before the last one is on the disk.
public sealed class SaveFileStore
{
    public const string BACKUP_SUFFIX = ".bak";
    public const string TEMP_SUFFIX = ".tmp";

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
    public bool WriteLine(string fileName, string line) => WriteAll([(fileName, line + "\n")]);

    // WriteLine without waiting for the disk, when writes go behind.
    public bool WriteLineBehind(string fileName, string line) => WriteAllBehind([(fileName, line + "\n")]);

    // Writes the files of one transaction: every new file is whole on the disk before the first
    // one replaces its old copy, so a crash leaves either all new files or old ones beside them.
    public bool WriteAll(IReadOnlyList<(string FileName, string Text)> files)
    {
        Flush();
        var error = Write(Paths(files), wrapWrite);
        if (error is not null)
            Debug.LogError($"{Names(files)}: save failed: {error}");
        return error is null;
    }

    // WriteAll without waiting for the disk, when writes go behind; true once the write is
    // queued. A write that fails later logs its error line on the frame loop.
    public bool WriteAllBehind(IReadOnlyList<(string FileName, string Text)> files)
    {
        if (!writeBehind)
            return WriteAll(files);
        // Where and how to write is fixed now: the data folder may change before the write runs.
        var paths = Paths(files);
        var names = Names(files);
        var wrap = wrapWrite;
        var frameLoop = SynchronizationContext.Current;
        lock (PendingGate)
            _pending = _pending.ContinueWith(_ =>
            {
                string? error;
                try
                {
                    error = Write(paths, wrap);
                }
                catch (Exception e)
                {
                    // A bug, but one lost write must not stop the ones after it or fault Flush.
                    error = e.ToString();
                }
                if (error is not null)
                    Report($"{names}: save failed: {error}", frameLoop);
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

    static (string Path, string Text)[] Paths(IReadOnlyList<(string FileName, string Text)> files)
    {
        var paths = new (string, string)[files.Count];
        for (int i = 0; i < files.Count; i++)
            paths[i] = (PathFor(files[i].FileName), files[i].Text);
        return paths;
    }

    static string Names(IReadOnlyList<(string FileName, string Text)> files)
    {
        var names = new string[files.Count];
        for (int i = 0; i < files.Count; i++)
            names[i] = files[i].FileName;
        return string.Join(", ", names);
    }

    // None when the files are written; else what went wrong. Each old file becomes the backup.
    static string? Write((string Path, string Text)[] files, Func<Stream, Stream>? wrap)
    {
        int written = 0;
        try
        {
            foreach (var (path, text) in files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                using var file = new FileStream(path + TEMP_SUFFIX, FileMode.Create, FileAccess.Write, FileShare.None);
                var stream = wrap?.Invoke(file) ?? file;
                stream.Write(Utf8.GetBytes(text));
                stream.Flush();
                file.Flush(flushToDisk: true);
                written++;
            }
            foreach (var (path, _) in files)
            {
                if (File.Exists(path))
                    File.Move(path, path + BACKUP_SUFFIX, overwrite: true);
                File.Move(path + TEMP_SUFFIX, path, overwrite: true);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            for (int i = 0; i <= written && i < files.Length; i++)
                TryDelete(files[i].Path + TEMP_SUFFIX);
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
    public static string? ReadFirstLine(string path) => ReadLines(path, 1)?[0];

    // Up to `count` first lines of the file (missing ones empty); none when it cannot be read.
    public static string[]? ReadLines(string path, int count)
    {
        Flush();
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length > MAX_FILE_BYTES)
                return null;
            using var reader = new StreamReader(file, Utf8, detectEncodingFromByteOrderMarks: false);
            var lines = new string[count];
            for (int i = 0; i < count; i++)
                lines[i] = reader.ReadLine() ?? "";
            return lines;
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
