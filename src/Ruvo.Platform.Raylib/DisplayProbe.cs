using System.Runtime.InteropServices;

namespace Ruvo.Platform.Raylib;

// Raylib crashes instead of failing when its window system cannot start, so on Linux the
// display is tried first: X11 through Xlib (which raylib would load anyway), Wayland trusted.
internal static partial class DisplayProbe
{
    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    // Null when a window can be tried; otherwise why not.
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "no display (DISPLAY is not set)";
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return $"cannot connect to the X display {Environment.GetEnvironmentVariable("DISPLAY")}";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed";
        }
    }
}
