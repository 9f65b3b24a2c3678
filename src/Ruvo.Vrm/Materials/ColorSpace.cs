using System.Numerics;

namespace Ruvo.Vrm.Materials;

// glTF and VRM 1.0 give colours linear; VRM 0.x (Unity's material values) and the engine's
// materials hold them gamma-encoded (sRGB). Alpha is never converted.
internal static class ColorSpace
{
    public static float ToLinear(float c) =>
        c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    public static float ToGamma(float c) =>
        c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1f / 2.4f) - 0.055f;

    public static Vector3 ToLinear(Vector3 c) => new(ToLinear(c.X), ToLinear(c.Y), ToLinear(c.Z));

    public static Vector4 ToLinear(Vector4 c) => new(ToLinear(c.X), ToLinear(c.Y), ToLinear(c.Z), c.W);

    public static Vector3 ToGamma(Vector3 c) => new(ToGamma(c.X), ToGamma(c.Y), ToGamma(c.Z));

    public static Vector4 ToGamma(Vector4 c) => new(ToGamma(c.X), ToGamma(c.Y), ToGamma(c.Z), c.W);
}
