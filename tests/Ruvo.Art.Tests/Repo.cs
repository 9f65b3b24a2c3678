namespace Ruvo.Art.Tests;

// The repository these tests were built from, and the built game's content folder.
static class Repo
{
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ruvo.slnx")))
                return dir.FullName;
        // Built into an artifacts folder outside the tree: the sources are where the tests were compiled.
        return Path.GetFullPath(Path.Combine(ThisFolder(), "..", ".."));
    }

    static string ThisFolder([System.Runtime.CompilerServices.CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;

    // The game's content next to these tests: bin/<config>/net10.0 in the tree, or bin/Ruvo/<config>
    // of an artifacts folder.
    public static string GameContent()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd('/', '\\'));
        string[] candidates =
        [
            Path.Combine(here.Parent!.Parent!.FullName, "Ruvo", here.Name, "content"),
            Path.Combine(Root, "src", "Ruvo", "bin", here.Parent!.Name, here.Name, "content"),
        ];
        return candidates.FirstOrDefault(c => Directory.Exists(Path.Combine(c, "vrm models")))
            ?? throw new InvalidOperationException("the built game's content was not found at " + string.Join(" or ", candidates));
    }
}
