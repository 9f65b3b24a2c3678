/*
 * Assembles a whole avatar into one binary glTF file, in either VRM version. Write feeds a
 * GlbBuilder step by step: textures, materials, the skin, then nodes with their meshes, and last
 * the VRM extensions, which need the mesh indices found on the way. List order carries meaning
 * throughout, since avatar indices for textures, materials and nodes are written as file indices
 * without translation. Geometry passes through one Space function, so the 0.x turn is applied
 * alike to joints, nodes, vertices and morphs. Colour supplies the gamma-to-linear conversion that
 * glTF factors need.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Gltf;

// Writes an avatar as a .vrm file: VRM 1.0 ("VRMC_vrm", "VRMC_springBone", "VRMC_materials_mtoon"),
// or VRM 0.x ("VRM") whose files face -Z, so every point is turned half round about Y first.
// The parts changers and costume materials of the player travel in the root node's extras under
// "ruvo"; a variant that starts hidden has extras {"active": false}.
public static class VrmWriter
{
    public static byte[] Write(AvatarModel avatar, bool vrm0)
    {
        var glb = new GlbBuilder();
        var root = glb.Root;
        // Negating two axes is a rotation and not a mirror, so triangle winding survives and the
        // indices can be written untouched. For 1.0 the points pass unchanged.
        Vector3 Space(Vector3 v) => vrm0 ? new Vector3(-v.X, v.Y, -v.Z) : v;

        root["asset"] = new JsonObject { ["version"] = "2.0", ["generator"] = "Ruvo.ContentGen" };
        root["extensionsUsed"] = vrm0 ? new JsonArray("VRM") : new JsonArray("VRMC_vrm", "VRMC_springBone", "VRMC_materials_mtoon");

        // Must append in the avatar's order, because m.Texture is written as the texture index in
        // the materials. Sampler 0 is the single one defined just below.
        foreach (var t in avatar.Textures)
        {
            int image = glb.Image(t.Png, t.Name);
            glb.Append("textures", new JsonObject { ["sampler"] = 0, ["source"] = image, ["name"] = t.Name });
        }
        root["samplers"] = new JsonArray(new JsonObject { ["magFilter"] = 9729, ["minFilter"] = 9987, ["wrapS"] = 10497, ["wrapT"] = 10497 });
        foreach (var m in avatar.Materials) glb.Append("materials", Material(m, vrm0));

        var joints = avatar.Joints.ToList();
        // Vertices name their bones by node index, while the file wants a position in the skin's
        // joint list. With joints [3, 7], node 7 maps to 1. A node listed twice would throw here.
        var jointOf = joints.Select((node, j) => (node, j)).ToDictionary(p => p.node, p => p.j);
        // Nodes are written with translations only, so undoing a joint's rest pose is just a move
        // by minus its world position: a joint at (0, 1.2, 0) gets (0, -1.2, 0).
        var inverseBinds = joints.Select(n => Matrix4x4.CreateTranslation(-Space(avatar.Nodes[n].World))).ToList();
        glb.Append("skins", new JsonObject
        {
            ["inverseBindMatrices"] = glb.Matrices(inverseBinds),
            ["joints"] = new JsonArray(joints.Select(j => (JsonNode)j).ToArray()),
            ["skeleton"] = avatar.Bone("hips"),
        });

        // Filled by the loop below and read by Vrm0.Extension, so the extension can only be built
        // after the loop.
        var meshIndexOfNode = new Dictionary<int, int>();
        var nodes = new JsonArray();
        for (int i = 0; i < avatar.Nodes.Count; i++)
        {
            var n = avatar.Nodes[i];
            var parentWorld = n.Parent >= 0 ? avatar.Nodes[n.Parent].World : Vector3.Zero;
            // Nodes store world positions but the file wants them relative to the parent: a parent
            // at height 1.0 and a child at 1.2 give 0.2. Space is linear, so turning the
            // difference equals subtracting turned points. A negative parent index marks a node
            // without a parent.
            var t = Space(n.World - parentWorld);
            var node = new JsonObject { ["name"] = n.Name };
            if (t != Vector3.Zero) node["translation"] = new JsonArray(t.X, t.Y, t.Z);
            var children = Enumerable.Range(0, avatar.Nodes.Count).Where(c => avatar.Nodes[c].Parent == i).ToList();
            // glTF does not allow an empty children array, so a leaf leaves the key out.
            if (children.Count > 0) node["children"] = new JsonArray(children.Select(c => (JsonNode)c).ToArray());
            if (n.Mesh is { } mesh)
            {
                meshIndexOfNode[i] = glb.Append("meshes", Mesh(glb, mesh, jointOf, Space));
                node["mesh"] = meshIndexOfNode[i];
                // The file has a single skin, appended above, and all skinned meshes share it.
                node["skin"] = 0;
            }
            if (n.Hidden) node["extras"] = new JsonObject { ["active"] = false };
            nodes.Add(node);
        }
        if (avatar.Costumes.Count > 0 || avatar.TopSlot is not null)
            nodes[0]!["extras"] = PlayerExtras(avatar);
        root["nodes"] = nodes;
        // The scene lists node 0 alone, so other nodes appear only if they descend from it. Node 0
        // must therefore be the root.
        root["scenes"] = new JsonArray(new JsonObject { ["nodes"] = new JsonArray(0) });
        root["scene"] = 0;

        root["extensions"] = vrm0
            ? new JsonObject { ["VRM"] = Vrm0.Extension(avatar, meshIndexOfNode) }
            : new JsonObject { ["VRMC_vrm"] = Vrm1.Extension(avatar), ["VRMC_springBone"] = Vrm1.Springs(avatar) };
        return glb.ToArray();
    }

    static JsonObject PlayerExtras(AvatarModel avatar) => new()
    {
        ["ruvo"] = new JsonObject
        {
            ["partsChangers"] = new JsonArray("Hair", "Body"),
            ["materialIndexTop"] = avatar.TopSlot,
            ["materialIndexPants"] = avatar.PantsSlot,
            ["costumeMaterials"] = new JsonArray(avatar.Costumes.Select(c => (JsonNode)new JsonObject
            {
                // Costumes refer to materials by index in the avatar but by name in the file, so
                // materials with equal names could not be told apart from this data.
                ["name"] = c.Name,
                ["mat"] = avatar.Materials[c.Material].Name,
                ["bodyMat"] = avatar.Materials[c.BodyMaterial].Name,
            }).ToArray()),
        },
    };

    static JsonObject Mesh(GlbBuilder glb, MeshData mesh, Dictionary<int, int> jointOf, Func<Vector3, Vector3> space)
    {
        // One list of names serves all primitives, because glTF wants the same number of morph
        // targets in the same order on each primitive of a mesh.
        var targets = mesh.MorphNames;
        var primitives = new JsonArray();
        foreach (var p in mesh.Primitives)
        {
            var v = p.Vertices;
            // A vertex has at most two bones, and the other two slots stay zero. J1 is looked up
            // only when W1 is above zero, so an unused J1 may hold anything, but J0 must be one of
            // the skin's joints. Weights are written as given, without normalising. glTF requires
            // bounds on POSITION.
            var attributes = new JsonObject
            {
                ["POSITION"] = glb.Vec3(v.Select(x => space(x.Position)).ToList(), withBounds: true),
                ["NORMAL"] = glb.Vec3(v.Select(x => space(x.Normal)).ToList(), withBounds: false),
                ["TEXCOORD_0"] = glb.Vec2(v.Select(x => x.Uv).ToList()),
                ["JOINTS_0"] = glb.Joints(v.Select(x => ((ushort)jointOf[x.Skin.J0], (ushort)(x.Skin.W1 > 0 ? jointOf[x.Skin.J1] : 0), (ushort)0, (ushort)0)).ToList()),
                ["WEIGHTS_0"] = glb.Vec4(v.Select(x => new Vector4(x.Skin.W0, x.Skin.W1, 0, 0)).ToList()),
            };
            var primitive = new JsonObject { ["attributes"] = attributes, ["indices"] = glb.Indices(p.Indices), ["material"] = p.Material, ["mode"] = 4 };
            if (targets.Count > 0)
            {
                var list = new JsonArray();
                foreach (var name in targets)
                {
                    // Morphs are sparse: a primitive may lack a name, and a morph lists just the
                    // vertices it moves. The gaps become zero offsets, as one value per vertex is
                    // written.
                    var deltas = p.Morphs.GetValueOrDefault(name);
                    var values = Enumerable.Range(0, v.Count).Select(i => space(deltas?.GetValueOrDefault(i) ?? Vector3.Zero)).ToList();
                    list.Add(new JsonObject { ["POSITION"] = glb.Vec3(values, withBounds: true) });
                }
                primitive["targets"] = list;
            }
            primitives.Add(primitive);
        }
        var json = new JsonObject { ["name"] = mesh.Name, ["primitives"] = primitives };
        if (targets.Count > 0)
        {
            // One zero per target, so the mesh rests in its base shape. The names follow the same
            // order as the targets.
            json["weights"] = new JsonArray(targets.Select(_ => (JsonNode)0.0).ToArray());
            json["extras"] = new JsonObject { ["targetNames"] = new JsonArray(targets.Select(t => (JsonNode)t).ToArray()) };
        }
        return json;
    }

    static JsonObject Material(MaterialData m, bool vrm0)
    {
        // glTF factors are linear, while the avatar's colours are gamma-encoded.
        var lit = Colour.Linear(m.Lit);
        var pbr = new JsonObject
        {
            ["baseColorFactor"] = new JsonArray(lit.X, lit.Y, lit.Z, lit.W),
            ["metallicFactor"] = 0.0,
            ["roughnessFactor"] = 1.0,
        };
        if (m.Texture >= 0) pbr["baseColorTexture"] = new JsonObject { ["index"] = m.Texture };
        var json = new JsonObject { ["name"] = m.Name, ["pbrMetallicRoughness"] = pbr, ["doubleSided"] = m.DoubleSided };
        if (m.Alpha != AlphaMode.Opaque) json["alphaMode"] = m.Alpha == AlphaMode.Mask ? "MASK" : "BLEND";
        if (m.Alpha == AlphaMode.Mask) json["alphaCutoff"] = m.Cutoff;
        // For 0.x the toon settings go in the VRM extension instead, through Vrm0.Material.
        if (vrm0) return json;

        var shade = Colour.Linear(m.Shade);
        var rim = Colour.Linear(m.Rim);
        var outline = Colour.Linear(m.OutlineColor);
        // The outline width goes out unscaled here, whereas the 0.x version multiplies it by 100.
        var mtoon = new JsonObject
        {
            ["specVersion"] = "1.0",
            ["transparentWithZWrite"] = false,
            ["renderQueueOffsetNumber"] = m.RenderQueueOffset,
            ["shadeColorFactor"] = new JsonArray(shade.X, shade.Y, shade.Z),
            ["shadingShiftFactor"] = m.ShadingShift,
            ["shadingToonyFactor"] = m.Toony,
            ["giEqualizationFactor"] = 0.9,
            ["parametricRimColorFactor"] = new JsonArray(rim.X, rim.Y, rim.Z),
            ["parametricRimFresnelPowerFactor"] = 4.0,
            ["parametricRimLiftFactor"] = 0.05,
            ["rimLightingMixFactor"] = 1.0,
            ["outlineWidthMode"] = m.OutlineWidth > 0 ? "screenCoordinates" : "none",
            ["outlineWidthFactor"] = m.OutlineWidth,
            ["outlineColorFactor"] = new JsonArray(outline.X, outline.Y, outline.Z),
            ["outlineLightingMixFactor"] = 1.0,
        };
        if (m.Texture >= 0) mtoon["shadeMultiplyTexture"] = new JsonObject { ["index"] = m.Texture };
        json["extensions"] = new JsonObject { ["VRMC_materials_mtoon"] = mtoon };
        return json;
    }
}

public static class Colour
{
    /// <summary>
    /// The sRGB decoding curve: a straight line near black, a power above it. An input of 0.5 gives
    /// about 0.214.
    /// </summary>
    public static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    public static Vector3 Linear(Vector3 c) => new(Linear(c.X), Linear(c.Y), Linear(c.Z));

    /// <summary>
    /// Alpha is coverage, not colour, so it is passed through unconverted.
    /// </summary>
    public static Vector4 Linear(Vector4 c) => new(Linear(c.X), Linear(c.Y), Linear(c.Z), c.W);

    /// <summary>
    /// Expects a leading character such as "#", which is skipped unread: "#ff8000" gives about (1,
    /// 0.502, 0). Six digits without it throw, because the last slice runs past the end. The result
    /// is still gamma-encoded.
    /// </summary>
    public static Vector3 Hex(string hex) =>
        new(Convert.ToInt32(hex[1..3], 16) / 255f, Convert.ToInt32(hex[3..5], 16) / 255f, Convert.ToInt32(hex[5..7], 16) / 255f);
}
