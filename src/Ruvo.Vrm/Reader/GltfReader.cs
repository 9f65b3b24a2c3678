/*
 * Fills a VrmModel with the plain glTF content of a parsed file, in the order nodes, meshes,
 * skins, images, textures, materials. Entries are appended in file order, so a glTF index is also
 * the index into the matching model list, and skipped content still leaves an entry behind.
 * Geometry is merged per mesh by ReadMesh, which hands over to ToBoneWeights, ReadMorphTargets and
 * TurnMesh. With halfTurn set, nodes, bind matrices and vertex data are all passed through
 * HalfTurn, so that they stay in one space. Broken trees and indices end in a VrmFormatException.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Vrm.Model;
using SharpGLTF.Schema2;
using Mesh = SharpGLTF.Schema2.Mesh;

namespace Ruvo.Vrm.Reader;

// The plain glTF part of a file: nodes, meshes, skins, pictures and materials. Buffers and
// accessors come through SharpGLTF; materials and textures are read from the JSON, since VRM
// hangs its own data on them.
internal static class GltfReader
{
    /// <summary>
    /// The order matters at the end: textures check their source against model.Images.Count, and
    /// materials check theirs against model.Textures.Count, so reading them earlier would test
    /// against an empty list.
    /// </summary>
    public static void Read(ModelRoot gltf, JsonView root, VrmModel model, bool halfTurn)
    {
        ReadNodes(gltf, root.Objects("nodes"), model, halfTurn);
        var meshesJson = root.Objects("meshes");
        // The JSON entry is matched by position and only supplies morph target names; null means
        // none is there to ask.
        for (int m = 0; m < gltf.LogicalMeshes.Count; m++)
            model.Meshes.Add(ReadMesh(gltf.LogicalMeshes[m], m < meshesJson.Count ? meshesJson[m] : null, halfTurn));
        foreach (var skin in gltf.LogicalSkins)
            model.Skins.Add(ReadSkin(skin, halfTurn));
        foreach (var image in gltf.LogicalImages)
            model.Images.Add(new VrmImage(image.Name ?? "", image.Content.Content, image.Content.IsPng));
        ReadTextures(root, model);
        foreach (var material in root.Objects("materials"))
            model.Materials.Add(ReadMaterial(material, model.Textures.Count));
    }

    /// <summary>
    /// Works in two passes: all nodes are created first, then linked, because a child may come
    /// later in the file than its parent.
    /// </summary>
    static void ReadNodes(ModelRoot gltf, List<JsonView> json, VrmModel model, bool halfTurn)
    {
        foreach (var node in gltf.LogicalNodes)
        {
            // A matrix that does not split into scale, rotation and translation keeps only its
            // translation, so the node still exists and later indices do not shift.
            if (!Matrix4x4.Decompose(node.LocalMatrix, out var scale, out var rotation, out var translation))
                (scale, rotation, translation) = (Vector3.One, Quaternion.Identity, node.LocalMatrix.Translation);
            model.Nodes.Add(new VrmNode
            {
                Name = string.IsNullOrEmpty(node.Name) ? $"node{node.LogicalIndex}" : node.Name,
                Translation = halfTurn ? HalfTurn.Point(translation) : translation,
                Rotation = Quaternion.Normalize(halfTurn ? HalfTurn.Rotation(rotation) : rotation),
                Scale = scale,
                Mesh = node.Mesh?.LogicalIndex ?? -1,
                Skin = node.Skin?.LogicalIndex ?? -1,
                // Our avatars mark the parts variants that start hidden.
                Active = node.LogicalIndex >= json.Count || json[node.LogicalIndex].Extras()?.IsFalse("active") != true,
            });
        }
        // -1 marks a node nobody has claimed as a child yet. The links stay in this array until
        // CheckNoLoops has walked them.
        var parents = Enumerable.Repeat(-1, model.Nodes.Count).ToArray();
        foreach (var node in gltf.LogicalNodes)
            foreach (var child in node.VisualChildren)
            {
                // A node may have one parent only; a second claim would overwrite the first and
                // leave the node in two child lists.
                if (parents[child.LogicalIndex] >= 0)
                    throw new VrmFormatException($"glTF node {child.LogicalIndex} is a child of both node {parents[child.LogicalIndex]} and node {node.LogicalIndex}");
                parents[child.LogicalIndex] = node.LogicalIndex;
                model.Nodes[node.LogicalIndex].Children.Add(child.LogicalIndex);
            }
        // Also fills in each node's Parent, so it must run before the fallback below looks for
        // nodes without one.
        CheckNoLoops(model, parents);
        // The default scene wins, then the first scene. A file without scenes uses the parentless
        // nodes as its roots.
        var scene = gltf.DefaultScene ?? (gltf.LogicalScenes.Count > 0 ? gltf.LogicalScenes[0] : null);
        if (scene is not null)
            model.SceneRoots.AddRange(scene.VisualChildren.Select(n => n.LogicalIndex));
        else
            model.SceneRoots.AddRange(model.Nodes.Select((n, i) => (n, i)).Where(x => x.n.Parent < 0).Select(x => x.i));
    }

    // The node tree is walked recursively later; a loop would never end.
    static void CheckNoLoops(VrmModel model, int[] parents)
    {
        // Climbs from each node to its root. Without a loop that takes fewer steps than there are
        // nodes, so exceeding the node count proves one. With nodes 0 and 1 as each other's
        // parent, the third step is more than 2 and throws.
        for (int n = 0; n < parents.Length; n++)
        {
            int steps = 0;
            for (int p = parents[n]; p >= 0; p = parents[p])
                if (++steps > parents.Length)
                    throw new VrmFormatException($"glTF node {n} is its own ancestor (the node tree has a loop)");
            model.Nodes[n].Parent = parents[n];
        }
    }

    /// <summary>
    /// Joints and bind matrices stay in step: entry j of one belongs to entry j of the other. The
    /// vertices' bone indices point into these arrays, so the order must not change.
    /// </summary>
    static VrmSkin ReadSkin(Skin skin, bool halfTurn)
    {
        var joints = new int[skin.JointsCount];
        var binds = new Matrix4x4[skin.JointsCount];
        for (int j = 0; j < joints.Length; j++)
        {
            var (node, inverseBind) = skin.GetJoint(j);
            joints[j] = node.LogicalIndex;
            binds[j] = halfTurn ? HalfTurn.Matrix(inverseBind) : inverseBind;
        }
        return new VrmSkin(joints, binds, skin.Skeleton?.LogicalIndex ?? -1);
    }

    // Primitives that share one vertex set (the usual export: one per material) keep sharing it;
    // primitives with their own vertices are appended after each other.
    static VrmMesh ReadMesh(Mesh mesh, JsonView? json, bool halfTurn)
    {
        var result = new VrmMesh { Name = mesh.Name ?? "" };
        // Points, lines, strips and fans are dropped, as are primitives without positions. If
        // nothing remains the mesh comes back empty, not null, so that mesh indices on the nodes
        // still fit.
        var primitives = mesh.Primitives.Where(p => p.DrawPrimitiveType == PrimitiveType.TRIANGLES && p.GetVertexAccessor("POSITION") is not null).ToList();
        if (primitives.Count == 0)
            return result;

        // One block per distinct POSITION accessor, with the first primitive using it standing for
        // the whole set; offsets maps the accessor's index to the block's first vertex. If three
        // primitives use accessors 4, 4 and 9 with 100, 100 and 50 vertices, there are two blocks
        // at 0 and 100, and total is 150.
        var blocks = new List<(MeshPrimitive First, int Offset)>();
        var offsets = new Dictionary<int, int>();
        int total = 0;
        foreach (var p in primitives)
        {
            var position = p.GetVertexAccessor("POSITION");
            if (offsets.ContainsKey(position.LogicalIndex))
                continue;
            offsets[position.LogicalIndex] = total;
            blocks.Add((p, total));
            total += position.Count;
        }

        result.Positions = new Vector3[total];
        // An optional attribute is kept only when all blocks have it. A merged array spans the
        // whole mesh and could not mark one block's range as absent, so otherwise it stays null.
        result.Normals = AllHave(blocks, "NORMAL") ? new Vector3[total] : null;
        result.Tangents = AllHave(blocks, "TANGENT") ? new Vector4[total] : null;
        result.Uv = AllHave(blocks, "TEXCOORD_0") ? new Vector2[total] : null;
        result.Colors = AllHave(blocks, "COLOR_0") ? new Vector4[total] : null;
        // Joints and weights mean nothing without each other, so a mesh lacking either in some
        // block is read as unskinned.
        bool skinned = AllHave(blocks, "JOINTS_0") && AllHave(blocks, "WEIGHTS_0");
        var joints = skinned ? new Vector4[total] : null;
        var weights = skinned ? new Vector4[total] : null;

        foreach (var (p, offset) in blocks)
        {
            p.GetVertexAccessor("POSITION").AsVector3Array().CopyTo(result.Positions, offset);
            if (result.Normals is not null)
                p.GetVertexAccessor("NORMAL").AsVector3Array().CopyTo(result.Normals, offset);
            if (result.Tangents is not null)
                p.GetVertexAccessor("TANGENT").AsVector4Array().CopyTo(result.Tangents, offset);
            if (result.Uv is not null)
                p.GetVertexAccessor("TEXCOORD_0").AsVector2Array().CopyTo(result.Uv, offset);
            // The 1 is the alpha given to colours stored without one.
            if (result.Colors is not null)
                p.GetVertexAccessor("COLOR_0").AsColorArray(1f).CopyTo(result.Colors, offset);
            if (skinned)
            {
                p.GetVertexAccessor("JOINTS_0").AsVector4Array().CopyTo(joints!, offset);
                p.GetVertexAccessor("WEIGHTS_0").AsVector4Array().CopyTo(weights!, offset);
            }
        }
        if (skinned)
            result.BoneWeights = ToBoneWeights(joints!, weights!);

        // Goes over the primitives again, not the blocks: those sharing vertices still become
        // separate submeshes, each with its own material.
        foreach (var p in primitives)
        {
            int offset = offsets[p.GetVertexAccessor("POSITION").LogicalIndex];
            int count = p.GetVertexAccessor("POSITION").Count;
            // A primitive without indices draws its vertices in order.
            var indices = p.IndexAccessor is null ? null : p.GetIndices();
            int length = indices?.Count ?? count;
            // One or two indices left over at the end make no triangle and are dropped: 8 indices
            // give 6.
            var triangles = new int[length - length % 3];
            for (int i = 0; i < triangles.Length; i++)
            {
                uint index = indices is null ? (uint)i : indices[i];
                // Tested before the offset is added, against the primitive's own count. After
                // adding it, a bad index could land in another block's vertices and go unnoticed.
                // A valid index 3 in a block at offset 100 becomes 103.
                if (index >= count)
                    throw new VrmFormatException($"mesh {result.Name}: index {index} is outside its {count} vertices");
                triangles[i] = (int)index + offset;
            }
            result.Submeshes.Add(new VrmSubmesh(triangles, p.Material?.LogicalIndex ?? -1));
        }

        // Must come before TurnMesh, which turns the morph deltas along with the base vertices.
        ReadMorphTargets(result, blocks, total, json);
        if (halfTurn)
            TurnMesh(result);
        return result;
    }

    /// <summary>
    /// True for an empty list, but ReadMesh returns before calling this when no primitives remain.
    /// </summary>
    static bool AllHave(List<(MeshPrimitive First, int Offset)> blocks, string attribute) =>
        blocks.All(b => b.First.GetVertexAccessor(attribute) is not null);

    /// <summary>
    /// Negative weights are raised to 0 and the rest scaled to add up to 1: (2, 1, 1, 0) becomes
    /// (0.5, 0.25, 0.25, 0). A vertex whose weights are all 0 keeps them, which avoids dividing by
    /// zero.
    /// </summary>
    static BoneWeight[] ToBoneWeights(Vector4[] joints, Vector4[] weights)
    {
        var result = new BoneWeight[joints.Length];
        for (int i = 0; i < result.Length; i++)
        {
            var j = joints[i];
            var w = Vector4.Max(weights[i], Vector4.Zero);
            float sum = w.X + w.Y + w.Z + w.W;
            if (sum > 0f)
                w /= sum;
            // The indices are places in the skin's joint list, not node indices; they arrive as
            // floats and are cast back.
            result[i] = new BoneWeight
            {
                boneIndex0 = (int)j.X, boneIndex1 = (int)j.Y, boneIndex2 = (int)j.Z, boneIndex3 = (int)j.W,
                weight0 = w.X, weight1 = w.Y, weight2 = w.Z, weight3 = w.W,
            };
        }
        return result;
    }

    // Names come from "extras.targetNames" on the mesh (or, from some exporters, its first primitive).
    static void ReadMorphTargets(VrmMesh result, List<(MeshPrimitive First, int Offset)> blocks, int total, JsonView? json)
    {
        // The first block sets the number of targets. Extra targets in later blocks are not read,
        // and blocks with fewer keep zero deltas for the missing ones.
        int count = blocks[0].First.MorphTargetsCount;
        if (count == 0)
            return;
        var names = TargetNames(json);
        // The count is compared first, so that no block is asked for a target it lacks. When this
        // holds, the lookups by key in the loop below cannot miss.
        bool normals = blocks.All(b => b.First.MorphTargetsCount == count && Enumerable.Range(0, count).All(t => b.First.GetMorphTargetAccessors(t).ContainsKey("NORMAL")));
        bool tangents = blocks.All(b => b.First.MorphTargetsCount == count && Enumerable.Range(0, count).All(t => b.First.GetMorphTargetAccessors(t).ContainsKey("TANGENT")));
        for (int t = 0; t < count; t++)
        {
            // Starts as zeros, so vertices of a block without this target, or without position
            // deltas in it, do not move.
            var positions = new Vector3[total];
            var deltaNormals = normals ? new Vector3[total] : null;
            var deltaTangents = tangents ? new Vector3[total] : null;
            foreach (var (p, offset) in blocks)
            {
                if (t >= p.MorphTargetsCount)
                    continue;
                var accessors = p.GetMorphTargetAccessors(t);
                if (accessors.TryGetValue("POSITION", out var a))
                    a.AsVector3Array().CopyTo(positions, offset);
                if (deltaNormals is not null)
                    accessors["NORMAL"].AsVector3Array().CopyTo(deltaNormals, offset);
                if (deltaTangents is not null)
                    accessors["TANGENT"].AsVector3Array().CopyTo(deltaTangents, offset);
            }
            // A target without a name goes by its number, so the fourth becomes "3". The invariant
            // culture keeps that text the same on all machines.
            string name = t < names.Length && names[t].Length > 0 ? names[t] : t.ToString(System.Globalization.CultureInfo.InvariantCulture);
            result.MorphTargets.Add(new VrmMorphTarget(name, positions, deltaNormals, deltaTangents));
        }
    }

    /// <summary>
    /// Names on the mesh win as soon as the key is there, and the first primitive is asked only
    /// otherwise. The list may be shorter than the number of targets; the caller checks for that.
    /// </summary>
    static string[] TargetNames(JsonView? mesh)
    {
        if (mesh is not { } m)
            return [];
        if (m.Extras() is { } extras && extras.Has("targetNames"))
            return extras.Strings("targetNames");
        var primitives = m.Objects("primitives");
        if (primitives.Count > 0 && primitives[0].Extras() is { } pe)
            return pe.Strings("targetNames");
        return [];
    }

    /// <summary>
    /// Changes the arrays in place, so it may run only once per mesh. Base tangents have a fourth
    /// component, glTF's handedness sign, and go through HalfTurn.Tangent; morph tangent deltas
    /// have three and are turned like points.
    /// </summary>
    static void TurnMesh(VrmMesh mesh)
    {
        HalfTurn.Points(mesh.Positions);
        if (mesh.Normals is not null)
            HalfTurn.Points(mesh.Normals);
        if (mesh.Tangents is { } tangents)
            for (int i = 0; i < tangents.Length; i++)
                tangents[i] = HalfTurn.Tangent(tangents[i]);
        foreach (var target in mesh.MorphTargets)
        {
            HalfTurn.Points(target.Positions);
            if (target.Normals is not null)
                HalfTurn.Points(target.Normals);
            if (target.Tangents is not null)
                HalfTurn.Points(target.Tangents);
        }
    }

    /// <summary>
    /// Source and sampler are both optional. A texture without a source is still added, so that the
    /// materials' texture indices keep their meaning, and a missing sampler is passed on as null.
    /// </summary>
    static void ReadTextures(JsonView root, VrmModel model)
    {
        var samplers = root.Objects("samplers");
        foreach (var texture in root.Objects("textures"))
        {
            int image = texture.OptionalIndex("source", model.Images.Count, "image");
            int sampler = texture.OptionalIndex("sampler", samplers.Count, "sampler");
            model.Textures.Add(new VrmTexture(image, GltfSampler.Read(sampler >= 0 ? samplers[sampler] : null, model.Warnings)));
        }
    }

    /// <summary>
    /// Reads only what glTF itself and its KHR extensions say, so Shading ends up Standard or Unlit
    /// and MToon stays null here. An unknown alphaMode counts as opaque.
    /// </summary>
    static VrmMaterial ReadMaterial(JsonView m, int textureCount)
    {
        var material = new VrmMaterial
        {
            Name = m.String("name"),
            AlphaMode = m.String("alphaMode", "OPAQUE") switch
            {
                "MASK" => VrmAlphaMode.Mask,
                "BLEND" => VrmAlphaMode.Blend,
                _ => VrmAlphaMode.Opaque,
            },
            AlphaCutoff = m.Float("alphaCutoff", 0.5f),
            DoubleSided = m.Bool("doubleSided", false),
        };
        var extensions = m.OptionalObject("extensions");
        if (extensions is { } e && e.Has("KHR_materials_unlit"))
            material.Shading = VrmShading.Unlit;
        // Without this object the material keeps its defaults: white and no base texture.
        if (m.OptionalObject("pbrMetallicRoughness") is { } pbr)
        {
            material.BaseColor = pbr.Vector4("baseColorFactor", Vector4.One);
            if (pbr.OptionalObject("baseColorTexture") is { } baseTexture)
            {
                material.BaseTexture = baseTexture.Index("index", textureCount, "texture");
                if (baseTexture.OptionalObject("extensions")?.OptionalObject("KHR_texture_transform") is { } transform)
                {
                    material.TextureOffset = transform.Vector2("offset", Vector2.Zero);
                    material.TextureScale = transform.Vector2("scale", Vector2.One);
                }
            }
        }
        // The factor is multiplied by the strength, so the result can exceed 1: (1, 0.5, 0) at
        // strength 4 gives (4, 2, 0). Without the extension the strength is 1 and the factor stays
        // as it is.
        float strength = extensions?.OptionalObject("KHR_materials_emissive_strength")?.Float("emissiveStrength", 1f) ?? 1f;
        material.Emissive = m.Vector3("emissiveFactor", Vector3.Zero) * strength;
        material.EmissiveTexture = TextureIndex(m, "emissiveTexture", textureCount);
        material.NormalTexture = TextureIndex(m, "normalTexture", textureCount);
        // The scale sits beside the index in the same normalTexture object, so it falls back to 1
        // when there is no normal map.
        material.NormalScale = m.OptionalObject("normalTexture")?.Float("scale", 1f) ?? 1f;
        return material;
    }

    // {"index": n} under `name`, or -1.
    public static int TextureIndex(JsonView owner, string name, int textureCount) =>
        owner.OptionalObject(name) is { } t ? t.Index("index", textureCount, "texture") : -1;
}
