/*
 * Flattens the model's expressions into the arrays of an ExpressionSet. One pass over the
 * expressions appends their morph and material binds to shared lists, giving each distinct blend
 * shape or material property a number when it first appears. Later passes add the fallback names
 * and turn the lists into arrays. Binds that lead to no morph renderer or no material are dropped
 * silently.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Vrm.Builder;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Expressions;

// Resolves the model's expressions against the renderers and materials the builder made.
internal static class ExpressionSetBuilder
{
    /// <summary>
    /// With no expressions the start arrays hold a single 0 and each preset maps to -1, so lookups
    /// and loops simply find nothing.
    /// </summary>
    public static readonly ExpressionSet Empty = Build([], [], [], []);

    // nodeRenderer: per node, its index among the morph renderers or -1. materialUses: per model
    // material, where it is drawn. materials: per model material, the engine material made from it.
    public static ExpressionSet Build(IReadOnlyList<VrmExpressionData> expressions, int[] nodeRenderer, List<(int Renderer, int Slot)>[] materialUses, Material?[] materials)
    {
        int n = expressions.Count;
        var presetIndex = Enumerable.Repeat(-1, Enum.GetValues<VrmExpressionPreset>().Length).ToArray();
        var lookup = new Dictionary<string, int>(StringComparer.Ordinal);
        // One entry more than there are expressions, so expression e always ends where e + 1
        // starts. If the first has two binds, the second none and the third one, the starts are 0,
        // 2, 2, 3.
        var morphStart = new int[n + 1];
        var morphTarget = new List<int>();
        var morphWeight = new List<float>();
        var targets = new Dictionary<(int Renderer, int Shape), int>();
        var propertyStart = new int[n + 1];
        var propertyTarget = new List<int>();
        var propertyValue = new List<Vector4>();
        var properties = new Dictionary<(int Material, string Name), int>();
        var propertyList = new List<MaterialProperty>();

        for (int e = 0; e < n; e++)
        {
            var x = expressions[e];
            // The first expression with a preset keeps it. Custom ones are reachable by name only,
            // as many may share that preset.
            if (x.Preset != VrmExpressionPreset.Custom && presetIndex[(int)x.Preset] < 0)
                presetIndex[(int)x.Preset] = e;
            lookup.TryAdd(x.Name, e);

            morphStart[e] = morphTarget.Count;
            foreach (var bind in x.MorphTargetBinds)
            {
                // -1 covers a node without a morph renderer as well as a number past the end.
                int r = bind.Node < nodeRenderer.Length ? nodeRenderer[bind.Node] : -1;
                if (r < 0)
                    continue;
                // Expressions that move the same shape share one target number. The count is read
                // before the entry is added, so numbers run 0, 1, 2 without gaps.
                if (!targets.TryGetValue((r, bind.Index), out int t))
                    targets[(r, bind.Index)] = t = targets.Count;
                morphTarget.Add(t);
                // Model weights of 0..1 become the engine's 0..100: 0.5 is stored as 50.
                morphWeight.Add(bind.Weight * 100f);
            }

            propertyStart[e] = propertyTarget.Count;
            foreach (var bind in x.MaterialColorBinds)
                AddProperty(bind.Material, ColorProperty(bind.Type), true, ColorSpace.ToGamma(bind.Target));
            foreach (var bind in x.TextureTransformBinds)
            {
                // The offset depends on the scale because v is flipped: a vertical scale of 0.5
                // with offset 0 gives 1 - 0.5 - 0 = 0.5.
                var offset = EngineSpace.TextureOffset(bind.Scale, bind.Offset);
                AddProperty(bind.Material, VrmMaterialProperties.MainTextureTransform, false, new Vector4(bind.Scale, offset.X, offset.Y));
            }
        }
        morphStart[n] = morphTarget.Count;
        propertyStart[n] = propertyTarget.Count;

        // Runs after all proper names are in, so a legacy name never takes over another
        // expression's real name. Aliases come last and yield to both.
        for (int e = 0; e < n; e++)
            if (expressions[e].LegacyName is { } legacy)
                lookup.TryAdd(legacy, e);
        foreach (var (alias, preset) in VrmExpressionNames.Aliases)
            if (presetIndex[(int)preset] >= 0)
                lookup.TryAdd(alias, presetIndex[(int)preset]);

        var targetRenderer = new int[targets.Count];
        var targetShape = new int[targets.Count];
        // Turns the dictionary round, so a target number leads straight to its renderer and shape.
        foreach (var ((r, shape), t) in targets)
            (targetRenderer[t], targetShape[t]) = (r, shape);

        return new ExpressionSet
        {
            Names = expressions.Select(x => x.Name).ToArray(),
            Presets = expressions.Select(x => x.Preset).ToArray(),
            IsBinary = expressions.Select(x => x.IsBinary).ToArray(),
            OverrideBlink = expressions.Select(x => x.OverrideBlink).ToArray(),
            OverrideLookAt = expressions.Select(x => x.OverrideLookAt).ToArray(),
            OverrideMouth = expressions.Select(x => x.OverrideMouth).ToArray(),
            Lookup = lookup,
            PresetIndex = presetIndex,
            MorphStart = morphStart,
            MorphTarget = morphTarget.ToArray(),
            MorphWeight = morphWeight.ToArray(),
            TargetRenderer = targetRenderer,
            TargetShape = targetShape,
            PropertyStart = propertyStart,
            PropertyTarget = propertyTarget.ToArray(),
            PropertyValue = propertyValue.ToArray(),
            Properties = propertyList.ToArray(),
            MaterialUses = materialUses.Select(u => u.ToArray()).ToArray(),
        };

        // Adds one bind to the expression being read; its range is closed by the next
        // propertyStart entry. The target value is kept per bind, whereas the property and its
        // resting value are stored once per material and name.
        void AddProperty(int material, string name, bool isColor, Vector4 value)
        {
            if (material >= materials.Length || materials[material] is not { } m)
                return;
            if (!properties.TryGetValue((material, name), out int p))
            {
                // Read from the material as built, before any expression has moved it.
                var rest = isColor ? ToVector(m.GetColor(name)) : m.GetVector(name);
                properties[(material, name)] = p = propertyList.Count;
                propertyList.Add(new MaterialProperty(material, name, isColor, rest));
            }
            propertyTarget.Add(p);
            propertyValue.Add(value);
        }
    }

    static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);

    /// <summary>
    /// Any type not listed falls through to the outline colour.
    /// </summary>
    static string ColorProperty(VrmMaterialColorType type) => type switch
    {
        VrmMaterialColorType.Color => VrmMaterialProperties.Color,
        VrmMaterialColorType.EmissionColor => VrmMaterialProperties.EmissionColor,
        VrmMaterialColorType.ShadeColor => VrmMaterialProperties.ShadeColor,
        VrmMaterialColorType.MatcapColor => VrmMaterialProperties.MatcapColor,
        VrmMaterialColorType.RimColor => VrmMaterialProperties.RimColor,
        _ => VrmMaterialProperties.OutlineColor,
    };
}
