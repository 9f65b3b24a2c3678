namespace Ruvo.Game.Foundation;

// The desktop's per-user folders for the game: player data, and settings.
public static class UserFolders
{
    public static string Data() => Folder("XDG_DATA_HOME", Path.Combine(".local", "share"));

    public static string Config() => Folder("XDG_CONFIG_HOME", ".config");

    // Windows and macOS keep both in one folder; Linux follows the XDG base directories.
    static string Folder(string xdgVariable, string xdgFallback)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Ruvo");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Ruvo");
        var xdg = Environment.GetEnvironmentVariable(xdgVariable);
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, xdgFallback) : xdg, "ruvo");
    }
}
