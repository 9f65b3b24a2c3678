using Ruvo.Engine;

namespace Ruvo.Vrm.Humanoid;

// VRM's humanoid bone names. VRM 1.0 calls the thumb's joints metacarpal, proximal and distal;
// VRM 0.x (and the engine's enum, like Unity's) call the same three proximal, intermediate and distal.
internal static class VrmHumanBoneNames
{
    static readonly Dictionary<string, HumanBodyBones> Vrm1ToEngine = BuildVrm1ToEngine();

    // Without these a file is not a VRM humanoid.
    public static readonly string[] Required =
    [
        "hips", "spine", "head",
        "leftUpperLeg", "leftLowerLeg", "leftFoot", "rightUpperLeg", "rightLowerLeg", "rightFoot",
        "leftUpperArm", "leftLowerArm", "leftHand", "rightUpperArm", "rightLowerArm", "rightHand",
    ];

    public static bool TryGetEngineBone(string vrm1Name, out HumanBodyBones bone) => Vrm1ToEngine.TryGetValue(vrm1Name, out bone);

    // A VRM 0.x bone name in VRM 1.0 terms, or null for a name VRM does not know.
    public static string? FromVrm0(string name)
    {
        foreach (var side in (ReadOnlySpan<string>)["left", "right"])
        {
            if (name == side + "ThumbProximal") return side + "ThumbMetacarpal";
            if (name == side + "ThumbIntermediate") return side + "ThumbProximal";
        }
        return Vrm1ToEngine.ContainsKey(name) ? name : null;
    }

    static Dictionary<string, HumanBodyBones> BuildVrm1ToEngine()
    {
        var map = new Dictionary<string, HumanBodyBones>(StringComparer.Ordinal);
        for (var bone = HumanBodyBones.Hips; bone < HumanBodyBones.LastBone; bone++)
        {
            var name = bone.ToString();
            map[char.ToLowerInvariant(name[0]) + name[1..]] = bone;
        }
        foreach (var side in new[] { "left", "right" })
        {
            var upper = side == "left" ? "Left" : "Right";
            map.Remove(side + "ThumbIntermediate");
            map[side + "ThumbMetacarpal"] = Enum.Parse<HumanBodyBones>(upper + "ThumbProximal");
            map[side + "ThumbProximal"] = Enum.Parse<HumanBodyBones>(upper + "ThumbIntermediate");
            map[side + "ThumbDistal"] = Enum.Parse<HumanBodyBones>(upper + "ThumbDistal");
        }
        return map;
    }
}
