using Ruvo.Engine.Text;

namespace Ruvo.Engine;

// A font file: its metrics lay text out (the same with and without a window); the window
// rasterises glyphs from its bytes as they are needed.
public sealed class Font
{
    public string name { get; }
    public string path { get; }
    public byte[] data { get; }
    public int collectionIndex { get; }
    public FontFile metrics { get; }

    // The game's font, found by the host at start.
    public static Font? Default { get; set; }

    Font(string name, string path, byte[] data, int collectionIndex, FontFile metrics)
    {
        this.name = name;
        this.path = path;
        this.data = data;
        this.collectionIndex = collectionIndex;
        this.metrics = metrics;
    }

    public static Font? Load(string path, int collectionIndex = 0)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: cannot read font: {e.Message}");
            return null;
        }
        var metrics = FontFile.Load(data, collectionIndex, message => Log.Error($"{path}: {message}"));
        if (metrics is null)
            return null;
        return new Font(string.IsNullOrEmpty(metrics.FamilyName) ? Path.GetFileNameWithoutExtension(path) : metrics.FamilyName, path, data, collectionIndex, metrics);
    }
}
