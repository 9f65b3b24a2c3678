using System.Numerics;

namespace Ruvo.Engine;

// A morph target: per-vertex offsets added to the base mesh at full weight (100).
// Normal and tangent offsets may be absent.
public sealed class BlendShape
{
    public string name { get; }
    public Vector3[] deltaVertices { get; }
    public Vector3[]? deltaNormals { get; }
    public Vector3[]? deltaTangents { get; }

    public BlendShape(string name, Vector3[] deltaVertices, Vector3[]? deltaNormals = null, Vector3[]? deltaTangents = null)
    {
        this.name = name;
        this.deltaVertices = deltaVertices;
        this.deltaNormals = deltaNormals;
        this.deltaTangents = deltaTangents;
    }
}
