/*
 * Converts animatable values to and from a Vector4, so that one float representation serves every
 * supported type. For looks up a codec by exact type, and the pack and unpack methods it carries
 * are called from the accessors MemberAccessor compiles. Unused channels are packed as 0 and
 * ignored when unpacking.
 */
using System.Numerics;
using System.Reflection;

namespace Ruvo.Engine;

// How a member type maps onto float channels, for the member types clips can animate.
internal sealed record ChannelCodec(string channelNames, bool isRotation, MethodInfo pack, MethodInfo unpack)
{
    static readonly Dictionary<Type, ChannelCodec> ByType = new()
    {
        [typeof(float)] = Make("", nameof(PackFloat), nameof(UnpackFloat)),
        [typeof(int)] = Make("", nameof(PackInt), nameof(UnpackInt)),
        [typeof(bool)] = Make("", nameof(PackBool), nameof(UnpackBool)),
        [typeof(Vector2)] = Make("xy", nameof(PackVector2), nameof(UnpackVector2)),
        [typeof(Vector3)] = Make("xyz", nameof(PackVector3), nameof(UnpackVector3)),
        [typeof(Vector4)] = Make("xyzw", nameof(PackVector4), nameof(UnpackVector4)),
        [typeof(Quaternion)] = Make("xyzw", nameof(PackQuaternion), nameof(UnpackQuaternion), rotation: true),
        [typeof(Color)] = Make("rgba", nameof(PackColor), nameof(UnpackColor)),
    };

    /// <summary>
    /// Scalars have no channel names but still take one channel, hence the minimum of 1.
    /// </summary>
    public int channelCount => Math.Max(1, channelNames.Length);

    public static ChannelCodec? For(Type type) => ByType.GetValueOrDefault(type);

    /// <summary>
    /// The methods are found by name among the private statics, so making one public or an instance
    /// method would leave a null here.
    /// </summary>
    static ChannelCodec Make(string names, string pack, string unpack, bool rotation = false) =>
        new(names, rotation, typeof(ChannelCodec).GetMethod(pack, BindingFlags.NonPublic | BindingFlags.Static)!,
            typeof(ChannelCodec).GetMethod(unpack, BindingFlags.NonPublic | BindingFlags.Static)!);

    static Vector4 PackFloat(float v) => new(v, 0, 0, 0);
    static float UnpackFloat(Vector4 v) => v.X;
    /// <summary>
    /// Float holds whole numbers exactly only up to 16,777,216; larger ints may be rounded.
    /// </summary>
    static Vector4 PackInt(int v) => new(v, 0, 0, 0);
    /// <summary>
    /// Rounds rather than truncates, so a blended 2.6 becomes 3; halves go to the even number, 2.5
    /// to 2.
    /// </summary>
    static int UnpackInt(Vector4 v) => (int)MathF.Round(v.X);
    static Vector4 PackBool(bool v) => new(v ? 1 : 0, 0, 0, 0);
    /// <summary>
    /// A blend between false and true flips once it is past the halfway point.
    /// </summary>
    static bool UnpackBool(Vector4 v) => v.X > 0.5f;
    static Vector4 PackVector2(Vector2 v) => new(v, 0, 0);
    static Vector2 UnpackVector2(Vector4 v) => new(v.X, v.Y);
    static Vector4 PackVector3(Vector3 v) => new(v, 0);
    static Vector3 UnpackVector3(Vector4 v) => new(v.X, v.Y, v.Z);
    static Vector4 PackVector4(Vector4 v) => v;
    static Vector4 UnpackVector4(Vector4 v) => v;
    static Vector4 PackQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    /// <summary>
    /// A quaternion with a length below about 0.000001 has no usable direction, and normalizing
    /// zero would give NaN, so identity is used.
    /// </summary>
    static Quaternion UnpackQuaternion(Vector4 v) => v.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));
    static Vector4 PackColor(Color c) => new(c.r, c.g, c.b, c.a);
    static Color UnpackColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
