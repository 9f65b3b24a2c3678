using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Clothes are shells lofted over the body's own sections, a little outside them. Tops and
// bottoms come by type; skirts, dress hems and coat tails hang from rings of spring chains.
public sealed class ClothesBuilder(Shapes s, List<int> colliderGroups, string prefix)
{
    readonly Figure _f = s.F;
    float h => _f.h;

    public void Top(string type, Primitive p, bool tails = false)
    {
        var f = _f;
        float hem = Hem(f, type, tails);
        // Tops are worn over the bottoms, whose waist sits 0.02 head heights out.
        float offset = type switch { "hoodie" => 0.045f, "jacket" or "coat" => 0.05f, "onepiece" => 0.034f, _ => 0.03f } * h;
        float top = Neckline(f, type);
        float flareFrom = f.HipY;
        var upper = s.Torso(MathF.Max(hem, flareFrom), top, offset, 0, 0.45f);
        Loft.Tube(p, upper, Shapes.TorsoSides);
        if (hem < flareFrom)
            Hanging(p, flareFrom, hem, offset, 0.45f, 0.7f, type == "onepiece" ? 0.1f : 0.06f, type == "jacket" && !tails);
        float sleeve = Sleeve(f, type);
        foreach (var side in new[] { "left", "right" })
            // Capped inside the shoulder, so a raised arm shows cloth there rather than a hole.
            Loft.Tube(p, s.Arm(side, -0.28f * h, sleeve, offset * 0.7f + 0.004f * h, 0.72f, 1, cuff: type == "hoodie" ? 0.01f * h : 0.004f * h), Shapes.ArmSides, capStart: true);
        if (type == "hoodie")
        {
            // The hood lies folded behind the neck.
            var rings = new List<Ring>();
            for (int i = 0; i <= 6; i++)
            {
                float t = i / 6f, y = f.NeckY - 0.15f * h + 0.45f * h * t;
                var (w, d, c) = f.Torso(f.NeckY);
                rings.Add(new Ring(new Vector3(0, y, c - d - 0.15f * h), Vector3.UnitX, -Vector3.UnitZ,
                    (0.3f + 0.1f * MathF.Sin(t * MathF.PI)) * h, (0.12f + 0.08f * MathF.Sin(t * MathF.PI)) * h, s.SpineSkin(f.NeckY - 0.1f * h), 0.05f));
            }
            Loft.Tube(p, rings, 12, capStart: true, capEnd: true);
        }
    }

    // Where a top of this type ends at the neck and at the hem, where trousers end, and how far down
    // the arm a top's sleeves reach.
    public static float Neckline(Figure f, string type) => type == "onepiece" ? f.ShoulderY + 0.02f * f.h : f.NeckY + 0.02f * f.h;

    static float Hem(Figure f, string type, bool tails) => type switch
    {
        "onepiece" => f.Crotch - 0.6f * f.h,
        "hoodie" => f.Crotch + 0.25f * f.h,
        "jacket" => f.Crotch - (tails ? 0.2f : 0.05f) * f.h,
        "coat" => f.KneeY + 0.15f * f.h,
        _ => f.HipY - 0.05f * f.h,
    };

    public static float TrouserHem(Figure f) => f.AnkleY + 0.1f * f.h;

    public static float Sleeve(Figure f, string type) => type switch { "onepiece" => 0.18f, "shirt" => 1.42f, _ => 1.97f } * f.h;

    // Worn under a top of `topType`: the waistband stops a little under the top's stiff shell (the
    // part above its hanging hem), which always covers it; the texture keeps its place.
    public void Bottom(string type, string topType, Primitive p)
    {
        var f = _f;
        float waist = f.Crotch + 0.85f * h;
        float covered = MathF.Min(waist, MathF.Max(Hem(f, topType, false), f.HipY) + 0.2f * h);
        float Band(float bottom, float vBottom) => vBottom * (waist - covered) / (waist - bottom);
        if (type == "skirt")
        {
            Loft.Tube(p, s.Torso(f.HipY, covered, 0.02f * h, Band(f.HipY, 0.15f), 0.15f), Shapes.TorsoSides);
            Hanging(p, f.HipY, f.KneeY + 0.1f * h, 0.02f * h, 0.15f, 0.7f, 0.22f, false);
            return;
        }
        float crotch = f.Crotch - 0.05f * h;
        Loft.Tube(p, s.Torso(crotch, covered, 0.02f * h, Band(crotch, 0.7f), 0.7f), Shapes.TorsoSides, capStart: true);
        foreach (var side in new[] { "left", "right" })
            Loft.Tube(p, s.Leg(side, f.Crotch + 0.3f * h, TrouserHem(f), 0.018f * h, 0.72f, 1, hem: 0.012f * h), Shapes.LegSides);
    }

