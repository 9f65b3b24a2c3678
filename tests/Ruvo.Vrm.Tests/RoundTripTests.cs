/*
 * Loads the tiny avatar from both VRM formats and checks that metadata, bones, mesh, materials,
 * expressions and springs arrive with the same engine values, except where a test branches on the
 * version. Each test creates a test host first, loads one avatar and inspects it directly; no
 * frame is run, so what is asserted comes from loading alone or from an explicit bake. Positions
 * are expected in engine space, where X is mirrored relative to VRM 1.0.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Model;
using Ruvo.Vrm.Tests.Fixtures;

namespace Ruvo.Vrm.Tests;

// The same tiny avatar written as VRM 0.x and as VRM 1.0 must come out as the same engine objects.
public sealed class RoundTripTests
{
    /// <summary>
    /// Feeds each theory that names it, so the same asserts run once for a 0.x file and once for a
    /// 1.0 file.
    /// </summary>
    public static readonly TheoryData<int> Versions = new() { 0, 1 };

    [Theory]
    [MemberData(nameof(Versions))]
    public void Meta_reads_into_one_shape(int version)
    {
        // The host is created for its effect on the engine and must precede the load; the instance
        // is discarded because no frames are stepped.
        _ = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        Assert.Equal(version == 0 ? VrmSourceVersion.Vrm0 : VrmSourceVersion.Vrm1, avatar.sourceVersion);
        Assert.Equal("Tiny", avatar.meta.Name);
        Assert.Equal("1.2", avatar.meta.Version);
        Assert.Equal("Ruvo", avatar.meta.Authors[0]);
        Assert.Equal("everyone", avatar.meta.AvatarPermission);
        Assert.Equal("tiny", avatar.gameObject.name);
    }

    // Engine space: the avatar faces +Z with its right at +X, whichever way the file faced.
    [Theory]
    [MemberData(nameof(Versions))]
    public void Humanoid_bones_land_where_the_avatar_stands(int version)
    {
        _ = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        var h = avatar.humanoid;
        Assert.Equal(17, h.bones.Count());
        Assert.Same(Avatars.Node(avatar, "Head"), h.GetBoneTransform(HumanBodyBones.Head));
        // The left hand has negative X because the avatar's right is +X. A loader that missed the
        // mirroring would put it at +0.7.
        Avatars.AssertNear(new Vector3(-0.7f, 1.45f, 0), h.GetBoneTransform(HumanBodyBones.LeftHand)!.position);
        Avatars.AssertNear(new Vector3(0.03f, 1.55f, 0.08f), h.GetBoneTransform(HumanBodyBones.RightEye)!.position);
        Avatars.AssertNear(new Vector3(0, 1.6f, -0.4f), Avatars.Node(avatar, "HairTip").position);
        // The fixture has no jaw. A missing bone makes TryGetBone return false, and GetRest
        // answers with the identity rest instead of throwing.
        Assert.False(h.TryGetBone(HumanBodyBones.Jaw, out _));
        Assert.Equal(HumanBoneRest.Identity, h.GetRest(HumanBodyBones.Jaw));

        // An animator beside it drives these bones.
        var animator = avatar.gameObject.AddComponent<Animator>();
        Assert.True(animator.isHuman);
        Assert.Same(h.GetBoneTransform(HumanBodyBones.LeftHand), animator.GetBoneTransform(HumanBodyBones.LeftHand));
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Skinned_face_at_rest_is_drawn_where_it_was_modelled(int version)
    {
        _ = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        // Assert.Single also fails on a second renderer, so the face must come out as one skinned
        // mesh with two submeshes, not as two objects.
        var face = Assert.IsType<SkinnedMeshRenderer>(Assert.Single(avatar.renderers));
        Assert.Equal("Face", face.gameObject.name);
        var mesh = face.sharedMesh!;
        Assert.Equal(4, mesh.vertexCount);
        Assert.Equal(2, mesh.subMeshCount);
        // Order matters as well as names: blend shapes are addressed by index elsewhere, for
        // example 1 and 2 in the morph test below.
        Assert.Equal(TinyAvatar.MorphTargets, Enumerable.Range(0, mesh.blendShapeCount).Select(mesh.GetBlendShapeName));
        Assert.Equal(3, face.bones.Length);
        // Bind poses pair with bones by index, so both arrays need the same length, here 3.
        Assert.Equal(3, mesh.bindposes.Length);

        // Baking applies the current bone pose to the vertices. At rest, bone matrices and bind
        // poses must cancel out, leaving each vertex where it was modelled; a wrongly mirrored
        // bind pose would show up here.
        var baked = new Mesh();
        face.BakeMesh(baked);
        var v = baked.vertices;
        // The modeller's left (+X in VRM 1.0) is the engine's -X.
        Avatars.AssertNear(new Vector3(0.1f, 1.4f, 0.1f), v[0]);
        Avatars.AssertNear(new Vector3(-0.1f, 1.6f, 0.1f), v[2]);
        Avatars.AssertNear(new Vector3(0, 0, 1), baked.normals[0]);

        // The head carries the face.
        Avatars.Node(avatar, "Head").localPosition += new Vector3(0, 0.5f, 0);
        // Raising the head by 0.5 must carry vertex 0 from y 1.4 to 1.9 in full, which shows it
        // follows the head alone. The second bake is needed because the baked mesh is a snapshot.
        face.BakeMesh(baked);
        Avatars.AssertNear(new Vector3(0.1f, 1.9f, 0.1f), baked.vertices[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Morph_targets_move_their_vertex_dense_or_sparse(bool sparse)
    {
        _ = new TestHost();
        var avatar = Avatars.Load(TinyAvatar.Vrm1(sparseMorphs: sparse));
        var mesh = ((SkinnedMeshRenderer)avatar.renderers[0]).sharedMesh!;
        // Shape 1 lowers vertex 2 by 0.05 and leaves vertex 0 alone. A sparse accessor stores only
        // the changed entries, so the omitted ones must read as exact zeros and the result must
        // match the dense form.
        var eyes = mesh.GetBlendShape(1)!.deltaVertices;
        Avatars.AssertNear(new Vector3(0, -0.05f, 0), eyes[2]);
        Assert.Equal(Vector3.Zero, eyes[0]);
        // X mirrored into the engine, like the vertices.
        Avatars.AssertNear(new Vector3(-0.01f, 0.01f, 0), mesh.GetBlendShape(2)!.deltaVertices[1]);
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Materials_carry_the_toon_values(int version)
    {
        _ = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        var materials = avatar.renderers[0].sharedMaterials;
        // Material slots follow the submesh order: 0 is the skin, 1 is the hair. Both formats have
        // to give the same order for the indices here to hold.
        var skin = materials[0]!;
        Assert.Equal("Skin", skin.name);
        Assert.Equal(VrmMaterialProperties.MToonShader, skin.shader);
        Assert.Equal(MaterialBlendMode.Opaque, skin.blendMode);
        Assert.Equal(CullMode.Back, skin.cullMode);
        var texture = Assert.IsType<Texture2D>(skin.GetTexture(VrmMaterialProperties.MainTexture));
        Assert.Equal((2, 2), (texture.width, texture.height));
        Assert.Equal(FilterMode.Point, texture.filterMode);
        // Shade colours are gamma-encoded in the engine: linear 0.5 is about 0.735.
        Assert.Equal(0.735f, skin.GetColor(VrmMaterialProperties.ShadeColor).r, 2);
        Assert.Equal(1f, skin.GetFloat(VrmMaterialProperties.OutlineWidthMode));
        Assert.Equal(0.002f, skin.GetFloat(VrmMaterialProperties.OutlineWidth), 5);
        // Scale 1 and offset 0, the identity transform, so the texture is neither tiled, shifted
        // nor flipped.
        Assert.Equal(new Vector4(1, 1, 0, 0), skin.GetVector(VrmMaterialProperties.MainTextureTransform));

        var hair = materials[1]!;
        Assert.Equal("Hair", hair.name);
        Assert.Equal(MaterialBlendMode.Cutout, hair.blendMode);
        Assert.Equal(0.3f, hair.GetFloat(VrmMaterialProperties.Cutoff), 5);
        Assert.Equal(CullMode.Off, hair.cullMode);
        // The hair does not use the toon shader, yet its cutoff and culling must still be carried
        // over, so those values cannot depend on the toon path.
        Assert.NotEqual(VrmMaterialProperties.MToonShader, hair.shader);
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Expressions_answer_to_the_names_the_game_uses(int version)
    {
        _ = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        var e = avatar.expressions;
        // VRM 0.x names such as Joy and A must work beside the 1.0 names happy and aa, whichever
        // format the file used. Names of the avatar's own, like Extra, are found the same way.
        foreach (var name in new[] { "Joy", "Angry", "Surprised", "Sleep", "Extra", "A", "Blink", "happy", "aa" })
            Assert.True(e.Has(name), name);
        Assert.True(e.Has(VrmExpressionPreset.Aa));
        Assert.True(e.Has(VrmExpressionPreset.Surprised));
        // A known preset name that the avatar does not define is reported as absent, and a
        // trailing space is not trimmed away, so lookups stay strict apart from the aliases.
        Assert.False(e.Has("Sorrow"));
        Assert.False(e.Has("joy "));
        Assert.NotNull(avatar.blink);
        Assert.NotNull(avatar.lookAt);
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void Hair_strand_becomes_a_spring(int version)
    {
        _ = new TestHost();
        var avatar = Avatars.Load(Avatars.Tiny(version));
        // VRM 0.x swings the last bone too, towards a tip the reader adds past it.
        Assert.Equal(version == 0 ? 3 : 2, avatar.springBones.jointCount);
        // A clean fixture must load without warnings, so a reader that starts skipping or guessing
        // at data fails here.
        Assert.Empty(avatar.warnings);
    }
}
