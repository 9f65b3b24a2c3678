using System.Numerics;
using Ruvo.Engine;
using EngineMesh = Ruvo.Engine.Mesh;

namespace Ruvo.Platform.Raylib;

// Engine meshes in graphics memory, uploaded once and again only when their version changes,
// dropped when not drawn for a while. Skinned renderers are bent in the vertex shader from the
// shared upload; one with morph weights gets a mesh of its own whose rest positions carry the
// morphs. A mesh whose submeshes need more bones than a draw can send is skinned on the CPU.
internal sealed class MeshCache : IDisposable
{
    const int UnusedFramesBeforeDrop = 600;

    // Skinning in the vertex shader, unless RUVO_SKINNING=cpu asks for the CPU (for comparing the two).
    static readonly bool GpuSkinning = !string.Equals(Environment.GetEnvironmentVariable("RUVO_SKINNING"), "cpu", StringComparison.OrdinalIgnoreCase);

    readonly Dictionary<EngineMesh, GpuMesh> _shared = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SkinnedMeshRenderer, GpuMesh> _posed = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SkinnedMeshRenderer, SkinnedPose> _poses = new(ReferenceEqualityComparer.Instance);
    readonly List<SkinnedMeshRenderer> _gone = new();
    // Uploaded ahead of their first draw; never dropped for lack of use.
    readonly HashSet<EngineMesh> _kept = new(ReferenceEqualityComparer.Instance);
    Vector3[] _positions = [];
    Vector3[] _normals = [];
    int _frame;

    public GpuMesh Get(EngineMesh mesh)
    {
        if (!_shared.TryGetValue(mesh, out var gpu) || gpu.Version != mesh.version)
        {
            gpu?.Dispose();
            gpu = GpuMesh.Upload(mesh, dynamic: false, skin: GpuSkinning);
            _shared[mesh] = gpu;
        }
        gpu.LastUsed = _frame;
        return gpu;
    }

    public void Keep(EngineMesh mesh)
    {
        Get(mesh);
        _kept.Add(mesh);
    }

    // What a skinned renderer draws with: the mesh, the pose whose palette bends it (none when
    // it is not bent in the shader) and the model matrix.
    public (GpuMesh Mesh, SkinnedPose? Pose, Matrix4x4 Model) GetSkinned(SkinnedMeshRenderer renderer)
    {
        var mesh = renderer.sharedMesh!;
        var shared = Get(mesh);
        bool skinned = renderer.deformsToWorld;
        if (skinned && !shared.SkinsOnGpu)
            return (GetPosed(renderer), null, Matrix4x4.Identity);
        var local = renderer.transform.localToWorldMatrix;
        if (!renderer.deforms)
            return (shared, null, local);

        if (!_poses.TryGetValue(renderer, out var pose))
            _poses[renderer] = pose = new SkinnedPose();
        if (pose.Frame != _frame)
        {
            if (skinned)
                pose.UpdateBones(renderer);
            pose.UpdateMorphs(renderer, GpuSkinning);
            pose.Frame = _frame;
        }
        return (pose.ActiveMorphs ?? shared, skinned ? pose : null, local);
    }

    // The renderer's current pose computed on the CPU once a frame however many cameras draw it.
    GpuMesh GetPosed(SkinnedMeshRenderer renderer)
    {
        var mesh = renderer.sharedMesh!;
        if (!_posed.TryGetValue(renderer, out var gpu) || gpu.Source != mesh || gpu.Version != mesh.version)
        {
            gpu?.Dispose();
            gpu = GpuMesh.Upload(mesh, dynamic: true, skin: false);
            _posed[renderer] = gpu;
        }
        gpu.LastUsed = _frame;
        if (gpu.PosedFrame != _frame)
        {
            if (_positions.Length < mesh.vertexCount)
            {
                _positions = new Vector3[mesh.vertexCount];
                _normals = new Vector3[mesh.vertexCount];
            }
            renderer.Deform(_positions, _normals);
            gpu.UpdatePose(_positions, _normals);
            gpu.PosedFrame = _frame;
        }
        return gpu;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0)
            return;
        Drop(_shared, _kept);
        Drop(_posed, kept: null);
        foreach (var (renderer, pose) in _poses)
            if (_frame - pose.Frame > UnusedFramesBeforeDrop)
                _gone.Add(renderer);
        foreach (var renderer in _gone)
        {
            _poses[renderer].Dispose();
            _poses.Remove(renderer);
        }
        _gone.Clear();
    }

    // Removing while enumerating a dictionary is allowed, and copies nothing.
    void Drop<TKey>(Dictionary<TKey, GpuMesh> meshes, HashSet<TKey>? kept) where TKey : notnull
    {
        foreach (var (key, gpu) in meshes)
            if (_frame - gpu.LastUsed > UnusedFramesBeforeDrop && kept?.Contains(key) != true)
            {
                gpu.Dispose();
                meshes.Remove(key);
            }
    }

    public void Dispose()
    {
        foreach (var gpu in _shared.Values.Concat(_posed.Values))
            gpu.Dispose();
        foreach (var pose in _poses.Values)
            pose.Dispose();
        _shared.Clear();
        _kept.Clear();
        _posed.Clear();
        _poses.Clear();
    }
}
