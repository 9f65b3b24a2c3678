using Ruvo.Engine;
using Ruvo.Engine.Imaging;
using Ruvo.Vrm.Model;

namespace Ruvo.Vrm.Materials;

// The pictures some material samples (not the thumbnail), decoded, by image index: the pixels,
// or why there are none (neither for a picture no material samples). Makes no engine object,
// so it is part of reading a file.
internal sealed class DecodedPictures
{
    readonly PixelBuffer?[] _pixels;
    readonly string?[] _problems;

    DecodedPictures(int count)
    {
        _pixels = new PixelBuffer?[count];
        _problems = new string?[count];
    }

    public static DecodedPictures Of(VrmModel model)
    {
        var pictures = new DecodedPictures(model.Images.Count);
        foreach (int i in UsedImages(model))
            pictures._pixels[i] = Decode(model.Images[i], out pictures._problems[i]);
        return pictures;
    }

    public PixelBuffer? Pixels(int image) => _pixels[image];
    public string? Problem(int image) => _problems[image];

    static IEnumerable<int> UsedImages(VrmModel model) => model.Materials
        .SelectMany(MaterialBuilder.Textures)
        .Where(t => t >= 0 && t < model.Textures.Count && model.Textures[t].Image >= 0)
        .Select(t => model.Textures[t].Image)
        .Distinct();

    static PixelBuffer? Decode(VrmImage image, out string? problem)
    {
        var data = image.Data.Span;
        problem = null;
        if (data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF)
            problem = "a JPEG picture (only PNG pictures are decoded; export the avatar with PNG textures)";
        else if (!image.IsPng)
            problem = "not a PNG picture (only PNG pictures are decoded)";
        else if (Png.TryDecode(data, out var pixels, out var error))
            return pixels;
        else
            problem = error;
        return null;
    }
}

// The model's pictures as engine textures, one per decoded picture.
internal sealed class TextureCache
{
    readonly Texture2D?[] _textures;

    public TextureCache(VrmModel model, DecodedPictures pictures, List<string> warnings)
    {
        _textures = new Texture2D?[model.Textures.Count];
        var byImage = new Texture2D?[model.Images.Count];
        for (int i = 0; i < byImage.Length; i++)
        {
            var image = model.Images[i];
            if (pictures.Pixels(i) is { } pixels)
                byImage[i] = new Texture2D(pixels) { name = image.Name };
            else if (pictures.Problem(i) is { } problem)
                warnings.Add($"image {i} ({image.Name}): {problem}; drawn without it");
        }
        for (int t = 0; t < _textures.Length; t++)
        {
            var texture = model.Textures[t];
            if (texture.Image >= 0 && byImage[texture.Image] is { } tex)
            {
                // Textures sharing a picture share its engine texture; the first one's sampling wins.
                _textures[t] = tex;
                if (ReferenceEquals(FirstUser(model, texture.Image), texture))
                    tex.Sampling = texture.Sampling;
            }
        }
    }

    /// <summary>
    /// The cast turns -1 into a huge number, so one comparison rejects negative and too large
    /// indices.
    /// </summary>
    public Texture2D? Get(int texture) => (uint)texture < (uint)_textures.Length ? _textures[texture] : null;

    static VrmTexture? FirstUser(VrmModel model, int image) => model.Textures.FirstOrDefault(t => t.Image == image);
}
