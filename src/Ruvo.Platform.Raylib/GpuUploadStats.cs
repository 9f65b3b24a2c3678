using System.Diagnostics;

namespace Ruvo.Platform.Raylib;

// Time spent copying meshes and pictures into graphics memory since the window opened: what
// loading a scene of avatars costs the first frame that draws them. Read by the benchmarks.
internal static class GpuUploadStats
{
    public static int Meshes { get; private set; }
    public static int Textures { get; private set; }
    public static double MeshMilliseconds { get; private set; }
    public static double TextureMilliseconds { get; private set; }

    public static void Reset() => (Meshes, Textures, MeshMilliseconds, TextureMilliseconds) = (0, 0, 0, 0);

    public static void AddMesh(long startTimestamp)
    {
        Meshes++;
        MeshMilliseconds += Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
    }

    public static void AddTexture(long startTimestamp)
    {
        Textures++;
        TextureMilliseconds += Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
    }
}
