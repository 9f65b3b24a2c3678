using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// One cross-section of a lofted surface: a superellipse around Centre in the plane of Side and
// Back (the angle runs from the back, so the front of a torso is the middle of the texture).
public readonly record struct Ring(Vector3 Centre, Vector3 Side, Vector3 Back, float A, float B, Skinning Skin, float V, float Exp = 2f)
{
    public Vector3 Point(float angle, out Vector3 normal)
    {
        float s = MathF.Sin(angle), c = MathF.Cos(angle);
        float e = 2f / Exp;
        float sx = MathF.Sign(s) * MathF.Pow(MathF.Abs(s), e), sy = MathF.Sign(c) * MathF.Pow(MathF.Abs(c), e);
        normal = Vector3.Normalize(Side * (s / MathF.Max(A, 1e-4f)) + Back * (c / MathF.Max(B, 1e-4f)));
        return Centre + Side * (A * sx) + Back * (B * sy);
    }
}

public static class Loft
{
    // Skins a list of rings into a tube; u runs once round each ring, v comes from the rings.
    // Caps close the ends with a fan to the centre.
    public static void Tube(Primitive p, IReadOnlyList<Ring> rings, int sides, bool capStart = false, bool capEnd = false,
        float uStart = 0, float uSpan = 1, float angleStart = 0, float angleSpan = MathF.Tau)
    {
        int first = p.Vertices.Count;
        foreach (var r in rings)
            for (int i = 0; i <= sides; i++)
            {
                float f = i / (float)sides;
                var pos = r.Point(angleStart + f * angleSpan, out var n);
                p.Add(pos, n, new Vector2(uStart + f * uSpan, r.V), r.Skin);
            }
        for (int k = 0; k + 1 < rings.Count; k++)
            for (int i = 0; i < sides; i++)
            {
                int a = first + k * (sides + 1) + i, b = a + 1, c = b + sides + 1, d = a + sides + 1;
                p.Quad(a, b, c, d);
            }
        var along = rings[^1].Centre - rings[0].Centre;
        if (capStart) Cap(p, rings[0], first, sides, -along);
        if (capEnd) Cap(p, rings[^1], first + (rings.Count - 1) * (sides + 1), sides, along);
    }

    static void Cap(Primitive p, Ring r, int start, int sides, Vector3 outward)
    {
        var centreAxis = Vector3.Normalize(outward);
        int centre = p.Add(r.Centre, centreAxis, new Vector2(0.5f, r.V), r.Skin);
        for (int i = 0; i < sides; i++)
        {
            // The rim keeps its own normals for shading; a fan triangle faces along the axis.
            var a = p.Vertices[start + i]; var b = p.Vertices[start + i + 1];
            int ia = p.Add(a.Position, centreAxis, a.Uv, a.Skin), ib = p.Add(b.Position, centreAxis, b.Uv, b.Skin);
            p.Triangle(centre, ia, ib);
        }
    }

    // Leaves out the rings of a stretch that one bone carries alone and along which the surface
    // runs straight (within tolerance): the tube between the rings kept either side is the same
    // in every pose, and the rings in a bend, where two bones share the skin, all stay.
    public static List<Ring> Thin(IReadOnlyList<Ring> rings, float tolerance)
    {
        var kept = new List<Ring> { rings[0] };
        int last = 0;
        for (int k = 1; k + 1 < rings.Count; k++)
        {
            bool straight = true;
            for (int j = last + 1; j <= k && straight; j++)
                straight = OnTube(rings[j], rings[last], rings[k + 1], tolerance);
            if (straight) continue;
            kept.Add(rings[k]);
            last = k;
        }
        kept.Add(rings[^1]);
        return kept;
    }

    static bool OnTube(Ring r, Ring a, Ring b, float tolerance)
    {
        bool rigid = r.Skin.W1 == 0 && r.Skin == a.Skin && r.Skin == b.Skin;
        bool sameFrame = r.Side == a.Side && r.Side == b.Side && r.Back == a.Back && r.Back == b.Back && r.Exp == a.Exp && r.Exp == b.Exp;
        if (!rigid || !sameFrame) return false;
        var ab = b.Centre - a.Centre;
        float t = Math.Clamp(Vector3.Dot(r.Centre - a.Centre, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0, 1);
        float off = Vector3.Distance(r.Centre, Vector3.Lerp(a.Centre, b.Centre, t));
        return off + MathF.Abs(r.A - (a.A + (b.A - a.A) * t)) + MathF.Abs(r.B - (a.B + (b.B - a.B) * t)) <= tolerance;
    }

    // Catmull-Rom through evenly spaced samples, clamped at the ends.
    public static float Spline(IReadOnlyList<(float X, float Y)> keys, float x)
    {
        if (x <= keys[0].X) return keys[0].Y;
        if (x >= keys[^1].X) return keys[^1].Y;
        int i = 0;
        while (keys[i + 1].X < x) i++;
        float t = (x - keys[i].X) / (keys[i + 1].X - keys[i].X);
        float p0 = keys[Math.Max(i - 1, 0)].Y, p1 = keys[i].Y, p2 = keys[i + 1].Y, p3 = keys[Math.Min(i + 2, keys.Count - 1)].Y;
        return 0.5f * (2 * p1 + (-p0 + p2) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (-p0 + 3 * p1 - 3 * p2 + p3) * t * t * t);
    }
}
