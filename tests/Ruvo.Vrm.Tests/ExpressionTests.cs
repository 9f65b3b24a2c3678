/*
 * Checks how expression weights set on an avatar reach the blend shapes and materials of its face.
 * Tests set weights from 0 to 1, run one frame, and then read shape weights from 0 to 100 or
 * material properties. A requested weight and the one applied can differ, since binary clips and
 * override rules act in between.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

public sealed class ExpressionTests
{
    /// <summary>
    /// Positions of the morph targets on the tiny avatar's face.
    /// </summary>
    const int MouthA = 0, EyeClose = 1, Smile = 2;

    public static readonly TheoryData<int> Versions = new() { 0, 1 };

    static (TestHost Host, VrmAvatar Avatar, SkinnedMeshRenderer Face) Load(int version)
    {
        var host = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        // Blinking would move the eyes on its own.
        avatar.blink!.enabled = false;
        return (host, avatar, (SkinnedMeshRenderer)avatar.renderers[0]);
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Weight_set_in_a_frame_shows_at_the_end_of_it_and_moves_only_its_clip(int version)
    {
        var (host, avatar, face) = Load(version);
        host.Frame();
        foreach (var w in new[] { 0.25f, 1f, 0.5f, 0f })
        {
            avatar.expressions.SetWeight("Joy", w);
            // The new weight can be read back at once, before the frame runs, and the name "Joy"
            // and the preset Happy reach the same clip.
            Assert.Equal(w, avatar.expressions.GetWeight(VrmExpressionPreset.Happy));
            host.Frame();
            Assert.Equal(w * 100f, face.GetBlendShapeWeight(Smile), 3);
            Assert.Equal(0f, face.GetBlendShapeWeight(MouthA));
        }
        // A weight of 2 shows as 100, so it is limited to 1.
        avatar.expressions.SetWeight(VrmExpressionPreset.Aa, 2f);
        // An unknown clip name is ignored without an exception.
        avatar.expressions.SetWeight("no such clip", 1f);
        host.Frame();
        Assert.Equal(100f, face.GetBlendShapeWeight(MouthA), 3);
        Assert.Equal(0f, face.GetBlendShapeWeight(Smile));
    }

    // Sleep and Blink bind the same morph target; together they stop at the shape as modelled.
    [Theory]
    [InlineData(0.4f, 0f, 0f)]
    [InlineData(0.4f, 0.3f, 30f)]
    [InlineData(0.6f, 0f, 100f)]
    [InlineData(0.6f, 0.5f, 100f)]
    public void Binary_clip_snaps_at_one_half(float sleep, float blink, float eyes)
    {
        // Sleep at 0.4 counts as 0, so a blink of 0.3 alone gives 30. At 0.6 it counts as 1, and
        // with a blink of 0.5 the sum of 150 stops at 100.
        var (host, avatar, face) = Load(1);
        avatar.expressions.SetWeight("Sleep", sleep);
        avatar.expressions.SetWeight("Blink", blink);
        host.Frame();
        Assert.Equal(eyes, face.GetBlendShapeWeight(EyeClose), 3);
    }

    // Happy blocks blinking while it shows at all, and blends the mouth out by its own weight.
    [Theory]
    [InlineData(0f, 100f, 100f)]
    [InlineData(0.01f, 0f, 99f)]
    [InlineData(0.3f, 0f, 70f)]
    [InlineData(1f, 0f, 0f)]
    public void Override_rules_damp_blink_and_mouth(float happy, float eyes, float mouth)
    {
        // With happy at 0.3 the mouth keeps 1 - 0.3 of its weight and shows 70, while even 0.01
        // takes the blink to 0.
        var (host, avatar, face) = Load(1);
        avatar.expressions.SetWeight("Joy", happy);
        avatar.expressions.SetWeight("Blink", 1f);
        avatar.expressions.SetWeight("A", 1f);
        host.Frame();
        Assert.Equal(eyes, face.GetBlendShapeWeight(EyeClose), 3);
        Assert.Equal(mouth, face.GetBlendShapeWeight(MouthA), 3);
        // The override changes only what is shown; the requested weight stays 1.
        Assert.Equal(1f, avatar.expressions.GetWeight("Blink"));
    }

    // The file's happy is binary and blends blinking out: above one half it shuts blink off entirely.
    [Theory]
    [InlineData(0.4f, 0f, 1f)]
    [InlineData(0.6f, 1f, 0f)]
    public void Other_tools_file_applies_its_override_rule(float happy, float shownHappy, float shownBlink)
    {
        var host = new TestHost();
        Assert.True(VrmLoader.TryLoad(Avatars.OtherToolFile, out var avatar, out var error), error);
        avatar.blink!.enabled = false;
        avatar.expressions.SetWeight("happy", happy);
        avatar.expressions.SetWeight("blink", 1f);
        host.Frame();
        // The rule works on the snapped value: 0.6 becomes 1 and leaves 1 - 1 = 0 for blink, while
        // 0.4 becomes 0 and leaves blink whole.
        Assert.Equal(shownHappy, avatar.expressions.GetAppliedWeight("happy"));
        Assert.Equal(shownBlink, avatar.expressions.GetAppliedWeight("blink"));
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Material_colour_bind_tints_this_avatar_only_and_returns(int version)
    {
        var (host, avatar, face) = Load(version);
        // Taken before the first tint, because the tint puts a different material on the renderer
        // and the shared one must remain white.
        var shared = face.sharedMaterials[0]!;
        avatar.expressions.SetWeight("Extra", 1f);
        host.Frame();
        var tinted = face.sharedMaterials[0]!;
        Assert.NotSame(shared, tinted);
        Avatars.AssertNear(new Color(1, 0, 0, 1), tinted.GetColor(VrmMaterialProperties.Color));
        Avatars.AssertNear(new Color(1, 1, 1, 1), shared.GetColor(VrmMaterialProperties.Color));
        avatar.expressions.SetWeight("Extra", 0f);
        host.Frame();
        Avatars.AssertNear(new Color(1, 1, 1, 1), face.sharedMaterials[0]!.GetColor(VrmMaterialProperties.Color));
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Texture_transform_bind_slides_the_texture(int version)
    {
        var (host, avatar, face) = Load(version);
        avatar.expressions.SetWeight("Angry", 0.5f);
        host.Frame();
        // The first two numbers are the scale and the last two the offset. At half weight the
        // texture has moved by 0.25, and the second material, which the clip does not bind, stays
        // put.
        Assert.Equal(new Vector4(1, 1, 0.25f, 0), face.sharedMaterials[0]!.GetVector(VrmMaterialProperties.MainTextureTransform));
        Assert.Equal(new Vector4(1, 1, 0, 0), face.sharedMaterials[1]!.GetVector(VrmMaterialProperties.MainTextureTransform));
    }
}
