using System.Diagnostics;

namespace Ruvo.Window.Tests;

// Runs the real `ruvo` executable, built next to these tests, in a fresh data folder.
static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string RepoRoot { get; } = FindRepoRoot();

    static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Ruvo.slnx")))
                return dir.FullName;
        throw new InvalidOperationException("repository root not found above " + AppContext.BaseDirectory);
    }

    // The configuration these tests were built in (Debug or Release) names the game's build too.
    static string GameDll
    {
        get
        {
            var config = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
            return Path.Combine(RepoRoot, "src", "Ruvo", "bin", config, "net10.0", "ruvo.dll");
        }
    }

    public static Result Run(string arguments, string dataDir, int timeoutSeconds = 120)
    {
        var display = XServer.EnsureDisplay();
        var psi = new ProcessStartInfo("dotnet", $"\"{GameDll}\" --data-dir \"{dataDir}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = dataDir,
        };
        psi.Environment["DISPLAY"] = display;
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
