using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using P = Ruvo.Platform.Raylib.ToonProperties;
using Material = Ruvo.Engine.Material;
using Color = Ruvo.Engine.Color;
using GpuTexture = Raylib_cs.Texture2D;

namespace Ruvo.Platform.Raylib;

// What a toon material needs beyond the lit texture: its surface (up to UvAnimation) and its
// outline (Cutout and the rest). One program per set of surface features, one per outline's.
[Flags]
internal enum ToonFeatures
{
    None = 0,
    Cutout = 1,
    ShadeTexture = 2,
    /// <summary>
    /// Excludes ShadeTexture: SurfaceFeaturesOf sets one or the other, never both.
    /// </summary>
    ShadeFromLit = 4,      // the shade texture is the lit one: one lookup serves both
    ShiftTexture = 8,
    RimTexture = 16,
    EmissionTexture = 32,
    Matcap = 64,
    UvAnimation = 128,
    OutlineWorld = 256,
    OutlineScreen = 512,
    OutlineWidthTexture = 1024,
}

// Draws toon materials: the surface with the toon program, and its outline as an inverted hull
// with the outline program. Every value comes from the material's property bag; a texture the
// material does not set is not looked up at all (absent, it would read white or "none").
internal sealed class ToonShader
{
    // The outline is the hull's back faces: with clockwise front faces, OpenGL culls its "back".
    const int GlCullClockwiseFront = 1;

    // How strongly every light wraps round the silhouettes; a scene-wide look, not a material's.
    const float SceneRim = 0.5f;

    readonly TextureCache _textures;
    readonly ToonFeatures _features;
    readonly int _shadeColor, _shadingShift, _shadingShiftTexScale, _shadingToony, _rimColor, _rimFresnelPower,
        _rimLift, _rimLightingMix, _matcapColor, _emissionColor, _uvAnim, _uvAnimMaskChannel;
    readonly int _outlineWidth, _outlineColor, _outlineLightingMix;

    public MeshShader Surface { get; }
    public MeshShader Outline { get; }

    public ToonShader(MeshShader surface, MeshShader outline, ToonFeatures features, TextureCache textures)
    {
        Surface = surface;
        Outline = outline;
        _features = features;
        _textures = textures;
        _shadeColor = surface.Locate("shadeColor");
        _shadingShift = surface.Locate("shadingShift");
        _shadingShiftTexScale = surface.Locate("shadingShiftTexScale");
        _shadingToony = surface.Locate("shadingToony");
        _rimColor = surface.Locate("rimColor");
        _rimFresnelPower = surface.Locate("rimFresnelPower");
        _rimLift = surface.Locate("rimLift");
        _rimLightingMix = surface.Locate("rimLightingMix");
        _matcapColor = surface.Locate("matcapColor");
        _emissionColor = surface.Locate("emissionColor");
        _uvAnim = surface.Locate("uvAnim");
        _uvAnimMaskChannel = surface.Locate("uvAnimMaskChannel");
        surface.Set(surface.Locate("sceneRim"), SceneRim);
        surface.BindSampler(MaterialMapIndex.Metalness, "shadeTex");
        surface.BindSampler(MaterialMapIndex.Roughness, "shadingShiftTex");
        surface.BindSampler(MaterialMapIndex.Occlusion, "rimTex");
        surface.BindSampler(MaterialMapIndex.Emission, "emissionTex");
        surface.BindSampler(MaterialMapIndex.Height, "matcapTex");
        surface.BindSampler(MaterialMapIndex.Brdf, "uvAnimMaskTex");

        _outlineWidth = outline.Locate("outlineWidth");
        _outlineColor = outline.Locate("outlineColor");
        _outlineLightingMix = outline.Locate("outlineLightingMix");
        outline.BindSampler(MaterialMapIndex.Normal, "outlineWidthTex");
    }

    /// <summary>
    /// Does not say whether there is an outline at all; HasOutline answers that.
    /// </summary>
    public static ToonFeatures OutlineFeaturesOf(Material m)
    {
        var f = m.blendMode == MaterialBlendMode.Cutout ? ToonFeatures.Cutout : ToonFeatures.None;
        // Only exactly 2 selects screen width; every other mode, 0 included, comes out as world.
        f |= m.GetFloat(P.OutlineWidthMode) == 2f ? ToonFeatures.OutlineScreen : ToonFeatures.OutlineWorld;
        if (m.GetTexture(P.OutlineWidthTexture) is not null)
            f |= ToonFeatures.OutlineWidthTexture;
        return f;
    }

