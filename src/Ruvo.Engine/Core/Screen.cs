using System.Numerics;

namespace Ruvo.Engine;

// The reference layout every screen is made for; the window scales it uniformly and letterboxes.
public static class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;
    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    public static int width => ReferenceWidth;
    public static int height => ReferenceHeight;

    // Set by the host: dots per inch of the display (a desktop reports 96 when it cannot tell).
    public static float dpi { get; set; } = 96f;
}
