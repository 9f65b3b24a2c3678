using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using P = Ruvo.Platform.Raylib.ToonProperties;
using Material = Ruvo.Engine.Material;
using Color = Ruvo.Engine.Color;

namespace Ruvo.Platform.Raylib;

// Draws toon materials: the surface with the toon program, and its outline as an inverted hull
// with the outline program. Every value comes from the material's property bag; absent
// textures sample white, except the two whose absence means "none".
internal sealed class ToonShader
{
    // The outline is the hull's back faces: with clockwise front faces, OpenGL culls its "back".
    const int GlCullClockwiseFront = 1;

    readonly TextureCache _textures;
    readonly int _shadeColor, _shadingShift, _shadingShiftTexScale, _shadingToony, _rimColor, _rimFresnelPower,
        _rimLift, _rimLightingMix, _matcapColor, _emissionColor, _hasShadingShiftTex, _hasMatcap, _uvAnim, _sceneRim;
    readonly int _outlineWidth, _outlineColor, _outlineLightingMix;

    public MeshShader Surface { get; }
    public MeshShader Outline { get; }

    public ToonShader(MeshShader surface, MeshShader outline, TextureCache textures)
    {
        Surface = surface;
        Outline = outline;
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
        _hasShadingShiftTex = surface.Locate("hasShadingShiftTex");
        _hasMatcap = surface.Locate("hasMatcap");
        _uvAnim = surface.Locate("uvAnim");
        _sceneRim = surface.Locate("sceneRim");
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

    // How strongly the lights wrap round every silhouette; a scene-wide look, not a material's.
    public void SetSceneRim(float strength) => Surface.Set(_sceneRim, strength);

    public static bool IsToon(string shader) =>
        shader.Equals("VRM/MToon", StringComparison.OrdinalIgnoreCase) || shader.Equals("Toon", StringComparison.OrdinalIgnoreCase);

    public static bool HasOutline(Material m) =>
        m.GetFloat(P.OutlineWidthMode) is 1f or 2f && m.GetFloat(P.OutlineWidth) > 0f && m.blendMode != MaterialBlendMode.Transparent;

    public void DrawSurface(Raylib_cs.Mesh mesh, Material m, Matrix4x4 model, float time)
    {
        var s = Surface;
        s.SetSurface(_textures.Get(m.mainTexture), m.color, m.blendMode, m.alphaCutoff, TextureTransform(m));
        s.SetOutlineMode(0);
        s.Set(_shadeColor, m.GetColor(P.ShadeColor));
        s.SetMap(MaterialMapIndex.Metalness, _textures.Get(m.GetTexture(P.ShadeTexture)));
        s.Set(_shadingShift, m.GetFloat(P.ShadingShift));
        var shiftTexture = m.GetTexture(P.ShadingShiftTexture);
        s.Set(_hasShadingShiftTex, shiftTexture is null ? 0 : 1);
        s.SetMap(MaterialMapIndex.Roughness, _textures.Get(shiftTexture));
        s.Set(_shadingShiftTexScale, m.HasProperty(P.ShadingShiftTextureScale) ? m.GetFloat(P.ShadingShiftTextureScale) : 1f);
        s.Set(_shadingToony, m.HasProperty(P.ShadingToony) ? m.GetFloat(P.ShadingToony) : 0.9f);
        s.Set(_rimColor, m.GetColor(P.RimColor));
        s.SetMap(MaterialMapIndex.Occlusion, _textures.Get(m.GetTexture(P.RimTexture)));
        s.Set(_rimFresnelPower, m.HasProperty(P.RimFresnelPower) ? m.GetFloat(P.RimFresnelPower) : 5f);
        s.Set(_rimLift, m.GetFloat(P.RimLift));
        s.Set(_rimLightingMix, m.HasProperty(P.RimLightingMix) ? m.GetFloat(P.RimLightingMix) : 1f);
        var matcap = m.GetTexture(P.MatcapTexture);
        s.Set(_hasMatcap, matcap is null ? 0 : 1);
        s.Set(_matcapColor, m.HasProperty(P.MatcapColor) ? m.GetColor(P.MatcapColor) : Color.white);
        s.SetMap(MaterialMapIndex.Height, _textures.Get(matcap));
        s.Set(_emissionColor, m.GetColor(P.EmissionColor));
        s.SetMap(MaterialMapIndex.Emission, _textures.Get(m.GetTexture(P.EmissionMap)));
        s.SetMap(MaterialMapIndex.Brdf, _textures.Get(m.GetTexture(P.UvAnimationMaskTexture)));
        s.Set(_uvAnim, new Vector3(m.GetFloat(P.UvAnimationScrollX), m.GetFloat(P.UvAnimationScrollY), m.GetFloat(P.UvAnimationRotation)) * time);
        s.Draw(mesh, model);
    }

    public void DrawOutline(Raylib_cs.Mesh mesh, Material m, Matrix4x4 model)
    {
        var o = Outline;
        o.SetSurface(_textures.Get(m.mainTexture), m.color, m.blendMode, m.alphaCutoff, TextureTransform(m));
        o.SetOutlineMode((int)m.GetFloat(P.OutlineWidthMode));
        o.Set(_outlineWidth, m.GetFloat(P.OutlineWidth));
        o.SetMap(MaterialMapIndex.Normal, _textures.Get(m.GetTexture(P.OutlineWidthTexture)));
        o.Set(_outlineColor, m.GetColor(P.OutlineColor));
        o.Set(_outlineLightingMix, m.HasProperty(P.OutlineLightingMix) ? m.GetFloat(P.OutlineLightingMix) : 1f);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(GlCullClockwiseFront);
        o.Draw(mesh, model);
    }

    public static Vector4 TextureTransform(Material m) =>
        m.HasProperty(P.MainTextureTransform) ? m.GetVector(P.MainTextureTransform) : new Vector4(1f, 1f, 0f, 0f);
}
