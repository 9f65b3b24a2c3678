using System.Numerics;
using Ruvo.Vrm.Expressions;

namespace Ruvo.Vrm.Model;

internal enum VrmExpressionOverride { None, Block, Blend }

internal enum VrmMaterialColorType { Color, EmissionColor, ShadeColor, MatcapColor, RimColor, OutlineColor }

// One expression: a preset (Name is its VRM 1.0 key) or a custom clip (Name is the file's).
// LegacyName keeps a VRM 0.x blend shape group's own name so the game can still ask for it.
internal sealed class VrmExpressionData
{
    public string Name { get; init; } = "";
    public VrmExpressionPreset Preset { get; init; } = VrmExpressionPreset.Custom;
    public string? LegacyName { get; init; }
    public bool IsBinary { get; init; }
    public VrmExpressionOverride OverrideBlink { get; init; }
    public VrmExpressionOverride OverrideLookAt { get; init; }
    public VrmExpressionOverride OverrideMouth { get; init; }
    public List<VrmMorphTargetBind> MorphTargetBinds { get; } = [];
    public List<VrmMaterialColorBind> MaterialColorBinds { get; } = [];
    public List<VrmTextureTransformBind> TextureTransformBinds { get; } = [];
}

// Weight 0..1 at full expression weight.
internal sealed record VrmMorphTargetBind(int Node, int Index, float Weight);

// Target colour linear RGBA.
internal sealed record VrmMaterialColorBind(int Material, VrmMaterialColorType Type, Vector4 Target);

// Scale and offset in glTF's texture space (v down).
internal sealed record VrmTextureTransformBind(int Material, Vector2 Scale, Vector2 Offset);
