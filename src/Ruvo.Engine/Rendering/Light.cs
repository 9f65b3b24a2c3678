namespace Ruvo.Engine;

// A light in the scene. Directional lights shine along the object's forward axis; point lights
// fade to nothing at `range`.
public sealed class Light : Behaviour
{
    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;
    public float range = 10f;

    static readonly EnabledRegistry<Light> s_enabled = new();

    void OnEnable() => s_enabled.Add(this);
    void OnDisable() => s_enabled.Remove(this);

    // The enabled lights of the loaded scenes, in the order they were enabled.
    internal static IReadOnlyList<Light> GetLights() => s_enabled.Live();
}
