/*
 * Reads the three VRM 1.0 extensions into a model whose nodes, meshes, materials and textures are
 * loaded already. Read takes the metadata and humanoid first, then the optional expressions, gaze
 * settings and spring bones, and last the MToon block found on each glTF material. Values are
 * copied without changing axes, colour space or units, because the model uses the conventions of
 * VRM 1.0. Unknown enum strings mostly raise VrmFormatException, though a few have a fallback.
 * CheckRequiredBones also serves Vrm0Reader, so both formats demand the same bones.
 */
using System.Numerics;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.Humanoid;
using Ruvo.Vrm.LookAt;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Reader;

// VRMC_vrm, VRMC_springBone and VRMC_materials_mtoon, read into the model as they are.
internal static class Vrm1Reader
{
    public static void Read(JsonView root, VrmModel model)
    {
        var extensions = root.Object("extensions");
        var vrm = extensions.Object("VRMC_vrm");
        model.Meta = ReadMeta(vrm.Object("meta"));
        ReadHumanoid(vrm.Object("humanoid"), model);
        // Expressions, gaze and spring bones may be missing; the model then keeps what it had for
        // them.
        if (vrm.OptionalObject("expressions") is { } expressions)
            ReadExpressions(expressions, model);
        if (vrm.OptionalObject("lookAt") is { } lookAt)
            model.LookAt = ReadLookAt(lookAt);
        // Spring bones are an extension of their own beside VRMC_vrm, hence the lookup in
        // extensions and not in vrm.
        if (extensions.OptionalObject("VRMC_springBone") is { } springBone)
            ReadSpringBone(springBone, model);
        // MToon data sits on each glTF material, not in VRMC_vrm. The same index is used on both
        // sides, so model.Materials must hold one entry per glTF material in file order. Materials
        // without the block keep their shading.
        var materials = root.Objects("materials");
        for (int i = 0; i < materials.Count; i++)
            if (materials[i].OptionalObject("extensions")?.OptionalObject("VRMC_materials_mtoon") is { } mtoon)
            {
                model.Materials[i].Shading = VrmShading.MToon;
                model.Materials[i].MToon = ReadMToon(mtoon, model.Textures.Count);
            }
    }

    /// <summary>
    /// Fallbacks for permissions are the narrow ones, so a file that leaves them out grants little:
    /// author only, personal non-profit use, no modification.
    /// </summary>
    static VrmMeta ReadMeta(JsonView meta) => new()
    {
        Name = meta.String("name"),
        Version = meta.String("version"),
        Authors = meta.Strings("authors"),
        CopyrightInformation = meta.String("copyrightInformation"),
        ContactInformation = meta.String("contactInformation"),
        References = meta.Strings("references"),
        LicenseUrl = meta.String("licenseUrl"),
        AvatarPermission = meta.String("avatarPermission", "onlyAuthor"),
        CommercialUsage = meta.String("commercialUsage", "personalNonProfit"),
        Modification = meta.String("modification", "prohibited"),
    };

    static void ReadHumanoid(JsonView humanoid, VrmModel model)
    {
        foreach (var (name, bone) in humanoid.Object("humanBones").Properties())
        {
            // The index is read before the name is judged, so the node of an unknown bone goes
            // through the same range check.
            int node = bone.Index("node", model.Nodes.Count, "node");
            // Names VRM does not define are skipped: newer files may add bones we have no use for.
            if (VrmHumanBoneNames.TryGetEngineBone(name, out _))
                model.HumanBones[name] = node;
        }
        CheckRequiredBones(model, humanoid.Path);
    }

    /// <summary>
    /// Must run after all bones are stored. It stops at the first required bone that is missing;
    /// path only serves the message, which lets both readers name their own humanoid object.
    /// </summary>
    public static void CheckRequiredBones(VrmModel model, string path)
    {
        foreach (var required in VrmHumanBoneNames.Required)
            if (!model.HumanBones.ContainsKey(required))
                throw new VrmFormatException($"{path} has no {required} bone");
    }

