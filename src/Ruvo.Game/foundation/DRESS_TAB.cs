namespace Ruvo.Game.Foundation;

// The tabs of the dress room; COUNT is the number of tabs.
public enum DRESS_TAB
{
    SET = 0,
    HAIR = 1,
    TOP = 2,
    PANTS = 3,
    ACCESSORY = 4,
    COSMETIC = 5,
    COUNT = 6,
}
