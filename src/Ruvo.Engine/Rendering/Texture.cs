namespace Ruvo.Engine;

public enum FilterMode { Point, Bilinear }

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
