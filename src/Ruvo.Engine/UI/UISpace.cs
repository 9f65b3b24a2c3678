using System.Numerics;

namespace Ruvo.Engine.UI;

// The spaces UI code meets: world (origin at the screen centre, y up), pointer (reference pixels
// from the bottom-left, y up, as Input reports them) and draw-list screen (from the top-left, y down).
internal static class UISpace
{
    const float HalfWidth = Screen.ReferenceWidth / 2f;
    const float HalfHeight = Screen.ReferenceHeight / 2f;

    public static Vector2 WorldToScreen(Vector2 world) => new(world.X + HalfWidth, HalfHeight - world.Y);
    public static Vector2 PointerToScreen(Vector2 pointer) => new(pointer.X, Screen.ReferenceHeight - pointer.Y);
    public static Vector2 PointerToWorld(Vector2 pointer) => new(pointer.X - HalfWidth, pointer.Y - HalfHeight);
    public static Vector2 WorldToPointer(Vector2 world) => new(world.X + HalfWidth, world.Y + HalfHeight);

    public static Vector2 LocalToScreen(Vector2 local, in Matrix4x4 world) => WorldToScreen(Vector2.Transform(local, world));

    // The same matrix Transform.localToWorldMatrix builds for one level, so walking down a
    // hierarchy can multiply as it goes instead of climbing to the root for every node.
    public static Matrix4x4 LocalMatrix(Transform t)
    {
        var position = t.localPosition;
        var rotation = t.localRotation;
        var scale = t.localScale;
        if (rotation.IsIdentity && scale == Vector3.One)
            return Matrix4x4.CreateTranslation(position);
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }

    // How much the matrix enlarges areas, as one length factor (text sizes follow it).
    public static float Scale(in Matrix4x4 m) => MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));

    public static ScreenQuad Quad(in Matrix4x4 world, Rect local) => new(
        LocalToScreen(new Vector2(local.xMin, local.yMax), world),
        LocalToScreen(new Vector2(local.xMax, local.yMax), world),
        LocalToScreen(new Vector2(local.xMax, local.yMin), world),
        LocalToScreen(new Vector2(local.xMin, local.yMin), world));

    public static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public static bool Overlaps(Rect a, Rect b) =>
        a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
}
