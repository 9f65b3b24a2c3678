using System.Numerics;

namespace Ruvo.Vrm.Builder;

// From the model's right-handed glTF axes to the engine's left-handed ones by mirroring X, as
// UniVRM imports VRM 1.0. A mirror flips handedness, so triangle windings turn round too.
internal static class EngineSpace
{
    public static Vector3 Point(Vector3 v) => new(-v.X, v.Y, v.Z);

    public static Quaternion Rotation(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    // The mirror also flips the bitangent, and flipping v flips it back: w stays.
    public static Vector4 Tangent(Vector4 t) => new(-t.X, t.Y, t.Z, t.W);

    // S * m * S with S = diag(-1, 1, 1, 1).
    public static Matrix4x4 Matrix(Matrix4x4 m) => new(
        m.M11, -m.M12, -m.M13, -m.M14,
        -m.M21, m.M22, m.M23, m.M24,
        -m.M31, m.M32, m.M33, m.M34,
        -m.M41, m.M42, m.M43, m.M44);

    // glTF's v runs down from the top row, the engine's up from the bottom one.
    public static Vector2 TextureCoordinate(Vector2 uv) => new(uv.X, 1f - uv.Y);

    // A KHR_texture_transform offset in engine texture space, for the given scale.
    public static Vector2 TextureOffset(Vector2 scale, Vector2 offset) => new(offset.X, 1f - scale.Y - offset.Y);
}
