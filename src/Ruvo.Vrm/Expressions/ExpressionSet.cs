using System.Numerics;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Expressions;

// An avatar's expressions resolved against its renderers: flat arrays the controller walks each
// frame without allocating. Shared, unchanged, by every copy of the avatar; renderer numbers
// index the controller's own renderer lists.
internal sealed class ExpressionSet
{
    public required string[] Names { get; init; }
    public required VrmExpressionPreset[] Presets { get; init; }
    public required bool[] IsBinary { get; init; }
    public required VrmExpressionOverride[] OverrideBlink { get; init; }
    public required VrmExpressionOverride[] OverrideLookAt { get; init; }
    public required VrmExpressionOverride[] OverrideMouth { get; init; }
    public required Dictionary<string, int> Lookup { get; init; }
    // By preset, the expression that is it, or -1.
    public required int[] PresetIndex { get; init; }

    // Expression e moves morph targets MorphTarget[MorphStart[e] .. MorphStart[e + 1]) by MorphWeight (0..100).
    public required int[] MorphStart { get; init; }
    public required int[] MorphTarget { get; init; }
    public required float[] MorphWeight { get; init; }
    // Per morph target: which renderer and which of its blend shapes.
    public required int[] TargetRenderer { get; init; }
    public required int[] TargetShape { get; init; }

    // Expression e moves material properties PropertyTarget[PropertyStart[e] .. PropertyStart[e + 1]) towards PropertyValue.
    public required int[] PropertyStart { get; init; }
    public required int[] PropertyTarget { get; init; }
    public required Vector4[] PropertyValue { get; init; }
    public required MaterialProperty[] Properties { get; init; }
    // Where each material is drawn: MaterialUses[m] lists (renderer, submesh slot).
    public required (int Renderer, int Slot)[][] MaterialUses { get; init; }

    public int Count => Names.Length;

    public bool HasMaterialBinds => Properties.Length > 0;
}

// One animated material value: a colour or a texture transform (scale x, y, offset x, y), with
// the value it has when no expression moves it.
internal readonly record struct MaterialProperty(int Material, string Name, bool IsColor, Vector4 Rest);