    static void ReadExpressions(JsonView expressions, VrmModel model)
    {
        if (expressions.OptionalObject("preset") is { } presets)
            foreach (var (name, e) in presets.Properties())
            {
                // A preset key that is not known still gives an expression: it keeps its name and
                // becomes Custom instead of being dropped.
                if (!VrmExpressionNames.TryFromKey(name, out var preset))
                    preset = VrmExpressionPreset.Custom;
                model.Expressions.Add(ReadExpression(e, name, preset, model));
            }
        // Entries here are Custom whatever they are called, even if the name equals a preset key.
        // They follow the presets in the list.
        if (expressions.OptionalObject("custom") is { } custom)
            foreach (var (name, e) in custom.Properties())
                model.Expressions.Add(ReadExpression(e, name, VrmExpressionPreset.Custom, model));
    }

    /// <summary>
    /// Builds one expression for both the preset and the custom list. Any bind with an unknown
    /// colour type or a node without a mesh fails the read, where Vrm0Reader would warn and skip
    /// its own broken binds.
    /// </summary>
    static VrmExpressionData ReadExpression(JsonView e, string name, VrmExpressionPreset preset, VrmModel model)
    {
        var expression = new VrmExpressionData
        {
            Name = name,
            Preset = preset,
            IsBinary = e.Bool("isBinary", false),
            OverrideBlink = Override(e, "overrideBlink"),
            OverrideLookAt = Override(e, "overrideLookAt"),
            OverrideMouth = Override(e, "overrideMouth"),
        };
        foreach (var bind in e.Objects("morphTargetBinds"))
        {
            int node = bind.Index("node", model.Nodes.Count, "node");
            // VRM 1.0 binds a node directly, so one entry gives one bind, and weights already run
            // from 0 to 1 with no division by 100. A missing index becomes -1 and is left to the
            // range check.
            int index = CheckMorphTarget(model, node, bind.Int("index", -1), bind.Path);
            expression.MorphTargetBinds.Add(new VrmMorphTargetBind(node, index, bind.Float("weight", 1f)));
        }
        foreach (var bind in e.Objects("materialColorBinds"))
        {
            int material = bind.Index("material", model.Materials.Count, "material");
            // A missing type fails like an unknown one, as no colour can be assumed. Matcap colour
            // exists only here; the 0.x reader has no property for it.
            var type = bind.String("type") switch
            {
                "color" => VrmMaterialColorType.Color,
                "emissionColor" => VrmMaterialColorType.EmissionColor,
                "shadeColor" => VrmMaterialColorType.ShadeColor,
                "matcapColor" => VrmMaterialColorType.MatcapColor,
                "rimColor" => VrmMaterialColorType.RimColor,
                "outlineColor" => VrmMaterialColorType.OutlineColor,
                var other => throw new VrmFormatException($"{bind.Path}.type \"{other}\" is not a material colour"),
            };
            // The target is linear already; passing it through ColorSpace.ToLinear as the 0.x
            // reader does would darken it.
            expression.MaterialColorBinds.Add(new VrmMaterialColorBind(material, type, bind.Vector4("targetValue", Vector4.Zero)));
        }
        foreach (var bind in e.Objects("textureTransformBinds"))
        {
            int material = bind.Index("material", model.Materials.Count, "material");
            // Scale and offset follow glTF, with v from the top, so no flip is applied. Missing
            // values give the identity transform, scale 1 and offset 0.
            expression.TextureTransformBinds.Add(new VrmTextureTransformBind(material, bind.Vector2("scale", Vector2.One), bind.Vector2("offset", Vector2.Zero)));
        }
        return expression;
    }

    /// <summary>
    /// Expects a node index that has been checked already, and returns the morph target index if it
    /// fits the mesh of that node.
    /// </summary>
    public static int CheckMorphTarget(VrmModel model, int node, int index, string path)
    {
        int mesh = model.Nodes[node].Mesh;
        // This test has to come before model.Meshes is indexed, since a node without a mesh holds
        // a negative number there.
        if (mesh < 0)
            throw new VrmFormatException($"{path} binds node {node}, which has no mesh");
        return JsonView.CheckIndex(index, model.Meshes[mesh].MorphTargets.Count, "morph target", path);
    }

