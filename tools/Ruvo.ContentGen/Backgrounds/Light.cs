using SkiaSharp;
using static Ruvo.ContentGen.Backgrounds.Colour;

namespace Ruvo.ContentGen.Backgrounds;

public enum Hour { Morning, Day, Evening, Dawn, Night }

// The light of each hour: the sky's gradient from the zenith to the horizon, the tint that falls
// on surfaces, and the colour of the glow at the horizon.
public static class Light
{
    public static SKColor[] Sky(Hour h) => h switch
    {
        Hour.Morning => [Hex(0x9FD2F4), Hex(0xC9E6F7), Hex(0xFFF0E0)],
        Hour.Day => [Hex(0x86BDF0), Hex(0xBFE0F8), Hex(0xFCE6F0)],
        Hour.Evening => [Hex(0x5A4E9E), Hex(0xD77FA4), Hex(0xFFB482)],
        Hour.Dawn => [Hex(0x5C6FB4), Hex(0xB9A7D8), Hex(0xFFD6C2)],
        _ => [Hex(0x080C2C), Hex(0x1C2566), Hex(0x4B3684)],
    };

    public static (float, float, float) Ambient(Hour h) => h switch
    {
        Hour.Morning => (1.0f, 0.99f, 0.97f),
        Hour.Day => (1f, 1f, 1f),
        Hour.Evening => (0.98f, 0.76f, 0.66f),
        Hour.Dawn => (0.8f, 0.8f, 0.92f),
        _ => (0.3f, 0.32f, 0.52f),
    };

    public static SKColor Horizon(Hour h) => Sky(h)[2];
}
