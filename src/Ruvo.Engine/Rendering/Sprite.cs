using System.Numerics;

namespace Ruvo.Engine;

// A rectangle of a texture, with an optional nine-slice border (left, bottom, right, top in pixels).
public sealed class Sprite
{
    public Texture texture { get; }
    public Rect rect { get; }
    public Vector4 border { get; }
    public string name { get; set; } = "";

    public Sprite(Texture texture, Rect rect, Vector4 border = default)
    {
        this.texture = texture;
        this.rect = rect;
        this.border = border;
    }

    public static Sprite Create(Texture texture, Vector4 border = default) =>
        new(texture, new Rect(0, 0, texture.width, texture.height), border) { name = texture.name };
}
