namespace Ruvo.Engine;

public enum FilterMode { Point, Bilinear }

// What a texture shows past its edges.
public enum TextureWrap { Clamp, Repeat, MirroredRepeat }

// Whether a shrunk texture reads from mipmaps, and how it blends between them.
public enum MipmapMode { None, Nearest, Linear }

// How a texture is sampled: filters for magnifying and shrinking, mipmaps, wrapping per axis.
public readonly record struct TextureSampling(FilterMode Magnify, FilterMode Minify, MipmapMode Mipmaps, TextureWrap WrapU, TextureWrap WrapV)
{
    // Pictures of the interface: smooth, no mipmaps, nothing bleeding in from the far edge.
    public static readonly TextureSampling Default = new(FilterMode.Bilinear, FilterMode.Bilinear, MipmapMode.None, TextureWrap.Clamp, TextureWrap.Clamp);
}

// Anything the window can draw as a picture: CPU-side textures and render targets.
public abstract class Texture
{
    public string name { get; set; } = "";
    public abstract int width { get; }
    public abstract int height { get; }

    public TextureSampling Sampling { get; set; } = TextureSampling.Default;

    // The filter for both magnifying and shrinking.
    public FilterMode filterMode
    {
        get => Sampling.Magnify;
        set => Sampling = Sampling with { Magnify = value, Minify = value };
    }

    // Grows each time the pixels change, so the window knows when to upload again.
    public int version { get; protected set; }
}
