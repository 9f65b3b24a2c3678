namespace Ruvo.Game.Foundation;

// One cell of the dress room: a single item (no item list) or a set of items.
public sealed class DressRoomData
{
    // The live item map of the table's owner, so a single item reads its current charm.
    readonly IReadOnlyDictionary<string, ItemData> _items;

    public string _name { get; }
    public int _price { get; }
    // Listed only once the player owns it.
    public bool _hidden { get; }
    // Kind of top or bottom ("onepiece", "pants"...); empty when not given.
    public string _type { get; }
    public IReadOnlyList<ItemData> _itemList { get; }

    public DressRoomData(string name, int price, bool hidden, string type, IReadOnlyList<ItemData> itemList,
        IReadOnlyDictionary<string, ItemData> items)
    {
        _name = name;
        _price = price;
        _hidden = hidden;
        _type = type;
        _itemList = itemList;
        _items = items;
    }

    // A single item's charm (0 when the item table lacks it), or the sum over the set.
    public int GetCharm()
    {
        if (_itemList.Count == 0)
            return _items.TryGetValue(_name, out var item) ? item._charm : 0;
        int sum = 0;
        foreach (var i in _itemList)
            sum += i._charm;
        return sum;
    }

    // A single item's episode (0 when the item table lacks it), or the largest over the set.
    public int GetEpisode()
    {
        if (_itemList.Count == 0)
            return _items.TryGetValue(_name, out var item) ? item._episode : 0;
        int episode = 0;
        foreach (var i in _itemList)
            episode = Math.Max(episode, i._episode);
        return episode;
    }
}
