using Ruvo.Engine;

namespace Ruvo.Game.Characters.Outfit;

// Marks the root of one variant under a parts changer; the object's name is the variant's name.
public sealed class VRMParts : Component
{
}
