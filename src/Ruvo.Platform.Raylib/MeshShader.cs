using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using Color = Ruvo.Engine.Color;
using RL = Raylib_cs.Raylib;

namespace Ruvo.Platform.Raylib;

// One mesh shader program and the raylib material that draws with it. Raylib fills the
// matrices, colDiffuse and texture0 itself when it draws; the rest is set here.
internal sealed unsafe class MeshShader : IDisposable
{
    public const int MaxLights = 8;

    readonly int _ambient, _lightCount, _lightVectors, _lightColors, _alphaMode, _alphaCutoff;
    Raylib_cs.Material _material;

    public bool Lit { get; }

    MeshShader(Shader shader, bool lit)
    {
        Lit = lit;
        _material = RL.LoadMaterialDefault();
        _material.Shader = shader;
        _ambient = RL.GetShaderLocation(shader, "ambientColor");
        _lightCount = RL.GetShaderLocation(shader, "lightCount");
        _lightVectors = RL.GetShaderLocation(shader, "lightVectors");
        _lightColors = RL.GetShaderLocation(shader, "lightColors");
        _alphaMode = RL.GetShaderLocation(shader, "alphaMode");
        _alphaCutoff = RL.GetShaderLocation(shader, "alphaCutoff");
    }

    // Without its source, or when it does not compile, raylib's default shader draws unlit.
    public static MeshShader Load(string name, string? vertex, string? fragment, bool lit)
    {
        var shader = vertex is not null && fragment is not null ? RL.LoadShaderFromMemory(vertex, fragment) : default;
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error($"shader {name}: not usable, meshes draw without lighting");
            shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        }
        return new MeshShader(shader, lit);
    }

    public void SetLights(Color ambient, ReadOnlySpan<Vector4> vectors, ReadOnlySpan<Vector4> colors)
    {
        var shader = _material.Shader;
        var a = new Vector3(ambient.r, ambient.g, ambient.b);
        RL.SetShaderValue(shader, _ambient, a, ShaderUniformDataType.Vec3);
        RL.SetShaderValue(shader, _lightCount, vectors.Length, ShaderUniformDataType.Int);
        if (vectors.Length == 0)
            return;
        fixed (Vector4* v = vectors)
            RL.SetShaderValueV(shader, _lightVectors, v, ShaderUniformDataType.Vec4, vectors.Length);
        fixed (Vector4* c = colors)
            RL.SetShaderValueV(shader, _lightColors, c, ShaderUniformDataType.Vec4, colors.Length);
    }

    public void Draw(Raylib_cs.Mesh mesh, Raylib_cs.Texture2D texture, Color color, MaterialBlendMode mode, float cutoff, Matrix4x4 model)
    {
        var shader = _material.Shader;
        RL.SetShaderValue(shader, _alphaMode, (int)mode, ShaderUniformDataType.Int);
        RL.SetShaderValue(shader, _alphaCutoff, cutoff, ShaderUniformDataType.Float);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibColors.From(color);
        // Raylib multiplies column vectors; the engine's matrices are for row vectors.
        RL.DrawMesh(mesh, _material, Matrix4x4.Transpose(model));
    }

    public void Dispose()
    {
        // Unloads the program too, unless it is raylib's default.
        RL.UnloadMaterial(_material);
    }
}
