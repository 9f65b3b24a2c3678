using System.Numerics;
using Ruvo.Engine;
using EngineMesh = Ruvo.Engine.Mesh;

namespace Ruvo.Platform.Raylib;

// Engine meshes in graphics memory, uploaded on first use and again when their version
// changes, dropped when not drawn for a while. A skinned renderer whose pose differs from its
// mesh gets a mesh of its own whose vertices are replaced once a frame.
internal sealed class MeshCache : IDisposable
{
    const int UnusedFramesBeforeDrop = 600;

    readonly Dictionary<EngineMesh, GpuMesh> _shared = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SkinnedMeshRenderer, GpuMesh> _posed = new(ReferenceEqualityComparer.Instance);
    Vector3[] _positions = [];
    Vector3[] _normals = [];
    int _frame;

    public GpuMesh Get(EngineMesh mesh)
    {
        if (!_shared.TryGetValue(mesh, out var gpu) || gpu.Version != mesh.version)
        {
            gpu?.Dispose();
            gpu = GpuMesh.Upload(mesh, dynamic: false);
            _shared[mesh] = gpu;
        }
        gpu.LastUsed = _frame;
        return gpu;
    }

    // The renderer's current pose, computed on the CPU once a frame however many cameras draw it.
    // GPU skinning (bone matrices in the shader) would take this place for large models.
    public GpuMesh GetPosed(SkinnedMeshRenderer renderer)
    {
        var mesh = renderer.sharedMesh!;
        if (!_posed.TryGetValue(renderer, out var gpu) || gpu.Source != mesh || gpu.Version != mesh.version)
        {
            gpu?.Dispose();
            gpu = GpuMesh.Upload(mesh, dynamic: true);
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
        Drop(_shared);
        Drop(_posed);
    }

    void Drop<TKey>(Dictionary<TKey, GpuMesh> meshes) where TKey : notnull
    {
        foreach (var (key, gpu) in meshes.Where(p => _frame - p.Value.LastUsed > UnusedFramesBeforeDrop).ToList())
        {
            gpu.Dispose();
            meshes.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var gpu in _shared.Values.Concat(_posed.Values))
            gpu.Dispose();
        _shared.Clear();
        _posed.Clear();
    }
}
