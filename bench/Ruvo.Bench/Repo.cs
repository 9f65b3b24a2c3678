namespace Ruvo.Bench;

// Where the repository and the build of the game are, seen from the bench's own output folder.
static class Repo
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Ruvo.slnx")))
                    return dir.FullName;
            throw new InvalidOperationException("repository root not found");
        }
    }

    // The configuration the bench was built in (Debug or Release) names the game's build too.
    static string Config => new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;

    public static string GameDll => Path.Combine(Root, "src", "Ruvo", "bin", Config, "net10.0", "ruvo.dll");

    public static string Content => Path.Combine(Root, "content");
}
