using System.Globalization;
using Ruvo.Engine;

namespace Ruvo.Game.Foundation;

// Identifiers and addresses of outside services, from the settings file in the user's config
// folder ("key = value" lines, '#' comments) and the command line's --set key=value, which wins.
// Values are never written to the log: some of them are secrets.
public static class GameSettings
{
    public const string FileName = "settings.ini";

    static readonly Dictionary<string, string> Values = new(StringComparer.Ordinal);

    public static string Get(string key, string fallback = "") => Values.TryGetValue(key, out var v) ? v : fallback;

    public static int GetInt(string key, int fallback) =>
        int.TryParse(Get(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static void Set(string key, string value) => Values[key] = value;

    public static void Clear() => Values.Clear();

    // Parses "key=value"; false for text without a key.
    public static bool TrySet(string assignment)
    {
        int eq = assignment.IndexOf('=');
        if (eq <= 0)
            return false;
        var key = assignment[..eq].Trim();
        if (key.Length == 0)
            return false;
        Values[key] = assignment[(eq + 1)..].Trim();
        return true;
    }

    public static void LoadFile(string path)
    {
        if (!File.Exists(path))
            return;
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path}: cannot read settings: {e.Message}");
            return;
        }
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (!TrySet(line))
                Log.Warning($"{path}:{i + 1}: not a setting (expected key = value)");
        }
    }
}
