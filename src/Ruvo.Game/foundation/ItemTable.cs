/*
 * Reads wearable items from XML into a list in document order, which ApplyTo then merges into a
 * map keyed by item name.
 */
using System.Xml.Linq;

namespace Ruvo.Game.Foundation;

// The "item" table: every wearable item.
sealed class ItemTable
{
    public const string KEY = "item";
    public const string ROOT = "item_list";

    readonly List<ItemData> _items = new();

    public static ItemTable Read(XElement root, ContentReader reader)
    {
        var table = new ItemTable();
        var firstLine = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var e in root.Descendants("item"))
        {
            var name = ContentReader.Text(e, "name");
            int charm = reader.Int(e, "charm"), episode = reader.Int(e, "episode");
            // An item that fails either check is left out, yet its name is still recorded below,
            // so a later valid one is noted as a repeat.
            if (reader.IsAmount(e, $"charm of \"{name}\"", charm) && reader.IsAmount(e, $"episode of \"{name}\"", episode))
                table._items.Add(new ItemData(name, TypeOf(ContentReader.Text(e, "type")), charm, episode));
            if (name.Length == 0)
                reader.Note(e, "<item> has no name");
            else if (firstLine.TryGetValue(name, out int line))
                reader.Note(e, $"item \"{name}\" is defined again (first at line {line})");
            else
                firstLine[name] = ContentReader.LineOf(e);
        }
        return table;
    }

    /// <summary>
    /// The match is exact, so empty text, an unknown word or "Hair" with a capital becomes an
    /// accessory.
    /// </summary>
    public static ITEM_TYPE TypeOf(string type) => type switch
    {
        "hair" => ITEM_TYPE.HAIR,
        "top" => ITEM_TYPE.TOP,
        "pant" or "pants" => ITEM_TYPE.PANTS,
        _ => ITEM_TYPE.ACCESSORY,
    };

    public void ApplyTo(Dictionary<string, ItemData> map)
    {
        // A later item replaces an earlier one of the same name; map entries not named in the list
        // stay.
        foreach (var item in _items)
            map[item._name] = item;
    }
}
