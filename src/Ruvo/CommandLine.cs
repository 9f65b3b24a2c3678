/*
 * Holds the options shared by the commands and turns a parse result into the input of a run. Build
 * assembles the command tree, whose root action calls ApplySettings first and goes on to
 * ReadOptions and GameRun.Run only when that gives null. PlayCommand follows the same order, while
 * LintCommand takes just ContentDir. The static option objects are also the keys for reading
 * values back, so the instance added to the root must be the one passed to GetValue.
 */
using System.CommandLine;
using Ruvo.Game.Foundation;

namespace Ruvo;

// The options every command understands (before or after a subcommand), and the root command.
static class CommandLine
{
    public static readonly Option<string> DataDir = new("--data-dir") { Description = "Folder for saves, logs and settings", Recursive = true };
    public static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window, frames as fast as they go", Recursive = true };
    public static readonly Option<string> Script = new("--script") { Description = "Input script: wait N, click X Y, press KEY, type TEXT, button NAME, shot FILE, expect SCENE, quit", Recursive = true };
    public static readonly Option<string> Screenshot = new("--screenshot") { Description = "Save a PNG of the frame given by --frames, then exit", Recursive = true };
    /// <summary>
    /// Absent becomes 0 in ReadOptions. GameRun refuses a negative number, and refuses 0 together
    /// with --screenshot.
    /// </summary>
    public static readonly Option<int?> Frames = new("--frames") { Description = "Number of frames to run (with --screenshot: the frame to capture)", Recursive = true };
    public static readonly Option<string> Scene = new("--scene") { Description = "Start in the named scene", Recursive = true };
    /// <summary>
    /// Nullable so that 0 counts as a seed: only an absent option leaves GameRandom unseeded and
    /// makes `play --auto` choose without randomness.
    /// </summary>
    public static readonly Option<int?> Seed = new("--seed") { Description = "Seed of the game's random numbers", Recursive = true };
    public static readonly Option<bool> NoVSync = new("--no-vsync") { Description = "Draw as fast as possible (for measurements)", Recursive = true };
    /// <summary>
    /// One value per --set, so in `--set a=1 lint` the word lint is still read as the subcommand.
    /// </summary>
    public static readonly Option<string[]> Set = new("--set") { Description = "Override a setting: --set key=value (repeatable)", Recursive = true, AllowMultipleArgumentsPerToken = false };
    public static readonly Option<string> Config = new("--config") { Description = "Settings file (default: settings.ini in the user's config folder)", Recursive = true };
    public static readonly Option<string> Content = new("--content") { Description = "Content folder to run on (default: the content folder next to the executable)", Recursive = true };
    public static readonly Option<bool> FrameStats = new("--frame-stats") { Description = "Print frame-time statistics at exit", Recursive = true };

    public static RootCommand Build()
    {
        var root = new RootCommand("Ruvo (루보): a story game at an entertainment agency");
        // An option missing from this list would be unknown to the parser, even with its field
        // declared above.
        foreach (var o in new Option[] { DataDir, Content, Headless, Script, Screenshot, Frames, Scene, Seed, NoVSync, FrameStats, Set, Config })
            root.Options.Add(o);
        root.Subcommands.Add(LintCommand.Create());
        root.Subcommands.Add(PlayCommand.Create());
        root.Subcommands.Add(TimeServerCommand.Create());
        root.Subcommands.Add(SaveShowCommand.Create());
        root.SetAction(result => ApplySettings(result) ?? GameRun.Run(ReadOptions(result)));
        return root;
    }

    // Loads the settings file, then the --set overrides. Returns an exit code when one is malformed.
    public static int? ApplySettings(ParseResult result)
    {
        GameSettings.LoadFile(result.GetValue(Config) ?? Path.Combine(UserFolders.Config(), GameSettings.FileName));
        // Stops at the first malformed assignment; those before it stay applied, but the exit code
        // keeps the caller from starting the game.
        foreach (var assignment in result.GetValue(Set) ?? [])
        {
            if (!GameSettings.TrySet(assignment))
            {
                Console.Error.WriteLine($"ruvo: --set needs key=value, got \"{assignment}\"");
                return 2;
            }
        }
        return null;
    }

    // The folder of --content, or the one built next to the executable.
    public static string ContentDir(ParseResult result) => result.GetValue(Content) ?? Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Scene stays null when not given, which lets GameRun fall back to its DefaultScene;
    /// PlayCommand replaces it with the episode scene, so --scene has no effect there.
    /// </summary>
    public static RunOptions ReadOptions(ParseResult result) => new(
        DataDir: result.GetValue(DataDir) ?? UserFolders.Data(),
        ContentDir: ContentDir(result),
        Headless: result.GetValue(Headless),
        ScriptFile: result.GetValue(Script),
        ScreenshotFile: result.GetValue(Screenshot),
        Frames: result.GetValue(Frames) ?? 0,
        Scene: result.GetValue(Scene),
        Seed: result.GetValue(Seed),
        VSync: !result.GetValue(NoVSync),
        FrameStats: result.GetValue(FrameStats));
}
