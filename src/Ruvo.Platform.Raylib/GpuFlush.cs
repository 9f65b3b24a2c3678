using System.Runtime.InteropServices;

namespace Ruvo.Platform.Raylib;

// Hands the driver what the frame has sent so far. A software rasteriser (Mesa's llvmpipe, what
// a machine without a GPU runs) only starts drawing pixels when told to or when the buffers are
// swapped; flushing a few times while the scene is sent lets its threads draw the first part
// while the main thread still sends the rest. A GPU driver takes it as a hint and costs little.
internal static unsafe class GpuFlush
{
    static readonly delegate* unmanaged<void> _flush = Find();

    public static void Now()
    {
        if (_flush is not null)
            _flush();
    }

    // glFlush is part of OpenGL 1.0, which every platform's GL library exports by name.
    static delegate* unmanaged<void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var address)
            ? (delegate* unmanaged<void>)address
            : null;
    }
}
