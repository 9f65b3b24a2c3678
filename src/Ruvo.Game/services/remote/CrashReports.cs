using System.Globalization;
using System.Text;
using Ruvo.Engine;

namespace Ruvo.Game.Services.Remote;

// The local crash-report service: each report is a text file in the "crashes" folder of the data
// folder, with the custom keys and the exception's stack. Exceptions that end the process are
// reported, and so are those the frame loop caught and logged (their log line carries the stack).
public static class CrashReports
{
    public const string FOLDER_NAME = "crashes";
    public const string SCENE_KEY = "Scene";
    // A component that throws every frame must not fill the disk.
    public const int MAX_REPORTS_PER_RUN = 20;

    static readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal);
    static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    static readonly object Gate = new();
    static bool _enabled;
    static bool _processHooked;
    static int _count;

    static CrashReports() => World.WorldReset += Disable;

    public static string FolderPath => Path.Combine(Application.persistentDataPath, FOLDER_NAME);

    public static void SetCustomKey(string key, string value)
    {
        lock (Gate)
            Keys[key] = value;
    }

    public static string? GetCustomKey(string key)
    {
        lock (Gate)
            return Keys.GetValueOrDefault(key);
    }

    // Starts collecting; the hooks into the process are made once and stay.
    public static void Enable()
    {
        lock (Gate)
        {
            if (_enabled)
                return;
            _enabled = true;
            Log.AddSink(OnLogLine);
            if (_processHooked)
                return;
            _processHooked = true;
        }
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Record(e.ExceptionObject.ToString() ?? "", fatal: true);
        TaskScheduler.UnobservedTaskException += (_, e) => Record(e.Exception.ToString(), fatal: false);
    }

    // A fresh world starts without crash tags until its initializer runs again.
    static void Disable()
    {
        lock (Gate)
        {
            if (!_enabled)
                return;
            _enabled = false;
            Log.RemoveSink(OnLogLine);
            Keys.Clear();
            Reported.Clear();
            _count = 0;
        }
    }

    // An error line with a stack trace is an exception the frame loop caught.
    static void OnLogLine(LogLevel level, string message)
    {
        if (level == LogLevel.Error && message.Contains("\n   at ", StringComparison.Ordinal))
            Record(message, fatal: false);
    }

    // Writes one report; the same exception text is reported once per run. Returns the file, or none.
    public static string? Record(string exception, bool fatal)
    {
        string text;
        lock (Gate)
        {
            if (!_enabled || _count >= MAX_REPORTS_PER_RUN || !Reported.Add(exception))
                return null;
            _count++;
            text = Format(exception, fatal, DateTimeOffset.Now);
        }
        try
        {
            Directory.CreateDirectory(FolderPath);
            var path = Path.Combine(FolderPath, $"crash-{DateTime.Now:yyyyMMdd-HHmmss-fff}-{Guid.NewGuid():N}.txt");
            File.WriteAllText(path, text);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logging this could loop back into the sink; a lost report is only a lost report.
            return null;
        }
    }

    static string Format(string exception, bool fatal, DateTimeOffset time)
    {
        var s = new StringBuilder();
        s.Append("time: ").Append(time.ToString("yyyy-MM-ddTHH:mm:ss.fffzzz", CultureInfo.InvariantCulture)).Append('\n');
        s.Append("fatal: ").Append(fatal ? "true" : "false").Append('\n');
        foreach (var (key, value) in Keys.OrderBy(k => k.Key, StringComparer.Ordinal))
            s.Append(key).Append(": ").Append(value).Append('\n');
        s.Append('\n').Append(exception.Replace("\r\n", "\n")).Append('\n');
        return s.ToString();
    }
}
