/*
 * Paints emotion pictures and wraps them as templates that Emotion.SetStatus loads by path and
 * hangs on a character. The Pictures table ties a status name to its paint method and feeds
 * Register, Names and Draw, so a new icon takes one method and one entry. A paint method layers
 * shapes on a fresh IconPainter, later calls covering earlier ones, and BuildIcon puts the
 * resulting texture on a quad. No state passes from one painting to the next.
 */
using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Game.Characters.Face;

// The emotion icons shown above a character's head, drawn in code and registered as the
// templates "UI/Child/e_" + name: a small picture on a quad that faces the camera.
public static class EmotionIcons
{
    public const string PATH_PREFIX = "UI/Child/e_";
    /// <summary>
    /// Pixels per side. The painter's units span 2, so a pixel is 2 / 128 = 0.0156 units and a
    /// sticker's 6 pixels of rim and line add about 0.094 round its shape.
    /// </summary>
    const int PICTURE_SIZE = 128;
    const float ICON_METRES = 0.24f;

    static readonly Color Pink = Color.Hex("#ff5d8f");
    static readonly Color Sky = Color.Hex("#8fdcff");
    static readonly Color Red = Color.Hex("#ff4f5e");
    static readonly Color Violet = Color.Hex("#8a6cff");
    static readonly Color Orange = Color.Hex("#ffae2b");
    static readonly Color Yellow = Color.Hex("#ffd84a");
    static readonly Color Blue = Color.Hex("#5aa9ff");
    static readonly Color Lavender = Color.Hex("#a898ff");
    static readonly Color Gleam = new(1f, 1f, 1f, 0.85f);

    static readonly Dictionary<string, Action<IconPainter>> Pictures = new()
    {
        ["heart"] = Heart,
        ["sweat"] = Sweat,
        ["anger"] = Anger,
        ["note"] = Note,
        ["question"] = Question,
        ["exclamation"] = Exclamation,
        ["sparkle"] = Sparkle,
        ["tear"] = Tear,
        ["sleep"] = Sleep,
        ["shock"] = Shock,
    };

    public static IReadOnlyCollection<string> Names => Pictures.Keys;

    public static void Register()
    {
        // Each lambda captures its own name and paint method; the painting itself waits until the
        // builder is invoked.
        foreach (var (name, paint) in Pictures)
            Resources.RegisterTemplate(PATH_PREFIX + name, () => BuildIcon(name, paint));
    }

    // The picture alone, for the test benches and previews.
    public static Texture2D Draw(string name)
    {
        var painter = new IconPainter(PICTURE_SIZE);
        // An unknown name throws KeyNotFoundException here, whereas Emotion.SetStatus just shows
        // no icon when its load yields no template.
        Pictures[name](painter);
        return painter.ToTexture("e_" + name);
    }

    static GameObject BuildIcon(string name, Action<IconPainter> paint)
    {
        var icon = new GameObject("e_" + name);
        // Emotion.SetStatus sets only the local position of its copy, so size and turn have to be
        // set here.
        icon.transform.localScale = new Vector3(ICON_METRES, ICON_METRES, 1f);
        // The quad faces -Z; turned round, it faces the camera in front of the characters.
        icon.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        icon.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateQuad();
        var painter = new IconPainter(PICTURE_SIZE);
        paint(painter);
        // Transparent blending is needed because pixels outside the shapes stay clear and edge
        // pixels are partly covered.
        icon.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit")
        {
            name = "e_" + name,
            mainTexture = painter.ToTexture("e_" + name),
            blendMode = MaterialBlendMode.Transparent,
            cullMode = CullMode.Off,
            renderQueue = Material.TransparentQueue,
            color = Color.white,
        };
        return icon;
    }

    static void Heart(IconPainter p)
    {
        p.Sticker(IconPainter.Heart(new Vector2(0, -0.7f), 1.3f), Pink);
        p.Fill(IconPainter.Ellipse(new Vector2(-0.34f, 0.26f), new Vector2(0.15f, 0.085f), 0.7f), Gleam);
    }

    static void Sweat(IconPainter p)
    {
        // Drop takes the root of 1 - ((r1 - r2) / h)², so the height must exceed the difference of
        // the radii: here 0.38 against 1.15.
        p.Sticker(IconPainter.Drop(new Vector2(0.05f, -0.45f), 0.42f, 0.04f, 1.15f), Sky);
        p.Fill(IconPainter.Ellipse(new Vector2(-0.12f, -0.38f), new Vector2(0.08f, 0.17f), -0.3f), Gleam);
    }

    // The four bulging strokes of the cartoon anger mark.
    static void Anger(IconPainter p)
    {
        var strokes = new List<IconPainter.Shape>();
        foreach (var (sx, sy) in new[] { (1, 1), (-1, 1), (-1, -1), (1, -1) })
        {
            var corner = new Vector2(sx, sy) * 0.72f;
            // Angle from the corner back to the middle, -135° for (1, 1). The arc covers 0.62
            // radians to either side of it, so its bulge points inwards and stops about 0.41 short
            // of the centre.
            float towardsCentre = MathF.Atan2(-sy, -sx);
            strokes.Add(IconPainter.Arc(corner, 0.5f, 0.11f, towardsCentre - 0.62f, towardsCentre + 0.62f));
        }
        p.Sticker(IconPainter.Union(strokes.ToArray()), Red);
    }

