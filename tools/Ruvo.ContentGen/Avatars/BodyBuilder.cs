using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// The skin: torso with neck, arms with hands and fingers, legs, feet, and the head with its ears.
public static class BodyBuilder
{
    // Writes the four skin slots: upper body (torso, arms) and lower body (left leg, right leg),
    // leaving out what the clothes always cover. Under a top of `topType` only the neck and the
    // forearms below the sleeves show, so the skin stops a little inside the neckline and the
    // sleeves (where it bends the same way); long trousers leave only the ankles, and the shoes
    // the whole foot.
    public static void Skin(Shapes s, string topType, string bottomType, Primitive torso, Primitive arms, Primitive leftLeg, Primitive rightLeg)
    {
        var f = s.F; float h = f.h;
        const float tuck = 0.25f;   // head heights of skin kept under the cloth's edge
        float neck = MathF.Max(f.Crotch - 0.04f * h, ClothesBuilder.Neckline(f, topType) - tuck * h);
        float wrist = f.WristX - f.ShoulderX + 0.06f * h;
        float elbow = Math.Clamp(ClothesBuilder.Sleeve(f, topType) - tuck * h, -0.25f * h, wrist - 0.3f * h);
        bool trousers = bottomType != "skirt";
        float knee = f.KneeY - 0.1f * h, shin = trousers ? ClothesBuilder.TrouserHem(f) + tuck * h : knee + 0.02f * h;
        Loft.Tube(torso, s.Torso(neck, f.Chin + 0.12f * h, 0), Shapes.TorsoSides, capStart: true);
        foreach (var (side, leg) in new[] { ("left", leftLeg), ("right", rightLeg) })
        {
            Loft.Tube(arms, s.Arm(side, elbow, wrist, 0), Shapes.ArmSides, capStart: true);
            Hand(s, arms, side);
            // Under a skirt only the stretch above the knee that the hem may uncover is skin.
            if (!trousers) Loft.Tube(leg, s.Leg(side, f.KneeY + 0.45f * h, knee, 0), Shapes.LegSides);
            // Closed at the ankle, where the foot inside the shoe used to fill it.
            Loft.Tube(leg, s.Leg(side, shin, f.AnkleY - 0.02f * h, 0), Shapes.LegSides, capEnd: true);
        }
    }

    static void Hand(Shapes s, Primitive p, string side)
    {
        var a = s.Avatar; float h = s.F.h, sign = side == "left" ? 1 : -1;
        var wrist = a.Nodes[a.Bone(side + "Hand")].World;
        int hand = a.Bone(side + "Hand");
        var palm = new List<Ring>();
        for (int i = 0; i <= 5; i++)
        {
            float t = i / 5f;
            float width = Loft.Spline([(0f, 0.075f), (0.3f, 0.1f), (0.8f, 0.105f), (1f, 0.09f)], t) * h;
            float thick = Loft.Spline([(0f, 0.055f), (0.5f, 0.045f), (1f, 0.035f)], t) * h;
            palm.Add(new Ring(wrist + new Vector3((0.02f + 0.32f * t) * h * sign, -0.005f * h, 0), Vector3.UnitZ, Vector3.UnitY, width, thick, Skinning.To(hand), t));
        }
        Loft.Tube(p, palm, 8, capEnd: true);
        foreach (var finger in new[] { "Index", "Middle", "Ring", "Little", "Thumb" })
        {
            bool thumb = finger == "Thumb";
            int b0 = a.Bone(side + finger + (thumb ? "Metacarpal" : "Proximal"));
            int b1 = a.Bone(side + finger + (thumb ? "Proximal" : "Intermediate"));
            int b2 = a.Bone(side + finger + "Distal");
            var p0 = a.Nodes[b0].World; var p1 = a.Nodes[b1].World; var p2 = a.Nodes[b2].World;
            var last = Vector3.Normalize(p2 - p1);
            var tip = p2 + last * (thumb ? 0.07f : 0.075f) * h;
            float r = (thumb ? 0.033f : finger == "Little" ? 0.022f : 0.026f) * h;
            var rings = new List<Ring>();
            // A finger follows its bones through the curl: rings at the base, at each joint, near the tip and at it.
            Vector3[] at = [p0 - Vector3.Normalize(p1 - p0) * 0.03f * h, p1, p2, Vector3.Lerp(p2, tip, 0.6f), tip];
            Skinning[] skins = [Skinning.To(b0), Skinning.Blend(b0, b1, 0.5f), Skinning.Blend(b1, b2, 0.5f), Skinning.To(b2), Skinning.To(b2)];
            for (int i = 0; i < at.Length; i++)
            {
                float t = i / (float)(at.Length - 1);
                var dir = Vector3.Normalize(at[Math.Min(i + 1, at.Length - 1)] - at[Math.Max(i - 1, 0)]);
                var side1 = Vector3.Normalize(Vector3.Cross(dir, Vector3.UnitY));
                if (thumb) side1 = Vector3.Normalize(Vector3.Cross(dir, Vector3.UnitZ));
                var up = Vector3.Normalize(Vector3.Cross(side1, dir));
                float taper = i == at.Length - 1 ? 0.55f : 1 - 0.22f * t;
                rings.Add(new Ring(at[i], side1, up, r * taper, r * 0.85f * taper, skins[i], t));
            }
            Loft.Tube(p, rings, 6, capEnd: true);
        }
    }

