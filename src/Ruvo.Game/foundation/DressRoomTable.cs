using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The "dress_room" table: the cells of each dress-room tab. Item names resolve against the item
// map as it is when the table is read, so the item table is loaded first.
sealed class DressRoomTable
{
    public const string KEY = "dress_room";
    public const string ROOT = "dress_room";

    readonly List<KeyValuePair<DRESS_TAB, TabEntries<DressRoomData>>> _tabs = new();

    public static DressRoomTable Read(XElement root, ContentReader reader, IReadOnlyDictionary<string, ItemData> items)
    {
        var table = new DressRoomTable();
        var firstLine = new Dictionary<DRESS_TAB, int>();
        foreach (var tabElement in root.Descendants("tab"))
        {
            var tab = TabOf(ContentReader.Text(tabElement, "name"));
            if (firstLine.TryGetValue(tab, out int line))
                reader.Note(tabElement, $"tab {tab} is given again and replaces the one at line {line}");
            else
                firstLine[tab] = ContentReader.LineOf(tabElement);
            var cells = new TabEntries<DressRoomData>(c => c._name);
            foreach (var cell in tabElement.Descendants("cell"))
                ReadCell(cell, reader, items, cells);
            table._tabs.Add(new(tab, cells));
        }
        return table;
    }

    static void ReadCell(XElement cell, ContentReader reader, IReadOnlyDictionary<string, ItemData> items, TabEntries<DressRoomData> cells)
    {
        var name = ContentReader.Text(cell, "name");
        var itemList = new List<ItemData>();
        bool isSet = false;
        foreach (var e in cell.Descendants("item"))
        {
            isSet = true;
            var itemName = ContentReader.Text(e, "name");
            // The game leaves unknown items out of the cell without a word.
            if (items.TryGetValue(itemName, out var item))
                itemList.Add(item);
            else
                reader.Note(e, $"item \"{itemName}\" of cell \"{name}\" is not in the item table");
        }
        if (!isSet && !items.ContainsKey(name))
            reader.Note(cell, $"cell \"{name}\" has no items and is not an item of the item table");
        reader.CheckStringId(cell, name);
        int price = reader.Int(cell, "price");
        if (reader.IsAmount(cell, $"price of \"{name}\"", price))
            cells.Add(new DressRoomData(name, price, ContentReader.Flag(cell, "hidden"), ContentReader.Text(cell, "type"), itemList, items));
        else
            cells.Refuse(name);
    }

    public static DRESS_TAB TabOf(string name) => name switch
    {
        "set" => DRESS_TAB.SET,
        "hair" => DRESS_TAB.HAIR,
        "top" => DRESS_TAB.TOP,
        "pant" or "pants" => DRESS_TAB.PANTS,
        "accessory" => DRESS_TAB.ACCESSORY,
        _ => DRESS_TAB.COSMETIC,
    };

    // Each tab the text names gets a new list; tabs it does not name keep theirs.
    public void ApplyTo(List<DressRoomData>?[] lists)
    {
        foreach (var (tab, cells) in _tabs)
            lists[(int)tab] = cells.Over(lists[(int)tab]);
    }
}
