/*
 * Translates the engine's filter, mipmap and wrap choices into the integers OpenGL takes as
 * texture parameters. Of settles the mipmap mode first, because the minify filter combines both,
 * and sends each axis through Wrap.
 */
using Ruvo.Engine;

namespace Ruvo.Platform.Raylib;

// A texture's sampling as the OpenGL texture parameters the window sets.
internal readonly record struct GlSampling(int MagFilter, int MinFilter, int WrapS, int WrapT)
{
    public const int TextureMagFilter = 0x2800, TextureMinFilter = 0x2801, TextureWrapS = 0x2802, TextureWrapT = 0x2803;

    const int Nearest = 0x2600, Linear = 0x2601;
    const int NearestMipmapNearest = 0x2700, LinearMipmapNearest = 0x2701, NearestMipmapLinear = 0x2702, LinearMipmapLinear = 0x2703;
    const int Repeat = 0x2901, ClampToEdge = 0x812F, MirroredRepeat = 0x8370;

    // A texture without mipmaps that asked for them minifies without: sampling missing levels
    // would read black.
    public static GlSampling Of(TextureSampling s, bool hasMipmaps)
    {
        var mipmaps = hasMipmaps ? s.Mipmaps : MipmapMode.None;
        bool nearest = s.Minify == FilterMode.Point;
        // The first word is the filter within a level, the last the one between levels: Point with
        // MipmapMode.Linear gives NearestMipmapLinear, 0x2702.
        int minify = mipmaps switch
        {
            MipmapMode.Nearest => nearest ? NearestMipmapNearest : LinearMipmapNearest,
            MipmapMode.Linear => nearest ? NearestMipmapLinear : LinearMipmapLinear,
            _ => nearest ? Nearest : Linear,
        };
        // Magnifying reads only the base level, so its filter has no mipmap variants.
        return new GlSampling(s.Magnify == FilterMode.Point ? Nearest : Linear, minify, Wrap(s.WrapU), Wrap(s.WrapV));
    }

    /// <summary>
    /// Any mode other than the two repeats clamps to the edge.
    /// </summary>
    static int Wrap(TextureWrap wrap) => wrap switch
    {
        TextureWrap.Repeat => Repeat,
        TextureWrap.MirroredRepeat => MirroredRepeat,
        _ => ClampToEdge,
    };
}
