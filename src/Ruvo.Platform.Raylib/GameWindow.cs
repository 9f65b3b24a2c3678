using Raylib_cs;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Platform.Raylib.Text;
using RL = Raylib_cs.Raylib;
using Font = Ruvo.Engine.Font;

namespace Ruvo.Platform.Raylib;

// Everything that lives while the window is open, and the frame loop. Created after the
// window opened and disposed before it closes, since its GPU resources need the context.
internal sealed class GameWindow : IDisposable
{
    readonly TextureCache _textures = new();
    readonly MeshCache _meshes = new();
    readonly ShaderLibrary _shaders;
    readonly SceneRenderer _scene;
    readonly UIRenderPass _ui;
    readonly AudioPlayer _audio = new();
    readonly InputPoller _input = new();

    public RaylibGraphicsDevice Device { get; }

    public GameWindow(string? contentRoot)
    {
        _shaders = ShaderLibrary.Load(Path.Combine(AppContext.BaseDirectory, "Shaders"), _textures);
        _scene = new SceneRenderer(_shaders, _textures, _meshes);
        _ui = new UIRenderPass(_textures, Letterbox.For(RL.GetRenderWidth(), RL.GetRenderHeight()).Scale);
        Device = new RaylibGraphicsDevice(_textures, _meshes, _ui);
        UseDefaultFont(contentRoot);
    }

    public void Run(IFrameDriver driver)
    {
        while (!RL.WindowShouldClose() && !driver.QuitRequested)
            Frame(driver);
    }

    // Input, the driver's input, the world's update, the scene then the UI, audio, the driver's
    // look at the drawn frame, the frame shown, the world's end of frame.
    void Frame(IFrameDriver driver)
    {
        float dt = RL.GetFrameTime();
        if (RL.IsKeyPressed(KeyboardKey.F11))
            RL.ToggleBorderlessWindowed();
        var box = Letterbox.For(RL.GetRenderWidth(), RL.GetRenderHeight());
        Screen.dpi = 96f * RL.GetWindowScaleDPI().X;

        _input.Poll(box);
        driver.BeforeFrame();
        World.Current.Update(dt);

        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        _scene.Render(box);
        _ui.Draw(box);
        _audio.Update();
        Device.FrameDrawn = true;
        driver.AfterDraw();
        Device.FrameDrawn = false;
        RL.EndDrawing();

        _textures.EndFrame();
        _meshes.EndFrame();
        RenderStats.EndFrame();
        World.Current.EndFrame();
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

    public void Dispose()
    {
        _audio.Dispose();
        _ui.Dispose();
        _scene.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
    }
}
