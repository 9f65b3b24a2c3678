using Ruvo.Engine;
using Ruvo.Vrm.LookAt;

namespace Ruvo.Vrm.Expressions;

// The avatar's expression clips. Callers set a clip's weight (0..1) at once, by name or by
// preset; every LateUpdate the weights go through the binary and override rules and land on
// morph targets, material colours and texture transforms. It also drives the look-at, so eye
// expressions and their overrides come out of the same pass.
public sealed class VrmExpressionController : Behaviour
{
    ExpressionSet _set = ExpressionSetBuilder.Empty;
    SkinnedMeshRenderer?[] _morphRenderers = [];
    Renderer?[] _materialRenderers = [];
    VrmLookAt? _lookAt;
    float[] _input = [];
    float[] _output = [];
    float[] _morphSums = [];
    float[] _materialWeights = [];
    System.Numerics.Vector4[] _propertyValues = [];
    bool _materialsDirty = true;

    void LateUpdate() => Apply();

    protected override void OnCloned() => _materialsDirty = true;

    // Every expression's name: VRM 1.0 preset keys ("happy", "aa", "blink") and custom names.
    public IReadOnlyList<string> Names => _set.Names;

    // Finds the name among the file's expressions (case-sensitive), then VRM 0.x's names for
    // the presets ("Joy", "A", "Blink_L", ...).
    public bool Has(string name) => _set.Lookup.ContainsKey(name);

    public bool Has(VrmExpressionPreset preset) => IndexOf(preset) >= 0;

    // Unknown names and presets the avatar lacks are ignored.
    public void SetWeight(string name, float weight)
    {
        if (_set.Lookup.TryGetValue(name, out int i))
            _input[i] = Math.Clamp(weight, 0f, 1f);
    }

    public void SetWeight(VrmExpressionPreset preset, float weight)
    {
        int i = IndexOf(preset);
        if (i >= 0)
            _input[i] = Math.Clamp(weight, 0f, 1f);
    }

    public float GetWeight(string name) => _set.Lookup.TryGetValue(name, out int i) ? _input[i] : 0f;

    public float GetWeight(VrmExpressionPreset preset) => IndexOf(preset) is var i and >= 0 ? _input[i] : 0f;

    // The weight shown after the binary and override rules, as of the last Apply.
    public float GetAppliedWeight(string name) => _set.Lookup.TryGetValue(name, out int i) ? _output[i] : 0f;

    public void ResetWeights() => Array.Clear(_input);

    // What LateUpdate does; callers that need the face right now may call it themselves.
    public void Apply()
    {
        var lookAt = _lookAt is { isActiveAndEnabled: true } l ? l : null;
        lookAt?.UpdateDirection(this);
        var multipliers = ExpressionMixer.Mix(_set, _input, _output);
        ApplyMorphTargets();
        if (_set.HasMaterialBinds)
            ApplyMaterials();
        lookAt?.ApplyBones(multipliers.LookAt);
    }

    internal void Setup(ExpressionSet set, SkinnedMeshRenderer[] morphRenderers, Renderer[] materialRenderers, VrmLookAt? lookAt)
    {
        _set = set;
        _morphRenderers = morphRenderers;
        _materialRenderers = materialRenderers;
        _lookAt = lookAt;
        _input = new float[set.Count];
        _output = new float[set.Count];
        _materialWeights = new float[set.Count];
        _morphSums = new float[set.TargetRenderer.Length];
        _propertyValues = new System.Numerics.Vector4[set.Properties.Length];
        // Fresh materials are at rest; renderers take copies of their own only once a clip moves them.
        _materialsDirty = false;
    }

    int IndexOf(VrmExpressionPreset preset) =>
        (uint)preset < (uint)_set.PresetIndex.Length ? _set.PresetIndex[(int)preset] : -1;

    void ApplyMorphTargets()
    {
        var set = _set;
        Array.Clear(_morphSums);
        for (int e = 0; e < set.Count; e++)
        {
            float w = _output[e];
            if (w == 0f)
                continue;
            for (int k = set.MorphStart[e]; k < set.MorphStart[e + 1]; k++)
                _morphSums[set.MorphTarget[k]] += set.MorphWeight[k] * w;
        }
        // Two clips on one target (blink and a sleeping face) stop at the shape as modelled,
        // so lids do not sink through the face.
        for (int t = 0; t < _morphSums.Length; t++)
            if (_morphRenderers[set.TargetRenderer[t]] is { IsAlive: true } renderer)
                renderer.SetBlendShapeWeight(set.TargetShape[t], Math.Min(_morphSums[t], 100f));
    }

    // Materials change only when a weight that moves them changed, since each change takes
    // the renderers' own material copies.
    void ApplyMaterials()
    {
        var set = _set;
        bool changed = _materialsDirty;
        for (int e = 0; e < set.Count && !changed; e++)
            changed = set.PropertyStart[e] < set.PropertyStart[e + 1] && _output[e] != _materialWeights[e];
        if (!changed)
            return;
        _materialsDirty = false;
        Array.Copy(_output, _materialWeights, _output.Length);

        for (int p = 0; p < _propertyValues.Length; p++)
            _propertyValues[p] = set.Properties[p].Rest;
        for (int e = 0; e < set.Count; e++)
        {
            float w = _output[e];
            if (w == 0f)
                continue;
            for (int k = set.PropertyStart[e]; k < set.PropertyStart[e + 1]; k++)
            {
                int p = set.PropertyTarget[k];
                _propertyValues[p] += (set.PropertyValue[k] - set.Properties[p].Rest) * w;
            }
        }

        var owned = new Material?[]?[_materialRenderers.Length];
        for (int p = 0; p < _propertyValues.Length; p++)
        {
            var property = set.Properties[p];
            var v = _propertyValues[p];
            foreach (var (r, slot) in set.MaterialUses[property.Material])
            {
                if (_materialRenderers[r] is not { IsAlive: true } renderer)
                    continue;
                var materials = owned[r] ??= renderer.materials;
                if (slot >= materials.Length || materials[slot] is not { } material)
                    continue;
                if (property.IsColor)
                    material.SetColor(property.Name, new Color(v.X, v.Y, v.Z, v.W));
                else
                    material.SetVector(property.Name, v);
            }
        }
    }
}
