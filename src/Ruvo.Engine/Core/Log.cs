namespace Ruvo.Engine;

public enum LogLevel { Log, Warning, Error }

// The platform log: plain text lines to the console and to any file sinks the host adds.
public static class Log
{
    static readonly List<Action<LogLevel, string>> Sinks = new();
    static StreamWriter? _file;

    public static bool WriteToConsole { get; set; } = true;

    public static event Action<LogLevel, string>? MessageLogged;

    public static void Info(string message) => Write(LogLevel.Log, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (WriteToConsole)
        {
            if (level == LogLevel.Log)
                Console.Out.WriteLine(message);
            else
                Console.Error.WriteLine(level == LogLevel.Warning ? "warning: " + message : "error: " + message);
        }
        if (_file is not null)
        {
            try
            {
                _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Tag(level)} {message}");
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it.
            }
        }
        foreach (var sink in Sinks)
            sink(level, message);
        MessageLogged?.Invoke(level, message);
    }

    static string Tag(LogLevel level) => level switch { LogLevel.Warning => "[warn]", LogLevel.Error => "[error]", _ => "[log]" };

    // Appends every line to a file (the log of the data folder); replaces an earlier file sink.
    public static void OpenFile(string path)
    {
        CloseFile();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot open log file {path}: {e.Message}");
        }
    }

    public static void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }

    public static void AddSink(Action<LogLevel, string> sink) => Sinks.Add(sink);
    public static void RemoveSink(Action<LogLevel, string> sink) => Sinks.Remove(sink);
}
