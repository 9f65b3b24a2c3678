namespace Ruvo.Game.Player;

// What the player state needs of the 3D avatar to dress it: a hair variant, a top and pants,
// each with the kind of garment that picks the body variant, and the accessories she owns.
public interface IAvatarOutfit
{
    void ChangeParts(string parts, string want);
    void ChangeTop(string topType, string name);
    void ChangePants(string pantsType, string name);
    // Shows or hides an accessory's own part; an avatar without it ignores the call.
    void ShowAccessory(string name, bool shown);
}
