using System.Runtime.InteropServices;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib;

// Raylib compares button and key states once a frame, so a press and its release that arrive
// between two frames (a touchpad tap, `xdotool click`) cancel out. The window's own callbacks
// see each one: this sits in front of raylib's callbacks, records every press and release in
// order, and passes each on so raylib's state stays as it was. The bundled raylib keeps those
// window functions private, so they are found by name in the library's symbol table; where
// that fails (another system, a stripped build) the poller falls back to comparing states.
internal static unsafe class WindowEventHook
{
    const int Release = 0, Press = 1;
    const string Library = "libraylib.so";
    static readonly string[] Functions = ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetKeyCallback"];

    static InputEventQueue? _queue;
    static Letterbox _box;
    static delegate* unmanaged<nint, int, int, int, void> _raylibMouse;
    static delegate* unmanaged<nint, int, int, int, int, void> _raylibKey;

    // The box that turns the window's pointer into reference pixels for the events to come.
    public static Letterbox Box { set => _box = value; }

    public static bool Install(InputEventQueue queue)
    {
        if (_queue is not null)
            return true;
        if (!OperatingSystem.IsLinux() || LoadedPath() is not { } path || !NativeLibrary.TryLoad(path, out var library))
            return false;
        var offsets = ElfSymbols.Find(path, Functions);
        if (offsets.Count != Functions.Length || !NativeLibrary.TryGetExport(library, "InitWindow", out var initWindow))
            return false;
        nint origin = initWindow - (nint)offsets["InitWindow"];
        var currentContext = (delegate* unmanaged<nint>)(origin + (nint)offsets["glfwGetCurrentContext"]);
        var setMouse = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)
            (origin + (nint)offsets["glfwSetMouseButtonCallback"]);
        var setKey = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, int, void>, delegate* unmanaged<nint, int, int, int, int, void>>)
            (origin + (nint)offsets["glfwSetKeyCallback"]);
        nint window = currentContext();
        if (window == 0)
            return false;
        _queue = queue;
        _raylibMouse = setMouse(window, &OnMouseButton);
        _raylibKey = setKey(window, &OnKey);
        return true;
    }

    // Where the process mapped raylib from, as the dynamic loader found it.
    static string? LoadedPath()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                int slash = line.IndexOf('/');
                if (slash > 0 && line.EndsWith(Library, StringComparison.Ordinal))
                    return line[slash..];
            }
        }
        catch (IOException)
        {
        }
        return null;
    }

    [UnmanagedCallersOnly]
    static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (_raylibMouse is not null)
            _raylibMouse(window, button, action, mods);
        // Raylib's cursor callback ran for every move before this, so its position is this event's.
        if (action is Press or Release && button is >= 0 and < 3)
            _queue?.Add(InputEvent.ForButton(button, action == Press, _box.ToInput(RL.GetMousePosition())));
    }

    [UnmanagedCallersOnly]
    static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (_raylibKey is not null)
            _raylibKey(window, key, scancode, action, mods);
        if (action is Press or Release && KeyMap.ToCode(key) is { } code)
            _queue?.Add(InputEvent.ForKey(code, action == Press));
    }
}
