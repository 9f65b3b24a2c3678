/*
 * Turns float colour channels into bytes by scaling, rounding and clamping: 0.5 becomes 128, 1.2
 * becomes 255.
 */
namespace Ruvo.Platform.Raylib;

internal static class RaylibColors
{
    public static Raylib_cs.Color From(Ruvo.Engine.Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
