namespace Ruvo.Engine.Tests.Imaging;

/// <summary>
/// PNGs from outside the engine: the interlaced RGBA ones written by ImageMagick, the others by a short Python script
/// that cycles rows through all five filters. Each was checked against ImageMagick's decoder. Pixels follow formulas.
/// </summary>
internal static class PngFixtures
{
    /// <summary>13x11, RGBA 8-bit, Adam7; pixels from <see cref="Pattern"/>.</summary>
    public const string Rgba8Interlaced =
        "iVBORw0KGgoAAAANSUhEUgAAAA0AAAALCAYAAAHTtTf3AAABPElEQVQoz42NMWrDQBREV4k/wb8YzLKgQgtxsYWbqDSplFZnMKpT5QiufAYfIMdQlcqVK1WutjIIBIZPDII1BqMUVoJiCKQYHo9hmEgp1ZWzXKnnU959TtVLVBjXlbNc3b/eLaanSTmJ7NJ1hfFVYd6qwvgqSll3hXGqME6N7NI11vjKmrzqJS+tWb9HyHSXsrQpz9tbjuzSKcvSWPbesnjLC29ZfMreD8p5ZVk2ltebK+ebKKZxl7JWtxkh02ewtGDXDtkXTsDbBqz7uOZ7IWC9B4sHaw8WP1joPVjvwKsqZV1di0wE7PZg2YH1Fiwf0cPjuIspXGJKLv/lCJlWoHAGSQCFAHrq+bcPRkkLCkfQ9nhl0lP/eNz3w6cWFASkD6BwAEnPq8cDv30SUNKAQg1KalCoka3qX05J/QVD4tUwolVNnAAAAABJRU5ErkJggg==";

    /// <summary>13x11, RGBA 16-bit (each sample v * 257), Adam7; pixels from <see cref="Pattern"/>.</summary>
    public const string Rgba16Interlaced =
        "iVBORw0KGgoAAAANSUhEUgAAAA0AAAALEAYAAAGDJeu0AAABpUlEQVQ4y62PsUrEQBCGJ+oiN8VwLAspsuAVW9iYMljFNs9wpLbyEazuGe4BfIxUV12VaqurthKEBWFROMhxIGsxhrtoVBCrj49//52ZBAAAIMamubysKgC4vt7tqirGl5fZDODmJqlrpYw5vDi9vT05mc9ns91uOm2a6TTR+v7emBjrWinnrK1rpe7umM5Zm+Q5opT8wBiAnmfc9F5rfqm1UlVl7SCoqqbRWqnl8uEhISpLKWPMc8QQtts8RywK5k/+8SOA1ogheK81onPOsTPn84PnOeejxaKwln291hpxuWT2XhTrdZKmQkwmvKqUAL/xjG/b74l4dyJEY5hjPigYEwIRYtt6T4Qo5ZDGeP9pAhekfHxkd46dGYJzoxP6gpSbDRHiYmEt32DtUaEs+wnG9BO4IGXbsq9Wyfn5xcVkEmOaCtF1b29pKkSWMf/TPzYDIBKi6/Z7IiFC6Dp25tXV0P+Sjw7Ksu2W/fWVSIi2ZfaeZUOX8mvOFx3631zUDwqBP3p+ZmeGMPTjPE3H818u4kFZ5j370xM7k70sF4tj/5yzvwMX3aow984DnAAAAABJRU5ErkJggg==";

    /// <summary>7x10, RGB 8-bit, row y filtered with type y % 5; pixels from <see cref="Pattern"/>, opaque.</summary>
    public const string Rgb8AllFilters =
        "iVBORw0KGgoAAAANSUhEUgAAAAcAAAAKCAIAAAD3rtNaAAAAmElEQVR42mNgYGAQZ+XU4xJy5ZeOEVEpltTtkjNjZJfnFGf9Ls4qjUwyAUXZ5aXZ5Z+yy3+Hs5n57IT4hb7zCzGASRUImwUkzyrEzsoJRgchDAbl2bpWC1QCl9pnrDKrX885bQvD2p3SjFq7zIBuEGd9ikxCbPuORjIr9GjyCwEtlOafpMI/SZd/khn/JHuIbUB5IRDJCiUBLh0qGkpWsyIAAAAASUVORK5CYII=";

    /// <summary>9x6, grey 16-bit, row y filtered with type y % 5; samples from <see cref="Grey16"/>.</summary>
    public const string Grey16AllFilters =
        "iVBORw0KGgoAAAANSUhEUgAAAAkAAAAGEAAAAABkPDdaAAAATElEQVR42mNgYBBgVmAz4HTgCeBPECoQbZBglHsvwAyDgmCSSf49AsqBIbNdnMRPVMgij6QRAhlmrV61btfGU1tubX+169dergNShwFy1yS7FFPA+gAAAABJRU5ErkJggg==";

    /// <summary>10x9, 2-bit palette with tRNS, Adam7, filters cycling; index (x + 2y) % 4 into <see cref="Palette2"/>.</summary>
    public const string Palette2Interlaced =
        "iVBORw0KGgoAAAANSUhEUgAAAAoAAAAJAgMAAAEBz2UWAAAADFBMVEX/AAAA/wAAAP/////7AGD2AAAAAnRSTlMAgJsrThgAAAA4SURBVHjaY2BgZGBiYGZgYWBYwLgAyFJ6D2QylDswlp9kYmBgtnkK4m7cuIFxI8N/oAADcyQDAwDYxQmpVzEsfQAAAABJRU5ErkJggg==";

    public static readonly uint[] Palette2 = [0xFF000000, 0x00FF0080, 0x0000FFFF, 0xFFFFFFFF];

    public static uint Pattern(int x, int y) =>
        (uint)((x * 23 + y * 7) & 255) << 24 | (uint)((x * 5 + y * 31) & 255) << 16
        | (uint)(((x ^ y) * 9) & 255) << 8 | (uint)((255 - x * y * 3) & 255);

    public static int Grey16(int x, int y) => (x * 4099 + y * 7919) & 0xFFFF;

    public static byte[] Bytes(string base64) => Convert.FromBase64String(base64);
}
