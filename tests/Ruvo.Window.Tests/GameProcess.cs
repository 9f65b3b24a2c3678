using System.Diagnostics;

namespace Ruvo.Window.Tests;

// Runs the real `ruvo` executable, built next to these tests, in a fresh data folder. With
// RUVO_GAME set to the program of an unpacked release, that program runs instead.
static class GameProcess
{
    static readonly string? ReleaseProgram = Environment.GetEnvironmentVariable("RUVO_GAME") is { Length: > 0 } game ? game : null;

    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string RepoRoot { get; } = FindRepoRoot();

    // Above the tests' build, or (built into an artifacts folder elsewhere) above the working directory.
    static string FindRepoRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Ruvo.slnx")))
                    return dir.FullName;
        throw new InvalidOperationException("repository root not found above " + AppContext.BaseDirectory);
    }

    // The configuration these tests were built in (Debug or Release) names the game's build too.
    // With --artifacts-path the tests are in <artifacts>/bin/Ruvo.Window.Tests/<config>/ and the
    // game beside them in <artifacts>/bin/Ruvo/<config>/.
    public static string GameDll
    {
        get
        {
            var tests = new DirectoryInfo(AppContext.BaseDirectory);
            if (tests.Parent is { Name: "Ruvo.Window.Tests" } project)
                return Path.Combine(project.Parent!.FullName, "Ruvo", tests.Name, "ruvo.dll");
            var config = tests.Parent!.Name;
            return Path.Combine(RepoRoot, "src", "Ruvo", "bin", config, "net10.0", "ruvo.dll");
        }
    }

    public static Result Run(string arguments, string dataDir, int timeoutSeconds = 120, IReadOnlyDictionary<string, string>? environment = null, bool withoutSystemFonts = false)
    {
        // The X server now and then refuses a connection while it is busy; the game never got
        // a window then, so trying again tests the same thing.
        for (int attempt = 1; ; attempt++)
        {
            var result = RunOnce(StartInfo(arguments, dataDir, environment, withoutSystemFonts), arguments, timeoutSeconds);
            if (attempt == 3 || !(result.Output + result.Errors).Contains("Failed to open display"))
                return result;
        }
    }

    /// <summary>Starts the game and leaves it running, for tests that look at its window from outside.</summary>
    public static Process Start(string arguments, string dataDir)
    {
        var process = Process.Start(StartInfo(arguments, dataDir, null, false))!;
        // Read and dropped, so a full pipe never holds the game up.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        return process;
    }

    // Without system fonts: in a mount namespace of its own with an empty folder over the system's
    // fonts and a fontconfig that knows none, as on a machine that has no Korean font.
    static ProcessStartInfo StartInfo(string arguments, string dataDir, IReadOnlyDictionary<string, string>? environment, bool withoutSystemFonts)
    {
        var psi = withoutSystemFonts
            ? new ProcessStartInfo("unshare", ["--mount", "sh", "-c", $"mount -t tmpfs none /usr/share/fonts && exec dotnet \"$0\" --data-dir \"$1\" {arguments}", GameDll, dataDir])
            : ReleaseProgram is not null ? new ProcessStartInfo(ReleaseProgram, $"--data-dir \"{dataDir}\" {arguments}")
            : new ProcessStartInfo("dotnet", $"\"{GameDll}\" --data-dir \"{dataDir}\" {arguments}");
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        psi.WorkingDirectory = dataDir;
        psi.Environment["DISPLAY"] = XServer.EnsureDisplay();
        if (withoutSystemFonts)
        {
            var config = Path.Combine(dataDir, "no-fonts.conf");
            File.WriteAllText(config, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
            psi.Environment["FONTCONFIG_FILE"] = config;
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            psi.Environment[name] = value;
        return psi;
    }

    static Result RunOnce(ProcessStartInfo psi, string arguments, int timeoutSeconds)
    {
        using var process = Process.Start(psi)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"ruvo {arguments} did not finish in {timeoutSeconds} s");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
