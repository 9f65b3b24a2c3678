/*
 * Fills the metadata, humanoid bones, expressions and gaze settings of a model from a VRM 0.x
 * file, and hands materials and spring bones to their own readers. It expects nodes, meshes,
 * materials and textures to be in the model already, since indices are checked against those lists
 * and material names are looked up there. Read fixes the order of the steps, because expressions
 * use converted materials and spring bones append nodes. Broken morph and material bindings are
 * skipped with a warning, so an expression can end up with fewer binds than the file lists.
 */
using System.Numerics;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.Humanoid;
using Ruvo.Vrm.LookAt;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Reader;

// The "VRM" extension of VRM 0.x, converted into the VRM 1.0 model the way the VRM runtimes
// migrate old files. The glTF part was already turned round (see HalfTurn); values the
// extension itself holds are in Unity's left-handed axes, which differ from the model's by X.
internal static class Vrm0Reader
{
    public static void Read(JsonView root, VrmModel model)
    {
        var vrm = root.Object("extensions").Object("VRM");
        model.Meta = ReadMeta(vrm.OptionalObject("meta"));
        ReadHumanoid(vrm.Object("humanoid"), model);
        // Materials come before blend shapes: AddMaterialValue copies half of a material's texture
        // transform, which must be in glTF terms by then.
        Vrm0MaterialReader.Read(vrm.Objects("materialProperties"), model);
        if (vrm.OptionalObject("blendShapeMaster") is { } master)
            ReadBlendShapes(master, model);
        if (vrm.OptionalObject("firstPerson") is { } firstPerson)
            model.LookAt = ReadLookAt(firstPerson);
        // Spring bones come last because they add tip nodes to model.Nodes; the steps above see
        // only the nodes of the file.
        if (vrm.OptionalObject("secondaryAnimation") is { } secondary)
            Vrm0SpringBoneReader.Read(secondary, model);
    }

    // Unity's axes to the model's.
    public static Vector3 FromUnity(Vector3 v) => new(-v.X, v.Y, v.Z);

    static VrmMeta ReadMeta(JsonView? meta)
    {
        if (meta is not { } m)
            return new VrmMeta();
        var author = m.String("author");
        var reference = m.String("reference");
        // Empty author and reference strings become empty lists, not lists with one blank entry.
        // Unknown or missing permission values fall to the narrowest choice, onlyAuthor and
        // personalNonProfit. The key commercialUssageName has its double s in the format itself
        // and must stay so.
        return new VrmMeta
        {
            Name = m.String("title"),
            Version = m.String("version"),
            Authors = author.Length > 0 ? [author] : [],
            ContactInformation = m.String("contactInformation"),
            References = reference.Length > 0 ? [reference] : [],
            LicenseName = m.String("licenseName"),
            LicenseUrl = m.String("otherLicenseUrl"),
            AvatarPermission = m.String("allowedUserName") switch
            {
                "Everyone" => "everyone",
                "ExplicitlyLicensedPerson" => "onlySeparatelyLicensedPerson",
                _ => "onlyAuthor",
            },
            CommercialUsage = m.String("commercialUssageName") == "Allow" ? "corporation" : "personalNonProfit",
        };
    }

    static void ReadHumanoid(JsonView humanoid, VrmModel model)
    {
        foreach (var bone in humanoid.Objects("humanBones"))
        {
            int node = bone.Int("node", -1);
            // A negative or missing node means the bone is unassigned, and it is skipped like an
            // unknown bone name. An index past the end goes on to CheckIndex instead. If a bone is
            // listed twice, the later entry wins.
            if (node < 0 || VrmHumanBoneNames.FromVrm0(bone.String("bone")) is not { } name)
                continue;
            model.HumanBones[name] = JsonView.CheckIndex(node, model.Nodes.Count, "node", bone.Path + ".node");
        }
        // Skipped bones surface here: a required one that was unassigned makes the whole read
        // fail.
        Vrm1Reader.CheckRequiredBones(model, humanoid.Path);
    }

    static void ReadBlendShapes(JsonView master, VrmModel model)
    {
        // Presets given out so far, so that each non-custom preset belongs to one expression at
        // most; the first group in file order gets it.
        var taken = new HashSet<VrmExpressionPreset>();
        foreach (var group in master.Objects("blendShapeGroups"))
        {
            string groupName = group.String("name");
            var preset = VrmExpressionNames.FromVrm0(group.String("presetName", "unknown"));
            // A group without a usable preset gets a second chance through its own name, and stays
            // Custom if that gives nothing either.
            if (preset == VrmExpressionPreset.Custom)
                preset = VrmExpressionNames.FromVrm0Name(groupName);
            // A second clip for a preset already taken stays reachable by its own name.
            if (preset != VrmExpressionPreset.Custom && !taken.Add(preset))
                preset = VrmExpressionPreset.Custom;
            var expression = new VrmExpressionData
            {
                Name = preset == VrmExpressionPreset.Custom ? groupName : VrmExpressionNames.Key(preset),
                Preset = preset,
                LegacyName = groupName,
                IsBinary = group.Bool("isBinary", false),
            };
            // Both kinds of bind append to this expression, which joins the model even if all of
            // them were skipped.
            foreach (var bind in group.Objects("binds"))
                AddMorphBinds(bind, expression, model);
            foreach (var value in group.Objects("materialValues"))
                AddMaterialValue(value, expression, model);
            model.Expressions.Add(expression);
        }
    }

