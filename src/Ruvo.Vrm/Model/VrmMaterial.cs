using System.Numerics;

namespace Ruvo.Vrm.Model;

internal enum VrmShading { Standard, Unlit, MToon }

internal enum VrmAlphaMode { Opaque, Mask, Blend }

// A glTF material with what VRM adds to it. Colours are linear RGBA; texture indices are -1 when absent.
internal sealed class VrmMaterial
{
    public string Name { get; set; } = "";
    public VrmShading Shading { get; set; } = VrmShading.Standard;
    public Vector4 BaseColor { get; set; } = Vector4.One;
    public int BaseTexture { get; set; } = -1;
    // KHR_texture_transform of the base colour texture, in glTF's texture space (v down).
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public VrmAlphaMode AlphaMode { get; set; } = VrmAlphaMode.Opaque;
    public float AlphaCutoff { get; set; } = 0.5f;
    public bool DoubleSided { get; set; }
    public Vector3 Emissive { get; set; }
    public int EmissiveTexture { get; set; } = -1;
    public int NormalTexture { get; set; } = -1;
    public float NormalScale { get; set; } = 1f;
    public VrmMToon? MToon { get; set; }
}

// The toon parameters of VRMC_materials_mtoon (VRM 0.x's MToon properties are converted into these).
internal sealed class VrmMToon
{
    public bool TransparentWithZWrite { get; set; }
    public int RenderQueueOffset { get; set; }
    // VRM 0.x stores the whole queue; when set it wins over the offset.
    public int? AbsoluteRenderQueue { get; set; }
    public Vector3 ShadeColor { get; set; }
    public int ShadeTexture { get; set; } = -1;
    public float ShadingShift { get; set; }
    public int ShadingShiftTexture { get; set; } = -1;
    public float ShadingShiftTextureScale { get; set; } = 1f;
    public float ShadingToony { get; set; } = 0.9f;
    public float GiEqualization { get; set; } = 0.9f;
    public Vector3 MatcapColor { get; set; } = Vector3.One;
    public int MatcapTexture { get; set; } = -1;
    public Vector3 RimColor { get; set; }
    public int RimTexture { get; set; } = -1;
    public float RimLightingMix { get; set; } = 1f;
    public float RimFresnelPower { get; set; } = 5f;
    public float RimLift { get; set; }
    public VrmOutlineMode OutlineMode { get; set; }
    // Metres for world-space outlines, a fraction of the screen height for screen-space ones.
    public float OutlineWidth { get; set; }
    public int OutlineWidthTexture { get; set; } = -1;
    public Vector3 OutlineColor { get; set; }
    public float OutlineLightingMix { get; set; } = 1f;
    public int UvAnimationMaskTexture { get; set; } = -1;
    // The mask's channel: blue (2) in VRM 1.0, red (0) in VRM 0.x.
    public int UvAnimationMaskChannel { get; set; } = 2;
    // UV per second in glTF's texture space (v down).
    public float UvAnimationScrollX { get; set; }
    public float UvAnimationScrollY { get; set; }
    // Turns per second, as both versions' runtimes take it.
    public float UvAnimationRotation { get; set; }
}

internal enum VrmOutlineMode { None, WorldCoordinates, ScreenCoordinates }
