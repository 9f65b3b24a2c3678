using System.Text;

namespace Ruvo.Game.Tests.foundation;

// A temporary content folder for one test, removed afterwards.
public sealed class ContentFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("ruvo-tables").FullName;

    // Writes the text resource `path` ("Data/common") as an .xml file.
    public ContentFolder Write(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public ContentFolder WriteBytes(string path, byte[] bytes)
    {
        var file = Path.Combine(Root, path + ".xml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return this;
    }

    public ContentFolder Delete(string path)
    {
        File.Delete(Path.Combine(Root, path + ".xml"));
        return this;
    }

    // All nine tables of TableFixtures.
    public ContentFolder WriteAll()
    {
        foreach (var (path, text) in TableFixtures.All)
            Write(path, text);
        return this;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
