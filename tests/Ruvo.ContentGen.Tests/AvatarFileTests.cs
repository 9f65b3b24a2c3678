/*
 * Checks generated avatars both as models in memory and as the VRM files written from them. Most
 * tests share the one built model On; those about the file write it with VrmWriter as VRM 0 or VRM
 * 1 and read the JSON back through Json, which checks the container's lengths on the way. The
 * others look straight at the model's nodes, morphs and skin weights.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Ruvo.ContentGen.Avatars;
using Ruvo.ContentGen.Gltf;

namespace Ruvo.ContentGen.Tests;

public class AvatarFileTests
{
    /// <summary>
    /// Built once for the class, so tests must only read it; a change made by one would reach the
    /// others.
    /// </summary>
    static readonly AvatarModel On = AvatarGenerator.Build(Designs.Get("on"), null, "");

    /// <summary>
    /// Checks the GLB frame, then returns its JSON. A 12-byte file header is followed by a JSON
    /// chunk and a binary chunk, each with an 8-byte header, which makes the 28 below. With 100
    /// bytes of JSON and 40 of binary data, the binary length stands at 120 and the file is 168
    /// bytes long.
    /// </summary>
    static JsonObject Json(byte[] glb)
    {
        Assert.Equal(0x46546C67u, BinaryPrimitives.ReadUInt32LittleEndian(glb));
        Assert.Equal((uint)glb.Length, BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(8)));
        int jsonLength = (int)BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(12));
        // GLB chunks are padded to four bytes, so the next chunk header starts aligned.
        Assert.Equal(0, jsonLength % 4);
        int binLength = (int)BinaryPrimitives.ReadUInt32LittleEndian(glb.AsSpan(20 + jsonLength));
        Assert.Equal(glb.Length, 28 + jsonLength + binLength);
        return JsonNode.Parse(Encoding.UTF8.GetString(glb, 20, jsonLength))!.AsObject();
    }

    [Fact]
    public void The_same_design_always_gives_the_same_file()
    {
        // A second build, not a second write of On, so a difference in either the generator or the
        // writer shows.
        var again = AvatarGenerator.Build(Designs.Get("on"), null, "");
        Assert.Equal(VrmWriter.Write(On, vrm0: false), VrmWriter.Write(again, vrm0: false));
    }

    /// <summary>
    /// The two formats keep expressions in different places and name them differently, so each row
    /// gives one preset and one custom name for its format.
    /// </summary>
    [Theory]
    [InlineData(false, "happy", "Sleep")]
    [InlineData(true, "Joy", "Surprised")]
    public void Every_expression_binds_a_morph_target_of_the_face(bool vrm0, string preset, string custom)
    {
        var json = Json(VrmWriter.Write(On, vrm0));
        var meshes = json["meshes"]!.AsArray();
        var face = meshes.Single(m => (string?)m!["name"] == "Face")!;
        // Bind indexes count from zero into these names: with 20 targets, 19 is the last valid
        // one.
        int targets = face["extras"]!["targetNames"]!.AsArray().Count;
        if (vrm0)
        {
            var groups = json["extensions"]!["VRM"]!["blendShapeMaster"]!["blendShapeGroups"]!.AsArray();
            Assert.Contains(groups, g => (string?)g!["name"] == preset);
            // VRM 0 has no separate list for custom expressions; they stand among the groups with
            // the preset name "unknown".
            Assert.Contains(groups, g => (string?)g!["name"] == custom && (string?)g["presetName"] == "unknown");
            Assert.All(groups.SelectMany(g => g!["binds"]!.AsArray()), b => Assert.InRange((int)b!["index"]!, 0, targets - 1));
        }
        else
        {
            var expressions = json["extensions"]!["VRMC_vrm"]!["expressions"]!;
            Assert.NotNull(expressions["preset"]![preset]);
            Assert.NotNull(expressions["custom"]![custom]);
            foreach (var kind in new[] { "preset", "custom" })
                foreach (var (_, e) in expressions[kind]!.AsObject())
                    Assert.All(e!["morphTargetBinds"]!.AsArray(), b => Assert.InRange((int)b!["index"]!, 0, targets - 1));
        }
    }

    [Fact]
    public void The_five_vowels_open_the_mouth_to_five_different_shapes()
    {
        // The face mesh may have several primitives, but exactly one must carry the vowel morphs,
        // or Single throws.
        var face = On.Nodes.Single(n => n.Name == "Face").Mesh!.Primitives.Single(p => p.Morphs.ContainsKey("A"));
        var shapes = new[] { "A", "I", "U", "E", "O" }.Select(v =>
        {
            var d = face.Morphs[v].Values.ToList();
            // These measure the morph's offsets, not the mouth itself: Open is the furthest move
            // downwards, so a lowest Y of -0.01 gives 0.01, and Width is the span between the
            // extreme sideways moves.
            return (Open: -d.Min(x => x.Y), Width: d.Max(x => x.X) - d.Min(x => x.X));
        }).ToList();
        Assert.Equal(5, shapes.Distinct().Count());
        // The first shape is "A", which no other vowel may open wider than.
        Assert.Equal(shapes.Max(s => s.Open), shapes[0].Open);
        Assert.All(shapes, s => Assert.True(s.Open > 0.002f));
    }

    /// <summary>
    /// Turning the model half round negates X, so the left arm is at positive X in VRM 1 and at the
    /// mirrored negative X in VRM 0.
    /// </summary>
    [Fact]
    public void Vrm0_files_face_the_other_way()
    {
        var hand1 = Json(VrmWriter.Write(On, vrm0: false))["nodes"]!.AsArray().Single(n => (string?)n!["name"] == "LeftUpperArm")!["translation"]!;
        var hand0 = Json(VrmWriter.Write(On, vrm0: true))["nodes"]!.AsArray().Single(n => (string?)n!["name"] == "LeftUpperArm")!["translation"]!;
        Assert.Equal(-(float)hand1[0]!, (float)hand0[0]!);
        // Without this, an arm at zero would pass the mirror check.
        Assert.True((float)hand1[0]! > 0);
    }

    [Fact]
    public void The_emotion_anchor_sits_above_the_head()
    {
        var emotion = On.Nodes[On.Find("emotion")];
        Assert.Equal("head", On.Nodes[emotion.Parent].HumanBone);
        Assert.True(emotion.World.Y > new Figure(Designs.Get("on")).H);
    }

    [Fact]
    public void Skin_weights_sum_to_one_on_joints_only()
    {
        var joints = On.Joints.ToHashSet();
        foreach (var node in On.Nodes.Where(n => n.Mesh is not null))
            foreach (var v in node.Mesh!.Primitives.SelectMany(p => p.Vertices))
            {
                // The last argument is decimal places, which leaves room for rounding in the two
                // weights.
                Assert.Equal(1f, v.Skin.W0 + v.Skin.W1, 3);
                Assert.Contains(v.Skin.J0, joints);
                // A vertex held by one joint has a zero second weight, and its J1 is then not
                // checked.
                if (v.Skin.W1 > 0) Assert.Contains(v.Skin.J1, joints);
            }
    }
}
