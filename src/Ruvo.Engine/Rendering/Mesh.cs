using System.Numerics;

namespace Ruvo.Engine;

// Triangles to draw: per-vertex attributes, one index list per submesh (each drawn with its
// own material), optional skinning data and morph targets. Front faces wind clockwise as seen
// by the camera; texture v runs up from the bottom row of the picture. Array getters return
// copies, so edit a copy and assign it back: every assignment bumps `version`, which tells the
// window to upload the mesh again.
public sealed class Mesh
{
    Vector3[] _vertices = [];
    Vector3[] _normals = [];
    Vector4[] _tangents = [];
    Vector2[] _uv = [];
    Color[] _colors = [];
    BoneWeight[] _boneWeights = [];
    Matrix4x4[] _bindposes = [];
    readonly List<int[]> _submeshes = [[]];
    readonly List<BlendShape> _blendShapes = [];

    public string name { get; set; } = "";
    public int version { get; private set; }
    public Bounds bounds { get; set; }

    public Mesh() { }

    // A deep copy, for an object that changes its own mesh.
    public Mesh(Mesh source)
    {
        name = source.name;
        _vertices = (Vector3[])source._vertices.Clone();
        _normals = (Vector3[])source._normals.Clone();
        _tangents = (Vector4[])source._tangents.Clone();
        _uv = (Vector2[])source._uv.Clone();
        _colors = (Color[])source._colors.Clone();
        _boneWeights = (BoneWeight[])source._boneWeights.Clone();
        _bindposes = (Matrix4x4[])source._bindposes.Clone();
        _submeshes.Clear();
        foreach (var s in source._submeshes)
            _submeshes.Add((int[])s.Clone());
        _blendShapes.AddRange(source._blendShapes);
        bounds = source.bounds;
    }

    public int vertexCount => _vertices.Length;

    public Vector3[] vertices
    {
        get => (Vector3[])_vertices.Clone();
        set { _vertices = (Vector3[])value.Clone(); RecalculateBounds(); }
    }

    public Vector3[] normals { get => (Vector3[])_normals.Clone(); set => Set(ref _normals, value); }
    public Vector4[] tangents { get => (Vector4[])_tangents.Clone(); set => Set(ref _tangents, value); }
    public Vector2[] uv { get => (Vector2[])_uv.Clone(); set => Set(ref _uv, value); }
    public Color[] colors { get => (Color[])_colors.Clone(); set => Set(ref _colors, value); }
    public BoneWeight[] boneWeights { get => (BoneWeight[])_boneWeights.Clone(); set => Set(ref _boneWeights, value); }

    // Per bone: from the mesh's space to the bone's space in the pose the mesh was modelled in.
    public Matrix4x4[] bindposes { get => (Matrix4x4[])_bindposes.Clone(); set => Set(ref _bindposes, value); }

    void Set<T>(ref T[] field, T[] value)
    {
        field = (T[])value.Clone();
        version++;
    }

    // ---- the renderer and the skinning read these without copying ----
    internal Vector3[] rawVertices => _vertices;
    internal Vector3[] rawNormals => _normals;
    internal Vector4[] rawTangents => _tangents;
    internal Vector2[] rawUv => _uv;
    internal Color[] rawColors => _colors;
    internal BoneWeight[] rawBoneWeights => _boneWeights;
    internal Matrix4x4[] rawBindposes => _bindposes;
    internal int[] RawTriangles(int submesh) => _submeshes[submesh];

    // ---- triangles ----

    public int subMeshCount
    {
        get => _submeshes.Count;
        set
        {
            value = Math.Max(1, value);
            while (_submeshes.Count > value)
                _submeshes.RemoveAt(_submeshes.Count - 1);
            while (_submeshes.Count < value)
                _submeshes.Add([]);
            version++;
        }
    }

    // All submeshes one after the other; assigning makes a single submesh.
    public int[] triangles
    {
        get => _submeshes.SelectMany(s => s).ToArray();
        set
        {
            if (!ValidTriangles(value))
                return;
            _submeshes.Clear();
            _submeshes.Add((int[])value.Clone());
            version++;
        }
    }

    public int[] GetTriangles(int submesh) =>
        (uint)submesh < (uint)_submeshes.Count ? (int[])_submeshes[submesh].Clone() : [];

