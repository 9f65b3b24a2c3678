using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The "shop" table: the lists of the shop tabs, numbered 1 to 3 in the text.
sealed class ShopTable
{
    public const string KEY = "shop";
    public const string ROOT = "shop_list";
    public const int TAB_COUNT = 3;

    readonly List<KeyValuePair<int, List<ShopData>>> _tabs = new();

    public static ShopTable Read(XElement root, ContentReader reader)
    {
        var table = new ShopTable();
        var firstLine = new Dictionary<int, int>();
        foreach (var tab in root.Descendants("tab"))
        {
            if (!reader.TryInt(tab, "index", out int index))
                continue;
            if (index is < 1 or > TAB_COUNT)
            {
                reader.Fault(tab, $"<tab> index {index} is outside 1 to {TAB_COUNT}");
                continue;
            }
            if (firstLine.TryGetValue(index, out int line))
                reader.Note(tab, $"tab {index} is given again and replaces the one at line {line}");
            else
                firstLine[index] = ContentReader.LineOf(tab);
            var items = new List<ShopData>();
            foreach (var e in tab.Descendants("item"))
                items.Add(ReadItem(e, reader, isGift: index - 1 == (int)SHOP.GIFT));
            table._tabs.Add(new(index - 1, items));
        }
        return table;
    }

    static ShopData ReadItem(XElement e, ContentReader reader, bool isGift)
    {
        var name = ContentReader.Text(e, "name");
        var target = ContentReader.OptionalText(e, "target");
        int rate = reader.OptionalInt(e, "rate", 0);
        if (target is not null && FriendIds.IndexOf(target) < 0)
            reader.Note(e, $"target \"{target}\" of \"{name}\" is not a friend id ({string.Join(", ", FriendIds.All)})");
        if (rate is < 0 or > 100)
            reader.Note(e, $"rate {rate} of \"{name}\" is outside 0 to 100");
        // The gift shop shows a gift's name and description from the string tables.
        if (isGift)
        {
            reader.CheckStringId(e, name);
            reader.CheckStringId(e, name + "_info");
        }
        return new ShopData(name, reader.Int(e, "price"), reader.Int(e, "value"), target, rate);
    }

    // Each tab the text names gets a new list; tabs it does not name keep theirs.
    public void ApplyTo(List<ShopData>?[] lists)
    {
        foreach (var (index, items) in _tabs)
            lists[index] = items;
    }
}
