/*
 * Draws avatar models to PNG sheets through a Rasteriser. The public methods lay out cells and
 * call Render, which makes an enlarged canvas, runs their callback on it and writes the reduced
 * picture. The callback builds a Scene, whose constructor bakes visibility, morphs and pose into a
 * list of triangles; Scene.Draw then only turns, scales and places them, so one scene serves
 * several views. Hidden flags must therefore be set before the scene is built. Cell positions are
 * in pixels of the final image, with y counted up from the bottom.
 */
using System.Numerics;
using Ruvo.ContentGen.Avatars;
using SkiaSharp;

namespace Ruvo.ContentGen.Preview;

// Quick look at the avatars without the game: a front and a three-quarter view of each, arms
// lowered by skinning so the silhouettes read as they will on stage; and a sheet of faces.
public static class PreviewRenderer
{
    const int SUPERSAMPLE = 2;

    public static void Sheet(IReadOnlyList<AvatarModel> avatars, string path)
    {
        const int cell = 280, height = 640;
        // One scale for all avatars, so their differences in height show; the tallest reaches 622
        // of the 640 rows, from a base at 12.
        var tallest = avatars.Max(a => Top(a));
        Render(path, cell * 2 * avatars.Count, height, r =>
        {
            for (int i = 0; i < avatars.Count; i++)
            {
                var scene = new Scene(avatars[i], Pose(avatars[i]), []);
                float scale = (height - 30) / tallest;
                for (int view = 0; view < 2; view++)
                    scene.Draw(r, new Vector2(cell * (2 * i + view) + cell / 2f, 12), scale, view * 35f, float.MinValue);
            }
        });
    }

    // The player in each of her hair and body variants, one column each.
    public static void Variants(AvatarModel player, string path)
    {
        var hair = Children(player, "Hair");
        var body = Children(player, "Body");
        // The shorter list repeats: with 3 hairs and 2 bodies, the third column shows the first
        // body again.
        int columns = Math.Max(hair.Count, body.Count);
        const int cell = 240, height = 1200;
        // Copies the flags, since the loop below changes the caller's model; they are put back
        // after the sheet is written.
        var hidden = player.Nodes.Select(n => n.Hidden).ToList();
        Render(path, cell * columns, height, r =>
        {
            for (int i = 0; i < columns; i++)
            {
                foreach (var n in hair) player.Nodes[n].Hidden = n != hair[i % hair.Count];
                foreach (var n in body) player.Nodes[n].Hidden = n != body[i % body.Count];
                // Three-quarter front above, three-quarter back below.
                var scene = new Scene(player, Pose(player), []);
                scene.Draw(r, new Vector2(cell * i + cell / 2f, height / 2f + 12), (height / 2f - 30) / Top(player), 30f, float.MinValue);
                scene.Draw(r, new Vector2(cell * i + cell / 2f, 12), (height / 2f - 30) / Top(player), 150f, float.MinValue);
            }
        });
        for (int i = 0; i < hidden.Count; i++) player.Nodes[i].Hidden = hidden[i];
    }

    static List<int> Children(AvatarModel a, string group) =>
        Enumerable.Range(0, a.Nodes.Count).Where(i => a.Nodes[i].Parent == a.Find(group)).ToList();

    // One row per avatar: the neutral face, then every expression, blink and vowel.
    public static void Faces(IReadOnlyList<AvatarModel> avatars, string path)
    {
        string[] faces = ["", "Joy", "Angry", "Sorrow", "Fun", "Surprised", "Sleep", "Extra", "Blink", "A", "I", "U", "E", "O"];
        const int cell = 240;
        Render(path, cell * faces.Length, cell * avatars.Count, r =>
        {
            for (int row = 0; row < avatars.Count; row++)
            {
                var a = avatars[row];
                var f = new Figure(Designs.Get(a.Id));
                for (int k = 0; k < faces.Length; k++)
                {
                    var scene = new Scene(a, Pose(a), faces[k].Length > 0 ? new() { [faces[k]] = 1 } : []);
                    // The cell covers 1.5 f.h, from 0.3 f.h below f.Chin to 1.2 above it. The
                    // lower limit passed to Draw is at 0.35 below, just under the edge of the
                    // cell.
                    float scale = cell / (f.h * 1.5f);
                    float centre = f.Chin + 0.45f * f.h;
                    // Rows count from the bottom in the rasteriser.
                    float baseY = (avatars.Count - 1 - row) * cell + cell / 2f - centre * scale;
                    scene.Draw(r, new Vector2(k * cell + cell / 2f, baseY), scale, 0, f.Chin - 0.35f * f.h, clip: new Vector4(k * cell, (avatars.Count - 1 - row) * cell, (k + 1) * cell, (avatars.Count - row) * cell));
                }
            }
        });
    }

