using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// The proportions of one design in metres: the humanoid skeleton and the body's silhouettes
// (the torso's sections, the limbs' radii) that the body and the clothes are lofted from.
public sealed class Figure
{
    public Design Design { get; }
    public float H { get; }        // total height
    public float h { get; }        // head height
    public float Crotch { get; }
    public float HipY { get; }
    public float ShoulderY { get; }
    public float NeckY { get; }
    public float Chin { get; }
    public float ShoulderX { get; }
    public float LegX { get; }
    public float KneeY { get; }
    public float AnkleY { get; }
    public float ElbowX { get; }
    public float WristX { get; }

    readonly (float, float)[] _width, _depth, _centre;

    public Figure(Design d)
    {
        Design = d;
        H = d.Height;
        h = H / d.Heads;
        Chin = H - h;
        // A short neck: anime necks are slim, not long.
        NeckY = Chin - 0.16f * h;
        ShoulderY = Chin - 0.33f * h;
        Crotch = H * d.Legs;
        HipY = Crotch + 0.28f * h;
        ShoulderX = d.Shoulders * h;
        LegX = d.Hips * h * 0.52f;
        AnkleY = 0.28f * h;
        KneeY = AnkleY + (Crotch + 0.1f * h - AnkleY) * 0.5f;
        // The wrist reaches the crotch line with the arm lowered, the fingertips mid-thigh.
        ElbowX = ShoulderX + 1.08f * h;
        WristX = ElbowX + 0.92f * h;

        float f = d.Female ? 1 : 0, b = d.Bulk;
        float waist = Crotch + 0.85f * h, bust = ShoulderY - 0.55f * h;
        // Half widths, half depths and depth centres of the torso by height, in metres.
        _width =
        [
            (Crotch - 0.04f * h, 0.26f * h * b), (Crotch + 0.15f * h, (0.5f + 0.04f * f) * h * b * d.Hips / 0.55f),
            (Crotch + 0.45f * h, (0.53f + 0.06f * f) * h * b * d.Hips / 0.55f), (waist, (0.46f - 0.04f * f + 0.05f * d.Belly) * h * b),
            (bust - 0.25f * h, (0.5f - 0.01f * f) * h * b), (bust, (d.Shoulders * 0.78f + 0.02f * f) * h * b),
            (ShoulderY - 0.08f * h, d.Shoulders * 0.86f * h * b), (ShoulderY + 0.06f * h, 0.34f * h * b),
            (NeckY, (0.2f - 0.03f * f) * h * b), (Chin + 0.1f * h, (0.19f - 0.03f * f) * h * b),
        ];
        _depth =
        [
            (Crotch - 0.04f * h, 0.22f * h * b), (Crotch + 0.15f * h, 0.32f * h * b), (Crotch + 0.45f * h, (0.35f + 0.02f * f) * h * b),
            (waist, (0.3f + 0.12f * d.Belly) * h * b), (bust - 0.25f * h, (0.31f + 0.02f * f + 0.08f * d.Belly) * h * b),
            (bust, (0.33f + 0.06f * f) * h * b), (ShoulderY - 0.08f * h, 0.28f * h * b), (ShoulderY + 0.06f * h, 0.22f * h * b),
            (NeckY, (0.19f - 0.03f * f) * h * b), (Chin + 0.1f * h, (0.18f - 0.03f * f) * h * b),
        ];
        _centre =
        [
            (Crotch, -0.02f * h), (Crotch + 0.45f * h, -0.05f * h), (waist, 0.0f + 0.06f * d.Belly * h), (bust, 0.03f * h * f),
            (ShoulderY, -0.02f * h), (NeckY, -0.03f * h), (Chin + 0.1f * h, -0.05f * h),
        ];
    }

    public (float Width, float Depth, float Centre) Torso(float y) =>
        (Loft.Spline(_width, y), Loft.Spline(_depth, y), Loft.Spline(_centre, y));

    // Arm radius by distance from the shoulder joint along the arm.
    public float Arm(float s)
    {
        float b = Design.Bulk * (Design.Female ? 0.9f : 1.08f);
        // Thin inside the shoulder, so that a lowered arm's upper end stays under the torso; a
        // round deltoid, the biceps, a narrower elbow, the forearm's swell and a slim wrist.
        return Loft.Spline([(-0.25f * h, 0.09f * h), (0.05f * h, 0.148f * h), (0.55f * h, 0.135f * h), (1.05f * h, 0.108f * h),
            (1.35f * h, 0.118f * h), (1.9f * h, 0.078f * h), (2f * h, 0.075f * h)], s) * b;
    }

