namespace Ruvo.Game.Foundation;

// One wearable item of the "item" table.
public sealed class ItemData
{
    public string _name { get; }
    public ITEM_TYPE _type { get; }
    // Charm points the item gives.
    public int _charm { get; }
    // The story episode that unlocks the item in the dress room.
    public int _episode { get; }

    public ItemData(string name, ITEM_TYPE type, int charm, int episode)
    {
        _name = name;
        _type = type;
        _charm = charm;
        _episode = episode;
    }
}
