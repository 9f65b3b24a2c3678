namespace Ruvo.Vrm.Materials;

// The shader names and property names an avatar's materials carry, for the window's shaders.
// Colours are gamma-encoded like every engine colour; textures sample with _MainTex_ST, which
// MToon applies to all of a material's textures.
public static class VrmMaterialProperties
{
    public const string MToonShader = "VRM/MToon";
    public const string UnlitShader = "Unlit";
    public const string StandardShader = "Standard";

    // ---- every shader ----
    public const string Color = "_Color";                          // colour: lit (base) colour and alpha
    public const string MainTexture = "_MainTex";                  // texture
    public const string MainTextureTransform = "_MainTex_ST";      // vector: scale x, scale y, offset x, offset y (engine texture space)
    public const string Cutoff = "_Cutoff";                        // float: alpha below this is dropped (Cutout)
    public const string EmissionColor = "_EmissionColor";          // colour (may exceed 1)
    public const string EmissionMap = "_EmissionMap";              // texture
    public const string NormalMap = "_BumpMap";                    // texture
    public const string NormalScale = "_BumpScale";                // float

    // ---- MToon ----
    public const string ShadeColor = "_ShadeColor";                // colour of the shaded side
    public const string ShadeTexture = "_ShadeTex";                // texture multiplied into it
    public const string ShadingShift = "_ShadingShift";            // float, -1..1: moves the light/shade edge
    public const string ShadingShiftTexture = "_ShadingShiftTex";  // texture (red channel)
    public const string ShadingShiftTextureScale = "_ShadingShiftTexScale"; // float
    public const string ShadingToony = "_ShadingToony";            // float, 0 smooth .. 1 hard step
    public const string GiEqualization = "_GIEqualization";        // float, 0..1: how flat ambient light is
    public const string RimColor = "_RimColor";                    // colour of the fresnel rim
    public const string RimTexture = "_RimTex";                    // texture multiplied into the rim
    public const string RimFresnelPower = "_RimFresnelPower";      // float
    public const string RimLift = "_RimLift";                      // float
    public const string RimLightingMix = "_RimLightingMix";        // float, 0 unlit rim .. 1 lit rim
    public const string MatcapColor = "_MatcapColor";              // colour
    public const string MatcapTexture = "_MatcapTex";              // texture, absent when the material has none
    public const string OutlineWidthMode = "_OutlineWidthMode";    // float: 0 none, 1 world, 2 screen
    public const string OutlineWidth = "_OutlineWidth";            // float: metres (world) or a fraction of the screen height (screen); 0 = none
    public const string OutlineWidthTexture = "_OutlineWidthTex";  // texture (green channel)
    public const string OutlineColor = "_OutlineColor";            // colour
    public const string OutlineLightingMix = "_OutlineLightingMix"; // float
    public const string UvAnimationMaskTexture = "_UvAnimMaskTex"; // texture, one channel of which masks the animation
    public const string UvAnimationMaskChannel = "_UvAnimMaskChannel"; // float: that channel, 0 red .. 3 alpha
    public const string UvAnimationScrollX = "_UvAnimScrollX";     // float: uv per second (engine texture space)
    public const string UvAnimationScrollY = "_UvAnimScrollY";     // float: uv per second (engine texture space)
    public const string UvAnimationRotation = "_UvAnimRotation";   // float: turns per second, counter-clockwise round the texture's centre
    public const string TransparentWithZWrite = "_TransparentWithZWrite"; // float: 1 for transparent materials that write depth
}
