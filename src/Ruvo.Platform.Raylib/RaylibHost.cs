using Raylib_cs;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Platform.Raylib.Text;
using RL = Raylib_cs.Raylib;
using Font = Ruvo.Engine.Font;

namespace Ruvo.Platform.Raylib;

// Runs the game in a window. Each frame: the window's input goes into Input, the driver adds
// its own, the world updates, the scene and then the UI are drawn, audio follows the sources,
// the driver sees the drawn frame (screenshots), the frame is shown, and the world ends its frame.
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
        var textures = new TextureCache();
        var meshes = new MeshCache();
        var shaders = ShaderLibrary.Load(Path.Combine(AppContext.BaseDirectory, "Shaders"));
        var device = new RaylibGraphicsDevice(textures);
        var scene = new SceneRenderer(shaders, textures, meshes);
        var ui = new UIRenderPass(textures);
        var audio = new AudioPlayer();
        var input = new InputPoller();
        GraphicsDevice.Current = device;
        UseDefaultFont(options.ContentRoot);
        try
        {
            while (!RL.WindowShouldClose() && !driver.QuitRequested)
            {
                float dt = RL.GetFrameTime();
                if (RL.IsKeyPressed(KeyboardKey.F11))
                    RL.ToggleBorderlessWindowed();
                var box = Letterbox.For(RL.GetRenderWidth(), RL.GetRenderHeight());
                Screen.dpi = 96f * RL.GetWindowScaleDPI().X;

                input.Poll(box);
                driver.BeforeFrame();
                World.Current.Update(dt);

                RL.BeginDrawing();
                RL.ClearBackground(Raylib_cs.Color.Black);
                scene.Render(box);
                ui.Draw(box);
                audio.Update();
                device.FrameDrawn = true;
                driver.AfterDraw();
                device.FrameDrawn = false;
                RL.EndDrawing();

                textures.EndFrame();
                meshes.EndFrame();
                World.Current.EndFrame();
            }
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
            audio.Dispose();
            ui.Dispose();
            meshes.Dispose();
            textures.Dispose();
            shaders.Dispose();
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
            var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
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
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("error: cannot open a window (no display, or no OpenGL 3.3); run headless instead");
            return false;
        }
        // Escape is the game's back key, not a way out.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(320, 180);
        return true;
    }

    // The game's font, unless the caller already chose one.
    static void UseDefaultFont(string? contentRoot)
    {
        if (Font.Default is not null)
            return;
        var found = FontLocator.Locate(contentRoot, face => Ruvo.Engine.Text.FontFile.Load(face)?.HasGlyph('한') == true);
        if (!found.Found)
        {
            Log.Warning(found.Error);
            return;
        }
        Font.Default = Font.Load(found.Font.Path, found.Font.CollectionIndex);
    }
}
