using System.Text;

namespace Ruvo.Engine;

// The log file of the data folder, kept to about MAX_BYTES: when it is full it becomes the
// previous file (PATH.1, replacing the one before) and a new one is begun.
internal sealed class LogFile : IDisposable
{
    public const long MAX_BYTES = 1 << 20;
    public const string PREVIOUS_SUFFIX = ".1";

    readonly string _path;
    StreamWriter? _writer;
    long _bytes;

    LogFile(string path) => _path = path;

    // None, with one line on the console, when the file cannot be opened.
    public static LogFile? Open(string path)
    {
        var file = new LogFile(Path.GetFullPath(path));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file._path)!);
            file.Begin(FileMode.Append);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot open log file {path}: {e.Message}");
            return null;
        }
    }

    public void WriteLine(string line)
    {
        long size = Encoding.UTF8.GetByteCount(line) + 1;
        if (_bytes > 0 && _bytes + size > MAX_BYTES)
            Rotate();
        _writer?.WriteLine(line);
        _bytes += size;
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    void Begin(FileMode mode)
    {
        var stream = new FileStream(_path, mode, FileAccess.Write, FileShare.ReadWrite);
        _bytes = stream.Length;
        _writer = new StreamWriter(stream) { AutoFlush = true };
        if (_bytes >= MAX_BYTES)
            Rotate();
    }

    void Rotate()
    {
        Dispose();
        var mode = FileMode.Append;
        try
        {
            File.Move(_path, _path + PREVIOUS_SUFFIX, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The previous file cannot be replaced: the cap still holds by starting this one over.
            mode = FileMode.Create;
        }
        Begin(mode);
    }
}
