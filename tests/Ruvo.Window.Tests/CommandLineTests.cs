/*
 * Starts the game as a separate process through GameProcess.Run and judges each run from outside,
 * by its exit code, its two output streams and the files it leaves. The test framework makes a new
 * instance for each case, so each has its own temporary folder, which is both the game's data
 * folder and its working directory until Dispose deletes it. The tests expect 2 for arguments or
 * script lines that are refused, 1 for a lint finding or a script step that fails during play, and
 * 0 for a full run.
 */
namespace Ruvo.Window.Tests;

// The executable's answers to bad input, and its headless runs (no display needed).
public sealed class CommandLineTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("ruvo-cli").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The file name is fixed, so a second call within one test would overwrite the first script.
    /// </summary>
    string Script(string text)
    {
        var path = Path.Combine(_dir, "input.script");
        File.WriteAllText(path, text);
        return path;
    }

    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--frames many")]
    [InlineData("--frames -3")]
    [InlineData("--scene nowhere --headless")]
    [InlineData("--screenshot x.png")]
    [InlineData("--script missing.script --headless")]
    [InlineData("--set novalue --headless")]
    [InlineData("--content no-such-folder --headless")]
    public void Bad_arguments_give_one_line_and_exit_code_2(string arguments)
    {
        var result = GameProcess.Run(arguments, _dir);
        Assert.Equal(2, result.ExitCode);
        // Dropping empty entries ignores the piece after the final newline, so a message plus its
        // newline counts as one, while a stack trace would fail.
        Assert.Single(result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Lint_checks_the_folder_given_by_content()
    {
        var content = Directory.CreateDirectory(Path.Combine(_dir, "other-content")).FullName;
        var result = GameProcess.Run($"lint --content \"{content}\"", _dir);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("Data/string_system.xml:1: file not found", result.Output);
    }

    [Theory]
    [InlineData("wait ten", "script line 1")]
    [InlineData("wait 3\nclick 10", "script line 2")]
    [InlineData("press nokey", "unknown key")]
    [InlineData("dance", "unknown command")]
    public void A_bad_script_line_names_its_line_and_exits_with_2(string script, string message)
    {
        var result = GameProcess.Run($"--headless --scene widgets --script \"{Script(script)}\"", _dir);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(message, result.Errors);
        Assert.Single(result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_headless_script_clicks_types_skips_shots_and_quits()
    {
        var script = Script("# a player's first minute\nwait 5\nbutton OkButton\nclick 200 433\ntype gksrmf\nshot never.png\npress escape\nquit\n");
        var result = GameProcess.Run($"--headless --scene widgets --script \"{script}\"", _dir);
        Assert.True(result.ExitCode == 0, result.Errors);
        Assert.Contains("shot skipped without a window: never.png", result.Output);
        // The script gives a relative name, which would land in the working directory, and that is
        // _dir.
        Assert.False(File.Exists(Path.Combine(_dir, "never.png")));
        Assert.Contains("shot skipped", File.ReadAllText(Path.Combine(_dir, "ruvo.log")));
    }

    [Fact]
    public void A_script_naming_a_button_that_never_appears_fails_with_exit_code_1()
    {
        var result = GameProcess.Run($"--headless --scene widgets --script \"{Script("button NoSuchButton")}\"", _dir);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("no active button named \"NoSuchButton\"", result.Errors);
    }

    [Fact]
    public void A_script_expecting_another_scene_fails_with_exit_code_1_naming_both()
    {
        var result = GameProcess.Run($"--headless --scene widgets --script \"{Script("expect widgets\nexpect MainScene")}\"", _dir);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("script line 2: expected scene \"MainScene\", active scene is \"widgets\"", result.Errors);
    }
}
