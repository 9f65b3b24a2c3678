using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using Color = Ruvo.Engine.Color;
using RL = Raylib_cs.Raylib;
using GpuTexture = Raylib_cs.Texture2D;

namespace Ruvo.Platform.Raylib;

// One mesh shader program and the raylib material that draws with it. Raylib fills the
// matrices, colDiffuse, the bone palette and the textures of the material's maps itself when
// it draws; the rest is set here. Uniform locations are looked up once.
internal sealed unsafe class MeshShader : IDisposable
{
    public const int MaxLights = 8;

    readonly int _ambient, _lightCount, _lightVectors, _lightColors, _alphaMode, _alphaCutoff;
    readonly int _boneCount, _mainTexST, _eyePosition, _outlineAspect;
    Raylib_cs.Material _material;

    MeshShader(Shader shader)
    {
        _material = RL.LoadMaterialDefault();
        _material.Shader = shader;
        _ambient = Locate("ambientColor");
        _lightCount = Locate("lightCount");
        _lightVectors = Locate("lightVectors");
        _lightColors = Locate("lightColors");
        _alphaMode = Locate("alphaMode");
        _alphaCutoff = Locate("alphaCutoff");
        _boneCount = Locate("boneCount");
        _mainTexST = Locate("mainTexST");
        _eyePosition = Locate("eyePosition");
        _outlineAspect = Locate("outlineAspect");
    }

    // Without its source, or when it does not compile, raylib's default shader draws unlit.
    public static MeshShader Load(string name, string? vertex, string? fragment)
    {
        var shader = vertex is not null && fragment is not null ? RL.LoadShaderFromMemory(vertex, fragment) : default;
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error($"shader {name}: not usable, meshes draw without lighting");
            shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        }
        return new MeshShader(shader);
    }

    public int Locate(string uniform) => RL.GetShaderLocation(_material.Shader, uniform);

    // Binds a sampler uniform to one of the material's map slots, which raylib fills at draw time.
    // Slots 7 to 9 are cube maps to raylib and are not used.
    public void BindSampler(MaterialMapIndex slot, string uniform) =>
        _material.Shader.Locs[(int)ShaderLocationIndex.MapAlbedo + (int)slot] = Locate(uniform);

    public void SetMap(MaterialMapIndex slot, GpuTexture texture) => _material.Maps[(int)slot].Texture = texture;

    public void Set(int location, float value) => RL.SetShaderValue(_material.Shader, location, value, ShaderUniformDataType.Float);
    public void Set(int location, int value) => RL.SetShaderValue(_material.Shader, location, value, ShaderUniformDataType.Int);
    public void Set(int location, Vector3 value) => RL.SetShaderValue(_material.Shader, location, value, ShaderUniformDataType.Vec3);
    public void Set(int location, Vector4 value) => RL.SetShaderValue(_material.Shader, location, value, ShaderUniformDataType.Vec4);
    public void Set(int location, Color value) => Set(location, new Vector3(value.r, value.g, value.b));

    public void SetLights(Color ambient, ReadOnlySpan<Vector4> vectors, ReadOnlySpan<Vector4> colors)
    {
        var shader = _material.Shader;
        Set(_ambient, ambient);
        Set(_lightCount, vectors.Length);
        if (vectors.Length == 0)
            return;
        fixed (Vector4* v = vectors)
            RL.SetShaderValueV(shader, _lightVectors, v, ShaderUniformDataType.Vec4, vectors.Length);
        fixed (Vector4* c = colors)
            RL.SetShaderValueV(shader, _lightColors, c, ShaderUniformDataType.Vec4, colors.Length);
    }

    // Once per camera: where the eye is (rims, highlights) and the shape of the picture (outlines).
    public void SetCamera(Vector3 eye, float aspect)
    {
        Set(_eyePosition, eye);
        Set(_outlineAspect, aspect);
    }

    // What every draw sets: the colour, the alpha rule and the texture transform.
    public void SetSurface(GpuTexture texture, Color color, MaterialBlendMode mode, float cutoff, Vector4 textureTransform)
    {
        Set(_alphaMode, (int)mode);
        Set(_alphaCutoff, cutoff);
        Set(_mainTexST, textureTransform);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibColors.From(color);
    }

    // `mesh` carries the bone palette when it is skinned here; the model matrix is then unused.
    public void Draw(Raylib_cs.Mesh mesh, Matrix4x4 model)
    {
        Set(_boneCount, mesh.BoneMatrices is null ? 0 : mesh.BoneCount);
        RenderStats.AddDraw(mesh.TriangleCount, mesh.VertexCount);
        // Raylib multiplies column vectors; the engine's matrices are for row vectors.
        RL.DrawMesh(mesh, _material, Matrix4x4.Transpose(model));
    }

    public void Dispose()
    {
        // Unloads the program too, unless it is raylib's default. The maps' textures belong to
        // the texture cache, so they are cleared first.
        for (int i = 0; i < 12; i++)
            _material.Maps[i].Texture = default;
        RL.UnloadMaterial(_material);
    }
}
