using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Platform.Raylib;

// What one skinned renderer draws with this frame: its bone matrices (mesh space to world, in
// the shader's column form) and, while any morph target has weight, a mesh of its own whose
// rest positions carry the morphs. Skinning itself then happens in the vertex shader.
internal sealed class SkinnedPose : IDisposable
{
    Matrix4x4[] _skin = [];
    int[] _skinFrame = [];
    Matrix4x4 _own;
    SkinnedMeshRenderer? _renderer;
    float[] _appliedWeights = [];
    Vector3[] _positions = [];
    Vector3[] _normals = [];

    public int Frame { get; set; } = -1;
    GpuMesh? Morphed { get; set; }

    // The morphed mesh to draw this frame, or none while every weight is zero.
    public GpuMesh? ActiveMorphs { get; private set; }

    // Starts a frame's pose. Bone matrices are worked out when a palette first asks for them:
    // an avatar's skin lists every bone of the model, each submesh uses a few.
    public void UpdateBones(SkinnedMeshRenderer renderer)
    {
        _renderer = renderer;
        _own = Matrix4x4.Transpose(renderer.transform.localToWorldMatrix);
        int count = renderer.bones.Length;
        if (_skin.Length != count)
        {
            _skin = new Matrix4x4[count];
            _skinFrame = new int[count];
            Array.Fill(_skinFrame, -1);
        }
    }

    // Writes the matrices of a submesh's palette.
    public unsafe void Fill(int[] palette, Matrix4x4* target)
    {
        for (int k = 0; k < palette.Length; k++)
            target[k] = (uint)palette[k] < (uint)_skin.Length ? Skin(palette[k]) : _own;
    }

    Matrix4x4 Skin(int b)
    {
        if (_skinFrame[b] == Frame)
            return _skin[b];
        var bindposes = _renderer!.sharedMesh!.rawBindposes;
        // A missing bone leaves its vertices where the renderer is.
        _skin[b] = _renderer.bones[b] is { IsAlive: true } bone
            ? Matrix4x4.Transpose((b < bindposes.Length ? bindposes[b] : Matrix4x4.Identity) * bone.localToWorldMatrix)
            : _own;
        _skinFrame[b] = Frame;
        return _skin[b];
    }

    // Brings the renderer's morphed mesh up to date with its weights.
    public void UpdateMorphs(SkinnedMeshRenderer renderer, bool skin) =>
        ActiveMorphs = Morphs(renderer, skin);

    GpuMesh? Morphs(SkinnedMeshRenderer renderer, bool skin)
    {
        var mesh = renderer.sharedMesh!;
        int shapes = mesh.blendShapeCount;
        bool any = false;
        for (int s = 0; s < shapes && !any; s++)
            any = renderer.GetBlendShapeWeight(s) != 0f;
        if (!any)
            return null;

        if (Morphed is null || Morphed.Source != mesh || Morphed.Version != mesh.version)
        {
            Morphed?.Dispose();
            Morphed = GpuMesh.Upload(mesh, dynamic: true, skin);
            // A fresh upload holds the unmorphed mesh: no weight matches, so the first morph happens.
            _appliedWeights = new float[shapes];
            Array.Fill(_appliedWeights, float.NaN);
        }
        if (WeightsChanged(renderer, shapes))
        {
            Morph(mesh);
            Morphed.UpdatePose(_positions, _normals);
        }
        return Morphed;
    }

    bool WeightsChanged(SkinnedMeshRenderer renderer, int shapes)
    {
        bool changed = false;
        for (int s = 0; s < shapes; s++)
        {
            float w = renderer.GetBlendShapeWeight(s);
            changed |= w != _appliedWeights[s];
            _appliedWeights[s] = w;
        }
        return changed;
    }

    void Morph(Mesh mesh)
    {
        int n = mesh.vertexCount;
        if (_positions.Length != n)
        {
            _positions = new Vector3[n];
            _normals = new Vector3[n];
        }
        Array.Copy(mesh.rawVertices, _positions, n);
        bool hasNormals = mesh.rawNormals.Length == n;
        if (hasNormals)
            Array.Copy(mesh.rawNormals, _normals, n);
        bool normalsMoved = false;
        for (int s = 0; s < _appliedWeights.Length; s++)
        {
            float w = _appliedWeights[s] / 100f;
            if (w == 0f || mesh.GetBlendShape(s) is not { } shape)
                continue;
            var dv = shape.deltaVertices;
            for (int i = 0; i < n && i < dv.Length; i++)
                _positions[i] += dv[i] * w;
            if (hasNormals && shape.deltaNormals is { } dn)
            {
                normalsMoved = true;
                for (int i = 0; i < n && i < dn.Length; i++)
                    _normals[i] += dn[i] * w;
            }
        }
        if (normalsMoved)
            for (int i = 0; i < n; i++)
                if (_normals[i].LengthSquared() > 0f)
                    _normals[i] = Vector3.Normalize(_normals[i]);
        if (!hasNormals)
            Mesh.ComputeNormals(_positions, mesh.submeshTriangles).CopyTo(_normals, 0);
    }

    public void Dispose()
    {
        Morphed?.Dispose();
        Morphed = null;
    }
}
