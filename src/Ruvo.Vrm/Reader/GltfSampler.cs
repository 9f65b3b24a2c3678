using Ruvo.Engine;

namespace Ruvo.Vrm.Reader;

// A glTF sampler (its values are OpenGL's) in engine terms. A texture without a sampler, or a
// sampler without a value, takes glTF's defaults: repeat, and smooth filtering with mipmaps.
// A value glTF does not define takes the default too, with a warning: the picture still shows.
internal static class GltfSampler
{
    const int Nearest = 9728, Linear = 9729;
    const int NearestMipmapNearest = 9984, LinearMipmapNearest = 9985, NearestMipmapLinear = 9986, LinearMipmapLinear = 9987;
    const int ClampToEdge = 33071, MirroredRepeat = 33648, Repeat = 10497;

    public static readonly TextureSampling Default = new(FilterMode.Bilinear, FilterMode.Bilinear, MipmapMode.Linear, TextureWrap.Repeat, TextureWrap.Repeat);

    public static TextureSampling Read(JsonView? sampler, List<string> warnings)
    {
        if (sampler is not { } s)
            return Default;
        var (minify, mipmaps) = s.Int("minFilter", LinearMipmapLinear) switch
        {
            Nearest => (FilterMode.Point, MipmapMode.None),
            Linear => (FilterMode.Bilinear, MipmapMode.None),
            NearestMipmapNearest => (FilterMode.Point, MipmapMode.Nearest),
            LinearMipmapNearest => (FilterMode.Bilinear, MipmapMode.Nearest),
            NearestMipmapLinear => (FilterMode.Point, MipmapMode.Linear),
            LinearMipmapLinear => (FilterMode.Bilinear, MipmapMode.Linear),
            var other => Unknown(s, "minFilter", other, (FilterMode.Bilinear, MipmapMode.Linear), warnings),
        };
        var magnify = s.Int("magFilter", Linear) switch
        {
            Nearest => FilterMode.Point,
            Linear => FilterMode.Bilinear,
            var other => Unknown(s, "magFilter", other, FilterMode.Bilinear, warnings),
        };
        return new TextureSampling(magnify, minify, mipmaps, Wrap(s, "wrapS", warnings), Wrap(s, "wrapT", warnings));
    }

    static TextureWrap Wrap(JsonView s, string name, List<string> warnings) => s.Int(name, Repeat) switch
    {
        Repeat => TextureWrap.Repeat,
        MirroredRepeat => TextureWrap.MirroredRepeat,
        ClampToEdge => TextureWrap.Clamp,
        var other => Unknown(s, name, other, TextureWrap.Repeat, warnings),
    };

    static T Unknown<T>(JsonView s, string name, int value, T fallback, List<string> warnings)
    {
        warnings.Add($"{s.Path}.{name} is {value}, which is no glTF sampler value; the default is used");
        return fallback;
    }
}
