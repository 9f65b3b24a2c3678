namespace Ruvo.Game.Player;

// What the player state needs of the 3D avatar to dress it: a hair variant, a top and pants,
// each with the kind of garment that picks the body variant.
public interface IAvatarOutfit
{
    void ChangeParts(string parts, string want);
    void ChangeTop(string topType, string name);
    void ChangePants(string pantsType, string name);
}
