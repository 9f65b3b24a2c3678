namespace Ruvo.Engine;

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
