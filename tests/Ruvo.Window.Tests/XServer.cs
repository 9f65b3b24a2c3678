/*
 * Finds or starts the X display for window tests and remembers its name, so later calls return at
 * once. A display named in DISPLAY wins; otherwise a private Xvfb is started and killed when the
 * test process exits.
 */
using System.Diagnostics;

namespace Ruvo.Window.Tests;

// The display the window tests draw on: the one in DISPLAY, or a private Xvfb started once.
static class XServer
{
    static string? _display;
    static Process? _xvfb;

    public static string EnsureDisplay()
    {
        if (_display is not null)
            return _display;
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
            return _display = existing;
        // Tries displays 140 to 179, skipping a number whose lock file shows that a server has
        // claimed it.
        for (int n = 140; n < 180; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock"))
                continue;
            Process xvfb;
            try
            {
                xvfb = Process.Start(new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x720x24 -nolisten tcp -noreset") { RedirectStandardError = true })!;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                throw new InvalidOperationException("window tests need an X display: set DISPLAY or install xvfb (scripts/setup.sh --tests)");
            }
            // Starting the process does not mean it accepts clients yet, so this polls for its
            // socket, for up to 50 * 100 ms = 5 seconds.
            for (int i = 0; i < 50 && !File.Exists($"/tmp/.X11-unix/X{n}"); i++)
                Thread.Sleep(100);
            _xvfb = xvfb;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { xvfb.Kill(); } catch (InvalidOperationException) { } };
            return _display = $":{n}";
        }
        throw new InvalidOperationException("no free X display number for Xvfb");
    }
}
