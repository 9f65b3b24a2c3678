using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;

namespace Ruvo.Game.Characters.Face;

// Paints small sticker-like pictures from signed distance shapes: each shape gets a white rim
// (readable on any background), a thin dark line and its fill, anti-aliased over one pixel.
// Coordinates run from -1 to 1 with y up.
sealed class IconPainter
{
    public delegate float Shape(Vector2 p);

    static readonly Color Rim = Color.white;
    static readonly Color Line = Color.Hex("#3b2f5c");
    const float RIM_PX = 3.5f;
    const float LINE_PX = 2.5f;

    readonly int _size;
    readonly Color[] _pixels;

    public IconPainter(int size)
    {
        _size = size;
        _pixels = new Color[size * size];
    }

    float PixelUnits => 2f / _size;

    // One shape, outlined.
    public void Sticker(Shape shape, Color fill)
    {
        Layer(shape, Rim, (RIM_PX + LINE_PX) * PixelUnits);
        Layer(shape, Line, LINE_PX * PixelUnits);
        Layer(shape, fill, 0f);
    }

    // A shape painted plainly, for highlights and details drawn over a sticker.
    public void Fill(Shape shape, Color fill) => Layer(shape, fill, 0f);

    void Layer(Shape shape, Color colour, float grow)
    {
        float px = PixelUnits;
        for (int y = 0; y < _size; y++)
            for (int x = 0; x < _size; x++)
            {
                var p = new Vector2((x + 0.5f) * px - 1f, 1f - (y + 0.5f) * px);
                float coverage = Math.Clamp(0.5f - (shape(p) - grow) / px, 0f, 1f);
                if (coverage > 0f)
                    _pixels[y * _size + x] = Over(_pixels[y * _size + x], colour.WithAlpha(colour.a * coverage));
            }
    }

    static Color Over(Color below, Color above)
    {
        float a = above.a + below.a * (1f - above.a);
        if (a <= 0f)
            return Color.clear;
        float keep = below.a * (1f - above.a);
        return new Color(
            (above.r * above.a + below.r * keep) / a,
            (above.g * above.a + below.g * keep) / a,
            (above.b * above.a + below.b * keep) / a, a);
    }

    public Texture2D ToTexture(string name)
    {
        var buffer = new PixelBuffer(_size, _size);
        for (int y = 0; y < _size; y++)
            for (int x = 0; x < _size; x++)
                buffer.SetPixel(x, y, _pixels[y * _size + x].ToRgba());
        return new Texture2D(buffer) { name = name };
    }

    // ---- shapes ----

    public static Shape Circle(Vector2 centre, float radius) => p => Vector2.Distance(p, centre) - radius;

    public static Shape Ellipse(Vector2 centre, Vector2 radii, float angle = 0f) => p =>
    {
        var q = Rotate(p - centre, -angle) / radii;
        float k = q.Length();
        return (k - 1f) * MathF.Min(radii.X, radii.Y);
    };

    public static Shape Segment(Vector2 a, Vector2 b, float radius) => p =>
    {
        var pa = p - a;
        var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - radius;
    };

    // A drop: round at the bottom (radius r1 at `bottom`), narrowing to r2 at height h above it.
    public static Shape Drop(Vector2 bottom, float r1, float r2, float h) => p =>
    {
        var q = p - bottom;
        q.X = MathF.Abs(q.X);
        float b = (r1 - r2) / h;
        float a = MathF.Sqrt(1f - b * b);
        float k = Vector2.Dot(q, new Vector2(-b, a));
        if (k < 0f)
            return q.Length() - r1;
        if (k > a * h)
            return (q - new Vector2(0, h)).Length() - r2;
        return Vector2.Dot(q, new Vector2(a, b)) - r1;
    };

    // A heart with its tip at `tip`, `size` high.
    public static Shape Heart(Vector2 tip, float size) => p =>
    {
        var q = (p - tip) / size;
        q.X = MathF.Abs(q.X);
        float d;
        if (q.Y + q.X > 1f)
            d = (q - new Vector2(0.25f, 0.75f)).Length() - MathF.Sqrt(2f) / 4f;
        else
        {
            float m = MathF.Max(q.X + q.Y, 0f) * 0.5f;
            d = MathF.Sqrt(MathF.Min((q - new Vector2(0f, 1f)).LengthSquared(), (q - new Vector2(m, m)).LengthSquared()))
                * MathF.Sign(q.X - q.Y);
        }
        return d * size;
    };

    // A rhombus with half-diagonals `b`; two crossed ones make a four-pointed sparkle.
    public static Shape Rhombus(Vector2 centre, Vector2 b) => p =>
    {
        var q = Vector2.Abs(p - centre);
        float h = Math.Clamp(((b.X - 2f * q.X) * b.X - (b.Y - 2f * q.Y) * b.Y) / Vector2.Dot(b, b), -1f, 1f);
        float d = (q - 0.5f * b * new Vector2(1f - h, 1f + h)).Length();
        return d * MathF.Sign(q.X * b.Y + q.Y * b.X - b.X * b.Y);
    };

    // A ring of radius r and half-width w from angle `from` counter-clockwise to `to` (radians),
    // with round ends.
    public static Shape Arc(Vector2 centre, float r, float w, float from, float to) => p =>
    {
        var q = p - centre;
        float span = Wrap(to - from);
        if (Wrap(MathF.Atan2(q.Y, q.X) - from) <= span)
            return MathF.Abs(q.Length() - r) - w;
        var e0 = new Vector2(MathF.Cos(from), MathF.Sin(from)) * r;
        var e1 = new Vector2(MathF.Cos(to), MathF.Sin(to)) * r;
        return MathF.Min((q - e0).Length(), (q - e1).Length()) - w;
    };

    static float Wrap(float angle) => ((angle % MathF.Tau) + MathF.Tau) % MathF.Tau;

    // A star burst of `spikes` points between radii inner and outer.
    public static Shape Burst(Vector2 centre, int spikes, float inner, float outer) => p =>
    {
        var q = p - centre;
        float sector = MathF.Tau / spikes;
        float t = MathF.Abs(((MathF.Atan2(q.Y, q.X) % sector) + sector) % sector / sector - 0.5f) * 2f;
        float radius = inner + (outer - inner) * t;
        return (q.Length() - radius) * 0.7f;
    };

    public static Shape Union(params Shape[] shapes) => p =>
    {
        float d = float.MaxValue;
        foreach (var s in shapes)
            d = MathF.Min(d, s(p));
        return d;
    };

    static Vector2 Rotate(Vector2 v, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
