/*
 * Reads the reward days into a list first and writes them to the caller's map only in ApplyTo.
 * Days count from 1 in the text and from 0 in the map, so day 7 is stored under 6.
 */
using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The "today_reward" table: the seven days of the daily reward, numbered 1 to 7 in the text.
sealed class TodayRewardTable
{
    public const string KEY = "today_reward";
    public const string ROOT = "today_reward";
    public const int DAY_COUNT = 7;

    readonly List<TodayRewardData> _days = new();

    public static TodayRewardTable Read(XElement root, ContentReader reader)
    {
        var table = new TodayRewardTable();
        var firstLine = new Dictionary<int, int>();
        foreach (var e in root.Descendants("day"))
        {
            bool hasNum = reader.TryInt(e, "num", out int num);
            // unchecked: an absurd num is only stored under an absurd day, which nobody asks for.
            var day = new TodayRewardData(unchecked(num - 1), ContentReader.Text(e, "type"), reader.Int(e, "value"));
            // A day skipped here never reaches firstLine, so a day 3 with a refused value is also
            // noted as missing below unless another day 3 is accepted.
            if (!hasNum || !reader.IsAmount(e, $"value of day {num}", day._value))
                continue;
            table._days.Add(day);
            if (num is < 1 or > DAY_COUNT)
                reader.Note(e, $"<day> num {num} is outside 1 to {DAY_COUNT}");
            else if (firstLine.TryGetValue(num, out int line))
                reader.Note(e, $"day {num} is given again (first at line {line})");
            else
                firstLine[num] = ContentReader.LineOf(e);
        }
        for (int num = 1; num <= DAY_COUNT; num++)
            if (!firstLine.ContainsKey(num))
                reader.Note(root, $"day {num} is missing");
        return table;
    }

    /// <summary>
    /// Days were kept in document order, repeats included, so the last one given wins; a day the
    /// text lacks leaves its map entry as it was.
    /// </summary>
    public void ApplyTo(Dictionary<int, TodayRewardData> map)
    {
        foreach (var day in _days)
            map[day._num] = day;
    }
}
