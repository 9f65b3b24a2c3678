/*
 * Serves the engine's requests to read, copy, release and preload graphics by passing them to the
 * texture cache, mesh cache and UI pass it is given. Both readback paths, from a render target and
 * from the screen, end in ToPixels, which copies raylib's native image into managed memory and
 * frees it. Screen capture also depends on FrameDrawn, which the host must keep in step with the
 * frame. Preloading moves upload work ahead of the first draw.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Ruvo.Engine;
using Ruvo.Engine.Imaging;
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib;

// The engine's graphics requests served by the open window.
public sealed unsafe class RaylibGraphicsDevice : GraphicsDevice
{
    readonly TextureCache _textures;
    readonly MeshCache _meshes;
    readonly UIRenderPass _ui;

    internal RaylibGraphicsDevice(TextureCache textures, MeshCache meshes, UIRenderPass ui)
    {
        _textures = textures;
        _meshes = meshes;
        _ui = ui;
    }

    // Set by the host between drawing a frame and showing it: only then is the frame in the back buffer.
    internal bool FrameDrawn { get; set; }

    public override bool HasWindow => true;

    public override PixelBuffer ReadPixels(RenderTexture target)
    {
        // Raylib queues 2D quads, so whatever is still waiting must be drawn before the pixels are
        // read.
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromTexture(_textures.TargetOf(target).Texture);
        // Framebuffer rows come bottom first.
        var pixels = ToPixels(image, target.width, target.height);
        pixels.FlipVertically();
        return pixels;
    }

    public override void Blit(Texture source, RenderTexture target)
    {
        var gpu = _textures.Get(source);
        RL.BeginTextureMode(_textures.TargetOf(target));
        // A copy replaces what was there, alpha included.
        Rlgl.DisableColorBlend();
        // Every texture keeps v = 0 at the bottom; the target's y runs down from the top.
        RL.DrawTexturePro(gpu, new Rectangle(0, 0, gpu.Width, -gpu.Height),
            new Rectangle(0, 0, target.width, target.height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        // The quad is only queued until this flush, so blending must stay off until it is done;
        // enabling it first would mix the copy with the old contents.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        RL.EndTextureMode();
    }

    public override void Release(RenderTexture target) => _textures.Release(target);

    /// <summary>
    /// Returns null, with a warning, unless the host has marked the frame as drawn; callers must
    /// handle that.
    /// </summary>
    public override PixelBuffer? CaptureScreen()
    {
        if (!FrameDrawn)
        {
            Log.Warning("screen capture asked for outside a drawn frame; none taken");
            return null;
        }
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        // Raylib already turns the rows top first and makes every pixel opaque.
        return ToPixels(image, image.Width, image.Height);
    }

    /// <summary>
    /// Inactive objects are included, so showing one later does not cause an upload on that frame.
    /// Renderers without a mesh and empty material slots are skipped.
    /// </summary>
    public override void Preload(GameObject root)
    {
        foreach (var renderer in root.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            var mesh = renderer switch
            {
                MeshRenderer plain => plain.GetComponent<MeshFilter>()?.sharedMesh,
                SkinnedMeshRenderer skinned => skinned.sharedMesh,
                _ => null,
            };
            // Keep uploads the mesh now and also exempts it from being dropped for lack of use.
            if (mesh is not null)
                _meshes.Keep(mesh);
            foreach (var material in renderer.sharedMaterials)
                foreach (var picture in material?.textures.OfType<Ruvo.Engine.Texture2D>() ?? [])
                    _textures.Keep(picture);
        }
    }

    public override void PrepareText(Ruvo.Engine.Font font, string text, int fontSize) => _ui.Prepare(font, text, fontSize);

    static PixelBuffer ToPixels(Image image, int width, int height)
    {
        // Takes ownership of the native image: the finally block frees it on every path, so
        // callers must not use it afterwards.
        try
        {
            // A failed or wrongly sized readback gives a fresh buffer of the requested size, at
            // least 1x1, instead of an exception or null.
            if (image.Data is null || image.Width != width || image.Height != height || width <= 0 || height <= 0)
                return new PixelBuffer(Math.Max(1, width), Math.Max(1, height));
            // The copy below assumes four bytes per pixel. Conversion changes the image through
            // the ref, so the finally block frees the converted data.
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new byte[width * height * 4];
            Marshal.Copy((nint)image.Data, rgba, 0, rgba.Length);
            return new PixelBuffer(width, height, rgba);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
