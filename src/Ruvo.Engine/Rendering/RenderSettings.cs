namespace Ruvo.Engine;

// Scene-wide lighting.
public static class RenderSettings
{
    static readonly Color DefaultAmbient = new(0.212f, 0.227f, 0.259f);

    static RenderSettings() => World.WorldReset += () => ambientLight = DefaultAmbient;

    // Light that reaches every surface from all sides.
    public static Color ambientLight { get; set; } = DefaultAmbient;
}
