using Ruvo.Engine;
using Ruvo.Engine.Imaging;

namespace Ruvo.Game.Foundation;

public static class ExtensionMethod
{
    // A readable copy of a texture's pixels, for encoding as PNG. The caller owns the copy.
    // Pictures keep their pixels in memory; only render targets need a read-back.
    public static Texture2D DeCompress(this Texture source)
    {
        var pixels = source switch
        {
            Texture2D t => new PixelBuffer(t.width, t.height, (byte[])t.pixels.Rgba.Clone()),
            RenderTexture rt => rt.ReadPixels(),
            _ => new PixelBuffer(source.width, source.height),
        };
        var copy = new Texture2D(pixels) { name = source.name };
        copy.Apply();
        return copy;
    }
}
