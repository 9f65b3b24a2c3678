/*
 * Keys by which ToonShader reads a material's property bag, first to choose shader features and
 * then to set uniforms at each draw; a key the material lacks gets ToonShader's fallback value or
 * leaves its feature out.
 */
namespace Ruvo.Platform.Raylib;

// The names under which an avatar's toon materials carry their values (the VRM reader writes
// them). Colours are gamma-encoded like every engine colour; every texture samples with
// _MainTex_ST.
internal static class ToonProperties
{
    public const string MainTextureTransform = "_MainTex_ST";
    public const string EmissionColor = "_EmissionColor";
    public const string EmissionMap = "_EmissionMap";
    public const string ShadeColor = "_ShadeColor";
    /// <summary>
    /// If this is the same object as the main texture, ToonShader picks ShadeFromLit and binds no
    /// separate shade map.
    /// </summary>
    public const string ShadeTexture = "_ShadeTex";
    public const string ShadingShift = "_ShadingShift";
    public const string ShadingShiftTexture = "_ShadingShiftTex";
    public const string ShadingShiftTextureScale = "_ShadingShiftTexScale";
    /// <summary>
    /// Falls back to 0.9 only when absent; a stored 0 is used as it is.
    /// </summary>
    public const string ShadingToony = "_ShadingToony";
    public const string RimColor = "_RimColor";
    public const string RimTexture = "_RimTex";
    public const string RimFresnelPower = "_RimFresnelPower";
    public const string RimLift = "_RimLift";
    public const string RimLightingMix = "_RimLightingMix";
    public const string MatcapColor = "_MatcapColor";
    public const string MatcapTexture = "_MatcapTex";
    public const string OutlineWidthMode = "_OutlineWidthMode";    // 0 none, 1 world, 2 screen
    public const string OutlineWidth = "_OutlineWidth";
    public const string OutlineWidthTexture = "_OutlineWidthTex";
    public const string OutlineColor = "_OutlineColor";
    public const string OutlineLightingMix = "_OutlineLightingMix";
    public const string UvAnimationMaskTexture = "_UvAnimMaskTex";
    /// <summary>
    /// Cast to int; 2 when absent.
    /// </summary>
    public const string UvAnimationMaskChannel = "_UvAnimMaskChannel";
    public const string UvAnimationScrollX = "_UvAnimScrollX";
    public const string UvAnimationScrollY = "_UvAnimScrollY";
    /// <summary>
    /// Turns per second: 0.25 after 6 seconds is 1.5 turns, of which the fraction 0.5 is kept,
    /// giving pi radians.
    /// </summary>
    public const string UvAnimationRotation = "_UvAnimRotation";
    public const string TransparentWithZWrite = "_TransparentWithZWrite";
}
