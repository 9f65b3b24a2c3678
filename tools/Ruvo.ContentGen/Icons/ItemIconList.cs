using System.Xml.Linq;

namespace Ruvo.ContentGen.Icons;

public enum IconKind { Hair, Top, Pants, Accessory, Cosmetic, Set, Gift }

// One "Image/ItemIcon/icon_<name>" to draw: what the item is, its garment type ("shirt",
// "skirt" ...), the look note after it in item.xml, and the pieces of a set.
public sealed record ItemIcon(string Name, IconKind Kind, string Type, string Note, IReadOnlyList<string> Parts);

// Every item the dress room lists (sets and single pieces) and every gift the shop sells.
public static class ItemIconList
{
    public static List<ItemIcon> Load(string dataDir)
    {
        var notes = new Dictionary<string, string>();
        foreach (var item in XDocument.Load(Path.Combine(dataDir, "item.xml")).Descendants("item"))
            if (item.NextNode is XComment c)
                notes.TryAdd((string?)item.Attribute("name") ?? "", c.Value.Trim());

        var icons = new List<ItemIcon>();
        var seen = new HashSet<string>();
        foreach (var tab in XDocument.Load(Path.Combine(dataDir, "dress_room.xml")).Descendants("tab"))
        {
            var kind = KindOf((string?)tab.Attribute("name") ?? "");
            foreach (var cell in tab.Elements("cell"))
            {
                string name = (string?)cell.Attribute("name") ?? "";
                if (!Safe(name) || !seen.Add(name)) continue;
                var parts = cell.Elements("item").Select(i => (string?)i.Attribute("name") ?? "").Where(Safe).ToList();
                icons.Add(new ItemIcon(name, kind, (string?)cell.Attribute("type") ?? "", notes.GetValueOrDefault(name, ""), parts));
            }
        }
        foreach (var gift in XDocument.Load(Path.Combine(dataDir, "shop.xml")).Descendants("item"))
        {
            string name = (string?)gift.Attribute("name") ?? "";
            if (Safe(name) && seen.Add(name))
                icons.Add(new ItemIcon(name, IconKind.Gift, "", "", []));
        }
        return icons;
    }

    static IconKind KindOf(string tab) => tab switch
    {
        "set" => IconKind.Set,
        "hair" => IconKind.Hair,
        "top" => IconKind.Top,
        "pants" => IconKind.Pants,
        "accessory" => IconKind.Accessory,
        _ => IconKind.Cosmetic,
    };

    // A name becomes a file name: nothing that could leave the folder.
    static bool Safe(string name) => name.Length > 0 && name.All(ch => char.IsAsciiLetterOrDigit(ch) || ch == '_');
}
