/*
 * Poses an avatar on the CPU and hands its triangles to a rasteriser. The constructor does the
 * costly work once: it skips hidden nodes, adds the morphs, skins each vertex by up to two bones
 * and stores the resulting triangles in model space. Draw then only turns, scales and filters
 * them, so one instance serves any number of views. Changing the model's Hidden flags or the pose
 * afterwards has no effect on an instance already built, while materials are read at drawing time
 * and textures are decoded on first use.
 */
using System.Numerics;
using Ruvo.ContentGen.Avatars;
using SkiaSharp;

namespace Ruvo.ContentGen.Preview;

// An avatar skinned into one pose (bone rotations and morph weights), ready to draw from any side.
public sealed class PosedAvatar
{
    readonly List<(Vector3[] P, Vector3[] N, Vector2[] Uv, int Material, int Part)> _tris = [];
    readonly AvatarModel _a;
    readonly Dictionary<int, Rasteriser.Texture?> _textures = [];

    public PosedAvatar(AvatarModel a, Dictionary<int, Quaternion> pose, Dictionary<string, float> morphs)
    {
        _a = a;
        var skin = SkinMatrices(a, pose);
        for (int i = 0; i < a.Nodes.Count; i++)
        {
            var node = a.Nodes[i];
            if (node.Mesh is null || Hidden(a, i)) continue;
            for (int part = 0; part < node.Mesh.Primitives.Count; part++)
            {
                var prim = node.Mesh.Primitives[part];
                var v = prim.Vertices;
                var pos = new Vector3[v.Count]; var nrm = new Vector3[v.Count];
                for (int k = 0; k < v.Count; k++)
                {
                    var p = v[k].Position;
                    // Morphs are sparse, keyed by vertex index, and are added before skinning so
                    // that they turn with the bones. A name this primitive lacks is ignored;
                    // normals are not morphed.
                    foreach (var (name, w) in morphs)
                        if (prim.Morphs.TryGetValue(name, out var d) && d.TryGetValue(k, out var delta)) p += delta * w;
                    var s = v[k].Skin;
                    var m0 = skin[s.J0];
                    pos[k] = Vector3.Transform(p, m0) * s.W0; nrm[k] = Vector3.TransformNormal(v[k].Normal, m0) * s.W0;
                    // The second bone is looked up only when it has weight. Blending two rotations
                    // shortens a normal, hence the normalising below.
                    if (s.W1 > 0) { var m1 = skin[s.J1]; pos[k] += Vector3.Transform(p, m1) * s.W1; nrm[k] += Vector3.TransformNormal(v[k].Normal, m1) * s.W1; }
                    nrm[k] = Vector3.Normalize(nrm[k]);
                }
                for (int t = 0; t < prim.Indices.Count; t += 3)
                {
                    int a0 = prim.Indices[t], a1 = prim.Indices[t + 1], a2 = prim.Indices[t + 2];
                    _tris.Add(([pos[a0], pos[a1], pos[a2]], [nrm[a0], nrm[a1], nrm[a2]], [v[a0].Uv, v[a1].Uv, v[a2].Uv], prim.Material, Part(i, part)));
                }
            }
        }
    }

    /// <summary>
    /// Hiding a node hides everything beneath it, so the walk goes up through the parents until a
    /// negative index ends it.
    /// </summary>
    static bool Hidden(AvatarModel a, int i)
    {
        for (; i >= 0; i = a.Nodes[i].Parent) if (a.Nodes[i].Hidden) return true;
        return false;
    }

    /// <summary>
    /// Each matrix takes a vertex from its rest position to its posed one. Nodes have no rest
    /// rotation, only a position, so an unposed skeleton gives identity matrices. Parents must come
    /// before their children in the node list, because a child multiplies by its parent's finished
    /// matrix.
    /// </summary>
    static Dictionary<int, Matrix4x4> SkinMatrices(AvatarModel a, Dictionary<int, Quaternion> pose)
    {
        var world = new Matrix4x4[a.Nodes.Count];
        var result = new Dictionary<int, Matrix4x4>();
        for (int i = 0; i < a.Nodes.Count; i++)
        {
            var n = a.Nodes[i];
            var parentWorld = n.Parent >= 0 ? a.Nodes[n.Parent].World : Vector3.Zero;
            var local = Matrix4x4.CreateFromQuaternion(pose.GetValueOrDefault(i, Quaternion.Identity)) * Matrix4x4.CreateTranslation(n.World - parentWorld);
            world[i] = n.Parent >= 0 ? local * world[n.Parent] : local;
            // Moves the vertex so that the node is at the origin, then applies the posed
            // transform; the rotation thus pivots on the joint.
            result[i] = Matrix4x4.CreateTranslation(-n.World) * world[i];
        }
        return result;
    }

    Rasteriser.Texture? Texture(int material)
    {
        if (_textures.TryGetValue(material, out var t)) return t;
        var m = _a.Materials[material];
        // The null is cached too, so an untextured material is settled once.
        if (m.Texture < 0) return _textures[material] = null;
        using var bitmap = SKBitmap.Decode(_a.Textures[m.Texture].Png);
        return _textures[material] = new Rasteriser.Texture(bitmap);
    }

    // Which primitive of which mesh node a pixel shows, as the rasteriser's ids record it.
    public static int Part(int node, int primitive) => node * 64 + primitive;

    // Origin and scale in pixels of the target; outlines are as wide as on a screen of `screen`
    // pixels' height; `only` picks the parts drawn (all by default).
    public void Draw(Rasteriser r, Vector2 origin, float scale, float yaw, float yMin, Vector4? clip = null, Func<int, bool>? only = null, float screen = 720)
    {
        var rot = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180);
        Span<Vector3> p = stackalloc Vector3[3]; Span<Vector3> n = stackalloc Vector3[3];
        // Outlines go in a second pass, after the filled triangles of all parts.
        foreach (bool outline in new[] { false, true })
            foreach (var (pos, nrm, uv, mat, part) in _tris)
            {
                var m = _a.Materials[mat];
                if (outline && m.OutlineWidth <= 0 || only is not null && !only(part)) continue;
                // Only triangles wholly below yMin go. Testing before the turn is enough, since
                // yaw leaves Y unchanged.
                if (pos[0].Y < yMin && pos[1].Y < yMin && pos[2].Y < yMin) continue;
                bool inside = true;
                for (int k = 0; k < 3; k++)
                {
                    // Dividing by scale cancels the multiplication below, so the width on the
                    // target is OutlineWidth * screen pixels at any zoom: 0.005 at 720 gives 3.6.
                    var world = outline ? pos[k] + nrm[k] * (m.OutlineWidth * screen / scale) : pos[k];
                    var q = Vector3.Transform(world, rot);
                    n[k] = Vector3.TransformNormal(nrm[k], rot);
                    p[k] = new Vector3(origin.X + q.X * scale, origin.Y + q.Y * scale, q.Z);
                    // The clip holds the least X and Y, then the greatest, in target pixels. A
                    // triangle with any corner outside is dropped whole, not cut at the edge.
                    if (clip is { } c && (p[k].X < c.X || p[k].X > c.Z || p[k].Y < c.Y || p[k].Y > c.W)) inside = false;
                }
                if (!inside) continue;
                r.Triangle(p, n, uv, m, Texture(mat), outline, part);
            }
    }
}
