using System.Numerics;

namespace Ruvo.Vrm.Reader;

// A half turn about Y. VRM 0.x files face -Z where VRM 1.0 files face +Z; turning a 0.x file
// round puts it into the 1.0 model's space. A rotation keeps handedness, so windings stay.
internal static class HalfTurn
{
    public static Vector3 Point(Vector3 v) => new(-v.X, v.Y, -v.Z);

    public static Vector4 Tangent(Vector4 t) => new(-t.X, t.Y, -t.Z, t.W);

    public static Quaternion Rotation(Quaternion q) => new(-q.X, q.Y, -q.Z, q.W);

    // R * m * R with R = diag(-1, 1, -1): the same map expressed in turned axes on both sides.
    public static Matrix4x4 Matrix(Matrix4x4 m) => new(
        m.M11, -m.M12, m.M13, -m.M14,
        -m.M21, m.M22, -m.M23, m.M24,
        m.M31, -m.M32, m.M33, -m.M34,
        -m.M41, m.M42, -m.M43, m.M44);

    public static void Points(Vector3[] values)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = Point(values[i]);
    }
}
