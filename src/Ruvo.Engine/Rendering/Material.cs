using System.Numerics;

namespace Ruvo.Engine;

// How a surface looks: a shader by name ("Standard" lit, "Unlit", "Toon"), its colour and
// texture, and any other named values the shader reads. Renderers share a material unless they
// ask for their own copy.
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string CutoffProperty = "_Cutoff";

    // Draw order of the built-in queues; lower draws first.
    public const int OpaqueQueue = 2000;
    public const int CutoutQueue = 2450;
    public const int TransparentQueue = 3000;

    readonly Dictionary<string, float> _floats;
    readonly Dictionary<string, Color> _colors;
    readonly Dictionary<string, Vector4> _vectors;
    readonly Dictionary<string, Texture?> _textures;
    int _renderQueue = -1;

    public string name { get; set; } = "";
    public string shader { get; set; }
    public MaterialBlendMode blendMode { get; set; } = MaterialBlendMode.Opaque;
    public CullMode cullMode { get; set; } = CullMode.Back;

    public Material(string shader = "Standard")
    {
        this.shader = shader;
        _floats = new Dictionary<string, float> { [CutoffProperty] = 0.5f };
        _colors = new Dictionary<string, Color> { [ColorProperty] = Color.white };
        _vectors = new Dictionary<string, Vector4>();
        _textures = new Dictionary<string, Texture?> { [MainTextureProperty] = null };
    }

    // A copy that can change without touching the original (textures are shared, not copied).
    public Material(Material source)
    {
        name = source.name;
        shader = source.shader;
        blendMode = source.blendMode;
        cullMode = source.cullMode;
        _renderQueue = source._renderQueue;
        _floats = new Dictionary<string, float>(source._floats);
        _colors = new Dictionary<string, Color>(source._colors);
        _vectors = new Dictionary<string, Vector4>(source._vectors);
        _textures = new Dictionary<string, Texture?>(source._textures);
    }

    public Color color { get => GetColor(ColorProperty); set => SetColor(ColorProperty, value); }
    public Texture? mainTexture { get => GetTexture(MainTextureProperty); set => SetTexture(MainTextureProperty, value); }
    public float alphaCutoff { get => GetFloat(CutoffProperty); set => SetFloat(CutoffProperty, value); }

    // The queue set by hand, or the one that follows from the blend mode (-1 restores that).
    public int renderQueue
    {
        get => _renderQueue >= 0 ? _renderQueue : blendMode switch
        {
            MaterialBlendMode.Cutout => CutoutQueue,
            MaterialBlendMode.Transparent => TransparentQueue,
            _ => OpaqueQueue,
        };
        set => _renderQueue = value < 0 ? -1 : value;
    }

    public void SetFloat(string property, float value) => _floats[property] = value;
    public float GetFloat(string property) => _floats.GetValueOrDefault(property);
    public void SetInt(string property, int value) => _floats[property] = value;
    public int GetInt(string property) => (int)_floats.GetValueOrDefault(property);
    public void SetColor(string property, Color value) => _colors[property] = value;
    public Color GetColor(string property) => _colors.TryGetValue(property, out var c) ? c : Color.clear;
    public void SetVector(string property, Vector4 value) => _vectors[property] = value;
    public Vector4 GetVector(string property) => _vectors.GetValueOrDefault(property);
    public void SetTexture(string property, Texture? value) => _textures[property] = value;
    public Texture? GetTexture(string property) => _textures.GetValueOrDefault(property);
    public IEnumerable<Texture> textures => _textures.Values.OfType<Texture>();

    public bool HasProperty(string property) =>
        _floats.ContainsKey(property) || _colors.ContainsKey(property) || _vectors.ContainsKey(property) || _textures.ContainsKey(property);

    public override string ToString() => $"{name} ({shader})";
}
