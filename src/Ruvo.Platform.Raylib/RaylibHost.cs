using System.Runtime.InteropServices;
using Raylib_cs;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib;

// Runs the game in a window until the window is closed or the driver asks to quit.
// Escape is the game's back key and never closes the window; F11 toggles full screen.
public static class RaylibHost
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitNoWindow = 3;
    public const int ExitNoOpenGl = 6;

    // The raylib package carries no Linux build for Arm: there the system's raylib 5.5 is used,
    // whose file name carries its version.
    static RaylibHost()
    {
        if (OperatingSystem.IsLinux())
            NativeLibrary.SetDllImportResolver(typeof(RL).Assembly, (name, assembly, paths) =>
                NativeLibrary.TryLoad(name, assembly, paths, out var handle) || (name == "raylib" && NativeLibrary.TryLoad("libraylib.so.550", out handle))
                    ? handle
                    : 0);
    }

    public static int Run(IFrameDriver driver, WindowOptions options)
    {
        if (OpenWindow(options) is { } failed)
            return failed;
        var previousDevice = GraphicsDevice.Current;
        try
        {
            using var window = new GameWindow(options.ContentRoot);
            GraphicsDevice.Current = window.Device;
            window.Run(driver);
            return ExitOk;
        }
        catch (Exception e)
        {
            Log.Error($"the window stopped on an error: {e}");
            return ExitFailed;
        }
        finally
        {
            GraphicsDevice.Current = previousDevice;
            RL.CloseWindow();
        }
    }

    /// <summary>
    /// Shows a message that needs no font of the game's (raylib's own font has Latin letters
    /// only) until the player closes the window, presses a key or clicks. With `frames` above 0
    /// the window closes after that many frames, the last saved to `screenshot` when given.
    /// Returns 0, or the window's own exit code when it cannot open.
    /// </summary>
    public static int ShowMessage(string message, WindowOptions options, int frames = 0, string? screenshot = null)
    {
        if (OpenWindow(options) is { } failed)
            return failed;
        const int SIZE = 20, MARGIN = 32;
        try
        {
            for (int frame = 1; !RL.WindowShouldClose(); frame++)
            {
                var lines = Wrap(message, RL.GetScreenWidth() - 2 * MARGIN, SIZE);
                RL.BeginDrawing();
                RL.ClearBackground(new Raylib_cs.Color(32, 28, 44, 255));
                for (int i = 0; i < lines.Count; i++)
                    RL.DrawText(lines[i], MARGIN, MARGIN + i * (SIZE + 8), SIZE, Raylib_cs.Color.RayWhite);
                RL.DrawText("Press any key to close.", MARGIN, RL.GetScreenHeight() - MARGIN - SIZE, SIZE, new Raylib_cs.Color(185, 164, 240, 255));
                if (frame == frames && screenshot is not null)
                {
                    // The text is still in raylib's batch until it is drawn.
                    Rlgl.DrawRenderBatchActive();
                    var image = RL.LoadImageFromScreen();
                    RL.ExportImage(image, screenshot);
                    RL.UnloadImage(image);
                }
                RL.EndDrawing();
                if (frame == frames || RL.GetKeyPressed() != 0 || RL.IsMouseButtonPressed(MouseButton.Left))
                    break;
            }
            return ExitOk;
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    // Greedy word wrap in raylib's font; a line break in the message starts a new line, and a word
    // wider than a line (a long path) is cut where it runs out.
    static List<string> Wrap(string message, int width, int size)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && RL.MeasureText(longer, size) > width)
                {
                    lines.Add(line);
                    longer = word;
                }
                while (longer.Length > 1 && RL.MeasureText(longer, size) > width)
                {
                    int fits = longer.Length - 1;
                    while (fits > 1 && RL.MeasureText(longer[..fits], size) > width) fits--;
                    lines.Add(longer[..fits]);
                    longer = longer[fits..];
                }
                line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    // Null once the window is open; otherwise the exit code, with the reason printed.
    static int? OpenWindow(WindowOptions options)
    {
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            Console.Error.WriteLine($"error: cannot open a window: {reason}; run headless instead");
            return ExitNoWindow;
        }
        if (DisplayProbe.Held != 0 && OpenGlProbe.WhyNoOpenGl(DisplayProbe.Held) is { } noGl)
        {
            DisplayProbe.Release();
            Console.Error.WriteLine($"error: the game draws with OpenGL 3.3 and {noGl}.");
            Console.Error.WriteLine(OpenGlProbe.Fix());
            return ExitNoOpenGl;
        }
        try
        {
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
            var flags = ConfigFlags.ResizableWindow;
            if (options.VSync)
                flags |= ConfigFlags.VSyncHint;
            if (options.Hidden)
                flags |= ConfigFlags.HiddenWindow;
            RL.SetConfigFlags(flags);
            RL.InitWindow(Math.Max(1, options.Width), Math.Max(1, options.Height), options.Title);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Console.Error.WriteLine($"error: cannot open a window: the raylib library did not load ({e.Message})");
            if (OperatingSystem.IsLinux())
                Console.Error.WriteLine("The game needs raylib 5.5: on Arm, install your system's raylib 5.5 package (Debian 13: sudo apt-get install libraylib550).");
            return ExitNoWindow;
        }
        finally
        {
            DisplayProbe.Release();
        }
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("error: cannot open a window (no OpenGL 3.3?); run headless instead");
            return ExitNoWindow;
        }
        SetIcon(options.IconFile);
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(320, 180);
        // Where the display ignores the vsync hint (a virtual display, some drivers) the game
        // would draw hundreds of frames a second for nothing; it keeps to the screen's rate.
        if (options.VSync)
            RL.SetTargetFPS(RL.GetMonitorRefreshRate(RL.GetCurrentMonitor()) is var hz and >= 30 and <= 500 ? hz : 60);
        return null;
    }

    static void SetIcon(string? file)
    {
        if (file is null || !File.Exists(file))
            return;
        var image = RL.LoadImage(file);
        if (!RL.IsImageValid(image))
            return;
        // The window system takes 8-bit RGBA and keeps its own copy.
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RL.SetWindowIcon(image);
        RL.UnloadImage(image);
    }
}
