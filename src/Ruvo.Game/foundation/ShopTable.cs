/*
 * Turns the shop document into item lists in two stages, so the game's lists stay untouched while
 * the text is read. Read walks the tabs and has ReadItem add or refuse each item; ApplyTo then
 * builds the new lists over the old ones, where a refused item can fall back on its earlier entry.
 */
using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The "shop" table: the lists of the shop tabs, numbered 1 to 3 in the text.
sealed class ShopTable
{
    public const string KEY = "shop";
    public const string ROOT = "shop_list";
    public const int TAB_COUNT = 3;

    readonly List<KeyValuePair<int, TabEntries<ShopData>>> _tabs = new();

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
            var items = new TabEntries<ShopData>(i => i._name);
            // Tab 2 in the text becomes slot 2 - 1 = 1, which is SHOP.GIFT, so only its items get
            // their string ids checked.
            foreach (var e in tab.Descendants("item"))
                ReadItem(e, reader, isGift: index - 1 == (int)SHOP.GIFT, items);
            table._tabs.Add(new(index - 1, items));
        }
        return table;
    }

    static void ReadItem(XElement e, ContentReader reader, bool isGift, TabEntries<ShopData> items)
    {
        var name = ContentReader.Text(e, "name");
        var target = ContentReader.OptionalText(e, "target");
        int rate = reader.OptionalInt(e, "rate", 0);
        int price = reader.Int(e, "price"), value = reader.Int(e, "value");
        if (target is not null && FriendIds.IndexOf(target) < 0)
            reader.Note(e, $"target \"{target}\" of \"{name}\" is not a friend id ({string.Join(", ", FriendIds.All)})");
        // The gift shop shows a gift's name and description from the string tables.
        if (isGift)
        {
            reader.CheckStringId(e, name);
            reader.CheckStringId(e, name + "_info");
        }
        // The single & runs all three checks even after one fails, so a bad price does not hide a
        // bad rate.
        if (reader.IsAmount(e, $"price of \"{name}\"", price) & reader.IsAmount(e, $"value of \"{name}\"", value)
            & reader.InRange(e, $"rate of \"{name}\"", rate, 0, 100))
            items.Add(new ShopData(name, price, value, target, rate));
        else
            items.Refuse(name);
    }

    // Each tab the text names gets a new list; tabs it does not name keep theirs.
    public void ApplyTo(List<ShopData>?[] lists)
    {
        // A tab given twice is applied twice in document order: the later list wins, and its
        // refused items are looked up in the earlier one.
        foreach (var (index, items) in _tabs)
            lists[index] = items.Over(lists[index]);
    }
}
