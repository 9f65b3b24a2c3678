using Ruvo.Engine;
using Ruvo.Engine.Imaging;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Social;

// The picture of a sprite alone: its whole texture when the sprite is as wide as it, else a copy
// of its rectangle. The copy keeps the sprite's name, which names the files made from it.
public static class SpriteTexture
{
    public static Texture Convert(Sprite sprite)
    {
        var texture = sprite.texture;
        if ((int)MathF.Ceiling(sprite.rect.width) == texture.width)
            return texture;
        try
        {
            int x = (int)MathF.Ceiling(sprite.rect.x), y = (int)MathF.Ceiling(sprite.rect.y);
            int width = (int)MathF.Ceiling(sprite.rect.width), height = (int)MathF.Ceiling(sprite.rect.height);
            var source = texture.DeCompress().pixels;
            var pixels = new PixelBuffer(width, height);
            for (int row = 0; row < height; row++)
                for (int column = 0; column < width; column++)
                    pixels.SetPixel(column, row, source.GetPixel(x + column, y + row));
            var copy = new Texture2D(pixels) { name = sprite.name.Length > 0 ? sprite.name : texture.name };
            copy.Apply();
            return copy;
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return texture;
        }
    }
}
