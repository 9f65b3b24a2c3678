using Ruvo.Engine;

namespace Ruvo.Platform.Raylib;

// The mesh shaders, loaded from the Shaders folder beside the program, chosen by a material's
// shader name: "Unlit…" unlit, "VRM/MToon" and "Toon" toon, anything else lit. They share one
// vertex shader, which also skins and pushes outlines out.
internal sealed class ShaderLibrary : IDisposable
{
    readonly MeshShader _lit;
    readonly MeshShader _unlit;

    readonly ToonShader _toon;
    readonly ToonShader _toonCutout;

    ShaderLibrary(MeshShader lit, MeshShader unlit, ToonShader toon, ToonShader toonCutout)
    {
        _lit = lit;
        _unlit = unlit;
        _toon = toon;
        _toonCutout = toonCutout;
    }

    public static ShaderLibrary Load(string directory, TextureCache textures)
    {
        string? vertex = Read(directory, "mesh.vs");
        string? toon = Read(directory, "toon.fs"), outline = Read(directory, "outline.fs");
        return new ShaderLibrary(
            MeshShader.Load("lit", vertex, Read(directory, "lit.fs")),
            MeshShader.Load("unlit", vertex, Read(directory, "unlit.fs")),
            new ToonShader(MeshShader.Load("toon", vertex, toon), MeshShader.Load("outline", vertex, outline), textures),
            new ToonShader(MeshShader.Load("toon cutout", vertex, Cutout(toon)), MeshShader.Load("outline cutout", vertex, Cutout(outline)), textures));
    }

    // The same program with ALPHA_CUTOUT defined (right after the #version line, where GLSL wants it).
    static string? Cutout(string? source)
    {
        if (source is null)
            return null;
        int line = source.IndexOf('\n');
        return line < 0 ? null : source[..(line + 1)] + "#define ALPHA_CUTOUT\n" + source[(line + 1)..];
    }

    public ToonShader ToonFor(MaterialBlendMode mode) => mode == MaterialBlendMode.Cutout ? _toonCutout : _toon;

    public IEnumerable<ToonShader> Toons => [_toon, _toonCutout];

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

    public IEnumerable<MeshShader> All => [_lit, _unlit, _toon.Surface, _toon.Outline, _toonCutout.Surface, _toonCutout.Outline];

    public void Dispose()
    {
        foreach (var shader in All)
            shader.Dispose();
    }
}
