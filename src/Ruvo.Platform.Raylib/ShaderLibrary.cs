using System.Numerics;
using Ruvo.Engine;
using Material = Ruvo.Engine.Material;

namespace Ruvo.Platform.Raylib;

// The mesh shaders, loaded from the Shaders folder beside the program, chosen by a material's
// shader name: "Unlit…" unlit, "VRM/MToon" and "Toon" toon, anything else lit. They share one
// vertex shader, which also skins and pushes outlines out. Toon programs are built when a
// material first needs their set of features; lights and camera set before then are passed on.
internal sealed class ShaderLibrary : IDisposable
{
    readonly MeshShader _lit, _litCutout, _unlit, _unlitCutout;
    readonly TextureCache _textures;
    readonly string? _vertex, _toon, _outline;
    readonly Dictionary<ToonFeatures, ToonShader> _toons = new();
    readonly Dictionary<ToonFeatures, MeshShader> _programs = new();
    readonly List<MeshShader> _all = new();
    // The lights and camera last set, for programs built after them (fields, not closures,
    // so that setting them every frame allocates nothing).
    Color _ambient;
    Vector4[] _lightVectors = [], _lightColors = [];
    int _lightCount = -1;
    Vector3 _eye;
    float _aspect;
    bool _cameraSet;

    ShaderLibrary(string directory, TextureCache textures)
    {
        _textures = textures;
        _vertex = Read(directory, "mesh.vs");
        _toon = Read(directory, "toon.fs");
        _outline = Read(directory, "outline.fs");
        string? lit = Read(directory, "lit.fs"), unlit = Read(directory, "unlit.fs");
        _lit = Add(MeshShader.Load("lit", _vertex, lit));
        _litCutout = Add(MeshShader.Load("lit (Cutout)", _vertex, WithFeatures(lit, ToonFeatures.Cutout)));
        _unlit = Add(MeshShader.Load("unlit", _vertex, unlit));
        _unlitCutout = Add(MeshShader.Load("unlit (Cutout)", _vertex, WithFeatures(unlit, ToonFeatures.Cutout)));
    }

    public static ShaderLibrary Load(string directory, TextureCache textures) => new(directory, textures);

    MeshShader Add(MeshShader shader)
    {
        _all.Add(shader);
        if (_lightCount >= 0)
            PassLights(shader);
        if (_cameraSet)
            shader.SetCamera(_eye, _aspect);
        return shader;
    }

    public ToonShader ToonFor(Material material)
    {
        var surface = ToonShader.SurfaceFeaturesOf(material);
        var outline = ToonShader.OutlineFeaturesOf(material);
        if (!_toons.TryGetValue(surface | outline, out var toon))
        {
            toon = new ToonShader(Program("toon", _toon, surface), Program("outline", _outline, outline), surface | outline, _textures);
            _toons[surface | outline] = toon;
        }
        return toon;
    }

    // Outline features never meet surface ones in a key: the sets do not overlap but for Cutout,
    // and an outline key always holds one of the widths.
    MeshShader Program(string name, string? fragment, ToonFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = Add(MeshShader.Load($"{name} ({features})", WithFeatures(_vertex, features), WithFeatures(fragment, features)));
        return program;
    }

    // The source with a #define per feature, right after the #version line where GLSL wants them.
    static string? WithFeatures(string? source, ToonFeatures features)
    {
        int line = source?.IndexOf('\n') ?? -1;
        if (line < 0)
            return null;
        var defines = string.Concat(ToonShader.Defines(features).Select(d => $"#define {d}\n"));
        return source![..(line + 1)] + defines + source[(line + 1)..];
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

    // For the plain (not toon) materials; only cutout ones get the program that discards.
    public MeshShader For(Material material)
    {
        bool cut = material.blendMode == MaterialBlendMode.Cutout;
        return material.shader.StartsWith("Unlit", StringComparison.OrdinalIgnoreCase) ? (cut ? _unlitCutout : _unlit) : (cut ? _litCutout : _lit);
    }

    // Once a frame, for every program, those built later included.
    public void SetLights(Color ambient, Vector4[] vectors, Vector4[] colors, int count)
    {
        (_ambient, _lightVectors, _lightColors, _lightCount) = (ambient, vectors, colors, count);
        foreach (var shader in _all)
            PassLights(shader);
    }

    void PassLights(MeshShader shader) =>
        shader.SetLights(_ambient, _lightVectors.AsSpan(0, _lightCount), _lightColors.AsSpan(0, _lightCount));

    public void SetCamera(Vector3 eye, float aspect)
    {
        (_eye, _aspect, _cameraSet) = (eye, aspect, true);
        foreach (var shader in _all)
            shader.SetCamera(eye, aspect);
    }

    public void Dispose()
    {
        foreach (var shader in _all)
            shader.Dispose();
        _all.Clear();
        _toons.Clear();
        _programs.Clear();
    }
}
