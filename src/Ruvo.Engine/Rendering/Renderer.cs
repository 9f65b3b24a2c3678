namespace Ruvo.Engine;

// Something the cameras draw: one material per submesh. `material` and `materials` give this
// renderer its own copies on first use (changing them leaves other renderers alone);
// `sharedMaterial(s)` are the ones it was given.
public abstract class Renderer : Component
{
    Material?[] _materials = [];
    bool _ownsMaterials;
    internal bool _registered;   // in its world's list of renderers

    public bool enabled { get; set; } = true;
    public ShadowCastingMode shadowCastingMode { get; set; } = ShadowCastingMode.On;
    public bool receiveShadows { get; set; } = true;

    public Material?[] sharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            _materials = (Material?[])value.Clone();
            _ownsMaterials = false;
        }
    }

    public Material? sharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0)
                _materials = new Material?[1];
            _materials[0] = value;
        }
    }

    public Material?[] materials
    {
        get
        {
            OwnMaterials();
            return (Material?[])_materials.Clone();
        }
        set => sharedMaterials = value;
    }

    public Material? material
    {
        get
        {
            OwnMaterials();
            return sharedMaterial;
        }
        set => sharedMaterial = value;
    }

    void OwnMaterials()
    {
        if (_ownsMaterials)
            return;
        for (int i = 0; i < _materials.Length; i++)
            if (_materials[i] is { } m)
                _materials[i] = new Material(m) { name = m.name + " (Instance)" };
        _ownsMaterials = true;
    }

    // The material for a submesh: the last one repeats when there are fewer materials than submeshes.
    internal Material? MaterialFor(int submesh) =>
        _materials.Length == 0 ? null : _materials[Math.Min(submesh, _materials.Length - 1)];

    // The world-space box around what this renderer draws.
    public abstract Bounds bounds { get; }

    protected internal override void OnCloned()
    {
        // A copy shares its template's materials until it asks for its own.
        _materials = (Material?[])_materials.Clone();
        _ownsMaterials = false;
        _registered = false;
    }
}
