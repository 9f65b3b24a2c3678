/*
 * Turns game events into lines of JSON. The typed Log methods pair fixed event and parameter names
 * with their arguments and hand them to LogEvent, which asks AnalyticsInitializer.IsAvailable, has
 * Format build the text and appends it to the file. Nothing is queued, so an event raised before
 * the dependency check has succeeded is lost for good.
 */
using System.Globalization;
using System.Text.Json;
using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Remote;

// The local analytics service: every event is one JSON object on a line of "analytics.log" in the
// data folder. Events are logged only while the service is initialised; otherwise they are dropped.
public static class Analytics
{
    public const string FILE_NAME = "analytics.log";

    public const string EVENT_EPISODE = "episode";
    public const string EVENT_ENDING = "ending";
    public const string EVENT_LOGIN = "login";
    public const string EVENT_SHARE = "share";
    public const string EVENT_SPEND_VIRTUAL_CURRENCY = "spend_virtual_currency";

    public const string PARAMETER_SCENE = "scene";
    public const string PARAMETER_METHOD = "method";
    public const string PARAMETER_CONTENT_TYPE = "content_type";
    public const string PARAMETER_ITEM_ID = "item_id";
    public const string PARAMETER_VALUE = "value";
    public const string PARAMETER_VIRTUAL_CURRENCY_NAME = "virtual_currency_name";

    /// <summary>
    /// The folder must exist by the time of writing, as appending creates a missing file but not a
    /// missing folder; the dependency check makes it before the service counts as available.
    /// </summary>
    public static string FilePath => Path.Combine(Application.persistentDataPath, FILE_NAME);

    public static void LogEpisode(int scene) => LogEvent(EVENT_EPISODE, (PARAMETER_SCENE, scene));

    /// <summary>
    /// Shares the "scene" parameter with LogEpisode but writes it as text: scene 3 gives "scene":3
    /// there, while an ending gives a quoted name. Readers of the log have to accept both.
    /// </summary>
    public static void LogEnding(string scene) => LogEvent(EVENT_ENDING, (PARAMETER_SCENE, scene));

    public static void LogLogin(string method) => LogEvent(EVENT_LOGIN, (PARAMETER_METHOD, method));

    public static void LogShare(string contentType, string itemId) =>
        LogEvent(EVENT_SHARE, (PARAMETER_CONTENT_TYPE, contentType), (PARAMETER_ITEM_ID, itemId));

    public static void LogSpendVirtualCurrency(int value, string currencyName) =>
        LogEvent(EVENT_SPEND_VIRTUAL_CURRENCY, (PARAMETER_VALUE, value), (PARAMETER_VIRTUAL_CURRENCY_NAME, currencyName));

    // Parameters are texts or integers. False when the event was not written.
    public static bool LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (!AnalyticsInitializer.IsAvailable)
            return false;
        var line = Format(name, parameters, DateTimeOffset.Now);
        try
        {
            // The line break ends the record. The JSON writer does not indent and escapes line
            // breaks inside values, so one event stays on one line.
            File.AppendAllText(FilePath, line + "\n");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only file and access errors become a warning and false; other exceptions go on to
            // the caller.
            Debug.LogWarning($"analytics: event \"{name}\" not written: {e.Message}");
            return false;
        }
    }

    internal static string Format(string name, (string Name, object Value)[] parameters, DateTimeOffset time)
    {
        using var buffer = new MemoryStream();
        // This inner block has to close before the buffer is read, because disposing the writer
        // flushes its last bytes into it.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            // Local time with its offset, so half past nine at two hours ahead of UTC ends in
            // "T09:30:00.000+02:00". The invariant culture keeps the user's calendar and
            // separators out of it.
            json.WriteString("time", time.ToString("yyyy-MM-ddTHH:mm:ss.fffzzz", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                // Only int and long become JSON numbers. Anything else is written as text: 2.5
                // becomes "2.5", true becomes "True" and null becomes "".
                if (value is int or long)
                    json.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                else
                    json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