    public static ToonFeatures SurfaceFeaturesOf(Material m)
    {
        var f = m.blendMode == MaterialBlendMode.Cutout ? ToonFeatures.Cutout : ToonFeatures.None;
        // Compared by reference: the same texture object in both places needs one lookup, while
        // two objects with equal pixels still count as separate.
        if (m.GetTexture(P.ShadeTexture) is { } shade)
            f |= ReferenceEquals(shade, m.mainTexture) ? ToonFeatures.ShadeFromLit : ToonFeatures.ShadeTexture;
        if (m.GetTexture(P.ShadingShiftTexture) is not null)
            f |= ToonFeatures.ShiftTexture;
        if (m.GetTexture(P.RimTexture) is not null)
            f |= ToonFeatures.RimTexture;
        if (m.GetTexture(P.EmissionMap) is not null)
            f |= ToonFeatures.EmissionTexture;
        if (m.GetTexture(P.MatcapTexture) is not null)
            f |= ToonFeatures.Matcap;
        // A mask texture alone does not count, since without movement it has nothing to mask.
        // Scrolls of 0 with a rotation of 0.5 do.
        if (m.GetFloat(P.UvAnimationScrollX) != 0f || m.GetFloat(P.UvAnimationScrollY) != 0f || m.GetFloat(P.UvAnimationRotation) != 0f)
            f |= ToonFeatures.UvAnimation;
        return f;
    }

    // The preprocessor names the programs test.
    public static IEnumerable<string> Defines(ToonFeatures features)
    {
        (ToonFeatures, string)[] names =
        [
            (ToonFeatures.Cutout, "ALPHA_CUTOUT"), (ToonFeatures.ShadeTexture, "SHADE_TEXTURE"), (ToonFeatures.ShadeFromLit, "SHADE_FROM_LIT"),
            (ToonFeatures.ShiftTexture, "SHIFT_TEXTURE"), (ToonFeatures.RimTexture, "RIM_TEXTURE"), (ToonFeatures.EmissionTexture, "EMISSION_TEXTURE"),
            (ToonFeatures.Matcap, "MATCAP"), (ToonFeatures.UvAnimation, "UV_ANIMATION"), (ToonFeatures.OutlineWorld, "OUTLINE_WORLD"),
            (ToonFeatures.OutlineScreen, "OUTLINE_SCREEN"), (ToonFeatures.OutlineWidthTexture, "OUTLINE_WIDTH_TEXTURE"),
        ];
        // Cutout with Matcap is 1 + 64 = 65 and yields ALPHA_CUTOUT, then MATCAP, in table order.
        // None is not in the table, so it yields nothing.
        return names.Where(n => features.HasFlag(n.Item1)).Select(n => n.Item2);
    }

    /// <summary>
    /// Given several flags at once this would be true if any one is set; callers pass single flags.
    /// </summary>
    bool Has(ToonFeatures feature) => (_features & feature) != 0;

    // A map the program samples gets its texture; the others are left unbound.
    GpuTexture Map(Texture? texture, ToonFeatures feature) => Has(feature) ? _textures.Get(texture) : default;

