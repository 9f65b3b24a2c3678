/*
 * Translates parsed avatar materials into engine materials and lists the textures they sample.
 * Textures runs first, while the file is read: DecodedPictures uses its indices to decide which
 * pictures to decode, and TextureCache turns those into engine textures. Build then creates one
 * material, fills in the values common to all shaders and hands over to SetMToon when toon data is
 * present. Colours pass through Gamma on the way, because the model holds them linear and the
 * engine gamma-encoded.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Vrm.Builder;
using Ruvo.Vrm.Model;
using P = Ruvo.Vrm.Materials.VrmMaterialProperties;

namespace Ruvo.Vrm.Materials;

// Model materials to engine materials: MToon ones to "VRM/MToon" with every toon value in the
// property bag, KHR_materials_unlit ones to "Unlit", the rest to "Standard".
internal static class MaterialBuilder
{
    /// <summary>
    /// Yields texture indices, not image indices; they may be negative or repeated, and
    /// DecodedPictures filters and deduplicates them. A texture that Build samples must also be
    /// listed here, or its picture may stay undecoded and be left out without a warning.
    /// </summary>
    public static IEnumerable<int> Textures(VrmMaterial m)
    {
        yield return m.BaseTexture;
        yield return m.EmissiveTexture;
        yield return m.NormalTexture;
        if (m.MToon is { } t)
        {
            yield return t.ShadeTexture;
            yield return t.ShadingShiftTexture;
            yield return t.MatcapTexture;
            yield return t.RimTexture;
            yield return t.OutlineWidthTexture;
            yield return t.UvAnimationMaskTexture;
        }
    }

    /// <summary>
    /// The shader follows Shading, while the toon values depend on MToon being non-null. Blend mode
    /// is set in the initializer because SetMToon reads it back to choose depth writes and the
    /// render queue.
    /// </summary>
    public static Material Build(VrmMaterial m, TextureCache textures)
    {
        var shader = m.Shading switch
        {
            VrmShading.MToon => P.MToonShader,
            VrmShading.Unlit => P.UnlitShader,
            _ => P.StandardShader,
        };
        var material = new Material(shader)
        {
            name = m.Name,
            blendMode = m.AlphaMode switch
            {
                VrmAlphaMode.Mask => MaterialBlendMode.Cutout,
                VrmAlphaMode.Blend => MaterialBlendMode.Transparent,
                _ => MaterialBlendMode.Opaque,
            },
            cullMode = m.DoubleSided ? CullMode.Off : CullMode.Back,
        };
        material.SetColor(P.Color, Gamma(m.BaseColor));
        material.SetTexture(P.MainTexture, textures.Get(m.BaseTexture));
        var offset = EngineSpace.TextureOffset(m.TextureScale, m.TextureOffset);
        material.SetVector(P.MainTextureTransform, new Vector4(m.TextureScale, offset.X, offset.Y));
        material.SetFloat(P.Cutoff, m.AlphaCutoff);
        // The conversion does not clamp, so emission brighter than 1 survives: a linear 2 becomes
        // about 1.35.
        material.SetColor(P.EmissionColor, Gamma(m.Emissive, 1f));
        SetTexture(material, P.EmissionMap, m.EmissiveTexture, textures);
        SetTexture(material, P.NormalMap, m.NormalTexture, textures);
        if (m.NormalTexture >= 0)
            material.SetFloat(P.NormalScale, m.NormalScale);
        if (m.MToon is { } toon)
            SetMToon(material, toon, textures);
        return material;
    }

    static void SetMToon(Material material, VrmMToon t, TextureCache textures)
    {
        material.SetColor(P.ShadeColor, Gamma(t.ShadeColor, 1f));
        SetTexture(material, P.ShadeTexture, t.ShadeTexture, textures);
        material.SetFloat(P.ShadingShift, t.ShadingShift);
        SetTexture(material, P.ShadingShiftTexture, t.ShadingShiftTexture, textures);
        material.SetFloat(P.ShadingShiftTextureScale, t.ShadingShiftTextureScale);
        material.SetFloat(P.ShadingToony, t.ShadingToony);
        material.SetFloat(P.GiEqualization, t.GiEqualization);
        material.SetColor(P.RimColor, Gamma(t.RimColor, 1f));
        SetTexture(material, P.RimTexture, t.RimTexture, textures);
        material.SetFloat(P.RimFresnelPower, t.RimFresnelPower);
        material.SetFloat(P.RimLift, t.RimLift);
        material.SetFloat(P.RimLightingMix, t.RimLightingMix);
        material.SetColor(P.MatcapColor, Gamma(t.MatcapColor, 1f));
        SetTexture(material, P.MatcapTexture, t.MatcapTexture, textures);
        material.SetFloat(P.OutlineWidthMode, (int)t.OutlineMode);
        // Mode None forces the width to 0, so a width left in the file draws no outline.
        material.SetFloat(P.OutlineWidth, t.OutlineMode == VrmOutlineMode.None ? 0f : t.OutlineWidth);
        SetTexture(material, P.OutlineWidthTexture, t.OutlineWidthTexture, textures);
        material.SetColor(P.OutlineColor, Gamma(t.OutlineColor, 1f));
        material.SetFloat(P.OutlineLightingMix, t.OutlineLightingMix);
        SetTexture(material, P.UvAnimationMaskTexture, t.UvAnimationMaskTexture, textures);
        material.SetFloat(P.UvAnimationMaskChannel, t.UvAnimationMaskChannel);
        material.SetFloat(P.UvAnimationScrollX, t.UvAnimationScrollX);
        // The engine's v runs up.
        material.SetFloat(P.UvAnimationScrollY, -t.UvAnimationScrollY);
        material.SetFloat(P.UvAnimationRotation, t.UvAnimationRotation);
        // The file's flag counts only on transparent materials; opaque and cutout ones store 0
        // whatever it says.
        bool zWrite = material.blendMode == MaterialBlendMode.Transparent && t.TransparentWithZWrite;
        material.SetFloat(P.TransparentWithZWrite, zWrite ? 1f : 0f);
        // An absolute queue wins over the offset, whatever the blend mode. Otherwise an offset of
        // 12 is held to 9 with depth writes, and an offset of 3 becomes 0 without them.
        if (t.AbsoluteRenderQueue is { } queue)
            material.renderQueue = queue;
        else if (material.blendMode == MaterialBlendMode.Transparent)
            // MToon's offsets only order transparent materials: -9..0 without depth writes, 0..9 with.
            material.renderQueue = Material.TransparentQueue + (zWrite ? Math.Clamp(t.RenderQueueOffset, 0, 9) : Math.Clamp(t.RenderQueueOffset, -9, 0));
    }

    // Absent textures are left out, so a shader can tell "none" from "black".
    static void SetTexture(Material material, string property, int texture, TextureCache textures)
    {
        // Get returns null for -1, for an index out of range and for a picture that was not
        // decoded, so all three leave the property unset.
        if (textures.Get(texture) is { } t)
            material.SetTexture(property, t);
    }

    /// <summary>
    /// Converts red, green and blue and passes alpha through: linear 0.5 becomes about 0.735, while
    /// an alpha of 0.5 stays 0.5.
    /// </summary>
    static Color Gamma(Vector4 linear)
    {
        var g = ColorSpace.ToGamma(linear);
        return new Color(g.X, g.Y, g.Z, g.W);
    }

    static Color Gamma(Vector3 linear, float alpha) => Gamma(new Vector4(linear, alpha));
}
