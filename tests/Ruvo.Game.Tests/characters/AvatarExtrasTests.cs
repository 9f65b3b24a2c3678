/*
 * Checks how the extras of an avatar model file are read: a valid file must yield its names, slots
 * and costumes, and a damaged or unrelated one must yield empty results without throwing. The bad
 * inputs are mostly small GLB files built here from a JSON string, while the valid one comes from
 * the shared test avatar.
 */
using System.Buffers.Binary;
using System.Text;
using Ruvo.Game.Characters.Models;

namespace Ruvo.Game.Tests.characters;

public sealed class AvatarExtrasTests
{
    /// <summary>
    /// Writes a 12-byte file header, an 8-byte chunk header and the JSON from offset 20. The
    /// declared length changes just the chunk's length field: 5000 with 12 bytes of JSON makes a
    /// 32-byte file whose chunk claims to run far past its end.
    /// </summary>
    static byte[] Glb(string json, int? declaredLength = null)
    {
        var text = Encoding.UTF8.GetBytes(json);
        var glb = new byte[20 + text.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(glb, 0x46546C67);
        BinaryPrimitives.WriteUInt32LittleEndian(glb.AsSpan(4), 2);
        BinaryPrimitives.WriteUInt32LittleEndian(glb.AsSpan(8), (uint)glb.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(glb.AsSpan(12), (uint)(declaredLength ?? text.Length));
        BinaryPrimitives.WriteUInt32LittleEndian(glb.AsSpan(16), 0x4E4F534A);
        text.CopyTo(glb, 20);
        return glb;
    }

    /// <summary>
    /// The cases go deeper step by step: no container, a chunk that overruns the file, cut-off
    /// JSON, nodes that are not an array, then valid JSON with wrong types inside. There the string
    /// "4" must not be taken as slot 4.
    /// </summary>
    public static TheoryData<byte[]> Foreign => new()
    {
        Array.Empty<byte>(),
        Encoding.UTF8.GetBytes("not a model at all, just text"),
        Glb("{\"nodes\":[]}", declaredLength: 5000),
        Glb("{\"nodes\":[{\"extras\":"),
        Glb("{\"nodes\":{\"extras\":1}}"),
        Glb("{\"nodes\":[7,{\"extras\":[]},{\"name\":3,\"extras\":{\"active\":false}}," +
            "{\"extras\":{\"ruvo\":{\"partsChangers\":\"Hair\",\"materialIndexTop\":\"4\",\"costumeMaterials\":[1,{\"mat\":\"x\"}]}}}]}"),
    };

    [Theory]
    [MemberData(nameof(Foreign))]
    public void Files_from_elsewhere_give_no_extras_and_never_fail(byte[] file)
    {
        var extras = AvatarExtras.Read(file);
        Assert.Empty(extras.HiddenNodes);
        Assert.Empty(extras.PartsChangers);
        Assert.Empty(extras.CostumeMaterials);
        Assert.Null(extras.MaterialIndexTop);
    }

    [Fact]
    public void The_heroines_extras_name_her_changers_slots_and_costumes()
    {
        var extras = AvatarExtras.Read(TestAvatarFile.Player());
        Assert.Equal(new[] { "Hair", "Body" }, extras.PartsChangers);
        Assert.Equal(TestAvatarFile.TOP_SLOT, extras.MaterialIndexTop);
        Assert.Equal(TestAvatarFile.PANTS_SLOT, extras.MaterialIndexPants);
        Assert.Equal(TestAvatarFile.Costumes.Select(c => new AvatarExtras.Costume(c.item, c.mat, c.skin)), extras.CostumeMaterials);
        // Checks both sides, so a reader that hid all nodes, or none, would fail.
        Assert.Contains("hair_long", extras.HiddenNodes);
        Assert.DoesNotContain("hair_base", extras.HiddenNodes);
    }
}
