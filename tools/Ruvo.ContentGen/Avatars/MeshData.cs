using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Up to four bone influences, kept unique and normalised when a vertex is added.
public readonly record struct Skinning(int J0, float W0, int J1 = 0, float W1 = 0)
{
    public static Skinning To(int joint) => new(joint, 1);

    // Blends two joints; t = 0 is all a, 1 is all b.
    public static Skinning Blend(int a, int b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        if (a == b || t <= 0) return To(a);
        if (t >= 1) return To(b);
        return new Skinning(a, 1 - t, b, t);
    }
}

public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Skinning Skin;
}

// One draw call's worth of triangles with one material; morph deltas are kept per named target.
public sealed class Primitive(int material)
{
    public int Material { get; set; } = material;
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public Dictionary<string, Dictionary<int, Vector3>> Morphs { get; } = [];

    public int Add(Vector3 p, Vector3 n, Vector2 uv, Skinning skin)
    {
        Vertices.Add(new Vertex { Position = p, Normal = SafeNormal(n), Uv = uv, Skin = skin });
        return Vertices.Count - 1;
    }

    // Winds every triangle so that it faces the way its vertex normals point (glTF fronts are
    // counter-clockwise), which lets the builders list corners in whatever order is natural.
    public void Triangle(int a, int b, int c)
    {
        var va = Vertices[a]; var vb = Vertices[b]; var vc = Vertices[c];
        var face = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (Vector3.Dot(face, va.Normal + vb.Normal + vc.Normal) < 0) (b, c) = (c, b);
        Indices.Add(a); Indices.Add(b); Indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d) { Triangle(a, b, c); Triangle(a, c, d); }

    // Drops the triangles from index `first` on whose three corners all match, and the vertices left unused.
    public void RemoveTriangles(int first, Func<Vertex, bool> drop)
    {
        var kept = Indices.Take(first).ToList();
        for (int i = first; i + 2 < Indices.Count; i += 3)
            if (!(drop(Vertices[Indices[i]]) && drop(Vertices[Indices[i + 1]]) && drop(Vertices[Indices[i + 2]])))
                kept.AddRange([Indices[i], Indices[i + 1], Indices[i + 2]]);
        var used = new bool[Vertices.Count];
        foreach (int i in kept) used[i] = true;
        var remap = new int[Vertices.Count];
        var vertices = new List<Vertex>();
        for (int i = 0; i < Vertices.Count; i++)
        {
            remap[i] = used[i] ? vertices.Count : -1;
            if (used[i]) vertices.Add(Vertices[i]);
        }
        foreach (var (name, deltas) in Morphs.ToList())
            Morphs[name] = deltas.Where(d => remap[d.Key] >= 0).ToDictionary(d => remap[d.Key], d => d.Value);
        Vertices.Clear(); Vertices.AddRange(vertices);
        Indices.Clear(); Indices.AddRange(kept.Select(i => remap[i]));
    }

    public void Morph(string target, int vertex, Vector3 delta)
    {
        if (!Morphs.TryGetValue(target, out var deltas)) Morphs[target] = deltas = [];
        deltas[vertex] = deltas.GetValueOrDefault(vertex) + delta;
    }

    static Vector3 SafeNormal(Vector3 n)
    {
        float l = n.Length();
        return l > 1e-8f ? n / l : Vector3.UnitY;
    }
}

// A mesh placed on a node of its own; every primitive shares the mesh's morph target list.
public sealed class MeshData(string name)
{
    public string Name { get; } = name;
    public List<Primitive> Primitives { get; } = [];

    public IReadOnlyList<string> MorphNames =>
        Primitives.SelectMany(p => p.Morphs.Keys).Distinct().ToList();

    public Primitive Part(int material)
    {
        var p = new Primitive(material);
        Primitives.Add(p);
        return p;
    }
}
