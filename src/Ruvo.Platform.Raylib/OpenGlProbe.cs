/*
 * Tests, step by step, whether the driver can give the context the window needs, and puts the
 * first failure into words. WhyNoOpenGl asks for the GLX extension, a framebuffer configuration
 * and the context-creating function, then makes a trial context and destroys it. A refusal reaches
 * it through OnXError and the static _refused, so two probes must not run at once. RaylibHost
 * calls it on the held display before raylib opens the window, and prints Fix under the reason.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ruvo.Platform.Raylib;

// The window draws with OpenGL 3.3 core. Where the driver has less, GLFW only warns and raylib
// then crashes, so on X11 the same context is asked for first, through GLX, with the X error
// that a refusal raises caught instead of ending the process.
internal static unsafe partial class OpenGlProbe
{
    const string GL = "libGL.so.1", X11 = "libX11.so.6";
    const int GLX_DRAWABLE_TYPE = 0x8010, GLX_RENDER_TYPE = 0x8011, GLX_X_RENDERABLE = 0x8012, GLX_DOUBLEBUFFER = 5;
    const int GLX_WINDOW_BIT = 1, GLX_RGBA_BIT = 1, GLX_VENDOR = 1;
    const int GLX_CONTEXT_MAJOR_VERSION = 0x2091, GLX_CONTEXT_MINOR_VERSION = 0x2092, GLX_CONTEXT_PROFILE_MASK = 0x9126, GLX_CONTEXT_CORE_PROFILE_BIT = 1;

    [LibraryImport(GL)]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [LibraryImport(GL)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(GL)]
    private static partial nint glXGetProcAddressARB(byte* name);

    [LibraryImport(GL)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(GL)]
    private static partial nint glXGetClientString(nint display, int name);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    /// <summary>
    /// Static because Xlib hands the handler no state of the caller's; cleared just before each
    /// trial.
    /// </summary>
    static bool _refused;

    /// <summary>
    /// The attribute lets Xlib call this through a plain C function pointer; managed code cannot
    /// call it, and no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnXError(nint display, nint xEvent)
    {
        _refused = true;
        return 0;
    }

    /// <summary>Null when an OpenGL 3.3 core context can be made on the open X display; otherwise why not.</summary>
    public static string? WhyNoOpenGl(nint display)
    {
        try
        {
            if (glXQueryExtension(display, out _, out _) == 0)
                return "the X server has no OpenGL (GLX) extension";
            // Name and value pairs, closed by a 0 where the next name would be.
            int* wanted = stackalloc int[] { GLX_X_RENDERABLE, 1, GLX_DRAWABLE_TYPE, GLX_WINDOW_BIT, GLX_RENDER_TYPE, GLX_RGBA_BIT, GLX_DOUBLEBUFFER, 1, 0 };
            nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, out int count);
            if (configs == null || count == 0)
                return "the OpenGL driver offers no double-buffered colour window";
            // The handle is copied out before XFree releases the array that held it; the
            // configuration itself stays usable.
            nint config = configs[0];
            XFree(configs);

            nint create;
            fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
                create = glXGetProcAddressARB(name);
            if (create == 0)
                return $"the OpenGL driver ({Client(display)}) cannot make versioned contexts";
            int* version = stackalloc int[] { GLX_CONTEXT_MAJOR_VERSION, 3, GLX_CONTEXT_MINOR_VERSION, 3, GLX_CONTEXT_PROFILE_MASK, GLX_CONTEXT_CORE_PROFILE_BIT, 0 };
            _refused = false;
            nint previous = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnXError);
            nint context;
            try
            {
                // No context to share with (0), direct rendering asked for (1).
                context = ((delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint>)create)(display, config, 0, 1, version);
                // X errors arrive later than the call that caused them. Waiting for the server
                // here brings a refusal in while OnXError is still installed; the 0 keeps queued
                // events.
                XSync(display, 0);
            }
            finally
            {
                // The handler is process-wide, so the previous one goes back even when the trial
                // throws.
                XSetErrorHandler(previous);
            }
            // A refusal may show as a null context, an X error or both.
            if (context == 0 || _refused)
                return $"the OpenGL driver ({Client(display)}) offers no OpenGL 3.3 core context";
            glXDestroyContext(display, context);
            XSync(display, 0);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Native libraries load at the first call into them, so a missing one surfaces here
            // and not at startup.
            return "the OpenGL library (libGL.so.1) is not installed";
        }
    }

    static string Client(nint display) => Marshal.PtrToStringUTF8(glXGetClientString(display, GLX_VENDOR)) ?? "unknown";

    /// <summary>What to do about it, for the message under the reason.</summary>
    public static string Fix()
    {
        var fix = "Update the graphics driver. On Debian or Ubuntu: sudo apt-get install libgl1 libglx-mesa0 libgl1-mesa-dri "
            + "(Mesa draws in software where there is no graphics card); in a virtual machine, turn on 3D acceleration.";
        // A variable set to an empty string does not count.
        var forced = new[] { "MESA_GL_VERSION_OVERRIDE", "LIBGL_ALWAYS_INDIRECT" }
            .Where(v => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(v))).ToList();
        // With only LIBGL_ALWAYS_INDIRECT set, the text starts "LIBGL_ALWAYS_INDIRECT is set and
        // may be the cause: unset it." and the general advice follows.
        return forced.Count == 0 ? fix : $"{string.Join(" and ", forced)} {(forced.Count == 1 ? "is" : "are")} set and may be the cause: unset {(forced.Count == 1 ? "it" : "them")}. " + fix;
    }
}