    // One row per avatar: the head and shoulders from the front round to the back, to see the hair cover the scalp.
    public static void Heads(IReadOnlyList<AvatarModel> avatars, string path)
    {
        float[] yaws = [0, 60, 120, 150, 180, 210, 270];
        const int cell = 240;
        Render(path, cell * yaws.Length, cell * avatars.Count, r =>
        {
            for (int row = 0; row < avatars.Count; row++)
            {
                var a = avatars[row];
                var f = new Figure(Designs.Get(a.Id));
                // Built once per row, as only the yaw changes between the views.
                var scene = new Scene(a, Pose(a), []);
                float scale = cell / (f.h * 1.8f);
                float centre = f.Chin + 0.35f * f.h;
                float baseY = (avatars.Count - 1 - row) * cell + cell / 2f - centre * scale;
                for (int k = 0; k < yaws.Length; k++)
                    scene.Draw(r, new Vector2(k * cell + cell / 2f, baseY), scale, yaws[k], f.Chin - 0.6f * f.h, clip: new Vector4(k * cell, (avatars.Count - 1 - row) * cell, (k + 1) * cell, (avatars.Count - row) * cell));
            }
        });
    }

    static void Render(string path, int w, int h, Action<Rasteriser> draw)
    {
        // Scene.Draw applies the same factor to its positions, so the two must stay in step; the
        // resize to w by h then blends the extra pixels into smoother edges.
        var r = new Rasteriser(w * SUPERSAMPLE, h * SUPERSAMPLE);
        r.Clear(new SKColor(244, 238, 246), new SKColor(214, 210, 226));
        draw(r);
        using var big = r.ToBitmap();
        using var small = big.Resize(new SKImageInfo(w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var data = small.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }


    /// <summary>
    /// Takes the height of the emotion node above y = 0, the level Draw puts at its origin, as the
    /// height of the figure.
    /// </summary>
    static float Top(AvatarModel a) => a.Nodes[a.Find("emotion")].World.Y;

    // Arms down by the sides, a little forward.
    static Dictionary<int, Quaternion> Pose(AvatarModel a) => new()
    {
        [a.Bone("leftUpperArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.2f),
        [a.Bone("rightUpperArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f),
        [a.Bone("leftLowerArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.25f),
        [a.Bone("rightLowerArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.25f),
    };

    sealed class Scene
    {
        readonly List<(Vector3[] P, Vector3[] N, Vector2[] Uv, int Material)> _tris = [];
        readonly AvatarModel _a;
        readonly Dictionary<int, Rasteriser.Texture?> _textures = [];

        public Scene(AvatarModel a, Dictionary<int, Quaternion> pose, Dictionary<string, float> morphs)
        {
            _a = a;
            var skin = SkinMatrices(a, pose);
            for (int i = 0; i < a.Nodes.Count; i++)
            {
                var node = a.Nodes[i];
                if (node.Mesh is null || Hidden(a, i)) continue;
                foreach (var prim in node.Mesh.Primitives)
                {
                    var v = prim.Vertices;
                    var pos = new Vector3[v.Count]; var nrm = new Vector3[v.Count];
                    for (int k = 0; k < v.Count; k++)
                    {
                        var p = v[k].Position;
                        // Morphs are added before skinning, so an offset turns with its bones. A
                        // primitive without the named morph, or a vertex without an offset in it,
                        // stays as it is.
                        foreach (var (name, w) in morphs)
                            if (prim.Morphs.TryGetValue(name, out var d) && d.TryGetValue(k, out var delta)) p += delta * w;
                        var s = v[k].Skin;
                        var m0 = skin[s.J0];
                        pos[k] = Vector3.Transform(p, m0) * s.W0; nrm[k] = Vector3.TransformNormal(v[k].Normal, m0) * s.W0;
                        // At most two joints are blended. The weights are used as given, so they
                        // must sum to 1, such as 0.7 and 0.3, or the position is scaled towards or
                        // away from the origin.
                        if (s.W1 > 0) { var m1 = skin[s.J1]; pos[k] += Vector3.Transform(p, m1) * s.W1; nrm[k] += Vector3.TransformNormal(v[k].Normal, m1) * s.W1; }
                        nrm[k] = Vector3.Normalize(nrm[k]);
                    }
                    for (int t = 0; t < prim.Indices.Count; t += 3)
                    {
                        int a0 = prim.Indices[t], a1 = prim.Indices[t + 1], a2 = prim.Indices[t + 2];
                        _tris.Add(([pos[a0], pos[a1], pos[a2]], [nrm[a0], nrm[a1], nrm[a2]], [v[a0].Uv, v[a1].Uv, v[a2].Uv], prim.Material));
                    }
                }
            }
        }

        static bool Hidden(AvatarModel a, int i)
        {
            // A hidden ancestor hides the whole branch; a negative parent ends the climb.
            for (; i >= 0; i = a.Nodes[i].Parent) if (a.Nodes[i].Hidden) return true;
            return false;
        }

        static Dictionary<int, Matrix4x4> SkinMatrices(AvatarModel a, Dictionary<int, Quaternion> pose)
        {
            var world = new Matrix4x4[a.Nodes.Count];
            var result = new Dictionary<int, Matrix4x4>();
            // One pass is enough only if parents come before their children in Nodes: a parent met
            // later would still have a zero matrix here.
            for (int i = 0; i < a.Nodes.Count; i++)
            {
                var n = a.Nodes[i];
                var parentWorld = n.Parent >= 0 ? a.Nodes[n.Parent].World : Vector3.Zero;
                // Rotates about the node's own joint, then moves by its rest offset from the
                // parent. The rest pose holds positions only, so the pose supplies the whole
                // rotation.
                var local = Matrix4x4.CreateFromQuaternion(pose.GetValueOrDefault(i, Quaternion.Identity)) * Matrix4x4.CreateTranslation(n.World - parentWorld);
                world[i] = n.Parent >= 0 ? local * world[n.Parent] : local;
                // Makes a rest-pose vertex relative to its joint, then carries it to the posed
                // place. With no rotation anywhere up the chain the two cancel, and the vertex
                // stays put.
                result[i] = Matrix4x4.CreateTranslation(-n.World) * world[i];
            }
            return result;
        }

        Rasteriser.Texture? Texture(int material)
        {
            if (_textures.TryGetValue(material, out var t)) return t;
            var m = _a.Materials[material];
            // A negative index means no texture; the null is cached too, so the lookup above
            // answers next time.
            if (m.Texture < 0) return _textures[material] = null;
            using var bitmap = SKBitmap.Decode(_a.Textures[m.Texture].Png);
            return _textures[material] = new Rasteriser.Texture(bitmap);
        }

        public void Draw(Rasteriser r, Vector2 origin, float scale, float yaw, float yMin, Vector4? clip = null)
        {
            // Callers give pixels of the final image; clip is scaled the same way where it is
            // compared.
            scale *= SUPERSAMPLE; origin *= SUPERSAMPLE;
            var rot = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180);
            Span<Vector3> p = stackalloc Vector3[3]; Span<Vector3> n = stackalloc Vector3[3];
            // The fills of the whole figure go first, then a second pass takes the materials with
            // an outline width and pushes the corners out along their normals.
            foreach (bool outline in new[] { false, true })
                foreach (var (pos, nrm, uv, mat) in _tris)
                {
                    var m = _a.Materials[mat];
                    if (outline && m.OutlineWidth <= 0) continue;
                    // Only a triangle wholly below yMin is dropped. The test can come before the
                    // turn because a turn about Y leaves heights alone; float.MinValue in effect
                    // switches it off.
                    if (pos[0].Y < yMin && pos[1].Y < yMin && pos[2].Y < yMin) continue;
                    bool inside = true;
                    for (int k = 0; k < 3; k++)
                    {
                        var world = outline ? pos[k] + nrm[k] * m.OutlineWidth : pos[k];
                        var q = Vector3.Transform(world, rot);
                        n[k] = Vector3.TransformNormal(nrm[k], rot);
                        // There is no perspective: x and y become pixels at one fixed scale, while
                        // z stays in model units.
                        p[k] = new Vector3(origin.X + q.X * scale, origin.Y + q.Y * scale, q.Z);
                        // One corner outside the clip drops the whole triangle, so nothing spills
                        // into the next cell.
                        if (clip is { } c && (p[k].X < c.X * SUPERSAMPLE || p[k].X > c.Z * SUPERSAMPLE || p[k].Y < c.Y * SUPERSAMPLE || p[k].Y > c.W * SUPERSAMPLE)) inside = false;
                    }
                    if (!inside) continue;
                    r.Triangle(p, n, uv, m, Texture(mat), outline);
                }
        }
    }
}
