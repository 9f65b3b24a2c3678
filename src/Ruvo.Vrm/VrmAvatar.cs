using Ruvo.Engine;
using Ruvo.Vrm.Expressions;
using Ruvo.Vrm.Humanoid;
using Ruvo.Vrm.LookAt;
using Ruvo.Vrm.Model;
using Ruvo.Vrm.SpringBones;

namespace Ruvo.Vrm;

// The handles of one loaded avatar, on its root object next to the components it names, so a
// copy of the avatar (Instantiate) carries handles to its own parts.
public sealed class VrmAvatar : Component
{
    public VrmMeta meta = new();
    public VrmSourceVersion sourceVersion;
    public VrmHumanoid humanoid = null!;
    public VrmExpressionController expressions = null!;
    // Null when the avatar has no blink expression.
    public VrmBlink? blink;
    // Null when the file has no look-at.
    public VrmLookAt? lookAt;
    public VrmSpringBoneSystem springBones = null!;
    // Every renderer of the avatar in node order; skinned ones and the morph-only ones are
    // SkinnedMeshRenderers, static meshes MeshRenderers. Each object is named after its glTF node.
    public Renderer[] renderers = [];
    // Every material of the file in file order, also those no mesh draws with (costumes to swap in).
    public Material[] materials = [];
    // What the loader skipped or could not use (a picture it cannot decode, a bind to a missing
    // morph target); the avatar works without them. The loader also logs each one.
    public string[] warnings = [];

    public IEnumerable<SkinnedMeshRenderer> skinnedRenderers => renderers.OfType<SkinnedMeshRenderer>();
}
