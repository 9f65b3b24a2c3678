namespace Ruvo.Engine;

// Holds the mesh a MeshRenderer on the same object draws. `mesh` gives this object its own
// copy on first use; `sharedMesh` is the one it was given.
public sealed class MeshFilter : Component
{
    Mesh? _mesh;
    bool _ownsMesh;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _ownsMesh = false;
        }
    }

    public Mesh? mesh
    {
        get
        {
            if (_mesh is not null && !_ownsMesh)
            {
                _mesh = new Mesh(_mesh) { name = _mesh.name + " (Instance)" };
                _ownsMesh = true;
            }
            return _mesh;
        }
        set => sharedMesh = value;
    }

    protected internal override void OnCloned() => _ownsMesh = false;
}