    // Two beamed eighth notes.
    static void Note(IconPainter p)
    {
        // The parts are joined before outlining; as separate stickers, each would draw its rim and
        // line across the one before it.
        p.Sticker(IconPainter.Union(
            IconPainter.Ellipse(new Vector2(-0.42f, -0.52f), new Vector2(0.26f, 0.19f), 0.45f),
            IconPainter.Ellipse(new Vector2(0.44f, -0.36f), new Vector2(0.26f, 0.19f), 0.45f),
            IconPainter.Segment(new Vector2(-0.2f, -0.46f), new Vector2(-0.2f, 0.52f), 0.07f),
            IconPainter.Segment(new Vector2(0.66f, -0.3f), new Vector2(0.66f, 0.7f), 0.07f),
            IconPainter.Segment(new Vector2(-0.2f, 0.52f), new Vector2(0.66f, 0.7f), 0.13f)), Violet);
    }

    static void Question(IconPainter p)
    {
        const float w = 0.13f;
        var centre = new Vector2(0, 0.3f);
        float end = -1.0f;
        // The arc runs counter-clockwise from `end` to about 194°, leaving the lower left open.
        // Its start, about (0.21, -0.02), is computed so that the stem meets it when radius or
        // angle changes.
        var arcEnd = centre + new Vector2(MathF.Cos(end), MathF.Sin(end)) * 0.38f;
        p.Sticker(IconPainter.Union(
            IconPainter.Arc(centre, 0.38f, w, end, MathF.PI * 1.08f),
            IconPainter.Segment(arcEnd, new Vector2(0.02f, -0.22f), w),
            IconPainter.Circle(new Vector2(0.02f, -0.68f), 0.15f)), Orange);
    }

    static void Exclamation(IconPainter p)
    {
        // The lower radius is the smaller one here, which turns the drop upside down: a bar from y
        // -0.3 to 0.82, widest near the top, 0.2 above the dot.
        p.Sticker(IconPainter.Union(
            IconPainter.Drop(new Vector2(0, -0.2f), 0.1f, 0.2f, 0.82f),
            IconPainter.Circle(new Vector2(0, -0.66f), 0.16f)), Red);
    }

    static void Sparkle(IconPainter p)
    {
        // Two thin rhombi crossed at right angles, each 0.24 as wide as it is long, give four
        // points of length r.
        IconPainter.Shape Star(Vector2 c, float r) => IconPainter.Union(
            IconPainter.Rhombus(c, new Vector2(r * 0.24f, r)),
            IconPainter.Rhombus(c, new Vector2(r, r * 0.24f)));
        p.Sticker(Star(new Vector2(-0.12f, -0.06f), 0.72f), Yellow);
        p.Sticker(Star(new Vector2(0.6f, 0.58f), 0.32f), Yellow);
        p.Fill(IconPainter.Circle(new Vector2(-0.12f, -0.06f), 0.09f), Gleam);
    }

    static void Tear(IconPainter p)
    {
        p.Sticker(IconPainter.Drop(new Vector2(-0.22f, -0.5f), 0.34f, 0.03f, 0.95f), Blue);
        p.Sticker(IconPainter.Drop(new Vector2(0.45f, -0.1f), 0.2f, 0.02f, 0.55f), Blue);
        p.Fill(IconPainter.Ellipse(new Vector2(-0.33f, -0.44f), new Vector2(0.07f, 0.14f), -0.3f), Gleam);
    }

    // A big Z and a small one, drifting up to the right.
    static void Sleep(IconPainter p)
    {
        // `a` is half the letter's side without the stroke, `w` half the stroke's thickness.
        // Strokes share their end points, so the round ends close the corners.
        IconPainter.Shape Z(Vector2 c, float a, float w) => IconPainter.Union(
            IconPainter.Segment(c + new Vector2(-a, a), c + new Vector2(a, a), w),
            IconPainter.Segment(c + new Vector2(a, a), c + new Vector2(-a, -a), w),
            IconPainter.Segment(c + new Vector2(-a, -a), c + new Vector2(a, -a), w));
        p.Sticker(Z(new Vector2(-0.3f, -0.32f), 0.38f, 0.1f), Lavender);
        p.Sticker(Z(new Vector2(0.5f, 0.5f), 0.2f, 0.07f), Lavender);
    }

    static void Shock(IconPainter p)
    {
        // Points lie every 30°, starting at angle 0. Burst scales its distance by 0.7, which
        // widens the outline at the tips to 0.134, so they end at about 0.994, just inside the
        // picture.
        p.Sticker(IconPainter.Burst(Vector2.Zero, 12, 0.58f, 0.86f), Yellow);
        // Painted without an outline, in the same colour as the painter's own line, and small
        // enough to stay within the burst's inner radius of 0.58.
        p.Fill(IconPainter.Union(
            IconPainter.Drop(new Vector2(0, -0.08f), 0.06f, 0.12f, 0.45f),
            IconPainter.Circle(new Vector2(0, -0.32f), 0.09f)), Color.Hex("#3b2f5c"));
    }
}
