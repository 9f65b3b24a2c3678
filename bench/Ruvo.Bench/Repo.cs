namespace Ruvo.Bench;

// Where the repository and the build of the game are, seen from the bench's own output folder.
static class Repo
{
    public static string Root
    {
        get
        {
            // A build in an artifacts folder outside the repository finds it from where it was started.
            foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
                for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                    if (File.Exists(Path.Combine(dir.FullName, "Ruvo.slnx")))
                        return dir.FullName;
            throw new InvalidOperationException("repository root not found");
        }
    }

    // The game built in the bench's configuration: next to the bench in an artifacts folder
    // (bin/Ruvo.Bench/release/ and bin/Ruvo/release/), else in the project's own bin folder.
    public static string GameDll
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var artifacts = Path.Combine(own.Parent!.Parent!.FullName, "Ruvo", own.Name, "ruvo.dll");
            return own.Parent.Name == "Ruvo.Bench" && File.Exists(artifacts)
                ? artifacts
                : Path.Combine(Root, "src", "Ruvo", "bin", own.Parent.Name, "net10.0", "ruvo.dll");
        }
    }

    public static string Content => Path.Combine(Root, "content");
}
