/*
 * Turns the story state into one unformatted XML string and back. ToText builds the tree and
 * leaves ranges unchecked, while Read parses a string, builds the record and returns it only if
 * InRange accepts it. The two must agree on element and attribute names, since a renamed number or
 * boolean makes Read give null and a renamed text attribute silently reads as empty. SaveSlot.Read
 * also calls Read, and refuses the whole slot on null.
 */
using System.Xml.Linq;
using static Ruvo.Game.Player.SaveXml;

namespace Ruvo.Game.Player;

// The story document ("esave_s.dat"): progress, love and meetings, worn clothes, and the
// answers taken, which later scenes remember (absent in older saves). A value out of its range
// makes the document unreadable.
public sealed record StorySave(
    int Episode,
    string Route,
    string DateDay,
    int DateCount,
    bool Intro,
    string Name,
    string Ending,
    IReadOnlyList<(int Index, int Value, bool Meet)> Love,
    string Hair,
    string Top,
    string Pants,
    IReadOnlyList<string>? Answers = null)
{
    /// <summary>
    /// Values outside InRange are still written here, but Read then refuses the result, so callers
    /// must keep them in range.
    /// </summary>
    public string ToText()
    {
        var info = new XElement("info",
            new XAttribute("episode", Int(Episode)),
            new XAttribute("route", Clean(Route)),
            new XAttribute("date_time", Clean(DateDay)),
            new XAttribute("date_count", Int(DateCount)),
            new XAttribute("intro", Bool(Intro)),
            new XAttribute("name", Clean(Name)),
            new XAttribute("ending", Clean(Ending)));
        var love = new XElement("love");
        foreach (var (index, value, meet) in Love)
            love.Add(new XElement("char",
                new XAttribute("index", Int(index)),
                new XAttribute("value", Int(value)),
                new XAttribute("meet", Bool(meet))));
        var mount = new XElement("mount",
            new XAttribute("hair", Clean(Hair)),
            new XAttribute("top", Clean(Top)),
            new XAttribute("pants", Clean(Pants)));
        var root = new XElement("save", info, love, mount);
        // Null writes no element and an empty list writes an empty one, so Read gives back null or
        // an empty list respectively.
        if (Answers is not null)
            root.Add(NameList("answer_list", "answer", Answers));
        return Serialize(root);
    }

    // The document in `text`, or none when it is not a whole story document. A friend index
    // outside 0 to 6 makes the document unreadable rather than reaching past the friends.
    public static StorySave? Read(string? text)
    {
        var root = ParseRoot(text, "save");
        var info = root?.Element("info");
        var loveList = root?.Element("love");
        var mount = root?.Element("mount");
        // A failed parse leaves root null, which makes all three null and ends here; past this
        // check root is certainly set.
        if (info is null || loveList is null || mount is null)
            return null;
        if (!TryInt(info, "episode", out int episode) || !TryInt(info, "date_count", out int dateCount) || !TryBool(info, "intro", out bool intro))
            return null;
        var love = new List<(int, int, bool)>();
        foreach (var c in loveList.Descendants("char"))
        {
            if (!TryInt(c, "index", out int index) || !TryInt(c, "value", out int value) || !TryBool(c, "meet", out bool meet)
                || index < 0 || index >= UserManager.FRIEND_COUNT)
                return null;
            love.Add((index, value, meet));
        }
        // Text gives "" for a missing attribute, which InRange accepts for route, day, name,
        // ending and clothes.
        var save = new StorySave(episode, Text(info, "route"), Text(info, "date_time"), dateCount, intro,
            Text(info, "name"), Text(info, "ending"), love, Text(mount, "hair"), Text(mount, "top"), Text(mount, "pants"),
            root!.Element("answer_list") is { } answers ? Names(answers, "answer") : null);
        return save.InRange() ? save : null;
    }

    /// <summary>
    /// Friend indexes are already checked in Read; this covers the rest. Episode 1 and 999 pass, 0
    /// and 1000 fail.
    /// </summary>
    bool InRange()
    {
        if (Episode is < 1 or > SaveLimits.MAX_EPISODE || !SaveLimits.IsRoute(Route) || !SaveLimits.IsDay(DateDay)
            || DateCount is < 0 or > UserManager.DAILY_DATES || !SaveLimits.IsName(Name) || !SaveLimits.IsId(Ending, empty: true)
            || !SaveLimits.IsId(Hair, empty: true) || !SaveLimits.IsId(Top, empty: true) || !SaveLimits.IsId(Pants, empty: true)
            || Love.Count > UserManager.FRIEND_COUNT || !SaveLimits.AreIds(Answers))
            return false;
        // Love may be negative: -1,000,000 passes, -1,000,001 refuses the document.
        foreach (var (_, value, _) in Love)
            if (!SaveLimits.IsLove(value))
                return false;
        return true;
    }
}
