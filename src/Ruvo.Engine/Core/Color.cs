/*
 * Holds a colour as four floats and converts it to and from a packed integer, with red in the top
 * byte and alpha in the lowest, and from hex text. Hex calls TryParseHex, which unpacks through
 * FromRgba. Channels are stored as given, so a product or a WithAlpha value may leave 0..1 until
 * ToRgba clamps it.
 */
using System.Globalization;

namespace Ruvo.Engine;

// Straight-alpha colour with float channels in 0..1.
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    public static Color FromRgba(uint rgba) =>
        new(((rgba >> 24) & 0xFF) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    // "#rrggbb" or "#rrggbbaa"; false for anything else.
    public static bool TryParseHex(string text, out Color color)
    {
        color = white;
        var s = text.StartsWith('#') ? text[1..] : text;
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            return false;
        // Six digits carry no alpha, so they move up a byte and get an opaque one: 336699 becomes
        // 0x336699FF.
        color = FromRgba(s.Length == 6 ? (v << 8) | 0xFF : v);
        return true;
    }

    public static Color Hex(string text) => TryParseHex(text, out var c) ? c : white;

    public uint ToRgba() =>
        ((uint)Byte(r) << 24) | ((uint)Byte(g) << 16) | ((uint)Byte(b) << 8) | Byte(a);

    /// <summary>
    /// Clamped after rounding, so 0.5 gives 128 and an overbright 1.2 gives 255 instead of
    /// wrapping.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
}
