namespace Ruvo.Engine;

// A light in the scene. Directional lights shine along the object's forward axis; point lights
// fade to nothing at `range`.
public sealed class Light : Behaviour
{
    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;
    public float range = 10f;

    // The enabled lights of the loaded scenes.
    internal static List<Light> GetLights()
    {
        var lights = EngineObject.FindObjectsOfType<Light>();
        lights.RemoveAll(l => !l.isActiveAndEnabled);
        return lights;
    }
}
