/*
 * Builds the facial features as small grids laid just above the face surface, with a morph target
 * for each expression and vowel. Build calls one method per feature, and each hands Layer a
 * function that maps a grid corner and a Pose to a point on the face. Layer evaluates it once with
 * Rest for the base vertex and once per entry in Targets for the offsets. The normal offsets set
 * the stacking order: eye, lower lid, upper lid, then brow, and the mouth line above the mouth.
 */
using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Eyes, lids, brows and mouth as thin layers over the face; every expression and vowel is a morph
// target that moves those layers. The layers sample one face-parts atlas (see FaceArt).
public static class FaceBuilder
{
    // How far an expression moves each part; zero everywhere is the neutral face.
    public sealed record Pose
    {
        /// <summary>
        /// Close and Arch blend the upper lid towards its shut and smiling curves, 0 to 1. Positive
        /// LidInner and LidOuter lower that end of the lid; negative values lift it.
        /// </summary>
        public float Close, Arch, LidInner, LidOuter, LidRaise, LowerRaise, LowerArch;
        public float BrowInner, BrowOuter, BrowRaise;
        /// <summary>
        /// Width multiplies the mouth's half width, so its neutral value is 1, not 0.
        /// </summary>
        public float Width = 1, Drop, Lift, Corners;
        public bool Left = true, Right = true;
    }

    /// <summary>
    /// Each entry is a whole pose measured from Rest, so fields left out stay neutral. Left and
    /// Right are read only by the lid curves; brow and mouth values in a one-sided pose would still
    /// move the full face.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Pose Pose)> Targets =
    [
        ("Blink", new Pose { Close = 1, LowerRaise = 1 }),
        ("Blink_L", new Pose { Close = 1, LowerRaise = 1, Right = false }),
        ("Blink_R", new Pose { Close = 1, LowerRaise = 1, Left = false }),
        ("Joy", new Pose { Arch = 1, LowerArch = 1, BrowRaise = 0.3f, Corners = 0.9f, Drop = 0.45f, Width = 1.1f }),
        ("Angry", new Pose { LidInner = 0.8f, BrowInner = -1, BrowOuter = 0.35f, Corners = -0.7f, Width = 0.85f, Drop = 0.12f }),
        ("Sorrow", new Pose { LidOuter = 0.7f, LidInner = -0.15f, LowerRaise = 0.15f, BrowInner = 1, BrowOuter = -0.4f, Corners = -0.8f, Width = 0.8f }),
        ("Fun", new Pose { LowerArch = 0.55f, Close = 0.15f, BrowRaise = 0.25f, Corners = 0.7f, Width = 1.05f }),
        ("Surprised", new Pose { LidRaise = 1, BrowRaise = 1, Width = 0.6f, Drop = 0.6f, Lift = 0.3f }),
        ("Sleep", new Pose { Close = 1, LowerRaise = 1, BrowRaise = -0.25f, BrowInner = 0.2f, Width = 0.7f, Drop = 0.1f }),
        ("Extra", new Pose { Close = 0.35f, LowerArch = 0.4f, BrowInner = 0.7f, Corners = 0.45f, Width = 0.75f, Drop = 0.08f }),
        ("A", new Pose { Width = 1f, Drop = 1f, Lift = 0.5f }),
        ("I", new Pose { Width = 1.25f, Drop = 0.32f, Lift = 0.2f, Corners = 0.15f }),
        ("U", new Pose { Width = 0.55f, Drop = 0.42f, Lift = 0.35f }),
        ("E", new Pose { Width = 1.12f, Drop = 0.55f, Lift = 0.3f }),
        ("O", new Pose { Width = 0.72f, Drop = 0.8f, Lift = 0.55f }),
    ];

    static readonly Pose Rest = new();

    // Atlas regions (u0, v0, u1, v1).
    public static readonly Vector4 EyeRegion = new(0.02f, 0.02f, 0.48f, 0.48f);
    /// <summary>
    /// The skin rows of the lid use the first 60% of this height, v 0.02 to 0.146, and the lash
    /// band takes the rest.
    /// </summary>
    public static readonly Vector4 LidRegion = new(0.52f, 0.02f, 0.98f, 0.23f);
    public static readonly Vector4 LowerLidRegion = new(0.52f, 0.27f, 0.98f, 0.36f);
    public static readonly Vector4 BrowRegion = new(0.52f, 0.39f, 0.98f, 0.48f);
    public static readonly Vector4 MouthRegion = new(0.02f, 0.52f, 0.48f, 0.73f);
    public static readonly Vector4 MouthLineRegion = new(0.52f, 0.52f, 0.98f, 0.6f);

    // The eyes go into a primitive of their own (the same material), so that what shows of them can be told apart.
    public static void Build(Figure f, AvatarModel avatar, Primitive eyes, Primitive p)
    {
        int head = avatar.Bone("head");
        foreach (float side in new[] { 1f, -1f })
        {
            // Positive side is the left eye, at positive x. Only the eyeball layer follows this
            // bone; lids and brows stay with the head.
            int eyeBone = avatar.Bone(side > 0 ? "leftEye" : "rightEye");
            Eye(f, eyes, side, eyeBone);
            Lid(f, p, side, head);
            LowerLid(f, p, side, head);
            Brow(f, p, side, head);
        }
        Mouth(f, p, head);
    }

