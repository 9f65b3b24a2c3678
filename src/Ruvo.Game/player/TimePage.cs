using System.Globalization;

namespace Ruvo.Game.Player;

// The network-time page's plain-text answer: month-day-year "/" hour:minute:second, numbers
// without fixed widths, e.g. "3-5-2026/23:30:00".
public static class TimePage
{
    // The clock adds this to the page's time; the page answers in UTC-5, so the game's day
    // turns at midnight in Korea (UTC+9).
    public const double OFFSET_SECONDS = 50400;
    static readonly TimeSpan PageZone = TimeSpan.FromHours(-5);

    public static string Format(DateTime utcNow)
    {
        var t = utcNow + PageZone;
        return t.ToString("M-d-yyyy/H:mm:ss", CultureInfo.InvariantCulture);
    }

    // The answer served now.
    public static string Answer() => Format(DateTime.UtcNow);

    // The date part and the time part of an answer (surrounding white space ignored).
    public static bool TrySplit(string? answer, out string date, out string time)
    {
        date = time = "";
        var parts = (answer ?? "").Trim().Split('/');
        if (parts.Length != 2)
            return false;
        date = parts[0];
        time = parts[1];
        return true;
    }

    // The date and time the two parts name; false for anything that is not a real moment.
    public static bool TryRead(string date, string time, out DateTime value)
    {
        value = default;
        var d = date.Split('-');
        var t = time.Split(':');
        if (d.Length != 3 || t.Length != 3
            || !Number(d[0], out int month) || !Number(d[1], out int day) || !Number(d[2], out int year)
            || !Number(t[0], out int hour) || !Number(t[1], out int minute) || !Number(t[2], out int second))
            return false;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59)
            return false;
        value = new DateTime(year, month, day, hour, minute, second);
        return true;
    }

    // Decimal digits only (no sign, no spaces), at most nine of them.
    static bool Number(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && text.Length <= 9;
}
