using Ruvo.Engine.Imaging;
using static Ruvo.Window.Tests.Pixels;

namespace Ruvo.Window.Tests;

// The title as a player first sees it, from the build or (RUVO_GAME) from an unpacked release:
// the logo, the start button, and a character standing on each side.
[Trait("Category", "Window")]
public sealed class TitleWindowTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-title").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    static bool Pink(int r, int g, int b) => r > 190 && g is > 85 and < 140 && b is > 120 and < 180 && r - g > 80;
    // Faces, necks and hands: the stage behind them is violet and never this warm.
    static bool Skin(int r, int g, int b) => r > 225 && g is > 175 and < 225 && b is > 150 and < 215 && r - b > 25;

    static readonly ScreenCheck[] Title =
    [
        new("logo", 470, 110, 810, 290, (r, g, b) => Near(r, g, b, "#ffa6c6", 40), 5000),
        new("start button", 460, 500, 820, 555, Pink, 12000),
        new("character on the left", 60, 180, 260, 700, Skin, 300),
        new("character on the right", 940, 130, 1260, 700, Skin, 300),
        new("nobody in the middle", 300, 380, 900, 480, Skin, 0, 50),
    ];

    [Fact]
    public void The_title_shows_the_logo_the_start_button_and_a_character_on_each_side()
    {
        var shot = Path.Combine(_dir, "title.png");
        var script = Path.Combine(_dir, "title.script");
        // The buttons come once the characters are loaded, some seconds in (as in the playthrough).
        File.WriteAllText(script, $"expect StartScene\nwait 600\nshot {shot}\nquit\n");
        var result = GameProcess.Run($"--script \"{script}\"", _dir, timeoutSeconds: 240);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        Assert.DoesNotContain("cannot be read", File.ReadAllText(Path.Combine(_dir, "ruvo.log")));
        Assert.True(Png.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
        foreach (var check in Title)
        {
            int n = check.Count(image!);
            Assert.True(n >= check.Min && n <= check.Max, $"{check.What}: {n} pixels, wanted {check.Min} to {check.Max}");
        }
    }
}