    /// <summary>
    /// The whole name has to match, ignoring case: "toon" passes, "Toon/Lit" does not.
    /// </summary>
    public static bool IsToon(string shader) =>
        shader.Equals("VRM/MToon", StringComparison.OrdinalIgnoreCase) || shader.Equals("Toon", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Transparent materials get no outline even when mode and width ask for one.
    /// </summary>
    public static bool HasOutline(Material m) =>
        m.GetFloat(P.OutlineWidthMode) is 1f or 2f && m.GetFloat(P.OutlineWidth) > 0f && m.blendMode != MaterialBlendMode.Transparent;

    public void DrawSurface(Raylib_cs.Mesh mesh, Material m, Matrix4x4 model, float time)
    {
        var s = Surface;
        s.SetSurface(_textures.Get(m.mainTexture), m.color, m.blendMode, m.alphaCutoff, TextureTransform(m));
        s.Set(_shadeColor, m.GetColor(P.ShadeColor));
        s.SetMap(MaterialMapIndex.Metalness, Map(m.GetTexture(P.ShadeTexture), ToonFeatures.ShadeTexture));
        s.Set(_shadingShift, m.GetFloat(P.ShadingShift));
        s.SetMap(MaterialMapIndex.Roughness, Map(m.GetTexture(P.ShadingShiftTexture), ToonFeatures.ShiftTexture));
        s.Set(_shadingShiftTexScale, m.HasProperty(P.ShadingShiftTextureScale) ? m.GetFloat(P.ShadingShiftTextureScale) : 1f);
        s.Set(_shadingToony, m.HasProperty(P.ShadingToony) ? m.GetFloat(P.ShadingToony) : 0.9f);
        s.Set(_rimColor, m.GetColor(P.RimColor));
        s.SetMap(MaterialMapIndex.Occlusion, Map(m.GetTexture(P.RimTexture), ToonFeatures.RimTexture));
        s.Set(_rimFresnelPower, m.HasProperty(P.RimFresnelPower) ? m.GetFloat(P.RimFresnelPower) : 5f);
        s.Set(_rimLift, m.GetFloat(P.RimLift));
        s.Set(_rimLightingMix, m.HasProperty(P.RimLightingMix) ? m.GetFloat(P.RimLightingMix) : 1f);
        s.Set(_matcapColor, m.HasProperty(P.MatcapColor) ? m.GetColor(P.MatcapColor) : Color.white);
        s.SetMap(MaterialMapIndex.Height, Map(m.GetTexture(P.MatcapTexture), ToonFeatures.Matcap));
        s.Set(_emissionColor, m.GetColor(P.EmissionColor));
        s.SetMap(MaterialMapIndex.Emission, Map(m.GetTexture(P.EmissionMap), ToonFeatures.EmissionTexture));
        s.SetMap(MaterialMapIndex.Brdf, Map(m.GetTexture(P.UvAnimationMaskTexture), ToonFeatures.UvAnimation));
        if (Has(ToonFeatures.UvAnimation))
        {
            s.Set(_uvAnim, UvAnimation(m, time));
            s.Set(_uvAnimMaskChannel, m.HasProperty(P.UvAnimationMaskChannel) ? (int)m.GetFloat(P.UvAnimationMaskChannel) : 2);
        }
        s.Draw(mesh, model);
    }

    // The scroll so far and the angle turned, in radians, at `time` seconds. The angle is taken
    // modulo a turn, so hours of play lose no precision; the scroll may not be: a clamped
    // texture shows how far it went.
    public static Vector3 UvAnimation(Material m, float time)
    {
        float turns = m.GetFloat(P.UvAnimationRotation) * time;
        return new Vector3(m.GetFloat(P.UvAnimationScrollX) * time, m.GetFloat(P.UvAnimationScrollY) * time, (turns - MathF.Floor(turns)) * MathF.Tau);
    }

    /// <summary>
    /// Expects a material that passed HasOutline; neither mode nor width is checked again here.
    /// </summary>
    public void DrawOutline(Raylib_cs.Mesh mesh, Material m, Matrix4x4 model)
    {
        var o = Outline;
        o.SetSurface(_textures.Get(m.mainTexture), m.color, m.blendMode, m.alphaCutoff, TextureTransform(m));
        o.Set(_outlineWidth, m.GetFloat(P.OutlineWidth));
        o.SetMap(MaterialMapIndex.Normal, Map(m.GetTexture(P.OutlineWidthTexture), ToonFeatures.OutlineWidthTexture));
        o.Set(_outlineColor, m.GetColor(P.OutlineColor));
        o.Set(_outlineLightingMix, m.HasProperty(P.OutlineLightingMix) ? m.GetFloat(P.OutlineLightingMix) : 1f);
        // Culling is global GL state, not part of the program, so it is set right before the draw
        // that depends on it.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(GlCullClockwiseFront);
        o.Draw(mesh, model);
    }

    /// <summary>
    /// Scale is in x and y, offset in z and w, so the fallback leaves texture coordinates
    /// unchanged. Both passes use it, which keeps the outline's texture lookups aligned with the
    /// surface's.
    /// </summary>
    public static Vector4 TextureTransform(Material m) =>
        m.HasProperty(P.MainTextureTransform) ? m.GetVector(P.MainTextureTransform) : new Vector4(1f, 1f, 0f, 0f);
}
