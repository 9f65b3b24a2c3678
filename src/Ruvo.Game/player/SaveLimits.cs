using System.Globalization;

namespace Ruvo.Game.Player;

// What a value read from a save may be. A value outside makes the document damaged, like a bad
// checksum: the backup is tried instead. Names in lists only have to look like ids; one that the
// tables do not know is skipped when the document is applied, so a table that drops an item
// does not make every save that owns it unreadable.
internal static class SaveLimits
{
    // Charm, fame and love are stored uncapped; no play reaches a million.
    public const int MAX_POINTS = 1_000_000;
    public const int MAX_EPISODE = 999;
    public const int MAX_LIST = 10_000;
    public const int MAX_VIDEOS = 10_000;
    const int MAX_ID_LENGTH = 64;
    const int MAX_NAME_LENGTH = 64;
    static readonly long MaxSeconds = DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond;
    static readonly string[] Routes = ["", "a", "b", "c"];

    public static bool IsPoints(int value) => value is >= 0 and <= MAX_POINTS;

    public static bool IsLove(int value) => value is >= -MAX_POINTS and <= MAX_POINTS;

    public static bool IsSeconds(long value) => value >= 0 && value <= MaxSeconds;

    public static bool IsRoute(string route) => Array.IndexOf(Routes, route) >= 0;

    // "yyyy/MM/dd" of a real day, or empty.
    public static bool IsDay(string day) =>
        day.Length == 0 || DateTime.TryParseExact(day, "yyyy/MM/dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    public static bool IsName(string name) => name.Length <= MAX_NAME_LENGTH;

    // Letters, digits, "_", "-" and "."; empty only where `empty` allows it (a worn slot, no
    // ending, a list entry without a name, which applying skips).
    public static bool IsId(string id, bool empty = false)
    {
        if (id.Length == 0)
            return empty;
        if (id.Length > MAX_ID_LENGTH || id.Contains(".."))
            return false;
        foreach (char c in id)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.'))
                return false;
        return true;
    }

    public static bool AreIds(IReadOnlyList<string>? ids)
    {
        if (ids is null)
            return true;
        if (ids.Count > MAX_LIST)
            return false;
        foreach (var id in ids)
            if (!IsId(id, empty: true))
                return false;
        return true;
    }
}
