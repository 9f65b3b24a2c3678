using Ruvo.Engine;

namespace Ruvo.Platform.Raylib;

// The mesh shaders, loaded from the Shaders folder beside the program, chosen by a material's
// shader name. Anything not unlit is drawn lit for now; the toon shader for VRM models is added
// here as one more program picked for "Toon" and "VRM/MToon".
internal sealed class ShaderLibrary : IDisposable
{
    readonly MeshShader _lit;
    readonly MeshShader _unlit;

    ShaderLibrary(MeshShader lit, MeshShader unlit)
    {
        _lit = lit;
        _unlit = unlit;
    }

    public static ShaderLibrary Load(string directory)
    {
        string? vertex = Read(directory, "mesh.vs");
        return new ShaderLibrary(
            MeshShader.Load("lit", vertex, Read(directory, "lit.fs"), lit: true),
            MeshShader.Load("unlit", vertex, Read(directory, "unlit.fs"), lit: false));
    }

    static string? Read(string directory, string file)
    {
        var path = Path.Combine(directory, file);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"shader {path}: {e.Message}");
            return null;
        }
    }

    public MeshShader For(string shaderName) =>
        shaderName.StartsWith("Unlit", StringComparison.OrdinalIgnoreCase) ? _unlit : _lit;

    public IEnumerable<MeshShader> All => [_lit, _unlit];

    public void Dispose()
    {
        _lit.Dispose();
        _unlit.Dispose();
    }
}
