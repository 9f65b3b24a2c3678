using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Platform.Raylib;

// The 1280x720 reference screen scaled uniformly into the window and centred, with black bars
// on the sides that do not fit. Window pixels have their origin at the top left, y down.
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int WindowWidth, int WindowHeight)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = Math.Min(windowWidth / (float)Screen.ReferenceWidth, windowHeight / (float)Screen.ReferenceHeight);
        // Whole-pixel offsets keep text drawn at pixel positions sharp.
        float x = MathF.Floor((windowWidth - Screen.ReferenceWidth * scale) * 0.5f);
        float y = MathF.Floor((windowHeight - Screen.ReferenceHeight * scale) * 0.5f);
        return new Letterbox(scale, x, y, windowWidth, windowHeight);
    }

    public float Width => Screen.ReferenceWidth * Scale;
    public float Height => Screen.ReferenceHeight * Scale;

    // Reference pixels (origin top left, as the UI draws) to window pixels.
    public Vector2 ToWindow(Vector2 reference) => new(OffsetX + reference.X * Scale, OffsetY + reference.Y * Scale);

    // Window pixels to reference pixels with the origin at the bottom left, y up, as Input wants.
    public Vector2 ToInput(Vector2 window) =>
        new((window.X - OffsetX) / Scale, Screen.ReferenceHeight - (window.Y - OffsetY) / Scale);

    // A reference rectangle (origin top left) as whole window pixels, rounded outwards.
    public (int X, int Y, int Width, int Height) ToWindowPixels(Rect reference)
    {
        var min = ToWindow(reference.min);
        var max = ToWindow(reference.max);
        int x0 = (int)MathF.Floor(min.X), y0 = (int)MathF.Floor(min.Y);
        int x1 = (int)MathF.Ceiling(max.X), y1 = (int)MathF.Ceiling(max.Y);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