    // A small anime nose: a soft ridge from between the eyes to a rounded tip, set into the face
    // so that only its front stands out; it reads from the side and, by its shading, from the front.
    public static void Nose(Shapes s, Primitive p)
    {
        var f = s.F; float h = f.h, size = f.Design.Nose;
        int head = s.Avatar.Bone("head");
        float top = f.EyeY - 0.02f * h, tip = f.NoseY, under = f.NoseY - 0.035f * h * size;
        var rings = new List<Ring>();
        for (int i = 0; i <= 6; i++)
        {
            float t = i / 6f, y = i < 6 ? top + (tip - top) * t / 0.85f : under;
            y = MathF.Min(MathF.Max(y, under), top);
            float stand = (i < 6 ? 0.05f * MathF.Pow(MathF.Min(t / 0.85f, 1), 1.6f) : 0.01f) * h * size;
            float half = (0.012f + 0.012f * MathF.Min(t / 0.85f, 1)) * h * size;
            var at = f.FaceSurface(0, y, out var n);
            var uv = new Vector2(0.5f, 1 - (y - f.Chin) / h);
            // Sunk by half its width, so the ridge's flanks meet the cheeks without a step.
            rings.Add(new Ring(at + n * (stand * 0.5f - half * 0.6f), Vector3.UnitX, -n, half, stand * 0.5f + half * 0.6f, Skinning.To(head), uv.Y));
        }
        Loft.Tube(p, rings, 10, capEnd: true, uStart: 0.5f, uSpan: 0);
    }

    // The head from chin to crown, UVs wrapped round it (front at u = 0.5) for the face texture.
    public static void Head(Shapes s, Primitive p)
    {
        var f = s.F; float h = f.h;
        int head = s.Avatar.Bone("head"), neck = s.Avatar.Bone("neck");
        var rings = new List<Ring>();
        const int n = 40;
        // A little above the highest hairline the hair's cap covers the head all round: the crown is left out.
        int top = (int)MathF.Ceiling((HairBuilder.HighestHairline + 0.05f) * n);
        for (int i = 0; i <= top; i++)
        {
            float t = i / (float)n;
            var (w, front, back) = f.Head(t);
            float y = f.Chin + t * h;
            // Under the chin the neck pokes through the jaw's underside, so weight it to the head.
            rings.Add(new Ring(new Vector3(0, y, (front + back) / 2), Vector3.UnitX, -Vector3.UnitZ, w, (front - back) / 2,
                t < 0.05f ? Skinning.Blend(neck, head, 0.6f + t * 8) : Skinning.To(head), 1 - t, Figure.HeadExp));
        }
        Loft.Tube(p, rings, 56);
        foreach (float sign in new[] { 1f, -1f })
        {
            var (w, front, back) = f.Head(0.38f);
            var ear = new List<Ring>();
            for (int i = 0; i <= 4; i++)
            {
                float t = i / 4f;
                float r = MathF.Sin(MathF.PI * (0.15f + 0.7f * t)) * 0.1f * h;
                ear.Add(new Ring(new Vector3(sign * (w * 0.93f + 0.02f * h * t), f.Chin + (0.26f + 0.24f * t) * h, (front + back) / 2 - 0.04f * h),
                    Vector3.UnitZ, Vector3.UnitX, r * 0.75f, r * 0.35f, Skinning.To(head), 0.02f));
            }
            Loft.Tube(p, ear, 8, capStart: true, capEnd: true, uStart: 0.01f, uSpan: 0);
        }
    }
}
