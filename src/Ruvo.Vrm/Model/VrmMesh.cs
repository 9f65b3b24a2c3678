using System.Numerics;
using Ruvo.Engine;

namespace Ruvo.Vrm.Model;

// A glTF mesh with its primitives merged into one vertex set and one index list per primitive.
internal sealed class VrmMesh
{
    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set; } = [];
    public Vector3[]? Normals { get; set; }
    public Vector4[]? Tangents { get; set; }
    public Vector2[]? Uv { get; set; }
    public Vector4[]? Colors { get; set; }
    public BoneWeight[]? BoneWeights { get; set; }
    public List<VrmSubmesh> Submeshes { get; } = [];
    public List<VrmMorphTarget> MorphTargets { get; } = [];
}

// Triangles in glTF's counter-clockwise winding, drawn with one material (-1: none).
internal sealed record VrmSubmesh(int[] Indices, int Material);

internal sealed record VrmMorphTarget(string Name, Vector3[] Positions, Vector3[]? Normals, Vector3[]? Tangents);
