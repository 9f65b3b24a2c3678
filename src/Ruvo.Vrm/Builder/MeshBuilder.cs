/*
 * Converts one model mesh, with an optional skin, into an engine mesh. Build copies each vertex
 * stream the source has through the matching EngineSpace conversion, then writes the submesh
 * triangles and the morph targets. Vertex order and count are kept, so indices, bone weights and
 * morph offsets still refer to the same vertices.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Builder;

// A model mesh as an engine mesh: X mirrored, v flipped, windings turned to the engine's
// clockwise front faces, morph targets as blend shapes, a skin's inverse binds as bind poses.
internal static class MeshBuilder
{
    public static Mesh Build(VrmMesh source, VrmSkin? skin)
    {
        int n = source.Positions.Length;
        var mesh = new Mesh { name = source.Name };
        mesh.vertices = Mirror(source.Positions);
        if (source.Normals is { } normals)
            mesh.normals = Mirror(normals);
        if (source.Tangents is { } tangents)
        {
            var t = new Vector4[n];
            for (int i = 0; i < n; i++)
                t[i] = EngineSpace.Tangent(tangents[i]);
            mesh.tangents = t;
        }
        if (source.Uv is { } uv)
        {
            var u = new Vector2[n];
            for (int i = 0; i < n; i++)
                u[i] = EngineSpace.TextureCoordinate(uv[i]);
            mesh.uv = u;
        }
        if (source.Colors is { } colors)
        {
            var c = new Color[n];
            for (int i = 0; i < n; i++)
            {
                // glTF vertex colours are linear, while the engine mesh is given gamma values.
                var g = ColorSpace.ToGamma(colors[i]);
                c[i] = new Color(g.X, g.Y, g.Z, g.W);
            }
            mesh.colors = c;
        }
        if (skin is not null && source.BoneWeights is { } weights)
        {
            mesh.boneWeights = weights;
            // One bind pose per joint, in the skin's order; AvatarBuilder fills the renderer's
            // bones in that same order, and the weights index both.
            var binds = new Matrix4x4[skin.InverseBindMatrices.Length];
            for (int b = 0; b < binds.Length; b++)
                binds[b] = EngineSpace.Matrix(skin.InverseBindMatrices[b]);
            mesh.bindposes = binds;
        }

        // At least one submesh, even for a source without any.
        mesh.subMeshCount = Math.Max(1, source.Submeshes.Count);
        for (int s = 0; s < source.Submeshes.Count; s++)
        {
            var indices = source.Submeshes[s].Indices;
            var triangles = new int[indices.Length];
            // Swapping the last two corners reverses the winding that mirroring X has turned
            // inside out: 0, 1, 2 becomes 0, 2, 1.
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                triangles[i] = indices[i];
                triangles[i + 1] = indices[i + 2];
                triangles[i + 2] = indices[i + 1];
            }
            mesh.SetTriangles(triangles, s);
        }

        // Mirroring only negates X, so it works on offsets as it does on points. Tangent offsets
        // have no w, hence the plain vector mirror here.
        foreach (var target in source.MorphTargets)
            mesh.AddBlendShape(target.Name, Mirror(target.Positions),
                target.Normals is { } dn ? Mirror(dn) : null,
                target.Tangents is { } dt ? Mirror(dt) : null);
        return mesh;
    }

    static Vector3[] Mirror(Vector3[] values)
    {
        var result = new Vector3[values.Length];
        for (int i = 0; i < values.Length; i++)
            result[i] = EngineSpace.Point(values[i]);
        return result;
    }
}
