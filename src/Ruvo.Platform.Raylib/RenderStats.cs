namespace Ruvo.Platform.Raylib;

// What the last frame sent to the graphics driver: mesh draws, their triangles and vertices.
// Read by the benchmarks.
internal static class RenderStats
{
    static int _draws, _triangles, _vertices;

    public static int Draws { get; private set; }
    public static int Triangles { get; private set; }
    public static int Vertices { get; private set; }

    public static void AddDraw(int triangles, int vertices)
    {
        _draws++;
        _triangles += triangles;
        _vertices += vertices;
    }

    public static void EndFrame()
    {
        (Draws, Triangles, Vertices) = (_draws, _triangles, _vertices);
        (_draws, _triangles, _vertices) = (0, 0, 0);
    }
}
