namespace Ruvo.Engine;

public enum LogLevel { Log, Warning, Error }

// The platform log: plain text lines to the console and to any file sinks the host adds.
public static class Log
{
    static readonly List<Action<LogLevel, string>> Sinks = new();
    static readonly RepeatFilter Repeats = new();
    static readonly List<string> Pending = new();
    static LogFile? _file;

    public static bool WriteToConsole { get; set; } = true;

    public static event Action<LogLevel, string>? MessageLogged;

    public static void Info(string message) => Write(LogLevel.Log, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    // Sinks and listeners hear every line; the console and the file get a repeated line once,
    // with its count later.
    public static void Write(LogLevel level, string message)
    {
        lock (Pending)
        {
            Repeats.Pass(Tag(level) + " " + message, DateTime.Now, Pending);
            WritePending();
        }
        foreach (var sink in Sinks)
            sink(level, message);
        MessageLogged?.Invoke(level, message);
    }

    static void WritePending()
    {
        foreach (var line in Pending)
        {
            if (WriteToConsole)
                WriteConsole(line);
            try
            {
                _file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it.
            }
        }
        Pending.Clear();
    }

    static void WriteConsole(string line)
    {
        if (line.StartsWith(LogTag, StringComparison.Ordinal))
            Console.Out.WriteLine(line[(LogTag.Length + 1)..]);
        else if (line.StartsWith(WarningTag, StringComparison.Ordinal))
            Console.Error.WriteLine("warning: " + line[(WarningTag.Length + 1)..]);
        else if (line.StartsWith(ErrorTag, StringComparison.Ordinal))
            Console.Error.WriteLine("error: " + line[(ErrorTag.Length + 1)..]);
        else
            Console.Error.WriteLine(line);
    }

    const string LogTag = "[log]", WarningTag = "[warn]", ErrorTag = "[error]";

    static string Tag(LogLevel level) => level switch { LogLevel.Warning => WarningTag, LogLevel.Error => ErrorTag, _ => LogTag };

    // Appends every line to a file (the log of the data folder, capped in size); replaces an
    // earlier file sink.
    public static void OpenFile(string path)
    {
        CloseFile();
        lock (Pending)
            _file = LogFile.Open(path);
    }

    public static void CloseFile()
    {
        lock (Pending)
        {
            Repeats.Flush(Pending);
            WritePending();
            _file?.Dispose();
            _file = null;
        }
    }

    public static void AddSink(Action<LogLevel, string> sink) => Sinks.Add(sink);
    public static void RemoveSink(Action<LogLevel, string> sink) => Sinks.Remove(sink);
}
