using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Tests.characters.animation;

// A small humanoid made of engine transforms, in the T-pose, facing +Z with its left at -X:
// hips, spine, chest, neck, head, both arms and both legs. `scale` stretches every bone, so two
// skeletons of different heights stand in for two avatars; `limbRest` gives the arms and legs a
// rest rotation of their own, as rigs that are not normalised have.
public sealed class TestSkeleton : Component, IHumanoidPose
{
    readonly Dictionary<HumanBodyBones, Transform> _bones = new();
    readonly Dictionary<HumanBodyBones, HumanBoneRest> _rests = new();

    public static TestSkeleton Build(string name = "avatar", float scale = 1f, Quaternion? limbRest = null)
    {
        var skeleton = new GameObject(name).AddComponent<TestSkeleton>();
        var hips = skeleton.Add(HumanBodyBones.Hips, skeleton.transform, new Vector3(0, 0.9f, 0) * scale);
        var spine = skeleton.Add(HumanBodyBones.Spine, hips, new Vector3(0, 0.12f, 0) * scale);
        var chest = skeleton.Add(HumanBodyBones.Chest, spine, new Vector3(0, 0.15f, 0) * scale);
        var neck = skeleton.Add(HumanBodyBones.Neck, chest, new Vector3(0, 0.2f, 0) * scale);
        skeleton.Add(HumanBodyBones.Head, neck, new Vector3(0, 0.1f, 0) * scale);
        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var upperArm = skeleton.Add(Bone(side, "UpperArm"), chest, new Vector3(0.18f * x, 0.15f, 0) * scale, limbRest);
            var lowerArm = skeleton.Add(Bone(side, "LowerArm"), upperArm, new Vector3(0.26f * x, 0, 0) * scale);
            skeleton.Add(Bone(side, "Hand"), lowerArm, new Vector3(0.24f * x, 0, 0) * scale);
            var upperLeg = skeleton.Add(Bone(side, "UpperLeg"), hips, new Vector3(0.09f * x, -0.05f, 0) * scale, limbRest);
            var lowerLeg = skeleton.Add(Bone(side, "LowerLeg"), upperLeg, new Vector3(0, -0.4f, 0) * scale);
            skeleton.Add(Bone(side, "Foot"), lowerLeg, new Vector3(0, -0.4f, 0) * scale);
        }
        return skeleton;
    }

    public Transform this[HumanBodyBones bone] => _bones[bone];

    // Where a bone points, from its joint toward its child's joint, in the avatar's axes.
    public Vector3 Direction(HumanBodyBones bone, HumanBodyBones child)
    {
        var rootInverse = Quaternion.Inverse(transform.rotation);
        return Vector3.Normalize(Vector3.Transform(_bones[child].position - _bones[bone].position, rootInverse));
    }

    public bool TryGetBone(HumanBodyBones bone, [MaybeNullWhen(false)] out Transform t) => _bones.TryGetValue(bone, out t);

    public HumanBoneRest GetRest(HumanBodyBones bone) => _rests.GetValueOrDefault(bone, HumanBoneRest.Identity);

    static HumanBodyBones Bone(string side, string part) => Enum.Parse<HumanBodyBones>(side + part);

    // `offset` from the parent joint in the avatar's axes; a rest rotation turns the bone's own
    // axes (and so its children's) without moving any joint out of the T-pose.
    Transform Add(HumanBodyBones bone, Transform parent, Vector3 offset, Quaternion? rest = null)
    {
        var t = new GameObject(bone.ToString(), rect: false, parent).transform;
        t.position = parent.position + offset;
        if (rest is { } r)
            t.rotation = r;
        _rests[bone] = new HumanBoneRest(t.localRotation, Quaternion.Normalize(Quaternion.Inverse(transform.rotation) * t.rotation));
        _bones[bone] = t;
        return t;
    }
}
