using System.Numerics;

namespace Ruvo.Engine;

// Left/right symmetry of the humanoid skeleton, for mirrored clips.
public static class HumanBones
{
    public const int Count = (int)HumanBodyBones.LastBone;

    static readonly HumanBodyBones[] Mirrors = BuildMirrors();

    // The bone on the other side (LeftHand <-> RightHand); a centre bone is its own mirror.
    public static HumanBodyBones Mirror(HumanBodyBones bone) =>
        (uint)bone < Count ? Mirrors[(int)bone] : bone;

    // The rotation seen in a mirror across the avatar's X = 0 plane: turns and rolls reverse,
    // nods stay.
    public static Quaternion MirrorRotation(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    public static Vector3 MirrorPosition(Vector3 p) => new(-p.X, p.Y, p.Z);

    static HumanBodyBones[] BuildMirrors()
    {
        var mirrors = new HumanBodyBones[Count];
        for (int i = 0; i < Count; i++)
        {
            var name = ((HumanBodyBones)i).ToString();
            var other = name.StartsWith("Left", StringComparison.Ordinal) ? "Right" + name[4..]
                : name.StartsWith("Right", StringComparison.Ordinal) ? "Left" + name[5..]
                : name;
            mirrors[i] = Enum.Parse<HumanBodyBones>(other);
        }
        return mirrors;
    }
}
