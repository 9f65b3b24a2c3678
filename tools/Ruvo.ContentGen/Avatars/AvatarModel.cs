using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// A node at rest. Nothing is rotated at rest (the humanoid T-pose wants identity rotations), so a
// node's glTF translation is just its world position minus its parent's.
public sealed class NodeData(string name, int parent, Vector3 world)
{
    public string Name { get; } = name;
    public int Parent { get; } = parent;
    public Vector3 World { get; } = world;
    public string? HumanBone { get; init; }
    public bool IsJoint { get; init; }
    public MeshData? Mesh { get; set; }
    public bool Hidden { get; set; }
}

public enum AlphaMode { Opaque, Mask, Blend }

public sealed record MaterialData(string Name, Vector4 Lit, Vector3 Shade)
{
    public int Texture { get; init; } = -1;
    public AlphaMode Alpha { get; init; } = AlphaMode.Opaque;
    public float Cutoff { get; init; } = 0.5f;
    public bool DoubleSided { get; init; }
    public float OutlineWidth { get; init; } = 0.0022f;   // of the screen's height: the same line however far the camera is
    public Vector3 OutlineColor { get; init; } = new(0.16f, 0.1f, 0.1f);
    public float ShadingShift { get; init; } = -0.05f;
    public float Toony { get; init; } = 0.92f;
    public Vector3 Rim { get; init; } = new(0.35f, 0.28f, 0.22f);
    public int RenderQueueOffset { get; init; }
}

public sealed record TextureData(string Name, byte[] Png);

public sealed record SpringJoint(int Node, float HitRadius, float Stiffness, float Gravity, float Drag);

public sealed record SpringChain(string Name, IReadOnlyList<SpringJoint> Joints, IReadOnlyList<int> ColliderGroups);

public sealed record SphereCollider(int Node, Vector3 Offset, float Radius);

public sealed record ColliderGroup(string Name, IReadOnlyList<int> Colliders);

public sealed record MorphBind(int MeshNode, string Target, float Weight);

public sealed record ExpressionData(string Name, IReadOnlyList<MorphBind> Binds)
{
    public bool IsBinary { get; init; }
    public string OverrideBlink { get; init; } = "none";
    public string OverrideMouth { get; init; } = "none";
}

public sealed record CostumeEntry(string Name, int Material, int BodyMaterial);

// Everything a .vrm file holds for one avatar, in a shape that the writer serialises as it stands.
public sealed class AvatarModel(string id, string displayName)
{
    public string Id { get; } = id;
    public string DisplayName { get; } = displayName;
    public List<NodeData> Nodes { get; } = [];
    public List<MaterialData> Materials { get; } = [];
    public List<TextureData> Textures { get; } = [];
    public List<SphereCollider> Colliders { get; } = [];
    public List<ColliderGroup> ColliderGroups { get; } = [];
    public List<SpringChain> Springs { get; } = [];
    public List<ExpressionData> Expressions { get; } = [];
    public List<CostumeEntry> Costumes { get; } = [];
    public int? TopSlot { get; set; }
    public int? PantsSlot { get; set; }

    /// <summary>
    /// ClothesBuilder passes the returned index as the parent of the next joint in a chain, so a
    /// parent is added before its children.
    /// </summary>
    public int AddNode(NodeData node) { Nodes.Add(node); return Nodes.Count - 1; }

    public int AddMaterial(MaterialData material) { Materials.Add(material); return Materials.Count - 1; }

    public int AddTexture(string name, byte[] png) { Textures.Add(new TextureData(name, png)); return Textures.Count - 1; }

    public int Find(string name) => Nodes.FindIndex(n => n.Name == name);

    /// <summary>
    /// Gives the first match, or -1 when no node carries the bone. BodyBuilder.Hand indexes Nodes
    /// with the result unchecked, so the skeleton has to be complete before the skin is built.
    /// </summary>
    public int Bone(string humanBone) => Nodes.FindIndex(n => n.HumanBone == humanBone);

    /// <summary>
    /// The index range is fixed when the property is read, so nodes added after that are missing
    /// from a sequence already taken.
    /// </summary>
    public IEnumerable<int> Joints => Enumerable.Range(0, Nodes.Count).Where(i => Nodes[i].IsJoint);

    // What a frame draws: the triangles of the shown meshes, and those of them drawn again as outlines.
    public (int Triangles, int Outlined) ShownTriangles()
    {
        int triangles = 0, outlined = 0;
        foreach (var n in Nodes)
            foreach (var p in n.Mesh is { } m && !n.Hidden ? m.Primitives : [])
            {
                // Three indices make a triangle. A shown primitive of 30 indices adds 10 here and,
                // if its material has an outline width above zero, 10 more to the outlined count.
                triangles += p.Indices.Count / 3;
                if (Materials[p.Material].OutlineWidth > 0) outlined += p.Indices.Count / 3;
            }
        return (triangles, outlined);
    }

    // Triangles per mesh and per primitive (by material), hidden variants marked, for finding where they go.
    public IEnumerable<string> TriangleReport() =>
        Nodes.Where(n => n.Mesh is not null).Select(n =>
            $"  {n.Name}{(n.Hidden ? " (hidden)" : "")}: {n.Mesh!.Primitives.Sum(p => p.Indices.Count) / 3} = "
            + string.Join(" + ", n.Mesh.Primitives.Select(p => $"{Materials[p.Material].Name} {p.Indices.Count / 3}")));
}
