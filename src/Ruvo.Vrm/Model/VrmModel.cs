namespace Ruvo.Vrm.Model;

// One avatar file in memory, in the shape of VRM 1.0 and in its space: glTF's right-handed
// axes, the avatar facing +Z, colours linear. The VRM 0.x reader converts into this, so the
// builder and the runtime components know one shape only.
internal sealed class VrmModel
{
    public VrmSourceVersion Source { get; init; }
    public VrmMeta Meta { get; set; } = new();
    public List<VrmNode> Nodes { get; } = [];
    public List<int> SceneRoots { get; } = [];
    public List<VrmMesh> Meshes { get; } = [];
    public List<VrmSkin> Skins { get; } = [];
    public List<VrmImage> Images { get; } = [];
    public List<VrmTexture> Textures { get; } = [];
    public List<VrmMaterial> Materials { get; } = [];

    // VRM 1.0 bone names ("hips", "leftThumbMetacarpal", ...) to node indices.
    public Dictionary<string, int> HumanBones { get; } = new(StringComparer.Ordinal);
    public List<VrmExpressionData> Expressions { get; } = [];
    public VrmLookAtData? LookAt { get; set; }
    public VrmSpringBoneData SpringBone { get; } = new();

    // Things skipped on the way (a bind to a morph target that is not there); the loader logs them.
    public List<string> Warnings { get; } = [];
}
