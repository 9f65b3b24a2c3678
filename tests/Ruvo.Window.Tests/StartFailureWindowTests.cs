using System.Diagnostics;
using System.Globalization;
using Ruvo.Engine.Imaging;

namespace Ruvo.Window.Tests;

// What a player sees where the game cannot run, and the window's own icon.
[Trait("Category", "Window")]
public sealed class StartFailureWindowTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-start").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    // Mesa offers less than the game draws with when told to, as an old driver does.
    [Theory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.0")]
    [InlineData("LIBGL_ALWAYS_INDIRECT", "1")]
    public void Without_opengl_3_3_the_game_says_what_is_missing_and_exits_with_6(string variable, string value)
    {
        var result = GameProcess.Run("--frames 5", _dir, environment: new Dictionary<string, string> { [variable] = value });
        Assert.Equal(6, result.ExitCode);
        Assert.Contains("OpenGL 3.3", result.Errors);
        Assert.Contains("apt-get install", result.Errors);
        Assert.Contains($"{variable} is set", result.Errors);
    }

    [Fact]
    public void Without_a_korean_font_the_message_shows_in_a_window_and_on_the_console()
    {
        var shot = Path.Combine(_dir, "message.png");
        var result = GameProcess.Run($"--screenshot \"{shot}\" --frames 5", _dir, withoutSystemFonts: true);
        Assert.Equal(5, result.ExitCode);
        Assert.Contains("No Korean font found", result.Errors);
        Assert.True(Png.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
        // Light letters on the dark panel, in the top lines and in the closing hint at the bottom.
        int Light(int y0, int y1) => Pixels.Count(image!, 0, y0, image!.Width, y1, (r, g, b) => r > 160);
        Assert.Equal((800, 300), (image!.Width, image.Height));
        Assert.True(Light(30, 140) > 2000, "the message");
        Assert.True(Light(240, 280) > 300, "the hint to close it");
        Assert.Equal(0, Light(150, 230));
    }

    [Fact]
    public void The_window_carries_the_games_icon()
    {
        using var game = GameProcess.Start("--frames 600", _dir);
        try
        {
            // By process: other test runs may have windows of their own open on the same display.
            var window = Tool("xdotool", "search", "--sync", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];
            // Set just after the window appears (seconds later on a busy machine): width, height,
            // then ARGB pixels, as plain numbers.
            string text = "";
            string[] icon = [];
            for (int attempt = 0; attempt < 300 && icon.Length < 3 && !game.HasExited; attempt++)
            {
                text = Tool("xprop", "-id", window, "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON");
                icon = text.Contains('=') ? text[(text.IndexOf('=') + 1)..].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) : [];
                if (icon.Length < 3) Thread.Sleep(100);
            }
            Assert.True(icon.Length > 2, $"no icon on window {window}: {text}");
            Assert.Equal(["256", "256"], icon.Take(2));
            int opaque = icon.Skip(2).Take(256 * 256).Count(v => uint.Parse(v) >> 24 == 0xFF);
            Assert.InRange(opaque, 256 * 256 / 2, 256 * 256 * 9 / 10);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
        }
    }

    static string Tool(string program, params string[] arguments)
    {
        var psi = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        psi.Environment["DISPLAY"] = XServer.EnsureDisplay();
        using var process = Process.Start(psi)!;
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), $"{program} did not finish");
        return output.Result.Trim();
    }
}
