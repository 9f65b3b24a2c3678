using Ruvo.DevScenes;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Foundation;
using Ruvo.Game.Screens;
using Ruvo.Game.Screens.Start;
using Ruvo.Game.Services.Remote;
using Ruvo.Game.Services.Sound;
using Ruvo.Game.Story.Choice;
using Ruvo.Game.Ui;
using Ruvo.Platform.Raylib;
using Ruvo.Platform.Raylib.Text;

namespace Ruvo;

// Starts the game with the options of the command line, in the window or headless.
static class GameRun
{
    public const string DefaultScene = StartSceneLayout.LOGO_SCENE;
    // The exit code of a copy started on a data folder that a running game holds.
    public const int IN_USE_EXIT = 4;
    // The exit code where no font with Korean letters is found (the window shows why).
    public const int NO_FONT_EXIT = 5;
    // Drawn by the content generator with the other title art.
    const string WINDOW_ICON = "Image/Title/app_icon.png";

    // `beforeStart` runs once the game is set up, before the first frame; an exit code from it
    // ends the run there.
    public static int Run(RunOptions options, Func<int?>? beforeStart = null)
    {
        if (options.Frames < 0)
            return Fail("--frames must be 0 or more");
        if (options.ScreenshotFile is not null && options.Frames == 0)
            return Fail("--screenshot needs --frames N");

        List<ScriptCommand>? script = null;
        if (options.ScriptFile is not null)
        {
            string text;
            try
            {
                text = File.ReadAllText(options.ScriptFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Fail($"cannot read script {options.ScriptFile}: {e.Message}");
            }
            if (!InputScript.TryParse(text, out script, out var error))
                return Fail($"{options.ScriptFile}: {error}");
        }

        if (!PrepareDataFolder(options.DataDir, out var folderLock))
            return Fail($"cannot use data folder {options.DataDir}");
        using var held = folderLock;
        // A second copy on a held folder writes nothing: in the window it only says so.
        if (folderLock is null && options.Headless)
        {
            Console.Error.WriteLine($"ruvo: the data folder {options.DataDir} is in use by a running game");
            return IN_USE_EXIT;
        }

        if (!Directory.Exists(options.ContentDir))
            return Fail($"content folder not found: {options.ContentDir}");
        var contentRoot = Path.GetFullPath(options.ContentDir);
        Resources.Root = contentRoot;
        Application.persistentDataPath = options.DataDir;
        if (options.Seed is { } seed)
            GameRandom.InitState(seed);

        var iconFile = Path.Combine(contentRoot, WINDOW_ICON);
        var font = FindFont(contentRoot, out var fontError);
        if (font is null)
        {
            if (!options.Headless)
            {
                // On the console for a terminal, in a window for a player who started it from a menu.
                Console.Error.WriteLine(fontError);
                int shown = RaylibHost.ShowMessage($"Ruvo cannot start: it shows Korean text and needs a Korean font.\n{fontError}",
                    new WindowOptions { Width = 800, Height = 300, ContentRoot = contentRoot, IconFile = iconFile, Title = "Ruvo" },
                    options.Frames, options.ScreenshotFile);
                return shown == 0 ? NO_FONT_EXIT : shown;
            }
            Log.Warning(fontError);
        }
        Font.Default = font;

        ConnectServices();
        GameScenes.Register();
        DeveloperScenes.Register();
        var scene = folderLock is null ? DataFolderInUse.SCENE_NAME : options.Scene ?? DefaultScene;
        if (!SceneManager.HasScene(scene))
            return Fail($"unknown scene \"{scene}\" (scenes: {string.Join(", ", SceneManager.SceneNames.Order())})");
        if (folderLock is not null && beforeStart?.Invoke() is { } exit)
            return exit;

        var timer = options.FrameStats ? new FrameTimer() : null;
        var driver = new GameDriver(script, UIQuery.FindButtonCenter, options.ScreenshotFile, options.Frames)
        {
            QuitWhenScriptEnds = options.Headless,
            MaxFrames = options.ScreenshotFile is null ? options.Frames : 0,
            Timer = timer,
        };
        // The analytics, crash-report and remote-table service comes up with the game.
        if (folderLock is not null)
            AnalyticsInitializer.Create();
        SceneManager.LoadScene(scene);
        int code = options.Headless
            ? RunHeadless(driver)
            : RaylibHost.Run(driver, new WindowOptions { VSync = options.VSync, ContentRoot = contentRoot, IconFile = iconFile, Title = StringManager.Get().GetString("window_title") });
        // The counts of lines held back as repeats reach the file.
        Log.CloseFile();
        if (folderLock is null)
            return IN_USE_EXIT;
        if (timer is not null)
            Console.WriteLine(timer.Summary());
        return code != 0 ? code : driver.ExitCode;
    }

    static int RunHeadless(GameDriver driver)
    {
        HeadlessHost.Run(driver);
        return 0;
    }

    // The folder made and locked for this run, and its log opened; `folderLock` none (and no
    // log) when another running game holds it.
    static bool PrepareDataFolder(string dir, out DataFolderLock? folderLock)
    {
        folderLock = null;
        try
        {
            Directory.CreateDirectory(dir);
            folderLock = DataFolderLock.TryAcquire(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ruvo: {e.Message}");
            return false;
        }
        if (folderLock is not null)
            Log.OpenFile(Path.Combine(dir, "ruvo.log"));
        return true;
    }

    /// <summary>
    /// Takes only a face that has the Hangul glyph tested here. `error` is filled in even when a
    /// face is found, because loading it can still give null; the caller reads it only then.
    /// </summary>
    static Font? FindFont(string contentRoot, out string error)
    {
        var found = FontLocator.Locate(contentRoot, face => Engine.Text.FontFile.Load(face)?.HasGlyph('한') == true);
        if (!found.Found)
        {
            error = found.Error;
            return null;
        }
        error = $"cannot read font {found.Font.Path}";
        return Font.Load(found.Font.Path, found.Font.CollectionIndex);
    }

    // The services behind the seams of the game's lower folders: the interface's sounds, the
    // story's rewarded videos and the data tables' remote source.
    static void ConnectServices()
    {
        InterfaceSound.Play = (name, clip) => SoundManager.Get().PlayEffect(name, clip);
        VideoAds.Current = new AdManagerVideoAds();
        DataManager.RemoteTables = new RemoteConfigTables();
    }

    /// <summary>
    /// The same exit code as a command line that does not parse.
    /// </summary>
    static int Fail(string message)
    {
        Console.Error.WriteLine($"ruvo: {message}");
        return 2;
    }
}
