/*
 * Turns the XML of the friends' dates into DateData records and merges them into a map keyed by
 * friend name. Read walks the characters in document order, reporting oddities to the reader,
 * while ReadDates builds one whole record or refuses it. The map is untouched until ApplyTo runs,
 * so a table is read in full before it changes loaded data.
 */
using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The "date" table: the six dates of each friend.
sealed class DateTable
{
    public const string KEY = "date";
    public const string ROOT = "date_list";
    // The date list offers dates with the first five friends only (on to jun).
    public const int DATED_FRIENDS = 5;

    readonly List<DateData> _dates = new();

    public static DateTable Read(XElement root, ContentReader reader)
    {
        var table = new DateTable();
        var firstLine = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var character in root.Descendants("character"))
        {
            var name = ContentReader.Text(character, "name");
            // A note here does not skip the character: its dates are still read and, if in range,
            // added under that name.
            if (FriendIds.IndexOf(name) < 0)
                reader.Note(character, $"\"{name}\" is not a friend id ({string.Join(", ", FriendIds.All)})");
            else if (firstLine.TryGetValue(name, out int line))
                reader.Note(character, $"dates of \"{name}\" are given again (first at line {line})");
            else
                firstLine[name] = ContentReader.LineOf(character);
            if (ReadDates(character, name, reader) is { } dates)
                table._dates.Add(dates);
        }
        // A friend whose dates were refused still counts as present, since firstLine is filled
        // before ReadDates runs.
        foreach (var friend in FriendIds.All.Take(DATED_FRIENDS))
            if (!firstLine.ContainsKey(friend))
                reader.Note(root, $"friend \"{friend}\" has no dates");
        return table;
    }

    // None when a date's rate or love is out of range: the friend keeps the dates loaded before.
    static DateData? ReadDates(XElement character, string name, ContentReader reader)
    {
        bool inRange = true;
        var rate = new int[DateData.SLOT_COUNT];
        var love = new int[DateData.SLOT_COUNT];
        var episode = new string?[DateData.SLOT_COUNT];
        var failure = new string?[DateData.SLOT_COUNT];
        var given = new bool[DateData.SLOT_COUNT];
        foreach (var date in character.Descendants("date"))
        {
            bool hasIndex = reader.TryInt(date, "index", out int index);
            int r = reader.Int(date, "rate");
            int l = reader.Int(date, "love");
            if (index is < 1 or > DateData.SLOT_COUNT)
            {
                if (hasIndex)
                    reader.Fault(date, $"<date> index {index} is outside 1 to {DateData.SLOT_COUNT}");
                continue;
            }
            int slot = index - 1;
            if (given[slot])
                reader.Note(date, $"date {index} of \"{name}\" is given again");
            given[slot] = true;
            // The single & runs both checks even when the first fails. One failure refuses the
            // whole friend: a rate of 101 in date 3 drops all six dates, even if date 3 is given
            // again with a valid rate.
            inRange &= reader.InRange(date, $"rate of date {index} of \"{name}\"", r, 0, 100)
                & reader.IsAmount(date, $"love of date {index} of \"{name}\"", l);
            rate[slot] = r;
            love[slot] = l;
            episode[slot] = ContentReader.Text(date, "episode_name");
            failure[slot] = ContentReader.Text(date, "failure_name");
        }
        return inRange ? new DateData(name, rate, love, episode, failure) : null;
    }

    /// <summary>
    /// Friends without a record here keep their entry in the map; for a name given twice, the later
    /// record wins.
    /// </summary>
    public void ApplyTo(Dictionary<string, DateData> map)
    {
        foreach (var d in _dates)
            map[d._name] = d;
    }
}
