namespace Ruvo.Game.Foundation;

// One gift on sale; its name is also a string id.
public sealed class ShopData
{
    public string _name { get; }
    public int _price { get; }
    // Love given.
    public int _value { get; }
    // Friend id of the friend who likes it best; null when not given.
    public string? _target { get; }
    // Chance in percent that giving it to that friend counts double.
    public int _rate { get; }

    public ShopData(string name, int price, int value, string? target, int rate)
    {
        _name = name;
        _price = price;
        _value = value;
        _target = target;
        _rate = rate;
    }
}
