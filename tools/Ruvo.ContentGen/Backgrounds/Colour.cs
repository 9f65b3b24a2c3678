/*
 * Small colour arithmetic on 8-bit channels for the background painting; fractions are cut off,
 * not rounded.
 */
using SkiaSharp;

namespace Ruvo.ContentGen.Backgrounds;

public static class Colour
{
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Expects t from 0 (all a) to 1 (all b), and blends alpha too.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Factors above 1 brighten up to 255; alpha stays as it is.
    /// </summary>
    public static SKColor Mul(SKColor c, (float R, float G, float B) k) => new(
        (byte)Math.Clamp(c.Red * k.R, 0, 255), (byte)Math.Clamp(c.Green * k.G, 0, 255), (byte)Math.Clamp(c.Blue * k.B, 0, 255), c.Alpha);

    public static SKColor Darker(SKColor c, float k) => Mul(c, (k, k, k));
}
