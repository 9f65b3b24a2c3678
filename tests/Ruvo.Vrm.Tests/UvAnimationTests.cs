using System.Text.Json.Nodes;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

// MToon's UV animation reaches the material in the engine's texture space, from either version.
public sealed class UvAnimationTests
{
    // The same motion written both ways: right at 0.5 and down at 0.25 UV a second, a tenth of a
    // turn a second, masked by texture 0 (blue in 1.0, red in 0.x).
    static byte[] Animated(int version) => version == 0
        ? TinyAvatar.Vrm0(json =>
        {
            var skin = (JsonObject)json["extensions"]!["VRM"]!["materialProperties"]![0]!;
            var floats = (JsonObject)skin["floatProperties"]!;
            floats["_UvAnimScrollX"] = 0.5;
            floats["_UvAnimScrollY"] = -0.25;   // Unity's v runs up
            floats["_UvAnimRotation"] = 0.1;
            skin["textureProperties"]!["_UvAnimMaskTexture"] = 0;
        })
        : TinyAvatar.Vrm1(json =>
        {
            var mtoon = (JsonObject)json["materials"]![0]!["extensions"]!["VRMC_materials_mtoon"]!;
            mtoon["uvAnimationScrollXSpeedFactor"] = 0.5;
            mtoon["uvAnimationScrollYSpeedFactor"] = 0.25;  // glTF's v runs down
            mtoon["uvAnimationRotationSpeedFactor"] = 0.1;
            mtoon["uvAnimationMaskTexture"] = new JsonObject { ["index"] = 0 };
        });

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 2f)]
    public void Both_versions_scroll_and_turn_alike_in_engine_texture_space(int version, float maskChannel)
    {
        _ = new TestHost();
        var skin = Avatars.Load(Animated(version)).renderers[0].sharedMaterials[0]!;

        Assert.Equal(0.5f, skin.GetFloat(VrmMaterialProperties.UvAnimationScrollX), 5);
        // The engine's v runs up: moving down is negative.
        Assert.Equal(-0.25f, skin.GetFloat(VrmMaterialProperties.UvAnimationScrollY), 5);
        Assert.Equal(0.1f, skin.GetFloat(VrmMaterialProperties.UvAnimationRotation), 5);
        Assert.Equal(maskChannel, skin.GetFloat(VrmMaterialProperties.UvAnimationMaskChannel));
        Assert.Same(skin.GetTexture(VrmMaterialProperties.MainTexture), skin.GetTexture(VrmMaterialProperties.UvAnimationMaskTexture));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_material_without_uv_animation_stands_still(int version)
    {
        _ = new TestHost();
        var skin = Avatars.Load(Avatars.Tiny(version)).renderers[0].sharedMaterials[0]!;
        foreach (var property in new[] { VrmMaterialProperties.UvAnimationScrollX, VrmMaterialProperties.UvAnimationScrollY, VrmMaterialProperties.UvAnimationRotation })
            Assert.Equal(0f, skin.GetFloat(property));
        Assert.Null(skin.GetTexture(VrmMaterialProperties.UvAnimationMaskTexture));
    }
}
