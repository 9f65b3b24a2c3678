/*
 * Tests that the avatar loader accepts good files, passes over harmless extras and answers damaged
 * ones with an error text instead of an exception. Most cases start from the tiny avatar, whose
 * glTF JSON a callback edits before it is packed, so each file differs from a working one in a
 * single known way. The theories take their case names from tables, and Broken or a switch in the
 * test turns a name into bytes. Tests that create engine objects make a TestHost first.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void File_from_another_tool_loads_with_both_expressions()
    {
        // Made for its effect on the engine alone; the test needs no reference to it.
        _ = new TestHost();
        Assert.True(VrmLoader.TryLoad(Avatars.OtherToolFile, out var avatar, out var error), error);
        Assert.Null(error);
        Assert.Contains("happy", avatar.expressions.Names);
        Assert.Contains("blink", avatar.expressions.Names);
        Assert.Equal(22, avatar.humanoid.bones.Count());
        Assert.NotEmpty(avatar.renderers);
        // The object takes its name from the file name, without folder or extension.
        Assert.Equal("VRMC_vrm_expressions_isBinary_Overrides", avatar.gameObject.name);
    }

    /// <summary>
    /// Each row pairs a case name, which Broken turns into a file, with a piece of the error it
    /// must give. The pieces name the place in the file where they can, so an error about the wrong
    /// element fails the test. A new row needs an arm of the same name in Broken, or the test ends
    /// in an ArgumentException.
    /// </summary>
    public static readonly TheoryData<string, string> BrokenFiles = new()
    {
        { "empty", "not a glTF binary" },
        { "png", "not a glTF binary" },
        { "text glTF", "a text glTF" },
        { "header only", "truncated" },
        { "cut in the JSON", "truncated" },
        { "cut in the binary", "truncated" },
        { "JSON not valid", "JSON is not valid" },
        { "JSON not UTF-8", "the glTF JSON is not valid UTF-8 text" },
        { "plain glTF", "without a VRM extension" },
        { "VRM 1.0 without humanoid", "VRMC_vrm.humanoid is missing" },
        { "VRM 1.0 without hips", "no hips bone" },
        { "VRM 1.0 bone node out of range", "refers to node 99" },
        { "VRM 1.0 morph bind out of range", "morph target 7" },
        { "VRM 1.0 unknown override", "overrideBlink \"sometimes\"" },
        { "VRM 1.0 meta name not text", "meta.name is not text" },
        { "VRM 1.0 spring joint out of range", "joints[0].node refers to node 500" },
        { "VRM 1.0 collider without shape", "neither a sphere nor a capsule" },
        { "VRM 0.x bones not a list", "humanBones is not a list" },
        { "VRM 0.x bind to missing mesh", "refers to mesh 3" },
        { "accessor past the buffer", "glTF" },
        { "accessor count at the largest int", "glTF.accessors[0].count 2147483647 needs" },
        { "accessor count of 200 million", "glTF.accessors[0].count 200000000 needs" },
        { "accessor offset past its view", "glTF.accessors[0].count" },
        { "accessor offset below 0", "glTF.accessors[0].byteOffset -4 is below 0" },
        { "accessor of no component type", "glTF.accessors[0].componentType 7 is not a glTF component type" },
        { "stride not a multiple of 4", "glTF.bufferViews[0].byteStride 6 is not a multiple of 4" },
        { "view past the buffer", "glTF.bufferViews[0] runs to byte" },
        { "zero-filled accessor of a billion vertices", "glTF.meshes would take" },
        { "morph target shorter than the mesh", "targets[0].POSITION has 3 entries, but the primitive has" },
        { "sparse count above the accessor's", "sparse.count 1000000 is not from 1 to the accessor's" },
        { "fewer bind matrices than joints", "glTF.skins[0].inverseBindMatrices has 1 matrices for" },
        { "picture outside the file", "glTF.images[0] refers to \"../../../etc/hostname\" outside the file" },
        { "nodes in a loop", "the node tree has a loop" },
        { "node with two parents", "glTF node 5 is a child of both node 2 and node 16" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_file_gives_one_clear_error_and_no_objects(string name, string fault)
    {
        _ = new TestHost();
        // The path is only a label here, since the bytes are passed in; it must come back at the
        // head of the error.
        bool loaded = VrmLoader.TryLoad(Broken(name), "avatars/bad.vrm", out var avatar, out var error);
        Assert.False(loaded);
        Assert.Null(avatar);
        Assert.StartsWith("avatars/bad.vrm: ", error);
        Assert.Contains(fault, error);
        // A load that fails part-way must leave nothing in the scene, as the caller gets no avatar
        // through which to remove it.
        Assert.Empty(World.Current.ActiveScene.rootObjects);
    }

    // Indices are optional in glTF.
    [Fact]
    public void A_primitive_without_indices_draws_its_vertices_in_order()
    {
        var file = TinyAvatar.Vrm1(j => ((JsonObject)j["meshes"]![0]!["primitives"]![0]!).Remove("indices"));
        // Reads the file model directly, without building engine objects, so no host is needed.
        Assert.True(Ruvo.Vrm.Reader.VrmFileReader.TryRead(file, out var model, out var error), error);
        var mesh = model!.Meshes[0];
        var drawn = mesh.Submeshes[0].Indices;
        // Triangles need three vertices each, so one or two left over at the end are not drawn: 8
        // positions would give 6 indices, 0 to 5.
        Assert.Equal(mesh.Positions.Length - mesh.Positions.Length % 3, drawn.Length);
        Assert.Equal(Enumerable.Range(0, drawn.Length), drawn);
    }

    /// <summary>
    /// Names only; the switch in the test below holds the edit for each, so the two must be kept in
    /// step.
    /// </summary>
    public static readonly TheoryData<string> OtherToolsAdditions = new()
    {
        "extras that are not objects", "unknown extensions", "an unused material", "a stray node outside the scene",
        "a second scene", "points and lines primitives", "VRM 0.x group with a preset taken twice",
    };

    // What other exporters add, and this game has no use for, is passed over.
    [Theory]
    [MemberData(nameof(OtherToolsAdditions))]
    public void Additions_of_other_tools_are_ignored(string addition)
    {
        _ = new TestHost();
        var file = addition switch
        {
            "extras that are not objects" => TinyAvatar.Vrm1(j =>
            {
                // The loader looks inside a node's extras for an "active" flag, so a text or a
                // number in that place must not trip it.
                j["nodes"]![0]!["extras"] = "exported by hand";
                j["meshes"]![0]!["primitives"]![0]!["extras"] = 3;
            }),
            // Two of them not even listed as used.
            "unknown extensions" => TinyAvatar.Vrm1(j =>
            {
                j["extensions"]!["VRMC_vrm_animation"] = new JsonObject { ["specVersion"] = "1.0" };
                ((JsonArray)j["extensionsUsed"]!).Add("VRMC_vrm_animation");
                j["materials"]![1]!["extensions"] = new JsonObject { ["KHR_materials_emissive_strength"] = new JsonObject { ["emissiveStrength"] = 2 } };
                j["nodes"]![0]!["extensions"] = new JsonObject { ["VRMC_node_constraint"] = new JsonObject { ["specVersion"] = "1.0" } };
            }),
            "an unused material" => TinyAvatar.Vrm1(j => ((JsonArray)j["materials"]!).Add(new JsonObject { ["name"] = "Costume" })),
            "a stray node outside the scene" => TinyAvatar.Vrm1(j => ((JsonArray)j["nodes"]!).Add(new JsonObject { ["name"] = "Stray", ["mesh"] = 0 })),
            "a second scene" => TinyAvatar.Vrm1(j => ((JsonArray)j["scenes"]!).Add(new JsonObject { ["nodes"] = new JsonArray(0) })),
            "points and lines primitives" => TinyAvatar.Vrm1(j =>
            {
                // The copy is deep because a JSON node can have only one parent, and adding the
                // original a second time would throw. Mode 0 means points in glTF, so this copy
                // shares all its data with the triangles but must not be drawn.
                var primitives = (JsonArray)j["meshes"]![0]!["primitives"]!;
                var points = primitives[0]!.DeepClone();
                points["mode"] = 0;
                primitives.Add(points);
            }),
            "VRM 0.x group with a preset taken twice" => TinyAvatar.Vrm0(j =>
                ((JsonArray)j["extensions"]!["VRM"]!["blendShapeMaster"]!["blendShapeGroups"]!).Add(new JsonObject { ["name"] = "Joy2", ["presetName"] = "joy" })),
            _ => throw new ArgumentException(addition),
        };
        // All cases share these checks, which describe the plain tiny avatar. The stray node
        // refers to mesh 0, so building it would give a second renderer, and a points primitive
        // taken for a submesh could show as a third material. The last check matters most for the
        // doubled preset: "Joy" must survive a later group that claims the same one.
        var avatar = Avatars.Load(file);
        var face = Assert.Single(avatar.renderers);
        Assert.Equal(2, face.sharedMaterials.Length);
        Assert.Null(avatar.transform.FindDeep("Stray"));
        Assert.True(avatar.expressions.Has("Joy"));
    }

    [Fact]
    public void Every_material_is_kept_and_nodes_marked_inactive_start_hidden()
    {
        _ = new TestHost();
        // No primitive uses "Costume", yet the avatar's own list must hold it, in file order after
        // the two that are used.
        var avatar = Avatars.Load(TinyAvatar.Vrm1(j =>
        {
            ((JsonArray)j["materials"]!).Add(new JsonObject { ["name"] = "Costume" });
            // Only a real false hides a node. The text "no" on the other node is not a boolean, so
            // that one stays active.
            j["nodes"]![TinyAvatar.Node("Face")]!["extras"] = new JsonObject { ["active"] = false };
            j["nodes"]![TinyAvatar.Node("Hair1")]!["extras"] = new JsonObject { ["active"] = "no" };
        }));
        Assert.Equal(["Skin", "Hair", "Costume"], avatar.materials.Select(m => m.name));
        Assert.False(Avatars.Node(avatar, "Face").gameObject.activeSelf);
        Assert.True(Avatars.Node(avatar, "Hair1").gameObject.activeSelf);
    }

    // The avatar is still worth showing without one picture.
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0, 16, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0 }, "image/jpeg", "a JPEG picture")]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, 1, 2, 3 }, "image/png", "image 0 (skin): ")]
    public void Picture_it_cannot_decode_leaves_the_avatar_with_a_warning(byte[] picture, string mimeType, string warning)
    {
        _ = new TestHost();
        // Both pictures begin with the true signature of their format and then break off, so the
        // format can be told but there is no image to decode. One warning names the format, the
        // other the image's index and name.
        var file = TinyAvatar.Vrm1(picture: (picture, mimeType));
        var avatar = Avatars.Load(file);
        Assert.Contains(avatar.warnings, w => w.Contains(warning));
        // The material itself stays and merely has no main texture.
        Assert.Null(avatar.renderers[0].sharedMaterials[0]!.GetTexture(Ruvo.Vrm.Materials.VrmMaterialProperties.MainTexture));
    }

    // Bytes changed anywhere, in the JSON or in the buffer: the loader answers, it never throws.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Damaged_bytes_never_escape_as_exceptions(int version)
    {
        _ = new TestHost();
        var good = Avatars.Tiny(version);
        // A fixed seed for each version, so a failing run comes back with the same damage when the
        // test is repeated.
        var random = new Random(version);
        for (int run = 0; run < 300; run++)
        {
            // Copied afresh each time, so damage does not pile up from run to run.
            var file = (byte[])good.Clone();
            // One to three bytes, as the upper bound of Next is exclusive. Positions start at 20,
            // after the 12-byte file header and the 8-byte head of the first chunk, so the damage
            // falls on the content and not on the opening checks.
            for (int k = random.Next(1, 4); k > 0; k--)
                file[random.Next(20, file.Length)] = (byte)random.Next(256);
            // Either answer is right, since a changed byte may do no harm or even get its old
            // value back. An avatar that loads is destroyed so that 300 runs do not fill the
            // scene.
            if (VrmLoader.TryLoad(file, "damaged.vrm", out var avatar, out var error))
                EngineObject.Destroy(avatar.gameObject);
            else
                Assert.StartsWith("damaged.vrm: ", error);
        }
    }

    [Fact]
    public void Missing_file_names_the_path()
    {
        _ = new TestHost();
        // This overload reads from disk itself, so a missing file must come back as an error too
        // and not as an exception.
        string path = Path.Combine(Path.GetTempPath(), "ruvo-no-such-avatar.vrm");
        Assert.False(VrmLoader.TryLoad(path, out _, out var error));
        Assert.StartsWith(path + ": cannot be read", error);
    }

    /// <summary>
    /// Turns a case name from BrokenFiles into the bytes of a file with that one fault. Cases about
    /// the container cut or pack bytes directly; the others edit the JSON of a tiny avatar and let
    /// it be packed again, so the container around them stays correct.
    /// </summary>
    static byte[] Broken(string name)
    {
        var good = TinyAvatar.Vrm1();
        // The cuts keep the header's old total length, so even one missing byte shows. In the case
        // that is not UTF-8, 0xC3 opens a two-byte character and 0x28 cannot continue it. The
        // accessor counts are picked for their size in bytes: at 12 bytes a position, 200 million
        // need 2.4 billion, already more than an int can hold. The negative offset covers the
        // other end of the range.
        return name switch
        {
            "empty" => [],
            "png" => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13],
            "text glTF" => Encoding.UTF8.GetBytes("{\"asset\":{\"version\":\"2.0\"}}"),
            "header only" => good[..12],
            "cut in the JSON" => good[..200],
            "cut in the binary" => good[..^1],
            "JSON not valid" => Ruvo.Vrm.Reader.GlbContainer.Pack(Encoding.UTF8.GetBytes("{\"asset\": {\"version\": \"2.0\"}, \"nodes\": [}"), []),
            "JSON not UTF-8" => Ruvo.Vrm.Reader.GlbContainer.Pack([.. "{\"asset\": {\"version\": \""u8, 0xC3, 0x28, .. "\"}}"u8], []),
            "plain glTF" => TinyAvatar.Vrm1(j => j.Remove("extensions")),
            "VRM 1.0 without humanoid" => TinyAvatar.Vrm1(j => Vrm(j).Remove("humanoid")),
            "VRM 1.0 without hips" => TinyAvatar.Vrm1(j => HumanBones(j).Remove("hips")),
            "VRM 1.0 bone node out of range" => TinyAvatar.Vrm1(j => HumanBones(j)["head"] = new JsonObject { ["node"] = 99 }),
            "VRM 1.0 morph bind out of range" => TinyAvatar.Vrm1(j => Vrm(j)["expressions"]!["preset"]!["aa"]!["morphTargetBinds"]![0]!["index"] = 7),
            "VRM 1.0 unknown override" => TinyAvatar.Vrm1(j => Vrm(j)["expressions"]!["preset"]!["happy"]!["overrideBlink"] = "sometimes"),
            "VRM 1.0 meta name not text" => TinyAvatar.Vrm1(j => Vrm(j)["meta"]!["name"] = 5),
            "VRM 1.0 spring joint out of range" => TinyAvatar.Vrm1(j => Springs(j)["springs"]![0]!["joints"]![0]!["node"] = 500),
            "VRM 1.0 collider without shape" => TinyAvatar.Vrm1(j => Springs(j)["colliders"]![0]!["shape"] = new JsonObject()),
            "VRM 0.x bones not a list" => TinyAvatar.Vrm0(j => j["extensions"]!["VRM"]!["humanoid"]!["humanBones"] = new JsonObject()),
            "VRM 0.x bind to missing mesh" => TinyAvatar.Vrm0(j => j["extensions"]!["VRM"]!["blendShapeMaster"]!["blendShapeGroups"]![0]!["binds"]![0]!["mesh"] = 3),
            "accessor past the buffer" => TinyAvatar.Vrm1(j => j["bufferViews"]![0]!["byteLength"] = 100000),
            "accessor count at the largest int" => TinyAvatar.Vrm1(j => Position(j)["count"] = int.MaxValue),
            "accessor count of 200 million" => TinyAvatar.Vrm1(j => Position(j)["count"] = 200_000_000),
            "accessor offset past its view" => TinyAvatar.Vrm1(j => Position(j)["byteOffset"] = 1 << 20),
            "accessor offset below 0" => TinyAvatar.Vrm1(j => Position(j)["byteOffset"] = -4),
            "accessor of no component type" => TinyAvatar.Vrm1(j => Position(j)["componentType"] = 7),
            "stride not a multiple of 4" => TinyAvatar.Vrm1(j => j["bufferViews"]![0]!["byteStride"] = 6),
            "view past the buffer" => TinyAvatar.Vrm1(j => j["bufferViews"]![0]!["byteOffset"] = 1 << 24),
            "zero-filled accessor of a billion vertices" => TinyAvatar.Vrm1(j =>
            {
                var accessors = (JsonArray)j["accessors"]!;
                // With no bufferView its elements are zeros that take no room in the file, so
                // there is no buffer length to check the count against. At 12 bytes each they
                // would fill 12 billion bytes, which the loader must refuse before it reserves
                // them.
                accessors.Add(new JsonObject { ["componentType"] = 5126, ["count"] = 1_000_000_000, ["type"] = "VEC3" });
                var primitive = new JsonObject { ["attributes"] = new JsonObject { ["POSITION"] = accessors.Count - 1 } };
                ((JsonArray)j["meshes"]!).Add(new JsonObject { ["primitives"] = new JsonArray(primitive) });
            }),
            "morph target shorter than the mesh" => TinyAvatar.Vrm1(j =>
            {
                var accessors = (JsonArray)j["accessors"]!;
                // Valid in itself, again all zeros, but shorter than the mesh it is to move; the
                // fault lies only in the mismatch with the primitive's positions.
                accessors.Add(new JsonObject { ["componentType"] = 5126, ["count"] = 3, ["type"] = "VEC3" });
                j["meshes"]![0]!["primitives"]![0]!["targets"]![0]!["POSITION"] = accessors.Count - 1;
            }),
            "sparse count above the accessor's" => TinyAvatar.Vrm1(j =>
                ((JsonArray)j["accessors"]!).First(a => a!["sparse"] is not null)!["sparse"]!["count"] = 1_000_000, sparseMorphs: true),
            "fewer bind matrices than joints" => TinyAvatar.Vrm1(j => j["accessors"]![(int)j["skins"]![0]!["inverseBindMatrices"]!]!["count"] = 1),
            "picture outside the file" => TinyAvatar.Vrm1(j =>
            {
                var image = (JsonObject)j["images"]![0]!;
                // The stored picture has to go, so that the uri is the image's only source.
                image.Remove("bufferView");
                image["uri"] = "../../../etc/hostname";
            }),
            "nodes in a loop" => TinyAvatar.Vrm1(j =>
            {
                var nodes = (JsonArray)j["nodes"]!;
                // Each index is worked out before its node is added. With 20 nodes, A becomes 20
                // and names 21, which B is about to get; the count is then 21, so B names 20. No
                // other node refers to the pair, so the loop must be found without walking down
                // from the scene.
                nodes.Add(new JsonObject { ["name"] = "A", ["children"] = new JsonArray(nodes.Count + 1) });
                nodes.Add(new JsonObject { ["name"] = "B", ["children"] = new JsonArray(nodes.Count - 1) });
            }),
            "node with two parents" => TinyAvatar.Vrm1(j => j["nodes"]![TinyAvatar.Node("LeftHand")]!["children"] = new JsonArray(TinyAvatar.Node("Hair1"))),
            _ => throw new ArgumentException(name),
        };
    }

    // The accessor of the first mesh's positions.
    static JsonObject Position(JsonObject gltf) =>
        (JsonObject)gltf["accessors"]![(int)gltf["meshes"]![0]!["primitives"]![0]!["attributes"]!["POSITION"]!]!;

    /// <summary>
    /// This and the helpers around it return the live node, not a copy, so an edit through them
    /// changes the file being built. They expect a VRM 1.0 document; the 0.x cases go through the
    /// "VRM" extension by hand.
    /// </summary>
    static JsonObject Vrm(JsonObject gltf) => (JsonObject)gltf["extensions"]!["VRMC_vrm"]!;

    static JsonObject HumanBones(JsonObject gltf) => (JsonObject)Vrm(gltf)["humanoid"]!["humanBones"]!;

    /// <summary>
    /// Spring bones have an extension of their own beside VRMC_vrm, so this does not go through
    /// Vrm.
    /// </summary>
    static JsonObject Springs(JsonObject gltf) => (JsonObject)gltf["extensions"]!["VRMC_springBone"]!;
}
