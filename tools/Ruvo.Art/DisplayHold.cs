using System.Runtime.InteropServices;

namespace Ruvo.Art;

// Keeps one connection to the X server open while the window starts. An Xvfb started without
// -noreset resets when its last client leaves, and the window's own display check connects and
// leaves just before the window connects: without a client holding on, the window can meet the
// server mid-reset and fail to open.
public sealed class DisplayHold : IDisposable
{
    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    nint _display;

    public DisplayHold()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        try
        {
            _display = XOpenDisplay(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The window's own check reports the missing library.
        }
    }

    public void Dispose()
    {
        if (_display != 0)
            XCloseDisplay(_display);
        _display = 0;
    }
}
