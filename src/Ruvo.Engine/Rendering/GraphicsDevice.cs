using Ruvo.Engine.Imaging;

namespace Ruvo.Engine;

// What the engine asks of the graphics side. The window installs its own; without one,
// render targets read back as transparent pixels and drawing does nothing.
public class GraphicsDevice
{
    public static GraphicsDevice Current { get; set; } = new();

    public virtual bool HasWindow => false;

    public virtual PixelBuffer ReadPixels(RenderTexture target) => new(target.width, target.height);

    public virtual void Blit(Texture source, RenderTexture target) { }

    public virtual void Release(RenderTexture target) { }

    // The last frame shown on screen, at window size; none without a window.
    public virtual PixelBuffer? CaptureScreen() => null;

    // Puts what the renderers under `root` draw with (hidden ones too) into graphics memory now
    // and keeps it there while the window lasts: showing them later then waits on no upload.
    public virtual void Preload(GameObject root) { }

    // Rasterises the glyphs of `text` at `fontSize` (reference pixels) now, so the frame that
    // first shows them does not wait for them.
    public virtual void PrepareText(Font font, string text, int fontSize) { }
}
