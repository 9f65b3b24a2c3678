/*
 * Writes small animation files with VrmaWriter, reads them back through VrmAnimation.TryRead and
 * checks the resulting curves, hips offsets and length. Read is the path for files that must
 * succeed; the tests with broken or damaged bytes call TryRead directly. Expected rotations are
 * the glTF ones mirrored in X, which keeps the quaternion's X and W and negates Y and Z. The
 * broken-file test starts from a valid file and introduces one named fault, changing the writer's
 * JSON before packing or, for buffers, after it.
 */
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Ruvo.Engine;
using Ruvo.Vrm.Animation;
using Ruvo.Vrm.Reader;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

// VRM animation files read into humanoid tracks in the avatar's axes.
public sealed class VrmAnimationTests
{
    static readonly Quaternion Lower = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.2f);   // glTF: the left arm swings down
    static readonly Quaternion Turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

    /// <summary>
    /// Fails the calling test with the reader's own error text when a file that should be valid is
    /// refused.
    /// </summary>
    static VrmAnimation Read(VrmaWriter file)
    {
        Assert.True(VrmAnimation.TryRead(file.ToGlb(), out var animation, out var error), error);
        return animation;
    }

    /// <summary>
    /// The absolute value is needed because q and -q are the same rotation. The limit of 0.9999
    /// lets through a difference of about 1.6 degrees.
    /// </summary>
    static void AssertRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");

    [Fact]
    public void Rotations_of_a_normalised_rig_become_the_same_turns_in_the_avatars_axes()
    {
        var animation = Read(VrmaWriter.TPose().Rotation("leftUpperArm", [0f, 2f], [Quaternion.Identity, Lower]));

        // The length is the time of the last key.
        Assert.Equal(2f, animation.Length);
        var curve = animation.Rotations[HumanBodyBones.LeftUpperArm];
        AssertRotation(Quaternion.Identity, curve.Evaluate(0f));
        // In the engine's axes (X mirrored, the avatar's left at -X) the left arm still swings down.
        var down = curve.Evaluate(2f);
        AssertRotation(new Quaternion(Lower.X, -Lower.Y, -Lower.Z, Lower.W), down);
        // The turn of -1.2 about Z becomes +1.2 when mirrored, taking (-1, 0, 0) to about (-0.36,
        // -0.93, 0), hence the limit of -0.9.
        var hand = Vector3.Transform(new Vector3(-1, 0, 0), down);
        Assert.True(hand.Y < -0.9f, $"the left hand ends at {hand}");
        // Without a hips translation channel the offsets are null, not an empty list.
        Assert.Null(animation.HipsOffsets);
    }

    /// <summary>
    /// The first row turns only the arm's rest, by a quarter turn; the second also tilts its
    /// parent, so a reader that ignored the parent's rest would fail there.
    /// </summary>
    public static readonly TheoryData<Quaternion, Quaternion> Rests = new()
    {
        { Quaternion.Identity, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.5708f) },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.7f) },
    };

    // Rigs that are not normalised keep their rest rotations in the keys; only the turn away from them moves a bone.
    [Theory]
    [MemberData(nameof(Rests))]
    public void Keys_are_taken_relative_to_the_rigs_rest_pose(Quaternion spineRest, Quaternion armRest)
    {
        var file = new VrmaWriter(
            ("hips", null, new Vector3(0, 0.9f, 0), Quaternion.Identity),
            ("spine", "hips", new Vector3(0, 0.1f, 0), spineRest),
            ("leftUpperArm", "spine", new Vector3(0.2f, 0.3f, 0), armRest));
        // World turn Turn applied to the arm at rest, written as the arm's local rotation.
        var turned = Quaternion.Inverse(spineRest) * Turn * spineRest * armRest;
        // System.Numerics applies the right-hand factor first, so the arm's world rotation is
        // spineRest * turned = Turn * spineRest * armRest. Taking away the rest, spineRest *
        // armRest, leaves Turn alone, whichever rests the row gives.
        var animation = Read(file.Rotation("leftUpperArm", [0f, 1f], [armRest, turned]));

        var curve = animation.Rotations[HumanBodyBones.LeftUpperArm];
        AssertRotation(Quaternion.Identity, curve.Evaluate(0f));
        AssertRotation(new Quaternion(Turn.X, -Turn.Y, -Turn.Z, Turn.W), curve.Evaluate(1f));
    }

    [Fact]
    public void Hips_move_as_offsets_in_hips_heights_mirrored_into_the_engines_axes()
    {
        // The rest position gives zero. The second key has moved by (0.09, 0.09, -0.18); divided
        // by the hips height of 0.9 that is (0.1, 0.1, -0.2), and mirroring negates X.
        var animation = Read(VrmaWriter.TPose().Translation("hips", [0f, 1f], [new(0, 0.9f, 0), new(0.09f, 0.99f, -0.18f)]));

        var keys = animation.HipsOffsets!;
        Assert.Equal(2, keys.Count);
        Avatars.AssertNear(Vector3.Zero, keys[0].Value);
        Avatars.AssertNear(new Vector3(-0.1f, 0.1f, -0.2f), keys[1].Value);
    }

    [Fact]
    public void Step_keys_hold_until_the_next_and_cubic_splines_keep_their_values()
    {
        var stepped = Read(VrmaWriter.TPose().Rotation("spine", [0f, 1f], [Quaternion.Identity, Turn], "STEP")).Rotations[HumanBodyBones.Spine];
        // Linear blending would already have turned most of the way by 0.9; a step must still show
        // the first key.
        AssertRotation(Quaternion.Identity, stepped.Evaluate(0.9f));
        AssertRotation(new Quaternion(Turn.X, -Turn.Y, -Turn.Z, Turn.W), stepped.Evaluate(1f));

        // A cubic key is stored as in-tangent, value, out-tangent, so two keys take six
        // quaternions. This tangent is far from both values, so picking the wrong one of the three
        // would fail the checks.
        var tangent = new Quaternion(0.3f, 0.3f, 0.3f, 0.3f);
        var cubic = Read(VrmaWriter.TPose().Rotation("spine", [0f, 1f], [tangent, Quaternion.Identity, tangent, tangent, Turn, tangent], "CUBICSPLINE"))
            .Rotations[HumanBodyBones.Spine];
        AssertRotation(Quaternion.Identity, cubic.Evaluate(0f));
        AssertRotation(new Quaternion(Turn.X, -Turn.Y, -Turn.Z, Turn.W), cubic.Evaluate(1f));
    }

    [Fact]
    public void Nodes_outside_the_humanoid_and_unknown_bone_names_are_left_out()
    {
        var file = VrmaWriter.TPose().Rotation("spine", [0f, 1f], [Quaternion.Identity, Turn]);
        var humanBones = (JsonObject)file.Json["extensions"]!["VRMC_vrm_animation"]!["humanoid"]!["humanBones"]!;
        humanBones.Remove("leftUpperArm");
        // Node 3 exists, as the file has four nodes, so the unknown bone name is the only reason
        // to leave this entry out.
        humanBones["tail"] = new JsonObject { ["node"] = 3 };
        var animation = Read(file.Rotation("leftUpperArm", [0f, 5f], [Quaternion.Identity, Lower]));

        Assert.Equal([HumanBodyBones.Spine], animation.Rotations.Keys);
        // The unmapped arm's keys run to 5 s, but a channel that is left out must not lengthen the
        // animation.
        Assert.Equal(1f, animation.Length);
    }

    /// <summary>
    /// The first string selects a case in the switch below, the second is a fragment the error must
    /// contain. A name without a matching case would leave the file valid, and the test would fail
    /// because the read succeeds.
    /// </summary>
    public static readonly TheoryData<string, string> Broken = new()
    {
        { "no extension", "without the VRMC_vrm_animation extension" },
        { "no animation", "holds no animation" },
        { "no humanoid channel", "moves no humanoid bone" },
        { "times fall", "do not rise from 0" },
        { "eleven minutes", "longer than the 600 s allowed" },
        { "count past the view", "do not fit in" },
        { "view past the chunk", "but the binary chunk holds" },
        { "buffer longer than the chunk", "but the binary chunk holds" },
        { "stride past the view", "do not fit in" },
        { "bytes not floats", "does not hold floats" },
        { "fewer values than times", "2 key times but 1 values" },
        { "node out of range", "refers to node 9, but the file has 4" },
        { "accessor out of range", "refers to accessor 40" },
        { "outside buffer", "is not the file's own binary chunk" },
        { "zero rotation", "is no rotation" },
        { "node tree loop", "its own ancestor" },
        { "unknown interpolation", "is not a glTF interpolation" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Broken_file_is_refused_with_what_is_wrong(string fault, string message)
    {
        var file = VrmaWriter.TPose().Rotation("spine", [0f, 1f], [Quaternion.Identity, Turn]);
        var json = file.Json;
        // These handles point into the first file's JSON. Cases that assign a new file bypass
        // them, so an edit through a handle has no effect there.
        var accessors = (JsonArray)json["accessors"]!;
        // The writer adds each channel's values before its times.
        var (values, times) = ((JsonObject)accessors[0]!, (JsonObject)accessors[1]!);
        var views = (JsonArray)json["bufferViews"]!;
        var animation = (JsonObject)((JsonArray)json["animations"]!)[0]!;
        var channel = (JsonObject)((JsonArray)animation["channels"]!)[0]!;
        var sampler = (JsonObject)((JsonArray)animation["samplers"]!)[0]!;
        // Stays null unless a case packs its own bytes; otherwise the file is packed after the
        // switch, with the edits in it.
        byte[]? bytes = null;
        switch (fault)
        {
            case "no extension": json.Remove("extensions"); break;
            case "no animation": json.Remove("animations"); break;
            case "no humanoid channel": channel["target"]!["path"] = "scale"; break;
            case "times fall": file = VrmaWriter.TPose().Rotation("spine", [1f, 0.5f], [Quaternion.Identity, Turn]); break;
            case "eleven minutes": file = VrmaWriter.TPose().Rotation("spine", [0f, 660f], [Quaternion.Identity, Turn]); break;
            // Two float times fill 8 bytes; a third would need 12.
            case "count past the view": times["count"] = 3; break;
            case "view past the chunk": views[0]!["byteLength"] = 4000; break;
            // With a stride of 8 the second time starts at byte 8 and ends at 12, past the view's
            // 8 bytes.
            case "stride past the view": views[1]!["byteStride"] = 8; break;
            case "bytes not floats": times["componentType"] = 5123; break;
            case "fewer values than times": values["count"] = 1; break;
            case "node out of range": channel["target"]!["node"] = 9; break;
            case "accessor out of range": sampler["input"] = 40; break;
            case "outside buffer": bytes = Repacked(file, j => ((JsonArray)j["buffers"]!).Add(new JsonObject { ["uri"] = "x.bin", ["byteLength"] = 4 })); break;
            // The default quaternion is all zeros, so it has no length to normalise by.
            case "zero rotation": file = VrmaWriter.TPose().Rotation("spine", [0f, 1f], [Quaternion.Identity, default]); break;
            // Node 0 becomes a child of its own descendant, which closes the loop.
            case "node tree loop": ((JsonObject)((JsonArray)json["nodes"]!)[3]!)["children"] = new JsonArray(0); break;
            case "unknown interpolation": sampler["interpolation"] = "SMOOTH"; break;
            case "buffer longer than the chunk": bytes = Repacked(file, j => j["buffers"]![0]!["byteLength"] = 100000); break;
        }
        Assert.False(VrmAnimation.TryRead(bytes ?? file.ToGlb(), out var result, out var error));
        Assert.Null(result);
        Assert.Contains(message, error);
    }

    // The writer states the buffers itself as it packs; these edits come after.
    static byte[] Repacked(VrmaWriter file, Action<JsonObject> edit)
    {
        // Packing has to come first, because it also puts the buffers entry into file.Json that
        // the edits reach for. The binary chunk is then reused unchanged under the edited JSON.
        Assert.True(GlbContainer.TryParse(file.ToGlb(), out var glb, out _));
        var json = file.Json.DeepClone().AsObject();
        edit(json);
        return GlbContainer.Pack(Encoding.UTF8.GetBytes(json.ToJsonString()), glb.Binary.Span);
    }

    [Fact]
    public void Damaged_bytes_never_escape_as_exceptions()
    {
        var good = VrmaWriter.TPose()
            .Rotation("spine", [0f, 0.5f, 1f], [Quaternion.Identity, Turn, Quaternion.Identity])
            .Translation("hips", [0f, 1f], [new(0, 0.9f, 0), new(0, 1f, 0)])
            .ToGlb();
        // The fixed seed repeats the same damage on each run, so a failing round can be
        // reproduced.
        var random = new Random(7);
        for (int round = 0; round < 300; round++)
        {
            // A fresh copy each round keeps damage from piling up.
            var file = (byte[])good.Clone();
            for (int k = 0; k < 4; k++)
                file[random.Next(file.Length)] = (byte)random.Next(256);
            // Every fifth round also cuts the file short, anywhere from 0 bytes to one less than
            // its full length.
            int length = round % 5 == 0 ? random.Next(file.Length) : file.Length;
            // The result is ignored because some damage may leave a readable file; only an
            // exception fails the test.
            VrmAnimation.TryRead(file.AsMemory(0, length), out _, out _);
        }
    }
}
