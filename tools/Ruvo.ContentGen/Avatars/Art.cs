/*
 * Paints the avatars' textures and returns each as PNG bytes. The painters hand a drawing routine
 * to Draw, which owns the bitmap and encodes it once the routine is done. Colours arrive as
 * vectors with channels from 0 to 1 and become Skia colours in C; Fill and Stroke wrap them in
 * paints that the caller disposes. Later strokes cover earlier ones, so the order of the drawing
 * steps is part of the result. Positions must agree with the meshes' texture coordinates: the wrap
 * of the head, the regions in FaceBuilder and the garment's split at 0.7.
 */
using System.Numerics;
using SkiaSharp;

namespace Ruvo.ContentGen.Avatars;

// The avatars' textures, drawn with SkiaSharp: face skin, the face-parts atlas, hair and clothes.
public static class Art
{
    /// <summary>
    /// Clamping comes before the byte cast, so tints scaled past 1 saturate instead of wrapping
    /// round; the cast then drops the fraction, so 0.5 gives 127.
    /// </summary>
    public static SKColor C(Vector3 c, float a = 1) =>
        new((byte)Math.Clamp(c.X * 255, 0, 255), (byte)Math.Clamp(c.Y * 255, 0, 255), (byte)Math.Clamp(c.Z * 255, 0, 255), (byte)Math.Clamp(a * 255, 0, 255));

    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    static byte[] Draw(int w, int hgt, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, hgt, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap)) { canvas.Clear(SKColors.Transparent); draw(canvas); }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    static SKPaint Stroke(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeCap = SKStrokeCap.Round };

    // Face skin, wrapped round the head: u = 0.5 is the front, v = 0 the crown.
    public static byte[] FaceSkin(Figure f)
    {
        const int S = 512;
        var skin = f.Design.Skin;
        return Draw(S, S, c =>
        {
            c.Clear(C(skin));
            (float U, float V) Uv(float x, float y)
            {
                var (w, _, _) = f.Head((y - f.Chin) / f.h);
                // The angle round the head from the front; the clamp keeps Asin from returning NaN
                // when x lies outside the half-width w.
                float a = MathF.Asin(Math.Clamp(x / w, -1, 1));
                // Positive x falls left of centre: at x = w the angle is a quarter turn, and u is
                // 0.5 - 0.25 * 1.08 = 0.23. The chin gets v = 1.
                return (0.5f - a / MathF.Tau * 1.08f, 1 - (y - f.Chin) / f.h);
            }
            foreach (float side in new[] { 1f, -1f })
            {
                var (u, v) = Uv(side * (f.EyeX + 0.02f * f.h), f.EyeY - 0.17f * f.h);
                // The gradient ends in the skin colour at zero alpha, at the same 22 texels as the
                // circle's radius, so the blush fades out without an edge.
                using var blush = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(u * S, v * S), 22,
                    [C(Mix(skin, new Vector3(1f, 0.55f, 0.55f), f.Design.Female ? 0.45f : 0.25f)), C(skin, 0)], SKShaderTileMode.Clamp) };
                // Scaling about the blush's own centre makes an ellipse 1.6 times as wide as high
                // without moving it; Restore keeps the scale from the other cheek and the lines
                // after.
                c.Save(); c.Scale(1.6f, 1, u * S, v * S); c.DrawCircle(u * S, v * S, 22, blush); c.Restore();
            }
            // An Age of zero or less draws no lines; above that their opacity grows with it,
            // reaching 0.35 at 1.
            if (f.Design.Age > 0)
            {
                // Lines of age: from beside the nose towards the mouth corners.
                using var line = Stroke(C(skin * 0.8f, 0.35f * f.Design.Age), 1.6f);
                foreach (float side in new[] { 1f, -1f })
                {
                    var a = Uv(side * 0.1f * f.h, f.NoseY - 0.01f * f.h); var b = Uv(side * 0.12f * f.h, f.MouthY - 0.02f * f.h);
                    using var path = new SKPath();
                    path.MoveTo(a.U * S, a.V * S); path.QuadTo((a.U + (b.U - a.U) * 0.2f) * S + side * -6, (a.V + b.V) / 2 * S, b.U * S, b.V * S);
                    c.DrawPath(path, line);
                }
            }
            var nose = Uv(0.012f * f.h, f.NoseY);
            using var noseLine = Stroke(C(skin * 0.72f), 2.2f);
            c.DrawLine(nose.U * S, nose.V * S - 6, nose.U * S + 2, nose.V * S, noseLine);
        });
    }

    // The face-parts atlas; regions as FaceBuilder lays them out.
    public static byte[] FaceParts(Design d)
    {
        const int S = 512;
        var skin = d.Skin;
        var lash = d.Female ? new Vector3(0.16f, 0.09f, 0.08f) : new Vector3(0.2f, 0.13f, 0.1f);
        return Draw(S, S, c =>
        {
            SKRect R(Vector4 r) => new(r.X * S, r.Y * S, r.Z * S, r.W * S);
            static SKRect Padded(SKRect r) => SKRect.Inflate(r, 8, 8);
            // Eye: white with a soft lid shadow, the iris gradient, pupil, two highlights.
            var e = R(FaceBuilder.EyeRegion);
            using (var white = Fill(SKColors.White)) c.DrawOval(e, white);
            // Past MidY the clamped gradient stays fully transparent, so the whole oval can be
            // drawn and only its upper half darkens.
            using (var shadow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, e.Top), new SKPoint(0, e.MidY),
                [C(new Vector3(0.72f, 0.74f, 0.86f)), C(Vector3.One, 0)], SKShaderTileMode.Clamp) }) c.DrawOval(e, shadow);
            var iris = new SKRect(e.MidX - e.Width * 0.3f, e.Top + e.Height * 0.1f, e.MidX + e.Width * 0.3f, e.Bottom - e.Height * 0.06f);
            using (var irisPaint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, iris.Top), new SKPoint(0, iris.Bottom),
                [C(d.Iris * 0.35f), C(d.Iris), C(Mix(d.Iris, Vector3.One, 0.45f))], [0, 0.55f, 1], SKShaderTileMode.Clamp) }) c.DrawOval(iris, irisPaint);
            using (var ring = Stroke(C(d.Iris * 0.3f), 5)) c.DrawOval(iris, ring);
            var pupil = new SKRect(iris.MidX - iris.Width * 0.2f, iris.MidY - iris.Height * 0.24f, iris.MidX + iris.Width * 0.2f, iris.MidY + iris.Height * 0.2f);
            using (var pupilPaint = Fill(C(d.Iris * 0.18f))) c.DrawOval(pupil, pupilPaint);
            using (var glow = Fill(C(Mix(d.Iris, Vector3.One, 0.7f), 0.8f)))
                c.DrawOval(new SKRect(iris.MidX - iris.Width * 0.28f, iris.Bottom - iris.Height * 0.3f, iris.MidX + iris.Width * 0.2f, iris.Bottom - iris.Height * 0.08f), glow);
            using (var hi = Fill(SKColors.White))
            {
                c.DrawOval(new SKPoint(iris.MidX - iris.Width * 0.2f, iris.Top + iris.Height * 0.28f), new SKSize(iris.Width * 0.16f, iris.Height * 0.13f), hi);
                c.DrawCircle(iris.MidX + iris.Width * 0.22f, iris.MidY + iris.Height * 0.2f, iris.Width * 0.065f, hi);
            }
            // Upper lid: skin above a dark lash line that thickens and flicks out at the outer corner (u = 1).
            // Everything dark stays in the lash strip: the skin band above it stretches when the lid closes.
            var lid = R(FaceBuilder.LidRegion);
            // Skin runs a few texels past the lid's regions: the smaller mipmaps blend in what
            // lies beside a region, which would draw a faint box round the lids.
            using (var skinPaint = Fill(C(skin))) c.DrawRect(Padded(lid), skinPaint);
            // The lash strip widens outwards: with a lid 100 texels high, its upper edge runs from
            // 88 at the inner corner to 61 at the outer one, or to 66 when the design is not
            // female, while its lower edge stays at 100.
            float top = lid.Top + lid.Height * 0.6f;
            using (var path = new SKPath())
            {
                float w = lid.Width;
                path.MoveTo(lid.Left + w * 0.1f, lid.Bottom - lid.Height * 0.12f);
                path.CubicTo(lid.Left + w * 0.3f, top + lid.Height * 0.02f, lid.Left + w * 0.7f, top - lid.Height * 0.02f, lid.Left + w * 0.96f, top + lid.Height * (d.Female ? 0.01f : 0.06f));
                path.LineTo(lid.Left + w * 0.9f, lid.Bottom);
                path.LineTo(lid.Left + w * 0.14f, lid.Bottom);
                path.Close();
                using var lashPaint = Fill(C(lash));
                c.DrawPath(path, lashPaint);

            }
            // Lower lid: skin with a thin warm line on top, fading at both corners.
            var low = R(FaceBuilder.LowerLidRegion);
            using (var skinPaint = Fill(C(skin))) c.DrawRect(Padded(low), skinPaint);
            // Alpha is zero up to 15 percent of the width, 0.85 between 35 and 75 percent, and
            // zero again from 90 percent, so the line has no hard ends.
            using (var line = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(low.Left, 0), new SKPoint(low.Right, 0),
                [C(lash * 1.6f, 0), C(lash * 1.6f, 0.85f), C(lash * 1.6f, 0.85f), C(lash * 1.6f, 0)], [0.15f, 0.35f, 0.75f, 0.9f], SKShaderTileMode.Clamp) })
                c.DrawRect(new SKRect(low.Left, low.Top, low.Right, low.Top + low.Height * 0.22f), line);
            // Brow: a thin stroke, fuller at the inner end (u = 0).
            var brow = R(FaceBuilder.BrowRegion);
            using (var path = new SKPath())
            {
                path.MoveTo(brow.Left + 4, brow.Top + brow.Height * 0.12f);
                path.QuadTo(brow.MidX, brow.Top + brow.Height * 0.2f, brow.Right - 4, brow.MidY);
                path.QuadTo(brow.MidX, brow.Bottom - brow.Height * 0.18f, brow.Left + 4, brow.Bottom - brow.Height * 0.1f);
                path.Close();
                using var browPaint = Fill(C(Mix(d.HairColour, lash, 0.4f)));
                c.DrawPath(path, browPaint);
            }
            // Mouth inside: teeth along the top, a dark throat, the tongue at the bottom.
            var m = R(FaceBuilder.MouthRegion);
            using (var inside = Fill(C(new Vector3(0.42f, 0.14f, 0.16f)))) c.DrawRect(m, inside);
            using (var teeth = Fill(SKColors.White)) c.DrawRect(new SKRect(m.Left, m.Top, m.Right, m.Top + m.Height * 0.2f), teeth);
            // The oval runs from 0.62 to 1.3 of the height, so its centre sits near the lower edge
            // and only about its upper half shows within the region.
            using (var tongue = Fill(C(new Vector3(0.86f, 0.45f, 0.45f)))) c.DrawOval(new SKRect(m.Left + m.Width * 0.22f, m.Top + m.Height * 0.62f, m.Right - m.Width * 0.22f, m.Bottom + m.Height * 0.3f), tongue);
            // Mouth line: thin, tapered at both ends.
            var ml = R(FaceBuilder.MouthLineRegion);
            using (var path = new SKPath())
            {
                path.MoveTo(ml.Left + ml.Width * 0.04f, ml.MidY);
                path.QuadTo(ml.MidX, ml.Top + ml.Height * 0.2f, ml.Right - ml.Width * 0.04f, ml.MidY);
                path.QuadTo(ml.MidX, ml.Bottom - ml.Height * 0.1f, ml.Left + ml.Width * 0.04f, ml.MidY);
                using var linePaint = Fill(C(new Vector3(0.45f, 0.22f, 0.2f)));
                c.DrawPath(path, linePaint);
            }
        });
    }

    // Hair: u across a strand, v from crown (0) to the longest tip (1); a light band near the top.
    public static byte[] Hair(Design d)
    {
        return Draw(64, 256, c =>
        {
            using (var grad = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
                [C(d.HairColour * 0.85f), C(d.HairColour), C(d.HairTip)], [0, 0.3f, 1], SKShaderTileMode.Clamp) }) c.DrawRect(0, 0, 64, 256, grad);
            // The gradient covers the same rows as the rectangle, 34 to 62 of 256, or v 0.13 to
            // 0.24; with zero alpha at both, the band shows no edge.
            using (var band = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 34), new SKPoint(0, 62),
                [C(Vector3.One, 0), C(Mix(d.HairColour, Vector3.One, 0.5f), 0.85f), C(Vector3.One, 0)], SKShaderTileMode.Clamp) }) c.DrawRect(0, 34, 64, 28, band);
            using (var edge = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(64, 0),
                [C(d.HairColour * 0.6f, 0.7f), C(d.HairColour, 0), C(d.HairColour * 0.6f, 0.7f)], SKShaderTileMode.Clamp) }) c.DrawRect(0, 0, 64, 256, edge);
        });
    }

    // A garment: the body tube above (v 0 to 0.7, front at u = 0.5), the sleeves or legs below.
    public static byte[] Garment(GarmentLook look, bool lower)
    {
        const int S = 512;
        // Marks combine: patterns go on the base first, then seams and hems, then the details of
        // an upper garment.
        var marks = look.Marks;
        return Draw(S, S, c =>
        {
            c.Clear(C(look.Base));
            var dark = look.Base * 0.78f;
            if (marks.Contains("tartan"))
                for (int i = 0; i < S; i += 48)
                {
                    // One 48-texel repeat holds an 18-texel accent band and a 4-texel dark line in
                    // both directions; where two accent bands cross, their 45 percent opacities
                    // build up to about 70, which gives the woven look.
                    using var a = Fill(C(look.Accent, 0.45f)); using var b = Fill(C(dark, 0.5f));
                    c.DrawRect(i, 0, 18, S, a); c.DrawRect(0, i, S, 18, a); c.DrawRect(i + 30, 0, 4, S, b); c.DrawRect(0, i + 30, S, 4, b);
                }
            if (marks.Contains("stripes"))
                for (int y = 20; y < S; y += 34) { using var s = Fill(C(look.Accent)); c.DrawRect(0, y, S, 12, s); }
            if (marks.Contains("flowers"))
            {
                // The fixed seed puts the flowers in the same places on each call, so the same
                // look gives the same texture again.
                var rng = new Random(7);
                for (int i = 0; i < 160; i++)
                {
                    float x = rng.Next(S), y = rng.Next(S);
                    using var petal = Fill(C(look.Trim));
                    for (int k = 0; k < 5; k++) c.DrawCircle(x + 5 * MathF.Cos(k * 1.256f), y + 5 * MathF.Sin(k * 1.256f), 3.2f, petal);
                    using var mid = Fill(C(look.Accent)); c.DrawCircle(x, y, 2.2f, mid);
                }
            }
            // Every second row shifts by half the spacing: y = 10 starts at x = 0, y = 36 at 13, y
            // = 62 at 0 again.
            if (marks.Contains("dots"))
                for (int y = 10; y < S; y += 26) for (int x = (y / 26 % 2) * 13; x < S; x += 26) { using var dot = Fill(C(look.Trim)); c.DrawCircle(x, y, 3, dot); }
            if (marks.Contains("pleats") || marks.Contains("tweed"))
                for (int x = 0; x < S; x += 24) { using var line = Stroke(C(dark, 0.8f), 3); c.DrawLine(x, S * 0.05f, x, S * 0.7f, line); }
            if (marks.Contains("knit"))
                for (int x = 0; x < S; x += 10) { using var line = Stroke(C(dark, 0.35f), 2); c.DrawLine(x, 0, x, S, line); }
            if (marks.Contains("sidestripes"))
                foreach (float u in new[] { 0.25f, 0.75f })
                {
                    using var s = Fill(C(look.Trim));
                    // The pair leaves a gap of 6 texels along the side, in which the 2.5-texel
                    // seam drawn later stays visible.
                    c.DrawRect(u * S - 10, 0, 7, S * 0.7f, s); c.DrawRect(u * S + 3, 0, 7, S * 0.7f, s);
                    c.DrawRect(0, S * 0.86f, S, 7, s);
                }
            if (marks.Contains("print")) { using var print = Fill(C(look.Accent)); c.DrawRoundRect(S * 0.42f, S * 0.18f, S * 0.16f, S * 0.12f, 8, 8, print); }
            // Seams down the sides, and the hem at the bottom of the body tube.
            using (var seam = Stroke(C(dark), 2.5f)) { c.DrawLine(S * 0.25f, 0, S * 0.25f, S * 0.7f, seam); c.DrawLine(S * 0.75f, 0, S * 0.75f, S * 0.7f, seam); }
            // Gold trim wins over edging, and the darkened base is the fallback. The upper strip
            // ends exactly at v = 0.7, the lower one at the texture's bottom edge.
            using (var hem = Fill(C(marks.Contains("goldtrim") ? new Vector3(0.86f, 0.7f, 0.3f) : marks.Contains("edging") ? look.Trim : dark)))
            { c.DrawRect(0, S * 0.7f - 14, S, 14, hem); c.DrawRect(0, S - 12, S, 12, hem); }
            if (!lower)
            {
                // Collar at the top, the front placket with buttons or a zip, cuffs at the sleeve ends.
                using (var collar = Fill(C(marks.Contains("sailor") ? look.Accent : marks.Contains("frill") ? Mix(look.Base, Vector3.One, 0.5f) : dark)))
                    c.DrawRect(0, 0, S, marks.Contains("sailor") ? 40 : 16, collar);
                if (marks.Contains("zip") || marks.Contains("buttons") || marks.Contains("open"))
                {
                    using var placket = Stroke(C(dark * 0.8f), 4);
                    c.DrawLine(S * 0.5f, 0, S * 0.5f, S * 0.7f, placket);
                }
                if (marks.Contains("buttons"))
                    for (int i = 0; i < 5; i++)
                    {
                        using var button = Fill(C(marks.Contains("gold") ? new Vector3(0.9f, 0.74f, 0.3f) : marks.Contains("pearl") ? new Vector3(0.97f, 0.95f, 0.9f) : dark * 0.7f));
                        // Buttons sit 9 texels beside the placket, from y = 40 to 40 + 4 * 62 =
                        // 288, clear of the hem that starts at 344.
                        c.DrawCircle(S * 0.5f + 9, 40 + i * 62, 6, button);
                    }
                if (marks.Contains("bow")) { using var bow = Fill(C(new Vector3(0.85f, 0.15f, 0.2f))); c.DrawOval(S * 0.5f, 44, 26, 14, bow); }
                if (marks.Contains("lapels"))
                {
                    // The dark V reaches down to about y = 164 and hides the placket there and the
                    // buttons at 40 and 102. The smaller V in the trim colour leaves a dark
                    // margin, which forms the lapels.
                    using var lapel = Fill(C(dark));
                    using var path = new SKPath();
                    path.MoveTo(S * 0.38f, 0); path.LineTo(S * 0.5f, S * 0.32f); path.LineTo(S * 0.62f, 0); path.Close();
                    c.DrawPath(path, lapel);
                    using var inner = Fill(C(look.Trim)); using var tri = new SKPath();
                    tri.MoveTo(S * 0.42f, 0); tri.LineTo(S * 0.5f, S * 0.26f); tri.LineTo(S * 0.58f, 0); tri.Close();
                    c.DrawPath(tri, inner);
                }
                // Drawn over any lapels, the tie ends at about y = 147, between the tips of the
                // inner V (133) and the dark one (164).
                if (marks.Contains("tie")) { using var tie = Fill(C(look.Accent)); c.DrawRect(S * 0.485f, 4, S * 0.03f, S * 0.28f, tie); }
                // The cuff's 26 texels cover the 12-texel hem strip at the bottom, so that strip
                // shows on lower garments only.
                using var cuff = Fill(C(marks.Contains("frill") ? Mix(look.Base, Vector3.One, 0.5f) : dark));
                c.DrawRect(0, S - 26, S, 26, cuff);
            }
        });
    }

    /// <summary>
    /// A single colour has no detail to lose, so 8 by 8 texels are enough.
    /// </summary>
    public static byte[] Solid(Vector3 colour) => Draw(8, 8, c => c.Clear(C(colour)));
}