    // A grid over the face whose corner (c, r) sits at place(c, r, pose); morphs come from the poses.
    static void Layer(Figure f, Primitive p, int cols, int rows, float offset, Vector4 region, bool flipU, Skinning skin,
        Func<int, int, Pose, Vector2> place, Func<int, int, Vector2> uv)
    {
        var grid = new int[cols + 1, rows + 1];
        for (int r = 0; r <= rows; r++)
            for (int c = 0; c <= cols; c++)
            {
                var at = place(c, r, Rest);
                var pos = f.FaceSurface(at.X, at.Y, out var n) + n * offset;
                var t = uv(c, r);
                // Columns run from inner to outer corner on both eyes, so flipping u on the
                // negative side keeps atlas u growing with x on both.
                float u = flipU ? 1 - t.X : t.X;
                grid[c, r] = p.Add(pos, n, new Vector2(region.X + (region.Z - region.X) * u, region.Y + (region.W - region.Y) * t.Y), skin);
                foreach (var (name, pose) in Targets)
                {
                    var moved = place(c, r, pose);
                    // Skips corners the pose leaves alone. The exact comparison works because an
                    // unaffected corner goes through the same arithmetic as at rest.
                    if (moved == at) continue;
                    // The moved point is projected onto the face again, so the end position of the
                    // morph lies on the curved surface at the same offset.
                    var target = f.FaceSurface(moved.X, moved.Y, out var n2) + n2 * offset;
                    p.Morph(name, grid[c, r], target - pos);
                }
            }
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
                p.Quad(grid[c, r], grid[c + 1, r], grid[c + 1, r + 1], grid[c, r + 1]);
    }

    const int LidRows = 6;

    static bool Applies(Pose pose, float side) => side > 0 ? pose.Left : pose.Right;

    // u runs from the inner corner (-1) to the outer corner (+1) of an eye.
    static float EyeX(Figure f, float side, float u) => side * (f.EyeX + u * f.EyeW);

    static float LidLine(Figure f, float u, Pose pose, float side)
    {
        float rest = f.EyeY + f.EyeH * (0.6f + 0.32f * (1 - u * u) + 0.25f * f.Design.EyeTilt * u);
        if (!Applies(pose, side)) return rest;
        // At u = 0 this is 0.62 eye heights below centre, while the closed lower lid reaches 0.58,
        // so the two overlap by 0.04 along the whole line.
        float closed = f.EyeY - f.EyeH * (0.5f + 0.12f * (1 - u * u));
        float happy = f.EyeY - f.EyeH * 0.25f + f.EyeH * 0.5f * (1 - u * u);
        // Squared weights keep each effect near its own corner: at u = -1 inner is 1 and outer 0,
        // and in the middle both are 0.25.
        float inner = MathF.Pow((1 - u) / 2, 2), outer = MathF.Pow((1 + u) / 2, 2);
        return rest + pose.Close * (closed - rest) + pose.Arch * (happy - rest)
            - f.EyeH * (0.55f * pose.LidInner * inner + 0.5f * pose.LidOuter * outer) + f.EyeH * 0.14f * pose.LidRaise;
    }

    static float LowerLine(Figure f, float u, Pose pose, float side)
    {
        float rest = f.EyeY - f.EyeH * (0.8f + 0.1f * (1 - u * u));
        if (!Applies(pose, side)) return rest;
        // Closed, the lower lid tucks just under the upper lid's lash line so no white shows between.
        float closed = f.EyeY - f.EyeH * (0.46f + 0.12f * (1 - u * u));
        float happy = f.EyeY - f.EyeH * 0.2f + f.EyeH * 0.5f * (1 - u * u);
        // LidRaise pushes this lid down while it lifts the upper one, so Surprised opens the eye
        // by 0.08 + 0.14 = 0.22 eye heights.
        return rest + pose.LowerRaise * (closed - rest) + pose.LowerArch * (happy - rest) - 0.08f * f.EyeH * pose.LidRaise;
    }

    static void Eye(Figure f, Primitive p, float side, int bone)
    {
        const int n = 6;
        // The placement ignores the pose, so the eye gets no morphs; a blink hides it by sliding
        // the lids over it.
        Layer(f, p, n, n, 0.0012f, EyeRegion, side < 0, Skinning.To(bone),
            (c, r, _) => new Vector2(EyeX(f, side, -1.08f + 2.16f * c / n), f.EyeY + f.EyeH * (1.02f - 2.04f * r / n)),
            (c, r) => new Vector2(c / (float)n, r / (float)n));
    }

