/*
 * Poses a mesh on the CPU. Deform copies the mesh's vertices and normals into the caller's
 * buffers, adds the weighted blend shapes, then blends the bone matrices over the result. Skinned
 * output is in world space and morph-only output in local space, so a caller must check
 * deformsToWorld before placing it. BakeMesh runs the same path and brings the result back to
 * local space.
 */
using System.Numerics;

namespace Ruvo.Engine;

// Draws a mesh bent by bones (up to four per vertex, linear blend skinning) and by morph
// targets. Blend shape weights run 0..100 as in the tools that make such models.
public sealed class SkinnedMeshRenderer : Renderer
{
    Mesh? _mesh;
    /// <summary>
    /// One weight per blend shape, all zero after a mesh is assigned.
    /// </summary>
    float[] _weights = [];

    public Transform?[] bones = [];
    public Transform? rootBone;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _weights = new float[value?.blendShapeCount ?? 0];
        }
    }

    /// <summary>
    /// The unsigned comparison rejects negative indices as well as those past the end; both read as
    /// 0.
    /// </summary>
    public float GetBlendShapeWeight(int index) => (uint)index < (uint)_weights.Length ? _weights[index] : 0f;

    public void SetBlendShapeWeight(int index, float weight)
    {
        if (_mesh is null || (uint)index >= (uint)_mesh.blendShapeCount)
            return;
        // The mesh's shape count can differ from the one seen when it was assigned; resizing keeps
        // the weights already set.
        if (_weights.Length != _mesh.blendShapeCount)
            Array.Resize(ref _weights, _mesh.blendShapeCount);
        _weights[index] = weight;
    }

    /// <summary>
    /// The mesh's own box moved by rootBone, or by this transform without one; the posed vertices
    /// are not measured.
    /// </summary>
    public override Bounds bounds
    {
        get
        {
            var origin = rootBone ?? transform;
            return _mesh is { } m ? m.bounds.Transformed(origin.localToWorldMatrix) : new Bounds(origin.position, default);
        }
    }

    /// <summary>
    /// Skinning needs at least one bone and exactly one weight entry per vertex; otherwise the mesh
    /// is treated as rigid.
    /// </summary>
    bool Skinned(Mesh m) => bones.Length > 0 && m.rawBoneWeights.Length == m.vertexCount;

    bool Morphed()
    {
        foreach (var w in _weights)
            if (w != 0f)
                return true;
        return false;
    }

    // True when the current pose differs from the mesh as modelled.
    internal bool deforms => _mesh is { } m && (Skinned(m) || Morphed());

    // Whether Deform's output is in world space (skinned) or the renderer's local space (morphs only).
    internal bool deformsToWorld => _mesh is { } m && Skinned(m);

    // Writes the posed vertices and normals into the first vertexCount places of the buffers.
    internal void Deform(Vector3[] positions, Vector3[] normals)
    {
        // Callers must have a mesh set and pass buffers of at least vertexCount elements.
        var m = _mesh!;
        int n = m.vertexCount;
        // Normals are computed from the triangles when the mesh does not hold one per vertex.
        var srcNormals = m.rawNormals.Length == n ? m.rawNormals : Mesh.ComputeNormals(m.rawVertices, m.submeshTriangles);
        Array.Copy(m.rawVertices, positions, n);
        Array.Copy(srcNormals, normals, n);
        // Shape offsets are in mesh space, so they must be added before the bones move the
        // vertices to world space.
        ApplyBlendShapes(m, positions, normals);
        if (Skinned(m))
            ApplySkin(m, positions, normals);
    }

    void ApplyBlendShapes(Mesh m, Vector3[] positions, Vector3[] normals)
    {
        bool changedNormals = false;
        for (int s = 0; s < _weights.Length && s < m.blendShapeCount; s++)
        {
            // A weight of 50 adds half of each offset: a delta of (0, 2, 0) lifts the vertex by 1.
            // Weights are not clamped, so 150 overshoots to 1.5 times.
            float w = _weights[s] / 100f;
            if (w == 0f)
                continue;
            var shape = m.GetBlendShape(s)!;
            var dv = shape.deltaVertices;
            int count = Math.Min(dv.Length, m.vertexCount);
            for (int i = 0; i < count; i++)
                positions[i] += dv[i] * w;
            if (shape.deltaNormals is { } dn)
            {
                changedNormals = true;
                for (int i = 0; i < Math.Min(dn.Length, m.vertexCount); i++)
                    normals[i] += dn[i] * w;
            }
        }
        // Normalizing waits until all shapes are summed, so their order does not matter.
        // Zero-length normals are skipped, as dividing by their length would give NaN.
        if (changedNormals)
            for (int i = 0; i < m.vertexCount; i++)
                if (normals[i].LengthSquared() > 0f)
                    normals[i] = Vector3.Normalize(normals[i]);
    }

    void ApplySkin(Mesh m, Vector3[] positions, Vector3[] normals)
    {
        var own = transform.localToWorldMatrix;
        var bindposes = m.rawBindposes;
        var skin = new Matrix4x4[bones.Length];
        // Matrices apply left to right: the bind pose takes a vertex from mesh space to bone
        // space, then the bone takes it to the world. A destroyed bone counts as missing.
        for (int b = 0; b < bones.Length; b++)
            // A missing bone leaves its vertices where the renderer is.
            skin[b] = bones[b] is { IsAlive: true } bone
                ? (b < bindposes.Length ? bindposes[b] : Matrix4x4.Identity) * bone.localToWorldMatrix
                : own;
        var weights = m.rawBoneWeights;
        for (int i = 0; i < m.vertexCount; i++)
        {
            var bw = weights[i];
            Vector3 p = positions[i], nrm = normals[i], sp = default, sn = default;
            float total = 0f;
            Accumulate(bw.boneIndex0, bw.weight0);
            Accumulate(bw.boneIndex1, bw.weight1);
            Accumulate(bw.boneIndex2, bw.weight2);
            Accumulate(bw.boneIndex3, bw.weight3);
            // With no positive weight the vertex follows the renderer rigidly instead of being
            // divided by zero.
            if (total <= 0f)
            {
                positions[i] = Vector3.Transform(p, own);
                normals[i] = SafeNormalize(Vector3.TransformNormal(nrm, own));
                continue;
            }
            // Dividing by the total lets weights sum to something other than 1: 0.6 and 0.2 count
            // as 0.75 and 0.25. The normal needs no division, since normalizing removes the scale.
            positions[i] = sp / total;
            normals[i] = SafeNormalize(sn);

            void Accumulate(int bone, float w)
            {
                if (w <= 0f)
                    return;
                // A bone index outside the array falls back to the renderer's matrix.
                var mat = (uint)bone < (uint)skin.Length ? skin[bone] : own;
                sp += Vector3.Transform(p, mat) * w;
                sn += Vector3.TransformNormal(nrm, mat) * w;
                total += w;
            }
        }
    }

    static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v) : Vector3.UnitY;

    // A snapshot of the current pose, in this renderer's local space.
    public void BakeMesh(Mesh target)
    {
        if (_mesh is null)
        {
            target.Clear();
            return;
        }
        var m = _mesh;
        var positions = new Vector3[m.vertexCount];
        var normals = new Vector3[m.vertexCount];
        Deform(positions, normals);
        // Only skinned output is in world space; morph-only vertices are already local and must
        // not be transformed again.
        if (deformsToWorld && Matrix4x4.Invert(transform.localToWorldMatrix, out var toLocal))
            for (int i = 0; i < positions.Length; i++)
            {
                positions[i] = Vector3.Transform(positions[i], toLocal);
                normals[i] = SafeNormalize(Vector3.TransformNormal(normals[i], toLocal));
            }
        // Only the posed geometry, UVs, colours, tangents and triangles are written, not bone
        // weights or blend shapes.
        target.Clear();
        target.name = m.name + " (Baked)";
        target.vertices = positions;
        target.normals = normals;
        target.uv = m.rawUv;
        target.colors = m.rawColors;
        target.tangents = m.rawTangents;
        target.subMeshCount = m.subMeshCount;
        for (int s = 0; s < m.subMeshCount; s++)
            target.SetTriangles(m.RawTriangles(s), s);
    }
}
