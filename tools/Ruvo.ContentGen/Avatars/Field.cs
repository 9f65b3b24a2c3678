using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Signed distances (negative inside) of the shapes the sculpted parts are made of, and the
// smooth union that joins them without a crease.
public static class Field
{
    // Distance to a segment a-b whose radius runs from ra at a to rb at b.
    public static float Capsule(Vector3 p, Vector3 a, Vector3 b, float ra, float rb)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(p, a + ab * t) - (ra + (rb - ra) * t);
    }

    public static float Sphere(Vector3 p, Vector3 c, float r) => Vector3.Distance(p, c) - r;

    // An ellipsoid's distance, close to exact near its surface (the usual gradient-scaled bound).
    public static float Ellipsoid(Vector3 p, Vector3 c, Vector3 radii)
    {
        var q = (p - c) / radii;
        float k0 = q.Length(), k1 = (q / radii).Length();
        return k1 < 1e-9f ? -radii.X : k0 * (k0 - 1) / k1;
    }

    // Polynomial smooth minimum: joins two shapes with a fillet about k wide.
    public static float Blend(float a, float b, float k)
    {
        if (k <= 0) return MathF.Min(a, b);
        float h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0, 1);
        return b + (a - b) * h - k * h * (1 - h);
    }

    public static Vector3 Gradient(Func<Vector3, float> f, Vector3 p, float e)
    {
        var g = new Vector3(
            f(p + new Vector3(e, 0, 0)) - f(p - new Vector3(e, 0, 0)),
            f(p + new Vector3(0, e, 0)) - f(p - new Vector3(0, e, 0)),
            f(p + new Vector3(0, 0, e)) - f(p - new Vector3(0, 0, e)));
        float l = g.Length();
        return l > 1e-12f ? g / l : Vector3.UnitY;
    }
}
