/*
 * Fills the already created materials of a model from VRM 0.x's Unity-style property lists. Read
 * picks the treatment by shader name: ReadMToon converts the full set of values, the unlit shaders
 * only set the shading, and other shaders leave the material as it was. ReadMToon takes its
 * numbers, vectors and texture indices from three separate groups, each of which may be absent,
 * and passes them through the conversions for texture transform and shading range. The materials
 * must be in model.Materials, and the textures counted, before Read is called, because entries are
 * matched by position and texture indices are checked against that count.
 */
using System.Numerics;
using Ruvo.Vrm.Materials;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Reader;

// VRM 0.x's "materialProperties": Unity material values (gamma colours, centimetre outlines,
// Unity's shading parameters) for the glTF material of the same index, turned into MToon 1.0 terms.
internal static class Vrm0MaterialReader
{
    public static void Read(List<JsonView> properties, VrmModel model)
    {
        // Stops at the end of the shorter list, so surplus entries are ignored and materials
        // without an entry keep their values.
        for (int i = 0; i < properties.Count && i < model.Materials.Count; i++)
        {
            var p = properties[i];
            string shader = p.String("shader");
            if (shader == "VRM/MToon")
                ReadMToon(p, model.Materials[i], model.Textures.Count);
            else if (shader.StartsWith("VRM/Unlit", StringComparison.Ordinal) || shader == "UniGLTF/UniUnlit")
                model.Materials[i].Shading = VrmShading.Unlit;
        }
    }

    // Unity offsets count v from the bottom, glTF's from the top.
    public static (Vector2 Scale, Vector2 Offset) UnityTransformToGltf(Vector2 scale, Vector2 offset) =>
        (scale, new Vector2(offset.X, 1f - scale.Y - offset.Y));

    static void ReadMToon(JsonView p, VrmMaterial material, int textureCount)
    {
        var floats = p.OptionalObject("floatProperties");
        var vectors = p.OptionalObject("vectorProperties");
        var textures = p.OptionalObject("textureProperties");
        // The fallback serves twice: for a missing group and for a name missing from it.
        float F(string name, float fallback) => floats?.Float(name, fallback) ?? fallback;
        Vector4 V(string name, Vector4 fallback) => vectors?.Vector4(name, fallback) ?? fallback;
        // Gives -1 for no texture, whether the group or the entry is missing or the index is
        // negative; an index of textureCount or more throws.
        int T(string name) => textures is { } t && t.Has(name) ? t.OptionalIndex(name, textureCount, "texture") : -1;

        material.Shading = VrmShading.MToon;
        material.BaseColor = ColorSpace.ToLinear(V("_Color", Vector4.One));
        material.BaseTexture = T("_MainTex");
        // Stored per texture as (offset x, offset y, scale x, scale y).
        var st = V("_MainTex", new Vector4(0, 0, 1, 1));
        (material.TextureScale, material.TextureOffset) = UnityTransformToGltf(new Vector2(st.Z, st.W), new Vector2(st.X, st.Y));
        // Unity keeps these modes as floats, so the cast turns 2.0 into 2. Modes 2 and 3 both
        // blend; 3 differs only by setting TransparentWithZWrite below.
        int blendMode = (int)F("_BlendMode", 0f);
        material.AlphaMode = blendMode switch { 1 => VrmAlphaMode.Mask, 2 or 3 => VrmAlphaMode.Blend, _ => VrmAlphaMode.Opaque };
        material.AlphaCutoff = F("_Cutoff", 0.5f);
        // Only mode 0 makes the material double-sided; a file without the value gets 2 and stays
        // single-sided.
        material.DoubleSided = (int)F("_CullMode", 2f) == 0;
        var emission = V("_EmissionColor", Vector4.Zero);
        material.Emissive = ColorSpace.ToLinear(new Vector3(emission.X, emission.Y, emission.Z));
        material.EmissiveTexture = T("_EmissionMap");
        material.NormalTexture = T("_BumpMap");
        material.NormalScale = F("_BumpScale", 1f);

        var (toony, shift) = ShadingFromVrm0(F("_ShadeToony", 0.9f), F("_ShadeShift", 0f));
        int outlineMode = (int)F("_OutlineWidthMode", 0f);
        // Read from the entry itself, not from floatProperties. Absent, zero and negative values
        // end up as null in AbsoluteRenderQueue.
        int queue = p.Int("renderQueue", -1);
        material.MToon = new VrmMToon
        {
            TransparentWithZWrite = blendMode == 3,
            AbsoluteRenderQueue = queue > 0 ? queue : null,
            ShadeColor = Rgb(ColorSpace.ToLinear(V("_ShadeColor", new Vector4(0.97f, 0.81f, 0.86f, 1f)))),
            ShadeTexture = T("_ShadeTexture"),
            ShadingToony = toony,
            ShadingShift = shift,
            MatcapTexture = T("_SphereAdd"),
            RimColor = Rgb(ColorSpace.ToLinear(V("_RimColor", Vector4.Zero))),
            RimTexture = T("_RimTexture"),
            RimLightingMix = F("_RimLightingMix", 0f),
            RimFresnelPower = F("_RimFresnelPower", 1f),
            RimLift = F("_RimLift", 0f),
            OutlineMode = outlineMode switch { 1 => VrmOutlineMode.WorldCoordinates, 2 => VrmOutlineMode.ScreenCoordinates, _ => VrmOutlineMode.None },
            // Centimetres in 0.x.
            OutlineWidth = F("_OutlineWidth", 0f) * 0.01f,
            OutlineWidthTexture = T("_OutlineWidthTexture"),
            OutlineColor = Rgb(ColorSpace.ToLinear(V("_OutlineColor", new Vector4(0, 0, 0, 1)))),
            OutlineLightingMix = F("_OutlineLightingMix", 1f),
            UvAnimationMaskTexture = T("_UvAnimMaskTexture"),
            UvAnimationMaskChannel = 0,
            UvAnimationScrollX = F("_UvAnimScrollX", 0f),
            // Unity's v runs up, glTF's down.
            UvAnimationScrollY = -F("_UvAnimScrollY", 0f),
            UvAnimationRotation = F("_UvAnimRotation", 0f),
        };
    }

    // MToon 0.x steps from light to shade over [shift, lerp(1, shift, toony)] of N.L; MToon 1.0
    // over [-1 + toony, 1 - toony] of N.L + shift. Matching both ends gives these.
    public static (float Toony, float Shift) ShadingFromVrm0(float toony0, float shift0)
    {
        // The 0.x ramp is (1 - toony0) * (1 - shift0) wide and the 1.0 ramp 2 * (1 - toony), hence
        // the half. With the defaults 0.9 and 0, toony is 1 - 0.1 * 1 * 0.5 = 0.95.
        float toony = 1f - (1f - toony0) * (1f - shift0) * 0.5f;
        // Puts the ramp's lower end, -1 + toony - shift, at shift0. For the same defaults the
        // shift is -0.05, and the ramp runs from 0 to 0.1 in both versions.
        return (toony, -shift0 - (1f - toony));
    }

    static Vector3 Rgb(Vector4 c) => new(c.X, c.Y, c.Z);
}
