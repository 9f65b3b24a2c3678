using Ruvo.Engine;

namespace Ruvo.Platform.Raylib;

// The mesh shaders, loaded from the Shaders folder beside the program, chosen by a material's
// shader name: "Unlit…" unlit, "VRM/MToon" and "Toon" toon, anything else lit. They share one
// vertex shader, which also skins and pushes outlines out.
internal sealed class ShaderLibrary : IDisposable
{
    readonly MeshShader _lit;
    readonly MeshShader _unlit;

    public ToonShader Toon { get; }

    ShaderLibrary(MeshShader lit, MeshShader unlit, ToonShader toon)
    {
        _lit = lit;
        _unlit = unlit;
        Toon = toon;
    }

    public static ShaderLibrary Load(string directory, TextureCache textures)
    {
        string? vertex = Read(directory, "mesh.vs");
        var toon = new ToonShader(
            MeshShader.Load("toon", vertex, Read(directory, "toon.fs")),
            MeshShader.Load("outline", vertex, Read(directory, "outline.fs")),
            textures);
        return new ShaderLibrary(
            MeshShader.Load("lit", vertex, Read(directory, "lit.fs")),
            MeshShader.Load("unlit", vertex, Read(directory, "unlit.fs")),
            toon);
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

    // For the plain (not toon) materials.
    public MeshShader For(string shaderName) =>
        shaderName.StartsWith("Unlit", StringComparison.OrdinalIgnoreCase) ? _unlit : _lit;

    public IEnumerable<MeshShader> All => [_lit, _unlit, Toon.Surface, Toon.Outline];

    public void Dispose()
    {
        _lit.Dispose();
        _unlit.Dispose();
        Toon.Surface.Dispose();
        Toon.Outline.Dispose();
    }
}
