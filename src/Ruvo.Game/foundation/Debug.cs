using System.Globalization;
using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// The game's log: every line goes unchanged to the platform log (console and the log file
// of the data folder), at the level in its name.
public static class Debug
{
    public static void Log(object? message) => Engine.Log.Write(LogLevel.Log, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Engine.Log.Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Engine.Log.Write(LogLevel.Error, message?.ToString() ?? "Null");

    public static void LogFormat(string format, params object?[] args) => Engine.Log.Write(LogLevel.Log, Format(format, args));
    public static void LogWarningFormat(string format, params object?[] args) => Engine.Log.Write(LogLevel.Warning, Format(format, args));
    public static void LogErrorFormat(string format, params object?[] args) => Engine.Log.Write(LogLevel.Error, Format(format, args));

    // A broken format string must not throw out of a log call; the raw text is logged instead.
    static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
