using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// The rings of the body's lofts, for the skin and, grown by an offset, for the clothes over it.
public sealed class Shapes(Figure figure, AvatarModel avatar)
{
    public Figure F { get; } = figure;
    public AvatarModel Avatar { get; } = avatar;
    float h => F.h;

    // How finely the lofts are cut: round enough at the size a character shows on screen, and
    // the clothes cut like the body under them so that their rings stay outside its own.
    public const int TorsoSides = 40, ArmSides = 18, LegSides = 20, FootSides = 14;
    const float TorsoStep = 0.06f, LimbStep = 0.08f;   // head heights between rings
    const float Straight = 0.003f;   // head heights a limb's surface may stray where rings are left out

    public static Skinning Chain(float s, IReadOnlyList<(float At, int Bone)> joints, float blend)
    {
        int k = 0;
        while (k + 1 < joints.Count && joints[k + 1].At <= s) k++;
        if (k + 1 < joints.Count && s > joints[k + 1].At - blend)
            return Skinning.Blend(joints[k].Bone, joints[k + 1].Bone, (s - (joints[k + 1].At - blend)) / (2 * blend));
        if (k > 0 && s < joints[k].At + blend)
            return Skinning.Blend(joints[k - 1].Bone, joints[k].Bone, (s - (joints[k].At - blend)) / (2 * blend));
        return Skinning.To(joints[k].Bone);
    }

    int B(string bone) => Avatar.Bone(bone);

    public Skinning SpineSkin(float y) => Chain(y,
        [(float.MinValue, B("hips")), (Avatar.Nodes[B("spine")].World.Y, B("spine")), (Avatar.Nodes[B("chest")].World.Y, B("chest")),
         (Avatar.Nodes[B("upperChest")].World.Y, B("upperChest")), (F.NeckY, B("neck")), (F.Chin + 0.05f * h, B("head"))], 0.12f * h);

    // The shoulder bends over a long stretch, so a lowered arm rounds off instead of kinking.
    public Skinning ArmSkin(string side, float s) => s < 0.3f * h
        ? Skinning.Blend(B(side + "Shoulder"), B(side + "UpperArm"), (s + 0.3f * h) / (0.6f * h))
        : Chain(s, [(float.MinValue, B(side + "UpperArm")), (F.ElbowX - F.ShoulderX, B(side + "LowerArm")),
            (F.WristX - F.ShoulderX, B(side + "Hand"))], 0.14f * h);

    public Skinning LegSkin(string side, float y) => Chain(-y,
        [(float.MinValue, B("hips")), (-(F.Crotch + 0.12f * h), B(side + "UpperLeg")), (-F.KneeY, B(side + "LowerLeg")),
         (-F.AnkleY, B(side + "Foot"))], 0.12f * h);

    // Torso sections from y0 up to y1; v runs from v0 at y1 (the top) to v1 at y0.
    public List<Ring> Torso(float y0, float y1, float offset, float v0 = 0, float v1 = 1, Func<float, float>? flare = null)
    {
        var rings = new List<Ring>();
        int n = Math.Max(2, (int)MathF.Ceiling((y1 - y0) / (TorsoStep * h)));
        for (int i = 0; i <= n; i++)
        {
            float y = y1 - (y1 - y0) * i / n;
            var (w, d, c) = F.Torso(y);
            float extra = flare?.Invoke(y) ?? 0;
            rings.Add(new Ring(new Vector3(0, y, c), Vector3.UnitX, -Vector3.UnitZ, w + offset + extra, d + offset + extra * 0.8f,
                SpineSkin(y), v0 + (v1 - v0) * i / n, 2.4f));
        }
        return rings;
    }