    /// <summary>
    /// A missing override means none, while a misspelt one throws, so that an expression does not
    /// silently lose its blocking.
    /// </summary>
    static VrmExpressionOverride Override(JsonView e, string name) => e.String(name, "none") switch
    {
        "none" => VrmExpressionOverride.None,
        "block" => VrmExpressionOverride.Block,
        "blend" => VrmExpressionOverride.Blend,
        var other => throw new VrmFormatException($"{e.Path}.{name} \"{other}\" is not none, block or blend"),
    };

    static VrmLookAtData ReadLookAt(JsonView lookAt)
    {
        var type = lookAt.String("type", "bone") switch
        {
            "bone" => VrmLookAtType.Bone,
            "expression" => VrmLookAtType.Expression,
            var other => throw new VrmFormatException($"{lookAt.Path}.type \"{other}\" is not bone or expression"),
        };
        // The output is an angle in degrees for bones and a weight for expressions, so the
        // fallback depends on the type read above.
        float scale = type == VrmLookAtType.Bone ? 10f : 1f;
        // The head offset is taken without FromUnity, as VRM 1.0 shares the axes of the model.
        return new VrmLookAtData
        {
            Type = type,
            OffsetFromHeadBone = lookAt.Vector3("offsetFromHeadBone", Vector3.Zero),
            HorizontalInner = RangeMap(lookAt, "rangeMapHorizontalInner", scale),
            HorizontalOuter = RangeMap(lookAt, "rangeMapHorizontalOuter", scale),
            VerticalDown = RangeMap(lookAt, "rangeMapVerticalDown", scale),
            VerticalUp = RangeMap(lookAt, "rangeMapVerticalUp", scale),
        };
    }

    /// <summary>
    /// An absent map and an empty one give the same result. For an expression with only
    /// inputMaxValue 60, the map is 60 to 1; with nothing given, it is 90 to 1.
    /// </summary>
    static VrmRangeMap RangeMap(JsonView lookAt, string name, float defaultScale) =>
        lookAt.OptionalObject(name) is { } m
            ? new VrmRangeMap(m.Float("inputMaxValue", 90f), m.Float("outputScale", defaultScale))
            : new VrmRangeMap(90f, defaultScale);

    /// <summary>
    /// Colliders, groups and springs must be read in this order, because each step checks its
    /// indices against the list filled by the one before.
    /// </summary>
    static void ReadSpringBone(JsonView springBone, VrmModel model)
    {
        var data = model.SpringBone;
        // Groups refer to colliders by their position in the file, so every entry must add exactly
        // one. An unknown shape therefore throws: skipping it would shift all later indices.
        foreach (var c in springBone.Objects("colliders"))
        {
            int node = c.Index("node", model.Nodes.Count, "node");
            var shape = c.Object("shape");
            // A null tail marks a sphere. A capsule always gets a tail, zero if the file has none,
            // and the sphere wins if both shapes are present.
            if (shape.OptionalObject("sphere") is { } sphere)
                data.Colliders.Add(new VrmCollider(node, sphere.Vector3("offset", Vector3.Zero), sphere.Float("radius", 0f), null));
            else if (shape.OptionalObject("capsule") is { } capsule)
                data.Colliders.Add(new VrmCollider(node, capsule.Vector3("offset", Vector3.Zero), capsule.Float("radius", 0f), capsule.Vector3("tail", Vector3.Zero)));
            else
                throw new VrmFormatException($"{shape.Path} is neither a sphere nor a capsule");
        }
        foreach (var g in springBone.Objects("colliderGroups"))
        {
            var colliders = g.Ints("colliders");
            // The loop only validates; the array itself is stored unchanged as positions in
            // data.Colliders.
            foreach (int c in colliders)
                JsonView.CheckIndex(c, data.Colliders.Count, "collider", g.Path + ".colliders");
            data.ColliderGroups.Add(new VrmColliderGroup(g.String("name"), colliders));
        }
        foreach (var s in springBone.Objects("springs"))
        {
            // Joints are listed one by one with their own settings, the last one being the tip, so
            // no branches are followed and no tip nodes are made. The fallbacks differ from 0.x:
            // hit radius 0 instead of 0.02 and drag 0.5 instead of 0.4.
            var joints = new List<VrmSpringJoint>();
            foreach (var j in s.Objects("joints"))
                joints.Add(new VrmSpringJoint(
                    j.Index("node", model.Nodes.Count, "node"),
                    j.Float("hitRadius", 0f),
                    j.Float("stiffness", 1f),
                    j.Float("gravityPower", 0f),
                    j.Vector3("gravityDir", -Vector3.UnitY),
                    j.Float("dragForce", 0.5f)));
            var groups = s.Ints("colliderGroups");
            foreach (int g in groups)
                JsonView.CheckIndex(g, data.ColliderGroups.Count, "collider group", s.Path + ".colliderGroups");
            // The list is stored as it came, even when it is empty or has a single joint.
            data.Springs.Add(new VrmSpring(s.String("name"), joints, groups, s.OptionalIndex("center", model.Nodes.Count, "node")));
        }
    }

