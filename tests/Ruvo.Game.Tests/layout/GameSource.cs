using System.Runtime.CompilerServices;

namespace Ruvo.Game.Tests.layout;

// The game's C# sources and content in the repository these tests were built from.
static class GameSource
{
    public static string Root { get; } = InRepository("src", "Ruvo.Game");

    // The packed content the game ships, as committed.
    public static string Content { get; } = InRepository("content");

    static string InRepository(string a, string? b = null, [CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", a, b ?? ""));

    public static IEnumerable<string> Files() =>
        Directory.EnumerateFiles(Root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
                && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"));

    public static string Relative(string file) => Path.GetRelativePath(Root, file);
}
