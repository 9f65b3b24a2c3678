/*
 * Checks GlSampling.Of, which turns a texture's sampling settings and whether it has mipmaps into
 * four OpenGL parameters: the magnify and minify filters and the wrap for S and T. The calls only
 * compute values, so the tests compare numbers and draw nothing.
 */
using Ruvo.Engine;
using Ruvo.Platform.Raylib;

namespace Ruvo.Window.Tests;

// The texture parameters the window sets for a texture's sampling (no window needed).
public sealed class GlSamplingTests
{
    /// <summary>
    /// OpenGL's own enum values, written out so that the expected results do not come from the code
    /// under test.
    /// </summary>
    const int Nearest = 0x2600, Linear = 0x2601, NearestMipmapNearest = 0x2700, LinearMipmapNearest = 0x2701,
        NearestMipmapLinear = 0x2702, LinearMipmapLinear = 0x2703, Repeat = 0x2901, Clamp = 0x812F, Mirrored = 0x8370;

    /// <summary>
    /// In the minify names the first word is the filter within a level and the last the one between
    /// levels. Minify Point with mipmaps Linear thus gives NearestMipmapLinear, 0x2702. The magnify
    /// filter follows its own setting alone, as OpenGL has no mipmap variants for it.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.Bilinear, FilterMode.Bilinear, MipmapMode.Linear, true, Linear, LinearMipmapLinear)]
    [InlineData(FilterMode.Bilinear, FilterMode.Bilinear, MipmapMode.Nearest, true, Linear, LinearMipmapNearest)]
    [InlineData(FilterMode.Point, FilterMode.Point, MipmapMode.Nearest, true, Nearest, NearestMipmapNearest)]
    [InlineData(FilterMode.Bilinear, FilterMode.Point, MipmapMode.Linear, true, Linear, NearestMipmapLinear)]
    [InlineData(FilterMode.Point, FilterMode.Bilinear, MipmapMode.None, true, Nearest, Linear)]
    [InlineData(FilterMode.Bilinear, FilterMode.Point, MipmapMode.None, false, Linear, Nearest)]
    // Asked for mipmaps the texture does not have: sampling the missing levels would read black.
    [InlineData(FilterMode.Bilinear, FilterMode.Bilinear, MipmapMode.Linear, false, Linear, Linear)]
    [InlineData(FilterMode.Point, FilterMode.Point, MipmapMode.Nearest, false, Nearest, Nearest)]
    public void Filters_map_to_the_gl_filters(FilterMode magnify, FilterMode minify, MipmapMode mipmaps, bool hasMipmaps, int mag, int min)
    {
        var gl = GlSampling.Of(new TextureSampling(magnify, minify, mipmaps, TextureWrap.Clamp, TextureWrap.Clamp), hasMipmaps);
        Assert.Equal(mag, gl.MagFilter);
        Assert.Equal(min, gl.MinFilter);
    }

    /// <summary>
    /// U goes to S and V to T. The two modes differ in each case, so swapped axes would fail.
    /// </summary>
    [Theory]
    [InlineData(TextureWrap.Repeat, TextureWrap.Clamp, Repeat, Clamp)]
    [InlineData(TextureWrap.MirroredRepeat, TextureWrap.Repeat, Mirrored, Repeat)]
    [InlineData(TextureWrap.Clamp, TextureWrap.MirroredRepeat, Clamp, Mirrored)]
    public void Each_axis_wraps_as_asked(TextureWrap u, TextureWrap v, int wrapS, int wrapT)
    {
        var gl = GlSampling.Of(TextureSampling.Default with { WrapU = u, WrapV = v }, hasMipmaps: false);
        Assert.Equal((wrapS, wrapT), (gl.WrapS, gl.WrapT));
    }

    [Fact]
    public void Pictures_of_the_interface_stay_clamped_and_smooth()
    {
        // Nothing is set on this texture, so the first assertion pins the defaults of a new
        // Texture2D: bilinear and clamped.
        var picture = new Texture2D(2, 2);
        Assert.Equal(new GlSampling(Linear, Linear, Clamp, Clamp), GlSampling.Of(picture.Sampling, hasMipmaps: false));
        // The single filterMode changes both magnify and minify and leaves the wraps alone.
        // Sampling is read again afterwards to pick up the change.
        picture.filterMode = FilterMode.Point;
        Assert.Equal(new GlSampling(Nearest, Nearest, Clamp, Clamp), GlSampling.Of(picture.Sampling, hasMipmaps: false));
    }
}
