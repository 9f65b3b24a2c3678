namespace Ruvo.Platform.Raylib;

// How the window opens.
public sealed class WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool VSync { get; init; } = true;
    public string Title { get; init; } = "Ruvo";
    // The content folder; its Fonts folder is searched first for the game's font.
    public string? ContentRoot { get; init; }
    // The game's icon (a PNG), for the title bar and the task switcher; none when absent.
    public string? IconFile { get; init; }
    // Runs without showing the window (screenshots, checks on a desktop).
    public bool Hidden { get; init; }
}
