using System.Runtime.CompilerServices;
using Ruvo.Game.Characters.Models;

namespace Ruvo.Game.Tests.characters;

// A temporary content folder with the game's generated character bundle (from this project's
// output) and the repository's animation clips, removed afterwards.
sealed class BuiltContent : IDisposable
{
    public readonly string Root = Directory.CreateTempSubdirectory("ruvo-built").FullName;

    public BuiltContent()
    {
        Copy(Path.Combine(AppContext.BaseDirectory, "content", VRMModelManager.BUNDLE_NAME), Path.Combine(Root, VRMModelManager.BUNDLE_NAME));
        Copy(Path.Combine(RepoContent(), "Animation"), Path.Combine(Root, "Animation"));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    // Found from where this file was compiled: builds may put the test binaries anywhere.
    static string RepoContent([CallerFilePath] string source = "")
    {
        for (var dir = new DirectoryInfo(Path.GetDirectoryName(source)!); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "Animation")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("content/Animation above " + source);
    }
}
