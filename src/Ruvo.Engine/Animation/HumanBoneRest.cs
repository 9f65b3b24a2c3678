using System.Numerics;

namespace Ruvo.Engine;

// A bone's rotation in the avatar's rest pose (the T-pose): relative to its parent bone, and
// relative to the avatar's root object. Both are identity for a normalised VRM rig.
public readonly record struct HumanBoneRest(Quaternion localRotation, Quaternion rootRotation)
{
    public static readonly HumanBoneRest Identity = new(Quaternion.Identity, Quaternion.Identity);
}