    // Leg radius by height.
    public float Leg(float y)
    {
        float b = Design.Bulk * (Design.Female ? 1.02f : 1f);
        return Loft.Spline([(AnkleY - 0.1f * h, 0.09f * h), (AnkleY + 0.1f * h, 0.1f * h), (KneeY - 0.8f * h, 0.17f * h),
            (KneeY - 0.45f * h, 0.2f * h), (KneeY, 0.165f * h), (KneeY + 0.6f * h, 0.25f * h), (Crotch + 0.1f * h, 0.275f * h),
            (Crotch + 0.35f * h, 0.27f * h)], y) * b;
    }

    // Head cross-section by the height t from chin (0) to crown (1): half width, front and back z.
    public (float Width, float Front, float Back) Head(float t)
    {
        float jaw = Design.Jaw, k = h, chin = Design.Chin, cheek = Design.Cheek, skull = Design.Cranium;
        float w = Loft.Spline([(0f, 0.05f * jaw * (1.35f - 0.7f * chin)), (0.08f, 0.15f * jaw * (1.15f - 0.3f * chin)),
            (0.2f, 0.27f * jaw * (0.94f + 0.12f * cheek)), (0.35f, (0.355f + 0.01f * jaw) * (0.97f + 0.06f * cheek)),
            (0.5f, 0.405f * skull), (0.62f, 0.425f * skull), (0.75f, 0.41f * skull), (0.87f, 0.34f * skull), (0.95f, 0.22f * skull), (1f, 0f)], t);
        float front = Loft.Spline([(0f, 0.28f + 0.05f * chin), (0.08f, 0.34f), (0.2f, 0.385f), (0.35f, 0.41f), (0.5f, 0.42f), (0.62f, 0.41f),
            (0.75f, 0.37f), (0.87f, 0.28f), (0.95f, 0.17f), (1f, -0.01f)], t);
        float back = Loft.Spline([(0f, 0.16f), (0.08f, 0.02f), (0.2f, -0.2f), (0.35f, -0.38f), (0.5f, -0.5f), (0.62f, -0.54f),
            (0.75f, -0.52f), (0.87f, -0.43f), (0.95f, -0.27f), (1f, -0.01f)], t);
        return (w * k, front * k, back * k);
    }

    public const float HeadExp = 2.3f;

    // The front of the face: the z of the head surface at (x, y), and its outward normal.
    public Vector3 FaceSurface(float x, float y, out Vector3 normal)
    {
        Vector3 P(float px, float py)
        {
            float t = Math.Clamp((py - Chin) / h, 0, 1);
            var (w, front, back) = Head(t);
            float centre = (front + back) / 2, depth = (front - back) / 2;
            float s = Math.Clamp(MathF.Abs(px) / MathF.Max(w, 1e-4f), 0, 1);
            // Inverse of the ring's superellipse: |sin a|^(2/e) = s.
            float sinA = MathF.Pow(s, HeadExp / 2), cosA = MathF.Sqrt(MathF.Max(0, 1 - sinA * sinA));
            return new Vector3(px, py, centre + depth * MathF.Pow(cosA, 2 / HeadExp));
        }
        var p = P(x, y);
        float e = 0.002f;
        var dx = P(x + e, y) - P(x - e, y);
        var dy = P(x, y + e) - P(x, y - e);
        normal = Vector3.Normalize(Vector3.Cross(dx, dy));
        if (normal.Z < 0) normal = -normal;
        return p;
    }

    // Height of the parts of the face, from the chin, in head heights.
    public float EyeY => Chin + 0.4f * h;
    public float BrowY => Chin + (0.545f + Design.BrowLift) * h;
    public float MouthY => Chin + 0.165f * h;
    public float NoseY => Chin + 0.27f * h;
    public float EyeX => 0.175f * h * Design.EyeGap;
    public float EyeW => 0.092f * h * Design.EyeSize;
    public float EyeH => (Design.Female ? 0.105f : 0.085f) * h * Design.EyeSize * Design.EyeTall;
}