    // Bad indices are logged and leave the submesh as it was.
    public void SetTriangles(int[] triangles, int submesh)
    {
        if ((uint)submesh >= (uint)_submeshes.Count)
        {
            Log.Error($"mesh {name}: no submesh {submesh} (has {_submeshes.Count})");
            return;
        }
        if (!ValidTriangles(triangles))
            return;
        _submeshes[submesh] = (int[])triangles.Clone();
        version++;
    }

    bool ValidTriangles(int[] triangles)
    {
        if (triangles.Length % 3 != 0)
        {
            Log.Error($"mesh {name}: {triangles.Length} indices is not a whole number of triangles");
            return false;
        }
        foreach (int i in triangles)
            if ((uint)i >= (uint)_vertices.Length)
            {
                Log.Error($"mesh {name}: index {i} is outside its {_vertices.Length} vertices");
                return false;
            }
        return true;
    }

    // ---- morph targets ----

    public int blendShapeCount => _blendShapes.Count;

    // Offsets for every vertex; returns the new shape's index, or -1 (logged) when the sizes do not match.
    public int AddBlendShape(string shapeName, Vector3[] deltaVertices, Vector3[]? deltaNormals = null, Vector3[]? deltaTangents = null)
    {
        if (deltaVertices.Length != _vertices.Length
            || (deltaNormals is not null && deltaNormals.Length != _vertices.Length)
            || (deltaTangents is not null && deltaTangents.Length != _vertices.Length))
        {
            Log.Error($"mesh {name}: blend shape {shapeName} does not have one offset per vertex ({_vertices.Length})");
            return -1;
        }
        _blendShapes.Add(new BlendShape(shapeName, (Vector3[])deltaVertices.Clone(), (Vector3[]?)deltaNormals?.Clone(), (Vector3[]?)deltaTangents?.Clone()));
        version++;
        return _blendShapes.Count - 1;
    }

    public BlendShape? GetBlendShape(int index) => (uint)index < (uint)_blendShapes.Count ? _blendShapes[index] : null;

    public string GetBlendShapeName(int index) => GetBlendShape(index)?.name ?? "";

    public int GetBlendShapeIndex(string shapeName) => _blendShapes.FindIndex(s => s.name == shapeName);

    public void ClearBlendShapes()
    {
        _blendShapes.Clear();
        version++;
    }

    // ---- derived data ----

    public void Clear()
    {
        _vertices = []; _normals = []; _tangents = []; _uv = []; _colors = [];
        _boneWeights = []; _bindposes = [];
        _submeshes.Clear();
        _submeshes.Add([]);
        _blendShapes.Clear();
        bounds = default;
        version++;
    }

    public void RecalculateBounds()
    {
        version++;
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        Vector3 lo = _vertices[0], hi = _vertices[0];
        foreach (var v in _vertices)
        {
            lo = Vector3.Min(lo, v);
            hi = Vector3.Max(hi, v);
        }
        var b = new Bounds();
        b.SetMinMax(lo, hi);
        bounds = b;
    }

    // Smooth normals from the triangles that share each vertex, weighted by their area;
    // vertices that are split (hard edges) stay split.
    public void RecalculateNormals()
    {
        _normals = ComputeNormals(_vertices, _submeshes);
        version++;
    }

    internal static Vector3[] ComputeNormals(Vector3[] vertices, IEnumerable<int[]> submeshes)
    {
        var result = new Vector3[vertices.Length];
        foreach (var tris in submeshes)
            for (int t = 0; t + 2 < tris.Length; t += 3)
            {
                int a = tris[t], b = tris[t + 1], c = tris[t + 2];
                // Clockwise winding: the cross product points out of the front face.
                var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                result[a] += n;
                result[b] += n;
                result[c] += n;
            }
        for (int i = 0; i < result.Length; i++)
            result[i] = result[i].LengthSquared() > 0f ? Vector3.Normalize(result[i]) : Vector3.UnitY;
        return result;
    }

    internal IEnumerable<int[]> submeshTriangles => _submeshes;

    // ---- primitives, one unit across, like the editor's ----

    public static Mesh CreateCube() => MeshPrimitives.Cube();
    public static Mesh CreateSphere(int longitudeSegments = 24, int latitudeSegments = 16) => MeshPrimitives.Sphere(longitudeSegments, latitudeSegments);
    // Ten units square on the ground, facing up.
    public static Mesh CreatePlane(int segments = 10) => MeshPrimitives.Plane(segments);
    // Facing a camera that looks along +Z.
    public static Mesh CreateQuad() => MeshPrimitives.Quad();
}
