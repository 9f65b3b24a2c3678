using System.Diagnostics;
using Ruvo.Engine.Imaging;

namespace Ruvo.Window.Tests;

// The window driven by real X input (xdotool), as a player's mouse and keys are: a click or a
// key tap arrives as a press and a release close together, often within one frame.
[Trait("Category", "Window")]
public sealed class RealInputWindowTests : IDisposable
{
    const int TITLE_FRAMES = 600;
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-xinput").FullName;
    string Data => Path.Combine(_dir, "data");
    string Shot(string name) => Path.Combine(_dir, name + ".png");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_quick_click_starts_the_game_and_a_tapped_space_moves_the_line_on()
    {
        var game = Start(
            "expect StartScene", $"wait {TITLE_FRAMES}", $"shot {Shot("title")}",
            "expect EpisodeScene", "wait 300", $"shot {Shot("line")}",
            "wait 300", $"shot {Shot("next-line")}", "wait 300", $"shot {Shot("line-after")}", "quit");

        WaitFor(Shot("title"), game);
        // The pointer comes onto the button as a hand brings it there (one resting on the spot
        // where the window opened is not seen by the window until it moves).
        XDo("mousemove", "--sync", "600", "480");
        XDo("mousemove", "--sync", "640", "528");
        XDo("click", "1");
        WaitFor(Shot("line"), game);
        XDo("key", "space");
        WaitFor(Shot("next-line"), game);
        XDo("key", "space");
        Finish(game);

        // The title's click opened the story (the script would stop on its expectation otherwise);
        // one tap put the episode's title card away for the first line, the next tap moved it on.
        Assert.True(DialogueDiffers(Shot("line"), Shot("next-line")), "the title card stayed after one space");
        Assert.True(DialogueDiffers(Shot("next-line"), Shot("line-after")), "the line did not change after one space");
    }

    [Fact]
    public void Spaces_that_move_the_story_on_to_the_name_entry_type_nothing_into_the_name()
    {
        var game = Start(
            "expect StartScene", $"wait {TITLE_FRAMES}", $"shot {Shot("title")}",
            "expect EpisodeScene", "wait 1200", $"shot {Shot("named")}", "quit");

        WaitFor(Shot("title"), game);
        XDo("mousemove", "--sync", "600", "480");
        XDo("mousemove", "--sync", "640", "528");
        XDo("click", "1");
        // More taps than the lines before the name entry, so the last ones land on the open panel.
        XDo(["key", "--delay", "60", .. Enumerable.Repeat("space", 90)]);
        XDo("key", "--delay", "60", "g", "k", "s", "m", "f", "Return");
        Finish(game);

        var log = File.ReadAllText(Path.Combine(Data, "ruvo.log"));
        Assert.Contains("name : 하늘", log);
        Assert.DoesNotContain("name :  ", log);
    }

    Process Start(params string[] script)
    {
        Directory.CreateDirectory(Data);
        var file = Path.Combine(_dir, "play.script");
        File.WriteAllLines(file, script);
        var psi = new ProcessStartInfo("dotnet", $"\"{GameProcess.GameDll}\" --data-dir \"{Data}\" --script \"{file}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Data,
        };
        psi.Environment["DISPLAY"] = XServer.EnsureDisplay();
        return Process.Start(psi)!;
    }

    static void WaitFor(string shot, Process game)
    {
        var until = DateTime.UtcNow.AddSeconds(120);
        while (!File.Exists(shot))
        {
            if (game.HasExited || DateTime.UtcNow > until)
                Assert.Fail($"{Path.GetFileName(shot)} never taken: {Finish(game)}");
            Thread.Sleep(50);
        }
    }

    static string Finish(Process game)
    {
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(120_000))
            game.Kill(entireProcessTree: true);
        Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {errors.Result}");
        return errors.Result;
    }

    static void XDo(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { RedirectStandardError = true };
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = XServer.EnsureDisplay();
        using var x = Process.Start(psi)!;
        x.WaitForExit();
        Assert.True(x.ExitCode == 0, $"xdotool {string.Join(' ', args)}: {x.StandardError.ReadToEnd()}");
    }

    // Dark text pixels where the dialogue box's first row of words stands, compared one by one.
    static bool DialogueDiffers(string a, string b)
    {
        var (first, second) = (Decode(a), Decode(b));
        int differing = 0;
        for (int y = 530; y < 600; y++)
            for (int x = 100; x < 1180; x++)
                if (Dark(first.GetPixel(x, y)) != Dark(second.GetPixel(x, y)))
                    differing++;
        return differing > 200;
    }

    static bool Dark(uint p) => (p >> 24) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF) < 300;

    static PixelBuffer Decode(string file)
    {
        Assert.True(Png.TryDecode(File.ReadAllBytes(file), out var image, out var error), error);
        return image!;
    }
}
