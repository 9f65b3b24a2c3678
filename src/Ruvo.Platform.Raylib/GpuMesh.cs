using System.Numerics;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;
using EngineMesh = Ruvo.Engine.Mesh;
using RaylibMesh = Raylib_cs.Mesh;

namespace Ruvo.Platform.Raylib;

// An engine mesh in graphics memory: one raylib mesh per submesh, holding only the vertices
// that submesh uses. Raylib indexes with 16 bits, so a submesh that uses more vertices than
// that is stored as plain triangles instead.
internal sealed unsafe class GpuMesh : IDisposable
{
    sealed class Part
    {
        public RaylibMesh Mesh;
        public required int[] Sources;   // the engine vertex behind each raylib vertex
    }

    readonly Part?[] _parts;
    Vector3[] _gather = [];

    public EngineMesh Source { get; }
    public int Version { get; }
    public int LastUsed { get; set; }
    public int PosedFrame { get; set; } = -1;

    GpuMesh(EngineMesh source, Part?[] parts)
    {
        Source = source;
        Version = source.version;
        _parts = parts;
    }

    public int SubmeshCount => _parts.Length;

    public bool TryGet(int submesh, out RaylibMesh mesh)
    {
        var part = _parts[submesh];
        mesh = part?.Mesh ?? default;
        return part is not null;
    }

    // `dynamic` meshes get their positions and normals replaced every frame (posed skinned meshes).
    public static GpuMesh Upload(EngineMesh mesh, bool dynamic)
    {
        var parts = new Part?[mesh.subMeshCount];
        var normals = mesh.rawNormals.Length == mesh.vertexCount ? mesh.rawNormals : EngineMesh.ComputeNormals(mesh.rawVertices, mesh.submeshTriangles);
        for (int s = 0; s < parts.Length; s++)
            parts[s] = UploadPart(mesh, mesh.RawTriangles(s), normals, dynamic);
        return new GpuMesh(mesh, parts);
    }

    static Part? UploadPart(EngineMesh mesh, int[] triangles, Vector3[] normals, bool dynamic)
    {
        int count = mesh.vertexCount;
        if (triangles.Length == 0)
            return null;
        // Vertices can be replaced by fewer after the triangles were set.
        foreach (int i in triangles)
            if ((uint)i >= (uint)count)
            {
                Log.Error($"mesh {mesh.name}: a triangle uses vertex {i} of {count}; submesh not drawn");
                return null;
            }

        var local = new int[count];
        Array.Fill(local, -1);
        var sources = new List<int>();
        foreach (int i in triangles)
            if (local[i] < 0)
            {
                local[i] = sources.Count;
                sources.Add(i);
            }
        bool indexed = sources.Count <= ushort.MaxValue;
        int[] map = indexed ? sources.ToArray() : (int[])triangles.Clone();
        int n = map.Length;

        var m = new RaylibMesh { VertexCount = n, TriangleCount = triangles.Length / 3 };
        m.Vertices = Alloc<float>(n * 3);
        m.Normals = Alloc<float>(n * 3);
        m.TexCoords = Alloc<float>(n * 2);
        m.Colors = Alloc<byte>(n * 4);
        var v = mesh.rawVertices;
        var uv = mesh.rawUv.Length == count ? mesh.rawUv : null;
        var colors = mesh.rawColors.Length == count ? mesh.rawColors : null;
        var tangents = mesh.rawTangents.Length == count ? mesh.rawTangents : null;
        if (tangents is not null)
            m.Tangents = Alloc<float>(n * 4);
        for (int k = 0; k < n; k++)
        {
            int src = map[k];
            Put3(m.Vertices, k, v[src]);
            Put3(m.Normals, k, normals[src]);
            var t = uv?[src] ?? Vector2.Zero;
            m.TexCoords[k * 2] = t.X;
            m.TexCoords[k * 2 + 1] = t.Y;
            var c = RaylibColors.From(colors?[src] ?? Color.white);
            m.Colors[k * 4] = c.R;
            m.Colors[k * 4 + 1] = c.G;
            m.Colors[k * 4 + 2] = c.B;
            m.Colors[k * 4 + 3] = c.A;
            if (tangents is not null)
            {
                var tg = tangents[src];
                m.Tangents[k * 4] = tg.X;
                m.Tangents[k * 4 + 1] = tg.Y;
                m.Tangents[k * 4 + 2] = tg.Z;
                m.Tangents[k * 4 + 3] = tg.W;
            }
        }
        if (indexed)
        {
            m.Indices = Alloc<ushort>(triangles.Length);
            for (int k = 0; k < triangles.Length; k++)
                m.Indices[k] = (ushort)local[triangles[k]];
        }

        RL.UploadMesh(ref m, dynamic);
        // The copies in main memory are not needed once uploaded. Raylib decides between indexed
        // and plain drawing by whether the index pointer is set, so that one stays.
        Free(ref m.Vertices);
        Free(ref m.Normals);
        Free(ref m.TexCoords);
        Free(ref m.Colors);
        Free(ref m.Tangents);
        return new Part { Mesh = m, Sources = map };
    }

    static void Put3(float* dst, int k, Vector3 value)
    {
        dst[k * 3] = value.X;
        dst[k * 3 + 1] = value.Y;
        dst[k * 3 + 2] = value.Z;
    }

    // Raylib's allocator, so that UnloadMesh can free what is left.
    static T* Alloc<T>(int count) where T : unmanaged => (T*)RL.MemAlloc((uint)(count * sizeof(T)));

    static void Free<T>(ref T* pointer) where T : unmanaged
    {
        if (pointer is not null)
            RL.MemFree(pointer);
        pointer = null;
    }

    // Replaces positions and normals, one per engine vertex, in every submesh.
    public void UpdatePose(Vector3[] positions, Vector3[] normals)
    {
        foreach (var part in _parts)
        {
            if (part is null)
                continue;
            Gather(part.Sources, positions);
            RL.UpdateMeshBuffer(part.Mesh, 0, (ReadOnlySpan<Vector3>)_gather.AsSpan(0, part.Sources.Length), 0);
            Gather(part.Sources, normals);
            RL.UpdateMeshBuffer(part.Mesh, 2, (ReadOnlySpan<Vector3>)_gather.AsSpan(0, part.Sources.Length), 0);
        }
    }

    void Gather(int[] sources, Vector3[] values)
    {
        if (_gather.Length < sources.Length)
            _gather = new Vector3[sources.Length];
        for (int k = 0; k < sources.Length; k++)
            _gather[k] = values[sources[k]];
    }

    public void Dispose()
    {
        foreach (var part in _parts)
            if (part is not null)
                RL.UnloadMesh(part.Mesh);
    }
}
