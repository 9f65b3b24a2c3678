namespace Ruvo.Game.Foundation;

// Index of a shop tab list.
public enum SHOP
{
    GOLD = 0,
    GIFT = 1,
}