    public void Shoes(Primitive p)
    {
        foreach (var side in new[] { "left", "right" })
            Loft.Tube(p, s.Foot(side, 0.012f * h), Shapes.FootSides, capStart: true, capEnd: true);
    }

    // A hanging part from y0 down to y1 that flares out by flare per head height of drop, skinned to
    // a ring of spring chains; an open front leaves a gap at the middle (a jacket's tails).
    void Hanging(Primitive p, float y0, float y1, float offset, float v0, float v1, float flare, bool openFront)
    {
        const int chains = 8, levels = 3;
        int hips = s.Avatar.Bone("hips");
        // The hanging part starts flush with the shell above it, then keeps clear of the widest
        // hips (and of the thighs) below.
        var (wTop, dTop, c0) = _f.Torso(y0);
        float wMax = wTop, dMax = dTop;
        for (float y = _f.Crotch; y < y0; y += 0.05f * h)
        {
            var (w, d, _) = _f.Torso(y);
            wMax = MathF.Max(wMax, w + 0.01f * h); dMax = MathF.Max(dMax, d + 0.01f * h);
        }
        Ring Section(float t, float v)
        {
            float y = y0 + (y1 - y0) * t, clear = MathF.Min(1, t * 4), grow = flare * (y0 - y) + offset;
            float w = wTop + (wMax - wTop) * clear + grow, d = dTop + (dMax - dTop) * clear + grow * 0.8f;
            return new Ring(new Vector3(0, y, c0), Vector3.UnitX, -Vector3.UnitZ, w, d, default, v, 2.4f);
        }
        // Chain joints by angle (from the back, as the rings run) and level.
        var joint = new int[chains, levels];
        for (int k = 0; k < chains; k++)
        {
            float a = MathF.Tau * k / chains;
            int parent = hips;
            var springJoints = new List<SpringJoint>();
            for (int l = 0; l < levels; l++)
            {
                var at = Section(l / (float)(levels - 1), 0).Point(a, out _);
                joint[k, l] = s.Avatar.AddNode(new NodeData($"{prefix}_skirt{k}_{l}", parent, at) { IsJoint = true });
                springJoints.Add(new SpringJoint(joint[k, l], 0.04f * h, 1.2f, 0.2f, 0.5f));
                parent = joint[k, l];
            }
            s.Avatar.Springs.Add(new SpringChain($"{prefix}_skirt{k}", springJoints, colliderGroups));
        }
        const int sides = 40, rows = 9;
        float gap = openFront ? 0.12f : 0;
        int first = p.Vertices.Count;
        for (int r = 0; r <= rows; r++)
        {
            float t = r / (float)rows;
            var ring = Section(t, v0 + (v1 - v0) * t);
            float level = t * (levels - 1);
            int l = Math.Min((int)MathF.Floor(level + 0.5f), levels - 1);
            for (int i = 0; i <= sides; i++)
            {
                float u = i / (float)sides;
                // The front opening narrows the angle range on both sides of u = 0.5.
                float a = openFront ? MathF.Tau * (u < 0.5f ? u * (1 - gap) : 0.5f + gap / 2 + (u - 0.5f) * (1 - gap)) : MathF.Tau * u;
                var pos = ring.Point(a, out var n);
                float ck = a / MathF.Tau * chains;
                int k0 = (int)MathF.Floor(ck) % chains, k1 = (k0 + 1) % chains;
                // Over the front and back of each thigh the cloth also follows that leg, so a raised
                // knee carries the hem with it instead of passing through; the springs swing the rest.
                float f = ck - MathF.Floor(ck);
                int chain = f < 0.5f ? joint[k0, l] : joint[k1, l];
                int leg = s.Avatar.Bone(pos.X > 0 ? "leftUpperLeg" : "rightUpperLeg");
                float overThigh = MathF.Abs(n.Z) * Math.Clamp(MathF.Abs(pos.X) / (0.2f * h), 0, 1);
                var skin = t < 0.08f ? Skinning.To(hips) : Skinning.Blend(chain, leg, Math.Clamp(overThigh * 2.5f * MathF.Sqrt(t), 0, 1));
                p.Add(pos, n, new Vector2(u, ring.V), skin);
            }
        }
        for (int r = 0; r < rows; r++)
            for (int i = 0; i < sides; i++)
            {
                if (openFront && i == sides / 2 - 1) continue;
                int a = first + r * (sides + 1) + i;
                p.Quad(a, a + 1, a + sides + 2, a + sides + 1);
            }
    }
}
