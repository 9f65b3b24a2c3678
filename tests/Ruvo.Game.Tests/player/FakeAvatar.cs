/*
 * Stands in for the avatar and turns each outfit call into one text line in call order, such as
 * "accessory ring on", so a test can compare the whole sequence.
 */
using Ruvo.Game.Player;

namespace Ruvo.Game.Tests.player;

// Records the clothes calls the player state makes on the avatar.
sealed class FakeAvatar : IAvatarOutfit
{
    public readonly List<string> Calls = new();

    public void ChangeParts(string parts, string want) => Calls.Add($"parts {parts} {want}");
    public void ChangeTop(string topType, string name) => Calls.Add($"top {topType} {name}");
    public void ChangePants(string pantsType, string name) => Calls.Add($"pants {pantsType} {name}");
    public void ShowAccessory(string name, bool shown) => Calls.Add($"accessory {name} {(shown ? "on" : "off")}");
}
