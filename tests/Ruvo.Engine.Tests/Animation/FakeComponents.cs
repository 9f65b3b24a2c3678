using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Engine.Tests.Animation;

// A UI image's tint, as game code animates it.
internal sealed class FakeImage : Component
{
    public Color color = Color.white;
}

// Fades a whole panel; a property rather than a field.
internal sealed class FakeCanvasGroup : Component
{
    public float alpha { get; set; } = 1f;
}

// An avatar with a few bones, each a child of the root, as a VRM loader would provide them.
internal sealed class FakeAvatar : Component, IHumanoidPose
{
    public readonly Dictionary<HumanBodyBones, Transform> bones = new();
    public readonly Dictionary<HumanBodyBones, HumanBoneRest> rests = new();

    public Transform AddBone(HumanBodyBones bone, Quaternion? rest = null)
    {
        var t = new GameObject(bone.ToString(), rect: false, transform).transform;
        bones[bone] = t;
        if (rest is { } r)
        {
            t.localRotation = r;
            rests[bone] = new HumanBoneRest(r, r); // a direct child of the root
        }
        return t;
    }

    public bool TryGetBone(HumanBodyBones bone, [MaybeNullWhen(false)] out Transform transform) =>
        bones.TryGetValue(bone, out transform);

    public HumanBoneRest GetRest(HumanBodyBones bone) => rests.GetValueOrDefault(bone, HumanBoneRest.Identity);
}
