/*
 * Checks that two games cannot share one data folder, using real processes on the same temporary
 * folder. StartFirst launches the holder in the background and returns once its log has content;
 * later runs through GameProcess.Run must exit with 4 while it lives, and with 0 once it has been
 * killed.
 */
using System.Diagnostics;
using Ruvo.Engine.Imaging;

namespace Ruvo.Window.Tests;

[Trait("Category", "Window")]
public sealed class DataFolderLockWindowTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-lock").FullName;
    Process? _first;

    public void Dispose()
    {
        // The pattern also covers null, when StartFirst never ran. The kill comes before the
        // folder is deleted, as the game still uses it.
        if (_first is { HasExited: false })
            _first.Kill(entireProcessTree: true);
        _first?.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    // A game that runs until it is killed, holding the folder.
    void StartFirst()
    {
        var script = Path.Combine(_dir, "wait.script");
        File.WriteAllText(script, "wait 1000000\n");
        var psi = new ProcessStartInfo("dotnet", $"\"{GameProcess.GameDll}\" --data-dir \"{_dir}\" --scene widgets --script \"{script}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        psi.Environment["DISPLAY"] = XServer.EnsureDisplay();
        _first = Process.Start(psi)!;
        // Empty handlers with the two Begin calls drain the redirected pipes; a full pipe would
        // block the game.
        _first.OutputDataReceived += (_, _) => { };
        _first.ErrorDataReceived += (_, _) => { };
        _first.BeginOutputReadLine();
        _first.BeginErrorReadLine();
        var log = Path.Combine(_dir, "ruvo.log");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(log) && new FileInfo(log).Length > 0, TimeSpan.FromSeconds(60)), "the first game to start");
    }

    /// <summary>
    /// Sorted because GetFiles promises no order, which the comparison of two listings depends on.
    /// </summary>
    string[] FilesBesidesTheLog() =>
        Directory.GetFiles(_dir).Select(Path.GetFileName).Where(f => f != "ruvo.log").Order().ToArray()!;

    [Fact]
    public void A_second_game_on_a_held_folder_shows_the_notice_and_writes_nothing_and_the_lock_goes_with_the_first()
    {
        StartFirst();
        var files = FilesBesidesTheLog();
        // Kept outside _dir, or the screenshot itself would count as a file the second game wrote.
        var shot = Path.Combine(Path.GetTempPath(), $"ruvo-lock-{Environment.ProcessId}.png");

        var second = GameProcess.Run($"--screenshot \"{shot}\" --frames 30", _dir);

        Assert.True(second.ExitCode == 4, $"exit {second.ExitCode}: {second.Errors}");
        Assert.Equal(files, FilesBesidesTheLog());
        Assert.True(Png.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
        File.Delete(shot);
        // The notice's white card in the middle of the dark screen.
        int white = 0;
        // Every second pixel both ways gives 70 rows of 280, 19600 samples, so 5000 is about a
        // quarter of them. The shift by 8 drops alpha.
        for (int y = 280; y < 420; y += 2)
            for (int x = 360; x < 920; x += 2)
                white += image!.GetPixel(x, y) >> 8 == 0xFFFFFF ? 1 : 0;
        Assert.True(white > 5000, $"{white} white pixels where the notice should be");

        Assert.Equal(4, GameProcess.Run("--headless --frames 5", _dir).ExitCode);
        _first!.Kill(entireProcessTree: true);
        // Kill only requests the end, so the wait makes sure the process is gone before the same
        // command is tried again.
        _first.WaitForExit();
        Assert.Equal(0, GameProcess.Run("--headless --frames 5", _dir).ExitCode);
    }
}
