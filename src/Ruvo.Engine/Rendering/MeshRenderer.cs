namespace Ruvo.Engine;

// Draws the mesh of the MeshFilter on the same object.
public sealed class MeshRenderer : Renderer
{
    internal Mesh? mesh => GetComponent<MeshFilter>()?.sharedMesh;

    public override Bounds bounds => mesh is { } m ? m.bounds.Transformed(transform.localToWorldMatrix) : new Bounds(transform.position, default);
}
