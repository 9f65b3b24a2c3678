using System.Diagnostics.CodeAnalysis;

namespace Ruvo.Engine;

// Implemented by an avatar component on the animator's object to receive humanoid clips.
//
// A clip's bone rotation is the turn away from the rest pose, expressed in the avatar root's axes
// (for a normalised rig: the bone's local rotation). The animator writes
//     bone.localRotation = rest.localRotation * inverse(rest.rootRotation) * clip * rest.rootRotation
// and the hips position curves as the hips' local position. Bones are looked up once, when the
// animator binds (its first update, or Animator.Rebind() after the avatar changed).
public interface IHumanoidPose
{
    // False for a bone this avatar lacks (eyes, jaw, upper chest and fingers are optional).
    bool TryGetBone(HumanBodyBones bone, [MaybeNullWhen(false)] out Transform transform);

    HumanBoneRest GetRest(HumanBodyBones bone);
}