    // Arm sections from s0 to s1 (distance along the arm from the shoulder joint); v from v0 to v1.
    public List<Ring> Arm(string side, float s0, float s1, float offset, float v0 = 0, float v1 = 1, float cuff = 0)
    {
        float sign = side == "left" ? 1 : -1;
        var start = Avatar.Nodes[B(side + "UpperArm")].World;
        var rings = new List<Ring>();
        int n = Math.Max(2, (int)MathF.Ceiling((s1 - s0) / (LimbStep * h)));
        for (int i = 0; i <= n; i++)
        {
            float s = s0 + (s1 - s0) * i / n;
            float r = F.Arm(s) + offset + (i == n ? cuff : 0);
            rings.Add(new Ring(start + new Vector3(s * sign, 0, 0), Vector3.UnitZ, Vector3.UnitY, r * 1.05f, r,
                ArmSkin(side, s), v0 + (v1 - v0) * i / n));
        }
        return Loft.Thin(rings, Straight * h);
    }

    // Leg sections from y0 (top) down to y1; v from v0 to v1.
    public List<Ring> Leg(string side, float y0, float y1, float offset, float v0 = 0, float v1 = 1, float hem = 0)
    {
        float sign = side == "left" ? 1 : -1;
        var hip = Avatar.Nodes[B(side + "UpperLeg")].World;
        var knee = Avatar.Nodes[B(side + "LowerLeg")].World;
        var ankle = Avatar.Nodes[B(side + "Foot")].World;
        var rings = new List<Ring>();
        int n = Math.Max(2, (int)MathF.Ceiling((y0 - y1) / (LimbStep * h)));
        for (int i = 0; i <= n; i++)
        {
            float y = y0 - (y0 - y1) * i / n;
            float x = y > knee.Y ? Lerp(knee.X, hip.X, (y - knee.Y) / (hip.Y - knee.Y)) : Lerp(ankle.X, knee.X, (y - ankle.Y) / (knee.Y - ankle.Y));
            float z = y > knee.Y ? 0.0f : -0.02f * h;
            float r = F.Leg(y) + offset + (i == n ? hem : 0);
            // The thigh leans into the hips, so its inner side stays under the torso's bottom.
            float inward = y > F.Crotch ? (y - F.Crotch) * 0.4f : 0;
            rings.Add(new Ring(new Vector3(x - inward * sign, y, z), Vector3.UnitX, -Vector3.UnitZ, r, r * 1.02f,
                LegSkin(side, y), v0 + (v1 - v0) * i / n));
        }
        return Loft.Thin(rings, Straight * h);
    }

    // Foot from heel to toe tip, as sections across the length.
    public List<Ring> Foot(string side, float offset, float v0 = 0, float v1 = 1)
    {
        var ankle = Avatar.Nodes[B(side + "Foot")].World;
        var toes = Avatar.Nodes[B(side + "Toes")].World;
        var rings = new List<Ring>();
        float z0 = ankle.Z - 0.2f * h, z1 = toes.Z + 0.32f * h;
        for (int i = 0; i <= 8; i++)
        {
            float t = i / 8f, z = z0 + (z1 - z0) * t;
            float w = Loft.Spline([(0f, 0.05f), (0.1f, 0.095f), (0.45f, 0.11f), (0.75f, 0.125f), (0.92f, 0.1f), (1f, 0.03f)], t) * h + offset;
            float top = Loft.Spline([(0f, 0.16f), (0.2f, 0.3f), (0.4f, 0.26f), (0.7f, 0.14f), (0.9f, 0.1f), (1f, 0.05f)], t) * h + offset;
            var skin = z > toes.Z - 0.05f * h ? Skinning.Blend(B(side + "Foot"), B(side + "Toes"), (z - toes.Z + 0.05f * h) / (0.1f * h)) : Skinning.To(B(side + "Foot"));
            rings.Add(new Ring(new Vector3(ankle.X, top / 2, z), Vector3.UnitX, Vector3.UnitY, w, top / 2 + 0.005f, skin, v0 + (v1 - v0) * t));
        }
        return rings;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);
}
