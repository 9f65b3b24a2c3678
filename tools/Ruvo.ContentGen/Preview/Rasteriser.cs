/*
 * Draws triangles in software into three parallel arrays holding depth, packed colour and part id
 * for each pixel, indexed as row * width + x with row 0 at the top. A caller paints the background
 * with Clear, passes triangles to Triangle, then reads the picture through ToBitmap or the owner
 * of a pixel through PartAt. The depth test settles what hides what, so Triangle writes all three
 * arrays together for a pixel that passes. Clear resets all three, which lets one instance draw
 * several pictures.
 */
using System.Numerics;
using Ruvo.ContentGen.Avatars;
using SkiaSharp;

namespace Ruvo.ContentGen.Preview;

// A small depth-buffered software rasteriser: orthographic, toon-shaded (lit or shade colour by
// the light, a warm rim), alpha-cut textures, and inverted-hull outlines as MToon draws them.
public sealed class Rasteriser(int width, int height)
{
    /// <summary>
    /// Larger z is nearer the viewer, so the lowest float stands for infinitely far and any
    /// ordinary triangle beats it.
    /// </summary>
    readonly float[] _depth = Enumerable.Repeat(float.MinValue, width * height).ToArray();
    readonly uint[] _pixels = new uint[width * height];
    readonly int[] _parts = Enumerable.Repeat(NONE, width * height).ToArray();

    // The part id of a background pixel, and of one an outline covers.
    public const int NONE = -1, OUTLINE = -2;
    static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.4f, 0.6f, 0.7f));

    public void Clear(SKColor top, SKColor bottom)
    {
        for (int y = 0; y < height; y++)
        {
            // The bottom colour is approached but not reached: with a height of 4 the rows take 0,
            // 0.25, 0.5 and 0.75.
            float t = y / (float)height;
            uint c = Pack(Vector3.Lerp(Rgb(top), Rgb(bottom), t));
            Array.Fill(_pixels, c, y * width, width);
        }
        Array.Fill(_depth, float.MinValue);
        Array.Fill(_parts, NONE);
    }

    // The part drawn at a pixel (x from the left, y from the top, as in the picture).
    public int PartAt(int x, int y) => _parts[y * width + x];

    public sealed class Texture(SKBitmap bitmap)
    {
        readonly int _w = bitmap.Width, _h = bitmap.Height;
        readonly SKColor[] _texels = bitmap.Pixels;

        public Vector4 Sample(Vector2 uv)
        {
            // Coordinates outside 0 to 1 repeat the image. The remainder keeps the sign, so
            // negatives need the width added back: u = -0.25 on a width of 8 gives -2, then 6.
            int x = (int)MathF.Floor(uv.X * _w) % _w, y = (int)MathF.Floor(uv.Y * _h) % _h;
            if (x < 0) x += _w;
            if (y < 0) y += _h;
            var c = _texels[y * _w + x];
            return new Vector4(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
        }
    }

    // One triangle in view space (x right, y up, z towards the viewer), already scaled to pixels.
    public void Triangle(ReadOnlySpan<Vector3> p, ReadOnlySpan<Vector3> n, ReadOnlySpan<Vector2> uv, MaterialData m, Texture? tex, bool outline, int part = NONE)
    {
        // Twice the signed area, positive when the corners run counter-clockwise with y up: (0,0),
        // (4,0), (0,4) gives 16.
        float area = (p[1].X - p[0].X) * (p[2].Y - p[0].Y) - (p[2].X - p[0].X) * (p[1].Y - p[0].Y);
        bool front = area > 0;
        // The outline pass keeps back faces only, even for double-sided materials, so the hull
        // shows around the body instead of covering it.
        if (outline ? front : !front && !m.DoubleSided) return;
        if (MathF.Abs(area) < 1e-6f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].X, MathF.Min(p[1].X, p[2].X))));
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(p[0].X, MathF.Max(p[1].X, p[2].X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].Y, MathF.Min(p[1].Y, p[2].Y))));
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(p[0].Y, MathF.Max(p[1].Y, p[2].Y))));
        var lit = new Vector3(m.Lit.X, m.Lit.Y, m.Lit.Z);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // Dividing by the signed area makes the weights positive inside for either
                // winding, so back faces pass the same inside test.
                float w0 = ((p[1].X - px) * (p[2].Y - py) - (p[2].X - px) * (p[1].Y - py)) / area;
                float w1 = ((p[2].X - px) * (p[0].Y - py) - (p[0].X - px) * (p[2].Y - py)) / area;
                float w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                float z = w0 * p[0].Z + w1 * p[1].Z + w2 * p[2].Z;
                // View space has y up but the arrays start at the top row, so the row is flipped
                // here.
                int i = (height - 1 - y) * width + x;
                // On equal depth the pixel drawn first stays.
                if (z <= _depth[i]) continue;
                var texel = tex?.Sample(w0 * uv[0] + w1 * uv[1] + w2 * uv[2]) ?? Vector4.One;
                // Cut texels leave before the depth write, so whatever lies behind a hole can
                // still be drawn.
                if (m.Alpha != AlphaMode.Opaque && texel.W < m.Cutoff) continue;
                Vector3 colour;
                if (outline) colour = m.OutlineColor;
                else
                {
                    var normal = Vector3.Normalize(w0 * n[0] + w1 * n[1] + w2 * n[2]);
                    if (!front) normal = -normal;
                    float d = Vector3.Dot(normal, Light) + m.ShadingShift;
                    // A narrow ramp softens the edge between shade and light: d = -0.05 gives 0, 0
                    // gives 0.5, 0.05 gives 1.
                    float step = Math.Clamp((d + 0.05f) / 0.1f, 0, 1);
                    var texture = new Vector3(texel.X, texel.Y, texel.Z);
                    colour = Vector3.Lerp(texture * m.Shade, texture * lit, step);
                    // The rim grows as the normal turns away from the viewer: a normal.Z of 1
                    // gives 0, 0.5 gives 0.0625, 0 gives 1.
                    float rim = MathF.Pow(1 - Math.Clamp(normal.Z, 0, 1), 4);
                    colour += m.Rim * rim * 0.6f;
                }
                _depth[i] = z;
                _pixels[i] = Pack(colour);
                _parts[i] = outline ? OUTLINE : part;
            }
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var span = bitmap.GetPixelSpan();
        for (int i = 0; i < _pixels.Length; i++)
        {
            uint c = _pixels[i];
            // Pack keeps red in the high byte, while the bitmap wants red, green, blue, alpha in
            // memory order. Alpha is always 255, so premultiplied and plain colour are the same.
            span[i * 4] = (byte)(c >> 16); span[i * 4 + 1] = (byte)(c >> 8); span[i * 4 + 2] = (byte)c; span[i * 4 + 3] = 255;
        }
        return bitmap;
    }

    /// <summary>
    /// Clamping keeps a channel brightened past 1 by the rim from spilling into its neighbour. The
    /// cast truncates, so 0.5 becomes 127.
    /// </summary>
    static uint Pack(Vector3 c) =>
        (uint)Math.Clamp(c.X * 255, 0, 255) << 16 | (uint)Math.Clamp(c.Y * 255, 0, 255) << 8 | (uint)Math.Clamp(c.Z * 255, 0, 255);

    static Vector3 Rgb(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f);
}
