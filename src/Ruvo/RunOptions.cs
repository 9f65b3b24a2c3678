namespace Ruvo;

// What the command line asked for, after parsing and checking.
sealed record RunOptions(
    string DataDir,
    string ContentDir,
    bool Headless,
    string? ScriptFile,
    string? ScreenshotFile,
    int Frames,
    string? Scene,
    int? Seed,
    bool VSync,
    bool FrameStats);
