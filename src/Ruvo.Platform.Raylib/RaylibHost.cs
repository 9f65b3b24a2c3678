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

    public static int Run(IFrameDriver driver, WindowOptions options)
    {
        if (!OpenWindow(options))
            return ExitNoWindow;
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

    static bool OpenWindow(WindowOptions options)
    {
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            Console.Error.WriteLine($"error: cannot open a window: {reason}; run headless instead");
            return false;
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
            return false;
        }
        finally
        {
            DisplayProbe.Release();
        }
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("error: cannot open a window (no OpenGL 3.3?); run headless instead");
            return false;
        }
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(320, 180);
        // Where the display ignores the vsync hint (a virtual display, some drivers) the game
        // would draw hundreds of frames a second for nothing; it keeps to the screen's rate.
        if (options.VSync)
            RL.SetTargetFPS(RL.GetMonitorRefreshRate(RL.GetCurrentMonitor()) is var hz and >= 30 and <= 500 ? hz : 60);
        return true;
    }
}
