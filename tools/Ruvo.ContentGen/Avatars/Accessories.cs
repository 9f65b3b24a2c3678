/*
 * Builds the mesh of a character's accessory into the given primitive. Build picks the case for
 * the kind and places it by the figure's own measures, so the piece follows the face, neck, torso
 * or wrist it sits on. Bands round the body go through Ring, which samples a cross-section and
 * hands its points to Path; rims, stars and loops go to Path directly, and round pieces to Bead.
 * Path and Bead both end in Loft.Tube, with one skinning for the whole piece.
 */
using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// The one accessory each character wears, as small tubes and beads.
public static class Accessories
{
    public static void Build(Shapes s, Accessory kind, Primitive p)
    {
        // Sizes and offsets are multiples of h, the chin-to-crown height, so an accessory scales
        // with its wearer's head.
        var f = s.F; float h = f.h;
        int head = s.Avatar.Bone("head"), neck = s.Avatar.Bone("neck"), chest = s.Avatar.Bone("upperChest");
        switch (kind)
        {
            case Accessory.Glasses:
                foreach (float side in new[] { 1f, -1f })
                {
                    var rim = new List<Vector3>();
                    for (int i = 0; i < 16; i++)
                    {
                        float a = MathF.Tau * i / 16;
                        float x = side * f.EyeX + MathF.Cos(a) * f.EyeW * 1.45f, y = f.EyeY + 0.01f * h + MathF.Sin(a) * f.EyeH * 1.25f;
                        var at = f.FaceSurface(x, y, out _);
                        // The face curves back towards the temple, so the rim's depth is held at
                        // or before the surface at the eye's centre; without the maximum its outer
                        // edge would bend round the head.
                        rim.Add(new Vector3(x, y, MathF.Max(at.Z, f.FaceSurface(side * f.EyeX, f.EyeY, out _).Z) + 0.035f * h));
                    }
                    Path(p, rim, 0.008f * h, Skinning.To(head), closed: true);
                    var (w, front, back) = f.Head(0.42f);
                    // Angle 0 is the point of greatest X, so the outer corner is index 0 on the +X
                    // side and index 8, half a turn on, on the other.
                    var hinge = rim[side > 0 ? 0 : 8];
                    Path(p, [hinge, new Vector3(side * (w + 0.02f * h), f.EyeY + 0.02f * h, front - 0.25f * h), new Vector3(side * (w + 0.01f * h), f.EyeY - 0.02f * h, (front + back) / 2 - 0.05f * h)],
                        0.007f * h, Skinning.To(head));
                }
                var bridgeZ = f.FaceSurface(0, f.EyeY + 0.04f * h, out _).Z + 0.03f * h;
                Path(p, [new Vector3(f.EyeX - f.EyeW * 1.45f, f.EyeY + 0.03f * h, bridgeZ), new Vector3(0, f.EyeY + 0.05f * h, bridgeZ + 0.01f * h), new Vector3(-f.EyeX + f.EyeW * 1.45f, f.EyeY + 0.03f * h, bridgeZ)],
                    0.007f * h, Skinning.To(head));
                break;
            case Accessory.Earring:
                foreach (float side in new[] { 1f, -1f })
                {
                    var (w, front, back) = f.Head(0.26f);
                    Bead(p, new Vector3(side * (w + 0.005f * h), f.Chin + 0.2f * h, (front + back) / 2 - 0.04f * h), 0.035f * h, Skinning.To(head));
                }
                break;
            case Accessory.Headband:
                Ring(p, f.Chin + 0.8f * h, 0.04f * h, Skinning.To(head), y => f.Head(Math.Clamp((y - f.Chin) / h, 0, 1)), 0.05f * h, tilt: 0.12f * h);
                break;
            case Accessory.Choker:
                // Torso gives half-width, half-depth and centre, while Ring wants front and back,
                // hence c + d and c - d.
                Ring(p, f.NeckY + 0.06f * h, 0.022f * h, Skinning.To(neck), y => { var (w, d, c) = f.Torso(y); return (w, c + d, c - d); }, 0.008f * h);
                break;
            case Accessory.Necklace:
                Ring(p, f.NeckY - 0.05f * h, 0.012f * h, Skinning.To(chest), y => { var (w, d, c) = f.Torso(y); return (w * 1.2f, c + d, c - d); }, 0.03f * h, tilt: -0.25f * h);
                break;
            case Accessory.Hairpin:
                // A five-pointed star facing forward on the hair over the right temple.
                {
                    var (w, front, _) = f.Head(0.74f);
                    var centre = new Vector3(-0.72f * w, f.Chin + 0.74f * h, front + 0.06f * h);
                    var star = new List<Vector3>();
                    for (int i = 0; i < 10; i++)
                    {
                        float a = MathF.Tau * i / 10, r = (i % 2 == 0 ? 0.12f : 0.05f) * h;
                        star.Add(centre + new Vector3(MathF.Sin(a) * r, MathF.Cos(a) * r, 0));
                    }
                    Path(p, star, 0.02f * h, Skinning.To(head), closed: true);
                    Bead(p, centre, 0.05f * h, Skinning.To(head));
                }
                break;
            case Accessory.Watch:
                // The loop lies in the YZ plane, which suits a forearm running along X, and is
                // skinned to the forearm so that a bending hand doesn't carry it along.
                var wrist = s.Avatar.Nodes[s.Avatar.Bone("leftHand")].World - new Vector3(0.08f * h, 0, 0);
                var loop = Enumerable.Range(0, 14).Select(i => wrist + new Vector3(0, MathF.Cos(MathF.Tau * i / 14), MathF.Sin(MathF.Tau * i / 14)) * 0.095f * h).ToList();
                Path(p, loop, 0.02f * h, Skinning.To(s.Avatar.Bone("leftLowerArm")), closed: true);
                Bead(p, wrist + new Vector3(0, 0.1f * h, 0), 0.045f * h, Skinning.To(s.Avatar.Bone("leftLowerArm")));
                break;
        }
    }