    // VRM 0.x binds a mesh; the model binds the nodes that show it. Weights run 0..100 there.
    static void AddMorphBinds(JsonView bind, VrmExpressionData expression, VrmModel model)
    {
        int mesh = bind.Index("mesh", model.Meshes.Count, "mesh");
        int index = bind.Int("index", -1);
        // The unsigned cast folds two tests into one: -1, also the fallback for a missing index,
        // becomes 4294967295 and fails the comparison like any index past the end.
        if ((uint)index >= (uint)model.Meshes[mesh].MorphTargets.Count)
        {
            model.Warnings.Add($"{bind.Path}: mesh {mesh} has no morph target {index}; the bind is skipped");
            return;
        }
        float weight = bind.Float("weight", 100f) / 100f;
        // A mesh shown by two nodes gives two binds with the same index and weight, and a mesh
        // shown by none gives no bind. A file weight of 50 arrives here as 0.5.
        for (int n = 0; n < model.Nodes.Count; n++)
            if (model.Nodes[n].Mesh == mesh)
                expression.MorphTargetBinds.Add(new VrmMorphTargetBind(n, index, weight));
    }

    static void AddMaterialValue(JsonView value, VrmExpressionData expression, VrmModel model)
    {
        string materialName = value.String("materialName");
        // The format refers to materials by name here, not by index. The match is exact, and the
        // first of several materials with the same name is taken.
        int material = model.Materials.FindIndex(m => m.Name == materialName);
        if (material < 0)
        {
            model.Warnings.Add($"{value.Path}: no material named \"{materialName}\"; the value is skipped");
            return;
        }
        string property = value.String("propertyName");
        var target = value.Vector4("targetValue", Vector4.Zero);
        VrmMaterialColorType? color = property switch
        {
            "_Color" => VrmMaterialColorType.Color,
            "_ShadeColor" => VrmMaterialColorType.ShadeColor,
            "_EmissionColor" => VrmMaterialColorType.EmissionColor,
            "_RimColor" => VrmMaterialColorType.RimColor,
            "_OutlineColor" => VrmMaterialColorType.OutlineColor,
            _ => null,
        };
        if (color is { } type)
        {
            // Colours in the file are gamma encoded like those in the material properties, so they
            // need the same conversion to match the base values they replace.
            expression.MaterialColorBinds.Add(new VrmMaterialColorBind(material, type, ColorSpace.ToLinear(target)));
            return;
        }
        // Unity's _ST vector is (scale x, scale y, offset x, offset y) with v up; _S and _T
        // variants change only the horizontal or the vertical half.
        var m = model.Materials[material];
        // The conversion runs on all four numbers before the property is known; the cases below
        // then put back the half that the property does not animate.
        var (scale, offset) = Vrm0MaterialReader.UnityTransformToGltf(new Vector2(target.X, target.Y), new Vector2(target.Z, target.W));
        switch (property)
        {
            case "_MainTex_ST":
                break;
            // Only the horizontal half is animated. The vertical half comes from the material,
            // whose transform is in glTF terms and must not be flipped again. A target of (2, 1,
            // 0.5, 0) sets scale x to 2 and offset x to 0.5 and leaves both y values as the
            // material has them.
            case "_MainTex_ST_S":
                (scale.Y, offset.Y) = (m.TextureScale.Y, m.TextureOffset.Y);
                break;
            case "_MainTex_ST_T":
                (scale.X, offset.X) = (m.TextureScale.X, m.TextureOffset.X);
                break;
            default:
                model.Warnings.Add($"{value.Path}: material property {property} cannot be animated; the value is skipped");
                return;
        }
        expression.TextureTransformBinds.Add(new VrmTextureTransformBind(material, scale, offset));
    }

    static VrmLookAtData ReadLookAt(JsonView firstPerson)
    {
        // Anything other than BlendShape, a missing value included, counts as Bone; Vrm1Reader
        // throws on unknown types instead.
        var type = firstPerson.String("lookAtTypeName", "Bone") == "BlendShape" ? VrmLookAtType.Expression : VrmLookAtType.Bone;
        // Fallback output range: up to 10 degrees for eye bones, up to a full weight of 1 for
        // expressions.
        float scale = type == VrmLookAtType.Bone ? 10f : 1f;
        return new VrmLookAtData
        {
            Type = type,
            OffsetFromHeadBone = FromUnity(firstPerson.Xyz("firstPersonBoneOffset", Vector3.Zero)),
            HorizontalInner = Curve(firstPerson, "lookAtHorizontalInner", scale),
            HorizontalOuter = Curve(firstPerson, "lookAtHorizontalOuter", scale),
            VerticalDown = Curve(firstPerson, "lookAtVerticalDown", scale),
            VerticalUp = Curve(firstPerson, "lookAtVerticalUp", scale),
        };
    }

    // The curve's shape is dropped: VRM 1.0 maps linearly over the same ranges.
    static VrmRangeMap Curve(JsonView firstPerson, string name, float defaultScale) =>
        firstPerson.OptionalObject(name) is { } c
            ? new VrmRangeMap(c.Float("xRange", 90f), c.Float("yRange", defaultScale))
            : new VrmRangeMap(90f, defaultScale);
}
