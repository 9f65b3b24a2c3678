namespace Ruvo.Engine;

// The running program: quitting, the data folder, the platform name.
public static class Application
{
    public static bool isQuitting { get; private set; }

    // Where saves, logs and settings live; the host sets it from --data-dir or the user's data folder.
    public static string persistentDataPath { get; set; } = Path.Combine(Path.GetTempPath(), "ruvo");

    public static string platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static bool isHeadless { get; set; }

    public static void Quit() => isQuitting = true;

    internal static void Reset() => isQuitting = false;
}
