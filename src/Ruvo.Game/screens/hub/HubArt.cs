using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters.Face;

namespace Ruvo.Game.Screens.Hub;

// The hub's own pictures, painted in code as white masks that an image tints: the menu icons,
// the play mark, the fame star, the bubble's tail and the round button's faces.
static class HubArt
{
    const int ICON_SIZE = 96;
    static readonly Dictionary<string, Sprite> Made = new();

    public static Sprite Dress => Icon("dress", IconPainter.Union(
        IconPainter.Arc(new Vector2(0, 0.72f), 0.13f, 0.05f, -0.6f, 3.6f),
        IconPainter.Segment(new Vector2(0, 0.58f), new Vector2(-0.62f, 0.28f), 0.05f),
        IconPainter.Segment(new Vector2(0, 0.58f), new Vector2(0.62f, 0.28f), 0.05f),
        IconPainter.Segment(new Vector2(-0.62f, 0.28f), new Vector2(0.62f, 0.28f), 0.05f),
        Convex(new(-0.26f, 0.3f), new(-0.2f, -0.02f), new(0.2f, -0.02f), new(0.26f, 0.3f)),
        Convex(new(-0.2f, -0.02f), new(-0.56f, -0.8f), new(0.56f, -0.8f), new(0.2f, -0.02f))));

    public static Sprite Friends => Icon("friends", IconPainter.Union(
        IconPainter.Circle(new Vector2(-0.3f, 0.3f), 0.24f),
        Cut(IconPainter.Ellipse(new Vector2(-0.3f, -0.5f), new Vector2(0.42f, 0.5f)), -0.72f),
        IconPainter.Circle(new Vector2(0.36f, 0.38f), 0.2f),
        Cut(IconPainter.Ellipse(new Vector2(0.38f, -0.34f), new Vector2(0.34f, 0.44f)), -0.72f)));

    public static Sprite Shop => Icon("shop", IconPainter.Union(
        IconPainter.Arc(new Vector2(0, 0.22f), 0.3f, 0.07f, 0f, MathF.PI),
        Rounded(Convex(new(-0.56f, 0.2f), new(-0.64f, -0.72f), new(0.64f, -0.72f), new(0.56f, 0.2f)), 0.06f)));

    public static Sprite Social => Icon("social", Subtract(
        IconPainter.Union(
            IconPainter.Ellipse(new Vector2(0, 0.1f), new Vector2(0.78f, 0.6f)),
            Convex(new(-0.44f, -0.2f), new(-0.58f, -0.78f), new(-0.06f, -0.4f))),
        IconPainter.Heart(new Vector2(0, -0.2f), 0.52f)));

    public static Sprite Play => Icon("play", Rounded(Convex(new(-0.44f, 0.62f), new(-0.44f, -0.62f), new(0.62f, 0f)), 0.08f));

    public static Sprite Star => Icon("star", Star5(Vector2.Zero, 0.42f, 0.95f));

    public static Sprite Camera => Icon("camera", Subtract(
        IconPainter.Union(
            Rounded(Convex(new(-0.8f, 0.4f), new(-0.8f, -0.56f), new(0.8f, -0.56f), new(0.8f, 0.4f)), 0.1f),
            Rounded(Convex(new(-0.32f, 0.62f), new(-0.4f, 0.38f), new(0.4f, 0.38f), new(0.32f, 0.62f)), 0.06f)),
        IconPainter.Circle(new Vector2(0, -0.08f), 0.3f)));

    // The small triangle that points a talk bubble at the speaker.
    public static Sprite Tail => Icon("tail", Convex(new(-0.9f, 0.9f), new(-0.5f, -0.95f), new(0.9f, 0.9f)));

    static Sprite Icon(string name, IconPainter.Shape shape)
    {
        if (Made.TryGetValue(name, out var sprite))
            return sprite;
        var painter = new IconPainter(ICON_SIZE);
        painter.Fill(shape, Color.white);
        return Made[name] = Sprite.Create(painter.ToTexture("hub " + name));
    }

    // A convex polygon, corners counter-clockwise; inside the distance is the largest of the
    // distances to its edges (exact enough for a filled icon).
    static IconPainter.Shape Convex(params Vector2[] corners) => p =>
    {
        float d = float.MinValue;
        for (int i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var edge = corners[(i + 1) % corners.Length] - a;
            var outward = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            d = MathF.Max(d, Vector2.Dot(p - a, outward));
        }
        return d;
    };

    static IconPainter.Shape Rounded(IconPainter.Shape shape, float radius) => p => shape(p) - radius;

    // Keeps the part of a shape above the line y = bottom.
    static IconPainter.Shape Cut(IconPainter.Shape shape, float bottom) => p => MathF.Max(shape(p), bottom - p.Y);

    static IconPainter.Shape Subtract(IconPainter.Shape shape, IconPainter.Shape hole) => p => MathF.Max(shape(p), -hole(p));

    // A five-pointed star, one point up, between the inner and outer radius.
    static IconPainter.Shape Star5(Vector2 centre, float inner, float outer)
    {
        var triangles = new IconPainter.Shape[5];
        for (int i = 0; i < 5; i++)
        {
            float tip = MathF.PI / 2 + i * MathF.Tau / 5;
            var point = centre + new Vector2(MathF.Cos(tip), MathF.Sin(tip)) * outer;
            var left = centre + new Vector2(MathF.Cos(tip + MathF.PI / 5), MathF.Sin(tip + MathF.PI / 5)) * inner;
            var right = centre + new Vector2(MathF.Cos(tip - MathF.PI / 5), MathF.Sin(tip - MathF.PI / 5)) * inner;
            triangles[i] = Convex(right, point, left, centre);
        }
        return IconPainter.Union(triangles);
    }
}