    static void Ring(Primitive p, float y, float thick, Skinning skin, Func<float, (float W, float Front, float Back)> section, float margin, float tilt = 0)
    {
        var points = new List<Vector3>();
        for (int i = 0; i < 24; i++)
        {
            float a = MathF.Tau * i / 24, front = MathF.Cos(a);
            // A positive tilt is shared about y: 0.12 h puts the front 0.06 h higher and the back
            // 0.06 h lower. A negative one only lowers the front: -0.25 h drops it by that much
            // and leaves the back at y.
            float yy = y + tilt * (front + 1) / 2 - (tilt > 0 ? tilt / 2 : 0);
            var (w, f, b) = section(yy);
            float c = (f + b) / 2, d = (f - b) / 2;
            points.Add(new Vector3(MathF.Sin(a) * (w + margin), yy, c + front * (d + margin)));
        }
        Path(p, points, thick, skin, closed: true);
    }

    static void Bead(Primitive p, Vector3 centre, float r, Skinning skin)
    {
        var rings = new List<Ring>();
        for (int i = 0; i <= 6; i++)
        {
            float a = MathF.PI * i / 6;
            // Rings climb from the bottom pole to the top; the small addition keeps the radius
            // above zero at both poles.
            rings.Add(new Ring(centre - Vector3.UnitY * MathF.Cos(a) * r, Vector3.UnitX, Vector3.UnitZ, MathF.Sin(a) * r + 1e-4f, MathF.Sin(a) * r + 1e-4f, skin, 0.5f));
        }
        Loft.Tube(p, rings, 10);
    }

    // A round tube along a polyline; a wire of a few millimetres (a glasses frame, a chain) is round
    // enough in five sides.
    static void Path(Primitive p, List<Vector3> points, float r, Skinning skin, bool closed = false)
    {
        int sides = r < 0.004f ? 5 : 8;
        // A closed line gets its first two points again: 16 points become 18 and yield 17 rings,
        // the last one back on the first point, with the second serving only as its neighbour for
        // the direction.
        var pts = closed ? [.. points, points[0], points[1]] : points;
        var rings = new List<Ring>();
        int count = closed ? pts.Count - 1 : pts.Count;
        for (int i = 0; i < count; i++)
        {
            // The points on either side must differ, as normalising a zero vector gives NaN.
            var dir = Vector3.Normalize(pts[Math.Min(i + 1, pts.Count - 1)] - pts[Math.Max(i - 1, 0)]);
            // Up is the reference axis until the line runs nearly vertical, where the cross
            // product would shrink towards zero.
            var side = Vector3.Cross(dir, MathF.Abs(dir.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY);
            side = Vector3.Normalize(side);
            rings.Add(new Ring(pts[i], side, Vector3.Normalize(Vector3.Cross(side, dir)), r, r, skin, 0.5f));
        }
        Loft.Tube(p, rings, sides, capStart: !closed, capEnd: !closed);
    }
}
