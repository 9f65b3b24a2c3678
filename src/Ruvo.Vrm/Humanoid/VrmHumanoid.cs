using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Vrm.Humanoid;

// The avatar's humanoid bone map and rest pose, on its root object beside the animator, so
// humanoid clips move any avatar the same way.
public sealed class VrmHumanoid : Component, IHumanoidPose
{
    // Indexed by HumanBodyBones; arrays of scene objects and values are copied with the avatar.
    readonly Transform?[] _bones = new Transform?[HumanBones.Count];
    readonly HumanBoneRest[] _rest = new HumanBoneRest[HumanBones.Count];
    readonly Vector3[] _restPositions = new Vector3[HumanBones.Count];

    public bool TryGetBone(HumanBodyBones bone, [MaybeNullWhen(false)] out Transform transform)
    {
        transform = (uint)bone < (uint)_bones.Length ? _bones[(int)bone] : null;
        return transform is { IsAlive: true };
    }

    public Transform? GetBoneTransform(HumanBodyBones bone) => TryGetBone(bone, out var t) ? t : null;

    public HumanBoneRest GetRest(HumanBodyBones bone) =>
        (uint)bone < (uint)_rest.Length && _bones[(int)bone] is not null ? _rest[(int)bone] : HumanBoneRest.Identity;

    // The bones this avatar has, in enum order.
    public IEnumerable<HumanBodyBones> bones
    {
        get
        {
            for (int i = 0; i < _bones.Length; i++)
                if (_bones[i] is not null)
                    yield return (HumanBodyBones)i;
        }
    }

    // Back to the pose the avatar was modelled in.
    public void ResetPose()
    {
        for (int i = 0; i < _bones.Length; i++)
            if (_bones[i] is { IsAlive: true } t)
            {
                t.localRotation = _rest[i].localRotation;
                t.localPosition = _restPositions[i];
            }
    }

    // Takes the bones' current pose, relative to this object, as the rest pose.
    internal void Setup(IReadOnlyDictionary<HumanBodyBones, Transform> bones)
    {
        var rootInverse = Quaternion.Inverse(transform.rotation);
        foreach (var (bone, t) in bones)
        {
            int i = (int)bone;
            _bones[i] = t;
            _rest[i] = new HumanBoneRest(t.localRotation, Quaternion.Normalize(rootInverse * t.rotation));
            _restPositions[i] = t.localPosition;
        }
    }
}
