/*
 * Turns the XML table into a list of names and numbers, then copies that list into a map the
 * caller owns. Read touches only its own table and the reader that collects problems, so the live
 * map changes only in ApplyTo.
 */
using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The "common" table: named balance numbers.
sealed class CommonTable
{
    public const string KEY = "common";
    public const string ROOT = "common_list";

    // Every one of these is read by the game.
    public static readonly string[] REQUIRED =
    {
        "episode_open_price", "episode_retry_price", "date_buy", "shop_ad_reward", "shop_ad_limit",
        "shop_ad_time", "sns_famous", "twitter_famous", "sns_time",
    };

    readonly List<KeyValuePair<string, int>> _entries = new();

    public static CommonTable Read(XElement root, ContentReader reader)
    {
        var table = new CommonTable();
        var firstLine = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var e in root.Descendants("common"))
        {
            var name = ContentReader.Text(e, "name");
            // A missing or non-numeric value records a fault and gives 0, which still passes the
            // range check and is added.
            int value = reader.Int(e, "value");
            // Every common value is a price, a reward, a count or seconds.
            if (reader.IsAmount(e, $"common value \"{name}\"", value))
                table._entries.Add(new(name, value));
            // A name counts as given even when its value was rejected. Duplicates both stay
            // listed: 5, then 7, ends as 7.
            if (firstLine.TryGetValue(name, out int line))
                reader.Note(e, $"common value \"{name}\" is given again (first at line {line})");
            else
                firstLine[name] = ContentReader.LineOf(e);
        }
        foreach (var name in REQUIRED)
            if (!firstLine.ContainsKey(name))
                reader.Note(root, $"common value \"{name}\" is missing");
        return table;
    }

    /// <summary>
    /// Names absent from this table keep their value in the map.
    /// </summary>
    public void ApplyTo(Dictionary<string, int> map)
    {
        foreach (var (name, value) in _entries)
            map[name] = value;
    }
}
