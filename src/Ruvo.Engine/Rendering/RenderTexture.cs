using Ruvo.Engine.Imaging;

namespace Ruvo.Engine;

// A picture that cameras draw into. Its pixels live in the window's graphics memory and are
// read back on request; without a window the read-back is transparent.
public sealed class RenderTexture : Texture
{
    readonly int _width, _height;

    public RenderTexture(int width, int height, int depthBits = 24)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
        depth = depthBits;
    }

    public override int width => _width;
    public override int height => _height;
    public int depth { get; }
    public bool released { get; private set; }

    public static RenderTexture? active { get; set; }

    public static RenderTexture GetTemporary(int width, int height, int depthBits = 0) => new(width, height, depthBits);

    public static void ReleaseTemporary(RenderTexture rt) => rt.Release();

    public void Release()
    {
        released = true;
        GraphicsDevice.Current.Release(this);
    }

    public PixelBuffer ReadPixels() => GraphicsDevice.Current.ReadPixels(this);

    // Draws a texture over the whole target (a copy, scaled to fit).
    public static void Blit(Texture source, RenderTexture target) => GraphicsDevice.Current.Blit(source, target);
}
