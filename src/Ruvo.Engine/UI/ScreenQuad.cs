using System.Numerics;

namespace Ruvo.Engine.UI;

// A rectangle after its transforms, in draw-list screen space: top-left, top-right,
// bottom-right, bottom-left. Rotation keeps it convex, so a point test is four edge tests.
internal readonly record struct ScreenQuad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public bool Contains(Vector2 p)
    {
        float a = Cross(TopLeft, TopRight, p);
        float b = Cross(TopRight, BottomRight, p);
        float c = Cross(BottomRight, BottomLeft, p);
        float d = Cross(BottomLeft, TopLeft, p);
        // A mirrored transform turns the winding round; a flat quad contains nothing.
        bool allPositive = a >= 0 && b >= 0 && c >= 0 && d >= 0;
        bool allNegative = a <= 0 && b <= 0 && c <= 0 && d <= 0;
        return (allPositive || allNegative) && Area() != 0;
    }

    public Rect Bounds
    {
        get
        {
            float x0 = MathF.Min(MathF.Min(TopLeft.X, TopRight.X), MathF.Min(BottomRight.X, BottomLeft.X));
            float x1 = MathF.Max(MathF.Max(TopLeft.X, TopRight.X), MathF.Max(BottomRight.X, BottomLeft.X));
            float y0 = MathF.Min(MathF.Min(TopLeft.Y, TopRight.Y), MathF.Min(BottomRight.Y, BottomLeft.Y));
            float y1 = MathF.Max(MathF.Max(TopLeft.Y, TopRight.Y), MathF.Max(BottomRight.Y, BottomLeft.Y));
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }

    float Area() => Cross(TopLeft, TopRight, BottomRight) + Cross(TopLeft, BottomRight, BottomLeft);

    static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