    /// <summary>
    /// Fallbacks here are those of MToon 1.0 and must not be merged with the 0.x ones: rim Fresnel
    /// power is 5 here and 1 there, rim lighting mix 1 and 0. The queue number is an offset, not
    /// the absolute queue of 0.x, and the outline width needs no factor of 0.01. The shading shift
    /// texture object is read twice, once for its index and once for its scale, which is 1 if the
    /// object is absent. An unknown outline mode means no outline and does not throw.
    /// </summary>
    static VrmMToon ReadMToon(JsonView m, int textureCount) => new()
    {
        TransparentWithZWrite = m.Bool("transparentWithZWrite", false),
        RenderQueueOffset = m.Int("renderQueueOffsetNumber", 0),
        ShadeColor = m.Vector3("shadeColorFactor", Vector3.Zero),
        ShadeTexture = GltfReader.TextureIndex(m, "shadeMultiplyTexture", textureCount),
        ShadingShift = m.Float("shadingShiftFactor", 0f),
        ShadingShiftTexture = GltfReader.TextureIndex(m, "shadingShiftTexture", textureCount),
        ShadingShiftTextureScale = m.OptionalObject("shadingShiftTexture")?.Float("scale", 1f) ?? 1f,
        ShadingToony = m.Float("shadingToonyFactor", 0.9f),
        GiEqualization = m.Float("giEqualizationFactor", 0.9f),
        MatcapColor = m.Vector3("matcapFactor", Vector3.One),
        MatcapTexture = GltfReader.TextureIndex(m, "matcapTexture", textureCount),
        RimColor = m.Vector3("parametricRimColorFactor", Vector3.Zero),
        RimTexture = GltfReader.TextureIndex(m, "rimMultiplyTexture", textureCount),
        RimLightingMix = m.Float("rimLightingMixFactor", 1f),
        RimFresnelPower = m.Float("parametricRimFresnelPowerFactor", 5f),
        RimLift = m.Float("parametricRimLiftFactor", 0f),
        OutlineMode = m.String("outlineWidthMode", "none") switch
        {
            "worldCoordinates" => VrmOutlineMode.WorldCoordinates,
            "screenCoordinates" => VrmOutlineMode.ScreenCoordinates,
            _ => VrmOutlineMode.None,
        },
        OutlineWidth = m.Float("outlineWidthFactor", 0f),
        OutlineWidthTexture = GltfReader.TextureIndex(m, "outlineWidthMultiplyTexture", textureCount),
        OutlineColor = m.Vector3("outlineColorFactor", Vector3.Zero),
        OutlineLightingMix = m.Float("outlineLightingMixFactor", 1f),
        UvAnimationMaskTexture = GltfReader.TextureIndex(m, "uvAnimationMaskTexture", textureCount),
        UvAnimationScrollX = m.Float("uvAnimationScrollXSpeedFactor", 0f),
        UvAnimationScrollY = m.Float("uvAnimationScrollYSpeedFactor", 0f),
        UvAnimationRotation = m.Float("uvAnimationRotationSpeedFactor", 0f),
    };
}
