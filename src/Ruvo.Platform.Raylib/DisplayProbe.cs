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

    static nint _held;

    /// <summary>The probe's X connection while it is held; 0 on other systems.</summary>
    public static nint Held => _held;

    // Null when a window can be tried; otherwise why not. The probe's connection stays open until
    // Release, once the window has connected: an X server that resets when its last client leaves
    // (Xvfb's default) refuses the window that connects in that moment, and raylib then crashes.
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
            Release();
            _held = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed";
        }
    }

    public static void Release()
    {
        if (_held != 0)
            XCloseDisplay(_held);
        _held = 0;
    }
}
