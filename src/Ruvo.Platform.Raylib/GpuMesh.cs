using System.Numerics;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;
using EngineMesh = Ruvo.Engine.Mesh;
using RaylibMesh = Raylib_cs.Mesh;

namespace Ruvo.Platform.Raylib;

// An engine mesh in graphics memory: one raylib mesh per submesh, holding only the vertices
// that submesh uses. Raylib indexes with 16 bits, so a submesh that uses more vertices than
// that is stored as plain triangles instead. With `skin`, each submesh also carries its
// vertices' bones as indices into a palette of its own (`Bones`), so the vertex shader skins it.
internal sealed unsafe class GpuMesh : IDisposable
{
    // Bone matrices one draw can send; the vertex shader's array has this size.
    public const int MaxBones = 128;

    // A palette slot that follows the renderer itself: for vertices without weights and bones
    // that are missing, like the engine's own skinning.
    public const int OwnTransform = -1;

    public sealed class Part
    {
        public RaylibMesh Mesh;
        public required int[] Sources;   // the engine vertex behind each raylib vertex
        public int[]? Bones;             // the mesh bone behind each palette slot, when skinned here
    }

    readonly Part?[] _parts;
    Vector3[] _gather = [];

    public EngineMesh Source { get; }
    public int Version { get; }
    public int LastUsed { get; set; }
    public int PosedFrame { get; set; } = -1;

    // Every submesh fits the shader's palette.
    public bool SkinsOnGpu { get; }

    GpuMesh(EngineMesh source, Part?[] parts, bool skinned)
    {
        Source = source;
        Version = source.version;
        _parts = parts;
        SkinsOnGpu = skinned && parts.All(p => p is null || p.Bones is not null);
    }

    public int SubmeshCount => _parts.Length;

    public Part? this[int submesh] => _parts[submesh];

    // `dynamic` meshes get their positions and normals replaced (posed or morphed meshes).
    public static GpuMesh Upload(EngineMesh mesh, bool dynamic, bool skin)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        skin &= mesh.rawBoneWeights.Length == mesh.vertexCount && mesh.vertexCount > 0;
        var parts = new Part?[mesh.subMeshCount];
        var normals = mesh.rawNormals.Length == mesh.vertexCount ? mesh.rawNormals : EngineMesh.ComputeNormals(mesh.rawVertices, mesh.submeshTriangles);
        for (int s = 0; s < parts.Length; s++)
            parts[s] = UploadPart(mesh, mesh.RawTriangles(s), normals, dynamic, skin);
        GpuUploadStats.AddMesh(start);
        return new GpuMesh(mesh, parts, skin);
    }

    static Part? UploadPart(EngineMesh mesh, int[] triangles, Vector3[] normals, bool dynamic, bool skin)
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
        int[]? bones = skin ? PutBones(ref m, mesh.rawBoneWeights, map) : null;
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
        Free(ref m.BoneIds);
        Free(ref m.BoneWeights);
        return new Part { Mesh = m, Sources = map, Bones = bones };
    }

    // Fills the bone attributes with palette slots and weights that add up to one. Returns the
    // palette, or none (no bone attributes) when the submesh needs more bones than a draw sends.
    static int[]? PutBones(ref RaylibMesh m, BoneWeight[] weights, int[] map)
    {
        var palette = new List<int>();
        var slotOf = new Dictionary<int, int>();
        int Slot(int bone)
        {
            if (!slotOf.TryGetValue(bone, out int slot))
            {
                slot = palette.Count;
                palette.Add(bone);
                slotOf[bone] = slot;
            }
            return slot;
        }

        var ids = new byte[map.Length * 4];
        var ws = new float[map.Length * 4];
        Span<(int Bone, float Weight)> four = stackalloc (int, float)[4];
        for (int k = 0; k < map.Length; k++)
        {
            var bw = weights[map[k]];
            four[0] = (bw.boneIndex0, bw.weight0);
            four[1] = (bw.boneIndex1, bw.weight1);
            four[2] = (bw.boneIndex2, bw.weight2);
            four[3] = (bw.boneIndex3, bw.weight3);
            float total = 0f;
            foreach (var (bone, w) in four)
                total += Math.Max(0f, w);
            if (total <= 0f)
            {
                ids[k * 4] = (byte)Math.Min(Slot(OwnTransform), 255);
                ws[k * 4] = 1f;
                continue;
            }
            for (int j = 0; j < 4; j++)
            {
                var (bone, w) = four[j];
                if (w <= 0f)
                    continue;
                ids[k * 4 + j] = (byte)Math.Min(Slot(bone < 0 ? OwnTransform : bone), 255);
                ws[k * 4 + j] = w / total;
            }
        }
        if (palette.Count > MaxBones)
            return null;
        m.BoneIds = Alloc<byte>(ids.Length);
        m.BoneWeights = Alloc<float>(ws.Length);
        ids.CopyTo(new Span<byte>(m.BoneIds, ids.Length));
        ws.CopyTo(new Span<float>(m.BoneWeights, ws.Length));
        return palette.ToArray();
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
