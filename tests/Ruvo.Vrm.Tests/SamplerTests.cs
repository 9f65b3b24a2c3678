/*
 * Loads tiny avatars whose JSON has been edited to carry a given sampler, then compares the
 * sampling of the resulting main texture with an expected value. WithSampler builds the bytes,
 * Avatars.Load turns them into an avatar, and MainTexture picks the texture to inspect. Defined
 * values must load without any warning; undefined ones must fall back to the defaults and leave a
 * warning. Both tests create a TestHost before they load.
 */
using System.Text.Json.Nodes;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

// Each texture samples the way its glTF sampler says.
public sealed class SamplerTests
{
    const FilterMode Point = FilterMode.Point, Smooth = FilterMode.Bilinear;
    const TextureWrap Repeat = TextureWrap.Repeat, Clamp = TextureWrap.Clamp, Mirrored = TextureWrap.MirroredRepeat;

    /// <summary>
    /// The expected arguments run magnification, minification, mip, wrap S, wrap T. A minFilter
    /// code sets the second and third together: 9986 alone gives Point and Linear there, while
    /// magnification stays at its default, Smooth.
    /// </summary>
    public static readonly TheoryData<int, string?, TextureSampling> Samplers = new()
    {
        // No sampler, or one without values: glTF's defaults.
        { 1, null, new(Smooth, Smooth, MipmapMode.Linear, Repeat, Repeat) },
        { 1, "{}", new(Smooth, Smooth, MipmapMode.Linear, Repeat, Repeat) },
        { 1, """{"magFilter": 9728, "minFilter": 9728, "wrapS": 33071, "wrapT": 33071}""", new(Point, Point, MipmapMode.None, Clamp, Clamp) },
        { 1, """{"magFilter": 9729, "minFilter": 9729, "wrapS": 33648, "wrapT": 10497}""", new(Smooth, Smooth, MipmapMode.None, Mirrored, Repeat) },
        { 1, """{"magFilter": 9728, "minFilter": 9984, "wrapS": 10497, "wrapT": 33648}""", new(Point, Point, MipmapMode.Nearest, Repeat, Mirrored) },
        { 1, """{"minFilter": 9985}""", new(Smooth, Smooth, MipmapMode.Nearest, Repeat, Repeat) },
        { 1, """{"minFilter": 9986}""", new(Smooth, Point, MipmapMode.Linear, Repeat, Repeat) },
        { 1, """{"minFilter": 9987, "wrapT": 33071}""", new(Smooth, Smooth, MipmapMode.Linear, Repeat, Clamp) },
        { 0, """{"magFilter": 9728, "minFilter": 9986, "wrapS": 33648, "wrapT": 33071}""", new(Point, Point, MipmapMode.Linear, Mirrored, Clamp) },
    };

    [Theory]
    [MemberData(nameof(Samplers))]
    public void Texture_samples_as_its_sampler_says(int version, string? sampler, TextureSampling expected)
    {
        _ = new TestHost();
        var avatar = Avatars.Load(WithSampler(version, sampler));
        Assert.Equal(expected, MainTexture(avatar).Sampling);
        Assert.Empty(avatar.warnings);
    }

    /// <summary>
    /// 9984 is accepted as a minFilter in the table above, so its row here shows that values are
    /// checked per property, not against one common list.
    /// </summary>
    [Theory]
    [InlineData("wrapS", 12)]
    [InlineData("magFilter", 9984)]
    [InlineData("minFilter", 1)]
    public void Value_glTF_does_not_define_takes_the_default_with_a_warning(string name, int value)
    {
        _ = new TestHost();
        // With two dollar signs only double braces are holes, so wrapS and 12 give {"wrapS": 12}.
        var avatar = Avatars.Load(WithSampler(1, $$"""{"{{name}}": {{value}}}"""));
        Assert.Equal(new TextureSampling(Smooth, Smooth, MipmapMode.Linear, Repeat, Repeat), MainTexture(avatar).Sampling);
        Assert.Contains(avatar.warnings, w => w.Contains($"samplers[0].{name} is {value}"));
    }

    // Null: the texture names no sampler at all.
    static byte[] WithSampler(int version, string? sampler)
    {
        void Edit(JsonObject json)
        {
            // The new array replaces any existing one and holds a single entry, so the texture's
            // own reference has to be 0 to reach it.
            var texture = (JsonObject)json["textures"]![0]!;
            if (sampler is null)
                texture.Remove("sampler");
            else
                json["samplers"] = new JsonArray(JsonNode.Parse(sampler));
        }
        return version == 0 ? TinyAvatar.Vrm0(Edit) : TinyAvatar.Vrm1(Edit);
    }

    static Texture MainTexture(VrmAvatar avatar) =>
        avatar.renderers[0].sharedMaterials[0]!.GetTexture(VrmMaterialProperties.MainTexture)!;
}