    static void Lid(Figure f, Primitive p, float side, int head)
    {
        const int cols = 10, rows = LidRows;
        float band = 0.24f * f.EyeH;
        // The skin above the lash line is cut in several rows, so that however far the lid
        // slides it follows the face's curve instead of cutting a chord under the eye.
        Layer(f, p, cols, rows, 0.0026f, LidRegion, side < 0, Skinning.To(head),
            (c, r, pose) =>
            {
                float u = -1.16f + 2.38f * c / cols;
                float line = LidLine(f, u, pose, side), rest = LidLine(f, u, Rest, side);
                // Taken from the resting line, so the upper edge stays fixed while the rows below
                // stretch as the lid closes.
                float top = rest + band + 0.4f * f.EyeH;
                // Row 0 is the fixed top, row 5 the top of the lash band and row 6 the lash line.
                // Dividing by rows - 1 needs LidRows to be at least 2.
                float y = r == rows ? line : top + (line + band - top) * r / (rows - 1f);
                return new Vector2(EyeX(f, side, u), y);
            },
            (c, r) => new Vector2(c / (float)cols, r == rows ? 1f : 0.6f * r / (rows - 1f)));
    }

    static void LowerLid(Figure f, Primitive p, float side, int head)
    {
        const int cols = 8, rows = LidRows;
        Layer(f, p, cols, rows, 0.0021f, LowerLidRegion, side < 0, Skinning.To(head),
            (c, r, pose) =>
            {
                // A little wider than the eye, so no corner of it peeps past the closed lids.
                float u = -1.16f + 2.32f * c / cols;
                float line = LowerLine(f, u, pose, side), rest = LowerLine(f, u, Rest, side);
                // The narrow edge strip travels with the lid line, while the bottom is anchored to
                // the resting line.
                float edge = line - 0.09f * f.EyeH, bottom = rest - 0.4f * f.EyeH;
                float y = r == 0 ? line : edge + (bottom - edge) * (r - 1) / (rows - 1f);
                return new Vector2(EyeX(f, side, u), y);
            },
            (c, r) => new Vector2(c / (float)cols, r == 0 ? 0f : 0.35f + 0.65f * (r - 1) / (rows - 1f)));
    }

    static void Brow(Figure f, Primitive p, float side, int head)
    {
        const int cols = 8;
        float h = f.h, thick = (f.Design.Female ? 0.017f : 0.024f) * h * f.Design.BrowWeight;
        Layer(f, p, cols, 1, 0.0034f, BrowRegion, side < 0, Skinning.To(head),
            (c, r, pose) =>
            {
                float t = c / (float)cols, u = -0.95f + 2.2f * t;
                float y = f.BrowY + 0.03f * h * (1 - MathF.Pow(u * 0.8f - 0.1f, 2)) - 0.015f * h * t * t;
                // BrowTilt pivots at t = 0.4, so a positive tilt raises the outer end and lowers
                // the inner one.
                y += 0.045f * h * pose.BrowRaise + 0.05f * h * (pose.BrowInner * (1 - t) + pose.BrowOuter * t) + 0.04f * h * f.Design.BrowTilt * (t - 0.4f);
                return new Vector2(EyeX(f, side, u), y + (r == 0 ? thick : -thick) * 0.5f);
            },
            (c, r) => new Vector2(c / (float)cols, r));
    }

    static void Mouth(Figure f, Primitive p, int head)
    {
        const int cols = 10;
        float h = f.h, half = (f.Design.Female ? 0.058f : 0.068f) * h * f.Design.Mouth;
        Vector2 Contour(float u, Pose pose, bool lower)
        {
            // Bell is 0 at the corners and 1 in the middle, so Drop and Lift leave the corners in
            // place. The lower contour subtracts Lift again, which cancels it: only the upper lip
            // rises. At rest the lips are 0.0006 apart.
            float bell = 1 - u * u;
            float y = f.MouthY + 0.028f * h * pose.Corners * u * u + 0.012f * h * pose.Lift * bell;
            if (lower) y -= 0.0006f + 0.1f * h * pose.Drop * MathF.Pow(bell, 0.75f) + 0.012f * h * pose.Lift * bell;
            return new Vector2(u * half * pose.Width, y);
        }
        Layer(f, p, cols, 2, 0.001f, MouthRegion, false, Skinning.To(head),
            (c, r, pose) =>
            {
                float u = -1 + 2f * c / cols;
                var top = Contour(u, pose, false); var bottom = Contour(u, pose, true);
                return r switch { 0 => top, 1 => (top + bottom) / 2, _ => bottom };
            },
            (c, r) => new Vector2(c / (float)cols, r / 2f));
        // The line follows the upper contour only. Its u reaches 1.08, where bell is negative and
        // the fractional power in the lower contour would give NaN.
        float line = 0.011f * h;
        Layer(f, p, cols, 1, 0.0019f, MouthLineRegion, false, Skinning.To(head),
            (c, r, pose) =>
            {
                var top = Contour(-1.08f + 2.16f * c / cols, pose, false);
                return top + new Vector2(0, r == 0 ? line * 0.4f : -line * 0.6f);
            },
            (c, r) => new Vector2(c / (float)cols, r));
    }
}
