namespace Ruvo.Game.Foundation;

// The kind of a wearable item.
public enum ITEM_TYPE
{
    HAIR = 0,
    TOP = 1,
    PANTS = 2,
    ACCESSORY = 3,
}
